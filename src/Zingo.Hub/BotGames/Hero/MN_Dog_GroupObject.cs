namespace Zingo.Hub.BotGames.Hero;

/// <summary>A stretch of scenery on the surface. Three of them in a row leapfrog to keep up with the bot.</summary>
public sealed class MN_Dog_GroupObject : Component
{
    public Node leftBound = null!;
    public Node rightBound = null!;

    public float GroupLengh => Math.Abs(rightBound.X - leftBound.X);

    /// <summary>The bounds belong to it, so that no place between two neighbours is without a group.</summary>
    public bool Spans(float x) => leftBound.X <= x && x <= rightBound.X;
}

namespace Zingo.Mechanics.Minigames;

/// <summary>
/// A minigame: a scene under the name its pack gives it, with its manager and a back button that returns to where the
/// game was opened from. The button that opens it does so as soon as it exists.
/// </summary>
public abstract class MinigameScene(string name) : Scene(name)
{
    public const string BackButtonName = "BackBtn";

    /// <summary>The back button alone, where the scene has one; a film without one leaves by what it marks as its exits.</summary>
    public override IReadOnlyList<string> Exit => base.Exit is var marked && marked.Contains(BackButtonName) ? [BackButtonName] : marked;

    /// <summary>A game, once begun, runs and races, swings and flies by itself between the child's touches.</summary>
    public override bool PlaysOnByItself => true;

    /// <summary>The back button in the top left corner, which asks <paramref name="back"/> to go.</summary>
    protected static Node AddBackButton(Node canvas, Action back)
    {
        var button = canvas.Add(BackButtonName).InCorner(Corner.TopLeft).RoundButton(Icon.Back);
        button.OnTap(back);
        return button;
    }
}

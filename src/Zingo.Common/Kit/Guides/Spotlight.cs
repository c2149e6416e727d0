namespace Zingo.Common;

/// <summary>
/// A dim over the whole screen with a round hole of light, <see cref="mask"/>, that moves onto the one thing to touch and
/// scales: from its size as placed up to <see cref="FullyOpen"/> times that, when it is wider than any screen and the dim
/// is gone from sight. Moving and scaling the hole by hand works as well as by these steps.
/// </summary>
public sealed class Spotlight : Component
{
    /// <summary>How many times its size as placed the hole is when it stands wide open.</summary>
    public const float FullyOpen = 20;

    /// <summary>The seconds that the steps take unless they are told otherwise.</summary>
    public const float Seconds = 0.5f;

    /// <summary>The hole, with the dim around it.</summary>
    public Node mask = null!;

    /// <summary>Stands at the middle of the screen, scaled to the hole's wide open size.</summary>
    public Node blackScreen = null!;

    /// <summary>Whether the hole stands wide open from the start rather than at its size as placed.</summary>
    public bool StartsOpen;

    /// <summary>The hole's scale as it was placed: its size while it shows one thing.</summary>
    public Vector3 PlacedScale { get; private set; } = Vector3.One;

    /// <summary>Whether the hole is as wide as it opens, or wider.</summary>
    public bool IsOpen => mask.LocalScale.X >= blackScreen.LocalScale.X;

    /// <summary>Puts the dim up, or takes it away, at once.</summary>
    public bool IsShown
    {
        get => Node.IsActive;
        set => Node.IsActive = value;
    }

    /// <summary>
    /// Moves the hole onto a point of the world and brings it to <paramref name="scale"/>, or its size as placed. The
    /// answer is the scaling, for what follows it.
    /// </summary>
    public Tween FocusOn(Vector3 point, float seconds = Seconds, Vector3? scale = null)
    {
        mask.MoveTo(point with { Z = mask.Position.Z }, seconds);
        return mask.ScaleTo(scale ?? PlacedScale, seconds);
    }

    /// <summary>Brings the hole to some times its size as placed, where it stands.</summary>
    public Tween Widen(float times, float seconds = Seconds) => mask.ScaleTo(PlacedScale * times, seconds);

    /// <summary>Opens the hole wide over the middle of the screen.</summary>
    public Tween Open(float seconds = Seconds)
    {
        mask.MoveLocalTo(Vector3.Zero, seconds);
        return mask.ScaleTo(blackScreen.LocalScale, seconds);
    }

    /// <summary>Stands the hole wide open over the middle of the screen at once.</summary>
    public void OpenAtOnce()
    {
        mask.KillTweens();
        (mask.LocalPosition, mask.LocalScale) = (Vector3.Zero, blackScreen.LocalScale);
    }

    protected override void OnCreated()
    {
        PlacedScale = mask.LocalScale;
        if (StartsOpen)
            OpenAtOnce();
    }
}

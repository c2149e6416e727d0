/*
 * Carries the cloud in a straight line for nine seconds while its figure bobs around a resting
 * place inside the node. Init starts a journey from wherever the node stands, so the caller must
 * place it first; ShowOnScreen stays true until the move ends.
 */
namespace Zingo.Common;

/// <summary>A white cloud that bobs across the sky and draws a rainbow behind it.</summary>
public sealed class Menu_Weather_WhiteCloud_RainBow : CMenuItem
{
    const float JourneySeconds = 9;

    /// <summary>How far it travels.</summary>
    public Vector3 LocalPosition;

    public float pingPongSpeed, pingPongRange;
    public RigView skeAnimRainbow = null!;
    public Trail trail = null!;

    Vector3 orginPos;
    float timeLive;

    public bool ShowOnScreen { get; set; }

    public void Init()
    {
        timeLive = 0;
        skeAnimRainbow.Node.LocalPosition = orginPos;
        Show(true);
        // Cleared after the figure has jumped back to its resting place, so that no streak joins
        // the old journey to the new.
        trail.Clear();
        Node.MoveLocalTo((Node.LocalPosition + LocalPosition).XY.WithZ(0), JourneySeconds).Linear().AsIdleMotion()
            .Then(() => Show(false));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        orginPos = skeAnimRainbow.Node.LocalPosition;
    }

    protected override void OnUpdate()
    {
        timeLive += Time.Delta;
        // Measured from the resting place each time, so the swings do not add up.
        skeAnimRainbow.Node.LocalPosition = orginPos + Vector3.UnitY * PingPongMove.Swing(timeLive, pingPongSpeed, pingPongRange);
    }

    void Show(bool isShown) => ShowOnScreen = skeAnimRainbow.Node.IsActive = trail.Node.IsActive = isShown;
}

/*
 * Hides its node on the first frame and, after delayTime, starts two endless tweens that run side
 * by side: a steady spin and a pulse.
 */
namespace Zingo.Hub.Practice;

/// <summary>A star that shows up after a delay, spins for ever and pulses now and then.</summary>
public sealed class CStarButton : Component
{
    const float Step = 0.5f;

    public float delayTime;
    public float loopTime = 3;
    public Vector3 maxScale = Vector3.One;

    public void PlayAnim()
    {
        Rotate();
        Scale();
    }

    protected override void OnFirstFrame()
    {
        Node.LocalScale = Vector3.Zero;
        After(delayTime, PlayAnim);
    }

    void Rotate() => Node.TurnBy(-360, 1).Linear().Forever();

    /// <summary>
    /// With a maxScale of 1 the pulse goes to 1, 0.75, 1.1 and 0 in 4 × 0.5 = 2 seconds. Ending at
    /// zero lets the next round grow from nothing.
    /// </summary>
    void Scale() => Tween.Sequence(
            Node.ScaleTo(maxScale, Step).Eased(Ease.InOutBack),
            Node.ScaleTo(maxScale * 0.75f, Step).Eased(Ease.OutBack),
            Node.ScaleTo(maxScale * 1.1f, Step).Eased(Ease.InBack),
            Node.ScaleTo(0, Step).Eased(Ease.InBack))
        .Wait(loopTime).Forever().For(Node);
}

/*
 * Plays the scare as a chain of tweens and animation events. PlayAnimSharkScare brings the shark
 * to the middle and loops its snap, ProcessSpineShark counts the snaps and sends it home, and the
 * arrival unlocks touch. InitShark must run first, as it records the home placement and subscribes
 * to the event.
 */
namespace Zingo.Hub.Practice;

// Behind a wrong door: the shark swims to the middle of the screen, snaps twice and swims home.
public sealed partial class CPracticeGate
{
    public const int ScareOrder = 11;

    const int Scares = 2;
    const float SwimSeconds = 0.5f;

    public RigView SkeAnimShark = null!;

    Vector3 initSharkPosition, initSharkScale;
    int initSharkLayer, numLoopRun;
    bool isSharkScaring;

    public void ShowShark() => (skeAnimTreasure.Node.IsActive, SkeAnimShark.Node.IsActive) = (false, true);

    void InitShark()
    {
        (initSharkPosition, initSharkScale) = (SkeAnimShark.Node.LocalPosition, SkeAnimShark.Node.LocalScale);
        initSharkLayer = SkeAnimShark.Order;
        SkeAnimShark.Completed += ProcessSpineShark;
    }

    void PlayAnimSharkScare()
    {
        // A second start during a scare would double a scale that has already grown.
        if (isSharkScaring)
            return;
        isSharkScaring = true;
        SkeAnimShark.Order = ScareOrder;
        Swim(SkeAnimShark.Node.LocalScale * 2, "Underwater-Pass-By");
        SkeAnimShark.Node.MoveTo(Vector3.Zero, SwimSeconds).Then(() =>
        {
            numLoopRun = 0;
            SkeAnimShark.Play(SHARK_ANIM.Shark_Scare, loop: true);
        });
    }

    void ProcessSpineShark(RigPlay play)
    {
        // Other animations complete through this event too, so they are sorted out before the
        // count goes up. The second snap makes numLoopRun 2 and lets the shark leave.
        if (!play.Is(SHARK_ANIM.Shark_Scare) || ++numLoopRun < Scares)
            return;
        Swim(initSharkScale, "Underwater-Bubbles");
        SkeAnimShark.Node.MoveLocalTo(initSharkPosition, SwimSeconds).Then(() =>
        {
            // The old order returns only on arrival, so the shark stays in front during the swim
            // home.
            isSharkScaring = false;
            SkeAnimShark.Play(SHARK_ANIM.Shark_Idle, loop: true);
            SkeAnimShark.Order = initSharkLayer;
            Manager.UnlockTouch();
        });
    }

    void Swim(Vector3 toScale, string sound)
    {
        SkeAnimShark.Play(SHARK_ANIM.Shark_Swim, loop: true);
        SkeAnimShark.Node.ScaleTo(toScale, SwimSeconds);
        AudioManager.Play(sound);
    }
}

/*
 * Plays out what follows when the surfer hits the fish. OnHit tells the controller, then starts
 * two sides that run apart: a coroutine for the surfer's look and AnimateSeaBot for the fish's own
 * moves. Both wait out the same LeapSeconds before the spray, which keeps them in step without
 * signalling each other. The fish's side is a chain of callbacks, leap, attack, dive and swim,
 * where each step starts the next.
 */
using static Zingo.Hub.BotGames.Surfer.NameAnimCollection.Mouse;

namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A clockwork fish that leaps ahead of the surfer, soaks it and dives, which slows it for a while.</summary>
public sealed class CSurferBot_SeaBot : SurferObstacle
{
    const float LeapSeconds = 0.3f, LeapHeight = 150, DiveHeight = 300;
    const int SilentSwims = 3;

    static readonly Vector2 LeapAhead = new(750, 100), DiveAhead = new(400, -400);

    public Node m_SeaBotWaterCover = null!;

    Tween? m_JumpSequence;
    int numAnimSwimCompleted;

    /// <summary>What a sea bot can do.</summary>
    public enum SeaBotAnim { Bot_Fish_Swim, Bot_Fish_Attack }

    RigView Figure => Require<RigView>();

    AudioController Sounds => Require<AudioController>();

    public float GetAnimDuration(string name) => GameUtils.GetAnimDuration(Figure, name);

    public void AnimateSeaBot()
    {
        // Taken once, at the hit, so the later steps do not follow the surfer. Hit at (0, 0), the
        // fish lands at (750, 100) and dives to (1150, -300).
        var target = controller.rigidbodyMouse.Node.XY + LeapAhead;
        m_SeaBotWaterCover.IsActive = false;
        Leap(target, LeapHeight, () => ChangeAnim(SeaBotAnim.Bot_Fish_Attack, loop: false, () =>
        {
            m_SeaBotWaterCover.IsActive = true;
            Leap(target + DiveAhead, DiveHeight, () => ChangeAnim(SeaBotAnim.Bot_Fish_Swim, loop: true));
        }));
    }

    /// <summary>Plays an animation and calls back after its length; asking for the present one does neither.</summary>
    public void ChangeAnim(SeaBotAnim name, bool loop, Action? callback = null)
    {
        if (Figure.Animation != name.ToString() && Figure.Play(name, loop) is { } play && callback is not null)
            GameUtils.DelayCallBackMEC(play.Duration, callback);
    }

    protected override void OnFirstFrame() => Figure.Completed += OnAnimComplete;

    protected override void OnHit()
    {
        controller.HitPoision();
        Run(WaitForChangingAnim());
        AnimateSeaBot();
        AudioManager.Play("Game-Over");
    }

    protected override void OnDestroyed() => Tween.KillAll();

    IEnumerable<Wait> WaitForChangingAnim()
    {
        // Lasts as long as the first leap, so the surfer is drenched when the spray starts and not
        // at the touch.
        yield return Wait.Seconds(LeapSeconds);
        Sounds.UnMute();
        controller.ChangeMouseAnim(Surfer_Bot_Anim.Bot_Fish_Attack, loop: true);
    }

    void Leap(Vector2 to, float height, Action landed)
    {
        // Ends a leap still under way, so that two never pull the node at once.
        m_JumpSequence?.Kill();
        m_JumpSequence = Node.JumpTo(to, height, LeapSeconds).Then(landed);
    }

    void OnAnimComplete(RigPlay play)
    {
        // The counter runs 1, 2, 3, 0: the first three completed swims mute the sound and the
        // fourth lets it be heard until the next completion. A completed attack mutes it without
        // moving the counter.
        var isSwimming = play.Name == nameof(SeaBotAnim.Bot_Fish_Swim);
        if (isSwimming)
            numAnimSwimCompleted = (numAnimSwimCompleted + 1) % (SilentSwims + 1);
        if (isSwimming && numAnimSwimCompleted == 0)
            Sounds.UnMute();
        else
            Sounds.Mute();
    }
}

/*
 * The fish plays its angry animation once and reports the end through OnPlayAnimComplete, which
 * the hole uses to sink it again. It can also swim off to the right for a fixed time. ResetStatus
 * undoes the swim between rounds, relying on the order stored on the first frame.
 */
namespace Zingo.Hub.Practice;

/// <summary>The grumpy fish in a hole.</summary>
public sealed class CPracticeBotFish : Component
{
    const float SwimSeconds = 3;

    /// <summary>Its order while it swims away.</summary>
    public int moveLayer;

    /// <summary>
    /// Read from the view on the first frame, so that ResetStatus can undo moveLayer.
    /// </summary>
    int originLayer;

    /// <summary>What it can do.</summary>
    public enum BOT_FISH_ANIM { Bot_Angry, Bot_Move }

    /// <summary>Called when it has finished being angry.</summary>
    public Action? OnPlayAnimComplete { get; set; }

    RigView View => Require<RigView>();

    public SpineObject GetAnimationObject() => Require<SpineObject>();

    public void ResetMask() => GetAnimationObject().SettingMask();

    public void EnableVoice() => Require<AudioController>().UnMute();

    public void DisableVoice() => Require<AudioController>().Mute();

    public void SetAnimAngry()
    {
        View.Clear();
        GetAnimationObject().ChangeAnim($"{BOT_FISH_ANIM.Bot_Angry}", loop: false);
    }

    public void MoveOutScreen()
    {
        GetAnimationObject().ChangeAnim($"{BOT_FISH_ANIM.Bot_Move}", loop: true);
        Require<Movement>().p_moveDir = Movement.DIRECTION.RIGHT;
        SetSwimming(true, SpineObject.FACE_DIRECTION.RIGHT, moveLayer);
        Run(DelayStop(SwimSeconds));
    }

    public void ResetStatus()
    {
        // A fish that is not active in the scene is left as it is, mask and order included.
        if (!Node.IsActiveInScene)
            return;
        SetSwimming(false, SpineObject.FACE_DIRECTION.LEFT, originLayer);
        ResetMask();
        // Otherwise a stop left over from an earlier swim could cut a later one short.
        StopRoutines(nameof(DelayStop));
    }

    protected override void OnFirstFrame()
    {
        originLayer = View.Order;
        // Subscribed once; the callback is looked up at each completion, so it may be replaced
        // between plays. The end of any other animation is not passed on.
        View.Completed += play =>
        {
            if (play.Is(BOT_FISH_ANIM.Bot_Angry))
                OnPlayAnimComplete?.Invoke();
        };
    }

    /// <summary>
    /// Movement, drawing order and facing change together, so a swimming fish and a resting one
    /// each have a consistent state.
    /// </summary>
    void SetSwimming(bool swims, SpineObject.FACE_DIRECTION face, int order)
    {
        (Require<Movement>().p_autoMode, View.Order) = (swims, order);
        GetAnimationObject().FlipFace(face);
    }

    IEnumerable<Wait> DelayStop(float delayTime)
    {
        // Only the movement ends here; the order and the facing stay until ResetStatus.
        yield return Wait.Seconds(delayTime);
        Require<Movement>().p_autoMode = false;
    }
}

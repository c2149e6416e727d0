namespace Zingo.Hub.Practice;

/// <summary>The bot on the beach, who says the word to find and shares the child's luck.</summary>
public sealed class CSoundTextBot : Component, ITapHandler
{
    const float TapRest = 0.2f;

    public RigView skeAnim = null!;
    public AudioController audioController = null!;

    Vector3 originScale;
    bool isPlaying;

    /// <summary>What it can do.</summary>
    public enum BOT_ANIM { Bot_Scare, Bot_Tap, Bot_Tap_2, Bot_True, Bot_Wait, Bot_Wrong }

    public void OnTap(Pointer pointer)
    {
        if (isPlaying)
            return;
        isPlaying = true;
        PlayVoice(() => After(TapRest, () => isPlaying = false));
    }

    /// <summary>Says the word. Its own sounds stay silent until its waiting has next come round.</summary>
    public void PlayVoice(Action? done = null)
    {
        CPracticeSoundTextManager.Instance?.PlayVoice();
        CPracticeSoundTextManager.Instance?.ResetVoiceTimer();
        audioController.Mute();
        ScaleBot(done);
    }

    public void ScaleBot(Action? done) => Node.Bounce(originScale).Then(done);

    public void PlayAnimFun() => skeAnim.Play(BOT_ANIM.Bot_True);

    public void PlayAnimSad() => skeAnim.Play(BOT_ANIM.Bot_Wrong);

    public void PlayAnimScare() => skeAnim.Play(BOT_ANIM.Bot_Scare);

    protected override void OnFirstFrame()
    {
        originScale = Node.LocalScale;
        skeAnim.Completed += play =>
        {
            if (play.Is(BOT_ANIM.Bot_Wait))
            {
                audioController.UnMute();
                return;
            }
            isPlaying = false;
            skeAnim.Play(BOT_ANIM.Bot_Wait, loop: true);
        };
    }
}

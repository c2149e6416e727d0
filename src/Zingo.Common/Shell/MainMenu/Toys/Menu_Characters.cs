namespace Zingo.Common;

/// <summary>Whoever hatches in the nest. It answers a tap, and is heard only until it has settled again.</summary>
public sealed class Menu_Characters : CMenuItem
{
    public CHARACTER character;
    public STATUS status;
    public RigView skeAnim = null!;

    bool isPlayingAnim, playAudio;

    /// <summary>Who can hatch.</summary>
    public enum CHARACTER { BOT, CHICK, BIRD, WORM }

    /// <summary>The mood in which an animal hatches.</summary>
    public enum STATUS { Normal, Angry }

    /// <summary>The bot's animations.</summary>
    public enum BOT_ANIM { Idle, Tap_1, Tap_2, Hatch }

    /// <summary>The animations of the chick, the bird and the worm.</summary>
    public enum ANIMAL_ANIM { Idle, Tap, Hatch }

    AudioController? audioController => skeAnim.Get<AudioController>();

    public override void OnTouch()
    {
        if (!Node.IsActiveInScene || isPlayingAnim)
            return;
        isPlayingAnim = true;
        Perform(character != CHARACTER.BOT ? ANIMAL_ANIM.Tap : Rand.Chance(0.5f) ? BOT_ANIM.Tap_1 : BOT_ANIM.Tap_2, loop: false);
    }

    public void InitAnim(STATUS mood)
    {
        (status, isPlayingAnim) = (mood, false);
        var greeting = mood == STATUS.Angry ? ANIMAL_ANIM.Hatch : ANIMAL_ANIM.Idle;
        Perform(character == CHARACTER.BOT ? BOT_ANIM.Tap_2 : greeting, loop: true);
    }

    public void TurnOnAudio()
    {
        playAudio = true;
        audioController?.UnMute();
    }

    public void TurnOffAudio()
    {
        playAudio = false;
        audioController?.Mute();
    }

    protected override void OnFirstFrame() => skeAnim.Completed += _ =>
    {
        if (skeAnim.Animation is nameof(ANIMAL_ANIM.Tap) or nameof(BOT_ANIM.Tap_1) or nameof(BOT_ANIM.Tap_2))
        {
            isPlayingAnim = false;
            skeAnim.Play(ANIMAL_ANIM.Idle, loop: true);
        }
        else if (playAudio)
        {
            TurnOffAudio();
        }
    };

    void Perform(Enum animation, bool loop)
    {
        ChangeAnim(skeAnim, animation.ToString(), loop);
        TurnOnAudio();
    }
}

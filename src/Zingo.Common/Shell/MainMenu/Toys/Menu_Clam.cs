/*
 * Runs a chain of animations in which each end starts the next step. A tap closes the shell, the
 * end of closing calls Open, and Reveal shows the newly dressed bot while the shell is still
 * opening. Once the shell is open the bot performs its intro, and the end of that intro frees the
 * clam for another tap. The shell and the body are moved together by MoveClam, but only the
 * shell's completions drive the chain.
 */
namespace Zingo.Common;

/// <summary>A clam that closes over the bot at a tap, and opens again to show it in another costume.</summary>
public sealed class Menu_Clam : CMenuItem
{
    const float ShutShare = 0.5f, RevealShare = 0.75f, SparkleSeconds = 0.75f;

    public RigView clamShell = null!, ClamBody = null!, bot = null!;
    public CStardust effectShiny = null!;
    public int closeLayer, openLayer, effectLayer;
    /// <summary>
    /// PlayAnim turns to Y first and then swings between Y and X, before it returns to the rotation
    /// noted in OnFirstFrame.
    /// </summary>
    public Vector2 rotateRange;
    public int numRotate;
    public float animDuration;

    AudioController botAudioController = null!;
    Vector3 originRotattion;
    /// <summary>
    /// True from the tap until the bot's intro has run once; taps in between are ignored.
    /// </summary>
    bool isPlayingAnim;

    /// <summary>The animations of the shell and of the body.</summary>
    public enum CLAM_ANIM { Clam_Close, Clam_Open, Clam_Idle }

    /// <summary>The bot's costumes, by the names of its skins.</summary>
    public enum BOT_SKIN_NAME
    {
        /// <summary>
        /// The names double as skin names and, through IntroOf, as animation names, so renaming an
        /// entry changes what is looked up in the rig.
        /// </summary>
        None, Bot_Anna, Bot_Batman, Bot_Dracula, Bot_Elsa, Bot_Ghost, Bot_Hiphop, Bot_Hulk, Bot_Ironman, Bot_Joker, Bot_Jungle,
        Bot_Mummy, Bot_Noface, Bot_Pirate_1, Bot_Pirate_2, Bot_Pirate_3, Bot_Pirate_4, Bot_Pirate_5, Bot_Pirate_6, Bot_Satan,
        Bot_Spiderman, Bot_Superman, Bot_Thor,
    }

    public BOT_SKIN_NAME currentSkin { get; private set; }

    public bool playSoundBot { get; private set; }

    /// <summary>The animation in which the bot shows a costume off.</summary>
    public static string IntroOf(BOT_SKIN_NAME costume) =>
        costume == BOT_SKIN_NAME.Bot_Noface ? "Bot_NoFace" : costume.ToString();

    /// <summary>
    /// Built on IntroOf to inherit its special case: Bot_Noface gives Bot_NoFace_Wait.
    /// </summary>
    public static string WaitOf(BOT_SKIN_NAME costume) => IntroOf(costume) + "_Wait";

    public override void OnTouch()
    {
        if (isPlayingAnim)
            return;
        isPlayingAnim = true;
        effectShiny.Node.IsActive = false;
        MoveClam(CLAM_ANIM.Clam_Close);
        // The shell changes its drawing order in mid-movement: if closing takes 1 second, after
        // 0.5.
        Delay(ShutShare * clamShell.DurationOf(nameof(CLAM_ANIM.Clam_Close)), () => clamShell.Order = closeLayer);
        AudioManager.Play("Splat-Guts2");
    }

    /// <summary>Rocks the whole clam, then calls back.</summary>
    public void PlayAnim(Action? callback) =>
        Node.TurnLocalTo(rotateRange.Y, animDuration / 2).Then(() =>
            Node.TurnLocalTo(rotateRange.X, animDuration).Looped(numRotate, LoopKind.BackAndForth).Then(() =>
                Node.TurnLocalTo(originRotattion, animDuration / 2).Then(callback)));

    /// <summary>
    /// Needs botAudioController, which OnFirstFrame sets, so it must not be called earlier.
    /// </summary>
    public void TurnOnBotAudio()
    {
        playSoundBot = true;
        botAudioController.UnMute();
    }

    public void TurnOffBotAudio()
    {
        playSoundBot = false;
        botAudioController.Mute();
    }

    protected override void OnFirstFrame()
    {
        originRotattion = Node.LocalEulerAngles;
        effectShiny.Node.IsActive = false;
        botAudioController = bot.Node.Require<AudioController>();
        clamShell.Completed += _ => OnShellCompleted();
        bot.Completed += _ => OnBotCompleted();
    }

    void MoveClam(CLAM_ANIM animation)
    {
        clamShell.Play(animation, loop: animation == CLAM_ANIM.Clam_Idle);
        ClamBody.Play(animation, loop: animation == CLAM_ANIM.Clam_Idle);
    }

    void OnShellCompleted()
    {
        if (clamShell.Animation == nameof(CLAM_ANIM.Clam_Close))
        {
            Open();
        }
        else if (clamShell.Animation == nameof(CLAM_ANIM.Clam_Open))
        {
            MoveClam(CLAM_ANIM.Clam_Idle);
            // Starts the intro that Reveal had left frozen. It loops, but OnBotCompleted replaces
            // it after the first lap.
            ChangeAnim(bot, IntroOf(currentSkin), loop: true);
            TurnOnBotAudio();
        }
    }

    void Open()
    {
        // Leaving out the present costume prevents a repeat. The first opening chooses among all
        // 22, as currentSkin is still None, and later ones among 21.
        currentSkin = Rand.Pick([.. Enum.GetValues<BOT_SKIN_NAME>().Except([BOT_SKIN_NAME.None, currentSkin])]);
        AudioManager.Play("Fast-Whiring");
        // Hidden until Reveal, so that the change of costume is not seen.
        bot.Node.IsActive = false;
        MoveClam(CLAM_ANIM.Clam_Open);
        AudioManager.Play("Dau-Cham-Hoi");
        Delay(RevealShare * clamShell.DurationOf(nameof(CLAM_ANIM.Clam_Open)), Reveal);
    }

    void Reveal()
    {
        clamShell.Order = openLayer;
        bot.Node.IsActive = effectShiny.Node.IsActive = true;
        effectShiny.SetLayer(effectLayer, SortingLayers.Default);
        effectShiny.StartEffect();
        AudioManager.Play("Award");
        Delay(SparkleSeconds, () => effectShiny.Node.IsActive = false);

        ChangeAnim(bot, IntroOf(currentSkin), loop: true, clearState: true);
        bot.Skin = currentSkin.ToString();
        bot.ResetPose();
        // Holds the bot still in its new costume until the shell has finished opening.
        bot.TimeScale = 0;
    }

    void OnBotCompleted()
    {
        // Laps of the waiting animation end here too and must not count as the end of an intro.
        if (bot.Animation != IntroOf(currentSkin))
            return;
        isPlayingAnim = false;
        ChangeAnim(bot, WaitOf(currentSkin), loop: true);
        TurnOffBotAudio();
    }
}

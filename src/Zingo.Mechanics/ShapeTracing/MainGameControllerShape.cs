using Zingo.Mechanics.Effects;
using Zingo.Mechanics.Films;
using Zingo.Mechanics.OldPacks;

namespace Zingo.Mechanics.ShapeTracing;

/// <summary>
/// Runs a shape's scene: the introduction if it has one, the demonstration, the tracing, the fanfare and what follows.
/// </summary>
/// <remarks>
/// What follows is the scene's own minigame and then the story; or, with <see cref="p_GameType"/> set, a minigame scene, in whose
/// place the hub's tracing activity gets the child back.
/// </remarks>
public sealed class MainGameControllerShape : MainGameBaseShapes, IOpensTheCurtain
{
    public const string Fanfare = "Victory-Trumpet";
    public const float FanfareDelay = 1.1f;

    const string MenuScene = "PombyShape_Menu", StoryScene = "PombyShape_Storyboard";
    const float UiDelay = 5, IntroPause = 1.5f, LiftDelay = 1, HandOverDelay = 3, PlainEnding = 3, PlainMinigameEnding = 2;
    const float SilenceDelay = 0.25f;

    public Color m_ColorSolidIntro = Palette.Sky, m_ColorSolidDrawGame = Palette.Sky;
    public TextManager? TextManager;

    /// <summary>The key of the shape's caption.</summary>
    public string shapeName = "";

    /// <summary>Entries of <see cref="AudioManager2"/>: the demonstration's sound, and two ways to name the shape.</summary>
    public string sfxAutoDraw = "", IntroShape_1 = "", IntroShape_2 = "";

    /// <summary>The scene's setting, which the introduction's film covers with its own: it sleeps while the film plays.</summary>
    public Node? Setting;

    /// <summary>What is hidden between the demonstration and the child's turn.</summary>
    public Node? FollowObj;

    /// <summary>Empty when the minigame is a part of this scene.</summary>
    public string p_GameType = "";

    public string p_FinalMNGSound = "";
    public MainGameAnimController? AnimController;
    public EffectDrawFinalManager? m_EffectFinalDrawManager, m_EffectFinalMinigameManager;

    ShapeCaption? awaitedCaption;

    /// <summary>Raised when the introduction has run long enough for the pack's buttons to show.</summary>
    public Signal UiDue { get; } = new();

    /// <summary>Raised when the minigame's final effect begins, for the music to stop.</summary>
    public Signal MusicOver { get; } = new();

    static bool IsZingoTracingActivity => UserCache.GetActivityName() == nameof(ActivityName.Tracing);

    public void IntroduceEnd() => After(m_Introduce is null ? 0 : IntroPause, ChangeToDraw);

    /// <summary>Waits anew for the moments of the caption and of the buttons.</summary>
    public void ReturnPlayIntro()
    {
        awaitedCaption = ShapeCaption.Of(shapeName);
        After(UiDelay, UiDue.Raise);
    }

    public void StoryEnd()
    {
        MuteAllSound();
        Utilities.LoadSceneByNameWithTransition(MenuScene, SceneTransitionType.Flash);
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions();
        Camera.Main.Background = m_ColorSolidIntro;
        m_DrawGame.OnAutoPlayEnd += AutoDrawEnd;
        m_DrawGame.OnFinish += DrawGameEnd;
        m_MiniGame?.OnFinish += MiniGameEnd;
        PlayIntro();
        m_DrawGame.Node.IsActive = false;
        m_MiniGame?.Node.IsActive = false;
        m_gUI?.Spawn();
    }

    protected override void OnUpdate()
    {
        if (awaitedCaption is null || !(m_Introduce?.Current?.AnimationTime >= awaitedCaption.Moment))
            return;
        awaitedCaption = null;
        TextManager?.InitText(shapeName);
    }

    void PlayIntro()
    {
        if (m_Introduce is null)
        {
            IntroduceEnd();
            return;
        }
        (m_Introduce.Node.IsActive, m_Introduce.TimeScale) = (true, 1);
        // The film holds its last picture through the pause before the tracing, rather than fading to a bare screen.
        m_Introduce.Get<StoryProjector>()?.Veiled = false;
        Setting?.IsActive = false;
        m_Introduce.Completed += _ => IntroduceEnd();
        ReturnPlayIntro();
    }

    void ChangeToDraw()
    {
        m_Introduce?.Node.IsActive = false;
        Setting?.IsActive = true;
        m_DrawGame.Node.IsActive = true;
        Camera.Main.Background = m_ColorSolidDrawGame;
    }

    void AutoDrawEnd()
    {
        AnimController?.SetNextAnim(MainGameAnimController.WaitSuffix);
        FollowObj?.IsActive = false;
        After(LiftDelay, ShowEffect);
        After(HandOverDelay, () =>
        {
            FollowObj?.IsActive = true;
            m_DrawGame.SetPlay();
        });
    }

    void DrawGameEnd()
    {
        AudioManager2.Instance?.StopSound(sfxAutoDraw);
        After(LiftDelay, () =>
        {
            ShowEffect();
            Celebrate();
        });
    }

    /// <summary>Lifts the shape and names it.</summary>
    void ShowEffect()
    {
        AudioManager2.Instance?.StopSound(sfxAutoDraw);
        m_DrawGame.Require<PickupObject>().Move();
        AudioManager2.Instance?.PlaySoundRandom(isLoop: false, IntroShape_1, IntroShape_2);
    }

    void Celebrate()
    {
        if (m_EffectFinalDrawManager is null)
        {
            Log.Info("Call ShowEffectDone");
            After(PlainEnding, ShowEffectDone);
            return;
        }
        After(FanfareDelay, () => AudioManager.Play(Fanfare));
        m_EffectFinalDrawManager.ActiveEffect(() => After(0, ShowEffectDone));
    }

    void ShowEffectDone()
    {
        if (p_GameType.Length == 0)
        {
            m_DrawGame.Node.IsActive = false;
            m_MiniGame?.Node.IsActive = true;
        }
        else if (IsZingoTracingActivity)
        {
            Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_ACTIVITY_TRACING, SceneTransitionType.Fade);
        }
        else
        {
            Utilities.LoadSceneByNameWithTransition(Scenes.ActiveName + "Minigame", SceneTransitionType.Flash);
        }
        AudioManager2.Instance?.StopAllSound();
    }

    void MiniGameEnd()
    {
        if (m_EffectFinalMinigameManager is null)
            Run(ChangeToSB(PlainMinigameEnding));
        else
            m_EffectFinalMinigameManager.ActiveEffect(() => Run(ChangeToSB(0)), MusicOver.Raise);
    }

    IEnumerable<Wait> ChangeToSB(float delay)
    {
        var sound = p_FinalMNGSound.Length > 0 ? AudioManager.Play(p_FinalMNGSound) : null;
        yield return Wait.Seconds(delay);
        AudioManager.Instance.KillWorker(sound);
        Utilities.LoadSceneByNameWithTransition(StoryScene, SceneTransitionType.Flash);
        yield return Wait.Seconds(SilenceDelay);
        MuteAllSound();
        AudioManager2.Instance?.StopAllSound();
    }

    void MuteAllSound() => m_MiniGame?.GetMainCharacter()?.Get<AudioController>()?.Mute();
}

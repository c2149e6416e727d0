using Zingo.Mechanics.Effects;
using Zingo.ShapesColors.Shared;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// What the four shapes whose minigame is a scene of its own (arrow, crescent, oval, pentagon) share: the idle hint that
/// shakes one of the game's candidates now and then, the shape's voice when it is tapped, and the ending, in which the
/// shape plays its final, the end sound rings and the story follows with a Fade. The back button returns to the menu.
/// </summary>
/// <remarks>
/// Order of events: the curtain opens → <see cref="MinigameManager.SetUp"/> → each frame the hint timer, unless the game
/// is busy (<see cref="HintPaused"/>): a touch stops a hint and holds the timer until the finger lifts; when the timer
/// runs out a candidate shakes for <see cref="shakeTime"/>, then rests for <see cref="waitTimeShake"/> → <see cref="Win"/>:
/// the final and the end sound, the celebration (the music stops as it begins) → the story.
/// </remarks>
abstract class ShapeSceneMinigame : MinigameManager
{
    public RigView skeAnimCharacter = null!;

    /// <summary>The scene's music, which stops as the celebration begins.</summary>
    public CBGSound? BGSound;
    public string? soundVoice;
    public AudioController? audioController;
    public EffectDrawFinalManager? m_EffectFinalMinigameManager;
    public float shakeTime = 2, waitTimeShake = 6;

    /// <summary>What is left of the present shake or rest.</summary>
    protected readonly Timer runtime = new();
    public bool isShaking, enableTimer = true;

    readonly List<Shaking> shaking = [];
    bool hasWon;

    protected override string BackScene => GlobalDefine.POMBYSHAPE_MENU;

    protected override string NextScene => GlobalDefine.POMBYSHAPE_STORYBOARD;

    /// <summary>The family of the character's animations, such as "Crescent".</summary>
    protected abstract string Type { get; }

    /// <summary>What a hint may shake now.</summary>
    protected abstract IReadOnlyList<Shaking> HintCandidates { get; }

    /// <summary>Whether the game is busy, so that no hint comes.</summary>
    protected virtual bool HintPaused => false;

    /// <summary>What rings when the game is won.</summary>
    protected abstract string EndSound { get; }

    /// <summary>How long the story waits for a scene without a celebration.</summary>
    protected abstract float PlainEndDelay { get; }

    protected string FinalAnimation => Type + ShapeRigs.Final;

    protected string IdleAnimation => Type + ShapeRigs.Idle;

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            StopShaking();
            enableTimer = false;
            runtime.SetCountDown(waitTimeShake);
        }
        if (Input.Released)
        {
            enableTimer = true;
            runtime.SetCountDown(waitTimeShake);
        }
        if (enableTimer && !HintPaused && !hasWon)
            ShackingTimer();
        Play();
    }

    /// <summary>The game's own step, each frame after the hint timer.</summary>
    protected abstract void Play();

    public void ShackingTimer()
    {
        runtime.Update(Time.Delta);
        if (!runtime.IsDone())
            return;
        if (isShaking)
        {
            StopShaking();
            runtime.SetCountDown(waitTimeShake);
            return;
        }
        runtime.SetCountDown(shakeTime);
        StartShaking();
    }

    public void StartShaking()
    {
        if (HintCandidates is not { Count: > 0 } candidates)
            return;
        var chosen = Rand.Pick(candidates);
        chosen.StartShake();
        shaking.Add(chosen);
        isShaking = true;
    }

    /// <summary>Stops every shaking hint and puts it back where it began.</summary>
    public void StopShaking()
    {
        foreach (var hint in shaking.Where(hint => hint.IsAlive() && hint.IsShaking()))
        {
            hint.StopShake();
            hint.ReturnOirgin();
        }
        shaking.Clear();
        isShaking = false;
    }

    /// <summary>The shape says its line.</summary>
    public void PlayVoice()
    {
        if (soundVoice is not null)
            AudioManager.Play(soundVoice);
    }

    public void ChangeAnimCharacter(string name, bool loop) => skeAnimCharacter.Play(name, loop);

    /// <summary>The game is won: the final, the end sound, the celebration, and the story after it.</summary>
    protected void Win(bool playEndSound = true)
    {
        hasWon = true;
        StopShaking();
        ChangeAnimCharacter(FinalAnimation, loop: true);
        if (playEndSound)
            AudioManager.Play(EndSound);
        if (m_EffectFinalMinigameManager is { } effect)
            effect.ActiveEffect(() => ChangeScene(0), () => BGSound?.StopPlay());
        else
            ChangeScene(PlainEndDelay);
    }

    /// <summary>After <paramref name="delay"/> the shape falls silent and the story comes with a Fade.</summary>
    public void ChangeScene(float delay) => After(delay, () =>
    {
        BeforeLeaving();
        audioController?.Mute();
        FinishGame(0);
    });

    /// <summary>What a game does as it leaves for the story.</summary>
    protected virtual void BeforeLeaving()
    {
    }
}

using Zingo.Mechanics.DigitTracing;
using Zingo.Mechanics.Effects;

namespace Zingo.Numbers.Old;

/// <summary>
/// Runs a digit's scene: its introduction, then the tracing (the demonstration and the child's turn), the cheer, the
/// digit's story with its second part if it has one, and the end panel.
/// </summary>
/// <remarks>
/// Order of events: the introduction completes → 0.8 s → the tracing shows and begins → the game's finish → 1 s → the story
/// shows ("Score" 6.5 s later) → the last part of the story completes → the end panel. A looping introduction completes more
/// than once, and each completion starts the wait for the tracing anew; the first wait to end stops every other run of its
/// routine, by name, so the tracing begins once. The wait for the story does the same.
/// </remarks>
sealed class MainGameController2StoryNumber : MainGameBase, IOpensTheCurtain
{
    public const string GoodJob = "Good-Job-B", Cheering = "Cheering";

    const float PauseSeconds = 0.5f, DrawDelay = 0.8f, StoryDelay = 1, ScoreDelay = 6.5f, GoodJobDelay = 1.7f, CheeringDelay = 0.85f;

    public RigView? m_Storyboard2;
    public EffectTextClickScreenManager? m_EffectClickManager;
    public List<Node> m_glistStory = [], m_glistIntroduce = [], m_glistDrawGame = [];

    /// <summary>What comes up at every touch while the story plays, if anything.</summary>
    public Node? m_particle;

    /// <summary>Raised when the end panel is due.</summary>
    public Signal StoryOver { get; } = new();

    protected override void OnFirstFrame()
    {
        var game = m_DrawGame!;
        game.Node.IsActive = false;
        if (m_Introduce is { } intro)
        {
            intro.Node.IsActive = true;
            intro.Completed += _ => IntroduceEnd();
            m_glistIntroduce.ForEach(node => node.IsActive = true);
        }
        else
        {
            IntroduceEnd();
        }
        game.OnFinish += DrawGameEnd;
        game.OnEndPlay += Cheer;
        if (m_Story is { } story)
        {
            if (m_Storyboard2 is { } second)
            {
                story.Completed += _ =>
                {
                    // The rosette, won for the writing, stays up through the second part.
                    ScoreOf(story)?.SetParent(second.Node);
                    (second.Node.IsActive, story.Node.IsActive) = (true, false);
                };
                second.Completed += _ => StoryEnd();
                second.Node.IsActive = false;
            }
            else
            {
                story.Completed += _ => StoryEnd();
            }
            story.Node.IsActive = false;
        }
        CSceneTransitionManager.Instance.CloseAllTransitions();
    }

    internal void IntroduceEnd()
    {
        if (m_Introduce is null)
            ShowDrawGame();
        else
            Run(DelayDrawGame());
    }

    IEnumerable<Wait> DelayDrawGame()
    {
        yield return Wait.Seconds(DrawDelay);
        m_Introduce?.Node.IsActive = false;
        ShowDrawGame();
        m_glistIntroduce.ForEach(node => node.IsActive = false);
        StopRoutines(nameof(DelayDrawGame));
    }

    void ShowDrawGame()
    {
        m_DrawGame!.Node.IsActive = true;
        m_glistDrawGame.ForEach(node => node.IsActive = true);
    }

    void Cheer()
    {
        After(GoodJobDelay, () => AudioManager.Play(GoodJob));
        After(GoodJobDelay + CheeringDelay, () => AudioManager.Play(Cheering));
    }

    /// <summary>The digit is written: its goal is reached, and the story that follows waits for nothing.</summary>
    internal void DrawGameEnd()
    {
        HintLog.NoteGoalReached();
        Run(DelayStory());
        m_EffectClickManager?.p_IsActive = true;
    }

    IEnumerable<Wait> DelayStory()
    {
        yield return Wait.Seconds(StoryDelay);
        World.Stage.FindDeep("TilingParent")?.IsActive = false;
        m_DrawGame!.Node.IsActive = false;
        m_glistDrawGame.ForEach(node => node.IsActive = false);
        if (m_Story is not { } story)
        {
            StoryEnd();
            StopRoutines(nameof(DelayStory));
            yield break;
        }
        story.Node.IsActive = true;
        if (m_particle is { } particle)
            TouchParticle.Over(story.Node.Parent ?? World.Stage, particle);
        var score = ScoreOf(story);
        m_glistStory.ForEach(node => node.IsActive = true);
        yield return Wait.Seconds(ScoreDelay);
        score?.IsActive = true;
        StopRoutines(nameof(DelayStory));
    }

    void StoryEnd() => StoryOver.Raise();

    static Node? ScoreOf(RigView story) => story.Node.Children.FirstOrDefault(child => child.Name == "Score");

    /// <summary>Holds the whole game still for half a second of real time, then lets it run on; nothing starts it yet.</summary>
    public IEnumerable<Wait> DelayPlayScene()
    {
        Time.Scale = 0;
        yield return Wait.RealSeconds(PauseSeconds);
        Time.Scale = 1;
        Log.Info($" time scale: {Time.Scale}");
        StopRoutines(nameof(DelayPlayScene));
    }
}

using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>The stages of tracing one item: with the wand, with the bot (letters only), and in a theme.</summary>
public enum TYPE_TC { One, Two, Three }

/// <summary>The camera's half heights: letters are guided in pixels, all else is a hundred times smaller.</summary>
public enum TraceCameraSize { SIZE_6 = 6, SIZE_600 = 600 }

/// <summary>The frame of the tracing scene: it knows the item, starts each stage and moves on to the next item.</summary>
/// <remarks>
/// A letter goes through all three stages here. A digit or shape leaves after the first for a scene of its own, which comes back
/// to the third; the stage is stored for that journey.
/// </remarks>
sealed class TracingZingoManager : CGenericSingleton<TracingZingoManager>, IOpensTheCurtain
{
    public const string NAME_TYPE_TC = "Type_TC";

    const string ChoiceScene = "TraceItemChoice";

    public TracingManagerGeneral m_TracingManagerType1_2 = null!;
    public Node m_TracingManager3 = null!;
    public BackgroudTracingZingo backgroundSmall = null!;
    public BackgroudTracingZingo backgroundBig = null!;
    public CUIButtonTwoClick menuButton = null!;

    int m_Index;

    /// <summary>The family of the item.</summary>
    public TraceItemTitle Tracing { get; private set; }

    public TraceFigure Item => Figures.Of(Tracing)[m_Index];

    public string TCName => Item.Name;

    public string TracingVoiceName => Item.Voice;

    BackgroudTracingZingo Background => backgroundBig.Node.IsActive ? backgroundBig : backgroundSmall;

    public static void SaveStage(TYPE_TC stage) => Prefs.Set(NAME_TYPE_TC, stage.ToString());

    /// <summary>Makes a figure the one that the scene opens with.</summary>
    public static void SaveItemName(TraceFigure item)
    {
        UserCache.SetTraceItemTopic(item.Family.ToString());
        Action<string> save = item.Family switch
        {
            TraceItemTitle.Tracing_Form_Shape => UserCache.SetTraceShapeName,
            TraceItemTitle.Tracing_Form_Number123 => UserCache.SetTraceNumber123Name,
            _ => UserCache.SetTraceAlphabetName,
        };
        save(item.Name);
    }

    public static void ResetScene() => FadeTo(GlobalDefine.ZINGO_SCENE_ACTIVITY_TRACING);

    /// <summary>Opens the scene again with another family.</summary>
    public static void SaveTracingGame(TraceItemTitle family)
    {
        UserCache.SetTraceItemTopic(family.ToString());
        ResetScene();
    }

    public void Next() => MoveOn(1);

    public void Back() => MoveOn(-1);

    public void ShowBlackPanel() => Background.blackPanel.IsActive = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        menuButton.OnClickComplete += LoadMenuScene;
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions();
        Tracing = Stored<TraceItemTitle>(UserCache.GetTraceItemTopic());
        m_Index = Tracing switch
        {
            TraceItemTitle.Tracing_Form_Shape => (int)Stored<TraceItemShape>(UserCache.GetTraceShapeName()),
            TraceItemTitle.Tracing_Form_Number123 => (int)Stored<TraceItemNumber123>(UserCache.GetTraceNumber123Name()),
            _ => (int)Stored<TraceItemAlphabet>(UserCache.GetTraceAlphabetName()),
        };
        var stage = Stored<TYPE_TC>(Prefs.GetString(NAME_TYPE_TC));
        if (stage == TYPE_TC.Three)
        {
            SaveStage(TYPE_TC.One);
            StartTC3();
        }
        else
        {
            StartGuided(stage);
        }
    }

    // Whatever names no member counts as the first.
    static T Stored<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, out T value) && Enum.IsDefined(value) ? value : default;

    static void FadeTo(string scene) => Utilities.LoadSceneByNameWithTransition(scene, SceneTransitionType.Fade);

    static void LoadMenuScene()
    {
        Utilities.LoadSceneByNameWithTransition(ChoiceScene, SceneTransitionType.Flash);
        AudioGameController.Instance.FreeMemory();
    }

    void StartGuided(TYPE_TC stage)
    {
        bool isLetter = Tracing == TraceItemTitle.Tracing_Form_Alphabet;
        var guide = m_TracingManagerType1_2;
        guide.p_Alphabet = Template.Load(GuidedFigures.PathOf(Item))!;
        guide.p_TypeTC = isLetter ? stage : TYPE_TC.One;
        guide.p_OnEndTC = isLetter ? StartTC3 : LoadTC123AndShapeOld;
        SetCameraSize(isLetter ? TraceCameraSize.SIZE_600 : TraceCameraSize.SIZE_6);
        guide.Node.IsActive = true;
    }

    void StartTC3()
    {
        m_TracingManagerType1_2.DestroyData();
        m_TracingManagerType1_2.Node.IsActive = false;
        SetCameraSize(TraceCameraSize.SIZE_6);
        m_TracingManager3.IsActive = true;
    }

    void LoadTC123AndShapeOld()
    {
        SaveStage(TYPE_TC.Three);
        FadeTo($"TC_{TCName}");
    }

    void SetCameraSize(TraceCameraSize size)
    {
        Camera.Main.HalfHeight = (int)size;
        backgroundBig.Node.IsActive = size == TraceCameraSize.SIZE_600;
        backgroundSmall.Node.IsActive = size == TraceCameraSize.SIZE_6;
        Background.InitBackground();
    }

    void MoveOn(int step)
    {
        var family = Figures.Of(Tracing);
        SaveItemName(family[Maths.Repeat(m_Index + step, family.Count)]);
        ResetScene();
    }
}

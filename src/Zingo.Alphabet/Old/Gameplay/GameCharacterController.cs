namespace Zingo.Alphabet.Old;

/// <summary>
/// The controller of one letter's game, in the letter's template: it runs the letters' half, hands the letters over to the
/// word's half, shows the end panel when the word's story is over, and moves to the next, previous or same letter.
/// </summary>
/// <remarks>
/// At its first frame: the letters' half shows, the word's half waits hidden, the in-game buttons show, the word's half
/// chooses its word, and the curtain opens. When the letters' half ends, the main letter, every letter and their frames move
/// under the word's half, whose list gains the letters, and the halves change over.
/// </remarks>
public sealed class GameCharacterController : Component
{
    /// <summary>The tag of the delayed calls that die with the game.</summary>
    public const string KillTag = "CANBEKILLED";

    static readonly Slot<GameCharacterController?> instance = new();

    public Node? m_gSceneOne, m_gSceneTwo;
    public SceneCtrlABC.SCENE_NAME m_SceneName;
    public Action<Node>? m_EffectPathchy1;

    public event Action? OnEnd;

    public static GameCharacterController? Instance => instance.Value;

    protected override void OnFirstFrame()
    {
        instance.Value = this;
        m_gSceneOne?.IsActive = true;
        m_gSceneTwo?.IsActive = false;
        UIControllerABC.Instance()?.ShowUIInGame(true);
        if (m_gSceneOne?.Get<SceneOne>() is not { } one || m_gSceneTwo?.Get<SceneTwo>() is not { } two)
            return;
        one.OnEnd += () => HandOver(one, two);
        two.OnEnd += () =>
        {
            OnEnd?.Invoke();
            UIControllerABC.Instance()?.ShowUIEndGame(true);
        };
        two.Init();
        one.p_ActionEffectPathchy1 += StartEffect1;
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
        Scheduler.Kill(KillTag);
    }

    void HandOver(SceneOne one, SceneTwo two)
    {
        if (one.m_gMainChar is { } main)
        {
            main.SetParent(m_gSceneTwo);
            two.m_gMainChar = main;
        }
        foreach (var letter in one.m_listChar)
        {
            SoundInScene.Stop(letter.Node);
            letter.Node.SetParent(m_gSceneTwo);
            letter.m_CharFrame.SetParent(m_gSceneTwo);
        }
        two.m_listChar.AddRange(one.m_listChar);
        m_gSceneOne!.IsActive = false;
        m_gSceneTwo!.IsActive = true;
    }

    public void ClickNext()
    {
        SaveScene.Scene = SaveScene.Scene + 1 == OldPack.Letters ? 0 : SaveScene.Scene + 1;
        SceneCtrlABC.Instance.ChangSceneABC(SaveScene.Scene);
    }

    public void ClickPrevious()
    {
        SaveScene.Scene = SaveScene.Scene == 0 ? OldPack.Letters - 1 : SaveScene.Scene - 1;
        SceneCtrlABC.Instance.ChangSceneABC(SaveScene.Scene);
    }

    public void ClickAgain() => SceneCtrlABC.Instance.ChangSceneABC(SaveScene.Scene);

    public void ClickBack() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(OldPack.Menu), SceneTransitionType.Fade);

    /// <summary>For a developer, the arrow keys step to the next, the previous or the same letter's game.</summary>
    protected override void OnUpdate()
    {
        if (!Game.Current.Options.DeveloperMode)
            return;
        if (Input.KeyPressed(Key.Right))
            ClickNext();
        else if (Input.KeyPressed(Key.Left))
            ClickPrevious();
        else if (Input.KeyPressed(Key.Down))
            ClickAgain();
    }

    /// <summary>A burst of the letter's colour where it was placed, gone after a second.</summary>
    public void StartEffect1(Node at, Color color)
    {
        var burst = Effect.Confetti.Play(at.XY, 0.9f);
        burst.With(new EffectSetColorControll()).Require<EffectSetColorControll>().SetColor(color);
        Effect.Sparkle.Play(at.XY, 1.2f);
    }
}

/// <summary>Gives every particle of an effect a start colour.</summary>
public sealed class EffectSetColorControll : Component
{
    public void SetColor(Color color)
    {
        foreach (var emitter in Node.AllInChildren<Emitter>(true))
            emitter.StartColor = color;
    }
}

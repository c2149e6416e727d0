using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The juice recipe: the child drags the plate of cut fruit into the juicer, which whirls it; the press comes into view and
/// is tapped; its cup comes out beside a glass that jumps from the press, and the cup dragged over the glass pours. The
/// glass of juice is shown, named and cheered, and the kitchen step is done.
/// </summary>
/// <remarks>
/// Plate delivered → AddFruit → Fruit, press shown, camera closer → tap → MayQuay → cup and glass out → cup delivered →
/// Pouring → the glass of juice; 6 s after the pouring began the camera moves to the glass with the voice and the cheer,
/// and 5 s later the step flag is saved and the step menu shows.
/// </remarks>
public sealed class MakeJuiceManager : Component
{
    public const float ZoomSeconds = 1, FinalAfter = 6, FinalMoveSeconds = 2, EndAfter = 5, MachineMoveSeconds = 1, JumpHeight = 300;

    static readonly Slot<MakeJuiceManager?> m_Instance = new();

    public Node? m_JuiceMachine1, m_JuiceMachine2, m_JuicePouring, m_JuiceDecor, m_BGFinish;
    public Node? m_TransPosMove, m_TransPosCamera, m_TransPosCameraEnd, m_TransPosClick;
    public Vector2 m_SizeBGFnIpad = new(1.2f, 1.2f), m_SizeBGFnNotIpad = Vector2.One;
    public float m_ValueZoomCam1 = 620, m_ValueZoomCam2 = 510;
    public List<PointStartEnd?> m_ListPointTutorialDarg = [];

    JuiceMachineCtr? m_JuiceMachineCtr;
    JuiceMachineCtr2? m_JuiceMachineCtr2;
    GlassCtr? m_GlassCtr;
    MakeJuiceDecorCtr? m_MakeJuiceDecorCtr;
    Node? m_transCupTarget1, m_transMachineTarget, m_transCupTarget2, m_transGlassTarget;

    public static MakeJuiceManager? ST_Instance => m_Instance.Value;

    public static IEnumerable<string> Sounds => ["Take", "Fail-Roll", "Award", "Appear-3", "Voice-Juice", "Blender", "Pour"];

    public void SetUpScreen()
    {
        SetSizeBGFinsh(Screen.Ratio == ScreenRatio.Tablet ? m_SizeBGFnIpad : m_SizeBGFnNotIpad);
        SetSizeCam(m_ValueZoomCam1);
    }

    public void AddUI()
    {
        if (UIControllFruits.Instance is not { } ui)
            return;
        ui.DeActiveAllBtn();
        ui.ActiveHome(LoadMenu);
    }

    public void LoadData()
    {
        var skin = DataCtr.GetNameFruit();
        m_JuiceMachineCtr?.ChangeSkin(skin);
        m_JuiceMachineCtr2?.ChangeSkin(skin);
        m_GlassCtr?.ChangeSkin(skin);
        m_MakeJuiceDecorCtr?.ChangeSkin(skin);
        m_JuiceMachine2?.IsActive = false;
        m_JuicePouring?.IsActive = false;
        m_JuiceDecor?.IsActive = false;
    }

    public void PlayMusicBG() => AudioMNFruit.Instance.PlayMusicBGRD();

    public void ActiveTutorialDrag(int index)
    {
        if (index < m_ListPointTutorialDarg.Count && m_ListPointTutorialDarg[index] is { } path)
            TutorialCtr.ST_Instance?.InitHand(path.Start.XY, path.End.XY);
    }

    public void ActiveTutorialClick()
    {
        if (m_TransPosClick is { } at)
            TutorialCtr.ST_Instance?.ActiveClick(at.Position);
    }

    public void SetUpMachine()
    {
        m_JuiceMachine2?.IsActive = true;
        if (m_TransPosCamera is { } at)
            MoveAndZoomCam(at, m_ValueZoomCam2, ZoomSeconds);
        ActiveTutorialClick();
        KitchenCook.Cheer();
    }

    public void DeActiveAddFruits(float seconds) => WaitCallAction(seconds, () => m_JuiceMachine1?.IsActive = false);

    public void SetupPourIntoGlass()
    {
        m_JuicePouring?.IsActive = true;
        var press = m_JuiceMachine2?.Get<MyBoneCtroll>();
        var glass = m_JuicePouring?.Get<MyBoneCtroll>();
        (m_transCupTarget1, m_transMachineTarget) = (press?.TargetOf("Cup"), press?.TargetOf("Machine"));
        (m_transCupTarget2, m_transGlassTarget) = (glass?.TargetOf("Cup"), glass?.TargetOf("Ly_Sau"));
        m_transCupTarget1?.LocalScale = Vector3.Zero;
        m_transCupTarget2?.LocalScale = Vector3.One;
        if (m_TransPosMove is { } inside)
        {
            m_transMachineTarget?.MoveTo(inside.Position, MachineMoveSeconds).Then(() =>
            {
                m_transMachineTarget.LocalScale = Vector3.Zero;
                m_JuiceMachine2?.IsActive = false;
            });
            if (m_transGlassTarget is { } target)
            {
                var rest = target.Position;
                SetCupDown(rest.Y);
                target.Position = inside.Position;
                target.LocalScale = Vector3.One;
                // The hand shows the cup's way once the cup stands down and can be taken, not while it is still coming out.
                target.JumpTo(rest, JumpHeight, MachineMoveSeconds).Then(() =>
                {
                    m_transCupTarget2?.Parent?.Get<Collider>()?.IsEnabled = true;
                    ActiveTutorialDrag(1);
                });
            }
            else
                ActiveTutorialDrag(1);
        }
        else
            ActiveTutorialDrag(1);
        KitchenCook.Cheer();
    }

    /// <summary>
    /// As the press goes, the cup it filled comes down with a bounce onto the worktop, its foot where the glass's stands, and
    /// a cup let go goes back there.
    /// </summary>
    /// <remarks>The cup's foot is drawn at its handle's place as the glass's is at its own.</remarks>
    void SetCupDown(float foot)
    {
        if (m_transCupTarget2?.Parent is not { } cup)
            return;
        var down = cup.Position with { Y = foot };
        cup.Get<CupCtr>()?.SetRest(down);
        cup.MoveTo(down, MachineMoveSeconds).Eased(Ease.OutBounce);
    }

    public void EndJuicePouring()
    {
        KitchenCook.Cheer();
        m_JuicePouring?.IsActive = false;
        m_JuiceDecor?.IsActive = true;
        m_JuiceDecor?.Get<SpineControll>()?.ChangeAnim(JuiceRigs.Decor, true);
    }

    public void ActiveFinalGame() => WaitCallAction(FinalAfter, () =>
    {
        if (m_TransPosCameraEnd is { } end)
            MoveCam(end, FinalMoveSeconds);
        m_BGFinish?.IsActive = true;
        PlayAudioFinal();
        WaitCallAction(EndAfter, EndGame);
    });

    public void EndGame() => AddUIChooseGL();

    public void AddUIChooseGL() => DataCtr.EndStep(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking);

    public void SetSizeBGFinsh(Vector2 size) => m_BGFinish?.LocalScale = new Vector3(size, 0);

    public static void SetSizeCam(float size) => Camera.Main.HalfHeight = size;

    public static void MoveAndZoomCam(Node target, float size, float seconds) =>
        CameraZoomCtr.ST_Instance?.ZoomCamera(target.Position.XY, size, seconds, null);

    public static void MoveCam(Node target, float seconds) =>
        CameraZoomCtr.ST_Instance?.MoveCamera(target.Position.XY, seconds, () => AudioManager.Instance.PlayNewSoundV1("Voice-Juice"));

    public void WaitCallAction(float seconds, Action? action) =>
        Run(Routine.Call(seconds == 0 ? Wait.EndOfFrame : Wait.Seconds(seconds), action));

    public static void ResetScene() => DataCtr.FadeTo(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice));

    public static void LoadMenuCooking() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU_COOKING);

    public static void LoadMenu() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);

    /// <summary>The next fruit that has a juice of its own here, the banana left out; then the scene again.</summary>
    public static void LoadNext() => Step(next: true);

    public static void LoadBack() => Step(next: false);

    public void PlayAudioTake() => Play("Take");

    public void PlayFailRoll() => Play("Fail-Roll");

    public void PlayAudioFinal()
    {
        Play("Award");
        Play("Appear-3");
    }

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        m_JuiceMachineCtr = m_JuiceMachine1?.Get<JuiceMachineCtr>();
        m_JuiceMachineCtr2 = m_JuiceMachine2?.Get<JuiceMachineCtr2>();
        m_GlassCtr = m_JuicePouring?.Get<GlassCtr>();
        m_MakeJuiceDecorCtr = m_JuiceDecor?.Get<MakeJuiceDecorCtr>();
    }

    protected override void OnDestroyed() => m_Instance.Release(this);

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        SetUpScreen();
        if (CameraZoomCtr.ST_Instance is { } zoom)
            zoom.p_SizeDefault = m_ValueZoomCam1;
        AddUI();
        LoadData();
        ActiveTutorialDrag(0);
        PlayMusicBG();
    }

    static void Step(bool next)
    {
        var data = DataCtr.ST_Instance;
        if (next)
            data.SaveFruitNext();
        else
            data.SaveFruitBack();
        if (DataCtr.GetNameFruitEnum() == Fruit_Name.Banana)
        {
            if (next)
                data.SaveFruitNext();
            else
                data.SaveFruitBack();
        }
        ResetScene();
    }

    static void Play(string name) => AudioMNFruit.Instance.PlayAudioSetting(name);
}

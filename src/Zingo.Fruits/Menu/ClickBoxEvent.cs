using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// A fruit's box on the fruit menu, and the fruit's introduction when it is tapped: the background takes the fruit's
/// colour, the camera zooms in on it, it jumps and waves and its name card pops up as it says who it is; then the camera
/// draws back and the step menu comes. The grapes, a crowd of them, take longer over it.
/// </summary>
public sealed class ClickBoxEvent : Component, ITapHandler
{
    public enum AnimName { PombyFruits_Menu_Intro, PombyFruits_Menu_Wait, PombyFruits_Menu_Intro_Loop }

    public const int GrapesGroup = 2, IntroOrder = 510;
    public const float CardUp = 0.5f, CardDown = 0.1f, CardJump = 1, CardAside = 300, CardJumpHeight = 200, FinalZoom = 0.7f;

    public Fruit_Name m_FruitsName;
    public SpineControll m_SpineCtr = null!;
    public Node? m_PosZoomCamWaitIntro, m_PosZoomCam, m_TextIntro, p_uiControlMenu, locker_DLC;
    public int groupType;
    public float m_ValueZoomCam = 520, m_ValueZoomCamEnd = 640;
    public Vector2 m_ValueMoveCamEnd;

    Vector3 m_SizeTextIntroDefault;
    RigView? meshRendererFruit;

    public Fruit_Name p_FruitsName => m_FruitsName;

    bool IsGrapes => groupType == GrapesGroup;

    public void OnTap(Pointer pointer) => OnClick();

    public void OnClick()
    {
        // A fruit whose stall is turning away would introduce itself on a page about to be put away, under a camera
        // zoomed in on nothing but the plain colour.
        if (ControlMenuFruits.Instance is not { } menu || menu.IsBlockTouch || menu.IsScrolling || menu.IsTurning)
            return;
        UIControllFruits.Instance?.ActiveHome(ResetMenu);
        menu.ClickChooseFruit(m_FruitsName);
        ZoomFruitsIntro(menu);
    }

    void ZoomFruitsIntro(ControlMenuFruits menu)
    {
        menu.ShowBackground_1((int)m_FruitsName);
        if (m_PosZoomCamWaitIntro is null || CameraZoomCtr.ST_Instance is not { } camera)
            return;
        camera.ZoomCamera(m_PosZoomCamWaitIntro.XY, m_ValueZoomCam, () =>
        {
            menu.HideBG();
            StartFruitIntro(menu, camera);
        });
        p_uiControlMenu?.IsActive = false;
    }

    public void StartFruitIntro(ControlMenuFruits menu, CameraZoomCtr camera)
    {
        var page = menu.GetMainObject();
        if (!page.Node.IsActiveInScene || !page.IsEnabled)
            return;
        page.BG?.IsActive = false;
        page.ShowFruitBox(m_FruitsName);
        ChangeAnim(nameof(AnimName.PombyFruits_Menu_Intro), false);
        AddAnim(nameof(AnimName.PombyFruits_Menu_Intro_Loop), true);
        SetLayerFruit(IntroOrder);
        WaitCallAction(1.5f, () =>
        {
            MoveCameraIntro(menu, camera);
            WaitCallAction(IsGrapes ? 2 : 0.6f, () =>
            {
                StartText();
                ControlMenuFruits.PlayAudioIntro(m_FruitsName);
            });
        });
    }

    void MoveCameraIntro(ControlMenuFruits menu, CameraZoomCtr camera)
    {
        if (m_PosZoomCam is null)
            return;
        camera.ZoomCamera(m_PosZoomCam.XY, camera.GetSizeCamera(), () => WaitCallAction(IsGrapes ? 4.5f : 1.5f, () =>
        {
            HideText();
            camera.p_SpeedZoom = FinalZoom;
            var end = m_PosZoomCamWaitIntro!.XY + m_ValueMoveCamEnd;
            if (IsGrapes)
                camera.ZoomCamera(end, m_ValueZoomCamEnd, () => menu.EndMenuChooseFruits(m_FruitsName));
            else
            {
                camera.ZoomCamera(end, m_ValueZoomCamEnd);
                menu.EndMenuChooseFruits(m_FruitsName);
            }
        }));
    }

    /// <summary>The name card swells in and settles.</summary>
    public void StartText()
    {
        if (m_TextIntro is null)
            return;
        Tween.Sequence().Append(m_TextIntro.ScaleTo(m_SizeTextIntroDefault * 1.1f, CardUp).Linear())
            .Append(m_TextIntro.ScaleTo(m_SizeTextIntroDefault, CardDown).Linear());
    }

    /// <summary>The name card hops away to the side as it shrinks, and goes.</summary>
    public void HideText()
    {
        if (m_TextIntro is not { } card)
            return;
        card.JumpTo(card.Position - new Vector3(CardAside, 0, 0), CardJumpHeight, CardJump);
        card.ScaleTo(Vector3.Zero, CardJump).Then(() => card.IsActive = false);
    }

    /// <summary>Home during an introduction: the buttons go and the menu opens afresh behind the flash.</summary>
    public void ResetMenu()
    {
        UIControllFruits.Instance?.DeActiveAllBtn();
        CSceneTransitionManager.Instance.DeloyTransition(() =>
        {
            m_SpineCtr.SetSpeed(0);
            UIControllFruits.Instance?.DeActiveAllBtn();
            Utilities.LoadSceneByName(GlobalDefine.FRUITS_MENU);
        }, SceneTransitionType.Flash);
    }

    /// <summary>Ends the menu at the fruit skeleton's next completed animation, once.</summary>
    public void AddActionFinalIntro()
    {
        void Once(string _)
        {
            m_SpineCtr.p_Action -= Once;
            ControlMenuFruits.Instance?.EndMenuChooseFruits(m_FruitsName);
        }
        m_SpineCtr.p_Action += Once;
    }

    public void ChangeAnim(string name, bool loop) => Run(Routine.Call(Wait.EndOfFrame, () => m_SpineCtr.ChangeAnim(name, loop)));

    public void AddAnim(string name, bool loop) => Run(Routine.Call(Wait.EndOfFrame, () => m_SpineCtr.AddAnim(name, loop)));

    public void WaitCallAction(float seconds, Action action) => After(seconds, action);

    public void SetLayerFruit(int order) => meshRendererFruit?.Order = order;

    public void OnDownloadDLCComplete(bool isLoadingComplete)
    {
        if (!isLoadingComplete)
        {
            Log.Info("else");
            return;
        }
        Log.Info("IsLoadingComplete True");
        locker_DLC?.IsActive = false;
    }

    protected override void OnCreated() => meshRendererFruit = m_SpineCtr.Get<RigView>();

    protected override void OnFirstFrame()
    {
        if (m_TextIntro is null)
            return;
        m_SizeTextIntroDefault = m_TextIntro.LocalScale;
        m_TextIntro.LocalScale = Vector3.Zero;
        m_TextIntro.IsActive = true;
    }
}

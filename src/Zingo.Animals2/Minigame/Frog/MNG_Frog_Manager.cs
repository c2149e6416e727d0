/*
 * Steers the round by reading flags on the FrogController and answering with the camera, the river
 * parts and the frog's input. The scene fills the public fields first; OnCreated then ties the
 * frog to the manager and finds the landing nodes, and SetUp sets the starting state. OnUpdate
 * handles the tutorial and the flying icons, while OnLateUpdate moves the camera and then either
 * swaps river parts or, once DoFinishObjective is set, brings in the island. Leaves start the icon
 * flights through ST_Instance.
 */
namespace Zingo.Animals2;

/// <summary>
/// The frog's lotus-leaf game: the camera that keeps ahead of the frog, the endless river of two background parts that
/// leapfrog each other carrying their leaves, the tutorial at the start, the icons of collected items flying to their
/// counters, and the island at the end, where the leaves sink into a row for the frog to hop along.
/// </summary>
public sealed class MNG_Frog_Manager : MinigameManager
{
    public const float IconSpeed = 2000;

    /// <summary>
    /// Null unless the current minigame is this one; LotusController checks for that before it asks
    /// for an icon flight.
    /// </summary>
    public static MNG_Frog_Manager? ST_Instance => Current as MNG_Frog_Manager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.FROG);

    public FrogController p_Frog = null!;
    public RigView? p_FrogFemale;
    public Node? p_HandTutorial, p_CircleTutorial;
    public MN_Hand? hand;
    public Vector3 p_TutorialScale = Vector3.One;
    public Node p_Part1 = null!, p_Part2 = null!;
    public Node? p_Lotus2, p_EndScene;
    /// <summary>
    /// m_PartOffset has to equal the distance at which p_Part1 and p_Part2 are first placed,
    /// because swaps and the island's place are reckoned from it; the scene uses 2600 for both.
    /// </summary>
    public float p_CameraOffset = 390, p_IdleTimeToTutorial = 1.25f, p_EndAllLotusYPos = -330, m_PartOffset = 2038;

    /// <summary>Extra lead of the camera on the tall phone before the first tap.</summary>
    public float p_PhoneLead = 220;

    /// <summary>
    /// The scene's counters start out as 0/1, 0/1 and 0/10, so those texts must agree with these
    /// totals.
    /// </summary>
    public int p_RequiredGifts = 1, p_RequiredFlowers = 1, p_RequiredLotus = 10;
    public Node? m_TransEffectGift, m_TransEffectFlower, m_TransPosGift, m_TransPosFlower;

    public List<WaterAnim> p_WaveAnimList = [];
    Node? m_EndLandingTrans, m_FrogLandingTrans;
    readonly Timer m_TutorialTimer = new();
    /// <summary>
    /// m_TutorialTimed, m_EnableLotus2 and m_EndShown only ever go from false to true, so what they
    /// guard happens once per manager.
    /// </summary>
    bool m_TutorialTimed, m_TutorialShown, m_IsCutSceneInProgress, m_EnableLotus2, m_IsMoveGift, m_IsMoveFlower, m_EndShown;
    Vector3 m_SizeGift = Vector3.One, m_SizeFlower = Vector3.One;

    /// <summary>
    /// While this is true UpdateCamera normally writes the camera's X every frame, which would
    /// fight a tween such as the one in ReturnCamera.
    /// </summary>
    public bool DoUpdateCamera { get; set; } = true;

    public bool DoFirstJump { get; private set; } = true;

    public bool IsTutorialShown => m_TutorialShown;

    public Node? EndLandingTrans => m_EndLandingTrans;

    public Node? EndFrogLandingTrans => m_FrogLandingTrans;

    protected override void OnCreated()
    {
        base.OnCreated();
        p_Frog.GameManager = this;
        m_EndLandingTrans = p_EndScene?.Find("LandingPos");
        m_FrogLandingTrans = p_EndScene?.Find("FrogLandingPos");
    }

    protected override void SetUp()
    {
        m_IsCutSceneInProgress = false;
        DoUpdateCamera = true;
        p_WaveAnimList = [.. World.Stage.AllInChildren<WaterAnim>(true)];
        m_TutorialTimer.SetCountDown(p_IdleTimeToTutorial);
        DoFirstJump = true;
        // A flight leaves its icon shrunk, so StartEffect reckons its sizes from this first scale
        // and not from the current one.
        m_SizeGift = m_TransEffectGift?.LocalScale ?? Vector3.One;
        m_SizeFlower = m_TransEffectFlower?.LocalScale ?? Vector3.One;
        p_EndScene?.IsActive = false;
        p_Lotus2?.IsActive = false;
    }

    protected override void OnUpdate()
    {
        // Once the countdown is over this runs a single time, and even when the tutorial is
        // skipped the flag lets WaitingMove begin to give hints.
        if (!m_TutorialTimed && !Countdown.Runs(m_TutorialTimer))
        {
            m_TutorialTimed = true;
            if (!p_Frog.DoSkipTutorial)
            {
                p_Frog.EnableInput = false;
                PausePlay(true);
                ShowTutorial();
            }
        }
        // ShowTutorial raises m_TutorialShown at once, so a release counts even while the circle
        // is still closing in; one over the UI does not.
        if (m_TutorialShown && Input.Released && !Utilities.IsAnyPointerOverUI())
        {
            DoFirstJump = false;
            p_Frog.DoCompleteTutorial = true;
            DisableTutorial();
        }
        FlyIcon(m_TransEffectGift, m_TransPosGift, ref m_IsMoveGift);
        FlyIcon(m_TransEffectFlower, m_TransPosFlower, ref m_IsMoveFlower);
        // Finishing at once is a key for developers only.
        if (Game.Current.Options.DeveloperMode && Input.KeyReleased(Key.C))
            p_Frog.DoFinishObjective = true;
    }

    protected override void OnLateUpdate()
    {
        // The camera goes first so that CheckSwapPart judges by this frame's position.
        if (DoUpdateCamera)
            UpdateCamera();
        if (p_Frog.DoFinishObjective)
            ShowEndScene();
        else
            CheckSwapPart();
    }

    void FlyIcon(Node? icon, Node? target, ref bool moving)
    {
        if (!moving || icon is null || target is null)
            return;
        var to = target.Position.AsVector2();
        var at = icon.Position.AsVector2();
        var step = IconSpeed * Time.Delta;
        var d = to - at;
        // At 60 frames a second a step is about 33 units; a shorter remainder snaps to the target,
        // which prevents overshoot and never normalizes a zero vector. The target rides with the
        // camera, so it is read anew each frame.
        icon.Position = (d.Length() <= step ? to : at + Vector2.Normalize(d) * step).WithZ(0);
        if (Vector2.Distance(icon.Position.AsVector2(), to) >= 0.1f)
            return;
        moving = false;
        // Stops the scaling begun in StartEffect, which would otherwise pull against the shrink to
        // zero.
        icon.KillTweens();
        icon.ScaleTo(Vector3.Zero, 0.2f).Linear().Then(() => After(0.5f, () => icon.IsActive = false));
    }

    // ---- the camera and the river

    static Node CameraNode => Camera.Main.Node;

    void UpdateCamera()
    {
        var camera = CameraNode;
        if (p_Frog.IsCutScene)
        {
            // The pan to the island and back takes 1.5 seconds each way and must start only once,
            // though IsCutScene stays true until it ends.
            if (m_IsCutSceneInProgress)
                return;
            m_IsCutSceneInProgress = true;
            var x = m_EndLandingTrans?.Position.X ?? camera.Position.X;
            camera.MoveXTo(x, 1.5f).Eased(Ease.InOutExpo).Looped(2, LoopKind.BackAndForth).Then(() => p_Frog.IsCutScene = false);
            return;
        }
        // The flag outlasts the pan, so the camera then rests until the frog is on the island.
        if (m_IsCutSceneInProgress && !p_Frog.IsInIsland)
            return;
        float target, k;
        if (p_Frog.IsInIsland && m_EndLandingTrans is { } landing)
            (target, k) = (landing.Position.X, 4);
        else
            (target, k) = (p_Frog.Node.Position.X + p_CameraOffset, 10);
        // The screen's class is read each frame: the tall phone keeps a lead until the first tap.
        if (Screen.Ratio == ScreenRatio.Phone && DoFirstJump)
            target += p_PhoneLead;
        // Closes a share of the gap: at 60 frames a second and k = 10 that is a sixth, or 65 of
        // 390 units. The clamp keeps a long frame from overshooting.
        var t = Math.Clamp(Time.Delta * k, 0, 1);
        camera.Position = camera.Position with { X = camera.Position.X + (target - camera.Position.X) * t };
    }

    /// <summary>Brings the camera back ahead of the frog after a fall, then calls back.</summary>
    public void ReturnCamera(float frogX, Action arrived) =>
        CameraNode.MoveXTo(frogX + p_CameraOffset, 1).Eased(Ease.OutSine).Then(arrived);

    void CheckSwapPart()
    {
        var c = CameraNode.Position.X;
        var (x1, x2) = (p_Part1.Position.X, p_Part2.Position.X);
        if (c >= x1 && x1 > x2)
        {
            // The part behind jumps two offsets on: with parts at 5200 and 2600, a camera reaching
            // 5200 sends the second to 7800.
            p_Part2.Position = p_Part2.Position with { X = x2 + 2 * m_PartOffset };
        }
        else if (c >= x2 && x1 < x2)
        {
            p_Part1.Position = p_Part1.Position with { X = x1 + 2 * m_PartOffset };
            if (!m_EnableLotus2)
            {
                m_EnableLotus2 = true;
                p_Lotus2?.IsActive = true;
            }
        }
    }

    void ShowEndScene()
    {
        if (p_EndScene is null || m_EndShown)
            return;
        m_EndShown = true;
        p_EndScene.IsActive = true;
        // One offset past the leading part, so parts at 2600 and 5200 put the island at 7800.
        // Swapping has ended by now, so no part moves onto it.
        var x = Math.Max(p_Part1.Position.X, p_Part2.Position.X) + m_PartOffset;
        p_EndScene.Position = p_EndScene.Position with { X = x };
        MoveAllLotusToEndScene();
    }

    /// <summary>The leaves stop bobbing and sink into a row; then the frog hops along them by itself.</summary>
    void MoveAllLotusToEndScene()
    {
        p_Frog.EnableInput = false;
        foreach (var lotus in p_Frog.p_LotusControllerList)
        {
            // The endless bobbing also drives the leaf's height and would fight the move below.
            lotus.KillTweeners();
            // The moves all last equally long, so each leaf's callback just sets the same two
            // flags again.
            lotus.Node.MoveYTo(p_EndAllLotusYPos, 0.75f).Linear().Then(() =>
            {
                p_Frog.EnableInput = true;
                p_Frog.DoForceInput = true;
            });
        }
    }

    /// <summary>Holds or runs every leaf that is not held still, and every wave.</summary>
    public void PausePlay(bool pause)
    {
        // A leaf held still is left out both ways, so resuming the others does not set it moving.
        foreach (var lotus in p_Frog.p_LotusControllerList.Where(lotus => !lotus.IsStaticLotus))
            lotus.ToggleTweener(!pause);
        ToggleWaterTweener(!pause);
    }

    public void ToggleWaterTweener(bool run)
    {
        foreach (var wave in p_WaveAnimList)
            wave.EnableTweener(run);
    }

    public void ResetScence() => BackToActivity();

    // ---- the tutorial

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>After the tutorial, a tap in the middle of the view whenever the frog sits ready to jump.</summary>
    protected override MoveHint? WaitingMove =>
        m_TutorialTimed && !m_TutorialShown && !m_IsCutSceneInProgress && p_Frog is { EnableInput: true, IsJumping: false, IsFalling: false, IsCutScene: false, IsInIsland: false }
            ? MoveHint.Tap(CameraNode.XY)
            : null;

    public void ShowTutorial()
    {
        if (p_CircleTutorial is not { } circle)
            return;
        m_TutorialShown = true;
        circle.IsActive = true;
        var camera = CameraNode.Position;
        var target = new Vector3(camera.X, camera.Y, circle.Position.Z);
        circle.ScaleTo(p_TutorialScale, 1);
        circle.MoveTo(target, 1).Then(() =>
        {
            // The tutorial may have been dismissed during the circle's one-second move, and then
            // the hand must stay hidden.
            if (p_HandTutorial is not { } holder || !m_TutorialShown)
                return;
            holder.Position = target with { Z = holder.Position.Z };
            holder.IsActive = true;
            hand?.IsClick = true;
            hand?.ProceedClickType();
        });
    }

    public void DisableTutorial()
    {
        if (p_CircleTutorial is not { } circle)
            return;
        m_TutorialShown = false;
        p_Frog.EnableInput = true;
        PausePlay(false);
        p_HandTutorial?.IsActive = false;
        circle.ScaleTo(p_TutorialScale * 10, 0.5f).Then(() => circle.IsActive = false);
    }

    // ---- collected items

    public void StartEffectGift(float x, float y) => StartEffect(m_TransEffectGift, m_SizeGift, x, y, () => m_IsMoveGift = true);

    public void StartEffectFlower(float x, float y) => StartEffect(m_TransEffectFlower, m_SizeFlower, x, y, () => m_IsMoveFlower = true);

    void StartEffect(Node? icon, Vector3 size, float x, float y, Action moving)
    {
        Effect.Twinkle.Play(new Vector2(x, y));
        if (icon is null)
            return;
        // Ends any scaling left from an earlier flight before the icon is used again.
        icon.KillTweens();
        icon.Position = new(x, y, 0);
        icon.IsActive = true;
        moving();
        // From a size of 1 the icon swells to 1.3 and shrinks to 0.3 within a second, in which it
        // can fly 2000 units; on a shorter flight FlyIcon cuts this off.
        icon.ScaleTo((size * 1.3f) with { Z = 1 }, 0.3f).Linear().Then(() => icon.ScaleTo((size * 0.3f) with { Z = 1 }, 0.7f).Linear());
    }
}

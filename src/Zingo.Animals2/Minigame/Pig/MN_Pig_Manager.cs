namespace Zingo.Animals2;

/// <summary>
/// The pig wash, in three phases that follow one another: a brush slides in and scrubs nine mud patches clean; it comes
/// back as a sponge and soaps the pig until twenty-one foam puffs are full, and the last mud goes with them; a hose comes in
/// and its water rinses twenty-one puffs away. Then the pig cheers and, four seconds later, its farm comes back. A hand shows
/// the first scrub.
/// </summary>
public sealed class MN_Pig_Manager : MinigameManager
{
    /// <summary>Mud patches to clean, foam puffs to fill and puffs to rinse: fixed numbers, not the lengths of the lists.</summary>
    public const int MudToClean = 9, FoamToFill = 21, FoamToRinse = 21;

    /// <summary>How far the tutorial hand wiggles the brush to and fro.</summary>
    public const float TutorialWiggle = 150;

    public const string VictorySound = "Victory-Adorable";

    static readonly Vector2 CheerAbove = new(0, 420);

    const float ToolInSeconds = 1.3f, ToolOutSeconds = 1, HoseSeconds = 1, CheerSeconds = 3, LastSeconds = 1;

    public static MN_Pig_Manager? ST_Instance => Current as MN_Pig_Manager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.PIG);

    public bool m_IsTutorial;
    public MN_Pig_BrushControll? m_BrushControll;
    public Node? m_PosInitBrush, m_PosActiveBrush, m_PosInitWatertap, m_PosActiveWatertap;
    public SpineControll? m_SpinePigControll;
    public MN_Pig_WaterTapControll? m_WartertapControll;
    public Node? m_ObjCheckWatertap, m_Soap, m_Mud;
    public MN_Pig_HandControll? m_HandControll;
    public Node? m_TransTutorial;
    public int m_CountEndWipeMud, m_CountEndWipeSoap, m_CountEndSpraySoap;

    /// <summary>Which phase is on, for those who watch: 0 brushing, 1 soaping, 2 rinsing, 3 the happy pig.</summary>
    public int Phase { get; private set; }

    protected override void SetUp()
    {
        (m_CountEndWipeMud, m_CountEndWipeSoap, m_CountEndSpraySoap, m_IsTutorial) = (0, 0, 0, true);
        StartBrushMud();
    }

    /// <summary>One more patch is clean; the ninth ends the brushing.</summary>
    public void CheckEndWipeMud()
    {
        m_CountEndWipeMud++;
        if (m_CountEndWipeMud == MudToClean)
            EndBrushMud();
    }

    /// <summary>One more puff is full; the twenty-first ends the soaping.</summary>
    public void CheckEndWipeSoap()
    {
        m_CountEndWipeSoap++;
        if (m_CountEndWipeSoap == FoamToFill)
            EndBrushSoap();
    }

    /// <summary>One more puff is rinsed away; the twenty-first ends the rinsing.</summary>
    public void CheckEndSpraySoap()
    {
        m_CountEndSpraySoap++;
        if (m_CountEndSpraySoap == FoamToRinse)
            EndSpraySoap();
    }

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>
    /// While the hose sprays, the drag of its nozzle until the water falls on a puff still there; the brush and the sponge
    /// show their scrub again themselves (<see cref="OnUpdate"/>).
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (m_IsTutorial)
                return null;
            if (Phase == 2 && m_WartertapControll.OrNull()?.m_Watertap is { p_IsDrag: true, m_BoxWater: { } water } nozzle
                && RichestPuff(nozzle.m_ListBoxSoap, water.Bounds.Size) is { } puff)
                return MoveHint.Drag(nozzle.Node.XY, puff.Bounds.Center + nozzle.Node.XY - water.Bounds.Center);
            return null;
        }
    }

    /// <summary>
    /// The patch still muddy, or the puff not yet full, that the waiting brush or sponge should work on next: of those left,
    /// the one whose rub to and fro would also pass over the most others left, so that each scrub the hand shows does as
    /// much as it can.
    /// </summary>
    static Collider? NextToScrub(MN_Pig_BrushControll brush)
    {
        var left = brush.p_IsWipeMud
            ? brush.m_ListBoxMud.FindAll(patch => patch.IsEnabled && patch.Node.IsActiveInScene)
            : brush.m_ListBoxSoap.FindAll(puff => puff.Node.IsActiveInScene && puff.Get<MN_Pig_foam>() is { m_IsEndBrush: false });
        var reach = brush.ScrubSize + new Vector2(TutorialWiggle, 0);
        return left.MaxBy(box => left.Count(other => Rect.Around(box.Bounds.Center, reach).Overlaps(other.Bounds)));
    }

    float stillFor;
    bool showingScrub;
    int? scrubsAtPress;

    /// <summary>
    /// The scrub that comes back: once the lesson is over, a child who leaves the brush or the sponge waiting for a while is
    /// shown it again as the lesson showed it, carried to the next muddy patch or small puff and rubbed to and fro there,
    /// until a finger comes down; after a touch that scrubbed nothing, soon after it lifts.
    /// </summary>
    protected override void OnUpdate()
    {
        ShowTheHoseAfterAMiss();
        if (m_HandControll.OrNull() is not { } hand || m_IsTutorial)
            return;
        var brush = m_BrushControll.OrNull();
        if (Input.Pressed && brush is not null)
            scrubsAtPress = brush.Scrubs;
        var waiting = Phase is 0 or 1 && brush is { IsWaiting: true } && !IsLeaving && !Input.Pressed && !Input.Held;
        if (!waiting || NextToScrub(brush!) is not { } next)
        {
            stillFor = 0;
            if (showingScrub)
            {
                showingScrub = false;
                hand.Stop();
                hand.ResetStatus();
                hand.Node.IsActive = false;
            }
            return;
        }
        if (scrubsAtPress is { } before)
        {
            scrubsAtPress = null;
            if (brush!.Scrubs == before)
                stillFor = HintIdleSeconds - AfterAMiss;
        }
        if (showingScrub || (stillFor += Time.Delta) < HintIdleSeconds)
            return;
        showingScrub = true;
        hand.Node.IsActive = true;
        // The swing to and fro straddles what is to be scrubbed, half of it to either side.
        hand.InitDragHand(brush!.Node, brush.ToWorkOn(next) - new Vector2(TutorialWiggle / 2, 0), TutorialWiggle);
    }

    /// <summary>
    /// How soon after a touch that scrubbed nothing the hand shows the brush or the sponge at work, or, while the water runs,
    /// after one that missed the nozzle, the nozzle led over the foam.
    /// </summary>
    public const float AfterAMiss = 0.5f;

    /// <summary>
    /// A finger that comes down away from the nozzle while the water runs, as on the pig where the sponge was: the hand shows
    /// the nozzle's drag soon after it lifts, not only once the child has stopped.
    /// </summary>
    void ShowTheHoseAfterAMiss()
    {
        if (Phase != 2 || !Input.Pressed || IsLeaving || p_IdleHand is not { } idle
            || m_WartertapControll.OrNull()?.m_Watertap is not { p_IsDrag: true } nozzle || nozzle.Get<Collider>() is not { } box)
            return;
        if (!box.Contains(Camera.Main.ScreenToWorld(Input.Position).XY))
            idle.Soon(AfterAMiss);
    }

    /// <summary>
    /// The puff still there where the water, falling on it, would also fall on the most others still there, so that each
    /// move the hand shows rinses as much foam as it can.
    /// </summary>
    static Collider? RichestPuff(List<Collider> puffs, Vector2 jet)
    {
        var left = puffs.FindAll(puff => puff.Node.IsActiveInScene && puff.Get<MN_Pig_foam>() is { m_IsEndWatertap: false });
        return left.MaxBy(puff => left.Count(other => Rect.Around(puff.Bounds.Center, jet).Overlaps(other.Bounds)));
    }

    /// <summary>The pig plays one of its animations, from its start.</summary>
    public void ChangeAnimPig(MN_PIG_ANIM_NAME_PIG animation, bool loop) =>
        m_SpinePigControll.OrNull()?.ChangeAnim(animation.ToString(), loop);

    /// <summary>The first scrub: no new demonstration starts, and the one under way ends by itself.</summary>
    public void StopTutorial()
    {
        m_IsTutorial = false;
        m_HandControll?.m_IsActiveHand = false;
    }

    void StartBrushMud()
    {
        if (m_BrushControll.OrNull() is not { } brush || m_PosInitBrush is null || m_PosActiveBrush is null)
            return;
        brush.Node.IsActive = true;
        brush.Node.Position = m_PosInitBrush.Position;
        AudioManager.Instance.PlayNewSoundV1("Whoosh");
        brush.Node.MoveTo(m_PosActiveBrush.Position, ToolInSeconds).Then(() =>
        {
            brush.Init();
            brush.p_IsWipeMud = true;
            if (m_IsTutorial)
                StartTutorial();
        });
    }

    void StartTutorial()
    {
        if (m_HandControll.OrNull() is not { } hand)
            return;
        hand.Node.IsActive = true;
        if (m_PosInitBrush is not null && m_TransTutorial is not null && m_BrushControll.OrNull() is { } brush)
            hand.InitDragHand(brush.Node, m_TransTutorial.XY, TutorialWiggle);
    }

    void EndBrushMud()
    {
        if (m_BrushControll.OrNull() is not { } brush || m_PosInitBrush is null)
            return;
        brush.LetGo();
        brush.Node.MoveTo(m_PosInitBrush.Position, ToolOutSeconds).Then(() =>
        {
            (brush.p_IsWipeMud, brush.p_IsStartDrag) = (false, false);
            StartBrushSoap();
        });
    }

    void StartBrushSoap()
    {
        if (m_BrushControll.OrNull() is not { } brush || m_PosActiveBrush is null)
            return;
        Phase = 1;
        brush.ChangeAnim(MN_PIG_ANIM_NAME_BRUSH.Item_BongTam, true);
        AudioManager.Instance.PlayNewSoundV1("Whoosh");
        brush.Node.MoveTo(m_PosActiveBrush.Position, ToolInSeconds).Then(() =>
        {
            m_Soap?.IsActive = true;
            brush.Init();
        });
    }

    void EndBrushSoap()
    {
        if (m_BrushControll.OrNull() is not { } brush || m_PosInitBrush is null)
            return;
        brush.LetGo();
        brush.Node.MoveTo(m_PosInitBrush.Position, ToolOutSeconds).Then(() =>
        {
            m_Mud?.IsActive = false;
            brush.Node.IsActive = false;
            StartSpraySoap();
        });
    }

    void StartSpraySoap()
    {
        if (m_WartertapControll.OrNull() is not { } hose || m_PosActiveWatertap is null)
            return;
        Phase = 2;
        hose.Node.IsActive = true;
        AudioManager.Instance.PlayNewSoundV1("Whoosh");
        hose.Node.MoveTo(m_PosActiveWatertap.Position, HoseSeconds).Then(() =>
        {
            m_ObjCheckWatertap?.IsActive = true;
            hose.Init();
        });
    }

    void EndSpraySoap()
    {
        if (m_WartertapControll.OrNull() is not { } hose || m_PosInitWatertap is null)
            return;
        hose.End();
        m_ObjCheckWatertap?.IsActive = false;
        hose.Node.MoveTo(m_PosInitWatertap.Position, HoseSeconds).Then(() =>
        {
            hose.Node.IsActive = false;
            Phase = 3;
            RinseTheLastFoam();
            ChangeAnimPig(MN_PIG_ANIM_NAME_PIG.Pig_Mini_Fun, false);
            AudioManager.Instance.PlayNewSoundV1(VictorySound);
            if (m_SpinePigControll.OrNull() is { } pig)
                (Effect.Hearts with { Sound = null }).Play(pig.Node.XY + CheerAbove, 1.6f);
            FinishGame(CheerSeconds + LastSeconds);
            After(CheerSeconds, () => ChangeAnimPig(MN_PIG_ANIM_NAME_PIG.Pig_Mini_Idle, true));
        });
    }

    // A clean pig keeps no foam: the puffs past the twenty-first that the water never reached pop away.
    void RinseTheLastFoam()
    {
        foreach (var puff in m_Soap?.AllInChildren<MN_Pig_foam>() ?? [])
        {
            if (!puff.m_IsEndWatertap && puff.m_TransChild is { } foam)
                foam.ScaleTo(Vector3.Zero, 0.3f);
        }
    }

    /// <summary>Back to the pig's farm, with a Fade.</summary>
    public void BackToSceneActivity() => BackToActivity();
}

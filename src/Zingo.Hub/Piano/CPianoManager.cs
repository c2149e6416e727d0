/*
 * Keeps one player on stage and the others in a queue, and turns key presses into a tapping speed
 * that the figures read to choose their dance. OnCreated fills the queue, hooks up the keys and
 * applies the layout; OnUpdate then presents the first player. Later changes of player go through
 * Exchange, which swaps the data manager's two slots and starts the speed afresh. OnTileDown
 * raises the speed, and SlowDown, called from OnUpdate, lowers it.
 */
using static Zingo.Hub.Piano.CPianoDataManager;

namespace Zingo.Hub.Piano;

/// <summary>Runs the piano: lays it out, measures how fast the child plays, and changes players and colours.</summary>
public sealed class CPianoManager() : OnDemandSingleton<CPianoManager>("GameManager", OnLoadType.DESTROY), IOpensTheCurtain
{
    const float TappingSpeedThreshold = 1.85f, TopSpeed = 1.5f * TappingSpeedThreshold;
    /// <summary>
    /// At 1/60 s a frame, a press at rest adds 10 × 1.8 / 60 = 0.3, and a decay step takes 10 ×
    /// 1.35 / 60 = 0.225.
    /// </summary>
    const float TappingFactor = 10, Growth = 1.8f, Decay = 1.35f;
    const float BreakDanceInterval = 2, ReductionTimerInterval = 0.4f;

    public Node m_PianoTilesGO = null!;
    public Node m_PianoCoverGO = null!;
    public SpriteView m_PianoCoverRenderer = null!;
    public SpriteView m_MainBGRenderer = null!;
    public List<SpriteView> m_MainDecorRenderList = [];

    /// <summary>Raised as a change of player begins, and again as it ends.</summary>
    public CGameEvent m_ToggleNextPreUIEvent = new();

    /// <summary>
    /// The players off stage, in turn order. Whoever is on stage has been taken out and goes back
    /// in at a change.
    /// </summary>
    readonly LinkedList<CCharsSpineData> m_CharsSpineDataQueue = [];
    readonly Timer m_TappingSpeedReductionTimer = new();
    readonly Timer m_BreakDanceTimer = new();
    List<CPianoTile> m_PianoTileList = [];
    CPianoCharTemplate? m_MainCharTemplate;

    /// <summary>The layout for this screen, if the configuration has one.</summary>
    public static CPianoConfig.SResolutionData? Layout =>
        CConfigManager.Instance.PianoConfig?.GetResolutionDataByRatio(Utilities.GetScreenRatio());

    public CPianoDataManager DataManager { get; set; } = null!;
    public bool AllowInput { get; private set; }
    public float TappingTileSpeed { get; private set; }

    /// <summary>Raises the tapping speed, by less the nearer it is to its top.</summary>
    public void OnTileDown()
    {
        // The factor in brackets falls to zero at the top: at half of 2.775 a press adds half of
        // what it adds at rest.
        var step = TappingFactor * Time.Delta * (1 - TappingTileSpeed / TopSpeed) * Growth;
        TappingTileSpeed = Math.Clamp(TappingTileSpeed + step, 0, TopSpeed);
        m_BreakDanceTimer.SetCountDown(BreakDanceInterval);
    }

    /// <summary>
    /// With A on stage and B, C queued, B enters and the queue becomes C, A. Nothing happens while
    /// the stage or the queue is empty.
    /// </summary>
    public void OnGetNextChar()
    {
        if (m_CharsSpineDataQueue.First is not { } next || m_MainCharTemplate is not { } leaving)
            return;
        m_CharsSpineDataQueue.Remove(next);
        m_CharsSpineDataQueue.AddLast(leaving.TemplateData!);
        Exchange(leaving, next.Value, DataManager.CharsDistance);
    }

    /// <summary>
    /// With A on stage and B, C queued, C enters from the other side and the queue becomes A, B.
    /// </summary>
    public void OnGetPreviousChar()
    {
        if (m_CharsSpineDataQueue.Last is not { } previous || m_MainCharTemplate is not { } leaving)
            return;
        m_CharsSpineDataQueue.Remove(previous);
        m_CharsSpineDataQueue.AddFirst(leaving.TemplateData!);
        Exchange(leaving, previous.Value, -DataManager.CharsDistance);
    }

    public string GetCurTemplateName() => m_MainCharTemplate?.TemplateData?.p_CharName ?? "";

    public void EnableInput(bool enable) => AllowInput = enable;

    public void EnableTiles(bool enable)
    {
        foreach (var tile in m_PianoTileList)
            tile.EnableTile(enable);
    }

    /// <summary>Changes to other colours, if there are any others.</summary>
    public void ChangeBGColor()
    {
        var present = m_MainBGRenderer.Color;
        // An empty list passes this test too. Beyond it at least one colour differs, without which
        // the loop below would not end.
        if (DataManager.BGPatternList.TrueForAll(color => color == present))
            return;
        var colors = DataManager.GetRandomBGColor();
        while (colors.Background == present)
            colors = DataManager.GetRandomBGColor();
        m_MainBGRenderer.Color = colors.Background;
        foreach (var decor in m_MainDecorRenderList)
            decor.Color = colors.Decor;
    }

    public void ChangePianoCoverColor(Color color) => m_PianoCoverRenderer.Color = color;

    public void ResetPianoChar()
    {
        TappingTileSpeed = 0;
        m_TappingSpeedReductionTimer.SetCountDown(ReductionTimerInterval);
        m_BreakDanceTimer.SetCountDown(BreakDanceInterval);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        CSceneTransitionManager.Instance.CloseAllTransitions();
        CZingoUI.Instance.ResetUI();

        // Not before the overlay's reset, which switches it off.
        Input.MultiTouch = true;
        DataManager.Init();
        m_PianoTileList = m_PianoTilesGO.AllInChildren<CPianoTile>(includeInactive: true);
        m_PianoTileList.ForEach(tile => tile.p_OnTileDown = OnTileDown);
        DataManager.CharsSpineDataList.ForEach(player => m_CharsSpineDataQueue.AddLast(player));
        ChangeBGColor();
        ResetPianoChar();
        EffectTapScreenManager.Instance?.TurnOffAutoInit();
        if (Layout is { } layout)
            Apply(layout);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed && Colliders.At(Camera.Main.ScreenToWorld(Input.Position))?.Node.Tag == CTagLayerData.BACKGROUND_TAG)
            ChangeBGColor();
        if (m_MainCharTemplate is null && m_CharsSpineDataQueue.First is { } first)
        {
            m_CharsSpineDataQueue.Remove(first);
            Present(DataManager.CharTemplate_1, first.Value, x: 0);
        }
        SlowDown();
    }

    protected override void OnDestroyed()
    {
        // A copy that OnCreated turned away did not switch multi-touch on, so it must not switch
        // it off for the live instance.
        if (IsInstance)
            Input.MultiTouch = false;
        base.OnDestroyed();
    }

    void Apply(CPianoConfig.SResolutionData layout)
    {
        (m_PianoCoverGO.LocalPosition, m_PianoCoverGO.LocalScale) = (layout.PianoCoverPos, layout.PianoCoverScale);
        m_PianoTilesGO.LocalScale = layout.PianoTilesScale;
        (DataManager.CharsDistance, DataManager.CharLeaveDuration) = (layout.CharacterDistance, layout.CharacterLeaveDuration);
        // Places go to keys by their order, so a missing list, or one of another length, is left
        // out whole.
        if (layout.PianoTilesPosArr?.Length != m_PianoTileList.Count)
            return;
        foreach (var (tile, place) in m_PianoTileList.Zip(layout.PianoTilesPosArr))
            tile.SetPosition(place);
    }

    void SlowDown()
    {
        // Key presses do not restart this timer, so the speed also drops during play. They do
        // restart the break timer, which clears the speed after two seconds without a key.
        if (m_TappingSpeedReductionTimer.Tick())
        {
            TappingTileSpeed = Math.Max(TappingTileSpeed - TappingFactor * Time.Delta * Decay, 0);
            m_TappingSpeedReductionTimer.SetCountDown(ReductionTimerInterval);
        }
        if (m_BreakDanceTimer.Tick())
        {
            TappingTileSpeed = 0;
            m_BreakDanceTimer.SetCountDown(BreakDanceInterval);
        }
    }

    void Exchange(CPianoCharTemplate leaving, CCharsSpineData player, float entryX)
    {
        // The slot not in use takes the new player. With a distance of 12, the next player starts
        // at x = 12 while the old one slides to -12; for the previous player the signs are
        // reversed.
        var entering = leaving == DataManager.CharTemplate_1 ? DataManager.CharTemplate_2 : DataManager.CharTemplate_1;
        m_ToggleNextPreUIEvent.Raise();
        Present(entering, player, entryX);
        entering.Move(Vector3.Zero, DataManager.CharLeaveDuration, m_ToggleNextPreUIEvent.Raise);
        leaving.Move(new(-entryX, 0, 0), DataManager.CharLeaveDuration, leaving.ReturnToPool);
        ResetPianoChar();
    }

    void Present(CPianoCharTemplate template, CCharsSpineData player, float x)
    {
        // Set before any slide begins, so the entering player already counts as the one on stage
        // for GetCurTemplateName and for a further change.
        m_MainCharTemplate = template;
        template.SetupChar(player);
        template.SetPosition(new(x, 0, 0));
        ChangePianoCoverColor(player.p_CharsMainColor);
        EnableInput(true);
        EnableTiles(true);
    }
}

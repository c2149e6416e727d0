using SheepAnim = Zingo.Animals2.MN_SHEEP_NAME_ANIM_SHEEP;

namespace Zingo.Animals2;

/// <summary>
/// The sheep's haircuts. A woolly sheep walks to the shearing place and thinks of a haircut; the scissors table slides in;
/// the child taps a pair, drags it to the sheep and cuts the wool away, and the haircut of that pair shows underneath. The
/// mirror then slides in: the haircut wished for fills a light, another makes the next light blink red, and the sheep walks
/// off for the next one. Three right haircuts bring on the show of all three sheep, and the farm comes back.
/// </summary>
/// <remarks>
/// The flow is a chain of tween ends and delays: walk in (3 s), table in (1 s), tap, flight, drag (camera 0.8 s), cut,
/// verdict (3.433 s right, 2.4 s wrong), walk out (3.5 s), and after the last right haircut the show 3.5 s later and the
/// way back 6 s after that.
/// </remarks>
public sealed class MN_Sheep_Manager : MinigameManager
{
    /// <summary>Requests drawn from each shuffle of the haircuts, whatever their number.</summary>
    public const int RequestsPerShuffle = 3;

    const float WalkInSeconds = 3, WalkOutSeconds = 3.5f, TableSeconds = 1, MirrorSeconds = 1.5f, MirrorAside = 200, CameraSeconds = 0.8f;
    const float RightVerdict = 3.433f, WrongVerdict = 2.4f, LightDelay = 1.5f, ThinkHide = 1, EffectSeconds = 2;
    const float ShowDelay = 3.5f, ShowSeconds = 6, ParadeSeconds = 1, ParadeSize = 0.7f;

    public static MN_Sheep_Manager? ST_Instance => Current as MN_Sheep_Manager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.SHEEP);

    public bool p_IsEndCut1Sheep;
    public int m_TargetEndGame = 3;
    public SpineControll? m_SpineSheepContoll, m_SpineSheepMirrContoll, m_SpineSheepThinkContoll;
    public MN_Sheep_SheepRD? m_RDSheepContoll, m_RDSheepMirrContoll, m_RDSheepThinkContoll;
    public List<Collider> m_ListBoxHairSheep = [];
    public List<Node> m_ListHairStyle = [], m_ListHairStyleSheepMirr = [], m_ListHairStyleSheepThink = [];
    public Node? m_TransPosInitSheep, m_TransPosCutSheep, m_TransParentSheepEffect;
    public int m_CountHair, m_CountCutRight;
    public List<MN_Sheep_Scissors> m_ListScissors = [];
    public Node? m_TransWaitDrag, m_TableScissors, m_Mirror;
    public MN_Sheep_Think? m_ThinkControll;
    public Node? m_TransParentItem, m_TransStartItem, m_TransEndItem, m_TransCameraCut, m_TransResetCamera;
    public Node? m_TransStartEffectSheepR, m_TransStartEffectSheepL, m_TransEndEffectSheepR, m_TransEndEffectSheepL;
    public Node? m_Effect, m_EffectCutComplete;
    public List<SpriteView> m_ListLight = [];
    public Color m_ColorRight = Color.Hex("#ffc83d"), m_ColorWrong = Color.Hex("#f4675f"), m_ColorOff = Color.Hex("#d9d3e3");
    public MN_GuideControll? m_GuideMask;
    public MN_Pig_HandControll? m_HandControll;
    public bool m_IsTutorial1, m_IsTutorial2;
    public AudioController? m_SheepAudioController;
    public MN_Sheep_Scissors? m_ScissorsActive;
    public List<int> m_ListIndeRD = [], m_ListIndexRight = [];
    public int m_IndexCut, m_IndexCutThink, m_IndexCutRd;

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>
    /// The move that the kit's hand shows once its lesson has been shown: a tap on the pair of scissors wished for while the
    /// table stands ready, and again while another pair waits; none while a pair flies, waits to be taken or cuts (the game's
    /// own hand shows those, <see cref="OnUpdate"/>), the sheep walks or once its wool is off.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (p_IsEndGame || p_IsEndCut1Sheep || m_ScissorsActive is not null || m_ListScissors.Exists(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Move))
                return null;
            var wished = Wished;
            if (m_ListScissors.Find(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag) is { } waiting)
            {
                // A pair other than the one wished for waits: once the drag's lesson is over, the hand shows the wished pair,
                // which is still to be had.
                return waiting != wished && m_IsTutorial2 && wished is { m_State: MN_SHEEP_STATE_SCISSORS.Wait_Click } ? MoveHint.Tap(wished.Node) : null;
            }
            if (wished is { m_State: MN_SHEEP_STATE_SCISSORS.Wait_Click })
                return m_IsTutorial1 ? MoveHint.Tap(wished.Node) : null;
            return null;
        }
    }

    MN_Sheep_Scissors? Wished => m_IndexCut < m_ListScissors.Count ? m_ListScissors[m_IndexCut] : null;

    /// <summary>Where the drag demonstration ends, from the shearing place: on the sheep's wool.</summary>
    public Vector2 m_DragDemoOffset = new(-300, 700);

    float demoStill;
    bool showingDemo, demoMissed;

    /// <summary>
    /// The drag and the cut that come back, on the game's own hand, as its lesson showed them: while a pair waits to be
    /// taken, a child who has let it be for a while is shown it carried onto the sheep and worked to and fro over the wool
    /// there; while a pair is at the sheep, it is shown carried onto the wool still there, where a cut reaches the most of
    /// it, and worked to and fro across it; until a finger comes down.
    /// </summary>
    protected override void OnUpdate()
    {
        ShowSoonAfterAMiss();
        var hand = m_HandControll.OrNull();
        var demo = hand is null || p_IsEndGame || p_IsEndCut1Sheep || IsLeaving || Input.Pressed || Input.Held ? null : DemoThatWaits();
        if (demo is not { } move)
        {
            demoStill = 0;
            if (showingDemo)
            {
                showingDemo = false;
                hand!.Stop();
                hand.ResetStatus();
                hand.Node.IsActive = false;
            }
            return;
        }
        if (demoMissed)
            (demoMissed, demoStill) = (false, HintIdleSeconds - AfterAMiss);
        if (showingDemo || (demoStill += Time.Delta) < HintIdleSeconds)
            return;
        showingDemo = true;
        hand!.Node.Parent?.Position = Vector3.Zero;
        hand.Node.IsActive = true;
        hand.InitDragHand(move.Pair.Node, move.To, MN_Pig_Manager.TutorialWiggle);
    }

    /// <summary>
    /// The pair that the game's hand would carry now and where to, working it to and fro there: the pair at the sheep onto
    /// its wool, or the pair that waits to be taken onto the sheep; none while nothing of the kind waits.
    /// </summary>
    (MN_Sheep_Scissors Pair, Vector2 To)? DemoThatWaits()
    {
        if (m_ScissorsActive is { } active)
        {
            // The pair that cut the last sheep stays named until the table is back, in its slot: it is not at this sheep.
            if (active.Node.Parent != m_TransParentItem || active.m_BoxCheckCut is not { } edge
                || active.m_State is not (MN_SHEEP_STATE_SCISSORS.Wait_Drag or MN_SHEEP_STATE_SCISSORS.Cut) || !IsOnScreen(active.Node.XY))
                return null;
            return WoolToCut(active, edge) is not { } wool ? null : (active, RubsWhereItIs(active, edge, wool) ?? CutFrom(active, edge, wool));
        }
        if (!m_IsTutorial2 || m_ListScissors.Exists(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Move)
            || m_ListScissors.Find(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag) is not { } waiting)
            return null;
        // While another pair than the wished one waits and the wished one is still to be had, the kit's hand taps that.
        if (waiting != Wished && Wished is { m_State: MN_SHEEP_STATE_SCISSORS.Wait_Click })
            return null;
        // While the next sheep still walks in, its wool is off the screen and the drag waits for it.
        var end = GetPosHandDragActive();
        return IsOnScreen(waiting.Node.XY) && IsOnScreen(end) ? (waiting, end) : null;
    }

    /// <summary>How soon after a touch that missed the pair to take, the hand shows it taken.</summary>
    public const float AfterAMiss = 0.5f;

    /// <summary>
    /// A finger that comes down away from the pair wished for on the table, from the pair that waits to be taken or from the
    /// pair that cuts, as where a pair stood before, or that only taps the pair that waits: the hand shows the move soon
    /// after it lifts, not only once the child has stopped.
    /// </summary>
    void ShowSoonAfterAMiss()
    {
        if (!Input.Pressed || p_IsEndGame || IsLeaving)
            return;
        var pair = m_ScissorsActive ?? m_ListScissors.Find(one => one.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag);
        if (pair is null && m_IsTutorial1 && Wished is { m_State: MN_SHEEP_STATE_SCISSORS.Wait_Click } wished && wished.Get<Collider>() is { } slot
            && !slot.Contains(Camera.Main.ScreenToWorld(Input.Position).XY))
        {
            // The table stands ready and the finger lands off the pair wished for.
            p_IdleHand?.Soon(AfterAMiss);
            return;
        }
        if (pair?.Get<Collider>() is not { } box)
            return;
        var missed = !box.Contains(Camera.Main.ScreenToWorld(Input.Position).XY);
        if (m_ScissorsActive is null)
        {
            // A finger on the pair that waits takes it only if it drags; taken, the pair forgets this.
            demoMissed = true;
            if (missed)
                p_IdleHand?.Soon(AfterAMiss);
        }
        else if (missed)
            demoMissed = true;
    }

    /// <summary>
    /// Of the wool still on the sheep, the piece whose cut to and fro would also pass over the most others; of those where
    /// the hand stands whole on the screen as it works, when there are any.
    /// </summary>
    Collider? WoolToCut(MN_Sheep_Scissors pair, Collider edge)
    {
        var left = m_ListBoxHairSheep.FindAll(piece => piece.IsEnabled && piece.Node.IsActiveInScene);
        var reach = edge.Bounds.Size + new Vector2(MN_Pig_Manager.TutorialWiggle, 0);
        var whole = left.FindAll(piece => HandWholeAt(CutFrom(pair, edge, piece)));
        // Wool that is not on the screen yet, as a sheep still walking in, is not shown: a child cannot follow a hand there.
        var among = whole.Count > 0 ? whole : left.FindAll(piece => OnScreen(CutFrom(pair, edge, piece)));
        return among.MaxBy(piece => left.Count(other => Rect.Around(piece.Bounds.Center, reach).Overlaps(other.Bounds)));
    }

    /// <summary>
    /// Where the hand works the pair to and fro about where it already stands, when it reaches as much of the wool left from
    /// there as from <paramref name="best"/>, so that a child who copies it rubs on at once; none when it is better carried.
    /// </summary>
    Vector2? RubsWhereItIs(MN_Sheep_Scissors pair, Collider edge, Collider best)
    {
        var left = m_ListBoxHairSheep.FindAll(piece => piece.IsEnabled && piece.Node.IsActiveInScene);
        var reach = edge.Bounds.Size + new Vector2(MN_Pig_Manager.TutorialWiggle, 0);
        int Reached(Vector2 middle) => left.Count(piece => Rect.Around(middle, reach).Overlaps(piece.Bounds));
        var here = pair.Node.XY - new Vector2(MN_Pig_Manager.TutorialWiggle / 2, 0);
        var reached = Reached(edge.Bounds.Center);
        return reached > 0 && reached >= Reached(best.Bounds.Center) && HandWholeAt(here) ? here : null;
    }

    /// <summary>Where the hand carries the pair for its blades to work across <paramref name="piece"/>, half the swing to either side.</summary>
    static Vector2 CutFrom(MN_Sheep_Scissors pair, Collider edge, Collider piece) =>
        piece.Bounds.Center - (edge.Bounds.Center - pair.Node.XY) - new Vector2(MN_Pig_Manager.TutorialWiggle / 2, 0);

    /// <summary>How far inside the screen's edges the hand's point keeps, for the hand drawn below and beside it to stand whole.</summary>
    static readonly Vector2 HandRoom = new(260, 380);

    static bool OnScreen(Vector2 at) => IsOnScreen(at) && IsOnScreen(at + new Vector2(MN_Pig_Manager.TutorialWiggle, 0));

    static bool IsOnScreen(Vector2 at) => new Rect(Vector2.Zero, Screen.Size).Contains(Camera.Main.WorldToScreen(at.WithZ(0)));

    static bool HandWholeAt(Vector2 at)
    {
        var (from, to) = (Camera.Main.WorldToScreen(at.WithZ(0)), Camera.Main.WorldToScreen((at + new Vector2(MN_Pig_Manager.TutorialWiggle, 0)).WithZ(0)));
        return from.X >= HandRoom.X && to.X <= Screen.Width - HandRoom.X && from.Y >= HandRoom.Y && from.Y <= Screen.Height - 60;
    }

    static Node MainCamera => Camera.Main.Node;

    protected override void SetUp()
    {
        m_ListIndexRight.Clear();
        m_SheepAudioController = m_SpineSheepContoll?.Get<AudioController>();
        Shuffle();
        (m_IndexCutRd, m_CountCutRight, p_IsEndGame) = (0, 0, false);
        Init();
    }

    void Shuffle()
    {
        m_ListIndeRD.Clear();
        while (m_ListIndeRD.Count < m_ListHairStyle.Count)
        {
            var draw = Rand.Range(0, m_ListHairStyle.Count);
            if (!m_ListIndeRD.Contains(draw))
                m_ListIndeRD.Add(draw);
        }
    }

    /// <summary>One sheep: a new request, its wool whole again, and in it walks.</summary>
    public void Init()
    {
        m_CountHair = 0;
        StartCut();
        ResetHair();
        if (m_TransPosInitSheep is null || m_TransPosCutSheep is null)
            return;
        MoveSheep(SheepAnim.Sheep_Mini_Walk, m_TransPosInitSheep.XY, m_TransPosCutSheep.XY, true, WalkInSeconds, () =>
        {
            m_ThinkControll?.ActiveThink();
            ActiveScissors(true);
        });
    }

    public void InitHairSheep() => m_CountHair = 0;

    /// <summary>Draws the next request, three to a shuffle; past the third the shuffle is made anew and the request stays.</summary>
    public void StartCut()
    {
        p_IsEndCut1Sheep = false;
        if (m_IndexCutRd < RequestsPerShuffle)
        {
            m_IndexCut = m_ListIndeRD[m_IndexCutRd];
            m_IndexCutRd++;
            StartThink(m_IndexCut);
        }
        else
        {
            Shuffle();
            m_IndexCutRd = 0;
        }
    }

    public void ResetHair()
    {
        foreach (var piece in m_ListBoxHairSheep)
            piece.Get<MN_OpacityControll>()?.Reset();
    }

    public void StartThink(int index) => ActiveHairStyle(m_ListHairStyleSheepThink, index);

    /// <summary>Moves the main sheep from one point to another, facing its way, and lets it wait at the end.</summary>
    public void MoveSheep(SheepAnim move, Vector2 from, Vector2 to, bool flip, float _Speed, Action? done = null)
    {
        if (m_SpineSheepContoll.OrNull() is not { } sheep)
            return;
        Face(sheep.Node, flip);
        sheep.Node.Position = from.WithZ(0);
        ChangAnimSheep(move, true);
        sheep.Node.MoveTo(to.WithZ(0), _Speed).Linear().Then(() =>
        {
            ChangAnimSheep(SheepAnim.Sheep_Mini_Wait, true);
            done?.Invoke();
        });
    }

    /// <summary>The same for any of the three sheep, with the animation it keeps at the end.</summary>
    public void MoveSheep(SpineControll? sheep, SheepAnim move, SheepAnim end, Vector2 from, Vector2 to, bool flip, float _Speed, Action? done = null)
    {
        if (sheep.OrNull() is not { } figure)
            return;
        Face(figure.Node, flip);
        figure.Node.Position = from.WithZ(0);
        ChangAnimSheepGeneral(figure, move, true);
        figure.Node.MoveTo(to.WithZ(0), _Speed).Linear().Then(() =>
        {
            ChangAnimSheepGeneral(figure, end, true);
            done?.Invoke();
        });
    }

    static void Face(Node node, bool flip)
    {
        var scale = node.LocalScale;
        node.LocalScale = scale with { X = flip ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
    }

    /// <summary>The main sheep's animation, unless it plays already; its bleat is off while it trots away happy.</summary>
    public void ChangAnimSheep(SheepAnim animation, bool loop)
    {
        m_SpineSheepContoll.OrNull()?.ChangeAnimOther(animation.ToString(), loop);
        if (animation == SheepAnim.Sheep_Mini_Walk_Fun)
            m_SheepAudioController?.TurnOff("Sheep-2");
        else
            m_SheepAudioController?.TurnOn("Sheep-2");
    }

    public void ChangAnimMirrSheep(SheepAnim animation, bool loop) => m_SpineSheepMirrContoll.OrNull()?.ChangeAnim(animation.ToString(), loop);

    public void ChangAnimThinkSheep(SheepAnim animation, bool loop) => m_SpineSheepThinkContoll.OrNull()?.ChangeAnim(animation.ToString(), loop);

    static void ChangAnimSheepGeneral(SpineControll sheep, SheepAnim animation, bool loop) => sheep.ChangeAnim(animation.ToString(), loop);

    /// <summary>The scissors table slides in, and its pairs are ready, or it slides out.</summary>
    public void ActiveScissors(bool show)
    {
        if (m_TableScissors is not { } table || m_TransStartItem is null || m_TransEndItem is null)
            return;
        var to = show ? m_TransEndItem.XY : m_TransStartItem.XY;
        table.MoveTo(to.WithZ(0), TableSeconds).Then(() =>
        {
            if (show)
            {
                m_ScissorsActive = null;
                InitAllScissors();
                // The pairs are there to be had: once the lessons are over, the hand shows the wished one soon.
                p_IdleHand?.Restart(AfterAMiss);
            }
            if (!m_IsTutorial1)
                ActiveHandClick();
        });
    }

    public void InitScissors(MN_Sheep_Scissors scissors) => scissors.Init();

    public void InitAllScissors() => m_ListScissors.ForEach(InitScissors);

    public void ResetScissors() => m_ListScissors.ForEach(scissors => scissors.Resset());

    /// <summary>The mirror slides in, 200 left of the table's place, or out.</summary>
    public void ActiveMirror(bool show)
    {
        if (m_Mirror is not { } mirror || m_TransStartItem is null || m_TransEndItem is null)
            return;
        var at = show ? m_TransEndItem.XY : m_TransStartItem.XY;
        mirror.MoveTo(new Vector3(at.X - MirrorAside, at.Y, 0), MirrorSeconds);
    }

    /// <summary>Shows one haircut of a list and hides the others.</summary>
    public static void ActiveHairStyle(List<Node> styles, int index)
    {
        for (var i = 0; i < styles.Count; i++)
            styles[i].IsActive = i == index;
    }

    public void ActiveHairStyleCut(int index)
    {
        ActiveHairStyle(m_ListHairStyle, index);
        ActiveHairStyle(m_ListHairStyleSheepMirr, index);
    }

    /// <summary>A pair was tapped: it flies to the waiting point, and every other goes back to its slot.</summary>
    public void ScissorsClick(int index)
    {
        m_IndexCutThink = index;
        for (var j = 0; j < m_ListScissors.Count; j++)
        {
            var scissors = m_ListScissors[j];
            if (j != index)
            {
                scissors.Back();
                continue;
            }
            if (m_TransWaitDrag is { } wait)
            {
                scissors.Move(wait.XY, () =>
                {
                    var end = GetPosHandDragActive();
                    if (!m_IsTutorial2)
                        ActiveHandDrag(wait, end);
                });
            }
            if (!m_IsTutorial1)
            {
                m_IsTutorial1 = true;
                DeActiveHandClick();
            }
        }
    }

    /// <summary>The tapped pair is taken: it shows its haircut under the wool, the table goes and the camera comes near.</summary>
    public void StopSelect(int index)
    {
        foreach (var scissors in m_ListScissors)
            scissors.m_State = MN_SHEEP_STATE_SCISSORS.None;
        var pair = m_ListScissors[index];
        if (m_TransParentItem is { } parent)
            pair.Node.SetParent(parent);
        (m_ScissorsActive, demoMissed) = (pair, false);
        pair.p_IsMoveCamera = true;
        ActiveHairStyleCut(index);
        ActiveScissors(false);
        MoveCameraCut();
        if (!m_IsTutorial2)
        {
            m_IsTutorial2 = true;
            DeActiveHandDrag();
        }
    }

    /// <summary>The first piece of wool under the cutting box that is not cut yet, or none; cutting closes the bubble.</summary>
    public Node? CheckColliderCut(Collider box)
    {
        var bounds = box.Bounds;
        foreach (var piece in m_ListBoxHairSheep)
        {
            if (!piece.IsEnabled || !piece.Bounds.Overlaps(bounds))
                continue;
            m_ThinkControll?.DeActiveThink();
            return piece.Node;
        }
        return null;
    }

    /// <summary>Every piece of wool under the cutting box that is not cut yet.</summary>
    public List<Node> WoolUnder(Collider box) =>
        [.. m_ListBoxHairSheep.Where(piece => piece.IsEnabled && piece.Bounds.Overlaps(box.Bounds)).Select(piece => piece.Node)];

    /// <summary>One more piece is cut; with the last the sheep is finished.</summary>
    public void CheckEndCut1Sheep()
    {
        m_CountHair++;
        if (m_CountHair != m_ListBoxHairSheep.Count)
            return;
        p_IsEndCut1Sheep = true;
        CallNextSheepCut();
    }

    public void CallNextSheepCut()
    {
        After(ThinkHide, () => m_ThinkControll?.DeActiveThink());
        ActiveMirror(true);
        ResetScissors();
        CheckCutRight();
    }

    public void CheckCutRight()
    {
        if (m_IndexCut == m_IndexCutThink)
        {
            m_ListIndexRight.Add(m_IndexCut);
            CutRight();
        }
        else
            CutWrong();
    }

    public void CutRight()
    {
        After(LightDelay, () => StartEffectCutRight(m_CountCutRight - 1));
        ChangAnimSheep(SheepAnim.Sheep_Mini_Fun, true);
        ChangAnimMirrSheep(SheepAnim.Sheep_Mini_Fun, true);
        CheckEndGame();
        ActiveEffectCutComplete();
        ResetCamera();
        AudioManager.Instance.PlayNewSoundV1("Appear-2");
        After(RightVerdict, () =>
        {
            if (m_TransPosInitSheep is null || m_TransPosCutSheep is null)
                return;
            ActiveMirror(false);
            MoveCameraCenter();
            if (p_IsEndGame)
                return;
            WalkOut(SheepAnim.Sheep_Mini_Walk_Fun, "Sheep-2");
        });
    }

    public void CutWrong()
    {
        After(LightDelay, () => StartEffectCutWrong(m_CountCutRight));
        m_ThinkControll?.ActiveThink();
        ChangAnimSheep(SheepAnim.Sheep_Mini_Wrong, true);
        ChangAnimMirrSheep(SheepAnim.Sheep_Mini_Wrong, true);
        ResetCamera();
        After(WrongVerdict, () =>
        {
            ActiveMirror(false);
            if (m_TransPosInitSheep is null || m_TransPosCutSheep is null)
                return;
            MoveCameraCenter();
            WalkOut(SheepAnim.Sheep_Mini_Walk_Sad, "Sheep-3");
        });
    }

    void WalkOut(SheepAnim walk, string bleat)
    {
        MoveSheep(walk, m_TransPosCutSheep!.XY, m_TransPosInitSheep!.XY, false, WalkOutSeconds, () =>
        {
            MoveCameraTo(m_TransResetCamera);
            if (!p_IsEndGame)
                Init();
        });
        AudioManager.Instance.PlayNewSoundV1(bleat);
    }

    public void CheckEndGame()
    {
        m_CountCutRight++;
        if (m_CountCutRight == m_TargetEndGame)
        {
            p_IsEndGame = true;
            After(ShowDelay, () =>
            {
                EndGame();
                After(ShowSeconds, BackToGameplay);
            });
        }
        m_ThinkControll?.ActiveThink();
    }

    public void ActiveEffectCutComplete()
    {
        if (m_EffectCutComplete is not { } effect)
            return;
        effect.IsActive = true;
        After(EffectSeconds, () => effect.IsActive = false);
    }

    public void MoveCameraCut() => MoveCameraTo(m_TransCameraCut, () =>
    {
        if (m_ScissorsActive is { } pair)
            (pair.m_State, pair.p_IsMoveCamera) = (MN_SHEEP_STATE_SCISSORS.Wait_Drag, false);
    });

    public void MoveCameraCenter(Action? done = null) => MoveCameraTo(m_TransCameraCut, done);

    public void MoveCameraRight() => MoveCameraTo(m_TransResetCamera);

    public void ResetCamera() => MoveCameraTo(m_TransResetCamera);

    static void MoveCameraTo(Node? place, Action? done = null)
    {
        if (place is null)
            return;
        var camera = MainCamera;
        camera.MoveTo(new Vector3(place.X, place.Y, camera.Position.Z), CameraSeconds).Then(done);
    }

    public void StartEffectCutRight(int light) => Blink(light, m_ColorRight, 1, 0.15f, endLit: true);

    public void StartEffectCutWrong(int light) => Blink(light, m_ColorWrong, 6, 0.25f, endLit: false);

    void Blink(int light, Color color, int count, float half, bool endLit)
    {
        if (light < 0 || light >= m_ListLight.Count)
            return;
        var bulb = m_ListLight[light];
        var glow = bulb.Node.Children.Count > 0 ? bulb.Node.Children[0] : null;
        Run(endLit ? OnOffLightRight(bulb, glow, color, count, half) : OnOffLight(bulb, glow, color, count, half));
    }

    /// <summary>Blinks a light and leaves it lit.</summary>
    public IEnumerable<Wait> OnOffLightRight(SpriteView light, Node? glow, Color color, int count, float half)
    {
        for (var i = 0; i <= count; i++)
        {
            Light(light, glow, color, true);
            yield return Wait.Seconds(half);
            Light(light, glow, m_ColorOff, false);
            yield return Wait.Seconds(half);
            Light(light, glow, color, true);
        }
    }

    /// <summary>Blinks a light and leaves it off.</summary>
    public IEnumerable<Wait> OnOffLight(SpriteView light, Node? glow, Color color, int count, float half)
    {
        for (var i = 0; i <= count; i++)
        {
            Light(light, glow, color, true);
            yield return Wait.Seconds(half);
            Light(light, glow, m_ColorOff, false);
            yield return Wait.Seconds(half);
        }
    }

    static void Light(SpriteView light, Node? glow, Color color, bool on)
    {
        light.Color = color;
        glow?.IsActive = on;
    }

    /// <summary>The show: the three sheep side by side with their haircuts, every light blinking, and the celebration.</summary>
    public void EndGame()
    {
        StartEffectEndGame();
        Run(StartEffectLightEnd());
        m_Effect?.IsActive = true;
        AudioManager.Instance.PlayNewSoundV1("Victory-Trumpet");
    }

    public void StartEffectEndGame()
    {
        if (m_RDSheepContoll is { } main)
            SetLayerAndSizeSheep(main, 1, LAYER_GAME.Item2.ToString());
        if (m_RDSheepThinkContoll is { } think)
        {
            if (m_TransParentSheepEffect is { } parent)
                Reparent(think.Node, parent);
            if (m_ListIndexRight.Count >= 1)
            {
                ActiveHairStyle(m_ListHairStyleSheepThink, m_ListIndexRight[0]);
                SetLayerAndSizeSheep(think, ParadeSize, LAYER_GAME.Item.ToString());
                if (m_TransStartEffectSheepL is not null && m_TransEndEffectSheepL is not null)
                    MoveSheep(m_SpineSheepThinkContoll, SheepAnim.Sheep_Mini_Walk_Fun, SheepAnim.Sheep_Mini_Wait_Fun,
                        m_TransStartEffectSheepL.XY, m_TransEndEffectSheepL.XY, true, ParadeSeconds);
            }
        }
        if (m_RDSheepMirrContoll is { } mirror)
        {
            if (m_TransParentSheepEffect is { } parent)
                Reparent(mirror.Node, parent);
            if (m_ListIndexRight.Count >= 2)
                ActiveHairStyle(m_ListHairStyleSheepMirr, m_ListIndexRight[1]);
            SetLayerAndSizeSheep(mirror, ParadeSize, LAYER_GAME.Item.ToString());
            if (m_TransStartEffectSheepR is not null && m_TransEndEffectSheepR is not null)
                MoveSheep(m_SpineSheepMirrContoll, SheepAnim.Sheep_Mini_Walk_Fun, SheepAnim.Sheep_Mini_Wait_Fun,
                    m_TransStartEffectSheepR.XY, m_TransEndEffectSheepR.XY, false, ParadeSeconds);
        }
    }

    static void Reparent(Node node, Node parent)
    {
        var scale = node.LocalScale;
        node.SetParent(parent);
        node.LocalScale = scale;
    }

    IEnumerable<Wait> StartEffectLightEnd()
    {
        yield return Wait.Frame;
        foreach (var light in m_ListLight)
        {
            var glow = light.Node.Children.Count > 0 ? light.Node.Children[0] : null;
            Run(OnOffLight(light, glow, m_ColorRight, 50, 0.3f));
        }
    }

    /// <summary>Sizes a sheep to the main one times <paramref name="size"/>, keeping its facing, and moves it to a layer.</summary>
    public void SetLayerAndSizeSheep(MN_Sheep_SheepRD sheep, float size, string layer)
    {
        if (m_SpineSheepContoll.OrNull() is not { } main)
            return;
        var basis = main.Node.LocalScale;
        var own = sheep.Node.LocalScale;
        sheep.Node.LocalScale = new(MathF.Abs(basis.X * size) * (own.X < 0 ? -1 : 1), basis.Y * size, basis.Z * size);
        sheep.SetLayerName(layer);
    }

    /// <summary>The tap lesson: the circle closes on the pair wished for, and the hand taps it.</summary>
    public void ActiveHandClick()
    {
        if (m_GuideMask.OrNull() is not { } guide || m_ListScissors.Count < 2 || m_HandControll.OrNull() is not { } hand)
            return;
        var pair = m_ListScissors[m_IndexCut];
        guide.Node.IsActive = true;
        guide.ActiveGuide(pair.Node, () =>
        {
            if (m_IsTutorial1 || hand.Node.Parent is not { } holder)
                return;
            holder.Position = pair.Node.Position;
            hand.Node.IsActive = true;
            hand.ClickHand();
        });
    }

    public void DeActiveHandClick()
    {
        m_GuideMask.OrNull()?.DeActiveGuide();
        m_HandControll?.Node.IsActive = false;
    }

    /// <summary>The drag lesson: the hand pulls the pair from the waiting point onto the wool.</summary>
    public void ActiveHandDrag(Node start, Vector2 end)
    {
        if (m_HandControll.OrNull() is not { } hand)
            return;
        hand.Node.IsActive = true;
        hand.InitDragHand(start, end, MN_Pig_Manager.TutorialWiggle);
    }

    public void DeActiveHandDrag()
    {
        m_HandControll?.m_IsActiveHand = false;
        m_HandControll?.Node.IsActive = false;
    }

    /// <summary>Where the drag demonstration ends: on the wool, from the shearing place; nowhere without one.</summary>
    public Vector2 GetPosHandDragActive() => m_TransPosCutSheep is { } place ? place.XY + m_DragDemoOffset : Vector2.Zero;

    public void BackToGameplay() => BackToActivity();

    public void ResetScene()
    {
    }
}

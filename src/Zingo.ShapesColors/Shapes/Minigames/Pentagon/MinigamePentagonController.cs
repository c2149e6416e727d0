using Zingo.Mechanics.OldPacks;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The pentagon's minigame: a stone in five pieces around a hidden diamond. The child swipes along a piece's crack, in a
/// way that the piece allows, or taps its mark; the pentagon, with its chisel, works along the crack and the piece breaks
/// away and falls. With the last piece the stone gives way, in smoke, to the diamond.
/// </summary>
/// <remarks>
/// Order of events: a touch in a piece's box shows the working pentagon at the finger, which it follows → the release:
/// a tap that began and ended on a mark, or a long enough swipe the right way, starts the cut (<see cref="CutStone"/>: no
/// touch or hint meanwhile) → the pentagon reaches the crack's end → the piece breaks off, the pentagon goes home and
/// speaks → the last piece: the final, the diamond in smoke, "Award", the story. Any other release sends the pentagon home.
/// A swipe straight across, with no change of height, goes left or right (its way would otherwise be none).
/// </remarks>
sealed class MinigamePentagonController : ShapeSceneMinigame
{
    /// <summary>The pentagon's animations.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1707", Justification = "The animations keep their given names.")]
    public enum CHAR_ANIM { Pentagon_MNG_Duc, Pentagon_MNG_Final, Pentagon_MNG_Idle }

    public const string MarkTag = "Player", AwardSound = "Award";

    /// <summary>A touch shorter than this is a tap.</summary>
    const float TapLength = 25;

    public RigView skeAnimSubCharacter = null!;
    public Node effectSmoke = null!;
    public Movement movementCharacter = null!;
    /// <summary>The hint: a piece still standing shakes, and its mark is where it asks to be tapped.</summary>
    public List<Shaking> shakeObjects = [];
    public Node stone = null!, diamond = null!;
    public List<BoxUtils> cutZones = [];
    public BoxUtils characterBox = null!;
    public List<BoxUtils> hits = [];
    public Node? hitObject;
    public Vector3 mouseDownPoint, initCharacterPosition;
    public bool isMouseDown, isPlaying;

    protected override string Type => "Pentagon";

    protected override IReadOnlyList<Shaking> HintCandidates =>
        [.. shakeObjects.Where(shaker => shaker.Node.IsActiveInScene && shaker.Get<StoneFragment>() is { isDisable: false })];

    protected override bool HintPaused => isPlaying;

    protected override string EndSound => AwardSound;

    protected override float PlainEndDelay => 2.05f;

    protected override void SetUp()
    {
        stone.IsActive = true;
        (diamond.IsActive, effectSmoke.IsActive) = (false, false);
        initCharacterPosition = movementCharacter.Node.Position;
        characterBox = movementCharacter.Require<BoxUtils>();
        audioController = skeAnimCharacter.Node.GetOrAttach<AudioController>();
        ShowCharacter();
        ChangeCharacterAnim(nameof(CHAR_ANIM.Pentagon_MNG_Idle), true);
    }

    protected override void Play()
    {
        if (isPlaying)
        {
            // While the pentagon is busy with a shape, a tap is heard.
            if (Input.Pressed)
                TapHeard.AtFinger();
            return;
        }
        var finger = Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
        if (Input.Pressed)
            TouchDown(finger);
        else if (Input.Held && isMouseDown)
            movementCharacter.Node.Position = finger with { Z = movementCharacter.Node.Position.Z };
        if (Input.Released && isMouseDown)
            TouchUp(finger);
    }

    void TouchDown(Vector3 p)
    {
        mouseDownPoint = p;
        hits = GetHitBoxs(p.XY);
        FireRaycast(p.XY);
        if (hits.Count > 0 || MarkAt(p.XY) is not null)
        {
            ShowSubCharacter();
            movementCharacter.Node.Position = p with { Z = movementCharacter.Node.Position.Z };
            isMouseDown = true;
        }
        else if (characterBox.CheckHitBound(p.XY))
        {
            PlayVoice();
        }
    }

    void TouchUp(Vector3 q)
    {
        var p = mouseDownPoint;
        var found = FindStone(hits, GetHitBoxs(q.XY));
        var direction = FindDirection(p.XY, q.XY);
        float length = Vector2.Distance(p.XY, q.XY);
        ProcessRaycastResult(q.XY);
        bool cutting = false;
        if (length < TapLength)
        {
            if (hitObject?.Parent?.Get<StoneFragment>() is { isDisable: false } tapped)
                cutting = Cut(tapped, tapped.cutPoint, tapped.cutPoint, 1);
        }
        else if (found is not null)
        {
            if (length > found.minDragCutLenght && found.CheckCut(direction))
                cutting = Cut(found, found.cutPointStart, found.cutPointEnd, 0);
        }
        else if (GetHitBoxs(q.XY).Select(zone => zone.Require<StoneFragment>())
                     .FirstOrDefault(fragment => length > fragment.minDragCutLenght && fragment.CheckCut(direction)) is { } crossed)
        {
            cutting = Cut(crossed, crossed.cutPointStart, crossed.cutPointEnd, 0);
        }
        if (!cutting)
        {
            ShowCharacter();
            movementCharacter.Node.Position = initCharacterPosition;
        }
        isMouseDown = false;
        hits = [];
    }

    bool Cut(StoneFragment fragment, Vector2 start, Vector2 end, float delay)
    {
        CutStone(fragment, start, end, delay);
        return true;
    }

    /// <summary>The cut zones still standing whose box holds the point, in their order.</summary>
    /// <remarks>A piece that is falling is no longer one: cut again, it would break off twice.</remarks>
    public List<BoxUtils> GetHitBoxs(Vector2 point) =>
        [.. cutZones.Where(zone => zone.Node.IsActiveInScene && !zone.Require<StoneFragment>().isDisable && zone.CheckHitBound(point))];

    public void FireRaycast(Vector2 point)
    {
        if (MarkAt(point) is { } mark)
            hitObject = mark;
    }

    public void ProcessRaycastResult(Vector2 point)
    {
        if (MarkAt(point) is not { } mark || mark != hitObject)
            hitObject = null;
    }

    static Node? MarkAt(Vector2 point) => Colliders.AllAt(point).FirstOrDefault(collider => collider.Node.Tag == MarkTag)?.Node;

    /// <summary>The piece of the first zone of <paramref name="first"/> that also stands in <paramref name="second"/>.</summary>
    public static StoneFragment? FindStone(List<BoxUtils> first, List<BoxUtils> second) =>
        first.FirstOrDefault(second.Contains)?.Get<StoneFragment>();

    /// <summary>
    /// Which of the eight ways a swipe went, by its direction's parts; a swipe of no height at all goes left or right.
    /// </summary>
    public static DIRECTION_SHAPES FindDirection(Vector2 start, Vector2 end)
    {
        var delta = end - start;
        if (delta == Vector2.Zero)
            return DIRECTION_SHAPES.NONE;
        var (x, y) = (Vector2.Normalize(delta).X, Vector2.Normalize(delta).Y);
        if (y == 0)
            return x > 0 ? DIRECTION_SHAPES.RIGHT : DIRECTION_SHAPES.LEFT;
        if (y >= 0.9f)
            return x > 0.1f ? DIRECTION_SHAPES.TOP_RIGHT : x < -0.1f ? DIRECTION_SHAPES.TOP_LEFT : DIRECTION_SHAPES.TOP;
        if (y <= -0.9f)
            return x > 0.1f ? DIRECTION_SHAPES.BOTTOM_RIGHT : x < -0.1f ? DIRECTION_SHAPES.BOTTOM_LEFT : DIRECTION_SHAPES.BOTTOM;
        if (x >= 0.9f)
            return DIRECTION_SHAPES.RIGHT;
        if (x <= -0.9f)
            return DIRECTION_SHAPES.LEFT;
        if (x == 0)
            return DIRECTION_SHAPES.NONE;
        return (y > 0, x > 0) switch
        {
            (true, true) => DIRECTION_SHAPES.TOP_RIGHT,
            (true, false) => DIRECTION_SHAPES.TOP_LEFT,
            (false, true) => DIRECTION_SHAPES.BOTTOM_RIGHT,
            _ => DIRECTION_SHAPES.BOTTOM_LEFT,
        };
    }

    /// <summary>The pentagon sets its chisel at the crack's start and, after the delay, works along it to the end.</summary>
    public void CutStone(StoneFragment fragment, Vector2 start, Vector2 end, float delay)
    {
        isPlaying = true;
        ShowSubCharacter();
        var mover = movementCharacter.Node;
        mover.Position = new Vector3(start, mover.Position.Z);
        After(delay, () => movementCharacter.SetDestination(new Vector3(end, mover.Position.Z), () => BreakOff(fragment)));
    }

    void BreakOff(StoneFragment fragment)
    {
        fragment.BreakOff();
        ShowCharacter();
        movementCharacter.Node.Position = initCharacterPosition;
        PlayVoice();
        if (!CheckEndGame())
        {
            isPlaying = false;
            return;
        }
        stone.IsActive = false;
        (diamond.IsActive, effectSmoke.IsActive) = (true, true);
        Win();
    }

    public bool CheckEndGame() => cutZones.TrueForAll(zone => zone.Require<StoneFragment>().isDisable);

    public void ShowCharacter() => (skeAnimCharacter.Node.IsActive, skeAnimSubCharacter.Node.IsActive) = (true, false);

    public void ShowSubCharacter()
    {
        (skeAnimCharacter.Node.IsActive, skeAnimSubCharacter.Node.IsActive) = (false, true);
        skeAnimSubCharacter.Play(nameof(CHAR_ANIM.Pentagon_MNG_Duc), loop: true);
    }

    public void ChangeCharacterAnim(string name, bool loop) => ChangeAnimCharacter(name, loop);
}

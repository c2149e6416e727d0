using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet;

/// <summary>
/// The word drag: a row of faint outlines spells the word, and its letters hop out onto the grass and roam it, slide to a
/// halt, doze off, and wake one at a time. A letter dragged onto an outline of its own shape settles there and says its
/// name, and every sleeper wakes for a while; dropped on another, or on a letter placed already, it is thrown away with a
/// kind "no", bounces off the edge of the picture and stays where it comes to rest. Left alone a while, the child is shown
/// by the kit's hand how a letter goes to its outline. The whole word pulses, is spoken and hands over to the round's ending.
/// </summary>
public sealed class DragManager : Component
{
    public const float Snap = 190, LetterSize = 200, Gap = 0.14f;

    /// <summary>
    /// How far beyond its outline a letter may be let go and still be taken by it: two fingertips on the screen, as a small
    /// finger that carries a letter lets go short of where it aims or beyond it.
    /// </summary>
    public const float DropReach = 120;
    const int SlotOrder = 30, LetterOrder = 36;

    /// <summary>The bot who drags the word off stands behind its letters.</summary>
    public const int BotOrder = LetterOrder - 2;

    /// <summary>A decor letter's badge, in shares of a capital's height.</summary>
    const float BadgeShare = 0.42f;

    static readonly Slot<DragManager?> m_Instance = new();

    public Color p_Color = Palette.Orange, p_ColorOutline = Palette.Ink;
    public float SlotY = 330, HomeY = -430;

    /// <summary>The bones inside the round's egg on which the letters wait at its final, one a letter in order.</summary>
    public List<Node> p_ListTransBoneEggBroken = [];

    /// <summary>How the letters sort while they wait on the bones: the round puts them behind the egg's shell.</summary>
    public int p_OrderOnBones = LetterOrder;

    public const float GrowSeconds = 0.5f;

    /// <summary>How long after the last letter lands the word is said.</summary>
    public const float CompleteSeconds = 0.7f;

    /// <summary>
    /// How fast a thrown letter flies, in the stage's units (see <see cref="TextSpine.StageScale"/>), and how long the letters
    /// wander at the start and after a placement.
    /// </summary>
    public const float ThrowSpeed = 3000 * TextSpine.StageScale, WanderSeconds = 2;

    /// <summary>The bands at the picture's edges that a thrown letter bounces off, and how far they reach into it.</summary>
    public const string WallTopBottom = "WallTopBottom", WallLeftRight = "WallLeftRight";

    const float WallInside = 20, WallOutside = 600;

    /// <summary>The walls that stop thrown letters; the picture's four edges when the drag starts, unless the scene gives some.</summary>
    public List<(string Name, Rect Bounds)> p_ListColliderWall = [];

    /// <summary>Letters placed so far.</summary>
    public int p_CountComplete;

    /// <summary>
    /// How long the child may leave the letters alone before the hand shows one of them the way to its outline, and how soon
    /// it comes back after each touch: a child who fiddles on, or looks for the next letter, is shown the way as soon as it
    /// stops.
    /// </summary>
    public const float HintSeconds = 1.5f;

    /// <summary>The kit's pointing hand that shows the way, under the word.</summary>
    public const string HintName = "HandGuide";

    readonly IdleHint idle = new(HintSeconds);
    MN_Hand? hand;

    /// <summary>The letter whose way the hand shows now, if it shows one.</summary>
    public TextSpine? HintedLetter { get; private set; }

    readonly List<Node> slots = [];
    readonly List<Vector2> slotSizes = [];
    readonly List<TextSpine> letters = [];
    List<int> m_ListIndexRandomSlelectWande = [];
    int m_IndexSlelectWande;
    string word = "";
    bool started;

    public static DragManager? ST_Instance => m_Instance.Value;

    public float Width { get; private set; }

    public IReadOnlyList<TextSpine> Letters => letters;

    public IReadOnlyList<Node> Slots => slots;

    public bool IsComplete => letters.Count > 0 && p_CountComplete >= letters.Count;

    /// <summary>The parent of the letters, which the word's pulse scales.</summary>
    public Node p_TrasParentWord => Node;

    /// <summary>The word's area: the outlines' boxes together.</summary>
    public Rect m_Boxword => slots.Index().Select(slot => SlotBounds(slot.Index)).Aggregate(Rect.Empty, static (all, box) => all.IsEmpty ? box : all.Union(box));

    protected override void OnCreated()
    {
        m_Instance.Value ??= this;
        TextSpine.ST_Ratio = GameManagerTcAndDg.ST_Instance?.p_RatioValue ?? TextSpine.DefaultRatio;
    }

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    /// <summary>The outline word: the word printed where it is spelt, its slots laid over it by its box maker.</summary>
    public Node? p_ObjTextOutLine;

    public TextView? m_TextOutLine;
    public CreateBoxTextMesh? m_ClassCreateBoxTextMesh;

    /// <summary>The hidden working copy of the word's decor, and the letters that it draws.</summary>
    public Node? m_ObjDecor;
    public List<string> m_ListNameLetterDedor = [];

    /// <summary>The outline's text size and the letters' scale, by the number of characters.</summary>
    public DataWordTap m_ClassDataWord = new();
    public int m_CountLetters;

    public const string OutlineName = "Outline";

    /// <summary>Our letters are smaller than the table's type sizes, which were set for a larger stage.</summary>
    public const float TypeScale = 0.5f;

    /// <summary>The outline's text size and the letters' scale for a word of so many characters, spaces counted.</summary>
    public static DataWordTap SizeFor(int characters, bool tablet) => (characters, tablet) switch
    {
        ( <= 3, _) => new(630, 1),
        ( <= 5, true) => new(530, 0.85f),
        ( <= 7, true) => new(460, 0.73f),
        ( <= 7, false) => new(630, 1),
        ( <= 9, true) => new(370, 0.59f),
        ( <= 9, false) => new(530, 0.85f),
        (_, true) => new(330, 0.52f),
        _ => new(424, 0.68f),
    };

    /// <summary>Picks the sizes for a word of so many characters on this screen.</summary>
    public void ResetDataSizeLetter(int characters) => m_ClassDataWord = SizeFor(characters, Screen.Ratio == ScreenRatio.Tablet);

    /// <summary>
    /// Sets out a word: it is printed where it is spelt, in the outline's colour, one slot over each of its characters. Each
    /// letter is its character out of the pack's bundle, the capital of a word's first letter "DragUpper_" and every other
    /// "DragLower_", in the word's colour, with a hit box the size of its slot; the letters that the word's decor ("DecorL_"
    /// + word) draws wear the word's picture as a badge. All stay hidden until the drag starts.
    /// </summary>
    public void SetText(string text)
    {
        word = text;
        var data = DataTcAndDragManager.Instance;
        Node? badge = null;
        data.LoadLetterDragDecor(template =>
        {
            // The decor's working copy stays hidden; its letters copy their badge from it.
            m_ObjDecor = Node.Add(template.Create()).Inactive();
            m_ListNameLetterDedor = m_ObjDecor.Get<DecorLetter>()?.p_Letters ?? [];
            badge = m_ObjDecor.Find(WordAssets.Badge);
        });
        if (m_ObjDecor is null)
            Log.Warning($"The word \"{text}\" has no decor letter; its letters go without.");

        var outline = p_ObjTextOutLine = Node.Add(OutlineName).At(0, SlotY);
        m_TextOutLine = outline.Label(text, new TextStyle { Size = 100 }).Get<TextView>();
        // The outline's own text only sets the word out; its slots print it.
        outline.Tint(Color.White.WithAlpha(0));
        m_ClassCreateBoxTextMesh = outline.Attach(new CreateBoxTextMesh
        {
            p_BoxPoint = new TextStyle { OutlineColor = Color.White.WithAlpha(0.85f), OutlineWidth = 0.07f },
            p_Order = SlotOrder,
        });
        m_CountLetters = m_ClassCreateBoxTextMesh.GetCountLeters();
        ResetDataSizeLetter(m_CountLetters);
        var em = LetterSize * m_ClassDataWord.p_SizeSpine;
        var size = m_ClassDataWord.p_SizeText * TypeScale;
        // A long word on a narrow screen is set smaller, to fit it.
        var wide = m_TextOutLine!.Layout.Bounds.Width * size / 100;
        var fit = Math.Min(1, Camera.Main.HalfWidth * 1.8f / Math.Max(wide, 1));
        (em, size) = (em * fit, size * fit);
        m_TextOutLine.Style = m_TextOutLine.Style with { Size = size };
        m_ClassCreateBoxTextMesh.CreateBox(p_ColorOutline);
        Width = m_TextOutLine.Layout.Bounds.Width;
        slots.AddRange(outline.Children.Where(child => child.Get<HitBox>() is not null));
        slotSizes.AddRange(slots.Select(static slot => slot.Require<HitBox>().Size));

        var homes = Enumerable.Range(0, slots.Count).ToList();
        Rand.Shuffle(homes);
        var spread = Math.Min(Camera.Main.HalfWidth * 1.6f / Math.Max(1, slots.Count), em * 1.5f);
        foreach (var (i, slot) in slots.Index())
        {
            var letter = slot.Name;
            var rig = LetterRigs.Of(letter);
            var height = (rig?.Bounds.Height ?? LetterRigs.Em) * em / LetterRigs.Em;
            var home = new Vector2(-spread * (slots.Count - 1) / 2 + homes[i] * spread, HomeY + (homes[i] % 2) * 120);
            var node = Node.Add($"Letter {i + 1} {letter}").At(home);
            Paint(Figure(node, letter, em, height, LetterOrder), letter);
            var hit = slotSizes[i];
            if (m_ListNameLetterDedor.Contains(letter) && badge is not null)
            {
                var width = (rig?.Bounds.Width ?? LetterRigs.Em * 0.6f) * em / LetterRigs.Em;
                node.Add(badge.CopyDormant()).At(width * 0.42f, height * 0.36f).Scaled(em * BadgeShare).Turned(-12)
                    .OrderAll(LetterOrder + 1);
            }
            // The thin letters are easier to pick up with a wider box.
            node.Box(hit.X + (letter is "i" or "l" ? 100 * m_ClassDataWord.p_SizeSpine : 0), hit.Y);
            // A finger that comes down on the letter's edge, or where it was as the child reached for it, takes it too.
            node.Add(TextSpine.ReachName).Box(node.Require<HitBox>().Size.X + 2 * TextSpine.Reach, hit.Y + 2 * TextSpine.Reach)
                .AsTrigger().With<EventBoxTextSpine>();
            var letterDrag = new TextSpine { p_Letter = letter, p_Home = home, p_Manager = this, p_Slow = letter is "i" or "l" or "j" };
            node.With(letterDrag).Inactive();
            letters.Add(letterDrag);
        }
        m_ListIndexRandomSlelectWande = RandomListInt(letters.Count);
        ActiveTextOutline(false);
    }

    /// <summary>Shows or hides the outline word with its slots.</summary>
    public void ActiveTextOutline(bool active) => p_ObjTextOutLine?.IsActive = active;

    /// <summary>A letter's character, its first child "Spine" from the bundle's template, its middle on the node's origin.</summary>
    static Node Figure(Node parent, string letter, float em, float height, int order)
    {
        Template? character = null;
        DataTcAndDragManager.Instance.LoadLetterDrag(LetterRigs.NameOf(letter), template => character = template);
        if (character?.Create().Find(TextSpine.SpineName) is not { } spine)
        {
            // No character: its plain letter.
            return parent.Add(TextSpine.SpineName).At(0, -height / 2 + em * 0.35f)
                .Label(letter, new TextStyle { Size = em * 1.1f, Color = Palette.Ink }).Order(order);
        }
        return parent.Add(spine).At(0, -height / 2).Scaled(em / LetterRigs.Em).Order(order);
    }

    /// <summary>
    /// The egg's final: each letter grows to its full size on its bone inside the egg, in the word's colour, to wait there
    /// until the egg has broken.
    /// </summary>
    public void SetupActiveLeterSpine()
    {
        foreach (var (i, letter) in letters.Index())
        {
            if (started || i >= p_ListTransBoneEggBroken.Count)
                continue;
            letter.Node.SetParent(p_ListTransBoneEggBroken[i], keepWorldPose: false);
            letter.Node.LocalXY = Vector2.Zero;
            letter.Node.LocalAngle = 0;
            letter.Node.IsActive = true;
            letter.Node.OrderAll(p_OrderOnBones);
            if (letter.Node.Find(TextSpine.SpineName) is not { } spine)
                continue;
            Paint(spine, letter.p_Letter);
            var full = spine.LocalScale.X;
            spine.LocalScale = new Vector3(0, 0, 1);
            spine.ScaleTo(full, GrowSeconds).Eased(Ease.OutBack).Delayed(i * 0.05f).For(spine);
        }
    }

    /// <summary>A letter's character in the word's colour.</summary>
    void Paint(Node figure, string letter)
    {
        if (figure.Get<RigView>() is { } view)
            view.Tint(LetterRigs.BodyGroup(letter), p_Color);
        else
            figure.Tint(p_Color);
    }

    /// <summary>
    /// The outlines fade in and the letters hop onto the grass one after the other, out of the egg where they wait in it,
    /// else up from below; each that lands starts to roam.
    /// </summary>
    public void StartDrag()
    {
        if (started)
            return;
        started = true;
        if (p_ListColliderWall.Count == 0)
            p_ListColliderWall = WallsOf(Camera.Main.View);
        foreach (var letter in letters.Where(letter => letter.Node.Parent != Node))
        {
            letter.Node.SetParent(Node);
            letter.Node.Angle = 0;
            letter.Node.OrderAll(LetterOrder);
        }
        ActiveTextOutline(true);
        foreach (var (i, slot) in slots.Index())
        {
            slot.IsActive = true;
            slot.LocalScale = Vector3.Zero;
            slot.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(i * 0.08f).For(slot);
        }
        foreach (var (i, letter) in letters.Index())
            letter.Appear(0.3f + i * 0.12f, () => TextSpineWanderStart(letter));
        Node.PointingHand(out hand, name: HintName);
        hand.KeepClearOf = KeptClear;
        hand.Node.Parent!.IsActive = false;
    }

    /// <summary>What else the hand's arrow must not hide, besides the word and the letter it shows: the word's picture.</summary>
    public Func<IEnumerable<Rect>> p_KeepClear = static () => [];

    /// <summary>How far the arrow stays from what it must not hide.</summary>
    const float ClearMargin = 12;

    // The outlines, the letters placed on them and the one that the hand takes, and what the round adds.
    IEnumerable<Rect> KeptClear() =>
        slots.Index().Select(slot => SlotBounds(slot.Index))
            .Concat(letters.Where(letter => letter.p_State == StateDragLetter.End || letter == HintedLetter).Select(static letter => letter.Bounds))
            .Concat(p_KeepClear())
            .Select(static box => box.Grown(ClearMargin));

    /// <summary>
    /// How long a child may go on touching without placing a letter before the hand shows the way all the same, each time
    /// its finger lifts: a child busy with letters that wiggle and go nowhere is shown the one that goes home.
    /// </summary>
    public const float StuckSeconds = 6;

    /// <summary>
    /// A touch, or a letter held or gliding home, puts the hand away and starts the idle time again; once the child has left
    /// the letters alone for <see cref="HintSeconds"/>, the hand drags the next letter to its outline, and again after as long;
    /// once <see cref="StuckSeconds"/> have passed without a letter placed it shows as soon as the finger lifts. Once the
    /// letters are all out, and once a letter has settled on its outline, the hand shows the next way at once, for a child who
    /// looks for it.
    /// </summary>
    protected override void OnUpdate()
    {
        if (hand.OrNull() is not { } finger)
            return;
        if (p_CountComplete != placedBefore)
            (placedBefore, stuck, justPlaced) = (p_CountComplete, 0, true);
        else if (letters.Exists(static letter => letter.p_IsCreate))
            stuck += Time.Delta;
        // The letters all out on the grass, the hand shows the first way at once.
        if (!landed && letters.TrueForAll(static letter => letter.p_IsCreate))
            (landed, justPlaced) = (true, true);
        var busy = letters.Exists(static letter => letter.p_State is StateDragLetter.Drag or StateDragLetter.Matching);
        justPlaced &= !Input.Pressed;
        // A touch that takes no letter shows the way as the finger lifts.
        if (Input.Pressed)
            missed = true;
        missed &= !letters.Exists(static letter => letter.p_State == StateDragLetter.Drag);
        if (Input.Pressed || busy || IsComplete)
        {
            idle.Restart(HintSeconds);
            HideHint();
            return;
        }
        // A letter that wanders off while the hand shows its way is shown again from where it is.
        var moved = HintedLetter is { } hinted && Vector2.Distance(hinted.Node.XY, hintedFrom) > Snap / 2;
        var stuckNow = HintedLetter is null && (stuck >= StuckSeconds || justPlaced || missed) && !Input.Held;
        if (idle.Tick(Time.Delta) || moved || stuckNow)
        {
            (justPlaced, missed) = (false, false);
            ShowHint(finger);
        }
    }

    // The letters have all come out, or one has settled since, and the hand has not yet shown the next way since then or
    // since a touch.
    bool justPlaced, landed;

    // The finger is down, or has just lifted, without having taken a letter.
    bool missed;

    Vector2 hintedFrom;

    // How long the letters have waited since one was last placed, and how many were placed then.
    float stuck;
    int placedBefore;

    void ShowHint(MN_Hand finger)
    {
        // A sleeping letter stays where the hand shows it; the first of them in the word, else the first still to place.
        var free = letters.Where(static letter => letter.p_IsCreate && letter.p_State != StateDragLetter.End).ToList();
        if ((free.Find(static letter => letter.p_State == StateDragLetter.Sleep) ?? free.FirstOrDefault()) is not { } letter
            || OutlineFor(letter) is not { } slot)
        {
            HideHint();
            return;
        }
        (var before, HintedLetter) = (HintedLetter, letter);
        if (before != letter)
            before?.Restack();
        letter.Restack();
        hintedFrom = letter.Node.XY;
        finger.Node.Parent!.IsActive = true;
        // The hand drags at once when it comes, so that a child who has just let go and looks sees it.
        finger.Init(hintedFrom, slot.XY, atOnce: true);
    }

    void HideHint()
    {
        (var before, HintedLetter) = (HintedLetter, null);
        before?.Restack();
        if (hand.OrNull() is { } finger)
            finger.Node.Parent!.IsActive = false;
    }

    /// <summary>The free outline that a letter goes to: its own, else a free one of its twin.</summary>
    public Node? OutlineFor(TextSpine letter)
    {
        var own = letters.IndexOf(letter);
        if (own >= 0 && own < slots.Count && slots[own].Name == letter.p_Letter)
            return slots[own];
        return slots.Find(slot => slot.IsAlive() && slot.Name == letter.p_Letter);
    }

    /// <summary>Four bands along the edges of a view, reaching a little into it.</summary>
    public static List<(string Name, Rect Bounds)> WallsOf(Rect view) =>
    [
        (WallTopBottom, new Rect(new(view.Left - WallOutside, view.Top - WallInside), new(view.Right + WallOutside, view.Top + WallOutside))),
        (WallTopBottom, new Rect(new(view.Left - WallOutside, view.Bottom - WallOutside), new(view.Right + WallOutside, view.Bottom + WallInside))),
        (WallLeftRight, new Rect(new(view.Left - WallOutside, view.Bottom - WallOutside), new(view.Left + WallInside, view.Top + WallOutside))),
        (WallLeftRight, new Rect(new(view.Right - WallInside, view.Bottom - WallOutside), new(view.Right + WallOutside, view.Top + WallOutside))),
    ];

    /// <summary>A letter that has landed from its hop starts to roam, and falls asleep after a while.</summary>
    void TextSpineWanderStart(TextSpine letter)
    {
        letter.Init();
        letter.p_Direc = RandomDrec(Rand.Range(0, 4));
        letter.Wake(WanderSeconds);
    }

    /// <summary>Where an outline's box lies in the world; empty once it has been taken.</summary>
    Rect SlotBounds(int i) => slots[i].IsAlive() ? Rect.Around(slots[i].XY, slotSizes[i] * slots[i].LocalScale.X) : Rect.Empty;

    /// <summary>Whether an outline has been taken by its letter.</summary>
    public bool IsTaken(Node slot) => slot.Name.EndsWith("_Matching", StringComparison.Ordinal);

    /// <summary>
    /// Judges a drop: the first free outline of its own character that the letter lies over, else the nearest that it lies
    /// within two fingertips of (<see cref="DropReach"/>), takes it, whatever else lies under it, since a thin letter held over its own outline
    /// reaches over its neighbours too, and a small finger lets go a little beside where it aims. A letter that found only other
    /// outlines, a taken one too, where a placed letter stands, hears "no" once for each and is thrown away, so that none is
    /// left lying on the word as if it were placed. Over none, it stays where it is.
    /// </summary>
    public bool CheckMatching(Rect box, string name, TextSpine letter, out Node? slot)
    {
        slot = null;
        // A child's drop lands within a fingertip of where it aims: the first free outline of its own character that the
        // letter lies over takes it, else the nearest within that reach, before any other that it lies over is judged.
        var free = Enumerable.Range(0, slots.Count).Where(i => slots[i].IsAlive() && slots[i].Name == name && !IsTaken(slots[i])).ToList();
        var own = free.Where(i => SlotBounds(i).Overlaps(box)).Cast<int?>().FirstOrDefault()
            ?? free.Where(i => SlotBounds(i).Grown(DropReach).Overlaps(box))
                .OrderBy(i => Vector2.Distance(SlotBounds(i).Center, box.Center)).Cast<int?>().FirstOrDefault();
        if (own is { } mine)
        {
            slots[mine].Name += "_Matching";
            slot = slots[mine];
            return true;
        }
        var wrong = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].IsAlive() && SlotBounds(i).Overlaps(box))
                wrong++;
        }
        for (var i = 0; i < wrong; i++)
            GameManagerTcAndDg.ST_Instance?.PlayAudioNoRD();
        if (wrong > 0)
            letter.MoveWithDirec(RandomDrec(Rand.Range(0, 4)), ThrowSpeed);
        return false;
    }

    /// <summary>A thrown letter that reaches a wall turns straight back.</summary>
    public bool CheckColliWall(Rect box, ref Vector2 direction, out string? wall)
    {
        foreach (var (name, bounds) in p_ListColliderWall)
        {
            if (!bounds.Overlaps(box))
                continue;
            direction = -direction;
            wall = name;
            return true;
        }
        wall = null;
        return false;
    }

    /// <summary>
    /// A letter has been picked up: the others that are awake halt where they are, but those in the word's way are thrown
    /// off it first and halt when they have slid to rest.
    /// </summary>
    public void StopAll(TextSpine held)
    {
        var word = m_Boxword;
        foreach (var letter in letters.Where(letter => letter != held && letter.p_State is not (StateDragLetter.Sleep or StateDragLetter.Drag or StateDragLetter.End)))
        {
            if (letter.Bounds.Overlaps(word))
            {
                letter.MoveWithDirec(RandomDrec(Rand.Range(0, 4)), ThrowSpeed);
                letter.p_IsTemporaryStop = true;
            }
            else
            {
                letter.TemporaryStop();
            }
            letter.p_IsSetAnim = false;
            letter.p_IsWaitFor = false;
        }
    }

    /// <summary>The held letter has been let go: every other one that is awake gets clear and falls asleep.</summary>
    public void SetAllTestSleep(TextSpine held)
    {
        foreach (var letter in letters.Where(letter => letter != held && letter.p_State is not (StateDragLetter.Sleep or StateDragLetter.Drag or StateDragLetter.End)))
        {
            letter.p_IsTemporaryStop = false;
            letter.p_IsSetAnim = false;
            letter.p_State = StateDragLetter.TestSleep;
        }
    }

    /// <summary>True when every letter is asleep or placed.</summary>
    public bool CheckAllNotDrag() => letters.TrueForAll(static letter => letter.p_State is StateDragLetter.Sleep or StateDragLetter.End);

    /// <summary>
    /// A letter has just fallen asleep: when all are asleep or placed, the next sleeper of the shuffled list wakes for three or
    /// four seconds. When the list is used up it is shuffled afresh.
    /// </summary>
    public void AutoSlelectWander()
    {
        // Each turn takes one more from the list, so two rounds of it meet every letter.
        for (var turns = 0; turns < 2 * letters.Count + 2 && p_CountComplete < letters.Count && CheckAllNotDrag(); turns++)
        {
            int index;
            if (m_IndexSlelectWande < m_ListIndexRandomSlelectWande.Count)
            {
                index = m_ListIndexRandomSlelectWande[m_IndexSlelectWande++];
            }
            else
            {
                m_ListIndexRandomSlelectWande = RandomListInt(letters.Count);
                m_IndexSlelectWande = 0;
                index = 0;
            }
            var letter = letters[index];
            if (letter.p_State == StateDragLetter.End)
                continue;
            if (letter.p_State == StateDragLetter.Drag)
                break;
            letter.Wake(Rand.Range(3, 5));
            break;
        }
    }

    /// <summary>After a placement every sleeping letter wakes and roams for two seconds.</summary>
    public void ChangeAllWander()
    {
        foreach (var letter in letters.Where(static letter => letter.p_State == StateDragLetter.Sleep))
            letter.Wake(WanderSeconds);
    }

    /// <summary>A letter has glided into its outline: it says its name, and 0.7 s after the last the word pulses and is said.</summary>
    public void CheckCompleteDrag(string name)
    {
        GameManagerTcAndDg.ST_Instance?.PlayAudioCompleteDrag1(name);
        p_CountComplete = Math.Min(p_CountComplete + 1, letters.Count);
        if (p_CountComplete < letters.Count)
            return;
        // The word is whole: the bot's film and the fall that follow wait for nothing.
        HintLog.NoteGoalReached();
        GameManagerTcAndDg.WaitCallAction(CompleteSeconds, () =>
        {
            StartAnimWordComplete(() => GameManagerTcAndDg.ST_Instance?.StartAnimChangeSceneFlashCard());
            GameManagerTcAndDg.ST_Instance?.PlayAudioWord();
        });
    }

    /// <summary>The sparkle of a placement, under the letter, in the word's colour.</summary>
    public void InitEffectDragComplete(Node letter) => Effect.Sparkle.Play(letter.XY);

    /// <summary>One of four slants, by kind, the long side always 1: up and a little left or right, or right and a little up or down.</summary>
    public static Vector2 RandomDrec(int kind)
    {
        var up = Rand.Range(0, 2) == 1;
        return (kind, up) switch
        {
            (0, true) or (3, true) => new(Rand.Range(-1f, 0f), 1),
            (1, true) or (2, true) => new(Rand.Range(0f, 1f), 1),
            (0, false) or (1, false) => new(1, Rand.Range(0f, 1f)),
            _ => new(1, Rand.Range(-1f, 0f)),
        };
    }

    /// <summary>The numbers 0 to <paramref name="n"/> - 1 in random order.</summary>
    public static List<int> RandomListInt(int n)
    {
        var list = Enumerable.Range(0, n).ToList();
        Rand.Shuffle(list);
        return list;
    }

    /// <summary>The word pulses once, a tenth larger and back, and then <paramref name="callback"/> runs.</summary>
    public void StartAnimWordComplete(Action? callback)
    {
        var word = p_TrasParentWord;
        var scale = word.LocalScale;
        Tween.Sequence(word.ScaleTo(scale * 1.1f, 0.2f)).Append(word.ScaleTo(scale, 0.3f)).Then(callback).For(word);
    }

    /// <summary>
    /// The bot has grabbed the word: each letter rises to <paramref name="height"/> in <paramref name="seconds"/> and hangs there
    /// swinging to and fro, and a moment later sags a little under its weight.
    /// </summary>
    public void StartAllLetterFallBotDrag(float height, float seconds)
    {
        foreach (var letter in letters)
        {
            var node = letter.Node;
            node.MoveYTo(height, seconds).Then(() =>
            {
                var side = Rand.Sign;
                node.TurnTo(2 * side, 0.2f).Linear().Then(() => node.TurnTo(-2 * side, 0.2f).Linear().Forever(LoopKind.BackAndForth).For(node)).For(node);
            }).For(node);
            GameManagerTcAndDg.WaitCallAction(Rand.Range(0.5f, 0.9f), () =>
            {
                if (node.IsAlive())
                    node.MoveYTo(node.Y - Rand.Range(25, 35), 0.1f).Linear().For(node);
            });
        }
    }

    /// <summary>The ground gives way: every letter tumbles down to <paramref name="height"/>, each a little slower or faster.</summary>
    public void StartAllLetterFall(float height, float seconds)
    {
        foreach (var letter in letters)
        {
            var node = letter.Node;
            Tween.KillAllOf(node);
            node.MoveYTo(height, Rand.Range(seconds, seconds + 1)).Linear().For(node);
            node.TurnTo(Rand.Range(-360, 360), 3, shortWay: false).For(node);
        }
        foreach (var slot in slots)
            slot.IsActive = false;
    }
}

/// <summary>Where a dragged letter is in its life.</summary>
public enum StateDragLetter { None, ThrowAway, collision, TestSleep, Sleep, Wander, Click, Drag, Matching, TemporaryStop, End }

/// <summary>An edge of the letters' play field.</summary>
public enum EnumDirection { Top, Bottom, Left, Right }

/// <summary>
/// One letter of the word drag. Awake it roams the grass, turning now and then and coming back from the picture's edges;
/// after a while it slides to a halt, edges clear of the letters it stands on and dozes off, eyes shut, until the word
/// drag wakes it. A finger picks up a letter that roams or sleeps; let go, it stays where it is unless an outline takes
/// it. A thrown letter flies until it meets the picture's edge and slides back.
/// </summary>
public sealed class TextSpine : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>The letter's character, the first child of its node.</summary>
    public const string SpineName = "Spine";

    /// <summary>
    /// The letters' speeds were first set for a stage twice the size of ours, as the outline's type sizes were (see
    /// <see cref="DragManager.TypeScale"/>): on ours they go at this share of them, so that a letter crosses the picture as
    /// slowly as it was meant to and stays under the finger of a child who reaches for it.
    /// </summary>
    public const float StageScale = DragManager.TypeScale;

    /// <summary>The resting speed, and how much of the picture's height the play field leaves out, above and below together.</summary>
    public const float SpeedDefault = 300 * StageScale, BoundaryOffsetY = 300;

    /// <summary>
    /// The child below the letter whose box takes a finger that comes down this far beyond the letter's own, on its edge
    /// or where it stood a moment before as the child reached for it; the letter's own box still judges its drop.
    /// </summary>
    public const string ReachName = "Reach";

    public const float Reach = 45;

    /// <summary>How fast a slide brakes, growing every frame of it.</summary>
    const float Braking = 900 * StageScale;

    const int StillOrder = 36, MovingOrder = 38, HeldOrder = 60, PlacedOrder = 34;

    /// <summary>How fast overlapping letters edge apart, in units a second, where no round sets it.</summary>
    public const float DefaultRatio = 200;

    static readonly Slot<float> ratio = new(DefaultRatio);

    /// <summary>The letters' shared speed of getting clear of one another.</summary>
    public static float ST_Ratio { get => ratio.Value; set => ratio.Value = value; }

    public string p_Letter = "A";
    public Vector2 p_Home;
    public DragManager p_Manager = null!;
    public StateDragLetter p_State = StateDragLetter.End;
    public Node? p_Slot;

    /// <summary>A thin letter, "i", "l" or "j", roams at half the pace.</summary>
    public bool p_Slow;

    public float p_Speed;
    public Vector2 p_Direc;
    public bool p_IsSetAnim, p_IsWaitFor, p_IsTemporaryStop, p_IsCreate;
    public Action? p_OnComplete;

    Rect m_Area;
    Vector2 m_DisClick, m_DirecTestSleep;
    EnumDirection m_NameCollW;
    readonly List<TextSpine> m_ListBoxCollider = [];
    bool m_IsActive, m_IsFirst;
    float m_Value = 1, m_ValueRandom, m_TimerChangeDic, m_TimerTestSleep, sleepIn;
    StateDragLetter? shown;

    /// <summary>The play field: the picture, less a band above and below.</summary>
    public Rect Area => m_Area;

    /// <summary>The letter's hit box in the world.</summary>
    public Rect Bounds => Node.Get<HitBox>() is { } box ? box.Bounds : Rect.Around(Node.XY, Vector2.Zero);

    public void Appear(float delay, Action? landed = null)
    {
        var home = p_Home;
        // Out of the egg it grows from its size there; else it comes up from below.
        if (Node.IsActive)
            Node.ScaleTo(1, 0.6f).Delayed(delay).For(Node);
        else
            Node.XY = home + new Vector2(0, -600);
        Node.IsActive = true;
        Node.JumpTo(home, 260, 0.6f).Delayed(delay).Then(landed).For(Node);
    }

    /// <summary>Ready for the drag: resting speed, the play field from the camera, asleep until told otherwise.</summary>
    public void Init()
    {
        p_Speed = SpeedDefault;
        m_ValueRandom = Rand.Range(1f, 1.5f);
        var view = Camera.Main.View;
        m_Area = new Rect(new(view.Left, view.Bottom + BoundaryOffsetY / 2), new(view.Right, view.Top - BoundaryOffsetY / 2));
        p_State = StateDragLetter.Sleep;
        p_IsSetAnim = false;
        p_IsCreate = true;
        var queued = p_OnComplete;
        p_OnComplete = null;
        queued?.Invoke();
    }

    /// <summary>Roams again, and falls asleep after <paramref name="seconds"/>.</summary>
    public void Wake(float seconds)
    {
        p_IsSetAnim = false;
        p_State = StateDragLetter.Wander;
        CallWaitForSleep(seconds);
        ShowState();
    }

    /// <summary>In <paramref name="seconds"/> the letter slides to a halt and falls asleep, unless it is held or placed by then.</summary>
    public void CallWaitForSleep(float seconds)
    {
        p_IsWaitFor = true;
        sleepIn = seconds;
    }

    /// <summary>Halts where it is while another letter is held.</summary>
    public void TemporaryStop()
    {
        p_State = StateDragLetter.TemporaryStop;
        p_IsSetAnim = false;
        ShowState();
    }

    /// <summary>Throws the letter along <paramref name="direction"/> until it meets a wall; before the drag, once it begins.</summary>
    public void MoveWithDirec(Vector2 direction, float speed)
    {
        if (!p_IsCreate)
        {
            p_OnComplete += () => MoveWithDirec(direction, speed);
            return;
        }
        p_State = StateDragLetter.ThrowAway;
        p_IsSetAnim = false;
        p_Direc = direction;
        p_Speed = speed;
        ShowState();
    }

    /// <summary>Whether the hit box lies inside the play field; if not, notes the edge it crosses.</summary>
    public bool CheckInCamera()
    {
        var box = Bounds;
        if (box.Left < m_Area.Left)
            m_NameCollW = EnumDirection.Left;
        else if (box.Bottom < m_Area.Bottom)
            m_NameCollW = EnumDirection.Bottom;
        else if (box.Right > m_Area.Right)
            m_NameCollW = EnumDirection.Right;
        else if (box.Top > m_Area.Top)
            m_NameCollW = EnumDirection.Top;
        else
            return true;
        return false;
    }

    /// <summary>
    /// A way back into the play field across <paramref name="edge"/>: straight in, slanting in to either side, toward the
    /// middle, or, one time in three, still <paramref name="current"/> for this frame.
    /// </summary>
    public Vector2 GetDirection(EnumDirection edge, Vector2 current)
    {
        var a = Rand.Range(0, 6);
        var r2 = Rand.Range(0.1f, 1f);
        var r1 = a < 2 ? Rand.Range(0.1f, 1f) : 0;
        var inward = edge switch
        {
            EnumDirection.Top => -Vector2.UnitY,
            EnumDirection.Bottom => Vector2.UnitY,
            EnumDirection.Left => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        var across = edge is EnumDirection.Top or EnumDirection.Bottom ? -Vector2.UnitX : Vector2.UnitY;
        var offset = Node.XY - m_Area.Center;
        return a switch
        {
            0 => inward * r2 + across * r1,
            1 => inward * r2 - across * r1,
            2 => inward,
            3 => offset.LengthSquared() > 0 ? -Vector2.Normalize(offset) : inward,
            _ => current,
        };
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (p_State == StateDragLetter.End)
            return;
        m_ValueRandom = Rand.Range(1f, 1.5f);
        if (p_State is not (StateDragLetter.TestSleep or StateDragLetter.Sleep or StateDragLetter.Wander))
            return;
        p_State = StateDragLetter.Drag;
        p_IsSetAnim = false;
        m_DisClick = Node.XY - Node.ScreenToWorld(pointer.Position);
        Tween.KillAllOf(Node);
        Node.ScaleTo(1.2f, 0.15f).For(Node);
        ShowState();
        p_Manager.StopAll(this);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (p_State == StateDragLetter.Drag)
            Node.XY = Node.ScreenToWorld(pointer.Position) + m_DisClick;
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        // A letter gliding into its outline has been judged already: a second judging could take a second outline.
        if (p_State is StateDragLetter.End or StateDragLetter.Matching)
            return;
        StopVoice();
        p_Manager.SetAllTestSleep(this);
        p_State = StateDragLetter.TestSleep;
        p_IsSetAnim = false;
        Node.ScaleTo(1, 0.15f).For(Node);
        if (Node.Get<HitBox>() is not { } box)
            return;
        if (!p_Manager.CheckMatching(box.Bounds, p_Letter, this, out var slot) || slot is null)
            return;
        p_State = StateDragLetter.Matching;
        p_Slot = slot;
        Node.MoveTo(slot.XY, 0.3f).Eased(Ease.OutQuad).Then(() =>
        {
            p_State = StateDragLetter.End;
            p_IsWaitFor = false;
            box.IsEnabled = false;
            Node.Find(ReachName)?.IsActive = false;
            // The slot's printed character goes; the letter stands in its place.
            slot.Get<TextView>()?.IsEnabled = false;
            Node.ScaleTo(1, 0.15f).For(Node);
            Node.OrderAll(PlacedOrder);
            Animate(LetterRigs.Happy, loop: false);
            p_Manager.CheckCompleteDrag(p_Letter.ToUpperInvariant());
            p_Manager.ChangeAllWander();
            p_Manager.InitEffectDragComplete(Node);
        }).For(Node);
    }

    string WiggleName => p_Letter.ToUpperInvariant() + "-Wiggle";

    /// <summary>The held letter's giggle, again each time it has ended.</summary>
    public void PlayVoice()
    {
        if (!AudioMN.Instance.IsAudioSourcePlaying(WiggleName))
            AudioMN.Instance.PlayAudioSetting(WiggleName, isOverride: false);
    }

    public void StopVoice() => AudioMN.Instance.StopAudioST(WiggleName);

    protected override void OnUpdate()
    {
        if (!p_IsCreate || p_State == StateDragLetter.End)
            return;
        var dt = Time.Delta;
        if (p_IsWaitFor && (sleepIn -= dt) <= 0)
        {
            p_IsWaitFor = false;
            if (p_State is not (StateDragLetter.Drag or StateDragLetter.Matching))
            {
                m_IsActive = false;
                p_IsSetAnim = false;
                p_State = StateDragLetter.collision;
            }
        }
        UpdateTouchList();
        switch (p_State)
        {
            case StateDragLetter.ThrowAway:
                var direction = p_Direc;
                if (p_Manager.CheckColliWall(Bounds, ref direction, out _))
                {
                    p_Direc = direction;
                    p_State = StateDragLetter.collision;
                    p_IsSetAnim = false;
                    p_Speed /= 2;
                    return;
                }
                ShowState();
                Move(p_Direc * (p_Speed * dt));
                break;
            case StateDragLetter.collision:
                Move(p_Direc * (p_Speed * dt));
                ShowState();
                p_Speed -= Braking * dt * m_Value;
                m_Value++;
                if (p_Speed > 0)
                    break;
                p_Speed = SpeedDefault;
                if (p_IsTemporaryStop)
                {
                    p_IsTemporaryStop = false;
                    TemporaryStop();
                }
                else
                {
                    p_State = StateDragLetter.TestSleep;
                }
                break;
            case StateDragLetter.TestSleep:
                GetClear(dt);
                break;
            case StateDragLetter.Sleep:
                ShowState();
                if (!m_IsActive)
                {
                    m_IsActive = true;
                    p_Speed = SpeedDefault;
                    p_Manager.AutoSlelectWander();
                }
                break;
            case StateDragLetter.Wander:
                ShowState();
                Roam(dt);
                break;
            case StateDragLetter.Drag:
                ShowState();
                PlayVoice();
                break;
            case StateDragLetter.TemporaryStop:
                ShowState();
                break;
        }
        // A letter that has just fallen asleep or been picked up shows it at once.
        if (p_State is StateDragLetter.Sleep or StateDragLetter.Drag)
            ShowState();
    }

    /// <summary>Edges clear of the letters it stands on and back into the play field, and falls asleep when it is clear.</summary>
    void GetClear(float dt)
    {
        if (!CheckInCamera())
        {
            m_DirecTestSleep = GetDirection(m_NameCollW, m_DirecTestSleep);
            Move(m_DirecTestSleep * (dt * ST_Ratio * m_ValueRandom));
            return;
        }
        if (m_ListBoxCollider.Count == 0)
        {
            m_IsActive = m_IsFirst = p_IsSetAnim = false;
            m_TimerTestSleep = 0;
            p_State = StateDragLetter.Sleep;
            return;
        }
        var box = Bounds;
        foreach (var other in m_ListBoxCollider.ToList())
        {
            var bounds = other.Bounds;
            if (bounds.Overlaps(box))
            {
                if (!m_IsFirst)
                {
                    m_IsFirst = true;
                    var horizontal = box.Center.X < bounds.Center.X ? -Vector2.UnitX : Vector2.UnitX;
                    var vertical = box.Center.Y < bounds.Center.Y ? -Vector2.UnitY : Vector2.UnitY;
                    m_DirecTestSleep = Vector2.Normalize(vertical * Rand.Range(0.3f, 1f) + horizontal * Rand.Range(0.3f, 1f));
                    m_ValueRandom = Rand.Range(1f, 1.5f);
                    m_TimerTestSleep = 0;
                }
                m_TimerTestSleep += dt;
                if (m_TimerTestSleep > 2)
                {
                    m_TimerTestSleep = 0;
                    m_ValueRandom = Rand.Range(1.6f, 1.7f);
                }
            }
            else
            {
                m_ListBoxCollider.Remove(other);
            }
            Move(m_DirecTestSleep * (dt * ST_Ratio * m_ValueRandom));
        }
    }

    /// <summary>Roams, drawing a new way every second, and turns back in at the play field's edges.</summary>
    void Roam(float dt)
    {
        if (!CheckInCamera())
        {
            p_Direc = GetDirection(m_NameCollW, p_Direc);
            Move(Unit(p_Direc) * (dt * p_Speed));
            return;
        }
        if (m_TimerChangeDic < 1)
        {
            m_TimerChangeDic += dt;
        }
        else
        {
            m_TimerChangeDic = 0;
            var drawn = DragManager.RandomDrec(Rand.Range(0, 4));
            p_Direc = new Vector2(drawn.X * Rand.Range(-1f, 1f), drawn.Y * Rand.Range(-1f, 1f));
            m_ValueRandom = p_Slow ? Rand.Range(0.4f, 0.6f) : Rand.Range(0.7f, 1.3f);
        }
        Move(Unit(p_Direc) * (dt * p_Speed * m_ValueRandom));
    }

    static Vector2 Unit(Vector2 direction) => direction.LengthSquared() > 1e-8f ? Vector2.Normalize(direction) : Vector2.Zero;

    void Move(Vector2 by) => Node.XY += by;

    /// <summary>Notes the letters that its box has come to overlap, nudging it aside as one arrives, and forgets those it has left.</summary>
    void UpdateTouchList()
    {
        var box = Bounds;
        foreach (var other in p_Manager.Letters)
        {
            if (other == this)
                continue;
            var touching = other.p_IsCreate && other.p_State != StateDragLetter.End && other.Bounds.Overlaps(box);
            if (touching && !m_ListBoxCollider.Contains(other))
            {
                m_ListBoxCollider.Add(other);
                Node.X += 1;
            }
            else if (!touching && p_State != StateDragLetter.TestSleep)
            {
                m_ListBoxCollider.Remove(other);
            }
        }
    }

    /// <summary>The letter shows what it is doing, once each time its state changes.</summary>
    void ShowState()
    {
        if (p_IsSetAnim && shown == p_State)
            return;
        p_IsSetAnim = true;
        shown = p_State;
        var (animation, order, speed) = p_State switch
        {
            StateDragLetter.Sleep => (LetterRigs.Sleep, StillOrder, 1f),
            StateDragLetter.TemporaryStop => (LetterRigs.Idle, StillOrder, 1f),
            StateDragLetter.ThrowAway => (LetterRigs.Dizzy, MovingOrder, 1f),
            StateDragLetter.Drag => (LetterRigs.Wiggle, HeldOrder, 1.5f),
            _ => (p_Letter[..1], MovingOrder, 1f),
        };
        stateOrder = order;
        Restack();
        Animate(animation, speed: speed);
    }

    int stateOrder = -1;

    /// <summary>
    /// Puts the letter at the depth of what it is doing, a step in front of the rest while the hand shows it, so that a finger
    /// on it under the hand takes it where another letter overlaps it.
    /// </summary>
    public void Restack()
    {
        if (stateOrder >= 0)
            Node.OrderAll(p_Manager.HintedLetter == this ? Math.Max(stateOrder, MovingOrder) + 1 : stateOrder);
    }

    /// <summary>The letter's character plays one of its animations: its own walk, or how it rests, dozes and cheers.</summary>
    void Animate(string animation, bool loop = true, float speed = 1)
    {
        if (Node.Find(SpineName)?.Get<RigView>() is not { } view)
            return;
        view.TimeScale = speed;
        view.Play(animation, loop);
        if (!loop)
            view.Queue(LetterRigs.Idle, loop: true);
    }
}

/// <summary>The box below a letter that takes a finger for it: a press on it is the letter's, found at its creation.</summary>
public sealed class EventBoxTextSpine : Component
{
    public TextSpine? m_TextSpine;

    protected override void OnCreated() => m_TextSpine = Node.Parent?.Get<TextSpine>();
}

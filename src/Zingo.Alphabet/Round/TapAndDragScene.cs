namespace Zingo.Alphabet;

/// <summary>
/// The developers' bubble word game: the word stands as faint outlines; a bubble with each of its letters floats in from
/// the right and bobs above the letter's place; a tap pops it and its letter falls, shrinking, onto its outline. When the
/// last has landed the letters come alive and hop off, and the child drags them back as in the word drag.
/// </summary>
sealed class TapAndDragScene() : Scene(TapAndDragManager.SceneName)
{
    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        IntroScene.EggValley(stage, ValleyMood.Rounds[1], nest: false);
        stage.Sounds(["Bubble-pop", "Bounce", "Exactly"]);
        var word = stage.Add("Word").At(0, TapAndDragManager.WordY);
        var bubbles = stage.Add("Bubbles");
        var (text, color) = TapAndDragManager.NextWord();
        stage.Add("Bench").Attach<BubbleManager>();
        stage.Add("Game").Attach(new TapAndDragManager { p_Word = text, p_Color = color, p_WordObj = word, p_TransParentBubble = bubbles });
        stage.HomeButton();
    }
}

/// <summary>
/// Runs the bubble word game: lays the word's outlines, sends a bubble in for each letter, counts the letters that have
/// landed and then hands the word over to a <see cref="DragManager"/>, whose letters the child drags back.
/// </summary>
public sealed class TapAndDragManager : Component
{
    public const string SceneName = "TestTapBubleAndDrag";

    /// <summary>Where the word stands, how high the bubbles stop above it, and how fast they come in.</summary>
    public const float WordY = 130, BubbleRise = 300, BubbleSpeed = 500;

    static readonly Slot<TapAndDragManager?> instance = new();

    public string p_Word = "";
    public Color p_Color = Palette.Orange;
    public Node? p_WordObj, p_TransParentBubble;
    public int p_CountBubble, p_CountComplete;
    public readonly List<Buble> Bubbles = [];

    /// <summary>The word drag that takes over once every letter has landed.</summary>
    public DragManager? Drag { get; private set; }

    public static TapAndDragManager? ST_Instance => instance.Value;

    /// <summary>Text size, letter scale, bubble scale and bubble text size by the word's length and the screen's shape.</summary>
    public static DataWordTapDrag SizeFor(int characters, bool squareScreen) => (characters, squareScreen) switch
    {
        ( <= 3, _) => new(630, 1, 1, 380),
        ( <= 5, true) => new(530, 0.85f, 1, 380),
        ( <= 6, true) => new(460, 0.73f, 1, 380),
        ( <= 6, false) => new(630, 1, 1, 380),
        (7, true) => new(460, 0.73f, 0.95f, 345),
        (7, false) => new(530, 0.85f, 1, 380),
        ( <= 9, true) => new(370, 0.59f, 0.7f, 245),
        ( <= 9, false) => new(460, 0.73f, 0.7f, 245),
        (_, true) => new(330, 0.52f, 0.55f, 200),
        _ => new(370, 0.59f, 0.55f, 200),
    };

    /// <summary>The sizes of the word being played.</summary>
    public DataWordTapDrag m_ClassDataWord = new();

    /// <summary>Each letter's slot, the point above it where its bubble stops, and its character, in the word's order.</summary>
    public readonly List<PointLetters> m_ListPoint = [];

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame() => Init();

    public void Init()
    {
        p_CountComplete = 0;
        if (p_WordObj is null || p_TransParentBubble is null || p_Word.Length == 0)
            return;
        var size = m_ClassDataWord = SizeFor(p_Word.Length, Screen.Aspect <= 4f / 3 + 0.0001f);
        // Printed as the word drag prints it, so that the letters land on the slots that it lays.
        var textSize = size.p_SizeText * DragManager.TypeScale;
        var outline = p_WordObj.Label(p_Word, new TextStyle
        {
            Size = textSize,
            Color = p_Color.WithAlpha(0.22f),
            OutlineColor = Color.White.WithAlpha(0.9f),
            OutlineWidth = 0.06f,
        }).Order(30).Get<TextView>()!;
        var right = Camera.Main.HalfWidth;
        var glyphs = outline.WorldGlyphs();
        var start = Math.Abs(glyphs[0].Center.X - (right + 200));
        m_ListPoint.Clear();
        m_ListPoint.AddRange(glyphs.Select(glyph => new PointLetters
        {
            p_PosBottom = new(glyph.Center, 0),
            p_PosTop = new(glyph.Center.X, glyph.Center.Y + BubbleRise, 0),
            p_Textname = glyph.Character.ToString(),
        }));
        foreach (var (i, (glyph, point)) in glyphs.Zip(m_ListPoint).Index())
        {
            var target = new Vector2(point.p_PosTop.X, point.p_PosTop.Y);
            var node = p_TransParentBubble.Add($"Bubble {i + 1} {point.p_Textname}").At(target.X + start, target.Y);
            var diameter = glyph.Width * 1.1f * size.p_SizeBubble;
            node.Add("Ball").Sprite("kit/effects/bubble", diameter).Order(40).Attach<EventBubble>();
            node.Add("Letter").Label(point.p_Textname, new TextStyle
            {
                Size = diameter * size.p_SizeTextBubble / 380 * 0.62f,
                Color = p_Color,
                OutlineColor = Color.White,
                OutlineWidth = 0.08f,
            }).Order(41);
            node.Circle(diameter / 2);
            var bubble = node.Attach(new Buble
            {
                p_PosTarget = target,
                p_PosFalls = new(point.p_PosBottom.X, point.p_PosBottom.Y),
                p_IsMove = true,
                p_sizeTextFalls = textSize,
                Manager = this,
            });
            Bubbles.Add(bubble);
            p_CountBubble++;
        }
    }

    /// <summary>A letter has landed on its outline; after the last, the letters come alive.</summary>
    public void OnLanded()
    {
        if (--p_CountBubble < 1)
            EndTapBubble();
    }

    public void EndTapBubble()
    {
        Log.Info("EndTapBubble");
        p_TransParentBubble?.IsActive = false;
        p_WordObj?.IsActive = false;
        var drag = new DragManager { p_Color = p_Color, p_ColorOutline = p_Color.WithAlpha(0.22f), SlotY = 0, HomeY = -430 };
        Node.Add("Drag").At(0, WordY).With(drag);
        drag.SetText(p_Word);
        drag.StartDrag();
        Drag = drag;
        AudioManager.Instance.PlayNewSoundV1("Bounce");
    }

    /// <summary>The scene afresh.</summary>
    public void Reset() => Utilities.LoadSceneByName(SceneName);

    /// <summary>The words that the scene sets in turn, each time it opens, with their colours.</summary>
    public static readonly IReadOnlyList<(string Word, Color Color)> Words =
        [("CAT", Palette.Orange), ("DOG", Palette.Sea), ("SUN", Palette.Red), ("FROG", Palette.Leaf), ("STAR", Palette.Violet)];

    const string WordKey = "TapAndDragWord";

    /// <summary>The next word in turn, remembered across openings.</summary>
    public static (string Word, Color Color) NextWord()
    {
        var index = Prefs.GetInt(WordKey) % Words.Count;
        Prefs.Set(WordKey, index + 1);
        return Words[index];
    }

    protected override void OnUpdate()
    {
        if (Drag is { IsComplete: true } && !resetting)
        {
            resetting = true;
            After(2.5f, Reset);
        }
    }

    bool resetting;
}

/// <summary>
/// A bubble with a letter: it floats in to its place and bobs there; a tap pops it, once, and its letter falls in a second
/// onto its outline, shrinking to the outline's size.
/// </summary>
public sealed class Buble : Component, ITapHandler
{
    public Vector2 p_PosTarget, p_PosFalls;
    public bool p_IsMove;
    public float p_sizeTextFalls;
    public TapAndDragManager? Manager;

    /// <summary>How long a bob takes at the usual pace; each bubble's own pace slows it.</summary>
    public const float BobSeconds = 1.2f;

    bool m_IsBoom;

    public bool IsPopped => m_IsBoom;

    protected override void OnUpdate()
    {
        if (!p_IsMove)
            return;
        var step = TapAndDragManager.BubbleSpeed * Time.Delta;
        var gap = p_PosTarget - Node.XY;
        if (gap.Length() > step)
        {
            Node.XY += Vector2.Normalize(gap) * step;
            return;
        }
        Node.XY = p_PosTarget;
        p_IsMove = false;
        if (Node.Find("Ball") is { } ball)
            ball.Bob(14, BobSeconds / (ball.Get<EventBubble>()?.m_Speed ?? 1));
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (m_IsBoom)
            return;
        m_IsBoom = true;
        p_IsMove = false;
        AudioManager.Instance.PlayNewSoundV1("Bubble-pop");
        if (Node.Find("Ball") is { } ball)
        {
            ball.KillTweens();
            ball.ScaleTo(ball.LocalScale * 1.4f, 0.15f).Then(() => ball.IsActive = false).For(ball);
        }
        FallsText();
    }

    void FallsText()
    {
        if (Node.Find("Letter") is not { } letter || letter.Get<TextView>() is not { } text)
            return;
        var shrink = p_sizeTextFalls / text.Style.Size;
        letter.ScaleTo(shrink, 1).For(letter);
        Node.MoveTo(p_PosFalls, 1).Eased(Ease.InQuad).Then(() => Manager?.OnLanded()).For(Node);
    }
}

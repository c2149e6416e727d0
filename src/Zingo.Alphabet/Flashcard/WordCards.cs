using Zingo.Mechanics.Animals;

namespace Zingo.Alphabet;

/// <summary>
/// The developers' word-card bench: four cards lie face down in the valley, each hiding a piece of "ALLIGATOR" and a little
/// alligator in a frozen pose. A tap turns a card over; once four turns are counted the cards join two by two, their
/// pieces of the word sliding together, until one long card spells the word; then the four alligators run to the middle,
/// the first one there comes alive and the word is said, and after three seconds the tracing bench opens.
/// </summary>
sealed class WordCardScene() : Scene(Wordmanager.SceneName)
{
    public const string CardsName = "Cards", ResetName = "BtnReset";

    /// <summary>The pieces of the word, one to a card, and each card's colour.</summary>
    public static readonly IReadOnlyList<(string Text, Color Color)> Pieces =
        [("AL", Palette.Red), ("LI", Palette.Orange), ("GA", Palette.Leaf), ("TOR", Palette.Violet)];

    /// <summary>Where each card's alligator is frozen in its hop, in seconds.</summary>
    static readonly float[] Poses = [0.15f, 0.45f, 0.75f, 1.05f];

    public const float CardWidth = 400, CardHeight = 560;

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        IntroScene.EggValley(stage, ValleyMood.Rounds[2], nest: false);
        stage.Sounds([Wordmanager.TurnSound, Wordmanager.PulseSound, Wordmanager.SlideSound, Wordmanager.EndSound, Wordmanager.WordSound, "Bounce"]);
        var manager = new Wordmanager();
        var cards = stage.Add(CardsName).At(0, Screen.Pick(-110f, -40f, -40f)).Scaled(Screen.Pick(1f, 0.9f, 1.05f));
        var spacing = CardWidth + 80;
        foreach (var (i, (text, color)) in Pieces.Index())
        {
            var card = cards.Add($"Card {i + 1}").At((i - 1.5f) * spacing, 0);
            var controll = new CardControll();
            controll.p_BG = card.Add("BG").At(0, -6).Sprite(Sprite.Box(CardWidth + 24, CardHeight + 24, 56)).Tint(color.WithAlpha(0.55f)).Order(49);
            var faces = card.Add("Faces");
            controll.p_Back = faces.Add("Back").Sprite("cards/card-face", height: CardHeight).Order(50).Inactive();
            controll.p_Font = faces.Add("Front").Sprite("cards/card-back", height: CardHeight).Order(60);
            var content = card.Add("Content");
            var picture = content.Add("Picture").At(0, -40);
            picture.Add("Alligator").Rig(WordCardRigs.Alligator, WordCardRigs.Hop, height: 170).Order(52)
                .With(new GetFrameSpine { TimeEvent = Poses[i] });
            var label = content.Add("Text").At(0, -170)
                .Label(text, new TextStyle { Size = 150, Color = color, OutlineColor = Color.White, OutlineWidth = 0.06f }).Order(53);
            var bounds = label.Require<TextView>().LocalBounds;
            label.Box(bounds.Size.X, bounds.Size.Y, y: bounds.Center.Y);
            card.Box(CardWidth, CardHeight).With(controll);
            manager.p_ListCard.Add(card);
        }
        stage.Add("Wordmanager").With(manager);
        stage.RoundButton(ResetName, Icon.Replay, Corner.BottomRight).OnTap(manager.Resset);
        stage.HomeButton();
    }
}

/// <summary>The alligator that hides on the word cards, frozen in its hop until the joined card wakes it.</summary>
sealed class WordCardRigs : RigSet
{
    public const string Hop = "Alligartor";

    public static Rig Alligator => alligator.Value;
    static readonly Remade<Rig> alligator = new(() => Herd.Alligator.Rig("alphabet/word-card-alligator", ("Idle", "Idle"), (Hop, "Tap_2")));
}

/// <summary>
/// The word-card bench's manager: counts the cards turned, then joins them two by two (cards 1 and 2, then 3 and 4, then
/// the pairs), and at the end slides the pictures to the middle, where the first to arrive comes alive.
/// </summary>
public sealed class Wordmanager : Component
{
    public const string SceneName = "TestFlashCard", NextScene = "TestTracing";
    public const string TurnSound = "Paper-sound", PulseSound = "Pop", SlideSound = "Slide", EndSound = "Magic-Chime", WordSound = "Animal-Alligator";

    static readonly Slot<Wordmanager?> instance = new();

    public readonly List<Node> p_ListCard = [];
    public bool p_IsClick;
    public int m_IndexCallCaonnect, m_CountJoinCard, m_IndexJoin, m_IndexMain, m_IndexConnect = 1;
    public bool m_Value = true, m_IschangeAnim;
    public readonly List<Node> m_ListParent = [], m_ListImage = [], m_ListBG = [];

    /// <summary>The pieces of the word, from the left, which close up into one word at the end.</summary>
    public readonly List<Node> Pieces = [];

    /// <summary>How much the alligator that wakes grows, and the word's pieces at the end.</summary>
    public const float WakeScale = 1.8f, WordScale = 1.15f;

    /// <summary>Whether the ending has begun: the pictures are on their way to the middle.</summary>
    public bool IsEnding { get; private set; }

    public static Wordmanager? ST_Instance => instance.Value;

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame() => m_CountJoinCard = p_ListCard.Count - 1;

    /// <summary>Counts one turned card; the turn after the last one counted starts the joining.</summary>
    public void CallConnecCard()
    {
        if (p_IsClick)
            return;
        if (m_IndexCallCaonnect < p_ListCard.Count - 1)
        {
            m_IndexCallCaonnect++;
            Log.Error("Call ");
            return;
        }
        p_IsClick = true;
        ConnectCard();
    }

    /// <summary>Starts the next join, or the ending once every join has started.</summary>
    public void ConnectCard()
    {
        if (m_IndexJoin < m_CountJoinCard)
        {
            if (m_IndexConnect < p_ListCard.Count)
            {
                m_IndexJoin++;
                var (left, right) = (p_ListCard[m_IndexMain], p_ListCard[m_IndexConnect]);
                (m_IndexMain, m_IndexConnect) = (m_IndexMain + 2, m_IndexConnect + 2);
                ConnectCards(left, right, 1, measure: true);
            }
            else if (m_ListParent.Count >= 2)
            {
                m_IndexJoin++;
                var (left, right) = (m_ListParent[0], m_ListParent[1]);
                m_ListParent.RemoveRange(0, 2);
                ConnectCards(left, right, 1, measure: false);
            }
            return;
        }
        Ending();
    }

    void Ending()
    {
        IsEnding = true;
        AudioManager.Instance.PlayNewSoundV1(SlideSound);
        CloseUpWord();
        foreach (var image in m_ListImage)
        {
            image.MoveXTo(0, 1).Then(() =>
            {
                if (m_IschangeAnim)
                {
                    image.IsActive = false;
                    return;
                }
                m_IschangeAnim = true;
                if ((image.Children.Count > 0 ? image.Children[0].Get<GetFrameSpine>() : null) is { } frames)
                {
                    Run(LoadSceneTracing(3));
                    frames.ChangeAnim();
                    var scale = image.LocalScale.X * WakeScale;
                    image.ScaleTo(scale, 0.5f).Eased(Ease.OutBack);
                    Effect.Sparkle.Play(image.XY + new Vector2(0, 100), 2);
                    AudioManager.Instance.PlayNewSoundV1(EndSound);
                    AudioManager.Instance.PlayNewSoundV1(WordSound);
                }
            });
        }
    }

    /// <summary>Slides the pieces of the word together, a little larger, so that it reads as one word in the middle.</summary>
    void CloseUpWord()
    {
        var widths = Pieces.Select(piece => piece.Require<TextView>().WorldGlyphs() is { Count: > 0 } glyphs
            ? (glyphs[^1].TopRight.X - glyphs[0].TopLeft.X) * WordScale : 0).ToList();
        var left = -widths.Sum() / 2;
        foreach (var (piece, width) in Pieces.Zip(widths))
        {
            piece.MoveXTo(left + width / 2, 1).Eased(Ease.InOutSine);
            piece.ScaleTo(piece.LocalScale.X * WordScale, 1);
            left += width;
        }
    }

    /// <summary>Joins a left and a right card into one over about the given seconds, then starts the next join.</summary>
    public void ConnectCards(Node left, Node right, float seconds, bool measure)
    {
        var (leftCard, rightCard) = (left.Require<CardControll>(), right.Require<CardControll>());
        if (measure)
        {
            leftCard.Init();
            rightCard.Init();
            foreach (var card in (CardControll[])[leftCard, rightCard])
            {
                if (card.p_Image is { } image)
                    m_ListImage.Add(image);
                if (card.p_BG is { } bg)
                    m_ListBG.Add(bg);
                if (card.p_TextSub is { } piece)
                    Pieces.Add(piece);
            }
        }
        var gap = MathF.Abs(right.Position.X - left.Position.X) / 2;
        var (leftTravel, rightTravel) = (gap - leftCard.p_ValueBox, gap - rightCard.p_ValueBox);
        var scale = left.LocalScale.X;
        AudioManager.Instance.PlayNewSoundV1(PulseSound);
        Tween.Sequence(
            left.ScaleTo(scale + 0.2f, 0.2f), left.ScaleTo(scale, 0.2f),
            right.ScaleTo(scale + 0.2f, 0.2f), right.ScaleTo(scale, 0.2f));
        if (rightCard.p_TextSub is { } rightText)
            MoveTextSub(rightText, rightCard.p_ValueBoxLocal, rightCard.p_WidthHalfBoxText, seconds / 3, 1);
        if (leftCard.p_TextSub is { } leftText)
            MoveTextSub(leftText, leftCard.p_ValueBoxLocal, leftCard.p_WidthHalfBoxText, seconds / 3, -1);

        var rightBack = rightCard.p_ValueBox / 3;
        Tween.Sequence(right.MoveXTo(right.Position.X + rightBack, seconds / 5), right.MoveXTo(right.Position.X - rightTravel, seconds / 2));
        var leftBack = leftCard.p_ValueBox / 3;
        Tween.Sequence(left.MoveXTo(left.Position.X - leftBack, seconds / 5), left.MoveXTo(left.Position.X + leftTravel, seconds / 2)
            .Then(() => Joined(left, leftCard, right, rightCard)));
    }

    void Joined(Node left, CardControll leftCard, Node right, CardControll rightCard)
    {
        AudioManager.Instance.PlayNewSoundV1(SlideSound);
        var sizes = m_Value ? rightCard : leftCard;
        var joined = new CardControll
        {
            p_ValueBox = leftCard.p_ValueBox + rightCard.p_ValueBox,
            p_WidthHalfBoxText = sizes.p_WidthHalfBoxText * 2 * 0.65f,
            p_ValueBoxLocal = sizes.p_ValueBoxLocal * 2 * 0.65f,
        };
        m_Value = !m_Value;
        var parent = (left.Parent ?? World.Stage).Add("CardParent");
        parent.Position = left.Position + new Vector3(leftCard.p_ValueBox, 0, 0);
        parent.With(joined);
        left.SetParent(parent);
        right.SetParent(parent);
        var texts = parent.Add("SubTextParent");
        texts.LocalPosition = Vector3.Zero;
        leftCard.p_TextSub?.SetParent(texts);
        rightCard.p_TextSub?.SetParent(texts);
        joined.p_TextSub = texts;
        m_ListParent.Add(parent);
        ConnectCard();
    }

    /// <summary>Slides a card's text towards the card's edge: by its half-width less the text's, left when the direction is 1.</summary>
    public static Tween MoveTextSub(Node text, float halfWidth, float textHalfWidth, float seconds, float direction) =>
        text.MoveLocalXTo(text.LocalPosition.X - (halfWidth - textHalfWidth) * direction, seconds);

    /// <summary>Gives the object's uniform scale a pulse of a fifth.</summary>
    public static Tween ScaleObj(Node node)
    {
        var scale = node.LocalScale.X;
        return Tween.Sequence(node.ScaleTo(scale + 0.2f, 0.5f), node.ScaleTo(scale, 0.5f));
    }

    /// <summary>The box's half-width in the world: from the node to its point at the box's right edge.</summary>
    public static float GetWidthBox(HitBox box, Node node) =>
        MathF.Abs(node.ToWorld(new Vector2(box.Offset.X + box.Size.X / 2, 0)).X - node.Position.X);

    /// <summary>Lays the cards out again.</summary>
    public void Resset() => Scenes.Load(SceneName);

    IEnumerable<Wait> LoadSceneTracing(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scenes.Load(NextScene);
    }
}

/// <summary>A word card: measures itself for the join and turns over at a touch until the joining starts.</summary>
public sealed class CardControll : Component, ITouchHandler
{
    const float TurnSeconds = 0.2f;

    public float p_ValueBox, p_ValueBoxLocal, p_WidthHalfBoxText;
    public Node? p_TextSub, p_Image, p_BG, p_Font, p_Back;

    /// <summary>How often it has been turned.</summary>
    public int Turns { get; private set; }

    public void Init()
    {
        if (Node.Get<HitBox>() is { } box)
            p_ValueBox = GetWidthBox(box, Node);
        GetTextSub();
    }

    /// <summary>Like the manager's, and keeps the box's half-width in its own units.</summary>
    public float GetWidthBox(HitBox box, Node node)
    {
        p_ValueBoxLocal = box.Size.X / 2;
        return Wordmanager.GetWidthBox(box, node);
    }

    public void GetTextSub()
    {
        if (Node.Children.Count <= 2 || Node.Children[2].Children is not { Count: >= 2 } content)
            return;
        (p_Image, p_TextSub) = (content[0], content[1]);
        if (p_TextSub.Get<HitBox>() is { } box)
            p_WidthHalfBoxText = box.Size.X / 2;
    }

    /// <summary>Squeezes the card to an edge, shows its other face and opens it out again, then counts the turn.</summary>
    public void RotateCard()
    {
        var scale = Node.LocalScale.X;
        Turns++;
        AudioManager.Instance.PlayNewSoundV1(Wordmanager.TurnSound);
        Tween.Sequence(Node.ScaleXTo(0, TurnSeconds).Then(() =>
        {
            if (p_Font is { } front)
                front.IsActive = false;
            if (p_Back is { } back)
                back.IsActive = true;
        }), Node.ScaleXTo(scale, TurnSeconds)).Then(() => Wordmanager.ST_Instance?.CallConnecCard());
    }

    void ITouchHandler.OnTouchDown()
    {
        if (Wordmanager.ST_Instance is { p_IsClick: false })
            RotateCard();
    }
}

/// <summary>Holds a figure at one moment of its animation until it is told to play.</summary>
public sealed class GetFrameSpine : Component
{
    public float p_Speed = 1, TimeEvent;
    public string NameKeyFames = "";
    RigView? m_Skeleton;

    protected override void OnCreated() => m_Skeleton = Node.Get<RigView>();

    protected override void OnFirstFrame()
    {
        if (m_Skeleton is not { } skeleton)
            return;
        skeleton.TimeScale = 0;
        skeleton.Seek(TimeEvent);
    }

    public void SetTimeScale()
    {
        if (m_Skeleton is { } skeleton)
            skeleton.TimeScale = p_Speed;
    }

    /// <summary>Wakes the figure into its hop, looping.</summary>
    public void ChangeAnim()
    {
        if (m_Skeleton is not { } skeleton)
            return;
        skeleton.TimeScale = 1;
        skeleton.Play(WordCardRigs.Hop, loop: true);
    }

    /// <summary>Moves the frozen figure to the moment of the cue named <see cref="NameKeyFames"/>.</summary>
    public void LogEventSpine()
    {
        if (m_Skeleton is not { Current: { } play, Rig: { } rig })
            return;
        foreach (var cue in rig.CuesOf(play.Name).Where(cue => cue.Name == NameKeyFames))
        {
            Log.Error(" event name " + cue.Name);
            (play.Time, TimeEvent) = (cue.Time, cue.Time);
        }
    }

    public void HandEvent(RigCue cue) => Log.Info("name Event " + cue.Name);

    public IEnumerable<Wait> LoadScene(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scenes.Load(Wordmanager.NextScene);
    }
}

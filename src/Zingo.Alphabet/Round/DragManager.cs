namespace Zingo.Alphabet;

/// <summary>
/// The word drag: a row of faint outlines spells the word, and its letters stand scattered on the grass, swaying, dozing
/// and waking. A letter dragged onto an outline of its own shape settles there and says its name; dropped on another it is
/// thrown back home with a kind "no". The whole word pulses, is spoken and hands over to the round's ending.
/// </summary>
public sealed class DragManager : Component
{
    public const float Snap = 190, LetterSize = 230;

    static readonly Slot<DragManager?> m_Instance = new();

    public Color p_Color = Palette.Orange, p_ColorOutline = Palette.Ink;
    public float SlotY = 330, HomeY = -430;

    readonly List<Node> slots = [];
    readonly List<TextSpine> letters = [];
    string word = "";
    bool started;

    public static DragManager? ST_Instance => m_Instance.Value;

    public float Width { get; private set; }

    public IReadOnlyList<TextSpine> Letters => letters;

    public IReadOnlyList<Node> Slots => slots;

    public bool IsComplete => letters.Count > 0 && letters.TrueForAll(static letter => letter.p_State == StateDragLetter.Placed);

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    /// <summary>Lays out the outlines and the letters of a word, hidden until the drag starts.</summary>
    public void SetText(string text)
    {
        word = text;
        var spacing = Math.Min(LetterSize * 1.05f, Camera.Main.HalfWidth * 1.7f / Math.Max(1, text.Length));
        var size = Math.Min(LetterSize, spacing / 1.05f);
        Width = spacing * (text.Length - 1);
        var homes = Enumerable.Range(0, text.Length).ToList();
        Rand.Shuffle(homes);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i].ToString();
            var x = -Width / 2 + i * spacing;
            var slot = Node.Add($"Slot {i + 1}").At(x, SlotY).Label(letter, new TextStyle
            {
                Size = size,
                Color = p_Color.WithAlpha(0.22f),
                OutlineColor = Color.White.WithAlpha(0.9f),
                OutlineWidth = 0.06f,
            }).Order(30).Inactive();
            slots.Add(slot);

            var spread = Camera.Main.HalfWidth * 1.6f / Math.Max(1, text.Length);
            var home = new Vector2(-spread * (text.Length - 1) / 2 + homes[i] * spread, HomeY + (homes[i] % 2) * 120);
            var node = Node.Add($"Letter {i + 1} {letter}").At(home);
            node.Add("Shadow").At(0, -size * 0.42f).Sprite(Sprite.Disc(60)).Tint(Palette.Ink.WithAlpha(0.16f)).Scaled(size / 90, size / 400).Order(34);
            node.Add("Glyph").Label(letter, new TextStyle { Size = size * 1.1f, Color = p_Color, OutlineColor = Color.White, OutlineWidth = 0.08f }).Order(36);
            node.Box(size * 0.9f, size * 1.1f);
            var spine = new TextSpine { p_Letter = letter, p_Home = home, p_Manager = this };
            node.With(spine).Inactive();
            letters.Add(spine);
        }
    }

    /// <summary>The outlines fade in and the letters hop onto the grass one after the other.</summary>
    public void StartDrag()
    {
        if (started)
            return;
        started = true;
        foreach (var (i, slot) in slots.Index())
        {
            slot.IsActive = true;
            slot.LocalScale = Vector3.Zero;
            slot.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(i * 0.08f).For(slot);
        }
        foreach (var (i, letter) in letters.Index())
            letter.Appear(0.3f + i * 0.12f);
    }

    /// <summary>The free outline of this letter nearest a point within reach, or any outline within reach when none fits.</summary>
    public (Node? Fit, Node? Other) SlotNear(string letter, Vector2 at)
    {
        Node? fit = null, other = null;
        foreach (var (i, slot) in slots.Index())
        {
            if (Vector2.Distance(slot.XY, at) > Snap || letters.Exists(placed => placed.p_Slot == slot))
                continue;
            if (word[i].ToString() == letter)
                fit ??= slot;
            else
                other ??= slot;
        }
        return (fit, other);
    }

    public void OnPlaced(TextSpine letter)
    {
        GameManagerTcAndDg.ST_Instance?.PlayAudioCompleteDrag1(letter.p_Letter);
        Effect.Sparkle.Play(letter.Node.XY);
        if (!IsComplete)
            return;
        GameManagerTcAndDg.WaitCallAction(0.6f, () =>
        {
            foreach (var (i, placed) in letters.OrderBy(placed => placed.Node.X).Index())
                placed.Node.PunchScale(new Vector3(0.25f), 0.5f, 4).Delayed(i * 0.08f).For(placed.Node);
            GameManagerTcAndDg.ST_Instance?.PlayAudioWord();
            GameManagerTcAndDg.WaitCallAction(1.6f, () => GameManagerTcAndDg.ST_Instance?.StartAnimChangeSceneFlashCard());
        });
    }

    public void StartAllLetterFall(float height, float seconds)
    {
        foreach (var (i, letter) in letters.Index())
            letter.Node.MoveYTo(height, seconds + i * 0.05f).Eased(Ease.InQuad).For(letter.Node);
        foreach (var slot in slots)
            slot.IsActive = false;
    }
}

/// <summary>Where a dragged letter is in its life.</summary>
public enum StateDragLetter { Hidden, Idle, Sleep, Drag, Matching, Placed, Home }

/// <summary>
/// One letter of the word drag. Idle it sways; left alone long it dozes, and a touch wakes it. Only a letter that is being
/// dragged is judged when it is let go, so one gliding to its outline cannot take a second.
/// </summary>
public sealed class TextSpine : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float SleepAfter = 9;

    public string p_Letter = "A";
    public Vector2 p_Home;
    public DragManager p_Manager = null!;
    public StateDragLetter p_State = StateDragLetter.Hidden;
    public Node? p_Slot;

    float idle;

    public void Appear(float delay)
    {
        Node.IsActive = true;
        var home = p_Home;
        Node.XY = home + new Vector2(0, -600);
        Node.JumpTo(home, 260, 0.6f).Delayed(delay).Then(() =>
        {
            p_State = StateDragLetter.Idle;
            Node.Find("Glyph")!.Sway(5, 1.6f + Rand.Range(0, 0.8f));
        }).For(Node);
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (p_State is not (StateDragLetter.Idle or StateDragLetter.Sleep))
            return;
        p_State = StateDragLetter.Drag;
        idle = 0;
        Tween.KillAllOf(Node);
        Node.ScaleTo(1.2f, 0.15f).For(Node);
        Node.OrderAll(60);
        AudioMN.Instance.PlayAudioSetting(p_Letter.ToUpperInvariant() + "-Wiggle");
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (p_State == StateDragLetter.Drag)
            Node.XY = Node.ScreenToWorld(pointer.Position);
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        if (p_State != StateDragLetter.Drag)
            return;
        Node.OrderAll(36);
        var (fit, other) = p_Manager.SlotNear(p_Letter, Node.XY);
        if (fit is not null)
        {
            p_State = StateDragLetter.Matching;
            p_Slot = fit;
            Node.MoveTo(fit.XY, 0.2f).Eased(Ease.OutQuad).Then(() =>
            {
                p_State = StateDragLetter.Placed;
                fit.IsActive = false;
                Node.ScaleTo(1, 0.15f).For(Node);
                p_Manager.OnPlaced(this);
            }).For(Node);
            return;
        }
        if (other is not null)
        {
            GameManagerTcAndDg.ST_Instance?.PlayAudioNoRD();
            Node.PunchTurn(25, 0.4f, 6).For(Node);
        }
        GoHome(other is not null);
    }

    void GoHome(bool thrown)
    {
        p_State = StateDragLetter.Home;
        Node.ScaleTo(1, 0.2f).For(Node);
        (thrown ? Node.JumpTo(p_Home, 300, 0.7f) : Node.MoveTo(p_Home, 0.4f).Eased(Ease.OutQuad))
            .Then(() => p_State = StateDragLetter.Idle).For(Node);
    }

    protected override void OnUpdate()
    {
        if (p_State is not (StateDragLetter.Idle or StateDragLetter.Sleep))
            return;
        idle += Time.Delta;
        if (p_State == StateDragLetter.Idle && idle > SleepAfter)
        {
            p_State = StateDragLetter.Sleep;
            Node.ScaleTo(new Vector3(1.05f, 0.9f, 1), 0.6f).Eased(Ease.InOutSine).For(Node);
        }
    }
}

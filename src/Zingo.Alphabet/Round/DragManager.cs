namespace Zingo.Alphabet;

/// <summary>
/// The word drag: a row of faint outlines spells the word, and its letters stand scattered on the grass, swaying, dozing
/// and waking. A letter dragged onto an outline of its own shape settles there and says its name; dropped on another it is
/// thrown back home with a kind "no". The whole word pulses, is spoken and hands over to the round's ending.
/// </summary>
public sealed class DragManager : Component
{
    public const float Snap = 190, LetterSize = 230, Gap = 0.14f;
    const int SlotOrder = 30, LetterOrder = 36;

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

    /// <summary>
    /// Lays out the outlines and the letters of a word, hidden until the drag starts. Each letter is its character out of
    /// the pack's bundle, the capital of a word's first letter "DragUpper_" and every other "DragLower_", in the word's
    /// colour; its outline is that character's pale silhouette; and the letters of the word's decor ("DecorL_" + word, its
    /// first letter) wear the word's picture as a badge.
    /// </summary>
    public void SetText(string text)
    {
        word = text;
        var data = DataTcAndDragManager.Instance;
        DecorLetter? decor = null;
        Node? badge = null;
        data.LoadLetterDragDecor(template =>
        {
            var copy = template.Create();
            decor = copy.Get<DecorLetter>();
            badge = copy.Find(WordAssets.Badge);
        });
        if (decor is null)
            Log.Warning($"The word \"{text}\" has no decor letter; its letters go without.");
        var names = text.Select((c, i) => i == 0 ? c.ToString() : c.ToString().ToLowerInvariant()).ToList();
        var rigs = names.Select(LetterRigs.Of).ToList();
        var widths = rigs.Select(static rig => (rig?.Bounds.Width ?? LetterRigs.Em * 0.6f) / LetterRigs.Em).ToList();
        var total = widths.Sum() + Gap * Math.Max(0, text.Length - 1);
        var em = Math.Min(LetterSize, Camera.Main.HalfWidth * 1.8f / Math.Max(total, 1));
        Width = total * em;
        var homes = Enumerable.Range(0, text.Length).ToList();
        Rand.Shuffle(homes);
        var spread = Math.Min(Camera.Main.HalfWidth * 1.6f / Math.Max(1, text.Length), em * 1.5f);
        var x = -Width / 2;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = names[i];
            var middle = x + widths[i] * em / 2;
            x += (widths[i] + Gap) * em;
            var height = (rigs[i]?.Bounds.Height ?? LetterRigs.Em) * em / LetterRigs.Em;
            var slot = Node.Add($"Slot {i + 1}").At(middle, SlotY).Inactive();
            var outline = Figure(slot, letter, em, height, SlotOrder);
            if (outline.Get<RigView>() is { } still)
                (still.Silhouette, still.TimeScale) = (Color.Lerp(Color.White, p_Color, 0.3f).WithAlpha(0.6f), 0);
            else
                outline.Tint(Color.White.WithAlpha(0.6f));
            slots.Add(slot);

            var home = new Vector2(-spread * (text.Length - 1) / 2 + homes[i] * spread, HomeY + (homes[i] % 2) * 120);
            var node = Node.Add($"Letter {i + 1} {letter}").At(home);
            Paint(Figure(node, letter, em, height, LetterOrder), letter);
            if (badge is not null && decor!.p_Letters.Contains(letter))
            {
                node.Add(badge.CopyDormant()).At(widths[i] * em * 0.42f, height * 0.36f).Scaled(em * BadgeShare).Turned(-12)
                    .OrderAll(LetterOrder + 1);
            }
            node.Box(Math.Max(em * 0.7f, widths[i] * em * 0.95f), height * 0.95f);
            var letterDrag = new TextSpine { p_Letter = letter, p_Home = home, p_Manager = this };
            node.With(letterDrag).Inactive();
            letters.Add(letterDrag);
        }
    }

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
            if (letter.p_State != StateDragLetter.Hidden || i >= p_ListTransBoneEggBroken.Count)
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
    /// The outlines fade in and the letters hop onto the grass one after the other: out of the egg where they wait in it,
    /// else up from below.
    /// </summary>
    public void StartDrag()
    {
        if (started)
            return;
        started = true;
        foreach (var letter in letters.Where(letter => letter.Node.Parent != Node))
        {
            letter.Node.SetParent(Node);
            letter.Node.Angle = 0;
            letter.Node.OrderAll(LetterOrder);
        }
        foreach (var (i, slot) in slots.Index())
        {
            slot.IsActive = true;
            slot.LocalScale = Vector3.Zero;
            slot.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(i * 0.08f).For(slot);
        }
        foreach (var (i, letter) in letters.Index())
            letter.Appear(0.3f + i * 0.12f);
    }

    /// <summary>
    /// The free outline nearest a point within reach: the fit when it is this letter's, else the other one. Of two outlines
    /// of the same letter side by side, the nearer takes it.
    /// </summary>
    public (Node? Fit, Node? Other) SlotNear(string letter, Vector2 at)
    {
        var nearest = slots.Index()
            .Where(slot => Vector2.Distance(slot.Item.XY, at) <= Snap && !letters.Exists(placed => placed.p_Slot == slot.Item))
            .OrderBy(slot => Vector2.Distance(slot.Item.XY, at))
            .Select(static slot => ((int Index, Node Slot)?)slot)
            .FirstOrDefault();
        return nearest is not { } found ? (null, null)
            : string.Equals(word[found.Index].ToString(), letter, StringComparison.OrdinalIgnoreCase) ? (found.Slot, null)
            : (null, found.Slot);
    }

    public void OnPlaced(TextSpine letter)
    {
        GameManagerTcAndDg.ST_Instance?.PlayAudioCompleteDrag1(letter.p_Letter);
        Effect.Sparkle.Play(letter.Node.XY);
        if (!IsComplete)
            return;
        GameManagerTcAndDg.WaitCallAction(CompleteSeconds, () =>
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

    /// <summary>The letter's character, the first child of its node.</summary>
    public const string SpineName = "Spine";

    public string p_Letter = "A";
    public Vector2 p_Home;
    public DragManager p_Manager = null!;
    public StateDragLetter p_State = StateDragLetter.Hidden;
    public Node? p_Slot;

    readonly Timer idle = new(SleepAfter);

    public void Appear(float delay)
    {
        var home = p_Home;
        // Out of the egg it grows from its size there; else it comes up from below.
        if (Node.IsActive)
            Node.ScaleTo(1, 0.6f).Delayed(delay).For(Node);
        else
            Node.XY = home + new Vector2(0, -600);
        Node.IsActive = true;
        Node.JumpTo(home, 260, 0.6f).Delayed(delay).Then(() =>
        {
            p_State = StateDragLetter.Idle;
            Animate(LetterRigs.Idle);
        }).For(Node);
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (p_State is not (StateDragLetter.Idle or StateDragLetter.Sleep))
            return;
        p_State = StateDragLetter.Drag;
        idle.Restart();
        Tween.KillAllOf(Node);
        Node.ScaleTo(1.2f, 0.15f).For(Node);
        Node.OrderAll(60);
        Animate(LetterRigs.Wiggle);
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
                Animate(LetterRigs.Happy, loop: false);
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
        Animate(thrown ? LetterRigs.Dizzy : p_Letter);
        (thrown ? Node.JumpTo(p_Home, 300, 0.7f) : Node.MoveTo(p_Home, 0.4f).Eased(Ease.OutQuad)).Then(() =>
        {
            p_State = StateDragLetter.Idle;
            Animate(LetterRigs.Idle);
        }).For(Node);
    }

    protected override void OnUpdate()
    {
        if (p_State is not (StateDragLetter.Idle or StateDragLetter.Sleep))
            return;
        idle.Update(Time.Delta);
        if (p_State == StateDragLetter.Idle && idle.IsDone())
        {
            p_State = StateDragLetter.Sleep;
            Animate(LetterRigs.Sleep);
        }
    }

    /// <summary>The letter's character plays one of its animations: its own walk, or how it rests, dozes and cheers.</summary>
    void Animate(string animation, bool loop = true)
    {
        if (Node.Find(SpineName)?.Get<RigView>() is not { } view)
            return;
        view.Play(animation, loop);
        if (!loop)
            view.Queue(LetterRigs.Idle, loop: true);
    }
}

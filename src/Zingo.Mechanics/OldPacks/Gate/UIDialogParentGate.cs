namespace Zingo.Mechanics.OldPacks;

/// <summary>How full one of the hold gate's circles is, from 0 to 1, whatever draws it.</summary>
public interface IGateCircle
{
    float Amount { get; set; }
}

/// <summary>A circle of the gate drawn on a canvas: an image revealed clockwise.</summary>
public sealed class ImageCircle(Image image) : IGateCircle
{
    public float Amount
    {
        get => image.Amount;
        set => image.Amount = value;
    }
}

/// <summary>
/// The parents' gate of the older packs that a small child does not pass by chance: two buttons far apart must be held at
/// once until the circle round each has filled, four seconds of holding from empty. With <see cref="p_modeFillComplete"/> a
/// full circle stays full when its button is let go, so they may be filled one after the other. It is drawn on a canvas
/// (<see cref="Build"/>) or in the world (<see cref="GateBuilding.HoldGate"/>).
/// </summary>
/// <remarks>
/// Each frame a held button fills its circle and one let go empties it, unless it is full and kept so; when both are full,
/// <see cref="OnSuccess"/> runs once, "Get-Item-1" sounds, and both circles are emptied whatever the mode, so that the next
/// opening asks for the whole hold again. Showing, enabling and closing let go of both buttons, so a button held while the
/// gate closed does not go on filling the next time it shows; closing plays "Wrong" (or <see cref="p_closeSound"/>), runs <see cref="OnClose"/> and empties
/// both circles.
/// </remarks>
public sealed class UIDialogParentGate : Component
{
    public const string HoldSound = "Gate-Hold", ReleaseSound = "Game-Over-Dark", SuccessSound = "Get-Item-1", CloseSound = "Wrong";

    public IGateCircle p_circle_1 = null!, P_circle_2 = null!;
    public SoundSource? p_audioVerify;
    public float p_defaultFillValue_1, p_defaultFillValue_2;
    public bool p_hideOnStart, p_modeFillComplete;

    /// <summary>What closing plays: "Wrong", or the pack's own close.</summary>
    public string p_closeSound = CloseSound;
    public bool m_isHoldingBtn_1, m_isHoldingBtn_2, m_fillCompleteCircle_1, m_fillCompleteCircle_2;
    public float m_fillTime_1 = 4, m_fillTime_2 = 4;

    // Held time, summed in double: in float, the sixtieths of a four-second hold fall short of four and fill a frame late.
    double m_countTime_1, m_countTime_2;

    [Runtime]
    public Action? OnSuccess { get; set; }

    [Runtime]
    public Action? OnShow { get; set; }

    [Runtime]
    public Action? OnClose { get; set; }

    /// <summary>The sounds that a scene with the gate registers.</summary>
    public static IReadOnlyList<string> Sounds => [HoldSound, ReleaseSound, SuccessSound, CloseSound];

    protected override void OnEnabled() => LetGo();

    protected override void OnFirstFrame()
    {
        if (p_hideOnStart)
            Node.IsActive = false;
    }

    public void HoldeButton(int index)
    {
        if (index == 1)
            m_isHoldingBtn_1 = true;
        else if (index == 2)
            m_isHoldingBtn_2 = true;
    }

    public void ReleaseButton(int index)
    {
        if (index == 1)
            m_isHoldingBtn_1 = false;
        else if (index == 2)
            m_isHoldingBtn_2 = false;
        AudioManager.Play(ReleaseSound);
        if (!m_isHoldingBtn_1 && !m_isHoldingBtn_2)
            p_audioVerify?.Stop();
    }

    /// <summary>Both circles back to their resting fill, whatever the mode.</summary>
    public void ResetValue()
    {
        ResetCircle(1, force: true);
        ResetCircle(2, force: true);
    }

    /// <summary>Shows the gate by itself; passing it hides it and then runs the action.</summary>
    public void ShowVerify(Action? callBack)
    {
        Node.IsActive = true;
        LetGo();
        OnShow?.Invoke();
        OnSuccess = () =>
        {
            OnClose?.Invoke();
            Node.IsActive = false;
            callBack?.Invoke();
        };
    }

    public void CloseDialog()
    {
        LetGo();
        AudioManager.Play(p_closeSound);
        OnClose?.Invoke();
        ResetValue();
    }

    /// <summary>Lets go of both buttons and empties the circles that are not kept full.</summary>
    public void LetGo()
    {
        (m_isHoldingBtn_1, m_isHoldingBtn_2) = (false, false);
        p_audioVerify?.Stop();
        ResetCircle(1, force: false);
        ResetCircle(2, force: false);
    }

    protected override void OnUpdate()
    {
        if (m_isHoldingBtn_1)
            Fill(1, (float)((m_countTime_1 += Time.Delta) / m_fillTime_1) + p_defaultFillValue_1);
        else
            ResetCircle(1, force: false);
        if (m_isHoldingBtn_2)
            Fill(2, (float)((m_countTime_2 += Time.Delta) / m_fillTime_2) + p_defaultFillValue_2);
        else
            ResetCircle(2, force: false);
        if (!m_fillCompleteCircle_1 || !m_fillCompleteCircle_2)
            return;
        OnSuccess?.Invoke();
        AudioManager.Play(SuccessSound);
        (m_isHoldingBtn_1, m_isHoldingBtn_2) = (false, false);
        // Full circles kept after a success would let the next opening through with two quick taps.
        ResetValue();
    }

    void Fill(int index, float value)
    {
        var (circle, complete, otherHeld) = index == 1
            ? (p_circle_1, m_fillCompleteCircle_1, m_isHoldingBtn_2)
            : (P_circle_2, m_fillCompleteCircle_2, m_isHoldingBtn_1);
        if (value >= 1)
        {
            if (!complete && !otherHeld)
                p_audioVerify?.Stop();
            if (index == 1)
                m_fillCompleteCircle_1 = true;
            else
                m_fillCompleteCircle_2 = true;
            value = 1;
        }
        else if (p_audioVerify is { IsPlaying: false } hum)
        {
            hum.Play();
        }
        circle.Amount = value;
    }

    void ResetCircle(int index, bool force)
    {
        var circle = index == 1 ? p_circle_1 : P_circle_2;
        if (circle is null || (!force && p_modeFillComplete && circle.Amount == 1))
            return;
        if (index == 1)
            (circle.Amount, m_countTime_1, m_fillCompleteCircle_1) = (p_defaultFillValue_1, 0, false);
        else
            (circle.Amount, m_countTime_2, m_fillCompleteCircle_2) = (p_defaultFillValue_2, 0, false);
    }

    /// <summary>Builds the gate on a canvas: a dimmed screen, a card with two hands to hold far apart, and a close button.</summary>
    public static UIDialogParentGate Build(Node canvas, string name, Action onClose)
    {
        const float CardWidth = 1500, CardHeight = 640, ButtonX = 520, Ring = 300, ButtonSize = 210;
        var root = canvas.Add(name).Stretch();
        root.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.6f));
        var card = root.Add("Card").Anchor(Corner.Center).Size(CardWidth, CardHeight).Plate(Palette.Cream, 60);
        card.Add("Ask").Anchor(Corner.Top, 0, -90).Size(CardWidth - 200, 110).Words("Grown-ups: hold both hands", 60);
        var gate = new UIDialogParentGate { p_modeFillComplete = true };
        foreach (var index in new[] { 1, 2 })
        {
            var x = index == 1 ? -ButtonX : ButtonX;
            var holder = card.Add($"Hold {index}").Anchor(Corner.Center, x, -50).Size(Ring, Ring);
            holder.Add("Track").Stretch().Image(Sprite.Disc(Ring).Tinted(Palette.Ink.WithAlpha(0.12f)));
            var circle = holder.Add("Circle").Stretch().Image(Sprite.Disc(Ring).Tinted(Palette.Leaf))
                .Set<Image>(ring => (ring.Reveal, ring.Amount) = (Reveal.Clockwise, 0)).Require<Image>();
            holder.Add("Button").Anchor(Corner.Center).RoundButton(Icon.Parent, ButtonSize).With(new Lock { p_parentGate = gate, p_index = index });
            if (index == 1)
                gate.p_circle_1 = new ImageCircle(circle);
            else
                gate.P_circle_2 = new ImageCircle(circle);
        }
        card.Add("CloseBtn").Anchor(Corner.TopRight, -20, -20).RoundButton(Icon.Close, 130).OnTap(onClose);
        gate.p_audioVerify = root.Add("Hum").Sound(HoldSound, loop: true).Require<SoundSource>();
        root.With(gate);
        return gate;
    }
}

/// <summary>One of the gate's two buttons: a finger down on it holds it, and lifting the finger lets it go.</summary>
public sealed class Lock : Component, IPressHandler, IReleaseHandler
{
    public UIDialogParentGate p_parentGate = null!;
    public int p_index = 1;

    public void OnPress(Pointer pointer) => p_parentGate.HoldeButton(p_index);

    public void OnRelease(Pointer pointer) => p_parentGate.ReleaseButton(p_index);
}

namespace Zingo.Engine;

/// <summary>
/// Shows one of some texts; a tap unfolds them all over the rest of the canvas, and the next tap folds them away.
/// </summary>
public sealed class Dropdown : Control, ITapHandler
{
    const float Gap = 12;

    Node? sheet;

    /// <summary>Raised by a choice and by the game alike, whenever <see cref="Index"/> changes.</summary>
    public Signal<int> Changed { get; } = new();

    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option, and lends its style to the list.</summary>
    public TextView? Caption { get; set; }

    public Color ListColor { get; set; } = Color.White;
    public Color ChosenColor { get; set; } = new(0.85f, 0.85f, 0.85f);
    public float CornerRadius { get; set; } = 32;

    public int Index
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsCreated)
                Changed.Raise(value);
        }
    }

    public bool IsOpen => sheet.IsAlive();

    /// <summary>Unfolds the list, whose rows are named after their options.</summary>
    public void Open()
    {
        if (IsOpen || Node.GetInParents<Canvas>() is not { } canvas)
            return;
        sheet = canvas.Node.Add("Dropdown List").Stretch().Touchable().OnTap(Close);
        var own = Rect.Between(sheet.ToLocal(Node.Ui.Bounds.Min), sheet.ToLocal(Node.Ui.Bounds.Max));
        var list = sheet.Add("Options").Plate(ListColor, CornerRadius).Column(padding: Gap);
        for (var i = 0; i < Options.Count; i++)
        {
            list.Add(Options[i]).Size(own.Width - 2 * Gap, own.Height).OnTap(Choose, i)
                .Plate(i == Index ? ChosenColor : ListColor, CornerRadius - Gap)
                .Label(Options[i], (Caption?.Style ?? new() { Color = Color.Black }) with { Alignment = new(0.5f) });
        }
        list.Require<Layout>().Arrange();
        var reach = list.Ui.Height / 2 + Gap;
        list.At(own.Center.X, own.Bottom - 2 * reach >= sheet.Ui.Area.Bottom ? own.Bottom - reach : own.Top + reach);
    }

    public void Close()
    {
        sheet.OrNull()?.Inactive().Destroy();
        sheet = null;
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (Responds)
            Open();
    }

    protected override void OnEnabled() => ShowChoice();

    protected override void OnLateUpdate() => ShowChoice();

    protected override void OnDisabled() => Close();

    void Choose(int option)
    {
        Close();
        Index = option;
    }

    void ShowChoice() => Caption?.Text = Index >= 0 && Index < Options.Count ? Options[Index] : "";
}

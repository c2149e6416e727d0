namespace Zingo.Engine;

// Showing the text, the placeholder and the caret.
public sealed partial class TextField
{
    const int BlinkFrames = 32;
    const float CaretWidth = 4;

    int lastEditFrame;

    /// <summary>
    /// Shows the text from the left. It stretches over its parent, within which it slides to keep the caret in view.
    /// </summary>
    public TextView? View { get; set; }

    /// <summary>Shows while there is no text.</summary>
    public TextView? Placeholder { get; set; }

    /// <summary>The bar at which typing goes in, a child of <see cref="View"/>.</summary>
    public Image? Caret { get; set; }

    protected override void OnEnabled() => Show();

    protected override void OnLateUpdate() => Show();

    void Show()
    {
        Placeholder?.Hidden = Text.Length > 0;
        Caret?.Hidden = !HasFocus || (Time.Frame - lastEditFrame) / BlinkFrames % 2 == 1;
        if (View is null)
            return;
        View.Text = Text;
        if (!HasFocus)
        {
            View.Node.Ui.Position = Vector2.Zero;
            return;
        }

        var (bar, window) = (CaretBox(View.Layout, CharactersBefore(caret)), View.Node.Ui.Area);
        Caret?.Node.Ui.Cover(bar);
        View.Node.Ui.Position = Vector2.Min(Vector2.Max(View.Node.Ui.Position, window.Min - bar.Min), window.Max - bar.Max);
    }

    static Rect CaretBox(TextLayout layout, int index)
    {
        var (characters, lineHeight) = (layout.Characters, layout.FontSize * layout.Style.LineHeight);
        var top = index < characters.Count ? new Vector2(characters[index].Box.Left, characters[index].Box.Top)
            : characters is [.., { Character.Value: not '\n' } last] ? last.Box.Max
            : new(layout.Box.Left, layout.Bounds.Bottom + lineHeight);
        return new(top - new Vector2(0, lineHeight), top + new Vector2(CaretWidth, 0));
    }

    int CharactersBefore(int index)
    {
        var count = 0;
        foreach (var _ in Text.AsSpan(0, index).EnumerateRunes())
            count++;
        return count;
    }

    int IndexAt(Vector2 screenPoint)
    {
        if (View is null)
            return Text.Length;
        var point = View.Node.ScreenToLocal(screenPoint);
        var nearest = Enumerable.Range(0, View.Layout.Characters.Count + 1).MinBy(index =>
        {
            var away = Vector2.Abs(CaretBox(View.Layout, index).Center - point);
            return (away.Y, away.X);
        });
        return Text.EnumerateRunes().Take(nearest).Sum(rune => rune.Utf16SequenceLength);
    }
}

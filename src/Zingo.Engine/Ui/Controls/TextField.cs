using System.Globalization;
using System.Text;

namespace Zingo.Engine;

/// <summary>
/// Text that is typed. A tap gives it the focus; a press elsewhere, Enter or Escape ends that, and Tab passes it on.
/// </summary>
public sealed partial class TextField : Control, ITapHandler
{
    static readonly Slot<TextField?> focused = new();

    int caret;

    /// <summary>Raised by typing and by the game alike, whenever <see cref="Text"/> changes.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when it loses the focus.</summary>
    public Signal<string> Finished { get; } = new();

    /// <summary>Whether Enter starts a new line.</summary>
    public bool IsMultiline { get; set; }

    public int MaxLength { get; set; } = 2000;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            caret = Math.Min(caret, value.Length);
            if (IsCreated)
                Changed.Raise(value);
        }
    } = "";

    public bool HasFocus => focused.Value == this;

    static InputQueue Queue => Game.Current.Service<InputQueue>();

    /// <summary>Takes the typing from now on, at the end of the text.</summary>
    public void Focus()
    {
        if (!HasFocus)
            focused.Value?.Unfocus();
        (focused.Value, Queue.WantsText, caret, lastEditFrame) = (this, true, Text.Length, Time.Frame);
    }

    public void Unfocus()
    {
        if (!HasFocus)
            return;
        (focused.Value, Queue.WantsText) = (null, false);
        Finished.Raise(Text);
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (!Responds)
            return;
        Focus();
        caret = IndexAt(pointer.Position);
    }

    protected override void OnUpdate()
    {
        if (HasFocus && Input.Pressed && PointerEvents.TopAt(Input.Position)?.IsAtOrBelow(Node) is not true)
            Unfocus();

        // A keystroke is used up, so that the field to which Tab passes the focus does not take it again.
        while (HasFocus && Queue.Frame.Keystrokes is [var stroke, ..] strokes)
        {
            strokes.RemoveAt(0);
            lastEditFrame = Time.Frame;
            if (stroke.Key is { } key)
                Edit(key);
            else
                Insert(stroke.Text!);
        }
    }

    protected override void OnDisabled() => Unfocus();

    void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Before(caret), caret, "");
                break;
            case Key.Delete:
                Replace(caret, After(caret), "");
                break;
            case Key.Left or Key.Right:
                caret = key == Key.Left ? Before(caret) : After(caret);
                break;
            case Key.Home or Key.End:
                caret = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape:
                Unfocus();
                break;
            case Key.Tab:
                var fields = Node.Root.AllInChildren<TextField>();
                fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
                break;
        }
    }

    int Before(int index) => StringInfo.ParseCombiningCharacters(Text[..index]).LastOrDefault();

    int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    void Insert(string typed)
    {
        var kept = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            var isAllowed = !Rune.IsControl(rune) || (IsMultiline && rune.Value == '\n');
            if (isAllowed && Text.Length + kept.Length + rune.Utf16SequenceLength <= MaxLength)
                kept.Append(rune);
        }
        Replace(caret, caret, kept.ToString());
    }

    void Replace(int from, int to, string typed)
    {
        var edited = Text[..from] + typed + Text[to..];
        caret = from + typed.Length;
        Text = edited;
    }
}

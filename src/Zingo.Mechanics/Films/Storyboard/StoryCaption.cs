namespace Zingo.Mechanics.Films;

/// <summary>
/// Writes over a film what its storyteller says, line by line, as each line is heard, on the captions' pill across the top
/// of the screen, between the corner buttons, and as large as the screen's width allows however near the film is drawn.
/// </summary>
public sealed class StoryCaption : Component
{
    /// <summary>How far the pill stays from the sides, clear of the corner buttons, and from the top.</summary>
    public const float Sides = 240, Top = 24;

    const float Height = 200, TextSize = 76, PopFrom = 0.8f, PopSeconds = 0.2f;

    public RigView film = null!;

    /// <summary>The node that the pill is drawn on; its words are in <see cref="text"/> once the first line is heard.</summary>
    public Node caption = null!;

    public TextView text = null!;
    public int order;
    public string story = "";
    public string[] lines = [];

    /// <summary>How far the pill stays from the left and the right side, for a scene with more than one button in a corner.</summary>
    public float left = Sides, right = Sides;

    bool drawn;
    Vector3 fullScale;

    protected override void OnCreated()
    {
        caption.IsActive = false;
        var prefix = $"AUDIO_Story-{story}-";
        film.Cued += cue =>
        {
            if (!cue.Name.StartsWith(prefix, StringComparison.Ordinal)
                || !int.TryParse(cue.Name.AsSpan(prefix.Length), out var line) || line < 1 || line > lines.Length)
                return;
            Show(lines[line - 1]);
        };
    }

    protected override void OnFirstFrame() => Draw();

    void Show(string line)
    {
        Draw();
        text.Text = line;
        PopIn();
    }

    /// <summary>
    /// Brings the pill in with each line: it swells quickly from a little smaller and settles, so that its words are never
    /// seen drawn too small to read.
    /// </summary>
    void PopIn()
    {
        caption.IsActive = true;
        caption.LocalScale = fullScale * PopFrom;
        caption.ScaleTo(fullScale, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Draws the pill once, in the world's units, as wide as the screen seen now leaves room for.</summary>
    void Draw()
    {
        if (drawn)
            return;
        drawn = true;
        var view = Camera.FindMain()?.View ?? new Rect(new(-960, -540), new(960, 540));
        var size = new Vector2(view.Width - left - right - 2 * Captions.PillRim, Height);
        text = Captions.Pill(caption, "", size, TextSize, order);
        caption.WorldScale = Vector3.One;
        fullScale = caption.LocalScale;
        caption.XY = new(view.Left + left + Captions.PillRim + size.X / 2, view.Top - Top - Captions.PillRim - Height / 2);
    }
}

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

    /// <summary>How large a banner writes its words, and how narrow it never gets.</summary>
    const float BannerTextSize = 62, BannerLeast = 560;

    public RigView film = null!;

    /// <summary>The node that the pill is drawn on; its words are in <see cref="text"/> once the first line is heard.</summary>
    public Node caption = null!;

    public TextView text = null!;
    public int order;
    public string story = "";
    public string[] lines = [];

    /// <summary>How far the pill stays from the left and the right side, for a scene with more than one button in a corner.</summary>
    public float left = Sides, right = Sides;

    /// <summary>
    /// Whether each line is written on a banner only as wide as that line needs, in the middle of the top where the sides
    /// leave it room, and in two lines only where one would reach them, in place of the pill across the whole span.
    /// </summary>
    public bool fitted;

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
        if (fitted)
            Fit(line);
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

    /// <summary>
    /// Draws the pill once, in the world's units, as wide as the screen seen now leaves room for; a banner is drawn for the
    /// first line, and again for each line as it is heard.
    /// </summary>
    void Draw()
    {
        if (drawn)
            return;
        drawn = true;
        var view = View;
        if (fitted)
        {
            Fit(lines.FirstOrDefault() ?? "");
            return;
        }
        var size = new Vector2(view.Width - left - right - 2 * Captions.PillRim, Height);
        text = Captions.Pill(caption, "", size, TextSize, order);
        caption.WorldScale = Vector3.One;
        fullScale = caption.LocalScale;
        caption.XY = new(view.Left + left + Captions.PillRim + size.X / 2, view.Top - Top - Captions.PillRim - Height / 2);
    }

    static Rect View => Camera.FindMain()?.View ?? new Rect(new(-960, -540), new(960, 540));

    /// <summary>Draws the banner again for <paramref name="line"/>, as wide as it needs, and sets it in its place.</summary>
    void Fit(string line)
    {
        var view = View;
        var room = view.Width - left - right;
        var oneLine = Math.Max(BannerLeast, Captions.BannerWidth(line, BannerTextSize));
        var size = oneLine <= room
            ? new Vector2(oneLine, Captions.BannerHeight(BannerTextSize, 1))
            : new Vector2(room, Captions.BannerHeight(BannerTextSize, 2));
        text = Captions.Banner(caption, size, BannerTextSize, order);
        if (fullScale == default)
        {
            caption.WorldScale = Vector3.One;
            fullScale = caption.LocalScale;
        }
        var least = view.Left + left + size.X / 2;
        var most = view.Right - right - size.X / 2;
        caption.XY = new(Math.Clamp(view.Center.X, least, Math.Max(least, most)), view.Top - Top - size.Y / 2);
    }
}

using SkiaSharp;
using Zingo.Mechanics.Painting;

namespace Zingo.Animals2;

/// <summary>
/// A part of a picture in parts: it colours only its own shape, takes a crayon stroke when the finger lifts, and the brush
/// fills it whole. A background part takes strokes anywhere in its rectangle and cannot be filled. Each part keeps its own
/// file.
/// </summary>
public sealed class MN_Elephant_Draw : Component
{
    const int PixelsPerWrite = 5;

    static readonly Slot<(SKColor Colour, int Width)> pen = new(() => (new SKColor(255, 0, 0, 255), 3));

    public static SKColor Pen_Colour { get => pen.Value.Colour; set => pen.Value = (value, pen.Value.Width); }

    public static int Pen_Width { get => pen.Value.Width; set => pen.Value = (pen.Value.Colour, value); }

    public SKColor p_Reset_Colour = new(0, 0, 0, 26);
    public bool m_ISBG;
    public Vector2 p_PreviousDragPos;
    public Vector2 m_MouseWordPosition;
    public string m_Path = "";
    public int m_WidthSprite, m_CountColor, m_CountPixel;

    /// <summary>The part's own shape and size; its texture's name, which names its file.</summary>
    internal PartShape Blank = new(1, 1);
    internal string Name = "";
    internal SKColor[] m_Cur_colors = [];
    internal Texture? m_DrawableTexture;

    PaintedPicture? view;

    // Whether the texture holds what its file does not, so that leaving writes only the parts that were painted.
    bool changed;

    protected override void OnCreated()
    {
        view = Get<PaintedPicture>();
        m_Path = $"/{Name}.txt";
        m_CountColor = Blank.Width * Blank.Height;
    }

    protected override void OnFirstFrame()
    {
        var texture = new Texture(Blank.Width, Blank.Height) { Name = Name };
        m_DrawableTexture = texture;
        if (view is not null)
            view.Picture = texture;
        m_WidthSprite = Blank.Width;

        // A file that cannot be read has been moved aside; the part starts clean instead.
        if (PaintingFiles.ReadInto(m_Path, texture))
            m_Cur_colors = texture.GetPixels();
        else
            FillColor(p_Reset_Colour);
        changed = false;
    }

    protected override void OnUpdate()
    {
        if (m_DrawableTexture is null)
            return;
        var point = ElephantBook.WorldPoint(Input.Position);
        if (Input.Pressed)
        {
            m_CountPixel = 0;
            m_MouseWordPosition = point;
            UpdateDrag(point);
        }
        if (Input.Held)
        {
            m_MouseWordPosition = point;
            UpdateDrag(point);
        }
        if (Input.Released)
        {
            p_PreviousDragPos = Vector2.Zero;
            if (m_CountPixel > PixelsPerWrite)
            {
                m_CountPixel = 0;
                ApplyMarkedPixelChanges();
            }
        }
    }

    public void UpdateDrag(Vector2 world)
    {
        if (MN_Elephant_Manager.ST_Instance is not { } manager || manager.p_IsMove || manager.p_IsFill)
            return;
        var colour = m_ISBG && manager.p_StatusPen == MN_ELEPHANT_STATUS_PEN.Erase ? Pen_Colour.WithAlpha(26) : Pen_Colour;
        Draw(colour, world);
    }

    void Draw(SKColor colour, Vector2 world)
    {
        var pixel = WorldToPixelCoordinates(world);
        if (p_PreviousDragPos != Vector2.Zero)
            ColourBetween(p_PreviousDragPos, pixel, Pen_Width, colour);
        p_PreviousDragPos = pixel;
    }

    /// <summary>Whether the part shows a pixel of its own at a world point.</summary>
    public bool Shows(Vector2 world)
    {
        var pixel = WorldToPixelCoordinates(world);
        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        return x >= 0 && y >= 0 && x < Blank.Width && y < Blank.Height && (m_ISBG || Blank.Holds(x + y * Blank.Width));
    }

    public Vector2 WorldToPixelCoordinates(Vector2 world) =>
        Vector2.Round(Node.ToLocal(world) + new Vector2(Blank.Width, Blank.Height) / 2);

    void ColourBetween(Vector2 start, Vector2 end, int radius, SKColor colour)
    {
        float distance = Vector2.Distance(start, end);
        if (distance == 0)
        {
            MarkPixelsToColour(start, radius, colour);
            return;
        }
        for (float t = 0; t <= 1; t += 1 / distance)
            MarkPixelsToColour(Vector2.Lerp(start, end, t), radius, colour);
    }

    void MarkPixelsToColour(Vector2 centre, int radius, SKColor colour)
    {
        var (cx, cy) = ((int)centre.X, (int)centre.Y);
        for (int i = Math.Max(0, cx - radius); i <= Math.Min(m_WidthSprite - 1, cx + radius); i++)
        {
            int g = Drawable2.GetYCircle(i - cx, radius);
            for (int j = cy - g; j <= cy + g; j++)
                MarkPixelToChange(i, j, colour);
        }
    }

    void MarkPixelToChange(int x, int y, SKColor colour)
    {
        int at = x + y * m_WidthSprite;
        if (at < 0 || at >= m_Cur_colors.Length || m_Cur_colors[at] == colour || (!m_ISBG && m_Cur_colors[at].Alpha == 0))
            return;
        m_Cur_colors[at] = colour;
        m_CountPixel++;
    }

    public void ApplyMarkedPixelChanges()
    {
        if (m_DrawableTexture is null)
            return;
        m_DrawableTexture.SetPixels(m_Cur_colors);
        changed = true;
    }

    /// <summary>The brush's tap: the whole part takes the pen's colour; a background takes none.</summary>
    public void CallFillColor()
    {
        if (m_DrawableTexture is null || m_ISBG)
            return;
        FillColor(Pen_Colour);
        view?.RevealFrom(WorldToPixelCoordinates(m_MouseWordPosition));
    }

    /// <summary>Every pixel of the part's shape takes a colour; the rest stays clear.</summary>
    public void FillColor(SKColor colour)
    {
        if (m_DrawableTexture is null)
            return;
        var clean = new SKColor[m_CountColor];
        for (int at = 0; at < clean.Length; at++)
            clean[at] = m_ISBG || Blank.Holds(at) ? colour : SKColors.Transparent;
        m_Cur_colors = clean;
        m_DrawableTexture.SetPixels(clean);
        changed = true;
    }

    public void Erase() => FillColor(p_Reset_Colour);

    protected override void OnQuit() => Save();

    protected override void OnDestroyed()
    {
        Save();
        m_DrawableTexture?.Dispose();
        m_DrawableTexture = null;
        if (view is not null)
            view.Picture = null;
    }

    void Save()
    {
        if (changed && m_DrawableTexture is not null && !string.IsNullOrEmpty(m_Path))
            changed = !PaintingFiles.WritePng(m_Path, m_DrawableTexture);
    }
}

/// <summary>A picture made of parts: it can return every part to its clean colour.</summary>
public sealed class MN_Elephant_Picture : Component
{
    public void CallErase() => StartErase(Node);

    public void StartErase(Node node)
    {
        foreach (var child in node.Children.Where(child => child.IsActiveInScene))
        {
            if (child.Get<MN_Elephant_Draw>() is { } part)
                part.FillColor(part.p_Reset_Colour);
            else
                StartErase(child);
        }
    }

    public void Apply()
    {
        foreach (var part in Node.Descendants().Where(node => node.IsActiveInScene).Select(node => node.Get<MN_Elephant_Draw>()).OfType<MN_Elephant_Draw>())
            part.ApplyMarkedPixelChanges();
    }
}

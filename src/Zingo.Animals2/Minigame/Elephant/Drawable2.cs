using System.Runtime.InteropServices;
using SkiaSharp;
using Zingo.Mechanics.Effects;
using Zingo.Mechanics.Painting;

namespace Zingo.Animals2;

/// <summary>
/// A picture of the colouring book that one paints on: the crayon and the eraser under up to two fingers, the paint pot where
/// a finger taps. The picture is kept in a file of the data folder, read when it opens and written when it closes, when the
/// window closes, and by the save and reset buttons.
/// </summary>
public sealed class Drawable2 : Component
{
    /// <summary>Marks wait in the working copy until there are more than this many, so that the texture is not written per stamp.</summary>
    const int MarksPerWrite = 100;

    const int MaxFingers = 2;

    static readonly Slot<PenState> pen = new(() => new PenState());

    /// <summary>The pen colour, float channels.</summary>
    public static Color Pen_Colour { get => pen.Value.Colour; set => pen.Value.Colour = value; }

    /// <summary>The brush's radius in pixels.</summary>
    public static int Pen_Width { get => pen.Value.Width; set => pen.Value.Width = value; }

    /// <summary>Fingers draw (the crayon or the eraser); when false, a tap fills.</summary>
    public static bool IsDraw { get => pen.Value.IsDraw; set => pen.Value.IsDraw = value; }

    public static bool IsErase { get => pen.Value.IsErase; set => pen.Value.IsErase = value; }

    /// <summary>Which picture of the book this is.</summary>
    public int Index;

    public string m_NameTexture = "";
    public string m_Path = "";
    public SKColor m_ColorBoundary = AreaFill.Line;
    public int m_CountDraw;
    public bool m_IsClick;
    public int m_MaxTouch = 10;
    public int m_CountTouch;

    /// <summary>
    /// The working copy that marks and fills go into before the texture shows them, made from the texture when the picture is
    /// first painted: a picture only looked at, or turned past, needs no copy of its pixels.
    /// </summary>
    /// <remarks>
    /// It is kept in the drawing library's memory, so that it goes back to the system the moment it is let go, as the page is
    /// turned away, where an array of the collector's would stay until a full collection, beside the next page's pixels.
    /// </remarks>
    internal Span<SKColor> m_Cur_colors => (workingCopy ??= m_Drawable_texture?.CopyPixels()) is { } copy
        ? MemoryMarshal.Cast<byte, SKColor>(copy.GetPixelSpan())
        : [];

    internal Texture? m_Drawable_texture;

    /// <summary>Whether the working copy of the pixels is held.</summary>
    internal bool HoldsWorkingCopy => workingCopy is not null;
    internal Template? m_EffectFolow;
    internal readonly List<Vector2> m_ListPreviousDragPos = [];
    internal readonly List<int> m_ListReset = [];
    internal readonly List<Node> m_ListEffect = [];

    PaintedPicture? m_Render;
    SKBitmap? workingCopy;
    int width;

    // The rows that the marks not yet in the texture lie on, from the bottom.
    int lowestMark = int.MaxValue, highestMark = -1;
    bool saved;

    /// <summary>Whether the brush has marks in the working copy that the texture does not show yet.</summary>
    public bool HasPendingMarks => m_CountDraw > 0;

    protected override void OnCreated() => m_Render = Get<PaintedPicture>();

    protected override void OnFirstFrame()
    {
        m_Path = $"/{m_NameTexture}.txt";
        (m_IsClick, m_CountDraw, m_ColorBoundary) = (false, 0, AreaFill.Line);
        var texture = new Texture((int)ElephantPictures.PixelSize.X, (int)ElephantPictures.PixelSize.Y) { Name = m_NameTexture };

        // A file that cannot be read is moved aside by the reading, so the clean picture that takes its place does not overwrite it.
        if (!PaintingFiles.ReadInto(m_Path, texture))
        {
            texture.Dispose();
            texture = Clean();
        }
        Show(texture);
        m_ListPreviousDragPos.Clear();
        m_ListPreviousDragPos.AddRange(Enumerable.Repeat(Vector2.Zero, m_MaxTouch));
        m_EffectFolow = MN_Elephant_Manager2.ST_Instance?.p_ObjEffect;
    }

    void Show(Texture texture)
    {
        m_Drawable_texture?.Dispose();
        m_Drawable_texture = texture;
        width = texture.Width;
        LetGoOfCopy();
        (m_CountDraw, lowestMark, highestMark) = (0, int.MaxValue, -1);
        if (m_Render is not null)
            m_Render.Picture = texture;
    }

    protected override void OnUpdate()
    {
        if (m_Drawable_texture is null)
            return;
        var manager = MN_Elephant_Manager2.ST_Instance;
        if (Input.Pressed && !IsDraw && manager?.IsLeaving != true)
        {
            var point = ElephantBook.WorldPoint(Input.Position);
            if (IsOnSurface(point))
            {
                Click(WorldToPixelCoordinates(point), Pen_Colour);
                AudioManager.Play(ElephantBook.ChimeSound);
            }
        }
        if (IsDraw)
            HandleTouches();
    }

    bool IsOnSurface(Vector2 point) => Colliders.AllAt(point).Any(hit => hit.Node.Name == Node.Name);

    void HandleTouches()
    {
        var fingers = Input.Fingers;
        m_CountTouch = Math.Min(fingers.Length, MaxFingers);
        if (m_CountTouch == 0)
        {
            if (m_ListEffect.Count > 0)
            {
                m_ListEffect[0].Destroy();
                m_ListEffect.RemoveAt(0);
            }
            return;
        }
        for (int i = 0; i < m_CountTouch; i++)
        {
            var finger = fingers[i];
            var point = ElephantBook.WorldPoint(finger.Position);
            bool onSurface = IsOnSurface(point);
            switch (finger.Phase)
            {
                case FingerPhase.Began when onSurface:
                    m_ListPreviousDragPos[i] = Vector2.Zero;
                    if (m_EffectFolow?.Spawn(null, new Vector3(point, 0)) is { } sparkle)
                        m_ListEffect.Add(sparkle);
                    break;
                case FingerPhase.Moved when onSurface:
                    PenBrush(point, i);
                    var sound = IsErase ? ElephantBook.WandSound : ElephantBook.FairySound;
                    if (AudioManager.Instance.FindWorker(sound) is null)
                        AudioManager.Play(sound, 1, loop: true);
                    if (i < m_ListEffect.Count)
                        m_ListEffect[i].XY = point;
                    break;
                case FingerPhase.Ended:
                    EndTouch(i);
                    break;
            }
        }
    }

    void EndTouch(int i)
    {
        m_ListPreviousDragPos[i] = Vector2.Zero;
        AudioManager.Instance.KillWorker(IsErase ? ElephantBook.WandSound : ElephantBook.FairySound);
        for (int g = i; g < m_CountTouch - 1; g++)
            m_ListPreviousDragPos[g] = m_ListPreviousDragPos[g + 1];
        foreach (int index in new[] { i, m_CountTouch - 1 })
        {
            if (!m_ListReset.Contains(index))
                m_ListReset.Add(index);
        }
        m_ListPreviousDragPos[m_CountTouch - 1] = Vector2.Zero;

        // What the stroke left in the working copy is in the picture as soon as the finger lifts.
        if (HasPendingMarks)
            ApplyMarkedPixelChanges();
        if (i < m_ListEffect.Count)
        {
            var sparkle = m_ListEffect[i];
            m_ListEffect.RemoveAt(i);
            sparkle.Get<EffectManager>()?.SetLoop(false);
            sparkle.Get<AutoDestroy>()?.SetTimeDestroy(1);
        }
    }

    /// <summary>One brush step of a finger: a stamp where it starts, else a line of stamps from where it was.</summary>
    public void PenBrush(Vector2 world, int touch)
    {
        var pixel = WorldToPixelCoordinates(world);
        var previous = m_ListPreviousDragPos[touch];
        if (previous == Vector2.Zero)
            MarkPixelsToColour(pixel, Pen_Width, Pen_Colour);
        else
            ColourBetween(previous, pixel, Pen_Width, Pen_Colour);
        if (m_CountDraw > MarksPerWrite)
            ApplyMarkedPixelChanges();
        if (!m_ListReset.Remove(touch))
            m_ListPreviousDragPos[touch] = pixel;
    }

    /// <summary>A world point as a pixel of the picture, from its lower left.</summary>
    public Vector2 WorldToPixelCoordinates(Vector2 world)
    {
        var local = Node.ToLocal(world);
        var size = m_Drawable_texture?.Size ?? ElephantPictures.PixelSize;
        return Vector2.Round(local + size / 2);
    }

    public void ColourBetween(Vector2 start, Vector2 end, int radius, Color colour)
    {
        float distance = Vector2.Distance(start, end);
        if (distance == 0)
        {
            MarkPixelsToColour(start, radius, colour);
            return;
        }
        for (float t = 0; t <= 1; t += 2 / distance)
            MarkPixelsToColour(Vector2.Lerp(start, end, t), radius, colour);
    }

    public void MarkPixelsToColour(Vector2 centre, int radius, Color colour)
    {
        var (cx, cy) = ((int)centre.X, (int)centre.Y);
        var paint = colour.ToSkia();
        for (int i = Math.Max(0, cx - radius); i <= Math.Min(width - 1, cx + radius); i++)
        {
            int g = GetYCircle(i - cx, radius);
            for (int j = cy - g; j <= cy + g; j++)
                MarkPixelToChange(i, j, paint);
        }
    }

    public static int GetYCircle(int x, int r) => (int)Math.Sqrt(r * r - x * x);

    public void MarkPixelToChange(int x, int y, SKColor colour)
    {
        int at = x + y * width;
        var colours = m_Cur_colors;
        if (at < 0 || at >= colours.Length || colours[at] == m_ColorBoundary)
            return;
        m_CountDraw++;
        (lowestMark, highestMark) = (Math.Min(lowestMark, y), Math.Max(highestMark, y));
        byte alpha = colours[at].Alpha == 255 ? colour.Alpha : IsErase ? (byte)3 : (byte)252;
        colours[at] = colour.WithAlpha(alpha);
    }

    /// <summary>Writes the working copy into the texture: only the rows of the latest marks, or all after a fill.</summary>
    public void ApplyMarkedPixelChanges()
    {
        if (highestMark >= lowestMark)
            m_Drawable_texture?.SetPixels(m_Cur_colors, lowestMark, highestMark - lowestMark + 1);
        (m_CountDraw, lowestMark, highestMark) = (0, int.MaxValue, -1);
    }

    /// <summary>
    /// Puts the latest marks into the texture and lets go of the working copy, as the picture is turned away: it is made
    /// again from the texture should the picture be painted once more.
    /// </summary>
    public void LetGoOfWorkingCopy()
    {
        if (HasPendingMarks)
            ApplyMarkedPixelChanges();
        LetGoOfCopy();
    }

    void LetGoOfCopy()
    {
        workingCopy?.Dispose();
        workingCopy = null;
    }

    /// <summary>The paint pot at a pixel: the area there up to its lines, spreading into view from the finger.</summary>
    public void Click(Vector2 pixel, Color colour)
    {
        if (m_Drawable_texture is null || m_IsClick)
            return;
        if (HasPendingMarks)
            ApplyMarkedPixelChanges();
        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        int at = x + y * width;
        if (x < 0 || x >= width || at < 0 || at >= m_Cur_colors.Length || m_Cur_colors[at].Alpha != 255)
            return;
        m_IsClick = true;
        if (AreaFill.Fill(m_Cur_colors, width, x, y, colour.ToSkia()) > 0)
        {
            m_Render?.RevealFrom(pixel);
            m_Drawable_texture.SetPixels(m_Cur_colors);
        }
        m_IsClick = false;
    }

    /// <summary>Back to the clean picture, which is saved at once.</summary>
    public void Reset()
    {
        Show(Clean());
        Save();
    }

    // The clean picture itself becomes the one painted on, so that no second picture as large is made and copied.
    Texture Clean()
    {
        var clean = ElephantPictures.Clean(Index);
        clean.Name = m_NameTexture;
        return clean;
    }

    /// <summary>Writes the picture, with every mark made so far, to its file.</summary>
    public void Save()
    {
        if (string.IsNullOrEmpty(m_Path) || m_Drawable_texture is null)
            return;
        if (HasPendingMarks)
            ApplyMarkedPixelChanges();
        PaintingFiles.WritePng(m_Path, m_Drawable_texture);
    }

    protected override void OnQuit() => SaveOnce();

    protected override void OnDestroyed()
    {
        SaveOnce();
        foreach (var sparkle in m_ListEffect)
            sparkle.Destroy();
        m_ListEffect.Clear();
        m_Drawable_texture?.Dispose();
        m_Drawable_texture = null;
        LetGoOfCopy();
        if (m_Render is not null)
            m_Render.Picture = null;
    }

    void SaveOnce()
    {
        if (saved)
            return;
        Save();
        saved = true;
    }

    sealed class PenState
    {
        public Color Colour = new(1, 0, 0, 1);
        public int Width = 7;
        public bool IsDraw = true;
        public bool IsErase;
    }
}

/*
 * Turns the chosen tool and colour into the static pen that the MN_Elephant_Draw parts read, and
 * into the look of the trail. The parts follow the finger in their own updates and come back here
 * through ST_Instance to learn whether they may draw. This class itself handles only the sparkle,
 * the trail and the fill tap, for which GetObjDraw finds the part.
 */
using SkiaSharp;

namespace Zingo.Animals2;

/// <summary>
/// The colouring book of pictures in parts, for developers: the crayon's stroke shows as a trail behind the sparkle and lands
/// in the parts when the finger lifts; the brush fills a whole part with a tap.
/// </summary>
public sealed class MN_Elephant_Manager : ElephantBookManager
{
    const string PaintingArea = "BoxCheckEffectDrag";

    static readonly Slot<MN_Elephant_Manager?> instance = new();

    public static MN_Elephant_Manager? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public MN_ELEPHANT_STATUS_PEN m_StatusPen = MN_ELEPHANT_STATUS_PEN.Draw;
    /// <summary>
    /// Kept in step with m_StatusPen by ApplyTool; while it is true, UpdateDrag in the parts
    /// returns early, so a fill tap leaves no stroke.
    /// </summary>
    public bool m_IsFill;
    /// <summary>
    /// A radius in picture pixels, as is m_SizeErase: 3 colours up to 7 columns, from centre - 3 to
    /// centre + 3.
    /// </summary>
    public int m_PenWidth = 3;
    public int m_SizeErase = 15;
    public Collider? m_BoxCheckEffectDrag;
    public Trail? m_TrailR;

    public MN_ELEPHANT_STATUS_PEN p_StatusPen => m_StatusPen;

    public bool p_IsFill => m_IsFill;

    /// <summary>
    /// The cast goes by number, so a tool must have the same value in both enums.
    /// </summary>
    protected override MN_ELEPHANT_STATUS_PEN2 Tool => (MN_ELEPHANT_STATUS_PEN2)m_StatusPen;

    protected override bool SoundsOnChoice => false;

    protected override string PicturePath(int index) => ElephantPictures.PartsPath(index);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // A second manager never took the slot, so its end must not unregister the first.
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void SetUp()
    {
        // Not removed here: a palette colour empties the whole listener list when it is destroyed.
        MN_Elephant_ChooseColor.OnChooseColor += SetColorPen;
        m_IsFill = false;
        InitPen();
        m_EffectDragControll?.SetLoop(false);
        SetUpCarousel();
        m_EffectDragControll?.StopEffect();
    }

    protected override void ApplyTool(MN_ELEPHANT_STATUS_PEN2 tool)
    {
        m_StatusPen = (MN_ELEPHANT_STATUS_PEN)tool;
        m_IsFill = tool == MN_ELEPHANT_STATUS_PEN2.Fill;
        switch (tool)
        {
            case MN_ELEPHANT_STATUS_PEN2.Draw:
                (MN_Elephant_Draw.Pen_Width, MN_Elephant_Draw.Pen_Colour) = (m_PenWidth, p_PenColour.ToSkia());
                ShowTrail(p_PenColour);
                break;
            case MN_ELEPHANT_STATUS_PEN2.Fill:
                MN_Elephant_Draw.Pen_Colour = p_PenColour.ToSkia();
                if (m_TrailR is not null)
                    m_TrailR.Hidden = true;
                break;
            // Erasing is painting too: shaped parts take opaque white, while a background part
            // lowers the alpha to 26 in UpdateDrag.
            case MN_ELEPHANT_STATUS_PEN2.Erase:
                (MN_Elephant_Draw.Pen_Width, MN_Elephant_Draw.Pen_Colour) = (m_SizeErase, SKColors.White);
                ShowTrail(Color.White);
                break;
        }
    }

    void ShowTrail(Color colour)
    {
        if (m_TrailR is null)
            return;
        m_TrailR.Hidden = false;
        m_TrailR.Color = colour;
        // Pen_Width is a radius, so it is doubled and scaled with the picture: 3 at scale 0.5
        // gives 3. Pen_Width must therefore be set before this call.
        m_TrailR.Width = 2 * MN_Elephant_Draw.Pen_Width * (m_TransParentPicture?.LocalScale.X ?? 1);
    }

    public void SetColorPen(Color colour, int index, Node tapped)
    {
        p_PenColour = colour;
        ShowPenColour();
        // With the eraser in hand the colour is only remembered in p_PenColour, and ApplyTool
        // hands it to the pen at the next Draw or Fill.
        if (m_StatusPen is not (MN_ELEPHANT_STATUS_PEN.Draw or MN_ELEPHANT_STATUS_PEN.Fill))
            return;
        MN_Elephant_Draw.Pen_Colour = colour.ToSkia();
        if (m_TrailR is not null)
            m_TrailR.Color = colour;
    }

    public void ResetDrawPicture() => m_PictureActive?.Get<MN_Elephant_Picture>()?.CallErase();

    public void ResetScene() => ReLoad();

    public void BackToGameplay() => Menu();

    public static void ResetDraw(Node part)
    {
        // Zero means no previous point, so the next sample starts a new stroke instead of joining
        // the old one.
        if (part.Get<MN_Elephant_Draw>() is { } draw)
            draw.p_PreviousDragPos = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        var point = ElephantBook.WorldPoint(Input.Position);
        bool inArea = m_BoxCheckEffectDrag is { } area && area.Contains(point);
        if (Input.Pressed)
        {
            m_TrailR?.Clear();
            if (m_BoxCheckEffectDrag is null)
                return;
            if (inArea)
            {
                UpdatePosEffectDrag(point);
                ActiveEffectDrag(true);
            }
            if (!p_IsMove && m_IsFill && GetObjDraw(point)?.Get<MN_Elephant_Draw>() is { } part)
                part.CallFillColor();
        }
        else if (Input.Released)
        {
            ActiveEffectDrag(false);
            m_TrailR?.Clear();
        }
        else if (Input.Held && inArea)
        {
            UpdatePosEffectDrag(point);
        }
    }

    /// <summary>The topmost part that shows a pixel under a point, passing over the painting area itself.</summary>
    public static Node? GetObjDraw(Vector2 point)
    {
        Node? found = null;
        // Only orders above 0 can win, and of equal orders the first hit stays: 2, 5, 5 gives the
        // first 5.
        int best = 0;
        foreach (var hit in Colliders.AllAt(point))
        {
            if (hit.Node.Name == PaintingArea || hit.Node.Get<PaintedPicture>() is not { } view)
                continue;
            // Shows looks at the part's shape, so a tap on an empty corner of an upper part
            // reaches the one beneath.
            if (view.Order > best && hit.Node.Get<MN_Elephant_Draw>() is { } part && part.Shows(point))
                (found, best) = (hit.Node, view.Order);
        }
        return found;
    }
}

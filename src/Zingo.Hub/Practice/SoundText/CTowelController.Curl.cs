namespace Zingo.Hub.Practice;

// The curl. Two masks meet along the fold: one shows what is left of the page's front and its back, which in turn masks the
// shadow; the other shows the page beneath. The origin is the middle of the spine.
public sealed partial class CTowelController
{
    /// <summary>The shares of the masks' lengths that lie below the book.</summary>
    const float PlaneOverhang = 0.35f, NextOverhang = 0.12f;

    public Node BookPanel = null!, ClippingPlane = null!, NextPageClip = null!;
    public Image Left = null!, LeftNext = null!, Right = null!, RightNext = null!, Shadow = null!, ShadowLTR = null!;

    Vector2 pageSize;

    public float Height => pageSize.Y;
    public Vector2 EndBottomLeft => SpineBottom.WithX(-pageSize.X);
    public Vector2 EndBottomRight => SpineBottom.WithX(pageSize.X);

    Vector2 SpineBottom => new(0, -Height / 2);

    /// <summary>1 while the right page is turned, -1 for the left.</summary>
    int Side => mode == FlipMode.RightToLeft ? 1 : -1;
    Vector2 BookCorner => Side > 0 ? EndBottomRight : EndBottomLeft;
    Image Front => Side > 0 ? Left : Right;
    Image Back => Side > 0 ? Right : Left;
    Image Beneath => Side > 0 ? RightNext : LeftNext;
    Image FoldShadow => Side > 0 ? Shadow : ShadowLTR;

    public void UpdateBookRTLToPoint(Vector2 point) => Curl(FlipMode.RightToLeft, point);

    public void UpdateBookLTRToPoint(Vector2 point) => Curl(FlipMode.LeftToRight, point);

    static Node Hang(Image image, Node parent)
    {
        image.Node.SetParent(parent, keepWorldPose: false);
        return image.Node;
    }

    static Vector2 Within(Vector2 point, Vector2 centre, float radius) => Vector2.MoveTowards(centre, point, radius);

    void MeasurePages()
    {
        pageSize = BookPanel.Ui.Size * new Vector2(0.5f, 1);
        foreach (var page in new[] { Left, LeftNext, Right, RightNext })
            page.Node.Size(pageSize).Pivot(Corner.BottomLeft);
        ClippingPlane.Size(2 * pageSize.X, 2 * pageSize.X + Height);
        foreach (var strip in new[] { Shadow.Node, ShadowLTR.Node, NextPageClip })
            strip.Size(pageSize.X, Height + 0.6f * pageSize.X);
    }

    void HangInMasks()
    {
        var edge = Side > 0 ? 1 : 0;
        ClippingPlane.Pivot(edge, PlaneOverhang);
        NextPageClip.Pivot(1 - edge, NextOverhang);
        Hang(Front, ClippingPlane).Pivot(Corner.BottomLeft).SiblingIndex = 0;
        Hang(Back, ClippingPlane).Pivot(1 - edge, 0);
        Hang(Beneath, NextPageClip);
        Hang(FoldShadow, Back.Node).Pivot(edge, NextOverhang).IsActive = enableShadowEffect;
    }

    void Curl(FlipMode direction, Vector2 point)
    {
        (mode, followPoint) = (direction, point);
        var corner = Side > 0 ? Calc_C_Position(point) : point;
        var tilt = Calc_T0_T1_Angle(corner, BookCorner, out var foot) - 90;
        tilt += tilt < -90 ? 180 : 0;
        var pageOrigin = Side > 0 ? SpineBottom : EndBottomLeft;
        Place(ClippingPlane, foot, tilt);
        Place(NextPageClip, foot, tilt);
        Place(Front.Node, pageOrigin);
        Place(Beneath.Node, pageOrigin);
        Place(Back.Node, corner, ((foot - corner) * Side).Angle);
        Place(FoldShadow.Node, foot, tilt);
    }

    /// <summary>The nearest that the corner can come to a point without tearing the page from its spine.</summary>
    Vector2 Calc_C_Position(Vector2 point) => Within(Within(point, SpineBottom, pageSize.X), -SpineBottom, pageSize.Length());

    /// <summary>The direction of the fold, and the foot at which it meets the book's lower edge.</summary>
    float Calc_T0_T1_Angle(Vector2 corner, Vector2 bookCorner, out Vector2 foot)
    {
        var middle = (corner + bookCorner) / 2;
        var back = bookCorner - middle;
        var x = middle.X - back.Y * MathF.Tan(MathF.Atan2(back.Y, back.X));
        foot = SpineBottom.WithX(x * bookCorner.X < 0 ? 0 : x);
        return (foot - middle).Angle;
    }

    void Place(Node node, Vector2 point, float degrees = 0) =>
        (node.XY, node.Angle) = (BookPanel.ToWorld(point), BookPanel.Angle + degrees);
}

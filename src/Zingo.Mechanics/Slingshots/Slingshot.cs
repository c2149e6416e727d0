namespace Zingo.Mechanics.Slingshots;

/// <summary>A slingshot, which keeps its two bands stretched from its arms to the paddle.</summary>
public class Slingshot : Component
{
    /// <summary>The wooden fork, whose pivot is the middle of its foot.</summary>
    public const string ForkPicture = "mechanics/slingshots/slingshot";

    /// <summary>The leather pouch that is the paddle.</summary>
    public const string PouchPicture = "mechanics/slingshots/pouch";

    public SlingshotPaddle p_PaddleController = null!;
    public LineView p_LeftCatapult = null!;
    public LineView p_RightCatapult = null!;
    public List<Node> p_LeftPoints = [];
    public List<Node> p_RightPoints = [];

    public void AddFruitToPaddle(ISlingshotFruit? fruit, Vector2 position)
    {
        if (fruit is not null)
            p_PaddleController.AddFruit(fruit, position);
    }

    public bool IsSlingshotFree() => p_PaddleController.IsPaddleFree;

    protected override void OnLateUpdate()
    {
        Stretch(p_LeftCatapult, p_LeftPoints);
        Stretch(p_RightCatapult, p_RightPoints);
    }

    static void Stretch(LineView band, List<Node> points)
    {
        band.Points.Clear();
        band.Points.Add(band.Node.XY);
        foreach (var point in points)
            band.Points.Add(point.XY);
    }
}

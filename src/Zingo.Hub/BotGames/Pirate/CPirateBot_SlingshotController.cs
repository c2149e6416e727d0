namespace Zingo.Hub.BotGames.Pirate;

/// <summary>The slingshot, which keeps its two bands stretched from its arms to the paddle.</summary>
public sealed class CPirateBot_SlingshotController : Component
{
    public CPirateBot_PaddleController p_PaddleController = null!;
    public LineView p_LeftCatapult = null!;
    public LineView p_RightCatapult = null!;
    public List<Node> p_LeftPoints = [];
    public List<Node> p_RightPoints = [];

    public void AddFruitToPaddle(CPirateBot_BoomController bomb, Vector2 position) => p_PaddleController.AddFruit(bomb, position);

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

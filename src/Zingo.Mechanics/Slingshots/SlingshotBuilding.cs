namespace Zingo.Mechanics.Slingshots;

/// <summary>The words that put a slingshot together.</summary>
public static class SlingshotBuilding
{
    /// <summary>Where the right band holds the pouch, from its middle; the left holds it as far the other way.</summary>
    public static readonly Vector2 BandHold = new(96, 26);

    /// <summary>
    /// Makes the node a slingshot of kind <typeparamref name="TSling"/> whose pouch, <paramref name="paddle"/>, is a
    /// <typeparamref name="TPaddle"/>, with two sunny bands, "Catapult", drawn in <paramref name="bandOrder"/> from the
    /// fork's arms (the right at <paramref name="arm"/>, the left mirrored) to the pouch's two ends.
    /// </summary>
    public static TSling Strung<TSling, TPaddle>(this Node slingshot, Node paddle, Vector2 arm, int bandOrder)
        where TSling : Slingshot, new()
        where TPaddle : SlingshotPaddle, new()
    {
        return slingshot.Attach(new TSling
        {
            p_PaddleController = paddle.Attach<TPaddle>(),
            p_LeftCatapult = Band(-1),
            p_RightCatapult = Band(1),
            p_LeftPoints = [paddle.Add("Left").At(-BandHold.X, BandHold.Y)],
            p_RightPoints = [paddle.Add("Right").At(BandHold)],
        });

        LineView Band(int side) => slingshot.Add("Catapult").At(side * arm.X, arm.Y)
            .With(new LineView { Width = 18, Color = Palette.Sun, Order = bandOrder }).Require<LineView>();
    }
}

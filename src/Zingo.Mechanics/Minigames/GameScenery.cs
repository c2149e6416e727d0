namespace Zingo.Mechanics.Minigames;

/// <summary>The words that lay out a game's setting beyond what a backdrop gives: a wide river to cross, front flowers.</summary>
public static class GameScenery
{
    /// <summary>The drawings of the river's near water edge and of a grassy bank that slopes into it on its right.</summary>
    public const string WaterFront = "mechanics/river/water-front", Bank = "mechanics/river/bank";

    /// <summary>How wide a piece of the near water's edge is, and the stretch along the pan that its pieces cover.</summary>
    public const float WaterFrontWidth = 1200, WaterFrom = -1800, WaterTo = 3600;

    /// <summary>
    /// On the tall tablet screen, where the lawn reaches further down, flowers and bushes along the front, drawn at
    /// <paramref name="order"/>; on the other screens nothing.
    /// </summary>
    public static void FrontFlowers(this Stage stage, int order)
    {
        if (Screen.Ratio != ScreenRatio.Tablet)
            return;
        var front = stage.Add("Front");
        front.Prop("bush-flowers", -620, -640, 0.9f).Order(order).Sway(1, 5);
        front.Prop("tulip", -240, -600, 0.9f).Order(order).Sway(3, 3.2f);
        front.Prop("daisy", 120, -640, 0.9f).Order(order).Sway(3, 2.8f);
        front.Prop("tulip", 520, -610, 0.8f).Order(order).Sway(3, 3.6f);
        front.Prop("bush", 820, -650, 0.8f).Order(order).Sway(1, 5.5f);
    }

    /// <summary>
    /// A river that fills the screen below the far shore, for a game whose camera pans along it: its sky, far shore and
    /// water stay behind the camera, and the banks and what stands in the water are the game's own.
    /// </summary>
    public static Node WideRiver(this Stage stage, float horizon = 330)
    {
        var river = stage.RiverBank(horizon).FollowingCamera();
        foreach (var node in river.Descendants().Where(node => node.Name is "Ground" or "grass-edge" or "pebbles" or "grass" or "daisy"
            or "Near" or "reeds" or "Patch" or "Butterfly"))
            node.IsActive = false;
        river.Find("Middle")!.Band("Deep", -330, -1900, Color.Hex("#3fb8ea"), Color.Hex("#2391cf")).OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        return river;
    }

    /// <summary>
    /// The <see cref="WideRiver"/> to be crossed, with the near water's edge at <paramref name="waterLine"/> all along the
    /// pan ("Water"), and "Banks": the "Near" one on the left and the "Far" one, turned to face it, both at
    /// <paramref name="bankTop"/>, each at its middle's x and its width.
    /// </summary>
    public static Node WideRiver(this Stage stage, float waterLine, float bankTop, (float X, float Width) near, (float X, float Width) far,
        int waterOrder, int bankOrder)
    {
        var river = stage.WideRiver();
        var water = stage.Add("Water");
        for (var x = WaterFrom; x <= WaterTo; x += WaterFrontWidth)
            water.Add("Front").At(x, waterLine).Sprite(WaterFront, width: WaterFrontWidth).Order(waterOrder);

        var banks = stage.Add("Banks");
        banks.Add("Near").At(near.X, bankTop).Sprite(Bank, width: near.Width).Order(bankOrder);
        banks.Add("Far").At(far.X, bankTop).Scaled(-1, 1).Sprite(Bank, width: far.Width).Order(bankOrder);
        return river;
    }
}

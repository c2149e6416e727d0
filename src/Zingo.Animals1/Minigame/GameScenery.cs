namespace Zingo.Animals1;

/// <summary>The words that finish the pack's game settings where a screen shows more of them.</summary>
static class GameScenery
{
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
}

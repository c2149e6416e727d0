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
}

namespace Zingo.Numbers;

/// <summary>The parade meadow behind the number menu: the meadow under bunting, with balloons drifting by.</summary>
static class MenuSetting
{
    public static void Paint(Node stage)
    {
        stage.Meadow();
        stage.Prop("bunting", 0, 560, 1.1f);
        stage.Prop("air-balloon", -900, 330, 0.5f).Bob(30, 5);
        stage.Prop("air-balloon", 930, 400, 0.38f).Bob(24, 6);
    }
}

namespace Zingo.Numbers;

/// <summary>The numbers' land behind the number menu, dressed for the parade with bunting across the sky.</summary>
static class MenuSetting
{
    public static void Paint(Node stage) => Paint(stage, NumberLand.Home);

    public static void Paint(Node stage, NumberLand.Corner corner)
    {
        NumberLand.Paint(stage, corner);
        stage.Prop("bunting", -240, 600, 1.1f).Sway(1.5f, 6);
    }
}

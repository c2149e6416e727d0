namespace Zingo.Numbers;

/// <summary>The numbers' land behind the number menu, dressed for the parade with bunting across the sky.</summary>
static class MenuSetting
{
    public static void Paint(Node stage)
    {
        NumberLand.Paint(stage);
        stage.Prop("bunting", -240, 600, 1.1f).Sway(1.5f, 6);
    }
}

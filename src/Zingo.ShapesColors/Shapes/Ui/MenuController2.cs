namespace Zingo.ShapesColors.Shapes.Ui;

/// <summary>A menu scene's part that shows its menu object and the overlay's menu panel as the scene starts.</summary>
sealed class MenuController2 : Component
{
    public Node? m_gMenu;

    protected override void OnCreated()
    {
        m_gMenu?.IsActive = true;
        UIControllerShape.Instance()?.ShowUIMenu(true);
    }
}

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>A pizza slice: touched, it sends the triangle to fetch it on the peel.</summary>
sealed class M5_Pizza : Component, IPressHandler
{
    public M5_MovePizzaController Controller = null!;

    public void OnPress(Pointer pointer) => Controller.MoveToObject(Node, true);
}

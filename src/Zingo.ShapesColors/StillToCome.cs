using Zingo.ShapesColors.Shapes;
using Zingo.ShapesColors.Shapes.Minigames;

namespace Zingo.ShapesColors;

/// <summary>The scenes that the shapes pack already leads to and that later work builds.</summary>
sealed class StillToCome : ContentStillToCome
{
    public override IReadOnlyList<string> Scenes { get; } =
    [
        // A shape whose game in its own scene is not built yet leads on to a minigame scene in its place.
        .. ShapeButtons.All.Where(button => !ShapeMinigames.IsBuilt(button)).Select(button => button.MinigameScene),
    ];
}

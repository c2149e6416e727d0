using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Shapes;
using Zingo.ShapesColors.Shapes.Minigames;

namespace Zingo.ShapesColors;

/// <summary>The scenes that the shapes and colours packs already leads to and that later work builds.</summary>
sealed class StillToCome : ContentStillToCome
{
    public override IReadOnlyList<string> Scenes { get; } =
    [
        // A shape whose game in its own scene is not built yet leads on to a minigame scene in its place.
        .. ShapeButtons.All.Where(button => !ShapeMinigames.IsBuilt(button)).Select(button => button.MinigameScene),
        // The colour menu leads to every item's game; those not built yet bring the menu back.
        .. ColorItems.All.Where(item => !ColorItems.Built.Contains(item.Item)).Select(item => item.Scene),
    ];
}

using Zingo.Testing;

namespace Zingo.Animals2.Tests;

static class PlanetChoice
{
    /// <summary>
    /// Brings a planet forward, unless the menu already opened on it: the menu keeps the planet last in front, and a tap on it
    /// sends it back. Legs walked one after the other, as the workbench's tour walks them, find the last leg's planet in front.
    /// </summary>
    public static Play ChoosePlanet(this Play play, string world)
    {
        var planet = play.Get<CMenuPlanetController>($"Planet {world}");
        return planet.p_PlanetState is CMenuPlanetController.PlanetState.FOCUS or CMenuPlanetController.PlanetState.PROCESSING_FOCUS
            ? play
            : play.Tap($"Planet {world}");
    }
}

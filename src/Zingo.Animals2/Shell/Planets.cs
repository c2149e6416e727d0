namespace Zingo.Animals2;

/// <summary>The pack's four little worlds, as the menu and the intro show them: a globe with the kit's scenery on top.</summary>
static class Planets
{
    /// <summary>The globe's radius in its drawing, which is also where its scenery and animals stand.</summary>
    public const float Radius = 180;

    /// <summary>How tall the animals on a globe stand.</summary>
    public const float AnimalHeight = 165;

    /// <summary>The worlds in the menu's order, each with what stands on it, at an angle clockwise from the top.</summary>
    public static IReadOnlyList<World> All { get; } =
    [
        new(ENVIROMENT.FARM, CMenuManager.PlanetName.FARM, "Farm",
            [("barn", 0, 0.34f), ("haystack", 120, 0.5f), ("tree-apple", 240, 0.3f)]),
        new(ENVIROMENT.FOREST, CMenuManager.PlanetName.FOREST, "Forest",
            [("pine", 0, 0.3f), ("mushroom", 120, 0.7f), ("oak", 240, 0.16f)]),
        new(ENVIROMENT.HOUSE, CMenuManager.PlanetName.HOUSE, "House",
            [("cottage", 0, 0.4f), ("tulip", 120, 0.8f), ("sunflower", 240, 0.55f)]),
        new(ENVIROMENT.RIVER, CMenuManager.PlanetName.RIVER, "River",
            [("reeds", 0, 0.5f), ("lotus", 120, 0.6f), ("tree", 240, 0.3f)]),
    ];

    /// <summary>Adds the globe with its scenery; it turns and is tapped as one.</summary>
    public static Node Globe(this Node parent, World world) => parent.Add($"Planet {world.Name}", globe =>
    {
        globe.Add("Ground").Sprite($"planets/planet-{world.Name.ToLowerInvariant()}").Order(1);
        foreach (var (prop, angle, scale) in world.Scenery)
            globe.OnRim(prop, angle, Radius - 8).Prop(prop, 0, 0, scale).Order(0);
    });

    /// <summary>Adds a point on the rim, upright to the ground there, for something to stand on.</summary>
    public static Node OnRim(this Node globe, string name, float angle, float radius = Radius - 4) =>
        globe.Add(name).At(radius * MathF.Sin(angle * MathF.PI / 180), radius * MathF.Cos(angle * MathF.PI / 180)).Turned(-angle);

    /// <summary>Where the six animals of a world stand on its rim, between its pieces of scenery.</summary>
    public static float AnimalAngle(int place) => place / 2 * 120 + (place % 2 == 0 ? 40 : 80);

    /// <summary>A world as the menu shows it.</summary>
    public sealed record World(
        ENVIROMENT Enviroment, CMenuManager.PlanetName PlanetName, string Name, (string Prop, float Angle, float Scale)[] Scenery)
    {
        public string Voice => "Planet-" + Name;

        public IReadOnlyList<ANIMAL> Animals => GlobalDefine.AnimalsOf(Enviroment);
    }
}

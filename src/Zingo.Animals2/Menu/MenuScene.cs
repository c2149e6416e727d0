namespace Zingo.Animals2;

/// <summary>Four little planets in the sky, with six animals on each, and a TV.</summary>
sealed class MenuScene() : Scene(GlobalDefine.ANIMAL_2_MENU), IOpensTheCurtain
{
    const float BackScale = 0.46f;

    static readonly Vector2 FocusPlace = new(0, -40);

    /// <summary>Where the rainbow in the middle of the wide screens' arch stands, and how large.</summary>
    const float RainbowFoot = -430, RainbowScale = 0.9f;

    /// <summary>
    /// How large the planets stand at home and in focus: as large as the screen holds with all that turns on them clear of
    /// its edges, of each other's and of the corner buttons.
    /// </summary>
    static float DefaultScale => Screen.Pick(0.94f, 0.8f, 0.8f);

    static float FocusScale => Screen.Pick(1.7f, 1.45f, 1.45f);

    /// <summary>
    /// Where each planet waits at home, in the menu's order: two rows of two on the tall screen, and on the wide ones an arch,
    /// the outer two low, so that the top corners' buttons stand clear of what turns on them; and where it waits at the back.
    /// </summary>
    static Vector2[] HomePlaces => Screen.Pick<Vector2[]>(
        [new(-400, 380), new(-400, -380), new(400, 380), new(400, -380)],
        [new(-704, -256), new(-330, 256), new(330, 256), new(704, -256)],
        [new(-880, -256), new(-400, 256), new(400, 256), new(880, -256)]);

    static Vector2[] BackPlaces => Screen.Pick<Vector2[]>(
        [new(-860, 260), new(-860, -400), new(860, 260), new(860, -400)],
        [new(-860, 200), new(-860, -330), new(860, 200), new(860, -330)],
        [new(-1060, 200), new(-1060, -330), new(1060, 200), new(1060, -330)]);

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        // On the wide screens the sky's rainbow stands in the middle of the arch, under its two high planets, its feet in
        // the clouds; the tall screen's square of planets leaves it no room.
        var rainbow = stage.Sky().Find("Middle/rainbow")!;
        if (Screen.Ratio == ScreenRatio.Tablet)
            rainbow.IsActive = false;
        else
            (rainbow.Position, rainbow.LocalScale) = (new Vector3(0, RainbowFoot, 0), new Vector3(RainbowScale, RainbowScale, 1));
        stage.Music("Music-Adventure", 0.8f);
        stage.Sounds(Planets.All.Select(world => world.Voice));
        stage.Sounds(Enum.GetValues<ANIMAL>().Select(GlobalDefine.GetSoundNameAnimal));
        stage.TapEffects();

        var manager = new CMenuManager();
        var planets = stage.Add("Planets");
        foreach (var (i, world) in Planets.All.Index())
            manager.p_MenuPlanetControllerList.Add(AddPlanet(planets, world, i));
        manager.p_TVIcon = stage.RoundButton("TVBtn", Icon.Tv, Corner.TopRight).OnTap(manager.ChangeScreenTV);
        stage.Add("Menu Manager").With(manager);
        stage.HomeButton();
    }

    static CMenuPlanetController AddPlanet(Node planets, Planets.World world, int index)
    {
        var places = planets.Add($"Places {world.Name}");
        Node Place(string name, Vector2 at, float scale) => places.Add(name).At(at).Scaled(scale);
        var planet = new CMenuPlanetController
        {
            p_PlanetNameEnum = world.PlanetName,
            p_voiceClip = world.Voice,
            p_PlanetStateTransList =
            [
                Place("Default", HomePlaces[index], DefaultScale), Place("Focus", FocusPlace, FocusScale),
                Place("Background", BackPlaces[index], BackScale),
            ],
            p_RotationSpeed = index % 2 == 0 ? 7 : -6,
            m_ColRadiusOffset = Planets.AnimalHeight,
        };
        planets.Globe(world).At(HomePlaces[index]).Scaled(DefaultScale).Turned(index * 40)
            .Circle(Planets.Radius + Planets.AnimalHeight).With(planet);

        var carrier = planets.Add($"Animals {world.Name}");
        planet.p_PlanetAnimalTrans = carrier;
        foreach (var (place, animal) in world.Animals.Index())
            planet.p_AnimalSelectionList.Add(AddAnimal(carrier, animal, Planets.AnimalAngle(place)));
        return planet;
    }

    static CMenuAnimalSelection AddAnimal(Node carrier, ANIMAL animal, float angle)
    {
        var name = GlobalDefine.NameOf(animal);
        var selection = new CMenuAnimalSelection { p_AnimalName = name, p_SoundVoice = GlobalDefine.GetSoundNameAnimal(animal) };
        carrier.OnRim($"Stand {name}", angle).Add(name)
            .Rig(Cast.Of(animal), "Idle", height: Planets.AnimalHeight, order: 3)
            .Box(Planets.AnimalHeight * 1.1f, Planets.AnimalHeight, y: Planets.AnimalHeight / 2).With(selection);
        return selection;
    }
}

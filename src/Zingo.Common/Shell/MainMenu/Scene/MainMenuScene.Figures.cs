namespace Zingo.Common;

// The figures that open scenes. Each screen has two places in the back row and two in front, the last of them for a toy.
public sealed partial class MainMenuScene
{
    static readonly Place BackLeft = new(-8, 1, BackRow, Height: 600), BackRight = new(8, 1.4f, BackRow, Height: 600);
    static readonly Place Front = new(-2.5f, -8.7f, FrontRow, Height: 420, Size: 1.1f);

    static void AddFigures(MenuController menu)
    {
        Node Screen(int number) => menu.items[number].Node;

        AddLandmark<Menu_Volcano>(Screen(1), BackLeft, "Menu_Volcano", LandmarkRigs.Volcano, "Activities");
        AddLandmark<Menu_FeatureGame>(Screen(1), BackRight, "Menu_FeatureGame", LandmarkRigs.Ship, "Bots");
        AddPack<Menu_App_Car>(Screen(1), Front, "Menu_App_Car", PackRigs.Town, "Cars");

        AddPack<Menu_AlphabetNew>(Screen(2), BackLeft, "Menu_App_Alphabet", PackRigs.Library, "Alphabet");
        AddPack<Menu_Gubbly>(Screen(2), BackRight, "Menu_Gubbly", PackRigs.Reef, "Undersea");
        AddPack<Menu_FennimoNumber123>(Screen(2), Front, "Menu_App_123", PackRigs.Tug, "Numbers");

        var lighthouse = AddPack<Menu_LightHouse>(Screen(3), BackLeft, "Menu_LightHouse", PackRigs.Lighthouse, "Tv");
        AddWater(lighthouse);

        // The beam passes behind the weather, which it would otherwise bleach.
        lighthouse.Add("Beam").With(new RigLayer { View = View(lighthouse), Part = "light", Order = WeatherRow - 1 });
        AddLandmark<Menu_UFO_Shape>(Screen(3), BackRight, "Menu_UFO_Shape", LandmarkRigs.Saucer, "Saucer");
        AddWhales(AddPack<Menu_PombyAppOld>(Screen(3), Front, "Menu_Whale", PackRigs.Bay, "Classics"));

        AddPack<Menu_Animals_2>(Screen(4), BackLeft, "Menu_App_Animals", PackRigs.Farm, "Farm");
        AddPack<Menu_AlphabetOld>(Screen(4), BackRight, "Menu_AlphabetOld", PackRigs.Blocks, voice: null);
        AddLandmark<Menu_Octupus>(Screen(4), Front, "Menu_Octupus", LandmarkRigs.Octopus, "Practice");

        AddPack<Menu_Fruits>(Screen(5), BackLeft, "Menu_Island_Fruit", PackRigs.Orchard, "Fruits");
        AddPack<Menu_Animals_1>(Screen(5), BackRight, "Menu_Drum_Animal", PackRigs.Jungle, "Band");
        AddWater(AddLandmark<Menu_Submarine>(Screen(5), Front, "Menu_Submarine", LandmarkRigs.Submarine, "Submarine"));
    }

    static Node AddPack<T>(Node screen, Place place, string name, Rig rig, string? voice) where T : CContentMenuHandler, new()
    {
        var figure = AddFigure(screen, place, name, rig, voice).With<CMainMenuContentHandler>();
        return figure.With(new T { m_SerializedGUID = figure.Attach(new CSerializedGUID { UniqueGUID = name }) });
    }

    static Node AddLandmark<T>(Node screen, Place place, string name, Rig rig, string voice) where T : IslandLandmark, new()
    {
        var figure = AddFigure(screen, place, name, rig, voice);
        var stardust = figure.Stardust(880, place.Height, place.Order - 1).At(0, place.Height * 0.55f);
        return figure.With(new T { effectShiny = stardust.Require<CStardust>() });
    }

    static Node AddFigure(Node screen, Place place, string name, Rig rig, string? voice)
    {
        // A figure answers a tap on what it draws, not on the sky about it, where the buttons of the scenes it leads to sit.
        var figure = Piece(screen, name, place.X, place.Y, place.Size).Rig(rig, rig.AnimationNames[0], order: place.Order)
            .HitFigure();
        figure.Add(CMenuItem.ZoomTarget).At(0, place.Height * 0.45f, CameraDepth);
        if (voice is not null)
            figure.Add(IslandGateway.VoiceChild).Sound($"Island-{voice}");
        return figure;
    }

    static void AddWater(Node figure) =>
        figure.Add(IslandGateway.WaterChild).Sprite(Picture("splash")).Order(figure.Require<RigView>().Order - 2);

    static void AddWhales(Node bay) => bay.Attach(new Menu_Whale
    {
        whales = [.. PackRigs.Whales.Select(whale =>
            bay.Add("Whale").At(0, -20).Rig(whale, order: FrontRow + 1).Require<RigView>())],
    });

    /// <summary>Where on its screen a figure's waterline lies, and how tall it may be in the units of its drawing.</summary>
    readonly record struct Place(float X, float Y, int Order, float Height, float Size = 1);
}

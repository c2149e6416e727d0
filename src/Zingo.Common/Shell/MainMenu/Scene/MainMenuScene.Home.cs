/*
 * Builds the home screen: the island with its residents and treasure, the palm, the sign, two
 * logos and the play button. AddHome creates the nodes from back to front of their dependencies,
 * so the island comes first and its residents are added under it in drawing units. Along the way
 * it stores the nodes in the MenuController, which is how later build steps reach them. AddToys,
 * for one, makes the resting logo touchable and therefore has to run after AddHome.
 */
using static Zingo.Common.Zingo_Base;

namespace Zingo.Common;

// The home island. At home the camera sees its heights from -5 to 13.
public sealed partial class MainMenuScene
{
    const float LogoHeight = 8.3f, LogoSize = 0.74f, IntroLogoSize = 1.15f, SightDistance = 36;

    static GameObjectUtils AddHome(Node home, MenuController menu)
    {
        var island = menu.zingoIsland = Piece(home, "Zingo_Island_BG", -0.9f, -1.9f)
            .Rig(HomeRigs.Island, IslandArt.Idle, order: BackRow).RestsWithScenery();
        menu.zingoSound = home.Attach(new Zingo_Sound
        {
            delayActive = 10,
            p_ZingoCharacters =
            [
                AddResident(island, ZINGO_ENUM.YORV, HomeRigs.Yorv, -400, 112, 265),
                AddResident(island, ZINGO_ENUM.PIRRO, HomeRigs.Pirro, -205, 150, 270),
                AddResident(island, ZINGO_ENUM.WENDRA, HomeRigs.Wendra, 200, 150, 280),
                AddResident(island, ZINGO_ENUM.ZUD, HomeRigs.Zud, 425, 120, 235),
                AddResident(island, ZINGO_ENUM.BOT, HomeRigs.Bot, 0, 76, 320),
                AddResident(island, ZINGO_ENUM.QUAF, HomeRigs.Quaf, 290, -72, 240),
            ],
        });
        island.Add("Zingo_Treasure").At(-500, -42).Rig(HomeRigs.Chest, order: FrontRow).Box(190, 180, y: 75)
            .With(new Zingo_Treasure { distanceToCamera = SightDistance });
        island.Add("Sailboat").At(900, 330).Scaled(0.7f).Rig(HomeRigs.Sailboat, IslandArt.Idle).RestsWithScenery();
        island.Add("Dolphin").At(-890, 190).Scaled(0.8f).Rig(HomeRigs.Dolphin, IslandArt.Idle);
        island.Add("Gull 1").At(640, 680).Scaled(0.8f).Rig(HomeRigs.Gull, IslandArt.Idle).RestsWithScenery();
        island.Add("Gull 2").At(760, 620).Scaled(0.55f).Rig(HomeRigs.Gull, IslandArt.Idle).RestsWithScenery();

        // The palm hangs on home, not on the island, so moving the island node does not carry it
        // along. Its box is centred at height 540 to cover the crown rather than the foot of the
        // trunk.
        menu.tree = Piece(home, "Zingo_CoconutTree", -10, 0.4f, 0.85f)
            .Rig(HomeRigs.Palm, IdleOf(ZINGO_ENUM.TREE), order: BackRow + 1).RestsWithScenery()
            .Box(420, 330, 40, 540)
            .With(new Zingo_Base { character = ZINGO_ENUM.TREE, distanceToCamera = SightDistance });

        menu.fennimoText = Piece(home, "Fennimo", -4.9f, -3.1f, 0.85f).Sprite(Picture("sign")).Order(FrontRow);
        menu.fennimoText.Add("Name").At(0, 70).Label("Fennimo", 50, Palette.Cream).Order(FrontRow + 1);

        AddLogos(home, menu);
        menu.playButton = AddPlayButton(home);
        // Build adds this result to menu.items before the sea screens, which keeps home at index 0
        // and sea screen n at index n.
        return home.Attach<GameObjectUtils>();
    }

    /// <summary>
    /// Residents lower on the island are drawn over higher ones: y 150 gives order 30 - 7 = 23,
    /// while y -72 gives 30 + 3 = 33. The box is raised by half the height so that it starts at the
    /// feet.
    /// </summary>
    static Zingo_Base AddResident(Node island, ZINGO_ENUM who, Rig rig, float x, float y, float height) => island
        .Add($"Zingo_{NameOf(who)}").At(x, y).Rig(rig, IdleOf(who), height, order: FrontRow - (int)(y / 20))
        .Box(190, height, y: height / 2).Attach(new Zingo_Base { character = who, distanceToCamera = SightDistance });

    static void AddLogos(Node home, MenuController menu)
    {
        menu.restingLogo = Piece(home, "Zingo_Logo", 0, LogoHeight, LogoSize)
            .Rig(LogoRigs.Resting, IslandArt.Idle, order: NearWaves);

        // The intro fixes its node's scale, so the rig's own size makes up the difference.
        const float ownSize = IntroLogoSize * IslandArt.Scale / MenuController.IntroLogoScale;
        // Node scale times ownSize comes to LogoSize * IslandArt.Scale, the size of the resting
        // logo, so the two match at the same spot. At IntroLogoScale the same product is
        // IntroLogoSize * IslandArt.Scale.
        menu.skeAnimLogo = home.Add("Zingo_Logo_Intro").At(0, LogoHeight).Scaled(LogoSize * IslandArt.Scale / ownSize).Inactive()
            .Rig(LogoRigs.Intro, height: LogoRigs.Intro.Bounds.Size.Y * ownSize, order: NearWaves + 1)
            .Require<RigView>();
    }

    /// <summary>A big play button in a life ring. The controller finds it by its box, so it takes no pointer events.</summary>
    static Node AddPlayButton(Node home)
    {
        const float size = 0.85f * IslandArt.Scale;
        var button = home.Add("Button").At(9.3f, -1.9f).Box(4.6f, 4.6f);
        // CPlayButton gets these two nodes to move, so the water is added to the button itself and
        // stays out of their motion.
        var (cheek, icon) = (button.Add("Cheek"), button.Add("Icon"));
        button.Add("Water").At(0, -1.9f).Scaled(size).Sprite(Picture("buoy_water")).Order(FrontRow + 1);
        cheek.Add("Ring").Scaled(size).Sprite(Picture("buoy")).Order(FrontRow + 2);
        icon.Add("Face").Sprite(Icon.Play.Button(Palette.Leaf), width: 3.5f).Order(FrontRow + 3);
        return button.With(new CPlayButton { cheek = cheek, icon = icon, numRotate = 15, rotateSpeed = 20 });
    }
}

/*
 * Builds the menu's stage and hands its pieces to CPracticeMenu, which drives them. Build creates
 * that component first, because the helpers below store the figures in its fields. Heights are
 * measured from Surface and Floor and sideways places from Spread, all chosen by the shape of the
 * screen. Every figure that answers taps gets a collider and an ObjectClickable, which the menu
 * asks for on its first frame.
 */
namespace Zingo.Hub.Practice;

/// <summary>The sea from the side: the island on its surface, and the gate, the octopus and the clam below.</summary>
sealed class PracticeMenuScene() : PracticeScene(GlobalDefine.ZINGO_SCENE_PRACTICE_MENU)
{
    /// <summary>
    /// Replaces the inherited names, since this scene has neither a topic panel nor a home button.
    /// It must match the name given to the round button in Build.
    /// </summary>
    public override IReadOnlyList<string> Exit => ["BackBtn"];

    /// <summary>
    /// World heights with 0 at the middle of the screen. On a screen 18 units high the lower edge
    /// is at -9, so a floor at -7 lies 2 units above it.
    /// </summary>
    static float Surface => Screen.Pick(4.2f, 3.2f, 3.2f);
    static float Floor => Screen.Pick(-9f, -7f, -7f);
    static float Spread => Screen.Pick(8.7f, 9.2f, 10.5f);

    // At 4:3 the screen is as wide as at 16:9 but taller; the pieces keep their size there, so that they stand apart
    // and clear of the screen's edges.
    static float Size => Screen.Pick(0.9f, 0.92f, 0.92f);

    protected override void Build(Stage stage)
    {
        AddCamera(stage);
        stage.Music("Music-Underwater");
        stage.TapEffects(TapEffect.Bubbles);
        var root = stage.Add("Menu").With(new CPracticeMenu(), out var menu);
        menu.bgColor = stage.Underwater(horizon: Floor + 1.8f)["Far/Water"].Require<SpriteView>();
        (menu.firstColor, menu.secondColor) = (Color.Hex("#6fe0f2"), Color.Hex("#2fa5dd"));
        (menu.openGateTime, menu.closeGateTime, menu.bounds) = (2.5f, 3.5f, [AddBound(stage)]);
        // The scale of Pixel lets AddSky place its pieces in drawing units, with the water's
        // surface at height 0.
        AddSky(stage.Add("Sky").At(0, Surface).Scaled(Pixel));
        AddPasserby(stage, CPracticeMenu.PasserbyTag, Surface - 2.6f);
        AddGate(root.Add("Ruin").At(-Spread, Floor).Scaled(Size), menu);
        AddClam(root.Add("Clam").At(Spread, Floor + 0.3f).Scaled(Size), menu);
        AddIsland(root.Add("Island").At(0, Surface - 0.3f).Scaled(Screen.Pick(1.05f, 1, 1)), menu);
        menu.octopusAnimation = root.Add("Octopus").At(0, Floor + Screen.Pick(2.2f, 1, 1)).Bob(0.3f)
            .Rig(PracticeRigs.Octopus, $"{OCTOPUS_ANIM.Octupus_Swim}", height: 5.4f, ShellInFront).CuedSounds()
            .Circle(2.6f, y: 2.4f).With<ObjectClickable>().Require<RigView>();
        stage.RoundButton("BackBtn", Icon.Back, Corner.TopLeft).OnTap(menu.OnClickBack);
    }

    static void AddSky(Node sky)
    {
        sky.Band("Air", 620, -10, Palette.Sky, Color.Hex("#d4f3ff"));
        // Dividing by Pixel turns the world half width into the sky's drawing units, which keeps
        // the sun 230 units, about 3.6 in the world, from the right edge.
        sky.Sun(HalfWidth / Pixel - 230, Screen.Pick(300, 210, 210), 0.7f);
        sky.Prop("cloud", -620, Screen.Pick(330, 240, 240), 0.6f).Drift(9);
        sky.Prop("cloud-small", 480, 290, 0.7f).Drift(6);
        sky.Strip("cloud-bank", -4, 0.4f, speed: -3);
        sky.Prop("sailboat", -640, 4, 0.5f).Bob(3).Sway(4);
        sky.Prop("gull", -420, 240, 0.6f).Drift(24).Bob(12).Sway(9, 2);
        sky.Add("Surface").Sprite($"{Art}/surface").Tiled(Props.StripWidth, 150, new(0.06f, 0)).Bob(4);
        // Comes last so that it takes in the pieces added above.
        sky.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
    }

    static void AddGate(Node ruin, CPracticeMenu menu)
    {
        ruin.Add("Shadow").Sprite(Sprite.Disc(100), 10.6f, 1.2f).Tint(Palette.Ink.WithAlpha(0.14f));
        menu.stoneGate = AddGateway(ruin, "Gate", PracticeRigs.Colors[0]);
        var door = menu.stoneGate.Node.Box(9, 9.6f, y: 4.8f).With<ObjectClickable>();
        // The picture hangs on the slab's bone and so rides with the door. Order 5 puts it just in
        // front of the door's 4, and the mask cuts it at the threshold as the door is cut.
        AddSample(door.Add("Slab").OnBone("slab").Add("Picture").At(0, 0.3f), Cast.Strawberry, DoorOrder + 1)
            .Masked(Masking.Outside);
        // Order 2 keeps the shark behind the door's 4, so it comes into view as the slab sinks.
        menu.shark = ruin.Add("Shark").At(0, 3.8f).Mirrored()
            .Rig(PracticeRigs.HungryShark, $"{SHARK_ANIM.Shark_Idle}", height: 3.8f, SharkOrder).CuedSounds().Require<RigView>();
    }

    static void AddClam(Node clam, CPracticeMenu menu)
    {
        // The orders build a sandwich: shell 4, picture 10, body 12, card 14 and its word 15. The
        // picture thus sits inside the clam, between its two halves.
        menu.clamShell = AddClamHalf(clam, "Clam_Shell", PracticeRigs.ClamShell, ShellBehind, PracticeRigs.Colors[1]);
        menu.clamBody = AddClamHalf(clam, "Clam_Body", PracticeRigs.ClamBody, ClamBodyOrder, PracticeRigs.Colors[1]);
        // The body alone takes the taps for the whole clam; its box is tall enough to reach over
        // the picture and the shell.
        menu.clamBody.Node.Box(8.6f, 10, y: 3.8f).With<ObjectClickable>();
        AddSample(clam.Add("Picture").At(0, 4.4f), Cast.Cat, ClamItemOrder);
        AddWord(clam.Add("Card").Scaled(0.8f * Pixel).Sway(4).Sprite($"{Art}/card"), "Cat", ShellInFront);
    }

    static void AddIsland(Node island, CPracticeMenu menu)
    {
        menu.island = island.Rig(PracticeRigs.Island, PracticeRigs.Basking, AsDrawn(PracticeRigs.Island)).CuedSounds()
            .Box(11, 7.4f, y: 1.6f).With<ObjectClickable>().Require<RigView>();
        AddWord(island.Add("Towel").At(-0.28f, 2.8f).Scaled(0.58f * Pixel).Sway(1.2f).Sprite($"{Art}/towel_red"), "ABC", 1);
    }

    static Node AddSample(Node node, Rig figure, int order) => node.Rig(figure, "Idle", height: 3.9f, order, centered: true);

    /// <summary>
    /// The word goes one order above its plate, or the plate could cover it. Its place and size are
    /// in the plate's drawing units, as both callers scale the plate by Pixel.
    /// </summary>
    static void AddWord(Node plate, string word, int order) =>
        plate.Order(order).Add("Word").At(0, 4).Label(word, 128, Palette.Ink).Order(order + 1);
}

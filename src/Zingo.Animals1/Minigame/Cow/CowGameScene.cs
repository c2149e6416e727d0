/*
 * Builds the milking game's node tree and wires it to its logic; after that the scene itself takes
 * no part in play. The manager is created before the bottles because each one keeps a reference to
 * it, and is attached only once its bottle and hand fields are filled. In play, a press on the cow
 * or a bottle reaches the manager, which raises the milking's number, and the bottle with that
 * number fills.
 */
namespace Zingo.Animals1;

/// <summary>
/// The cow's game on the farm: the cow on the lawn before the barn with the bot on its stool beside her and the pail
/// under her, and a crate of four empty bottles at the right. Each tap on her or a bottle is a milking that fills the
/// next bottle; after the fourth both cheer, and her story follows.
/// </summary>
sealed class CowGameScene() : MinigameScene(GlobalDefine.MinigameOf("Cow"))
{
    public const string Music = "Music-Cow-Milk", MilkSound = "Milk-Pail";

    const float BottleHeight = 220, BottleStep = 150, PailHeight = 150;
    const int ShadowOrder = 8, PailOrder = 26, CowOrder = 20, MilkerOrder = 24, BottleOrder = 30, CrateOrder = 32;

    static float CowHeight => Screen.Pick(600f, 540f, 540f);

    static readonly Vector2 CowAt = new(-330, -380), MilkerAt = new(40, -420), PailAt = new(-200, -430), CrateAt = new(600, -360);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Farm(horizon: Screen.Pick(140, 60, 60));
        stage.FrontFlowers(CrateOrder + 10);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, MilkSound, "Call-Cow", "Giggle-Cute-B");

        var standing = stage.Add("Shadow01").At(CowAt.X, CowAt.Y).Sprite("cow/shadow", width: CowHeight * 1.1f).Order(ShadowOrder);
        // Wider and shifted 120 towards the milker; MNG_Cow shows it only during a milking, in
        // place of the standing shadow.
        var milking = stage.Add("Shadow02").At(CowAt.X + 120, CowAt.Y - 10).Sprite("cow/shadow", width: CowHeight * 1.6f).Order(ShadowOrder);
        var cow = stage.Add("Cow").At(CowAt).Box(CowHeight * 1.1f, CowHeight * 0.8f, y: CowHeight * 0.4f);
        // State names come from the enum because MNG_Cow compares the playing animation's name
        // with them to choose what follows.
        var figure = cow.Add("Figure").Rig(CowGameRigs.Cow, nameof(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Wait), height: CowHeight, order: CowOrder, loop: true)
            .CuedSounds();
        var milker = stage.Add("Milker").At(MilkerAt).Scaled(-1, 1)
            .Rig(CowGameRigs.Milker, nameof(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Wait), height: 300, order: MilkerOrder, loop: true);
        var pail = stage.Add("Pail").At(PailAt).Sprite("cow/pail", height: PailHeight).Order(PailOrder);
        // Flipped to hang down from 270 to 120 above the pail's origin, so its end is hidden
        // behind the 150-high pail, one order in front.
        var stream = pail.Add("Stream").At(0, PailHeight + 120).Scaled(1, -1).Sprite("cow/stream", height: 150).Order(PailOrder - 1);
        stream.Pulse(0.06f, 0.2f);

        var manager = new MNG_Cow
        {
            m_SkeletonAnim = figure.Require<RigView>(),
            m_SubSkeletonAnim = milker.Require<RigView>(),
            m_Shadow01 = standing,
            m_Shadow02 = milking,
            m_tutorialPos = cow.Add("TutorialPos").At(0, CowHeight * 0.5f),
            m_waterSfx = pail.Sound(MilkSound).Require<SoundSource>(),
            m_Stream = stream,
        };
        stage.Add("Crate").At(CrateAt).Sprite("cow/crate", width: 640).Order(CrateOrder);
        var bottles = stage.Add("Bottles");
        var placed = Enumerable.Range(1, 4).Select(number =>
        {
            // Subtracting 2.5 centres the four on the crate: offsets -225, -75, 75 and 225 give x
            // = 375, 525, 675 and 825.
            var bottle = bottles.Add($"Bottle {number}").At(CrateAt.X + BottleStep * (number - 2.5f), CrateAt.Y + 40)
                .Box(BottleHeight * 0.55f, BottleHeight, y: BottleHeight / 2);
            var empty = bottle.Add("Empty").Sprite("cow/bottle-empty", height: BottleHeight).Order(BottleOrder);
            var full = bottle.Add("Full").Sprite("cow/bottle-full", height: BottleHeight).Order(BottleOrder);
            // Numbers run from 1 to match the milking number that MNG_Cow raises.
            return bottle.Attach(new MNG_Cow_Milk_Bottle
            {
                m_nIndexMilkBottle = number,
                m_MainMeshRen = empty.Require<SpriteView>(),
                m_FullMilk = full,
                m_Cow = manager,
            });
        }).ToArray();
        (manager.m_Bottle01, manager.m_Bottle02, manager.m_Bottle03, manager.m_Bottle04) = (placed[0], placed[1], placed[2], placed[3]);

        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
        // Comes last, as SetUp subscribes to the rig and all four bottles without null checks.
        cow.Attach(manager);
    }
}

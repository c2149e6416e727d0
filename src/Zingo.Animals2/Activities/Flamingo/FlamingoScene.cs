using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The flamingo's river: the high bank with the bowl the wide river, and on the low bank a tree whose branch leans out over
/// the river and a pond behind a gate of reeds, which the flamingo wades into from the river or flies into from the bank.
/// </summary>
sealed class FlamingoScene() : RiverActivityScene(ANIMAL.FLAMINGO)
{
    const float Height = 340, TreeHeight = 420;

    static float PondLeft => 60;

    static Rect Pond => new(new(PondLeft + 40, LowEdge - 250 * K), new(PondLeft + 700, LowEdge - 40));

    protected override RiverActivity NewController() => new FlamingoActivityController();

    protected override void AddAnimal(Stage stage, RiverActivity controller)
    {
        var flamingo = (FlamingoActivityController)controller;
        stage.Sounds("Animal-Flamingo", "Laugh-Hihi-B");
        AddRiverAnimal(stage, flamingo, FlamingoRigs.Flamingo, nameof(Flam_Idle), new(-200, HighLine + 60), Height, RiverPlace.HighBank,
            new(0, 30), 220);
        flamingo.land = HighBank;
        flamingo.subWater = Rect.Empty;
        flamingo.specialWater = Pond;
        flamingo.landSortingOrder = HighOrder;
        flamingo.flySortingOrder = LowOrder + 100;
        flamingo.pondSortingOrder = LowOrder + 10;
        var pond = stage.Add("Pond").At(Pond.Center);
        pond.Add("Rim").Sprite(Sprite.Disc(100), Pond.Width + 60, Pond.Height + 50).Tint(Color.Hex("#f2c25c")).Order(LowOrder + 1);
        pond.Add("Water").Sprite(Sprite.Disc(100), Pond.Width, Pond.Height).Tint(Color.Hex("#3fb8ea")).Order(LowOrder + 2);
        pond.Add("Shine").At(-Pond.Width * 0.15f, Pond.Height * 0.15f).Sprite(Sprite.Disc(100), Pond.Width * 0.4f, Pond.Height * 0.2f)
            .Tint(Color.Hex("#8fdcf7")).Order(LowOrder + 3);
        pond.Add("Lily").At(Pond.Width * 0.3f, -Pond.Height * 0.1f).Sprite("kit/scenery/lilypad", height: 40).Order(LowOrder + 3).Bob(3);
        flamingo.riverGate = stage.Add("RiverGate").At(PondLeft + 60, LowEdge - 20);
        stage.Add("Gate Reeds").At(PondLeft, LowEdge - 30).Sprite("kit/scenery/reeds", height: 220).Order(LowOrder + 20).Sway(3, 4);
        // A tree at the low bank's right end leans its branch out over the river: the flamingo's perch.
        var foot = new Vector2(HalfWidth - 200, LowEdge - 60);
        var tree = stage.Add("Branch").At(foot);
        tree.Add("Picture").Sprite("turtle/branch", height: TreeHeight).Order(LowOrder + 10).Sway(0.6f, 6);
        var k = TreeHeight / 620;
        var branch = new ActivityObject { itemType = ITEM_TYPE.Branch, bounds = new(new(-470 * k, 250 * k), new(120 * k, TreeHeight)) };
        tree.With(branch);
        flamingo.items.Add(branch);
        var perch = stage.Add("Perch").At(foot + new Vector2(-300 * k, 300 * k));
        tree.With(new StopPosition { stopPos = perch });
        flamingo.perchSortingOrder = LowOrder + 12;
        var mini = stage.Add("Pond Cover").Sprite("turtle/water-cover", width: 240).Order(LowOrder + 5);
        flamingo.waterCoverMini = mini.Require<SpriteView>();
    }
}

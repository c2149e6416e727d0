/*
 * Builds the bowl's room once and wires it to the code that runs it. AddAnimal gets the controller
 * and the dispenser, then calls the Add methods, each of which places nodes on the stage and hands
 * their rigs, items and marker points to the FishController, the FishFoodManager or the cat and
 * the diver. Places in the bowl are given in the units of its drawing and turned into stage
 * positions by InBowl, so the figures and the points they move to keep their places against the
 * glass when the bowl's size changes. Some steps need what earlier ones made: the diver needs the
 * chest, and he and the cat need each other.
 */
using static Zingo.Animals2.NameAnimCollection.Fish.BOT_CAT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_TOY;

namespace Zingo.Animals2;

/// <summary>
/// The fish's room: the big round bowl in the middle of the floor, with the sunken cage where the fish sleeps, the chest of
/// gems on the sand and bubbles rising from it; the flower in its pot and the radio on the left, the tin of fish food at
/// the front; the diver who climbs up the back of the bowl and hops in over its rim, and the cat who comes in from the right to
/// tap at the glass.
/// </summary>
sealed class FishScene() : HouseActivityScene(ANIMAL.FISH)
{
    /// <summary>
    /// A higher number lies in front. From back to front inside the bowl: bowl 10, chest 12,
    /// sleeping fish 13, cage bars 14, gems 15, fish 16, food picture and flakes 17, bubbles 18,
    /// glass 20. The diver shares 14 with the bars while he is inside, and drops to 9 behind the
    /// bowl. Offsets such as FishOrder + 1 lean on the gaps between these numbers, so keep them
    /// when changing one.
    /// </summary>
    const int BowlOrder = 10, InsideOrder = 12, FishOrder = 16, DiverOrder = 14, GemOrder = 15, BubbleOrder = 18, GlassOrder = 20,
        PropOrder = 24, CatOrder = 30, SplashOrder = 40;

    /// <summary>The names of the scene's things, for those who find them.</summary>
    public const string FishName = "Fish", SleepingFish = "Sleeping Fish", Cage = "Cage", Chest = "Chest", Radio = "Radio",
        Pot = "FlowerPot", CatName = "Cat", Diver = "Diver", Bubbles = "Bubbles";

    /// <summary>How tall the bowl stands, and its drawing, whose water is a circle round a point above its foot.</summary>
    const float BowlDrawingHeight = 440, WaterRadius = 175, WaterTop = 298, RimTop = 330;

    static float BowlHeight => 820 * TallScale;

    /// <summary>
    /// Stage units for each unit of the bowl's drawing. With a TallScale of 1 it is 820 / 440,
    /// about 1.86, so the water's radius of 175 comes to about 326 on the stage.
    /// </summary>
    static float K => BowlHeight / BowlDrawingHeight;

    /// <summary>
    /// The places given through InBowl hang from this point, so moving it carries the fish, cage,
    /// chest and bubbles along. The pot, the radio and the cat have floor places of their own and
    /// stay behind.
    /// </summary>
    static Vector2 BowlFoot => OnFloor(new(20, -505));

    /// <summary>A place in the bowl, in the units of its drawing, from the middle of its foot.</summary>
    static Vector2 InBowl(float x, float y) => BowlFoot + new Vector2(x, y) * K;

    /// <summary>
    /// Also the measure for the fish's touch bounds, for its mouth's reach and, at 0.52 of it, for
    /// the sleeping double; a change here resizes them all together.
    /// </summary>
    static float FishHeight => 175 * TallScale;

    static Vector2 PotPlace => OnFloor(new(-560, -330));

    static Vector2 RadioPlace => OnFloor(new(-800, -215));

    /// <summary>The cat stands at the glass farther back on the floor, clear of the corner buttons, and walks in on that line.</summary>
    static Vector2 CatAt => OnFloor(new(Screen.Pick(500, 520, 540), -300));

    static float CatHeight => 240 * TallScale;

    /// <summary>
    /// AddAnimal casts the controller to FishController, so another type returned here would make
    /// that cast throw.
    /// </summary>
    protected override HouseActivity NewController() => new FishController();

    /// <summary>
    /// AddAnimal casts the dispenser to FishFoodManager in the same way.
    /// </summary>
    protected override FoodDispenser NewDispenser() => new FishFoodManager();

    /// <summary>
    /// The chest comes before the diver, who takes its place and its rig; the cat and the diver are
    /// joined last, once both exist.
    /// </summary>
    protected override void AddAnimal(Stage stage, HouseActivity controller, FoodDispenser dispenser)
    {
        var fish = (FishController)controller;
        var food = (FishFoodManager)dispenser;
        // Each side holds the other: the tin reads the fish's RunningAnim in MayShowPanel, and
        // without a fish it would count the fish as idle.
        fish.foodManager = food;
        food.fish = fish;
        // The sounds that the fish's code and rigs call for. Code plays them by these names, as
        // with "Bubble-pop", while a rig's cue puts AUDIO_ before the name, as in AUDIO_Knock for
        // "Knock".
        stage.Sounds("Animal-Golden Fish", "water-spill", "Bubble-pop", "Laugh-Hihi-B", "Laugh-Interested-B", "Scream-scared-B",
            "Gulp", "Jump-short", "Snore", "Knock", "Correct", "Cat-Hiss", "Cat-Meow-Happy", "Cage-Door", "Radio-Tune");
        stage.Find("Wall/MouseHole")!.IsActive = false;
        fish.animalPicture!.Node.Position = new(Screen.Pick(-430, -470, -470), Screen.Pick(470, 400, 400), 0);

        AddBowl(stage);
        AddFish(stage, fish);
        AddFood(stage, food);
        AddCage(stage, fish);
        var chest = AddChest(stage);
        AddBubbles(stage);
        AddRadio(stage, fish);
        AddPot(stage, fish);
        AddEffects(stage, fish);
        AddJets(stage, fish);
        var cat = AddCat(stage, fish);
        var diver = AddDiver(stage, fish, chest);
        // Each needs the other, so neither link can be set while the first of them is being built.
        cat.botDiver = diver;
        diver.botCat = cat;
    }

    static void AddBowl(Stage stage)
    {
        var bowl = stage.Add("FishBowl").At(BowlFoot);
        bowl.Add("Figure").Rig(FishRigs.Bowl, "Bowl_Idle", height: BowlHeight, order: BowlOrder);
        // The glass's shine and rim lie over whatever swims inside.
        var glass = bowl.Add("Glass");
        glass.Add("Shine").At(-118 * K, 300 * K).Turned(-28).Sprite(Sprite.Disc(100).Tinted(Color.White.WithAlpha(0.32f)), 26 * K, 120 * K)
            .Order(GlassOrder);
        // The front of the bowl's lip, over the fish as it leaps at the top and over the diver's feet on the rim.
        var scale = BowlHeight / FishRigs.Bowl.Bounds.Height;
        // RimHeight and RimDrawingHeight are measured in the rig's own drawing, so they are scaled
        // by the rig's bounds and not by K, which takes the drawing to be 440 high.
        glass.Add("Rim").At(0, FishRigs.RimHeight * scale).Sprite("fish/bowl-rim", height: FishRigs.RimDrawingHeight * scale).Order(GlassOrder);
        glass.Add("Shine Small").At(-146 * K, 206 * K).Turned(-12).Sprite(Sprite.Disc(100).Tinted(Color.White.WithAlpha(0.28f)), 14 * K, 36 * K)
            .Order(GlassOrder);
    }

    static void AddFish(Stage stage, FishController fish)
    {
        var home = InBowl(0, 170);
        var node = stage.Add(FishName).At(home);
        // The figure is centred on its node, so the touch bounds reach to both sides and below: at
        // a height of 175 they run from -140 to 140 across and from about -88 to 96 upward.
        fish.StandOn(node, FishRigs.Fish, nameof(Fish_Idle), FishHeight, FishOrder,
            new(new(-FishHeight * 0.8f, -FishHeight * 0.5f), new(FishHeight * 0.8f, FishHeight * 0.55f)), centered: true);
        // Both names now refer to one item, so a change of its readiness through either is seen
        // through the other.
        fish.activityFish = fish.activityAnimal;
        fish.swimSpeed = 380 * TallScale;
        fish.effectPos = stage.Add("TrickPos").At(InBowl(-30, 240));
        fish.FishEffectPosition = stage.Add("TrickSplashPos").At(InBowl(-30, WaterTop - 6));
        // PlayRadio sends both splashes of the dance here, just under the water's top.
        fish.effectDancePos = stage.Add("DanceSplashPos").At(InBowl(30, WaterTop - 6));
        // Left of the bowl's middle, on the pot's side: the fish is sent here when it waters the
        // flower, and its jet flies from the bowl to the pot.
        fish.waterPlantPosition = stage.Add("PlantSwimPos").At(InBowl(-78, 215));
        fish.waterBotPosition = stage.Add("CatSwimPos").At(InBowl(80, 190));
    }

    static void AddFood(Stage stage, FishFoodManager food)
    {
        var bowl = food.Node;
        // The dispenser's node already has its trough, so the trough's picture is changed into the
        // tin instead of a second one being added.
        bowl.Find("Trough/Picture")!.Require<SpriteView>().Sprite = Sprite.Named("fish/food-tin");
        bowl.Find("Trough/Picture")!.Require<SpriteView>().Height = 170;
        bowl.Require<ActivityObject>().bounds = new(new(-90, -20), new(90, 190));
        // The picture of the chosen food floats in the water before the fish's mouth.
        var edible = stage.Add("Food Picture").At(InBowl(-62, 178)).Sprite((Sprite?)null, height: 80).Order(FishOrder + 1);
        // Two views at one spot, both empty at first. SetFoodImg fills the edible one for the
        // choices 0 and 1 and this one for the rest, then empties it again after 2.7 or 3.5
        // seconds.
        var inedible = stage.Add("Refused Picture").At(InBowl(-62, 178)).Sprite((Sprite?)null, height: 80).Order(FishOrder + 1);
        food.p_EdibleImgRenderer = edible.Require<SpriteView>();
        food.p_InedibleImgRenderer = inedible.Require<SpriteView>();
    }

    static void AddCage(Stage stage, FishController fish)
    {
        var place = InBowl(-62, 30);
        var cage = stage.Add(Cage).At(place);
        // Tall enough that the sleeping fish lies wholly behind its bars.
        cage.Add("Picture").Sprite("fish/sea-cage", height: 124 * K).Order(InsideOrder + 2);
        // The cage's node is at its foot, so the bounds start at 0 and rise to 124 * K, the height
        // of its picture.
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-62 * K, 0), new(62 * K, 124 * K)) };
        cage.With(item);
        var stop = stage.Add("CageStop").At(place + new Vector2(0, 50 * K));
        cage.With(new StopPosition { stopPos = stop });
        fish.items.Add(item);

        var sleeper = stage.Add(SleepingFish).At(place + new Vector2(0, 38 * K));
        // One step behind the bars and one before the chest, so that the cage covers the sleeper.
        var figure = sleeper.Add("Figure").Rig(FishRigs.Fish, nameof(Fish_Idle), height: FishHeight * 0.52f, order: InsideOrder + 1, centered: true);
        var sleepItem = new ActivityObject { itemType = ITEM_TYPE.SubAnimal, bounds = new(new(-56 * K, -40 * K), new(56 * K, 60 * K)) };
        sleeper.With(sleepItem);
        // Hidden at the start, since the swimming fish is the one on show; the controller gets the
        // node as subFish to bring it out.
        sleeper.IsActive = false;
        fish.skeAnimSubFishSleep = figure.Require<RigView>();
        fish.subFish = sleeper;
        // A marker of its own, which keeps the sleeping place apart from the node that is shown
        // and hidden.
        fish.showSubFishPos = stage.Add("SleepPos").At(sleeper.Position.AsVector2());
        fish.items.Add(sleepItem);
    }

    static Node AddChest(Stage stage)
    {
        // The chest carries no ActivityObject and is not among the fish's items; its node is
        // returned for the diver, who stands beside it and works its lid.
        var place = InBowl(70, 34);
        var chest = stage.Add(Chest).At(place);
        chest.Add("Figure").Rig(FishRigs.Chest, "Chest_Idle", height: 70 * K, order: InsideOrder);
        return chest;
    }

    static void AddBubbles(Stage stage)
    {
        // A height on the stage, not in the drawing, because each bubble compares it with its own
        // position. The spawner passes it on to its bubbles at its first frame, so it must be set
        // by then.
        var spawner = new WaterBubbleSpawner { waterSurface = InBowl(0, WaterTop - 10).Y };
        var node = stage.Add(Bubbles).At(InBowl(40, 24));
        // A fixed pool: SpawnBubble takes a resting bubble and stops its group early when all
        // eight are in the water. A bubble returns to rest when it reaches the water's top or its
        // burst has played out.
        for (var i = 0; i < 8; i++)
        {
            var bubble = node.Add($"Bubble {i + 1}");
            var picture = bubble.Add("Picture").Sprite("kit/effects/bubble", height: 60).Order(BubbleOrder);
            var burst = bubble.Add("Burst").Rig(FishRigs.Burst, null, height: 90, order: BubbleOrder);
            spawner.bubbles.Add(bubble.With(new WaterBubble { spriteRenderer = picture.Require<SpriteView>(), skeAnimBoom = burst.Require<RigView>() })
                .Require<WaterBubble>());
        }
        node.With(spawner);
    }

    static void AddRadio(Stage stage, FishController fish)
    {
        var radio = stage.Add(Radio).At(RadioPlace);
        var figure = radio.Add("Figure").Rig(FishRigs.Radio, "Radio_Idle", height: 170 * TallScale, order: PropOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Radio, bounds = new(new(-100, -10), new(100, 170 * TallScale)) };
        radio.With(item);
        fish.skeAnimRadio = figure.Require<RigView>();
        fish.items.Add(item);
    }

    static void AddPot(Stage stage, FishController fish)
    {
        var pot = stage.Add(Pot).At(PotPlace);
        var height = 300 * TallScale;
        // Played once, so the flower opens as the room appears. On its first frame FlowerPot_Fish
        // paints the petals and starts the 4 second countdown to wilting, with the item not ready
        // until the flower hangs dry.
        var figure = pot.Add("Figure").Rig(FishRigs.Flower, nameof(Fish_Chau_Hoa_Fun), height: height, order: PropOrder, loop: false);
        var item = new ActivityObject { itemType = ITEM_TYPE.FlowerPot, bounds = new(new(-110 * TallScale, -10), new(110 * TallScale, height)) };
        pot.With(item);
        // Sits on the same node as the item, because WaterThePlant finds it through that item. The
        // two colour lists are matched by index: the bloom at 1, #ffb02e, dries to #b39a6a. A
        // bloom colour without a dry partner would throw when the flower wilts, so add to both
        // lists.
        pot.With(new FlowerPot_Fish
        {
            skeAnimFlower = figure.Require<RigView>(),
            activityFlowerPot = item,
            flowerColors = [Color.Hex("#ff6f91"), Color.Hex("#ffb02e"), Color.Hex("#b57cff"), Color.Hex("#ff5a4e")],
            dryFlowerColors = [Color.Hex("#b98a78"), Color.Hex("#b39a6a"), Color.Hex("#9c8aa3"), Color.Hex("#a87a6c")],
        });
        // At 0.62 of the pot's height, 186 above its foot when TallScale is 1; the fish's jet is
        // aimed here and the shower falls here.
        fish.effectWaterPlantPosition = stage.Add("PlantSplashPos").At(PotPlace + new Vector2(0, height * 0.62f));
        fish.items.Add(item);
    }

    static void AddEffects(Stage stage, FishController fish)
    {
        // Each splash is a view of its own on the shared rig, with no animation until one is
        // played, so one can run while another has not yet ended.
        RigView Effect(string name, float height) =>
            stage.Add(name).Rig(FishRigs.Splash, null, height: height, order: SplashOrder, loop: false).Require<RigView>();
        fish.skeAnimFishEffect = Effect("Splash 1", 150 * TallScale);
        fish.skeAnimFishEffect1 = Effect("Splash 2", 130 * TallScale);
        fish.skeAnimWaterPlant = Effect("Plant Splash", 150 * TallScale);
        fish.skeAnimWaterBot = Effect("Cat Splash", 150 * TallScale);
        fish.effectWaterBotPosition = stage.Add("CatSplashPos").At(CatAt + new Vector2(0, CatHeight * 0.85f));
    }

    static void AddJets(Stage stage, FishController fish)
    {
        WaterJet Drops(string name, int count, string picture, float height, int order, Color tint)
        {
            var node = stage.Add(name);
            var jet = new WaterJet();
            for (var i = 0; i < count; i++)
            {
                // The remainder is taken first, so the sizes repeat in threes at 1, 0.85 and 0.7
                // of the height: 40, 34, 28 and again 40 for the jet when TallScale is 1.
                var drop = node.Add($"Drop {i + 1}").Sprite(picture, height: height * (1 - i % 3 * 0.15f)).Order(order);
                drop.Require<SpriteView>().Color = tint;
                jet.drops.Add(drop);
            }
            node.With(jet);
            return jet;
        }
        // The jet lies just under the splashes but over the cat and the pot, as it flies out of
        // the bowl; the flakes stay behind the glass, right in front of the fish.
        fish.jet = Drops("Jet", 9, "kit/effects/drop", 40 * TallScale, SplashOrder - 1, Color.Hex("#5cc4f7"));
        fish.flakes = Drops("Flakes", 7, "fish/flake", 30 * TallScale, FishOrder + 1, Color.White);
        fish.flakesFrom = stage.Add("FlakesIn").At(InBowl(-62, WaterTop - 8));
        // Straight below FlakesIn, both at -62, and close to where the food pictures float.
        fish.flakesTo = stage.Add("FlakesAtMouth").At(InBowl(-62, 182));
        fish.mouthReach = FishHeight * 0.45f;
    }

    static BotCat AddCat(Stage stage, FishController fish)
    {
        var node = stage.Add(CatName).At(CatAt);
        var figure = node.Add("Figure").Rig(FishRigs.Cat, nameof(Fish_Bot_Cat_Wait), height: CatHeight, order: CatOrder);
        // The cat stands on its node, so the bounds spread evenly to both sides of its feet. The
        // item starts not ready.
        var item = new ActivityObject { itemType = ITEM_TYPE.Sub_Bot, isReady = false, bounds = new(new(-CatHeight * 0.6f, -30), new(CatHeight * 0.6f, CatHeight * 0.9f)) };
        node.With(new Movement()).With(item);
        // The way out keeps CatAt's height, so the walk is level. It ends 260 past the screen's
        // right edge, beyond the 144 that the cat's bounds reach to each side when TallScale is 1,
        // while CatHeard lies only 40 past that edge.
        var cat = new BotCat
        {
            movement = node.Require<Movement>(),
            activityBotCat = item,
            skeAnim = figure.Require<RigView>(),
            enterPos = stage.Add("CatEnter").At(CatAt),
            exitPos = stage.Add("CatExit").At(new Vector2(Screen.Width / 2f + 260, CatAt.Y)),
            soundOnOffPoint = stage.Add("CatHeard").At(new Vector2(Screen.Width / 2f + 40, CatAt.Y)),
            speed = 300,
        };
        node.With(cat);
        fish.items.Add(item);
        return cat;
    }

    static BotDiver AddDiver(Stage stage, FishController fish, Node chest)
    {
        // In line with the chest and with the point behind the bowl, all three at 70 in the
        // drawing.
        var home = new Vector2(InBowl(70, 0).X, Screen.Pick(720, 540, 540) + 200);
        var node = stage.Add(Diver).At(home);
        var height = 150 * TallScale;
        var figure = node.Add("Figure").Rig(FishRigs.Diver, null, height: height, order: DiverOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-height * 0.55f, 0), new(height * 0.55f, height)) };
        node.With(new Movement()).With(item);
        var gems = stage.Add("Gems");
        var loose = new List<Node>();
        // One loose gem for each of GemColors, just as the diver's rig has one gem in the hand for
        // each, so index i means the same gem in both and a new colour adds to both.
        for (var i = 0; i < FishRigs.GemColors.Length; i++)
        {
            var gem = gems.Add($"Gem {i + 1}").Sprite("fish/gem", height: 44 * TallScale).Order(GemOrder);
            gem.Require<SpriteView>().Color = FishRigs.GemColors[i];
            loose.Add(gem);
        }
        // The levels are heights on the stage, taken through InBowl. behindOrder puts the diver
        // just behind the bowl as he climbs, and frontOrder between the bowl and the glass once he
        // is in. disableGemArea covers everything left of the water's left edge, at -175 in the
        // drawing.
        var diver = new BotDiver
        {
            p_FishController = fish,
            activityBot = item,
            movement = node.Require<Movement>(),
            skeAnimBot = figure.Require<RigView>(),
            skeAnimTreasureChest = chest.Find("Figure")!.Require<RigView>(),
            initPoint = stage.Add("DiverHome").At(home),
            behindPoint = stage.Add("DiverBehind").At(InBowl(70, 120)),
            rimPoint = stage.Add("DiverOnRim").At(InBowl(84, RimTop)),
            surfacePoint = stage.Add("DiverInWater").At(InBowl(60, WaterTop - 60)),
            behindOrder = BowlOrder - 1,
            frontOrder = DiverOrder,
            treasureChest = stage.Add("DiverAtChest").At(chest.Position.AsVector2() + new Vector2(-40 * K, 46 * K)),
            soundOnOffPoint = stage.Add("DiverHeard").At(InBowl(0, WaterTop + 40)),
            fishAnimPos = stage.Add("DiverScarePos").At(InBowl(-40, 120)),
            gemPhysic = loose,
            waterLevel = InBowl(0, WaterTop - 20).Y,
            underseaLevel = InBowl(0, 0).Y,
            sandLevel = InBowl(0, 14).Y,
            disableGemArea = new(new(-99999, -99999), new(InBowl(-WaterRadius, 0).X, 99999)),
            normalSpeed = 260 * TallScale,
            scareSpeed = 560 * TallScale,
        };
        node.With(diver);
        // The place to scare him from rides along with him.
        diver.fishAnimPos.SetParent(node, keepWorldPose: false);
        // Set after SetParent, since it counts from the diver's node: 160 to his left and 60 above
        // his feet when TallScale is 1. It takes the place of the point given when the marker was
        // made.
        diver.fishAnimPos.LocalPosition = new(-160 * TallScale, height * 0.4f, 0);
        fish.items.Add(item);
        return diver;
    }
}

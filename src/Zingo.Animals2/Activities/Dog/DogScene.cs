using static Zingo.Animals2.NameAnimCollection.Dog.DOG_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Dog.DOG_BOT_POMBY;

namespace Zingo.Animals2;

/// <summary>
/// The dog's room: the wardrobe with its five hats by the wall, the shower, the armchair, and on the floor the ball, the
/// teddy bear, a sheet of paper and the bone toy; and the bot who runs across now and then.
/// </summary>
sealed class DogScene() : HouseActivityScene(ANIMAL.DOG)
{
    const int FurnitureOrder = 18, ToyOrder = 24, BotOrder = 32, DogOrder = 33;

    /// <summary>The dog's height on the floor, and how its drawing's units turn into the room's.</summary>
    static float Height => 320 * TallScale;

    /// <summary>The height of the dog's drawing.</summary>
    const float DrawingHeight = 382;

    static float DogScale => Height / DrawingHeight;

    static Vector2 WardrobePlace => OnFloor(new(Screen.Pick(-470, -500, -560), -190));

    static Vector2 ShowerPlace => OnFloor(new(Screen.Pick(330, 300, 340), -230));

    static Vector2 ChairPlace => OnFloor(new(Screen.Pick(740, 770, 860), -280));

    static Vector2 BallPlace => OnFloor(new(Screen.Pick(120, 60, 80), -480));

    static Vector2 BearPlace => OnFloor(new(-150, -470));

    static Vector2 PaperPlace => OnFloor(new(Screen.Pick(340, 520, 600), -490));

    static Vector2 BonePlace => OnFloor(new(-480, -490));

    static float BotY => OnFloor(new(0, -330)).Y;

    protected override HouseActivity NewController() => new DogController();

    protected override FoodDispenser NewDispenser() => new FoodDogManager();

    protected override void Build(Stage stage)
    {
        base.Build(stage);
        // The minigame's button pulses now and then, once the dog's game is there to play.
        if (stage.Find("Canvas/MinigameBtn") is { } button)
            button.With(new PictureDog { isAnimFinish = Catalog.Current.Find<Scene>(GlobalDefine.MinigameOf(ANIMAL.DOG)) is not null });
    }

    protected override void AddAnimal(Stage stage, HouseActivity controller, FoodDispenser dispenser)
    {
        var dog = (DogController)controller;
        dog.foodManager = (FoodDogManager)dispenser;
        dog.normalSpeed = 340;
        dog.jumpChairPower = 150 * TallScale;
        stage.Sounds("Call-Dog", "Dog-Bark", "Dog-Pant", "Dog-Whine", "Shower-Rain", "Paper-Tear", "Paper-sound", "Bot-Step-1",
            "Bot-Step-2", "Bot-Flee", "Outfit-Sparkle", "Toy-Squeak", "Bubble-pop", "Scream-scared-B", "Jump-short", "Snore");
        dog.ground = new(OnFloor(new(-960, -530)), OnFloor(new(960, -300)));

        AddWardrobe(stage, dog);
        AddShower(stage, dog);
        AddChair(stage, dog);
        // The dog is large beside its toys: where it stands over one, a tap there is the toy's, and on its chair it is the dog's.
        var node = stage.Add("Dog").At(OnFloor(new(150, -400)));
        dog.StandOn(node, DogRigs.Dog, nameof(Dog_Idle), Height, DogOrder,
            new(new(-Height * 0.6f, 0), new(Height * 0.5f, Height * 0.9f)));

        AddBall(stage, dog);
        AddBear(stage, dog);
        AddPaper(stage, dog);
        AddBoneToy(stage, dog);
        AddBot(stage, dog);

        var twin = stage.Add("Dog Double").At(StandIn.Parking);
        var twinFigure = twin.Add("Figure").Rig(DogRigs.Dog, nameof(Dog_Idle), height: Height, order: DogOrder).CuedSounds();
        twin.With(new SpineObject { skeAnimation = twinFigure.Require<RigView>() });
        dog.subDogRoot = twin;
        dog.skeAnimSubDog = twinFigure.Require<RigView>();
    }

    static Node Stop(Stage stage, Node item, string name, Vector2 at) => StopPosition.Lay(stage, item, name, at);

    static Node Shadow(Node node, float width, int order) =>
        node.Add("Shadow").Sprite(Sprite.Disc(100).Tinted(Palette.Ink.WithAlpha(0.14f)), width, 18).Order(order);

    /// <summary>The wardrobe by the wall, its doors open on two shelves of hats; each hat is an outfit to try on.</summary>
    static void AddWardrobe(Stage stage, DogController dog)
    {
        var height = 560 * TallScale;
        var k = height / 600;
        var place = WardrobePlace;
        stage.Add("Wardrobe").At(place).Add("Picture").Sprite("dog/wardrobe", height: height).Order(FurnitureOrder);
        // Two shelves: three hats on the upper, two on the lower, each sitting on its board.
        (float X, float Y)[] slots = [(-100, 370), (-5, 370), (98, 370), (-62, 200), (62, 200)];
        var outfits = new[] { Dog_Clothes_Skin_1, Dog_Clothes_Skin_2, Dog_Clothes_Skin_3, Dog_Clothes_Skin_4, Dog_Clothes_Skin_5 };
        for (var i = 0; i < 5; i++)
        {
            var hat = stage.Add($"Outfit {i + 1}").At(place + new Vector2(slots[i].X * k, slots[i].Y * k));
            hat.Add("Picture").Sprite("cast/wardrobe/" + DogRigs.Outfits[i], height: 82 * k).Order(FurnitureOrder + 1);
            var item = new ActivityObject { itemType = ITEM_TYPE.Wardrobe, bounds = new(new(-55 * k, -5 * k), new(55 * k, 110 * k)) };
            hat.With(item).With(new SkinDog { skinName = outfits[i].ToString() });
            Stop(stage, hat, $"Outfit {i + 1} Stop", OnFloor(new(place.X + 270 * k, -300)));
            dog.skins.Add(item);
            dog.items.Add(item);
        }
    }

    /// <summary>The shower: a tub on little feet under the shower head, where the double stands in the bubbles.</summary>
    static void AddShower(Stage stage, DogController dog)
    {
        var height = DogRigs.ShowerHeight * DogScale;
        var place = ShowerPlace;
        var node = stage.Add("Shower").At(place);
        var picture = node.Add("Picture").Sprite("dog/shower", height: height).Order(FurnitureOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-200 * DogScale, 0), new(200 * DogScale, height * 0.95f)) };
        node.With(item);
        // The double's own tub lies over this one where the dog stands in it.
        Stop(stage, node, "ShowerStop", place - new Vector2(30 * DogScale, -8 * DogScale));
        dog.meshRendererBath = picture.Require<SpriteView>();
        dog.items.Add(item);
    }

    static void AddChair(Stage stage, DogController dog)
    {
        var item = AddArmchair(stage, ChairPlace, FurnitureOrder, HEIGHT_LEVEL.LOW, ChairPlace + new Vector2(-40, -90));
        var sleep = ChairPlace + new Vector2(-10, 150 * TallScale);
        dog.sleepPosition = stage.Add("SleepPosition").At(sleep);
        dog.sleepZone = new(sleep - new Vector2(30, 30), sleep + new Vector2(30, 30));
        dog.activityChair = item;
        dog.items.Add(item);
    }

    static void AddBall(Stage stage, DogController dog)
    {
        var node = stage.Add("Ball").At(BallPlace);
        var shown = node.Add("Shown");
        Shadow(shown, DogRigs.BallHeight * DogScale, ToyOrder - 1);
        shown.Add("Picture").Sprite("dog/ball", height: DogRigs.BallHeight * DogScale).Order(ToyOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Ball, bounds = new(new(-90, -20), new(90, 130)) };
        node.With(item);
        // The double stands behind the ball, facing it, so that the ball in its paws lies where the ball lay.
        Stop(stage, node, "BallStop", BallPlace - new Vector2(230 * DogScale, 0));
        dog.ball = shown;
        dog.items.Add(item);
    }

    static void AddBear(Stage stage, DogController dog)
    {
        var node = stage.Add("Bear").At(BearPlace);
        var shown = node.Add("Shown").With(new PropLink());
        Shadow(shown, DogRigs.BearHeight * 0.8f * DogScale, ToyOrder - 1);
        shown.Add("Picture").Sprite("dog/teddy", height: DogRigs.BearHeight * DogScale).Order(ToyOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bear, bounds = new(new(-80, -10), new(80, DogRigs.BearHeight * DogScale)) };
        node.With(item);
        Stop(stage, node, "BearStop", BearPlace - new Vector2(210 * DogScale, 0));
        dog.bear = shown.Require<PropLink>();
        dog.items.Add(item);
    }

    static void AddPaper(Stage stage, DogController dog)
    {
        var node = stage.Add("Paper").At(PaperPlace);
        var shadow = Shadow(node, 150 * DogScale, ToyOrder - 1);
        var picture = node.Add("Picture").Sprite("dog/paper", height: DogRigs.PaperHeight * DogScale).Order(ToyOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Handkerchief, bounds = new(new(-90, -20), new(90, 90)) };
        node.With(item);
        Stop(stage, node, "PaperStop", PaperPlace + new Vector2(150 * DogScale, 0));
        dog.activityHandkerchief = item;
        dog.handkerchief = picture.Require<SpriteView>();
        dog.shadowHandkerchief = shadow;
        dog.items.Add(item);
    }

    static void AddBoneToy(Stage stage, DogController dog)
    {
        var node = stage.Add("BoneToy").At(BonePlace);
        var shadow = Shadow(node, 150 * DogScale, ToyOrder - 1);
        var shown = node.Add("Shown").With(new PropLink());
        shown.Add("Picture").Sprite("dog/bone-toy", height: DogRigs.BoneHeight * DogScale).Order(ToyOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, shadow = shadow, bounds = new(new(-90, -20), new(90, 80)) };
        node.With(item);
        Stop(stage, node, "BoneToyStop", BonePlace - new Vector2(150 * DogScale, 0));
        dog.boneToy = shown.Require<PropLink>();
        dog.items.Add(item);
    }

    /// <summary>The bot, parked beyond the left edge until its first crossing; its stops and the room's sides.</summary>
    static void AddBot(Stage stage, DogController dog)
    {
        var edge = Screen.Width / 2f;
        var node = stage.Add("Bot").At(-edge - 200, BotY);
        var figure = node.Add("Figure").Rig(DogRigs.Pomby, nameof(Bot_Run), height: 210 * TallScale, order: BotOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-90, -10), new(90, 220 * TallScale)) };
        node.With(item).With(new Movement());
        var bot = new BotPomby
        {
            controller = dog,
            movement = node.Require<Movement>(),
            activity = item,
            skeAnimBotPomby = figure.Require<RigView>(),
            meshRendererBot = figure.Require<RigView>(),
            initPosLeft = stage.Add("BotEntryLeft").At(-edge - 200, BotY),
            initPosRight = stage.Add("BotEntryRight").At(edge + 200, BotY),
            offScreenPosLeft = stage.Add("BotGoneLeft").At(-edge + 40, BotY),
            offScreenPosRight = stage.Add("BotGoneRight").At(edge - 40, BotY),
            stopPosRight = node.Add("StopRight").At(280 * TallScale, 0),
            stopPosLeft = node.Add("StopLeft").At(-280 * TallScale, 0),
        };
        node.With(bot);
        dog.bot = bot;
        dog.activityBot = item;
        dog.items.Add(item);
    }
}

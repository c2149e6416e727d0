/*
 * Builds the cow's part of a farm scene: it places figures and props and hands their views,
 * movements, touch items, areas and speeds to a CowController. NewController makes that
 * controller, and AddAnimal fills it, first with grounds and speeds, then the cow and its double,
 * then the props and bots through the Add helpers. The well, cart, wardrobe and cloak bot go into
 * the controller's items list, the poops into shits. The double must exist before the hay cart,
 * which follows its view.
 */
using static Zingo.Animals2.NameAnimCollection.Cow.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Cow.COW_ANIMS;

namespace Zingo.Animals2;

/// <summary>The cow's farm: the well by the fence, the hay cart, the wardrobe with the red cloak, and the cow's poops.</summary>
sealed class CowScene() : FarmActivityScene(ANIMAL.COW)
{
    /// <summary>
    /// A higher order is drawn in front: poops at 17 cover the well at 16, and both bots at 44
    /// cover the props.
    /// </summary>
    const int WellOrder = 16, HayCartOrder = 24, WardrobeOrder = 12, PoopOrder = 17, BotOrder = 44;
    const float Edge = 1250, PoopCount = 3;

    /// <summary>Where the lawn's path by the fence begins: no poop falls beyond it.</summary>
    const float PathLine = -330;

    static float Height => 360 * TallScale;

    /// <summary>
    /// Three quarters of the cow's height whatever TallScale is, since both are multiplied by it.
    /// </summary>
    static float BotHeight => 270 * TallScale;

    /// <summary>How far behind the cow's feet the hay cart's shafts hang, in the farm's units.</summary>
    static float HarnessReach => CowRigs.Harness.X * Height / CowRigs.Cow.Bounds.Height;

    /// <summary>The carrot cart stands by the fence on the left, so that the wardrobe has the right of the barn.</summary>
    static readonly Vector2 CarrotCartPlace = new(-720, CartPlace.Y);

    static Vector2 WellPlace => OnLawn(new(-400, -262));

    static Vector2 HayCartPlace => OnLawn(new(200, -490));

    static Vector2 WardrobePlace => OnLawn(new(700, -255));

    /// <summary>
    /// AddAnimal casts the controller to this type, so the two must change together.
    /// </summary>
    protected override FarmActivity NewController() => new CowController();

    protected override void AddAnimal(Stage stage, FarmActivity controller)
    {
        var cow = (CowController)controller;
        stage.Sounds("Call-Cow", "Giggle-Cute-B", "Poop-Plop", "Well-Wind", "Water-Flow", "Take", "Hay-Step", "Jump-Fun",
            "Dig", "Whoosh", "Throw", "Laugh-Interested-B", "Gra-B", "Cow-Sad");
        cow.minScale = new(1, 1);
        cow.maxScale = new(0.78f, 0.78f);
        // The two grounds share PathLine as their border, so they meet without a gap or an
        // overlap.
        cow.mainGround = Lawnd(-900, -540, 900, PathLine);
        cow.SubGround = Lawnd(-900, PathLine, 900, -230);
        // Only the heights are used, so x is 0; the lower bound comes first, 5 above the main
        // ground's bottom edge before mapping.
        cow.dropShitRange = new(OnLawn(new(0, -535)).Y, OnLawn(new(0, PathLine)).Y);
        // The carrot cart must already exist when this runs; only its x and y change, and its Z is
        // kept.
        controller.carrotCart!.Position = CarrotCartPlace.WithZ(controller.carrotCart.Position.Z);
        cow.checkLayerPos = new(CarrotCartPlace.X + 220, CarrotCartPlace.Y - 40);
        cow.poopLawn = Lawnd(-560, -540, 560, PathLine);
        cow.normalSpeed = 300;
        cow.runSpeed = 650;
        cow.angryCowSpeed = 950;
        cow.spawnPointLeft = stage.Add("Spawn Left").At(OnLawn(new(-Edge, -420)));
        cow.spawnPointRight = stage.Add("Spawn Right").At(OnLawn(new(Edge, -420)));

        var animal = stage.Add("Cow").At(OnLawn(new(0, -480)));
        cow.StandOn(animal, CowRigs.Cow, nameof(Cow_Idle), Height, cow.cowOrder, new(new(-190, -20), new(150, Height * 0.95f)));
        // A child of the cow, so it moves with it, 30 farther back than the point where the hay
        // cart's shafts hang.
        cow.spawnPoopPos = animal.Add("Poop Spot").At(HarnessReach + 30, 0);

        var twin = stage.Add("Cow Double").With(new Movement());
        var twinFigure = twin.Add("Figure").Rig(CowRigs.Cow, nameof(Cow_Idle), height: Height, order: cow.cowOrder).CuedSounds();
        cow.movementSubCow = twin.Require<Movement>();
        cow.skeAnimSubCow = twinFigure.Require<RigView>();
        cow.subCowAudioLocker = twin.With(new SubCowAudioLocker { skeAnim = cow.skeAnimSubCow }).Require<SubCowAudioLocker>();

        AddWell(stage, cow);
        AddHayCart(stage, cow);
        AddPoops(stage, cow);
        AddFarmer(stage, cow);
        AddWardrobe(stage, cow);
        AddCloakBot(stage, cow);
    }

    /// <summary>
    /// Maps two opposite corners through OnLawn, so callers pass unmapped lawn units, in the order
    /// left, bottom, right, top.
    /// </summary>
    static Rect Lawnd(float left, float bottom, float right, float top) =>
        new(OnLawn(new(left, bottom)), OnLawn(new(right, top)));

    static Node Stop(Node owner, string name, Vector2 place) => owner.Add(name).At(place);

    static void AddWell(Stage stage, CowController cow)
    {
        var well = stage.Add("Well").At(WellPlace);
        cow.skeAnimWell = well.Add("Figure").Rig(CowRigs.Well, "Well_Idle", height: 320, order: WellOrder).Require<RigView>();
        var item = new ActivityObject { itemType = ITEM_TYPE.Well, bounds = new(new(-150, 0), new(170, 320)) };
        well.With(item).With(new StopPosition { stopPos = Stop(stage, "Well Stop", WellPlace + new Vector2(250, -20)) });
        cow.items.Add(item);
        cow.outWellPos = stage.Add("Out Of Well").At(WellPlace + new Vector2(250, -120));
    }

    static void AddHayCart(Stage stage, CowController cow)
    {
        var cart = stage.Add("Hay Cart").At(HayCartPlace);
        cow.skeAnimCart = cart.Add("Figure").Rig(CowRigs.HayCart, "Cart_Idle", height: 210, order: HayCartOrder).Require<RigView>();
        // The cart follows the double's view, not the cow's, so skeAnimSubCow must be set before
        // this method runs.
        cart.With(new BoneFollower { View = cow.skeAnimSubCow, FollowsTurn = false });
        cow.cart = cart.Require<BoneFollower>();
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(0, -10), new(320, 210)) };
        // The stop lies one harness reach to the left of the cart, so a cow standing there has its
        // harness point at the cart's place: with a reach of 150 and the cart at x 200, it stops
        // at 50.
        cart.With(item).With(new StopPosition { stopPos = Stop(stage, "Hay Cart Stop", HayCartPlace - new Vector2(HarnessReach, 0)) });
        cow.activityToy = item;
        cow.items.Add(item);
    }

    static void AddPoops(Stage stage, CowController cow)
    {
        for (var i = 0; i < PoopCount; i++)
        {
            var poop = stage.Add("Poop");
            poop.Add("Picture").Sprite("cow/poop", height: 85).Order(PoopOrder);
            var item = new ActivityObject { itemType = ITEM_TYPE.Special, isReady = false, bounds = new(new(-60, -10), new(60, 80)) };
            // The stop is the poop's child, 80 to its right, so it stays beside the poop wherever
            // that is put.
            poop.With(item).With(new StopPosition { stopPos = poop.Add("Stop").At(80, 0) });
            // The item is declared inside the loop, so each tap handler keeps its own poop.
            poop.Box(130, 100, y: 35).OnTap(() => cow.ClickPoop(item));
            cow.shits.Add(item);
        }
    }

    static void AddFarmer(Stage stage, CowController cow)
    {
        var farmer = stage.Add("Farmer").With(new Movement { p_speed = 380 });
        cow.skeAnimBotFarmer = farmer.Add("Figure").Rig(CowRigs.Farmer, nameof(Bot_Farmer_Walk), height: BotHeight, order: BotOrder)
            .Require<RigView>();
        cow.movementBotFarmer = farmer.Require<Movement>();
    }

    static void AddWardrobe(Stage stage, CowController cow)
    {
        var wardrobe = stage.Add("Wardrobe").At(WardrobePlace);
        wardrobe.Add("Figure").Rig(CowRigs.Wardrobe, "Wardrobe_Idle", height: 280, order: WardrobeOrder);
        // One order above the wardrobe, so the cloak shows in front of it; its view is kept apart
        // from the wardrobe's figure.
        cow.skeAnimCloak = wardrobe.Add("Cloak").At(0, 212).Rig(CowRigs.Cloak, "Cloak_Idle", height: 140, order: WardrobeOrder + 1)
            .Require<RigView>();
        var item = new ActivityObject { itemType = ITEM_TYPE.Wardrobe, bounds = new(new(-130, 0), new(130, 280)) };
        wardrobe.With(item).With(new StopPosition { stopPos = Stop(stage, "Wardrobe Stop", WardrobePlace + new Vector2(-200, -10)) });
        cow.activityWardrobe = item;
        cow.items.Add(item);
    }

    static void AddCloakBot(Stage stage, CowController cow)
    {
        var bot = stage.Add("Cloak Bot").With(new Movement { p_speed = 360 });
        cow.spineAnimBot = bot.Add("Figure").Rig(CowRigs.CloakBot, nameof(Bot_Fight_Walk), height: BotHeight, order: BotOrder)
            .Require<RigView>();
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-120, -20), new(120, BotHeight)) };
        // The stop hangs 420 to the left of the bot and moves with it, unlike the wardrobe's,
        // which is fixed on the stage.
        bot.With(item).With(new StopPosition { stopPos = bot.Add("Stop").At(-420, 0) });
        cow.movementBot = bot.Require<Movement>();
        cow.activityBot = item;
        cow.items.Add(item);
    }
}

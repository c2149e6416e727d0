namespace Zingo.Animals2;

/// <summary>The horse's farm.</summary>
sealed class HorseScene() : FarmActivityScene(ANIMAL.HORSE)
{
    static float Height => 520 * TallScale;

    protected override AnimalActivity NewController() => new HorseController();

    protected override void AddAnimal(Stage stage, AnimalActivity controller)
    {
        stage.Sounds("Call-Horse", "Giggle-Cute-B");
        var horse = stage.Add("Horse").At(OnLawn(new(150, -420)));
        var figure = horse.Add("Figure").Rig(HorseRigs.Horse, "Horse_Idle", height: Height, order: 40).CuedSounds();
        var item = new ActivityObject { itemType = ITEM_TYPE.Animal, bounds = new(new(-170, -25), new(170, Height)) };
        horse.With(new Movement()).With(item);
        controller.movement = horse.Require<Movement>();
        controller.skeAnim = figure.Require<RigView>();
        controller.activityAnimal = item;
        controller.items.Add(item);
        controller.minScale = new(1.05f, 1.05f);
        controller.maxScale = new(0.8f, 0.8f);
        controller.delayShowBot = 12;

        stage.Sounds("Jump-Fun", "Whoosh", "Fail-Fall");
        var rider = stage.Add("Rider").At(OnLawn(new(-1400, -420)));
        rider.Add("Figure").At(0, -40).Rig(HorseRigs.Rider, "Idle", height: 250 * TallScale, order: 45);
        var riderItem = new ActivityObject { itemType = ITEM_TYPE.Bot, bounds = new(new(-110, -40), new(110, 230)) };
        rider.With(riderItem);
        controller.items.Add(riderItem);
        var horseController = (HorseController)controller;
        horseController.rider = riderItem;
        horseController.saddle = new(-20, Height * 0.62f);
    }
}

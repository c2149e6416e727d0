namespace Zingo.Animals2;

/// <summary>The horse's farm.</summary>
sealed class HorseScene() : FarmActivityScene(ANIMAL.HORSE)
{
    const float Height = 460;

    protected override AnimalActivity NewController() => new HorseController();

    protected override void AddAnimal(Stage stage, AnimalActivity controller)
    {
        stage.Sounds("Call-Horse", "Giggle-Cute-B");
        var horse = stage.Add("Horse").At(150, -420);
        var figure = horse.Add("Figure").Rig(HorseRigs.Horse, "Horse_Idle", height: Height, order: 40).CuedSounds();
        var item = new ActivityObject { itemType = ITEM_TYPE.ANIMAL, bounds = new(new(-200, 0), new(200, Height)) };
        horse.With(new Movement()).With(item);
        controller.movement = horse.Require<Movement>();
        controller.skeAnim = figure.Require<RigView>();
        controller.activityAnimal = item;
        controller.items.Add(item);
        controller.minScale = new(1.05f, 1.05f);
        controller.maxScale = new(0.8f, 0.8f);
    }
}

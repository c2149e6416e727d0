namespace Zingo.Animals1;

/// <summary>
/// The rabbit's game in the farm's vegetable garden: a carrot bed on the lawn before a cottage and sunflowers, four carrots showing their leafy tops in two
/// rows, and the rabbit waiting at the bed's left end. A tapped carrot pulses, the rabbit hops over and pulls it, and
/// hops back with it; after the fourth, its story follows.
/// </summary>
sealed class RabbitGameScene() : MinigameScene(GlobalDefine.MinigameOf("Rabbit"))
{
    public const string Music = "Music-Rabbit-Carrots";

    /// <summary>The rabbit and the carrots, larger on the tall tablet screen, where the lawn reaches further down.</summary>
    static float RabbitHeight => Screen.Pick(660f, 540f, 540f);

    static float CarrotHeight => Screen.Pick(400f, 340f, 340f);

    const int BedOrder = 5, BackRowOrder = 20, FrontRowOrder = 30, RabbitOrder = 40;

    static Vector3 RabbitStart => new(Screen.Pick(-760f, -670f, -670f), Screen.Pick(-300f, -340f, -340f) + MNG_Rabbit.BedDrop, 0);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        // The vegetable garden's corner of the farm: a cottage and sunflowers beyond the bed, the barn out of sight.
        var farm = stage.Farm(horizon: Screen.Pick(140, 60, 60));
        farm.FindDeep("barn")?.IsActive = false;
        var garden = stage.Add("Garden");
        garden.Prop("cottage", 330, Screen.Pick(150, 70, 70), 0.75f).Order(BedOrder - 3);
        foreach (var (x, i) in new[] { -380f, -260f, 700f, 820f }.Select((x, i) => (x, i)))
            garden.Prop("sunflower", x, Screen.Pick(120, 40, 40), 0.8f).Order(BedOrder - 2).Sway(3, 3 + 0.4f * i);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, RabbitGameRigs.PopSound, "Whoosh", "Bounce", "Call-Rabbit");
        stage.Add("Bed").At(190, -250 + MNG_Rabbit.BedDrop).Sprite("rabbit/bed", width: 1560).Order(BedOrder);
        stage.FrontFlowers(BedOrder + 40);

        var manager = new MNG_Rabbit_Control();
        var carrots = stage.Add("Carrots");
        var placed = MNG_Rabbit.CarrotSpots.Select((spot, i) =>
        {
            var front = spot.Y < -200;
            var carrot = carrots.Add($"Carrot {i + 1}").At(spot.X, spot.Y)
                .Box(CarrotHeight * 0.8f, CarrotHeight * 1.1f, y: CarrotHeight * 0.4f);
            var picture = carrot.Add("Picture").Sprite("rabbit/carrot", height: CarrotHeight).Order(front ? FrontRowOrder : BackRowOrder)
                .Sway(2.5f, 2.6f + 0.3f * i);
            var point = carrot.Add("TutPos").At(0, CarrotHeight * 0.45f);
            return carrot.Attach(new MNG_Rabbit_Carrot
            {
                tutPos = point,
                pickupLayer = (front ? FrontRowOrder : BackRowOrder) + 5,
                m_Renderer = picture.Require<SpriteView>(),
            });
        }).ToArray();
        (manager.m_Carrot01, manager.m_Carrot02, manager.m_Carrot03, manager.m_Carrot04) = (placed[0], placed[1], placed[2], placed[3]);

        var rabbit = stage.Add("Rabbit").At(RabbitStart).Box(RabbitHeight * 0.6f, RabbitHeight * 0.9f, y: RabbitHeight * 0.45f);
        var figure = rabbit.Add("Figure").Scaled(-1, 1)
            .Rig(RabbitGameRigs.Rabbit, nameof(MNG_Rabbit.ANIM_NAME.PombyAnimal_ATV_Wait), height: RabbitHeight, order: RabbitOrder, loop: true)
            .CuedSounds();
        var pickup = stage.Add("Pickup").At(StandIn.Parking);
        var pulling = pickup.Add("Figure").Scaled(-1, 1)
            .Rig(RabbitGameRigs.Rabbit, nameof(MNG_Rabbit.ANIM_NAME.PombyAnimal_ATV_Fun), height: RabbitHeight, order: RabbitOrder)
            .CuedSounds();
        manager.m_Rabbit = rabbit.Attach(new MNG_Rabbit
        {
            m_SkeletonAnim = figure.Require<RigView>(),
            m_subSkeletonAnim = pulling.Require<RigView>(),
            m_Shadow = pulling,
        });

        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Rabbit").With(manager);
    }
}

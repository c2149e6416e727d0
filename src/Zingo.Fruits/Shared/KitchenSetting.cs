namespace Zingo.Fruits;

/// <summary>
/// The fruits' own kitchen, where the cutting and the recipes happen: a warm wall with a window onto the orchard, shelves of
/// jars and hanging pans far off, tiles behind a long wooden counter near by. A little bird hops to and fro on the window
/// sill, and behind the counter the chosen fruit, dressed as the cook, watches and cheers when a dish is done.
/// </summary>
static class KitchenSetting
{
    public const float CounterTop = -130, CookX = 640, SillX = -330, SillY = 112;
    public const int WallOrder = -60, CounterOrder = -50, CookOrder = -55, BirdOrder = -58;
    public const string CookName = "Kitchen Cook", BirdName = "Window Bird";

    /// <param name="cookX">Where the cook stands behind the counter, from the kitchen's middle; null for no cook.</param>
    public static Node FruitKitchen(this Stage stage, float counterTop = CounterTop, float x = 0, string name = "Kitchen", float? cookX = CookX)
    {
        var kitchen = stage.Add(name).At(x, 0);
        kitchen.Add("Wall").At(0, 0).Sprite("fruits/kitchen/kitchen-wall", width: 3000).Order(WallOrder);
        kitchen.Add("Counter").At(0, counterTop).Sprite("fruits/kitchen/counter", width: 3000).Order(CounterOrder);
        var bird = kitchen.Add(BirdName).At(SillX, SillY).Rig(Cast.Parrot, "Idle", height: 100, order: BirdOrder);
        bird.MoveBy(new Vector2(160, 0), 3.2f).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth).AsIdleMotion();
        if (cookX is { } at)
        {
            var fruit = DataCtr.GetNameFruitEnum();
            kitchen.Add(CookName).At(at, counterTop - 110)
                .Rig(KitchenRigs.All[(int)fruit].Standing().Sized(KitchenTemplates.CookHeight), KitchenRigs.Wait, order: CookOrder, skin: $"{MenuCookingDataCtr.NameSkin}{1 + (int)fruit % 5}")
                .With<KitchenCook>();
        }
        return kitchen;
    }

    /// <summary>The kitchen's guiding hand, which the scene's tutorial shows where the child's next move is.</summary>
    public static void FruitTutorial(this Stage stage)
    {
        var tutorial = stage.Add("Tutorial");
        var pointer = tutorial.Add("TutorialHand").Inactive();
        pointer.Add("Picture").At(40, -60).Sprite("kit/guide/hand", height: 170).Order(CookingScene.HandOrder + 1);
        pointer.Attach<TutorialHand>();
        tutorial.With(new TutorialCtr { Hand = pointer });
    }
}

/// <summary>The fruit as the kitchen's cook, who watches the child work and jumps for joy when the dish is done.</summary>
public sealed class KitchenCook : Component
{
    bool cheered;

    protected override void OnUpdate()
    {
        var done = UIControllFruits.Instance?.m_BtnGroupGL?.IsActiveInScene ?? false;
        if (done && !cheered && Get<RigView>() is { } cook)
        {
            cook.Play(KitchenRigs.Intro, loop: false);
            cook.Queue(KitchenRigs.Wait, loop: true);
        }
        cheered = done;
    }
}

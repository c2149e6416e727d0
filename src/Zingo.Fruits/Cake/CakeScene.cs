namespace Zingo.Fruits;

/// <summary>
/// The cake shop in the fruits' kitchen: the plate of fruit before the cook, the plain cake on its stand, and the pastry bag
/// waiting above.
/// </summary>
sealed class CakeScene() : Scene(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake)), IOpensTheCurtain
{
    public const string BagName = "PastryBag";
    const int BagOrder = 90;
    const float BagHeight = 390;

    // The cook stands behind the plate, whose pieces lie low on the worktop, and the camera ends on the cake and the cook.
    const float CookX = -470, EndX = 0;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.KitchenStage(CakeDecorManager.Sounds);
        stage.FruitKitchen(KitchenLook.CakeShop, cookX: CookX);
        var bag = stage.Add(BagName).At(700, 200).Box(BagHeight * 2 / 3, BagHeight * 1.07f, y: BagHeight / 2);
        var skin = bag.Add("Skin").Sprite("fruits/cake/bag", height: BagHeight).Order(BagOrder).Inactive();
        var pastry = new PastryBagCtr { m_Skin = skin, m_ClickEvent = bag.Attach<ClickEvent>(), m_PosTutorial = bag.Add("Tap").At(0, BagHeight * 0.4f) };
        bag.With(pastry);
        var fruits = stage.Add("FruitStep").With<GetFruitsDecorCtr>();
        var finish = stage.FinishGlow(CakeTemplates.CakeAt + new Vector3(0, 200, 0), 1400, 10, 10, alpha: 0.5f, sparkles: false);
        stage.FruitTutorial();
        FruitsUi.Add(stage);
        stage.Add("CakeDecorManager").With(new CakeDecorManager
        {
            m_PastryBagCtr = pastry,
            m_GetFruitsDecorCtr = fruits.Require<GetFruitsDecorCtr>(),
            m_BgFinish = finish,
            m_TransPosCamEnd = stage.Add("Camera End").At(EndX, -100),
            m_FruitHolder = stage.Add("Fruit"),
        });
    }
}

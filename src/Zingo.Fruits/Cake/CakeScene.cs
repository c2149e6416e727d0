namespace Zingo.Fruits;

/// <summary>The cake shop in the fruits' kitchen: the plate of fruit, the plain cake on its stand, and the pastry bag waiting above.</summary>
sealed class CakeScene() : Scene(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake)), IOpensTheCurtain
{
    public const string BagName = "PastryBag";
    const int BagOrder = 90;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.KitchenStage(CakeDecorManager.Sounds);
        stage.FruitKitchen();
        var bag = stage.Add(BagName).At(700, 200).Box(200, 320, y: 150);
        var skin = bag.Add("Skin").Sprite("fruits/cake/bag", height: 300).Order(BagOrder).Inactive();
        var pastry = new PastryBagCtr { m_Skin = skin, m_ClickEvent = bag.Attach<ClickEvent>(), m_PosTutorial = bag.Add("Tap").At(0, 120) };
        bag.With(pastry);
        var fruits = stage.Add("FruitStep").With<GetFruitsDecorCtr>();
        var finish = stage.FinishGlow(CakeTemplates.CakeAt + new Vector3(0, 150, 0), 1100, 10, 10, alpha: 0.5f, sparkles: false);
        stage.FruitTutorial();
        FruitsUi.Add(stage);
        stage.Add("CakeDecorManager").With(new CakeDecorManager
        {
            m_PastryBagCtr = pastry,
            m_GetFruitsDecorCtr = fruits.Require<GetFruitsDecorCtr>(),
            m_BgFinish = finish,
            m_TransPosCamEnd = stage.Add("Camera End").At(CakeTemplates.CakeAt.X, -100),
            m_FruitHolder = stage.Add("Fruit"),
        });
    }
}

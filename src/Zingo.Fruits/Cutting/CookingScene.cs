namespace Zingo.Fruits;

/// <summary>
/// The cutting board in the fruits' kitchen: the chosen fruit waits beside the board, the knife in a small hand waits for
/// its dotted lines, and a cover hides the moment the fruit becomes its plated pieces.
/// </summary>
sealed class CookingScene() : Scene(GlobalDefine.FRUITS_COOKING), IOpensTheCurtain
{
    public const string KnifeName = "Knife", DotName = "Dot", CoverName = "Cover";
    public const int DotOrder = 60, KnifeOrder = 80, HandOrder = 95, CoverOrder = 400;
    const float KnifeHeight = 420, MittenHeight = 150, KnifeGripWidth = 260, KnifeGripHeight = 560;

    // The cook stands behind the side plate, which lies low on the worktop, so that its raised tool stays on a tablet's screen;
    // a wider screen has room for it further along.
    static float CookX => Screen.Ratio == ScreenRatio.Tablet ? 460 : 580;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.KitchenStage(CookingManager.Sounds);
        stage.FruitKitchen(KitchenLook.Stove, cookX: CookX);
        var check = new CheckCutManager { m_Dot = AddDot(stage), m_Knife = AddKnife(stage, out var grip), m_BoxKnife = grip };
        check.m_Check = stage.Add("Check");
        stage.Add("CheckCutManager").With(check);
        var hand = stage.Add("HandCooking").Scaled(CuttingTemplates.Large);
        hand.With(new HandCookingCtr { m_HandActive = hand.Add("Hand").Sprite("fruits/cutting/mitten", height: MittenHeight).Order(HandOrder).Inactive() });
        stage.FruitTutorial();
        stage.Add(CoverName).Sprite(Sprite.Box(8000, 6000)).Tint(Palette.Cream.WithAlpha(0)).Order(CoverOrder).With<CoverBGCtrl>();
        FruitsUi.Add(stage);
        stage.Add("CookingManager").With(new CookingManager { m_FruitHolder = stage.Add("Fruit") });
    }

    static Node AddDot(Stage stage)
    {
        var dot = stage.Add(DotName).Scaled(CuttingTemplates.Large).Inactive();
        var first = dot.Add("Skin0").Sprite("fruits/cutting/dot-ring", height: 60).Order(DotOrder);
        first.Add("Inner").Sprite("fruits/cutting/dot", height: 28).Order(DotOrder + 1);
        var plain = dot.Add("Skin1").Sprite("fruits/cutting/dot", height: 36).Order(DotOrder);
        var drop = dot.Add("Skin2").Sprite("fruits/cutting/drop", height: 40).Order(DotOrder + 2).Inactive();
        dot.With(new AnimDotCtr { m_Skin0 = first, m_Skin1 = plain, m_Skin2 = drop });
        return dot;
    }

    static Node AddKnife(Stage stage, out Collider grip)
    {
        var knife = stage.Add(KnifeName).Scaled(CuttingTemplates.Large);
        var skin = knife.Add("Skin").Sprite("fruits/cutting/knife", height: KnifeHeight).Order(KnifeOrder).Inactive();
        skin.Add("Grip").At(0, KnifeGripHeight / 2 - 80).Box(KnifeGripWidth, KnifeGripHeight);
        grip = skin.Find("Grip")!.Require<Collider>();
        var mitten = knife.Add("Hand").At(0, 300).Sprite("fruits/cutting/mitten", height: MittenHeight).Order(KnifeOrder + 1).Inactive();
        var anchor = knife.Add("MaskAnchor");
        var mask = knife.Add("PeelMask").Inactive();
        for (var i = 0; i < 3; i++)
            mask.Add($"Strip {i + 1}").Mask(Sprite.Named("fruits/cutting/peel-strip")).Inactive();
        knife.With(new KnifeCookingCtr
        {
            m_Skin = skin,
            m_Hand = mitten,
            m_Mask = mask,
            m_PosMask = anchor,
            m_PosLCSkinCutPeel = new(0, -120, 0),
            m_PosLCHandCutPeel = new(0, 200, 0),
        });
        return knife;
    }
}

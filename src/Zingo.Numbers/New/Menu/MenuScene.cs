namespace Zingo.Numbers;

/// <summary>The number menu: a ring of a hundred number cards over the parade meadow, with the played ones ticked.</summary>
sealed class MenuScene() : Scene(GlobalDefine.NUMBERS_MENU), IOpensTheCurtain
{
    public const string HomeName = "MenuHomeBtn";

    const float CardWidth = 470, CardHeight = 540, DigitsY = -215;

    public override IReadOnlyList<string> Exit => [HomeName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        MenuSetting.Paint(stage);
        stage.Music("Music-Carousel", 0.8f);
        var sounds = SoundConfigData.Current;
        stage.Sounds([.. sounds.All, .. NumberVoices.AllNumbers]);
        stage.TapEffects();

        var controller = new MenuCtrl { Sounds = sounds };
        var ring = stage.Add("Ring").At(0, -70);
        controller.m_Ring = ring;
        controller.m_arrMenuNumber = [.. Enumerable.Range(1, MenuCtrl.TileCount).Select(number => AddTile(ring, number))];
        controller.m_MenuTickPlayed = ring.Attach<MenuTickPlayed>();
        stage.Add("Menu Controller").With(controller);
        stage.RoundButton(HomeName, Icon.Home, Corner.TopLeft).OnTap(controller.OnButtonHomeClick);
    }

    static MenuNumber AddTile(Node ring, int number)
    {
        var tile = new MenuNumber { m_nNumber = number };
        var card = ring.Add($"Number {number}").Sprite("new/menu/tile", CardWidth + 30).Box(CardWidth, CardHeight).With(tile);
        var height = number < 100 ? 330 : 250;
        var digits = card.Add("Digits").At(0, DigitsY).AddDigits(number, height, order: 1);
        tile.m_ArrRenTex = [.. digits.Select(digit => digit.Require<RigView>())];
        card.Add(MenuTickPlayed.TickName).At(CardWidth / 2 - 40, CardHeight / 2 - 40).Sprite("new/menu/tick", 110).Order(2).Inactive();
        return tile;
    }
}

using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The pack's first scene: the basket of fruits in their sunny orchard, with its music and title; once the fruits have hopped
/// out, the pack's name pops up in the sky above them with the play button under it, which leads to the fruit menu. The
/// home button's layer is there, hidden: the intro has none.
/// </summary>
sealed class IntroFruitsScene() : Scene(GlobalDefine.POMBYFRUITS_INTRO), IOpensTheCurtain
{
    public const string PlayName = "BtnPlay", SignName = "Sign", SignText = "Zingo Fruits";
    const float PlayDiameter = 240;

    public override IReadOnlyList<string> Exit => [PlayName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Clips(FruitSounds.IntroMusic, FruitSounds.TitleVoice, FruitSounds.Button, "Boing-Fruit");
        stage.FruitOrchard().Without("Sun", OrchardSetting.CratesName);
        stage.Sun(620, 430, 0.9f);
        var title = stage.Add("Title").At(0, -470).Rig(IntroRigs.Title, IntroRigs.Intro).With<SpineControll>();
        // The name and the play button stand in the sky over the fruits' ring, clear of the basket on every screen.
        var sign = stage.Add(SignName).At(0, 455).Inactive();
        sign.Add("Rays").Sprite("kit/scenery/sun-rays", 760).Faded(0.35f).Spin(10).Order(1);
        sign.Add("Name").Label(SignText, new TextStyle
        {
            Size = 150,
            Color = Color.Hex("#f2542d"),
            OutlineColor = Color.White,
            OutlineWidth = 0.12f,
        }).Order(3);
        FruitsUi.Add(stage);
        var canvas = stage.Canvas("Canvas").Order(200);
        var play = canvas.Add(PlayName).Anchor(Corner.Center, 0, 250).RoundButton(Icon.Play, PlayDiameter).Inactive();
        var manager = new IntroFruitsManager { m_SpineCtr = title.Require<SpineControll>(), m_BtnPlay = play, m_Sign = sign };
        play.OnTap(manager.ClickBtnPlay);
        stage.Add("IntroManager").With(manager);
    }
}

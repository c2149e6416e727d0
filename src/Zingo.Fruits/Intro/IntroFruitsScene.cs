using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The pack's first scene: the basket of fruits on a sunny meadow, with its music and title; once the fruits have hopped
/// out, the play button appears and leads to the fruit menu. The home button's layer is there, hidden: the intro has none.
/// </summary>
sealed class IntroFruitsScene() : Scene(GlobalDefine.POMBYFRUITS_INTRO), IOpensTheCurtain
{
    public const string PlayName = "BtnPlay";
    const float PlayDiameter = 300;

    public override IReadOnlyList<string> Exit => [PlayName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Clips(FruitSounds.IntroMusic, FruitSounds.TitleVoice, FruitSounds.Button, "Boing-Fruit");
        stage.Meadow().Without("Sun");
        stage.Sun(620, 430, 0.9f);
        stage.Prop("tree-apple", -820, -250, 1.2f);
        stage.Prop("tree-blossom", 860, -240, 1.1f);
        var title = stage.Add("Title").At(0, -470).Rig(IntroRigs.Title, IntroRigs.Intro).With<SpineControll>();
        FruitsUi.Add(stage);
        var canvas = stage.Canvas("Canvas").Order(200);
        var play = canvas.Add(PlayName).Anchor(Corner.Bottom, 0, 200).RoundButton(Icon.Play, PlayDiameter).Inactive();
        var manager = new IntroFruitsManager { m_SpineCtr = title.Require<SpineControll>(), m_BtnPlay = play };
        play.OnTap(manager.ClickBtnPlay);
        stage.Add("IntroManager").With(manager);
    }
}

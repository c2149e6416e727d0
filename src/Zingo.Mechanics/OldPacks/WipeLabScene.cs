namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// A developers' scene: the play button wipes to the island with the older packs' wipe of pictures, through
/// <see cref="SceneController.WipeTo"/>.
/// </summary>
sealed class WipeLabScene() : Scene(SceneName)
{
    public const string SceneName = "WipeLab", WipeButtonName = "Wipe";

    public override bool IsForDevelopers => true;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        var canvas = stage.Canvas();
        canvas.Add("Title").Anchor(Corner.Center, 0, 260).Size(1200, 120).Words("Wipe to the island");
        canvas.Add(WipeButtonName).Anchor(Corner.Center).RoundButton(Icon.Play, 260)
            .OnTap(() => SceneController.WipeTo(GlobalDefine.ZINGO_SCENE_MAIN_MENU));
        stage.HomeButton();
    }
}

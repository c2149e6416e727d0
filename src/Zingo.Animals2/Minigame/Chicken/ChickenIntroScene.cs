using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_CHICK_ANIMS;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_HEN_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The lead-in to the hen's game: the hen comes home to an empty nest, looks round for her chicks, thinks of them, calls
/// and sets off to find them. At its end a Fade opens the game; the back button goes back to the farm.
/// </summary>
sealed class ChickenIntroScene() : MinigameScene(ANIMAL.CHICKEN, ChickenController.MinigameIntro)
{
    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Farm();
        stage.Sounds("Call-Chicken", "Call-Chick", "Idea2", MinigameManager.BackSound);
        stage.Add("HenHouse").At(-560, -330).Scaled(1.2f).Sprite("chicken/henhouse").Order(20);
        var nest = stage.Add("Nest").At(-560, -340).Sprite("chicken/seeds", width: 150).Order(21);
        _ = nest;
        var hen = stage.Add("Hen").At(-1400, -440);
        var figure = hen.Add("Figure").Rig(ChickenGameRigs.Hen, nameof(Chicken_Walk), height: 300, order: 40).CuedSounds();

        var bubble = hen.Add("Bubble").At(120, 380).Scaled(0);
        bubble.Add("Dot").At(-90, -90).Sprite(Sprite.Disc(50).Tinted(Color.White)).Order(50);
        bubble.Add("Cloud").Sprite(Sprite.Disc(260).Tinted(Color.White)).Order(50);
        for (var i = 0; i < 3; i++)
            bubble.Add($"Chick {i + 1}").At(-70 + 70 * i, -70).Rig(ChickenGameRigs.Chick, nameof(Chicken_Baby_Walk), height: 100, order: 51);

        var intro = new MN_Chicken_Intro { skeAnim = figure.Require<RigView>(), hen = hen, bubble = bubble };
        stage.Add("Intro").With(intro);
        var canvas = stage.Canvas();
        AddBackButton(canvas, intro.OnClickBack);
    }
}

/// <summary>Plays the lead-in film and then opens the game; back leaves for the farm.</summary>
public sealed class MN_Chicken_Intro : MinigameFilm
{
    public const string Game = GlobalDefine.ANIMAL_2_MINIGAME_SCENE + "Chicken";

    public Node hen = null!;
    public Node bubble = null!;

    protected override string NextScene => Game;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.CHICKEN);

    protected override IEnumerable<Wait> Film()
    {
        // She comes home to the nest...
        var walk = hen.MoveTo(new Vector2(-330, -440), 2.2f);
        yield return Wait.Until(() => !walk.IsPlaying);
        skeAnim.Play(nameof(Chicken_Look), loop: true);
        yield return Wait.Seconds(1.6f);
        // ...and the chicks are gone: she turns about, and thinks of them.
        skeAnim.Node.LocalScale = skeAnim.Node.LocalScale with { X = -skeAnim.Node.LocalScale.X };
        yield return Wait.Seconds(0.8f);
        skeAnim.Node.LocalScale = skeAnim.Node.LocalScale with { X = -skeAnim.Node.LocalScale.X };
        skeAnim.Play(nameof(Chicken_Sad), loop: true);
        AudioManager.Play("Idea2");
        bubble.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        yield return Wait.Seconds(2.2f);
        bubble.ScaleTo(0, 0.3f);
        // She calls them, and sets off to find them.
        skeAnim.Play(nameof(Chicken_Call), loop: false);
        yield return Wait.Seconds(1.2f);
        skeAnim.Play(nameof(Chicken_Walk), loop: true);
        var away = hen.MoveTo(new Vector2(1500, -440), 2.4f);
        yield return Wait.Until(() => !away.IsPlaying);
    }
}

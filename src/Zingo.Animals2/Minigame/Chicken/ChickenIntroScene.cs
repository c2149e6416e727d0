using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_CHICK_ANIMS;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_HEN_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The lead-in to the hen's game, at the coop's end of her yard: the hen comes home to an empty nest, looks round for her
/// chicks, thinks of them, calls and sets off back across the yard to find them. At its end a Fade opens the game; the back
/// button goes back to the farm.
/// </summary>
sealed class ChickenIntroScene() : MinigameScene(ChickenController.MinigameIntro)
{
    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>Where the hen stands by her nest, and how far off she starts and ends, out of sight on every screen.</summary>
    public static readonly Vector2 ByTheNest = new(1650, 235), Away = new(-520, 235);

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera(background: Palette.Sky);
        // The game's own camera, at the yard's right end as the game shows it when the hen is at the coop.
        var across = ChickenGameScene.FitCamera(camera);
        camera.XY = new(ChickenGameScene.YardHalfWidth - across, 580);
        stage.Sounds("Call-Chicken", "Call-Chick", "Idea2", MinigameManager.BackSound);

        var yard = stage.Add("Yard");
        ChickenGameScene.PaintYard(yard);
        ChickenGameScene.AddCoop(yard);
        var door = ChickenGameScene.CoopDoor;
        yard.Add("Nest").At(door.X, door.Y - 15).Sprite("chicken/seeds", width: 190).Order(MN_Chicken_Manager.GetLayer(door.Y - 16));

        var hen = stage.Add("Hen").At(Away with { X = Away.X + 80 });
        var height = ChickenGameScene.HenHeight;
        var figure = hen.Add("Figure").Rig(ChickenGameRigs.Hen, nameof(Chicken_Walk), height: height,
            order: MN_Chicken_Manager.GetLayer(ByTheNest.Y));

        // Her thought, in the game's bubble: three chicks in a cloud, its trail of puffs rising from her head.
        var bubble = hen.Add("Bubble").At(10, height - 40).Scaled(0);
        bubble.Add("Dot 1").At(0, 0).Sprite(ThoughtBuilding.Puff(40)).Order(8000);
        bubble.Add("Dot 2").At(-50, 55).Sprite(ThoughtBuilding.Puff(60)).Order(8000);
        var cloud = bubble.Add("Cloud").At(-215, 220);
        cloud.Add("Back").Sprite(ThoughtBuilding.Puff(250)).Order(8000);
        for (var i = 0; i < 3; i++)
            cloud.Add($"Chick {i + 1}").At(-62 + 62 * i, -60 + 8 * (i % 2)).Rig(ChickenGameRigs.Chick, nameof(Chicken_Baby_Walk), height: 90, order: 8001);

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
        // She comes home along the yard to her nest...
        var walk = hen.MoveTo(ChickenIntroScene.ByTheNest, 3f);
        yield return Wait.Until(() => !walk.IsPlaying);
        skeAnim.Play(nameof(Chicken_Look), loop: true);
        yield return Wait.Seconds(1.6f);
        // ...and the chicks are gone: she turns about, and thinks of them.
        Turn();
        yield return Wait.Seconds(0.8f);
        Turn();
        skeAnim.Play(nameof(Chicken_Sad), loop: true);
        AudioManager.Play("Idea2");
        bubble.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        yield return Wait.Seconds(2.2f);
        bubble.ScaleTo(0, 0.3f);
        // She calls them, and sets off back across the yard to find them.
        skeAnim.Play(nameof(Chicken_Call), loop: false);
        yield return Wait.Seconds(1.2f);
        Turn();
        skeAnim.Play(nameof(Chicken_Walk), loop: true);
        var away = hen.MoveTo(ChickenIntroScene.Away, 3f);
        yield return Wait.Until(() => !away.IsPlaying);
    }

    void Turn() => skeAnim.Node.LocalScale = skeAnim.Node.LocalScale with { X = -skeAnim.Node.LocalScale.X };
}

using Zingo.Mechanics.Films;
using Zingo.Testing;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Tests;

public class FilmsPiecesTests
{
    [Fact]
    public void A_film_plays_to_its_end_with_its_words_and_the_end_screen_returns_by_itself()
    {
        using var play = FilmsFixture.Start($"{FilmsFixture.Storyboard}:Arrow").UntilReady().UntilSound("Story-Arrow-1", 5);
        var caption = play.Find("Storyboard/Arrow_1/Caption/Words").Require<TextView>();
        Assert.Equal(FilmsFixture.ArrowLines[0], caption.Text);
        Assert.True(play.Has(StoryboardScene.BackButtonName));
        play.UntilSound("Story-Arrow-2", 5);
        Assert.Equal(FilmsFixture.ArrowLines[1], caption.Text);

        // At its end the back button goes, the end screen stands over the last frame, and a few seconds later the child is
        // back where the film was chosen.
        play.UntilObject("Canvas/Screen Button", 8);
        Assert.False(play.Has(StoryboardScene.BackButtonName));
        Assert.True(play.Get<StoryProjector>().Veil.Hidden);
        play.UntilScene(FilmsFixture.Wall, 6);
        Assert.DoesNotContain("Call-Duck", play.Sounds);
    }

    [Fact]
    public void Replay_says_the_films_name_and_plays_it_again_and_back_leaves_at_once()
    {
        using var play = FilmsFixture.Start($"{FilmsFixture.Storyboard}:Circle").UntilReady().UntilObject("Canvas/Screen Button", 12)
            .Tap("Replay").UntilSound("Call-Horse", 2).UntilSound("Story-Circle-1", 6);
        Assert.Equal(FilmsFixture.Storyboard, play.Scene);
        Assert.Equal(FilmsFixture.CircleLines[0], play.Find("Storyboard/Circle_1/Caption/Words").Require<TextView>().Text);
        play.Tap(StoryboardScene.BackButtonName).UntilScene(FilmsFixture.Wall, 3);
    }

    [Fact]
    public void A_tv_tapped_says_its_name_and_plays_its_film_while_the_other_waits_and_the_film_comes_back_to_the_wall()
    {
        using var play = FilmsFixture.Start(FilmsFixture.Wall).UntilReady();
        Assert.Equal(["TV Duck", "TV Horse"], play.All<EventClickTv>().Select(tv => tv.Node.Name).Order());

        // While the horse says its name, the duck does not answer.
        play.Tap("TV Horse").Wait(0.1f).Tap("TV Duck").UntilScene(FilmsFixture.Storyboard, 5).UntilReady()
            .UntilSound("Story-Circle-1", 5);
        Assert.Equal(["Call-Horse"], play.Sounds.Where(sound => sound.StartsWith("Call-", StringComparison.Ordinal)));

        play.Tap(StoryboardScene.BackButtonName).UntilScene(FilmsFixture.Wall, 3).UntilReady();
        play.Tap(TvsScene.BackButtonName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU, 5);
    }
}

/// <summary>
/// A pack of two short films of the tests' own, on a storyboard and a wall of two TVs. They are told in the shape films'
/// first lines, whose story names they take, so that in the tests' catalogue these two stand in for those.
/// </summary>
static class FilmsFixture
{
    public const string Storyboard = "FilmsFixture_Storyboard", Wall = "FilmsFixture_TVs";

    const string Pack = "FilmsFixture", Topic = "FIXTURE";

    public static readonly string[] ArrowLines = ["Little duck is lost. Where is mommy?", "Arrow shows the way!"];
    public static readonly string[] CircleLines = ["Horse is going to the market.", "Oh no! The wheel came off!"];

    static readonly Slot<string> chosen = new("Arrow");

    public static string Chosen { get => chosen.Value; set => chosen.Value = value; }

    public static IReadOnlyList<StoryboardFilm> Films { get; } =
    [
        new(Topic, "Arrow_1", () => Short("Arrow", Cast.Duck, stage => stage.Forest()), ArrowLines),
        new(Topic, "Circle_1", () => Short("Circle", Cast.Horse, stage => stage.Farm()), CircleLines),
    ];

    /// <summary>The films' voices, by the word that their names hold.</summary>
    public static string VoiceOf(string film) => film == "Arrow" ? "Call-Duck" : "Call-Horse";

    /// <summary>Starts a game whose storyboard configuration lists the two films, in the scene given.</summary>
    public static Play Start(string scene) => Play.Start(new PlayOptions
    {
        Scene = scene,
        Catalog = Play.CatalogWith(typeof(FilmsFixture).Assembly),
        Before = () => CConfigManager.Instance.StoryboardRuntimeAssetConfig!.STBRuntimeAssetInfoList.Add(new(Json.Parse($$"""
            {"AppName": "{{Pack}}", "BundlesData": [{"TopicName": "{{Topic}}", "BundlesSet": "SEPARATE", "AssetType": "Prefab",
             "BundlesName": ["Arrow_1", "Circle_1"]}]}
            """))),
    });

    /// <summary>Five seconds of one figure who jumps, told in two lines.</summary>
    static Story Short(string name, Rig figure, Action<Node> setting) => new Story(name, 5, "Music-Tiptoe", setting)
        .Actor("hero", figure, 0, Ground, 380, (2, Jump))
        .Told(0.4f, 2.4f);

    sealed class Reels : StoryboardFilms
    {
        protected override IEnumerable<StoryboardFilm> Films => FilmsFixture.Films;
    }

    sealed class StoryboardOfTwo() : StoryboardScene(Storyboard)
    {
        public override IReadOnlyList<string> Entries => ["Arrow", "Circle"];

        protected override IEnumerable<string> Voices => Entries.Select(VoiceOf);

        public override void Prepare(string? entry) => Chosen = entry ?? Chosen;

        protected override StoryboardManager NewManager() => new Manager();
    }

    sealed class Manager : StoryboardManager
    {
        protected override string AppName => Pack;

        protected override StoryboardChoice Choose() => new(Chosen, VoiceOf(Chosen), () => GameUtils.LoadScene(Wall));
    }

    sealed class WallOfTwo() : TvsScene(Wall)
    {
        protected override IReadOnlyList<Tv> Tvs =>
        [
            new("Duck", () => Cast.Duck.WithoutShadow(), Palette.Leaf, "Call-Duck", () => Chosen = "Arrow"),
            new("Horse", () => Cast.Horse.WithoutShadow(), Palette.Grass, "Call-Horse", () => Chosen = "Circle"),
        ];

        protected override string BackScene => GlobalDefine.ZINGO_SCENE_MAIN_MENU;

        protected override string StoryboardScene => Storyboard;
    }
}

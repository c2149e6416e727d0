using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tv;

/// <summary>The loaders of the packs' films.</summary>
public class PackFilmTests
{
    /// <summary>
    /// The film names are split at the spaces and must stand in playing order.
    /// </summary>
    [Theory]
    [InlineData("PombyCar", "TANK", "Part_1 Final")]
    [InlineData("PombyAnimal_1", "FARM", "Chicken Horse Sheep Rabbit Pig Cow")]
    public void A_packs_films_play_in_turn_and_lead_back_to_the_tv(string pack, string group, string films)
    {
        using var play = Watch(pack, group);
        // Pairs each film with its successor: "Part_1 Final" gives (Part_1, Final) and (Final,
        // Nothing). As a film appears, the next must not be there yet; "Nothing" fills the place
        // after the last.
        foreach (var (film, next) in films.Split(' ').Zip([.. films.Split(' ').Skip(1), "Nothing"]))
            Assert.False(play.UntilObject(film).Has(next));
        play.UntilScene(GlobalDefine.ZINGO_TV);
    }

    [Fact]
    public void The_letter_films_play_in_turn_each_saying_its_line_and_writing_its_word()
    {
        using var play = Watch("PombyABC_Old", "ALL");
        // Two letters are enough to see one film follow another; the test then leaves.
        foreach (var (letter, word) in new[] { ("A", "Apple"), ("B", "Banana") })
        {
            play.UntilObject(letter, 15).UntilSound($"Story-Letter-{word}", 5).UntilObject($"{letter}/Caption", 5).Wait(1);
            // The caption has grown to three times its size a second after it appears.
            Assert.Equal(new(3), play.Find($"{letter}/Caption").LocalScale);
            Assert.Equal(word, play.Find($"{letter}/Caption").Require<TextView>().Text);
        }
        play.Leave();
    }

    [Fact]
    public void The_number_manager_gets_the_player_and_its_buttons()
    {
        using var play = Watch("Pomby123_New", "GROUP_30").UntilObject("GROUP_30").UntilReady();
        var player = play.Get<INumberFilmManager>("GROUP_30").p_manager!;
        List<string> taps = [];
        play.Do(() =>
        {
            player.UIManager.ShowUIFennimo();
            // The first callback is for back and the second for next.
            player.UIManager.SetEventButtonFennimo(() => taps.Add("back"), () => taps.Add("next"));
            player.UIManager.ShowDimScreenFullButton();
        });
        // The pack's own manager acts on these buttons too, and may hide the dim screen after each.
        foreach (var button in new[] { "ReplayBtn", "Button Prev", "Button Next" })
            play.Do(player.UIManager.ShowDimScreenFullButton).Tap(button);
        play.Tap("Button Back");
        // Four buttons were tapped but two callbacks ran, so ReplayBtn and Button Prev do not
        // reach them.
        Assert.Equal(["next", "back"], taps);
        Assert.Equal("Storyboard", player.BundleInfo?.TopicName);
    }

    [Fact]
    public void Skip_steps_through_the_items_and_then_skips_the_film()
    {
        var (skip, skips) = (new TestSTB(), 0);
        using var play = Play.Start(stage => stage.Add("Skip").With(skip));
        // Set after the start, because the items are children of the node that the stage gives to
        // skip.
        play.Do(() => (skip.items, skip.skipSTB) = ([skip.Node.Add("1").Inactive(), skip.Node.Add("2").Inactive()], () =>
            skips++));
        // Both items begin inactive. The first press goes straight to the second item, and the
        // next press, with no item left, calls skipSTB once.
        Assert.True(play.Do(skip.OnClickSkip).Has("Skip/2") && skips == 0);
        play.Do(skip.OnClickSkip);
        Assert.Equal(1, skips);
    }

    /// <summary>
    /// Starts without a scene so that the pack and group are stored before the player scene loads.
    /// </summary>
    static Play Watch(string pack, string group) => Play.Start(new PlayOptions { Scene = "" }).Do(() =>
    {
        UserCache.TV_SaveInfo(pack, group);
        Scenes.Load(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
    }).UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
}

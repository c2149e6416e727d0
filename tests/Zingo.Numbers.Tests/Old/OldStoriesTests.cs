/*
 * Plays the digits' stories, both at the end of a traced digit and as films on the TV, and checks
 * what happens during them and what they lead to. In a digit's scene the story comes only after
 * the introduction and the tracing, so those tests go through `Trace` first and then wait for the
 * story or the end panel's buttons. The TV test instead saves its choice and loads the player
 * directly.
 */
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldStoriesTests
{
    [Fact]
    public void While_a_digits_story_plays_every_touch_sparkles_for_a_moment_and_at_its_end_a_halo_comes_behind_next_as_the_hint_that_leads_on()
    {
        using var play = Play.Start(OldNumbers.SceneOf(1)).UntilReady().UntilObject("Introduce").Trace();
        play.Until(() => play.IsGoalReached, 5).UntilObject("Story", 10).UntilObject("Story/TouchParticle", 10).Tap(new Vector2(300, -100)).Wait(0.1f);
        // The bracket in the prefix picks out numbered copies and passes over a node that bears
        // the bare particle name.
        var copies = World.Stage.Descendants().Where(node => node.Name.StartsWith(OldDigitScene.StoryParticle + "(", StringComparison.Ordinal)).ToList();
        Assert.Single(copies);
        play.Wait(TouchParticle.Lifetime + 0.1f);
        Assert.False(copies[0].IsAlive());

        play.UntilObject(UIControllerNumber.NextName, 50);
        var halo = play.Get<Image>($"{UIControllerNumber.NextName}/{UIControllerNumber.HaloName}");
        // The halo is off when Next appears and must come on by itself within 1.6 seconds without
        // a touch.
        Assert.False(halo.IsEnabled);
        play.Wait(1.6f);
        Assert.True(halo.IsEnabled);

        Assert.True(play.HintedSinceTouch);
        var hint = play.Hint!.Value;
        Assert.Equal(HintGesture.Tap, hint.Gesture);
        Assert.InRange(Vector2.Distance(hint.From, play.Locate(UIControllerNumber.NextName)), 0, 2);
        // Carrying out the hint as given, rather than tapping Next by name, proves that it really
        // leads from 1 to 2.
        play.Follow(hint).UntilScene(OldNumbers.SceneOf(2), 5);
    }

    [Theory]
    [InlineData(UIControllerNumber.PreviousName, 0)]
    [InlineData(UIControllerNumber.MenuName, -1)]
    public void A_tap_on_the_end_panel_the_moment_it_comes_up_is_taken_by_the_button_under_the_finger(string button, int leadsTo)
    {
        using var play = Play.Start(OldNumbers.SceneOf(1)).UntilReady().UntilObject("Introduce").Trace();
        // No wait stands between the button's coming up and the tap, so a panel that took touches
        // only after a delay would fail here.
        play.UntilObject($"{UIControllerNumber.EndPanel}/Row/{button}", 50).Tap(button);
        // A negative `leadsTo` stands for the menu, as 0 is itself a digit.
        play.UntilScene(leadsTo < 0 ? OldNumbers.Menu : OldNumbers.SceneOf(leadsTo), 5);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_fairs_animals_stay_in_sight_while_the_story_of_one_waits_for_its_figure(ScreenRatio ratio)
    {
        using var play = Play.Start(OldNumbers.SceneOf(1), ratio: ratio).UntilReady().FailOnBlank().UntilObject("Introduce").Trace();
        play.UntilObject("Story", 10).UntilObject(UIControllerNumber.NextName, 50);
    }

    /// <summary>
    /// In playing order, which puts Ten last; it stands for the digit 0.
    /// </summary>
    static readonly string[] Films = ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void The_tv_plays_the_ten_digit_stories_in_turn_each_with_its_counting_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Scene = "" }).Do(() =>
        {
            UserCache.TV_SaveInfo("Pomby123_Old", "ALL");
            Scenes.Load(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
        }).UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
        // Pairs each film with its follower, so that the next can be shown not to have begun while
        // this one counts. Ten has none and gets a name to look for all the same.
        foreach (var (film, next) in Films.Zip([.. Films.Skip(1), "Nothing"]))
        {
            play.UntilObject(film, 40);
            // One is at index 0 and gives 1, Nine gives 9, and Ten is turned into 0, to match the
            // counting sound's name.
            var digit = film == "Ten" ? 0 : Array.IndexOf(Films, film) + 1;
            play.UntilSound($"{digit}-r", 36);
            Assert.False(play.Has(next));
        }
        play.UntilScene(GlobalDefine.ZINGO_TV, 40);
        foreach (var digit in Enumerable.Range(0, 10))
            Assert.Contains($"Story-DigitStory{digit}-1", play.Sounds);
    }

    /// <summary>The 4's story ends as the jeep drives its riders off: the picture does not stand empty for long after.</summary>
    [Fact]
    public void The_fours_story_ends_soon_after_the_jeep_has_driven_everyone_off()
    {
        using var play = Play.Start(OldNumbers.SceneOf(4)).UntilReady().UntilObject("Introduce").Trace();
        var name = Mechanics.Films.Story.FilmNameOf("DigitStory4");
        // The view is found by its rig's name; the wait asks for an active one, and `Single` fails
        // if two views carry the same film.
        var film = play.Until(() => play.All<RigView>().Any(view => view.Rig?.Name == name && view.Node.IsActiveInScene), 20)
            .All<RigView>().Single(view => view.Rig?.Name == name);
        var camera = play.Find("Main Camera").Require<Camera>();
        string[] figures = ["jeep", "rider-1", "rider-2", "rider-3", "four"];
        var empty = 0f;
        while (film.Node.IsActiveInScene && film.Current is { } shown && shown.AnimationTime < shown.Duration)
        {
            play.Wait(0.1f);
            // Adds up the time with no figure in view and drops back to 0 as soon as one is seen.
            // What remains after the loop is only the last empty stretch: ten empty looks at the
            // end make about 1 second, within the 1.5 allowed, while an earlier gap does not
            // count.
            empty = play.Read(() => figures.Any(figure => camera.View.Overlaps(film.Bone(figure).Bounds))) ? 0 : empty + 0.1f;
        }
        Assert.InRange(empty, 0, 1.5f);
    }
}

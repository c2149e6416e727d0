/*
 * Plays the sea's theatre through a running game and checks its slide show of animals from three
 * sides. The first class drives the theatre directly: it switches the show on and follows the
 * captions until the whole cast has come by, then in another test moves Gubbly away and back and
 * expects the show to stay dark and silent. The second class goes through touch at three screen
 * ratios: swim near, tap, watch, then tap again to end the show. Waits have time limits, so a show
 * that stalls fails the test instead of hanging it.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Minigames;

public class TheatreTests
{
    [Fact]
    public void The_show_brings_on_every_animal_once_each_named_in_its_colour_and_saying_its_name()
    {
        using var play = SeaPlay.Woken();
        var theatre = play.All<CMovieActivityEntity>().Single();
        var show = theatre.SlideShow!;
        var captions = new List<string>();
        play.Do(() => theatre.EnableMovieAnimations(true));
        // One pass per animal. The wait wants a caption that is nearly opaque and not yet
        // collected, so an animal that came on twice would not count, and the pass would time out
        // after 5 seconds if no new one followed.
        for (int count = 0; count < MovieRigs.Animals.Length; count++)
        {
            // Each animal comes on, says its name, and the caption fades in with it.
            play.Until(() => show.Caption is { Alpha: > 0.9f } caption && !captions.Contains(caption.Text), 5);
            var shown = show.Caption!;
            captions.Add(shown.Text);
            // The caption in lower case is the key to the animal's entry in the text settings,
            // whose HTML colour must parse and equal the colour the caption is drawn in.
            var entry = CMovieAnimalTextSO.Load(CConfigManagerGubbly.Instance.GeneralPathConfig?.MovieAnimalTextSettingPath)!
                .GetAnimalTextDataByName(shown.Text.ToLowerInvariant())!;
            Assert.True(Color.TryParseHtml(entry.htmlColorTxt, out var colour));
            Assert.Equal(colour, shown.Style.Color);
        }
        // Both lists are sorted, so the animals may come on in whatever order, but a missing or
        // repeated one fails. Only the captions are lowered, which means the keys in the rig table
        // have to be lower case already.
        Assert.Equal(MovieRigs.Animals.Select(animal => animal.Key).Order(), captions.Select(caption => caption.ToLowerInvariant()).Order());
        Assert.All(CAudioNameCache.animalVoices.Values, voice => Assert.True(play.Heard(voice), $"{voice} was never heard"));
        // The caption spells the very name that the voice says, as the narwhal's once read "Narwhale".
        static string Letters(string words) => new([.. words.ToLowerInvariant().Where(char.IsLetter)]);
        // An animal without an entry among the voices is skipped here. For the others, prefixes,
        // spaces, digits and case drop out before comparing, so a voice called "Voice-Narwhal"
        // would match the caption "Narwhal".
        foreach (var caption in captions)
            if (CAudioNameCache.animalVoices.TryGetValue(caption.ToLowerInvariant(), out var voice))
                Assert.Equal(Letters(voice.Replace("Voice-", "").Replace("Animal-", "")), Letters(caption));
        Assert.Contains("Narwhal", captions);
        play.Do(() => theatre.EnableMovieAnimations(false));
    }

    [Fact]
    public void The_show_stays_off_between_its_films_when_gubbly_swims_far_away_and_back()
    {
        using var play = SeaPlay.Woken();
        var theatre = play.All<CMovieActivityEntity>().Single();
        var show = theatre.Node.FindDeep(CMovieAnimalsSlideShow.AnimalsMovieName)!.Children.First(child => child.Name == CActivityEntity.SpineName)
            .Require<RigView>();
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!;
        // The sea may shift round by a span as Gubbly crosses its seam, so each place is taken from where the theatre stands then.
        foreach (var away in (float[])[-80, 14])
        {
            // The first pass puts Gubbly 80 units to the left of the theatre, the second 14 to the
            // right, and each place is held for 3 seconds before the next step.
            play.Do(() => gubbly.SetPosition(false, new Vector3(theatre.Node.X + away, theatre.Node.Y + 4, 0), forceUpdateMousePosition: true))
                .Wait(3);
        }
        // This comes before the checks that the show is off, because a theatre that was still
        // unloaded could pass them without proving anything.
        Assert.False(theatre.Node.Require<CAddressableSpineEntity>().IsAssetUnloaded, "the theatre never came back near");
        Assert.False(show.IsEnabled);
        Assert.Equal(0, theatre.SlideShow!.Caption!.Alpha);
        Assert.DoesNotContain(CAudioNameCache.animalVoices.Values, play.Heard);
    }
}

public class TheatreByTouchTests
{
    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    [InlineData(ScreenRatio.Tablet)]
    public void A_tap_on_the_theatre_plays_its_show_until_the_child_taps_again_and_gubbly_claps(ScreenRatio ratio)
    {
        using var play = SeaPlay.Wake(Play.Start(GlobalDefine.GUBBLY_GAMEPLAY, ratio: ratio).UntilReady());
        var events = CEventManager.Instance!;
        var theatre = play.All<CMovieActivityEntity>().Single();
        var player = play.Find(CSeaWrap.PlayerName);
        Vector3 Middle()
        {
            // The boundary holds the two X edges first and the two Y edges after them: 2, 10, -1,
            // 5 would give the middle (6, 2). It is read at each call, so the result follows a
            // theatre that has been moved.
            var box = theatre.WorldBoundary;
            return new((box[0] + box[1]) / 2, (box[2] + box[3]) / 2, 0);
        }
        // Four units of slack let the swim end a little outside the signal distance itself,
        // provided the theatre's middle is in view to be tapped.
        var near = ActivitiesConfigFile.Current!.SignalDistance + 4;
        Events.SeaPlacesTests.SwimUntil(play, theatre.GetWorldSignalPosition,
            () => Vector2.Distance(new(player.X, player.Y), new(theatre.GetWorldSignalPosition().X, theatre.GetWorldSignalPosition().Y)) <= near
                && Events.SeaPlacesTests.InView(Middle()));
        // C# runs the wait before it evaluates the argument of the tap, so the target is worked
        // out from where things stand after the half second.
        play.Wait(0.5f).Tap(Events.SeaPlacesTests.Toward(Middle()));
        play.Until(() => events.RunningActivity == theatre, 3, "the theatre to be chosen");
        play.Until(() => theatre.SlideShow!.Caption is { Alpha: > 0.9f }, 10, "the show's first animal");
        play.Wait(4);
        // One voice is enough here; the test does not depend on which animal opens the show.
        Assert.Contains(CAudioNameCache.animalVoices.Values, play.Heard);
        // The camera close on the screen shows each name whole, and Gubbly beside it.
        play.Until(() => theatre.SlideShow!.Caption is { Alpha: > 0.9f }, 10, "the next animal's name");
        var view = new Rect(Vector2.Zero, Screen.Size);
        foreach (var (what, box) in new[] { ("the name", theatre.SlideShow!.Caption!.Bounds), ("Gubbly", player.GetInChildren<RigView>()!.Bounds) })
        {
            // Two opposite corners settle it for an upright box, and as both must lie in the view,
            // it makes no difference which of them ends up higher on the screen.
            var (low, high) = (Camera.Main.WorldToScreen(new Vector3(box.Min, 0)), Camera.Main.WorldToScreen(new Vector3(box.Max, 0)));
            Assert.True(view.Contains(low) && view.Contains(high), $"{what} stands from {low} to {high}, out of {Screen.Size}");
        }

        // The show runs until the child taps, which a hand on its screen shows now and then.
        var hand = play.Find(TapHint.HandName).Require<HandTutorial>().handRenderer;
        var screen = theatre.Node.FindDeep(CMovieAnimalsSlideShow.AnimalsMovieName)!.Find("Frame")!.Require<SpriteView>();
        // A hand that is showing somewhere else does not count; it must be active and overlap the
        // theatre's frame at the same moment.
        play.Until(() => hand.Node.IsActiveInScene && hand.Bounds.Overlaps(screen.Bounds),
            MovieSceneOne.HintSeconds + 2, "the hand on the theatre's screen");
        // This tap is placed by fractions of the screen, not on the theatre, and it has to end the
        // show: applause first, then control handed back.
        play.Tap(Target.Fraction(0.5f, 0.3f));
        play.Until(() => play.Heard("Applause"), 4, "the applause after the tap");
        SeaPlay.UntilControlIsBack(play, 20, "the theatre's film");
    }
}

/*
 * Checks that the TV scene shows a vehicle's film framed as the pack's own choosing scene frames
 * it, and captions it with the story's lines in step with their sounds. Each test saves the TV's
 * choice in UserCache, loads the TV scene and waits for a film object before it measures anything.
 * FilmOf picks the figure that plays a given story, and Ground reads the kerb's height, so that
 * two running plays can be compared by numbers.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

/// <summary>The island's TV plays the vehicles' films.</summary>
public class TvFilmTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_tv_frames_a_vehicles_film_as_the_packs_own_player_does(ScreenRatio ratio)
    {
        const CAR_TYPE car = CAR_TYPE.POLICE_CAR;
        var driver = Vehicles.Of(car).Drivers[0];
        // Both plays stay open to the end of the test, because the pack's camera and kerb are read
        // again after the TV has started.
        using var pack = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        pack.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, driver));
        pack.Open(GlobalDefine.ChooseSceneOf(car)!).UntilReady().Wait(8);
        var own = FilmOf(pack, CarStories.NameOf(car, driver, begin: true));
        pack.Shot($"/tmp/rooms/tv-pack-{ratio}.png");

        using var tv = Play.Start(new PlayOptions { Scene = "", Ratio = ratio }).Do(() =>
        {
            // The choice is stored before the scene is loaded, so it is already there when the TV
            // starts.
            UserCache.TV_SaveInfo(nameof(FennimoApps.PombyCar), car.ToString());
            Scenes.Load(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
        }).UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilObject("Part_1").Wait(8);
        var shown = FilmOf(tv, CarStories.NameOf(car, driver, begin: true));
        tv.Shot($"/tmp/rooms/tv-tv-{ratio}.png");

        var lead = driver.ToString().ToLowerInvariant();
        // Each box is taken relative to its own camera, as the two scenes may place theirs
        // differently: a bottom at -300 under a camera at 50 counts as -350.
        var (ownBox, shownBox) = (own.Bone(lead).Bounds.Moved(-pack.Find("Main Camera").XY), shown.Bone(lead).Bounds.Moved(-tv.Find("Main Camera").XY));
        // Height and feet share one tolerance, 3% of the driver's height in the pack: 15 for a
        // driver 500 high.
        Assert.True(Math.Abs(ownBox.Height - shownBox.Height) < ownBox.Height * 0.03f, $"the driver stands {shownBox.Height} high on the TV, {ownBox.Height} in the pack");
        Assert.True(Math.Abs(ownBox.Bottom - shownBox.Bottom) < ownBox.Height * 0.03f, $"the driver's feet are at {shownBox.Bottom} on the TV, {ownBox.Bottom} in the pack");
        Assert.Equal(Ground(pack, "Storyboard", car), Ground(tv, "Part_1", car));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, true)]
    [InlineData(ScreenRatio.Wide, false)]
    public void The_tv_writes_the_storytellers_words_under_a_vehicles_film_as_they_are_heard(ScreenRatio ratio, bool begin)
    {
        const CAR_TYPE car = CAR_TYPE.FIRE_TRUCK;
        var plot = CarStories.Of(car);
        var lines = begin ? plot.Begin : plot.End;
        using var tv = Play.Start(new PlayOptions { Scene = "", Ratio = ratio }).Do(() =>
        {
            UserCache.TV_SaveInfo(nameof(FennimoApps.PombyCar), car.ToString());
            Scenes.Load(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
        }).UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilObject("Part_1");
        // The closing film is waited for only after Part_1 has appeared, hence its longer limit.
        if (!begin)
            tv.UntilObject("Final", 40);
        var film = begin ? "Part_1" : "Final";
        for (var line = 1; line <= 2; line++)
        {
            tv.UntilSound(CarStories.LineSound(car, begin, line), 12).Wait(0.6f);
            var caption = tv.Find($"{film}/Caption");
            Assert.True(caption.IsActiveInScene, $"no words under the film at line {line}");
            Assert.Equal(lines[line - 1], caption.Find("Words")!.Require<TextView>().Text);
            var (box, view) = (caption.Find("Words")!.Require<TextView>().Bounds, tv.Find("Main Camera").Require<Camera>().View);
            // Two opposite corners inside the view are enough to put the whole box inside it.
            Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"the words {box} are not wholly on the screen {view}");
            Assert.True(box.Height > view.Height * 0.03f, $"the words are {box.Height} high on a screen {view.Height} high");
        }
        tv.Shot($"/tmp/cars/tv-caption-{ratio}-{film}.png");
    }

    /// <summary>Where the near edge of the film's place lies, from the middle of the screen.</summary>
    static float Ground(Play play, string film, CAR_TYPE car) => play.Find($"{film}/Place_{car}/Near/Kerb").Y - play.Find("Main Camera").Y;

    /// <summary>
    /// Single throws when no figure, or more than one, plays the story; figures without a rig are
    /// passed over.
    /// </summary>
    static RigView FilmOf(Play play, string story) =>
        play.All<RigView>().Single(view => view.Rig?.Name == Mechanics.Films.Story.FilmNameOf(story));
}

/*
 * Plays the fire truck's game by touch: the truck drives up, then a tap on a burning balcony or a
 * driver's balcony starts the hose, which runs until IsWatering turns false. Burning lists the
 * balconies still to be sprayed and SprayEverything works through them until none is left. Taps
 * count only once IsArriving is false and while no spray is running, so the tests wait on those
 * two flags between taps. The last spray leads to the end film.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class FireTruckTests
{
    static MinigameFireTruck Manager => MinigameFireTruck.Instance!;

    /// <summary>
    /// The "or" joins the two types inside the pattern, so a balcony of either type must also be
    /// unclicked and hold a character. Bots are left out, as tapping one never marks it clicked.
    /// The query is lazy: each use looks at the balconies as they stand then.
    /// </summary>
    static IEnumerable<Balcony> Burning() =>
        Manager.p_balconys.Where(balcony => !balcony.IsClicked && balcony.p_charType is CHAR_TYPE.FIRE or CHAR_TYPE.POMBY && balcony.Character is not null);

    /// <summary>A rough finger: above and beside the balcony's aim point.</summary>
    static Target Beside(Balcony balcony) => balcony.p_itemTrans.Position + new Vector3(-40, 50, 0);

    /// <summary>
    /// Call it only after the truck has stopped, or the first tap sprays nothing and the wait for
    /// the water fails. Each pass asks Burning again, and the loop ends because a finished spray
    /// marks its balcony clicked, which takes it off the list.
    /// </summary>
    internal static void SprayEverything(Play play)
    {
        while (Burning().FirstOrDefault() is { } balcony)
        {
            play.Tap(Beside(balcony)).Until(() => Manager.IsWatering, 1).Until(() => !Manager.IsWatering, 5).Wait(0.3f);
            Assert.True(balcony.IsClicked);
        }
    }

    [Fact]
    public void From_the_puzzle_the_hose_puts_out_each_fire_and_calms_each_driver_a_bot_only_protests_and_the_last_spray_leads_to_the_end_film()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.FIRE_TRUCK);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.FIRE_TRUCK)!, 15).UntilReady().UntilSound(MinigameFireTruck.TutorialSound, 2);
        play.Until(() => Manager.p_balconys.Count(balcony => balcony.p_charType == CHAR_TYPE.BOT) == FireTruckScene.Bots, 3);
        // Three drivers and the fires are counted, the bots are not. Putting out one fire below
        // brings the count from 3 + Fires to 2 + Fires.
        Assert.Equal(3 + FireTruckScene.Fires, Manager.NumPomby);
        play.Until(() => !Manager.IsArriving, MinigameFireTruck.DriveInSeconds + 1);

        var bot = Manager.p_balconys.First(balcony => balcony.p_charType == CHAR_TYPE.BOT);
        play.Tap(Beside(bot)).Until(() => Bot.ProtestSounds.Any(play.Heard), 1);
        Assert.False(bot.IsClicked);
        Assert.False(Manager.IsWatering);

        var fire = Manager.p_balconys.First(balcony => balcony.p_charType == CHAR_TYPE.FIRE);
        var driver = Manager.p_balconys.First(balcony => balcony.p_charType == CHAR_TYPE.POMBY && balcony != fire);
        play.Tap(Beside(fire)).Until(() => Manager.IsWatering, 1).UntilSound(FireTruck.SpraySound, 1);
        Assert.True(fire.p_cucNuoc!.IsActive);
        // This tap comes while the hose still runs on the fire, so it must be dropped: the driver
        // stays unclicked and the count falls by one, not two.
        play.Tap(Beside(driver)).Until(() => !Manager.IsWatering, 5);
        Assert.False(driver.IsClicked);
        Assert.False(fire.Character!.IsActive);
        Assert.False(fire.p_cucNuoc.IsActive);
        Assert.Equal(2 + FireTruckScene.Fires, Manager.NumPomby);

        SprayEverything(play);
        Assert.Equal(GAME_FLOW.END_STB, GameManager.Instance.GameFlow);
        Assert.All(Manager.p_characters, character => Assert.False(character.p_fireObject!.IsActive));
        play.UntilSound(MinigameFireTruck.CheeringSound, 1).UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, MinigameFireTruck.FinishDelay + 1);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 40).UntilReady();
    }

    [Fact]
    public void The_truck_drives_up_with_its_wheels_turning_and_a_tap_before_it_stops_sprays_nothing()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.FIRE_TRUCK)!).UntilReady();
        var truck = play.Find($"{CarMinigameScene.GameName}/{FireTruckScene.TruckName}");
        Assert.Equal("Run", truck.Require<RigView>().Animation);
        play.Until(() => Burning().Any(), 2);
        // The balcony is already a valid target here; only the truck's arrival keeps the tap from
        // spraying.
        play.Tap(Beside(Burning().First())).Wait(0.2f);
        Assert.False(Manager.IsWatering);
        Assert.Equal(3 + FireTruckScene.Fires, Manager.NumPomby);
        play.Until(() => !Manager.IsArriving, MinigameFireTruck.DriveInSeconds + 1);
        Assert.Equal("Idle", truck.Require<RigView>().Animation);
        play.Tap(Beside(Burning().First())).Until(() => Manager.IsWatering, 1);
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_fire_or_a_driver_to_spray()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.FIRE_TRUCK)!).UntilReady();
        var hand = play.Find(FireTruckScene.HintName).Require<HandTutorial>();
        play.Until(() => !hand.IsDone, MinigameFireTruck.HintAfter + 2);
        Assert.Contains(Burning(), balcony => Vector2.Distance(balcony.p_itemTrans.XY, hand.Node.XY) < 1);
    }

    /// <summary>
    /// The burning building stands in town by day: the sky beside it, above the houses on either side, is blue, and every
    /// driver, fire and the truck stand whole on the screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_building_burns_under_a_day_sky_with_every_figure_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.FIRE_TRUCK)!, ratio: ratio).UntilReady().Wait(3);
        var street = play.Find($"{CarMinigameScene.GameName}/Street").Require<Visual>().Bounds;
        var view = play.Find("Main Camera").Require<Camera>().View;
        // The picture may differ in size from the screen, so the points below are turned into
        // fractions of the view before a pixel is read.
        using var picture = play.Picture(Screen.Height / 2);
        // Points of the drawing (across from its left edge, down from its top) between the building and the houses' roofs.
        foreach (var (x, y) in new[] { (-760f, -300f), (760f, -300f), (-720f, -230f), (720f, -230f) })
        {
            // The drawing is 2800 by 1600 with its origin in the middle. For (-760, -300) this
            // gives 640 / 2800, about 0.23 of the width from the left, and 500 / 1600, about 0.31
            // of the height down from the top, whatever size the street is drawn at.
            var world = new Vector3(street.Left + (x + 1400) / 2800 * street.Width, street.Top - (y + 800) / 1600 * street.Height, 0);
            Assert.True(view.Contains(world.XY), $"{ratio}: the sky at {world} is off the screen {view}");
            var at = Camera.Main.WorldToViewport(world) * picture.Size;
            var pixel = picture.GetPixel((int)at.X, (int)at.Y);
            // Blue must be strong and also lead red by 0.15. White or grey fails on the second
            // condition, as its red equals its blue, and a dark night blue fails on the first.
            Assert.True(pixel.B - pixel.R > 0.15f && pixel.B > 0.85f, $"{ratio}: the sky at {world} is {pixel}, no day's blue");
        }
        var figures = Manager.p_characters.Select(character => character.Node.Require<RigView>())
            .Concat(Manager.p_fires.Select(fire => fire.Require<RigView>())).Append(Manager.p_fireTruck.p_skeCar);
        // Figures that are hidden at this moment are skipped. For the others two opposite corners
        // are enough, since a rectangle whose lowest and highest corners lie in the view lies in
        // it wholly.
        foreach (var figure in figures.Where(figure => figure.Node.IsActiveInScene))
            Assert.True(view.Contains(figure.Bounds.Min) && view.Contains(figure.Bounds.Max), $"{ratio}: {figure.Node.Path} at {figure.Bounds} is cut by the screen {view}");
    }
}

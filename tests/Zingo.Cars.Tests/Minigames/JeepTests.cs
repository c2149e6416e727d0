using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class JeepTests
{
    static JeepCarControl Jeep => MinigameJeep.Instance!.p_jeep;

    static Play Game(CHARACTER_ENUM driver)
    {
        var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.JEEP, driver));
        return play.Open(GlobalDefine.MinigameOf(CAR_TYPE.JEEP)!).UntilReady();
    }

    /// <summary>A finger held down until the jeep has crossed the flag.</summary>
    internal static void DriveToTheFlag(Play play) =>
        play.Press(Target.Fraction(0.7f, 0.4f)).Until(() => Jeep.Node.X > JeepScene.FinishX, 60).Release();

    [Fact]
    public void From_the_puzzle_a_held_finger_drives_the_jeep_over_the_hill_with_a_boost_a_lifted_one_lets_it_roll_and_past_the_flag_the_end_film_follows()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.JEEP);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.JEEP)!, 15).UntilReady().Wait(1);
        var start = Jeep.Node.X;
        Assert.False(Jeep.p_BackWhellJoint.UsesMotor);

        play.Press(Target.Fraction(0.7f, 0.4f)).Wait(0.2f);
        Assert.True(Jeep.p_BackWhellJoint.UsesMotor && Jeep.p_FrontWhellJoint.UsesMotor);
        Assert.Equal(-JeepScene.MotorSpeed, Jeep.p_BackWhellJoint.MotorSpeed);
        play.Until(() => Jeep.Node.X > JeepScene.Track[3].X, 8);
        play.Release().Frames(2);
        Assert.False(Jeep.p_BackWhellJoint.UsesMotor || Jeep.p_FrontWhellJoint.UsesMotor);
        var released = Jeep.Node.X;
        play.UntilSound(PlayAudioCar.BrakeSound, 1).Wait(0.3f);
        Assert.True(Jeep.Node.X > released, "it rolls on once let go");
        play.UntilSound(PlayAudioCar.IdleSound, 2);

        // Held again, with a finger that wanders, it climbs the big hill and crosses the line.
        play.Press(Target.Fraction(0.3f, 0.6f)).Move(Target.Fraction(0.35f, 0.55f), 0.5f);
        play.Until(() => Jeep.Node.X > JeepScene.FinishX, 40);
        // Still held over the flag, so that no later frame of the game brings the shower back.
        play.Wait(JeepScene.RainAfter + 0.5f).Release();
        Assert.True(Jeep.Node.X > start);
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 3);
        // Any shower stops, drops and patter, at the flag and does not fall on the end film.
        Assert.False(play.Has(JeepScene.RainName));
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 45).UntilReady();
    }

    /// <summary>
    /// All the way to the flag a thick band of the track's earth shows under the wheels, thickest at the start, with the near
    /// meadow's verge and flowers in front of it, which never reach up to the wheels; the jeep stands large, with no tree
    /// under the retry button at the start; past the flag the end film plays.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_jeep_drives_over_a_thick_band_of_earth_with_a_flowering_verge_before_it_that_stays_below_its_wheels(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.JEEP, CHARACTER_ENUM.WENDRA));
        play.Open(GlobalDefine.MinigameOf(CAR_TYPE.JEEP)!).UntilReady().Wait(1);
        var wheels = new[] { JeepScene.BackWheelName, JeepScene.FrontWheelName }.Select(name => play.Find($"{CarMinigameScene.GameName}/{name}").Require<Collider>()).ToArray();
        var figure = play.Find($"{CarMinigameScene.GameName}/{JeepScene.JeepName}/{JeepScene.FigureName}").Require<RigView>();
        var near = play.Find($"{CarMinigameScene.GameName}/{JeepScene.NearName}").AllInChildren<SpriteView>().ToArray();
        var faults = new List<string>();
        void Look(string when, float least)
        {
            var view = Camera.Main.View;
            var underfoot = wheels.Min(wheel => wheel.Bounds.Min.Y);
            if (underfoot - view.Min.Y < view.Height * least)
                faults.Add($"{when}: the wheels stand {underfoot - view.Min.Y:0} above the screen's foot of {view.Height:0}");
            var shown = near.Where(plant => plant.Bounds.Overlaps(view)).ToArray();
            if (shown.Length < 3)
                faults.Add($"{when}: {shown.Length} of the near meadow's plants are on the screen");
            foreach (var plant in shown.Where(plant => plant.Bounds.Max.Y > underfoot || plant.Order <= figure.Order))
                faults.Add($"{when}: the near {plant.Node.Name} {plant.Bounds.Min}-{plant.Bounds.Max} reaches the wheels at {underfoot:0} or stands behind the jeep");
        }
        Look("at the start", 1 / 7f);
        // At the start the jeep stands large, and no tree's crown lies under the retry button.
        if (figure.Bounds.Height < Screen.Height * 0.36f)
            faults.Add($"the jeep stands {figure.Bounds.Height:0} tall of {Screen.Height}");
        var retry = play.Find(UIScreenMain.RetryButtonName).Require<UiRect>().Bounds;
        foreach (var tree in play.Find($"{CarMinigameScene.GameName}/Meadow").AllInChildren<SpriteView>().Where(tree => tree.Node.Name != "Field"))
            if (FilmWordsTests.OnScreen(tree.Bounds).Overlaps(retry))
                faults.Add($"the {tree.Node.Name} {FilmWordsTests.OnScreen(tree.Bounds)} lies under the retry button {retry}");
        play.Press(Target.Fraction(0.6f, 0.5f));
        for (var moment = 1; Jeep.Node.X <= JeepScene.FinishX && moment < 40; moment++)
        {
            play.Wait(1);
            Look($"{moment} s on at {Jeep.Node.X:0}", 1 / 11f);
        }
        Assert.True(faults.Count == 0, $"{ratio}:\n" + string.Join("\n", faults.Distinct()));
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 3).Release();
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 45).UntilReady();
    }

    [Fact]
    public void A_few_seconds_after_the_jeep_first_sets_off_a_shower_comes_down_over_the_screen_with_its_patter_and_goes_on_as_it_drives()
    {
        using var play = Game(CHARACTER_ENUM.YORV);
        play.Wait(4);
        // Waiting at the start, the sky stays dry.
        Assert.False(play.Has(JeepScene.RainName));
        Assert.DoesNotContain(JeepScene.RainSound, play.Sounds);

        play.Press(Target.Fraction(0.7f, 0.4f)).Wait(JeepScene.RainAfter - 0.5f);
        Assert.False(play.Has(JeepScene.RainName));
        play.UntilSound(JeepScene.RainSound, 1);
        var rain = play.Find(JeepScene.RainName).Require<Emitter>();
        play.Wait(1);
        Assert.True(rain.Particles.Length > 40);
        // The drops fall across the whole view, wherever the camera has gone.
        var view = Camera.Main.View;
        var drops = rain.Particles.ToArray().Select(drop => rain.Node.ToWorld(drop.Position)).ToList();
        Assert.Contains(drops, drop => drop.X < view.Center.X - view.Width / 4 && drop.Y < view.Max.Y);
        Assert.Contains(drops, drop => drop.X > view.Center.X + view.Width / 4 && drop.Y > view.Min.Y);
        play.Release().Wait(1);
        Assert.True(play.Has(JeepScene.RainName));
    }

    [Fact]
    public void A_jeep_held_but_stuck_for_half_a_second_is_boosted_until_the_end_of_that_second()
    {
        using var play = Game(CHARACTER_ENUM.PIRRO);
        var body = Jeep.Node.Require<Body>();
        var studs = Jeep.p_WheelBack.Require<HitPolygon>();
        play.Press(Target.Fraction(0.5f, 0.5f)).Frames(1);

        // Stuck fast in the mud: nothing else holds a jeep back so long on this track.
        body.Frozen = Frozen.X;
        play.Until(() => Jeep.p_BackWhellJoint.MaxMotorTorque == JeepCarControl.BoostTorque, 1.1f);
        Assert.Equal(JeepCarControl.BoostFrontTorque, Jeep.p_FrontWhellJoint.MaxMotorTorque);
        Assert.True(studs.IsEnabled);

        // Let go, the boost lasts to a second after the release.
        play.Release().Wait(0.9f);
        Assert.Equal(JeepCarControl.BoostTorque, Jeep.p_maxMotorTorque);
        play.Wait(0.2f);
        Assert.Equal(JeepCarControl.DefaultTorque, Jeep.p_maxMotorTorque);
        Assert.False(studs.IsEnabled);
    }

    [Theory]
    [InlineData(CHARACTER_ENUM.YORV, "Yorv", "YOrv_Drive")]
    [InlineData(CHARACTER_ENUM.PIRRO, "Pirro", "Pirro_Drive")]
    [InlineData(CHARACTER_ENUM.WENDRA, "Wendra", "Wendra_Drive")]
    public void The_chosen_driver_sits_at_the_wheel_and_calls_out_as_the_jeep_sets_off(CHARACTER_ENUM driver, string name, string drive)
    {
        using var play = Game(driver);
        var seated = play.Find($"{CarMinigameScene.GameName}/{JeepScene.JeepName}/Pomby");
        Assert.Equal([name], seated.Children.Where(child => child.IsActive).Select(child => child.Name));
        play.Press(Target.Fraction(0.5f, 0.5f)).Until(() => play.Heard($"{name}-Jeep-1") || play.Heard($"{name}-Jeep-2"), 1);
        Assert.Equal(drive, seated.Find(name)!.Require<RigView>().Animation);
        // Its face shows in front of the jeep's roll cage, seat and post, its legs hidden by the body below the cabin.
        var (driverView, jeep) = (seated.Find(name)!.Require<RigView>(), play.Find($"{CarMinigameScene.GameName}/{JeepScene.JeepName}/{JeepScene.FigureName}").Require<RigView>());
        Assert.True(driverView.Order > jeep.Order && driverView.Masking == Masking.Inside, $"the {name} is drawn behind the jeep's cage or whole over its body");
        play.Release();
    }

    [Fact]
    public void A_child_who_waits_is_shown_the_jeep_to_hold_and_a_splash_of_mud_meets_its_wheels_in_a_puddle()
    {
        using var play = Game(CHARACTER_ENUM.YORV);
        var hand = play.Find(CarMinigameScene.HintName).Require<HandTutorial>();
        play.Until(() => !hand.IsDone, 8);
        Assert.InRange(Vector2.Distance(hand.Node.XY, Jeep.Node.XY), 0, 300);
        play.Press(Target.Fraction(0.5f, 0.5f)).UntilSound(Mire_Jeep.SplashSound, 15).Release();
    }
}

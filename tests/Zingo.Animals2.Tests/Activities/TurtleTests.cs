using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class TurtleTests
{
    const string Scene = "FennimoAnimal2_Activity_Turtle";

    /// <summary>A point of the bank and one of the water, clear of every thing that can be tapped.</summary>
    static readonly Vector2 OnBank = new(-120, 200), InWater = new(-100, -250);

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_goes_from_the_island_to_the_turtle_plays_with_every_thing_of_its_river_feeds_it_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Turtle")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var turtle = Controller(play);
        Assert.False(turtle.InWater);

        // On the bank a tap says hello; from the bank into the water and out again by touch.
        play.Tap("Turtle/Figure").Until(() => Animation(play) is "Turtle_Tap1" or "Turtle_Tap2", 4).Until(() => !turtle.IsBusy, 6);
        play.Tap(InWater).Until(() => turtle.InWater, 6).Until(() => !turtle.IsTurtleMoving && !turtle.IsBusy, 6);
        Assert.True(turtle.waterCover!.Node.IsActive);
        Assert.Equal(turtle.AnimalOrder + 1, turtle.waterCover.Order);
        Assert.False(turtle.shadow.Node.IsActive);
        play.Tap(OnBank).Until(() => !turtle.InWater, 6).Until(() => !turtle.IsTurtleMoving && !turtle.IsBusy, 6);
        Assert.True(turtle.shadow.Node.IsActive);

        // The food is eaten in the water: from the bank it jumps in and swims to the bowl; a food it dislikes is refused.
        Feed(play, 0, "Turtle_Eat");
        Assert.True(turtle.InWater);
        Feed(play, 2, "Turtle_Eat_Scare");
        play.Tap("Turtle/Figure").Until(() => Animation(play) == "Turtle_Tap3_DuoiNuoc", 4).Until(() => !turtle.IsBusy, 6);

        // The whirlpool pulls it in, moves off with it and throws it out; then it is gone a while.
        play.Tap("WhirlPool/Swirl").Until(() => Animation(play) == "Turle_XoayNuoc_Down", 8)
            .Until(() => Animation(play) == "Turle_XoayNuoc_Up", 6).Until(() => !turtle.IsBusy, 6);
        Assert.False(turtle.activityWhirlPool.isReady);
        Assert.True(turtle.InWater);

        // On the rope its double swings out over the water and drops it back in, the rope hanging where it was.
        play.Tap("Rope/Picture").Until(() => turtle.skeAnimSubTurtle.Animation == "Turtle_Rock" && turtle.skeAnimSubTurtle.TimeScale == 1, 8);
        Assert.False(turtle.rope.IsActive);
        play.Until(() => !turtle.IsBusy, 8);
        Assert.True(turtle.rope.IsActive);
        Assert.True(turtle.movement.Node.Position.Y > -2000);

        // Down under, up at the top of the slide, down its chute and off into the river.
        // The river's splash is heard as it lands, and the turtle's own splash of the rope only once it swims on.
        Assert.True(Spill(turtle).IsEnabled);
        play.Tap("Slide/Picture").Until(() => Animation(play) == "Turtle_TruotOng_Loop", 8).Until(() => Animation(play) == "Turtle_Lan_Up", 6);
        Assert.False(Spill(turtle).IsEnabled);
        play.Until(() => !turtle.IsBusy, 6);
        Assert.True(turtle.InWater);
        Assert.True(Spill(turtle).IsEnabled);

        // The slingshot takes it from the water onto its pad and shoots it into the river.
        play.Tap("Slingshot/Picture").Until(() => turtle.skeAnimSlingshot.Animation == "Turtle_CayNa", 4)
            .Until(() => Animation(play) == "Turtle_Lan_Up", 6).Until(() => !turtle.IsBusy, 6);
        Assert.True(turtle.InWater);

        // Out onto the bank, into its cage to sleep, and a tap on the cage wakes it.
        play.Tap("Cage/Picture").Until(() => turtle.RunningSleeping && Animation(play) == "Turle_Sleep_Loop", 12);
        play.Tap("Cage/Picture").Until(() => !turtle.RunningSleeping && !turtle.IsBusy, 8);
        Assert.Equal("Turtle_Idle", Animation(play));

        // An egg in the nest hatches at a tap, and its baby goes swimming.
        play.Until(() => turtle.turtleEggs.Any(egg => egg.Node.IsActive && egg.Require<ActivityObject>().isReady), 6);
        play.Tap("Nest/Picture").Until(() => turtle.turtleBabys.Any(baby => baby.FreeMode), 10);

        // A slingshot shot from the bank, and then fed once more in the water.
        play.Tap("Slingshot/Picture").Until(() => Animation(play) == "Turtle_Lan_Up", 8).Until(() => !turtle.IsBusy, 6);
        Feed(play, 1, "Turtle_Eat");

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void Asleep_a_tap_on_the_bowl_does_not_send_it_there_and_food_chosen_wakes_it_before_it_eats()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var turtle = Controller(play);
        play.Tap("Cage/Picture").Until(() => turtle.RunningSleeping && Animation(play) == "Turle_Sleep_Loop", 12);
        var cageStop = play.Find("CageStop").Position;

        // The bowl tapped during the sleep: a tap on the cage still walks it out to the cage's own stop.
        play.Tap("Bowl").Wait(0.6f).Tap("Bowl").Wait(0.3f).Tap("Cage/Picture").Until(() => !turtle.RunningSleeping && !turtle.IsBusy, 8);
        Assert.InRange(Vector2.Distance(cageStop.AsVector2(), turtle.movement.Node.Position.AsVector2()), 0, 6);

        // Asleep again, food chosen wakes it first; it eats awake.
        play.Tap("Cage/Picture").Until(() => turtle.RunningSleeping && Animation(play) == "Turle_Sleep_Loop", 12);
        play.Tap("Bowl").Wait(0.6f).Tap("Bowl/Panel/Food 1").Until(() => Animation(play) == "Turle_Sleep_Up", 4);
        play.Until(() => Animation(play) == "Turtle_Eat", 12);
        Assert.False(turtle.RunningSleeping);
        play.Until(() => !turtle.IsBusy, 6);
    }

    [Fact]
    public void The_rope_begun_on_the_bank_is_heard_and_the_whirlpool_takes_a_swimmer_that_meets_it()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var turtle = Controller(play);
        Assert.False(turtle.InWater);
        play.Tap("Rope/Picture").Until(() => turtle.skeAnimSubTurtle.TimeScale == 1 && turtle.skeAnimSubTurtle.Animation == "Turtle_Rock", 10);
        Assert.False(Muted(turtle.skeAnimSubTurtle));
        Assert.True(Muted(turtle.skeAnim));
        play.Until(() => !turtle.IsBusy, 8);
        Assert.True(Muted(turtle.skeAnimSubTurtle));
        Assert.False(Muted(turtle.skeAnim));

        // A swim straight through the whirlpool is caught by it.
        var pool = turtle.activityWhirlPool.Node.Position.AsVector2();
        play.Tap(pool + new Vector2(350, -80)).Until(() => !turtle.IsTurtleMoving && !turtle.IsBusy, 10);
        Assert.True(turtle.activityWhirlPool.isReady);
        play.Tap(pool + new Vector2(-300, -80)).Until(() => Animation(play) == "Turle_XoayNuoc_Down", 8);
        Assert.False(turtle.activityWhirlPool.isReady);
    }

    /// <summary>
    /// At the rope's foot the turtle grabs the rope and, after its swing, rests in the water: both in clear sight, whole on
    /// the screen and clear of every corner button; the tree, its rope and stone and the slide stand whole on the screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_turtle_waits_at_the_rope_and_rests_after_its_swing_in_clear_sight_of_every_button(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f);
        var turtle = Controller(play);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var faults = new List<string>();
        foreach (var part in new[] { "RopeTree/Picture", "Rope/Picture", "Stone", "Slide/Picture" })
        {
            var box = RoomLayout.OnScreen(play.Find(part).Require<Visual>().Bounds);
            if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                faults.Add($"{part} {box} runs off the screen");
        }

        void Look(string when, RigView figure)
        {
            var box = RoomLayout.OnScreen(figure.Bounds);
            faults.AddRange(RoomLayout.UnderButtons(play, [($"the turtle {when}", box)]));
            if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                faults.Add($"the turtle {when} {box} runs off the screen");
        }

        // From the bank it swims to the rope's foot, where its double grabs the rope and pulls itself up.
        play.Tap("Rope/Picture").Until(() => turtle.skeAnimSubTurtle.Animation == "Turtle_Rock" && turtle.skeAnimSubTurtle.TimeScale == 1, 10);
        Look("grabbing the rope", turtle.skeAnimSubTurtle);
        play.Wait(0.3f);
        Look("pulling up on the rope", turtle.skeAnimSubTurtle);

        // After the swing it rests where it let go.
        play.Until(() => !turtle.IsBusy, 8);
        Assert.True(turtle.InWater);
        Assert.Equal("Turtle_Idle", Animation(play));
        Look("resting after its swing", turtle.skeAnim);
        play.Wait(2);
        Look("resting a while after its swing", turtle.skeAnim);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_tap_off_the_bank_and_the_water_does_nothing_and_one_in_the_deep_water_dives_the_turtle_there_from_the_bank()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var turtle = Controller(play);
        var start = turtle.movement.Node.Position;
        play.Tap(new Vector2(100, 420)).Wait(1);
        Assert.Equal(start, turtle.movement.Node.Position);

        turtle.FlipFace(SpineObject.FACE_DIRECTION.RIGHT);
        var deep = new Vector2(-300, -500);
        Assert.True(turtle.water2!.Value.Contains(deep));
        play.Tap(deep).Until(() => Animation(play) == "Turtle_Lan_Down", 4).Until(() => Animation(play) == "Turtle_Lan_Up", 2);
        Assert.Equal(deep, turtle.movement.Node.Position.AsVector2());
        Assert.True(turtle.InWater);
        Assert.True(turtle.movement.Node.LocalScale.X > 0, "it comes up facing left");
        play.Until(() => !turtle.IsBusy, 4);
        Assert.Equal("Turtle_Walk", Animation(play));

        // A whirlpool that is not ready takes no tap.
        turtle.activityWhirlPool.isReady = false;
        play.Tap("WhirlPool/Swirl").Wait(1);
        Assert.False(turtle.IsBusy);
    }

    [Fact]
    public void Lengths_are_asked_by_name_and_one_that_does_not_exist_is_minus_one()
    {
        using var play = Play.Start(Scene).UntilReady();
        var view = Controller(play).skeAnim;
        Assert.True(GameUtils.GetAnimDuration(view, "Turtle_Lan_Up") > 0.5f);
        Assert.Equal(-1, GameUtils.GetAnimDuration(view, "Turtle_Fly"));
    }

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 12);
        Assert.Equal("Item2", Controller(play).skeAnim.SortingLayer);
        play.Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal((SortingLayers.Default, "Turtle_Idle"), (Controller(play).skeAnim.SortingLayer, Animation(play)));
    }

    static bool Muted(RigView figure) => figure.Node.Require<AudioController>().m_audioSourceList is { Count: > 0 } sources
        && sources.All(source => source.Mute);

    static SoundSource Spill(TurtleActivityController turtle) => turtle.skeAnim.Node.Require<AudioController>() is var sounds
        ? sounds.m_audioSourceList[sounds.m_audioNameList.IndexOf(RiverActivity.SplashSound)] : null!;

    static TurtleActivityController Controller(Play play) => play.Find("Activity").Require<TurtleActivityController>();

    static string? Animation(Play play) => Controller(play).skeAnim.Animation;
}

/*
 * Plays the rabbit's farm activity through taps and checks it against the controller's level, busy
 * flag, animation names and positions. A long test makes the whole visit from the island; the
 * others start in the scene and look at the story, the presents box, the way out of the house or
 * off the stairs, and the minigame. Where timing matters, the idle time and the bot's timers are
 * set to 1000 seconds first, so that neither breaks into an act. The acts then run one after
 * another, each awaited until IsBusy is false.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class RabbitTests
{
    const string Scene = "FennimoAnimal2_Activity_Rabbit";

    [Fact]
    public void A_child_goes_from_the_island_to_the_rabbit_plays_with_its_house_stairs_props_food_and_visitor_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Rabbit")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var rabbit = Controller(play);
        // Puts the idle act out of reach, as it could otherwise make the rabbit busy between two
        // steps.
        rabbit.IdleTime.Seconds = 1000;
        // The bot comes when the test sends him.
        rabbit.spawnDelayBot = rabbit.BotTimer = 1000;

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Rabbit_Eat");
        Feed(play, 2, "Rabbit_Eat_Scare");

        // Tapped, it says its name and then calls or hops.
        play.Tap("Rabbit/Figure").UntilSound("Animal-Rabbit").Until(() => rabbit.Animation is "Rabbit_Tap_1" or "Rabbit_Tap_2", 4)
            .Until(() => !rabbit.IsBusy, 4);

        // Into its house behind the door, and out again; the house takes no tap until the door has shut.
        play.Tap(House(rabbit)).UntilSound("Wood-Door", 2).Until(() => rabbit.InHouse, 8);
        // Inside the house a separate sleeping figure is shown, so its node must be active while
        // InHouse holds.
        Assert.True(rabbit.sleepingRabbit.IsActive);
        play.Tap(House(rabbit)).Until(() => !rabbit.InHouse, 2);
        Assert.False(rabbit.activityCage.isReady);
        play.Until(() => rabbit.activityCage.isReady, 3);

        // Up the stairs to the top, down a step, and a ground tap jumps it down and walks it there.
        play.Tap(Above(play.Find("Stairs"), 100)).Until(() => rabbit.Level == HEIGHT_LEVEL.HIGH && !rabbit.IsBusy, 8);
        // The same tap leads down when the rabbit is at the top. Level and IsBusy are awaited
        // together, so that the next tap does not fall in the middle of a jump.
        play.Tap(Above(play.Find("Stairs"), 100)).Until(() => rabbit.Level == HEIGHT_LEVEL.MEDIUM && !rabbit.IsBusy, 6);
        // The level is awaited before the idle animation, because a rabbit still idling on the
        // step would satisfy the second wait at once.
        play.Tap(new Vector3(100, -460, 0)).Until(() => rabbit.Level == HEIGHT_LEVEL.LOW, 4).Until(() => rabbit.Animation == "Rabbit_Idle", 6);

        // The presents box opens one of its ways, and closes again.
        play.Tap(Above(play.Find("Presents"), 80)).Until(() => !rabbit.activityPresents.isReady, 2).Until(() => rabbit.prevAnimIndex > 0, 8)
            .Until(() => !rabbit.IsBusy, 8).Until(() => rabbit.activityPresents.isReady, 8);

        // The drum: the double plays it, and the rabbit comes away on the far side.
        var near = rabbit.Position.X < play.Find("Drum").Position.X ? rabbit.stopRightDrumPosition : rabbit.stopLeftDrumPosition;
        play.Tap(Above(play.Find("Drum"), 80)).Until(() => rabbit.subRabbit.IsOnStage, 8).UntilSound("Rabbit-Drum-Left", 3)
            .Until(() => !rabbit.IsBusy, 8);
        // The double must be gone by the time the rabbit is free, or both would be seen.
        Assert.False(rabbit.subRabbit.IsOnStage);
        // The expected stop was chosen before the tap from the side the rabbit stood on: from the
        // left of the drum it is the right stop, and the other way round. Afterwards its side has
        // changed and would give the wrong answer.
        Assert.Equal(near.Position.X, rabbit.Position.X, 1);

        // The carrot toy.
        play.Tap(Above(play.Find("CarrotToy"), 80)).Until(() => rabbit.subRabbit.View.Animation == "Rabbit_Toy" && rabbit.subRabbit.IsOnStage, 8)
            .Until(() => !rabbit.IsBusy, 8);
        // The toy lying on the farm has to be back once the double has finished playing with it.
        Assert.True(rabbit.itemCarrotToy.IsActive);

        // The cart throws a carrot, which the rabbit eats.
        play.Tap("Carrot Cart").Until(() => rabbit.Animation == "Rabbit_Eat_Carrot", 8).Until(() => !rabbit.IsBusy, 6);

        // The bot wanders in; tapped, he stops and eats with the rabbit, then walks on.
        var bot = play.Find("Bot");
        // A timer of 0 sends the bot now. He is tapped only within 400 of the middle, and his
        // automatic mode coming back on shows that he walks on.
        play.Do(() => rabbit.BotTimer = 0).Until(() => rabbit.isBotOnScreen && MathF.Abs(bot.X) < 400, 12)
            .Tap(Above(bot, 120)).Until(() => rabbit.Animation == "Rabbit_Bot_Eat", 8).Until(() => !rabbit.IsBusy, 8)
            .Until(() => rabbit.movementBot.p_autoMode, 4);

        // Night: it sleeps; day: it wakes.
        play.Tap("Sun").Until(() => rabbit.Animation == "Rabbit_Sleep_Loop", 10);
        play.Tap("moon").Until(() => rabbit.Animation == "Rabbit_Idle", 10);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    /// <summary>
    /// The second page's sound is the cue for reading its caption, and the button leading back is
    /// awaited only after the fifth page's sound.
    /// </summary>
    [Fact]
    public void The_rabbits_button_plays_its_story_of_the_stuck_present_with_its_words_and_returns_to_the_rabbit()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Rabbit")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Rabbit-2", 12);
        Assert.Equal("Oh no! The box will not open.", play.Find("Storyboard/Rabbit_2/Caption/Words").Require<TextView>().Text);
        play.UntilSound("Story-Rabbit-5", 25).UntilObject("Canvas/Screen Button", 10).Tap("Return").UntilScene(Scene);
    }

    [Fact]
    public void The_presents_box_opens_in_each_of_its_five_ways_and_never_in_the_same_way_twice_running()
    {
        using var play = Play.Start(Scene).UntilReady();
        var rabbit = Controller(play);
        var outcomes = new List<int>();
        // Asks for 300 outcomes directly, without opening the box, which makes it very unlikely
        // that one of the five goes unseen by chance.
        play.Do(() => outcomes.AddRange(Enumerable.Range(0, 300).Select(_ => rabbit.NextOutcome())));
        Assert.Equal([1, 2, 3, 4, 5], outcomes.Distinct().Order());
        // Pairs each outcome with the one after it: 2, 5, 3 gives (2, 5) and (5, 3), and neither
        // pair may hold equal numbers.
        Assert.All(outcomes.Zip(outcomes.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// The firework is started by hand instead of waiting for the box to draw it, so the test does
    /// not depend on chance.
    /// </summary>
    [Fact]
    public void A_box_spent_in_a_firework_fades_away_takes_no_tap_comes_back_closed_and_opens_again()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var rabbit = Controller(play);
        rabbit.IdleTime.Seconds = 1000;
        rabbit.spawnDelayBot = rabbit.BotTimer = 1000;
        var box = rabbit.skeAnimPresents;
        var fireworkEnded = false;
        // Subscribed before the animation starts, so its end cannot be missed.
        rabbit.spineAnimFirework.skeAnimation.Completed += _ => fireworkEnded = true;
        play.Do(() =>
        {
            rabbit.spineAnimFirework.Node.IsActive = true;
            rabbit.spineAnimFirework.ChangeAnim("Rabbit_Firework", false);
        }).Until(() => fireworkEnded, 4);
        // Checked as soon as the firework ends, before the fade is over: the box must refuse taps
        // from the start of its fading.
        Assert.True(rabbit.IsPresentsHidden);
        Assert.False(rabbit.activityPresents.isReady);

        play.Wait(RabbitController.PresentsFadeSeconds + 0.2f);
        Assert.Equal(0, box.Color.A, 2);
        Assert.Equal(0, rabbit.shadowPresents.Color.A, 2);
        // While it is away a tap on its place opens nothing.
        play.Tap(Above(play.Find("Presents"), 80)).Wait(0.5f);
        // No opening has been drawn in this test, since the firework was started by hand, so -1
        // still means none; a tap that got through would have changed it.
        Assert.Equal(-1, rabbit.prevAnimIndex);

        // The limit adds up the time the box stays away, its fade and one second to spare.
        play.Until(() => rabbit.activityPresents.isReady, rabbit.timeRespawnPresents + RabbitController.PresentsFadeSeconds + 1);
        Assert.False(rabbit.IsPresentsHidden);
        Assert.Equal(1, box.Color.A, 2);
        Assert.Equal(1, rabbit.shadowPresents.Color.A, 2);
        Assert.Equal("Rabbit_Box_4", box.Animation);

        // It opens again at full pace.
        play.Tap(Above(play.Find("Presents"), 80)).Until(() => rabbit.prevAnimIndex > 0 && box.TimeScale == 1, 8)
            .Until(() => !rabbit.IsBusy, 8).Until(() => rabbit.activityPresents.isReady, 10);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void On_every_screen_the_rabbit_starts_beside_its_box_and_its_fright_leap_lands_clear_of_the_corner_buttons(ScreenRatio ratio)
    {
        // This seed's first opening is the fright.
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio, Seed = 2 }).UntilReady().Wait(0.5f);
        var rabbit = Controller(play);
        rabbit.IdleTime.Seconds = 1000;
        rabbit.spawnDelayBot = rabbit.BotTimer = 1000;
        // Half the rabbit's width, a quarter larger on a tablet: 150 instead of 120. The box's
        // half below grows likewise from 130 to 162.5.
        var halfWidth = 120 * (ratio == ScreenRatio.Tablet ? 1.25f : 1);
        var boxHalfWidth = 130 * (ratio == ScreenRatio.Tablet ? 1.25f : 1);
        var start = play.Locate(rabbit.movement.Node);
        var box = play.Locate("Presents");
        // The centres must lie further apart than the two halves together, 250 on most screens and
        // 312.5 on a tablet, so that the pictures do not overlap.
        Assert.True(MathF.Abs(start.X - box.X) > halfWidth + boxHalfWidth, $"the rabbit starts at {start}, on the box at {box}");

        play.Tap(Above(play.Find("Presents"), 80)).Until(() => rabbit.prevAnimIndex > 0, 8);
        // Guards the seed: if it came to draw another opening, the landing checks below would be
        // measuring the wrong act.
        Assert.Equal(4, rabbit.prevAnimIndex);
        play.Until(() => !rabbit.IsBusy, 8).Wait(0.5f);
        var landed = play.Locate(rabbit.movement.Node);
        Assert.True(landed.X > box.X, "the rabbit leaps away to the right");
        var radius = ButtonPictures.Diameter / 2;
        foreach (var name in new[] { "Canvas/MinigameBtn", "Canvas/StoryboardBtn" })
        {
            var button = play.Locate(name);
            // Clear means wholly to the left of the button or above it. With a radius of 60, a
            // button at X 900 begins at 840, and a rabbit landing at 700 with a half-width of 120
            // ends at 820, so it is clear.
            var clear = landed.X + halfWidth < button.X - radius || landed.Y > button.Y + radius;
            Assert.True(clear, $"the rabbit lands at {landed}, under {name} at {button}");
        }
    }

    /// <summary>
    /// The drum stands on the ground, so from either place the rabbit must first get down there,
    /// and the test checks where it appears before it walks.
    /// </summary>
    [Fact]
    public void A_drum_tap_brings_the_rabbit_out_of_its_house_at_the_door_and_one_from_the_top_step_down_first()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var rabbit = Controller(play);
        rabbit.IdleTime.Seconds = 1000;
        rabbit.spawnDelayBot = rabbit.BotTimer = 1000;
        var door = rabbit.activityCage.Require<StopPosition>().stopPos.Position;
        play.Tap(House(rabbit)).Until(() => rabbit.InHouse, 8).Tap(Above(play.Find("Drum"), 80)).Until(() => !rabbit.InHouse, 1);
        // Read within a second of the tap, before the walk to the drum can carry the rabbit away
        // from the door.
        Assert.Equal(door.X, rabbit.Position.X, 1);
        Assert.False(rabbit.activityCage.isReady);
        play.Until(() => rabbit.subRabbit.IsOnStage, 8).Until(() => !rabbit.IsBusy, 8);

        play.Tap(Above(play.Find("Stairs"), 100)).Until(() => rabbit.Level == HEIGHT_LEVEL.HIGH && !rabbit.IsBusy, 10)
            .Tap(Above(play.Find("Drum"), 80)).Until(() => rabbit.Level == HEIGHT_LEVEL.LOW, 2);
        // Coming from the top, the rabbit must touch the ground at the jump-down point and not
        // straight at the drum.
        Assert.Equal(rabbit.jumpDownPos.Position.X, rabbit.Position.X, 1);
        play.Until(() => rabbit.subRabbit.IsOnStage, 8).Until(() => !rabbit.IsBusy, 8);
    }

    /// <summary>
    /// The choice counts from zero, so 0 taps "Food 1". The closing check makes sure that a
    /// refusal, like a meal, ends in the idle animation.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Controller(play).Animation == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Rabbit_Idle", Controller(play).Animation);
    }

    /// <summary>
    /// The tap goes to a point up and to the right of the cage's own position.
    /// </summary>
    static Vector3 House(RabbitController rabbit) => rabbit.activityCage.Node.Position + new Vector3(120, 150, 0);

    /// <summary>
    /// Raises the tap by y from the node's position, so that it meets the upper part of a prop or
    /// of the bot.
    /// </summary>
    static Vector3 Above(Node node, float y) => node.Position + new Vector3(0, y, 0);

    [Fact]
    public void The_game_button_opens_the_carrot_patch_whose_back_button_brings_the_farm_back()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.RABBIT)).UntilReady().Tap(MinigameScene.BackButtonName)
            .UntilScene(Scene).UntilReady();
        // A tap that makes the rabbit busy proves that the scene works again after the minigame,
        // and not merely that it has loaded.
        play.Tap("Rabbit/Figure").Until(() => Controller(play).IsBusy, 1);
    }

    /// <summary>
    /// Looked up anew on each call, so after a change of scene it gives the controller of the scene
    /// now open.
    /// </summary>
    static RabbitController Controller(Play play) => play.Find("Activity").Require<RabbitController>();
}

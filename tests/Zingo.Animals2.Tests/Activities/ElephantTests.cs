/*
 * Plays the elephant's forest scene by taps and waits, and checks its controller, its double and
 * its field of sugarcane. A cane passes through states that several tests rely on: eaten and
 * hidden, waiting its turn, fading in, grown, and ready to be eaten again. One long test visits
 * everything from the island onwards, while the shorter ones look at the canes' return and at the
 * choice of find in the tree hole. Expected animation names come from enum members through nameof,
 * so they follow a renaming of the enum.
 */
using Zingo.Testing;
using static Zingo.Animals2.NameAnimCollection.Elephant.ELEPHANT_ANIMS;

namespace Zingo.Animals2.Tests;

public class ElephantTests
{
    const string Scene = "FennimoAnimal2_Activity_Elephant";

    [Fact]
    public void A_child_goes_from_the_island_to_the_elephant_plays_with_everything_eats_the_field_bare_waters_it_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Elephant")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var elephant = Controller(play);

        Feed(play, 0, nameof(Ele_Eat));
        Feed(play, 2, nameof(Ele_Eat_Scare));

        // The ball and the dumbbell are played by the double, with the elephant parked out of sight.
        play.Tap("Ball/Picture").Until(() => Double(play).Animation == nameof(Ele_Play_Ball) && Double(play).Node.Position.Y > -2000, 8);
        // The elephant and its double trade places by height: whichever is not playing stands
        // below -2000. The same test is made the other way round when the scene ends.
        Assert.True(play.Find("Elephant").Position.Y < -2000);
        play.Until(() => !elephant.IsBusy, 10);
        Assert.True(play.Find("Elephant").Position.Y > -2000 && Double(play).Node.Position.Y < -2000);
        Assert.True(play.Find("Ball/Shadow").IsActive);
        play.Tap("Dumbbell/Picture").Until(() => Double(play).Animation == nameof(Ele_Play_Dumbbell) && Double(play).Node.Position.Y > -2000, 8);
        // Looks 0.2 seconds after the lift begins, counted from the controller's own time, when
        // the dumbbell is off the ground and must cast no shadow.
        play.Wait(ElephantController.LiftStarts + 0.2f);
        Assert.False(play.Find("Dumbbell").Find("Shadow")!.IsActive);
        play.Until(() => !elephant.IsBusy, 10).Wait(1);
        Assert.True(play.Find("Dumbbell/Shadow").IsActive);

        // The bush, the tree hole and the stone each have their little scene.
        play.Tap("Bush/Picture").Until(() => Animation(play) == nameof(Ele_BuiHoa), 8).Until(() => !elephant.IsBusy, 8);
        play.Tap("Tree Hole/Trunk").Until(() => Animation(play) is nameof(Ele_HocCay_Bot) or nameof(Ele_HocCay_Sau), 8)
            .Until(() => !elephant.IsBusy, 10);
        play.Tap("Stone").Until(() => Animation(play) == nameof(Ele_Bot_ChuotChui), 8);
        // The mole is the stone's own figure, and has to play its part at the same moment as the
        // elephant.
        Assert.Equal(NameAnimCollection.Elephant.MoleAngry, play.Find("Stone").Require<RigView>().Animation);
        play.Until(() => !elephant.IsBusy, 8);

        // Every cane eaten: the field is bare; a cane that has not grown only gets a shake of the head.
        foreach (var cane in elephant.Sugarcanes)
        {
            // A cane counts as eaten when its activity node goes inactive. The elephant must be
            // free as well before the next cane is tapped.
            play.Tap(CaneTop(cane)).Until(() => !cane.activity.Node.IsActive, 8).Until(() => !elephant.IsBusy, 6);
        }
        // An eaten cane is shrunk to nothing as well as out of reach, and both are undone when it
        // grows back.
        Assert.All(elephant.Sugarcanes, cane => Assert.Equal(Vector3.Zero, cane.Node.LocalScale));
        Assert.All(elephant.Sugarcanes, cane => Assert.False(cane.activity.Node.IsActive));

        // The bath: the elephant draws water, sprays the field, and every cane sprouts, fades in and grows to be eaten again.
        play.Tap("Bath/Picture").Until(() => Animation(play) == nameof(Ele_Eat_Mia_PhunNuoc), 12);
        // All the canes have to be ready together, within one limit, and not one after another as
        // they are without the bath.
        play.Until(() => elephant.Sugarcanes.All(cane => cane.activity.isReady), 15);
        Assert.True(play.Heard("Water-Spray"));
        // White is the untinted and fully opaque colour, so no cane may be left half faded.
        Assert.All(elephant.Sugarcanes, cane => Assert.Equal(Color.White, cane.skeAnim.Color));
        play.Until(() => !elephant.IsBusy, 6);

        // The mouse comes by; tapped, the elephant trumpets at it and it flees with a shriek.
        var mouse = elephant.botMouse;
        // The mouse must be ready and within 700 units of the middle, so that the tap falls on it
        // well inside the scene.
        play.Until(() => mouse.activity.isReady && mouse.Node.Position.X > -700 && mouse.Node.Position.X < 700, 30);
        play.Tap("Mouse/Figure").Until(() => Animation(play) == nameof(Ele_Bot_Cat), 8).UntilSound(BotMouse_Elephant.Scream, 6);
        play.Until(() => !mouse.isBotOnScreen, 10).Until(() => !elephant.IsBusy, 6);

        // A tap on the elephant: its name and a reaction.
        play.Tap(Target.World(560, -470)).Wait(3);
        // Aims at a point 120 units above the node's position, so that the tap lands on the body.
        play.Tap(play.Find("Elephant").XY + new Vector2(0, 120)).UntilSound("Animal-Elephant", 2).Until(() => !elephant.IsBusy, 8);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    /// <summary>
    /// Eats two canes and follows the first one back. It becomes visible, then initComplete, then
    /// ready, and in the gap between the last two a tap only earns a shake of the head.
    /// </summary>
    [Fact]
    public void A_cane_that_has_not_grown_gets_a_shake_of_the_head_and_eaten_canes_come_back_one_after_another()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var elephant = Controller(play);
        var (first, second) = (elephant.Sugarcanes[0], elephant.Sugarcanes[1]);
        play.Tap(CaneTop(first)).Until(() => !first.activity.Node.IsActive, 8).Until(() => !elephant.IsBusy, 6);
        play.Tap(CaneTop(second)).Until(() => !second.activity.Node.IsActive, 8).Until(() => !elephant.IsBusy, 6);
        // Canes queue in the order they were eaten, and the first in the queue is the first to
        // return.
        Assert.Equal([first, second], elephant.waitList);

        play.Until(() => first.activity.Node.IsActive, elephant.timeSpawnSugarcane + 3);
        Assert.False(second.activity.Node.IsActive);
        play.Until(() => first.initComplete, 2);
        Assert.False(first.activity.isReady);
        play.Tap(CaneTop(first)).Until(() => Animation(play) == nameof(Ele_Eat_Mia_LacDau), 2);
        // The refused tap must not have eaten the cane: it is still there, and goes on to become
        // ready.
        Assert.True(first.activity.Node.IsActive);
        play.Until(() => first.activity.isReady, 10).Until(() => second.activity.isReady, elephant.timeSpawnSugarcane + 10);
    }

    [Fact]
    public void A_cane_fading_in_while_a_panel_holds_the_input_still_shows_whole_when_its_fade_ends()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var elephant = Controller(play);
        var cane = elephant.Sugarcanes[0];
        play.Tap(CaneTop(cane)).Until(() => !cane.activity.Node.IsActive, 8).Until(() => !elephant.IsBusy, 6);
        // Waits 0.2 seconds into the return so that the fade is under way, then turns the
        // controller's updates off while it still runs.
        play.Until(() => elephant.enableSync, elephant.timeSpawnSugarcane + 2).Wait(0.2f).Do(() => elephant.enableUpdate = false);
        var halfway = cane.skeAnim.Color.A;
        play.Until(() => cane.initComplete, 2);
        // Proves that the hold began before the fade had ended; without this the last check could
        // pass on a cane that was already whole.
        Assert.True(halfway < 1);
        Assert.Equal(Color.White, cane.skeAnim.Color);
    }

    /// <summary>
    /// Each row gives the previous find, the number drawn and the find expected. After
    /// Ele_HocCay_Sau the limit lies just above 0.4: a draw of 0.4 gives the apple and 0.41 gives
    /// Ele_HocCay_Bot. In no row is the result the same as the previous find.
    /// </summary>
    [Theory]
    [InlineData(Ele_Idle, 0.9f, Ele_HocCay_Bot)]
    [InlineData(Ele_Idle, 0.4f, Ele_HocCay_Sau)]
    [InlineData(Ele_HocCay_Bot, 0.6f, Ele_HocCay_Sau)]
    [InlineData(Ele_HocCay_Bot, 0.5f, Ele_HocCay_Apple)]
    [InlineData(Ele_HocCay_Sau, 0.41f, Ele_HocCay_Bot)]
    [InlineData(Ele_HocCay_Sau, 0.4f, Ele_HocCay_Apple)]
    [InlineData(Ele_HocCay_Apple, 0.1f, Ele_HocCay_Sau)]
    public void The_tree_hole_never_gives_the_same_find_twice_running(
        NameAnimCollection.Elephant.ELEPHANT_ANIMS previous, float draw, NameAnimCollection.Elephant.ELEPHANT_ANIMS next) =>
        Assert.Equal(next, ElephantController.NextHoleAnimation(previous, draw));

    /// <summary>
    /// The tap point lies 230 units above the cane's activity node, up on the stalk.
    /// </summary>
    static Vector2 CaneTop(Sugarcane cane) => cane.activity.Node.XY + new Vector2(0, 230);

    /// <summary>
    /// Feeds one food, counted from zero, and checks the drawing order too: the figure is on the
    /// eating layer while the animation plays and must be back on the default layer once the
    /// elephant is free.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8);
        Assert.Equal(ElephantController.EatingLayer, play.Find("Elephant/Figure").Require<RigView>().SortingLayer);
        play.Until(() => !Controller(play).IsBusy, 8);
        Assert.Equal(ElephantController.DefaultLayer, play.Find("Elephant/Figure").Require<RigView>().SortingLayer);
    }

    static ElephantController Controller(Play play) => play.Find("Activity").Require<ElephantController>();

    /// <summary>
    /// Here the rig sits on the double's own node, not on a child, so its Node.Position is where
    /// the double stands.
    /// </summary>
    static RigView Double(Play play) => play.Find("Elephant Double").Require<RigView>();

    static string? Animation(Play play) => play.Find("Elephant/Figure").Require<RigView>().Animation;
}

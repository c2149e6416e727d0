/*
 * Plays the garbage truck minigame with simulated touches and checks what the scene does in
 * answer. A run has a fixed order: the background halts at three bots, then at two, and then at a
 * bin that can be tapped, so the helpers must be called in that sequence. The game's state is read
 * through statics such as Garbage_Car.ST_Instance and MoveBG_Garbage.p_StopBG, which is why each
 * step waits for a condition before it touches anything. One test follows the whole way from
 * puzzle to decoration, and the others cover bots let go on the road and the hint hand.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class GarbageTruckTests
{
    static string Scene => GlobalDefine.MinigameOf(CAR_TYPE.GARBAGE_TRUCK)!;

    static Garbage_Car Truck => Garbage_Car.ST_Instance!;

    /// <summary>
    /// Builds a new list on each call, so a loop over it keeps its bots while flinging changes
    /// IsFlung. Bots further than half a screen from x = 0 are left out, which keeps a later group
    /// from being counted early.
    /// </summary>
    static IReadOnlyList<BotsGarbageTruck> Waiting() => [.. Truck.p_bots.Where(bot => bot.Node.IsActiveInScene && !bot.IsFlung && Math.Abs(bot.Node.Position.X) < Screen.Width / 2f)];

    /// <summary>Takes a bot a little off its middle and drags it slowly up over the far pavement, where it is let go.</summary>
    static void FlingUp(Play play, BotsGarbageTruck bot)
    {
        // The finger lands 12 right of and 95 above the bot's position and ends 82 right and 475
        // above it. A release only 130 above it, as in the road test below, does not fling.
        var from = bot.Node.Position + new Vector3(12, 95, 0);
        play.Press(from).Wait(0.2f).MoveAlong([(from + new Vector3(30, 180, 0)).XY, (from + new Vector3(70, 380, 0)).XY], 0.9f).Release();
    }

    internal static void ClearGroup(Play play, int count)
    {
        // The count must match exactly: with a bot too many or too few the wait runs out after 12
        // seconds.
        play.Until(() => MoveBG_Garbage.p_StopBG && Waiting().Count == count, 12).Wait(0.3f);
        foreach (var bot in Waiting())
        {
            FlingUp(play, bot);
            play.UntilSound(SchoolBusScene.SlipSound, 1).Wait(0.2f);
            Assert.True(bot.IsFlung);
            Assert.Equal(Garbage_Car.FlungName, bot.Node.Name);
        }
        // Waiting for the road to move again keeps the next call from taking this halt for its
        // own.
        play.Until(() => !MoveBG_Garbage.p_StopBG, 2);
    }

    static Item_Garbage Bin(Play play) => play.Find($"{GarbageTruckScene.RoadName}/Tile2/{GarbageTruckScene.GarbageGroupName}/{Item_Garbage.GarbageName}").Require<Item_Garbage>();

    /// <summary>
    /// Needs a truck scene in which no group has been cleared yet, and returns once the dump sound
    /// is heard.
    /// </summary>
    internal static void EmptyTheBin(Play play)
    {
        ClearGroup(play, 3);
        ClearGroup(play, 2);
        play.Until(() => MoveBG_Garbage.p_StopBG && Bin(play).IsTappable, 12).Wait(0.4f);
        var bin = Bin(play);
        play.Press(bin.Node.Position + new Vector3(-15, 140, 0)).Wait(0.25f).Release().UntilSound("Garbage-Take-Me", 1);
        Assert.True(Item_Garbage.ST_lockClick);
        play.UntilSound(GarbageTruckRigs.DumpSound, 10);
    }

    [Fact]
    public void From_the_puzzle_three_then_two_bots_are_flung_off_the_road_the_bin_is_tapped_and_emptied_and_the_end_film_follows()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.GARBAGE_TRUCK);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(Scene, 15).UntilReady();
        ClearGroup(play, 3);
        Assert.Equal(2, Truck.p_Item);
        ClearGroup(play, 2);
        Assert.Equal(3, Truck.p_Item);

        var bin = Bin(play);
        play.Until(() => MoveBG_Garbage.p_StopBG && bin.IsTappable, 12).Wait(0.4f);
        play.Press(bin.Node.Position + new Vector3(-15, 140, 0)).Wait(0.25f).Release().UntilSound("Garbage-Take-Me", 1);
        // Held by reference from before the arm takes it, since its parent changes and a search
        // under the bin would then miss it.
        var dustbin = bin.Node.Find(OnTriggerDompGarbage.BinName)!;
        play.Until(() => dustbin.Parent != bin.Node, 10, "the arm to take the bin");
        // The bin is tipped over the truck, not out beside it, and its rubbish is seen falling in, where it went without a trace.
        play.Until(() => play.Has(OnTriggerDompGarbage.PouringName), 2, "the rubbish to fall out of the bin");
        var pouring = play.Find(OnTriggerDompGarbage.PouringName).Require<Visual>();
        // The bin's mouth points down and forward, over the truck's container that it tips into, not out behind the truck.
        var tilt = play.Read(() => dustbin.EulerAngles.Z) * MathF.PI / 180;
        // This is the upward vector (0, 1) turned by the tilt. Upright gives (0, 1); a tilt of
        // -135 degrees gives about (0.71, -0.71), which passes, while +135 gives (-0.71, -0.71),
        // which fails on X.
        var mouth = new Vector2(-MathF.Sin(tilt), MathF.Cos(tilt));
        Assert.True(mouth.X > 0.3f && mouth.Y < -0.3f, $"the tipped bin's mouth points {mouth}, out behind the truck and not into it");
        var from = play.Read(() => pouring.Bounds.Center);
        play.Wait(0.3f);
        Assert.True(pouring.Node.IsAlive() && play.Read(() => pouring.Bounds.Center.Y) < from.Y - 40, "the rubbish does not fall");
        play.Until(() => !play.Has(OnTriggerDompGarbage.PouringName), 1, "the rubbish to be gone into the truck");
        play.UntilSound(GarbageTruckRigs.DumpSound, 2).UntilSound("Garbage-Quaf-In", 2);
        Assert.Equal(Pomby_GarBage.FunAnimation, Pomby_GarBage.ST_Instance!.m_skeAnim.Animation);

        play.Until(() => dustbin.Parent == bin.Node, OnTriggerDompGarbage.PutBackSeconds + 1, "the bin to be put back");
        Assert.False(dustbin.Children[0].IsActive);
        Assert.Equal(0, dustbin.LocalAngle, 1);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_STB_FINAL, 6).UntilReady();
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 60).UntilReady();
    }

    [Fact]
    public void A_bot_let_go_on_the_road_runs_back_and_halts_the_truck_no_more_and_a_flung_one_counts_once()
    {
        using var play = Play.Start(Scene).UntilReady();
        play.Until(() => MoveBG_Garbage.p_StopBG && Waiting().Count == 3, 12).Wait(0.3f);
        // Both are picked before any touch, because a flung bot drops out of Waiting and shifts
        // the indexes.
        var (near, far) = (Waiting()[0], Waiting()[2]);
        var home = near.Node.Position;
        play.Press(home + new Vector3(0, 90, 0)).Wait(0.2f).Move(home + new Vector3(60, 130, 0), 0.4f).Release().Wait(0.5f);
        Assert.False(near.IsFlung);
        Assert.Equal(home, near.Node.Position);
        // ClearGroup sees this same name on flung bots, so the name alone does not tell the two
        // apart; IsFlung does.
        Assert.Equal(Garbage_Car.FlungName, near.Node.Name);
        Assert.Equal(3, Truck.p_CountBotsActive);

        FlingUp(play, far);
        Assert.True(far.IsFlung);
        Assert.Equal(2, Truck.p_CountBotsActive);
        // Dragging the flung bot a second time must not lower the count again, and with two bots
        // left the road stays halted.
        play.Press(far.Node.Position).Wait(0.1f).Move(far.Node.Position + new Vector3(-300, 100, 0), 0.2f).Release().Wait(0.3f);
        Assert.Equal(2, Truck.p_CountBotsActive);
        Assert.True(MoveBG_Garbage.p_StopBG);
    }

    [Fact]
    public void A_child_who_lets_a_bot_go_on_the_road_and_stops_is_shown_the_flick_as_it_looks_up()
    {
        using var play = Play.Start(Scene).UntilReady();
        var shown = play.Find(CarMinigameScene.HintName).Require<HandTutorial>().handRenderer.Node;
        play.Until(() => MoveBG_Garbage.p_StopBG && Waiting().Count == 3, 12).Wait(0.3f);
        // A child takes bots and lets them go on the road, a touch every second or so, and then stops.
        foreach (var bot in Waiting())
        {
            var home = bot.Node.Position;
            play.Press(home + new Vector3(0, 90, 0)).Wait(0.2f).Move(home + new Vector3(40, 140, 0), 0.3f).Release().Wait(0.6f);
        }
        // The hand must first be seen hidden, so that the next wait times a fresh appearance.
        play.Until(() => !shown.IsActiveInScene, 4);
        play.Until(() => shown.IsActiveInScene, 2.2f, "the hand to flick a bot away soon after the child stops");
    }

    [Fact]
    public void A_child_who_holds_a_bot_a_while_and_lets_it_go_on_the_road_is_shown_the_flick_as_the_finger_lifts()
    {
        using var play = Play.Start(Scene).UntilReady();
        var shown = play.Find(CarMinigameScene.HintName).Require<HandTutorial>().handRenderer.Node;
        play.Until(() => MoveBG_Garbage.p_StopBG && Waiting().Count == 3, 12).Wait(0.3f);
        var home = Waiting()[1].Node.Position;
        play.Press(home + new Vector3(0, 90, 0)).Wait(0.2f);
        // Four rounds of 0.6 seconds hold the bot for 2.4 seconds, longer than the 2.2 within
        // which the hand appears after a release in the test above.
        for (var wobble = 0; wobble < 4; wobble++)
        {
            play.Move(home + new Vector3(60, 150, 0), 0.3f).Move(home + new Vector3(-40, 110, 0), 0.3f);
            Assert.False(shown.IsActiveInScene, "the hand shows another bot flung while the child still holds one");
        }
        play.Release();
        play.Until(() => shown.IsActiveInScene, 0.5f, "the hand as the finger lifts");
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_bot_flicked_up_over_the_far_kerb_and_once_the_road_is_clear_the_bin_to_tap()
    {
        using var play = Play.Start(Scene).UntilReady();
        var hand = play.Find(CarMinigameScene.HintName).Require<HandTutorial>();
        var shown = hand.handRenderer.Node;
        play.Until(() => MoveBG_Garbage.p_StopBG && Waiting().Count == 3, 12);
        var bot = Truck.BotsInTheWay().First().Node;
        play.Until(() => shown.IsActiveInScene, 5);
        Assert.InRange(Vector2.Distance(hand.Node.XY, bot.XY), 0, 200);
        play.Until(() => hand.Node.Y > RoadBuilding.RoadTop, 2);
        // The hand has only mimed the flick: the bot itself is untouched, so all three are still
        // there for ClearGroup.
        Assert.False(bot.Get<BotsGarbageTruck>()!.IsFlung);

        ClearGroup(play, 3);
        ClearGroup(play, 2);
        var bin = Bin(play);
        play.Until(() => MoveBG_Garbage.p_StopBG && bin.IsTappable, 12);
        // The distance check matters as much as visibility, since a hand still showing elsewhere
        // would not point out the bin.
        play.Until(() => shown.IsActiveInScene && Vector2.Distance(hand.Node.XY, bin.Node.XY) < 200, 6);
    }
}

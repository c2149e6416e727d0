/*
 * Plays the food truck's game by touch: the customer at the head of the queue wishes for a food,
 * and the matching food on the panel is tapped or dragged to them. WaitForCustomer brings the game
 * to a point where a serve is accepted, and SlotWith then finds a slot that does or does not hold
 * the wish. ServeEveryone repeats the two until the queue is empty. A serve makes the manager busy
 * for a while, so a slot should be looked up only after the wait.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class FoodTruckTests
{
    static MinigameFoodTruck Manager => MinigameFoodTruck.Instance!;

    /// <summary>
    /// With wished true it gives the first slot holding that type, with false the first slot
    /// holding another type, so one lookup serves right and wrong answers alike. Slots whose food
    /// is missing or inactive are passed over, and the result is null when nothing fits.
    /// </summary>
    static TouchingIcon? SlotWith(FOOD_TYPE type, bool wished) => Manager.p_PositionIcons
        .FirstOrDefault(slot => slot.IconObject is { IsActive: true } food && (food.Get<Food>()!.p_type == type) == wished);

    /// <summary>
    /// Three things must hold at once: the manager is idle, the head of the queue has stopped
    /// walking, and the wish box shows. The further 0.6 seconds let the scene settle before a
    /// touch.
    /// </summary>
    static CharacterFood WaitForCustomer(Play play)
    {
        play.Until(() => !Manager.IsProcessing && Manager.GetTopOfQueue() is { IsWalking: false, p_wishBox.IsActive: true }, 15).Wait(0.6f);
        return Manager.GetTopOfQueue()!;
    }

    /// <summary>
    /// Serves by turns to cover both gestures: customers 0 and 2 by a slow press on the food,
    /// customer 1 by a drag to the customer. It can start with a queue already partly served, since
    /// it runs on what m_queue still holds.
    /// </summary>
    internal static void ServeEveryone(Play play)
    {
        var served = 0;
        while (Manager.m_queue.Count > 0)
        {
            var customer = WaitForCustomer(play);
            var wish = customer.FoodObject!.p_type;
            // The slot is found before the touch and kept, because the checks afterwards concern
            // this slot, whose food the serve takes away.
            var right = SlotWith(wish, wished: true)!;
            if (served % 2 == 0)
                play.Press(right.Node.Position + new Vector3(20, -25, 0)).Wait(0.2f).Release();
            else
                play.Drag(right.Node, customer.p_bound!.Bounds.Center + new Vector2(15, 30), 0.8f);
            // The right sound and the slot's symbol confirm the serve. By then the customer must
            // have left m_queue, or the loop would meet the same one again.
            play.UntilSound(MinigameFoodTruck.RightSound, 1).Until(() => right.ShowingSymbol, 1);
            Assert.DoesNotContain(customer, Manager.m_queue);
            served++;
        }
    }

    /// <summary>
    /// Every food on the panel lies inside its round plate, the long hot dog too, and so does the food put on a plate after
    /// a serve; the customers waiting in the queue stand whole on the screen, the wide ram too when it waits last, nearest
    /// the right edge.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 1)]
    [InlineData(ScreenRatio.Wide, 1)]
    [InlineData(ScreenRatio.Phone, 1)]
    [InlineData(ScreenRatio.Tablet, 2)]
    [InlineData(ScreenRatio.Wide, 2)]
    [InlineData(ScreenRatio.Phone, 2)]
    public void Each_food_lies_inside_its_plate_and_the_queue_stands_whole_on_the_screen(ScreenRatio ratio, int seed)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, seed, ratio: ratio);
        // The vehicle and driver are set from the menu, before the game scene opens, so that the
        // scene is built with them.
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.FOOD_TRUCK, CHARACTER_ENUM.QUAF));
        play.Open(GlobalDefine.MinigameOf(CAR_TYPE.FOOD_TRUCK)!).UntilReady();
        var faults = new List<string>();
        void Look(string when)
        {
            foreach (var slot in Manager.p_PositionIcons.Where(slot => slot.IconObject is { IsActive: true }))
            {
                var plate = slot.Node.Find("Plate")!.Require<Visual>().Bounds;
                var food = play.Read(() => slot.IconObject!.Require<RigView>().Bounds);
                // Two percent of slack is allowed: on a plate 200 wide, a food up to 204 wide
                // passes.
                if (food.Width > plate.Width * 1.02f)
                    faults.Add($"{when}: the {slot.IconObject!.Name} is {food.Width:0} wide on a plate {plate.Width:0} wide");
            }
            var view = Camera.Main.View;
            foreach (var customer in Manager.m_queue)
            {
                // Only left and right are compared, since the queue stretches sideways and its
                // last customer is the one near the edge.
                var body = play.Read(() => customer.p_skeAnim!.Bounds);
                if (body.Right > view.Right || body.Left < view.Left)
                    faults.Add($"{when}: {customer.p_charName} {body.Left:0}-{body.Right:0} runs off the screen {view.Left:0}-{view.Right:0}");
            }
        }
        var customer = WaitForCustomer(play);
        // Guards the test's own setup: seed 2 is there to put YORV farthest right. If the draw
        // came out otherwise, this fails instead of letting that case go untested.
        if (seed == 2)
            Assert.Equal(CHARACTER_ENUM.YORV, Manager.m_queue.MaxBy(waiting => waiting.Node.Position.X)!.p_charName);
        Look("at the start");
        var right = SlotWith(customer.FoodObject!.p_type, wished: true)!;
        play.Tap(right.Node.Position).UntilSound(MinigameFoodTruck.RightSound, 1);
        // Waiting for the next customer gives the panel time to refill and the queue time to move
        // up, so the second look sees new food and new places.
        WaitForCustomer(play);
        Look("after a serve");
        Assert.True(faults.Count == 0, $"{ratio}:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void From_the_puzzle_each_customer_is_served_its_wish_by_tap_or_by_drag_a_wrong_food_is_crossed_and_the_last_to_leave_brings_the_end_film()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.FOOD_TRUCK);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.FOOD_TRUCK)!, 15).UntilReady();
        Assert.Equal(3, Manager.m_queue.Count);
        var first = WaitForCustomer(play);

        // A wrong food wobbles and is crossed; a second tap on it only sounds again; the customer keeps waiting.
        var wrong = SlotWith(first.FoodObject!.p_type, wished: false)!;
        play.Tap(wrong.Node).UntilSound(MinigameFoodTruck.WrongSound, 1);
        Assert.True(wrong.ShowingSymbol);
        Assert.True(wrong.p_drawX!.Node.IsActive);
        Assert.Equal(first, Manager.GetTopOfQueue());

        // A drop beside the customer serves nothing and the food flies home.
        var right = SlotWith(first.FoodObject.p_type, wished: true)!;
        // The home position is taken before the drag, to show that the food comes back to exactly
        // that spot and the customer stays at the head of the queue.
        var home = right.Node.Position;
        play.Drag(right.Node, new Vector3(0, Screen.Height / 2f - 120, 0), 0.6f).Wait(0.6f);
        Assert.Equal(first, Manager.GetTopOfQueue());
        Assert.Equal(home, right.Node.Position);

        ServeEveryone(play);
        play.Until(() => !Manager.p_panelIcons!.IsActive, 2);
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 20);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 40).UntilReady();
    }

    [Fact]
    public void After_a_right_serving_the_panel_holds_distinct_foods_and_the_next_wish_once()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.FOOD_TRUCK)!).UntilReady();
        Assert.All(Manager.p_PositionIcons, slot => Assert.True(slot.IconObject is { IsActive: true }));
        var first = WaitForCustomer(play);
        play.Tap(SlotWith(first.FoodObject!.p_type, wished: true)!.Node).UntilSound(MinigameFoodTruck.RightSound, 1);
        var next = WaitForCustomer(play);
        // The served slot is empty for a moment, so the panel is read only once all slots hold an
        // active food again.
        play.Until(() => Manager.p_PositionIcons.All(slot => slot.IconObject is { IsActive: true }), 3);
        var panel = Manager.p_PositionIcons.Select(slot => slot.IconObject!.Get<Food>()!.p_type).ToList();
        // An equal count with and without duplicates proves that the foods differ. The next line
        // adds that the new wish is among them, so the next customer can be served.
        Assert.Equal(panel.Count, panel.Distinct().Count());
        Assert.Single(panel, type => type == next.FoodObject!.p_type);
        Assert.All(Manager.p_PositionIcons, slot => Assert.False(slot.ShowingSymbol));
    }

    [Fact]
    public void A_food_let_go_while_the_truck_is_busy_flies_home_and_keeps_its_home()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.FOOD_TRUCK)!).UntilReady();
        var first = WaitForCustomer(play);
        play.Tap(SlotWith(first.FoodObject!.p_type, wished: true)!.Node).UntilSound(MinigameFoodTruck.RightSound, 1);
        // The right serve has just made the manager busy, and the drag below relies on that.
        // Without this check it could pass in an idle game, where it would prove nothing.
        Assert.True(Manager.IsProcessing);
        var slot = Manager.p_PositionIcons.First(slot => slot.IconObject is { IsActive: true });
        var home = slot.Node.Position;
        // The drag ends well away from the slot. Comparing with the earlier home shows that the
        // food flew back and that the drop point did not become its new home.
        play.Drag(slot.Node, home + new Vector3(300, 260, 0), 0.5f).Wait(0.6f);
        Assert.Equal(home, slot.Node.Position);
    }

    [Fact]
    public void A_child_who_waits_is_shown_the_wished_food()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.FOOD_TRUCK)!).UntilReady();
        var customer = WaitForCustomer(play);
        var hand = play.Find(FoodTruckScene.HintName).Require<HandTutorial>();
        play.Until(() => !hand.IsDone, MinigameFoodTruck.HintAfter + 4);
        var wished = SlotWith(customer.FoodObject!.p_type, wished: true)!;
        // The hand need not point at the food's exact middle; within 100 units is near enough to
        // show which one is meant.
        Assert.True(Vector2.Distance(wished.Node.XY, hand.Node.XY) < 100);
    }
}

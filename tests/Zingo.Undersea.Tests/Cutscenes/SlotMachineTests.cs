/*
 * Drives the slot machine beside the food submarine, from its bare reels up to the finger on the
 * screen. The first test steps the minigame by hand and reads the reels; the others start
 * activities by tapping pixels worked out from world positions through the camera. Success is read
 * from two sides that must agree: the item index on the reels and the skin the submarine wears.
 * The tests that take a screen ratio run the same story on wide, phone and tablet screens, where
 * the camera shows different amounts of water.
 */
using Zingo.Testing;
using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea.Tests.Cutscenes;

public class SlotMachineTests
{
    /// <summary>
    /// Calls the minigame's manual update itself, one call to a frame, instead of letting a film do
    /// it. The spin is requested through the entity and its progress read through the minigame.
    /// </summary>
    [Fact]
    public void A_win_stops_every_reel_on_one_food_flashes_them_and_loads_the_submarine_with_it()
    {
        using var play = SeaPlay.Woken();
        var machine = (SlotMachineMinigame)CMinigameManager.Instance!.FindMinigame(MinigameName.SlotMachineMinigame)!;
        Assert.Equal(3, machine.Reels.Count);
        var entity = play.Get<CSlotMachineEntity>();
        machine.UpdateManually();
        entity.Spin(isAllSimilar: true);
        int updates = 0;
        // The cap of 2000 keeps a reel that never stops from hanging the run; the two checks after
        // the loop tell that case from one that stopped too soon.
        for (; !machine.IsComplete() && updates < 2000; updates++)
            play.Do(machine.UpdateManually).Frames(1);
        Assert.True(machine.IsComplete(), "the reels never stopped");
        Assert.True(updates > 60, $"stopped after only {updates} updates");
        // Equal indices collapse to one, so a single entry means all three reels agree, and that
        // index then picks the food whose skin the submarine must wear.
        var shown = machine.Reels.Select(reel => reel.CurrentItemIndex()).Distinct().ToList();
        Assert.Single(shown);
        var submarine = play.All<CActivityEntity>().First(place => place.Activity_Name == ActivityName.Food_Submarine);
        Assert.Equal(SlotMachineStage.SkinOf(SlotMachineStage.Foods[shown[0]]), submarine.GetCurrentSkinName());

        // Asked again once it has stopped, it starts afresh; a quick spin to a picture takes one a step.
        var strip = machine.Reels[0].Strip!;
        // The strip moves downwards as it spins, so the distance travelled is the earlier height
        // minus the later one.
        float before = strip.LocalPosition.Y;
        entity.SpinWithFastResult(isAllSimilar: false);
        Assert.False(machine.IsComplete());
        for (updates = 0; !machine.IsComplete() && updates < 100; updates++)
            play.Do(machine.UpdateManually).Frames(1);
        float travelled = before - strip.LocalPosition.Y;
        // Divided by the spacing of the pictures, the distance becomes a count of steps: at least
        // one full round of the foods and at most two. The check after it requires whole steps, so
        // that the reel rests on a picture and not between two.
        Assert.InRange(travelled / CMachineSingleSlot.ItemDistance, SlotMachineStage.Foods.Length, 2 * SlotMachineStage.Foods.Length);
        Assert.Equal(0, travelled % CMachineSingleSlot.ItemDistance, 1e-3f);
    }

    /// <summary>
    /// The offsets are world units above and below the dome's centre, so the button must answer
    /// near its upper and lower parts as well as in the middle.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    [InlineData(-0.35f)]
    public void A_first_tap_on_the_machines_button_from_across_the_water_chooses_the_submarine(float above)
    {
        using var play = SeaPlay.Woken();
        var events = CEventManager.Instance!;
        var place = play.All<CActivityEntity>().First(p => p.Activity_Name == ActivityName.Food_Submarine);
        var dome = play.Find("Cabinet").FindDeep("Dome")!;
        var player = play.Find(CSeaWrap.PlayerName);
        // Puts the character 11 units left of and 3 below the dome, then waits before the tap's
        // pixel is worked out, because that pixel depends on where the camera stands by then.
        play.Do(() => player.Position = new(dome.Position.X - 11, dome.Position.Y - 3, player.Position.Z)).Wait(2);
        // Without this check, an activity begun merely by being placed here could pass for the
        // result of the tap.
        Assert.Null(events.RunningActivity);
        play.Tap(Target.Pixel(Camera.Main.WorldToScreen(dome.Position + new Vector3(0, above, 0))));
        play.Until(() => events.RunningActivity == place, 2, "the submarine to be chosen by a tap on the button");
    }

    /// <summary>
    /// Follows one visit in order: swim near, tap the reels, watch the button go down and spring
    /// back, then see the food once the film ends. The steps share one running play, so the waits
    /// between them are part of the test.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    [InlineData(ScreenRatio.Tablet)]
    public void A_tap_on_the_reels_chooses_the_submarine_whose_film_spins_them_to_one_food_that_pops_out_of_its_hatch_in_view(ScreenRatio ratio)
    {
        using var play = SeaPlay.Wake(Play.Start(GlobalDefine.GUBBLY_GAMEPLAY, ratio: ratio).UntilReady());
        var events = CEventManager.Instance!;
        var place = play.All<CActivityEntity>().First(p => p.Activity_Name == ActivityName.Food_Submarine);
        var reels = play.Find(SlotMachineMinigame.MachineName);
        var player = play.Find(CSeaWrap.PlayerName);
        // Asked afresh at each use, so the distance check and the tap both work from the reels'
        // present position.
        Vector3 Reels() => reels.Get<CSlotMachineEntity>()!.WorldPosition;
        Events.SeaPlacesTests.SwimUntil(play, place.GetWorldSignalPosition,
            () => Vector2.Distance(new(player.X, player.Y), new(Reels().X, Reels().Y)) < 9);
        // The machine's button swells and shrinks while it waits, so the eye finds it.
        var button = play.Find("Cabinet").FindDeep("Dome")!;
        // Two readings 0.3 seconds apart must differ to three decimals, which shows the button
        // moves without needing to know its rhythm.
        float before = button.WorldScale.X;
        play.Wait(0.3f);
        Assert.NotEqual(before, button.WorldScale.X, 3);
        play.Tap(Target.Pixel(Camera.Main.WorldToScreen(Reels())));
        play.Until(() => events.RunningActivity == place, 2, "the submarine to be chosen by a tap on its reels");

        // While the reels roll the submarine's hatch is empty, and the machine and the submarine stand whole in the view.
        var machine = (SlotMachineMinigame)CMinigameManager.Instance!.FindMinigame(MinigameName.SlotMachineMinigame)!;
        // The place may hold several rig views below it, so the submarine's is recognised by
        // having the cargo bone.
        var submarine = place.Node.Descendants().Select(node => node.Get<RigView>()).First(view => view is not null && view.Has(SlotMachineStage.CargoBone))!;
        var pressed = play.Find("Cabinet").Find("Button")!;
        // Read before the reels roll, while the button is at rest; both later checks measure
        // against it.
        float rest = pressed.LocalScale.Y;
        play.Until(() => machine.Reels.Any(reel => reel.IsSpinning), 20, "the reels to roll");
        // Gubbly's press on the button is what sets them rolling: it goes down as they start, and springs back.
        play.Wait(0.08f);
        // Taken 0.08 seconds after a reel is first seen spinning, when the button must be below
        // four fifths of its resting height; 0.3 seconds later it must be back to three decimals.
        Assert.True(pressed.LocalScale.Y < 0.8f * rest, $"the button stood at {pressed.LocalScale.Y} of {rest} as the reels started");
        play.Wait(0.3f);
        Assert.Equal(rest, pressed.LocalScale.Y, 3);
        // The cargo bone's vertical growth stands for the food's visibility: near 0 the hatch is
        // empty, and near 1, as checked after the film, the food is fully out.
        Assert.True(submarine.Bone(SlotMachineStage.CargoBone).Growth.Y < 0.05f, "the food shows before the reels stop");
        var view = new Rect(Vector2.Zero, Screen.Size);
        foreach (var (what, box) in new[] { ("the machine", play.Find("Cabinet").Find("Body")!.Require<SpriteView>().Bounds), ("the submarine", submarine.Bone("submarine").Bounds) })
        {
            // Two opposite corners are enough to show that the whole box is in view, and it
            // doesn't matter which of them lands higher on the screen.
            var (low, high) = (Camera.Main.WorldToScreen(new Vector3(box.Min, 0)), Camera.Main.WorldToScreen(new Vector3(box.Max, 0)));
            Assert.True(view.Contains(low) && view.Contains(high), $"{what} stands from {low} to {high}, out of {Screen.Size}");
        }

        SeaPlay.UntilControlIsBack(play, 30, "the submarine's film");
        var shown = machine.Reels.Select(reel => reel.CurrentItemIndex()).Distinct().ToList();
        Assert.Single(shown);
        Assert.Equal(SlotMachineStage.SkinOf(SlotMachineStage.Foods[shown[0]]), place.GetCurrentSkinName());
        Assert.InRange(submarine.Bone(SlotMachineStage.CargoBone).Growth.Y, 0.9f, 1.1f);
    }

    /// <summary>
    /// Checks the same submarine before, during and after a long press that follows it, always
    /// against the back button's rectangle in screen pixels.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    [InlineData(ScreenRatio.Tablet)]
    public void From_where_the_character_starts_the_submarine_is_in_sight_below_the_back_button_and_a_finger_held_on_it_leads_there(ScreenRatio ratio)
    {
        using var play = SeaPlay.Wake(Play.Start(GlobalDefine.GUBBLY_GAMEPLAY, ratio: ratio).UntilReady());
        var place = play.All<CActivityEntity>().First(p => p.Activity_Name == ActivityName.Food_Submarine);
        var submarine = place.Node.Descendants().Select(node => node.Get<RigView>()).First(view => view is not null && view.Has(SlotMachineStage.CargoBone))!;
        var player = play.Find(CSeaWrap.PlayerName);
        var back = play.Find(CGameplayUI.BackButtonName);
        var button = Rect.Between(back.WorldToScreen(back.Ui.Bounds.Min), back.WorldToScreen(back.Ui.Bounds.Max));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Projects the bone's box through the camera at each call, since the submarine's place on
        // the screen shifts as the camera moves.
        Rect Submarine()
        {
            var box = submarine.Bone("submarine").Bounds;
            return Rect.Between(Camera.Main.WorldToScreen(new Vector3(box.Min, 0)), Camera.Main.WorldToScreen(new Vector3(box.Max, 0)));
        }

        // Woken at home, the child sees most of the submarine, and none of it under the back button.
        var seen = Submarine();
        // Asks for the centre on the screen and over three quarters of the area: a box of 400 by
        // 200 pixels covers 80,000, so more than 60,000 of them must be visible.
        Assert.True(screen.Contains(seen.Center) && Overlap(seen, screen) > 0.75f * seen.Size.X * seen.Size.Y, $"the submarine stands at {seen}, out of {Screen.Size}");
        Assert.False(seen.Overlaps(button), $"the submarine {seen} lies under the back button {button}");

        // A finger put on it and kept on it as it comes nearer never touches the back button, and brings the character there.
        var finger = seen.Center;
        play.Press(Target.Pixel(finger));
        // Each round holds the finger for 0.25 seconds and adds as much to the count, so the
        // character gets about 20 seconds to come within 2 units of the submarine.
        for (float waited = 0; Vector2.Distance(player.Position.XY, submarine.Bone("submarine").Bounds.Center) > 2; waited += 0.25f)
        {
            Assert.True(waited < 20, $"the character stayed at {player.Position}, the submarine at {submarine.Bone("submarine").Bounds.Center}");
            // The submarine's centre may lie beyond the edge, but a finger can't, so the point is
            // held to the screen before it is compared with the button.
            finger = Vector2.Clamp(Submarine().Center, Vector2.Zero, Screen.Size);
            Assert.False(button.Contains(finger), $"the finger on the submarine went onto the back button at {finger}");
            play.Move(Target.Pixel(finger), 0.25f);
        }
        play.Release().Wait(0.5f);
        // Still being in the gameplay scene after the release shows that the long press did not
        // work the back button.
        Assert.Equal(GlobalDefine.GUBBLY_GAMEPLAY, play.Scene);
        seen = Submarine();
        Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max) && !seen.Overlaps(button), $"beside it, the submarine stands at {seen}");
        play.Tap(Target.Pixel(seen.Center));
        play.Until(() => CEventManager.Instance!.RunningActivity == place, 2, "the submarine to be chosen by a tap on it");
    }

    /// <summary>
    /// Takes the smaller of the far corners minus the larger of the near ones. For boxes from (0,0)
    /// to (4,4) and from (3,2) to (10,10) that is (1,2), an area of 2. Clamping at zero matters for
    /// boxes apart on both axes, whose two negative sides would otherwise multiply to a positive
    /// area.
    /// </summary>
    static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min));
        return size.X * size.Y;
    }
}

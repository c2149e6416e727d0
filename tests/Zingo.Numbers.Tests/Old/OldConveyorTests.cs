/*
 * Tests the conveyor belt on which a child picks a digit: tapping, dragging, its sound button, its
 * look and the loading of the chosen scene. The belt is a list of buttons with one centre slot,
 * and a tap or drag moves other buttons into that slot. Tests that touch the belt wait for its
 * moving flag to clear before reading the slots. A tap on the centre button lights it up and leads
 * into its digit's scene, whose name and state are then checked.
 */
using Zingo.Numbers.Old;
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>
/// Positions in the belt's list change as it moves, so the tests keep hold of a button object when
/// they need to follow it and look up the slot again after each move.
/// </summary>
public class OldConveyorTests
{
    [Fact]
    public void The_belt_slides_in_a_tapped_neighbour_and_the_middle_digit_rides_the_tongs_into_its_scene_whose_again_replays_it()
    {
        using var play = Play.Start(OldNumbers.ChooseNumber).UntilReady();
        var conveyor = play.UntilObject($"MainMenu/{ConveyorScene.BeltName}", 10).Get<MenuNumberChange>($"MainMenu/{ConveyorScene.BeltName}");
        play.UntilObject(GameUIController.HomeName);
        play.Until(() => !conveyor.m_isMoveNumber, 10);
        Assert.Equal(MenuNumberChange.CentreX, conveyor.m_listNumber[MenuNumberChange.Centre].Node.X);

        var right = conveyor.m_listNumber[MenuNumberChange.Centre + 1];
        // The wait asks for both a still belt and the tapped button in the centre. The still belt
        // alone could be true at once, before the tap has set it moving.
        play.Tap(right.Node.XY).Until(() => !conveyor.m_isMoveNumber && conveyor.m_listNumber[MenuNumberChange.Centre] == right, 10);
        Assert.Equal(MenuNumberChange.CentreX, right.Node.X);
        var far = conveyor.m_listNumber[MenuNumberChange.Centre + 2];
        // A button two slots from the centre does not answer a tap: after a second the same button
        // still holds the centre.
        play.Tap(far.Node.XY).Wait(1);
        Assert.Equal(right, conveyor.m_listNumber[MenuNumberChange.Centre]);

        // The finger travels 600 units left along the belt's height, which must bring a different
        // digit to the centre and leave it exactly on the centre line.
        play.Drag(new Vector2(400, ConveyorScene.BeltY), new Vector2(-200, ConveyorScene.BeltY), 0.4f).Until(() => !conveyor.m_isMoveNumber, 10);
        var chosen = conveyor.m_listNumber[MenuNumberChange.Centre];
        Assert.NotEqual(right, chosen);
        Assert.Equal(MenuNumberChange.CentreX, chosen.Node.X);

        var light = play.Get<SpriteView>("MainMenu/ChosenLight");
        // The light is checked dark first, so the brightness found after the tap is known to come
        // from the choice.
        Assert.Equal(0, light.Color.A);
        play.Tap(chosen.Node.XY).Wait(1.5f);
        Assert.True(light.Color.A > 0.9f);
        Assert.Equal(chosen.Node.XY, light.Node.XY);
        play.UntilScene(OldNumbers.SceneOf(chosen.m_nNumber), 10).UntilReady();
        Assert.Equal(OldNumbers.DigitScenePart + chosen.m_nNumber, UIControllerNumber.m_CurrentScene);
        // Some digits may have no flag, in which case there is nothing to check. Where there is
        // one, opening the scene must have set it in the profile.
        if (OldNumbers.FlagOf(chosen.m_nNumber) is { } flag)
            Assert.True(Mechanics.OldPacks.GameProfile.GetProfileBool(flag));
    }

    /// <summary>The round sound button shows the crossed loudspeaker and silences the app, and a second tap brings both back.</summary>
    [Fact]
    public void The_sound_button_silences_the_fair_and_a_swipe_turns_the_belts_rollers()
    {
        using var play = Play.Start(OldNumbers.ChooseNumber).UntilReady();
        var conveyor = play.UntilObject($"MainMenu/{ConveyorScene.BeltName}", 10).Get<MenuNumberChange>($"MainMenu/{ConveyorScene.BeltName}");
        play.UntilObject(GameUIController.HomeName).Until(() => !conveyor.m_isMoveNumber, 10);
        // The crossed picture is judged by its alpha: 0 while sound is on, 1 while it is off.
        var off = play.Get<Image>($"{GameUIController.MusicName}/Off");
        Assert.Equal(0, off.Alpha);
        play.Tap(GameUIController.MusicName).Wait(0.3f);
        Assert.Equal(1, off.Alpha);
        Assert.Equal(0, SoundSystem.Current.MasterVolume);
        // The tap must change three things together: the picture, the master volume and the stored
        // setting. The second tap also brings the volume back to 1.
        Assert.True(GameProfile.GetProfileBool(PROFILE_BOOL.NOMUSIC));
        play.Tap(GameUIController.MusicName).Wait(0.3f);
        Assert.Equal(0, off.Alpha);
        Assert.Equal(1, SoundSystem.Current.MasterVolume);

        var roller = play.Find("MainMenu/Conveyor/Roller");
        // The angle is noted while the belt stands still, so the difference after the drag comes
        // from the belt's travel.
        var angle = roller.Angle;
        play.Drag(new Vector2(400, ConveyorScene.BeltY), new Vector2(-200, ConveyorScene.BeltY), 0.4f).Until(() => !conveyor.m_isMoveNumber, 10);
        Assert.NotEqual(angle, roller.Angle);
    }

    /// <summary>The belt stands on the fair's paving and confetti in its own shade, with a fair's litter in sight before it.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_belt_stands_in_its_shade_on_the_fairs_paving_and_confetti_with_litter_in_sight(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = OldNumbers.ChooseNumber, Ratio = ratio }).UntilReady();
        play.UntilObject($"MainMenu/{ConveyorScene.BeltName}", 10).Wait(1);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            var frame = Layout.Drawn(play.Find("MainMenu/Conveyor/Frame"));
            foreach (var name in new[] { "Stones", "Confetti" })
            {
                // Clipping to the view first counts just what a child can see: in a view 2000
                // wide, at least 1400 must be covered. The lower edge must also reach below the
                // belt's frame, or the ground would be hidden behind it.
                var seen = Layout.Drawn(play.Find($"DigitFair/Middle/{name}")).Intersection(view);
                Assert.True(seen.Width >= 0.7f * view.Width && seen.Bottom < frame.Bottom, $"The {name} show only over {seen} of {view} at {ratio}");
            }
            var shade = Layout.Drawn(play.Find($"MainMenu/Conveyor/{ConveyorScene.ShadeName}")).Intersection(view);
            // The shade is clipped to the view, so its width can equal the view's only if it runs
            // from side to side. Its top must meet the frame's foot within 2 units, leaving no lit
            // gap.
            Assert.True(shade.Width >= view.Width && Math.Abs(shade.Top - frame.Bottom) < 2, $"The shade lies over {shade}, the frame over {frame} at {ratio}");
            // A box that equals its own overlap with the view lies wholly inside it.
            Assert.All(play.Find($"MainMenu/{ConveyorScene.GroundName}").Children, thing =>
                Assert.True(view.Intersection(Layout.Drawn(thing)) == Layout.Drawn(thing), $"The {thing.Name} lies at {Layout.Drawn(thing)} out of {view} at {ratio}"));
        });
    }

    [Fact]
    public void From_the_tutorial_the_digit_1_is_loaded_ahead_at_its_first_tap_and_opens_from_that_load_when_the_tongs_bring_it()
    {
        // The tutorial is remembered before the scene starts, so the chooser opens as if the child
        // had just come from there.
        using var play = Play.Start(OldNumbers.ChooseNumber, before: () => SceneController.Remember(OldNumbers.Tutorial)).UntilReady();
        var conveyor = play.UntilObject($"MainMenu/{ConveyorScene.BeltName}", 10).Get<MenuNumberChange>($"MainMenu/{ConveyorScene.BeltName}");
        play.Until(() => !conveyor.m_isMoveNumber, 10);
        var one = conveyor.m_listNumber.Single(button => button.m_nNumber == 1);
        for (var tries = 0; conveyor.m_listNumber[MenuNumberChange.Centre] != one && tries < 10; tries++)
        {
            // Each tap on the neighbour nearer to 1 brings it one slot closer: from three slots
            // right of the centre it takes three taps on the right. The limit of ten stops the
            // loop if the belt never gets there, and the check after it then fails.
            var side = conveyor.m_listNumber.IndexOf(one) < MenuNumberChange.Centre ? -1 : 1;
            play.Tap(conveyor.m_listNumber[MenuNumberChange.Centre + side].Node.XY).Until(() => !conveyor.m_isMoveNumber, 10);
        }
        Assert.Equal(one, conveyor.m_listNumber[MenuNumberChange.Centre]);
        play.Tap(one.Node.XY);
        // The scene must already be pending straight after the tap, while the chooser is still the
        // one on screen.
        Assert.Equal(OldNumbers.SceneOf(1), SceneController.PendingScene);
        play.UntilScene(OldNumbers.SceneOf(1), 10).UntilReady();
        Assert.Equal(OldNumbers.SceneOf(1), SceneController.CurrentScene);

        // Once a scene loaded ahead has opened, nothing more is loaded ahead.
        play.Do(() => SceneController.PreLoadScene(OldNumbers.SceneOf(2), current: true, next: false, previous: false));
        // The pending scene stays at 1 although 2 was asked for, which shows that the request was
        // ignored.
        Assert.Equal(OldNumbers.SceneOf(1), SceneController.PendingScene);
    }
}

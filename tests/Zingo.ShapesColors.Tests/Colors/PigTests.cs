/*
 * Checks the pig colour game by playing it and by measuring what stands on the screen. The round
 * test follows one wrong cage and the right one through to the menu, reading animations and node
 * states as they change. The layout tests restart the scene for each ratio; they test overlaps
 * between things in world bounds, but convert to screen pixels for the screen's edges and the back
 * button. AssertOnScreen does that conversion for single pictures.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Pig;
using Zingo.Testing;
using static Zingo.ShapesColors.Colors.Pig.PIG_GAME;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class PigTests
{
    [Fact]
    public void A_wrong_pig_sobs_for_good_and_the_right_cage_frees_its_pig_which_grows_to_the_front_and_plays_in_the_paint()
    {
        // The colour is static state, so it is set in the before hook; the purple sound awaited
        // below depends on it.
        using var play = Play.Start("PombyColor_Pig", before: () => ControlColor.m_currentColor = GAMECOLOR.PURPLE);
        var game = play.UntilReady().Get<PigGame>();
        var cages = game.m_listObject.Select(cage => cage.Require<TouchPig>()).ToList();
        var wrong = cages.First(cage => !cage.IsRight);
        var right = cages.Single(cage => cage.IsRight);

        play.Tap(wrong).Wait(0.2f);
        Assert.Equal(nameof(PIG_ANIM.Pig_Wrong), wrong.m_AnimationCage.Animation);
        play.Until(() => wrong.m_AnimationCage.Animation == nameof(PIG_ANIM.Pig_Wrong_Loop), 4);
        // The sobbing loop is the wrong pig's last state: a further tap must neither restart the
        // first wrong animation nor return the pig to idle.
        play.Tap(wrong).Wait(0.2f);
        Assert.Equal(nameof(PIG_ANIM.Pig_Wrong_Loop), wrong.m_AnimationCage.Animation);

        play.Tap(right).UntilSound("Purple", 0.3f);
        // Assert.All passes on an empty collection, so the wrong cage must first be shown to have
        // controllers at all before their muting means anything.
        Assert.NotEmpty(wrong.Node.AllInChildren<AudioController>());
        Assert.All(wrong.Node.AllInChildren<AudioController>(), controller => Assert.All(controller.m_audioSourceList, source => Assert.True(source.Mute)));
        play.Until(() => right.m_AnimationCage.Animation == nameof(PIG_ANIM.Pig_Chuong_Right), 3);
        var pig = right.m_AnimationPig.Node;
        play.Until(() => pig.IsActive, 3);
        // The scale is read as soon as the pig becomes active, before its walk has enlarged it,
        // and serves as the base for the ratio below.
        var size = pig.LocalScale.X;
        Assert.Equal(nameof(PIG_ANIM.Pig_Walk), right.m_AnimationPig.Animation);
        play.Until(() => right.m_AnimationPig.Animation == nameof(PIG_ANIM.Pig_Fun), 6);
        // The pig ends a quarter larger than it began, within one hundredth either way: a start of
        // 0.8 must end near 1.0.
        Assert.InRange(pig.LocalScale.X / size, 1.24f, 1.26f);
        // The wrong cage stays in sight through the pig's walk and is gone only once the story
        // stands, so the order of these two checks matters.
        Assert.True(wrong.Node.IsActive);
        play.UntilObject("Story", 4);
        Assert.False(wrong.Node.IsActive);
        Assert.Equal(ColorRigs.PigStory, play.Find("Story").Require<RigView>().Animation);
        play.UntilSound(ColorRigs.SplashSound, 5).Until(() => game.isEndGame, 6).UntilScene("PombyColor_Menu", 4);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_cage_the_yard_things_and_the_freed_pig_at_the_end_of_its_walk_stay_whole_on_the_screen_and_apart(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyColor_Pig", Ratio = ratio, Before = () => ControlColor.m_currentColor = GAMECOLOR.YELLOW });
        var game = play.UntilReady().Get<PigGame>();
        var cages = game.m_listObject.Select(cage => cage.Require<TouchPig>()).ToList();
        Assert.All(cages, cage => AssertOnScreen(cage.m_AnimationCage));
        // The trough and the pail in the near grass stand whole, clear of every cage and of the freed pig once it has walked.
        var yard = new[] { "Farmyard/Trough", "Farmyard/Pail" }.Select(name => play.Find(name).Require<SpriteView>()).ToList();
        Assert.All(yard, AssertOnScreen);
        Assert.All(yard, thing => Assert.DoesNotContain(cages, cage => cage.m_AnimationCage.Bounds.Overlaps(thing.Bounds)));

        var right = cages.Single(cage => cage.IsRight);
        // The freed pig is measured only when its fun animation starts, because its position and
        // size change during the walk.
        play.Tap(right).Until(() => right.m_AnimationPig.Animation == nameof(PIG_ANIM.Pig_Fun), 12);
        AssertOnScreen(right.m_AnimationPig);
        Assert.All(yard, thing => Assert.False(right.m_AnimationPig.Bounds.Overlaps(thing.Bounds), $"the freed pig stands over the {thing.Node.Name}"));
    }

    /// <summary>
    /// The cages stand in the yard, below the barn and the sky, which keep the top sixth of every screen, and clear of the
    /// back button; each still stands a fifth of the screen tall.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_cages_leave_the_sky_and_the_back_button_clear_and_stand_large(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyColor_Pig", Ratio = ratio });
        var game = play.UntilReady().Get<PigGame>();
        var button = play.Locate($"Canvas/{Zingo.Mechanics.Minigames.MinigameScene.BackButtonName}");
        // Faults are gathered and asserted once at the end, so a failing run names every cage and
        // every rule it breaks.
        var faults = new List<string>();
        foreach (var cage in game.m_listObject.Select(cage => cage.Require<TouchPig>().m_AnimationCage))
        {
            // The two corners are converted separately, then sorted by Min and Max, so the box is
            // well formed whichever way the conversion turns the axes.
            var (a, b) = (Camera.Main.WorldToScreen(cage.Bounds.Min.WithZ(0)), Camera.Main.WorldToScreen(cage.Bounds.Max.WithZ(0)));
            var box = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
            // Screen y grows upward here, so the top sixth begins at five sixths of the height: on
            // a screen 1200 tall no cage may pass 1000.
            if (box.Max.Y > Screen.Height * 5 / 6f)
                faults.Add($"{cage.Node.Parent!.Name} reaches {Screen.Height - box.Max.Y:0} from the top of {Screen.Height}");
            // Clamping the button's centre to the box gives the box's nearest point, or the centre
            // itself when it lies inside, where the distance is 0. The cage must keep 20 pixels
            // beyond the button's radius.
            if (Vector2.Distance(Vector2.Clamp(button, box.Min, box.Max), button) < ButtonPictures.Diameter / 2 + 20)
                faults.Add($"{cage.Node.Parent!.Name} {box} crowds the back button at {button}");
            if (box.Height < Screen.Height / 5f)
                faults.Add($"{cage.Node.Parent!.Name} stands {box.Height:0} of {Screen.Height} tall");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static void AssertOnScreen(Visual visual)
    {
        var bounds = visual.Bounds;
        // Bounds are in world units, so each of the four corners is turned into a screen point of
        // its own; with all four inside the screen, the box between them is inside too.
        foreach (var corner in new[] { bounds.Min, bounds.Max, new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Bottom) })
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(visual.Node.WorldToScreen(corner)), $"{visual.Node.Name} leaves the screen at {corner}");
    }
}

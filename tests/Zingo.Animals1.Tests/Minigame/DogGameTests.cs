/*
 * Checks the dog's minigame: three screens of three holes, with a pomby in one hole of each.
 * MNG_Dog holds the state that the tests share: randomPombyIndex tells where the pomby is,
 * isMoving that the dog is busy, and numComplete how many were found. A find leads to the next
 * screen or, after the third, to the story, while an empty hole leaves the dog on its screen. The
 * tests therefore read the index anew for each screen and wait for a free dog and a hole that can
 * be touched.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class DogGameTests
{
    const string Game = "PombyAnimal_MiniGame_Dog";

    /// <summary>
    /// The game counts holes from 0 and the scene names them from 1: screen 2, index 0 is
    /// "Holes/Hole 2-1".
    /// </summary>
    static string HoleName(int screen, int index) => $"Holes/Hole {screen}-{index + 1}";

    [Fact]
    public void An_empty_hole_is_dug_with_two_scrapes_a_hole_tapped_meanwhile_is_dug_next_and_a_dug_one_never_again()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Dog>();
        var tutorial = play.Get<MinigameTutorial>();
        // The two holes without the pomby: for index 1 they are 0 and 2. Digging them keeps the
        // dog on this screen.
        var empty = Enumerable.Range(0, 3).Where(i => i != game.randomPombyIndex).ToArray();
        Assert.True(tutorial.IsEnabledTutorial);

        // Counted before the tap, so that the check after the dig sees only this dig's scrapes.
        var scrapes = play.Sounds.Count(sound => sound == MNG_Dog.DigSound);
        play.Tap(HoleName(1, empty[0])).Wait(0.2f).Tap(HoleName(1, empty[1]));
        Assert.False(tutorial.IsEnabledTutorial);
        Assert.True(game.isMoving);
        // The second hole is only remembered for now; it is selected when the dog sets out for it.
        Assert.False(game.BtnSelectList1[empty[1]].isSeleted);

        var dig = play.Get<RigView>("Dog/Figure");
        play.Until(() => dig.Animation == nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Dig), 8, "the dig");
        Assert.True(play.Find("Dog/Figure").LocalScale.X < 0, "the dog faces the hole at its right");
        play.Wait(0.6f);
        // By 0.6 s into the dig both scrapes must have sounded, and no third.
        Assert.Equal(scrapes + 2, play.Sounds.Count(sound => sound == MNG_Dog.DigSound));
        Assert.True(play.Find(HoleName(1, empty[0]) + "/Dug").IsActive);
        play.Until(() => dig.Animation == nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Sad), 3, "the sad dog");
        Assert.True(game.isMoving);
        Assert.Equal(0, game.numComplete);

        // The hole tapped while the dog was busy is kept: once sad no more, the dog trots on to it and digs it.
        play.Until(() => game.BtnSelectList1[empty[1]].isSeleted, 5, "the kept hole");
        play.Until(() => dig.Animation == nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Dig), 8, "the second dig");
        play.Until(() => !game.isMoving, 6, "the dog waiting again");
        // The place is noted so that the tap on a hole already dug can be shown to move nothing.
        var at = play.Find("Dog").Position;
        play.Tap(HoleName(1, empty[0])).Wait(1);
        Assert.False(game.isMoving);
        Assert.Equal(at, play.Find("Dog").Position);
    }

    /// <summary>
    /// On the second screen the dog that dug the last mound stands over the middle one: a click on that mound, on the dog
    /// standing over it, its chest and legs below the mound too, or on the mound's far side digs it rather than making the
    /// dog hop.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide, 60, 60, 40)]
    [InlineData(ScreenRatio.Tablet, 15, 60, 40)]
    [InlineData(ScreenRatio.Phone, 60, 130, 10)]
    [InlineData(ScreenRatio.Tablet, 60, -40, 20)]
    [InlineData(ScreenRatio.Tablet, 60, 0, -180)]
    [InlineData(ScreenRatio.Phone, 15, 30, -150)]
    public void A_tap_on_a_mound_that_the_dog_stands_over_digs_it(ScreenRatio ratio, int pictures, float x, float y)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        var window = play.AsWindow(pictures);
        var game = play.Get<MNG_Dog>();
        window.Tap(HoleName(1, game.randomPombyIndex)).Until(() => game.numComplete == 1, 10, "the first find");
        window.Until(() => !game.isMoving && play.Get<Hole>(HoleName(2, 0)).CanTouch, 6, "the second screen");
        // The pomby is put into the first hole, so that the last one is sure to be empty. Were it
        // found there, the dog would go on to the third screen and never stand over the middle
        // mound.
        play.Do(() => game.randomPombyIndex = 0);
        window.Tap(HoleName(2, 2)).Until(() => play.Get<Hole>(HoleName(2, 2)).IsDug, 10, "the last mound dug");
        window.Until(() => !game.isMoving, 6, "the dog waiting over the middle mound");

        var middle = play.Find(HoleName(2, 1));
        // The theory's x and y are offsets from the mound's own point; the negative ones reach its
        // left side and the dog's legs below it.
        var point = middle.XY + new Vector2(x, y);
        // Makes sure of the case under test: the topmost thing that takes the pointer here is the
        // dog, so the game itself must pass the click on to the mound.
        Assert.True(play.Read(() => PointerEvents.TopAt(middle.WorldToScreen(point))?.Path) == "Dog", "the dog stands over the middle mound");
        window.Tap(point).Until(() => play.Get<Hole>(HoleName(2, 1)).isSeleted, 1, "the middle mound chosen");
    }

    /// <summary>
    /// Mounds clicked three seconds apart, the second while the dog digs the first, are both dug, also on a slow machine,
    /// where a click goes down and up within one picture.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void A_mound_tapped_while_the_dog_digs_another_sparkles_and_is_dug_next(int pictures)
    {
        using var play = Play.Start(Game).UntilReady();
        var window = play.AsWindow(pictures);
        var game = play.Get<MNG_Dog>();
        var empty = Enumerable.Range(0, 3).Where(i => i != game.randomPombyIndex).ToArray();
        // The second click follows three seconds after the first, while the dog is still busy with
        // the first mound. Both mounds are empty, so no find ends the screen in between.
        window.Tap(HoleName(1, empty[0])).Tap(HoleName(1, empty[1]), after: 3);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "the click that must wait sparkles");
        window.Until(() => game.BtnSelectList1[empty[1]].IsDug, 12, "the second mound dug");
    }

    [Fact]
    public void Each_find_floats_its_pomby_up_and_moves_the_camera_on_two_seconds_after_the_dig_and_the_third_leads_to_the_story()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Dog>();
        var dig = play.Get<RigView>("Dog/Figure");
        for (var screen = 1; screen <= 3; screen++)
        {
            // Read on each pass, since every screen has its own hiding place.
            var hidden = game.randomPombyIndex;
            var hole = game.BtnSelectList1.Count > hidden ? HoleName(screen, hidden) : "";
            play.Until(() => !game.isMoving && play.Get<Hole>(hole).CanTouch, 3, "holes to tap");
            play.Tap(hole).Until(() => dig.Animation == nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Dig), 8, "the dig");
            // The pomby appears only during the dig: not yet as it starts, but 0.3 s later, with
            // the sound of the find.
            Assert.False(play.Has(hole + "/Center/Pomby"));
            play.Wait(0.3f);
            Assert.True(play.Has(hole + "/Center/Pomby"));
            Assert.True(play.Heard(MNG_Dog.FoundSound));
            Assert.All(game.BtnSelectList2, other => Assert.False(other.CanTouch));
            Assert.Equal(screen, game.numComplete);
            // The third find moves no camera; the story's scene follows instead.
            if (screen == 3)
                break;
            var camera = Camera.Main.Node;
            play.Until(() => dig.Animation == nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Fun), 3, "the happy dog");
            // The camera must still be on the old screen 1.8 s after the happy dog appears and on
            // the new one a second later, which frames the two-second delay. For screen 1 that is
            // from 0 to one ScreenStep.
            play.Wait(1.8f);
            Assert.Equal(DogGameScene.ScreenStep * (screen - 1), camera.X, 1);
            play.Wait(1);
            Assert.Equal(DogGameScene.ScreenStep * screen, camera.X, 1);
            Assert.Equal(play.Find($"DogPos{screen}").X, play.Find("Dog").X, 1);
            // The figure is drawn facing left, so a positive X scale means left and a mirrored,
            // negative one means right.
            Assert.True(play.Find("Dog/Figure").LocalScale.X > 0, "the dog faces left on the new screen");
        }
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 6);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void The_third_screens_vegetable_patch_grows_rows_of_carrots_in_sight_behind_the_mounds(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        var game = play.Get<MNG_Dog>();
        for (var screen = 1; screen <= 2; screen++)
        {
            var found = game.numComplete;
            // Digs the holes from the first on until numComplete rises, so it needs no look at the
            // hiding place. One to three digs finish a screen.
            for (var hole = 1; game.numComplete == found; hole++)
            {
                var target = play.Get<Hole>($"Holes/Hole {screen}-{hole}");
                play.Until(() => !game.isMoving && target.CanTouch, 10, "the dog waiting");
                play.SlowTap(target.Node.XY);
                play.Until(() => target.IsDug, 8, $"hole {screen}-{hole} dug");
            }
        }
        var first = play.Get<Hole>("Holes/Hole 3-1");
        play.Until(() => !game.isMoving && first.CanTouch, 10, "the third screen");
        var sight = Camera.Main.View;
        var patch = play.Get<SpriteView>("Garden/Patch").Bounds;
        // A carrot counts if it is visible, its middle is in the camera's view and its own point
        // lies in the patch, so that those off the screen's edge do not help the count.
        var carrots = play.Find("Garden/Patch").Children.Select(carrot => carrot.Require<SpriteView>())
            .Where(carrot => carrot.IsVisible && sight.Contains(carrot.Bounds.Center) && patch.Contains(carrot.Node.XY)).ToList();
        Assert.True(carrots.Count >= 10, $"{carrots.Count} carrots grow in the patch in sight");
        // A higher Order is drawn in front. The first carrot stands for all, and the count checked
        // above makes sure that there is one.
        Assert.All(new[] { 1, 2, 3 }, hole => Assert.True(play.Get<SpriteView>($"Holes/Hole 3-{hole}/Mound").Order > carrots[0].Order));
    }

    [Fact]
    public void A_tap_on_the_waiting_dog_plays_its_hop()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Dog>();
        // The tap goes 200 above the dog's own point, onto its body and clear of the mounds.
        play.Tap(play.Find("Dog").XY + new Vector2(0, 200)).UntilSound("Call-Dog", 1);
        Assert.Equal(nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Tap), play.Get<RigView>("Dog/Figure").Animation);
        Assert.False(game.isMoving);
    }
}

/*
 * Plays with the toys on and around the island: logo, clam, nest, angler, trash, sun, cloud and
 * drifting visitors. At starts a session and drags the strip until the toy is in view, and the
 * tests then tap or drag it and wait for its sound or animation before the next step. That waiting
 * matters, since many toys take no new touch while they are busy. Chance is steered by the
 * session's seed, and a toy is renewed by dragging its screen away and back.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class IslandToyTests
{
    static Play At(string toy, int seed = 1) => Play.Start("MainMenu:Return", seed).DragIslandTo(toy);

    static Play AwayAndBack(Play play, string away, string toy) => play.DragIslandTo(away).DragIslandTo(toy);

    /// <summary>
    /// The spoken number follows how many eggs are in the nest and not the egg's own name: egg 2
    /// placed first gives "1-r". Each sound is awaited so that the taps do not overlap.
    /// </summary>
    static Play FillNest(Play play) =>
        play.Tap("Egg 2").UntilSound("1-r").Tap("Egg 1").UntilSound("2-r").Tap("Egg 3").UntilSound("3-r");

    [Fact]
    public void The_logo_says_its_name_and_keeps_its_size_under_quick_taps()
    {
        using var play = Play.Start("MainMenu:Intro").UntilIsland().Wait(1);
        var size = play.Find("Zingo_Logo").LocalScale;
        // The second tap comes as soon as the name is heard, while the first may still be
        // animating the logo. A scale taken from a half-finished bounce would show up as a changed
        // size.
        play.Tap("Zingo_Logo").UntilSound("Logo-Name", 1).Tap("Zingo_Logo").Wait(0.5f);
        Assert.Equal(size, play.Find("Zingo_Logo").LocalScale);
    }

    [Fact]
    public void The_clam_shows_one_costume_at_a_time_and_never_the_same_twice()
    {
        using var play = At("Menu_Clam");
        var clam = play.Get<Menu_Clam>();
        for (var show = 1; show <= 12; show++)
        {
            var before = clam.currentSkin;
            // The first tap closes the show of the old costume and the second hurries it on; the
            // wait ends when the bot stands in the waiting animation of its new skin.
            play.Tap("Menu_Clam").Wait(0.3f).Tap("Menu_Clam").UntilSound("Award")
                .Until(() => clam.bot.Animation == Menu_Clam.WaitOf(clam.currentSkin));
            Assert.NotEqual(before, clam.currentSkin);
            Assert.Equal(clam.currentSkin.ToString(), clam.bot.Skin);
            // Sounds are counted over the whole session, so exactly one splat may be added by each
            // pair of taps.
            Assert.Equal(show, play.Sounds.Count(sound => sound == "Splat-Guts2"));
        }
    }

    [Fact]
    public void An_egg_goes_back_unless_dropped_on_the_nest_and_the_strip_stands_still_meanwhile()
    {
        using var play = At("Menu_Nest");
        var place = play.Find("Egg 1").Position;
        play.Drag("Egg 1", Target.Fraction(0.3f, 0.1f)).Wait(0.5f);
        Assert.Equal(place, play.Find("Egg 1").Position);
        Assert.False(play.Heard("1-r") || play.Get<MenuController>().IsBlocking);

        // Dropped on slot 3, the egg still lands in slot 1, since the nest fills from its first
        // slot.
        play.Drag("Egg 1", "Slot 3").UntilSound("1-r").Wait(0.5f);
        Assert.Equal(play.Find("Slot 1").Position, play.Find("Egg 1").Position);
        Assert.False(play.Heard("2-r") || play.Get<MenuController>().IsBlocking);
    }

    [Fact]
    public void Three_hatchings_bring_each_kind_once_and_the_bots_neighbours_are_cross()
    {
        using var play = At("Menu_Nest");
        HashSet<Menu_Characters.CHARACTER> kinds = [];
        for (var round = 0; round < 3; round++)
        {
            // Must hold in later rounds too, which shows that leaving the screen cleared away the
            // babies of the round before.
            Assert.Empty(play.All<Menu_Characters>());
            var babies = FillNest(play).Wait(3).All<Menu_Characters>().OrderBy(baby => baby.Node.X).ToList();
            var bot = babies.FindIndex(baby => baby.character == Menu_Characters.CHARACTER.BOT);
            // A baby is angry exactly when it sits next to the bot. With the bot at index 0 the
            // expected row is false, true, false; with it at 1 it is true, false, true.
            Assert.Equal([.. Enumerable.Range(0, 3).Select(i => Math.Abs(i - bot) == 1)],
                babies.Select(baby => baby.status == Menu_Characters.STATUS.Angry).ToArray());
            kinds.UnionWith(babies.Select(baby => baby.character));

            // Picks a baby that is not the bot: index 0 when the bot is in the middle, otherwise
            // the middle one.
            var animal = babies[bot == 1 ? 0 : 1];
            play.Tap(animal).Until(() => animal.skeAnim.Animation == "Tap", 1).Until(() => animal.skeAnim.Animation == "Idle");
            AwayAndBack(play, "Menu_Fishing", "Menu_Nest");
        }
        Assert.Equal(4, kinds.Count);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.1f)]
    public void A_hatching_that_is_cut_short_leaves_whole_eggs_and_full_sized_babies(float seconds)
    {
        using var play = At("Menu_Nest");
        var screen = FillNest(play).Wait(seconds).Get<GameObjectUtils>("Screen 2");
        // Switching the screen off and on at once cuts the hatching at the given second. Eggs must
        // come back touchable and opaque, and the next babies must grow to full height.
        play.Do(screen.DeacttiveObject).Do(screen.ActiveObject).Wait(3);
        Assert.All(play.All<Menu_Egg>(), egg => Assert.True(egg.colEgg.IsEnabled && egg.skeAnimEgg.Alpha == 1));
        Assert.All(FillNest(play).Wait(3).All<Menu_Characters>(), baby => Assert.Equal(1, baby.Node.LocalScale.Y, 0.001f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_angler_names_its_colour_and_hooks_the_monster_fourth_or_fifth(int seed)
    {
        using var play = At("Menu_Fishing", seed);
        var angler = play.Get<FishingColorData>();
        var casts = 0;
        // The sound is checked before the count goes up, so casts equals the casts made when the
        // monster bites. The bound of 9 ends the loop if it does not come, and the range check
        // then fails. Odd casts tap the angler and even ones the water.
        while (!play.Heard("Fishing-Monster") && ++casts < 9)
            play.Tap(casts % 2 == 0 ? "Fishing Water" : angler.skeAnimChar).UntilSound(angler.voiceClip!.Name)
                .Until(() => angler.ReadyToTouch);
        Assert.InRange(casts, 4, 5);

        // The angler is tapped and then left in the middle of the cast. The one met on return must
        // have another colour and still answer.
        var next = AwayAndBack(play.Tap(angler.skeAnimChar), "Menu_App_123", "Menu_Fishing").Get<FishingColorData>();
        Assert.NotEqual(angler.colorName, next.colorName);
        play.Tap(next.skeAnimChar).UntilSound(next.voiceClip!.Name);
    }

    [Fact]
    public void The_bot_eats_trash_and_more_comes()
    {
        using var play = At("Trash Zone 1");
        var zone = play.Get<SpawnTrashZone>("Trash Zone 1");
        for (var meal = 0; meal < 2; meal++)
            play.Until(() => zone.IsActiveTrash).Wait(0.6f).Tap(zone.itemTrash).UntilSound("Gulp")
                .Until(() => !zone.IsActiveTrash);
    }

    [Fact]
    public void The_sun_swaps_glasses_and_hat_and_the_black_cloud_leaves_when_woken()
    {
        using var play = At("Menu_Whale");
        var data = play.Get<MenuDataManager>();
        var (sun, cloud) = (data.sunObject, data.blackCloudObject);

        // What the sun wears is read before the tap, because the expected animation is the other
        // of the two. The sun comes by chance, hence the long limit.
        var wore = play.Until(() => sun.ShowOnScreen, 300).Wait(1.2f).Get<RigView>("Sun/Figure").Animation;
        play.Tap(sun).UntilSound("Dau-Cham-Hoi").Wait(1.5f);
        Assert.Equal(wore == "Sun_Change_Hat_Wait" ? "Sun_Change_Glass_Wait" : "Sun_Change_Hat_Wait", sun.skeAnimation.Animation);

        play.Until(() => cloud.ShowOnScreen, 300).Wait(0.5f).Tap(cloud).Wait(1).Tap(cloud);
        Assert.NotEqual("Sleep", cloud.skeAnimation.Animation);
        // The sun made this sound earlier in the test, so the check relies on Heard not reaching
        // back that far.
        Assert.False(play.Heard("Dau-Cham-Hoi"));
        play.UntilGone("Black Cloud", 2.5f);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Visitors_that_drift_off_the_shown_screens_go_back_to_their_pools()
    {
        using var play = At("Menu_Whale").Wait(120);
        // Inactive visitors are included because those returned to a pool are switched off;
        // timeLive above 0 narrows the list.
        var visitors = play.All<Drifter>(includeInactive: true).FindAll(visitor => visitor.timeLive > 0);
        Assert.Equal(3, visitors.DistinctBy(visitor => visitor.GetType()).Count());
        // An inactive fish with active time behind it shows that at least one visitor was out and
        // has gone back.
        Assert.Contains(visitors, visitor => visitor is Menu_Fish { isActive: false, timeActive: > 0 });
        // The flag and the node must agree, or a visitor could be drawn while it counts as free,
        // or the reverse.
        Assert.All(visitors, visitor => Assert.Equal(visitor.Node.IsActive, visitor.isActive));
    }
}

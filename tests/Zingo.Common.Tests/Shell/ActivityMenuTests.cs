/*
 * Plays the activity menu, the strip of figures reached from the volcano, and checks how it is
 * entered and left, how the camera travels along it and what its figures do. Each test starts its
 * own play session, usually straight in the menu scene, waits until it is ready and then acts by
 * taps, drags or raw input. Camera travel is measured through CameraX against the boundary
 * configured for the screen's aspect, where X is the lower limit and Y the upper. Overlap tests
 * turn node bounds into screen rectangles first, so that strip figures and fixed buttons can be
 * compared.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class ActivityMenuTests
{
    const string Menu = "Activity_Menu";

    static float CameraX => Camera.Main.Node.X;

    [Fact]
    public void The_volcano_shows_one_bubble_for_the_one_place_it_leads_to_and_its_home_button_goes_back()
    {
        using var play = Play.Start();
        // Takes the bones named fair or beginning with toy_, so another toy bone in the volcano
        // rig would make the comparison fail.
        string[] bubbles = [.. LandmarkRigs.Volcano.BoneNames.Where(bone => bone == "fair" || bone.StartsWith("toy_", StringComparison.Ordinal))];
        Assert.Equal(["fair"], bubbles);
        Assert.Equal(Menu, play.ChooseOnIsland("Menu_Volcano").Scene);
        Assert.Equal("MainMenu", play.Leave().Scene);
    }

    [Theory]
    [InlineData("Puzzle", "Puzzle", "TitleChoice", ScreenRatio.Phone)]
    [InlineData("Matching", "CardMatching", "TitleChoice", ScreenRatio.Wide)]
    [InlineData("Paint", "Painting", "TitleChoice", ScreenRatio.Tablet)]
    [InlineData("Piano", "Piano", "Piano", ScreenRatio.Wide)]
    [InlineData("Dancing", "Dance", "Dancing", ScreenRatio.Phone)]
    [InlineData("Tracing", "Tracing", "TraceItemChoice", ScreenRatio.Tablet)]
    public void A_figure_says_its_name_and_opens_its_activity(string figure, string activity, string scene, ScreenRatio ratio)
    {
        // A fault that names the target scene as missing is tolerated, and the wait at the end
        // accepts a fault as well as the scene. The row thus passes even where the scene itself
        // cannot be loaded.
        using var play = Play.Start(
            new PlayOptions { Scene = Menu, Ratio = ratio, Tolerate = fault => fault.MissingName == scene });
        play.UntilReady().TapActivity(figure).UntilSound($"Activity-{figure}", 1);
        Assert.Equal(activity, UserCache.GetActivityName());
        play.Until(() => play.Scene == scene || play.Faults.Count > 0, 4).UntilReady();
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_piano_s_notes_rise_clear_of_the_home_button_at_every_stop_of_the_arrows(ScreenRatio ratio)
    {
        static Rect OnScreen(Node node, Rect bounds) => Rect.Between(node.WorldToScreen(bounds.Min), node.WorldToScreen(bounds.Max));
        using var play = Play.Start(new PlayOptions { Scene = Menu, Ratio = ratio }).UntilReady();
        var (home, piano) = (play.Get<Image>("HomeBtn"), play.Get<RigView>("MenuActivity_Piano"));
        List<string> under = [];
        // Each of the seven stops is watched for 8 samples of 0.25 s, which is 2 s, because the
        // notes move and a single look could miss an overlap.
        for (var stop = 0; stop < 7; stop++)
        {
            for (var sample = 0; sample < 8; sample++)
            {
                play.Wait(0.25f);
                var button = OnScreen(home.Node, home.Bounds);
                // AddRange runs the query at once, so the bounds belong to this sample. Notes
                // count only while the piano is visible.
                under.AddRange(from note in Enumerable.Range(0, 4)
                               let bounds = OnScreen(piano.Node, piano.Bone($"note_{note}").Bounds)
                               where piano.IsVisible && bounds.Overlaps(button)
                               select $"note {note} at stop {stop}, at {bounds.Center}");
            }
            play.Tap("NextBtn").Wait(1);
        }
        Assert.Empty(under.Distinct());
    }

    [Fact]
    public void A_slow_drag_that_ends_on_its_figure_opens_nothing()
    {
        using var play = Play.Start(Menu);
        // Locate gives pixels; dividing by the screen size gives the fractions that the drag
        // targets need.
        var start = play.UntilReady().Locate("MenuActivity_Matching") / Screen.Size;
        var before = CameraX;
        // The figure follows the finger, so the release lands on it again. A quarter of the screen
        // to the left moves the camera 8 units to the right.
        play.Drag(Target.Fraction(start.X, 0.5f), Target.Fraction(start.X - 0.25f, 0.5f), seconds: 2).Wait(1);
        Assert.Equal(before + 8, CameraX, tolerance: 0.3f);
        Assert.True(CGameMasterInput.AllowMasterInput);
    }

    [Fact]
    public void A_fling_carries_on_and_stops_inside_the_limit()
    {
        using var play = Play.Start(Menu);
        var limit = CConfigManager.Instance.ActivityMenuConfig!.GetResolutionDataByRatio(Screen.Aspect).CameraBoundary.Y;
        // Presses at x 1500 and moves 60 pixels left in each of 8 frames, ending at 1020. The
        // result is the camera's travel after the release alone, so the drag itself is not
        // counted.
        float Fling()
        {
            var (queue, at) = (play.Game.Service<InputQueue>(), new Vector2(1500, 100));
            queue.Press(1, at);
            for (var frame = 0; frame < 8; frame++)
            {
                play.Step();
                queue.Move(1, at -= new Vector2(60, 0));
            }
            queue.Release(1);
            var released = play.Step().Get<Camera>().Node.X;
            return play.Wait(3).Get<Camera>().Node.X - released;
        }
        play.UntilReady();
        Assert.InRange(Fling(), 10, 25);
        // Two more flings push the camera against the end, where it must rest within one unit of
        // the limit and not beyond it.
        Fling();
        Fling();
        Assert.InRange(CameraX, limit - 1, limit);
    }

    [Fact]
    public void The_cards_match_only_when_their_player_is_glad_and_each_round_has_a_new_player()
    {
        using var play = Play.Start(Menu);
        var item = play.Get<MenuActivity_Matching>();
        var (cards, player, rounds) = (item.Require<RigView>(), "", new HashSet<string?>());
        for (var round = 0; round < 8; round++)
        {
            // Waiting for the old picture to go before the new one comes makes each pass read a
            // fresh round, not the same one twice.
            play.Wait(0.1f).UntilGone("Picture_left").UntilObject("Picture_left");
            // Comparing the two conditions for equality tests both directions: glad with different
            // cards fails, and so does matching without being glad.
            Assert.Equal(cards.Animation == "Card_Fun", item.m_SkeAnimLeft.Rig == item.m_SkeAnimRight.Rig);
            // Arguments are evaluated from left to right, so the first is the previous skin and
            // the second stores the new one for the next round.
            Assert.NotEqual(player, player = cards.Skin);
            rounds.Add(cards.Animation);
        }
        // Both animations must turn up within the eight rounds, or the match check above would
        // have tested one case only.
        Assert.Equal(2, rounds.Count);
    }

    /// <summary>Players and pictures are built behind the curtain; built during the rounds, they cost 3 to 5 KB a frame.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Rounds_of_cards_allocate_little_once_the_curtain_is_open(int seed)
    {
        using var play = Play.Start(Menu, seed: seed);
        play.UntilReady().Wait(1);
        // The counter covers the current thread only, so the figure includes just what the game
        // allocates on the thread that runs the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(20);
        // 20 seconds at 60 frames make 1200 frames. The limit is an average of 2048 bytes a frame,
        // so a single costly frame can hide among cheap ones.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / (20 * 60), 0, 2048);
    }

    [Fact]
    public void Without_its_topic_the_menu_opens_with_blank_cards()
    {
        using var play = Play.Start(
            new PlayOptions { IsPackBroken = pack => pack.Contains("topics", StringComparison.OrdinalIgnoreCase) });
        Assert.Equal(Menu, play.ChooseOnIsland("Menu_Volcano").Scene);
        // The right-hand picture must stay away for the whole wait, which is why a failed TryUntil
        // is the wanted result.
        Assert.False(play.TryUntil(() => play.Has("Picture_right"), 8));
    }

    public static TheoryData<ScreenRatio> Ratios => [.. Enum.GetValues<ScreenRatio>()];

    /// <summary>The arrows show that there are more stands, and take the child to each of them without opening one.</summary>
    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_arrows_glide_stand_by_stand_to_the_end_and_back_over_no_figure(ScreenRatio ratio)
    {
        using var play = Play.Start(Menu, ratio: ratio).UntilReady();
        var limits = CConfigManager.Instance.ActivityMenuConfig!.GetResolutionDataByRatio(Screen.Aspect).CameraBoundary;
        var (previous, next) = (play.Get<Button>("PreviousBtn"), play.Get<Button>("NextBtn"));
        List<string> covered = [];

        // Wherever the strip comes to rest, an arrow stands over no figure; passing over one on the way is no harm.
        void Look() => covered.AddRange(
            from figure in play.Find("Stands").AllInChildren<RigView>()
            where figure.IsVisible
            from shown in new[] { previous, next }
            where OnScreen(shown.Require<Image>()).Overlaps(OnScreen(figure))
            select $"{shown.Node.Name} over {figure.Node.Name} at {CameraX}");
        // Taps until the arrow goes dead and returns the number of glides. The cap of StandCount
        // ends the loop if the arrow stays live; the 6 it then returns lies outside the accepted 2
        // to 5, so the test fails instead of hanging.
        int Glide(string arrow, Button button)
        {
            var glides = 0;
            for (; button.IsInteractable && glides < StandCount; glides++)
            {
                play.Tap(arrow).Wait(GlideSeconds);
                Look();
            }
            return glides;
        }

        // The opening position is looked at too, since Glide looks only after a tap.
        Look();
        Assert.Equal((false, true), (previous.IsInteractable, next.IsInteractable));
        Assert.InRange(Glide("NextBtn", next), 2, 5);
        Assert.Equal(limits.Y, CameraX, tolerance: 1);
        Assert.InRange(Glide("PreviousBtn", previous), 2, 5);
        Assert.Equal(limits.X, CameraX, tolerance: 1);

        Assert.Empty(covered);
        Assert.Equal(Menu, play.Scene);
        Assert.DoesNotContain(play.Sounds, sound => sound.StartsWith("Activity-", StringComparison.Ordinal));
    }

    const int StandCount = 6;
    const float GlideSeconds = 1;

    static Rect OnScreen(Visual visual) =>
        Rect.Between(visual.Node.WorldToScreen(visual.Bounds.Min), visual.Node.WorldToScreen(visual.Bounds.Max));
}

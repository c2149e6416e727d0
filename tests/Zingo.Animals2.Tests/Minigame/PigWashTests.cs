using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class PigWashTests
{
    const string Scene = "FennimoAnimal2_Minigame_Pig";

    /// <summary>A slow, rough zigzag over the pig's back and sides, in the world.</summary>
    static readonly Vector2[] OverThePig =
    [
        new(330, -20), new(-60, -280), new(300, -330), new(120, -60), new(-120, -200), new(260, -180), new(60, 20), new(340, -260),
    ];

    [Fact]
    public void A_child_goes_from_the_island_to_the_pig_wash_brushes_soaps_and_rinses_the_pig_and_comes_back_to_the_pig_farm()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Pig")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.PIG)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var wash = Manager(play);
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        var hand = wash.m_HandControll!;

        // The brush slides in and pulses, and the hand shows the scrub from it.
        play.Until(() => brush.p_IsDrag, 3);
        Assert.True(hand.m_IsActiveHand);
        Assert.True(play.Find("Brush").IsTweening());

        // A first patch is clean within a few slow scrubs, and the hand stops showing.
        var started = 0f;
        play.Do(() => started = Time.Now);
        Scrub(play, () => wash.m_CountEndWipeMud > 0);
        play.Do(() => Assert.InRange(Time.Now - started, 0, 20));
        Assert.False(hand.m_IsActiveHand);
        Assert.False(wash.m_IsTutorial);

        // Nine clean patches take the brush away; it comes back as a sponge.
        Scrub(play, () => wash.m_CountEndWipeMud >= MN_Pig_Manager.MudToClean);
        Assert.Equal(MN_Pig_Manager.MudToClean, wash.m_CountEndWipeMud);
        play.Until(() => wash.Phase == 1 && brush.p_IsDrag, 5);
        Assert.Equal("Item_BongTam", play.Find("Brush/Figure").Require<RigView>().Animation);
        Assert.True(play.Find("Pig/SpinePig/Soap").IsActive);
        Assert.False(brush.p_IsWipeMud);

        // Soaping swells the foam; twenty-one full puffs take the sponge and the last mud away, and the hose comes.
        Scrub(play, () => wash.m_CountEndWipeSoap >= MN_Pig_Manager.FoamToFill);
        play.Until(() => wash.Phase == 2 && play.Find("Hose/Nozzle").Require<MN_Pig_WaterTap>().p_IsDrag, 5);
        Assert.False(play.Has("Pig/SpinePig/Mud"));
        Assert.False(play.Has("Brush"));
        Assert.True(play.Find("Hose/Nozzle/Stream").IsActive);

        // The water rinses the foam away as the nozzle is led over the pig, and the pig wriggles under it.
        play.Until(() =>
        {
            if (wash.m_CountEndSpraySoap >= MN_Pig_Manager.FoamToRinse)
                return true;
            play.DragAlong([(Target)"Hose/Nozzle", new Vector2(-80, 120), new Vector2(300, 160), new Vector2(120, -40), new Vector2(-60, 60),
                new Vector2(320, -40), new Vector2(0, 200)], 3);
            return wash.m_CountEndSpraySoap >= MN_Pig_Manager.FoamToRinse;
        }, 60);
        Assert.True(play.Find("Puddle").Require<SpriteView>().Alpha > 0);

        // Clean: the hose goes, the pig cheers with its victory voice, and its farm comes back.
        play.UntilSound(MN_Pig_Manager.VictorySound, 3);
        Assert.Equal("Pig_Mini_Fun", play.Find("Pig/SpinePig").Require<RigView>().Animation);
        Assert.True(wash.p_IsEndGame);
        play.Wait(3.2f);
        Assert.Equal("Pig_Mini_Idle", play.Find("Pig/SpinePig").Require<RigView>().Animation);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.PIG), 4).UntilReady();
    }

    [Fact]
    public void A_quick_rough_rub_with_a_finger_on_the_mud_scrubs_with_the_brush_and_let_go_the_brush_goes_back_to_its_place()
    {
        using var play = Play.Start(Scene).UntilReady();
        var wash = Manager(play);
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        play.Until(() => brush.p_IsDrag, 3);
        var place = brush.Node.XY;
        var patches = play.Find("Pig/SpinePig/Mud").Children.Select(node => node.Require<MN_Pig_Mud>()).ToList();
        var dirt = patches.Sum(patch => patch.m_Rd!.Alpha);

        // Down on the mud, not on the brush, and a quick rub to and fro: the brush comes under the finger and scrubs.
        var random = new Random(3);
        var start = OverThePig[0];
        play.DragAlong([start, .. Enumerable.Range(0, 12).Select(_ => OverThePig[random.Next(OverThePig.Length)] + new Vector2(random.Next(-40, 40), random.Next(-40, 40)))],
            1.2f);
        Assert.True(patches.Sum(patch => patch.m_Rd!.Alpha) < dirt - 0.5f, "the rub took mud off");
        Assert.False(wash.m_IsTutorial);

        // Let go, the brush slides back to where it came in and waits there for the next rub.
        play.Wait(MN_Pig_BrushControll.HomeSeconds + 0.1f);
        Assert.Equal(place, brush.Node.XY);
        Assert.True(play.Find("Brush").IsTweening());

        // Rough quick rubs, a second and a bit each, anywhere over the pig clean all nine patches within a minute.
        var rubs = 0;
        play.Until(() =>
        {
            if (wash.m_CountEndWipeMud >= MN_Pig_Manager.MudToClean)
                return true;
            rubs++;
            play.DragAlong([.. Enumerable.Range(0, 10).Select(_ => OverThePig[random.Next(OverThePig.Length)] + new Vector2(random.Next(-60, 60), random.Next(-60, 60)))], 1.2f)
                .Wait(0.3f);
            return wash.m_CountEndWipeMud >= MN_Pig_Manager.MudToClean;
        }, 60);
        play.Until(() => wash.Phase == 1 && brush.p_IsDrag, 5);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    [InlineData(15)]
    public void A_child_who_rubs_the_mud_that_still_shows_cleans_nine_patches_within_fifteen_seconds_however_few_pictures_the_screen_draws(int picturesPerSecond)
    {
        using var play = Play.Start(Scene).UntilReady();
        var wash = Manager(play);
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        play.Until(() => brush.p_IsDrag, 3);
        var patches = play.Find("Pig/SpinePig/Mud").Children.Select(node => node.Require<MN_Pig_Mud>()).ToList();

        // A slow screen passes the finger on once a picture, the game's frames between them with the finger where it was.
        var framesPerPicture = Time.FramesPerSecond / picturesPerSecond;
        var random = new Random(5);
        var (started, now) = (0f, 0f);
        play.Do(() => started = Time.Now).Press("Brush").Step();
        while (now < 15 && wash.m_CountEndWipeMud < MN_Pig_Manager.MudToClean)
        {
            // Quick little scrubs to and fro, half a second over the nearest mud that is still dirty.
            var spot = patches.Where(patch => !patch.m_IsEnd).MinBy(patch => Vector2.Distance(patch.Node.XY, brush.Node.XY))!.Node.XY
                + new Vector2(random.Next(-30, 30), random.Next(-30, 30));
            Vector2[] scrub = [spot + new Vector2(-70, 10), spot + new Vector2(70, -10), spot + new Vector2(-60, -20), spot + new Vector2(60, 20)];
            var from = brush.Node.XY;
            foreach (var to in scrub)
            {
                var pictures = picturesPerSecond / 8;
                for (var picture = 1; picture <= pictures; picture++)
                    play.Move(Vector2.Lerp(from, to, (float)picture / pictures), 0).Frames(framesPerPicture - 1);
                from = to;
            }
            play.Do(() => now = Time.Now - started);
        }
        play.Release();
        Assert.True(wash.m_CountEndWipeMud >= MN_Pig_Manager.MudToClean,
            $"after {now:0.0} s of rubbing {wash.m_CountEndWipeMud} patches are clean: {string.Join(" ", patches.Select(patch => patch.m_Rd!.Alpha.ToString("0.00")))}");
    }

    /// <summary>
    /// A child's quick rub over all the mud, as in the window: nearly four passes a second from one side of the mud to the
    /// other, each at another height, the finger kept down the whole time, and passed on once a picture.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void A_quick_rub_to_and_fro_over_all_the_mud_cleans_it_and_rubbing_on_swells_the_foam(int picturesPerSecond)
    {
        using var play = Play.Start(Scene).UntilReady();
        var wash = Manager(play);
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        play.Until(() => brush.p_IsDrag, 3);
        var patches = play.Find("Pig/SpinePig/Mud").Children.Select(node => node.Require<MN_Pig_Mud>()).ToList();
        var (left, right) = (patches.Min(patch => patch.Node.X) - 60, patches.Max(patch => patch.Node.X) + 60);
        var (low, high) = (patches.Min(patch => patch.Node.Y), patches.Max(patch => patch.Node.Y));
        var framesPerPicture = Time.FramesPerSecond / picturesPerSecond;
        var random = new Random(7);
        var (started, now, passes) = (0f, 0f, 0);
        float Height() => low + (high - low) * random.NextSingle();
        var at = new Vector2(left, Height());
        play.Do(() => started = Time.Now).Press(at);
        void Rub(Func<bool> done, float seconds)
        {
            var until = now + seconds;
            while (now < until && !done())
            {
                var to = new Vector2(passes++ % 2 == 0 ? right : left, Height());
                var pictures = Math.Max(1, (int)(0.27f * picturesPerSecond));
                var from = at;
                for (var picture = 1; picture <= pictures; picture++)
                    play.Move(at = Vector2.Lerp(from, to, (float)picture / pictures), 0).Frames(framesPerPicture - 1);
                play.Do(() => now = Time.Now - started);
            }
        }

        Rub(() => wash.m_CountEndWipeMud >= MN_Pig_Manager.MudToClean, 15);
        var mudAt = now;
        Assert.True(wash.m_CountEndWipeMud >= MN_Pig_Manager.MudToClean,
            $"after {passes} passes in {now:0.0} s {wash.m_CountEndWipeMud} patches are clean: {string.Join(" ", patches.Select(patch => patch.m_Rd!.Alpha.ToString("0.00")))}");
        // Rubbing on, the child takes the sponge when it comes back, and the foam swells under the same rub over it all.
        Rub(() => wash.Phase == 1 && brush.p_IsDrag, 5);
        var puffs = play.Find("Pig/SpinePig/Soap").Children;
        (left, right) = (puffs.Min(puff => puff.X) - 60, puffs.Max(puff => puff.X) + 60);
        (low, high) = (puffs.Min(puff => puff.Y), puffs.Max(puff => puff.Y));
        Rub(() => wash.Phase == 2, 25);
        play.Release();
        Assert.True(wash.m_CountEndWipeSoap >= MN_Pig_Manager.FoamToFill, $"after {passes} passes in {now:0.0} s {wash.m_CountEndWipeSoap} puffs are full");
    }

    [Fact]
    public void A_child_who_leaves_the_brush_waiting_is_shown_the_scrub_again_on_mud_still_there_until_a_finger_comes_down()
    {
        using var play = Play.Start(Scene).UntilReady();
        var wash = Manager(play);
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        var hand = wash.m_HandControll!;
        play.Until(() => brush.p_IsDrag, 3);
        play.DragAlong([(Target)"Brush", .. OverThePig.Take(3).Select(point => (Target)point)], 1.5f).Until(() => brush.IsWaiting, 2);
        Assert.False(wash.m_IsTutorial);

        // Left alone, the hand comes back and rubs to and fro on a patch that is still muddy.
        var lesson = play.Read(() => HintLog.Last?.At ?? 0);
        play.Until(() => hand.Node.IsActive && play.Read(() => HintLog.Last) is { Gesture: HintGesture.Drag, Swing: > 0 } shown && shown.At > lesson,
            GlobalDefine.QUICK_HINT_IDLE_SECONDS + 4);
        // Its swing to and fro straddles that patch, half of it to either side.
        var middle = hand.m_PosEnd + new Vector2(MN_Pig_Manager.TutorialWiggle / 2, 0);
        Assert.Contains(brush.m_ListBoxMud.Where(patch => patch.IsEnabled), patch => Vector2.Distance(brush.ToWorkOn(patch), middle) < 40);

        // A finger down puts it away.
        play.Press(Target.Fraction(0.2f, 0.2f)).Step();
        Assert.False(hand.Node.IsActive);
        play.Release();
    }

    [Fact]
    public void A_touch_that_scrubs_nothing_is_followed_soon_by_the_scrub_and_once_the_hose_has_come_by_the_nozzle_led_over_the_foam()
    {
        using var play = Play.Start(Scene).UntilReady();
        var wash = Manager(play);
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        play.Until(() => brush.p_IsDrag, 3);
        play.DragAlong([(Target)"Brush", .. OverThePig.Take(3).Select(point => (Target)point)], 1.5f).Until(() => brush.IsWaiting, 2);

        // A tap on the floor beside the pig scrubs nothing: the hand shows the scrub half a second after it lifts.
        float HintAfterATap(Target where)
        {
            var (before, lifted) = (play.Read(() => HintLog.Last?.At ?? 0), 0f);
            play.Tap(where).Do(() => lifted = Time.UnscaledNow);
            play.Until(() => play.Read(() => HintLog.Last) is { Gesture: HintGesture.Drag } shown && shown.At > before, 3);
            return play.Read(() => HintLog.Last!.Value.At) - lifted;
        }
        Assert.InRange(HintAfterATap(Target.Fraction(0.1f, 0.5f)), 0, MN_Pig_Manager.AfterAMiss + 0.2f);

        // Once the hose has come, a child who rubs the pig where the sponge was is shown the nozzle's drag about a second after
        // it lifts: the hand comes out half a second after it is told to.
        Scrub(play, () => wash.Phase == 2);
        var nozzle = wash.m_WartertapControll!.m_Watertap!;
        play.Until(() => nozzle.p_IsDrag, 3);
        Assert.InRange(HintAfterATap(OverThePig[2]), 0, MN_Pig_Manager.AfterAMiss + 0.7f);
        Assert.Equal(play.Read(() => nozzle.Node.WorldToScreen(nozzle.Node.XY)), play.Read(() => HintLog.Last!.Value.From));
    }

    [Fact]
    public void A_sponge_grabbed_while_it_slides_in_starts_the_soaping_once_it_has_arrived()
    {
        using var play = Play.Start(Scene).UntilReady();
        var wash = Manager(play);
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        play.Until(() => brush.p_IsDrag, 3).Do(() =>
        {
            for (var i = 0; i < MN_Pig_Manager.MudToClean; i++)
                wash.CheckEndWipeMud();
        });
        Assert.False(brush.p_IsDrag);
        play.Until(() => wash.Phase == 1 && play.Find("Brush").X < 950, 3).Press("Brush").Move(new Vector2(200, -150), 0.3f);
        Assert.False(brush.p_IsStartDrag);
        Assert.False(play.Has("Pig/SpinePig/Soap"));
        play.Release().Until(() => brush.p_IsDrag, 2);
        Assert.Equal(new Vector2(720, -180), play.Find("Brush").XY);
        Assert.True(play.Find("Pig/SpinePig/Soap").IsActive);
        Scrub(play, () => wash.m_CountEndWipeSoap > 0);
    }

    [Fact]
    public void The_brush_scrubs_only_the_patch_it_passes_over_and_leaves_the_ones_beside_it_dirty()
    {
        using var play = Play.Start(Scene).UntilReady();
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        play.Until(() => brush.p_IsDrag, 3);
        var patches = play.Find("Pig/SpinePig/Mud").Children.Select(node => node.Require<MN_Pig_Mud>()).ToList();
        // Held over each patch in turn, the brush scrubs that one, and at most two that it overlaps.
        play.Do(() =>
        {
            foreach (var patch in patches)
            {
                brush.Node.Position = (patch.Require<Collider>().Bounds.Center + new Vector2(0, 20)).WithZ(0);
                var before = patches.ToDictionary(other => other, other => other.m_Rd!.Alpha);
                brush.wipeMud();
                var scrubbed = patches.Where(other => other.m_Rd!.Alpha < before[other]).ToList();
                Assert.Contains(patch, scrubbed);
                Assert.InRange(scrubbed.Count, 1, 3);
            }
        });
    }

    [Fact]
    public void Scrubbing_only_clean_mud_makes_the_pig_wriggle_but_cleans_nothing_more()
    {
        using var play = Play.Start(Scene).UntilReady();
        var brush = play.Find("Brush").Require<MN_Pig_BrushControll>();
        play.Until(() => brush.p_IsDrag, 3);
        var patch = play.Find("Pig/SpinePig/Mud/Mud 1").Require<MN_Pig_Mud>();
        play.Do(() => { while (!patch.m_IsEnd) patch.Wipe(); });
        Assert.Equal(0.3f, patch.m_Rd!.Alpha, 4);
        Assert.Equal(1, Manager(play).m_CountEndWipeMud);

        // Every other patch out of the way, the brush still works over the clean one: the pig wriggles, nothing changes.
        play.Do(() => play.Find("Pig/SpinePig/Mud").Children.Skip(1).ToList().ForEach(other => other.IsActive = false));
        play.DragAlong([(Target)"Brush", patch.Node.XY + new Vector2(30, 0), patch.Node.XY - new Vector2(30, 0)], 1, 1);
        Assert.Equal(1, Manager(play).m_CountEndWipeMud);
        Assert.Equal(0.3f, patch.m_Rd.Alpha, 4);
    }

    [Fact]
    public void Foam_swells_to_full_near_ninety_hundredths_and_rinses_away_from_any_size()
    {
        using var play = Play.Start(Scene).UntilReady();
        var puffs = play.All<MN_Pig_foam>(includeInactive: true);
        var puff = puffs.Single(foam => foam.Node.Name == "Foam 1");
        var picture = puff.Node.Children[0];
        var wash = Manager(play);
        play.Do(() => wash.m_Soap!.IsActive = true).Frames(1).Do(() =>
        {
            picture.LocalScale = new(0.895f, 0.5f, 0);
            puff.InCreaseFoam();
        });
        Assert.Equal(new Vector3(1, 1, 0), picture.LocalScale);
        Assert.True(puff.m_IsEndBrush);
        Assert.Equal(1, wash.m_CountEndWipeSoap);
        play.Do(puff.InCreaseFoam);
        Assert.Equal(1, wash.m_CountEndWipeSoap);

        var small = puffs.Single(foam => foam.Node.Name == "Foam 2");
        play.Do(() => { while (!small.m_IsEndWatertap) small.ReduceFoam(); });
        Assert.Equal(Vector3.Zero, small.Node.Children[0].LocalScale);
        Assert.False(small.m_IsEndBrush);
        Assert.Equal(1, wash.m_CountEndSpraySoap);
    }

    [Fact]
    public void The_nozzle_stays_inside_its_limits_and_does_not_jump_to_a_far_finger()
    {
        using var play = Play.Start(Scene).UntilReady();
        var tap = Manager(play).m_WartertapControll!.m_Watertap!;
        var nozzle = tap.Node;
        play.Do(() => (nozzle.Parent!.IsActive, nozzle.Parent.Position, tap.p_IsDrag) = (true, new Vector3(0, 100, 0), true));

        // Dragged past the top and the left, it stops at the limits.
        play.Press(nozzle).Move(new Vector2(-300, 250), 0.4f).Move(new Vector2(-700, 700), 0.6f);
        Assert.Equal(new Vector2(-360, 320), nozzle.XY);
        play.Release();

        // Taken far from where the finger is held (as if it had leapt), it is not followed more than 400 units away.
        play.Press(nozzle).Do(() => tap.m_Dis = new Vector2(900, 0)).Move(new Vector2(-300, 300), 0.3f);
        Assert.Equal(new Vector2(-360, 320), nozzle.XY);
        play.Release();
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_pig_farm_at_any_time()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(2).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.PIG));
    }

    static void Scrub(Play play, Func<bool> done) => play.Until(() =>
    {
        if (done())
            return true;
        play.DragAlong([(Target)"Brush", .. OverThePig.Select(point => (Target)point)], 2.5f);
        return done();
    }, 90);

    static MN_Pig_Manager Manager(Play play) => play.Find("GameManager").Require<MN_Pig_Manager>();
}

/*
 * Plays the lion's hide-and-seek scene with slow, wobbly presses and reads the state of its
 * hiders, bots and icons. Most tests take the manager from its static instance once the scene is
 * ready, and wait for the Play status before touching anything, because hiding places are only
 * settled by then. Presses are aimed through Aim and AimAtBot, which work from where a figure is
 * and how big it is at that moment. Two tests need no round of play: one builds a bare stage for
 * the shrinking of rising things, the other measures the layout at several screen ratios.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class LionHideTests
{
    const string Scene = "FennimoAnimal2_Minigame_Lion";

    [Fact]
    public void A_child_goes_from_the_island_to_the_lion_hide_and_seek_finds_and_catches_all_three_and_the_party_leads_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Lion")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.LION)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = MN_Lion_Manager.ST_instance!;
        var generator = game.m_AnimalGeneControll!;

        // Three different hiders stand in view with their icons lit; taps do nothing until they have hidden.
        Assert.Equal(3, generator.m_ListAnimalActive.Distinct().Count());
        Assert.All(generator.m_ListIconControll, icon => Assert.True(icon.IsLit));
        var first = generator.m_ListAnimalActive[0];
        // The press goes 100 above the hider's own position, on its body, so that it is a real hit
        // which the Wait status has to turn down.
        SlowTap(play, first.XY + new Vector2(0, 100));
        Assert.Equal(MN_LION_STATUS.Wait, game.p_Status);
        play.Until(() => game.p_Status == MN_LION_STATUS.Play, 5);
        Assert.True(play.Heard(MN_Lion_AnimalsGeneControll.BangSound));
        Assert.All(generator.m_ListIconControll, icon => Assert.False(icon.IsLit));
        // Two hiders with the same index would share a hiding place, so the indices must all
        // differ.
        var places = generator.m_ListAnimalActive.Select(animal => animal.Get<MN_Lion_AnimalsControll>()!.m_Index).ToList();
        Assert.Equal(3, places.Distinct().Count());
        // Bots without active data have taken no place and are left out; the rest must not sit
        // where a hider sits.
        Assert.All(game.p_BotManager!.m_ListBotControll.Where(bot => bot.m_DataActive is not null),
            bot => Assert.DoesNotContain(bot.m_Index, places));

        // Each hider: a first tap finds it, a second sends it into its icon, which lights up; the first well within 20 s.
        foreach (var (index, animal) in generator.m_ListAnimalActive.ToList().Index())
        {
            var hider = animal.Get<MN_Lion_AnimalsControll>()!;
            // The aim is worked out afresh for each press, since a found hider may have moved or
            // changed size during the 0.6 s.
            SlowTap(play, Aim(hider)).Wait(0.6f);
            Assert.Equal(1, hider.m_CountClick);
            SlowTap(play, Aim(hider));
            Assert.Equal(2, hider.m_CountClick);
            // The icon may be null, which counts as not lit yet and keeps the wait going.
            play.Until(() => hider.m_IconControll?.IsLit == true, 2);
            // Seconds counts from the loading of the scene, so the limit of 20 includes the time
            // the hiders took to show themselves and hide.
            if (index == 0)
                Assert.True(Seconds(play) < 20);
        }
        Assert.True(play.Heard(MN_Lion_IconConTroll.CatchSound));

        // The party: the tune, the lion dances, the hiders come out; taps do nothing; then back to the lion.
        play.UntilSound(MN_Lion_Manager.PartyMusic, 2);
        Assert.Equal(MN_LION_STATUS.Final, game.p_Status);
        Assert.Equal(nameof(MN_LION_ANIM_LION.Lion_Fun), game.m_AnimLionControll!.p_Skele!.Animation);
        Assert.True(Seconds(play) < 120);
        play.Wait(7);
        // Seven seconds into the party, a height scale above one half shows that the hiders are
        // really out and not still shrunken away.
        Assert.All(generator.m_ListAnimalActive, animal => Assert.True(animal.LocalScale.Y > 0.5f));
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.LION), 6).UntilReady();
    }

    [Fact]
    public void One_press_on_the_hider_in_the_tree_hole_counts_once_and_scenery_bounces_back_to_its_own_size()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = MN_Lion_Manager.ST_instance!;
        play.Until(() => game.p_Status == MN_LION_STATUS.Play, 5);

        // Whichever hider took the hollow tree is pressed where it and the hole overlap.
        var hider = game.m_AnimalGeneControll!.m_ListAnimalActive.Select(animal => animal.Get<MN_Lion_AnimalsControll>()!)
            .FirstOrDefault(hider => hider.m_Index == MN_Lion_AlnimalData.TreeHole);
        // The hiding places differ from game to game, so the tree may be empty. Then a hider that
        // is not in this round is sent there, and the test goes on the same way in either case.
        if (hider is null)
        {
            var other = game.m_AnimalGeneControll.m_ListAnimals.First(animal => !game.m_AnimalGeneControll.m_ListAnimalActive.Contains(animal));
            hider = other.Get<MN_Lion_AnimalsControll>()!;
            play.Do(() =>
            {
                // The place is struck off the list of taken ones before InitHide is given that
                // list.
                game.m_AnimalGeneControll.p_ListIndexPosActive.Remove(MN_Lion_AlnimalData.TreeHole);
                // With only the tree's entries left to choose from, the hider can end up nowhere
                // else.
                hider.m_Datas = [.. hider.m_Datas.Where(data => data.Index == MN_Lion_AlnimalData.TreeHole)];
                // A hider that has no entry for the tree is given one, placed 40 above the hole's
                // centre.
                if (hider.m_Datas.Count == 0)
                    hider.m_Datas = [new MN_Lion_AlnimalData { Index = MN_Lion_AlnimalData.TreeHole, Pos = play.Find("Cover/Tree Hole").XY + new Vector2(0, 40), Size = new(0.55f) }];
                hider.InitHide(game.m_AnimalGeneControll.p_ListIndexPosActive, game.m_AnimalGeneControll.m_ListLayer);
            });
        }
        Assert.Equal(hider.Node, game.p_ObjInTreeHole);
        // Both the hider and the hole lie under the finger here, so a count of 1 shows that the
        // press was not taken twice.
        SlowTap(play, Aim(hider)).Wait(0.5f);
        Assert.Equal(1, hider.m_CountClick);
        SlowTap(play, Aim(hider));
        Assert.Equal(2, hider.m_CountClick);
        play.Wait(1);

        // Once it is caught, the hole is only scenery.
        Assert.Null(game.p_ObjInTreeHole);
        var log = play.Find("Cover/Log");
        SlowTap(play, log.XY + new Vector2(-150, 20)).Wait(0.05f);
        play.Wait(0.6f);
        // Exactly its own size again: a bounce that left a remainder would make the log grow or
        // shrink with repeated taps.
        Assert.Equal(Vector3.One, log.LocalScale);
    }

    [Fact]
    public void A_tapped_bot_comes_out_and_leaves_the_lion_startled_and_a_second_tap_does_nothing()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = MN_Lion_Manager.ST_instance!;
        play.Until(() => game.p_Status == MN_LION_STATUS.Play, 5);
        var bot = game.p_BotManager!.m_ListBotControll.First(bot => bot.m_Type == MN_LION_TYPE_BOT.Default && bot.m_DataActive is not null);
        var data = bot.m_DataActive!;
        // The click is called directly instead of pressed, so the outcome does not depend on how
        // much of the bot its cover leaves free.
        play.Wait(0.5f).Do(() => bot.ClickBot()).Wait(0.3f);
        Assert.True(bot.m_IsClick);
        Assert.Equal(nameof(MN_LION_ANIM_LION.Lion_Scare), game.m_AnimLionControll!.p_Skele!.Animation);
        // The second click comes while the bot is on its way; it must still arrive within 5 units
        // of its goal.
        play.Do(() => bot.ClickBot()).Until(() => Vector2.Distance(bot.Node.XY, data.PosEnd) < 5, 8);
        // The bot ends 0.1 larger than its data says, so 0.5 becomes 0.6. The sign is dropped
        // because it only holds the way the bot faces.
        Assert.Equal(data.Size.X + 0.1f, Math.Abs(bot.Node.LocalScale.X), 3);
        // A negative X scale mirrors the figure, which is how it faces right when its goal lies to
        // the right.
        Assert.Equal(data.PosActive.X < data.PosEnd.X ? -1 : 1, Math.Sign(bot.Node.LocalScale.X));
    }

    [Fact]
    public void The_parachute_bot_floats_up_smaller_at_a_tap_and_a_second_tap_pops_its_canopy_drops_it_and_sends_it_running()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = MN_Lion_Manager.ST_instance!;
        play.Until(() => game.p_Status == MN_LION_STATUS.Play, 5);
        // Single throws unless there is exactly one parachute bot, so this line is a check as
        // well.
        var bot = game.p_BotManager!.m_ListBotControll.Single(bot => bot.m_Type == MN_LION_TYPE_BOT.Parachute);
        var places = game.m_AnimalGeneControll!.m_ListAnimalActive.Select(animal => animal.Get<MN_Lion_AnimalsControll>()!.m_Index);
        var data = bot.m_DataActive!;
        Assert.DoesNotContain(bot.m_Index, places);
        var figure = bot.Node.Require<RigView>();
        Assert.Equal(nameof(MN_LION_BOT_PARACHUTE.Bot_Du_Fly), figure.Animation);

        // Found behind its cover, it rises out of it and floats up, smaller the higher it gets, still to be tapped.
        play.Wait(0.5f);
        SlowTap(play, AimAtBot(bot));
        // The first tap is counted but leaves m_IsClick unset, unlike with a default bot, which is
        // finished after one.
        Assert.Equal((1, false), (bot.m_CountClickParaChute, bot.m_IsClick));
        Assert.Equal(nameof(MN_LION_ANIM_LION.Lion_Tap), game.m_AnimLionControll!.p_Skele!.Animation);
        play.Until(() => Vector2.Distance(bot.Node.XY, data.PosActive) < 5, 3.5f);
        Assert.InRange(bot.Node.LocalScale.Y, 0.6f, 0.8f);
        play.Wait(1);
        // Having reached its height it does not hang still: within a second it has drifted to the
        // right.
        Assert.True(bot.Node.XY.X > data.PosActive.X);

        // Tapped again as it drifts, its canopy bursts and it drops straight down to the grass, sits dazed and runs off.
        var burst = bot.Node.Find("Burst")!;
        SlowTap(play, AimAtBot(bot));
        Assert.True(bot.m_IsClick);
        Assert.Equal(nameof(MN_LION_ANIM_LION.Lion_Fun), game.m_AnimLionControll.p_Skele.Animation);
        Assert.True(burst.IsActive);
        Assert.Equal(nameof(MN_LION_BOT_PARACHUTE_EFFECT.Effect_No_Du), burst.Require<RigView>().Animation);
        var x = bot.Node.X;
        play.Until(() => figure.Animation == nameof(MN_LION_BOT_PARACHUTE.Bot_Du_Fail), 2);
        // Taken just after the tap and compared to one decimal place once it is down: the fall has
        // no sideways drift.
        Assert.Equal(x, bot.Node.X, 1);
        Assert.True(bot.Node.Y < data.Pos.Y);
        // The shrinking of the climb is undone on the way down, so it lands at nearly full size.
        Assert.InRange(bot.Node.LocalScale.Y, 0.95f, 1);
        play.Until(() => figure.Animation == nameof(MN_LION_BOT_PARACHUTE.Bot_Du_Fail_Run), 3);
        // Mirrored, it runs to the right.
        Assert.True(bot.Node.LocalScale.X < 0);
        play.Until(() => Vector2.Distance(bot.Node.XY, data.PosEnd) < 5, 6);
    }

    /// <summary>
    /// With the near height at 0 and the far one at 500, the scale falls evenly from 1 towards 0.4:
    /// halfway, at 250, it is 1 - 0.6 x 0.5 = 0.7, and at 450 it is 1 - 0.6 x 0.9 = 0.46. Below 0
    /// and beyond 500 it is 1 again.
    /// </summary>
    [Theory]
    [InlineData(-100, 1)]
    [InlineData(0, 1)]
    [InlineData(250, 0.7)]
    [InlineData(450, 0.46)]
    [InlineData(600, 1)]
    public void What_rises_between_the_near_and_far_heights_shrinks_to_a_share_of_its_size_and_keeps_it_outside(float y, float scale)
    {
        // Filled in by the stage setup that runs inside Play.Start, so it must not be used before
        // that returns.
        MN_Lion_Controll riser = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            riser = stage.Add("Riser").Attach(new MN_Lion_Controll
            {
                m_TransStart = stage.Add("Near").At(0, 0),
                m_TransEnd = stage.Add("Far").At(0, 500),
            });
        }).Frames(2);
        play.Do(() => riser.Node.Y = y).Frames(2);
        Assert.Equal(scale, riser.Node.LocalScale.X, 3);
        Assert.Equal(scale, riser.Node.LocalScale.Y, 3);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_lion_every_hiding_place_and_every_icon_stand_clear_of_each_other_and_of_the_back_button(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady();
        var things = new List<(string Name, Rect Box)>();
        play.Do(() =>
        {
            // The hole is passed over by name, and covers without a collider have no box to
            // compare.
            foreach (var cover in World.Find("Cover")!.Children.Where(cover => cover.Name != MN_Lion_Manager.NAME_HOLE_CHECKCLICK))
                if (cover.Get<Collider>() is { } box)
                    things.Add((cover.Name, box.Bounds));
            foreach (var slot in World.Find("Icons")!.Children)
                things.Add((slot.Name, slot.Find("Frame")!.Require<SpriteView>().Bounds));
            things.Add(("Lion", World.Find("Lion")!.Require<RigView>().Bounds));
        });
        // The origin is the middle of the screen and Y goes up, so this is the top left square of
        // 300: on a screen of 2000 by 1000 it spans -1000 to -700 across and 200 to 500 in height.
        var corner = new Rect(new(-Screen.Width / 2f, Screen.Height / 2f - 300), new(-Screen.Width / 2f + 300, Screen.Height / 2f));
        foreach (var (name, box) in things)
        {
            Assert.False(box.Overlaps(corner), $"{name} lies under the back button");
            Assert.True(box.Left > -Screen.Width / 2f - 1 && box.Right < Screen.Width / 2f + 1, $"{name} leaves the screen");
        }
        // Skipping the things up to and including this one compares each pair once and nothing
        // with itself.
        foreach (var (i, (name, box)) in things.Index())
            foreach (var (other, otherBox) in things.Skip(i + 1))
            {
                var shared = box.Intersection(otherBox);
                var smaller = Math.Min(box.Width * box.Height, otherBox.Width * otherBox.Height);
                // Boxes may touch a little. The limit goes by the smaller one: for 100 by 100
                // beside 300 by 200, the shared area must stay below 500.
                Assert.True(shared.Width * shared.Height < 0.05f * smaller, $"{name} and {other} cover each other");
            }
    }

    [Fact]
    public void The_home_button_pings_and_goes_back_to_the_lion_even_while_the_hiders_are_in_view()
    {
        // The tap comes as soon as the scene is ready, with no wait for the Play status, so
        // leaving must work before the round begins.
        using var play = Play.Start(Scene).UntilReady().Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.LION));
    }

    /// <summary>Where to press a hider: the middle of its body, wherever it sits and however big it is there.</summary>
    static Vector2 Aim(MN_Lion_AnimalsControll hider) => hider.Node.XY + new Vector2(10, 100 * Math.Abs(hider.Node.LocalScale.Y));

    /// <summary>Where to press a bot: the middle of its figure, however big it is.</summary>
    static Vector2 AimAtBot(MN_Lion_BotControll bot) => bot.Node.XY + new Vector2(0, 150 * Math.Abs(bot.Node.LocalScale.Y));

    // A slow and wobbly finger.
    static Play SlowTap(Play play, Vector2 at) =>
        play.Press(at).Wait(0.3f).Move(at + new Vector2(15, 10), 0.1f).Release().Wait(0.1f);

    /// <summary>
    /// The clock is read inside play.Do and carried out through a local variable. It counts from
    /// the loading of the scene, not from the first tap.
    /// </summary>
    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }
}

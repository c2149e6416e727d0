using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class SheepCutTests
{
    const string Scene = "FennimoAnimal2_Minigame_Sheep";

    [Fact]
    public void A_child_goes_from_the_island_to_the_sheep_gives_three_wished_haircuts_and_comes_back_to_the_sheep_farm()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Sheep")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.SHEEP)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = Manager(play);
        var started = 0f;
        play.Do(() => started = Time.Now);

        // The sheep walks in thinking of a haircut; the table comes, and the circle and the hand show the pair wished for.
        play.Until(() => game.m_ThinkControll!.IsActive, 5);
        Assert.True(game.m_ListHairStyleSheepThink[game.m_IndexCut].IsActive);
        play.Until(() => game.m_HandControll!.Node.IsActive, 4);
        Assert.Equal(game.m_ListScissors[game.m_IndexCut].Node.XY, game.m_HandControll!.Node.Parent!.XY);

        // Three haircuts as wished, each lighting a light; the first within twenty seconds.
        for (var cut = 1; cut <= 3; cut++)
        {
            GiveHaircut(play, game, () => game.m_IndexCut);
            Assert.Equal(cut, game.m_CountCutRight);
            if (cut == 1)
                play.Do(() => Assert.InRange(Time.Now - started, 0, 20));
            play.Until(() => game.m_ListLight[cut - 1].Color == game.m_ColorRight, 3);
        }
        Assert.True(game.p_IsEndGame);

        // The show: the two other sheep walk in with the first two haircuts, and the farm comes back.
        play.UntilSound("Victory-Trumpet", 6).Wait(1.2f);
        Assert.Equal(game.m_TransEndEffectSheepL!.XY, game.m_SpineSheepThinkContoll!.Node.XY);
        Assert.Equal(game.m_TransEndEffectSheepR!.XY, game.m_SpineSheepMirrContoll!.Node.XY);
        Assert.True(game.m_ListHairStyleSheepThink[game.m_ListIndexRight[0]].IsActive);
        Assert.Equal("Item2", game.m_SpineSheepContoll!.Get<RigView>()!.SortingLayer);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.SHEEP), 8).UntilReady();
        play.Do(() => Assert.InRange(Time.Now - started, 0, 120));
    }

    [Fact]
    public void A_wrong_haircut_blinks_the_next_light_red_sends_the_sheep_off_sad_and_brings_the_next_wish()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        var first = 0;
        GiveHaircut(play, game, () => (first = game.m_IndexCut) is var wish ? (wish + 1) % 3 : 0);
        Assert.Equal(0, game.m_CountCutRight);
        Assert.Equal("Sheep_Mini_Wrong", game.m_SpineSheepContoll!.Get<RigView>()!.Animation);
        play.Until(() => game.m_ListLight[0].Color == game.m_ColorWrong, 2).UntilSound("Sheep-3", 3);
        Assert.Equal("Sheep_Mini_Walk_Sad", game.m_SpineSheepContoll.Get<RigView>()!.Animation);
        play.Wait(3);
        Assert.Equal(game.m_ColorOff, game.m_ListLight[0].Color);

        // The next sheep wishes for the next haircut of the shuffle.
        play.Until(() => game.m_IndexCutRd == 2, 6);
        Assert.Equal(game.m_ListIndeRD[1], game.m_IndexCut);
        Assert.NotEqual(first, game.m_IndexCut);
    }

    [Fact]
    public void After_three_wishes_the_next_sheep_keeps_the_last_wish_and_the_one_after_it_takes_the_first_of_a_new_shuffle()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        play.Do(() =>
        {
            game.StartCut();
            game.StartCut();
        });
        Assert.Equal(3, game.m_IndexCutRd);
        var third = game.m_IndexCut;
        play.Do(game.StartCut);
        Assert.Equal(0, game.m_IndexCutRd);
        Assert.Equal(third, game.m_IndexCut);
        Assert.True(game.m_ListHairStyleSheepThink[third].IsActive);
        play.Do(game.StartCut);
        Assert.Equal(game.m_ListIndeRD[0], game.m_IndexCut);
        Assert.Equal(3, game.m_ListIndeRD.Distinct().Count());
    }

    [Fact]
    public void Tapping_another_pair_in_flight_sends_the_first_back_and_a_pair_out_of_play_ignores_the_finger()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        play.Until(() => game.m_ListScissors.All(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Click)
            && game.m_TableScissors!.XY == game.m_TransEndItem!.XY, 12);
        var (first, second) = (game.m_ListScissors[0], game.m_ListScissors[1]);
        play.Tap(first.Node).Frames(5);
        Assert.Equal(MN_SHEEP_STATE_SCISSORS.Move, first.m_State);
        Assert.True(game.m_IsTutorial1);
        Assert.False(game.m_HandControll!.Node.IsActive);
        play.Tap(second.Node).Until(() => first.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Click
            && second.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag, 2);
        Assert.Equal(Vector2.Zero, first.Node.LocalPosition.XY);
        Assert.Equal(1, game.m_IndexCutThink);

        // Dragged, the second pair goes to the sheep; the first, out of play now, answers no finger.
        play.Press(second.Node).Move(game.m_SpineSheepContoll!.Node.XY + new Vector2(0, 300), 0.6f);
        Assert.Equal(MN_SHEEP_STATE_SCISSORS.None, first.m_State);
        Assert.True(game.m_IsTutorial2);
        play.Until(() => second.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag, 2).Release();
    }

    [Fact]
    public void A_wool_piece_fades_a_step_at_a_time_is_cut_once_and_grows_back_for_the_next_sheep()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        var piece = game.m_ListBoxHairSheep[0].Get<MN_OpacityControll>()!;
        var calls = 0;
        play.Do(() =>
        {
            piece.Reduction(() => calls++);
            Assert.Equal(1 - piece.m_ValueWipetA, piece.m_Rd!.Alpha, 4);
            while (!piece.m_IsEnd)
                piece.Reduction(() => calls++);
            piece.Reduction(() => calls++);
        });
        Assert.Equal(1, calls);
        Assert.Equal(0, piece.m_Rd!.Alpha);
        Assert.False(piece.m_Box!.IsEnabled);
        play.Do(game.ResetHair);
        Assert.Equal(1, piece.m_Rd.Alpha);
        Assert.True(piece.m_Box.IsEnabled);
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_sheep_farm_at_any_time()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(4).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.SHEEP));
    }

    /// <summary>Waits for the table, taps the pair chosen then, drags it to the sheep and cuts until the sheep is shorn.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_wished_cut_shows_at_half_the_sheeps_size_in_a_bubble_clear_of_the_sheep_and_the_scissors(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, 1, ratio).UntilReady().Wait(6);
        var wish = play.Find("ThinkSheep").Require<RigView>().Bounds;
        var sheep = play.Find("SpineSheep").Require<RigView>().Bounds;
        var bubble = play.Find("Thought/Cloud").Require<Visual>().Bounds;
        Assert.InRange(wish.Height / sheep.Height, 0.4f, 0.6f);
        Assert.True(Camera.Main.View.Contains(bubble.Min) && Camera.Main.View.Contains(bubble.Max));
        foreach (var slot in new[] { "Table/Slot 1", "Table/Slot 2", "Table/Slot 3" })
            Assert.True(play.Find(slot).Y + 60 < bubble.Min.Y, slot);
        Assert.True(bubble.Min.X > sheep.Center.X, "The bubble floats right of the sheep's middle, beside its head.");
    }

    [Fact]
    public void A_child_who_copies_the_hands_is_shown_the_wished_pair_again_after_taking_another_and_shears_a_sheep_by_its_cuts_to_and_fro()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        GiveHaircut(play, game, () => game.m_IndexCut);
        play.Until(() => game.m_ListScissors.All(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Click)
            && game.m_TableScissors!.XY == game.m_TransEndItem!.XY, 12);

        // Another pair than the one wished for is taken: the hand taps the wished one soon after.
        var wished = game.m_ListScissors[game.m_IndexCut];
        var other = game.m_ListScissors.First(pair => pair != wished);
        play.Tap(other.Node).Until(() => other.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag, 2);
        var before = play.Read(() => HintLog.Last?.At ?? 0);
        play.Until(() => play.Read(() => HintLog.Last) is { Gesture: HintGesture.Tap } hint && hint.At > before, GlobalDefine.QUICK_HINT_IDLE_SECONDS + 2,
            "the wished pair shown again");
        Assert.True(Vector2.Distance(play.Read(() => HintLog.Last!.Value.From), play.Read(() => wished.Node.ScreenPoint())) < 1);

        // Taken as shown, a tap beside where it waits is followed by the drag of it onto the sheep half a second later.
        play.Tap(Target.Pixel(play.Read(() => HintLog.Last!.Value.From))).Until(() => wished.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag, 2);
        play.Wait(0.3f).Tap(play.Read(() => wished.Node.XY) + new Vector2(0, 400));
        var (tapped, shown) = (play.Read(() => Time.UnscaledNow), play.Read(() => HintLog.Last?.At ?? 0));
        play.Until(() => play.Read(() => HintLog.Last) is { Gesture: HintGesture.Drag } hint && hint.At > shown, 3, "the drag onto the sheep");
        Assert.InRange(play.Read(() => HintLog.Last!.Value.At) - tapped, 0, MN_Sheep_Manager.AfterAMiss + 0.8f);
        var drag = play.Read(() => HintLog.Last!.Value);
        play.Drag(Target.Pixel(drag.From), Target.Pixel(drag.To), 0.6f).Until(() => game.m_ScissorsActive == wished, 3);

        // At the sheep, each cut shown to and fro is copied, a rub of two seconds over it; a few of them shear the sheep.
        var cuts = 0;
        play.Until(() =>
        {
            if (game.p_IsEndCut1Sheep)
                return true;
            var at = play.Read(() => HintLog.Last?.At ?? 0);
            play.Until(() => game.p_IsEndCut1Sheep || play.Read(() => HintLog.Last) is { Swing: > 0 } hint && hint.At > at, 4, "the cut shown");
            if (game.p_IsEndCut1Sheep)
                return true;
            var cut = play.Read(() => HintLog.Last!.Value);
            cuts++;
            List<Target> rub = [Target.Pixel(cut.To)];
            for (var pass = 0; pass < 8; pass++)
                rub.Add(Target.Pixel(cut.To + new Vector2(pass % 2 == 0 ? cut.Swing : 0, 0)));
            play.Press(Target.Pixel(cut.From)).MoveAlong(rub, 2).Release();
            return game.p_IsEndCut1Sheep;
        }, 40);
        Assert.InRange(cuts, 1, 5);
    }

    [Fact]
    public void Once_the_lessons_are_over_each_sheep_takes_a_tap_shown_soon_after_the_table_comes_and_one_copied_drag_onto_the_wool_and_its_rub()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        GiveHaircut(play, game, () => game.m_IndexCut);
        var shorn = play.Read(() => HintLog.Last?.At ?? 0);

        // While the sheep goes and the next one walks in, the hand shows nothing, not even on the pair that cut, back on the table.
        play.Until(() => game.m_ListScissors.All(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Click)
            && game.m_TableScissors!.XY == game.m_TransEndItem!.XY, 14);
        Assert.Equal(shorn, play.Read(() => HintLog.Last?.At ?? 0));

        // The hand taps the wished pair a moment after the table comes, and a copy of it takes the pair.
        var wished = game.m_ListScissors[game.m_IndexCut];
        play.Until(() => play.Read(() => HintLog.Last) is { Gesture: HintGesture.Tap } hint && hint.At > shorn, 1, "the wished pair shown");
        play.Tap(Target.Pixel(play.Read(() => HintLog.Last!.Value.From))).Until(() => wished.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag, 2);

        // The hand carries the waiting pair onto the sheep and works it to and fro there; one copy of that shears the sheep.
        var tapped = play.Read(() => HintLog.Last!.Value.At);
        play.Until(() => play.Read(() => HintLog.Last) is { Gesture: HintGesture.Drag, Swing: > 0 } hint && hint.At > tapped,
            GlobalDefine.QUICK_HINT_IDLE_SECONDS + 1, "the drag onto the sheep and its rub");
        var drag = play.Read(() => HintLog.Last!.Value);
        List<Target> rub = [Target.Pixel(drag.To)];
        for (var pass = 0; pass < 10; pass++)
            rub.Add(Target.Pixel(drag.To + new Vector2(pass % 2 == 0 ? drag.Swing : 0, 0)));
        play.Press(Target.Pixel(drag.From)).Move(Target.Pixel(drag.To), 0.7f).MoveAlong(rub, 2.5f).Release();
        Assert.True(game.p_IsEndCut1Sheep, $"{game.m_CountHair} of {game.m_ListBoxHairSheep.Count} pieces of wool cut");
        Assert.Equal(2, game.m_CountCutRight);
    }

    [Fact]
    public void A_pair_let_go_over_the_wool_is_shown_worked_to_and_fro_where_it_stands()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        GiveHaircut(play, game, () => game.m_IndexCut);
        play.Until(() => game.m_ListScissors.All(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Click)
            && game.m_TableScissors!.XY == game.m_TransEndItem!.XY, 14);
        var wished = game.m_ListScissors[game.m_IndexCut];
        play.Tap(wished.Node).Until(() => wished.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag, 2);

        // Carried onto the sheep's middle and let go there as soon as it may cut, the pair still stands over all the wool.
        var middle = play.Read(() => game.GetPosHandDragActive());
        play.Press(wished.Node).Move(middle, 0.4f).Until(() => wished.m_State is MN_SHEEP_STATE_SCISSORS.Wait_Drag or MN_SHEEP_STATE_SCISSORS.Cut, 2)
            .Release();
        var left = play.Read(() => game.m_ListBoxHairSheep.Count(piece => piece.IsEnabled));
        Assert.True(left >= game.m_ListBoxHairSheep.Count - 2, $"{left} pieces left");
        var let = play.Read(() => Time.UnscaledNow);
        play.Until(() => play.Read(() => HintLog.Last) is { Swing: > 0 } hint && hint.At > let, GlobalDefine.QUICK_HINT_IDLE_SECONDS + 1, "the cut shown");
        var cut = play.Read(() => HintLog.Last!.Value);
        var at = play.Read(() => wished.Node.ScreenPoint());
        Assert.True(Vector2.Distance(cut.From, at) < 1);
        Assert.True(Vector2.Distance(cut.To + new Vector2(cut.Swing / 2, 0), at) < 1, $"the rub about {cut.To + new Vector2(cut.Swing / 2, 0)}, the pair at {at}");
    }

    /// <summary>Waits for the table, taps the pair chosen then, drags it to the sheep and cuts until the sheep is shorn.</summary>
    static void GiveHaircut(Play play, MN_Sheep_Manager game, Func<int> choose)
    {
        play.Until(() => game.m_ListScissors.All(pair => pair.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Click)
            && game.m_TableScissors!.XY == game.m_TransEndItem!.XY, 12);
        var scissors = game.m_ListScissors[choose()];
        play.Tap(scissors.Node).Until(() => scissors.m_State == MN_SHEEP_STATE_SCISSORS.Wait_Drag, 2);
        var sheep = game.m_SpineSheepContoll!.Node;
        play.Press(scissors.Node).Move(sheep.XY + new Vector2(0, 300), 0.6f).Wait(1);
        play.Until(() =>
        {
            if (game.p_IsEndCut1Sheep)
                return true;
            play.MoveAlong(OverTheWool.Select(point => (Target)(sheep.XY + point)), 3);
            return game.p_IsEndCut1Sheep;
        }, 40);
        play.Release();
    }

    /// <summary>A slow, rough round of the finger over the wool, from the sheep's feet; the blades stand above the finger.</summary>
    static readonly Vector2[] OverTheWool =
        [new(-180, 280), new(160, 300), new(150, 150), new(-200, 140), new(-120, 30), new(130, 40), new(0, 200)];

    static MN_Sheep_Manager Manager(Play play) => play.Find("GameManager").Require<MN_Sheep_Manager>();
}

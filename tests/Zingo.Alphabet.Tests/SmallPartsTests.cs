/*
 * Checks small components one group at a time: a firework bot, figure and line helpers, a figure
 * controller with its utility lists, and the combo sounds of a round. The first three tests build
 * a bare stage, attach the component under test and run two frames before reading its state. The
 * last borrows a whole round from RoundTests, because the sounds are played by the game manager.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>
/// Values set through a component are read back from the figure, line or sound list it acts on, so
/// a test fails if the component keeps a value to itself without passing it on.
/// </summary>
public sealed class SmallPartsTests
{
    [Fact]
    public void The_firework_bot_stands_at_its_markers_lights_its_effect_after_a_moment_and_loops_its_end_after_its_start()
    {
        BotPaperFirework bot = null!;
        Node effect = null!;
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            var start = stage.Add("Start").At(-300, 40);
            var end = stage.Add("End").At(200, -120);
            effect = stage.Add("Effect").Inactive();
            bot = stage.Add("Bot").Rig(ChooseBotRigs.Bots[0], null, 300, 1).Require<RigView>().Node.Attach(new BotPaperFirework
            {
                p_StartPos = start,
                p_EndPos = end,
                p_Effect = effect,
                p_NameStart = ChooseBotRigs.Tap,
                p_NameEnd = ChooseBotRigs.Idle,
            });
            stage.Add("Marker").Attach<ControllEffect>();
        }).Frames(2);
        var figure = bot.m_Skeleton!;
        // The bot takes its X from the start marker and its Y from the end marker: (-300, 40) and
        // (200, -120) give (-300, -120).
        Assert.Equal((-300f, -120f), (bot.Node.Position.X, bot.Node.Position.Y));
        Assert.Equal((ChooseBotRigs.Tap, false), (figure.Animation, figure.Current!.Loop));
        Assert.False(effect.IsActive);
        // The extra 0.05 carries the clock just past the delay, so the check does not fall on the
        // very frame the effect is due.
        play.Wait(BotPaperFirework.EffectDelay + 0.05f);
        Assert.True(effect.IsActive);
        // The start animation plays once, so waiting its whole length and a little more must find
        // the end animation running in a loop.
        play.Wait(figure.DurationOf(ChooseBotRigs.Tap) + 0.1f);
        Assert.Equal(ChooseBotRigs.Idle, figure.Animation);
        Assert.True(figure.Current!.Loop);
        // The position is checked again because the change of animation must not carry the bot to
        // its end marker.
        Assert.Equal((-300f, -120f), (bot.Node.Position.X, bot.Node.Position.Y));
        play.Do(bot.StopEffec);
        Assert.False(effect.IsActive);
    }

    [Fact]
    public void A_held_figure_shows_the_moment_it_is_set_to_and_runs_on_when_let_go_and_a_line_widens_along_its_keys()
    {
        SpineStrokes strokes = null!;
        TestLineRender widths = null!;
        SkinTracingControll skin = null!;
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            strokes = stage.Add("Strokes").Rig(ChooseBotRigs.Bots[0], ChooseBotRigs.Idle, 300, 1).Require<RigView>().Node.Attach<SpineStrokes>();
            var line = stage.Add("Line").Line(20, new Vector2(-200, 0), new Vector2(200, 0)).Require<LineView>();
            widths = line.Node.Attach(new TestLineRender { p_LineRender = line, index = 0.5f, Value = 0.2f });
            skin = stage.Add("Skin").Sprite(Sprite.Box(50, 50)).Tint(Palette.Sea).Attach<SkinTracingControll>();
        }).Frames(2);
        var figure = strokes.m_Skeleton!;
        // The component holds the figure still by setting its time scale to zero, which is why the
        // new animation below is still at 0 after 0.3 seconds.
        Assert.Equal(0, figure.TimeScale);
        play.Do(() => strokes.changeAnim(ChooseBotRigs.Tap, loop: false)).Wait(0.3f);
        Assert.Equal((ChooseBotRigs.Tap, 0f), (figure.Animation, figure.Current!.AnimationTime));
        play.Do(() => strokes.SetTracktime(0.25f));
        Assert.Equal(0.25f, figure.Current!.AnimationTime, 0.01f);
        play.Do(strokes.StopSetTracktime).Wait(0.1f);
        // Let go at 0.25 and run for 0.1 seconds, the time should be near 0.35; a figure still
        // held would stay at 0.25 and fail.
        Assert.True(figure.Current!.AnimationTime > 0.3f);
        play.Do(() => strokes.SetColorSpine(Palette.Red));
        Assert.Equal(Palette.Red, figure.Slot(Motion.Whole).Color);

        // The index and Value given above become the middle key, (0.5, 0.2), between fixed ends at
        // (0, 0) and (1, 1).
        Assert.Equal([(0f, 0f), (0.5f, 0.2f), (1f, 1f)], widths.m_curve);
        // Further frames must not pile up keys: the curve still has three, and the line's own
        // width curve gives 0.2 at its middle.
        play.Frames(3);
        Assert.Equal(3, widths.m_curve.Count);
        Assert.Equal(0.2f, widths.p_LineRender!.WidthAlong![0.5f], 0.001f);
        Assert.Equal(Palette.Sea, skin.m_Color);
    }

    [Fact]
    public void The_figure_controller_finds_when_a_cue_comes_and_colours_every_slot_and_the_helpers_list_a_figures_animations_and_an_enums_members()
    {
        SpineControllAlphabet controll = null!;
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            controll = stage.Add("Bot").Rig(ChooseBotRigs.Bots[0], ChooseBotRigs.Idle, 300, 1).Require<RigView>().Node.Attach<SpineControllAlphabet>();
        }).Frames(2);
        Assert.Equal(0.3f, controll.GetTimeKey("AUDIO_Bot-Hello"), 0.001f);
        // A cue the figure does not have gives 0 rather than an exception.
        Assert.Equal(0, controll.GetTimeKey("AUDIO_Nothing"));
        play.Do(() => controll.changeColor(Palette.Sea));
        Assert.Equal(Palette.Sea, controll.p_Skele!.Slot(Motion.Whole).Color);

        Assert.Equal(ChooseBotRigs.Bots[0].AnimationNames, UtilityCollection.GetListNameAnim(controll.p_Skele));
        // A null figure gives an empty list, so callers can loop over the result without a check.
        Assert.Empty(UtilityCollection.GetListNameAnim(null));
        Assert.Equal(Enum.GetNames<LEVEL>(), UtilityCollection.ToNameArray<LEVEL>());
        Assert.Equal([.. UtilityCollection.ToEnumerable<LEVEL>()], UtilityCollection.ToValueArray<LEVEL>());
        Assert.Equal(UtilityCollection.ToValueArray<LEVEL>(), UtilityCollection.ToListOfValues<LEVEL>());
    }

    [Fact]
    public void The_rounds_combo_counts_up_to_ten_and_stays_there_and_its_other_sounds_play_by_their_names()
    {
        using var play = RoundTests.StartRound(LEVEL.Animal, 0, 0);
        var round = GameManagerTcAndDg.ST_Instance!;
        // Twelve calls are two more than there are sounds, so the last two must repeat Combo-10
        // instead of wrapping to Combo-1 or asking for Combo-11.
        for (var i = 0; i < 12; i++)
            play.Do(round.PlayAudioCombo).Wait(0.6f);
        // The filter leaves out whatever else the round plays, and comparing the whole sequence
        // checks the order as well as the count.
        Assert.Equal([.. Enumerable.Range(1, 10).Select(i => "Combo-" + i), "Combo-10", "Combo-10"], play.Sounds.Where(sound => sound.StartsWith("Combo-", StringComparison.Ordinal)));
        play.Do(() =>
        {
            round.PlayAudioSuccessCute();
            round.PlayAudioImpactWhorn();
        }).Frames(2);
        Assert.True(play.Heard("Success-Cute") && play.Heard("Impact-whorn"));
    }
}

/*
 * Checks the coloured bulb strings on small stages built for the purpose, with no game scene. One
 * test works out colours by pure calculation; the others run a string of five bulbs in three
 * colours and compare what is lit at chosen moments. Lit turns the bulbs into indices, so expected
 * states read as short lists of numbers.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class LightChaseTests
{
    /// <summary>
    /// The order matters: Lit reports positions in this array, and -1 for a colour not in it.
    /// </summary>
    static readonly Color[] Colours = [Palette.Red, Palette.Sun, Palette.Leaf];

    /// <summary>
    /// Direction 1 adds the shift to the bulb's number and -1 subtracts it, wrapped to three
    /// colours: with shift 1 backwards, bulb 0 gives -1, which wraps to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(1, 1, new[] { 1, 2, 0, 1, 2 })]
    [InlineData(1, -1, new[] { 2, 0, 1, 2, 0 })]
    [InlineData(2, -1, new[] { 1, 2, 0, 1, 2 })]
    public void Each_step_shifts_the_colours_along_the_string_one_way_or_the_other(int shift, int direction, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(bulb => LightChase.ColourAt(bulb, shift, direction, 3)));

    [Fact]
    public void The_chase_colours_every_bulb_speeds_up_to_a_tenth_of_a_second_and_stops_only_at_the_end_of_a_round()
    {
        using var play = Play.Start(stage => stage.BulbString("Bulbs", new(-600, 300), new(600, 300), 5, 60, 10, Colours, out LightChase _));
        var chase = play.Get<LightChase>();
        play.Do(chase.RunLightType_1);
        Assert.Equal([0, 1, 2, 0, 1], Lit(chase));

        play.Do(() => chase.IsSpeedUp = true).Wait(1.7f);
        Assert.InRange(chase.m_TimerSpeedNext, 0.12f, 0.2f);
        play.Wait(0.2f);
        Assert.Equal(LightChase.FastestStep, chase.m_TimerSpeedNext);
        play.Wait(2);
        Assert.Equal(LightChase.FastestStep, chase.m_TimerSpeedNext);

        // Stopped, it finishes its round of three steps and then holds its colours.
        play.Do(chase.StopLightType_1).Wait(0.35f);
        var held = Lit(chase);
        play.Wait(1);
        Assert.Equal(held, Lit(chase));
    }

    [Fact]
    public void Points_light_bulbs_in_turn_and_a_loss_puts_them_out_from_the_top_down_before_the_count_starts_afresh()
    {
        using var play = Play.Start(stage => stage.BulbString("Bulbs", new(-600, 300), new(600, 300), 5, 60, 10, Colours, out LightControll _));
        var lights = play.Get<LightControll>();
        play.Frames(1);
        for (var point = 0; point < 6; point++)
            play.Do(lights.SetLightPointNext);
        Assert.Equal([0, 1, 2, 0, 1], Lit(lights));

        // The looks fall between tenths of a second: at 0.15 s all are lit, at 0.25 s the last
        // bulb is out, at 0.35 s the last two.
        play.Do(() => lights.ResetLightDecrease(0.1f)).Wait(0.15f);
        Assert.Equal([0, 1, 2, 0, 1], Lit(lights));
        play.Wait(0.1f);
        Assert.Equal([0, 1, 2, 0, -1], Lit(lights));
        play.Wait(0.1f);
        Assert.Equal([0, 1, 2, -1, -1], Lit(lights));
        play.Wait(0.35f);
        Assert.Equal([-1, -1, -1, -1, -1], Lit(lights));
        play.Do(lights.SetLightPointNext);
        Assert.Equal([0, -1, -1, -1, -1], Lit(lights));
    }

    // Each bulb's colour as an index into the colours, or -1 for white.
    static int[] Lit(LightChase chase) => [.. chase.m_ListRenderLight.Select(bulb => Array.IndexOf(Colours, bulb!.Color))];
}

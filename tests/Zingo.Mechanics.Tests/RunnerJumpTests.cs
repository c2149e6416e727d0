using Zingo.Mechanics.Runners;

namespace Zingo.Mechanics.Tests;

public class RunnerJumpTests
{
    // Feet 50 wide on the ground; a jump at 1000 against a pull of 2000 keeps them above a 100 high box from 0.11 s to
    // 0.89 s, at a pace of 500 a second.
    static readonly Rect Feet = Rect.Between(new(0, 0), new(50, 50));

    [Theory]
    [InlineData(250, 100, true)]
    [InlineData(100, 100, false)]
    [InlineData(400, 100, false)]
    [InlineData(250, 300, false)]
    [InlineData(-200, 100, false)]
    public void A_jump_now_clears_the_box_ahead_only_when_the_feet_rise_over_it_before_they_meet_it_and_come_down_after(
        float left, float height, bool clears)
    {
        var box = Rect.Between(new(left, 0), new(left + 50, height));
        Assert.Equal(clears, RunnerJump.ClearsWhatComes(Feet, [box], jumpSpeed: 1000, pace: 500, fall: 2000));
    }

    [Fact]
    public void Only_the_nearest_box_ahead_counts_and_with_none_there_is_nothing_to_clear()
    {
        Rect near = Rect.Between(new(250, 0), new(300, 100)), tooClose = Rect.Between(new(100, 0), new(150, 100));
        Assert.True(RunnerJump.ClearsWhatComes(Feet, [near, Rect.Between(new(-300, 0), new(-250, 100))], 1000, 500, 2000));
        Assert.False(RunnerJump.ClearsWhatComes(Feet, [near, tooClose], 1000, 500, 2000));
        Assert.False(RunnerJump.ClearsWhatComes(Feet, [], 1000, 500, 2000));
    }
}

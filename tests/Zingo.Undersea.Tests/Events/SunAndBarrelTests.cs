using Zingo.Testing;

namespace Zingo.Undersea.Tests.Events;

public class SunAndBarrelTests
{
    static Play Sea() => SeaPlay.Woken();

    [Fact]
    public void The_sun_greets_the_character_once_each_time_it_comes_up_to_the_surface_below_it()
    {
        using var play = Sea();
        var sun = play.Get<CSpineSingleTriggerEntity>(nameof(TriggerEntityName.Sun));
        var player = play.Find(CSeaWrap.PlayerName);
        Assert.Equal(TriggerEntityName.Sun, sun.TriggerName);
        int Greetings() => play.Sounds.Count(static sound => sound == TriggerRigs.SunSound);

        play.Do(() => player.Position = new(sun.Node.X - 3, GubblyGameplayScene.Waterline, player.Position.Z)).Frames(3);
        Assert.Equal(TriggerRigs.React, sun.Figure!.Animation);
        Assert.Equal(1, Greetings());
        Assert.Equal(GubblyRigs.SwimFun, player.Find(CPlayerController.SkeletonName)!.Require<RigView>().Animation);

        // Staying at the surface does not greet again; going down and coming up does.
        play.Wait(2);
        Assert.Equal((TriggerRigs.Idle, 1), (sun.Figure.Animation, Greetings()));
        play.Do(() => player.Position = player.Position with { Y = GubblyGameplayScene.Waterline - 6 }).Frames(3)
            .Do(() => player.Position = player.Position with { Y = GubblyGameplayScene.Waterline }).Frames(3);
        Assert.Equal(2, Greetings());
    }

    [Fact]
    public void A_bumped_barrel_is_carried_away_from_the_character_with_a_knock_and_its_current_eases_back()
    {
        using var play = Sea();
        var barrel = play.Find("Barrel");
        var entity = barrel.Require<CBarrelTriggerEntity>();
        var player = play.Find(CSeaWrap.PlayerName);
        float usual = entity.DefaultFlowMagnitude;
        Assert.True(usual > 0, "the barrel drifts in a current of its own");

        // It floats at the surface, and its current keeps under it.
        play.Wait(2);
        Assert.InRange(barrel.Y, GubblyGameplayScene.Waterline - 1, GubblyGameplayScene.Waterline + 0.5f);
        Assert.Equal(barrel.X, play.Find(CBarrelTriggerEntity.BuoyancyName).X, 0.01f);

        // Bumped from its right, it goes left, and the current turns that way; it eases back at a quarter a second.
        float before = barrel.X;
        play.Do(() => player.Position = new(barrel.X + 0.9f, barrel.Y, player.Position.Z)).Frames(2);
        Assert.Equal(-usual, entity.Current!.FlowMagnitude, 0.01f);
        Assert.Single(play.Sounds, CAudioNameCache.hit);
        play.Wait(1);
        Assert.Equal(-usual + 0.25f, entity.Current.FlowMagnitude, 0.03f);
        // The sea may have come round under the barrel meanwhile.
        float moved = Maths.Repeat(barrel.X - before + CSeaWrap.Span / 2, CSeaWrap.Span) - CSeaWrap.Span / 2;
        Assert.True(moved < -0.3f, $"the barrel went from {before} to {barrel.X}");
        play.Wait(2 * usual / 0.25f);
        Assert.Equal(usual, entity.Current.FlowMagnitude, 0.001f);
    }
}

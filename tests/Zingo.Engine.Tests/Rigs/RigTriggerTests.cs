using static Zingo.Engine.Motion;

namespace Zingo.Engine.Tests;

/// <summary>A trigger carried by a bone, as a tongue's tip is: what the bone sweeps past sets it off, however fast.</summary>
public sealed class RigTriggerTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_bone_trigger_catches_what_its_fast_pass_sweeps_between_two_frames_and_nothing_beside_it(float side)
    {
        // The hand shoots 600 out and back within a fifth of a second, far more than the tip's width a frame.
        var rig = Puppet.Bare.Animation("Lick", MoveX("hand", (0, 0), (0.1, 600), (0.2, 0)));
        var view = game.Stage.Add("Puppet").At(0, 0).Scaled(side, 1).Rig(rig).Require<RigView>();
        var tip = view.Node.Add("Tip").OnBone("hand").Box(10, 10).AsTrigger().Attach<ContactLog>();

        // A dry run finds the widest step of the pass; the fly sits in its middle, where no frame finds the tip.
        game.Step(2);
        view.Play("Lick");
        var places = new List<Vector2>();
        for (var frame = 0; frame < 6; frame++)
        {
            places.Add(new(tip.Node.Position.X, tip.Node.Position.Y));
            game.Step();
        }
        var widest = Enumerable.Range(1, places.Count - 1).MaxBy(i => Vector2.Distance(places[i], places[i - 1]));
        var between = (places[widest] + places[widest - 1]) / 2;
        Assert.True(Vector2.Distance(places[widest], places[widest - 1]) > 30, "the pass is fast");
        game.Wait(0.5f);

        game.Stage.Add("Fly").At(between).Circle(2);
        game.Stage.Add("Aside").At(between + new Vector2(0, 40)).Circle(2);
        game.Step(3);
        Assert.Empty(tip.Heard);
        view.Play("Lick");
        game.Wait(0.1f);
        Assert.Contains("+Fly", tip.Heard);
        Assert.DoesNotContain("+Aside", tip.Heard);
    }
}

using Zingo.Testing;

namespace Zingo.Common.Tests;

/// <summary>The motion library on every body plan.</summary>
public sealed class CastTests
{
    static readonly string[] Cycles = ["Idle", "Walk", "Run", "Swim", "Fly", "Sleep", "Talk", "Dizzy", "Dance", "DanceStep", "DanceTwist", "DanceJump", "DanceTwirl"];
    static readonly string[] EndElsewhere = ["Vanish", "FallAsleep"];

    public static TheoryData<string> OneOfEachPlan => ["cow", "frog", "bot", "apple", "flamingo", "fish", "octopus", "crane"];

    [Theory]
    [MemberData(nameof(OneOfEachPlan))]
    public void Cycles_have_no_seam_and_one_shots_end_at_rest(string name)
    {
        using var play = Play.Start(_ => { });
        var rig = Cast.Named(name);
        var rest = Pose(rig, null, 0);
        foreach (var animation in rig.AnimationNames.Except(EndElsewhere))
            AssertSame(animation, Cycles.Contains(animation) ? Pose(rig, animation, 0) : rest, Pose(rig, animation, 1));
        AssertSame("FallAsleep", Pose(rig, "Wake", 0), Pose(rig, "FallAsleep", 1));
    }

    [Fact]
    public void The_shadow_stays_on_the_ground_and_the_enumerations_find_their_characters()
    {
        using var play = Play.Start(stage => stage.Add("Jeep").Rig(Cast.Jeep, "Jump"));
        var view = play.Get<RigView>();
        view.Seek(0.45f);
        Assert.True(view.Bone("wheel_1").Bounds.Bottom > 100);
        Assert.Equal(0, view.Bone("shadow").Position.Y, 3f);

        Assert.Equal(Cast.Animals, Enum.GetValues<ANIMAL>().Select(animal => Cast.Of(animal)));
        Assert.Equal(Cast.Shapes, Enum.GetValues<TraceItemShape>().Select(shape => Cast.Of(shape)));
        Assert.Equal(Cast.Mascots, Enum.GetValues<CHARACTER_POMBY>().Select(mascot => Cast.Of(mascot)));
    }

    [Theory]
    [InlineData("bot", "Walk")]
    [InlineData("cow", "Walk")]
    [InlineData("bot", "Somersault")]
    public void A_walk_or_a_roll_measures_its_body_once_and_allocates_nothing_a_frame(string name, string animation)
    {
        using var play = Play.Start(stage => stage.Add("Figure").Rig(Cast.Named(name), animation, loop: true));
        play.Wait(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Frames(60);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 60 * 64, "It allocates while it moves.");
    }

    /// <summary>Where the parts that do not trail stand, at a share of an animation.</summary>
    static Vector2[] Pose(Rig rig, string? animation, float share)
    {
        var view = World.Stage.Add("Figure").Rig(rig, animation, loop: false).Require<RigView>();
        view.Seek(share * view.Current?.Duration ?? 0);
        return [.. rig.BoneNames.Where(bone => !bone.EndsWith("_2", StringComparison.Ordinal)).Select(bone => view.Bone(bone).Position)];
    }

    static void AssertSame(string animation, Vector2[] expected, Vector2[] actual) =>
        Assert.True(expected.Zip(actual, Vector2.Distance).Max() < 1, $"{animation} is off by {expected.Zip(actual, Vector2.Distance).Max()}");
}

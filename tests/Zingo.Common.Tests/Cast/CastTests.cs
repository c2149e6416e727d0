/*
 * Holds the cast's rigs to rules about their animations: loops close, one-shots come back to rest,
 * props show only while they are used, and no body offers a motion it has no parts for. A test
 * starts a play, puts a figure on the stage, seeks to a moment of an animation and compares the
 * bounds, positions or angles of named bones. Limits are mostly shares of the figure's own size,
 * so that they suit small and large bodies alike. Everyone supplies the rigs for the rules about
 * the whole cast, while Pose and AssertSame serve the comparison of whole poses.
 */
using System.Reflection;
using Zingo.Testing;
using static Zingo.Engine.Motion;

namespace Zingo.Common.Tests;

/// <summary>The motion library on every body plan.</summary>
public sealed class CastTests
{
    /// <summary>
    /// An animation named here must end where it began itself; one that is not named must end in
    /// the rest pose. A new loop that does not pass through rest at its ends has to be added.
    /// </summary>
    static readonly string[] Cycles = ["Idle", "Walk", "Drive", "Run", "Swim", "Fly", "Sleep", "Talk", "Dizzy", "Dance", "DanceStep", "DanceTwist", "DanceJump", "DanceTwirl"];
    /// <summary>
    /// These end away from rest by design of the check, so the general loop leaves them out;
    /// FallAsleep is compared with the start of Wake instead.
    /// </summary>
    static readonly string[] EndElsewhere = ["Vanish", "FallAsleep"];

    public static TheoryData<string> OneOfEachPlan =>
        ["cow", "frog", "bot", "apple", "flamingo", "duck", "fish", "octopus", "crane", "snail", "bat", "crab"];

    /// <summary>Every member, by its field or property in <see cref="Cast"/>.</summary>
    static IEnumerable<Rig> Everyone => typeof(Cast).GetMembers(BindingFlags.Public | BindingFlags.Static).Select(member => member switch
    {
        FieldInfo { FieldType: var type } asField when type == typeof(Rig) => (Rig?)asField.GetValue(null),
        PropertyInfo { PropertyType: var type } asProperty when type == typeof(Rig) => (Rig?)asProperty.GetValue(null),
        _ => null,
    }).OfType<Rig>();

    [Theory]
    [MemberData(nameof(OneOfEachPlan))]
    public void Cycles_have_no_seam_and_one_shots_end_at_rest(string name)
    {
        using var play = Play.Start(_ => { });
        var rig = Cast.Named(name);
        // With no animation there is no duration to seek in, so this is the plain pose of the
        // body.
        var rest = Pose(rig, null, 0);
        // For a loop, share 0 is compared with share 1 of the same animation; for a one-shot,
        // share 1 is compared with rest.
        foreach (var animation in rig.AnimationNames.Except(EndElsewhere))
            AssertSame(animation, Cycles.Contains(animation) ? Pose(rig, animation, 0) : rest, Pose(rig, animation, 1));
        // Waking has to take over exactly where falling asleep stops, or the figure would jump
        // between the two.
        AssertSame("FallAsleep", Pose(rig, "Wake", 0), Pose(rig, "FallAsleep", 1));
    }

    [Fact]
    public void The_shadow_stays_on_the_ground_and_the_enumerations_find_their_characters()
    {
        using var play = Play.Start(stage => stage.Add("Jeep").Rig(Cast.Jeep, "Jump"));
        var view = play.Get<RigView>();
        view.Seek(0.45f);
        // In the same moment of the jump the wheels are more than 100 up and the shadow is within
        // 3 of the ground, so the shadow does not rise with the body.
        Assert.True(view.Bone("wheel_1").Bounds.Bottom > 100);
        Assert.Equal(0, view.Bone("shadow").Position.Y, 3f);

        // Sequences are compared item by item, so each list must follow the order of its enum's
        // values as well as hold the same characters.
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
        // The first frames may measure the body and allocate for it; they are let pass before the
        // count begins.
        play.Wait(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Frames(60);
        // The allowance is 64 bytes a frame, 3840 in all over 60 frames. Only allocations on this
        // thread are counted.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 60 * 64, "It allocates while it moves.");
    }

    [Fact]
    public void Nobody_in_the_cast_offers_what_its_body_cannot_show()
    {
        using var play = Play.Start(_ => { });
        // Adding or removing a public static rig in Cast changes this count, which must then be
        // changed too. It also shows that the reflection still finds the rigs, without which the
        // loop below would check nothing.
        Assert.Equal(94, Everyone.Count());
        foreach (var rig in Everyone)
        {
            var bones = rig.BoneNames.ToHashSet();
            // The body plan is read from bone names alone: a tentacle counts as a fin, and any one
            // of the three leg names is enough for legs.
            var (wheels, fins, legs) = (bones.Contains("wheel_1"), bones.Contains("fin_near") || bones.Contains("tentacle_1"),
                bones.Overlaps(["leg_left", "leg_front_near", "leg_near"]));
            // The lists add up. A body with fins but neither wheels nor legs may not offer Drive,
            // from the first line, nor Walk, Run, Drink, Clap or ShakeOff, from the second.
            string[] wrong =
            [
                .. wheels ? (string[])["Walk", "Run", "Swim", "Fly", "Eat", "Drink", "Refuse", "Wave", "Clap"] : ["Drive"],
                .. fins && !legs ? (string[])["Walk", "Run", "Drink", "Clap", "ShakeOff"] : [],
                .. bones.Contains("leg_front_near") ? (string[])["Clap"] : [],
            ];
            Assert.True(rig.AnimationNames.Intersect(wrong).ToArray() is [], $"{rig} offers {string.Join(", ", rig.AnimationNames.Intersect(wrong))}");
            Assert.True(rig.AnimationNames.Intersect(["Walk", "Drive", "Swim", "Fly"]).Any(), $"{rig} cannot get about");
            if (rig.HasAnimation("Fly"))
                Assert.True(bones.Contains("shadow"), $"{rig} flies with no shadow to leave behind");
            // A finned body without legs swims under water and needs bubbles; any other swimmer,
            // even one with both fins and legs, needs a water line.
            if (rig.HasAnimation("Swim"))
                Assert.True(bones.Contains(fins && !legs ? "bubbles" : "water"), $"{rig} swims with no water and no bubbles");
        }
        // The rules by bone would let a cow fly if it had a shadow, so these cases are ruled out
        // by name.
        Assert.False(Cast.Cow.HasAnimation("Fly") || Cast.Cow.HasAnimation("Swim") || Cast.Chicken.HasAnimation("Fly"));
    }

    [Fact]
    public void A_flier_is_well_clear_of_the_ground_with_a_smaller_shadow_left_on_it()
    {
        using var play = Play.Start(_ => { });
        foreach (var rig in Everyone.Where(rig => rig.HasAnimation("Fly")))
        {
            var (rest, flying) = (Pose(rig, "Idle"), Pose(rig, "Fly"));
            var height = rest.Bone(AboveGround).Bounds.Height;
            // The lowest point in flight must be above a quarter of the resting height: above 100
            // for a figure 400 high.
            Assert.True(flying.Bone(AboveGround).Bounds.Bottom > 0.25f * height,
                $"{rig} is not clear of the ground: {flying.Bone(AboveGround).Bounds.Bottom} of {height}");
            Assert.False(flying.Bone("shadow").Bounds.IsEmpty, $"{rig} has lost its shadow");
            Assert.Equal(0, flying.Bone("shadow").Position.Y, 1f);
            // A growth below 1 is a shadow smaller than at full size, and the lower limit keeps it
            // from shrinking to a dot.
            Assert.InRange(flying.Bone("shadow").Growth.X, 0.4f, 0.8f);
        }

        // Hides the class's own Pose inside this test, because the checks here need the view with
        // its bounds and not just bone positions. It looks at the middle of the animation.
        static RigView Pose(Rig rig, string animation)
        {
            var view = World.Stage.Add(rig.Name).Rig(rig, animation).Require<RigView>();
            view.Seek(0.5f * view.Current!.Duration);
            return view;
        }
    }

    [Fact]
    public void A_low_flight_leaves_its_shadow_below_but_is_only_just_clear_of_the_ground()
    {
        using var play = Play.Start(_ => { });
        // The three motions are put on one rig, so their heights come from the same body and can
        // be compared directly.
        var rig = Rig.From(Cast.Flamingo.Name).Animation("Rest", Moves.Idle).Animation("High", Moves.Fly).Animation("Low", Moves.FlyLow);
        var (rest, high, low) = (Pose("Rest"), Pose("High"), Pose("Low"));
        var height = rest.Bone(AboveGround).Bounds.Height;
        var (lift, lowLift) = (high.Bone(AboveGround).Bounds.Bottom, low.Bone(AboveGround).Bounds.Bottom);
        // For a body 400 high, the low flight has to clear between 32 and 80, and the next check
        // also keeps it under half of the full flight.
        Assert.InRange(lowLift, 0.08f * height, 0.2f * height);
        Assert.True(lowLift < 0.5f * lift, $"a low flight clears {lowLift}, a full one {lift}");
        Assert.False(low.Bone("shadow").Bounds.IsEmpty);
        Assert.Equal(0, low.Bone("shadow").Position.Y, 1f);

        RigView Pose(string animation)
        {
            var view = World.Stage.Add(animation).Rig(rig, animation).Require<RigView>();
            view.Seek(0.5f * view.Current!.Duration);
            return view;
        }
    }

    [Fact]
    public void Pirro_beats_wings_of_flame_only_while_it_flies_and_they_add_nothing_to_its_size()
    {
        using var play = Play.Start(_ => { });
        var drawnAsPirro = Catalog.Current.All<Rig>().Where(rig => rig.Name.EndsWith("/pirro", StringComparison.Ordinal)).ToList();
        // Without this, a changed name would leave the list empty and the loop below would pass
        // with nothing checked.
        Assert.True(drawnAsPirro.Count >= 4, string.Join(", ", drawnAsPirro.Select(rig => rig.Name)));
        var shown = new List<string>();
        foreach (var rig in drawnAsPirro)
        {
            foreach (var animation in rig.AnimationNames.Where(name => name != "Fly"))
            {
                var view = World.Stage.Add(rig.Name).Rig(rig, animation).Require<RigView>();
                // Four moments stand for the whole animation: in one 2 long, 0, 0.6, 1.2 and 1.8.
                // Finds are gathered in a list, so one run names every animation that shows wings.
                foreach (var share in new[] { 0, 0.3f, 0.6f, 0.9f })
                {
                    view.Seek(share * view.Current!.Duration);
                    if (!view.Bone("wings").Bounds.IsEmpty)
                        shown.Add($"{rig.Name} {animation} at {share:P0}");
                }
            }
        }
        Assert.Empty(shown);

        var rest = World.Stage.Add("Resting").Rig(Cast.Pirro, "Idle").Require<RigView>().RestBounds;
        var flier = World.Stage.Add("Flier").Rig(Cast.Pirro, "Fly").Require<RigView>();
        (Rect Left, Rect Right, float Head) Wings() =>
            (flier.Bone("wing_left").Bounds, flier.Bone("wing_right").Bounds, flier.Bone("head").Bounds.Top);
        // Wings reads the flier as it stands at the call, so the order counts: first at the start
        // of the flight, then after the seek to its middle.
        var up = Wings();
        flier.Seek(0.5f * flier.Current!.Duration);
        var down = Wings();
        Assert.True(up.Left.Left < rest.Left && up.Right.Right > rest.Right, $"Its wings {up} stay within its size at rest {rest}.");
        // Wing tops are measured from the head, so a rise of the whole body drops out. Tops 50
        // above the head and later 10 above it give a beat of 40; a negative beat, with the wings
        // higher in the middle, fails below.
        float beat = (up.Left.Top - up.Head) - (down.Left.Top - down.Head);
        // Both wings must travel the same way, within 1 of each other, and by more than 5% of the
        // resting height.
        Assert.True(beat > 0.05f * rest.Height && Math.Abs(beat - ((up.Right.Top - up.Head) - (down.Right.Top - down.Head))) < 1,
            $"Its wings do not beat together: {up}, then {down}.");
    }

    /// <summary>A wader given water of its own stands in it up to its shins, well below its body, and casts no shadow.</summary>
    [Fact]
    public void A_wader_stands_in_shallow_water_about_its_shins()
    {
        using var play = Play.Start(_ => { });
        var rig = Cast.Flamingo.WithWater().Animation("Wading", Moves.Wade.For(2));
        var view = World.Stage.Add("Figure").Rig(rig, "Wading").Require<RigView>();
        view.Seek(0.7f);
        var (water, body, leg) = (view.Bone("water").Bounds, view.Bone("body").Bounds, view.Bone("leg_near").Bounds);
        // For a leg from 0 to 100, the water must reach below 0 and its top must lie between 20
        // and 50, the leg's middle.
        Assert.True(water.Bottom < leg.Bottom && water.Top > leg.Bottom + 0.2f * leg.Height && water.Top < leg.Center.Y,
            $"The water {water} does not lap about the shins of the leg {leg}.");
        Assert.True(water.Left < body.Left && water.Right > body.Right, $"The water {water} is narrower than the wader {body}.");
        Assert.True(view.Bone("shadow").Bounds.IsEmpty, "The wader casts a shadow on the water.");
    }

    [Theory]
    [InlineData("cow", null)]
    [InlineData("duck", "water")]
    [InlineData("hippo", "water")]
    [InlineData("otter", "water")]
    [InlineData("fish", "bubbles")]
    [InlineData("octopus", "bubbles")]
    public void A_swimmer_shows_the_water_up_to_its_belly_or_bubbles_if_it_lives_under_water(string name, string? part)
    {
        using var play = Play.Start(_ => { });
        var rig = Cast.Named(name);
        var view = World.Stage.Add("Figure").Rig(rig, "Idle").Require<RigView>();
        // Body and legs are measured in Idle, before Swim is played, so the water is later judged
        // against the standing figure.
        var (body, legs) = (view.Bone(AboveGround).Bounds, rig.BoneNames.Where(bone => bone.StartsWith("leg_", StringComparison.Ordinal)));
        // The middle of a leg's box stands for its knee, and the highest one counts. A legless
        // body falls back on its own middle, as Max would throw on an empty list.
        var knees = legs.Select(leg => view.Bone(leg).Bounds).DefaultIfEmpty(body).Max(box => box.Center.Y);
        // Neither part gives null, which is what the cow expects; a rig with both would make
        // SingleOrDefault throw.
        Assert.Equal(part, new[] { "water", "bubbles" }.SingleOrDefault(rig.BoneNames.Contains));
        if (part is null)
            return;
        Assert.True(view.Bone(part).Bounds.IsEmpty, $"The {part} show at rest.");

        view.Play("Swim");
        view.Seek(0.7f);
        var shown = view.Bone(part).Bounds;
        if (part == "bubbles")
        {
            Assert.True(shown.Height > 0.1f * body.Height && shown.Center.Y > body.Center.Y, $"The bubbles of {name} are {shown}.");
            return;
        }
        // For a body from 100 to 300, the water must start at 100 or lower and end below 220, yet
        // above the knees, so the back stays dry.
        Assert.True(shown.Bottom <= body.Bottom && shown.Top > knees && shown.Top < body.Top - 0.4f * body.Height,
            $"The water of {name} is {shown}, its knees are at {knees} and its body {body}.");
        Assert.True(shown.Left < body.Left && shown.Right > body.Right, "The water is narrower than the swimmer.");
    }

    [Fact]
    public void Who_drinks_drinks_from_a_cup_at_its_lips_or_a_puddle_under_its_mouth_that_is_hidden_at_rest_and_adds_nothing_to_its_size()
    {
        using var play = Play.Start(_ => { });
        var drinkers = Everyone.Where(rig => rig.AnimationNames.Contains("Drink")).ToList();
        // Makes sure the filter finds at least one known drinker, so that the loop cannot pass on
        // an empty list.
        Assert.Contains(Cast.Cow, drinkers);
        var failures = new List<string>();
        foreach (var rig in drinkers)
        {
            var view = World.Stage.Add("Figure").Rig(rig, "Idle").Require<RigView>();
            // The two rigs share a name and differ in the added puddle, cup and food, so equal
            // rest bounds show that these props add nothing to the size.
            var plain = World.Stage.Add("Plain").Rig(Rig.From(rig.Name), null).Require<RigView>();
            var wet = World.Stage.Add("Wet").Rig(Rig.From(rig.Name).WithPuddle().WithCup().WithFood(), null).Require<RigView>();
            Assert.True(view.Bone("cup").Bounds.IsEmpty && view.Bone("puddle").Bounds.IsEmpty, $"{rig.Name} has water at rest.");
            Assert.Equal(plain.RestBounds, wet.RestBounds);
            var height = view.RestBounds.Height;

            view.Play("Drink", loop: false);
            view.Seek(1.2f);
            var (cup, puddle) = (view.Bone("cup").Bounds, view.Bone("puddle").Bounds);
            // A rig without a mouth bone is measured at its head instead.
            var mouth = view.Bone(rig.BoneNames.Contains("mouth") ? "mouth" : "head").Bounds;
            // Unequal here means exactly one of the two is showing: both at once fail, and so does
            // neither.
            Assert.True(cup.IsEmpty != puddle.IsEmpty, $"{rig.Name} drinks from a cup {cup} and a puddle {puddle}.");
            if (!cup.IsEmpty)
            {
                // Its side or its rim is at the lips: at the cheek or under the chin it is a mouth's width off.
                var (x, y) = (mouth.Center.X, mouth.Center.Y);
                // Clamping the mouth's centre to the cup's box gives the nearest point of the cup,
                // and 0 if the centre lies inside. With the mouth at (0, 100) and a cup from 30 to
                // 60 across and 80 to 120 up, the nearest point is (30, 100), so off is 30; a
                // mouth 50 wide allows 25.
                var off = Vector2.Distance(mouth.Center, new(Math.Clamp(x, cup.Left, cup.Right), Math.Clamp(y, cup.Bottom, cup.Top)));
                if (off > 0.5f * mouth.Width || cup.Height < 0.1f * height)
                    failures.Add($"The cup of {rig.Name} is {off:F0} from its lips.");
            }
            else
            {
                // The ground is at height 0, and the puddle's box has to reach both below and
                // above it.
                Assert.True(puddle.Bottom < 0 && puddle.Top > 0, $"The puddle of {rig.Name} is {puddle}, off the ground.");
                if (!(puddle.Left < mouth.Center.X && mouth.Center.X < puddle.Right))
                    failures.Add($"The puddle of {rig.Name} is {puddle}, not under its mouth {mouth}.");
                // The long neck bends right down to the water.
                if (rig == Cast.Giraffe && mouth.Bottom > puddle.Top)
                    failures.Add($"The giraffe's mouth {mouth} stays above its puddle {puddle}.");
            }
            // The end of the one-shot is looked at too, since a prop left showing there would stay
            // with the resting figure.
            view.Seek(view.Current!.Duration);
            Assert.True(view.Bone("cup").Bounds.IsEmpty && view.Bone("puddle").Bounds.IsEmpty, $"The water of {rig.Name} stays.");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Who_eats_from_its_hand_brings_the_biscuit_to_its_lips()
    {
        using var play = Play.Start(_ => { });
        var failures = new List<string>();
        foreach (var rig in Everyone.Where(rig => rig.AnimationNames.Contains("Eat") && rig.BoneNames.Contains("arm_left")))
        {
            var view = World.Stage.Add("Figure").Rig(rig, null).Require<RigView>();
            view.Play("Eat", loop: false);
            view.Seek(0.5f);
            var (biscuit, mouth) = (view.Bone("biscuit").Bounds, view.Bone(rig.BoneNames.Contains("mouth") ? "mouth" : "head").Bounds);
            // A rig that shows no biscuit at this moment, or shows greens, does not eat from its
            // hand and is passed over.
            if (biscuit.IsEmpty || !view.Bone("greens").Bounds.IsEmpty)
                continue;
            var (x, y) = (mouth.Center.X, mouth.Center.Y);
            // The same nearest-point measure as for the cup, but with a tighter limit of a fifth
            // of the mouth's width: 10 for a mouth 50 wide.
            var off = Vector2.Distance(mouth.Center, new(Math.Clamp(x, biscuit.Left, biscuit.Right), Math.Clamp(y, biscuit.Bottom, biscuit.Top)));
            if (off > 0.2f * mouth.Width)
                failures.Add($"The biscuit of {rig.Name} is {off:F0} from its lips, {mouth.Width:F0} wide.");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [InlineData("cow", "greens")]
    [InlineData("duck", "greens")]
    [InlineData("owl", "greens")]
    [InlineData("bot", "biscuit")]
    [InlineData("monkey", "biscuit")]
    [InlineData("fish", "biscuit")]
    [InlineData("octopus", "biscuit")]
    public void Who_eats_has_food_only_while_it_eats_and_bites_some_of_it(string name, string food)
    {
        using var play = Play.Start(_ => { });
        var rig = Cast.Named(name);
        var view = World.Stage.Add("Figure").Rig(rig, "Idle").Require<RigView>();
        Assert.True(view.Bone(food).Bounds.IsEmpty, $"The {food} of {name} shows at rest.");
        view.Play("Eat", loop: false);
        // The food is measured early, at 0.5, and again at 1.2, when bites must have been taken:
        // food 100 high has to be below 80 by then, or gone.
        view.Seek(0.5f);
        var before = view.Bone(food).Bounds;
        view.Seek(1.2f);
        var after = view.Bone(food).Bounds;
        Assert.True(!before.IsEmpty && before.Height > 0.08f * view.RestBounds.Height, $"{name} eats {before}.");
        Assert.True(after.IsEmpty || after.Height < 0.8f * before.Height, $"{name} bites nothing off its {food}: {before}, then {after}.");
        view.Seek(view.Current!.Duration);
        Assert.True(view.Bone(food).Bounds.IsEmpty, $"The {food} of {name} stays.");
    }

    [Theory]
    [InlineData("fish", "Wave", "fin_near", "root", 110)]
    [InlineData("clownfish", "Wave", "fin_near", "root", 110)]
    [InlineData("tetra", "Wave", "fin_near", "root", 110)]
    [InlineData("snail", "Wave", "ear_right", "head", 25)]
    [InlineData("fish", "ShakeHead", "body", "root", 9)]
    [InlineData("shark", "ShakeHead", "body", "root", 9)]
    public void What_has_no_arm_waves_and_shakes_its_head_for_all_to_see(
        string name, string animation, string part, string against, float degrees)
    {
        using var play = Play.Start(_ => { });
        var view = World.Stage.Add("Figure").Rig(Cast.Named(name), null).Require<RigView>();
        // The angle is taken against another bone, so a turn that both make together does not
        // count as a wave.
        float Turned() => view.Bone(part).Angle - view.Bone(against).Angle;
        var rest = Turned();
        view.Play(animation, loop: false);
        // Forty evenly spaced moments are tried, the last being the end of the animation, and the
        // widest turn is kept.
        var farthest = Enumerable.Range(1, 40).Max(step =>
        {
            view.Seek(step * view.Current!.Duration / 40);
            // Angles wrap, so the difference is brought into -180 to 180 first: a change of 350
            // degrees counts as a turn of 10.
            return MathF.Abs(MathF.IEEERemainder(Turned() - rest, 360));
        });
        Assert.True(farthest > degrees, $"The {part} of {name} turns at most {farthest:F0} degrees from its {against} in {animation}.");
    }

    /// <summary>Where the parts that do not trail stand, at a share of an animation.</summary>
    static Vector2[] Pose(Rig rig, string? animation, float share)
    {
        var view = World.Stage.Add("Figure").Rig(rig, animation, loop: false).Require<RigView>();
        // The product is worked out before the ??, so a figure with no current animation gives
        // null there and is sought to 0.
        view.Seek(share * view.Current?.Duration ?? 0);
        // Bones ending in _2 are left out as trailing parts. The rest keep the order of BoneNames,
        // so two poses of one rig match index by index.
        return [.. rig.BoneNames.Where(bone => !bone.EndsWith("_2", StringComparison.Ordinal)).Select(bone => view.Bone(bone).Position)];
    }

    /// <summary>
    /// The bone that is farthest off decides, and must be less than 1 away. Zip pairs by index and
    /// stops at the shorter array, so both poses should come from the same rig.
    /// </summary>
    static void AssertSame(string animation, Vector2[] expected, Vector2[] actual) =>
        Assert.True(expected.Zip(actual, Vector2.Distance).Max() < 1, $"{animation} is off by {expected.Zip(actual, Vector2.Distance).Max()}");
}

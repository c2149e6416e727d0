/*
 * Poses the puppet at chosen moments of combined motions and checks where its bones stand. Most
 * tests go through Puppet.At, which needs the stage of the game held here, and compare with
 * positions worked out from the resting figure, whose body is at (0, 50) and right hand at (40,
 * 60). Later tests put puppets into a film as actors, where scale, mirroring and travel also
 * count.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Engine.Tests;

/// <summary>How motions combine.</summary>
public sealed class RigMotionTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Motions_in_turn_add_up_and_can_be_undone()
    {
        // The body rises from 50 to 60 in a second. Twice gives 70, and the next move adds 5
        // across, hence (5, 70) at three seconds. With a pause between there and back, it is still
        // up at 1.5 and down again at 3.
        var up = Move("body", 0, 10, 1);
        Puppet.At(3, up.Times(2).Then(Move("body", 5, 0, 1))).Bone("body").IsAt(5, 70);
        Puppet.At(1.5f, up.AndBack(Pause(1))).Bone("body").IsAt(0, 60);
        Puppet.At(3, up.AndBack(Pause(1))).Bone("body").IsAt(0, 50);
        Puppet.At(0, up.Reversed()).Bone("body").IsAt(0, 60);
        Puppet.At(2, up.Strength(0.5f).Lasting(2)).Bone("body").IsAt(0, 55);
        Puppet.At(0, Pause(1).From(-30, 0)).Bone("body").IsAt(-30, 50);
    }

    [Fact]
    public void A_table_of_animations_adds_its_rows_in_order_and_a_name_again_takes_the_place_of_the_first()
    {
        Motion walk = Move("body", 0, 10, 1), hop = Move("body", 0, 20, 1), sit = Pause(1);
        // A repeated name keeps its first place but takes the last motion: "Sit" stays in front
        // with hop, and "Walk" stays second with sit.
        var rig = Rig.From("cast/figure").Animation("Sit", sit).Animations([("Walk", walk), ("Hop", hop), ("Sit", hop), ("Walk", sit)]);

        Assert.Equal(["Sit", "Walk", "Hop"], rig.AnimationNames);
        Assert.Same(hop, rig.MotionOf("Sit"));
        Assert.Same(sit, rig.MotionOf("Walk"));
        Assert.Same(hop, rig.MotionOf("Hop"));
        Assert.Equal(["Sit"], Rig.From("cast/figure").Animation("Sit", sit).Animations([]).AnimationNames);
    }

    [Fact]
    public void A_cycle_fills_its_company_with_whole_rounds_that_do_not_pile_up()
    {
        // The pause sets the length to three seconds, into which rounds of 0.7 do not go evenly (3
        // / 0.7 is about 4.3), so they have to be fitted. Standing 5 above rest at both ends shows
        // that the rounds close and leave no offset behind.
        var motion = MoveY("body", 10, 0, 10).Looping() & Bob("body", 5, 0.7f, lag: 0.25f) & Pause(3);
        Puppet.At(0, motion).Bone("body").IsAt(0, 55);
        Puppet.At(3, motion).Bone("body").IsAt(0, 55);
    }

    [Fact]
    public void A_wave_in_a_sequence_eases_in_and_out()
    {
        // The wave runs from second 1 to 3. Just inside either end the body is still at its
        // resting 50, and in the middle it has the full 20 on top, so it joins the pauses without
        // a jump.
        var motion = InTurn(Pause(1), Bob("body", 20, lag: 0.75f).For(2), Pause(1));
        Puppet.At(1.001f, motion).Bone("body").IsAt(0, 50);
        Puppet.At(2, motion).Bone("body").IsAt(0, 70);
        Puppet.At(2.999f, motion).Bone("body").IsAt(0, 50);
    }

    [Fact]
    public void A_pose_held_inside_a_motion_is_part_of_the_pose_in_which_that_motion_ends()
    {
        // Turning the arm by 90 swings the hand about the shoulder at (0, 60), from (40, 60) to
        // (0, 100). The hold must survive being nested in further holds and sequences, whereas
        // rocking leaves nothing in the final pose, so the hand stays at (40, 60).
        var up = Turn("arm_right", 90).Held();
        Puppet.At(0.5f, Pause(1) & up).Bone("hand").IsAt(0, 100);
        Puppet.At(0.5f, (Pause(1) & up).Held() & Pause(1)).Bone("hand").IsAt(0, 100);
        Puppet.At(0.5f, Pause(1).Then(Pause(1) & up).Held() & Pause(1)).Bone("hand").IsAt(0, 100);
        Puppet.At(0.5f, (Pause(1) & Rock("arm_right", 20, 1)).Held() & Pause(1)).Bone("hand").IsAt(40, 60);
    }

    [Fact]
    public void Mirroring_exchanges_sides_and_directions() =>
        Puppet.At(1, Turn("arm_left", -90).Mirrored()).Bone("hand").IsAt(0, 100);

    [Fact]
    public void What_is_revealed_later_is_hidden_until_then_and_can_come_back_from_nothing()
    {
        var motion = InTurn(Pause(1), Reveal("root"), Size("root", 0), Size("root", 0, 1));
        Assert.True(Puppet.At(0.5f, motion).Bounds.IsEmpty);
        Assert.Equal(100, Puppet.At(3, motion).Bounds.Height, 0.1f);
    }

    /// <summary>
    /// The glimpse of "shut" lasts three seconds from the start, but "wide" takes over between 1
    /// and 2. After both have ended, the slot shows its usual "open" again.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "shut")]
    [InlineData(1.5f, "wide")]
    [InlineData(3.5f, "open")]
    public void A_glimpse_gives_way_to_any_other_picture(float seconds, string picture) => Assert.Equal(
        picture, Puppet.At(seconds, Show("eyes", "wide", 1).After(1) & Glimpse("eyes", "shut", 3).Then(Pause(1))).Slot("eyes").Picture);

    [Fact]
    public void An_actor_moves_in_its_own_space_and_travels_in_the_films()
    {
        var film = Rig.Film("film").Actor("a", Puppet.Rig.Flipped(), x: 200, height: 50).Actor("b", Puppet.Rig.Wearing("Armed"));
        var view = Puppet.At(1, Move("body", 20, 0).By(-100).On("a") & Perform("Lift").On("b"), film);
        // Actor a is mirrored at half size: 200 - 100 of travel in film units, less 20 * 0.5 of
        // its own move, gives 90, and its body is 25 high. The lifted hand of b is at (0, 100),
        // turned by 90, so the body of the doll, a tenth of full size, lies 5 to its left.
        view.Bone("a/body").IsAt(90, 25);
        view.Bone("b/doll/body").IsAt(-5, 100);
    }

    [Fact]
    public void Actors_grown_on_the_stage_keep_their_feet_their_places_and_their_travels()
    {
        var film = Rig.Film("film").Actor("a", Puppet.Rig, x: 200, height: 50).Actor("b", Puppet.Rig.Flipped(), x: -100, y: 30);
        // Growth doubles the actors about their feet, not their places or travel. Actor a reaches
        // full size at 200 - 100 = 100, and the body of b stands at 30 + 50 * 2 = 130.
        var view = Puppet.At(1, Pause(1).By(-100).On("a"), film.ActorsGrown(2));
        view.Bone("a/body").IsAt(100, 50);
        view.Bone("a/hand").IsAt(140, 60);
        view.Bone("b/body").IsAt(-100, 130);
    }

    [Fact]
    public void An_actor_knows_its_scale_in_the_film_so_that_its_own_bones_can_travel_in_the_films_units()
    {
        var film = Rig.Film("film").Actor("a", Puppet.Rig.Flipped(), x: 200, height: 50).Actor("b", Puppet.Rig, height: 300);
        // Dividing by the scale cancels it. Actor a has -0.5 across, so it moves -200 of its own
        // units, which are 100 to the right in the film: 200 + 100 = 300. Actor b, at scale 3,
        // also ends up travelling 100 and 30.
        var travel = Fitted(figure => Move("root", 100 / figure.Scale.X, 30 / figure.Scale.Y));
        var view = Puppet.At(1, travel.On("a") & travel.On("b"), film);
        view.Bone("a/root").IsAt(300, 30);
        view.Bone("b/root").IsAt(100, 30);
    }

    [Fact]
    public void A_tail_lags_behind_a_jump_and_comes_to_rest()
    {
        // Nothing here moves the tail directly, so any angle it has comes from following the body.
        var jump = Move("body", 0, 40, 0.2f).Then(Pause(3));
        Assert.InRange(Puppet.At(0.1f, jump).Bone("tail").Angle, 3, 30);
        Assert.Equal(0, Puppet.At(3, jump).Bone("tail").Angle, 0.1f);
    }

    [Fact]
    public void Problems_name_what_no_skin_has_and_what_does_not_move()
    {
        var rig = Puppet.Rig.Named("farm/puppet").Alias("paw", "foot")
            .Animation("Typo", Turn("hed", 5), Turn("body", 5))
            .Animation("Dead", Turn("hed", 5).WherePossible())
            .Animation("InOneSkin", Turn("doll", 5))
            .Still("Pose", Turn("body", 5));
        // The collection must hold exactly these three, in this order. "InOneSkin" is not
        // reported, because the "Armed" skin brings the doll, and neither is the still pose.
        // WherePossible excuses the unknown name in "Dead", but not that nothing is left to move.
        Assert.Collection(
            rig.Problems(),
            problem => Assert.Contains("\"foot\"", problem),
            problem => Assert.Contains("rig \"farm/puppet\" of puppet: animation \"Typo\": there is no bone or slot \"hed\"", problem),
            problem => Assert.Contains("\"Dead\": it changes nothing", problem));
    }
}

/*
 * Plays one short story of two acts and checks how its film runs on screen. Each test projects the
 * story's film onto a node, then watches the rig's current animation together with the projector's
 * veil and music. The story is shared and static, while each test starts its own play. The tests
 * cover the passage between acts, a film without its veil, and the same story seen from nearer.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Tests;

public class StoryActsTests
{
    /// <summary>The bot walks in, then in a second act jumps where it arrived, with a chime.</summary>
    static readonly Story TwoActs = new Story("TwoActs", 2, "Music-Tiptoe", stage => stage.Meadow())
        .Actor("hero", Cast.Bot, -300, Ground, 300, (0.2, Stagecraft.Go(Walk, 1.5f, 400)))
        .ThenAct(2, act => act
            .Again("hero", 400, 0, (0.5, Jump))
            .Sound(0.5f, "Magic-Chime"));

    [Fact]
    public void A_story_in_two_acts_plays_them_in_turn_as_one_film_without_fading_between_them()
    {
        var film = TwoActs.Film;
        // The first act takes the bare name and the second adds its number; the waits below rely
        // on these names.
        Assert.Equal(["Story", "Story2"], film.AnimationNames);
        Assert.Equal(film.AnimationNames, TwoActs.ActNames);
        using var play = Play.Start(stage => TwoActs.Screen(stage.Add("Film"), film)).UntilReady();
        var view = play.Find("Film").Require<RigView>();
        var veil = play.Find("Film").Require<StoryProjector>().Veil;
        play.Until(() => view.Current?.Name == "Story2", 3);
        Assert.True(veil.Hidden);
        // The chime is set half a second into the second act, so at the change of acts it cannot
        // have sounded yet.
        Assert.False(play.Heard("Magic-Chime"));
        play.UntilSound("Magic-Chime", 1).Wait(0.6f);
        Assert.True(veil.Hidden);
        play.Until(() => view.Current?.IsComplete == true, 2).Wait(0.05f);
        Assert.False(veil.Hidden);
    }

    [Fact]
    public void A_film_without_its_veil_cuts_in_and_stays_on_its_last_frame_while_its_music_still_fades()
    {
        var film = TwoActs.Film;
        // The veil is switched off while the stage is being built, before the film shows a frame.
        using var play = Play.Start(stage => TwoActs.Screen(stage.Add("Film"), film).Require<StoryProjector>().Veiled = false);
        var projector = play.Find("Film").Require<StoryProjector>();
        var view = play.Find("Film").Require<RigView>();
        play.Frames(2);
        Assert.True(projector.Veil.Hidden);
        // Taken two frames in, while the music is still rising, to compare with its volume half a
        // second later.
        var quiet = projector.Music.Volume;
        play.Wait(0.5f);
        Assert.True(projector.Music.Volume > quiet);
        play.Until(() => view.Current?.IsComplete == true, 6).Wait(0.05f);
        Assert.True(projector.Veil.Hidden);
        Assert.Equal(0, projector.Veil.Alpha);
        // The music has faded to nothing although no veil covered the end.
        Assert.Equal(0, projector.Music.Volume);
    }

    [Fact]
    public void A_story_seen_nearer_draws_its_figures_larger_on_the_same_feet_and_at_the_same_places()
    {
        RigView far = null!, near = null!;
        // Both versions run on one stage from the same start, so after a second their figures are
        // at the same moment of the walk.
        using var play = Play.Start(stage =>
        {
            far = TwoActs.Screen(stage.Add("Seen far"), TwoActs.Film).Require<RigView>();
            var nearer = TwoActs.Nearer(1.5f);
            near = nearer.Screen(stage.Add("Seen near"), nearer.Film).Require<RigView>();
        }).UntilReady().Wait(1);
        // The root bone marks where the feet stand and must not move with the scale; only the
        // body's bounds may grow.
        Assert.Equal(far.Bone("hero/root").Position.X, near.Bone("hero/root").Position.X, 1);
        Assert.Equal(far.Bone("hero/root").Position.Y, near.Bone("hero/root").Position.Y, 1);
        var (farBody, nearBody) = (far.Bone("hero").Bounds, near.Bone("hero").Bounds);
        Assert.Equal(farBody.Height * 1.5f, nearBody.Height, 2);
        // The walk's bob grows with the figure, by a few units.
        Assert.InRange(nearBody.Bottom - farBody.Bottom, -10, 10);
    }
}

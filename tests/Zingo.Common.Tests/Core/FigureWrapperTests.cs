/*
 * Checks the wrappers that turn a figure, change and queue its animations, and build it at run
 * time. Each test puts the cow figure on a stage with one wrapper, calls the wrapper and reads the
 * result back from the node or the animation view.
 */
using Zingo.Testing;
using static Zingo.Common.SpineObject;

namespace Zingo.Common.Tests;

/// <summary>The components through which game code drives its figures.</summary>
public sealed class FigureWrapperTests
{
    /// <summary>
    /// The size 2 is kept and only the sign changes: positive when the asked side equals the drawn
    /// one, negative when it is the other. With NONE for both, the scale turns positive and the
    /// figure counts as facing right.
    /// </summary>
    [Theory]
    [InlineData(FACE_DIRECTION.LEFT, FACE_DIRECTION.LEFT, 2, FACE_DIRECTION.LEFT)]
    [InlineData(FACE_DIRECTION.LEFT, FACE_DIRECTION.RIGHT, -2, FACE_DIRECTION.RIGHT)]
    [InlineData(FACE_DIRECTION.RIGHT, FACE_DIRECTION.LEFT, -2, FACE_DIRECTION.LEFT)]
    [InlineData(FACE_DIRECTION.NONE, FACE_DIRECTION.NONE, 2, FACE_DIRECTION.RIGHT)]
    public void A_figure_turns_by_the_sign_of_its_scale(FACE_DIRECTION drawn, FACE_DIRECTION asked, float scale, FACE_DIRECTION faces)
    {
        using var play = Play.Start(stage => stage.Add("Cow").Scaled(-2, 2).Rig(Cast.Cow).With(new SpineObject { initFace = drawn }));
        var cow = play.Get<SpineObject>();
        cow.FlipFace(asked);
        Assert.Equal((scale, faces), (cow.Node.LocalScale.X, cow.GetFace()));
    }

    [Fact]
    public void The_listener_hears_each_completion_of_a_queue_and_the_running_animation_is_left_alone()
    {
        List<string> heard = [];
        using var play = Play.Start(stage => stage.Add("Cow").Rig(Cast.Cow).With(new SpineControll { p_Action = heard.Add }));
        var cow = play.Get<SpineControll>();
        cow.ChangeAnim("Tap", loop: false);
        play.Wait(0.5f);
        // Tap is already running, so the request is ignored and the time stays at 0.5 instead of
        // going back to 0.
        cow.ChangeAnimOther("Tap", loop: false);
        Assert.Equal(0.5f, cow.GetTime(), 0.01f);
        cow.AddAnim("Walk", loop: true);
        play.Wait(1.8f);
        // The looping Walk is reported at the end of each round, hence twice, while Tap is heard
        // once.
        Assert.Equal(["Tap", "Walk", "Walk"], heard);
    }

    [Fact]
    public void A_figure_built_at_run_time_says_so_once_and_plays_by_number()
    {
        using var play = Play.Start(_ => { });
        var builder = new SpineCreateRuntime { asset = Cast.Cow, m_fScale = 0, m_AnimationName = "Idle", m_ListAnimationName = ["Hop", "Tap"] };
        List<bool> finished = [];
        // The handler must be added before the builder joins the stage. It records IsCreated,
        // which is already true when the event is raised.
        builder.OnFinish += () => finished.Add(builder.IsCreated);
        World.Stage.Add("Cow").With(builder);
        Assert.False(builder.IsCreated);
        play.Wait(0.1f);
        Assert.Equal([true], finished);
        // A scale of 0 is read as 1.
        Assert.Equal((1, "Idle", 0), (builder.m_fScale, builder.SkeAnimation.Animation, builder.CurrentAnimation));

        builder.ChangeAnimation(1, useSetAnimation: false, loop: true);
        play.Wait(0.25f);
        // Numbers count from 0, so 1 is Tap and 2 lies beyond the two names. That call changes
        // nothing, and the next one asks for the running Tap without a restart, which leaves the
        // time at 0.25.
        builder.ChangeAnimation(2, useSetAnimation: true, loop: true);
        builder.ChangeAnimation(1, useSetAnimation: false, loop: true);
        Assert.Equal(0.25f, builder.SkeAnimation.Current!.Time, 0.01f);
        // Asking by name does start Tap again from 0.
        builder.ChangeAnimation("Tap", loop: false);
        Assert.Equal((1, 0), (builder.CurrentAnimation, builder.SkeAnimation.Current.Time));
    }
}

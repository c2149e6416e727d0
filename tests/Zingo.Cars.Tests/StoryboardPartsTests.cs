/*
 * Tests how storyboard films are played and chosen, on small rigs built inside the running
 * Choose_Police scene. STB_Player steps a film through several animations and then shows what
 * follows, STB_Data switches a film to its closing animation, and ChooseCarManager decides which
 * film is seen. Each test sets up its nodes within play.Do, lets some frames or seconds pass, and
 * then looks at which nodes are active and which animation runs.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class StoryboardPartsTests
{
    /// <summary>
    /// One rig serves all the tests. Each animation lasts half a second, which sets the times
    /// waited below, and the last bears the name that the closing animation of the crane with Zud
    /// must resolve to.
    /// </summary>
    static readonly Rig Chain = Cast.Zud.Animation("One", Moves.Idle.For(0.5f)).Animation("Two", Moves.Idle.For(0.5f))
        .Animation("Three", Moves.Idle.For(0.5f)).Animation("Crane_3_Final", Moves.Idle.For(0.5f));

    [Fact]
    public void A_begin_storyboard_of_three_animations_plays_each_once_in_order_and_then_shows_what_comes_next_and_its_test_object()
    {
        using var play = Play.Start("Choose_Police").UntilReady();
        STB_Data data = null!;
        Node next = null!, test = null!;
        play.Do(() =>
        {
            var stage = World.Stage.Add("Chain");
            // The film starts on the second animation, so finding "One" later proves that the
            // player began the chain itself.
            var film = stage.Add("Film").Rig(Chain, "Two", loop: false);
            data = film.Attach(new STB_Data { p_stbName = "Test_Chain_Film", p_skeAnim = film.Require<RigView>() });
            (next, test) = (stage.Add("Next"), stage.Add("Test"));
            // Hidden here so that only the player can be what makes it active at the end.
            test.IsActive = false;
            var player = stage.Attach(new STB_Player { p_stbData = data, p_nextObject = next, p_multipleAnim = ["One", "Two", "Three"] });
            player.TestObject(test);
        });
        // The looks fall at 0.25, 0.75 and 1.25 seconds, in the middle of each half-second
        // animation, so a few frames of drift do no harm.
        play.Wait(0.25f).Do(() => Assert.Equal("One", data.p_skeAnim.Animation));
        play.Wait(0.5f).Do(() => Assert.Equal("Two", data.p_skeAnim.Animation));
        play.Wait(0.5f).Do(() => Assert.Equal("Three", data.p_skeAnim.Animation));
        // The test does not hide this node itself, so the player must have done so for as long as
        // the chain runs.
        Assert.False(next.IsActive);
        play.Wait(0.5f);
        Assert.True(next.IsActive && test.IsActive);
        Assert.False(data.Node.IsActive);
    }

    [Fact]
    public void An_end_storyboard_plays_its_drivers_own_closing_animation_of_the_vehicle_and_a_begin_one_does_not()
    {
        using var play = Play.Start("Choose_Police").UntilReady();
        STB_Data end = null!, begin = null!, other = null!;
        play.Do(() =>
        {
            STB_Data Film(string name, STB_TYPE type, CHARACTER_ENUM driver)
            {
                // The film loops on "One", so another animation can come only from the call to
                // ChangeFinalAnimation.
                var film = World.Stage.Add(name).Rig(Chain, "One", loop: true);
                return film.Attach(new STB_Data { p_skeAnim = film.Require<RigView>(), p_stbType = type, p_character = driver, p_carType = CAR_TYPE.CRANE });
            }
            (end, begin, other) = (Film("End", STB_TYPE.END, CHARACTER_ENUM.ZUD), Film("Begin", STB_TYPE.BEGIN, CHARACTER_ENUM.ZUD), Film("Other", STB_TYPE.BEGIN_END, CHARACTER_ENUM.QUAF));
        }).Frames(2);
        play.Do(() =>
        {
            // The call is made on all three films alike; whether anything changes is left to the
            // type and driver of each.
            foreach (var film in new[] { end, begin, other })
                film.ChangeFinalAnimation();
        }).Frames(2);
        Assert.Equal(["Crane_3_Final", "One", "One"], new[] { end, begin, other }.Select(film => film.p_skeAnim.Animation));
        Assert.Equal("Agitator_STB_3_Final", STB_Data.FinalAnimationOf(CHARACTER_ENUM.YORV, CAR_TYPE.AGITATOR_TRUCK));
    }

    [Fact]
    public void Of_several_begin_storyboards_the_choice_shows_the_turns_drivers_and_of_one_that_one_whoever_drives()
    {
        using var play = Play.Start("Choose_Police").UntilReady();
        STB_Data zud = null!, quaf = null!, only = null!;
        play.Do(() =>
        {
            // Set before the managers are attached, because they choose by the driver of the
            // current turn.
            GameManager.Instance.CharacterName = CHARACTER_ENUM.QUAF;
            STB_Data Film(string name, CHARACTER_ENUM driver)
            {
                var film = World.Stage.Add(name).Rig(Chain, "One");
                return film.Attach(new STB_Data { p_skeAnim = film.Require<RigView>(), p_character = driver });
            }
            (zud, quaf, only) = (Film("Zud", CHARACTER_ENUM.ZUD), Film("Quaf", CHARACTER_ENUM.QUAF), Film("Only", CHARACTER_ENUM.ZUD));
            // Hidden beforehand, so that its being active at the end is the manager's doing.
            only.Node.IsActive = false;
            World.Stage.Attach(new ChooseCarManager { p_stbs = [zud, quaf] });
            // The only film belongs to Zud while Quaf drives, so it can show only if a list of one
            // is not filtered by driver.
            World.Stage.Add("Single").Attach(new ChooseCarManager { p_stbs = [only] });
        }).Frames(2);
        Assert.Equal((false, true, true), (zud.Node.IsActive, quaf.Node.IsActive, only.Node.IsActive));
    }
}

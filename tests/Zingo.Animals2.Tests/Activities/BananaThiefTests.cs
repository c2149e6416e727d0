/*
 * Runs a Bot_Monkey through its visits on a small stage built in code, with no scene loaded. Start
 * puts the thief together from a rig, movement, activity and path points, then returns the running
 * Play and hands out the thief. Each test moves time on with Until and Wait and reads the thief's
 * animation, readiness and place between steps.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class BananaThiefTests
{
    [Fact]
    public void The_thief_walks_in_steals_can_be_hit_a_second_later_walks_out_and_comes_again()
    {
        using var play = Start(out var thief);
        play.Until(() => thief.isBotOnScreen, 3).Until(() => Animation(thief) == "Bot_Trom_HaiChuoi", 10);
        Assert.False(thief.activity.isReady);
        // The wait counts from the first sight of the steal animation, so the extra 0.1 s carries
        // it just past the moment the thief becomes ready.
        play.Wait(Bot_Monkey.ReadyAfterSteal + 0.1f);
        Assert.True(thief.activity.isReady);
        play.Until(() => Animation(thief) == "Bot_Trom_Walk_Chuoi", 6).Until(() => !thief.isBotOnScreen, 10);
        // The index ends one past the last point: with the two points of pathOut it reads 2.
        Assert.Equal(thief.pathOut.Count, thief.pathOutPosID);
        play.Until(() => thief.isBotOnScreen, thief.delaySpawnTime + 1);
    }

    [Fact]
    public void A_hit_during_the_steal_goes_on_with_the_walk_out_and_a_hit_after_the_visit_does_nothing()
    {
        using var play = Start(out var thief);
        play.Until(() => thief.activity.isReady, 14).Do(thief.Hit).Until(() => Animation(thief) == "Bot_Trom_Tap", 1);
        play.Until(() => Animation(thief) == "Bot_Trom_Walk", 4).Until(() => !thief.isBotOnScreen, 10);
        Assert.Equal(thief.pathOut[^1].Position.AsVector2(), thief.Node.Position.AsVector2());

        play.Do(thief.Hit).Wait(0.5f);
        Assert.NotEqual("Bot_Trom_Tap", Animation(thief));
        Assert.False(thief.isBotOnScreen);
    }

    static string? Animation(Bot_Monkey thief) => thief.spineAnim.skeAnimation.Animation;

    /// <summary>
    /// The lambda cannot capture an out parameter, so the thief is held in a local and handed out
    /// after the stage is built.
    /// </summary>
    static Play Start(out Bot_Monkey thief)
    {
        Bot_Monkey? built = null;
        var play = Play.Start(stage =>
        {
            stage.Sounds("Roar-B", "Laugh-HoHo-B", "Laugh-Success-D-B", "Laugh-Wicked-D-B");
            Node Point(string name, float x, float y) => stage.Add(name).At(x, y);
            var node = stage.Add("Thief").At(-900, -300).Rig(MonkeyRigs.Thief, "Bot_Trom_Walk", height: 160);
            // Readiness starts false, so a test that sees it turn true has seen the visit itself
            // set it.
            var activity = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-80, 0), new(80, 160)) };
            node.With(new Movement()).With(new SpineObject { initFace = SpineObject.FACE_DIRECTION.LEFT, skeAnimation = node.Require<RigView>() })
                .With(activity);
            // The movement and spine parts must already be on the node, because Require looks them
            // up there.
            built = new Bot_Monkey
            {
                movementBot = node.Require<Movement>(),
                spineAnim = node.Require<SpineObject>(),
                activity = activity,
                pathIn = [Point("In 0", -900, -300), Point("In 1", -500, -320)],
                pathOut = [Point("Out 0", -600, -330), Point("Out 1", -1000, -330)],
                bananaLeftPosition = Point("Bananas left", -300, -320),
                bananaRightPosition = Point("Bananas right", -700, -320),
                hitPosition = Point("Hit", 0, 0),
                leftBound = Point("Left", -950, 0),
                rightBount = Point("Right", 950, 0),
                normalSpeed = 400,
                delaySpawnTime = 1,
            };
            node.With(built);
        });
        play.Frames(1);
        thief = built!;
        return play;
    }
}

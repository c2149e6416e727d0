/*
 * Plays the woodpecker's forest through taps and checks the controller's state together with the
 * figures that act beside it. The long test comes in from the island and tries the things of the
 * forest one after another in a single scene, waiting for the bird to be free between them. The
 * shorter tests start in the scene and call the controller or the worm directly, to reach moments
 * that taps would hit only by luck. For the guitar and the stone a double acts in the woodpecker's
 * place, and is parked far below when it is not needed.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class WoodpeckerTests
{
    const string Scene = "FennimoAnimal2_Activity_Woodpecker";

    [Fact]
    public void A_child_goes_from_the_island_to_the_woodpecker_plays_with_everything_in_its_forest_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Woodpecker")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var woodpecker = Controller(play);

        Feed(play, 0, "WoodPK_Eat");
        Feed(play, 2, "WoodPK_Eat_Scare");

        // Onto the branch: it takes off, flies there and lands.
        play.Tap("Branch/Picture").Until(() => Animation(play) == "WoodPK_Fly", 2).Until(() => Animation(play) == "WoodPK_Fly_Down", 6)
            .Until(() => !woodpecker.IsBusy, 3);
        Assert.False(woodpecker.IsFlying);
        // The flight may end a little short of the seat, so up to 6 units between them count as
        // arrived.
        Assert.True(Vector2.Distance(play.Find("Branch Seat").Position.AsVector2(), play.Find("Woodpecker").Position.AsVector2()) <= 6);

        // The bark: it knocks and the worm peeks out and is eaten.
        play.Tap("Bark").Until(() => Animation(play) == "WoodPK_Eat_Sau", 8);
        Assert.Equal("WoodPK_Sau", play.Find("Bark/Worm").Require<RigView>().Animation);
        play.Until(() => !woodpecker.IsBusy, 8);

        // The owl's hole, twice: pleased, then cross.
        play.Tap("Owl Hole").Until(() => Animation(play) == "WoodPK_HocCay", 8);
        Assert.Equal("WoodPK_Bot_Fun", play.Find("Owl Hole/Owl").Require<RigView>().Animation);
        // The hole becomes ready on its own account, so a free woodpecker is not enough: the
        // second tap has to wait for both.
        play.Until(() => !woodpecker.IsBusy && woodpecker.activityTreeHole.isReady, 8);
        play.Tap("Owl Hole").Until(() => Animation(play) == "WoodPK_HocCay_Fail", 4);
        Assert.Equal("WoodPK_Bot_Fail", play.Find("Owl Hole/Owl").Require<RigView>().Animation);
        play.Until(() => !woodpecker.IsBusy, 8);

        // The flower's worm is caught.
        play.Tap("Flower").Until(() => Animation(play) == "WoodPK_Bot_Sau", 10).Until(() => !woodpecker.IsBusy, 6);

        // The guitar: the double plays it, the guitar on the ground hidden meanwhile.
        play.Tap("Guitar/Picture").Until(() => Double(play).Animation == "WoodPK_Play_Ghita" && Double(play).Node.Position.Y > -2000, 8)
            .UntilSound("Guitar-Woodpecker", 2);
        // Only the picture is hidden, and the node stays where it is, so the same path finds it
        // again after the song.
        Assert.True(play.Find("Guitar/Picture").Require<SpriteView>().Hidden);
        play.Until(() => !woodpecker.IsBusy, 10);
        Assert.False(play.Find("Guitar/Picture").Require<SpriteView>().Hidden);
        Assert.True(Double(play).Node.Position.Y < -2000);

        // The stone rolls to its second place and back.
        play.Tap("Stone Place 1").Until(() => Double(play).Animation == "WoodPK_Rock" && Double(play).Node.Position.Y > -2000, 8);
        // The two places swap while the stone is still rolling: the second is switched on and the
        // first off before the woodpecker is free.
        Assert.True(woodpecker.subZoneStone2[0].Node.IsActive);
        Assert.False(woodpecker.subZoneStone[0].Node.IsActive);
        play.Until(() => !woodpecker.IsBusy, 6);
        play.Tap("Stone Place 2").Until(() => Double(play).Animation == "WoodPK_Rock_2" && Double(play).Node.Position.Y > -2000, 8).Until(() => !woodpecker.IsBusy, 6);
        Assert.True(woodpecker.subZoneStone[0].Node.IsActive);
        Assert.False(woodpecker.subZoneStone2[0].Node.IsActive);
        // After the roll back the stone is on the animation of the first roll again, ready to be
        // rolled once more.
        Assert.Equal("WoodPK_Rock", play.Find("Stone").Require<RigView>().Animation);

        // A seed is carried up to the nest and thrown in.
        var manager = play.Find("Seeds").Require<ChestnutManager>();
        play.Until(() => manager.items.Any(seed => seed.Node.IsActiveInScene && seed.isReady), 20);
        var seed = manager.items.First(seed => seed.Node.IsActiveInScene && seed.isReady);
        play.Tap(seed.Node.Path + "/Picture").Until(() => Animation(play) == "WoodPK_Hat_Gap", 8).Wait(0.3f);
        // The one carried is the one under the finger, or the other if it lay over it.
        var carried = woodpecker.PlayingSeed!.Node.Parent!;
        Assert.Same(woodpecker.foodPosition, carried.Parent);
        // In the beak, the acorn lies over the woodpecker's body and under its head.
        var order = woodpecker.PlayingSeed.Order;
        // InRange counts both ends, so one is added and one taken away to keep the acorn strictly
        // between the body, part 0, and the head, part 1.
        Assert.InRange(order, woodpecker.srs.Parts[0].Order + 1, woodpecker.srs.Parts[1].Order - 1);
        play.Until(() => Animation(play) == "WoodPK_Hat_Fly", 4).Until(() => !carried.IsActive, 8).Until(() => !woodpecker.IsBusy, 4);

        // A paratrooper glides in; tapped, the woodpecker flies at him and pecks, and he drops and runs off.
        bool Gliding(BotParatroop_Woodpecker b) => b.Node.IsActiveInScene && b.activity.isReady && b.Node.Position.Y < 400 && b.Node.Position.X > -300;
        play.Until(() => woodpecker.bots.Any(Gliding), 40);
        var bot = woodpecker.bots.First(Gliding);
        play.Tap(bot.Node.Path + "/Figure").Until(() => bot.isClick, 12).Until(() => bot.isBotHitGround, 4)
            .Until(() => !bot.Node.IsActiveInScene, 12);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_catch_while_the_worm_comes_out_by_itself_waits_for_him_and_ends()
    {
        using var play = Play.Start(Scene).UntilReady();
        var woodpecker = Controller(play);
        var worm = woodpecker.botWorm;
        // The animation's name alone could belong to a figure standing still, so a time scale
        // above 0 is asked for too: the worm must really be on his way out.
        play.Until(() => play.Find("Flower").Require<RigView>().Animation == "Bot_Sau_Out"
            && play.Find("Flower").Require<RigView>().TimeScale > 0, 10);
        var caught = false;
        // The callback is the only sign that the catch has ended. It must come within 2, even
        // though the worm was busy with his own outing when he was hit.
        play.Do(() => worm.HitBotWorm(() => caught = true)).Until(() => caught, 2);
        Assert.Equal("Bot_Sau_Final", play.Find("Flower").Require<RigView>().Animation);
    }

    [Fact]
    public void A_chase_called_off_leaves_the_woodpecker_hovering_until_it_lands()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var woodpecker = Controller(play);
        // Taking off with null gives the flight nothing to go on to, so the woodpecker ends up
        // free but still in the air.
        play.Do(() => woodpecker.TakeOff(null)).Until(() => !woodpecker.IsBusy && woodpecker.IsFlying, 3);
        play.Do(() => woodpecker.CancelWoodpeckerChaseBot());
        Assert.False(woodpecker.IsMoving);
        // Nothing is tapped from here on. It must come down by itself once maxFlyTime has run out,
        // with 3 more allowed for the landing.
        play.Until(() => !woodpecker.IsFlying && !woodpecker.IsBusy, woodpecker.maxFlyTime + 3);
        Assert.Equal("WoodPK_Idle", Animation(play));
    }

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 10)
            .Until(() => !Controller(play).IsBusy, 8);
        // A meal has to end on the ground and idle, whether the food was liked or not, so that the
        // next step can start from rest.
        Assert.Equal("WoodPK_Idle", Animation(play));
        Assert.False(Controller(play).IsFlying);
    }

    [Fact]
    public void The_bark_and_the_stone_wobble_for_hints_about_where_they_rest_and_the_stone_at_either_of_its_places()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var woodpecker = Controller(play);
        var (bark, rest) = (play.Find("Bark").Require<ActivityObject>(), woodpecker.stoneRest!);
        Assert.Contains(bark, woodpecker.bgAnimation!.rotateItems);
        Assert.Contains(rest, woodpecker.bgAnimation!.rotateItems);

        // A wobble turns the thing to and fro while what is drawn of it stays where it lies.
        void Wobbles(ActivityObject item, Visual picture)
        {
            // The centre of what is drawn is followed, not the node's position, because a node
            // turning about a distant pivot stays put while its picture swings. A picture 100
            // units from its pivot would move about 17 at 10 degrees, which is over the 12
            // allowed.
            var before = picture.Bounds.Center;
            var (turned, drift) = (0f, 0f);
            play.Do(() => item.RotateObject(BackgroundAnimation.WobbleDegrees));
            // Sixty single frames are stepped so that the largest turn and drift are caught on the
            // way. The wobble must also be over by then, since the angle has to be back at 0 to
            // two decimals.
            for (var i = 0; i < 60; i++)
            {
                play.Frames(1);
                turned = MathF.Max(turned, MathF.Abs(item.Node.LocalAngle));
                drift = MathF.Max(drift, Vector2.Distance(picture.Bounds.Center, before));
            }
            Assert.True(turned > 2 && drift < 12, $"{item.Node.Name} turns {turned} degrees and {picture.Node.Name} drifts {drift}");
            Assert.Equal(0, item.Node.LocalAngle, 2);
        }
        var stone = play.Find("Stone").Require<RigView>();
        Wobbles(bark, play.Find("Bark/Flap").Require<SpriteView>());
        Wobbles(rest, stone);

        play.Tap("Stone Place 1").Until(() => Double(play).Animation == "WoodPK_Rock" && Double(play).Node.Position.Y > -2000, 8)
            .Until(() => !woodpecker.IsBusy, 8).Wait(0.5f);
        // The resting point has to move along with the stone, or the wobble at the second place
        // would turn it about the first.
        Assert.Equal(woodpecker.subZoneStone2[0].Node.Position.X, rest.Node.Position.X, 1);
        Wobbles(rest, stone);
    }

    static WoodpeckerController Controller(Play play) => play.Find("Activity").Require<WoodpeckerController>();

    static RigView Double(Play play) => play.Find("Woodpecker Double").Require<RigView>();

    /// <summary>
    /// The figure is asked anew at each call, so a condition that waits on this sees the animation
    /// change.
    /// </summary>
    static string? Animation(Play play) => play.Find("Woodpecker/Figure").Require<RigView>().Animation;
}

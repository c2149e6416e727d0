using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class BearTests
{
    const string Scene = "FennimoAnimal2_Activity_Bear";

    [Fact]
    public void A_child_goes_from_the_island_to_the_bear_plays_with_everything_in_its_glade_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Bear")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var bear = Controller(play);
        bear.timer.SetCountDown(1000);

        // Honey is eaten; the food it does not like is turned away.
        Feed(play, 0, "Bear_Eat");
        play.Until(() => !bear.IsBusy, 8);
        Feed(play, 2, "Bear_Eat_Scare");
        play.Until(() => !bear.IsBusy, 8);

        // The mud puddle lets the child go on soon after it starts; the stone leaves footprints 2.8 s in.
        play.Tap(ItemPoint(play, "Mud")).Until(() => Animation(play) == "Bear_VungBun_Tap", 10).Wait(0.5f);
        Assert.False(bear.IsBusy);
        play.Tap(ItemPoint(play, "Stone")).Until(() => Animation(play) == "Bear_VungBun_Da", 10);
        Assert.False(bear.footprints[0].Node.IsActive);
        play.Wait(2.6f);
        Assert.False(bear.ShowsFootprints);
        play.Wait(0.4f);
        Assert.True(bear.ShowsFootprints);
        play.Until(() => !bear.IsBusy, 6);

        // The tree: it scratches its back, facing away from it.
        play.Tap(ItemPoint(play, "Tree")).Until(() => Animation(play) == "Bear_GaiNgua", 10);
        Assert.Equal(SpineObject.FACE_DIRECTION.RIGHT, bear.Facing);
        play.Until(() => !bear.IsBusy, 8);

        // The hive: the double licks its honey while the hive is away from the tree.
        play.Tap(ItemPoint(play, "Hive")).Until(() => StandInPlaying(play) == "Bear_MatOng" && OnStage(play), 10);
        Assert.False(bear.hive.IsActive);
        Assert.True(play.Find("Bear").Position.Y < -5000);
        play.Until(() => !bear.IsBusy, 10);
        Assert.True(bear.hive.IsActive);
        Assert.True(bear.activityHive.isReady);
        Assert.True(play.Find("Bear").Position.Y > -2000);

        // The wardrobe: all three coats, never the same twice running.
        var worn = new HashSet<string> { Skin(play) };
        for (var i = 0; i < 12 && worn.Count < 3; i++)
        {
            var before = Skin(play);
            play.Tap(ItemPoint(play, "Wardrobe")).Until(() => play.Find("Smoke").Require<RigView>().Animation == "Bear_Smoke_Skin" && bear.IsBusy, 10)
                .Until(() => !bear.IsBusy, 6);
            Assert.NotEqual(before, Skin(play));
            Assert.Equal(Skin(play), play.Find("Bear Stand-In").Require<RigView>().Skin);
            worn.Add(Skin(play));
        }
        Assert.Equal(["Bear_Black", "Bear_Panda", "Bear_Solid"], worn.Order());

        // The den: it sleeps; food chosen then wakes it first, and it eats.
        play.Tap(ItemPoint(play, "Den")).Until(() => bear.isBearSleeping, 14);
        Assert.False(bear.skeAnim.IsEnabled);
        Assert.Equal("Bear_Sleep", StandInPlaying(play));
        play.Tap(ItemPoint(play, "Bear")).Wait(0.3f);
        Assert.True(bear.isBearSleeping);
        Feed(play, 1, "Bear_Eat");
        Assert.False(bear.isBearSleeping);
        Assert.True(bear.skeAnim.IsEnabled);
        Assert.False(OnStage(play));
        play.Until(() => !bear.IsBusy, 10);

        // One nap, left alone, is the whole sleep.
        play.Tap(ItemPoint(play, "Den")).Until(() => bear.isBearSleeping, 14).Until(() => !bear.isBearSleeping, 14);
        Assert.True(bear.skeAnim.IsEnabled);

        // The honey thief swings in and eats; the bear hits the tree and he falls and runs off.
        bear.timeDelaySpawnBot = 1000;
        bear.timer.SetCountDown(0.5f);
        play.Until(() => bear.activityBot.isReady, 12);
        Assert.Equal("Bear_Bot_AnTrom", play.Find("Thief").Require<RigView>().Animation);
        Assert.False(bear.hive.IsActive);
        play.Tap(play.Find("Thief").ToWorld(new Vector2(0, 70))).Until(() => Animation(play) == "Bear_Bot_Trom", 10)
            .Until(() => play.Find("Thief").Require<RigView>().Animation == "Bear_Bot_Roi", 2);
        var tree = play.Find("Tree/Picture").Require<RigView>();
        Assert.Equal("Cay_Rung", tree.Animation);
        // The blows shake the crown hard and leaves come loose and flutter down from it.
        var (swing, fall, leafTop) = (0f, 0f, tree.Bone("leaf_4").Position.Y);
        for (var i = 0; i < 90; i++)
        {
            play.Frames(1);
            swing = MathF.Max(swing, MathF.Abs(tree.Bone("crown").Angle));
            fall = MathF.Max(fall, leafTop - tree.Bone("leaf_4").Position.Y);
        }
        Assert.True(swing > 8 && fall > 200, $"the crown swings {swing} degrees and a leaf falls {fall}");
        play.Until(() => play.Find("Thief").Require<RigView>().Animation == "Bear_Bot_Run_Fail", 6).Until(() => !bear.IsBotOnScreen, 10);
        play.Until(() => !bear.IsBusy, 6);

        // A tap says its name and a growl or a giggle.
        play.Tap(ItemPoint(play, "Bear")).Until(() => Animation(play) is "Bear_Tap_1" or "Bear_Tap_2", 6).Until(() => !bear.IsBusy, 6);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void Walks_into_the_gated_corner_go_by_the_gate_and_a_thief_left_alone_eats_and_escapes()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var bear = Controller(play);
        bear.timer.SetCountDown(1000);
        var gate = play.Find("Gate").Position;

        (Vector2 Bear, Vector2 Target, Vector2? Waypoint)[] table =
        [
            (new(gate.X - 200, gate.Y + 30), new(gate.X + 100, gate.Y - 60), new(gate.X - 200, gate.Y)),
            (new(gate.X - 200, gate.Y - 40), new(gate.X + 100, gate.Y - 60), new(gate.X, gate.Y - 40)),
            (new(gate.X + 100, gate.Y - 60), new(gate.X - 300, gate.Y - 50), new(gate.X, gate.Y - 60)),
            (new(gate.X - 300, gate.Y - 50), new(gate.X - 100, gate.Y - 80), null),
        ];
        foreach (var (at, target, waypoint) in table)
        {
            play.Do(() => play.Find("Bear").Position = at.WithZ(play.Find("Bear").Position.Z));
            var route = bear.GateWaypoint(target.WithZ(0));
            Assert.Equal(waypoint, route.Length == 0 ? null : route[0].AsVector2());
        }

        // A walk into the corner ends where the finger lifted.
        play.Do(() => play.Find("Bear").Position = new Vector2(gate.X - 300, gate.Y - 80).WithZ(play.Find("Bear").Position.Z));
        var inside = new Vector2(gate.X, gate.Y - 150);
        play.Tap(inside).Frames(3).Until(() => !bear.IsMoving, 8);
        Assert.True(Vector2.Distance(inside, play.Find("Bear").Position.AsVector2()) < 6);

        // No visit while the hive is in use; a thief left alone eats, gives the hive back and leaves.
        bear.activityHive.isReady = false;
        bear.timeDelaySpawnBot = 0.2f;
        bear.timer.SetCountDown(0);
        play.Wait(1);
        Assert.False(bear.IsBotOnScreen);
        bear.activityHive.isReady = true;
        play.Until(() => bear.IsBotOnScreen, 3);
        play.Do(() => bear.ProcessClick(bear.activityBot));
        Assert.False(bear.IsBusy);
        play.Until(() => bear.activityBot.isReady, 6);
        bear.timeDelaySpawnBot = 1000;
        play.Until(() => play.Find("Thief").Require<RigView>().Animation == "Bear_Bot_Run", 8);
        Assert.True(bear.activityHive.isReady);
        Assert.True(bear.hive.IsActive);
        play.Until(() => !bear.IsBotOnScreen, 10);
    }

    static void Feed(Play play, int choice, string animation) =>
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 10);

    static Vector2 ItemPoint(Play play, string name)
    {
        var item = play.Find(name).Require<ActivityObject>();
        return item.Node.ToWorld(item.bounds.Center);
    }

    static BearController Controller(Play play) => play.Find("Activity").Require<BearController>();

    static string? Animation(Play play) => play.Find("Bear/Figure").Require<RigView>().Animation;

    static string Skin(Play play) => play.Find("Bear/Figure").Require<RigView>().Skin;

    static string? StandInPlaying(Play play) => play.Find("Bear Stand-In").Require<RigView>().Animation;

    static bool OnStage(Play play) => play.Find("Bear Stand-In").Position.Y > -2000;
}

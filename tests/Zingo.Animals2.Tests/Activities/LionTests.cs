using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class LionTests
{
    const string Scene = "FennimoAnimal2_Activity_Lion";

    static readonly string[] DryerActs = ["Lion_MaySay_Toc_1", "Lion_MaySay_Toc_2", "Lion_MaySay_Toc_3", "Lion_MaySay_Toc_4"];

    [Fact]
    public void A_child_goes_from_the_island_to_the_lion_plays_with_everything_in_its_glade_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Lion")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var lion = Controller(play);

        // Meat is eaten and cheered; the food it does not like is turned away.
        Feed(play, 0, "Lion_Eat_Meat");
        play.Until(() => Animation(play) == "Lion_Fun", 4).Until(() => !lion.IsBusy, 6);
        Feed(play, 2, "Lion_Eat_Scare");
        play.Until(() => !lion.IsBusy, 6);

        // The dandelion's seeds blown away, and a new puff.
        play.Tap(ItemPoint(play, "Dandelion")).Until(() => Animation(play) == "Lion_BoCongAnh", 8);
        Assert.Equal("Lion_BoCongAnh", play.Find("Dandelion/Picture").Require<RigView>().Animation);
        play.Until(() => !lion.IsBusy, 8).Until(() => play.Find("Dandelion/Picture").Require<RigView>().Animation == "Lion_BoCongAnh_Wait", 4);

        // Round the corner to the tree stump, where it stands exactly at its place.
        play.Tap(ItemPoint(play, "Stump")).Until(() => Animation(play) == "Lion_GocCay", 10);
        Assert.Equal(play.Find("StumpStop").Position.AsVector2(), play.Find("Lion").Position.AsVector2());
        play.Until(() => !lion.IsBusy, 8);

        // The lioness comes out, takes the rose, and goes home; only then can the cave be called at again.
        var cave = play.Find("Cave").Require<ActivityObject>();
        play.Tap(ItemPoint(play, "Cave")).Until(() => Animation(play) == "Lion_Love_Lion_Cai", 14);
        Assert.False(cave.isReady);
        Assert.Equal("Lion_Cai_Love", Lioness(play).Animation);
        Assert.Equal(SpineObject.FACE_DIRECTION.RIGHT, play.Find("Lioness").Require<SpineObject>().GetFace());
        play.Until(() => Lioness(play).Animation == "Lion_Cai_Walk_Final", 6);
        Assert.False(cave.isReady);
        play.Until(() => cave.isReady, 10).Until(() => !lion.IsBusy, 6);
        Assert.True(play.Find("Lioness").Position.Y < -5000);

        // The hair dryer and the microphone: the double plays the act with the prop, and both come back after it.
        var dryer = play.Find("HairDryer/Picture");
        var mic = play.Find("Microphone/Picture");
        play.Tap(ItemPoint(play, "HairDryer")).Until(() => DryerActs.Contains(StandInPlaying(play)) && OnStage(play), 10);
        Assert.False(dryer.IsActive);
        Assert.True(play.Find("Lion/Figure").Position.Y < -5000);
        play.Until(() => !lion.IsBusy, 10);
        Assert.True(dryer.IsActive);
        Assert.True(play.Find("Lion/Figure").Position.Y > -2000);
        Assert.False(OnStage(play));
        // Not while the visitor swings past in front of it, when the tap would be his.
        play.Until(() => !lion.activityBotJungle.isReady, 6);
        play.Tap(ItemPoint(play, "Microphone")).Until(() => StandInPlaying(play) == "Lion_Micro" && OnStage(play), 10)
            .Until(() => !lion.IsBusy, 10);
        Assert.True(mic.IsActive);

        // The visitor swings past on its rope, and the lion roars up at it.
        play.Until(() => lion.activityBotJungle.isReady && VisitorOnScreen(play), 12).Wait(0.3f)
            .Tap(play.Find("Rope/Visitor").ToWorld(new Vector2(0, 90))).Until(() => Animation(play) == "Lion_BotTaZan", 2);
        Assert.Equal("Bot_TaZan_React", play.Find("Rope/Visitor").Require<RigView>().Animation);
        play.Until(() => !lion.IsBusy, 6);

        // A tap says its name and a roar or a giggle.
        play.Tap(ItemPoint(play, "Lion")).Until(() => Animation(play) is "Lion_Tap_1" or "Lion_Tap_2", 6).Until(() => !lion.IsBusy, 6);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void Walks_into_and_out_of_the_lower_right_turn_at_the_corner_and_the_dryer_is_reached_straight_from_anywhere()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var lion = Controller(play);
        var corner = play.Find("Corner").Position;
        var start = play.Find("Lion").Position;
        Assert.False(InCorner(start, corner));

        // Into the lower right from beside it, in front of the stump: along the lion's own height to the corner's x first.
        var inside = new Vector2(corner.X + 110, corner.Y - 200);
        var path = WalkAndTrace(play, lion, inside);
        Assert.Contains(path, point => MathF.Abs(point.X - corner.X) < 6 && MathF.Abs(point.Y - start.Y) < 6);
        Assert.All(path.TakeWhile(point => point.X < corner.X - 6), point => Assert.Equal(start.Y, point.Y, 1));

        // Back out to the left: again by the corner's x at the lion's height.
        var here = play.Find("Lion").Position;
        path = WalkAndTrace(play, lion, new Vector2(corner.X - 300, here.Y + 60));
        Assert.All(path.TakeWhile(point => point.X > corner.X + 6), point => Assert.Equal(here.Y, point.Y, 1));

        // From above the corner, into it: down to the corner's height first, at the lion's own x.
        (Vector2 Lion, Vector2 Target, Vector2? Waypoint)[] table =
        [
            (new(corner.X - 200, corner.Y + 30), new(corner.X + 100, corner.Y - 100), new(corner.X - 200, corner.Y)),
            (new(corner.X + 80, corner.Y + 30), new(corner.X + 100, corner.Y - 100), new(corner.X, corner.Y)),
            (new(corner.X - 200, corner.Y - 30), new(corner.X + 100, corner.Y - 100), new(corner.X, corner.Y - 30)),
            (new(corner.X + 100, corner.Y - 100), new(corner.X - 300, corner.Y - 50), new(corner.X, corner.Y - 100)),
            (new(corner.X - 300, corner.Y - 50), new(corner.X - 100, corner.Y - 80), null),
        ];
        foreach (var (at, target, waypoint) in table)
        {
            play.Do(() => play.Find("Lion").Position = at.WithZ(play.Find("Lion").Position.Z));
            Assert.Equal(waypoint, lion.CornerWaypoint(target.WithZ(0), entering: true, leaving: true)?.AsVector2());
        }

        // The dryer from the lower right goes straight: the path never runs along the corner's x.
        play.Do(() => play.Find("Lion").Position = new Vector3(corner.X + 200, corner.Y - 150, play.Find("Lion").Position.Z)).Frames(2);
        var from = play.Find("Lion").Position.AsVector2();
        var stop = play.Find("HairDryerStop").Position.AsVector2();
        var trace = new List<Vector2>();
        play.Tap(ItemPoint(play, "HairDryer"));
        for (var i = 0; i < 200 && lion.IsMoving; i++)
            trace.Add(play.Frames(1).Find("Lion").Position.AsVector2());
        Assert.All(trace, point => Assert.True(DistanceToLine(point, from, stop) < 4, $"{point} leaves the line"));
    }

    [Fact]
    public void Every_dryer_act_comes_up_and_the_cave_and_the_visitor_answer_only_when_ready()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var lion = Controller(play);
        var seen = new HashSet<string>();
        for (var i = 0; i < 24 && seen.Count < 4; i++)
        {
            play.Tap(ItemPoint(play, "HairDryer")).Until(() => OnStage(play), 10);
            seen.Add(StandInPlaying(play)!);
            play.Until(() => !lion.IsBusy, 10);
        }
        Assert.Equal(DryerActs.ToHashSet(), seen);

        // A tap on the visitor's touchable while the rope is at rest does nothing.
        play.Until(() => !lion.IsBotOnScreen, 4);
        play.Do(() => lion.ProcessClick(lion.activityBotJungle));
        Assert.False(lion.IsBusy);

        // A second call at the cave while the lioness is out is not heard; she walks home slowly here, to be met on her way.
        lion.femaleLion.normalSpeed = 30;
        play.Tap(ItemPoint(play, "Cave")).Until(() => Animation(play) == "Lion_Love_Lion_Cai", 14).Until(() => !lion.IsBusy, 6);
        Assert.True(play.Find("Lioness").Position.Y > -2000);
        play.Tap(ItemPoint(play, "Cave")).Wait(0.5f);
        Assert.False(lion.IsBusy);
        Assert.Equal("Lion_Cai_Walk_Final", Lioness(play).Animation);

        // Leaving for the game without the button: the press clears and the hide-and-seek game opens, once.
        play.Do(() =>
        {
            lion.IsMouseDown = true;
            lion.Block();
            lion.Block();
        });
        Assert.False(lion.IsMouseDown);
        Assert.True(lion.HasLeft);
        play.UntilScene(GlobalDefine.MinigameOf(ANIMAL.LION)).UntilReady();
    }

    static List<Vector2> WalkAndTrace(Play play, LionController lion, Vector2 target)
    {
        play.Tap(target);
        var trace = new List<Vector2>();
        for (var i = 0; i < 400 && (lion.IsMoving || i < 3); i++)
            trace.Add(play.Frames(1).Find("Lion").Position.AsVector2());
        Assert.Equal(target, play.Find("Lion").Position.AsVector2(), new PointComparer(6));
        return trace;
    }

    sealed class PointComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 point) => 0;
    }

    static float DistanceToLine(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Vector2.Normalize(b - a);
        var off = point - a;
        return MathF.Abs(off.X * along.Y - off.Y * along.X);
    }

    static bool InCorner(Vector3 point, Vector3 corner) => point.X > corner.X && point.Y < corner.Y;

    static void Feed(Play play, int choice, string animation) =>
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8);

    /// <summary>The middle of a touchable thing, where a finger would come down on it.</summary>
    static Vector2 ItemPoint(Play play, string name)
    {
        var item = play.Find(name).Require<ActivityObject>();
        return item.Node.ToWorld(item.bounds.Center);
    }

    static bool VisitorOnScreen(Play play) => MathF.Abs(play.Find("Rope/Visitor").Position.X) < Screen.Width / 2f - 250;

    static LionController Controller(Play play) => play.Find("Activity").Require<LionController>();

    static string? Animation(Play play) => play.Find("Lion/Figure").Require<RigView>().Animation;

    static RigView Lioness(Play play) => play.Find("Lioness").Require<RigView>();

    static string? StandInPlaying(Play play) => play.Find("Lion Stand-In").Require<RigView>().Animation;

    static bool OnStage(Play play) => play.Find("Lion Stand-In").Position.Y > -2000;
}

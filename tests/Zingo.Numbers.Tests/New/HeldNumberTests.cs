using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class HeldNumberTests
{
    static GameManager_Pomby123_New Manager(Play play) => play.Find("GameManager_Pomby123_New").Require<GameManager_Pomby123_New>();

    /// <summary>
    /// Taken by its top, a number moves as far as the finger does and stays under it where it was taken. While it is held
    /// its box is smaller, so let go a little over the gap towards the footprint before its own it is taken by its own,
    /// amid sparkles; let go further over, the earlier footprint takes it and it is thrown back. Either way its box is
    /// whole again once it is let go.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.3f, false)]
    public void A_held_number_stays_under_the_finger_and_is_taken_by_the_footprint_its_smaller_box_covers(float over, bool isOwn)
    {
        using var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_COUNT, ScreenRatio.Wide, 20);
        var manager = Manager(play);
        play.Until(() => manager.m_NumberControllerList.All(n => n.IsTouchEnabled), 15);
        var row = manager.m_NumberControllerList;
        var number = row[1];
        play.Until(() => !number.IsMoving, 10, "the second number standing still");
        var size = number.NumberCollider!.Size;
        var grip = new Vector2(0, manager.HeightOf(number) * 0.8f);
        play.Press(number.Node.XY + grip).Wait(0.2f);
        Assert.True(number.IsDragged);
        Assert.Equal(size / 1.25f, number.NumberCollider.Size);

        var gap = manager.NumberCount_Data.Of(row.Count)!.SpecifiedDistance;
        var to = number.Footprint.XY - new Vector2(gap + over * manager.RandomNumberXSizeList[1], 0);
        play.Move(to + grip, 0.5f).Wait(0.1f);
        Assert.True(Vector2.Distance(to, number.Node.XY) < 6, $"The number stands at {number.Node.XY}, not under the finger at {to}");
        play.Release().Wait(0.3f);
        if (isOwn)
        {
            Assert.Equal(FSMState.Matching, number.CurrentState);
            Assert.True(number.p_MatchEffect is { IsActiveInScene: true }, "No sparkles as the number stands on its footprint");
        }
        else
        {
            Assert.Equal(FSMState.ThrowAway, number.CurrentState);
        }
        Assert.Equal(size, number.NumberCollider.Size);
    }

    public static TheoryData<ScreenRatio, int> RatiosAndNumbers() => NewPlay.RatiosAnd(2, 100);

    /// <summary>
    /// Each number of a row, the widest ones too, hops from its intro onto the band along the top or the foot of the open
    /// sand, and stands there whole in sight, clear of the screen's sides.
    /// </summary>
    [Theory]
    [MemberData(nameof(RatiosAndNumbers))]
    public void Every_number_hops_from_its_intro_onto_the_top_or_foot_of_the_open_sand_whole_in_sight(ScreenRatio ratio, int chosen)
    {
        using var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_COUNT, ratio, chosen);
        var manager = Manager(play);
        var row = manager.m_NumberControllerList;
        var landed = new Dictionary<NumberController, Vector2>();
        play.Until(() =>
        {
            foreach (var number in row.Where(n => n.CurrentState != FSMState.Intro && !landed.ContainsKey(n)))
                landed[number] = number.Node.XY;
            return landed.Count == row.Count;
        }, 25);
        var (large, small) = (manager.LargeInnerBoundary, manager.SmallInnerBoundary);
        Assert.True(small.p_TopLeftV2.Y < large.p_TopLeftV2.Y && small.p_BottomRightV2.Y > large.p_BottomRightV2.Y);
        var view = play.Read(() => Camera.Main.View);
        foreach (var (number, at) in landed)
        {
            var onBand = manager.IntroFireOffAreaList.Any(area => at.X >= area.p_XRange.X - 1 && at.X <= area.p_XRange.Y + 1
                && at.Y >= area.p_YRange.X - 1 && at.Y <= area.p_YRange.Y + 1);
            Assert.True(onBand, $"{number.Node.Name} hops to {at}, off both bands");
            var half = manager.RandomNumberXSizeList[row.IndexOf(number)] / 2;
            Assert.True(at.X - half >= view.Min.X && at.X + half <= view.Max.X, $"{number.Node.Name} at {at} is cut off by the screen's side");
        }
    }

    /// <summary>
    /// A number naps with its eyes shut, watches a held number with its eyes wide and stands on its footprint with
    /// glittering eyes; as it wanders, its walk shows its own face.
    /// </summary>
    [Fact]
    public void A_number_naps_with_shut_eyes_watches_with_wide_eyes_and_stands_on_its_footprint_with_glittering_eyes()
    {
        using var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_COUNT, ScreenRatio.Wide, 20);
        var manager = Manager(play);
        var row = manager.m_NumberControllerList;
        play.Until(() => row.All(n => n.IsTouchEnabled), 15);
        string? Eyes(NumberController number) => play.Read(() => number.Figures[^1].Slot(NumberController.StaticDigitStructure.EyesSlot).Picture);
        play.Until(() => row.Any(n => n.CurrentState == FSMState.Sleep) && row.Any(n => n.CurrentState == FSMState.Wander), 20);
        Assert.All(row.Where(n => n.CurrentState == FSMState.Sleep), n => Assert.Equal(NumberController.StaticDigitStructure.m_EyeShut, Eyes(n)));
        Assert.All(row.Where(n => n.CurrentState == FSMState.Wander), n => Assert.Null(n.p_NumberStructure.StaticUnitsDigitStructure!.Eyes));

        var held = row[0];
        var lift = new Vector2(0, manager.HeightOf(held) * 0.45f);
        play.Until(() => held.CurrentState is not (FSMState.ThrowAway or FSMState.Intro), 5);
        play.Press(held.Node.XY + lift);
        play.Until(() => row.Skip(1).All(n => n.CurrentState == FSMState.Watch), 3);
        Assert.All(row.Skip(1), n => Assert.Equal(NumberController.StaticDigitStructure.m_EyeOpenWatch, Eyes(n)));
        if (Environment.GetEnvironmentVariable("ZINGO_NUMBERS_SHOTS") is { } folder)
            play.Shot(Path.Combine(folder, "watching.png"));
        play.Move(held.Footprint.XY + lift, 0.5f).Release();
        play.Until(() => held.CurrentState == FSMState.Matching, 2);
        Assert.Equal(NumberController.StaticDigitStructure.m_EyeGlitter, Eyes(held));
    }

    /// <summary>
    /// While a number is held the others watch it with wide eyes, whose pupils follow it: carried to the left of the
    /// screen and up into the sky, a watcher looks left and up; carried over to the right, it looks right.
    /// </summary>
    [Fact]
    public void The_pupils_of_the_watching_numbers_follow_the_held_number()
    {
        using var play = NewPlay.WithNumber(GlobalDefine.NUMBERS_COUNT, ScreenRatio.Wide, 20);
        var manager = Manager(play);
        var row = manager.m_NumberControllerList;
        play.Until(() => row.All(n => n.IsTouchEnabled), 15);
        var held = row[0];
        var lift = new Vector2(0, manager.HeightOf(held) * 0.45f);
        play.Until(() => held.CurrentState is not (FSMState.ThrowAway or FSMState.Intro), 5);
        play.Press(held.Node.XY + lift);
        play.Until(() => row.Skip(1).All(n => n.CurrentState == FSMState.Watch), 3);
        var watcher = row.Skip(1).MinBy(n => Math.Abs(n.Node.X))!;
        var (eye, pupil) = NumberController.StaticDigitStructure.WatchEyes[0];
        Vector2 Look() => play.Read(() => watcher.Figures[0].Bone(pupil).Position - watcher.Figures[0].Bone(eye).Position);
        var sky = play.Read(() => Screen.Height / 2f - 150);
        play.Move(new Vector2(-play.Read(() => Screen.Width) / 2f + 200, sky), 0.5f).Wait(0.2f);
        var left = Look();
        play.Move(new Vector2(play.Read(() => Screen.Width) / 2f - 200, sky), 0.8f).Wait(0.2f);
        var right = Look();
        Assert.True(left.X < 0 && left.Y > 0, $"Held at the top left, the watcher's pupil stands {left} from the middle of its eye");
        Assert.True(right.X > left.X + 3 && right.Y > 0, $"Carried to the right, the pupil moves from {left} to {right}");
        play.Release();
    }

    /// <summary>
    /// Glittering eyes pulled into a vacuum fly to it at 800 units a second; each, once there, leaves its figure and its
    /// animation is told the vacuum has it, and the pull ends the frame after all are there.
    /// </summary>
    [Fact]
    public void Glittering_eyes_fly_into_the_vacuum_at_a_steady_speed_and_leave_their_figure_there()
    {
        using var play = Play.Start(stage => stage.FittedCamera());
        Node figure = null!, far = null!, near = null!;
        Routine pull = null!;
        play.Do(() =>
        {
            figure = World.Stage.Add("Figure");
            far = figure.Add("Far").At(400, 0).With(new Animator { IsEnabled = false });
            near = figure.Add("Near").At(3, 0);
            pull = Scheduler.Run(NumberController.WaitForMovingToVacuumCenter([far, near], Vector3.Zero, NumberCount_Anim_Condition.isPlayingLeftVacuum));
        });
        play.Wait(0.25f);
        Assert.InRange(far.X, 400 - 800 * 0.25f - 20, 400 - 800 * 0.25f + 20);
        Assert.True(near.Parent != figure && near.IsActiveInScene, "The eye at the vacuum stays in its figure");
        Assert.Equal(figure, far.Parent);
        play.Wait(0.3f);
        Assert.True(far.XY == Vector2.Zero && far.Parent != figure && far.IsActiveInScene, $"The far eye stands at {far.XY} under {far.Parent?.Name}");
        Assert.True(far.Require<Animator>() is { IsEnabled: true } animator && animator.GetBool(nameof(NumberCount_Anim_Condition.isPlayingLeftVacuum)));
        Assert.True(pull.IsDone);
    }
}

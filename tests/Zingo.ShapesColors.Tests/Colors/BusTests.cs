using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Bus;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class BusTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Each_door_shows_its_colour_lit_at_the_top_and_shaded_at_its_foot(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Bus", ratio: ratio);
        var game = play.UntilReady().Get<BusGame>();
        play.Wait(0.5f);
        using var picture = play.Picture(Screen.Height / 2);
        var doors = game.m_listObject.Select(door => (door.m_Color, door.Require<TouchBus>().m_AnimationDoor.Bounds)).ToList();
        Assert.Equal(6, doors.Count);
        foreach (var (color, box) in doors)
        {
            // Down the door's middle, between its slats: a fifth of the way down, and a tenth from its foot.
            Color At(float down, float across = 0.5f)
            {
                var world = new Vector3(box.Left + across * box.Width, box.Top - down * box.Height, 0);
                var at = Camera.Main.WorldToViewport(world) * picture.Size;
                return picture.GetPixel((int)at.X, (int)at.Y);
            }
            static float Light(Color c) => (c.R + c.G + c.B) / 3;
            var (top, foot) = (At(0.22f), At(0.86f));
            Assert.True(Light(top) > Light(foot) + 0.05f, $"the {color} door is as light at its foot {foot} as at its top {top}");
            // Its colour still reads as the one taught: nearest to it of the six.
            var middle = At(0.6f);
            var nearest = doors.Select(door => door.m_Color).MinBy(other => Distance(ControlColor.GetColor(other), middle));
            Assert.Equal(color, nearest);
        }
    }

    static float Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    [Fact]
    public void The_light_runs_until_the_first_touch_a_wrong_door_shows_its_cross_and_the_right_bus_drives_to_the_park_while_the_painter_watches()
    {
        using var play = Play.Start("PombyColor_Bus");
        var game = play.UntilReady().Get<BusGame>();
        Assert.Equal(GAMECOLOR.ORANGE, ControlColor.m_currentColor);
        Assert.True(game.IsLightRunning);
        var wrong = game.m_listObject.First(door => door.m_Color != GAMECOLOR.ORANGE).Require<TouchBus>();
        var right = game.m_listObject.Single(door => door.m_Color == GAMECOLOR.ORANGE).Require<TouchBus>();

        // The painter shakes its head at a wrong door and cheers when the right one rolls up, then waits again.
        var painter = play.Find("Depot/Painter").Require<RigView>();
        Assert.Equal(TouchBus.MascotIdle, painter.Animation);
        play.Tap(wrong).Wait(0.3f);
        Assert.Equal(TouchBus.MascotNo, painter.Animation);
        Assert.False(game.IsLightRunning);
        Assert.Equal(nameof(LIGHT_ANIM.Light_DenSang), wrong.m_AnimationLight.Animation);
        play.Wait(0.6f);
        Assert.Equal(nameof(LIGHT_ANIM.Light_Wrong), wrong.m_AnimationLight.Animation);
        play.UntilSound(TouchBus.WrongSound, 2);

        play.Tap(right).UntilSound("Orange", 0.3f).UntilSound(TouchBus.BackCarSound, 2);
        Assert.True(right.m_AnimationBus.Node.IsActive);
        Assert.Equal(TouchBus.MascotCheer, painter.Animation);
        play.Until(() => painter.Animation == TouchBus.MascotIdle, 4);
        play.Until(() => right.m_AnimationBus.Animation == nameof(BUS_ANIM.Bus_Fun), 6);
        Assert.Equal(new Vector3(0, -500, 0), right.m_AnimationBus.Node.Position);
        play.UntilObject("Story", 5).UntilObject("Park", 1);
        Assert.False(play.Has("Depot"));
        play.Until(() => play.Find("Story").Require<RigView>().Animation == nameof(BUS_STB_ANIM.STB_Bus_Open), 6);
        Assert.Equal(new Vector3(200, -320, 0), play.Find("Story").Position);
        play.Until(() => game.isEndGame, 3).UntilScene("PombyColor_Menu", 5);
    }
}

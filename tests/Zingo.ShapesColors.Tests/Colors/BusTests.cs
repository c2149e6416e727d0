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

    /// <summary>
    /// What a child sees of the garage at 2 s: over each door in its place a number plate with
    /// the number and a bus of that door's colour; and a forecourt down to the screen's foot, darker in the doors' shadow
    /// than out in the open, across the screen or the whole depot.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_garage_has_a_plate_with_its_bus_over_each_door_a_forecourt_in_the_doors_shade_and_cones_between_its_bays(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Bus", ratio: ratio);
        var game = play.UntilReady().Get<BusGame>();
        play.Wait(2);
        using var picture = play.Picture(Screen.Height / 2);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Rect OnScreen(Visual visual) => Rect.Between(visual.Node.WorldToScreen(visual.Bounds.Min), visual.Node.WorldToScreen(visual.Bounds.Max));
        Color At(Vector2 world)
        {
            var at = Camera.Main.WorldToViewport(world.WithZ(0)) * picture.Size;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        static float Light(Color c) => (c.R + c.G + c.B) / 3;

        var doors = game.m_listObject.Select(door => door.Require<TouchBus>()).OrderBy(door => door.Node.Position.X).ToList();
        Assert.Equal(6, doors.Count);
        foreach (var (door, i) in doors.Select((door, i) => (door, i)))
        {
            // The door keeps the place that the game gives its slot, and its plate over it shows the slot's number.
            Assert.Equal(new Vector3(Places[i], -100, 0), door.Node.Position);
            var plate = play.Find($"Depot/Plate {i + 1}");
            Assert.Equal($"{i + 1}", plate["Number"].Require<TextView>().Text);
            var face = OnScreen(plate["Face"].Require<SpriteView>());
            var frame = OnScreen(door.m_AnimationDoor);
            Assert.True(screen.Contains(face.Min) && screen.Contains(face.Max), $"plate {i + 1} {face} is cut by the screen's edge");
            Assert.True(face.Bottom < frame.Top && face.Top > frame.Top - 0.15f * frame.Height && face.Center.X > frame.Left && face.Center.X < frame.Right,
                $"plate {i + 1} {face} is not on the top of its door's frame {frame}");
            var bus = door.Node["Plate Bus"].Require<RigView>();
            var busBox = OnScreen(bus);
            Assert.True(bus.Node.IsActiveInScene && face.Contains(busBox.Min) && face.Contains(busBox.Max), $"plate {i + 1}'s bus {busBox} is not on its plate {face}");
            // The plate's bus is of its door's colour: nearest to it of the six, low on its body between the wheels.
            var body = At(new(bus.Bounds.Center.X, bus.Bounds.Top - 0.64f * bus.Bounds.Height));
            var nearest = doors.Select(other => other.objColor.m_Color).MinBy(other => Distance(ControlColor.GetColor(other), body));
            Assert.Equal(door.objColor.m_Color, nearest);

            // The door's shadow lies on the forecourt at its foot, darker than the forecourt further out.
            var foot = door.m_AnimationDoor.Bounds;
            var (under, beyond) = (new Vector2(foot.Center.X, foot.Bottom - 12), new Vector2(foot.Center.X, foot.Bottom - 70));
            var (shade, open) = (At(under), At(beyond));
            Assert.True(Light(shade) < Light(open) - 0.04f, $"under door {i + 1} the forecourt {shade} is no darker than further out {open}");
            Assert.True(Light(open) > 0.75f, $"the forecourt before door {i + 1} is {open}, not the light paving of a forecourt");
        }
        // A traffic cone stands on the forecourt between each two neighbouring doors, below their feet and whole on screen.
        var cones = play.Find("Depot").Children.Where(node => node.Name == "Traffic Cone").Select(node => node.Require<SpriteView>()).ToList();
        Assert.Equal(5, cones.Count);
        foreach (var (cone, (left, right)) in cones.Zip(doors.Zip(doors.Skip(1))))
        {
            var (box, at) = (OnScreen(cone), cone.Bounds);
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"the cone {box} is cut by the screen's edge");
            Assert.True(at.Center.X > left.Node.Position.X && at.Center.X < right.Node.Position.X && at.Top < left.m_AnimationDoor.Bounds.Bottom + 30,
                $"the cone {at} does not stand on the forecourt between {left.Node.Name} and {right.Node.Name}");
        }
        // The forecourt reaches the screen's foot, and its sides or, where the whole depot stands in the garden, the wall's ends.
        var (forecourt, wall) = (OnScreen(play.Find("Depot/Forecourt").Require<SpriteView>()), OnScreen(play.Find("Depot/Wall").Require<SpriteView>()));
        Assert.True(forecourt.Bottom <= 0 && forecourt.Left <= Math.Max(0, wall.Left) && forecourt.Right >= Math.Min(Screen.Width, wall.Right),
            $"the forecourt {forecourt} does not reach the screen's foot and sides or the depot's ends {wall}");
    }

    /// <summary>
    /// Open sky fills the top fifth of the screen over the depot's roof at every ratio, where it was a strip at 16:9; the
    /// planters and the bench along the kerb, and on the wider screens the street lamps, stand whole on screen, below the
    /// doors or beside them, clear of the cones and of the bus where it stops before the park; the bus is whole on screen as
    /// it comes out and in its story.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Open_sky_tops_the_roof_and_the_kerb_has_planters_a_bench_and_on_wider_screens_lamps_clear_of_the_whole_bus(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Bus", ratio: ratio);
        var game = play.UntilReady().Get<BusGame>();
        play.Wait(1);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Rect OnScreen(Visual visual) => Rect.Between(visual.Node.WorldToScreen(visual.Bounds.Min), visual.Node.WorldToScreen(visual.Bounds.Max));
        using (var picture = play.Picture(Screen.Height / 2))
        {
            // Down a column on each side between the gable and the dormers: sky from the top, and the roof's red tiles
            // no higher than a fifth of the way down.
            foreach (var x in new[] { -480f, 460 })
            {
                var column = (int)(Camera.Main.WorldToViewport(new Vector3(x, 0, 0)).X * picture.Width);
                Color Down(int row) => picture.GetPixel(column, picture.Height - 1 - row);
                var sky = Down(4);
                Assert.True(sky.B > 0.7f && sky.B > sky.R + 0.08f, $"at {x} the top of the screen is {sky}, not sky");
                var roof = Enumerable.Range(0, picture.Height).First(row => Down(row) is { R: > 0.75f, G: < 0.55f, B: < 0.5f });
                Assert.True(roof >= picture.Height / 5f, $"at {x} the roof's tiles begin {roof} of {picture.Height} pixels down: the sky over it is a strip");
            }
        }
        var depot = play.Find("Depot");
        var pieces = depot.Children.Where(node => node.Name is "planter" or "bench" or "lamp-post").ToList();
        Assert.Equal(2, pieces.Count(node => node.Name == "planter"));
        Assert.Single(pieces, node => node.Name == "bench");
        Assert.Equal(ratio == ScreenRatio.Tablet ? 0 : 2, pieces.Count(node => node.Name == "lamp-post"));
        var doors = game.m_listObject.Select(door => door.Require<TouchBus>()).ToList();
        var frames = doors.Select(door => OnScreen(door.m_AnimationDoor)).ToList();
        var cones = depot.Children.Where(node => node.Name == "Traffic Cone").Select(node => OnScreen(node.Require<SpriteView>())).ToList();

        var right = doors.Single(door => door.objColor.m_Color == ControlColor.m_currentColor);
        void Whole(Rect box, string what) =>
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"the bus {what} {box} is cut by the screen's edge");
        play.Tap(right).Until(() => right.m_AnimationBus.Node.IsActive, 2).Wait(0.6f);
        Whole(OnScreen(right.m_AnimationBus), "coming out");
        play.Until(() => right.m_AnimationBus.Animation == nameof(BUS_ANIM.Bus_Fun), 8);
        var bus = OnScreen(right.m_AnimationBus);
        Whole(bus, "at its stop");
        foreach (var piece in pieces)
        {
            var box = OnScreen(piece.Require<SpriteView>());
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"the {piece.Name} {box} is cut by the screen's edge");
            Assert.False(box.Overlaps(bus), $"the {piece.Name} {box} is under the bus {bus} at its stop");
            Assert.DoesNotContain(frames, frame => frame.Overlaps(box));
            Assert.DoesNotContain(cones, cone => cone.Overlaps(box));
        }
        var story = play.UntilObject("Story", 8).Find("Story").Require<RigView>();
        foreach (var moment in Enumerable.Range(0, 3))
        {
            Whole(OnScreen(story), $"{moment} s into its story");
            play.Wait(1);
        }
        play.Until(() => story.Animation == nameof(BUS_STB_ANIM.STB_Bus_Open), 8);
        Whole(OnScreen(story), "letting its friends out");
    }

    static readonly float[] Places = [-850, -522, -195, 140, 490, 840];

    static float Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_light_runs_until_the_first_touch_a_wrong_door_shows_its_cross_and_the_right_bus_drives_to_the_park(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Bus", ratio: ratio);
        var game = play.UntilReady().Get<BusGame>();
        Assert.Equal(GAMECOLOR.ORANGE, ControlColor.m_currentColor);
        Assert.True(game.IsLightRunning);
        var wrong = game.m_listObject.First(door => door.m_Color != GAMECOLOR.ORANGE).Require<TouchBus>();
        var right = game.m_listObject.Single(door => door.m_Color == GAMECOLOR.ORANGE).Require<TouchBus>();

        play.Tap(wrong).Wait(0.3f);
        Assert.False(game.IsLightRunning);
        Assert.Equal(nameof(LIGHT_ANIM.Light_DenSang), wrong.m_AnimationLight.Animation);
        play.Wait(0.6f);
        Assert.Equal(nameof(LIGHT_ANIM.Light_Wrong), wrong.m_AnimationLight.Animation);
        play.UntilSound(TouchBus.WrongSound, 2);

        play.Tap(right).UntilSound("Orange", 0.3f).UntilSound(TouchBus.BackCarSound, 2);
        Assert.True(right.m_AnimationBus.Node.IsActive);
        play.Until(() => right.m_AnimationBus.Animation == nameof(BUS_ANIM.Bus_Fun), 6);
        Assert.Equal(new Vector3(0, -500, 0), right.m_AnimationBus.Node.Position);
        play.UntilObject("Story", 5).UntilObject("Park", 1);
        Assert.False(play.Has("Depot"));
        play.Until(() => play.Find("Story").Require<RigView>().Animation == nameof(BUS_STB_ANIM.STB_Bus_Open), 6);
        Assert.Equal(new Vector3(200, -320, 0), play.Find("Story").Position);
        play.Until(() => game.isEndGame, 3).UntilScene("PombyColor_Menu", 5);
    }
}

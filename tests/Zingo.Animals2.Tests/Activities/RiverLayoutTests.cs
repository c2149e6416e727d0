using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>
/// What every river room keeps to on every screen: its animal large enough to read, even on the far bank; and in the rooms
/// drawn in depth, each prop that stands a tenth of the screen tall and clear of the corner buttons.
/// </summary>
public class RiverLayoutTests
{
    static readonly string[] Rooms = ["Turtle", "Beaver", "Flamingo", "Hippo", "Frog", "Alligator"];

    static readonly string[] Drawn = ["Turtle", "Frog", "Beaver", "Flamingo"];

    public static TheoryData<string, ScreenRatio> Screens() => Each(Rooms);

    public static TheoryData<string, ScreenRatio> DrawnScreens() => Each(Drawn);

    static TheoryData<string, ScreenRatio> Each(string[] rooms)
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var room in rooms)
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(room, ratio);
        return data;
    }

    /// <summary>What drifts down the river or flies over it, and comes and goes under any corner.</summary>
    static bool Drifts(ActivityObject item) =>
        item.Node.Get<Movement>() is not null || item.Node.Get<FlyMovement>() is not null || item.Node.Get<RiverWave>() is not null
        || item.Node.Get<ItemRiver>() is not null;

    [Theory]
    [MemberData(nameof(DrawnScreens))]
    public void Every_prop_stands_a_tenth_of_the_screen_tall_and_clear_of_the_corner_buttons(string room, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + room, ratio: ratio).UntilReady().Wait(0.5f);
        var activity = play.Find("Activity").Require<RiverActivity>();
        var faults = RoomLayout.SmallProps(activity, Drifts);
        faults.AddRange(RoomLayout.UnderButtons(play, RoomLayout.Tappables(activity, Drifts)));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The flamingo's pond lies whole on the low bank, above the foot of the screen and clear of the buttons; and the tall bird
    /// that hops onto its nest, lays, steps away and takes fright keeps its head under the top of the screen all the while.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_flamingo_pond_stands_clear_of_the_edges_and_the_bird_stays_in_the_picture_through_its_nest_story(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + "Flamingo", ratio: ratio).UntilReady().Wait(0.5f);
        var pond = play.Find("Pond").Descendants().SelectMany(node => node.Components.OfType<Visual>())
            .Select(picture => ($"{picture.Node.Name} of the pond", RoomLayout.OnScreen(picture.Bounds))).ToList();
        var faults = RoomLayout.UnderButtons(play, pond);
        faults.AddRange(pond.Where(piece => piece.Item2.Bottom < 0.01f * Screen.Height || piece.Item2.Right > Screen.Width)
            .Select(piece => $"{piece.Item1} {piece.Item2} runs off the screen"));
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        var flamingo = play.Find("Activity").Require<FlamingoActivityController>();
        var figure = flamingo.skeAnim;
        play.Tap(play.Find(FlamingoScene.NestName).Position.AsVector2() + new Vector2(0, 60)).Until(() => flamingo.IsBusy, 2);
        var (top, when, laid) = (0f, "", false);
        for (var i = 0; i < 400 && !(laid && !flamingo.egg!.IsActive && !flamingo.IsBusy); i++)
        {
            play.Wait(0.05f);
            laid |= flamingo.egg!.IsActive;
            if (RoomLayout.OnScreen(figure.Bounds).Top / Screen.Height is var high && high > top)
                (top, when) = (high, figure.Current?.Name ?? "");
        }
        Assert.True(laid && !flamingo.IsBusy, "the nest story did not end");
        Assert.True(top <= 1, $"the flamingo's head reaches {top:P0} of the screen's height in {when}");
    }

    public static TheoryData<string, ScreenRatio> JeepScreens() => Each(["Flamingo", "Beaver"]);

    /// <summary>The visitors' jeep, driven in and parked on the high bank, stands whole inside the screen's side.</summary>
    [Theory]
    [MemberData(nameof(JeepScreens))]
    public void The_visitors_jeep_parks_whole_on_the_screen(string room, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + room, ratio: ratio).UntilReady();
        var jeep = play.Find("Jeep").Require<Jeep>();
        play.Do(() => jeep.MoveIn(true, null)).Until(() => !jeep.m_IsMoving, 10);
        var car = RoomLayout.OnScreen(jeep.meshCar.Bounds);
        Assert.True(car.Left >= 0 && car.Right <= Screen.Width && car.Top <= Screen.Height, $"the parked jeep lies at {car} on a screen {Screen.Width} wide");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_animal_stands_a_fifth_of_the_screen_tall(string room, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + room, ratio: ratio).UntilReady().Wait(0.5f);
        var activity = play.Find("Activity").Require<RiverActivity>();
        var animal = activity.activityAnimal.Node.Descendants().SelectMany(node => node.Components.OfType<RigView>()).First(view => view.Node.IsActiveInScene);
        var (low, high) = (Camera.Main.WorldToScreen(animal.Bounds.Min.WithZ(0)), Camera.Main.WorldToScreen(animal.Bounds.Max.WithZ(0)));
        var height = Math.Abs(high.Y - low.Y) / Screen.Height;
        Assert.True(height >= 0.2f, $"the {room} stands {height:P0} of the screen tall");
    }
}

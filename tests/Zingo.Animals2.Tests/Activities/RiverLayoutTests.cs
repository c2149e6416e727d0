using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>What every river room keeps to on every screen: its animal large enough to read, even on the far bank.</summary>
public class RiverLayoutTests
{
    static readonly string[] Rooms = ["Turtle", "Beaver", "Flamingo", "Hippo", "Frog", "Alligator"];

    public static TheoryData<string, ScreenRatio> Screens()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var room in Rooms)
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(room, ratio);
        return data;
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

/*
 * Starts each room's scene at each screen ratio and hands its ForestActivity to RoomLayout, which
 * measures it. Screens pairs the rooms with the ratios for both theories, so a room added to Rooms
 * is measured by both. The checks on lists join all the faults into the failure message, so one
 * run names every offending thing.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>What every forest room keeps to on every screen: its things clear of the corner buttons, and large enough.</summary>
public class ForestLayoutTests
{
    /// <summary>
    /// Each name is appended to ANIMAL_2_ACTIVITY_SCENE to make the scene's name, so it must match
    /// the scene's spelling exactly.
    /// </summary>
    static readonly string[] Rooms = ["Squirrel", "Lion", "Elephant", "Bear", "Woodpecker", "Monkey"];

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
    public void Every_thing_to_tap_stands_clear_of_the_corner_buttons(string room, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + room, ratio: ratio).UntilReady().Wait(0.5f);
        var faults = RoomLayout.UnderButtons(play, RoomLayout.Tappables(play.Find("Activity").Require<ForestActivity>()));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_animal_stands_a_fifth_of_the_screen_tall_and_each_prop_a_tenth(string room, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + room, ratio: ratio).UntilReady().Wait(0.5f);
        var activity = play.Find("Activity").Require<ForestActivity>();
        var height = RoomLayout.AnimalHeight(activity);
        Assert.True(height >= 0.2f, $"the {room} stands {height:P0} of the screen tall");
        var small = RoomLayout.SmallProps(activity);
        Assert.True(small.Count == 0, string.Join("\n", small));
    }
}

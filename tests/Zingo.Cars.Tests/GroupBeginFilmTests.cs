using Zingo.Mechanics.Films;
using Zingo.Testing;
using CAR_TYPE = Zingo.Cars.ENumCollection.CAR_TYPE;

namespace Zingo.Cars.Tests;

public class GroupBeginFilmTests
{
    public static TheoryData<CAR_TYPE, ScreenRatio> GroupFilmsAtEveryRatio()
    {
        var data = new TheoryData<CAR_TYPE, ScreenRatio>();
        foreach (var car in GlobalDefine.Cars.Where(CarStories.IsGroup))
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(car, ratio);
        return data;
    }

    /// <summary>
    /// Where three drivers share the begin film, each stands apart from the others, whole on the screen and below the
    /// storyteller's words, large enough to read its face, and none stands over the trouble when it comes or the bubble of
    /// the driver's wish.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroupFilmsAtEveryRatio))]
    public void The_three_leads_of_a_shared_begin_film_stand_apart_whole_and_large_clear_of_the_trouble_and_the_wish(CAR_TYPE car, ScreenRatio ratio)
    {
        using var play = PuzzleTests.Puzzle(car, ratio);
        play.Open(GlobalDefine.ChooseSceneOf(car)!).UntilReady();
        var film = play.Find("Storyboard").Require<RigView>();
        var view = play.Find("Main Camera").Require<Camera>().View;
        var leads = Vehicles.Of(car).Drivers.Select(one => one.ToString().ToLowerInvariant()).ToArray();
        var faults = new List<string>();
        var last = 0f;
        foreach (var moment in new[] { 1.5f, 3f, 6f, 8f, 11f, 13f, 16.5f, 19f })
        {
            play.Wait(moment - last);
            last = moment;
            var pill = play.Get<StoryCaption>().caption.Find("Rim")!.Require<Visual>().Bounds;
            var others = moment < 5.5f ? ["thought"] : new[] { "prop", "thought" };
            var boxes = leads.Concat(others).Select(name => (Name: name, Box: film.Bone(name).Bounds)).Where(each => each.Box.Height > 1).ToArray();
            foreach (var (i, (name, box)) in boxes.Index())
            {
                if (!view.Contains(box.Min) || !view.Contains(box.Max))
                    faults.Add($"{moment}s: the {name} {box.Min}-{box.Max} runs off the screen {view.Min}-{view.Max}");
                if (box.Max.Y >= pill.Min.Y)
                    faults.Add($"{moment}s: the {name} {box.Min}-{box.Max} reaches the words {pill.Min}");
                if (leads.Contains(name) && box.Height < 0.3f * Screen.Height)
                    faults.Add($"{moment}s: the {name} stands {box.Height:0} tall of {Screen.Height}");
                foreach (var (other, with) in boxes.Skip(i + 1))
                    // The bubble rises beside the head of the driver at the right, the first lead.
                    if ((name, other) != (leads[0], "thought") && box.Intersection(with) is { IsEmpty: false } shared
                        && shared.Size.X * shared.Size.Y > 0.06f * Math.Min(box.Size.X * box.Size.Y, with.Size.X * with.Size.Y))
                        faults.Add($"{moment}s: the {name} {box.Min}-{box.Max} stands over the {other} {with.Min}-{with.Max}");
            }
        }
        Assert.True(faults.Count == 0, $"{car} {ratio}:\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// The road the friends ride on runs across the meadow from one side of the screen to the other, not a slab lying on
    /// the grass, and the lump that comes lies on it.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_road_the_friends_ride_on_crosses_the_whole_meadow_and_the_lump_lies_on_it(ScreenRatio ratio)
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.STEAMROLLER, ratio);
        play.Open(GlobalDefine.ChooseSceneOf(CAR_TYPE.STEAMROLLER)!).UntilReady().Wait(8);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var road = play.Find($"Storyboard/Place_{CAR_TYPE.STEAMROLLER}/Middle/FarRoad").Require<Visual>().Bounds;
        Assert.True(road.Min.X <= view.Min.X && road.Max.X >= view.Max.X, $"{ratio}: the road {road.Min}-{road.Max} stops short of the screen's sides {view.Min}-{view.Max}");
        Assert.InRange(road.Center.Y, view.Min.Y + view.Size.Y * 0.3f, view.Max.Y - view.Size.Y * 0.3f);
        var lump = play.Find("Storyboard").Require<RigView>().Bone("prop").Bounds;
        Assert.True(lump.Height > 1, $"{ratio}: no lump on the road");
        Assert.InRange(lump.Min.Y, road.Min.Y, road.Max.Y);
        Assert.InRange(lump.Center.X, road.Min.X, road.Max.X);
    }
}

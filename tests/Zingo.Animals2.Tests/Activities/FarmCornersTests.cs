using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>Each farm animal lives in a corner of the farm of its own, by day and by night: no two show the same scenery.</summary>
public class FarmCornersTests
{
    static readonly ANIMAL[] Farm = [ANIMAL.COW, ANIMAL.PIG, ANIMAL.CHICKEN, ANIMAL.HORSE, ANIMAL.SHEEP, ANIMAL.RABBIT];

    /// <summary>What a child sees of a farm's scenery, by day or by night: every picture of its middle layer with its colour.</summary>
    static string Look(Play play, Func<SkyController, Node> farm)
    {
        var look = "";
        play.Do(() =>
        {
            var middle = farm(play.Find("Activity").Require<AnimalActivity>().skyController!).Find("Middle")!;
            look = string.Join(",", middle.AllInChildren<SpriteView>()
                .Where(view => view.Node.IsActive)
                .Select(view => $"{view.Sprite?.Name}:{view.Color}").Order());
        });
        return look;
    }

    [Fact]
    public void Every_farm_animal_has_a_corner_that_looks_like_no_other_by_day_and_by_night()
    {
        var looks = Farm.ToDictionary(animal => animal, animal =>
        {
            using var play = Play.Start(GlobalDefine.ActivityOf(animal)).UntilReady();
            return (Day: Look(play, sky => sky.day), Night: Look(play, sky => sky.night));
        });
        var alike = from a in looks
                    from b in looks
                    where a.Key < b.Key
                    from time in new[] { (a.Value.Day, b.Value.Day, "day"), (a.Value.Night, b.Value.Night, "night") }
                    where time.Item1 == time.Item2
                    select $"{a.Key} and {b.Key} by {time.Item3}";
        Assert.Empty(alike);
    }
}

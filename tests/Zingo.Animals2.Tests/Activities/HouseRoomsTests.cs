using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>
/// Each house animal lives in a room of its own: no two rooms show the same wall, floor and furniture, no two hang the
/// same window or curtains, and no two share a clock, a clock's place on the wall or a rug.
/// </summary>
public class HouseRoomsTests
{
    static readonly ANIMAL[] Dressed = [ANIMAL.MOUSE, ANIMAL.CAT, ANIMAL.DOG, ANIMAL.FISH, ANIMAL.CHAMELEON, ANIMAL.PARROT];

    /// <summary>
    /// What a child sees of a room's scenery; the pictures of its window and whatever hangs at it; its clock's pictures
    /// with where it hangs, if it has a clock; and its rug's pictures, if it has a rug.
    /// </summary>
    sealed record RoomLook(string Scenery, string[] Window, (string[] Pictures, Vector2 At)? Clock, string[]? Rug);

    static readonly Lazy<Dictionary<ANIMAL, RoomLook>> Looks = new(() => Dressed.ToDictionary(animal => animal, Look));

    /// <summary>
    /// The colours of a room's panels and rug, and every picture along its wall and floor; and apart, every picture drawn
    /// in its window.
    /// </summary>
    static RoomLook Look(ANIMAL animal)
    {
        using var play = Play.Start(GlobalDefine.ActivityOf(animal)).UntilReady();
        RoomLook? look = null;
        play.Do(() =>
        {
            var panel = play.Find("Room/Far/wainscot").Require<SpriteView>();
            var pictures = new[] { "Wall", "Floor", "Room/Far" }.SelectMany(name => play.Find(name).AllInChildren<SpriteView>())
                .Where(view => view.Node.IsActiveInScene && view.Node.Parent?.Name != "AnimalPicture")
                .Select(view => $"{view.Sprite?.Name}:{view.Color}").Order();
            var window = play.Find("Wall/Window").AllInChildren<SpriteView>().Select(view => view.Sprite?.Name ?? "").Distinct();
            string[] Drawn(Node node) => [.. node.AllInChildren<SpriteView>().Select(view => view.Sprite?.Name ?? "").Distinct()];
            var clock = play.Find("Wall/Window").Parent!.Children.FirstOrDefault(child => child.Name.Equals("clock", StringComparison.OrdinalIgnoreCase));
            var rug = play.Has("Floor/rug") ? play.Find("Floor/rug") : null;
            look = new($"{panel.Color}|{string.Join(",", pictures)}", [.. window], clock is null ? null : (Drawn(clock), clock.XY),
                rug is null ? null : Drawn(rug));
        });
        return look!;
    }

    [Fact]
    public void Every_house_animal_has_a_room_that_looks_like_no_other()
    {
        var alike = from a in Looks.Value
                    from b in Looks.Value
                    where a.Key < b.Key && a.Value.Scenery == b.Value.Scenery
                    select $"{a.Key} and {b.Key}";
        Assert.Empty(alike);
    }

    [Fact]
    public void No_two_house_rooms_share_a_window_or_its_curtains()
    {
        Assert.All(Looks.Value, room => Assert.NotEmpty(room.Value.Window));
        var shared = from a in Looks.Value
                     from b in Looks.Value
                     where a.Key < b.Key
                     from picture in a.Value.Window.Intersect(b.Value.Window)
                     select $"{a.Key} and {b.Key}: {picture}";
        Assert.Empty(shared);
    }

    [Fact]
    public void No_two_house_rooms_share_a_clock_a_place_for_it_or_a_rug()
    {
        var rooms = Looks.Value;
        List<string> shared = [];
        foreach (var (a, one) in rooms)
        {
            foreach (var (b, other) in rooms.Where(room => room.Key > a))
            {
                if (one.Clock is { } clock && other.Clock is { } otherClock)
                {
                    shared.AddRange(clock.Pictures.Intersect(otherClock.Pictures).Select(picture => $"{a} and {b}: the clock {picture}"));
                    if (Vector2.Distance(clock.At, otherClock.At) < 150)
                        shared.Add($"{a} and {b}: the clock's place, {clock.At} and {otherClock.At}");
                }
                if (one.Rug is { } rug && other.Rug is { } otherRug)
                    shared.AddRange(rug.Intersect(otherRug).Select(picture => $"{a} and {b}: the rug {picture}"));
            }
        }
        Assert.Empty(shared);
        Assert.All([ANIMAL.MOUSE, ANIMAL.CAT, ANIMAL.DOG], animal => Assert.NotNull(rooms[animal].Clock));
    }
}

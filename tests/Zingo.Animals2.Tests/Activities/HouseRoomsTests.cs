using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>
/// Each house animal lives in a room of its own: no two rooms show the same wall, floor and furniture, and no two hang the
/// same window or curtains.
/// </summary>
public class HouseRoomsTests
{
    static readonly ANIMAL[] Dressed = [ANIMAL.MOUSE, ANIMAL.CAT, ANIMAL.DOG, ANIMAL.FISH, ANIMAL.CHAMELEON, ANIMAL.PARROT];

    /// <summary>What a child sees of a room's scenery, and the pictures of its window and whatever hangs at it.</summary>
    sealed record RoomLook(string Scenery, string[] Window);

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
            look = new($"{panel.Color}|{string.Join(",", pictures)}", [.. window]);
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
}

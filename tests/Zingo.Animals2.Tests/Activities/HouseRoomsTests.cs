using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>Each house animal lives in a room of its own: no two rooms show the same wall, floor and furniture.</summary>
public class HouseRoomsTests
{
    static readonly ANIMAL[] Dressed = [ANIMAL.MOUSE, ANIMAL.CAT, ANIMAL.DOG, ANIMAL.FISH, ANIMAL.CHAMELEON, ANIMAL.PARROT];

    /// <summary>What a child sees of a room's scenery: the colours of its panels and rug, and every picture along its wall and floor.</summary>
    static string Look(ANIMAL animal)
    {
        using var play = Play.Start(GlobalDefine.ActivityOf(animal)).UntilReady();
        var look = "";
        play.Do(() =>
        {
            var panel = play.Find("Room/Far/wainscot").Require<SpriteView>();
            var pictures = new[] { "Wall", "Floor", "Room/Far" }.SelectMany(name => play.Find(name).AllInChildren<SpriteView>())
                .Where(view => view.Node.IsActiveInScene && view.Node.Parent?.Name != "AnimalPicture")
                .Select(view => $"{view.Sprite?.Name}:{view.Color}").Order();
            look = $"{panel.Color}|{string.Join(",", pictures)}";
        });
        return look;
    }

    [Fact]
    public void Every_house_animal_has_a_room_that_looks_like_no_other()
    {
        var looks = Dressed.ToDictionary(animal => animal, Look);
        var alike = from a in looks from b in looks where a.Key < b.Key && a.Value == b.Value select $"{a.Key} and {b.Key}";
        Assert.Empty(alike);
    }
}

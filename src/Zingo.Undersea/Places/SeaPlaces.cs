using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// Where the sea's places stand, round the sea from the character's start: along the floor, one in mid-water, and four
/// that float at the surface. Each is a place entity with its box, its figure on "Spine" and its "TriggerArea" on the
/// interaction layer, which a tap chooses.
/// </summary>
static class SeaPlaces
{
    const float Pixel = GubblyGameplayScene.Pixel, Waterline = GubblyGameplayScene.Waterline, FloorTop = GubblyGameplayScene.FloorTop;

    /// <summary>Where each place stands: its x round the sea, its height, and its figure's height and width in drawing units.</summary>
    public static readonly (ActivityName Name, float X, Level Level, float Height, float Width)[] Layout =
    [
        (ActivityName.StartGame, 8, Level.Floor, 0, 0),
        (ActivityName.Gubbly_Home, 18, Level.Floor, 620, 580),
        (ActivityName.Clownfish, 31, Level.Floor, 360, 380),
        (ActivityName.Ship, 46, Level.Floor, 640, 950),
        (ActivityName.Island, 60, Level.Surface, 520, 760),
        (ActivityName.Octopus_Small, 62, Level.Floor, 320, 280),
        (ActivityName.Movie, 76, Level.Floor, 700, 660),
        (ActivityName.Pufferfish, 90, Level.Floor, 340, 380),
        (ActivityName.Stage, 104, Level.Floor, 640, 700),
        (ActivityName.Hermit_Crab, 118, Level.Floor, 300, 340),
        (ActivityName.Fishing_Bot, 128, Level.Surface, 520, 560),
        (ActivityName.Shop_Bag, 131, Level.Floor, 620, 580),
        (ActivityName.Shop_Clothing, 144, Level.Floor, 620, 580),
        (ActivityName.Shop_Hat, 157, Level.Floor, 620, 580),
        (ActivityName.Crab_Castle, 171, Level.Floor, 380, 560),
        (ActivityName.Whirlpool, 185, Level.Floor, 380, 580),
        (ActivityName.Electric_Eel, 199, Level.Floor, 380, 600),
        (ActivityName.Sufting_Bot, 212, Level.Surface, 280, 420),
        (ActivityName.Volcano, 214, Level.Floor, 560, 760),
        (ActivityName.Picnic, 229, Level.Floor, 320, 590),
        (ActivityName.Mermaid, 243, Level.Floor, 560, 470),
        (ActivityName.Bath, 257, Level.Floor, 400, 570),
        (ActivityName.Swing, 271, Level.Floor, 560, 470),
        (ActivityName.Dancing_Eel, 285, Level.Floor, 460, 720),
        (ActivityName.Bot_Phao, 296, Level.Surface, 260, 220),
        (ActivityName.Octopus_Poison, 299, Level.Floor, 420, 520),
        (ActivityName.PirateTreasure, 313, Level.Floor, 300, 360),
        (ActivityName.Seaweed, 326, Level.Floor, 420, 400),
        (ActivityName.HugeMonster, 342, Level.Floor, 520, 1200),
        (ActivityName.Food_Submarine, 356, Level.MidWater, 360, 500),
        (ActivityName.Whirlpool, 370, Level.Floor, 380, 580),
    ];

    public enum Level { Floor, MidWater, Surface }

    /// <summary>The foot of a place at that level: on the sand, in the middle of the water, or with its floaters at the waterline.</summary>
    public static float Foot(Level level) => level switch
    {
        Level.Surface => Waterline - 0.9f,
        Level.MidWater => FloorTop + 9,
        _ => FloorTop + 2.3f,
    };

    /// <summary>Puts every place into the group, each directly in it so that it goes round with the sea.</summary>
    public static void Add(Node group)
    {
        foreach (var (name, x, level, height, width) in Layout)
            AddPlace(group, name, x, Foot(level), height, width);
    }

    public static Node AddPlace(Node group, ActivityName name, float x, float y, float height, float width)
    {
        var place = group.Add(name.ToString()).At(x, y).With(new CActivityEntity { _activityName = name });
        if (height <= 0)
            return place;
        var (w, h) = (width * Pixel, height * Pixel);
        place.Box(w, h, y: h / 2);
        place.Add(CActivityEntity.SpineName).Scaled(Pixel).Rig(PlaceRigs.Figures[name], PlaceRigs.Idle, height: height);
        place.Add(CActivityEntity.TriggerAreaName).Box(w, h, y: h / 2).OnLayer(CEventManager.InteractionLayer);
        return place;
    }
}

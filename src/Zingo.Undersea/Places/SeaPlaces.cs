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
        (ActivityName.Food_Submarine, 0.5f, Level.MidWater, 540, 750),
        (ActivityName.StartGame, 8, Level.Floor, 0, 0),
        (ActivityName.Gubbly_Home, 18, Level.Floor, 930, 870),
        (ActivityName.Clownfish, 31, Level.Floor, 540, 570),
        (ActivityName.Ship, 46, Level.Floor, 1152, 1710),
        (ActivityName.Island, 60, Level.Surface, 728, 1064),
        (ActivityName.Octopus_Small, 62, Level.Floor, 480, 420),
        (ActivityName.Movie, 76, Level.Floor, 1120, 1056),
        (ActivityName.Pufferfish, 90, Level.Floor, 510, 570),
        (ActivityName.Stage, 104, Level.Floor, 1024, 1120),
        (ActivityName.Hermit_Crab, 118, Level.Floor, 450, 510),
        (ActivityName.Fishing_Bot, 128, Level.Surface, 728, 784),
        (ActivityName.Shop_Bag, 131, Level.Floor, 930, 870),
        (ActivityName.Shop_Clothing, 144, Level.Floor, 930, 870),
        (ActivityName.Shop_Hat, 157, Level.Floor, 930, 870),
        (ActivityName.Crab_Castle, 171, Level.Floor, 570, 840),
        (ActivityName.Whirlpool, 185, Level.Floor, 570, 870),
        (ActivityName.Electric_Eel, 199, Level.Floor, 570, 900),
        (ActivityName.Sufting_Bot, 212, Level.Surface, 392, 588),
        (ActivityName.Volcano, 214, Level.Floor, 1008, 1368),
        (ActivityName.Picnic, 229, Level.Floor, 480, 885),
        (ActivityName.Mermaid, 243, Level.Floor, 840, 705),
        (ActivityName.Bath, 257, Level.Floor, 600, 855),
        (ActivityName.Swing, 271, Level.Floor, 840, 705),
        (ActivityName.Dancing_Eel, 285, Level.Floor, 690, 1080),
        (ActivityName.Bot_Phao, 296, Level.Surface, 364, 308),
        (ActivityName.Octopus_Poison, 299, Level.Floor, 630, 780),
        (ActivityName.PirateTreasure, 313, Level.Floor, 450, 540),
        (ActivityName.Seaweed, 326, Level.Floor, 630, 600),
        (ActivityName.HugeMonster, 342, Level.Floor, 832, 1920),
        (ActivityName.Whirlpool, 357, Level.Floor, 570, 870),
    ];

    public enum Level { Floor, MidWater, Surface }

    /// <summary>The foot of a place at that level: on the sand, in the middle of the water, or with its floaters at the waterline.</summary>
    public static float Foot(Level level) => level switch
    {
        Level.Surface => Waterline - 0.9f,
        Level.MidWater => FloorTop + 3.5f,
        _ => FloorTop - 0.3f,
    };

    /// <summary>Puts every place into the group, each directly in it so that it goes round with the sea.</summary>
    public static void Add(Node group)
    {
        foreach (var (name, x, level, height, width) in Layout)
            AddPlace(group, name, x, Foot(level), height, width);
    }

    public static Node AddPlace(Node group, ActivityName name, float x, float y, float height, float width)
    {
        var place = group.Add(name.ToString()).At(x, y).With(SpecialPlaces.Entity(name));
        if (height <= 0)
            return place;
        var (w, h) = (width * Pixel, height * Pixel);
        // The place's own box only says where it stands; a finger on it still steers, and its area takes the taps.
        place.Box(w, h, y: h / 2).Layer = Colliders.IgnoredLayer;
        var figure = place.Add(CActivityEntity.SpineName).Scaled(Pixel).Rig(PlaceRigs.Figures[name], PlaceRigs.Idle, height: height);
        if (name == ActivityName.HugeMonster)
            NearHead.AddTo(figure, PlaceRigs.MonsterHead);
        place.Add(CActivityEntity.TriggerAreaName).Box(w, h, y: h / 2).OnLayer(CEventManager.InteractionLayer);

        // A place far from what the camera shows is neither posed nor drawn.
        place.With<CAddressableSpineEntity>();
        SeaShops.AddTo(place, name);
        if (name == ActivityName.Volcano)
            place.With(new CVolcanoIdleEffect { _idleAnimRefAsset = PlaceRigs.Idle, _spawnEffectPosOffset = new(0, h * 0.9f, 0) });
        return place;
    }
}

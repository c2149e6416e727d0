using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// Where the sea's answering things stand: a row of singing clams on the sand, sea horses and fishes that sing in
/// mid-water, sea stars by the pirates' treasure, eyes in the ship's windows, a turtle, and a seagull over the surf.
/// Their boxes take no touches, so that a finger on them still steers the character.
/// </summary>
static class SeaTriggers
{
    const float Pixel = GubblyGameplayScene.Pixel, Waterline = GubblyGameplayScene.Waterline;

    /// <summary>Every note and word that the answering things may play.</summary>
    public static IEnumerable<string> Sounds =>
    [
        .. Enumerable.Range(1, 8).SelectMany(place => new[]
        {
            CAudioNameCache.Note(CAudioNameCache.baseVoiceAhhB, place), CAudioNameCache.Note(CAudioNameCache.base808Bass, place),
            CAudioNameCache.Note(CAudioNameCache.baseTrombone, place),
        }),
        .. CAudioNameCache.pirateVoices.Values, CAudioNameCache.eyeShake,
    ];

    public static void Add(Node group)
    {
        group.Sounds(Sounds);
        float floor = SeaPlaces.Foot(SeaPlaces.Level.Floor);
        Row(group, TriggerEntityName.MusicClams, TriggerRigs.Clam, 64.8f, floor, count: 5, gap: 1.5f, height: 140, rise: 0);
        Row(group, TriggerEntityName.MusicHorses, TriggerRigs.Seahorse, 92, -5, count: 5, gap: 2.2f, height: 180, rise: 0.8f);
        Row(group, TriggerEntityName.MusicFishes, TriggerRigs.Fish, 160, -1, count: 5, gap: 2.2f, height: 130, rise: 0.9f);
        Row(group, TriggerEntityName.SeaStar, TriggerRigs.SeaStar, 303.2f, floor, count: 6, gap: 1.2f, height: 130, rise: 0);
        ShipEyes(group);
        Single<CSpineSingleTriggerEntity>(group, TriggerEntityName.SeaTurtle, TriggerRigs.Turtle, TriggerRigs.React, 121, 2, 220, 300);
        Single<CSeagullTriggerEntity>(group, TriggerEntityName.Seagull, TriggerRigs.Seagull, TriggerRigs.React, 208, Waterline + 1.6f, 80, 240);
    }

    /// <summary>A group whose children stand in a row, each higher than the last by <paramref name="rise"/>, and sing in turn.</summary>
    static Node Row(Node group, TriggerEntityName name, Rig rig, float x, float y, int count, float gap, float height, float rise)
    {
        var row = group.Add(name.ToString()).At(x, y).With(new CSpineTriggerEntity { _triggerName = name, _triggerSpineAnimation = TriggerRigs.Sing });
        for (int i = 0; i < count; i++)
        {
            var child = row.Add($"{name}_{i + 1}").At(i * gap, i * rise).Scaled(Pixel)
                .Rig(rig, TriggerRigs.Idle, height: height).Box(height, height, y: height / 2).OnLayer(Colliders.IgnoredLayer);
            child.Get<RigView>()!.TimeScale = 0.9f + 0.05f * (i % 3);
        }
        return row;
    }

    /// <summary>Eyes in the ship's three windows, which roll when the character swims past.</summary>
    static void ShipEyes(Node group)
    {
        var ship = SeaPlaces.Layout.First(place => place.Name == ActivityName.Ship);
        float share = ship.Height / 580;
        var eyes = group.Add(nameof(TriggerEntityName.ShipEyes)).At(ship.X, SeaPlaces.Foot(ship.Level))
            .With(new CSpineTriggerEntity { _triggerName = TriggerEntityName.ShipEyes, _triggerSpineAnimation = TriggerRigs.Sing, CharAnimChangeOnTrigger = false });
        (float X, float Y)[] windows = [(-220, 150), (-70, 156), (80, 162)];
        foreach (var (wx, wy) in windows)
        {
            eyes.Add("Eyes").At(wx * share * Pixel, wy * share * Pixel).Scaled(Pixel)
                .Rig(TriggerRigs.Eyes, TriggerRigs.Idle, height: 60 * share, centered: true).Box(80, 80).OnLayer(Colliders.IgnoredLayer);
        }
    }

    static void Single<T>(Node group, TriggerEntityName name, Rig rig, string reaction, float x, float y, float height, float width)
        where T : CSpineSingleTriggerEntity, new()
    {
        var thing = group.Add(name.ToString()).At(x, y).With(new T { _triggerName = name, _triggerSpineAnimation = reaction });
        thing.Add(CActivityEntity.SpineName).Scaled(Pixel).Rig(rig, TriggerRigs.Idle, height: height, centered: true);
        thing.Add(CActivityEntity.TriggerAreaName).Box(width * Pixel, height * Pixel * 1.2f).OnLayer(Colliders.IgnoredLayer);
    }
}

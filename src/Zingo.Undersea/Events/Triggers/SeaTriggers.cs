using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// Where the sea's answering things stand: a row of singing clams on the sand, sea horses and fishes that sing in
/// mid-water, sea stars by the pirates' treasure, eyes in the ship's windows, a turtle, a seagull over the surf, the sun
/// in the sky and a barrel afloat. Their boxes take no touches, so that a finger on them still steers the character.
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
        .. CAudioNameCache.pirateVoices.Values, CAudioNameCache.eyeShake, CAudioNameCache.hit, TriggerRigs.SunSound,
    ];

    /// <summary>Where the sun stands above the surface, and how wide the strip of surface below it is where it greets.</summary>
    const float SunHeight = 8.2f, SunGreetingWidth = 44;

    /// <summary>
    /// The sun, far off before the camera in the sky: it greets the character, whirling its rays and laughing, each time
    /// the character comes up to the surface below it. Its flare is the glow that the day's light sets.
    /// </summary>
    public static Node Sun(Node sky)
    {
        var sun = sky.Add(nameof(TriggerEntityName.Sun)).At(0, Waterline + SunHeight).With(new CDistant { Share = 0.97f, Offset = 7 })
            .With(new CSpineSingleTriggerEntity { _triggerName = TriggerEntityName.Sun, _triggerSpineAnimation = TriggerRigs.React });
        sun.Add("Flare").Sprite(Sprite.Stack(Sprite.Disc(8.4f).Tinted(Color.White.WithAlpha(0.12f)), Sprite.Disc(6.6f).Tinted(Color.Hex("#fff3b0").WithAlpha(0.22f))));
        sun.Add(CActivityEntity.SpineName).Scaled(Pixel).Rig(TriggerRigs.Sun, TriggerRigs.Idle, height: 560, centered: true);
        sun.Add(CActivityEntity.TriggerAreaName).At(0, -SunHeight).Box(SunGreetingWidth, 1.6f).OnLayer(Colliders.IgnoredLayer);
        return sun;
    }

    /// <summary>A barrel afloat on the surface in a gentle current of its own, which carries it away when Gubbly bumps it.</summary>
    public static Node Barrel(Node group, float x)
    {
        const float width = 1.8f, height = 2.2f;
        var barrel = group.Add("Barrel").At(x, Waterline).Box(width, height).Body(frozen: Frozen.Turning).With<CBarrelTriggerEntity>();
        barrel.Add("Picture").Scaled(Pixel * 1.2f).Sprite("undersea/triggers/barrel").Sway(4, 3.2f);
        group.Add(CBarrelTriggerEntity.EffectorsName).At(x, Waterline)
            .Add(CBarrelTriggerEntity.BuoyancyName).At(0, -2).Box(8, 4).AsTrigger()
            .With(new BuoyancyArea { SurfaceLevel = 2, Density = 2, LinearDrag = 2, AngularDrag = 2, FlowMagnitude = 1.2f });
        return barrel;
    }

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
        Barrel(group, 248);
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

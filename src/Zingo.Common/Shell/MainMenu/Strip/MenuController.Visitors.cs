/*
 * Brings moving visitors and weather to the strip of screens. InitTimer starts the countdowns, and
 * ProcessTimer, reached from OnUpdate, turns each expired one into a spawn or a disappearance.
 * Fish, waves and turtles are taken from the pools in DataManager and launched on an active
 * screen, while the black cloud, the sun and the rainbow are single objects that are shown and
 * hidden. MoveWeather and HideWeatherBetween keep the sun and the cloud in step with the sliding
 * strip.
 */
namespace Zingo.Common;

// The timers that bring trash, fish, waves, turtles and weather. They stand still while touches are held back.
public sealed partial class MenuController
{
    public const string LeftZone = "Spawn Zone Left", RightZone = "Spawn Zone Right";

    const float VisitSeconds = 50, TurtleDepth = -20, TurtleSpread = 10, TurtleLeftAngle = -60, TurtleRightAngle = -120;

    public static readonly IReadOnlyList<string> WaveZones = ["Spawn Zone Wave 1", "Spawn Zone Wave 2", "Spawn Zone Wave 3"];

    static readonly Vector2 CloudRisesFrom = new(5, -10), SunRisesFrom = new(-5, -10);

    /// <summary>
    /// The 6 belongs to weatherItemLoopTime alone; the other three are 0 until they are set from
    /// outside.
    /// </summary>
    public float fishLoopTime, waveLoopTime, turtleLoopTime, weatherItemLoopTime = 6;
    public Node blackCloudInitPos = null!, sunInitPos = null!, rainbowInitPos = null!;

    readonly Timer timer1 = new(), timer2 = new(), timer3 = new(), timer4 = new(), timer6 = new(), timer7 = new(), timer8 = new();

    Menu_Weather_BlackCloud blackCloudObject => DataManager.blackCloudObject;
    Menu_Weather_Sun sunObject => DataManager.sunObject;
    Menu_Weather_WhiteCloud_RainBow rainbowObject => DataManager.rainbowObject;

    /// <summary>
    /// Picks a random point in the zone's hit box. The box's offset and size alone decide it; the
    /// zone node's own position is not added.
    /// </summary>
    static Vector2 SpotIn(GameObjectUtils screen, string zone)
    {
        var box = screen.Node[zone].Require<HitBox>();
        return Rand.In(Rect.Around(box.Offset, box.Size));
    }

    void InitTimer()
    {
        timer1.SetCountDown(DataManager.showTrashTime);
        timer2.SetCountDown(fishLoopTime);
        timer3.SetCountDown(waveLoopTime);
        timer4.SetCountDown(weatherItemLoopTime);
        timer6.SetCountDown(blackCloudObject.timeOut);
        timer7.SetCountDown(sunObject.timeOut);
        timer8.SetCountDown(turtleLoopTime);
    }

    void ProcessTimer()
    {
        if (timer1.TickEvery(DataManager.showTrashTime))
            DataManager.SpawnTrash();
        if (timer2.TickEvery(fishLoopTime))
            SpawnFish();
        if (timer3.TickEvery(waveLoopTime))
            SpawnWave();
        if (timer8.TickEvery(turtleLoopTime))
            SpawnTurtle();
        if (timer4.TickEvery(weatherItemLoopTime))
            ChooseWeather();
        // The && lets timer6 tick only while the cloud shows, so its time on screen is not used up
        // while it is hidden. The sun and timer7 work the same way.
        if (blackCloudObject.ShowOnScreen && timer6.Tick())
            blackCloudObject.ShowOnScreen = false;
        if (sunObject.ShowOnScreen && timer7.Tick())
            sunObject.ShowOnScreen = false;
    }

    void SpawnFish()
    {
        var template = Rand.Pick(DataManager.fishTemplates);
        // The swimming direction decides the entrance: a fish bound right starts on the first
        // active screen, one bound left on the last. Any other direction yields no screen, and the
        // visit is dropped.
        var (screen, zone) = template.moveDirection switch
        {
            DIRECTION.RIGHT => (FindFirstActiveItem(), LeftZone),
            DIRECTION.LEFT => (FindLastActiveItem(), RightZone),
            _ => (null, ""),
        };
        // Without a screen or an idle fish of that group the spawn is skipped, not queued; the
        // next chance comes when timer2 runs out again.
        if (screen is null || DataManager.GetFishFromPool(template.groupFishId) is not { } fish)
            return;
        fish.Launch(this, screen, SpotIn(screen, zone));
        fish.SetActiveTime(VisitSeconds);
    }

    void SpawnWave()
    {
        var template = Rand.Pick(DataManager.waveTemplates);
        if (FindFirstActiveItem() is not { } screen || DataManager.GetWaveFromPool(template.waveId) is not { } wave)
            return;
        wave.Launch(this, screen, SpotIn(screen, Rand.Pick(WaveZones)));
        wave.SetActiveTime(VisitSeconds);
        wave.moveDirection = DIRECTION.RIGHT;
        wave.CacheLocalPosition();
    }

    void SpawnTurtle()
    {
        if (FindMidActiveItem() is not { } screen || DataManager.GetTurtleFromPool() is not { } turtle)
            return;
        var headsLeft = Rand.Chance(0.5f);
        // A turtle heading left starts at an x from 0 to 10, one heading right from 0 to -10, so
        // each has the middle ahead of it.
        turtle.Launch(this, screen, new(Rand.Range(0, headsLeft ? TurtleSpread : -TurtleSpread), TurtleDepth));
        turtle.SetRotation(headsLeft ? TurtleLeftAngle : TurtleRightAngle);
        if (headsLeft)
            turtle.TurnLeft();
        else
            turtle.TurnRight();
    }

    /// <summary>
    /// Draws among the weather that is not on screen. The drawn one may still decline, for instance
    /// near home, and then nothing appears until timer4 runs out again.
    /// </summary>
    void ChooseWeather()
    {
        List<Action> candidates = [];
        if (!blackCloudObject.ShowOnScreen)
            candidates.Add(ShowBlackCloud);
        if (!sunObject.ShowOnScreen)
            candidates.Add(ShowSun);
        if (!rainbowObject.ShowOnScreen)
            candidates.Add(ShowWhiteCloudRainBow);
        if (candidates.Count > 0)
            Rand.Pick(candidates)();
    }

    void ShowBlackCloud()
    {
        // Refilled even if the cloud then stays away, which has no effect because timer6 does not
        // tick while the cloud is hidden.
        timer6.SetCountDown(blackCloudObject.timeOut);
        if (!IsAwayFromHome() || IsNear(sunObject, blackCloudInitPos))
            return;
        blackCloudObject.Arrive(blackCloudInitPos.Position, CloudRisesFrom);
        blackCloudObject.ChangeAnimSleep();
    }

    void ShowSun()
    {
        timer7.SetCountDown(sunObject.timeOut);
        if (IsAwayFromHome() && !IsNear(blackCloudObject, sunInitPos))
            sunObject.Arrive(sunInitPos.Position, SunRisesFrom);
    }

    void ShowWhiteCloudRainBow()
    {
        // The rainbow may also appear near home, and only the sun keeps it away, not the black
        // cloud.
        if (FindMidActiveItem() is null || IsNear(sunObject, rainbowInitPos))
            return;
        rainbowObject.Node.Position = rainbowInitPos.Position;
        rainbowObject.Node.IsActive = true;
        rainbowObject.Init();
    }

    /// <summary>
    /// False when there is no middle screen, and also when it is the first content screen,
    /// items[1].
    /// </summary>
    bool IsAwayFromHome() => FindMidActiveItem() is { } middle && middle != items[1];

    /// <summary>
    /// An inactive guest is never near. With the default objectSize, a guest 32 away from the
    /// anchor still counts as near, one 33 away does not.
    /// </summary>
    bool IsNear(SkyGuest guest, Node anchor) =>
        guest.Node.IsActiveInScene && Vector3.Distance(guest.Node.Position, anchor.Position) <= objectSize.X;

    /// <summary>Moves the sun and the black cloud, while they are on screen, along with the strip.</summary>
    void MoveWeather(float dx)
    {
        foreach (var guest in (ReadOnlySpan<SkyGuest>)[sunObject, blackCloudObject])
        {
            if (guest.ShowOnScreen)
                guest.Node.X += dx;
        }
    }

    /// <summary>Hides the sun and the black cloud if they stand over the home island.</summary>
    void HideWeatherBetween(float left, float right)
    {
        foreach (var guest in (ReadOnlySpan<SkyGuest>)[sunObject, blackCloudObject])
        {
            if (guest.Node.IsActiveInScene && guest.Node.X > left && guest.Node.X < right)
                guest.HideObject();
        }
    }
}

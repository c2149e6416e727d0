using static Zingo.Mechanics.Minigames.FishBowlAnims;

namespace Zingo.Mechanics.Minigames;

/// <summary>
/// The fish's bowl-jumping game, which each pack sets in a room of its own: a little fish slides to and fro along the power
/// bar, and a tap leaps the goldfish. Tapped while the marker is in the yellow zone, the fish makes the level's good leap,
/// through a star and into a bowl; before the zone the leap is too weak, after it too strong, and the fish tumbles in slow
/// motion out of sight and is put back into its bowl, blinking. Each star raises the level, which brings the next zone;
/// the last star's landing wins the game, and <see cref="BackDelay"/> later the pack's <see cref="AfterWin"/> leads on.
/// The pack says whether the bar runs again after each landing (<see cref="BarAfterLanding"/>), and what the lesson's leap
/// is (<see cref="LessonLeap"/>).
/// </summary>
/// <remarks>
/// Its start: the launch vectors are widened for the wide screen, the first zone shows, the fish's trigger and figure are
/// listened to, the bar's ends are lined up with the marker, the lesson is prepared, and the curtain opens. A frame: the
/// blink colour while the fish is put back, then (unless held) the tap, then the marker.
/// </remarks>
public abstract partial class FishBowlGame : MinigameManager
{
    /// <summary>What is heard: a leap, a fall that starts and its drop, a star taken, a splash and the win.</summary>
    public const string JumpSound = "Throw", FallSound = "Fall-short", DropSound = "Fall-2", StarSound = "Boost-Pickup",
        SplashSound = "water-spill", WinSound = "Victory-Trumpet";

    /// <summary>The tags of the water's surface in a bowl and of the fish.</summary>
    public const string WaterSurface = "WaterSurface", PlayerTag = "Player";

    /// <summary>Seconds from the win to the fade, and from a good landing to the bar's return.</summary>
    public const float BackDelay = 6, ResetDelay = 1.4f;

    /// <summary>The lesson's leap, straight up through the first star and back into the bowl.</summary>
    public static readonly Vector2 TutorialLeap = new(0, 3200);

    const float WeakSlowAfter = 0.3f, StrongSlowAfter = 0.6f, SlowSeconds = 1, SlowVelocity = 1 / 75f, SlowGravity = 1 / 100f;
    const float SplashAllowedAfter = 0.2f, TiltDegrees = -15, TiltSeconds = 0.2f;

    public Node go = null!;
    public Node start = null!, end = null!;
    public Node acceptStartPos1 = null!, acceptStartPos2 = null!, acceptStartPos3 = null!;
    public Node acceptEndPos1 = null!, acceptEndPos2 = null!, acceptEndPos3 = null!;
    public Node yellowArea1 = null!, yellowArea2 = null!, yellowArea3 = null!;
    public Node fishGo = null!;
    public Body rigidBodyFish = null!;
    public RigView skeAnimFish = null!;
    public RigView meshRendererFish = null!;
    public ObjectTrigger2D waterEffectTrigger = null!;
    public RigView? effect0, effect1, effect2, effect3;
    public List<Collider> boxs = [];
    public Node spawnPoint1 = null!, spawnPoint2 = null!, spawnPoint3 = null!;
    public Vector2 jumpFailForce1, jumpFailForce2, jumpFailForce3;
    public Vector2 jumpSuccessForce1, jumpSuccessForce2, jumpSuccessForce3;
    public Vector2 jumpOutForce1, jumpOutForce2, jumpOutForce3;
    public Node tutorialPanel = null!, mask = null!, blackScreen = null!;
    public HandTutorial hand = null!;
    public SpriteView colorCacher = null!;
    public Node? m_EffectFinal;

    public float speed = 200;
    public int jumpFailLayer = 100;
    public int numStarOnScreen;
    public int level = 1;
    public bool isJumpSuccess, jumpIn, invulnerable;
    public bool runPowerBar = true, enableUpdate = true, isForward = true;
    public bool playTutorial = true, enableTouch = true;
    public Vector2 saveVelocity;
    public float saveAngularVelocity, saveGravity;
    public int originLayer;
    public float m_IphoneXScalePercent = 1;

    /// <summary>Whether the current good leap has landed already: a second touch of the bowl does not count again.</summary>
    public bool hasLanded;

    /// <summary>
    /// How long the bar runs after a missed leap before it takes a tap. A child who taps on and on would otherwise leap again
    /// the moment the fish is back, with the marker where it stopped, miss again and creep towards the zone by a finger's
    /// width a try; so the marker swims a little way first and the next tap falls nearer the zone, or in it.
    /// </summary>
    public const float BarBackSeconds = 0.4f;

    /// <summary>How much longer the bar, back after a missed leap, lets taps pass.</summary>
    readonly Timer barBack = new();

    /// <summary>Where the hole stands and how large it is while it shows the first zone.</summary>
    Vector3 maskPlace, maskScale;

    /// <summary>Whether the bar runs again once a good landing has settled, for the next leap to be timed on it.</summary>
    protected virtual bool BarAfterLanding => true;

    /// <summary>The lesson's leap: by default straight up through the first star and back into the bowl.</summary>
    protected virtual Vector2 LessonLeap => TutorialLeap;

    /// <summary>What follows the win, <see cref="BackDelay"/> after it.</summary>
    protected abstract void AfterWin();

    protected override void SetUp()
    {
        if (CMNG_MultipleResolution.IsInIphoneXBoundary())
            m_IphoneXScalePercent = CMNG_MultipleResolution.GetIphoneXScalePercent();
        Widen(ref jumpFailForce1);
        Widen(ref jumpFailForce2);
        Widen(ref jumpFailForce3);
        Widen(ref jumpSuccessForce1);
        Widen(ref jumpSuccessForce2);
        Widen(ref jumpSuccessForce3);
        Widen(ref jumpOutForce1);
        Widen(ref jumpOutForce2);
        Widen(ref jumpOutForce3);

        foreach (var effect in (ReadOnlySpan<RigView?>)[effect0, effect1, effect2, effect3])
            Spend(effect);
        yellowArea1.IsActive = true;
        yellowArea2.IsActive = yellowArea3.IsActive = false;
        waterEffectTrigger.TriggerEnter = ShowEffectFish;
        skeAnimFish.Completed += play =>
        {
            if (play.Name == nameof(Fish_Fun))
                skeAnimFish.Play(nameof(Fish_Idle), loop: true);
        };
        originLayer = meshRendererFish.Order;
        end.Position = end.Position with { Y = go.Position.Y, Z = go.Position.Z };
        start.Position = start.Position with { Y = go.Position.Y, Z = go.Position.Z };
        (maskPlace, maskScale) = (mask.Position, mask.LocalScale);
        if (playTutorial)
            PrepareTutorial();
    }

    void Widen(ref Vector2 force) => force.X *= m_IphoneXScalePercent;

    /// <summary>A splash waits unseen, as it is once it has played.</summary>
    static void Spend(RigView? effect)
    {
        if (effect is null)
            return;
        effect.Play(nameof(Fish_Effect_NuocVang));
        effect.Seek(effect.DurationOf(nameof(Fish_Effect_NuocVang)));
    }

    protected override void OnUpdate()
    {
        if (invulnerable)
            skeAnimFish.Color = colorCacher.Color;
        if (!enableUpdate)
            return;
        if (runPowerBar)
            barBack.Update(Time.Delta);
        if (PlayTouch.Pressed)
            OnPress();
        if (runPowerBar)
            MoveMarker();
    }

    void OnPress()
    {
        if (playTutorial)
        {
            if (enableTouch)
                LeapForTheLesson();
            return;
        }
        if (!runPowerBar || !barBack.IsDone() || level is < 1 or > 3)
            return;
        var x = go.X;
        var (zoneStart, zoneEnd) = Zone(level);
        if (x < zoneStart)
            Leap(isGood: false, FailForce(level), WeakSlowAfter);
        else if (x < zoneEnd)
            Leap(isGood: true, SuccessForce(level), 0);
        else
            Leap(isGood: false, OutForce(level), StrongSlowAfter);
        runPowerBar = false;
    }

    /// <summary>The start and end x of the zone of a level, 1 to 3.</summary>
    public (float Start, float End) Zone(int which) => which switch
    {
        1 => (acceptStartPos1.X, acceptEndPos1.X),
        2 => (acceptStartPos2.X, acceptEndPos2.X),
        _ => (acceptStartPos3.X, acceptEndPos3.X),
    };

    Vector2 FailForce(int which) => which switch { 1 => jumpFailForce1, 2 => jumpFailForce2, _ => jumpFailForce3 };

    Vector2 SuccessForce(int which) => which switch { 1 => jumpSuccessForce1, 2 => jumpSuccessForce2, _ => jumpSuccessForce3 };

    Vector2 OutForce(int which) => which switch { 1 => jumpOutForce1, 2 => jumpOutForce2, _ => jumpOutForce3 };

    Node SpawnPoint(int which) => which switch { 1 => spawnPoint1, 2 => spawnPoint2, _ => spawnPoint3 };

    /// <summary>The level's good leap, from wherever the fish is: through the level's star and into the next bowl.</summary>
    public void JumpSuccess() => Leap(isGood: true, SuccessForce(level), 0);

    void Leap(bool isGood, Vector2 launch, float slowAfter)
    {
        isJumpSuccess = isGood;
        hasLanded = false;
        SetBowls(isGood);
        Launch(launch);
        if (!isGood)
            After(slowAfter, Tumble);
    }

    /// <summary>Every leap: the leap's animation and its sound, then the launch.</summary>
    void Launch(Vector2 velocity)
    {
        skeAnimFish.Play(nameof(Fish_Jump_Minigame));
        AudioManager.Instance.PlayNewSoundV1(JumpSound);
        rigidBodyFish.Wake();
        rigidBodyFish.Velocity = velocity;
    }

    /// <summary>A failed leap turns into a slow tumble in front of everything, and then a fall out of sight.</summary>
    void Tumble()
    {
        meshRendererFish.Order = jumpFailLayer;
        (saveVelocity, saveAngularVelocity, saveGravity) = (rigidBodyFish.Velocity, rigidBodyFish.Spin, rigidBodyFish.GravityScale);
        rigidBodyFish.Velocity = saveVelocity * SlowVelocity;
        rigidBodyFish.Spin = saveAngularVelocity * SlowVelocity;
        rigidBodyFish.GravityScale = saveGravity * SlowGravity;
        skeAnimFish.Play(nameof(Fish_Scare_Minigame), loop: true);
        AudioManager.Instance.PlayNewSoundV1(FallSound);
        After(SlowSeconds, () =>
        {
            rigidBodyFish.Velocity = saveVelocity / 2;
            rigidBodyFish.Spin = saveAngularVelocity / 2;
            rigidBodyFish.GravityScale = saveGravity;
            AudioManager.Instance.PlayNewSoundV1(DropSound);
        });
    }

    void MoveMarker()
    {
        var step = speed * MathF.Min(Time.Delta, 1);
        var before = go.X;
        go.X += isForward ? step : -step;
        if (go.X >= end.X)
            isForward = false;
        else if (go.X <= start.X)
            isForward = true;
        // The little fish faces the way it swims; its picture looks to the left.
        go.LocalScale = go.LocalScale with { X = MathF.Abs(go.LocalScale.X) * (isForward ? -1 : 1) };
        if (playTutorial)
        {
            var (zoneStart, zoneEnd) = Zone(1);
            var middle = (zoneStart + zoneEnd) / 2;
            if ((before < middle && go.X >= middle) || (before > middle && go.X <= middle))
            {
                runPowerBar = false;
                ShowTutorial();
            }
        }
    }

    /// <summary>Switches the bowls' solid colliders on or off.</summary>
    public void SetBowls(bool on)
    {
        foreach (var box in boxs)
            box.IsEnabled = on;
    }

    /// <summary>The fish's trigger met something: on a water surface, the level's splash, once a leap.</summary>
    public void ShowEffectFish(Collider other)
    {
        if (other.Node.Tag != WaterSurface)
            return;
        var effect = level switch { 1 => effect0, 2 => effect1, 3 => effect2, 4 => effect3, _ => null };
        if (effect is null || !jumpIn)
            return;
        jumpIn = false;
        effect.Node.Position = fishGo.Position with { Z = effect.Node.Position.Z };
        effect.TimeScale = 1;
        effect.Play(nameof(Fish_Effect_NuocVang));
        AudioManager.Instance.PlayNewSoundV1(SplashSound);
    }

    /// <summary>A star taken: one fewer on screen and the level after it.</summary>
    public void IncreaseLevel() => level++;

    /// <summary>After a good landing: the happy flip while stars remain; with none left, the win.</summary>
    public void CheckFinish()
    {
        if (numStarOnScreen > 0)
        {
            skeAnimFish.Play(nameof(Fish_Fun));
            return;
        }
        enableUpdate = false;
        skeAnimFish.Play(nameof(Fish_Radio_Fun), loop: true);
        m_EffectFinal?.IsActive = true;
        AudioManager.Instance.PlayNewSoundV1(WinSound);
        p_IsEndGame = true;
        After(BackDelay, AfterWin);
    }

    /// <summary>The bar comes back for the next leap, at its start, with the level's zone; it runs if the pack has it run.</summary>
    public virtual void ResetPowerBar()
    {
        SetBowls(true);
        go.X = start.X;
        if (BarAfterLanding)
            runPowerBar = true;
        if (level == 2)
            (yellowArea1.IsActive, yellowArea2.IsActive, yellowArea3.IsActive) = (false, true, false);
        else if (level == 3)
            (yellowArea1.IsActive, yellowArea2.IsActive, yellowArea3.IsActive) = (false, false, true);
    }

    /// <summary>The fish, fallen out of sight, is put back over its bowl and blinks before it drops in.</summary>
    public void RespawnFish()
    {
        skeAnimFish.Play(nameof(Fish_Idle), loop: true);
        meshRendererFish.Order = originLayer;
        rigidBodyFish.Velocity = Vector2.Zero;
        if (level is >= 1 and <= 3)
            fishGo.Position = SpawnPoint(level).Position with { Z = fishGo.Position.Z };
        SetBowls(true);
        jumpIn = true;
        invulnerable = true;
        PausePhysic();
        var blink = Tween.Sequence();
        for (var i = 0; i < 5; i++)
            blink.Call(() => colorCacher.Color = Color.White.WithAlpha(0)).Wait(0.05f)
                .Call(() => colorCacher.Color = Color.White).Wait(0.05f);
        blink.For(this).Then(() =>
        {
            skeAnimFish.Color = Color.White;
            ResumePhysic();
        });
    }

    /// <summary>Holds the fish where it is, keeping its motion for later.</summary>
    public void PausePhysic()
    {
        (saveVelocity, saveAngularVelocity, saveGravity) = (rigidBodyFish.Velocity, rigidBodyFish.Spin, rigidBodyFish.GravityScale);
        rigidBodyFish.Kind = BodyKind.Kinematic;
        rigidBodyFish.Stop();
    }

    /// <summary>Lets the fish go on with the motion kept.</summary>
    public void ResumePhysic()
    {
        rigidBodyFish.Kind = BodyKind.Dynamic;
        rigidBodyFish.Velocity = saveVelocity;
        rigidBodyFish.Spin = saveAngularVelocity;
        rigidBodyFish.Wake();
    }

    /// <summary>Back to swimming.</summary>
    public void ChangeAnimSwim() => skeAnimFish.Play(nameof(Fish_Idle), loop: true);

    /// <summary>The fish met a bowl: after a good leap, the landing; after being put back, the bar again.</summary>
    public void OnLanding()
    {
        if (isJumpSuccess)
        {
            if (hasLanded)
                return;
            hasLanded = true;
            CheckFinish();
            skeAnimFish.Node.TurnLocalTo(0, TiltSeconds);
            if (!p_IsEndGame)
                After(ResetDelay, ResetPowerBar);
        }
        else if (invulnerable)
        {
            invulnerable = false;
            skeAnimFish.Color = Color.White;
            SetBowls(true);
            BackInTheBowl();
        }
    }

    /// <summary>The fish, put back after a miss, is in its bowl again: the bar runs for the next try.</summary>
    protected virtual void BackInTheBowl()
    {
        runPowerBar = true;
        barBack.SetCountDown(BarBackSeconds);
    }

    /// <summary>The fish passed through a star during a good leap; answers whether the star was taken.</summary>
    public bool TakeStar(Node star, Node? effect, float bounceSpeed)
    {
        if (!isJumpSuccess || !star.IsActive)
            return false;
        numStarOnScreen--;
        IncreaseLevel();
        skeAnimFish.Play(nameof(Fish_Idle), loop: true);
        PausePhysic();
        jumpIn = true;
        effect?.IsActive = true;
        AudioManager.Instance.PlayNewSoundV1(StarSound);
        star.IsActive = false;
        Bounce(bounceSpeed).Then(() =>
        {
            skeAnimFish.Node.TurnLocalTo(TiltDegrees, TiltSeconds);
            ResumePhysic();
        });
        return true;
    }

    /// <summary>The fish swells in ever bigger beats and ends a tenth larger than it was.</summary>
    Tween Bounce(float pace)
    {
        var size = fishGo.LocalScale.X;
        float[] steps = [0.06f, 0.02f, 0.12f, 0.04f, 0.18f, 0.06f, 0.2f, 0.08f, 0.1f];
        var bounce = Tween.Sequence()
            .Append(fishGo.ScaleTo(size + 0.05f, 0.2f * pace))
            .Append(fishGo.ScaleTo(size, 0.05f));
        for (var i = 0; i < steps.Length; i++)
            bounce.Append(fishGo.ScaleTo(size + steps[i], (i % 2 == 0 ? 0.1f : 0.05f) * pace));
        return bounce.For(this);
    }

    /// <summary>Lets the fish leap again: the bowls' colliders and the bar come back on.</summary>
    public void ContinueGame()
    {
        SetBowls(true);
        runPowerBar = true;
    }
}

using static Zingo.Animals2.NameAnimCollection.Fish.FISH_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_EFFECT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_TOY;

namespace Zingo.Animals2;

/// <summary>The radio and the flower, the fish's side of them.</summary>
public sealed partial class FishController
{
    /// <summary>
    /// When the splashes of the dance come, and when the watered flower opens. The fish here spits a jet of water across the
    /// bowl's rim that takes <see cref="PlantSplashSeconds"/> to reach the pot, and the shower falls on the flower from then;
    /// so the flower opens 0.3 s into the shower (1.3 s after the tap), where it would open 0.6 s after a splash that comes
    /// at once, while the water is still in the air.
    /// </summary>
    const float DanceSplash1 = 1.6f, DanceSplash2 = 2.1f, BloomAfter = 1.3f, PlantSplashSeconds = 1.0f;

    public void ProcessRadioActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!runningRadio)
            PlayRadio();
    }

    public void PlayRadio()
    {
        skeAnimRadio.TimeScale = 1;
        skeAnimRadio.Play(NameAnimCollection.Fish.Radio, loop: false);
        runningAnim = true;
        runningRadio = true;
        ChangeFishAnim(Fish_Radio_Fun, loop: false, force: true);
        ShowEffectHitWater_1(effectDancePos.Position, DanceSplash1);
        ShowEffectHitWater_2(effectDancePos.Position, DanceSplash2);
    }

    public void ProcessFlowerPotActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        if (isSleeping)
        {
            item.isReady = false;
            runningAnim = true;
            WakeUp();
            SwimTo(waterPlantPosition.Position, () => WaterThePlant(item));
            return;
        }
        if (runningAnim)
            return;
        item.isReady = false;
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        SwimTo(waterPlantPosition.Position);
        WaterThePlant(item);
    }

    void WaterThePlant(ActivityObject pot)
    {
        ChangeFishAnim(Fish_Tuoi_Hoa, loop: false, force: true);
        SpitAt(effectWaterPlantPosition.Position, PlantSplashSeconds);
        Later(PlantSplashSeconds, () => PlayEffect(skeAnimWaterPlant, effectWaterPlantPosition.Position, Fish_Effect_TuoiChau));
        Later(BloomAfter, () => pot.Get<FlowerPot_Fish>()?.ChangeAnimFun());
        AudioManager.Play("water-spill");
    }
}

/// <summary>
/// The flower in its pot by the bowl: it blooms in a colour of its own, wilts to that colour's dry shade after a while, and
/// hangs dry until the fish splashes it, when it blooms again in a new colour.
/// </summary>
public sealed class FlowerPot_Fish : Component
{
    public RigView skeAnimFlower = null!;
    public ActivityObject activityFlowerPot = null!;

    /// <summary>The bloom colours, and the dry shade of each.</summary>
    public List<Color> flowerColors = [], dryFlowerColors = [];

    public float bloomTime = 4;
    public bool isBloom = true;

    bool changingColor;
    readonly Timer bloomTimeCD = new();
    int colorId;
    Color color = Color.White;
    Tween? tween;

    /// <summary>Whether the flower blooms, and the colour it has now.</summary>
    public bool IsBlooming => isBloom;

    public Color FlowerColor => color;

    public int ColorIndex => colorId;

    protected override void OnFirstFrame()
    {
        if (skeAnimFlower.Has(FishRigs.Petals))
            Paint(RandomColor());
        if (isBloom)
        {
            bloomTimeCD.SetCountDown(4);
            activityFlowerPot.isReady = false;
        }
        skeAnimFlower.Completed += _ =>
        {
            if (skeAnimFlower.Animation == nameof(Fish_Chau_Hoa_Sad))
            {
                activityFlowerPot.isReady = true;
                ChangeAnim(Fish_Chau_Hoa_Sad_Loop, loop: true);
            }
        };
    }

    protected override void OnDestroyed() => tween?.Kill();

    void Paint(Color value)
    {
        color = value;
        skeAnimFlower.Slot(FishRigs.Petals).Color = value;
    }

    public Color RandomColor()
    {
        colorId = Rand.Range(0, flowerColors.Count);
        return flowerColors[colorId];
    }

    protected override void OnUpdate()
    {
        if (!Countdown.Ends(ref isBloom, bloomTimeCD))
            return;
        bloomTimeCD.SetCountDown(bloomTime);
        ChangeAnim(Fish_Chau_Hoa_Sad, loop: false);
        TweenTo(dryFlowerColors[colorId], GetAnimDuration(nameof(Fish_Chau_Hoa_Sad)));
    }

    /// <summary>The fish's splash: the flower lifts and opens in a new colour.</summary>
    public void ChangeAnimFun()
    {
        ChangeAnim(Fish_Chau_Hoa_Fun, loop: false);
        activityFlowerPot.isReady = false;
        isBloom = true;
        TweenTo(RandomColor(), GetAnimDuration(nameof(Fish_Chau_Hoa_Fun)));
    }

    void TweenTo(Color target, float seconds)
    {
        changingColor = true;
        tween?.Kill();
        tween = Tween.Value(color, target, MathF.Max(seconds, 0.01f), Paint).For(this).Then(() => changingColor = false);
    }

    /// <summary>Whether the flower's colour is on its way to another.</summary>
    public bool ChangingColor => changingColor;

    public void ChangeAnim(Enum name, bool loop)
    {
        skeAnimFlower.TimeScale = 1;
        skeAnimFlower.Play(name.ToString(), loop);
    }

    public float GetAnimDuration(string name) => skeAnimFlower.DurationOf(name) is > 0 and var d ? d : -1;
}

/// <summary>
/// Air bubbles that rise from the bottom of the bowl in little groups, drifting sideways less and less as they go: a tap
/// bursts one with a pop, and the top of the water takes back those that reach it.
/// </summary>
public sealed class WaterBubbleSpawner : Component
{
    public Vector2 delaySpawnTime = new(1.2f, 2.4f), numObjectSpawn = new(1, 4), initScaleValue = new(0.3f, 0.5f),
        fullScaleValue = new(0.8f, 1.2f), FullScaleTime = new(0.8f, 1.6f), velocityX = new(-40, 40), velocityY = new(70, 110);

    public List<WaterBubble> bubbles = [];
    public bool enableSpawn = true;
    public readonly Timer runTime = new();

    /// <summary>Where the water's top lies: a bubble that rises to it is gone.</summary>
    public float waterSurface;

    public void StartSpawnBubble() => enableSpawn = true;

    public void StopSpawnBubble() => enableSpawn = false;

    protected override void OnFirstFrame()
    {
        foreach (var bubble in bubbles)
        {
            bubble.waterSurface = waterSurface;
            bubble.Node.IsActive = false;
        }
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            PopAt(Camera.Main.ScreenToWorld(Input.Position).AsVector2());
        if (!enableSpawn || Countdown.Runs(runTime))
            return;
        runTime.SetCountDown(Between(delaySpawnTime));
        SpawnBubble();
    }

    /// <summary>Bursts the bubble under a finger, if any.</summary>
    public bool PopAt(Vector2 point)
    {
        foreach (var bubble in bubbles)
        {
            if (bubble.Node.IsActive && bubble.Contains(point))
                return bubble.Tapped();
        }
        return false;
    }

    static float Between(Vector2 range) => range.X + Rand.Value * (range.Y - range.X);

    public void SpawnBubble()
    {
        var count = Rand.Range((int)numObjectSpawn.X, Math.Max((int)numObjectSpawn.X, (int)numObjectSpawn.Y));
        for (var i = 0; i < count; i++)
        {
            if (bubbles.Find(bubble => !bubble.Node.IsActive) is not { } bubble)
                return;
            bubble.Node.IsActive = true;
            bubble.Node.Position = Node.Position + new Vector3(Between(new(-30, 30)), 0, 0);
            var start = Between(initScaleValue);
            bubble.Node.LocalScale = new(start);
            bubble.Grow(Between(fullScaleValue), Between(FullScaleTime));
            bubble.velocity = new(Between(velocityX), Between(velocityY));
            bubble.ShowBubble();
        }
    }
}

/// <summary>One air bubble: it rises, slowing sideways, and bursts when tapped.</summary>
public sealed class WaterBubble : Component
{
    public SpriteView spriteRenderer = null!;
    public RigView skeAnimBoom = null!;

    /// <summary>How fast the bubble rises and drifts, and how fast its drift dies away.</summary>
    public Vector2 velocity;

    public float test = 50, waterSurface = float.PositiveInfinity, radius = 34;

    bool isInitDone, isHit = true;
    Tween? growing;

    public bool IsHit => isHit;

    protected override void OnFirstFrame()
    {
        skeAnimBoom.Completed += _ => Node.IsActive = false;
        skeAnimBoom.Node.IsActive = false;
        isInitDone = true;
    }

    protected override void OnDestroyed() => growing?.Kill();

    public void Grow(float scale, float seconds)
    {
        growing?.Kill();
        growing = Node.ScaleTo(scale, seconds).For(this);
    }

    protected override void OnUpdate()
    {
        if (isHit)
            return;
        var slow = test * Time.Delta;
        velocity.X = velocity.X > 0 ? MathF.Max(0, velocity.X - slow) : velocity.X < 0 ? MathF.Min(0, velocity.X + slow) : 0;
        Node.Position += new Vector3(velocity * Time.Delta, 0);
        if (Node.Position.Y >= waterSurface)
            Node.IsActive = false;
    }

    public bool Contains(Vector2 point) =>
        !isHit && Vector2.Distance(point, Node.Position.AsVector2()) <= MathF.Max(radius * Node.LocalScale.X, AnimalActivity.TapSlop * 0.6f);

    public void ShowBubble()
    {
        isHit = false;
        spriteRenderer.Node.IsActive = true;
        Node.IsActive = true;
        if (isInitDone)
            skeAnimBoom.Node.IsActive = false;
    }

    /// <summary>A tap: the bubble bursts, unless it is bursting already.</summary>
    public bool Tapped()
    {
        if (isHit)
            return false;
        isHit = true;
        HitBubble();
        return true;
    }

    public void HitBubble()
    {
        spriteRenderer.Node.IsActive = false;
        skeAnimBoom.Node.IsActive = true;
        skeAnimBoom.TimeScale = 1;
        skeAnimBoom.Play(nameof(Fish_Effect_BongBongNo), loop: false);
        AudioManager.Play("Bubble-pop");
    }
}

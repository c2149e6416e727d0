using static Zingo.Animals2.NameAnimCollection.Fish.BOT_CAT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_EFFECT_ANIMS;

namespace Zingo.Animals2;

/// <summary>The two visitors, the fish's side of them: it splashes the cat, and scares the diver.</summary>
public sealed partial class FishController
{
    /// <summary>When the splash leaves the water for the cat, and when it lands on it, after the tap.</summary>
    const float CatSplashSeconds = 1.6f, CatWetSeconds = 2.28f;

    public void ProcessBotCatActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!item.isReady || item.Get<BotCat>() is not { } cat)
            return;
        if (isSleeping)
        {
            runningAnim = true;
            WakeUp(swims: false);
        }
        else if (runningAnim)
        {
            return;
        }
        item.isReady = false;
        runningAnim = true;
        ChangeFishAnim(Fish_Tuoi_Bot_Cat, loop: false, force: true);
        cat.enableTimer = false;
        cat.hitWater = true;
        SwimTo(waterBotPosition.Position);
        SpitAt(effectWaterBotPosition.Position, CatSplashSeconds);
        Later(CatSplashSeconds, () => PlayEffect(skeAnimWaterBot, effectWaterBotPosition.Position, Fish_Effect_Tuoi_Bot_Cat));
        Later(CatWetSeconds, cat.BotHitWater);
    }

    void ProcessBotActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!item.isReady || item.Get<BotDiver>() is not { } diver)
            return;
        if (isSleeping)
        {
            runningAnim = true;
            WakeUp();
        }
        else if (runningAnim)
        {
            return;
        }
        runningAnim = true;
        diver.movement.Stop();
        diver.enableUpdate = false;
        SwimTo(diver.fishAnimPos.Position, () =>
        {
            diver.PlayAnimBotScare();
            ChangeFishAnim(Fish_Scare_Bot, loop: false, force: true);
            playingItem = item;
        });
    }
}

/// <summary>
/// The cat, who comes in from the side every little while, taps at the glass, waits and goes; splashed by the fish, it
/// takes fright and runs off. It keeps out of the way while the diver is on a visit.
/// </summary>
public sealed class BotCat : Component
{
    public BotDiver botDiver = null!;
    public Movement movement = null!;
    public ActivityObject activityBotCat = null!;
    public RigView skeAnim = null!;
    public Node enterPos = null!, exitPos = null!, soundOnOffPoint = null!;
    public float hidingTime = 6, waitingTime = 3, speed = 260;
    public bool hitWater, isMute, enableTimer = true;

    readonly Timer runTime = new();
    bool isHiding = true;

    /// <summary>Whether the cat is at the bowl or on its way there.</summary>
    public bool InScreen => !isHiding;

    public bool IsHiding => isHiding;

    public string? Playing => skeAnim.Animation;

    protected override void OnFirstFrame()
    {
        activityBotCat.isReady = false;
        runTime.SetCountDown(hidingTime * 0.5f);
        movement.Node.Position = exitPos.Position;
        movement.p_speed = speed;
        skeAnim.Completed += _ => OnCompleteAnim(skeAnim.Animation);
        StandIn.Mute(skeAnim, isMute);
    }

    protected override void OnUpdate()
    {
        var heard = movement.Node.Position.X < soundOnOffPoint.Position.X;
        if (heard == isMute)
        {
            isMute = !heard;
            StandIn.Mute(skeAnim, isMute);
        }
        RunTimer();
    }

    public void RunTimer()
    {
        if (!enableTimer)
            return;
        if (Countdown.Runs(runTime))
            return;
        if (botDiver.InScreen)
        {
            runTime.SetExistTime(MathF.Max(runTime.GetExistTime(), 0) + 5);
            return;
        }
        if (isHiding)
        {
            isHiding = false;
            runTime.SetCountDown(waitingTime);
            ShowBotCat();
        }
        else
        {
            isHiding = true;
            runTime.SetCountDown(hidingTime);
            HideBotCat();
        }
        enableTimer = false;
    }

    void Play(Enum name, bool loop)
    {
        skeAnim.TimeScale = 1;
        skeAnim.Play(name.ToString(), loop);
    }

    public void ShowBotCat()
    {
        activityBotCat.isReady = true;
        hitWater = false;
        Play(Fish_Bot_Cat_Walk, loop: true);
        FlipFace(FACE_DIRECTION.LEFT);
        movement.SetDestination(enterPos.Position, () =>
        {
            if (hitWater)
            {
                // Splashed on the way in: it waits for its fright, and a fright already under way ends with its walk out.
                if (skeAnim.Animation != nameof(Fish_Bot_Cat_Scare))
                    Play(Fish_Bot_Cat_Wait, loop: true);
                return;
            }
            activityBotCat.isReady = false;
            Play(Fish_Bot_Cat_DapKinh, loop: false);
        });
    }

    public void HideBotCat()
    {
        activityBotCat.isReady = false;
        Play(Fish_Bot_Cat_Walk, loop: true);
        FlipFace(FACE_DIRECTION.RIGHT);
        movement.SetDestination(exitPos.Position, () => enableTimer = true);
    }

    /// <summary>The cast's cat is drawn facing left: it faces right mirrored.</summary>
    public void FlipFace(FACE_DIRECTION dir)
    {
        if (dir == FACE_DIRECTION.NONE)
            return;
        var node = movement.Node;
        node.LocalScale = node.LocalScale with { X = MathF.Abs(node.LocalScale.X) * (dir == FACE_DIRECTION.LEFT ? 1 : -1) };
    }

    public void OnCompleteAnim(string? name)
    {
        if (name == nameof(Fish_Bot_Cat_DapKinh))
        {
            Play(Fish_Bot_Cat_Wait, loop: true);
            enableTimer = true;
            activityBotCat.isReady = true;
        }
        else if (name == nameof(Fish_Bot_Cat_Scare))
        {
            HideBotCat();
        }
    }

    /// <summary>The splash lands: the cat stops where it is and takes fright, and then it goes.</summary>
    public void BotHitWater()
    {
        movement.Stop();
        Play(Fish_Bot_Cat_Scare, loop: false);
    }
}

/// <summary>
/// The diver, who comes down into the bowl every little while, takes a gem from the chest and carries it back up, laughing;
/// scared by the fish, he lets go of his gem and flees. He waits while the cat is about, or while the fish is busy.
/// </summary>
public sealed class BotDiver : Component
{
    public BotCat botCat = null!;
    public FishController? p_FishController;
    public ActivityObject activityBot = null!;
    public Movement movement = null!;
    public RigView skeAnimBot = null!, skeAnimTreasureChest = null!;

    /// <summary>Where the diver waits between visits, off the screen; the chest he dives to; and where the fish comes to scare him.</summary>
    public Node initPoint = null!, treasureChest = null!, soundOnOffPoint = null!, fishAnimPos = null!;

    /// <summary>
    /// Behind the bowl's water, which hides him, where his climb begins and ends; the top of the rim, that he climbs up onto;
    /// and the water just below it, that he hops into.
    /// </summary>
    public Node behindPoint = null!, rimPoint = null!, surfacePoint = null!;

    /// <summary>His order behind the bowl, while he climbs up or down its back, and in front of it, in the water.</summary>
    public int behindOrder, frontOrder;

    /// <summary>The loose gems, one for each the diver may hold, which fall when he lets go.</summary>
    public List<Node> gemPhysic = [];

    /// <summary>Where loose gems vanish: outside the glass.</summary>
    public Rect disableGemArea;

    public Vector2 flyForce = new(160, 120);
    public float normalSpeed = 230, fastSpeed = 420, scareSpeed = 520, timeDelayShow = 10, waterLevel, underseaLevel;

    /// <summary>How fast a loose gem sinks through the water, and how low it can sink.</summary>
    public float sinking = 320, sandLevel;

    public bool isMute, enableUpdate = true;

    /// <summary>How long the climb up or down the back of the bowl takes, and the hop over the rim, and how high that hop goes.</summary>
    const float ClimbSeconds = 0.7f, HopSeconds = 0.45f, HopHeight = 90;

    readonly Timer runtime = new();
    int gemIndex;
    bool gemOnHand, isShowing, hopping;
    Vector2 gemVelocity;
    Routine? laughing, handing;

    /// <summary>Whether the diver is on a visit.</summary>
    public bool InScreen => isShowing;

    public bool GemOnHand => gemOnHand;

    public int GemIndex => gemIndex;

    public string? Playing => skeAnimBot.Animation;

    protected override void OnFirstFrame()
    {
        activityBot.isReady = false;
        movement.Node.Position = initPoint.Position;
        skeAnimBot.Order = behindOrder;
        movement.p_speed = normalSpeed;
        runtime.SetCountDown(timeDelayShow);
        foreach (var gem in gemPhysic)
            gem.IsActive = false;
        HideHeldGems();
        laughing = Run(PlaySoundFun());
        StandIn.Mute(skeAnimBot, isMute);
        ChangeAnimBot(Fish_Bot_KhoBau_Wait, loop: true);
    }

    protected override void OnDestroyed()
    {
        laughing?.Stop();
        handing?.Stop();
    }

    void HideHeldGems()
    {
        for (var i = 0; i < FishRigs.GemColors.Length; i++)
            skeAnimBot.Slot(FishRigs.HeldGem(i)).Color = FishRigs.GemColors[i].WithAlpha(0);
    }

    public IEnumerable<Wait> PlaySoundFun()
    {
        while (true)
        {
            yield return Wait.Seconds(2 + Rand.Value);
            if (gemOnHand)
                AudioManager.Play(Rand.Value > 0.5f ? "Laugh-Hihi-B" : "Laugh-Interested-B");
        }
    }

    public void ChangeAnimBot(Enum name, bool loop)
    {
        skeAnimBot.TimeScale = 1;
        skeAnimBot.Play(name.ToString(), loop);
    }

    public void ChangeAnimTreasureChest(string name, bool loop)
    {
        skeAnimTreasureChest.TimeScale = 1;
        skeAnimTreasureChest.Play(name, loop);
    }

    protected override void OnUpdate()
    {
        MoveLooseGem();
        if (isShowing)
        {
            var y = movement.Node.Position.Y;
            activityBot.isReady = !hopping && y < waterLevel && y > underseaLevel;
            var heard = y < soundOnOffPoint.Position.Y;
            if (heard == isMute)
            {
                isMute = !heard;
                StandIn.Mute(skeAnimBot, isMute);
            }
        }
        if (!enableUpdate)
            return;
        if (Countdown.Runs(runtime))
            return;
        if (botCat.InScreen || p_FishController?.RunningAnim == true)
        {
            runtime.SetExistTime(MathF.Max(runtime.GetExistTime(), 0) + 5);
            return;
        }
        isShowing = true;
        enableUpdate = false;
        runtime.SetCountDown(timeDelayShow);
        ChangeAnimBot(Fish_Bot_KhoBau_Wait, loop: true);
        Arrive(() => movement.SetDestination(treasureChest.Position, AtTheChest));
    }

    /// <summary>Climbs up the back of the bowl onto its rim, and hops in over it.</summary>
    void Arrive(Action then)
    {
        var node = movement.Node;
        movement.Stop();
        hopping = true;
        skeAnimBot.Order = behindOrder;
        node.Position = behindPoint.Position;
        node.MoveTo(rimPoint.Position, ClimbSeconds).Then(() =>
        {
            skeAnimBot.Order = frontOrder;
            AudioManager.Play("Bounce");
            node.JumpTo(surfacePoint.Position, HopHeight, HopSeconds).Then(() =>
            {
                AudioManager.Play("water-spill");
                hopping = false;
                then();
            });
        });
    }

    /// <summary>Swims up, hops out onto the rim and climbs down the back of the bowl out of sight.</summary>
    void Leave(Action then) => movement.SetDestination(surfacePoint.Position, () =>
    {
        var node = movement.Node;
        hopping = true;
        AudioManager.Play("Bounce");
        node.JumpTo(rimPoint.Position, HopHeight, HopSeconds).Then(() =>
        {
            skeAnimBot.Order = behindOrder;
            node.MoveTo(behindPoint.Position, ClimbSeconds).Then(() =>
            {
                node.Position = initPoint.Position;
                hopping = false;
                then();
            });
        });
    });

    void AtTheChest()
    {
        ChangeAnimBot(Fish_Bot_KhoBau_Fun, loop: true);
        ChangeAnimTreasureChest(NameAnimCollection.Fish.Chest, loop: false);
        Leave(AtHome);
        handing = After(0.05f, () =>
        {
            gemOnHand = true;
            ShowRandomGem();
        });
    }

    void AtHome()
    {
        HideHeldGems();
        enableUpdate = true;
        gemOnHand = false;
        isShowing = false;
    }

    public void ShowRandomGem()
    {
        gemIndex = Rand.Range(0, FishRigs.GemColors.Length);
        skeAnimBot.Slot(FishRigs.HeldGem(gemIndex)).Color = FishRigs.GemColors[gemIndex];
    }

    public void PlayAnimBotScare()
    {
        ChangeAnimBot(Fish_Bot_KhoBau_Scare, loop: false);
        isShowing = false;
        enableUpdate = false;
        activityBot.isReady = false;
    }

    /// <summary>The frightened diver lets go of his gem, which sinks, and flees home fast.</summary>
    public void BotReturnHome()
    {
        handing?.Stop();
        if (gemOnHand && gemIndex < gemPhysic.Count)
        {
            var gem = gemPhysic[gemIndex];
            gem.IsActive = true;
            gem.Position = skeAnimBot.Node.ToWorld(skeAnimBot.Bone("hand_right").Position.WithZ(0)) with { Z = gem.Position.Z };
            gemVelocity = flyForce;
            gemOnHand = false;
        }
        HideHeldGems();
        movement.p_speed = scareSpeed;
        Leave(() =>
        {
            movement.p_speed = normalSpeed;
            enableUpdate = true;
            runtime.SetCountDown(timeDelayShow);
            ChangeAnimBot(Fish_Bot_KhoBau_Wait, loop: true);
            if (gemIndex < gemPhysic.Count)
            {
                gemVelocity = Vector2.Zero;
                gemPhysic[gemIndex].IsActive = false;
            }
        });
    }

    /// <summary>The dropped gem flies off the diver's hand and sinks to the sand, slowed by the water.</summary>
    void MoveLooseGem()
    {
        if (gemIndex >= gemPhysic.Count || gemPhysic[gemIndex] is not { IsActive: true } gem)
            return;
        gemVelocity.Y -= sinking * Time.Delta;
        gemVelocity *= MathF.Max(0, 1 - 1.6f * Time.Delta);
        var next = gem.Position + new Vector3(gemVelocity * Time.Delta, 0);
        if (next.Y <= sandLevel)
        {
            next.Y = sandLevel;
            gemVelocity = Vector2.Zero;
        }
        gem.Position = next;
        UnactiveGem(gem);
    }

    /// <summary>A gem that leaves the bowl is gone.</summary>
    public void UnactiveGem(Node gem)
    {
        if (disableGemArea.Contains(gem.Position.AsVector2()))
            gem.IsActive = false;
    }
}

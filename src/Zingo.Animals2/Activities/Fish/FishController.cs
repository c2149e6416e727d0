using static Zingo.Animals2.NameAnimCollection.Fish.FISH_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_EFFECT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The goldfish in its bowl: it never swims by itself, only where something sends it. Tapped, it says its name and does a
/// trick; fed from its tin, it eats or turns away; sent to its cage it sleeps there, shown by its sleeping double, until a
/// tap wakes it. It dances to the radio, splashes the dry flower and the cat, and scares the diver into dropping his gem.
/// </summary>
/// <remarks>
/// The fish is free, busy awake or asleep (busy the whole time it sleeps, its figure parked out of sight). The flower, the
/// cat and the diver answer taps while the fish sleeps: each wakes it first, then does its work. The fish's home is where it
/// starts; after a trick, the idle, the flower or the cat it stays where it swam.
/// </remarks>
public sealed partial class FishController : HouseActivity
{
    /// <summary>When the splash of the first trick and of the idle comes, into its animation.</summary>
    const float TrickSplashSeconds = 0.5f, WaitSplashSeconds = 2.5f;

    /// <summary>How long the spat water flies, and how high its arc rises; how long poured flakes take to sink.</summary>
    const float JetFlightSeconds = 0.55f, JetArc = 260, FlakeSinkSeconds = 1.2f;

    /// <summary>How long the sleeping fish idles between two of its sleeps.</summary>
    const float SleepPause = 4;

    public FishFoodManager foodManager = null!;

    /// <summary>The water that the fish spits at the flower and the cat, and the flakes poured into the bowl.</summary>
    public WaterJet jet = null!, flakes = null!;

    /// <summary>Where the poured flakes enter the water, and where they reach the fish's mouth.</summary>
    public Node flakesFrom = null!, flakesTo = null!;

    /// <summary>How far ahead of the fish's middle its mouth is.</summary>
    public float mouthReach = 80;

    /// <summary>The sleeping fish shown in the cage, and the radio.</summary>
    public RigView skeAnimSubFishSleep = null!, skeAnimRadio = null!;

    /// <summary>The sleeping fish's object, which carries its touchable.</summary>
    public Node subFish = null!;

    /// <summary>The splash on the cat, the splash on the flower, and the two splashes at the top of the water.</summary>
    public RigView skeAnimWaterBot = null!, skeAnimWaterPlant = null!, skeAnimFishEffect = null!, skeAnimFishEffect1 = null!;

    /// <summary>The fish's own touchable; the sleeping fish's is among <see cref="AnimalActivity.items"/>.</summary>
    public ActivityObject activityFish = null!;

    public Node showSubFishPos = null!, effectWaterBotPosition = null!, effectWaterPlantPosition = null!, effectPos = null!,
        effectDancePos = null!, FishEffectPosition = null!, waterBotPosition = null!, waterPlantPosition = null!;

    /// <summary>How fast the fish swims.</summary>
    public float swimSpeed = 380;

    AudioController? fishAudioContoller;
    Vector3 cacheFishPos, originFishPos;
    bool runningRadio, isSleeping;

    /// <summary>Whether an activity runs; also the whole time the fish sleeps.</summary>
    public bool RunningAnim => runningAnim;

    public bool IsSleeping => isSleeping;

    public bool RadioPlays => runningRadio;

    /// <summary>Where the fish lives, and where it goes back to after a sleep or a scare.</summary>
    public Vector3 Home => originFishPos;

    /// <summary>What the fish plays now.</summary>
    public string? Playing => skeAnim.Animation;

    protected override void Begin()
    {
        skeAnimSubFishSleep.Completed += _ => OnSubFishComplete(skeAnimSubFishSleep.Animation);
        skeAnimRadio.Completed += _ =>
        {
            if (skeAnimRadio.Animation == NameAnimCollection.Fish.Radio)
                runningRadio = false;
        };
        foreach (var effect in new[] { skeAnimWaterBot, skeAnimWaterPlant, skeAnimFishEffect, skeAnimFishEffect1 })
        {
            effect.Completed += _ => effect.Node.IsActive = false;
            effect.Node.IsActive = false;
        }
        foodManager.fishEatFood.Add(FishEatFood);
        foodManager.onSucessChooseFood.Add(OnFoodChosen);
        foodManager.TakeOver();
        // A choice opened for the fish that has just woken is served, though the fish is still busy coming home.
        p_FoodController?.Accepts = null;
        IdleTime.Restart();
        fishAudioContoller = skeAnim.Node.Get<AudioController>();
        skeAnimSubFishSleep.IsEnabled = false;
        StandIn.Mute(skeAnimSubFishSleep, true);
        originFishPos = movement.Node.Position;
        movement.p_speed = swimSpeed;
    }

    // ---- input: no ground to swim to

    protected override void ProcessClickOpenGround(Vector3 point) { }

    public override void ProcessClickGround(Vector3 point) { }

    /// <summary>The visitors, the little fish and the plant answer even while the fish is busy, and the bowl while it sleeps.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Food, item => { if (!runningAnim || isSleeping) ProcessFishFood(item); }, PropTable.WhileBusy },
        { ITEM_TYPE.Cage, ProcessCageActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity, PropTable.WhileBusy },
        { ITEM_TYPE.SubAnimal, ProcessSubFishActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Radio, ProcessRadioActivity },
        { ITEM_TYPE.FlowerPot, ProcessFlowerPotActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Sub_Bot, ProcessBotCatActivity, PropTable.WhileBusy },
    };

    // ---- animations

    /// <summary>Plays one of the fish's animations; the same one goes on unless forced to start again.</summary>
    public void ChangeFishAnim(Enum name, bool loop, bool force)
    {
        if (force)
            fishAudioContoller?.StopAll();
        ChangeAnim(name.ToString(), loop, force);
    }

    /// <summary>Plays one of the sleeping fish's animations, which also keeps the stuck guard quiet.</summary>
    public void ChangeSubFishAnim(Enum name, bool loop)
    {
        stuckTime = 0;
        skeAnimSubFishSleep.TimeScale = 1;
        skeAnimSubFishSleep.Play(name.ToString(), loop);
    }

    void SwimTo(Vector3 point, Action? arrived = null)
    {
        movement.p_speed = swimSpeed;
        AutoSwitchFaceDirection(movement.Node.Position, point);
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, arrived);
    }

    void Free()
    {
        runningAnim = false;
        ChangeFishAnim(Fish_Idle, loop: true, force: true);
    }

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Fish.FISH_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Fish_Food_1 or Fish_Food_2 or Fish_Food_3 or Fish_Tap_1 or Fish_Tap_2 or Fish_Tuoi_Hoa or Fish_Tuoi_Bot_Cat
                or Fish_Radio_Fun:
                Free();
                break;
            case Fish_Wait:
                IdleTime.Restart();
                Free();
                break;
            case Fish_Scare_Bot:
                (playingItem?.Get<BotDiver>())?.BotReturnHome();
                ChangeFishAnim(Fish_Walk, loop: true, force: true);
                SwimTo(originFishPos, Free);
                break;
        }
    }

    // ---- the fish itself

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        ChangeFishAnim(Fish_Idle, loop: true, force: false);
        PlayVoiceAnimal(() =>
        {
            if (Rand.Value > 0.5f)
            {
                ChangeFishAnim(Fish_Tap_1, loop: false, force: true);
                SwimTo(effectPos.Position);
                ShowEffectHitWater_1(FishEffectPosition.Position, TrickSplashSeconds);
            }
            else
            {
                ChangeFishAnim(Fish_Tap_2, loop: false, force: true);
            }
        });
    }

    protected override void OnIdleTimeUp()
    {
        if (activityFish.heightLevel != HEIGHT_LEVEL.LOW)
            return;
        runningAnim = true;
        ChangeFishAnim(Fish_Wait, loop: false, force: true);
        SwimTo(effectPos.Position);
        ShowEffectHitWater_1(FishEffectPosition.Position, WaitSplashSeconds);
    }

    // ---- sleep

    void ProcessCageActivity(ActivityObject item)
    {
        runningAnim = true;
        p_FoodController?.ActiveChooseFood(false);
        var destination = (item.Get<StopPosition>()?.stopPos ?? item.Node).Position;
        ChangeFishAnim(Fish_Walk, loop: true, force: true);
        SwimTo(destination, () =>
        {
            isSleeping = true;
            ShowSubFish();
            ChangeSubFishAnim(Fish_Sleep, loop: false);
            cacheFishPos = movement.Node.Position;
            movement.Node.Position = StandIn.Parking;
            ChangeFishAnim(Fish_Idle, loop: true, force: true);
        });
    }

    public void ShowSubFish()
    {
        var sub = subFish;
        sub.Position = showSubFishPos.Position;
        skeAnimSubFishSleep.IsEnabled = true;
        sub.IsActive = true;
        SubFishItem?.isReady = true;
        StandIn.Mute(skeAnim, true);
        StandIn.Mute(skeAnimSubFishSleep, false);
    }

    public void HideSubFish()
    {
        subFish.IsActive = false;
        StandIn.Mute(skeAnim, false);
        StandIn.Mute(skeAnimSubFishSleep, true);
    }

    ActivityObject? SubFishItem => items.Find(item => item.itemType == ITEM_TYPE.SubAnimal);

    void OnSubFishComplete(string? name)
    {
        if (name != nameof(Fish_Sleep) || !isSleeping)
            return;
        ChangeSubFishAnim(Fish_Idle, loop: true);
        Later(SleepPause, () =>
        {
            if (isSleeping)
                ChangeSubFishAnim(Fish_Sleep, loop: false);
        });
    }

    /// <summary>The fish wakes: its double goes, and the fish is back where it fell asleep, facing right, swimming on unless told not to.</summary>
    void WakeUp(bool swims = true)
    {
        isSleeping = false;
        HideSubFish();
        movement.Node.Position = cacheFishPos;
        FlipFace(FACE_DIRECTION.RIGHT);
        if (swims)
            ChangeFishAnim(Fish_Walk, loop: true, force: true);
    }

    public void ProcessSubFishActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!isSleeping)
            return;
        WakeUp();
        SwimTo(originFishPos, Free);
    }

    // ---- food

    void ProcessFishFood(ActivityObject item)
    {
        if (activityFish.heightLevel != item.heightLevel)
            return;
        playingItem = item;
        if (item.isReady)
            return;
        foodManager.IsPanelFoodActive = p_FoodController?.IsOpen == true;
        if (foodManager.IsPanelFoodActive)
        {
            foodManager.HidePanelChooseFood();
            p_FoodController?.ActiveChooseFood(false);
            return;
        }
        if (isSleeping)
        {
            WakeUp();
            SwimTo(originFishPos, OpenFood);
            return;
        }
        OpenFood();
    }

    void OpenFood()
    {
        p_FoodController?.ActiveChooseFood(true);
        p_FoodController?.RecreateFood();
        foodManager.ShowPanelChooseFood();
    }

    void OnFoodChosen()
    {
        runningAnim = true;
        if (!foodManager.IsFishPour())
        {
            foodManager.fishEatFood.ForEach(eat => eat());
            return;
        }
        // Poured flakes first sink through the water to the fish, which eats them as they reach its mouth.
        flakes.Sink(flakesFrom.Position, flakesTo.Position, FlakeSinkSeconds);
        Later(FlakeSinkSeconds + flakes.Spread * 0.5f, () => foodManager.fishEatFood.ForEach(eat => eat()));
    }

    void FishEatFood()
    {
        runningAnim = true;
        foodManager.ShowAnimDisappear();
        movement.Stop();
        // The food floats in front of the fish's mouth, which faces left.
        FlipFace(FACE_DIRECTION.LEFT);
        var anim = !foodManager.IsFishLikeFood() ? Fish_Food_3 : foodManager.IsFishPour() ? Fish_Food_1 : Fish_Food_2;
        p_FoodController?.EatFood(anim != Fish_Food_3, anim.ToString());
        ChangeFishAnim(anim, loop: false, force: true);
    }

    // ---- splashes

    /// <summary>The fish spits a jet of water from its mouth, over the top of the bowl, to land on a target at a set time.</summary>
    public void SpitAt(Vector3 target, float landsAt)
    {
        Later(Math.Max(0, landsAt - JetFlightSeconds), () =>
        {
            var at = movement.Node.Position;
            var mouth = at + new Vector3(MathF.Sign(target.X - at.X) * mouthReach, 0, 0);
            jet.Throw(mouth, target, JetArc, JetFlightSeconds);
        });
    }

    public void ShowEffectHitWater_1(Vector3 point, float delay) => Splash(skeAnimFishEffect, point, delay);

    public void ShowEffectHitWater_2(Vector3 point, float delay) => Splash(skeAnimFishEffect1, point, delay);

    void Splash(RigView effect, Vector3 point, float delay) => Later(delay, () =>
    {
        PlayEffect(effect, point, Fish_Effect_NuocVang);
        AudioManager.Play("water-spill");
    });

    static void PlayEffect(RigView effect, Vector3 point, NameAnimCollection.Fish.FISH_EFFECT_ANIMS name)
    {
        effect.Node.Position = point with { Z = effect.Node.Position.Z };
        effect.Node.IsActive = true;
        effect.TimeScale = 1;
        effect.Play(name.ToString(), loop: false);
    }

    // ---- exits

    protected override string MinigameScene => GlobalDefine.MinigameOf(ANIMAL.FISH);

    /// <summary>Opens the bowl again, from the start.</summary>
    public void Retry() => GameUtils.LoadScene(GlobalDefine.ActivityOf(ANIMAL.FISH));
}

using static Zingo.Animals2.NameAnimCollection.Frog;
using static Zingo.Animals2.NameAnimCollection.Frog.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.FROG_ANIMS;

namespace Zingo.Animals2;

/// <summary>The spring toy that flings the frog into the pond, its cage, and the band that its radio calls.</summary>
public sealed partial class FrogActivityController
{
    public const float RideSeconds = 0.2f, FlingSeconds = 1, DiveSeconds = 0.3f, SurfaceSeconds = 0.8f, MusicDelay = 0.5f;

    public const string SlipSound = "Slip", DrumVoice = "Giggle-Cute-B", HarpVoice = "Laugh-Hihi-B", BabiesSong = "Frog-Babies-Song",
        RadioSound = "Radio-Tune";

    public RigView skeAnimToy = null!;

    /// <summary>Follows the toy's seat; the frog rides it.</summary>
    public Node toyBone = null!;

    public float jumpToyPower = 350, flyPower = 500;

    /// <summary>The water where the fling lands.</summary>
    public Rect dropZone;

    /// <summary>The water over the frog while it is in the pond after its fling.</summary>
    public SpriteView waterCover1 = null!, waterCover2 = null!;

    /// <summary>Where the frog's figure is under its node: dived, and swimming at the surface.</summary>
    public Vector3 underWaterLocalPos, surfaceLocalPos;

    public int underWaterLayer = -500;

    public Node sleepPosition = null!;
    public int sleepingLayer = -610;

    public Movement movementBotDrum = null!, movementBotHarp = null!;
    public SpineObject spineAnimBotDrum = null!, spineAnimBotHarp = null!;
    public AudioController? BotDrumAudioController, BotHarpAudioController;

    /// <summary>Ready while its visitor is home; the radio calls the band only when both are.</summary>
    public ActivityObject activityDrum = null!, activityHarp = null!;

    /// <summary>Follow the drum and the harp that the visitors carry; the carry holds them while they walk.</summary>
    public BoneFollower drumBone = null!, harpBone = null!;

    /// <summary>The draw orders of the visitors at their places.</summary>
    public int meshDrum, meshHarp;

    /// <summary>The bush the visitors jump out of, and where they play.</summary>
    public Node initBotPosition = null!, playDrumPosition = null!, playHarpPosition = null!;

    public Vector3 initBotDrumPosition, initBotHarpPosition;
    public float botDrumJumpPower = 300, botHarpJumpPower = 300;
    public int botInBushLayer = -991;
    public bool isBotDrumReady, isBotHarpReady, isFrogReady;
    public List<FrogBaby> FrogBabys = [];

    /// <summary>Whether the band is playing: from the last player's arrival to the end of the frog's lead.</summary>
    public bool IsBandPlaying { get; private set; }

    void BeginBand()
    {
        spineAnimBotDrum.skeAnimation.Completed += play => BotFinished(play.Name);
        spineAnimBotHarp.skeAnimation.Completed += play => BotFinished(play.Name);
        BotDrumAudioController = spineAnimBotDrum.Get<AudioController>();
        BotHarpAudioController = spineAnimBotHarp.Get<AudioController>();
        var left = leftBound!.Node.Position.X;
        // Home is off the left edge, at the height where each visitor stands in the scene.
        initBotDrumPosition = movementBotDrum.Node.Position with { X = left };
        initBotHarpPosition = movementBotHarp.Node.Position with { X = left };
        movementBotDrum.Node.Position = initBotDrumPosition with { Z = movementBotDrum.Node.Position.Z };
        movementBotHarp.Node.Position = initBotHarpPosition with { Z = movementBotHarp.Node.Position.Z };
        Carry(drumBone, 1);
        Carry(harpBone, 1);
    }

    /// <summary>While a visitor walks its instrument is held up before it; while it plays its own moves drive it.</summary>
    static void Carry(BoneFollower follower, float weight)
    {
        if (follower.View is { } view && follower.Bone is { } bone && view.Has(bone))
            view.Bone(bone).Weight = weight;
    }

    // ---- the toy

    void ProcessToyActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (InWater)
        {
            if (activityAnimal.heightLevel == HEIGHT_LEVEL.LOW)
                return;
            runningAnim = true;
            BackToBank(() => ProcessToyActivity(item));
            return;
        }
        if (WokenFirst(() => ProcessToyActivity(item)))
            return;
        runningAnim = true;
        var stop = item.Require<StopPosition>().stopPos;
        Walk(stop.Position, () =>
        {
            var seat = toyBone.Position with { Z = Root.Position.Z };
            Face(seat);
            Root.JumpTo(seat, jumpToyPower, HopSeconds).Linear().Then(Ride);
        });
    }

    void Ride()
    {
        Root.SetParent(toyBone, keepWorldPose: true);
        skeAnimToy.TimeScale = 1;
        skeAnimToy.Play(ToyFling, loop: false);
        Play(Frog_Idle, loop: true);
        After(RideSeconds, Fling);
    }

    /// <summary>A random point of the water where the fling lands.</summary>
    public Vector3 DropPoint() => new(Rand.Range(dropZone.Left, dropZone.Right), Rand.Range(dropZone.Bottom, dropZone.Top), 0);

    void Fling()
    {
        Detach();
        var target = DropPoint() with { Z = Root.Position.Z };
        FlipFace(FACE_DIRECTION.LEFT);
        Play(Frog_Loxo_Jump);
        Root.JumpTo(target, flyPower, FlingSeconds).Linear().Then(SplashDown);
    }

    /// <summary>The fling's take-off has played: the frog tumbles through the air, righting itself.</summary>
    void Tumble()
    {
        Play(Frog_Loxo_Fly, loop: true);
        Root.TurnTo(0, 0.5f);
        AudioManager.Instance.PlayNewSoundV1(SlipSound, 0.5f);
    }

    void SplashDown()
    {
        activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
        SetAnimalLayer(underWaterLayer);
        foreach (var cover in new[] { waterCover1, waterCover2 })
        {
            cover.Color = cover.Color.WithAlpha(1);
            cover.Node.IsActive = true;
        }
        waterCover2.Color = waterCover1.Color;
        ShowEffectWater(Root.Position);
        skeAnimEffectWater?.Play(Splash, loop: false);
        var figure = skeAnim.Node;
        figure.MoveLocalTo(underWaterLocalPos, DiveSeconds).Eased(Ease.OutCirc).Then(() =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            Play(Frog_Loxo_Final);
            figure.MoveLocalTo(surfaceLocalPos, SurfaceSeconds).Then(() =>
            {
                waterCover2.Node.IsActive = false;
                waterCover1.FadeTo(0.75f, 0.2f);
            });
        });
    }

    /// <summary>Up again: it swims to the bank and jumps out there.</summary>
    void SwimBack()
    {
        Play(Frog_Swim, loop: true);
        frogAudioController?.PlayAudioName(SwimSound, doLoop: true);
        Face(jumpLandPosition.Position);
        movement.p_speed = swimSpeed;
        movement.SetDestination(jumpLandPosition.Position with { Z = Root.Position.Z }, () =>
        {
            var bank = midstairItem.jumpLandPosision.Position;
            Face(bank);
            Play(Frog_Jump);
            var figure = skeAnim.Node;
            figure.JumpTo(bank with { Z = figure.Position.Z }, jumpPower, HopSeconds).Then(() =>
            {
                waterCover1.Node.IsActive = false;
                activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
                activityAnimal.heightLevel = HEIGHT_LEVEL.MEDIUM;
                runningAnim = false;
                Play(Frog_Idle, loop: true);
                SetAnimalLayer(normalLayer);
                SyncPosition();
            });
        });
    }

    // ---- the cage

    void ProcessCageActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (InWater)
        {
            if (activityAnimal.heightLevel == HEIGHT_LEVEL.LOW)
                return;
            runningAnim = true;
            BackToBank(() =>
            {
                FlipFace(FACE_DIRECTION.LEFT);
                ProcessCageActivity(item);
            });
            return;
        }
        if (runningSleeping)
        {
            // A tap on the cage only wakes the frog.
            Wakeup(null);
            return;
        }
        runningAnim = true;
        var stop = item.Require<StopPosition>().stopPos;
        Walk(stop.Position, () =>
        {
            playingItem = item;
            sleepingPlace = item;
            FlipFace(FACE_DIRECTION.LEFT);
            var scale = sleepPosition.LocalScale;
            Root.ScaleTo(new Vector3(MathF.CopySign(scale.X, Root.LocalScale.X), scale.Y, Root.LocalScale.Z), WakeSeconds);
            SetAnimalLayer(sleepingLayer);
            movement.SetDestination(sleepPosition.Position with { Z = Root.Position.Z }, () => Play(Frog_Sleep));
        });
    }

    // ---- the radio and the band

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Cage, ProcessCageActivity },
        { ITEM_TYPE.Seed, ProcessSeedActivity },
        { ITEM_TYPE.Radio, ProcessRadioActivity },
        { ITEM_TYPE.Stairs, item => ProcessDuckweedsActivity(item, null) },
        { ITEM_TYPE.Stone, ProcessStoneActivity },
    };

    /// <summary>
    /// The radio calls the band: the two visitors jump out of the bush to their places, the frog goes to the middle pad to
    /// lead, and once all three are there the babies come up onto their lily pads and they all play and sing.
    /// </summary>
    public void ProcessRadioActivity(ActivityObject item)
    {
        if (!activityHarp.isReady || !activityDrum.isReady)
            return;
        // In the pond at the lowest height the frog could not come to lead, and the band would wait for ever.
        if (InWater && activityAnimal.heightLevel == HEIGHT_LEVEL.LOW)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (WokenFirst(() => ProcessRadioActivity(item), free: true))
            return;
        isBotDrumReady = isBotHarpReady = isFrogReady = false;
        activityDrum.isReady = activityHarp.isReady = false;
        runningAnim = true;
        item.Node.Find("Picture")?.PunchScale(new(0.15f, 0.15f, 0), 0.5f);
        AudioManager.Play(RadioSound);
        CallVisitor(movementBotDrum, spineAnimBotDrum, BotDrumAudioController, nameof(Bot_Trong_Walk), DrumVoice, playDrumPosition,
            botDrumJumpPower, 0.5f, nameof(Bot_Trong_Play_Wait), drumBone, () => isBotDrumReady = true);
        CallVisitor(movementBotHarp, spineAnimBotHarp, BotHarpAudioController, nameof(Bot_Play_Walk), HarpVoice, playHarpPosition,
            botHarpJumpPower, 0.6f, nameof(Bot_Play_Harp_Wait), harpBone, () => isBotHarpReady = true);
        After(0.3f, () =>
        {
            spineAnimBotDrum.skeAnimation.Order = meshDrum;
            spineAnimBotHarp.skeAnimation.Order = meshHarp;
        });
        if (InWater)
        {
            Detach();
            ReturnToMidPosition(FrogReady);
            return;
        }
        JumpOntoMiddlePad(scale: false, ease: null, FrogReady);
    }

    void CallVisitor(Movement bot, SpineObject figure, AudioController? sounds, string walk, string voice, Node place, float power,
        float seconds, string wait, BoneFollower instrument, Action ready)
    {
        var root = bot.Node;
        root.Position = initBotPosition.Position with { Z = root.Position.Z };
        figure.skeAnimation.Order = botInBushLayer;
        figure.FlipFace(FACE_DIRECTION.LEFT);
        figure.ChangeAnim(walk, loop: true);
        sounds?.TurnOff(voice);
        root.JumpTo(place.Position with { Z = root.Position.Z }, power, seconds).Then(() =>
        {
            ready();
            figure.FlipFace(FACE_DIRECTION.RIGHT);
            figure.ChangeAnim(wait, loop: true);
            AudioManager.Instance.PlayNewSoundV1(voice);
            root.Position = place.Position with { Z = root.Position.Z };
            Carry(instrument, 0);
            CheckPlayMusicCodition();
        });
    }

    void FrogReady()
    {
        isFrogReady = true;
        Play(Frog_Idle, loop: true);
        SitOn(midstairItem);
        CheckPlayMusicCodition();
    }

    /// <summary>The last of the three players to arrive starts the music: the babies come up, and half a second later all play.</summary>
    public bool CheckPlayMusicCodition()
    {
        if (!isBotDrumReady || !isBotHarpReady || !isFrogReady || IsBandPlaying)
            return false;
        IsBandPlaying = true;
        foreach (var baby in FrogBabys)
            baby.JumpOutCover();
        After(MusicDelay, () =>
        {
            spineAnimBotDrum.ChangeAnim(nameof(Bot_Trong_Play), loop: false);
            spineAnimBotHarp.ChangeAnim(nameof(Bot_Play_Harp), loop: false);
            Play(Frog_Music_Leader);
            BotDrumAudioController?.TurnOn(DrumVoice);
            BotHarpAudioController?.TurnOn(HarpVoice);
            if (FrogBabys.Count > 0)
                AudioManager.Play(BabiesSong);
            foreach (var baby in FrogBabys)
                baby.Sing();
        });
        return true;
    }

    /// <summary>A visitor has played its part: it walks home to the left, and once both are home the radio works again.</summary>
    void BotFinished(string name)
    {
        if (name == nameof(Bot_Trong_Play))
            GoHome(movementBotDrum, spineAnimBotDrum, nameof(Bot_Trong_Walk), drumBone, initBotDrumPosition, activityDrum);
        else if (name == nameof(Bot_Play_Harp))
            GoHome(movementBotHarp, spineAnimBotHarp, nameof(Bot_Play_Walk), harpBone, initBotHarpPosition, activityHarp);
    }

    void GoHome(Movement bot, SpineObject figure, string walk, BoneFollower instrument, Vector3 home, ActivityObject activity)
    {
        Carry(instrument, 1);
        figure.FlipFace(FACE_DIRECTION.LEFT);
        figure.ChangeAnim(walk, loop: true);
        bot.SetDestination(home with { Z = bot.Node.Position.Z }, () =>
        {
            activity.isReady = true;
            if (activityDrum.isReady && activityHarp.isReady)
                IsBandPlaying = false;
        });
    }
}

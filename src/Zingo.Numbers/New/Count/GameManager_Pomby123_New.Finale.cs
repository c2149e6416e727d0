namespace Zingo.Numbers;

// Where the characters go, the change to adding, the bots and the finale.
public sealed partial class GameManager_Pomby123_New
{
    /// <summary>The band of open sand above the footprints where the characters wander: the heights of their feet.</summary>
    public float OpenTop = -90, OpenBottom = -160;

    /// <summary>The black bot, which carries the chosen number away after the count.</summary>
    public BotChangeScene? m_BlackBot_Drag_Center;

    /// <summary>The pink bots, one for each of the sum's three, left to right, which each brings its piece down onto the sand.</summary>
    public BotChangeScene? m_PinkBot_Left_Drop, m_PinkBot_Center_Drop, m_PinkBot_Right_Drop;

    public BotChangeScene? BlackBotDragCenter => m_BlackBot_Drag_Center;

    public BotChangeScene? PinkBotLeftDrop => m_PinkBot_Left_Drop;

    public BotChangeScene? PinkBotCenterDrop => m_PinkBot_Center_Drop;

    public BotChangeScene? PinkBotRightDrop => m_PinkBot_Right_Drop;

    /// <summary>The pink bots, left to right.</summary>
    public IEnumerable<BotChangeScene> PinkBots => new[] { m_PinkBot_Left_Drop, m_PinkBot_Center_Drop, m_PinkBot_Right_Drop }.OfType<BotChangeScene>();

    /// <summary>How many frames a carried number stands still on its landing before the bot lets go of it.</summary>
    const int SettledFrames = 3;

    /// <summary>The bot that rides the slide over the screen before the film, made when the slide comes; none before.</summary>
    RigView? m_ChangeSceneSpine;

    /// <summary>The slide's rider once the slide has come.</summary>
    public RigView? ChangeSceneSpine => m_ChangeSceneSpine;

    /// <summary>The burst over the sum once it is whole, hidden till then.</summary>
    public Node? m_PlusEndEffect;

    static float HalfWidth => Screen.Width / 2f;

    /// <summary>A rectangle of the beach by its corners, in the scene's units.</summary>
    public sealed record RectBoundary(Vector2 p_TopLeftV2, Vector2 p_BottomRightV2)
    {
        public Vector2 p_TopRightV2 => new(p_BottomRightV2.X, p_TopLeftV2.Y);

        public Vector2 p_BottomLeftV2 => new(p_TopLeftV2.X, p_BottomRightV2.Y);
    }

    /// <summary>A stretch of the beach by its least and greatest x and y.</summary>
    public sealed record RectArea(Vector2 p_XRange, Vector2 p_YRange);

    RectBoundary m_WanderBoundary = new(default, default), m_LargeInnerBoundary = new(default, default), m_SmallInnerBoundary = new(default, default);
    readonly List<RectArea> m_IntroFireOffAreaList = [];

    /// <summary>The open ground above the footprints, from one side of the screen to the other: the heights of the numbers' feet.</summary>
    public RectBoundary WanderBoundary => m_WanderBoundary;

    /// <summary>The open ground less half the widest number at each side, where every number stands whole in sight.</summary>
    public RectBoundary LargeInnerBoundary => m_LargeInnerBoundary;

    /// <summary>The large inner ground less a band along its top and its bottom, into which no number is fired off.</summary>
    public RectBoundary SmallInnerBoundary => m_SmallInnerBoundary;

    /// <summary>
    /// Where a character lands after its intro or when it is thrown back: the band above the small inner ground and the
    /// band below it, each as wide as the large inner ground.
    /// </summary>
    public List<RectArea> IntroFireOffAreaList => m_IntroFireOffAreaList;

    /// <summary>How much of the open ground's depth each fire-off band takes, at its top and at its bottom.</summary>
    public const float FireOffBand = 0.25f;

    /// <summary>Lays out the three grounds and the two fire-off bands for the row in play.</summary>
    public void SetBoundary()
    {
        m_IntroFireOffAreaList.Clear();
        FillBoundaryData(m_NumberCount_Data?.Of(m_RandomNumberList.Count));
        FillIntroFireOffArea();
    }

    /// <summary>The open ground; the large inner ground half the widest scaled number in from the screen's sides, and the small inside it.</summary>
    void FillBoundaryData(NumberCountData.PositionData? entry)
    {
        var scale = entry is { NumberScalePercent: > 0 } ? entry.NumberScalePercent : 1;
        var widest = m_RandomNumberXSizeList.Concat(m_RandomNumberPlusXSizeList).DefaultIfEmpty(0).Max() * scale;
        var half = Math.Max(widest / 2 + EdgeRoom, 0);
        m_WanderBoundary = new(new(-HalfWidth, OpenTop), new(HalfWidth, OpenBottom));
        m_LargeInnerBoundary = new(new(-HalfWidth + half, OpenTop), new(HalfWidth - half, OpenBottom));
        var band = (OpenTop - OpenBottom) * FireOffBand;
        m_SmallInnerBoundary = new(new(-HalfWidth + half + widest / 2, OpenTop - band), new(HalfWidth - half - widest / 2, OpenBottom + band));
    }

    /// <summary>The room kept between a number and the screen's side.</summary>
    public const float EdgeRoom = 30;

    void FillIntroFireOffArea()
    {
        var across = new Vector2(m_LargeInnerBoundary.p_TopLeftV2.X, m_LargeInnerBoundary.p_BottomRightV2.X);
        m_IntroFireOffAreaList.Add(new(across, new(m_SmallInnerBoundary.p_TopLeftV2.Y, m_LargeInnerBoundary.p_TopLeftV2.Y)));
        m_IntroFireOffAreaList.Add(new(across, new(m_LargeInnerBoundary.p_BottomRightV2.Y, m_SmallInnerBoundary.p_BottomRightV2.Y)));
    }

    /// <summary>
    /// A spot of the large inner ground, in the number's own lane of it, so that the row's characters, tall as they are,
    /// keep clear of one another.
    /// </summary>
    public Vector2 WanderPoint(NumberController number)
    {
        var (left, width) = LaneOf(number);
        var ground = m_LargeInnerBoundary;
        return new(Rand.Range(left + width * 0.2f, left + width * 0.8f), Rand.Range(ground.p_BottomRightV2.Y, ground.p_TopLeftV2.Y));
    }

    (float Left, float Width) LaneOf(NumberController number)
    {
        var ground = m_LargeInnerBoundary;
        var lanes = Math.Max(1, m_NumberControllerList.Count);
        var lane = Math.Max(0, m_NumberControllerList.IndexOf(number));
        var width = (ground.p_BottomRightV2.X - ground.p_TopLeftV2.X) / lanes;
        return (ground.p_TopLeftV2.X + lane * width, width);
    }

    /// <summary>A spot of one of the two fire-off bands, taken at random, in the number's own lane.</summary>
    public Vector2 FireOffPoint(NumberController number)
    {
        var (left, width) = LaneOf(number);
        var area = m_IntroFireOffAreaList[Rand.Range(0, m_IntroFireOffAreaList.Count)];
        var x = Math.Clamp(Rand.Range(left + width * 0.2f, left + width * 0.8f), area.p_XRange.X, area.p_XRange.Y);
        return new(x, Rand.Range(area.p_YRange.X, area.p_YRange.Y));
    }

    /// <summary>
    /// The rest of the row is sucked into the middle of the screen, whirling and shrinking to nothing; the chosen number
    /// slides to the middle, says its name and pulses; the black bot carries it off the top, and the pink bot flies over
    /// as the two addends and the plus sign drop in.
    /// </summary>
    IEnumerable<Wait> ChangeToPlus()
    {
        var others = m_NumberControllerList.Where(n => n != m_PrimaryNumberController).ToList();
        foreach (var number in others)
        {
            number.TriggerDragSpine();
            number.Play(NumberRigs.Drag, loop: true);
            number.Node.MoveTo(Vector2.Zero, SuckSeconds);
            number.Node.ScaleTo(0, SuckSeconds);
            number.Node.TurnBy(SuckDegreesPerSecond * SuckSeconds, SuckSeconds).Linear();
        }
        if (others.Count > 0)
        {
            AudioManager.Play(SuckSound);
            yield return Wait.Seconds(SuckSeconds);
        }
        foreach (var number in others)
            number.Node.IsActive = false;
        if (m_PrimaryNumberController is { } primary)
        {
            yield return Wait.For(primary.Node.MoveTo(new Vector2(0, primary.Node.Y), CentreSeconds));
            primary.PlayNumberSound(NumberCount_Anim.MatchingEnd_Pronounce_2);
            yield return Wait.For(Pulse(primary.Node));
            yield return Wait.For(TriggerBlackBot(primary));
        }
        (m_StateConfigInterval, m_IsIntroStateOver, IsCountMatchingStateOver, IsPlusMatchingStateOver) = (PlusInterval, false, false, false);
        CorrectMatchSoundLevel = 1;
        CurDraggedNumber = 0;
        m_StatesConfigTimer.SetCountDown(0);
        m_NumberControllerList = [.. m_NumberControllerPlusList];
        m_CurrentNumberStates = new(m_CurrentNumberPlusStates);
        BaseStates_Config.SetBaseStatesInfo(m_NumberControllerList.Count);
        foreach (var number in m_NumberControllerList)
        {
            number.p_NumberStructure.EnableFootprint(true);
            number.Node.IsActive = true;
        }
        // Each of the sum's three calls its own pink bot: the left addend, the plus sign and the right addend.
        foreach (var (piece, number) in m_NumberControllerList.Index())
        {
            if (piece == 0)
                number.TriggerPinkBot_LeftDrop();
            else if (piece == 1)
                number.TriggerPinkBot_CenterDrop();
            else if (piece == 2)
                number.TriggerPinkBot_RightDrop();
        }
    }

    /// <summary>A pink bot comes down from the sky holding one of the sum's three below it, lets go of it once it
    /// stands on the sand, and flies back up.</summary>
    public IEnumerable<Wait> TriggerPinkbot_LeftDrop(NumberController number) => DropIn(m_PinkBot_Left_Drop, number);

    public IEnumerable<Wait> TriggerPinkbot_CenterDrop(NumberController number) => DropIn(m_PinkBot_Center_Drop, number);

    public IEnumerable<Wait> TriggerPinkbot_RightDrop(NumberController number) => DropIn(m_PinkBot_Right_Drop, number);

    IEnumerable<Wait> DropIn(BotChangeScene? carrier, NumberController number)
    {
        if (carrier is null)
            yield break;
        var pink = carrier.Require<RigView>();
        yield return Wait.Until(() => number.Landing is not null);
        var lift = new Vector2(0, HeightOf(number) + 10);
        (carrier.AttachedNumber, carrier.AttachAtStart) = (number, true);
        // The pink bots are drawn as the black bot is, and share its figure's rig.
        if (carrier.Get<SpineCreateRuntime_Pomby123New>() is { } builder && m_BlackBot_Drag_Center?.Get<SpineCreateRuntime_Pomby123New>() is { } black)
            builder.reusedSpineRuntime = black;
        pink.Node.IsActive = true;
        carrier.Restart();
        Fly(carrier);
        // It holds the number through the fall and its bounces, until the number has come to rest on the sand.
        for (var still = 0; number.Node.IsAlive() && still < SettledFrames; still = Vector2.Distance(number.Node.XY, number.Landing!.Value) < 2 ? still + 1 : 0)
        {
            pink.Node.XY = number.Node.XY + lift;
            yield return Wait.Frame;
        }
        pink.Node.XY = number.Node.XY + lift;
        carrier.ProcessEvent("drop");
        yield return Wait.For(pink.Node.MoveTo(pink.Node.XY + new Vector2(0, 1400), 1.2f).Eased(Ease.InSine));
        carrier.AnimComplete();
        pink.Node.IsActive = false;
    }

    /// <summary>The chosen number's pulse in the middle: it swells, squeezes, swells big, settles and shrinks a little.</summary>
    static IEnumerable<Wait> Pulse(Node number)
    {
        var size = number.LocalScale;
        foreach (var (share, seconds) in PulseSteps)
            yield return Wait.For(number.ScaleTo((size * share) with { Z = size.Z }, seconds).Linear());
    }

    /// <summary>How the others go into the middle, and how the chosen number comes there and pulses.</summary>
    public const float SuckSeconds = 1, SuckDegreesPerSecond = 560, CentreSeconds = 0.5f;

    public const string SuckSound = "Zoom-Out";

    static readonly (float Share, float Seconds)[] PulseSteps = [(0.8f, 0.15f), (1.3f, 0.3f), (1, 0.3f), (0.7f, 0.45f)];

    /// <summary>
    /// The black bot flies in and lowers its hook onto the chosen number, whose top the hook's foot catches; the number
    /// hangs from it, swinging, as the bot flies up out of the picture.
    /// </summary>
    IEnumerable<Wait> TriggerBlackBot(NumberController primary)
    {
        if (m_BlackBot_Drag_Center is not { } carrier)
            yield break;
        var bot = carrier.Require<RigView>();
        (carrier.AttachedNumber, carrier.AttachAtStart) = (primary, false);
        carrier.HangBelow = HeightOf(primary) * primary.Node.WorldScale.Y * HookGrip;
        bot.Node.IsActive = true;
        carrier.Restart();
        bot.Node.XY = new(HalfWidth + 400, primary.Node.Y + 700);
        Fly(carrier);
        var reach = carrier.m_JointGO is { } joint ? joint.XY - bot.Node.XY : Vector2.Zero;
        var over = new Vector2(primary.Node.X, primary.Node.Y + carrier.HangBelow) - reach;
        yield return Wait.For(bot.Node.MoveTo(over, 1.2f).Eased(Ease.OutSine));
        primary.TriggerDragSpine();
        primary.Play(NumberRigs.Drag, loop: true);
        carrier.ProcessEvent("drag");
        // The hook swings under the bot as it climbs, and the number with it.
        var hook = bot.Node.Find(BotChangeScene.HookName);
        hook?.TurnTo(HookSwing, 0.35f).Eased(Ease.InOutSine).Then(() =>
            hook.TurnTo(-HookSwing, 0.7f).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth).For(hook)).For(hook);
        yield return Wait.For(bot.Node.MoveTo(bot.Node.XY + new Vector2(0, 1400), 1.3f).Eased(Ease.InSine));
        if (hook is not null)
        {
            Tween.KillAllOf(hook);
            hook.LocalAngle = 0;
        }
        carrier.AnimComplete();
        bot.Node.IsActive = false;
    }

    /// <summary>A bot waves its arms as it flies, from the first frame its figure stands.</summary>
    static void Fly(BotChangeScene bot)
    {
        if (bot.Get<SpineCreateRuntime_Pomby123New>() is { } builder)
            builder.ChangeAnimation("Wave", loop: true);
        else
            bot.Require<RigView>().Play("Wave", loop: true);
    }

    /// <summary>How far below the hook's foot the carried number's feet hang, for its height, and how far the hook swings either way.</summary>
    public const float HookGrip = 0.9f, HookSwing = 9;

    /// <summary>The sum is whole: it is said, the chosen number comes back down in the middle, bigger, and stars burst.</summary>
    public void TriggerPrimaryNumber()
    {
        if (m_IsFinaleStarted)
            return;
        m_IsFinaleStarted = true;
        m_PrimaryNumberController?.SetupNumberStructure(true, false, false, true, false, false);
        Run(WaitForShowingEndPlusEffect());
    }

    /// <summary>The sum is said; the chosen number comes back, its burst goes off, and the scene moves on.</summary>
    IEnumerable<Wait> WaitForShowingEndPlusEffect()
    {
        var (a, b) = (m_RandomNumberPlusList[0], m_RandomNumberPlusList[^1]);
        foreach (var voice in new[] { NumberVoices.Number(a), PlusVoice, NumberVoices.Number(b), EqualsVoice })
        {
            var saying = AudioManager.Play(voice);
            yield return Wait.Until(() => saying is not { IsPlaying: true });
        }
        yield return Wait.For(WaitForScalingPrimaryNumber());
        yield return Wait.Seconds(0.2f);
        m_PlusEndEffect?.IsActive = true;
        Effect.Stars.Play(new Vector2(0, 150), 1.6f);
        AudioManager.Play(CelebrationSound);
        yield return Wait.For(ShowChangeScene());
    }

    /// <summary>The chosen number comes back down in the middle, bigger, cheers and says its name.</summary>
    IEnumerable<Wait> WaitForScalingPrimaryNumber()
    {
        if (m_PrimaryNumberController is not { } primary)
            yield break;
        primary.Node.LocalScale = new(1.25f, 1.25f, 1);
        primary.Node.XY = new(0, 1400);
        primary.Node.MoveTo(new Vector2(0, OpenBottom + 60), 0.8f).Eased(Ease.OutBounce);
        primary.Play(NumberRigs.Land);
        yield return Wait.Seconds(0.8f);
        primary.Play(NumberRigs.Cheer);
        primary.PlayNumberSound(NumberCount_Anim.PlusEnd_PrimaryNumber);
    }

    /// <summary>After a moment a slide sweeps over the screen; when it has covered it, a Fade opens the number's film.</summary>
    IEnumerable<Wait> ShowChangeScene()
    {
        yield return Wait.Seconds(1.5f);
        m_ChangeSceneSpine ??= CountScene.AddSlide(Scenery);
        var slide = m_ChangeSceneSpine.Node.Parent!;
        slide.IsActive = true;
        slide.XY = new(Screen.Width * 1.5f, 0);
        AudioManager.Play(SlideSound);
        yield return Wait.For(slide.MoveTo(Vector2.Zero, SlideSeconds).Eased(Ease.OutCubic));
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_STORYBOARD),
            SceneTransitionType.Fade);
    }
}

namespace Zingo.Numbers;

// Where the characters go, the change to adding, the bots and the finale.
public sealed partial class GameManager_Pomby123_New
{
    public const float SideMargin = 260;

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
    public Node? Slide;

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

    /// <summary>The open ground above the footprints, clear of the screen's sides, where the characters roam.</summary>
    public RectBoundary WanderBoundary => new(new(-HalfWidth + SideMargin, OpenTop), new(HalfWidth - SideMargin, OpenBottom));

    /// <summary>Where a character lands after its intro or when it is thrown back: the open ground's top edge, or its bottom edge.</summary>
    public List<RectArea> IntroFireOffAreaList
    {
        get
        {
            var wander = WanderBoundary;
            var across = new Vector2(wander.p_TopLeftV2.X, wander.p_BottomRightV2.X);
            return [new(across, new(OpenTop, OpenTop)), new(across, new(OpenBottom, OpenBottom))];
        }
    }

    /// <summary>
    /// A spot of the open ground, in the number's own lane of it, so that the row's characters, tall as they are, keep
    /// clear of one another.
    /// </summary>
    public Vector2 WanderPoint(NumberController number)
    {
        var wander = WanderBoundary;
        var lanes = Math.Max(1, m_NumberControllerList.Count);
        var lane = Math.Max(0, m_NumberControllerList.IndexOf(number));
        var width = (wander.p_BottomRightV2.X - wander.p_TopLeftV2.X) / lanes;
        var left = wander.p_TopLeftV2.X + lane * width;
        return new(Rand.Range(left + width * 0.2f, left + width * 0.8f), Rand.Range(wander.p_BottomRightV2.Y, wander.p_TopLeftV2.Y));
    }

    /// <summary>A spot in the number's lane on one of the fire-off areas, taken at random.</summary>
    public Vector2 FireOffPoint(NumberController number)
    {
        var spot = WanderPoint(number);
        var area = IntroFireOffAreaList[Rand.Range(0, 2)];
        return spot with { Y = area.p_YRange.X };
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
        BaseStates_Config.SetBaseStatesInfo(m_NumberControllerList.Count);
        foreach (var number in m_NumberControllerList)
        {
            number.Footprint.IsActive = true;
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
        pink.Node.IsActive = true;
        carrier.Restart();
        pink.Play("Wave", loop: true);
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

    /// <summary>The black bot flies in, takes the chosen number in its arms and carries it up out of the picture.</summary>
    IEnumerable<Wait> TriggerBlackBot(NumberController primary)
    {
        if (m_BlackBot_Drag_Center is not { } carrier)
            yield break;
        var bot = carrier.Require<RigView>();
        (carrier.AttachedNumber, carrier.AttachAtStart) = (primary, false);
        bot.Node.IsActive = true;
        carrier.Restart();
        bot.Node.XY = new(HalfWidth + 400, primary.Node.Y + 500);
        bot.Play("Wave", loop: true);
        yield return Wait.For(bot.Node.MoveTo(primary.Node.XY + new Vector2(0, HeightOf(primary) + 40), 1.2f).Eased(Ease.OutSine));
        // It takes the number in its arms, and the number hangs from them as it flies up out of the picture.
        carrier.m_JointGO?.Y = primary.Node.Y + BotChangeScene.Hang;
        primary.Play(NumberRigs.Drag, loop: true);
        carrier.ProcessEvent("drag");
        yield return Wait.For(bot.Node.MoveTo(bot.Node.XY + new Vector2(0, 1400), 1.3f).Eased(Ease.InSine));
        carrier.AnimComplete();
        bot.Node.IsActive = false;
    }

    /// <summary>The sum is whole: it is said, the chosen number comes back down in the middle, bigger, and stars burst.</summary>
    public void TriggerPrimaryNumber()
    {
        if (m_IsFinaleStarted)
            return;
        m_IsFinaleStarted = true;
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
        if (Slide is not { } slide)
            yield break;
        slide.IsActive = true;
        slide.XY = new(Screen.Width * 1.5f, 0);
        AudioManager.Play(SlideSound);
        yield return Wait.For(slide.MoveTo(Vector2.Zero, SlideSeconds).Eased(Ease.OutCubic));
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_STORYBOARD),
            SceneTransitionType.Fade);
    }
}

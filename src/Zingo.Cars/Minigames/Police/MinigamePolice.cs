using Zingo.Mechanics.Minigames;

namespace Zingo.Cars;

/// <summary>
/// The police car's night: a searchlight wanders from balcony to balcony of a building, and a tap on the bot where it
/// rests frightens the bot, which is pulled into the police car's light. When the last bot is caught the drivers cheer,
/// a trumpet sounds and the end storyboard follows.
/// </summary>
/// <remarks>
/// The set-up places the drivers on the large balconies and then on small ones, and the pool's bots on the small ones
/// left. The light stays off until <see cref="SetTimeCoolDown"/>; each trip ends with a rest of
/// <see cref="m_timeCountDown"/> seconds, during which the lit balcony takes its tap; then the next balcony is drawn from
/// those not yet visited and not served since, and the list is refilled with the balconies not yet served when it runs out.
/// A bot tapped in the light while another is pulled in is caught when that one has gone. The light steps a
/// fixed distance a frame: <see cref="p_firstLightSpeed"/> on its first trip, then <see cref="p_moveLightSpeed"/>.
/// </remarks>
public sealed class MinigamePolice : CarMinigame<MinigamePolice>
{
    public const string TrumpetSound = "Victory-Trumpet", CheeringSound = "Cheering", ScreamSound = "Scream-falling-short-B",
        TutorialSound = "Police-Tutorial", WrongSound = "Bot-Tease";

    /// <summary>The wait from the last catch to the end storyboard.</summary>
    public const float FinishDelay = 4.1f;

    /// <summary>The idle time, counted while the light rests on a bot, after which a child is shown that bot.</summary>
    public const float HintAfter = 1.5f;

    /// <summary>How soon the hand shows the bot that the light has just come to rest on: at once, as its rest is short.</summary>
    public const float FirstHintAfter = 0.2f;

    public bool IsProcessing, IsScaling;
    public int NumBot;
    public float p_moveLightSpeed = 20, p_firstLightSpeed = 100;
    public LineView p_light = null!;
    public Node p_lightCircle = null!;
    public Node p_pointLight = null!;
    public BotCreator p_botCreator = null!;
    public string? p_soundTutorial = TutorialSound;
    public List<CharacterPolice> p_characters = [];
    public List<Balcony> p_balconys = [];
    public bool p_autoRandom = true;

    /// <summary>When the scene starts the light: after the tutorial voice.</summary>
    public float p_lightStartsAfter = 3.2f;

    /// <summary>The police car, which drives up at the start and cheers at the end.</summary>
    public RigView? p_car;

    /// <summary>How long the police car takes to drive up the street.</summary>
    public const float DriveInSeconds = 2, DriveInFrom = 1000;
    public readonly ComboClimb Combo = new(MaxBots);

    public List<Balcony> m_listSlotRandom = [];
    public Vector3 m_lightPos = new(-90, -220, 0);
    public Vector3 m_destination;
    public float m_timeCountDown = 2.5f;
    public bool m_isLightMove, m_isCountdown, m_isFirstLight = true;
    public Balcony? m_activeSlot, m_previousActiveSlot;
    public List<Bot> m_bots = [];
    public Action? m_callback;

    /// <summary>The balcony whose bot was tapped in the light during a pull-in, to be caught when the pull-in ends.</summary>
    public Balcony? m_keptTap;

    /// <summary>The most bots a building holds.</summary>
    public const int MaxBots = 8;

    public static float ST_Runtime { get => runtime.Value; set => runtime.Value = value; }

    static readonly Slot<float> runtime = new();

    /// <summary>The circle of light at the beam's end.</summary>
    public Node LightCircle => p_lightCircle;

    protected override void OnRegistered()
    {
        GameManager.Instance.CarType = CAR_TYPE.POLICE_CAR;
        IsScaling = false;
        NumBot = 0;
    }

    protected override void SetUp()
    {
        Run(Init());
        if (p_car is { } car)
            DriveIn(car, CAR_TYPE.POLICE_CAR, DriveInFrom, DriveInSeconds);
        if (m_activeSlot is null)
        {
            m_activeSlot = RandomActiveSlot();
            m_isLightMove = IsProcessing = false;
            ShowLight(false);
        }
        if (p_soundTutorial is { } voice)
            AudioManager.Play(voice);
        After(p_lightStartsAfter, SetTimeCoolDown);
    }

    IEnumerable<Wait> Init()
    {
        var small = new List<Balcony>();
        var large = new List<Balcony>();
        m_listSlotRandom = [];
        var drivers = GameUtils.CloneList(p_characters);
        foreach (var balcony in p_balconys)
        {
            balcony.p_carType = CAR_TYPE.POLICE_CAR;
            (balcony.p_size == BALCONY_SIZE.SMALL ? small : large).Add(balcony);
            m_listSlotRandom.Add(balcony);
        }
        foreach (var balcony in large)
        {
            if (drivers.Count == 0)
                break;
            var driver = drivers[Rand.Range(0, drivers.Count)];
            driver.SetSortingLayer((driver.p_skeAnim?.Order ?? 0) - drivers.Count);
            Seat(driver, balcony);
            drivers.Remove(driver);
        }
        foreach (var driver in drivers.ToList())
        {
            if (small.Count == 0)
                break;
            var balcony = small[Rand.Range(0, small.Count)];
            Seat(driver, balcony);
            small.Remove(balcony);
        }
        while (!p_botCreator.m_isFinish)
            yield return Wait.Frame;
        foreach (var balcony in small)
        {
            if (p_botCreator.GetBot() is not { } bot)
                continue;
            while (!bot.IsCreated)
                yield return Wait.Frame;
            bot.p_pointLight = p_pointLight;
            bot.Node.SetParent(balcony.Node, keepWorldPose: false);
            bot.Node.Position = (balcony.p_spawnBotTrans ?? balcony.Node).Position;
            m_bots.Add(bot);
            (balcony.Character, balcony.p_charType, balcony.HandMode) = (bot.Node, CHAR_TYPE.BOT, false);
            NumBot++;
        }
        ActiveSoundBots();
    }

    void Seat(CharacterPolice driver, Balcony balcony)
    {
        var spot = balcony.SpotFor(driver.p_charName);
        driver.Node.SetParent(spot, keepWorldPose: false);
        driver.Node.LocalPosition = Vector3.Zero;
        driver.SetAnimIdle();
        (balcony.Character, balcony.p_charType, balcony.HandMode) = (driver.Node, CHAR_TYPE.POMBY, false);
    }

    /// <summary>Draws the light's next target from the visit list and sets off toward it.</summary>
    public Balcony RandomActiveSlot()
    {
        DisableInteractive();
        // A balcony served since the list was filled has nothing left to light.
        m_listSlotRandom.RemoveAll(balcony => balcony.IsClicked);
        if (m_listSlotRandom.Count == 0)
            m_listSlotRandom = [.. p_balconys.Where(balcony => !balcony.IsClicked)];
        var slot = m_listSlotRandom[Rand.Range(0, m_listSlotRandom.Count)];
        m_destination = slot.p_itemTrans.Position;
        m_listSlotRandom.Remove(slot);
        if (m_listSlotRandom.Count == 0)
            m_listSlotRandom = [.. p_balconys.Where(balcony => !balcony.IsClicked)];
        if (slot == m_previousActiveSlot && slot.p_charType == CHAR_TYPE.BOT)
        {
            // Drawn again where it rests, the light stays: its bot is frightened afresh, since a fright outlasts one rest
            // and not two, and only a tap catches a bot.
            slot.ChangeAnimNoMoreScare();
            slot.ChangeAnimScare();
        }
        IsProcessing = true;
        m_activeSlot = slot;
        return slot;
    }

    public void SetLightDestination(Balcony slot, Action? callback)
    {
        m_destination = slot.p_itemTrans.Position;
        m_activeSlot = slot;
        m_callback = callback;
        m_isLightMove = IsProcessing = true;
    }

    /// <summary>Starts the light's rest, after which it travels; nothing while a rest runs.</summary>
    public void SetTimeCoolDown()
    {
        if (m_isCountdown || p_IsEndGame)
            return;
        m_isCountdown = true;
        ST_Runtime = m_timeCountDown;
    }

    public void DisableInteractive()
    {
        foreach (var balcony in p_balconys)
        {
            if (balcony.HandMode)
                balcony.LightLeftAt = Time.Now;
            balcony.HandMode = false;
        }
    }

    public void UpdateLineRenderer(Vector3 position)
    {
        p_lightCircle.Position = position;
        if (p_light.Points.Count == 2)
            (p_light.Points[0], p_light.Points[1]) = (p_pointLight.XY, position.XY);
    }

    void ShowLight(bool shown)
    {
        p_light.Node.IsActive = shown;
        p_lightCircle.IsActive = shown;
    }

    /// <summary>Unmutes the first two bots still present, so that at most two are heard.</summary>
    public void ActiveSoundBots()
    {
        var heard = 0;
        foreach (var bot in m_bots)
        {
            if (heard == 2)
                break;
            if (!bot.Node.IsActiveInScene)
                continue;
            bot.Node.Get<AudioController>()?.UnMute();
            heard++;
        }
    }

    /// <summary>A bot tapped while the light rests on it: the praise climbs.</summary>
    public void Caught(Bot bot)
    {
        Combo.Hit();
        StopHint();
    }

    /// <summary>Keeps the first bot tapped in the light while another is being pulled in.</summary>
    public void KeepTap(Balcony balcony) => m_keptTap ??= balcony;

    /// <summary>A bot tapped before the light has found it: it sulks and teases.</summary>
    public void ChooseTooSoon(Bot bot)
    {
        bot.SetAnimChooseWrong();
        AudioManager.Play(WrongSound);
    }

    /// <summary>Called as each caught bot vanishes; the last one ends the game, and a tap kept during the pull-in is answered.</summary>
    public void CheckFinish()
    {
        NumBot--;
        if (NumBot == 0)
        {
            ShowLight(false);
            m_isLightMove = m_isCountdown = IsProcessing = false;
            foreach (var driver in p_characters)
                driver.SetAnimFun();
            p_car?.Play(nameof(AnimCollection.POLICE.Fun), loop: true);
            StopHint();
            AudioManager.Play(TrumpetSound, volume: 0.9f);
            AudioManager.Play(CheeringSound);
            Finish(FinishDelay);
        }
        ActiveSoundBots();
        if (m_keptTap is { } kept)
        {
            m_keptTap = null;
            if (!p_IsEndGame)
                kept.HandleEventClickPoliceCar();
        }
    }

    protected override float HintSeconds => HintAfter;

    /// <summary>The bot on which the light rests, while it may be caught.</summary>
    protected override Vector3? HintAt =>
        !IsScaling && m_isCountdown && m_previousActiveSlot is { p_charType: CHAR_TYPE.BOT, IsClicked: false, HandMode: true, Character: { } bot }
            ? bot.Position + new Vector3(0, 90, 0) : null;

    protected override void OnPlay()
    {
        if (p_IsEndGame)
            return;
        if (m_isLightMove)
            MoveLight();
        if (p_autoRandom && m_isCountdown)
        {
            // Counted before the test, with the clock's tolerance, so that the rest ends on the frame its time is reached.
            if (ST_Runtime > Time.Tolerance)
                ST_Runtime -= Time.Delta;
            if (ST_Runtime <= Time.Tolerance)
            {
                if (m_isFirstLight)
                    m_lightPos = p_pointLight.Position;
                m_isLightMove = true;
                m_isCountdown = false;
                RandomActiveSlot();
            }
        }
    }

    void MoveLight()
    {
        ShowLight(true);
        if (Vector3.Distance(m_lightPos, m_destination) > 1)
        {
            var step = m_isFirstLight ? p_firstLightSpeed : p_moveLightSpeed;
            m_lightPos = Vector3.MoveTowards(m_lightPos, m_destination, step);
            UpdateLineRenderer(m_lightPos);
        }
        else if (m_activeSlot is { } target)
        {
            target.HandMode = true;
            if (target.p_charType == CHAR_TYPE.BOT && !target.IsClicked)
                RestartHint(FirstHintAfter);
            m_isLightMove = IsProcessing = false;
            m_previousActiveSlot = target;
            m_isFirstLight = false;
            if (p_autoRandom)
            {
                SetTimeCoolDown();
            }
            else
            {
                var then = m_callback;
                m_callback = null;
                then?.Invoke();
            }
        }
        if (!p_autoRandom && m_activeSlot is { } aimed)
        {
            if (Vector2.Distance(p_lightCircle.XY, aimed.p_itemTrans.XY) > Balcony.LightReach)
                aimed.ChangeAnimNoMoreScare();
            else
                aimed.ChangeAnimScare();
            if (m_previousActiveSlot is { p_charType: CHAR_TYPE.POMBY } previous && Vector2.Distance(p_lightCircle.XY, previous.p_itemTrans.XY) > Balcony.LightReach)
                previous.ChangeAnimNoMoreScare();
        }
    }
}

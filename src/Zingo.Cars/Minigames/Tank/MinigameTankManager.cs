using Zingo.Mechanics.Minigames;
using Zingo.Mechanics.Rigs;
using BOT = Zingo.Cars.AnimCollection.BOT;
using TANK = Zingo.Cars.AnimCollection.TANK;

namespace Zingo.Cars;

/// <summary>The driver figures that a scene offers for a seat, each marked with its driver.</summary>
public sealed class CharacterType : Component
{
    public CHARACTER_ENUM p_character;
    public RigView? p_skeAnim;
}

/// <summary>
/// The tank's game: the tank rolls along a road that scrolls past, with the driver in its hatch, and bots hang in the sky
/// from balloons. A tap turns the cannon toward it and fires; a tap on a black bot fires at its balloon, which bursts so
/// that the bot falls onto the road and is left behind; a tap on a coloured bot, a friend, gets a splutter and no shot.
/// When the last black bot is down, the end storyboard follows.
/// </summary>
/// <remarks>
/// The bots fly in one a frame, two streams side by side, and cannot be tapped before they are in their place. A press
/// first fires toward the finger, then acts on the bot under it, so that a tap on a friend still fires once before the
/// splutter blocks the cannon.
/// </remarks>
public sealed class MinigameTankManager : CarMinigame<MinigameTankManager>
{
    public const string TutorialSound = "Tank-Tutorial", NotMeSound = "Tank-Not-Me", FallSound = "Scream-falling-short-B", CheeringSound = "Cheering";
    public const float HintAfter = 4;

    public CameraUtils? p_cameUtils;
    public BoxUtils p_spawnArena = null!, p_spawnBotArena = null!;
    public BoxUtils? p_spawnBotArena_1, p_spawnBotArena_2, p_spawnBotArena_3, p_spawnBotArena_4;
    public Node p_spawnPosition = null!, p_moveInBgPos = null!;
    public EnvironmentManager p_enviroment = null!;
    public TankManager p_tank = null!;

    /// <summary>Makes a bot under the node it is given.</summary>
    public Func<Node, Bots_Tank> p_botPrefab = null!;

    /// <summary>How fast the road carries a fallen bot away, in units a second.</summary>
    public float p_scrollSpeed = 20;

    public int p_numBotColor = 5, P_numBotBlack = 5;
    public float p_maxRoadHeight, p_minRoadHeight;

    /// <summary>How far apart the bots keep in the sky where their areas leave room: side by side, and one above another.</summary>
    public Vector2 p_spacing = new(200, 300);

    public SoundSource? m_voiceTutorial, m_soundBg;
    public List<Bots_Tank> m_bots = [];
    public List<CharacterType> p_characters = [];
    public bool p_spawnInstant;

    /// <summary>The chain down to the tank's hatch, where the driver sits.</summary>
    public BoneSpawner? p_seat;

    public ComboClimb Combo { get; private set; } = new(5);

    Routine? placing;
    CharacterType? seated;

    public IReadOnlyList<Bots_Tank> Bots => m_bots;

    public CharacterType? Driver => seated;

    public float HalfWidth => (p_cameUtils is { Width: > 0 } camera ? camera.Width : Screen.Width) / 2;

    /// <summary>Whether the tank has driven into its place and the road rolls.</summary>
    public bool IsRolling { get; private set; }

    protected override void OnRegistered()
    {
        Combo = new(Math.Max(1, P_numBotBlack));
        if (m_bots.Count > 0)
            SetPositionBots();
    }

    public void SetPositionBots()
    {
        var black = 0;
        BoxUtils?[] areas = [p_spawnBotArena_1, p_spawnBotArena_2, p_spawnBotArena_3, p_spawnBotArena_4];
        foreach (var bot in m_bots)
        {
            bot.Node.IsActive = true;
            bot.Node.SetParent(Node);
            if (bot.IsBlack)
            {
                if (black < areas.Length && areas[black] is { } area)
                    bot.InitPosition = RandomSpawnPosition(area);
                black++;
            }
            else
            {
                bot.InitPosition = RandomSpawnPosition(p_spawnArena);
            }
            if (p_spawnInstant)
            {
                bot.Node.Position = bot.InitPosition;
                bot.p_movement.SetDestination(bot.InitPosition);
            }
        }
    }

    protected override float HintSeconds => HintAfter;

    /// <summary>The balloon of the black bot still in the sky nearest the middle of the view, once the cannon can fire.</summary>
    protected override Vector3? HintAt =>
        p_tank.m_isInited && m_bots.Where(bot => bot.IsBlack && bot.IsTappable).MinBy(bot => Math.Abs(bot.Node.XY.X)) is { } bot ? bot.BalloonPoint : null;

    protected override void SetUp()
    {
        Init();
        p_enviroment.Freeze();
        MoveTankIntoBackground();
        var stage = Node.Parent?.Parent;
        m_soundBg ??= stage?.Find("Music")?.Get<SoundSource>();
        if (m_voiceTutorial is { } voice)
        {
            voice.Play();
            After(voice.Clip?.Length ?? 0, () =>
            {
                voice.Node.IsActive = false;
                m_soundBg?.Volume = 0.5f;
            });
        }
        placing?.Stop();
        placing = After(0, SetCharacterOnTank);
    }

    public void Init()
    {
        if (m_bots.Count > 0)
            return;
        if (p_spawnInstant)
        {
            SpawnBots(p_numBotColor, p_spawnArena, black: false);
            SpawnBots(P_numBotBlack, p_spawnBotArena, black: true);
            return;
        }
        Run(WaitSpawnBots(p_numBotColor, p_spawnArena, black: false));
        Run(WaitSpawnBots(P_numBotBlack, p_spawnBotArena, black: true));
    }

    public void SpawnBots(int count, BoxUtils area, bool black)
    {
        for (var i = 0; i < count; i++)
            MakeBot(area, black);
    }

    public IEnumerable<Wait> WaitSpawnBots(int count, BoxUtils area, bool black)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Frame;
            MakeBot(area, black);
        }
    }

    void MakeBot(BoxUtils area, bool black)
    {
        var bot = p_botPrefab(Node);
        bot.Node.Position = p_spawnPosition.Position;
        bot.Node.IsActive = true;
        bot.InitPosition = RandomSpawnPosition(area);
        bot.p_botColor = black ? BOT_COLOR.BLACK : BOT_COLOR.BLUE;
        if (p_spawnInstant)
            bot.Node.Position = bot.InitPosition;
        m_bots.Add(bot);
    }

    /// <summary>
    /// A point drawn in the area; among a few draws the first that keeps its distance from the bots already placed, or
    /// the one farthest from them.
    /// </summary>
    public Vector3 RandomSpawnPosition(BoxUtils area)
    {
        area.GetBound();
        var best = Vector3.Zero;
        var bestGap = -1f;
        for (var attempt = 0; attempt < 12; attempt++)
        {
            var point = new Vector3(Rand.Range(area.Left, area.Right), Rand.Range(area.Bottom, area.Top), 0);
            var gap = m_bots.Count == 0 ? float.MaxValue : m_bots.Min(bot => ((bot.InitPosition.XY - point.XY) / p_spacing).Length());
            if (gap >= 1)
                return point;
            if (gap > bestGap)
                (best, bestGap) = (point, gap);
        }
        return best;
    }

    public float RandomHitGroundHeight() => Rand.Range(p_minRoadHeight, p_maxRoadHeight);

    /// <summary>The tank drives in from the left; once in its place the road rolls and the cannon settles after each shot.</summary>
    public void MoveTankIntoBackground()
    {
        if (p_tank.Node.Get<Movement>() is not { } movement)
            return;
        p_tank.ChangeAnim(nameof(TANK.Run), true);
        PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Running, CAR_TYPE.TANK);
        movement.SetDestination(p_moveInBgPos.Position, () =>
        {
            p_enviroment.Resume();
            p_tank.SetupMainCannon();
            IsRolling = true;
            RestartHint();
        });
    }

    /// <summary>The driver of the turn climbs into the hatch.</summary>
    public void SetCharacterOnTank()
    {
        var driver = p_characters.FirstOrDefault(character => character.p_character == GameManager.Instance.CharacterName);
        if (driver is null || p_seat is not { } seat)
            return;
        void Sit()
        {
            driver.Node.IsActive = true;
            driver.Node.SetParent(seat.LastBone, keepWorldPose: false);
            driver.Node.LocalPosition = Vector3.Zero;
            driver.Node.LocalAngle = 0;
            seated = driver;
        }
        if (seat.IsFinish)
            Sit();
        else
            seat.OnFinish += Sit;
    }

    protected override void OnPlay()
    {
        if (p_IsEndGame || !PlayTouch.Pressed)
            return;
        var point = Camera.Main.ScreenToWorld(Input.Position);
        if (!p_tank.m_isShooting)
        {
            p_tank.RotateMainCannon(point);
            p_tank.ShootProjectile();
        }
        if (BotAt(point.XY) is { } bot)
            OnClickBot(bot);
    }

    /// <summary>The bot in its place under a point, the one whose body or balloon is nearest first; none where there is none.</summary>
    public Bots_Tank? BotAt(Vector2 point) => m_bots
        .Where(bot => bot.IsTappable && bot.Node.Get<HitBox>() is { } box && box.Contains(point))
        .OrderBy(bot => Math.Min(Vector2.Distance(bot.p_skeAnim.Bounds.Center, point), Vector2.Distance(bot.BalloonPoint.XY, point)))
        .FirstOrDefault();

    public void OnClickBot(Bots_Tank bot)
    {
        if (p_IsEndGame || !bot.IsTappable)
            return;
        p_tank.RotateMainCannon(bot.BalloonPoint);
        if (bot.IsBlack)
        {
            p_tank.ShootProjectile();
            return;
        }
        if (p_tank.m_isShooting)
            return;
        p_tank.ShootNoProjectile();
        AudioManager.Play(NotMeSound);
        bot.p_skeAnim.Play(nameof(BOT.Bot_Nhan_4), bot.p_skeAnim.Animation ?? nameof(BOT.Bot_Color_Tank_SoHai_1));
        Combo.Miss();
    }

    /// <summary>A black bot's balloon has burst: it screams as it falls, and the driver cheers.</summary>
    public void OnBotHit(Bots_Tank bot)
    {
        AudioManager.Play(FallSound);
        Combo.Hit();
        if (seated?.p_skeAnim is { } driver)
            driver.Play(TankRigs.CheerOf(seated.p_character), TankRigs.SeatedIdle);
    }

    /// <summary>When every black bot is down: the friends wave, everyone cheers, and after a second the end storyboard.</summary>
    public void CheckFinish()
    {
        if (p_IsEndGame || m_bots.Count(bot => bot.IsBlack) < P_numBotBlack || m_bots.Any(bot => bot.IsBlack && !bot.p_onGround))
            return;
        AudioManager.Play(CheeringSound);
        foreach (var friend in m_bots.Where(bot => !bot.IsBlack))
            friend.ChangeAnimBot(nameof(BOT.Bot_Color_Tank_Binhthuong_3), true);
        if (seated?.p_skeAnim is { } driver)
            driver.Play(TankRigs.CheerOf(seated.p_character), loop: true);
        StopHint();
        Finish(1);
    }
}

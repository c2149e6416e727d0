using Zingo.Mechanics.Minigames;

namespace Zingo.Cars;

/// <summary>
/// The fire truck's game: a building burns, fires flicker on its balconies and frightened drivers wait by theirs; a tap
/// on a fire or a driver sends the hose's water there, a tap on a bot only makes it protest. When the last spray ends
/// the end storyboard follows, 1.2 s later.
/// </summary>
/// <remarks>
/// The set-up seats the drivers on the large balconies, then on small ones drawn at random, then the fires, and the
/// pool's bots on the small balconies left; every driver and fire counts in <see cref="NumPomby"/>. A tap during a spray
/// is ignored.
/// </remarks>
public sealed class MinigameFireTruck : CarMinigame<MinigameFireTruck>
{
    public const string TutorialSound = "FireTruck-Tutorial", BurningSound = "Fire-Burning", CheeringSound = "Cheering";

    public const float FinishDelay = 1.2f, HintAfter = 1.5f;

    public bool IsWatering;

    /// <summary>The truck is still driving up: taps wait.</summary>
    public bool IsArriving;

    public const float DriveInSeconds = 2, DriveInFrom = 1100;
    public int NumPomby;
    public SoundSource? p_soundBG;
    public string? p_soundTutorial = TutorialSound;
    public List<CharacterFireTruck> p_characters = [];
    public List<Node> p_fires = [];
    public List<Balcony> p_balconys = [];
    public BotCreator p_botCreator = null!;
    public FireTruck p_fireTruck = null!;
    /// <summary>The neighbours watching from the pavement, frightened until the last fire is out, when they cheer.</summary>
    public List<RigView> p_crowd = [];
    public readonly ComboClimb Combo = new(8);

    protected override void SetUp()
    {
        IsWatering = false;
        Run(Init());
        IsArriving = true;
        DriveIn(p_fireTruck.p_skeCar, CAR_TYPE.FIRE_TRUCK, DriveInFrom, DriveInSeconds, () => IsArriving = false);
        if (p_soundTutorial is { } voice)
            AudioManager.Play(voice);
    }

    IEnumerable<Wait> Init()
    {
        var small = new List<Balcony>();
        var large = new List<Balcony>();
        var drivers = GameUtils.CloneList(p_characters);
        foreach (var balcony in p_balconys)
        {
            balcony.p_carType = CAR_TYPE.FIRE_TRUCK;
            (balcony.p_size == BALCONY_SIZE.SMALL ? small : large).Add(balcony);
        }
        foreach (var balcony in large)
        {
            if (drivers.Count == 0)
                break;
            var driver = drivers[Rand.Range(0, drivers.Count)];
            driver.SetSortingLayer((driver.p_skeAnim?.Order ?? 0) - drivers.Count);
            Seat(driver.Node, driver.p_charName, balcony, CHAR_TYPE.POMBY);
            drivers.Remove(driver);
        }
        foreach (var driver in drivers.ToList())
        {
            if (small.Count == 0)
                break;
            driver.SetAnimIdle();
            var balcony = small[Rand.Range(0, small.Count)];
            Seat(driver.Node, driver.p_charName, balcony, CHAR_TYPE.POMBY);
            small.Remove(balcony);
        }
        foreach (var fire in p_fires)
        {
            if (small.Count == 0)
                break;
            var balcony = small[Rand.Range(0, small.Count)];
            Seat(fire, CHARACTER_ENUM.NONE, balcony, CHAR_TYPE.FIRE);
            small.Remove(balcony);
        }
        while (!p_botCreator.m_isFinish)
            yield return Wait.Frame;
        foreach (var balcony in small)
        {
            if (p_botCreator.GetBot() is not { } bot)
                continue;
            bot.Node.SetParent(balcony.Node, keepWorldPose: false);
            bot.Node.LocalPosition = Vector3.Zero;
            bot.SetAnimIdle();
            (balcony.p_charType, balcony.Character) = (CHAR_TYPE.BOT, bot.Node);
        }
    }

    void Seat(Node figure, CHARACTER_ENUM driver, Balcony balcony, CHAR_TYPE type)
    {
        figure.SetParent(balcony.SpotFor(driver), keepWorldPose: false);
        figure.LocalPosition = Vector3.Zero;
        (balcony.Character, balcony.p_charType) = (figure, type);
        NumPomby++;
    }

    /// <summary>A tap on a balcony of the game, after its own checks.</summary>
    public void OnBalcony(Balcony balcony)
    {
        if (IsWatering || IsArriving || p_IsEndGame)
            return;
        switch (balcony.p_charType)
        {
            case CHAR_TYPE.FIRE or CHAR_TYPE.POMBY when balcony.Character is not null:
                p_fireTruck.SetAnimWatering(balcony.p_balconyId);
                NumPomby--;
                balcony.IsClicked = true;
                Combo.Hit();
                StopHint();
                break;
            case CHAR_TYPE.BOT when balcony.CacheBot is { } bot:
                bot.PlaySoundHolder();
                bot.SetAnimChooseWrong();
                break;
        }
    }

    /// <summary>Asked at the end of every spray: with every fire out and every driver calm, the game ends.</summary>
    public void CheckFinish()
    {
        if (NumPomby >= 1 || p_IsEndGame)
            return;
        p_soundBG?.Stop();
        GameManager.Instance.GameFlow = GAME_FLOW.END_STB;
        AudioManager.Play(CheeringSound);
        foreach (var watcher in p_crowd)
            watcher.Play("Cheer", loop: true);
        Finish(FinishDelay, saveLater: true);
    }

    public void ChangeScene() => GameUtils.LoadScene(GlobalDefine.POMBYCAR_SCENE_DECOR);

    protected override float HintSeconds => HintAfter;

    /// <summary>The first fire or driver still to spray, while no spray runs.</summary>
    protected override Vector3? HintAt => IsWatering || IsArriving ? null : p_balconys.FirstOrDefault(Waiting)?.p_itemTrans.Position;

    static bool Waiting(Balcony balcony) => !balcony.IsClicked && balcony.p_charType is CHAR_TYPE.FIRE or CHAR_TYPE.POMBY && balcony.Character is not null;
}

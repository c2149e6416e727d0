namespace Zingo.Cars;

/// <summary>
/// A balcony of the police and fire truck games and whoever stands on it: a driver, a bot or a fire. It takes the taps
/// of its game, and in the police game it frightens or calms its figure as the searchlight comes near or goes.
/// </summary>
public sealed class Balcony : Component
{
    /// <summary>How near the light's middle must come to the aim point to be felt.</summary>
    public const float LightReach = 100;

    public Node? Character;

    /// <summary>The light rests here, so a tap counts.</summary>
    public bool HandMode;

    /// <summary>
    /// How long after the light has moved on a tap on its balcony still counts: a child taps a moment after it sees, and
    /// a tap that comes as the light leaves is the one it meant while the light was there.
    /// </summary>
    public const float LateTapSeconds = 0.9f;

    /// <summary>When the light last moved on from here, on the game's clock; a tap until <see cref="LateTapSeconds"/> later counts.</summary>
    public float LightLeftAt = float.NegativeInfinity;

    bool JustLit => Time.Now - LightLeftAt <= LateTapSeconds;

    /// <summary>Served: taps are ignored.</summary>
    public bool IsClicked;

    public int p_balconyId;
    public Node? p_cucNuoc;
    public Node p_itemTrans = null!;
    public Node? p_spawnPirroTrans, p_spawnQuafTrans, p_spawnBotTrans;
    public CHAR_TYPE p_charType = CHAR_TYPE.POMBY;
    public CAR_TYPE p_carType = CAR_TYPE.POLICE_CAR;
    public BALCONY_SIZE p_size = BALCONY_SIZE.SMALL;

    Bot? m_cacheBot;
    CharacterPolice? m_cachePomby;

    public Bot? CacheBot => m_cacheBot ??= Character?.Get<Bot>();

    public CharacterPolice? CachePomby => Character is null ? null : m_cachePomby ??= Character.Get<CharacterPolice>();

    protected override void OnFirstFrame() => IsClicked = false;

    /// <summary>Where a driver of this name stands on the balcony.</summary>
    public Node SpotFor(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.PIRRO when p_spawnPirroTrans is not null => p_spawnPirroTrans,
        CHARACTER_ENUM.QUAF when p_spawnQuafTrans is not null && p_carType == CAR_TYPE.POLICE_CAR => p_spawnQuafTrans,
        _ => Node,
    };

    /// <summary>The balcony's tap.</summary>
    public void OnClick()
    {
        if (IsClicked)
            return;
        if (p_carType == CAR_TYPE.FIRE_TRUCK)
        {
            HandleEventClickFireTruck();
            return;
        }
        if (p_carType != CAR_TYPE.POLICE_CAR || MinigamePolice.Instance is not { } manager)
            return;
        if (!manager.p_autoRandom)
            HandMode = true;
        else if (!HandMode && !JustLit)
        {
            if (p_charType == CHAR_TYPE.BOT && CacheBot is { } early)
                manager.ChooseTooSoon(early);
            return;
        }
        HandleEventClickPoliceCar();
    }

    public void HandleEventClickPoliceCar()
    {
        if (MinigamePolice.Instance is not { } manager)
            return;
        if (manager.IsScaling)
        {
            // A bot tapped in the light while another is pulled in is not missed: it is caught once that one has gone.
            if (manager.p_autoRandom && p_charType == CHAR_TYPE.BOT && CacheBot is { IsPulled: false })
                manager.KeepTap(this);
            return;
        }
        if (manager.p_autoRandom)
        {
            if (p_charType != CHAR_TYPE.BOT || CacheBot is not { } bot || bot.IsPulled)
                return;
            bot.SetAnimChooseCorrect();
            manager.IsScaling = true;
            IsClicked = true;
            manager.Caught(bot);
            return;
        }
        if (manager.IsProcessing)
            return;
        if (p_charType == CHAR_TYPE.POMBY && CachePomby is { } driver)
        {
            manager.SetLightDestination(this, driver.SetAnimScare);
            IsClicked = true;
        }
        else if (p_charType == CHAR_TYPE.BOT && CacheBot is { } bot)
        {
            manager.SetLightDestination(this, () =>
            {
                bot.SetAnimChooseCorrect();
                AudioManager.Play(MinigamePolice.ScreamSound);
                manager.IsScaling = true;
            });
            IsClicked = true;
        }
    }

    /// <summary>The fire truck's answer to a tap: a fire or a driver is sprayed, a bot protests.</summary>
    public void HandleEventClickFireTruck() => MinigameFireTruck.Instance?.OnBalcony(this);

    public void ChangeAnimScare()
    {
        if (p_charType == CHAR_TYPE.BOT && CacheBot is { } bot)
        {
            if (bot.p_animStatus != ANIM_STATUS.SADNESS)
                bot.SetAnimScare();
        }
        else
        {
            CachePomby?.SetAnimScare();
        }
    }

    public void ChangeAnimNoMoreScare()
    {
        if (p_charType == CHAR_TYPE.BOT && CacheBot is { } bot)
        {
            if (bot.p_animStatus is not (ANIM_STATUS.SADNESS or ANIM_STATUS.FUN))
                bot.SetAnimIdle();
        }
        else
        {
            CachePomby?.SetAnimNoMoreScare();
        }
    }

    protected override void OnUpdate()
    {
        if (p_carType != CAR_TYPE.POLICE_CAR || MinigamePolice.Instance is not { p_autoRandom: true } manager || manager.p_IsEndGame)
            return;
        var distance = Vector2.Distance(manager.LightCircle.XY, p_itemTrans.XY);
        if (distance > LightReach)
            ChangeAnimNoMoreScare();
        else if (distance < LightReach)
            ChangeAnimScare();
    }
}

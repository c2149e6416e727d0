namespace Zingo.Cars;

/// <summary>
/// A driver beside the three vehicles: a cheer when the child picks the right one, which then lets the scene go on, and a
/// disappointed shake of the head for a wrong one, then a sulking wait with a sigh now and then.
/// </summary>
/// <remarks>
/// Each animation's end is compared with the driver's table for the vehicle, read afresh: a wrong reaction's end starts
/// its waiting loop and raises <see cref="OnWrong"/>; the right one's end raises <see cref="OnCorrect"/>. With
/// <see cref="p_WaitAnimFinish"/> a reaction asked for while a wrong one plays waits for its end; a right one is never lost.
/// </remarks>
public sealed class CharacterChooseCar : Component
{
    /// <summary>A driver's reactions for a vehicle: right, wrong, the loop after a wrong one, and the loops after which a voice is heard.</summary>
    public sealed record Reactions(string Right, string Wrong, string LoopAfterWrong, string[] VoiceAfter, string? IdleEndsInLoop = null)
    {
        /// <summary>The loop that follows the end of <see cref="IdleEndsInLoop"/>: the loop after a wrong one, unless told.</summary>
        public string? IdleLoop { get; init; }

        public string LoopAfterIdle => IdleLoop ?? LoopAfterWrong;
    }

    static Reactions R(string right, string wrong, string loop, params string[] voice) => new(right, wrong, loop, voice);

    static readonly Dictionary<(CHARACTER_ENUM, CAR_TYPE), Reactions> Table = new()
    {
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.POLICE_CAR)] = R("Choose_Quaf_Right", "Choose_Quaf_Wrong", "Choose_Quaf_Wrong_Loop", "Choose_Quaf_Wrong_Loop"),
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.SCHOOL_BUS)] = R("Choose_Quaf_Right", "Choose_Quaf_Wrong", "Choose_Quaf_Idle"),
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.AMBULANCE)] = R("Choose_Quaf_Right", "Choose_Quaf_Wrong", "Choose_Quaf_Wrong_Loop"),
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.EXCAVATOR)] = R("Choose_Quaf_Right", "Choose_Quaf_Wrong", "Choose_Quaf_Wrong_Loop") with { IdleEndsInLoop = "Choose_Quaf_Idle" },
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.AGITATOR_TRUCK)] = R("Choose_Quaf_Right", "Choose_Quaf_Wrong", "Choose_Quaf_Wrong_loop", "Choose_Quaf_Wrong_loop"),
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.TANK)] = R("Choose_Quaf_Right", "Choose_Quaf_Wrong", "Choose_Quaf_Wrong_Loop", "Choose_Quaf_Wrong_Loop"),
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.POLICE_CAR)] = R("Choose_Car_Police_1_Right", "Choose_Car_Police_1_Wrong", "Choose_Car_Police_1_Wrong_loop", "Choose_Car_Police_1_Wrong_loop"),
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.FOOD_TRUCK)] = R("Choose_Pirro_Right", "Choose_Pirro_Wrong", "Choose_Pirro_Wrong_Loop", "Choose_Pirro_Wrong_Loop"),
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.FIRE_TRUCK)] = R("Choose_Pirro_Right", "Choose_Pirro_Wrong", "Choose_Pirro_Wrong_Loop", "Choose_Pirro_Wrong_Loop"),
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.JEEP)] = R("Choose_Pirro_Right", "Choose_Pirro_Wrong", "Choose_Pirro_Idle", "Choose_Pirro_Idle"),
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.AGITATOR_TRUCK)] = R("Choose_Pirro_Right", "Choose_Pirro_Wrong", "Choose_Pirro_Idle"),
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.CRANE)] = R("Choose_Pirro_Right", "Choose_Pirro_Wrong", "Choose_Pirro_Wrong_Loop", "Choose_Pirro_Wrong_Loop"),
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.SCHOOL_BUS)] = R("Choose_Wendra_Right", "Choose_Wendra_Wrong", "Choose_Wendra_Idle"),
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.FIRE_TRUCK)] = R("Choose_Wendra_Right", "Choose_Wendra_Wrong", "Choose_Wendra_Wrong_Loop", "Choose_Wendra_Wrong_Loop"),
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.JEEP)] = R("Choose_Wendra_Right", "Choose_Wendra_Wrong", "Choose_Wendra_Idle"),
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.AMBULANCE)] = R("Choose_Wendra_Right", "Choose_Wendra_Wrong", "Choose_Wendra_Wrong_Loop"),
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.EXCAVATOR)] = R("Choose_Wendra_Right", "Choose_Wendra_Wrong", "Choose_Wendra_Wrong_Loop", "Choose_Wendra_Wrong_Loop"),
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.CRANE)] = R("Choose_Wendra_Right", "Choose_Wendra_Wrong", "Choose_Wendra_Wrong_Loop", "Choose_Wendra_Idle"),
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.POLICE_CAR)] = R("Choose_Zud_Right", "Choose_Zud_Wrong", "Choose_Zud_Wrong_Loop", "Choose_Zud_Wrong_Loop", "Choose_Zud_Idle_Loop") with { IdleEndsInLoop = "Choose_Zud_Idle", IdleLoop = "Choose_Zud_Idle_Loop" },
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.FOOD_TRUCK)] = R("Choose_Zud_Right", "Choose_Food_Wrong", "Choose_Zud_Idle", "Choose_Zud_Idle"),
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.SCHOOL_BUS)] = R("Choose_Zud_Right", "Choose_Zud_Wrong", "Choose_Zud_Idle", "Choose_Zud_Idle"),
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.AMBULANCE)] = R("Choose_Zud_Right", "Choose_Zud_Wrong", "Choose_Zud_Wrong_Loop"),
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.EXCAVATOR)] = R("Choose_Zud_Right", "Choose_Zud_Wrong", "Choose_Zud_Wrong_Loop", "Choose_Zud_Wrong_Loop"),
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.TANK)] = R("Choose_Zud_Right", "Choose_Zud_Wrong", "Choose_Zud_Idle", "Choose_Zud_Idle"),
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.CRANE)] = R("Choose_Zud_Right", "Choose_Zud_Wrong", "Choose_Zud_Wrong_Loop", "Choose_Zud_Wrong_Loop"),
        [(CHARACTER_ENUM.YORV, CAR_TYPE.FOOD_TRUCK)] = R("Choose_YOrv_Right", "Choose_YOrv_Wrong", "Choose_YOrv_Idle", "Choose_YOrv_Idle"),
        [(CHARACTER_ENUM.YORV, CAR_TYPE.FIRE_TRUCK)] = R("Choose_YOrv_Right", "Choose_YOrv_Wrong", "Choose_YOrv_Idle"),
        [(CHARACTER_ENUM.YORV, CAR_TYPE.JEEP)] = R("Choose_Pirro_Right", "Choose_Pirro_Wrong", "Choose_Pirro_Idle", "Choose_Pirro_Idle"),
        [(CHARACTER_ENUM.YORV, CAR_TYPE.AGITATOR_TRUCK)] = R("Choose_YOrv_Right", "Choose_YOrv_Wrong", "Choose_YOrv_Idle"),
        [(CHARACTER_ENUM.YORV, CAR_TYPE.TANK)] = R("Choose_Yorv_Right", "Choose_Yorv_Wrong", "Choose_Yorv_Wrong_Loop"),
    };

    static readonly Reactions Steamroller = R("Choose_All_Right", "Choose_All_Wrong", "Choose_All_Idle", "Choose_All_Idle");

    /// <summary>The steamroller's drivers say one of their first three clips as their wait ends, one of the last three as a wrong reaction ends.</summary>
    static readonly int[] SteamrollerWaitVoices = [0, 1, 2], SteamrollerWrongVoices = [3, 4, 5];
    static readonly Reactions GarbageTruck = R("Choose_All_Right", "Choose_All_Wrong", "Choose_All_Wrong_Loop", "Choose_All_Wrong_Loop");

    /// <summary>Every animation name that a driver's figure must carry in the choice scenes.</summary>
    public static IEnumerable<string> NamesOf(CHARACTER_ENUM driver) =>
        Table.Where(row => row.Key.Item1 == driver).Select(row => row.Value).Concat([Steamroller, GarbageTruck])
            .SelectMany(r => new[] { r.Right, r.Wrong, r.LoopAfterWrong, r.IdleEndsInLoop, r.IdleLoop }.Concat(r.VoiceAfter))
            .OfType<string>().Append(driver == CHARACTER_ENUM.ZUD ? "Choose_Zud_Idle_Loop" : "Choose_All_Idle").Distinct();

    /// <summary>The driver's reactions for a vehicle, or null where the driver does not drive it.</summary>
    public static Reactions? For(CHARACTER_ENUM driver, CAR_TYPE car) => car switch
    {
        CAR_TYPE.STEAMROLLER => Steamroller,
        CAR_TYPE.GARBAGE_TRUCK => GarbageTruck,
        _ => Table.GetValueOrDefault((driver, car)),
    };

    public event Action? OnCorrect;
    public event Action? OnWrong;

    public RigView p_skeAnim = null!;
    public CHARACTER_ENUM p_character;
    public CAR_TYPE p_car;
    public bool p_WaitAnimFinish = true;
    public AudioHolder? p_soundsHolder;

    /// <summary>The driver's sounds that play themselves while the child waits; the first touch of a vehicle silences them.</summary>
    public List<AudioPlayerUtils> audioPlayerTemps = [];

    bool m_isAnimFinish = true, rightWaiting;

    public void SetCorrect(Action action) => OnCorrect = action;

    protected override void OnFirstFrame()
    {
        p_skeAnim.Completed += OnComplete;
        p_skeAnim.Started += OnStart;
    }

    /// <summary>Pirro's sulk by the crane starts the voice's gap afresh, so that he sighs only once it has run.</summary>
    void OnStart(RigPlay play)
    {
        if (p_character == CHARACTER_ENUM.PIRRO && p_car == CAR_TYPE.CRANE && play.Name == "Choose_Pirro_Wrong_Loop")
            p_soundsHolder?.RunTime(0);
    }

    public void ChooseCorrect()
    {
        if (For(p_character, p_car) is not { } reactions)
            return;
        if (p_WaitAnimFinish && !m_isAnimFinish)
        {
            // A right choice that comes while a wrong reaction plays is held until that ends, since only its end lets the scene go on.
            rightWaiting = true;
            return;
        }
        p_soundsHolder?.Stop();
        m_isAnimFinish = !p_WaitAnimFinish;
        p_skeAnim.Play(reactions.Right);
    }

    public void ChooseWrong()
    {
        if (For(p_character, p_car) is not { } reactions)
            return;
        if (p_WaitAnimFinish && !m_isAnimFinish)
            return;
        p_soundsHolder?.Stop();
        m_isAnimFinish = !p_WaitAnimFinish;
        p_skeAnim.Play(reactions.Wrong);
    }

    void OnComplete(RigPlay play)
    {
        if (For(p_character, p_car) is not { } reactions)
            return;
        var current = p_skeAnim.Animation;
        if (current == reactions.Wrong)
        {
            m_isAnimFinish = true;
            p_skeAnim.Play(reactions.LoopAfterWrong, loop: true);
            if (p_car == CAR_TYPE.STEAMROLLER)
                p_soundsHolder?.PlayRandomSounds(SteamrollerWrongVoices);
            OnWrong?.Invoke();
            if (rightWaiting)
            {
                rightWaiting = false;
                ChooseCorrect();
            }
            return;
        }
        if (current == reactions.Right)
        {
            OnCorrect?.Invoke();
            return;
        }
        if (current == reactions.IdleEndsInLoop)
        {
            m_isAnimFinish = true;
            p_skeAnim.Play(reactions.LoopAfterIdle, loop: true);
        }
        if (reactions.VoiceAfter.Contains(current))
            p_soundsHolder?.PlayRandomSounds(p_car == CAR_TYPE.STEAMROLLER ? SteamrollerWaitVoices : null);
    }
}

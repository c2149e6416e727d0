namespace Zingo.Cars;

/// <summary>One storyboard: its name, which is also the key of its watched flag, its vehicle, driver and kind, and its film.</summary>
public sealed class STB_Data : Component
{
    /// <summary>The closing animation of each driver's own end film of a vehicle; a pair not listed has none.</summary>
    static readonly Dictionary<(CHARACTER_ENUM, CAR_TYPE), string> FinalAnimations = new()
    {
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.AMBULANCE)] = "STB_Ambulance_1_Final",
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.EXCAVATOR)] = "STB_Excavator_1_Final",
        [(CHARACTER_ENUM.QUAF, CAR_TYPE.AGITATOR_TRUCK)] = "Agitator_STB_2_Final",
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.STEAMROLLER)] = "STB_Steamroller_Final",
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.AGITATOR_TRUCK)] = "Agitator_STB_1_Final",
        [(CHARACTER_ENUM.PIRRO, CAR_TYPE.CRANE)] = "STB_Crane_Final",
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.CRANE)] = "Crane_2_Final",
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.EXCAVATOR)] = "STB_Excavator_2_Final",
        [(CHARACTER_ENUM.WENDRA, CAR_TYPE.AMBULANCE)] = "STB_Ambulance_2_Final",
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.STEAMROLLER)] = "STB_Steamroller_Final",
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.AMBULANCE)] = "STB_Ambulance_3_Final",
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.EXCAVATOR)] = "STB_Excavator_3_Final",
        [(CHARACTER_ENUM.ZUD, CAR_TYPE.CRANE)] = "Crane_3_Final",
        [(CHARACTER_ENUM.YORV, CAR_TYPE.STEAMROLLER)] = "STB_Steamroller_Final",
        [(CHARACTER_ENUM.YORV, CAR_TYPE.AGITATOR_TRUCK)] = "Agitator_STB_3_Final",
    };

    public string p_stbName = "";
    public CAR_TYPE p_carType;
    public CHARACTER_ENUM p_character;
    public STB_TYPE p_stbType;
    public RigView p_skeAnim = null!;

    /// <summary>The film's own sounds, when its figure has them; stopped before each new animation.</summary>
    public AudioController? audioController;

    protected override void OnFirstFrame() => audioController ??= p_skeAnim.Node.Get<AudioController>();

    /// <summary>The driver's own closing animation of this vehicle's end film, or none.</summary>
    public static string? FinalAnimationOf(CHARACTER_ENUM driver, CAR_TYPE car) => FinalAnimations.GetValueOrDefault((driver, car));

    /// <summary>Plays an animation on the film, from a cleared track when <paramref name="reset"/>, its sounds stopped first.</summary>
    public void ChangeAnim(string name, bool loop, bool reset)
    {
        if (reset)
            p_skeAnim.Clear();
        audioController?.Reset();
        p_skeAnim.Play(name, loop);
    }

    /// <summary>Runs <paramref name="Callback"/> each time an animation of the film ends.</summary>
    public void OnAnimComplete(Action Callback) => p_skeAnim.Completed += _ => Callback();

    /// <summary>An end film plays its driver's own closing animation of the vehicle, once; any other film, nothing.</summary>
    public void ChangeFinalAnimation()
    {
        if (p_stbType is not (STB_TYPE.END or STB_TYPE.BEGIN_END) || FinalAnimationOf(p_character, p_carType) is not { } name)
            return;
        ChangeAnim(name, loop: false, reset: false);
    }
}

namespace Zingo.Cars;

/// <summary>
/// The driver in the decoration: it waits, looking the vehicle over, and once every category is chosen it cheers. At the
/// end of each of its loops it says something through its holder, as its table has it.
/// </summary>
public sealed class CharacterDecor : Component
{
    public CHARACTER_ENUM p_character;
    public RigView p_skeAnim = null!;
    public AudioHolder? p_soundsHolder;

    /// <summary>Pirro's cheers once the vehicle is done, and his thoughts while he waits.</summary>
    public static IReadOnlyList<string> PirroFun { get; } = ["Happy-Pi", "Laugh-Evil-2-Pi"];

    public static IReadOnlyList<string> PirroWait { get; } = ["Thinking-Um-Pi", "Sigh-Tired-Pi"];

    /// <summary>The holder's clips, in order: hello, play, hooray, laugh, wow, sigh; Pirro's last four are his own lines.</summary>
    public static string[] Voices(CHARACTER_ENUM driver)
    {
        var word = Vehicles.DriverWord(driver);
        return driver == CHARACTER_ENUM.PIRRO
            ? [$"{word}-Hello", $"{word}-Play", .. PirroFun, .. PirroWait]
            : [$"{word}-Hello", $"{word}-Play", $"{word}-Yay", $"{word}-Laugh", $"{word}-Wow", $"{word}-Sad"];
    }

    protected override void OnFirstFrame() => p_skeAnim.Completed += Completed;

    /// <summary>Starts the cheer, looping.</summary>
    public void Cheer() => p_skeAnim.Play(DecorRigs.NamesOf(p_character).Fun, loop: true);

    void Completed(RigPlay play)
    {
        if (p_soundsHolder is not { } holder)
            return;
        var current = p_skeAnim.Animation;
        switch (p_character, current)
        {
            case (CHARACTER_ENUM.QUAF, "Decor_Car_Wait"):
                holder.PlayRandomSounds([0, 1]);
                break;
            case (CHARACTER_ENUM.QUAF, "Decor_Car_Fun"):
                holder.PlayQueueSound(2, 3);
                break;
            case (CHARACTER_ENUM.PIRRO, "Decor_Car_Fun"):
                holder.PlayRandomSounds(PirroFun);
                break;
            case (CHARACTER_ENUM.PIRRO, "Decor_Car_Wait"):
                holder.PlayRandomSounds(PirroWait);
                break;
            case (CHARACTER_ENUM.WENDRA, "Decor_Car_Fun"):
            case (CHARACTER_ENUM.ZUD, "Decor_Car_Wait"):
            case (CHARACTER_ENUM.YORV, "Decor_Mini_Wait"):
                holder.PlayRandomSounds();
                break;
        }
    }
}

/// <summary>A sprite button that darkens while pressed, and runs its tap when pressed.</summary>
public sealed class OnClickDecor : Component, IPressHandler, IReleaseHandler
{
    static readonly Color Pressed = Color.FromBytes(137, 137, 137), Released = Color.White;

    public bool p_IsClick1 = true;
    public Action? p_onPress;
    public Node? p_look;

    void IPressHandler.OnPress(Pointer pointer)
    {
        (p_look ?? Node).Tint(Pressed);
        if (p_onPress is { } press)
            press();
        else if (DecorManager.ST_Instance is { } manager)
            (p_IsClick1 ? (Action)manager.OnClickButton1 : manager.OnClickButton2)();
    }

    void IReleaseHandler.OnRelease(Pointer pointer) => (p_look ?? Node).Tint(Released);
}

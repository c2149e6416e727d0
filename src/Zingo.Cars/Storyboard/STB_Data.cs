namespace Zingo.Cars;

/// <summary>One storyboard: its name, which is also the key of its watched flag, its vehicle, driver and kind, and its film.</summary>
public sealed class STB_Data : Component
{
    public string p_stbName = "";
    public CAR_TYPE p_carType;
    public CHARACTER_ENUM p_character;
    public STB_TYPE p_stbType;
    public RigView p_skeAnim = null!;
}

namespace Zingo.ShapesColors.Colors.Bus;

/// <summary>The door's animation.</summary>
public enum DOOR_ANIM
{
    Door_Open,
}

/// <summary>The lamp's animations.</summary>
public enum LIGHT_ANIM
{
    Light_DenSang,
    Light_Open,
    Light_Wrong,
}

/// <summary>The bus's animations.</summary>
public enum BUS_ANIM
{
    Bus_Run,
    Bus_Fun,
}

/// <summary>The story bus's animations.</summary>
public enum BUS_STB_ANIM
{
    STB_Bus_Open,
    STB_Bus_Run,
}

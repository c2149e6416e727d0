namespace Zingo.Animals2;

/// <summary>Where the lion's hide-and-seek game stands: the hiders in view, the search, the party.</summary>
public enum MN_LION_STATUS
{
    Wait = 0,
    Play = 1,
    Final = 2,
}

/// <summary>What the lion plays in the hide-and-seek game.</summary>
public enum MN_LION_ANIM_LION
{
    Lion_Idle = 0,
    Lion_Fun = 1,
    Lion_CheMat = 2,
    Lion_CheMat_Down = 3,
    Lion_CheMat_Up = 4,
    Lion_Scare = 5,
    Lion_Scare_Trung = 6,
    Lion_Tap = 7,
}

/// <summary>The first half of a hider's animation names.</summary>
public enum MN_LION_ANIM_NAME_ANIMALS
{
    Bear = 0,
    Ele = 1,
    Monkey = 2,
    Squirrel = 3,
    WoodPK = 4,
}

/// <summary>The second half of a hider's animation names.</summary>
public enum MN_LION_ANIM_ANIMALS
{
    Idle = 0,
    Fun = 1,
    Tap = 2,
    Tap_Fun = 3,
    Tap_Scare = 4,
}

/// <summary>How a bot leaves its hiding place when it is tapped.</summary>
public enum MN_LION_TYPE_BOT
{
    Default = 0,
    Shriek = 1,
    Parachute = 2,
}

/// <summary>The first half of a bot's animation names.</summary>
public enum MN_LION_ANIM_NAME_BOTS
{
    Bot_Mole = 0,
    Bot_Choi = 1,
    Bot_Sau = 2,
    Bot = 3,
}

/// <summary>The second half of a bot's animation names.</summary>
public enum MN_LION_ANIM_BOTS
{
    Angry = 0,
    Scare = 1,
    Wait = 2,
    Walk = 3,
    Trung = 4,
    Move_Scare = 5,
}

/// <summary>What the parachute bot plays: falling, landing in a heap, running off, floating under its canopy, dropping.</summary>
public enum MN_LION_BOT_PARACHUTE
{
    Bot_Du_Fail = 0,
    Bot_Du_Fail_Run = 1,
    Bot_Du_Fly = 2,
    Bot_Du_Tap_Roi = 3,
}

/// <summary>What the parachute's burst plays as the canopy pops.</summary>
public enum MN_LION_BOT_PARACHUTE_EFFECT
{
    Effect_No_Du = 0,
}

/// <summary>One hiding place as one hider sees it: the same number in several lists is the same place.</summary>
public sealed record MN_Lion_AlnimalData
{
    /// <summary>The place that is the tree hole.</summary>
    public const int TreeHole = 3;

    public int Index;
    public Vector2 Pos;
    public Vector2 Size = Vector2.One;
    public Vector2 PosActive;
    public Vector2 PosEnd;

    /// <summary>Places 5 and 6 lie flat behind cover and do not peek.</summary>
    public bool Peeks => Index is not (5 or 6);
}

namespace Zingo.Animals2;

/// <summary>Where the lion's hide-and-seek game stands: the hiders in view, the search, the party.</summary>
public enum MN_LION_STATUS { Wait, Play, Final }

/// <summary>What the lion plays in the hide-and-seek game.</summary>
public enum MN_LION_ANIM_LION
{
    Lion_Idle, Lion_Fun, Lion_CheMat, Lion_CheMat_Down, Lion_CheMat_Up, Lion_Scare, Lion_Scare_Trung, Lion_Tap,
}

/// <summary>The first half of a hider's animation names.</summary>
public enum MN_LION_ANIM_NAME_ANIMALS { Bear, Ele, Monkey, Squirrel, WoodPK }

/// <summary>The second half of a hider's animation names.</summary>
public enum MN_LION_ANIM_ANIMALS { Idle, Fun, Tap, Tap_Fun, Tap_Scare }

/// <summary>How a bot leaves its hiding place when it is tapped.</summary>
public enum MN_LION_TYPE_BOT { Default, Shriek, Parachute }

/// <summary>The first half of a bot's animation names.</summary>
public enum MN_LION_ANIM_NAME_BOTS { Bot_Mole, Bot_Choi, Bot_Sau, Bot }

/// <summary>The second half of a bot's animation names.</summary>
public enum MN_LION_ANIM_BOTS { Angry, Scare, Wait, Walk, Trung, Move_Scare }

/// <summary>What the parachute bot plays: falling, landing in a heap, running off, floating under its canopy, dropping.</summary>
public enum MN_LION_BOT_PARACHUTE { Bot_Du_Fail, Bot_Du_Fail_Run, Bot_Du_Fly, Bot_Du_Tap_Roi }

/// <summary>What the parachute's burst plays as the canopy pops.</summary>
public enum MN_LION_BOT_PARACHUTE_EFFECT { Effect_No_Du }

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

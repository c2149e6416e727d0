namespace Zingo.Animals2;

/// <summary>What the pig plays while it is washed.</summary>
public enum MN_PIG_ANIM_NAME_PIG
{
    Pig_Mini_Fun = 0,
    Pig_Mini_Idle = 1,
    Pig_Mini_Walk = 2,
    Pig_Mini_Wash = 3,
}

/// <summary>The two looks of the washing tool: the brush, and the sponge that it becomes.</summary>
public enum MN_PIG_ANIM_NAME_BRUSH
{
    Item_BanChai = 0,
    Item_BongTam = 1,
}

/// <summary>Whether the brush has set the pig washing.</summary>
public enum MN_PIG_STATE
{
    Idle = 0,
    Wash = 1,
}

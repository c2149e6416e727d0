namespace Zingo.Animals2;

/// <summary>What the pig plays while it is washed.</summary>
public enum MN_PIG_ANIM_NAME_PIG { Pig_Mini_Fun, Pig_Mini_Idle, Pig_Mini_Walk, Pig_Mini_Wash }

/// <summary>The two looks of the washing tool: the brush, and the sponge that it becomes.</summary>
public enum MN_PIG_ANIM_NAME_BRUSH { Item_BanChai, Item_BongTam }

/// <summary>Whether the brush has set the pig washing.</summary>
public enum MN_PIG_STATE { Idle, Wash }

namespace Zingo.Animals2;

/// <summary>Where the child's cow and the rival stand in the milking race.</summary>
public enum MN_COW_STATE { Wait, Normal, Fast, Left, Right }

/// <summary>What the child's cow plays in the milking race.</summary>
public enum MN_COW_NAME_ANIM_COW
{
    Mini_VuBo_Bot_Fast, Mini_VuBo_VatSua, Mini_VuBo_Wait, Mini_VuBo_VatSua_Trai, Mini_VuBo_VatSua_Phai,
}

/// <summary>What the rival bot plays in the milking race.</summary>
public enum MN_COW_NAME_ANIM_BOT
{
    Mini_VuBo_Bot, Mini_VuBo_Bot_Fast, Mini_VuBo_Loser, Mini_VuBo_Scare, Mini_VuBo_Wait, Mini_VuBo_Win,
}

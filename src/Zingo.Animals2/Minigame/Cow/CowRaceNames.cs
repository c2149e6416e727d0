namespace Zingo.Animals2;

/// <summary>Where the child's cow and the rival stand in the milking race.</summary>
public enum MN_COW_STATE
{
    Wait = 0,
    Normal = 1,
    Fast = 2,
    Left = 3,
    Right = 4,
}

/// <summary>What the child's cow plays in the milking race.</summary>
public enum MN_COW_NAME_ANIM_COW
{
    Mini_VuBo_Bot_Fast = 0,
    Mini_VuBo_VatSua = 1,
    Mini_VuBo_Wait = 2,
    Mini_VuBo_VatSua_Trai = 3,
    Mini_VuBo_VatSua_Phai = 4,
}

/// <summary>What the rival bot plays in the milking race.</summary>
public enum MN_COW_NAME_ANIM_BOT
{
    Mini_VuBo_Bot = 0,
    Mini_VuBo_Bot_Fast = 1,
    Mini_VuBo_Loser = 2,
    Mini_VuBo_Scare = 3,
    Mini_VuBo_Wait = 4,
    Mini_VuBo_Win = 5,
}

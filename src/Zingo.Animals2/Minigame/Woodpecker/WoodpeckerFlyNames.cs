global using MN_WOODPECKER_STATUS = Zingo.Mechanics.Flyer.MN_FLYINGBOT_STATUS;

namespace Zingo.Animals2;

/// <summary>The woodpecker's animations in its flying game.</summary>
public enum MN_WOODPECKER_ANIM
{
    WoodPK_MNG_BuiCay, WoodPK_MNG_Final, WoodPK_MNG_Fly, WoodPK_MNG_Fly_Down, WoodPK_MNG_SetDanh, WoodPK_MNG_SetDanh_Loop,
    WoodPK_MNG_VaCham, WoodPK_MNG_VaCham_Loop, WoodPK_MNG_Wait, WoodPK_Sleep,
}

/// <summary>The pilot's animations: flying, and falling out of its plane.</summary>
public enum MN_WOODPECKER_ANIM_BOT_PLANE { Bot_Fly, Bot_Fly_2, Bot_Fly_Fail }

/// <summary>The balloon bots' animations: a red and a yellow balloon, each flying and popped.</summary>
public enum MN_WOODPECKER_ANIM_BOT_BB { Bot_BongBong_Do, Bot_BongBong_Do_Fail, Bot_BongBong_Vang, Bot_BongBong_Vang_Fail }

/// <summary>The leaf bot's animations.</summary>
public enum MN_WOODPECKER_ANIM_BOT_LEAVES { MNG_Bot_La_Fail, MNG_Bot_La_Fly }

/// <summary>The leaf bot's impact.</summary>
public enum MN_WOODPECKER_ANIM_IMPACT { Effect_No }

/// <summary>The plane's animations, blue or red.</summary>
public enum MN_WOODPECKER_ANIM_PLANE { May_Bay_Do, May_Bay_Xanh }

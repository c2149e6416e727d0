namespace Zingo.Hub.BotGames.Flappy;

/// <summary>The flying bot's animations; the first is being struck by lightning.</summary>
public enum MN_FLYINGBOT_ANIM { Bot_Attack_Set_Danh, Bot_Attack_Tree, Bot_Fly, Bot_Wait }

/// <summary>A dark cloud's animations.</summary>
public enum CFlappyBot_ANIM_CLOUD_BLACK { Cloud_Black_Attack, Cloud_Black_Wait }

/// <summary>A white cloud's animations.</summary>
public enum CFlappyBot_ANIM_CLOUD_WHITE { Cloud_White_Attack, Cloud_White_Wait }

/// <summary>A bubble's animations: red or yellow, whole or burst.</summary>
public enum CFlappyBot_ANIM_BOT_BB { Bot_BongBong_Do, Bot_BongBong_Do_Fail, Bot_BongBong_Vang, Bot_BongBong_Vang_Fail }

/// <summary>The animation of a bubble's burst.</summary>
public enum CFlappyBot_ANIM_IMPACTBB { Effect_No_Bong }

namespace Zingo.Hub.BotGames.Flappy;

/// <summary>The flying bot's animations; the first is being struck by lightning.</summary>
public enum MN_FLYINGBOT_ANIM { Bot_Attack_Set_Danh, Bot_Attack_Tree, Bot_Fly, Bot_Wait }

/// <summary>A bubble's animations: red or yellow, whole or burst.</summary>
public enum CFlappyBot_ANIM_BOT_BB { Bot_BongBong_Do, Bot_BongBong_Do_Fail, Bot_BongBong_Vang, Bot_BongBong_Vang_Fail }


namespace Zingo.Hub.BotGames.Surfer;

/// <summary>The names of figures' animations.</summary>
public static class NameAnimCollection
{
    /// <summary>Those of the game's runner.</summary>
    public static class Mouse
    {
        /// <summary>What the surfer can do.</summary>
        public enum Surfer_Bot_Anim { Bot_Fish_Attack, Bot_Change_VanTruot, Bot_Jump, Bot_Run, Bot_VaCham_1, Bot_VaCham_2 }
    }
}

namespace Zingo.Animals2;

public static partial class NameAnimCollection
{
    public static class Horse
    {
        /// <summary>What the horse plays in its race.</summary>
        public enum HORSE_MINIGAME_ANIMS
        {
            Horse_Idle = 0, Horse_Jump = 1, Horse_Run = 2, Horse_Run_Faster = 3, Horse_Wait = 4, Horse_Walk = 5, Horse_Fail = 6,
        }

        /// <summary>What the rival bot plays in the horse race.</summary>
        public enum BOT_MINIGAME_ANIMS
        {
            Mini_Bot_ChocQue_Wait = 0, Mini_Bot_ChocQue_Run = 1, Mini_Bot_Cry = 2, Mini_Bot_Jump = 3, Mini_Bot_Run = 4,
            Mini_Bot_Run_Faster = 5, Mini_Bot_Wait = 6,
        }

        /// <summary>The horse's coats, by the value that its activity stores.</summary>
        public enum HORSE_SKIN_NAME
        {
            Horse_Solid = 0, Horse_Solid_Black = 1, Horse_Solid_Golden = 2, Horse_Solid_Color = 3, Horse_Solid_White = 4,
        }
    }
}

/// <summary>Where the rival bot of the horse race stands against the horse.</summary>
public enum BOT_STATUS
{
    /// <summary>Far ahead: it waits and mocks.</summary>
    OVER_HORSE = 0,

    /// <summary>Far behind: it runs fast.</summary>
    CHANSING = 1,

    /// <summary>Level: it runs at its normal speed.</summary>
    EQUAL = 2,
}

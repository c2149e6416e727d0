namespace Zingo.Animals2;

/// <summary>The animation names of the beaver's river.</summary>
public static partial class NameAnimCollection
{
    public static class Beaver
    {
        /// <summary>
        /// What the beaver plays, its doubles at the sign and at the log, its baby and the baby coming out of the house, and
        /// the smoke of a statue that goes.
        /// </summary>
        public enum BEAVER_ANIMS
        {
            Beaver_BienBao, Beaver_Bot_Leu, Beaver_Bot_Leu_Run, Beaver_Bot_Travel, Beaver_Bot_Travel_2, Beaver_Eat,
            Beaver_Eat_Scare, Beaver_Effect, Beaver_GamCayTo, Beaver_GamCayTo_Eat, Beaver_Hang, Beaver_Idle, Beaver_KhucCay,
            Beaver_KhucCayTroi_Final, Beaver_KhucCayTroi_Ngam, Beaver_KhucCayTroi_Swim, Beaver_Swim, Beaver_Swim_Wait,
            Beaver_Tap_1, Beaver_Tap_2, Beaver_Tap_3_Water, Beaver_Wait, Beaver_Walk,
        }

        /// <summary>What the radio bot who comes by jeep plays, and the bot who falls from the big tree.</summary>
        public enum BOT_TRAVEL_ANIMS
        {
            Bot_Radio_Drive, Bot_Radio_Drive_Wait, Bot_Radio_Play_Wait, Bot_Radio_Play_Scare, Bot_Radio_Walk, Bot_Radio_Walk_Scare,
            Bot_GamCayTo, Bot_GamCayTo_Fail, Bot_GamCayTo_Fail_Run,
        }

        /// <summary>What the camping bot plays at its tent: it dozes, and jumps up when the beaver takes its stick.</summary>
        public enum BOT_LEU_ANIMS { Bot_Leu, Bot_Leu_Wait }

        /// <summary>The scare of the radio bot: a burst of stars from its radio.</summary>
        public const string BotScareEffect = "Bot_Car_Play_Scare";
    }

    public static class Jeep
    {
        /// <summary>What the jeep plays: it drives, and it waits.</summary>
        public enum JEEP_ANIMS { Car_Run, Car_Wait }
    }
}

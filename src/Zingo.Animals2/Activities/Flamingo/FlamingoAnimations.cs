namespace Zingo.Animals2;

/// <summary>The animation names of the flamingo's river.</summary>
public static partial class NameAnimCollection
{
    public static class Flamingo
    {
        /// <summary>What the flamingo plays: on the bank "Flam_Idle" and "Flam_Walk", in the water their "_Water" forms.</summary>
        public enum FLAMINGO_ANIMS
        {
            Flam_Bot_Be, Flam_Bot_Car, Flam_Eat, Flam_Eat_Fish, Flam_Eat_Scare, Flam_Fly, Flam_Fun, Flam_Idle, Flam_KhucCay_Tap,
            Flam_KhucCay_Wait, Flam_LaSen, Flam_LaSen_Fly, Flam_Nest_DeTrung, Flam_Nest_TromTrung_1, Flam_Nest_TromTrung_2,
            Flam_Run_Bot, Flam_TamHo, Flam_TamHo_Loop, Flam_TamHo_Out, Flam_Tap_1, Flam_Tap_2, Flam_Tap_3, Flam_Tap_4, Flam_Walk,
            Flam_Walk_Water, Flam_Idle_Water,
        }

        /// <summary>The photographer who comes by jeep: "ChupHinh" takes the picture.</summary>
        public enum BOT_TRAVEL_ANIMS { Bot_Car_ChupHinh, Bot_Car_ChupHinh_Run, Bot_Car_Run, Bot_Car_Run_Scare, Bot_Car_Wait, Bot_Car_Walk }

        /// <summary>The bot who paddles a raft across the river: "Cheo" paddles, "Fail" is tipped over.</summary>
        public enum BOT_RAFT_ANIMS { Bot_Be_Cheo, Bot_Be_Fail, Bot_Be_Final, Bot_Be_Swim }

        /// <summary>The egg thief: "Trom" steals.</summary>
        public enum BOT_THIEF_ANIMS { Run_Cry, Trom_1, Trom_2_Walk, Walk }

        /// <summary>The music of the flamingo's dance, which stops whenever it plays anything else.</summary>
        public const string SwanMusic = Herd.FlamingoDanceMusic;
    }
}

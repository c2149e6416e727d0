namespace Zingo.Animals2;

/// <summary>The animation names of the elephant's forest.</summary>
public static partial class NameAnimCollection
{
    public static class Elephant
    {
        /// <summary>What the elephant plays; its double plays the ball and the dumbbell, and both rest with the idle.</summary>
        public enum ELEPHANT_ANIMS
        {
            Ele_Bot_Cat, Ele_Bot_ChuotChui, Ele_BuiHoa, Ele_Eat, Ele_Eat_Mia, Ele_Eat_Mia_LacDau, Ele_Eat_Mia_PhunNuoc,
            Ele_Eat_Mia_To, Ele_Eat_Scare, Ele_HocCay_Apple, Ele_HocCay_Bot, Ele_HocCay_Sau, Ele_Idle, Ele_Play_Ball,
            Ele_Play_Dumbbell, Ele_Tap_1, Ele_Tap_2, Ele_Wait, Ele_Walk,
        }

        /// <summary>What the visiting mouse plays: its walk, its flight, its fright and its wait.</summary>
        public enum BOT_ANIMS { Bot_Move, Bot_Move_Scare, Bot_Scare, Bot_Wait }

        /// <summary>The mole under the stone, which pops up cross when the elephant sniffs at it.</summary>
        public const string MoleAngry = "Ele_Bot_Mole_Angry", MoleIdle = "Ele_Bot_Mole_Idle";
    }
}

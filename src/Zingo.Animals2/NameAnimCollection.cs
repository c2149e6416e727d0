namespace Zingo.Animals2;

/// <summary>The animation names of the pack's animals and of what belongs to them, as enumerations of their rigs.</summary>
public static class NameAnimCollection
{
    public static class Sheep
    {
        /// <summary>What the big sheep and the little sheep play.</summary>
        public enum SHEEP_ANIMS
        {
            Sheep_Attack_Bot_Woft, Sheep_Attack_Bot_Woft_Run, Sheep_Attack_Bot_Woft_Run_2, Sheep_Bot_Woft_BiBat, Sheep_Chuong_Fun,
            Sheep_Chuong_Run, Sheep_Chuong_Scare, Sheep_CucDa, Sheep_Eat, Sheep_Eat_Scare, Sheep_Eat_Grass, Sheep_Eat_Carrot,
            Sheep_Fun, Sheep_HangRao, Sheep_Idle, Sheep_MayMay_Lanh, Sheep_MayMay_Wait, Sheep_Sleep, Sheep_Sleep_Loop,
            Sheep_Sleep_Up, Sheep_Tap_1, Sheep_Tap_2, Sheep_Tap_Chuong, Sheep_Wait, Sheep_Walk,
        }

        /// <summary>What the wool machine plays.</summary>
        public enum Machine_Anims { Sheep_MayMay_Close, Sheep_MayMay_Final, Sheep_MayMay_Open }

        /// <summary>What the wolf bot and the gate bot play.</summary>
        public enum Bot_Wolf_Anims
        {
            Bot_Woft_BatCuu, Bot_Woft_BatCuu_Fail, Bot_Woft_BatCuu_Walk, Bot_Woft_BatCuu_Scare, Bot_Woft_Open, Bot_Woft_Walk,
            Bot_Woft_Walk_Fun,
        }
    }
}

namespace Zingo.Animals2;

public static partial class NameAnimCollection
{
    public static class Chicken
    {
        /// <summary>What the hen plays.</summary>
        public enum CHICKEN_ANIMS
        {
            Chicken_BongBongGa, Chicken_BongBongGa_Fun, Chicken_Bot_Trom_Attack, Chicken_DeTrung, Chicken_Eat, Chicken_Eat_Giun,
            Chicken_Eat_HatLua, Chicken_Eat_Scare, Chicken_Idle, Chicken_Sleep, Chicken_Sleep_Loop, Chicken_Sleep_Up, Chicken_Tap_1,
            Chicken_Tap_2, Chicken_Trong_Scare, Chicken_Trong_Scare_Final, Chicken_Trong_Scare_Run, Chicken_Wait, Chicken_Walk,
        }

        /// <summary>What an egg and the chick that hatches from it play.</summary>
        public enum CHICK_ANIMS
        {
            Chicken_Egg_Run, Chicken_Egg_Scare, Chicken_Egg_Scare_Bot, Chicken_Egg_TrungNo, Chicken_Egg_Wait, Chicken_Egg_Walk,
            Chicken_Egg_Sleep, Chicken_Egg_Sleep_Loop, Chicken_Egg_Sleep_Up,
        }

        /// <summary>What a worm plays.</summary>
        public enum WORM_ANIMS { Chicken_Eat_Giun_Lost, Chicken_Eat_Giun_Up, Chicken_Eat_Giun_Wait }

        /// <summary>What the rooster plays.</summary>
        public enum ROOSTER_ANIMS { GaTrong_Jump, GaTrong_Sing, GaTrong_Wait }

        /// <summary>What the gong bot plays.</summary>
        public enum BOT_ANIMS { Chicken_Bot_Trong }

        /// <summary>What the thief bot plays.</summary>
        public enum BOT_THIEF_ANIMS { Bot_Trom_Scare_Run, Bot_Trom_Tap, Bot_Trom_Walk, Bot_Trom_Walk_Up }
    }
}

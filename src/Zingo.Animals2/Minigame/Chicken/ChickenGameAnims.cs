namespace Zingo.Animals2;

public static partial class NameAnimCollection
{
    public static class ChickenGame
    {
        /// <summary>What the hen plays in her game and its lead-in.</summary>
        public enum MN_HEN_ANIMS { Chicken_Idle, Chicken_Walk, Chicken_Fun, Chicken_Sad, Chicken_Look, Chicken_Call }

        /// <summary>What a chick plays in the hen's game.</summary>
        public enum MN_CHICK_ANIMS
        {
            Chicken_Baby_Wait, Chicken_Baby_Walk, Chicken_Baby_Run_Scare, Chicken_Baby_Run_Fun, Chicken_Baby_Final, Chicken_Baby_Sacre,
        }

        /// <summary>What the yard's bot plays.</summary>
        public enum MN_BOT_ANIMS { Bot_Walk, Bot_Idle }
    }
}

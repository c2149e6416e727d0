namespace Zingo.Animals2;

/// <summary>The animation names of the cat's room.</summary>
public static partial class NameAnimCollection
{
    public static class Cat
    {
        /// <summary>What the cat and its double play; the carrier plays the two about its door.</summary>
        public enum CAT_ANIMS
        {
            Cat_Cage_In, Cat_Cage_In_Loop, Cat_Cage_Out, Cat_Eat, Cat_Eat_Scare, Cat_Idle, Cat_Jump, Cat_Jump_Fail,
            Cat_Mouse_Scare, Cat_Play_Mouse, Cat_Play_Wool_Yellow, Cat_Play_Woo, Cat_Shower, Cat_Sleep, Cat_Sleep_2, Cat_Tap_1,
            Cat_Tap_2, Cat_Wait, Cat_Walk,
        }

        /// <summary>What the feather toy plays.</summary>
        public enum CAT_TOY_ANIMS { Cat_Feather }

        /// <summary>What the mouse bot plays; the last two belong to the cat's game.</summary>
        public enum CAT_BOT_ANIMS { Bot_Move, Bot_Move_Back, Bot_Scare, Bot_Wait, Mini_Bot_Kich, Mini_Bot_Wait }
    }
}

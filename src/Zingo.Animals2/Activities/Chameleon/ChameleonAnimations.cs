namespace Zingo.Animals2;

/// <summary>The animation names of the chameleon's room.</summary>
public static partial class NameAnimCollection
{
    public static class Chamelon
    {
        /// <summary>What the chameleon and its bath double play; "Cham_Drink1" to "Cham_Drink3" sweep the tongue over flowers 1 to 3.</summary>
        public enum CHAMELEON_ANIMS
        {
            Cham_Bath, Cham_Eat_CaoCao, Cham_Eat_Rau, Cham_Eat_Scare, Cham_Idle, Cham_Jump, Cham_Tap_1, Cham_Tap_2, Cham_Wait,
            Cham_Walk, Cham_Sand, Cham_Drink1, Cham_Drink2, Cham_Drink3, Cham_Grasshopper, Cham_Blue, Cham_Pink, Cham_Yellow,
            Char_Purple, Cham_Translate_Tap, Cham_Translate_Wait,
        }

        /// <summary>What a worm plays.</summary>
        public enum WORM_ANIMS { Cham_Worm_Idle, Cham_Worm_Wait, Cham_Worm_Walk }
    }
}

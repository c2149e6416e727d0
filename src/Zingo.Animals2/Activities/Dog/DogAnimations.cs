namespace Zingo.Animals2;

/// <summary>The animation names of the dog's room.</summary>
public static partial class NameAnimCollection
{
    public static class Dog
    {
        /// <summary>What the dog and its double play; the last four belong to the dog's game.</summary>
        public enum DOG_ANIMS
        {
            Dog_Clothes_Skin_1, Dog_Clothes_Skin_2, Dog_Clothes_Skin_3, Dog_Clothes_Skin_4, Dog_Clothes_Skin_5, Dog_Eat,
            Dog_Eat_Scare, Dog_GauGau, Dog_Idle, Dog_Jump, Dog_Play_Ball, Dog_Play_Bear, Dog_Play_BoneToy, Dog_Play_Paper,
            Dog_Play_Shower, Dog_Sleep, Dog_Sleep_Tap, Dog_Tap_1, Dog_Tap_2, Dog_Wait, Dog_Walk, Dog_Fun, Dog_Mini_ChuotChui,
            Dog_Mini_Dao_Doc, Dog_Mini_Dao_Ngang,
        }

        /// <summary>What the visiting bot plays.</summary>
        public enum DOG_BOT_POMBY { Bot_Run, Bot_Run_Scare, Bot_Scare, Bot_Scare_Wait }
    }
}

namespace Zingo.Animals2;

/// <summary>The animation names of the alligator's river.</summary>
public static partial class NameAnimCollection
{
    public static class Alligator
    {
        /// <summary>What the alligator plays, in the order of its rig; "Alligator_Walk" is its walk on land, "Alligator_Swim" its swim.</summary>
        public enum ALLIGATOR_ANIMS
        {
            Alligator_Bot_Fishing, Alligator_Bot_Travel, Alligator_CaoCao, Alligator_CucThit, Alligator_Eat, Alligator_Eat_Scare,
            Alligator_Idle, Alligator_Jump, Alligator_KhucGo, Alligator_Swim, Alligator_TangDa, Alligator_TangDa_Loop,
            Alligator_Tap_1, Alligator_Tap_2, Alligator_Tap_3, Alligator_Tap_4, Alligator_Wait, Alligator_Walk,
        }

        /// <summary>What the two visitors play: the traveller the first four, the fisherman the rest.</summary>
        public enum BOT_ANIMS
        {
            Bot_Scare, Bot_Scare_Run, Bot_Wait, Bot_Walk,
            Bot_Fishing_1, Bot_Fishing_2_Loop, Bot_Fishing_3_Scare, Bot_Fishing_4_Run, Bot_Fishing_Walk, Bot_Fishing_Walk_Fishing,
        }
    }
}

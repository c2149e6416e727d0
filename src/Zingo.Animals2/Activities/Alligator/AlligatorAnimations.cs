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
    }
}

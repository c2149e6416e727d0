namespace Zingo.Animals2;

/// <summary>The animation names of the turtle's river.</summary>
public static partial class NameAnimCollection
{
    public static class Turtle
    {
        /// <summary>What the turtle and its rope double play; "Turtle_Walk" is its walk on the bank and its swim alike.</summary>
        public enum TURTLE_ANIMS
        {
            Turle_Sleep, Turle_Sleep_Loop, Turle_Sleep_Up, Turle_XoayNuoc_Down, Turle_XoayNuoc_Up, Turtle_CayNa, Turtle_Eat,
            Turtle_Eat_Scare, Turtle_Eat_Swim, Turtle_Fun_Final, Turtle_Idle, Turtle_Lan_Down, Turtle_Lan_Up, Turtle_Rock,
            Turtle_Swim_Eat, Turtle_Tap1, Turtle_Tap2, Turtle_Tap3_DuoiNuoc, Turtle_TruotOng, Turtle_TruotOng_Loop, Turtle_Wait,
            Turtle_Walk,
        }

        /// <summary>What a baby turtle plays; the eggs of the nest play its first, whole and then breaking.</summary>
        public enum TURTLE_BABY_ANIMS { Turtle_Baby_Egg, Turtle_Baby_Lan, Turtle_Baby_Tap, Turtle_Baby_Tap_Run, Turtle_Baby_Walk }
    }
}

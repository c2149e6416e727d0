namespace Zingo.Animals2;

public static partial class NameAnimCollection
{
    public static class Rabbit
    {
        /// <summary>What the rabbit and its double play.</summary>
        public enum RABBIT_ANIMS
        {
            Rabbit_Bot_Eat, Rabbit_Box_Bom, Rabbit_Box_Happy, Rabbit_Box_Scare, Rabbit_Drum_Phai, Rabbit_Drum_Trai, Rabbit_Eat,
            Rabbit_Eat_Carrot, Rabbit_Eat_Scare, Rabbit_House, Rabbit_Idle, Rabbit_Sleep, Rabbit_Sleep_Loop, Rabbit_Sleep_Up,
            Rabbit_Tap_1, Rabbit_Tap_2, Rabbit_Toy, Rabbit_Wait, Rabbit_Walk,
        }

        /// <summary>What the visiting bot plays.</summary>
        public enum BOT_ANIMS { Rabbit_Bot_Eat, Rabbit_Bot_Tap, Rabbit_Bot_Walk }

        /// <summary>What the house's door plays.</summary>
        public enum DOOR { Rabbit_Door_Close, Rabbit_Door_Open }

        /// <summary>What the presents box plays: closing, and its four ways of opening.</summary>
        public enum PRESENTS_ANIMS { Box_Back, Rabbit_Box_1, Rabbit_Box_2, Rabbit_Box_3, Rabbit_Box_4 }
    }
}

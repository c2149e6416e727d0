namespace Zingo.Animals2;

/// <summary>The animation names of the frog's pond.</summary>
public static partial class NameAnimCollection
{
    public static class Frog
    {
        /// <summary>What the frog plays; "Frog_Jump" is its walk when looping and a single hop when not.</summary>
        public enum FROG_ANIMS
        {
            Frog_Bat_Buom, Frog_Eat, Frog_Eat_ChuonChuon, Frog_Eat_Scare, Frog_Idle, Frog_Jump, Frog_Loxo_Final, Frog_Loxo_Fly,
            Frog_Loxo_Jump, Frog_Music_Dan, Frog_Music_Leader, Frog_Sleep, Frog_Sleep_Loop, Frog_Swim, Frog_Wait, Frog_Tap_1,
            Frog_Tap_2,
        }

        /// <summary>The band's two visitors: the drummer's three and the harpist's three.</summary>
        public enum BOT_ANIMS
        {
            Bot_Trong_Play, Bot_Trong_Play_Wait, Bot_Trong_Walk, Bot_Play_Harp, Bot_Play_Harp_Wait, Bot_Play_Walk,
        }

        /// <summary>The babies that come up out of the pond to sing.</summary>
        public enum FROG_BABY_ANIMS { Frog_Baby_Jump, Frog_Baby_Sing, Frog_Baby_Wait }

        public enum BUTTERFLY_ANIMS { Frog_Buom_Fly, Frog_Buom_Fly_Wait }

        public enum DRAGONFLY_ANIMS { Frog_ChuonChuon_Fly }

        /// <summary>The toy's fling, the splash of the frog's fall and the spark of the tongue's catch.</summary>
        public const string ToyFling = "Frog_Item_Loxo", Splash = "Frog_Effect_NuocVang", Hit = "Charmeleon_Tap";
    }
}

namespace Zingo.Animals2;

/// <summary>The animation names of the woodpecker's forest.</summary>
public static partial class NameAnimCollection
{
    public static class Woodpecker
    {
        /// <summary>
        /// What the woodpecker plays; its double, drawn with the guitar and the stone, plays "WoodPK_Play_Ghita", "WoodPK_Rock"
        /// and "WoodPK_Rock_2".
        /// </summary>
        public enum WOODPECKER_ANIMS
        {
            WoodPK_Bot_Sau, WoodPK_Eat, WoodPK_Eat_Sau, WoodPK_Eat_Scare, WoodPK_Fly, WoodPK_Fly_Down, WoodPK_Fly_Loop, WoodPK_Hat_Gap,
            WoodPK_Hat_Tha, WoodPK_Hat_Fly, WoodPK_HocCay, WoodPK_HocCay_Fail, WoodPK_Idle, WoodPK_Play_Ghita, WoodPK_Rock,
            WoodPK_Rock_2, WoodPK_Tap_1, WoodPK_Tap_2, WoodPK_Wait,
        }

        /// <summary>What the paratroopers, the owl in the tree hole and the worm of the flower play.</summary>
        public enum BOT_ANIMS
        {
            Bot_Du_Fail, Bot_Du_Fail_Run, Bot_Du_Fly, Bot_Du_Tap_Roi, WoodPK_Bot_Fail, WoodPK_Bot_Fun, Bot_Sau_Final, Bot_Sau_Wait,
            Bot_Sau_In, Bot_Sau_Out,
        }

        /// <summary>The stone's two rolls, each ending at one of its two resting places.</summary>
        public enum ROCK_ANIMS { WoodPK_Rock, WoodPK_Rock_2 }
    }
}

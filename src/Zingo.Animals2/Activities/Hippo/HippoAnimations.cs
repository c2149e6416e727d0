namespace Zingo.Animals2;

/// <summary>The animation names of the hippo's river.</summary>
public static partial class NameAnimCollection
{
    public static class Hippo
    {
        /// <summary>What the hippo plays, and its double at the ball and at the watermelon.</summary>
        public enum HIPPO_ANIMS
        {
            Hippo_BapBenh, Hippo_Bot_KhucCay, Hippo_Bot_KhucCay_Final, Hippo_Eat, Hippo_Eat_DuaHau, Hippo_Eat_Scare, Hippo_Idle,
            Hippo_Jump, Hippo_Sleep, Hippo_Sleep_Loop, Hippo_Sleep_Up, Hippo_Swim, Hippo_Tap1, Hippo_Tap2, Hippo_Tap_3_Water,
            Hippo_Tap_4_Water, Hippo_TraiDua, Hippo_Wait, Hippo_Walk,
        }

        /// <summary>The seesaw toy and the log in the river.</summary>
        public enum ITEMS_ANIMS { Hippo_BapBenh_Back, Hippo_BapBenh_Up, KhucCay_Back, KhucCay_Start }

        /// <summary>What the travelling bot plays who crosses the river over the held log.</summary>
        public enum BOT_TRAVEL_ANIMS { Bot_Fun_Final, Bot_Wait, Bot_Walk }

        /// <summary>What the bot plays whom the seesaw throws.</summary>
        public enum Bot_Fly_ANIMS { Bot_Fly, Bot_Fly_Up_Earth, Bot_Fly_Up_Water, Bot_Fly_Up_Water_Swim, Bot_Wait, Bot_Walk }
    }
}

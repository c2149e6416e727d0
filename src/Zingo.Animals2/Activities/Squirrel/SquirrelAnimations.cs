namespace Zingo.Animals2;

/// <summary>The animation names of the squirrel's forest.</summary>
public static partial class NameAnimCollection
{
    public static class Squirrel
    {
        /// <summary>What the squirrel, its double and its peeking head play.</summary>
        public enum SQUIRREL_ANIMS
        {
            Squirrel_Bot_Jungle_Tap, Squirrel_DanhTrong, Squirrel_Eat, Squirrel_Eat_Scare, Squirrel_HatDe, Squirrel_HatDe_Jump,
            Squirrel_HatDe_Nem, Squirrel_HocCay, Squirrel_Idle, Squirrel_Idle_No, Squirrel_Jump, Squirrel_Jump_No,
            Squirrel_KhucCay_Down, Squirrel_KhucCay_Final, Squirrel_KhucCay_In, Squirrel_KhucCay_Loop, Squirrel_KhucCay_Tap,
            Squirrel_KhucCay_Up, Squirrel_Tap_1, Squirrel_Tap_2, Squirrel_Wait, Squirrel_XichDu, Squirrel_Xoay,
        }

        /// <summary>What the mushrooms' dancer and the jungle visitor play.</summary>
        public enum BOT_ANIMS
        {
            Squirrel_Bot_Dance, Squirrel_Bot_Walk, Bot_Jungle_DuDay, Bot_Jungle_NoTap, Bot_Jungle_NoTap_Run, Bot_Jungle_Run,
            Bot_Jungle_Tap, Bot_Jungle_Tap_Run, Bot_Jungle_Wait,
        }
    }
}

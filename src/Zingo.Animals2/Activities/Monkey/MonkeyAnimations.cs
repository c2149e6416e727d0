namespace Zingo.Animals2;

/// <summary>The animation names of the monkey's forest.</summary>
public static partial class NameAnimCollection
{
    public static class Monkey
    {
        /// <summary>What the monkey plays; its double plays the banana tree, the glove, the branch, the flower, the toy and the stick.</summary>
        public enum MONKEY_ANIMS
        {
            Monkey_CayChuoi, Monkey_Choi_Bot, Monkey_DamBoc, Monkey_DuCay, Monkey_Eat, Monkey_Eat_Scare, Monkey_HocCay_Bot,
            Monkey_HocCay_Sau, Monkey_HocCay_Tao, Monkey_Idle, Monkey_LumHoa, Monkey_NamDoc, Monkey_Play_Apple,
            Monkey_Play_KhucCay, Monkey_Tap_1, Monkey_Tap_2, Monkey_Wait, Monkey_Walk, Monkey_LeoDay_MNG,
        }

        /// <summary>What the banana thief plays: the steal, the hit, and his walks without and with the bunch.</summary>
        public enum BOT_ANIMS { Bot_Trom_HaiChuoi, Bot_Trom_Tap, Bot_Trom_Walk, Bot_Trom_Walk_Chuoi }

        /// <summary>The banana tree's burst of rustling, and its shake while the monkey climbs it.</summary>
        public const string TreeIdle = "CayChuoi_Idle", TreeShake = "Monkey_Item_CayChuoi";

        /// <summary>The bat in the hollow: its peek now and then, and its fright when the monkey reaches in.</summary>
        public const string CreatureIdle = "Bot_HocCay_Idle", CreatureMeet = "Bot_HocCay";

        /// <summary>The jungle vine's swing, whose every end is a moment to board it or to leap off.</summary>
        public const string VineSwing = "DayLeo_Swing";
    }
}

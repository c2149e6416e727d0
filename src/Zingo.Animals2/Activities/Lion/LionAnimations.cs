namespace Zingo.Animals2;

/// <summary>The animation names of the lion's glade.</summary>
public static partial class NameAnimCollection
{
    public static class Lion
    {
        /// <summary>
        /// What the lion plays; its double at the hair dryer and the microphone plays "Lion_MaySay_Toc_1" to
        /// "Lion_MaySay_Toc_4", "Lion_Micro" and "Lion_Idle".
        /// </summary>
        public enum LION_ANIMS
        {
            Lion_BoCongAnh, Lion_BotTaZan, Lion_Eat_Meat, Lion_Eat_Scare, Lion_Fun, Lion_GocCay, Lion_Idle, Lion_Love_Lion_Cai,
            Lion_MaySay_Toc_1, Lion_MaySay_Toc_2, Lion_MaySay_Toc_3, Lion_MaySay_Toc_4, Lion_Micro, Lion_Tap_1, Lion_Tap_2,
            Lion_Wait, Lion_Walk,
        }

        /// <summary>What the lioness plays.</summary>
        public enum FEMALE_LION_ANIMS { Lion_Cai_Love, Lion_Cai_Walk, Lion_Cai_Walk_Final }

        /// <summary>What the dandelion plays: its seeds blown away, and its puff swaying in the breeze.</summary>
        public enum FLOWER_ANIMS { Lion_BoCongAnh, Lion_BoCongAnh_Wait }

        /// <summary>What the visitor on the rope plays: swinging in, answering the lion's roar, and waving as it swings away.</summary>
        public enum ROPE_BOT_ANIMS { Bot_TaZan_Swing, Bot_TaZan_React, Bot_TaZan_Leave }
    }
}

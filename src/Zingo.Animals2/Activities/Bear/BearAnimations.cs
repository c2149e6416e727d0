namespace Zingo.Animals2;

/// <summary>The animation names of the bear's den.</summary>
public static partial class NameAnimCollection
{
    public static class Bear
    {
        /// <summary>What the bear plays; its double plays "Bear_MatOng" at the hive and "Bear_Sleep" in the den.</summary>
        public enum BEAR_ANIMS
        {
            Bear_Bot_Trom, Bear_Eat, Bear_Eat_Scare, Bear_Fun, Bear_GaiNgua, Bear_Idle, Bear_MatOng, Bear_Sleep, Bear_Tap_1,
            Bear_Tap_2, Bear_Wait, Bear_Walk, Bear_VungBun_Da, Bear_VungBun_Tap,
        }

        /// <summary>The bear's three coats, which the wardrobe changes.</summary>
        public enum BEAR_SKIN_NAMES { Bear_Black, Bear_Panda, Bear_Solid }

        /// <summary>What the honey thief plays: eating the honey, hanging from the rope, sitting dazed, falling, running off.</summary>
        public enum BOT_ANIMS { Bear_Bot_AnTrom, Bear_Bot_DuDay, Bear_Bot_Fail, Bear_Bot_Roi, Bear_Bot_Run, Bear_Bot_Run_Fail }

        /// <summary>The wardrobe's puff of smoke.</summary>
        public enum EFFECT_ANIMS { Bear_Smoke_Skin }

        /// <summary>What the tree plays: standing still, and shaking when the bear hits it.</summary>
        public enum TREE_ANIMS { Cay_Idle, Cay_Rung }
    }
}

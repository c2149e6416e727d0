namespace Zingo.Animals2;

/// <summary>The animation names of the pack's animals and of what belongs to them, as enumerations of their rigs.</summary>
public static partial class NameAnimCollection
{
    public static class Sheep
    {
        /// <summary>What the big sheep and the little sheep play.</summary>
        public enum SHEEP_ANIMS
        {
            Sheep_Attack_Bot_Woft, Sheep_Attack_Bot_Woft_Run, Sheep_Attack_Bot_Woft_Run_2, Sheep_Bot_Woft_BiBat, Sheep_Chuong_Fun,
            Sheep_Chuong_Run, Sheep_Chuong_Scare, Sheep_CucDa, Sheep_Eat, Sheep_Eat_Scare, Sheep_Eat_Grass, Sheep_Eat_Carrot,
            Sheep_Fun, Sheep_HangRao, Sheep_Idle, Sheep_MayMay_Lanh, Sheep_MayMay_Wait, Sheep_Sleep, Sheep_Sleep_Loop,
            Sheep_Sleep_Up, Sheep_Tap_1, Sheep_Tap_2, Sheep_Tap_Chuong, Sheep_Wait, Sheep_Walk,
        }

        /// <summary>What the wool machine plays.</summary>
        public enum Machine_Anims { Sheep_MayMay_Close, Sheep_MayMay_Final, Sheep_MayMay_Open }

        /// <summary>What the wolf bot and the gate bot play.</summary>
        public enum Bot_Wolf_Anims
        {
            Bot_Woft_BatCuu, Bot_Woft_BatCuu_Fail, Bot_Woft_BatCuu_Walk, Bot_Woft_BatCuu_Scare, Bot_Woft_Open, Bot_Woft_Walk,
            Bot_Woft_Walk_Fun,
        }
    }

    public static class Cow
    {
        /// <summary>What the cow plays; its double plays the well and the cart.</summary>
        public enum COW_ANIMS
        {
            Cow_Eat, Cow_Eat_Carrot, Cow_Eat_Grass, Cow_Eat_Scare, Cow_Fight_Bot, Cow_Fight_Bot_Run, Cow_Fight_Bot_Sad,
            Cow_Gieng_Xoay, Cow_Idle, Cow_Jump, Cow_KeoXe, Cow_KeoXe_Move, Cow_Poop, Cow_Sleep, Cow_Sleep_Loop, Cow_Sleep_Up,
            Cow_Tap_1, Cow_Tap_2, Cow_Wait, Cow_Walk,
        }

        /// <summary>What the farmer (the first three) and the cloak bot (the rest) play.</summary>
        public enum BOT_ANIMS
        {
            Bot_Farmer_Walk, Bot_Farmer_Walk_Shit, Bot_Farmer_XucShit, Bot_Fight_Cow, Bot_Fight_Cow_Fun, Bot_Fight_Cow_Jump,
            Bot_Fight_Walk, Bot_Fight_Walk_AoChoang,
        }
    }

    public static class Pig
    {
        /// <summary>What the pig plays, and its double at the haystack and the scale; in this order.</summary>
        public enum PIG_ANIMS
        {
            Pig_BapBenh, Pig_DongRom, Pig_DongRom_Front, Pig_Eat, Pig_Eat_Scare, Pig_Food_Bran, Pig_Food_Carrot, Pig_Fun,
            Pig_Idle, Pig_NhayBun, Pig_NhayCan, Pig_Sleep, Pig_Sleep_Loop, Pig_Sleep_Up, Pig_Tap_1, Pig_Tap_2, Pig_Tap_3,
            Pig_Wait, Pig_Walk, Pig_Bot_Cuoi, Pig_Bot_Cuoi_Final, Pig_Bot_Cuoi_Tap, Pig_Food_HaMieng, Pig_Food_Nhai,
        }

        /// <summary>What the rider (the first three) and the seesaw bot (the rest) play.</summary>
        public enum BOT_ANIMS
        {
            Bot_Cuoi_Fun, Bot_Cuoi_Tap_Fail, Bot_Cuoi_Walk, Bot_BB_Fly, Bot_BB_Jump_Fail, Bot_BB_Wait, Bot_BB_Walk, Bot_BB_Walk_Fail,
        }
    }
}

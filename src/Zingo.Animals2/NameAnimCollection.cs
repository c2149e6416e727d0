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

    /// <summary>The animation names of the alligator's river.</summary>
    public static class Alligator
    {
        /// <summary>What the alligator plays, in the order of its rig; "Alligator_Walk" is its walk on land, "Alligator_Swim" its swim.</summary>
        public enum ALLIGATOR_ANIMS
        {
            Alligator_Bot_Fishing, Alligator_Bot_Travel, Alligator_CaoCao, Alligator_CucThit, Alligator_Eat, Alligator_Eat_Scare,
            Alligator_Idle, Alligator_Jump, Alligator_KhucGo, Alligator_Swim, Alligator_TangDa, Alligator_TangDa_Loop,
            Alligator_Tap_1, Alligator_Tap_2, Alligator_Tap_3, Alligator_Tap_4, Alligator_Wait, Alligator_Walk,
        }

        /// <summary>What the two visitors play: the traveller the first four, the fisherman the rest.</summary>
        public enum BOT_ANIMS
        {
            Bot_Scare, Bot_Scare_Run, Bot_Wait, Bot_Walk,
            Bot_Fishing_1, Bot_Fishing_2_Loop, Bot_Fishing_3_Scare, Bot_Fishing_4_Run, Bot_Fishing_Walk, Bot_Fishing_Walk_Fishing,
        }
    }

    /// <summary>The animation names of the bear's den.</summary>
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

    /// <summary>The animation names of the beaver's river.</summary>
    public static class Beaver
    {
        /// <summary>
        /// What the beaver plays, its doubles at the sign and at the log, its baby and the baby coming out of the house, and
        /// the smoke of a statue that goes.
        /// </summary>
        public enum BEAVER_ANIMS
        {
            Beaver_BienBao, Beaver_Bot_Leu, Beaver_Bot_Leu_Run, Beaver_Bot_Travel, Beaver_Bot_Travel_2, Beaver_Eat,
            Beaver_Eat_Scare, Beaver_Effect, Beaver_GamCayTo, Beaver_GamCayTo_Eat, Beaver_Hang, Beaver_Idle, Beaver_KhucCay,
            Beaver_KhucCayTroi_Final, Beaver_KhucCayTroi_Ngam, Beaver_KhucCayTroi_Swim, Beaver_Swim, Beaver_Swim_Wait,
            Beaver_Tap_1, Beaver_Tap_2, Beaver_Tap_3_Water, Beaver_Wait, Beaver_Walk,
        }

        /// <summary>What the radio bot who comes by jeep plays, and the bot who falls from the big tree.</summary>
        public enum BOT_TRAVEL_ANIMS
        {
            Bot_Radio_Drive, Bot_Radio_Drive_Wait, Bot_Radio_Play_Wait, Bot_Radio_Play_Scare, Bot_Radio_Walk, Bot_Radio_Walk_Scare,
            Bot_GamCayTo, Bot_GamCayTo_Fail, Bot_GamCayTo_Fail_Run,
        }

        /// <summary>What the camping bot plays at its tent: it dozes, and jumps up when the beaver takes its stick.</summary>
        public enum BOT_LEU_ANIMS { Bot_Leu, Bot_Leu_Wait }

        /// <summary>The scare of the radio bot: a burst of stars from its radio.</summary>
        public const string BotScareEffect = "Bot_Car_Play_Scare";
    }

    public static class Jeep
    {
        /// <summary>What the jeep plays: it drives, and it waits.</summary>
        public enum JEEP_ANIMS { Car_Run, Car_Wait }
    }

    /// <summary>The animation names of the cat's room.</summary>
    public static class Cat
    {
        /// <summary>What the cat and its double play; the carrier plays the two about its door.</summary>
        public enum CAT_ANIMS
        {
            Cat_Cage_In, Cat_Cage_In_Loop, Cat_Cage_Out, Cat_Eat, Cat_Eat_Scare, Cat_Idle, Cat_Jump, Cat_Jump_Fail,
            Cat_Mouse_Scare, Cat_Play_Mouse, Cat_Play_Wool_Yellow, Cat_Play_Woo, Cat_Shower, Cat_Sleep, Cat_Sleep_2, Cat_Tap_1,
            Cat_Tap_2, Cat_Wait, Cat_Walk,
        }

        /// <summary>What the feather toy plays.</summary>
        public enum CAT_TOY_ANIMS { Cat_Feather }

        /// <summary>What the mouse bot plays; the last two belong to the cat's game.</summary>
        public enum CAT_BOT_ANIMS { Bot_Move, Bot_Move_Back, Bot_Scare, Bot_Wait, Mini_Bot_Kich, Mini_Bot_Wait }
    }

    /// <summary>The animation names of the chameleon's room.</summary>
    public static class Chamelon
    {
        /// <summary>What the chameleon and its bath double play; "Cham_Drink1" to "Cham_Drink3" sweep the tongue over flowers 1 to 3.</summary>
        public enum CHAMELEON_ANIMS
        {
            Cham_Bath, Cham_Eat_CaoCao, Cham_Eat_Rau, Cham_Eat_Scare, Cham_Idle, Cham_Jump, Cham_Tap_1, Cham_Tap_2, Cham_Wait,
            Cham_Walk, Cham_Sand, Cham_Drink1, Cham_Drink2, Cham_Drink3, Cham_Grasshopper, Cham_Blue, Cham_Pink, Cham_Yellow,
            Char_Purple, Cham_Translate_Tap, Cham_Translate_Wait,
        }

        /// <summary>What a worm plays.</summary>
        public enum WORM_ANIMS { Cham_Worm_Idle, Cham_Worm_Wait, Cham_Worm_Walk }
    }

    public static class Chicken
    {
        /// <summary>What the hen plays.</summary>
        public enum CHICKEN_ANIMS
        {
            Chicken_BongBongGa, Chicken_BongBongGa_Fun, Chicken_Bot_Trom_Attack, Chicken_DeTrung, Chicken_Eat, Chicken_Eat_Giun,
            Chicken_Eat_HatLua, Chicken_Eat_Scare, Chicken_Idle, Chicken_Sleep, Chicken_Sleep_Loop, Chicken_Sleep_Up, Chicken_Tap_1,
            Chicken_Tap_2, Chicken_Trong_Scare, Chicken_Trong_Scare_Final, Chicken_Trong_Scare_Run, Chicken_Wait, Chicken_Walk,
        }

        /// <summary>What an egg and the chick that hatches from it play.</summary>
        public enum CHICK_ANIMS
        {
            Chicken_Egg_Run, Chicken_Egg_Scare, Chicken_Egg_Scare_Bot, Chicken_Egg_TrungNo, Chicken_Egg_Wait, Chicken_Egg_Walk,
            Chicken_Egg_Sleep, Chicken_Egg_Sleep_Loop, Chicken_Egg_Sleep_Up,
        }

        /// <summary>What a worm plays.</summary>
        public enum WORM_ANIMS { Chicken_Eat_Giun_Lost, Chicken_Eat_Giun_Up, Chicken_Eat_Giun_Wait }

        /// <summary>What the rooster plays.</summary>
        public enum ROOSTER_ANIMS { GaTrong_Jump, GaTrong_Sing, GaTrong_Wait }

        /// <summary>What the gong bot plays.</summary>
        public enum BOT_ANIMS { Chicken_Bot_Trong }

        /// <summary>What the thief bot plays.</summary>
        public enum BOT_THIEF_ANIMS { Bot_Trom_Scare_Run, Bot_Trom_Tap, Bot_Trom_Walk, Bot_Trom_Walk_Up }
    }

    /// <summary>The animation names of the dog's room.</summary>
    public static class Dog
    {
        /// <summary>What the dog and its double play; the last four belong to the dog's game.</summary>
        public enum DOG_ANIMS
        {
            Dog_Clothes_Skin_1, Dog_Clothes_Skin_2, Dog_Clothes_Skin_3, Dog_Clothes_Skin_4, Dog_Clothes_Skin_5, Dog_Eat,
            Dog_Eat_Scare, Dog_GauGau, Dog_Idle, Dog_Jump, Dog_Play_Ball, Dog_Play_Bear, Dog_Play_BoneToy, Dog_Play_Paper,
            Dog_Play_Shower, Dog_Sleep, Dog_Sleep_Tap, Dog_Tap_1, Dog_Tap_2, Dog_Wait, Dog_Walk, Dog_Fun, Dog_Mini_ChuotChui,
            Dog_Mini_Dao_Doc, Dog_Mini_Dao_Ngang,
        }

        /// <summary>What the visiting bot plays.</summary>
        public enum DOG_BOT_POMBY { Bot_Run, Bot_Run_Scare, Bot_Scare, Bot_Scare_Wait }
    }

    /// <summary>The animation names of the elephant's forest.</summary>
    public static class Elephant
    {
        /// <summary>What the elephant plays; its double plays the ball and the dumbbell, and both rest with the idle.</summary>
        public enum ELEPHANT_ANIMS
        {
            Ele_Bot_Cat, Ele_Bot_ChuotChui, Ele_BuiHoa, Ele_Eat, Ele_Eat_Mia, Ele_Eat_Mia_LacDau, Ele_Eat_Mia_PhunNuoc,
            Ele_Eat_Mia_To, Ele_Eat_Scare, Ele_HocCay_Apple, Ele_HocCay_Bot, Ele_HocCay_Sau, Ele_Idle, Ele_Play_Ball,
            Ele_Play_Dumbbell, Ele_Tap_1, Ele_Tap_2, Ele_Wait, Ele_Walk,
        }

        /// <summary>What the visiting mouse plays: its walk, its flight, its fright and its wait.</summary>
        public enum BOT_ANIMS { Bot_Move, Bot_Move_Scare, Bot_Scare, Bot_Wait }

        /// <summary>The mole under the stone, which pops up cross when the elephant sniffs at it.</summary>
        public const string MoleAngry = "Ele_Bot_Mole_Angry", MoleIdle = "Ele_Bot_Mole_Idle";
    }

    /// <summary>The animation names of the fish's bowl.</summary>
    public static class Fish
    {
        /// <summary>What the fish plays; the sleeping fish in the cage plays the sleep and the idle.</summary>
        public enum FISH_ANIMS
        {
            Fish_Food_1, Fish_Food_2, Fish_Food_3, Fish_Idle, Fish_Scare_Bot, Fish_Sleep, Fish_Tap_1, Fish_Tap_2,
            Fish_Jump_Minigame, Fish_Scare_Minigame, Fish_Radio_Fun, Fish_Fun, Fish_Tuoi_Hoa, Fish_Tuoi_Bot_Cat, Fish_Wait,
            Fish_Walk,
        }

        /// <summary>The splashes: the bubble's burst, a splash at the top of the water, the shower on the flower and on the cat.</summary>
        public enum FISH_EFFECT_ANIMS { Fish_Effect_BongBongNo, Fish_Effect_NuocVang, Fish_Effect_TuoiChau, Fish_Effect_Tuoi_Bot_Cat }

        /// <summary>What the flower in its pot plays: it blooms, it wilts, and it hangs dry.</summary>
        public enum FISH_TOY { Fish_Chau_Hoa_Fun, Fish_Chau_Hoa_Sad, Fish_Chau_Hoa_Sad_Loop }

        /// <summary>What the cat plays: it taps at the glass, takes fright, waits and walks.</summary>
        public enum BOT_CAT_ANIMS { Fish_Bot_Cat_DapKinh, Fish_Bot_Cat_Scare, Fish_Bot_Cat_Wait, Fish_Bot_Cat_Walk }

        /// <summary>What the diver plays: glad of his gem, frightened, and waiting.</summary>
        public enum FISH_BOT_ANIMS { Fish_Bot_KhoBau_Fun, Fish_Bot_KhoBau_Scare, Fish_Bot_KhoBau_Wait }

        /// <summary>The chest, which opens for a gem; the radio, which plays.</summary>
        public const string Chest = "Fish_KhoBau", Radio = "House_Radio";
    }

    /// <summary>The animation names of the flamingo's river.</summary>
    public static class Flamingo
    {
        /// <summary>What the flamingo plays: on the bank "Flam_Idle" and "Flam_Walk", in the water their "_Water" forms.</summary>
        public enum FLAMINGO_ANIMS
        {
            Flam_Bot_Be, Flam_Bot_Car, Flam_Eat, Flam_Eat_Fish, Flam_Eat_Scare, Flam_Fly, Flam_Fun, Flam_Idle, Flam_KhucCay_Tap,
            Flam_KhucCay_Wait, Flam_LaSen, Flam_LaSen_Fly, Flam_Nest_DeTrung, Flam_Nest_TromTrung_1, Flam_Nest_TromTrung_2,
            Flam_Run_Bot, Flam_TamHo, Flam_TamHo_Loop, Flam_TamHo_Out, Flam_Tap_1, Flam_Tap_2, Flam_Tap_3, Flam_Tap_4, Flam_Walk,
            Flam_Walk_Water, Flam_Idle_Water,
        }

        /// <summary>The photographer who comes by jeep: "ChupHinh" takes the picture.</summary>
        public enum BOT_TRAVEL_ANIMS { Bot_Car_ChupHinh, Bot_Car_ChupHinh_Run, Bot_Car_Run, Bot_Car_Run_Scare, Bot_Car_Wait, Bot_Car_Walk }

        /// <summary>The bot who paddles a raft across the river: "Cheo" paddles, "Fail" is tipped over.</summary>
        public enum BOT_RAFT_ANIMS { Bot_Be_Cheo, Bot_Be_Fail, Bot_Be_Final, Bot_Be_Swim }

        /// <summary>The egg thief: "Trom" steals.</summary>
        public enum BOT_THIEF_ANIMS { Run_Cry, Trom_1, Trom_2_Walk, Walk }

        /// <summary>The music of the flamingo's dance, which stops whenever it plays anything else.</summary>
        public const string SwanMusic = Herd.FlamingoDanceMusic;
    }

    /// <summary>The animation names of the frog's pond.</summary>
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

    /// <summary>The animation names of the hippo's river.</summary>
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

    /// <summary>The animation names of the lion's glade.</summary>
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

    /// <summary>The animation names of the monkey's forest.</summary>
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

    /// <summary>The animation names of the mouse's room.</summary>
    public static class Mouse
    {
        /// <summary>What the mouse and its double play; the last ones belong to the mouse's game.</summary>
        public enum MOUSE_ANIMS
        {
            Mouse_Can_Vo, Mouse_Eat, Mouse_Eat_Food_Rice, Mouse_Eat_Scare, Mouse_Idle, Mouse_Play_TapTa, Mouse_Play_Wheet,
            Mouse_Rong_Roc_Can, Mouse_Rong_Roc_Fun, Mouse_Tap_1, Mouse_Tap_2, Mouse_Wait, Mouse_Walk, Mouse_Walk_Cave_Left,
            Mouse_Walk_Cave_Right,
        }

        /// <summary>What the bowl, the radio and the pulley play.</summary>
        public enum MOUSE_TOY_ANIMS
        {
            Mouse_Food_1, Mouse_Food_1_Start, Mouse_Food_2, Mouse_Food_2_Start, Mouse_Food_3, Mouse_Food_3_Start, House_Radio,
            Mouse_Rong_Roc, Mouse_Rong_Roc_Hinh,
        }
    }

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

    /// <summary>The animation names of the squirrel's forest.</summary>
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

    /// <summary>The animation names of the turtle's river.</summary>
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

    /// <summary>The animation names of the woodpecker's forest.</summary>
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

/*
 * Supplies animation names as compile-checked members instead of loose strings. Code turns a
 * member into text with nameof or ToString, then plays that text or compares it with the animation
 * that has just ended, as Pomby_Ambulance does. BotRigs works from the other end: it walks BOT to
 * name the animations it builds, so a rename there changes both sides together. A rename elsewhere
 * still compiles but changes the text looked for, and it does not reach callers that pass literals
 * such as "Run" and "Idle".
 */
namespace Zingo.Cars;

/// <summary>
/// The names of the animations that the drivers, the bots and the vehicles play in the vehicles' games, an enumeration
/// for each figure or role; a member's name is the animation's name letter for letter.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1712", Justification = "The names are the animations' names, which begin with their figure's.")]
public static class AnimCollection
{
    /// <summary>
    /// Suffix case differs between enumerations: Pi_Watering_Loop here, but Pi_Surprise_loop in
    /// PIRRO_AGITATOR. A name put together from a base and "_Loop" would therefore miss some
    /// animations; take the member itself.
    /// </summary>
    public enum PIRRO
    {
        Pi_Faint, Pi_Faint_Fun, Pi_AfterLight, Pi_AfterLight_Wait, Pi_Fun, Pi_Light, Pi_Wait, Pi_AfterWatering, Pi_AfterWatering_Loop,
        Pi_Scare, Pi_Watering, Pi_Watering_Loop,
    }

    public enum QUAF
    {
        Ambulance_Quaf, Quaf_Happy, Quaf_Hurt, Quaf_Stand, Quaf_Walk, Quaf_Police_AfterLight, Quaf_Police_AfterLight_Loop,
        Quaf_Police_AfterLight_Wait, Quaf_Police_Fun, Quaf_Police_Light, Quaf_Police_Wait, Agitator_Quaf_Final, Agitator_Quaf_Happy,
        Agitator_Quaf_Surprise, Agitator_Quaf_Wait, Quaf_Police_Wait2, Quaf_Tank_Frie,
    }

    /// <summary>
    /// Pomby_Ambulance compares the finished animation with C_ambulance_QuayMongMong to sound the
    /// next moan, so that member's text must match the one the figure plays or the moaning stops.
    /// </summary>
    public enum ZUD
    {
        C_Tank_Fire, C_ambulance_QuayMongMong, C_crane_xiu, C_crane_xiu2, Zud_Fun, Zud_QuayMongMong, Zud_QuayMongMong_Up, Zud_Run, Zud_Xoay,
        C_foodtruck_walk,
    }

    /// <summary>
    /// The decoration enumerations overlap in text: Decor_Car_Fun yields the same string from
    /// WENDRA_DECOR, QUAF_DECOR, PIRRO_DECOR and ZUD_DECOR. The string alone does not tell whose
    /// animation it is; the figure it is played on does.
    /// </summary>
    public enum WENDRA_DECOR { Decor_Car_Fun, Decor_Car_Move, Decor_Car_Wait }

    public enum QUAF_DECOR { Decor_Car_Fun, Decor_Car_Wait }

    public enum PIRRO_DECOR { Decor_Car_Fun, Decor_Car_Wait }

    public enum ZUD_DECOR { Decor_Car_Fun, Decor_Car_Wait }

    /// <summary>
    /// These names say Mini where the other decoration enumerations say Car, so text taken from one
    /// of those does not match here.
    /// </summary>
    public enum YORV_DECOR { Decor_Mini_Fun, Decor_Mini_Wait }

    public enum EXCAVATOR { Idle, Run, Fun, Da_Muc_LopTren, XaDa_Final, Xe_MucDa_1, Xe_Wait_2, Xe_XaDa_3 }

    public enum ZUD_POLICE { Zud_AfterLight, Zud_AfterLight_Loop, Zud_AfterLight_Wait, Zud_Fun, Zud_Light, Zud_Wait }

    /// <summary>The bot's fifty, in the order of its drawing's data: the games pick some by position.</summary>
    public enum BOT
    {
        Bot_Scare_1, Bot_Scare_2, Bot_Scare_1_loop, Bot_Scare_2_loop, Bot_Color_Tank_Binhthuong_1, Bot_Color_Tank_Binhthuong_2,
        Bot_Color_Tank_Binhthuong_3, Bot_Color_Tank_Binhthuong_4, Bot_Dark_Tank_Den_Angry_1, Bot_Dark_Tank_Den_Angry_2,
        Bot_Dark_Tank_Den_Angry_3, Bot_Dark_Tank_Den_Fall, Bot_Color_Tank_SoHai_1, Bot_Color_Tank_SoHai_2, Bot_Color_Tank_SoHai_3,
        Bot_ChamSai_1, Bot_ChamSai_2, Bot_ChamSai_3, Bot_ChuaCham_1, Bot_ChuaCham_2, Bot_ChuaCham_3, Bot_ChuaCham_4, Bot_Cuoi_1,
        Bot_Cuoi_2, Bot_Cuoi_3, Bot_Cuoi_4, Bot_Nhan_1, Bot_Nhan_2, Bot_Nhan_3, Bot_Nhan_4, Bot_Nhan_5, Bot_Nhan_6, Bot_Run_1,
        Bot_Run_2, Bot_Sadness_1, Bot_Sadness_2, Bot_Sadness_3, Bot_Sadness_4, Bot_SchoolBus_CamGay, Bot_SchoolBus_CamGay_Run,
        Bot_SchoolBus_CamGay_Run2, Bot_SchoolBus_GayLua, Bot_SchoolBus_GayLua_Run, Bot_SchoolBus_Hong, Bot_SchoolBus_Hong_RunScare,
        Bot_SchoolBus_Vang, Bot_SchoolBus_Vang_RunScare, Bot_SchoolBus_XanhLa, Steamoller_Bot_Bay, Steamoller_Bot_Bay_2,
    }

    public enum POLICE { Run, Idle, Fun }

    public enum PIRRO_FOOD_TRUCK { Pi_CamBanhDi, Pi_QuayRaSau, Pi_QuayRaSau_Wait, Pi_SauRaTruoc, Pi_TruocRaNgang, Pi_Wait, Pi_Walk }

    public enum YORV_FOOD_TRUCK
    {
        YOrv_Foodtruck_Back, YOrv_Foodtruck_Back_Wait, YOrv_Foodtruck_Final, YOrv_Foodtruck_Front, YOrv_Foodtruck_Front_Food,
        YOrv_Foodtruck_Front_Fun, YOrv_Foodtruck_Front_Left, YOrv_Foodtruck_Wait, YOrv_Foodtruck_Walk,
    }

    public enum ZUD_FOOD_TRUCK { Zud_Back, Zud_Back_Wait, Zud_Front, Zud_Side, Zud_Sidewalk, Zud_Wait, Zud_Walk }

    public enum FOOD_TRUCK { Fun, Run, Idle }

    /// <summary>
    /// In this and the five food enumerations after it, Wait is 0 and Wrong is 1, but the text
    /// carries the item's own name, so a string from one does not fit another.
    /// </summary>
    public enum CHAINUOC { FoodTruck_ChaiNuoc_Wait, FoodTruck_ChaiNuoc_Wrong }

    public enum HAMBERGER { FoodTruck_Hamburger_Wait, FoodTruck_Hamburger_Wrong }

    public enum KEM { FoodTruck_Kem_Wait, FoodTruck_Kem_Wrong }

    public enum KHOAI { FoodTruck_Khoai_Wait, FoodTruck_Khoai_Wrong }

    public enum COCA { FoodTruck_Coca_Wait, FoodTruck_Coca_Wrong }

    public enum XUCXICH { FoodTruck_XucXich_Wait, FoodTruck_XucXich_Wrong }

    public enum PIRRO_AGITATOR { Pi_Happy, Pi_Surprise, Pi_Surprise_loop, Pi_Wait }

    public enum ZUD_AGITATOR { Zud_Suprise, Zud_Fun_Finish, Zud_Wait }

    public enum AGITATOR { DoXiMang, Idle, Run, Fun }

    public enum AGITATOR_THAO { DoVaoThao_Lan1, DoVaoThao_Lan2 }

    /// <summary>
    /// The waits do not follow the order of their finishes: Finish_Hole is 0 and its wait 4,
    /// Finish_House is 1 and its wait 3, and Finish_Wall has none. Pair them by name, not by a
    /// fixed offset.
    /// </summary>
    public enum AGITATOR_ANIM_FINISH { Finish_Hole, Finish_House, Finish_Wall, Finish_House_Wait, Finish_Hole_Wait }

    /// <summary>Each of the mixer's items idles and wobbles under these names.</summary>
    public enum SAND { Idle, Wrong }

    public enum ROCK { Idle, Wrong }

    public enum XIMANG { Idle, Wrong }

    public enum SOAP { Idle, Wrong }

    public enum RAC { Idle, Wrong }

    public enum WATER { Idle, Wrong }

    public enum LA { Idle, Wrong }

    public enum CUI { Idle, Wrong }

    public enum TANK { Tank_BanSai, NongSung, NongSung_Lac, Idle, Run, Fun }

    /// <summary>A balloon's burst, one for each balloon colour.</summary>
    public enum BONGBAY { BongBay_Vo_Do, BongBay_Vo_Hong, BongBay_Vo_Vang, BongBay_Vo_XD, BongBay_Vo_XL }

    public enum YORV
    {
        YOrv_Agitator_Final, YOrv_Agitator_Fun, YOrv_Agitator_Wait, YOrv_FireTruck_AfterWatering, YOrv_FireTruck_AfterWatering_Loop,
        YOrv_FireTruck_Scare, YOrv_FireTruck_Watering, YOrv_FireTruck_Watering_Loop,
    }

    /// <summary>
    /// Wendra_Ambulance_Faint has the same part as ZUD's C_ambulance_QuayMongMong: its completion
    /// triggers the injured driver's next sound.
    /// </summary>
    public enum WENDRA
    {
        Wendra_Ambulance_Faint, Wen_Faint, Wen_Happy, Wen_Happy_Up, Wen_AfterWatering, Wen_AfterWatering_Loop, Wen_Scare, Wen_Watering,
        Wen_Watering_Loop, Wendra_Move,
    }

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, so negative members come last: Fun, Sch_lac, Idle
    /// (-3), Stop (-2), Run (-1). Neither the declared order nor the numeric one can be relied on
    /// when walking it.
    /// </summary>
    public enum SCHOOL_BUS { Fun = 0, Sch_lac = 1, Run = -1, Idle = -3, Stop = -2 }

    /// <summary>
    /// Here -2 is Idle, whereas in SCHOOL_BUS, AMBULANCE and CRANE it is Stop, so a number cannot
    /// be carried from one vehicle to another.
    /// </summary>
    public enum GARBAGE_TRUCK { Fun = 0, Do_Rac = 1, Lay_Rac = 2, Run = -1, Idle = -2 }

    public enum AMBULANCE { Fun = 0, Cap_Cuu_1 = 1, Cap_Cuu_2 = 2, Cap_Cuu_3 = 3, Run = -1, Stop = -2, Idle = -3 }

    /// <summary>
    /// Because Xe_Phun_Nuoc takes 0, Phunnuoc_1 to Phunnuoc_8 have the values 1 to 8, equal to
    /// their suffixes; a member added ahead of them would break that match.
    /// </summary>
    public enum FIRE_TRUCK
    {
        Xe_Phun_Nuoc, Phunnuoc_1, Phunnuoc_2, Phunnuoc_3, Phunnuoc_4, Phunnuoc_5, Phunnuoc_6, Phunnuoc_7, Phunnuoc_8, Idle, Run, Fun,
    }

    /// <summary>
    /// Shares its texts with the last Zud_ members of ZUD but not their values: Zud_Fun is 0 here
    /// and 4 there, so convert by name, not by cast.
    /// </summary>
    public enum ZUD_CRANE { Zud_Fun, Zud_QuayMongMong, Zud_QuayMongMong_Up, Zud_Run, Zud_Xoay }

    public enum CRANE { Drag_Bell = 0, Move_Back_Drag = 1, Move_Front_Drag = 2, Drag_Pirro = 3, Drag_Wood = 4, Fun = 5, Run = -1, Stop = -2, Idle = -3 }

    public enum JEEP { YOrv_Drive, YOrv_Wait, Pirro_Drive, Pirro_Wait, Wendra_Drive, Wendra_Wait, Idle, Run, Fun }

    /// <summary>
    /// No member is 0, so a default value has no name and its ToString gives "0", which is no
    /// animation's name.
    /// </summary>
    public enum STEAMROLLER { Run = -1, Idle = -3, Fun = -2 }
}

namespace Zingo.Animals2;

/// <summary>The animation names of the mouse's room.</summary>
public static partial class NameAnimCollection
{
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
}

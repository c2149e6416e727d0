namespace Zingo.Animals2;

public static partial class NameAnimCollection
{
    public static class MouseRun
    {
        /// <summary>What the mouse plays in its runner game.</summary>
        public enum MOUSE_ANIMS
        {
            Mouse_Mini_Run, Mouse_Mini_Run_Fast, Mouse_Mini_Jump, Mouse_Mini_Jump_2, Mouse_Mini_BayChuot, Mouse_Mini_CucDa,
            Mouse_Mini_NamDoc, Mouse_Fun_Final,
        }

        /// <summary>The kinds of piece that the runner places ahead of the mouse, each as likely as the next.</summary>
        public enum OBJECT_TYPE { TRAP = 0, STONE = 1, MUSHROOM = 2, STAR = 3 }
    }
}

namespace Zingo.Animals2;

/// <summary>The tool in hand in the colouring book that paints whole areas: the crayon, the paint brush or the eraser.</summary>
public enum MN_ELEPHANT_STATUS_PEN2 { None = 0, Draw = 1, Fill = 2, Erase = 3 }

/// <summary>The same tools in the book of pictures in parts.</summary>
public enum MN_ELEPHANT_STATUS_PEN { None = 0, Draw = 1, Fill = 2, Erase = 3 }

/// <summary>The names and sounds that the elephant's colouring books share.</summary>
static class ElephantBook
{
    public const string Crayon = "Crayon_Board", Brush = "Brush_Board", Erase = "Erase_Board";
    public const string TakeSound = "Take", SpillSound = "water-spill", ChimeSound = "Magic-Chime";
    public const string WandSound = "Magic-Wand", FairySound = "Magic-Fairy", Music = "Music-Elephant-Paint";
    public const string PicturesFolder = "Prefabs/MNG_Elephant/";
    public const string PartsScene = "FennimoAnimal2_Minigame_Elephant_Parts";
    public const int PictureCount = 6;

    public static readonly string[] Sounds = [TakeSound, SpillSound, ChimeSound, WandSound, FairySound, MinigameManager.BackSound];

    /// <summary>The crayons' colours, bright and easy to tell apart; black is left out, since it is the colour of the lines.</summary>
    public static readonly Color[] Colours =
    [
        Palette.Red, Palette.Orange, Palette.Sun, Palette.Grass, Palette.Leaf,
        Palette.Sky, Palette.Sea, Palette.Violet, Palette.Pink, Palette.Wood,
    ];

    public static Vector2 WorldPoint(Vector2 screen) => Camera.Main.ScreenToWorld(screen).XY;
}

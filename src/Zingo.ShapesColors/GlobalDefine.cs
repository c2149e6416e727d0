namespace Zingo.ShapesColors;

/// <summary>The shapes and colours packs' scene names, over those that every area knows.</summary>
public abstract class GlobalDefine : Common.GlobalDefine
{
    public const string POMBYSHAPE_STORYBOARD = "PombyShape_Storyboard";
    public const string POMBYSHAPE_SCENE = "PombyShape_";
    public const string MINIGAME_SUFFIX = "Minigame";
    public const string POMBYCOLOR_SCENE = "PombyColor_";

    protected GlobalDefine()
    {
    }
}

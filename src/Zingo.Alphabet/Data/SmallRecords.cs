namespace Zingo.Alphabet;

/// <summary>The word drag's sizes for a word: the outline's type size and the letters' scale.</summary>
public sealed class DataWordTap
{
    public float p_SizeText, p_SizeSpine;

    public DataWordTap() { }

    public DataWordTap(float sizeText, float sizeSpine) => (p_SizeText, p_SizeSpine) = (sizeText, sizeSpine);
}

/// <summary>The bubble word game's sizes for a word: the outline's type size, the letters' scale, the bubbles' scale and the type size in them.</summary>
public sealed class DataWordTapDrag
{
    public float p_SizeText, p_SizeSpine, p_SizeBubble, p_SizeTextBubble;

    public DataWordTapDrag() { }

    public DataWordTapDrag(float sizeText, float sizeSpine, float sizeBubble, float sizeTextBubble) =>
        (p_SizeText, p_SizeSpine, p_SizeBubble, p_SizeTextBubble) = (sizeText, sizeSpine, sizeBubble, sizeTextBubble);
}

/// <summary>Where one letter of the bubble word game lands (its slot), where its bubble stops above it, and its character.</summary>
public sealed class PointLetters
{
    public Vector3 p_PosBottom, p_PosTop;
    public string p_Textname = "";
}

/// <summary>One letter's tracing colours: behind the traced letter, inside it and of its dots, each as hexadecimal digits without "#".</summary>
public sealed class DataHexColor
{
    public string p_Letter = "", p_HexColorBG = "", p_HexColorTC = "", p_HexColorDot = "";

    public DataHexColor() { }

    public DataHexColor(string letter, string background, string inside, string dots) =>
        (p_Letter, p_HexColorBG, p_HexColorTC, p_HexColorDot) = (letter, background, inside, dots);
}

/// <summary>A level's look made in the editor: its name, whether its colour is drawn at random, its colour and where things appear.</summary>
public sealed class DataLevel
{
    public string objectName = "New MyScriptableObject";
    public bool colorIsRandom;
    public Color thisColor = Color.White;
    public Vector3[] spawnPoints = [];
}

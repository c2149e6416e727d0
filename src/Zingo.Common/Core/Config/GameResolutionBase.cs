using System.Globalization;

namespace Zingo.Common;

/// <summary>A screen's layout for several ratios: entry i of every list belongs to entry i of <see cref="RatioArr"/>.</summary>
/// <remarks>A list that the file lacks is empty. A text that is not the right count of numbers is an error.</remarks>
public class GameResolutionBase(Json json)
{
    public IReadOnlyList<Vector2> RatioArr { get; } = Vectors2(json["Ratio"]);
    public IReadOnlyList<float> CanvasScaleMatchArr { get; } = Floats(json["CanvasScaleMatch"]);
    public IReadOnlyList<Vector2> CellSpacingArr { get; } = Vectors2(json["CellSpacing"]);
    public IReadOnlyList<Vector2> TopicPanelScaleArr { get; } = Vectors2(json["TopicPanelScale"]);
    public IReadOnlyList<Vector2> CellSizeArr { get; } = Vectors2(json["CellSize"]);

    /// <summary>Left, right, top and bottom.</summary>
    public IReadOnlyList<Vector4> PaddingArr { get; } = Rows(json["Padding"], 4, numbers => new Vector4(numbers));

    /// <summary>The row that suits this device's screen.</summary>
    public int RowForScreen => CFeatureGameConfig.GetInfoIndexByRatio(this, Screen.Aspect);

    /// <summary>Hands over the screen's entry of one of the lists; a list that is too short leaves the layout as it is.</summary>
    public void Apply<T>(IReadOnlyList<T> entries, Action<T> apply)
    {
        if (RowForScreen is var row && row < entries.Count)
            apply(entries[row]);
    }

    protected static float[] Floats(Json list) => Rows(list, 1, numbers => numbers[0]);

    protected static Vector2[] Vectors2(Json list) => Rows(list, 2, numbers => new Vector2(numbers));

    protected static Vector3[] Vectors3(Json list) => Rows(list, 3, numbers => new Vector3(numbers));

    static T[] Rows<T>(Json list, int count, Func<float[], T> make) =>
        list.List(item => make(item.Text is { } text ? Numbers(text, count) : new float[count]))?.ToArray() ?? [];

    static float[] Numbers(string text, int count) => text.Trim(' ', '(', ')').Split(',') is var pieces && pieces.Length == count
        ? Array.ConvertAll(pieces, piece => float.Parse(piece, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{text}\" is not {count} numbers.");
}

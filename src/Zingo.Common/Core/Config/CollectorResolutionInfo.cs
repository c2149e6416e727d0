/*
 * Adds the collector scene's positions and scales to the layout that the base class reads from the
 * same JSON object. Each property holds the list under the key of its own name.
 */
namespace Zingo.Common;

/// <summary>The collector game's layout, which also places the things of its scene.</summary>
public sealed class CollectorResolutionInfo(Json json) : GamePlayResolutionInfo(json)
{
    /// <summary>
    /// Initialisers run before the base constructor, so they can use only the json parameter and
    /// static helpers, not values that the base reads.
    /// </summary>
    public IReadOnlyList<Vector2> PosBotMouseJump { get; } = Vectors2(json["PosBotMouseJump"]);
    public IReadOnlyList<Vector2> PosBotMouseMoveEnd { get; } = Vectors2(json["PosBotMouseMoveEnd"]);
    public IReadOnlyList<Vector2> PosSetLayerBot { get; } = Vectors2(json["PosSetLayerBot"]);
    public IReadOnlyList<Vector3> Landline_PosX { get; } = Vectors3(json["Landline_PosX"]);
    public IReadOnlyList<Vector3> HoleBody_PosX { get; } = Vectors3(json["HoleBody_PosX"]);
    public IReadOnlyList<Vector2> BotPiratePos { get; } = Vectors2(json["BotPiratePos"]);
    public IReadOnlyList<Vector2> ItemCartPos { get; } = Vectors2(json["ItemCartPos"]);
    public IReadOnlyList<Vector2> ItemCartScale { get; } = Vectors2(json["ItemCartScale"]);
    public IReadOnlyList<Vector2> TopicMaskPos { get; } = Vectors2(json["TopicMaskPos"]);
    /// <summary>
    /// Holds single numbers, unlike the vector lists around it.
    /// </summary>
    public IReadOnlyList<float> TopicMaskScaleX { get; } = Floats(json["TopicMaskScaleX"]);
    public IReadOnlyList<Vector2> Decor_PosX { get; } = Vectors2(json["Decor_PosX"]);
}

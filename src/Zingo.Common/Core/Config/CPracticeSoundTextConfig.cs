namespace Zingo.Common;

/// <summary>Where the towels, their holes and the bot of the sound-with-text game stand on each shape of screen.</summary>
public sealed class CPracticeSoundTextConfig(Json json)
{
    const float SameRatio = 0.1f;

    public IReadOnlyList<ResolutionData> PracticeResolutionList { get; } = json.Records(row => new ResolutionData(row)) ?? [];

    /// <summary>The first layout that is near a screen's ratio, else the last.</summary>
    public ResolutionData? LayoutFor(float aspect) =>
        PracticeResolutionList.FirstOrDefault(row => Math.Abs(row.ScreenRatio.X / row.ScreenRatio.Y - aspect) <= SameRatio)
        ?? (PracticeResolutionList is [.., var last] ? last : null);

    /// <summary>The layout for one shape of screen. Towels are measured in their canvas, holes and bot in the world.</summary>
    public sealed class ResolutionData(Json json)
    {
        public Vector2 ScreenRatio { get; } = json["ResolutionRatio"].Vector2;
        public IReadOnlyList<Vector2> TowelPosition { get; } = Vectors(json["TowelPosition"]);
        public IReadOnlyList<Vector2> TowelSize { get; } = Vectors(json["TowelSize"]);
        public IReadOnlyList<Vector2> HolePosition { get; } = Vectors(json["HolePosition"]);
        public IReadOnlyList<Vector2> HoleScale { get; } = Vectors(json["HoleScale"]);
        public Vector2 BotPosition { get; } = Vectors(json["BotPosition"]).LastOrDefault();
        public Vector2 BotScalePosition { get; } = Vectors(json["BotScale"]).LastOrDefault();

        static List<Vector2> Vectors(Json list) => list.List(item => item.Vector2) ?? [];
    }
}

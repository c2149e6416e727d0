namespace Zingo.Common;

/// <summary>Where the dancers, the bot, its treats and the pillars stand, for each screen ratio.</summary>
public sealed class CDancingUIConfig(Json json)
{
    const float SameRatio = 0.1f;

    public List<ResolutionData> DancingResolutionList { get; } = json.Records(layout => new ResolutionData(layout)) ?? [];

    /// <summary>The first layout near a screen's width over its height, else the last; null when there is none at all.</summary>
    public ResolutionData? LayoutFor(float screenRatio) =>
        DancingResolutionList.Find(layout =>
            Utilities.IsEqualFloat(layout.ScreenRatio.X / layout.ScreenRatio.Y, screenRatio, SameRatio))
        ?? DancingResolutionList.LastOrDefault();

    /// <summary>The layout for one ratio. The file lists the bot as the last of the characters.</summary>
    public sealed class ResolutionData(Json json)
    {
        public Vector2 ScreenRatio { get; } = json["ResolutionRatio"].Vector2;
        public Vector2 MaskScale { get; } = json["MaskLocalScale"].Vector2;
        public Vector2 BotPosition { get; } = Points(json["CharacterPosition"]).LastOrDefault();
        public List<Vector2> CharacterPosition { get; } = [.. Points(json["CharacterPosition"]).SkipLast(1)];
        public List<Vector2> PillarPosition { get; } = Points(json["pillarPosition"]);
        public List<Vector2> PillarScale { get; } = Points(json["pillarScale"]);
        public List<Vector2> SpawnZonePosition { get; } = Points(json["spawnZonePosition"]);

        static List<Vector2> Points(Json list) => list.List(point => point.Vector2) ?? [];
    }
}

namespace Zingo.Common;

/// <summary>Where the piano's cover, keys and players stand, for each screen ratio.</summary>
public sealed class CPianoConfig(Json json)
{
    const string KeyPositions = "PianoTilesPos";

    /// <summary>The layouts in the order of the file, up to the first whose key positions are no list.</summary>
    public List<SResolutionData> ResolutionDataList { get; } = Layouts(json);

    static List<SResolutionData> Layouts(Json json)
    {
        var layouts = new List<SResolutionData>();
        foreach (var layout in json.Items)
        {
            if (!layout.IsObject)
                continue;
            if (layout.Has(KeyPositions) && !layout[KeyPositions].IsList)
                break;
            layouts.Add(new SResolutionData(layout));
        }
        return layouts;
    }

    /// <summary>The layout for a screen's width over its height; null when none matches or is narrower.</summary>
    public SResolutionData? GetResolutionDataByRatio(float screenRatio) =>
        RatioLayout.Find(ResolutionDataList.Select(layout => layout.ResolutionRatio), screenRatio) is { } index
            ? ResolutionDataList[index]
            : null;

    /// <summary>The layout for one ratio.</summary>
    public readonly struct SResolutionData(Json json)
    {
        public Vector2 ResolutionRatio { get; } = json[nameof(ResolutionRatio)].Vector2;
        public Vector2 PreviousBtnPos { get; } = json[nameof(PreviousBtnPos)].Vector2;
        public Vector2 NextBtnPos { get; } = json[nameof(NextBtnPos)].Vector2;
        public Vector3 PianoCoverPos { get; } = json[nameof(PianoCoverPos)].Vector3;
        public Vector3 PianoCoverScale { get; } = json[nameof(PianoCoverScale)].Vector3;
        public Vector3 PianoTilesScale { get; } = json[nameof(PianoTilesScale)].Vector3;
        public Vector3[]? PianoTilesPosArr { get; } = json[KeyPositions].List(place => place.Vector3)?.ToArray();
        public Vector3 LeftSubCharPosOffset { get; } = json[nameof(LeftSubCharPosOffset)].Vector3;
        public Vector3 RightSubCharPosOffset { get; } = json[nameof(RightSubCharPosOffset)].Vector3;
        public float CharacterDistance { get; } = json[nameof(CharacterDistance)].Float();
        public float CharacterLeaveDuration { get; } = json[nameof(CharacterLeaveDuration)].Float();
    }
}

namespace Zingo.Common;

/// <summary>Where the buttons and the decor of the tracing's choice screens stand, for each screen ratio.</summary>
public sealed class CTracingConfig(Json json)
{
    public List<SResolutionData> ResolutionDataList { get; } = json.Records(layout => new SResolutionData(layout)) ?? [];

    /// <summary>The layout for a screen's width over its height; all zeros when none matches or is narrower.</summary>
    public SResolutionData GetResolutionDataByRatio(float screenRatio) =>
        RatioLayout.Find(ResolutionDataList.Select(layout => layout.ResolutionRatio), screenRatio) is { } index
            ? ResolutionDataList[index]
            : default;

    /// <summary>The layout for one ratio.</summary>
    public readonly struct SResolutionData(Json json)
    {
        public Vector2 ResolutionRatio { get; } = json[nameof(ResolutionRatio)].Vector2;
        public Vector2 ShapeBtnPos { get; } = json[nameof(ShapeBtnPos)].Vector2;
        public Vector2 Number123BtnPos { get; } = json[nameof(Number123BtnPos)].Vector2;
        public Vector2 AlphabetBtnPos { get; } = json[nameof(AlphabetBtnPos)].Vector2;
        public Vector2 BotWitchPos { get; } = json[nameof(BotWitchPos)].Vector2;
        public Vector2 Pumpkin_1_Pos { get; } = json[nameof(Pumpkin_1_Pos)].Vector2;
        public Vector2 Pumpkin_1_Scale { get; } = json[nameof(Pumpkin_1_Scale)].Vector2;
        public Vector2 Pumpkin_2_Pos { get; } = json[nameof(Pumpkin_2_Pos)].Vector2;
        public Vector2 Pumpkin_3_Pos { get; } = json[nameof(Pumpkin_3_Pos)].Vector2;
        public Vector2 Pumpkin_4_Pos { get; } = json[nameof(Pumpkin_4_Pos)].Vector2;
        public Vector2 MagicStickPos { get; } = json[nameof(MagicStickPos)].Vector2;
        public Vector2 Pumpkin_5_Pos { get; } = json[nameof(Pumpkin_5_Pos)].Vector2;
        public Vector2 Pumpkin_6_Pos { get; } = json[nameof(Pumpkin_6_Pos)].Vector2;
    }
}

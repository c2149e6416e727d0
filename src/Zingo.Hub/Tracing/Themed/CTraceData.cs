namespace Zingo.Hub.Tracing;

/// <summary>The kinds of theme, by which their sounds are chosen.</summary>
enum TRACE_TYPE_DECOR { DOG, FLAME, GARDEN, ICE, MUSIC, PIPE, PUMPKIN, ROAD, RAINBOW }

/// <summary>One theme of the last stage.</summary>
/// <param name="p_TraceTypeGO">Paints one stroke: it carries a <see cref="Tracer"/> and its effect.</param>
/// <param name="p_TraceShapeColor">The figure's body.</param>
/// <param name="p_RestrictedBGColorList">The skies that do not suit it.</param>
sealed record CTraceData(
    string Name, TRACE_TYPE_DECOR p_DecorType, Template p_TraceTypeGO, Color p_TraceShapeColor,
    IReadOnlyList<Color> p_RestrictedBGColorList, TraceTutInfo p_TraceTutInfo) : INamed;

/// <summary>The colours of a stroke's start and end icons; the guide dots take the outline's.</summary>
readonly record struct TraceTutInfo(Color p_ShapeColor, Color p_OutlineColor);

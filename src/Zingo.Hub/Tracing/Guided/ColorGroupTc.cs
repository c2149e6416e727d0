namespace Zingo.Hub.Tracing;

/// <summary>Colours of one hue. A figure's body and its sky come from different groups, so that they never look alike.</summary>
sealed record ColorGroupTc(params IReadOnlyList<Color> p_ListColor)
{
    public static IReadOnlyList<ColorGroupTc> All { get; } =
    [
        Of("#7d5ce6", "#9468e8"),
        Of("#f76d9a", "#f8717a"),
        Of("#3d9df0", "#27aee4"),
        Of("#ff9a42", "#fbab35"),
        Of("#1fb9b0", "#22b5c2"),
    ];

    /// <summary>Any colour of any group but one, with its group.</summary>
    public static (Color Color, int Group) Pick(int avoidedGroup = -1)
    {
        int group = Rand.Pick([.. Enumerable.Range(0, All.Count).Where(index => index != avoidedGroup)]);
        return (Rand.Pick(All[group].p_ListColor), group);
    }

    static ColorGroupTc Of(params string[] colors) => new([.. colors.Select(Color.Hex)]);
}

namespace Zingo.App;

/// <summary>The three shapes of screen as command lines spell them.</summary>
public static class Ratios
{
    public static IReadOnlyDictionary<string, ScreenRatio> ByName { get; } = new Dictionary<string, ScreenRatio>
    {
        ["4:3"] = ScreenRatio.Tablet,
        ["16:9"] = ScreenRatio.Wide,
        ["19.5:9"] = ScreenRatio.Phone,
    };

    public static string NameOf(ScreenRatio ratio) => ByName.First(entry => entry.Value == ratio).Key;
}

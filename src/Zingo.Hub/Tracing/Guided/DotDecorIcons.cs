namespace Zingo.Hub.Tracing;

/// <summary>For each letter a thing whose name begins with it, for the bot to collect along the way.</summary>
static class DotDecorIcons
{
    static readonly string[] Pictures =
    [
        "stock/red-apple", "stock/bear", "stock/cat-face", "stock/dog-face", "stock/elephant", "stock/fish", "stock/grapes",
        "stock/house", "stock/ice-cream", "stock/jack-o-lantern", "stock/key", "stock/lion", "stock/monkey-face",
        "stock/nest-with-eggs", "stock/octopus", "stock/pig-face", "stock/princess", "stock/rocket", "stock/sun", "stock/turtle",
        "stock/umbrella", "stock/violin", "stock/watermelon", "stock/x-ray", "stock/yo-yo", "stock/zebra",
    ];

    public static Sprite Of(string letter) => Sprite.Named(Pictures[(int)Enum.Parse<TraceItemAlphabet>(letter)]);
}

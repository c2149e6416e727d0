namespace Zingo.Numbers;

/// <summary>The colour of each digit character, with its darker shade, as its drawing has them.</summary>
static class NumberColours
{
    static readonly (string Body, string Shade)[] Digits =
    [
        ("#f4675f", "#d4433d"), ("#ff9d2e", "#e27a10"), ("#ffc83d", "#e3a311"), ("#86d65c", "#5db438"), ("#3fb56b", "#26904f"),
        ("#5cc4f7", "#2ea2dc"), ("#1c98d4", "#10739f"), ("#8b6cff", "#6a4de0"), ("#ffa3b5", "#ef7c94"), ("#e0559a", "#bc3a7a"),
    ];

    public static (Color Body, Color Shade) Of(int digit) => (Color.Hex(Digits[digit].Body), Color.Hex(Digits[digit].Shade));
}

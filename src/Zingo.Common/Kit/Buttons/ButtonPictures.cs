namespace Zingo.Common;

/// <summary>The pictures of the round buttons: a white rim, a coloured face with its shade below, and one symbol.</summary>
public static class ButtonPictures
{
    /// <summary>The width of the rim at the pictures' own size. They are a little larger, to hold the shadow.</summary>
    public const float Diameter = 180;

    const float FaceDiameter = Diameter * 46 / 54;
    const float SymbolLift = 3;
    const float RestingScale = 0.86f;
    const float RestingPaleness = 0.3f;

    static readonly Color Blue = Color.Hex("#35b8f2");

    /// <summary>The symbol alone, in white.</summary>
    public static Sprite Symbol(this Icon icon) => Sprite.Named($"kit/symbols/{icon}");

    /// <summary>The whole button, in the symbol's usual colour unless another is given.</summary>
    public static Sprite Button(this Icon icon, Color? color = null) =>
        Sprite.Stack(Blank(color ?? icon.UsualColor()), icon.Symbol().Moved(0, SymbolLift));

    /// <summary>The button smaller and paler within the same bounds, as a two-tap button looks before its first tap.</summary>
    public static Sprite RestingButton(this Icon icon, Color? color = null)
    {
        var pale = icon.Button((color ?? icon.UsualColor()).Lighter(RestingPaleness));
        return Sprite.Stack(Sprite.Box(pale.Size.X, pale.Size.Y).Tinted(Color.Clear), pale.Sized(pale.Size.X * RestingScale));
    }

    /// <summary>
    /// The button as a two-tap button looks once it is armed: full size, and green whatever its usual colour, so that it
    /// reads at a glance as something else than the resting button. The home shows "home2", the house with its door lit.
    /// </summary>
    public static Sprite ArmedButton(this Icon icon) => icon is Icon.Home
        ? Sprite.Stack(Blank(Palette.Leaf), Sprite.Named("kit/symbols/home2").Moved(0, SymbolLift))
        : icon.Button(Palette.Leaf);

    /// <summary>The ring that ripples out of an armed button, a little wider than its rim.</summary>
    public static Sprite Halo() => Sprite.Named("kit/button-halo");

    /// <summary>A button with an empty face, for a picture or a digit to lie on.</summary>
    public static Sprite Blank(Color color) => Sprite.Stack(
        Sprite.Named("kit/button-rim"),
        Sprite.Disc(FaceDiameter).Tinted(Palette.Shade(color)),
        Sprite.Named("kit/button-face").Tinted(color));

    public static Color UsualColor(this Icon icon) => icon switch
    {
        Icon.Home or Icon.Back or Icon.Replay => Palette.Orange,
        Icon.Close or Icon.Trash or Icon.Minus or Icon.Heart or Icon.SoundOff => Palette.Red,
        Icon.Check or Icon.Plus or Icon.Download or Icon.SoundOn => Palette.Leaf,
        Icon.Hint or Icon.Star => Palette.Sun,
        Icon.Settings or Icon.Parent or Icon.Lock or Icon.Topic or Icon.Music or Icon.Game or Icon.Tv => Palette.Violet,
        _ => Blue,
    };
}

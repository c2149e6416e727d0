namespace Zingo.Engine;

/// <summary>The three shapes of screen that scenes are laid out for.</summary>
public enum ScreenRatio
{
    /// <summary>4:3, 2048 x 1536.</summary>
    Tablet,

    /// <summary>16:9, 2048 x 1152.</summary>
    Wide,

    /// <summary>19.5:9, 2496 x 1152.</summary>
    Phone,
}

/// <summary>The virtual screen that the game sees, whatever the window's size: origin at the bottom left, y upward.</summary>
public static class Screen
{
    public static ScreenRatio Ratio => Game.Current.Options.Ratio;
    public static Vector2 Size => SizeOf(Ratio);
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>The value meant for this screen's shape.</summary>
    public static T Pick<T>(T tablet, T wide, T phone) =>
        Ratio switch { ScreenRatio.Tablet => tablet, ScreenRatio.Wide => wide, _ => phone };

    public static Vector2 SizeOf(ScreenRatio ratio) => ratio switch
    {
        ScreenRatio.Tablet => new(2048, 1536),
        ScreenRatio.Wide => new(2048, 1152),
        _ => new(2496, 1152),
    };

    /// <summary>The virtual screen that best fits a display of the given width over height.</summary>
    public static ScreenRatio NearestTo(float aspect) =>
        Enum.GetValues<ScreenRatio>().MinBy(ratio => Math.Abs(SizeOf(ratio).X / SizeOf(ratio).Y - aspect));
}

namespace Zingo.Cars;

/// <summary>The wheel's layout and the menu's tuning: its vehicles stand on the rim 30 degrees apart, turned with it.</summary>
public static class CircleMenu
{
    public const float DefaultSpeedRoll = 1.5f, DefaultSpeedRotation = 0.4f, DefaultScale = 1.4f;

    public static void SetSpeedDefault()
    {
        CircleMenuRotation.ST_SpeedRoll = DefaultSpeedRoll;
        CircleMenuRotation.ST_SpeedRotation = DefaultSpeedRotation;
        ScaleMenuCar.ST_Scale = DefaultScale;
    }

    /// <summary>Takes the tuning texts that read as numbers; the others change nothing.</summary>
    public static void SaveEffect(string scale, string speedRoll, string speedRotation)
    {
        if (float.TryParse(scale, System.Globalization.CultureInfo.InvariantCulture, out var s))
            ScaleMenuCar.ST_Scale = s;
        if (float.TryParse(speedRoll, System.Globalization.CultureInfo.InvariantCulture, out var roll))
            CircleMenuRotation.ST_SpeedRoll = roll;
        if (float.TryParse(speedRotation, System.Globalization.CultureInfo.InvariantCulture, out var rotation))
            CircleMenuRotation.ST_SpeedRotation = rotation;
    }

    /// <summary>Where button i stands on a rim of this radius: turned 30 degrees clockwise from the one before.</summary>
    public static (Vector2 At, float Turn) Place(int index, int count, float radius)
    {
        var turn = -360f / count * index;
        var radians = float.DegreesToRadians(turn);
        return (new(-MathF.Sin(radians) * radius, MathF.Cos(radians) * radius), turn);
    }
}

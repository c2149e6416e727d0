using System.Globalization;

namespace Zingo.Undersea;

// Comparisons within a tolerance, small number helpers, random choice and the colour names. Every comparison with a NaN is
// false.
public static partial class UtilitiesGubbly
{
    /// <summary>The most draws that a restricted choice makes before it gives up.</summary>
    const int MostDraws = 1000;

    /// <summary>The tolerance of colours compared for a restricted choice.</summary>
    const float ColorTolerance = 0.01f;

    static readonly Slot<Color> cachedColor = new(Color.White);

    static readonly Dictionary<string, Color> ColorNames = new()
    {
        ["green"] = new(0, 0.5f, 0),
        ["yellow"] = new(1, 1, 0),
        ["lime"] = new(0, 1, 0),
        ["pink"] = new(1, 0.7529412f, 0.79607844f),
        ["red"] = new(1, 0, 0),
        ["orange"] = new(1, 0.64705884f, 0),
        ["blue"] = new(0, 0, 1),
        ["purple"] = new(0.5f, 0, 0.5f),
    };

    public static bool IsEqualFloat(float a, float b, float epsilon) => a - epsilon <= b && b <= a + epsilon;

    public static bool IsEqualDouble(double a, double b, double epsilon) => a - epsilon <= b && b <= a + epsilon;

    public static bool IsGreaterOrEqualFloat(float a, float b, float epsilon) => a - epsilon >= b;

    public static bool IsGreaterFloat(float a, float b, float epsilon) => a - epsilon > b;

    public static bool IsLesserOrEqualFloat(float a, float b, float epsilon) => a + epsilon <= b;

    public static bool IsLesserFloat(float a, float b, float epsilon) => a + epsilon < b;

    public static bool IsEqualVector2(Vector2 a, Vector2 b, float epsilon) =>
        IsEqualFloat(a.X, b.X, epsilon) && IsEqualFloat(a.Y, b.Y, epsilon);

    public static bool IsEqualVector3(Vector3 a, Vector3 b, float epsilon) =>
        IsEqualFloat(a.X, b.X, epsilon) && IsEqualFloat(a.Y, b.Y, epsilon) && IsEqualFloat(a.Z, b.Z, epsilon);

    public static bool IsEqualColor(Color first, Color second, bool ignoreAlpha, float epsilon) =>
        IsEqualFloat(first.R, second.R, epsilon) && IsEqualFloat(first.G, second.G, epsilon)
        && IsEqualFloat(first.B, second.B, epsilon) && (ignoreAlpha || IsEqualFloat(first.A, second.A, epsilon));

    /// <summary>The remainder that is never negative for a positive divisor: -1 modulo 3 is 2.</summary>
    public static int Module(int a, int b) => (a % b + b) % b;

    public static float Module(float a, float b) => Math.Clamp(a - MathF.Floor(a / b) * b, 0, b);

    public static Vector2 MinVector2(Vector2 a, Vector2 b) => Vector2.Min(a, b);

    public static bool IsPowerOfTwo(int value) => value > 0 && (value & (value - 1)) == 0;

    public static bool IsPowerOfTwo(Texture texture) => texture.Width == texture.Height && IsPowerOfTwo(texture.Width);

    public static bool IsMultipleOfFour(int value) => (value & 3) == 0;

    public static bool IsMultipleOfFour(Texture texture) => IsMultipleOfFour(texture.Width) && IsMultipleOfFour(texture.Height);

    /// <summary>Of equal smallest values the last; 0 for none.</summary>
    public static int GetIndexOfMinValue(float[] values)
    {
        int found = 0;
        float least = float.MaxValue;
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i] <= least)
                (found, least) = (i, values[i]);
        }
        return found;
    }

    public static float GetMinValueOfCollection(float[]? values) =>
        values?.Where(value => !float.IsNaN(value)).Aggregate(float.MaxValue, Math.Min) ?? float.MaxValue;

    public static T? Random<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rand.Range(0, list.Count)];

    /// <summary>A random element whose text differs from the restricted one's; the default if a thousand draws find none.</summary>
    public static T? RandomWithRestriction<T>(T restricted, IReadOnlyList<T> arr)
    {
        if (arr.Count == 0)
            return default;
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var drawn = Random(arr);
            if (drawn?.ToString() != restricted?.ToString())
                return drawn;
        }
        return default;
    }

    /// <summary>A random element of the common list after each restricted one has taken away one equal to it.</summary>
    public static T? RandomWithRestriction<T>(IReadOnlyList<T> commonList, IEnumerable<T> restrictedList)
    {
        List<T> left = [.. commonList];
        foreach (var restricted in restrictedList)
            left.Remove(restricted);
        return Random(left);
    }

    /// <summary>A random colour of the list that none of the restricted ones matches; transparent black when none is left.</summary>
    public static Color RandomColorWithRestriction(IReadOnlyList<Color> commonList, IReadOnlyList<Color> restrictedList)
    {
        List<Color> left = [.. commonList];
        for (int i = left.Count - 1; i >= 0; i--)
        {
            if (restrictedList.Any(restricted => IsEqualColor(left[i], restricted, ignoreAlpha: false, ColorTolerance)))
                left.RemoveAt(i);
        }
        return left.Count == 0 ? default : Random(left);
    }

    /// <summary>Shuffles in place, each place taking an element from itself onwards, and answers the same list.</summary>
    public static IList<T>? ShuffleList<T>(IList<T>? objList)
    {
        if (objList is null)
            return null;
        for (int i = 0; i < objList.Count; i++)
        {
            int j = Rand.Range(i, objList.Count);
            (objList[i], objList[j]) = (objList[j], objList[i]);
        }
        return objList;
    }

    public static Color GetNewColor(float r, float g, float b, float a) => cachedColor.Value = new Color(r, g, b, a);

    /// <summary>The colour of a name of the table in any case; white for any other.</summary>
    public static Color ConvertNameToColor(string colorName) =>
        ColorNames.GetValueOrDefault(colorName.ToLower(CultureInfo.CurrentCulture), Color.White);

    public static DateTime GetDateTimeNow() => DateTime.Now;

    public static DateTime GetDateTimeUtcNow() => DateTime.UtcNow;

    public static DateTime GetLocalDateTimeNow() => DateTime.Now.ToLocalTime();

    public static DateTime GetLocalDateTimeUtcNow() => DateTime.UtcNow.ToLocalTime();

    public static string GetDateTimeString(DateTime dt, CultureInfo? cultureInfo = null) =>
        dt.ToString("G", cultureInfo ?? CultureInfo.CurrentCulture);

    /// <summary>The time as "9h5p_7-3-2021": hour, minute, day, month and year without leading zeros.</summary>
    public static string Get_Local_DateTimeNow_File_Format_String(DateTime? at = null)
    {
        var now = at ?? GetLocalDateTimeNow();
        return string.Create(CultureInfo.InvariantCulture, $"{now.Hour}h{now.Minute}p_{now.Day}-{now.Month}-{now.Year}");
    }
}

/*
 * Picks and shuffles at random, compares floats, vectors and colours within a tolerance, tests
 * positions against a rectangle, and builds paths and date texts. The comparisons stand on one
 * another: colours are compared as vectors and vectors through IsEqualFloat, so its inclusive
 * bounds decide them all. The restricted pickers filter a new list and pass it to Random, which
 * turns an empty remainder into the default value.
 */
using System.Globalization;

namespace Zingo.Common;

/// <summary>The small helpers that the whole app shares, one file for each kind. This one holds choices, comparisons and texts.</summary>
public static partial class Utilities
{
    /// <summary>
    /// The largest difference in any one channel at which RandomColorWithRestriction still takes
    /// two colours for the same.
    /// </summary>
    const float SameColor = 0.01f;

    /// <summary>Screens have no real size here, so they count as a tablet's pixels.</summary>
    const float DotsPerInch = 264;

    /// <summary>Any one element, or the empty value of an empty list.</summary>
    public static T? Random<T>(IReadOnlyList<T> choices) => choices.Count == 0 ? default : Rand.Pick(choices);

    /// <summary>Any element that is left when each restricted one has been taken out once.</summary>
    public static T? RandomWithRestriction<T>(IEnumerable<T> common, IEnumerable<T> restricted)
    {
        // Works on a copy, so the caller's collection stays whole. Remove drops one equal element
        // per call: [1, 1, 2] restricted by [1] leaves [1, 2], and 1 can still be drawn.
        List<T> left = [.. common];
        foreach (var item in restricted)
            left.Remove(item);
        return Random(left);
    }

    /// <summary>
    /// Unlike RandomWithRestriction, a single restricted colour rules out every colour that matches
    /// it, alpha included.
    /// </summary>
    public static Color RandomColorWithRestriction(IEnumerable<Color> common, IReadOnlyList<Color> restricted) =>
        Random(common.Where(color => !restricted.Any(other => IsEqualColor(color, other, ignoreAlpha: false, SameColor))).ToList());

    /// <summary>
    /// Reorders the caller's own list and returns that same list, so pass a copy where the old
    /// order still matters.
    /// </summary>
    public static List<T> ShuffleList<T>(List<T> items)
    {
        Rand.Shuffle(items);
        return items;
    }

    public static T[] ShuffleList<T>(T[] items)
    {
        Rand.Shuffle(items);
        return items;
    }

    public static T[] RemoveCollectionDuplicate<T>(T[] items) => [.. items.Distinct()];

    /// <summary>
    /// Both bounds count as equal. Values exactly epsilon apart also satisfy IsGreaterFloat or
    /// IsLesserFloat: 1.5 and 1 with epsilon 0.5 are both equal and greater.
    /// </summary>
    public static bool IsEqualFloat(float a, float b, float epsilon) => a - epsilon <= b && b <= a + epsilon;

    public static bool IsGreaterFloat(float a, float b, float epsilon) => b <= a - epsilon;

    public static bool IsLesserFloat(float a, float b, float epsilon) => b >= a + epsilon;

    public static bool IsEqualVector2(Vector2 a, Vector2 b, float epsilon) => IsEqualFloat(a.X, b.X, epsilon) && IsEqualFloat(a.Y, b.Y, epsilon);

    public static bool IsEqualVector3(Vector3 a, Vector3 b, float epsilon) => IsEqualVector2(a.XY, b.XY, epsilon) && IsEqualFloat(a.Z, b.Z, epsilon);

    public static bool IsEqualColor(Color first, Color second, bool ignoreAlpha, float epsilon) =>
        IsEqualVector3(new(first.R, first.G, first.B), new(second.R, second.G, second.B), epsilon)
        && (ignoreAlpha || IsEqualFloat(first.A, second.A, epsilon));

    public static int Module(int a, int b) => Maths.Repeat(a, b);

    public static Vector2 MinVector2(Vector2 a, Vector2 b) => Vector2.Min(a, b);

    /// <summary>
    /// Zero and negative values give false.
    /// </summary>
    public static bool IsPowerOfTwo(int value) => int.IsPow2(value);

    /// <summary>
    /// Zero and negative multiples pass too, since -8 % 4 is 0.
    /// </summary>
    public static bool IsMultipleOfFour(int value) => value % 4 == 0;

    public static float GetScreenRatio() => Screen.Aspect;

    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / DotsPerInch;

    /// <summary>
    /// A point on an edge is still inside, and Y grows upwards. The first corner must really be the
    /// upper left one: with the corners swapped, every point would count as outside.
    /// </summary>
    public static bool DoesPosGoOffBoundary(Vector2 position, RectBoundary boundary) =>
        DoesPosGoOffLeftSide(position, boundary) || DoesPosGoOffRightSide(position, boundary)
        || DoesPosGoOffTopSide(position, boundary) || DoesPosGoOffBottomSide(position, boundary);

    public static bool DoesPosGoOffTopSide(Vector2 position, RectBoundary boundary) => position.Y > boundary.p_TopLeftV2.Y;

    public static bool DoesPosGoOffBottomSide(Vector2 position, RectBoundary boundary) => position.Y < boundary.p_BottomRightV2.Y;

    public static bool DoesPosGoOffLeftSide(Vector2 position, RectBoundary boundary) => position.X < boundary.p_TopLeftV2.X;

    public static bool DoesPosGoOffRightSide(Vector2 position, RectBoundary boundary) => position.X > boundary.p_BottomRightV2.X;

    /// <summary>
    /// Lowers everything after the first character, so "hELLO wORLD" becomes "Hello world". The
    /// text must hold at least one character, because text[0] throws on an empty one.
    /// </summary>
    public static string GetUpperCaseFirtCharInString(string text) => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant();

    /// <summary>Joins the parts with "/" on every platform; a part that starts with one replaces what came before.</summary>
    public static string CombinePathSafely(params ReadOnlySpan<string?> parts)
    {
        var path = "";
        foreach (var raw in parts)
        {
            // Backslashes turn first, so that a part starting with one also counts as rooted
            // below. Null becomes an empty part, which leaves the path as it is.
            var part = raw?.Replace('\\', '/') ?? "";
            // A slash goes in only between two non-empty pieces that lack one: "a", "b/", "c"
            // grows from "a" to "a/b/" to "a/b/c".
            path = part.StartsWith('/') ? part : path is "" or [.., '/'] || part is "" ? path + part : $"{path}/{part}";
        }
        return path;
    }

    public static DateTime GetDateTimeNow() => DateTime.Now;

    public static DateTime GetLocalDateTimeNow() => GetDateTimeNow();

    public static DateTime GetLocalDateTimeUtcNow() => GetDateTimeNow();

    public static DateTime GetDateTimeUtcNow() => DateTime.UtcNow;

    public static string GetDateTimeString(DateTime moment, CultureInfo culture) => moment.ToString(culture);

    public static string GetDateTimeNowString(CultureInfo culture) => GetDateTimeString(GetDateTimeNow(), culture);

    public static string GetLocalDateTimeNowString(CultureInfo culture) => GetDateTimeNowString(culture);

    public static string GetLocalDateTimeUtcNowString(CultureInfo culture) => GetDateTimeNowString(culture);

    public static string GetDateTimeUtcNowString(CultureInfo culture) => GetDateTimeString(GetDateTimeUtcNow(), culture);

    /// <summary>The local time as a file name: "9h5p_3-2-2021".</summary>
    public static string Get_Local_DateTimeNow_File_Format_String() =>
        GetDateTimeNow().ToString("H'h'm'p_'d-M-yyyy", CultureInfo.InvariantCulture);

    public static void Show_Google_Developer_App_Page(string link) => Game.Current.Platform.OpenAddress(link);

    /// <summary>Does nothing: drawings and sounds are small and shared, and the collector frees the rest unasked.</summary>
    public static void FreeMemory() { }
}

using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Numbers;

/// <summary>
/// The pack's opening films: one, two and three come into the numbers' land one by one and say their names; then all ten
/// digits march in for the parade in two ranks, 0 to 4 behind and 5 to 9 in front, jump and cheer.
/// </summary>
/// <remarks>
/// Both are drawn for the screen they play on: on a taller screen one, two and three stand taller where they stand, and the
/// parade's ranks stand taller, the back one over the front one's heads; on a wider one the ranks spread out, to keep the
/// same room at the sides.
/// </remarks>
sealed class IntroFilms : RigSet
{
    /// <summary>The event at which a number says its name, in the language that the pack speaks; its text is the number.</summary>
    public const string SayCue = "say";

    const float Height = 540, HelloMostGrowth = 1.3f, March = 2600;

    /// <summary>How far from the middle one stops, how far beyond the screen's edge it sets off and how fast it walks.</summary>
    const float OneStops = 560, OffEdge = 170, WalkSpeed = (Wings - OneStops) / 2;

    static float OneFrom(Vector2 screen) => screen.X / 2 + OffEdge;

    /// <summary>The front rank's digits' height on a wide screen, how much taller on a taller one, and the back rank's share.</summary>
    const float RankHeight = 440, RankMostGrowth = 1.12f, BackShare = 0.76f;

    /// <summary>
    /// How far the back rank's feet stand above the front rank's, for the front's height: just over its heads, so that the
    /// back rank shows its bodies whole; where the front rank's feet are, and its widest pitch.
    /// </summary>
    const float RankRise = 1.05f, FrontFeet = Ground - 30, WidestPitch = 460, SideRoom = 530;

    /// <summary>
    /// The back rank's pitch as a share of the front's: its heads reach the height of the way home, so its first keeps
    /// clear of it by standing further in.
    /// </summary>
    const float BackPitchShare = 0.77f;

    static readonly Vector2 Wide = new(2048, 1152);

    /// <summary>How much taller than on a wide screen a figure stands on a screen of this height.</summary>
    static float Growth(float screenHeight, float most) => Math.Clamp(screenHeight / Wide.Y, 1, most);

    /// <summary>The front rank's pitch on a screen this wide: its five digits keep the same room at the sides.</summary>
    public static float PitchOn(float screenWidth) => Math.Min(WidestPitch, (screenWidth - SideRoom) / 4);

    /// <summary>Where a digit marches to in the parade, and how tall it stands: 0 to 4 behind, smaller, 5 to 9 in front.</summary>
    public static (float X, float Y, float Height) RankPlace(int digit, Vector2 screen)
    {
        var growth = Growth(screen.Y, RankMostGrowth);
        var (back, column) = (digit < 5, digit % 5 - 2);
        var pitch = PitchOn(screen.X) * (back ? BackPitchShare : 1);
        var y = FrontFeet + (back ? RankRise * RankHeight * growth : 0) + 20 * (column % 2);
        return (column * pitch, y, RankHeight * growth * (back ? BackShare : 1));
    }

    /// <summary>One, two and three say hello, drawn for a screen of this size.</summary>
    /// <remarks>One sets off from just beyond the left edge at the first moment, so that the land is never empty.</remarks>
    public static Story HelloOn(Vector2 screen) => new Story("NumbersHello", 7.5f, "Music-Parade", Setting)
        .Actor("one", NumberRigs.Of(1), -OneFrom(screen), Ground, Height,
            (0, Go(Walk, (OneFrom(screen) - OneStops) / WalkSpeed, OneFrom(screen) - OneStops)), (2.4, Wave))
        .Actor("two", NumberRigs.Of(2), Wings, Ground, Height, (2.6, Motion.Pause(0.02f).By(-Wings).Then(DropIn)), (3.4, Hop))
        .Actor("three", NumberRigs.Of(3), Wings, Ground, Height, (3.9, Go(Run, 1.6f, 560 - Wings)), (5.5, Cheer))
        .Cue(2.4f, SayCue, "1").Cue(3.4f, SayCue, "2").Cue(5.5f, SayCue, "3")
        .Burst(6.6f, Effect.Stars, 0, -100, 1.2f)
        .Nearer(Growth(screen.Y, HelloMostGrowth));

    /// <summary>The ten march in from the left in two ranks, drawn for a screen of this size.</summary>
    public static Story ParadeOn(Vector2 screen) => new Story("NumbersParade", 8, "Music-Parade", Setting)
        // The back rank first, so that the front one stands before it.
        .Each(Enumerable.Range(0, 10), (story, digit, i) =>
        {
            var (x, y, height) = RankPlace(digit, screen);
            return story.Actor($"digit {digit}", NumberRigs.Of(digit), x - March, y, height,
                (0.2 + (digit < 5 ? 0 : 0.15), Go(Walk, 3.2f, March)), (3.5 + i * 0.12, Hop), (5.2, Cheer));
        })
        .Sound(0.3f, "Intro-Count")
        .Burst(5.4f, Effect.Stars, 0, 150, 1.6f)
        .Sound(5.5f, "Intro-Title");

    public static readonly Story Hello = HelloOn(Wide), Parade = ParadeOn(Wide);

    public static Rig HelloFilm => helloFilm.Value;
    static readonly Remade<Rig> helloFilm = new(() => Hello.Film);
    public static Rig ParadeFilm => paradeFilm.Value;
    static readonly Remade<Rig> paradeFilm = new(() => Parade.Film);

    /// <summary>The numbers' land on the day of the parade, with bunting.</summary>
    static void Setting(Node stage) => MenuSetting.Paint(stage);
}

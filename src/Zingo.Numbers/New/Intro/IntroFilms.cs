using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Numbers;

/// <summary>
/// The pack's opening films: one, two and three come into the numbers' land one by one and say their names; then all ten
/// digits march in for the parade, jump and cheer.
/// </summary>
sealed class IntroFilms : RigSet
{
    /// <summary>The event at which a number says its name, in the language that the pack speaks; its text is the number.</summary>
    public const string SayCue = "say";

    const float Height = 540, ParadeHeight = 310, RowPitch = 186, RowStart = -4.5f * RowPitch, March = 2600;

    public static readonly Story Hello = new Story("NumbersHello", 7.5f, "Music-Parade", Setting)
        .Actor("one", NumberRigs.Of(1), -Wings, Ground, Height, (0.3, Go(Walk, 2, Wings - 560)), (2.4, Wave))
        .Actor("two", NumberRigs.Of(2), Wings, Ground, Height, (2.6, Motion.Pause(0.02f).By(-Wings).Then(DropIn)), (3.4, Hop))
        .Actor("three", NumberRigs.Of(3), Wings, Ground, Height, (3.9, Go(Run, 1.6f, 560 - Wings)), (5.5, Cheer))
        .Cue(2.4f, SayCue, "1").Cue(3.4f, SayCue, "2").Cue(5.5f, SayCue, "3")
        .Burst(6.6f, Effect.Stars, 0, -100, 1.2f);

    public static readonly Story Parade = new Story("NumbersParade", 8, "Music-Parade", Setting)
        .Each(Enumerable.Range(0, 10), (story, digit, i) => story.Actor($"digit {digit}", NumberRigs.Of(digit),
            RowStart + i * RowPitch - March, Ground + 90 - 50 * (i % 2), ParadeHeight,
            (0.2, Go(Walk, 3.2f, March)), (3.5 + i * 0.12, Hop), (5.2, Cheer)))
        .Sound(0.3f, "Intro-Count")
        .Burst(5.4f, Effect.Stars, 0, 150, 1.6f)
        .Sound(5.5f, "Intro-Title");

    public static readonly Rig HelloFilm = Hello.Film, ParadeFilm = Parade.Film;

    /// <summary>The numbers' land on the day of the parade, with bunting.</summary>
    static void Setting(Node stage) => MenuSetting.Paint(stage);
}

using static Zingo.Common.IslandArt;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>
/// The logo, at rest and in its intro. A letter is three bones that move as one: its shade, its rim and itself.
/// </summary>
public sealed class LogoRigs : RigSet
{
    const float IntroSeconds = 5, FirstLanding = 1.7f, Beat = 0.17f, FallSeconds = 0.35f, NameAt = 2.85f, FarewellAt = 4.15f;

    /// <summary>The letters in order, with the mascot who looks out from behind each, and where.</summary>
    static readonly (string Letter, Rig Mascot, float X, float Y)[] Letters =
    [
        ("z", Cast.Yorv, -420, 215), ("i", Cast.Pirro, -190, 300), ("n", Cast.Zud, 5, 135), ("g", Cast.Wendra, 225, 135),
        ("o", Cast.Quaf, 460, 140),
    ];

    public static readonly Rig Resting = Drawn("logo").Animation(Idle, Moves.Blink, AllOf("dot", bone => Rock(bone, 12, 4)),
        Together(EachLetter((letter, i) => AllOf(letter, bone => Bob(bone, 7, 2, i / 7f)))));

    public static readonly Rig Intro = Letters
        .Aggregate(Drawn("logo").Named(Folder + "logo_intro"),
            (logo, place) => logo.Attach("root", Member(place.Mascot), place.X, place.Y, 270, place.Letter, behind: true))
        .Attach("root", Drawn("beams"), 0, 90, name: "beams", behind: true)
        .Animation(MenuController.LogoIntro, Pause(IntroSeconds), Together(EachLetter(Enters)),
            AllOf("dot", bone => Size(bone, (0, 0), (2.45, 0), (2.8, 1, Ease.OutBack)) & Turn(bone, (2.45, 0), (3.1, 360))),
            MoveY("root", (0, -150), (FarewellAt, -150), (4.7, 0)),
            Cue(2.45f, "AUDIO_Sparkle"), Cue(NameAt, "AUDIO_Logo-Name"),
            (Show("eyes", "eyes_happy", 1) & Show("mouth", "mouth_open", 1)).After(NameAt),
            Turn("beams", (IntroSeconds, -40, Ease.Linear)), Fade("beams", (0, 0), (1, 0), (2.4, 1), (FarewellAt, 1), (4.6, 0)));

    static Motion AllOf(string letter, Func<string, Motion> motion) =>
        motion($"shade_{letter}") & motion($"rim_{letter}") & motion($"letter_{letter}");

    /// <summary>
    /// The letter drops in with a note; its mascot pops up to cheer the name, and ducks before the logo flies off.
    /// </summary>
    static Motion Enters(string letter, int place)
    {
        var (lands, pops) = (FirstLanding + place * Beat, NameAt - 0.3 + place * 0.06);
        return AllOf(letter, bone => MoveY(bone, (0, 1100), (lands - FallSeconds, 1100), (lands, 0, Ease.InQuad))
                & Squash(bone, (0, 1.2), (lands, 1.2), (lands + 0.08, 0.7), (lands + 0.24, 1.12), (lands + 0.4, 1)))
            & Cue(lands, $"AUDIO_Logo-{place + 1}")
            & Size(letter, (0, 0), (pops, 0), (pops + 0.3, 1, Ease.OutBack), (FarewellAt, 1), (FarewellAt + 0.25, 0, Ease.InBack))
            & (Hide("shadow") & Moves.Wave.After((float)pops)).On(letter);
    }

    /// <summary>
    /// A motion for each letter in turn, given the letter and its place: a plain loop, as the logo is made when the title first
    /// shows a figure, and the compiled image holds it where a query over the table would be compiled then.
    /// </summary>
    static Motion[] EachLetter(Func<string, int, Motion> make)
    {
        var made = new Motion[Letters.Length];
        for (var i = 0; i < made.Length; i++)
            made[i] = make(Letters[i].Letter, i);
        return made;
    }
}

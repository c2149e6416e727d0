/*
 * Builds two rigs once, as static fields: a costumed bot with three named moves and three shell
 * colours, and a star burst assembled in code. The burst's two animations come from Bursting,
 * which joins the tracks of the big star and ring with one Flying motion per little star. Tracks
 * find their actors by name, so names here and in the cast must match.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The figures of the kit's celebrations.</summary>
public sealed class KitRigs : RigSet
{
    public const string Greeting = "Greeting", Cheering = "Cheering", Dancing = "Dancing";

    /// <summary>
    /// Keep it even: sizes and distances alternate by index, so with 7, stars 0 and 6 would be
    /// large neighbours.
    /// </summary>
    const int SmallStars = 8;
    const float BurstSeconds = 0.9f;

    /// <summary>A bot in a party hat, with a skin for each colour.</summary>
    public static readonly Rig PartyBot = Rig.From("cast/bot").Named("kit/party-bot").Dressed("hat_party")
        .Animation(Greeting, Moves.Jump)
        .Animation(Cheering, Moves.Cheer)
        .Animation(Dancing, Moves.DanceJump)
        .Skin("Red", "shell", Palette.Red)
        .Skin("Blue", "shell", Palette.Sky)
        .Skin("Orange", "shell", Palette.Orange);

    /// <summary>A star that swells, throws off a ring of little ones and is gone.</summary>
    public static readonly Rig StarBurst = Enumerable.Range(0, SmallStars)
        .Aggregate(
            Rig.Film("kit/star-burst").Actor("ring", "kit/effects/ring", height: 380),
            (rig, i) => rig.Actor($"star_{i}", "kit/effects/star", height: i % 2 == 0 ? 84 : 56))
        .Actor("star", "kit/effects/star", height: 190)
        .Animation("Burst_Left", Bursting(1))
        .Animation("Burst_Right", Bursting(-1));

    /// <summary>
    /// The sign of way reverses the big star's turn and shifts the little stars' headings: star 1
    /// flies at 45 + 12 = 57 degrees for 1, at 33 for -1.
    /// </summary>
    static Motion Bursting(int way) =>
        Scale("star", (0, 0), (0.25, 1.1, Ease.OutBack), (0.5, 1), (0.75, 0, Ease.InBack))
        & Turn("star", (0, -50 * way), (0.75, 25 * way, Ease.OutQuad))
        & Scale("ring", (0, 0.1), (0.5, 1, Ease.OutQuad))
        & Fade("ring", (0, 1), (0.2, 1), (0.5, 0))
        & Together(Enumerable.Range(0, SmallStars)
            .Select(i => Flying($"star_{i}", 360f * i / SmallStars + 12 * way, i % 2 == 0 ? 250 : 190)));

    static Motion Flying(string star, float heading, float distance)
    {
        var end = Vector2.FromAngle(heading) * distance;
        // Shrinking ends with the flight, so no star is left standing at its end point.
        return Move(star, end.X, end.Y, BurstSeconds, Ease.OutCubic)
            & Turn(star, (0, 0), (BurstSeconds, 160))
            & Scale(star, (0, 0), (0.2, 1), (0.6, 1), (BurstSeconds, 0));
    }
}

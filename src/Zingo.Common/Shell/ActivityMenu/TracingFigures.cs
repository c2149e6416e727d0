/*
 * Builds three rigs in static fields, each from lists of points that are its strokes. Traced walks
 * the points in order, attaching dabs to the figure while it collects the pencil motions that
 * reveal them. Each rig gets two animations: the tracing, and a praise that begins where the
 * tracing ends. The order and direction of the points therefore set how the figure is drawn.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The letter, the digit and the shape that a pencil traces on the activity menu's board.</summary>
sealed class TracingFigures : RigSet
{
    const float DabPitch = 15, SecondsPerDab = 0.04f, EntranceSeconds = 0.5f, LiftSeconds = 0.3f;

    public static readonly Rig Letter = Traced("letter", Palette.Red,
        [[new(-120, -150), new(0, 150), new(120, -150)], [new(-80, -55), new(80, -55)]]);

    public static readonly Rig Digit = Traced("digit", Palette.Sea,
        [[new(40, 150), new(-120, -60), new(120, -60)], [new(50, 150), new(50, -150)]]);

    public static readonly Rig Shape = Traced("shape", Palette.Violet,
        [[new(0, 140), new(150, -130), new(-150, -130), new(0, 140)]]);

    public static IReadOnlyList<Rig> All => [Letter, Digit, Shape];

    /// <summary>A dotted track, on which the pencil leaves a dab of colour every few units of its strokes.</summary>
    static Rig Traced(string name, Color color, Vector2[][] strokes)
    {
        var figure = Rig.From($"{ActivityRigs.Folder}tracing_{name}");
        var dab = Rig.From(ActivityRigs.Folder + "tracing_dab").Tint("ink", color);
        var (tip, count) = (strokes[0][0], 0);
        List<Motion> steps = [Size("root", (0, 0), (EntranceSeconds, 1, Ease.OutBack))
            & Size("pencil", (0, 0), (EntranceSeconds, 1))];
        foreach (var stroke in strokes)
        {
            // The first stroke starts at the tip, so it needs no lift; the digit's second is
            // reached by an arc of (-70, 210), from (120, -60) to (50, 150).
            if (stroke[0] - tip is var lift && lift != Vector2.Zero)
                steps.Add(Arc("pencil", lift.X, lift.Y, 40, LiftSeconds));
            foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
            {
                // From (-120, -150) to (0, 150) is about 323 units: 21 steps, 0.84 seconds and 22
                // dabs, as both ends get one. A segment must be at least DabPitch long, because
                // dabs is a divisor below.
                var dabs = (int)(Vector2.Distance(from, to) / DabPitch);
                var line = Move("pencil", to.X - from.X, to.Y - from.Y, dabs * SecondsPerDab, Ease.Linear);
                // The count runs on across segments and strokes, which keeps the dab names unique
                // within the figure.
                for (var i = 0; i <= dabs; i++, count++)
                {
                    var place = Vector2.Lerp(from, to, (float)i / dabs);
                    figure = figure.Attach("ink", dab, place.X, place.Y, name: $"dab_{count}");
                    line &= Reveal($"dab_{count}").After(i * SecondsPerDab);
                }
                steps.Add(line);
            }
            tip = stroke[^1];
        }

        var start = strokes[0][0];
        // The pencil is placed at the first stroke's start, so a move of zero seconds first puts
        // it at the last tip, (200, 95) away for the letter.
        var praise = InTurn(
            Move("pencil", tip.X - start.X, tip.Y - start.Y, 0),
            Size("pencil", (0, 1), (0.3, 0)) & Pulse("root", 0.07f, 0.5f).For(1.5f) & ActivityRigs.Twinkle("sparkles"),
            Size("root", (0, 1), (0.25, 0, Ease.InBack)));
        return figure.Actor("pencil", ActivityRigs.Folder + "tracing_pencil", start.X, start.Y)
            .Animation(MenuActivity_Tracing.ANIM_NAME.Activity_Tracing, praise)
            .Animation(MenuActivity_Tracing.ANIM_NAME.Activity_Tracing_2, InTurn(steps), Rock("pencil", 4, 0.4f));
    }
}

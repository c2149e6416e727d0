/*
 * Plays the ice theme's ending in timed stages: the shake runs out, pieces are thrown from spaced
 * points of the line, the line is reset, and the effect waits out the flight. Each piece moves by
 * its own tweens, so Perform only times the stages. ClearEffect resets the shake and destroys the
 * pieces.
 */
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>The ice trembles, then bursts into pieces that fly apart and fall.</summary>
sealed class CTraceIceEffect : CTraceEffect
{
    const float ShakeSeconds = 2;
    const float FlightSeconds = 2;
    const float Lift = 5;

    static readonly Vector2 Gravity = new(0, -14);

    /// <summary>The pieces' pictures, taken in turn.</summary>
    public List<Sprite> m_IceSprList = [];

    public float m_PointDistanceInterval = 1;

    protected override IEnumerable<Wait> Perform()
    {
        var shake = Require<CCameraShake>();
        shake.SetDuration(ShakeSeconds);
        shake.EnableShake(true);
        yield return Wait.Until(() => !shake.p_AllowShake);
        foreach (var (number, point) in SpacedPoints(m_PointDistanceInterval).Index())
        {
            Throw(Things.Add("IcePiece").At(Line.Points[point]).Turned(Line.Points.UprightAngleAt(point))
                .Sprite(m_IceSprList[number % m_IceSprList.Count]).Order(TracingOrder.OnLine));
        }
        // The loop above reads the line's points, so the line may go only after the last piece is
        // placed.
        Line.Reset();
        yield return Wait.Seconds(FlightSeconds);
    }

    protected override void ClearEffect()
    {
        Require<CCameraShake>().ResetData();
        Things.DestroyChildren();
    }

    // Away from the middle of the figure.
    static void Throw(Node piece)
    {
        var from = piece.XY;
        var speed = from.Direction * Rand.Range(2f, 5f) + Rand.InUnitCircle * 2 + new Vector2(0, Lift);
        // The tweened value is the seconds flown. Lift alone gives 5t - 7t², so a piece peaks
        // after about 0.36 seconds and ends 18 units below its start.
        Tween.Value(0, FlightSeconds, FlightSeconds, time => piece.XY = from + speed * time + Gravity * time * time / 2)
            .Linear().For(piece);
        piece.TurnBy(Rand.Range(-540f, 540f), FlightSeconds).Linear();
        piece.Destroy(FlightSeconds);
    }
}

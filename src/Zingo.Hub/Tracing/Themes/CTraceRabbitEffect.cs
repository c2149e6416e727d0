namespace Zingo.Hub.Tracing;

/// <summary>Rabbits pop out of the flower bed, yellow and red in turn.</summary>
sealed class CTraceRabbitEffect : CTraceEffect
{
    public Template m_RabbitSpineTemplate = null!;
    public float m_PointDistanceInterval = 3;

    protected override IEnumerable<Wait> Perform()
    {
        foreach (var (number, point) in SpacedPoints(m_PointDistanceInterval).Skip(1).Index())
        {
            var rabbit = m_RabbitSpineTemplate.Spawn(Things).At(Line.Points[point]);
            rabbit.Require<CTraceRabbitSpine>().PopUp(isRedRabbit: number % 2 == 1);
        }
        yield return Wait.Seconds(2);
    }

    protected override void ClearEffect() => Things.DestroyChildren();
}

/// <summary>A rabbit that pops up and then hops on the spot.</summary>
sealed class CTraceRabbitSpine : Component
{
    /// <summary>The red and the yellow rabbit's popping up and hopping.</summary>
    public enum RabbitEffectAnim { Rabit_Red_Loop, Rabit_Red_Start, Rabit_Yellow_Loop, Rabit_Yellow_Start }

    public void PopUp(bool isRedRabbit) => Require<RigView>().Play(
        isRedRabbit ? nameof(RabbitEffectAnim.Rabit_Red_Start) : nameof(RabbitEffectAnim.Rabit_Yellow_Start),
        then: isRedRabbit ? nameof(RabbitEffectAnim.Rabit_Red_Loop) : nameof(RabbitEffectAnim.Rabit_Yellow_Loop));
}

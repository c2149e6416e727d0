namespace Zingo.Animals2;

/// <summary>
/// Two little fish in the tank on the wall, each for ever on its way along four points: a swim, a leap over the middle and
/// a swim, the one fish from the first point and the other from the last, so that they cross in mid-air.
/// </summary>
public sealed class EffectFishManager : Component
{
    const float LegSeconds = 1;

    public Node? m_TransFish1, m_TransFish2;
    public List<Node> m_ListPos = [];
    public float m_HightJump = 450;

    protected override void OnFirstFrame()
    {
        Run(Swim(m_TransFish1, [0, 1, 2, 3]));
        Run(Swim(m_TransFish2, [3, 2, 1, 0]));
    }

    IEnumerable<Wait> Swim(Node? fish, int[] path)
    {
        if (fish is null || path.Max() >= m_ListPos.Count)
            yield break;
        var facing = MathF.Abs(fish.LocalScale.X);
        while (true)
        {
            var points = path.Select(index => m_ListPos[index].Position with { Z = fish.Position.Z }).ToArray();
            fish.Position = points[0];
            fish.LocalScale = fish.LocalScale with { X = points[3].X > points[0].X ? -facing : facing };
            yield return fish.MoveTo(points[1], LegSeconds).Linear();
            yield return fish.JumpTo(points[2], m_HightJump, LegSeconds).Linear();
            yield return fish.MoveTo(points[3], LegSeconds).Linear();
        }
    }
}

namespace Zingo.Animals2;

/// <summary>
/// The flamingo's end show: two bomb fish swim in from the sides and each leaps once, lighting a sparkle where it lands;
/// a second later two bots leap to and fro across the water in a spray of drops, mirroring each other, until the scene
/// is left.
/// </summary>
public sealed class CFlamingoEffectControll : Component
{
    const float SwimSeconds = 1, BombLeapSeconds = 0.4f, BotLeapSeconds = 0.7f, BombPlaySpeed = 3, BotsAfter = 1;
    const float BombLeap = 100, BotLeap = 800;
    const int Scatter = 60, WayPoints = 6;

    public List<Node> m_ListPos = [];
    public Node? m_Fish_bombLeft, m_Fish_bombRight, m_Fish_BotLeft, m_Fish_BotRight, m_EffectLight;

    protected override void OnFirstFrame() => StartEffectBomnb();

    public void StartEffectBomnb()
    {
        if (m_ListPos.Count < WayPoints)
            return;
        Run(MoveFishBombFinal(m_Fish_bombLeft, 0, 1, 2, 0, BombLeap));
        Run(MoveFishBombFinal(m_Fish_bombRight, 5, 4, 3, 0, BombLeap));
        After(BotsAfter, () =>
        {
            Run(MoveFishFinal(m_Fish_BotLeft, 0, 1, 4, 5, BotLeap));
            Run(MoveFishFinal(m_Fish_BotRight, 5, 4, 1, 0, BotLeap));
        });
    }

    /// <summary>Swims in to its take-off, leaps onto its landing at triple pace, and lights the sparkle there.</summary>
    public IEnumerable<Wait> MoveFishBombFinal(Node? _TranFish, int _StartMove, int _StartJump, int _EndJump, int _EndMove, float _ValueJump)
    {
        if (_TranFish is null)
            yield break;
        var spine = _TranFish.GetInChildren<SpineControll>();
        _TranFish.IsActive = true;
        _TranFish.Position = m_ListPos[_StartMove].Position with { Z = _TranFish.Position.Z };
        yield return _TranFish.MoveTo(new Vector3(m_ListPos[_StartJump].XY, 0), SwimSeconds).Linear();
        spine?.SetSpeed(BombPlaySpeed);
        yield return _TranFish.JumpTo(new Vector3(m_ListPos[_EndJump].XY, 0), _ValueJump, BombLeapSeconds).Linear();
        if (m_EffectLight is { IsActiveInScene: false } light)
            light.IsActive = true;
    }

    /// <summary>Swims in, leaps with its spray, swims out, and after a breath does it again.</summary>
    public IEnumerable<Wait> MoveFishFinal(Node? _TranFish, int _StartMove, int _StartJump, int _EndJump, int _EndMove, float _ValueJump)
    {
        if (_TranFish is not { Children: [var first, ..] } || first.Get<EffectManager>() is not { } effect)
            yield break;
        _TranFish.IsActive = true;
        var facing = MathF.Abs(_TranFish.LocalScale.X);
        while (true)
        {
            _TranFish.Position = m_ListPos[_StartMove].Position with { Z = _TranFish.Position.Z };
            _TranFish.LocalScale = _TranFish.LocalScale with { X = m_ListPos[_EndMove].X > m_ListPos[_StartMove].X ? -facing : facing };
            effect.StopEffect();
            var from = m_ListPos[_StartJump].XY + new Vector2(Rand.Range(-Scatter, Scatter), 0);
            yield return _TranFish.MoveTo(new Vector3(from, 0), SwimSeconds).Linear();
            effect.StartEffect();
            var to = m_ListPos[_EndJump].XY + new Vector2(Rand.Range(-Scatter, Scatter), 0);
            yield return _TranFish.JumpTo(new Vector3(to, 0), _ValueJump, BotLeapSeconds).Linear();
            effect.StopEffect();
            yield return _TranFish.MoveTo(m_ListPos[_EndMove].Position with { Z = 0 }, SwimSeconds).Linear();
            yield return Wait.Seconds(Rand.Range(0, 2));
        }
    }
}

namespace Zingo.Animals2;

/// <summary>
/// The bear's fishing game: fish, moss and the diving bot swim in two rows below the bear's rock; every fish that a paw
/// throws out scores, and at twenty the bear dances while two fish leap to and fro through a spray of drops, until the
/// bear's victory trumpet has played and the glade comes back.
/// </summary>
public sealed class CBearManager : FishingManager<CBearFishController>
{
    public const int RequiredScore = 20;

    /// <summary>The first swimmer of the game, the one under the spotlight.</summary>
    public const string TutorialFish = "Fish_5";

    const float FirstWait = 0.6f, LastWait = 0.61f;
    const float SecondFishFrom = 0.7f, SecondFishTo = 2;
    const float SwimSeconds = 1, LeapSeconds = 0.7f;
    const int Scatter = 60;

    public static CBearManager? Instance => Current as CBearManager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.BEAR);

    public Vector3 p_TutorialPos;
    public List<CBearFishPhysics> p_FishGroupPhysicsList = [];
    public CBearScoreTable? p_ScoreTable;
    public CBearController? p_BearController;
    public float m_ValueJump = 1000;
    public Node? m_FishFinal_1, m_FishFinal_2;
    public List<Node> m_ListPosEffectFish = [];

    public CBearManager() => (p_RequiredScore, p_TotalFishToAppear, p_Countdown, m_IdleTimeToTutorial, m_TotalFishInterval) =
        (RequiredScore, [8, 8], 20, 1.6f, 1);

    protected override string TutorialFishName => TutorialFish;

    protected override FishingHunter<CBearFishController>? Hunter => p_BearController;

    protected override FishingScoreTable? Board => p_ScoreTable;

    protected override float TutorialOpening => 20;

    protected override float NextFishWait() => Rand.Range(FirstWait, LastWait);

    protected override Vector3 TutorialTarget() => p_TutorialPos;

    protected override void OnCreated()
    {
        base.OnCreated();
        Input.MultiTouch = true;
    }

    protected override void OnDestroyed()
    {
        Input.MultiTouch = false;
        base.OnDestroyed();
    }

    /// <summary>Won, two fish leap through their spray while the bear dances.</summary>
    protected override void OnFinish(bool result) => StartEffectFishFinal();

    /// <summary>Two fish leap to and fro, the second a moment after the first and on the mirrored way.</summary>
    public void StartEffectFishFinal()
    {
        if (m_ListPosEffectFish.Count <= 3)
            return;
        if (m_FishFinal_1 is { } first)
        {
            first.IsActive = true;
            Scheduler.Run(MoveFishFinal(first, 0, 1, 2, 3), GameUtils.CanBeKilled);
        }
        GameUtils.DelayCallBackMEC(Rand.Range(SecondFishFrom, SecondFishTo), () =>
        {
            if (m_FishFinal_2.IsAlive())
            {
                m_FishFinal_2.IsActive = true;
                Scheduler.Run(MoveFishFinal(m_FishFinal_2, 3, 2, 1, 0), GameUtils.CanBeKilled);
            }
        });
    }

    /// <summary>Swims in, leaps with its spray across the water, swims out, and after a breath does it again.</summary>
    public IEnumerable<Wait> MoveFishFinal(Node _TranFish, int _StartMove, int _StartJump, int _EndJump, int _EndMove)
    {
        if (_TranFish.Children is not [var child, ..] || child.Get<EffectManager>() is not { } effect)
            yield break;
        var facing = MathF.Abs(_TranFish.LocalScale.X);
        while (_TranFish.IsAlive())
        {
            var points = m_ListPosEffectFish;
            _TranFish.Position = points[_StartMove].Position with { Z = _TranFish.Position.Z };
            _TranFish.LocalScale = _TranFish.LocalScale with { X = points[_EndMove].X > points[_StartMove].X ? -facing : facing };
            effect.StopEffect();
            var from = points[_StartJump].XY + new Vector2(Rand.Range(-Scatter, Scatter), 0);
            yield return _TranFish.MoveTo(new Vector3(from, 0), SwimSeconds).Linear();
            effect.StartEffect();
            var to = points[_EndJump].XY + new Vector2(Rand.Range(-Scatter, Scatter), 0);
            yield return _TranFish.JumpTo(new Vector3(to, 0), m_ValueJump, LeapSeconds).Linear();
            effect.StopEffect();
            yield return _TranFish.MoveTo(points[_EndMove].Position with { Z = 0 }, SwimSeconds).Linear();
            yield return Wait.Seconds(Rand.Range(0, 2));
        }
    }
}

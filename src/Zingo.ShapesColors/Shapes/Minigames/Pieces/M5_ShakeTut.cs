using Zingo.Mechanics.Effects;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The idle hint of a game of pieces: after 8 s without a touch (1.5 s at the start, silently) it shakes one piece of its
/// tag, chosen at random, or, for stars, makes one star swell and settle as if it were lifted.
/// </summary>
/// <remarks>
/// Order of events: every touch stops the hint and starts the count again → the count runs out → <see cref="RandomShake"/>
/// → the next touch or hint stops it. For its first 10 s the hints are silent.
/// </remarks>
sealed class M5_ShakeTut : Component
{
    public const string ObjectName = "TutShakeController";
    const float FirstHint = 1.5f, IdleSeconds = 8, SilentSeconds = 10;

    public string Tag = "";
    public int curIndex = -1;
    public bool m_isFirstTime = true;

    readonly IdleHint idle = new(IdleSeconds);

    /// <summary>The piece that the last hint shook or lifted, while it is there.</summary>
    public Node? Current => curIndex >= 0 && curIndex < found.Count && found[curIndex].IsAlive() ? found[curIndex] : null;
    readonly Timer m_fCountToStopShaking = new(SilentSeconds);
    List<Node> found = [];

    protected override void OnFirstFrame() => idle.Restart(FirstHint);

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            StopShaking(isStar: false);
            idle.Restart();
        }
        if (idle.Tick(Time.Delta))
            RandomShake(true, Tag == "Star", m_isFirstTime);
        if (!m_isFirstTime || !m_fCountToStopShaking.Tick())
            return;
        m_isFirstTime = false;
        Reset();
    }

    /// <summary>Shows one hint at once, on a piece of the tag chosen at random.</summary>
    public void RandomShake(bool b, bool isStar, bool isFirstTime)
    {
        idle.Restart();
        StopShaking(isStar);
        found = World.FindAllTagged(Tag);
        if (found.Count == 0)
            return;
        curIndex = Rand.Range(0, found.Count);
        var piece = found[curIndex];
        if (isStar)
        {
            if (piece.Get<PickupObject>() is { } lift)
            {
                lift.IsLoop = true;
                lift.Move();
            }
            HintLog.NoteTapOn(piece);
            m_isFirstTime = false;
            return;
        }
        piece.Get<Shaking>()?.StartShake(b, isFirstTime);
        if (b)
            m_isFirstTime = false;
    }

    public void StopShaking(bool isStar)
    {
        if (curIndex < 0 || curIndex >= found.Count || !found[curIndex].IsAlive())
            return;
        var piece = found[curIndex];
        piece.Get<Shaking>()?.StopShake();
        if ((isStar || piece.Get<PickupObject>() is not null) && piece.Get<PickupObject>() is { } lift)
            lift.IsLoop = false;
    }

    /// <summary>Stops the hint and starts the count again.</summary>
    public void Reset()
    {
        StopShaking(Tag == "Star");
        idle.Restart();
    }

    public void Clear() => found = [];
}

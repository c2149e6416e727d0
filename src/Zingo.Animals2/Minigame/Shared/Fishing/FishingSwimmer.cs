namespace Zingo.Animals2;

/// <summary>
/// A swimmer of the fishing games: it waits at its spawn place in its row's pool until its game puts it into the water,
/// then swims its fixed path under a steering agent, and goes back to the pool at the path's end or when it is caught.
/// </summary>
public abstract class FishingSwimmer : Component
{
    /// <summary>The speed at which its animations play at their own pace.</summary>
    public const float NormalSpeed = 800;

    public PositionType p_PositionType;

    protected RigView? m_SkeAnim;
    protected FollowPath? m_FollowPath;
    protected Vector3 m_SpawnPos;
    SteeringAgent? m_Agent;

    /// <summary>The top and the bottom row of the water, each with its pool.</summary>
    public enum PositionType { TOP, BOTTOM }

    public SteeringAgent Agent => m_Agent ??= Require<SteeringAgent>();

    public FollowPath? Path => m_FollowPath;

    public Vector3 SpawnPos => m_SpawnPos;

    /// <summary>The figure, which a game may set before the swimmer wakes; by default the first below its node.</summary>
    public RigView? Figure
    {
        get => m_SkeAnim;
        set => m_SkeAnim = value;
    }

    /// <summary>Takes the swimmer out of the water, through its game.</summary>
    protected abstract void LeaveWater();

    protected override void OnCreated()
    {
        m_SkeAnim ??= Node.GetInChildren<RigView>();
        m_FollowPath = Get<FollowPath>();
        m_SpawnPos = Node.Position;
        SetAnimTimescale();
    }

    protected override void OnUpdate() => CheckFinishPath();

    /// <summary>At the path's end it leaves the water, and the path starts again for the next time.</summary>
    protected void CheckFinishPath()
    {
        if (m_FollowPath is not { IsFinished: true } path)
            return;
        LeaveWater();
        path.ResetPath();
    }

    /// <summary>Into the water: shown, and steering.</summary>
    public void InitFish()
    {
        Node.IsActive = true;
        Agent.IsEnabled = true;
    }

    public void SetActive(bool isActive) => Node.IsActive = isActive;

    /// <summary>Its animation keeps pace with its speed.</summary>
    public void SetAnimTimescale()
    {
        if (m_SkeAnim is { } figure)
            figure.TimeScale = Agent.MaxSpeed / NormalSpeed;
    }

    /// <summary>
    /// Back to its pool: it stops, faces its resting way, and waits at its spawn place, off the screen, put away until it is
    /// sent in again, so that a pool that has swum once costs no more than one that has not.
    /// </summary>
    public virtual void RemoveFish()
    {
        Agent.IsEnabled = false;
        Agent.Halt();
        Node.LocalScale = Node.LocalScale with { X = RestingFacing * MathF.Abs(Node.LocalScale.X) };
        Hide();
        Node.IsActive = false;
    }

    /// <summary>The sign of its x scale at rest.</summary>
    protected virtual float RestingFacing => 1;

    /// <summary>From its first frame, with the loop flag.</summary>
    public void ChangeAnim(string animName, bool isLoop)
    {
        if (m_SkeAnim is not { } figure)
            return;
        figure.Clear();
        figure.Play(animName, isLoop);
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Position = m_SpawnPos;
    }

    public void RemoveImmediately()
    {
        Node.Position = m_SpawnPos;
        Agent.IsEnabled = true;
        Node.IsActive = false;
    }
}

/// <summary>A swimmer of one fishing game, which goes back to its pool through that game's manager.</summary>
public abstract class FishingSwimmer<TSelf> : FishingSwimmer where TSelf : FishingSwimmer<TSelf>
{
    FishingManager<TSelf>? manager;

    static FishingManager<TSelf>? Game => MinigameManager.Current as FishingManager<TSelf>;

    protected override void OnCreated()
    {
        base.OnCreated();
        manager = Game;
    }

    /// <summary>
    /// Once an animation that ends its strike (<see cref="EndsStrike"/>) has played, it does its own part of the ending, the
    /// hunter is let go and it goes back to its pool.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (m_SkeAnim is not { } figure)
            return;
        figure.Completed += _ =>
        {
            if (!EndsStrike(figure.Animation))
                return;
            StrikeEnded();
            Game?.FreeHunter();
            LeaveWater();
        };
    }

    /// <summary>Whether the animation that has just played ends its strike: none does by default.</summary>
    protected virtual bool EndsStrike(string? animation) => false;

    /// <summary>Its own part of the end of a strike, before the hunter is let go.</summary>
    protected virtual void StrikeEnded()
    {
    }

    protected sealed override void LeaveWater() => (manager ?? Game)?.RemoveFish((TSelf)this);
}

namespace Zingo.Cars;

/// <summary>
/// A driver or a customer in one of the vehicles' games: its name, its figure and maybe a second figure it can switch to,
/// and a walk to a point. On its first frame it shows its main figure and calls <see cref="ExtendFuntionStart"/>; while it
/// walks, each physics step moves it and calls <see cref="ExtendFuntionFixedUpdate"/>.
/// </summary>
public class Character : Component
{
    /// <summary>How near a walk must come to its point to end.</summary>
    public const float ArriveWithin = 5;

    const float AwayBelow = -9999;

    public CHARACTER_ENUM p_charName = CHARACTER_ENUM.NONE;

    /// <summary>World units a second.</summary>
    public float p_speed = 200;

    public RigView? p_skeAnim, p_subSkeAnim;
    public HitBox? p_bound;

    Vector3? m_destination;
    Action? m_onArrive;

    public bool IsWalking => m_destination is not null;

    protected override void OnFirstFrame()
    {
        p_skeAnim ??= Node.Get<RigView>();
        if (p_subSkeAnim is not null)
            ShowMainAnim();
        ExtendFuntionStart();
    }

    protected virtual void ExtendFuntionStart()
    {
    }

    protected virtual void ExtendFuntionFixedUpdate()
    {
    }

    /// <summary>Plays an animation on the main figure, from the rest pose first when asked.</summary>
    public void ChangeAnim(string animation, bool loop, bool clearState = false)
    {
        if (p_skeAnim is null)
            return;
        if (clearState)
            p_skeAnim.Clear();
        p_skeAnim.Play(animation, loop);
    }

    public void ChangeSubAnim(string animation, bool loop, bool clearState = false)
    {
        if (p_subSkeAnim is null)
            return;
        if (clearState)
            p_subSkeAnim.Clear();
        p_subSkeAnim.Play(animation, loop);
    }

    /// <summary>The main figure shows and is heard; the second is put far away and muted.</summary>
    public void ShowMainAnim()
    {
        if (p_skeAnim is not null)
        {
            p_skeAnim.IsEnabled = true;
            p_skeAnim.Node.Get<AudioController>()?.UnMute();
        }
        if (p_subSkeAnim is not null)
        {
            p_subSkeAnim.Node.LocalPosition = new Vector3(0, AwayBelow, 0);
            p_subSkeAnim.Node.Get<AudioController>()?.Mute();
        }
    }

    /// <summary>The second figure takes the main one's place.</summary>
    public void ShowSubAnim()
    {
        if (p_skeAnim is not null)
        {
            p_skeAnim.IsEnabled = false;
            p_skeAnim.Node.Get<AudioController>()?.Mute();
        }
        if (p_subSkeAnim is not null)
        {
            p_subSkeAnim.Node.LocalPosition = Vector3.Zero;
            p_subSkeAnim.Node.Get<AudioController>()?.UnMute();
        }
    }

    /// <summary>Walks to where the target stands now, keeping its own height when asked, and then runs the callback once.</summary>
    public void SetDestination(Node target, bool lockY, Action? callback)
    {
        var to = target.Position;
        if (lockY)
            to.Y = Node.Position.Y;
        m_destination = to;
        m_onArrive = callback;
    }

    public void SetSortingLayer(int order)
    {
        if (p_skeAnim is not null)
            p_skeAnim.Order = order;
    }

    public void SetSortingLayer(string layer)
    {
        if (p_skeAnim is not null)
            p_skeAnim.SortingLayer = layer;
    }

    protected override void OnPhysicsStep()
    {
        if (m_destination is not { } to)
            return;
        var from = Node.Position;
        if (Vector3.Distance(from, to) <= ArriveWithin)
        {
            m_destination = null;
            var then = m_onArrive;
            m_onArrive = null;
            then?.Invoke();
            return;
        }
        Node.Position = Vector3.MoveTowards(from, to, p_speed * Time.Delta);
        ExtendFuntionFixedUpdate();
    }
}

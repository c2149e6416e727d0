namespace Zingo.Animals1;

/// <summary>
/// The woodpecker. Told to eat it drums on the bark until its first round of pecks ends, then eats what it found, an insect
/// and a worm by turns, and calls back; told to fly it turns to the spot, flies there in <see cref="m_SpeedFly"/> seconds
/// and turns the way it was asked. Tapped while it is not busy, it answers and waits again.
/// </summary>
public sealed class WoodpeckerControll : Component, ITapHandler
{
    public enum SpineAnimationName
    {
        None = 0,
        PombyAnimal_AVT_Bo_Eat = 1,
        PombyAnimal_AVT_Go = 2,
        PombyAnimal_AVT_KetThuc = 3,
        PombyAnimal_AVT_Sau_Eat = 4,
        PombyAnimal_AVT_Wait = 5,
        PombyAnimal_AVT_Fly = 6,
        PombyAnimal_AVT_Fly_Loop = 7,
        PombyAnimal_AVT_Tap = 8,
    }

    public SpineControll? m_AnimControll;
    public float m_SpeedFly = 1;
    public bool eating;
    public SpineAnimationName m_NameEat;

    Action<string>? OnComplete
    {
        set => m_AnimControll?.p_Action = value;
    }

    public void ChangAnim(SpineAnimationName animation, bool loop)
    {
        if (animation != SpineAnimationName.None)
            m_AnimControll?.ChangeAnim(animation.ToString(), loop);
    }

    public void BirdWait() => ChangAnim(SpineAnimationName.PombyAnimal_AVT_Wait, loop: true);

    public void BirdEat(Action? _OnCallAfterEat)
    {
        m_NameEat = m_NameEat == SpineAnimationName.PombyAnimal_AVT_Bo_Eat
            ? SpineAnimationName.PombyAnimal_AVT_Sau_Eat
            : SpineAnimationName.PombyAnimal_AVT_Bo_Eat;
        eating = true;
        OnComplete = null;
        ChangAnim(SpineAnimationName.PombyAnimal_AVT_Go, loop: true);
        OnComplete = _ =>
        {
            ChangAnim(m_NameEat, loop: true);
            OnComplete = _ =>
            {
                OnComplete = null;
                _OnCallAfterEat?.Invoke();
            };
        };
    }

    public void BirdFly(Node _Target, bool _WaitLeft, Action? _OnCallAfterFly)
    {
        if (_Target.Position.X > Node.Position.X)
            RoateRight();
        else
            RotateLeft();
        ChangAnim(SpineAnimationName.PombyAnimal_AVT_Fly_Loop, loop: true);
        Node.MoveTo(_Target.Position, m_SpeedFly).Then(() =>
        {
            if (_WaitLeft)
                RotateLeft();
            else
                RoateRight();
            _OnCallAfterFly?.Invoke();
            eating = false;
        });
    }

    /// <summary>Only says so: the game has no jumps.</summary>
    public void Jump(Node target, bool flag) => Log.Info("Jump");

    public void RotateLeft() => Node.LocalScale = Node.LocalScale with { X = Math.Abs(Node.LocalScale.X) };

    public void RoateRight() => Node.LocalScale = Node.LocalScale with { X = -Math.Abs(Node.LocalScale.X) };

    public void OnTap(Pointer pointer)
    {
        if (eating)
            return;
        ChangAnim(SpineAnimationName.PombyAnimal_AVT_Tap, loop: false);
        m_AnimControll?.AddAnim(nameof(SpineAnimationName.PombyAnimal_AVT_Wait), loop: true);
    }
}

namespace Zingo.Animals1;

/// <summary>
/// The bear of the honey game. Standing idle it roars in one loop out of three; told to get honey it reaches up into the
/// hive, eats, licks its lips and then says so; told to walk it goes to the stop and stands idle facing the hives' way;
/// told to run it reaches once more, and as the bees come out it is stung and runs, half a second later, to the run point.
/// </summary>
public sealed class BearControl : AnimalControl
{
    public enum ANIM_NAME
    {
        None = 0,
        PombyAnimal_AVT_BiOngDanh = 1,
        PombyAnimal_AVT_Choc = 2,
        PombyAnimal_AVT_Choc_Wait = 3,
        PombyAnimal_AVT_Eat = 4,
        PombyAnimal_AVT_Idle = 5,
        PombyAnimal_AVT_Walk = 6,
    }

    public const string Roar = "Bear-Roar-Long";

    public const float WalkSpeed = 300, RunSpeed = 700, RunAfter = 0.5f;

    const int RoarEvery = 3;

    public AudioController? m_audioController;

    /// <summary>Idle loops completed, counted round by threes for the roar.</summary>
    public int m_counting;

    protected override void OnFirstFrame()
    {
        m_audioController = m_AnimControl?.Get<AudioController>();
        WatingPlaySound();
    }

    public void ChangeAnim(ANIM_NAME animation, bool loop) => Play(animation, loop);

    /// <summary>Queues an animation after the current one.</summary>
    public void AddAnim(ANIM_NAME animation, bool loop)
    {
        if (animation != ANIM_NAME.None)
            m_AnimControl?.AddAnim(animation.ToString(), loop);
    }

    /// <summary>From now on, each idle loop that ends counts, and the roar is heard in one loop of three.</summary>
    public void WatingPlaySound() => OnFigureComplete = _ =>
    {
        if (m_AnimControl?.CompareAnimationName(nameof(ANIM_NAME.PombyAnimal_AVT_Idle)) != true)
            return;
        if (++m_counting >= RoarEvery)
        {
            m_counting = 0;
            m_audioController?.ClearBlacklist();
        }
        else
            m_audioController?.RegisterBlacklist(Roar);
    };

    /// <summary>Reaches into the hive, eats and licks its lips; then <paramref name="onComplete"/>.</summary>
    public void BearGetHoney(Action? onComplete)
    {
        m_audioController?.StopAll();
        Then(ANIM_NAME.PombyAnimal_AVT_Choc, () =>
            Then(ANIM_NAME.PombyAnimal_AVT_Eat, () =>
                Then(ANIM_NAME.PombyAnimal_AVT_Choc_Wait, () =>
                {
                    OnFigureComplete = null;
                    onComplete?.Invoke();
                })));
    }

    /// <summary>Walks to <paramref name="target"/> and stands idle there, facing the way it faced at the start.</summary>
    public void BearMoveNextTree(Node target, Action? onComplete)
    {
        ChangeAnim(ANIM_NAME.PombyAnimal_AVT_Walk, loop: true);
        MoveTargetLinear(target, WalkSpeed, autoRotate: true, () =>
        {
            WatingPlaySound();
            RotateRight();
            ChangeAnim(ANIM_NAME.PombyAnimal_AVT_Idle, loop: true);
            onComplete?.Invoke();
        });
    }

    /// <summary>
    /// Reaches once more; as that ends the bees come (<paramref name="onBee"/>), it is stung, and half a second later it runs
    /// to <paramref name="runPoint"/> without turning, which ends in <paramref name="onComplete"/>. The escape runs once.
    /// </summary>
    public void BearRun(Node runPoint, Action? onBee, Action? onComplete)
    {
        ChangeAnim(ANIM_NAME.PombyAnimal_AVT_Choc, loop: false);
        OnFigureComplete = _ =>
        {
            OnFigureComplete = null;
            ChangeAnim(ANIM_NAME.PombyAnimal_AVT_BiOngDanh, loop: true);
            onBee?.Invoke();
            BearManager.ST_Instance?.WaitCallAction(RunAfter, () => MoveTargetLinear(runPoint, RunSpeed, autoRotate: false, onComplete));
        };
    }

    /// <summary>Plays <paramref name="animation"/> once and, when it ends, clears the listener and goes on.</summary>
    void Then(ANIM_NAME animation, Action next)
    {
        ChangeAnim(animation, loop: false);
        OnFigureComplete = _ =>
        {
            OnFigureComplete = null;
            next();
        };
    }
}

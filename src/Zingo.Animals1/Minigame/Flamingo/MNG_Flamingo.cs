namespace Zingo.Animals1;

/// <summary>
/// The flamingo's feast, on the flamingo, which also takes the taps on it. A snail, a shellfish and a shrimp lie on the
/// bank, and only the next of them takes a tap: the flamingo walks to it, picks it up in its beak, tosses it and swallows
/// it, and then the next may be tapped. Two seconds after the third the story follows. While food waits, the hand taps
/// it 5 s after the start and then every 7 s; a tap on the flamingo while it stands plays its reaction.
/// </summary>
/// <remarks>
/// Order of a meal: the food's press, the walk (its <see cref="Movement"/>), the arrival (the food into the beak, the
/// picking-up animation, the toss sound at 1 s, the shrinking at 2 s), the animation's completion, the next food.
/// </remarks>
public sealed class MNG_Flamingo : PackMinigameManager, ITapHandler
{
    /// <summary>What the flamingo plays.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_ATV_Gap = 0,
        PombyAnimal_ATV_Wait = 1,
        PombyAnimal_ATV_Walk = 2,
        PombyAnimal_ATV_Tap = 3,
    }

    /// <summary>When the first hand shows, how often after it, how near the snail counts as there, and the meal's times.</summary>
    public const float FirstHand = 5, HandEvery = 7, Near = 5, TossAt = 1, ShrinkAt = 2, ShrinkSeconds = 0.4f, Shrunk = 0.125f, EndAfter = 2;

    /// <summary>Where the beak is from the head's pivot, in front of the face and a little below, facing right.</summary>
    public const float BeakReach = 110, BeakDrop = -20;

    /// <summary>How long the food takes to rise into the beak as the head comes down.</summary>
    const float IntoBeakAfter = 0.35f, IntoBeakSeconds = 0.35f;

    public RigView m_SkeletonAnim = null!;
    public Movement m_Movement = null!;
    public MNG_Flamingo_Items m_Oc = null!, m_So = null!, m_Tom = null!;
    public Node m_AttachSlot = null!;
    public SoundSource m_ThrowSfx = null!;
    public Hand_Tutorial m_HandTutorial = null!;

    Timer m_timerFreeUserSfx = null!;
    int numComplete;

    /// <summary>The flamingo is busy with a bit of food: taps on it are ignored.</summary>
    public bool isMoving;

    public int Eaten => numComplete;

    MNG_Flamingo_Items[] Items => [m_Oc, m_So, m_Tom];

    MNG_Flamingo_Items? NextItem => Items.FirstOrDefault(item => item.CanTouch);

    Node Figure => m_SkeletonAnim.Node;

    protected override void SetUp()
    {
        base.SetUp();
        ProcessSpine();
        foreach (var item in Items)
            item.OnTouch += () => OnItemTouched(item);
        (m_Oc.CanTouch, m_So.CanTouch, m_Tom.CanTouch) = (true, false, false);
        m_timerFreeUserSfx = new Timer();
        m_timerFreeUserSfx.SetCountDown(FirstHand);
    }

    public void ProcessSpine() => m_SkeletonAnim.Completed += OnAnimComplete;

    public void LockItems()
    {
        foreach (var item in Items)
            item.CanTouch = false;
    }

    public void ChangeAnim(string name, bool loop) => m_SkeletonAnim.Play(name, loop);

    protected override void OnUpdate()
    {
        if (NextItem is not { } next)
            return;
        if (m_timerFreeUserSfx.IsDone())
        {
            m_timerFreeUserSfx.SetCountDown(HandEvery);
            m_HandTutorial.Touch(next.Node.Position, next.Node.Position);
        }
        m_timerFreeUserSfx.Update(Time.Delta);
    }

    void OnItemTouched(MNG_Flamingo_Items item)
    {
        isMoving = true;
        numComplete++;
        LockItems();
        var target = item.target.Position;
        if (item != m_Oc || Vector3.Distance(Node.Position, target) > Near)
            ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Walk), loop: true);
        Face(target.X - Node.Position.X);
        m_Movement.SetDestination(target with { Z = Node.Position.Z }, () => OnArrived(item));
    }

    /// <summary>The drawing faces left; it turns to face the way it goes.</summary>
    void Face(float way)
    {
        if (way == 0)
            return;
        var scale = Figure.LocalScale;
        Figure.LocalScale = scale with { X = MathF.Abs(scale.X) * (way > 0 ? -1 : 1) };
        m_AttachSlot.LocalPosition = new(way > 0 ? BeakReach : -BeakReach, BeakDrop, 0);
    }

    void OnArrived(MNG_Flamingo_Items item)
    {
        var food = item.Node;
        item.shadow?.IsActive = false;
        food.SetParent(m_AttachSlot, keepWorldPose: true);
        food.Get<SpriteView>()?.Order = m_SkeletonAnim.Order + 1;
        food.MoveLocalTo(Vector3.Zero, IntoBeakSeconds).Delayed(IntoBeakAfter);
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Gap), loop: false);
        WaitCallAction(TossAt, () => m_ThrowSfx.Play());
        WaitCallAction(ShrinkAt, () => food.ScaleTo(Vector3.One * Shrunk, ShrinkSeconds));
    }

    public void OnTap(Pointer pointer)
    {
        if (!isMoving)
            ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Tap), loop: false);
    }

    void OnAnimComplete(RigPlay play)
    {
        switch (m_SkeletonAnim.Animation)
        {
            case nameof(ANIM_NAME.PombyAnimal_ATV_Gap):
                isMoving = false;
                ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
                foreach (var eaten in m_AttachSlot.Children)
                    eaten.IsActive = false;
                switch (numComplete)
                {
                    case 1:
                        m_So.CanTouch = true;
                        break;
                    case 2:
                        m_Tom.CanTouch = true;
                        break;
                    case 3:
                        Run(Ending());
                        break;
                }
                break;
            case nameof(ANIM_NAME.PombyAnimal_ATV_Tap):
                ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
                break;
        }
    }

    IEnumerable<Wait> Ending()
    {
        yield return Wait.Seconds(EndAfter);
        ChangeScene();
    }
}

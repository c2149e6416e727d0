namespace Zingo.Animals1;

/// <summary>
/// The squirrel's acorn game, and the squirrel's driver. Each food's sequence reports its steps here: the squirrel turns
/// about (a half turn about y, its shadow's depth kept) to face where it goes, and hops, advancing only while each hop is
/// in the air, to just left of and below an acorn, then to the basket; each acorn put away flies nuts into the basket,
/// and the third ends the game 2 s later. A hand shows a tap on the first acorn left 10 s after the start or after a
/// sequence, and every 10 s while nothing is tapped.
/// </summary>
public sealed class SquirrleMiniGame : PackMinigameManager
{
    public enum SpineAnimationName
    {
        None = 0,
        PombyAnimal_ATV_Chonsai = 1,
        PombyAnimal_ATV_Move = 2,
        PombyAnimal_ATV_Move_Hatde = 3,
        PombyAnimal_ATV_KetThuc = 4,
        PombyAnimal_ATV_NhatLen = 5,
        PombyAnimal_ATV_Wait = 6,
    }

    public const float HandEvery = 10, StoryAfter = 2;

    /// <summary>Within this distance of its target a hop counts as there; it moves only this far into each hop.</summary>
    const float Arrived = 10, AirborneFrom = 0.15f, AirborneTo = 0.4f;

    const string FlyInState = "FlyIn_";

    static readonly Slot<SquirrleMiniGame?> instance = new();

    /// <summary>The open squirrel game's manager, or none.</summary>
    public static SquirrleMiniGame? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public List<FruitSelection> BtnSelectList = [];
    public Node? squirrle;
    public SpineControll? m_AnimSquirrelControll;
    public Node? foodBasketDestination;
    public List<Animator> oakGroupAnimatorList = [];
    public Hand_Tutorial? m_HandTutorial;
    public float speed = 300;
    public int oakGoal;
    public int collectedOakCount;
    public Vector2 oakPosOffset;
    public Node? shadow;
    public Timer? m_TimerFreeUserSfx;

    /// <summary>Whether the acorns needed are all collected.</summary>
    public bool IsGoalReached => collectedOakCount >= oakGoal;

    FruitSelection? FirstAcornLeft => BtnSelectList.FirstOrDefault(fruit => fruit is { fruitType: FruitSelection.FruitType.Oak, CanSelect: true, isSeleted: false });

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
    }

    protected override void SetUp() => Init();

    public void Init()
    {
        (oakGoal, collectedOakCount, oakPosOffset) = (3, 0, new(150, 50));
        shadow = squirrle?.Find("Shadow");
        RegisterEvent();
        m_TimerFreeUserSfx = new Timer();
        m_TimerFreeUserSfx.SetCountDown(HandEvery);
        ShowBar(ChangeScene);
    }

    public void RegisterEvent()
    {
        foreach (var fruit in BtnSelectList)
        {
            fruit.onReset += OnReset;
            fruit.onMoveToFoodBasket += OnMoveToFoodBasket;
            fruit.onMoveToFruit += OnMoveToFruit;
            fruit.onCheckDirection += OnCheckDirection;
            fruit.onPlayFruitAnim += OnPlayFruitAnim;
            fruit.onCheckGameProgress += OnCheckGameProgress;
            fruit.onEnableFruitSelection += OnEnableFruitSelection;
            fruit.onFinal += LookForward;
            fruit.onChangeSpineAnim += OnChangeSpineAnim;
            fruit.onPlayText += OnPlayText;
            fruit.onCheckChangeScene += OnCheckChangeScene;
        }
    }

    protected override void OnUpdate()
    {
        if (BtnSelectList.FirstOrDefault() is not { CanSelect: true } || m_TimerFreeUserSfx is not { } timer)
            return;
        if (timer.IsDone())
        {
            timer.SetCountDown(HandEvery);
            if (FirstAcornLeft is { } acorn)
                m_HandTutorial.OrNull()?.Touch(acorn.Node.Position, acorn.Node.Position);
        }
        timer.Update(Time.Delta);
    }

    public void OnChangeSpineAnim(SpineAnimationName anim, bool loop) => m_AnimSquirrelControll.OrNull()?.ChangeAnim(anim.ToString(), loop);

    public void OnEnableFruitSelection(bool status)
    {
        foreach (var fruit in BtnSelectList)
            fruit.CanSelect = status;
        if (status)
            m_TimerFreeUserSfx?.SetCountDown(HandEvery);
    }

    /// <summary>A half turn about y when <paramref name="position"/> lies behind the squirrel's facing, the shadow's depth kept.</summary>
    public void OnCheckDirection(Vector3 position)
    {
        if (!squirrle.IsAlive())
            return;
        var facing = Vector3.Transform(Vector3.UnitX, squirrle.Rotation);
        var to = position - squirrle.Position;
        if (to == Vector3.Zero || Vector3.Dot(Vector3.Normalize(to), facing) >= 0)
            return;
        squirrle.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        if (shadow.IsAlive())
            shadow.LocalPosition = shadow.LocalPosition with { Z = -shadow.LocalPosition.Z };
    }

    /// <summary>The squirrel faces right.</summary>
    public void LookForward()
    {
        if (squirrle.IsAlive())
            OnCheckDirection(squirrle.Position + new Vector3(100, 0, 0));
    }

    public IEnumerable<Wait> OnMoveToFruit(FruitSelection fruit)
    {
        var at = fruit.Node.Position;
        OnCheckDirection(at);
        return HopTo(at - new Vector3(oakPosOffset, 0) with { Z = at.Z }, SpineAnimationName.PombyAnimal_ATV_Move);
    }

    public IEnumerable<Wait> OnMoveToFoodBasket()
    {
        if (!foodBasketDestination.IsAlive())
            return [];
        OnCheckDirection(foodBasketDestination.Position);
        return HopTo(foodBasketDestination.Position, SpineAnimationName.PombyAnimal_ATV_Move_Hatde);
    }

    // Hops to the target, moving only while each hop is in the air; nothing unless the hop is playing.
    IEnumerable<Wait> HopTo(Vector3 target, SpineAnimationName hop)
    {
        if (!squirrle.IsAlive() || m_AnimSquirrelControll.OrNull() is not { } controll || !controll.CompareAnimationName(hop.ToString()))
            yield break;
        var distance = Vector3.Distance(squirrle.Position, target);
        while (distance >= Arrived)
        {
            var time = controll.GetTime();
            if (time > AirborneFrom && time < AirborneTo && squirrle.IsAlive())
            {
                distance = Vector3.Distance(squirrle.Position, target);
                squirrle.Position = Vector3.MoveTowards(squirrle.Position, target, speed * Time.Delta);
            }
            yield return Wait.Frame;
        }
    }

    public void OnCheckGameProgress()
    {
        collectedOakCount++;
        if (collectedOakCount != oakGoal)
            return;
        OnEnableFruitSelection(false);
        Run(OnCheckChangeScene());
    }

    /// <summary>Nuts fly into the basket: the animator of this acorn's place in the count, if there is one.</summary>
    public void OnPlayFruitAnim()
    {
        if (oakGroupAnimatorList.Count < collectedOakCount || collectedOakCount < 1)
            return;
        var animator = oakGroupAnimatorList[collectedOakCount - 1];
        animator.Play(FlyInState + animator.Node.Name);
    }

    public IEnumerable<Wait> OnCheckChangeScene()
    {
        yield return Wait.Seconds(StoryAfter);
        ChangeScene();
    }

    public void OnReset()
    {
        foreach (var fruit in BtnSelectList)
            fruit.Reset();
    }

    public void OnPlayText(Node? template, ref Node? text)
    {
        if (text.IsAlive())
        {
            text.IsActive = true;
            return;
        }
        if (template is null)
            return;
        text = Node.Add(template.Copy());
        (text.LocalPosition, text.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Waits a frame and plays <paramref name="anim"/>; the game does not use it.</summary>
    public IEnumerable<Wait> WaitForNextSpineAnim(SpineAnimationName anim, bool loop)
    {
        yield return Wait.Frame;
        OnChangeSpineAnim(anim, loop);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
    }
}

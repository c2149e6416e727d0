namespace Zingo.Animals1;

/// <summary>
/// The lion's grooming game: its mane comes out of the river dripping. The child drags the hair dryer over it until the
/// drying time is used up, when the dryer flies off and the lion waits with a great fluffy mane, growling now and then
/// at the tangles; then the comb, until its time is used up too, when the comb flies off and the lion shows off its
/// combed mane, after which the storyboard follows. Time runs only in frames in which a tool moves over the mane. Both
/// tools work from the start; once the finish has begun, neither answers. A hand points at the dryer 3 s after the start
/// unless a tool was pressed first.
/// </summary>
public sealed class LionMiniGame : PackMinigameManager
{
    public enum SpineAnimationName
    {
        None = 0,
        PombyAnimal_AVT_BomXu = 1,
        PombyAnimal_AVT_ChaiLong = 2,
        PombyAnimal_AVT_KetThuc = 3,
        PombyAnimal_AVT_SayToc = 4,
        PombyAnimal_AVT_Wait = 5,
    }

    public const string GrowlSound = "Growl-angry";

    /// <summary>Seconds after the start at which the hand comes, unless a tool was pressed.</summary>
    public const float HandAfter = 3;

    /// <summary>The growl sounds in one fluffy-mane loop of this many.</summary>
    const int GrowlEvery = 3;

    static readonly Slot<LionMiniGame?> instance = new();

    /// <summary>The open lion game's manager, or none.</summary>
    public static LionMiniGame? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public List<ItemSelection> BtnSelectList = [];
    public Node? lion;
    public float timeDryHair;
    public float timeCombHair;

    readonly Timer drying = new(), combing = new();
    public SpineControll? m_AnimLionControll;
    public AudioController? m_audioLionController;
    public SoundSource? audioSouce;
    public Node? hand;
    public bool isActiveHand = true;

    /// <summary>The hand's finger, and the drag it shows: from the dryer to the mane.</summary>
    public MN_Hand? handDrag;
    public Line? dragPath;
    public int m_counting;

    /// <summary>Whether the lion plays its finish, or the game has gone on to the story.</summary>
    bool IsFinishing => p_IsEndGame || m_AnimLionControll.OrNull()?.CompareAnimationName(nameof(SpineAnimationName.PombyAnimal_AVT_KetThuc)) == true;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
    }

    /// <summary>Seconds a child who stops waits before the hand shows the stroke again: soon, as a small child stops and looks.</summary>
    public const float QuickHintSeconds = 1.5f;

    protected override float HintIdleSeconds => QuickHintSeconds;

    /// <summary>How far past the mane's middle, as a share of its half size, the hinted stroke goes on.</summary>
    public const float StrokeReach = 0.8f;

    /// <summary>
    /// Once a tool has been taken, the stroke of the dryer over the mane while it still dries, and then of the comb; none once
    /// the finish has begun.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (isActiveHand || IsFinishing || BtnSelectList.Any(item => item is { CanSelect: true, doMouseDown: true }))
                return null;
            var tool = BtnSelectList.Find(item => item is { CanSelect: true, itemType: ItemSelection.ItemType.Dryer })
                ?? BtnSelectList.Find(item => item is { CanSelect: true, itemType: ItemSelection.ItemType.Comb });
            if (tool?.boxCheck.OrNull() is not { } mane)
                return null;
            // The stroke carries the tool into the mane and on across it to its far side, so that most of it grooms.
            var box = mane.Bounds;
            var grip = GripOf(tool);
            var across = box.Center - grip;
            var reach = MathF.Min(box.Width, box.Height) / 2 * StrokeReach;
            return MoveHint.Drag(grip, box.Center + (across.Length() > 0 ? Vector2.Normalize(across) * reach : Vector2.Zero));
        }
    }

    /// <summary>Where the hand takes a tool: the middle of where a touch takes it.</summary>
    public static Vector2 GripOf(ItemSelection tool) => tool.Node.XY + (tool.Get<HitBox>()?.Offset ?? Vector2.Zero);

    /// <summary>The drying time that is left.</summary>
    public float DryingLeft => drying.GetExistTime();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The idle hand strokes across the mane without the kit's arrow, which would lie over the lion's face, as the first one does.
        p_IdleHand?.pointer.m_Swipe = null;
        // Every stroke of a tool is answered by the lion, so a child may wave a tool about on and on without stopping: the hand
        // shows the stroke as the finger lifts once it has not shown for the idle time.
        p_IdleHand?.StuckSeconds = QuickHintSeconds;
    }

    protected override void SetUp()
    {
        drying.SetCountDown(timeDryHair);
        combing.SetCountDown(timeCombHair);
        Init();
        WaitCallAction(HandAfter, () =>
        {
            if (isActiveHand)
                ActiveTutorial(true);
        });
    }

    public void Init()
    {
        audioSouce = lion?.Get<SoundSource>();
        m_AnimLionControll = lion?.Get<SpineControll>();
        m_audioLionController = lion?.Get<AudioController>();
        RegisterEvent();
        AddEvent();
        ShowBar(OnCheckChangeScene);
    }

    /// <summary>Each tool's events lead to this manager, once each however often this runs.</summary>
    public void RegisterEvent()
    {
        foreach (var item in BtnSelectList)
        {
            item.onChangeSpineAnim -= OnChangeSpineAnim;
            item.onChangeSpineAnim += OnChangeSpineAnim;
            item.onEnableItemAnimator -= OnEnableItemAnimator;
            item.onEnableItemAnimator += OnEnableItemAnimator;
            item.onEnableItemSelection -= OnEnableItemSelection;
            item.onEnableItemSelection += OnEnableItemSelection;
            item.onPlayItemAnim -= OnPlayItemAnim;
            item.onPlayItemAnim += OnPlayItemAnim;
            item.onPlaySound -= OnPlaySound;
            item.onPlaySound += OnPlaySound;
            item.onPlayText -= OnPlayText;
            item.onPlayText += OnPlayText;
            item.onCheckChangeScene -= OnCheckChangeScene;
            item.onCheckChangeScene += OnCheckChangeScene;
        }
    }

    /// <summary>The lion waits with its wet mane, and every completion of its animations is heard here.</summary>
    public void AddEvent()
    {
        OnChangeSpineAnim(SpineAnimationName.PombyAnimal_AVT_Wait, true, true);
        if (m_AnimLionControll.OrNull() is { } controll)
            controll.p_Action += OnLionCompleted;
    }

    // The finish leads to the story; the fluffy mane's loops are counted for the growl, heard in loops 1, 4, 7 ...
    void OnLionCompleted(string animation)
    {
        if (animation == nameof(SpineAnimationName.PombyAnimal_AVT_KetThuc))
        {
            OnCheckChangeScene();
            return;
        }
        if (animation != nameof(SpineAnimationName.PombyAnimal_AVT_BomXu))
            return;
        if (++m_counting >= GrowlEvery)
        {
            m_counting = 0;
            m_audioLionController.OrNull()?.ClearBlacklist();
        }
        else
        {
            m_audioLionController.OrNull()?.RegisterBlacklist(GrowlSound);
        }
    }

    /// <summary>Plays <paramref name="anim"/> on the lion; unless forced, not again while it plays.</summary>
    public void OnChangeSpineAnim(SpineAnimationName anim, bool loop, bool force)
    {
        if (m_AnimLionControll.OrNull() is not { } controll)
            return;
        if (!force && controll.CompareAnimationName(anim.ToString()))
            return;
        controll.ChangeAnim(anim.ToString(), loop);
    }

    public void OnEnableItemAnimator(Animator? animator, bool status) => animator?.IsEnabled = status;

    public void OnEnableItemSelection(ItemSelection item, bool status) => item.CanSelect = status;

    public void OnPlayItemAnim(Animator? animator, string state) => animator?.Play(state);

    public void OnPlaySound(SoundClip? clip)
    {
        if (audioSouce.IsAlive())
            audioSouce.PlayOneShot(clip);
    }

    public void OnPlayText(Node? template, ref Node? shown)
    {
        if (shown.IsAlive())
        {
            shown.IsActive = true;
            return;
        }
        if (template is null)
            return;
        shown = Node.Add(template.Copy());
        shown.LocalPosition = Vector3.Zero;
        shown.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Drying time runs down by the frame; used up, the dryer leaves and the lion shows its fluffy mane.</summary>
    public void UpdateDryTime()
    {
        drying.Update(Time.Delta);
        if (!drying.IsDone())
            return;
        MoveOutDryer();
        OnChangeSpineAnim(SpineAnimationName.PombyAnimal_AVT_BomXu, true, true);
    }

    /// <summary>Combing time runs down by the frame; used up, the comb leaves and the lion plays its finish.</summary>
    public void UpdateCombTime()
    {
        combing.Update(Time.Delta);
        if (!combing.IsDone())
            return;
        MoveOutComb();
        OnChangeSpineAnim(SpineAnimationName.PombyAnimal_AVT_KetThuc, false, true);
        // Once the finish has begun no tool answers, so that nothing can take the lion out of it.
        foreach (var item in BtnSelectList)
            item.CanSelect = false;
    }

    public void MoveOutDryer()
    {
        if (BtnSelectList.FirstOrDefault(item => item.itemType == ItemSelection.ItemType.Dryer) is not { } dryer)
            return;
        dryer.CanSelect = false;
        dryer.ResetStatus();
        Retire(dryer, ItemSelection.ItemAnimName.DryerOut);
    }

    public void MoveOutComb()
    {
        if (BtnSelectList.FirstOrDefault(item => item.itemType == ItemSelection.ItemType.Comb) is not { } comb)
            return;
        comb.CanSelect = false;
        Retire(comb, ItemSelection.ItemAnimName.CombOut);
    }

    static void Retire(ItemSelection item, ItemSelection.ItemAnimName state)
    {
        if (item.ItemAnimator is not { } animator)
            return;
        animator.IsEnabled = true;
        animator.Play(state.ToString());
    }

    /// <summary>Shows the hand, dragging the dryer to the mane again and again, or hides it.</summary>
    public void ActiveTutorial(bool status)
    {
        hand?.IsActive = status;
        if (status && dragPath is not null)
            handDrag.OrNull()?.Init(dragPath.p0.XY, dragPath.p1.XY);
    }

    /// <summary>The way on to the storyboard.</summary>
    public void OnCheckChangeScene() => ChangeScene();

    protected override void OnDestroyed()
    {
        BtnSelectList.Clear();
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
    }
}

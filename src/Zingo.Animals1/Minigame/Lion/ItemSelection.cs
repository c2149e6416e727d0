namespace Zingo.Animals1;

/// <summary>
/// One grooming tool of the lion's game, the hair dryer or the comb. Pressed, it leaves its animator and follows the
/// finger; each frame in which the finger moves inside the mane, the lion enjoys it and the tool's time runs down,
/// and a finger moved off the mane lets the lion wait again. Let go, it jumps back to its place. The dryer hums while it
/// is held and its fan spins; the comb's stroke sounds as it works. A retired tool answers no more.
/// </summary>
public sealed class ItemSelection : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public enum ItemType
    {
        Dryer = 0,
        Comb = 1,
    }

    public enum ItemAnimName
    {
        SlideIn = 0,
        DryerMove = 1,
        DryerOut = 2,
        CombMove = 3,
        CombOut = 4,
    }

    /// <summary>The dryer's own animation: its fan spinning and warm air blowing from its nozzle.</summary>
    public const string DryerAnimation = "Animal_1_ATV_Lion_Hairdry";

    /// <summary>How fast an automatic move goes, and how near it counts as there.</summary>
    const float MoveSpeed = 1500, MoveArrived = 1, TurnSeconds = 0.5f;

    public delegate void OnChangeSpineAnim(LionMiniGame.SpineAnimationName anim, bool loop, bool force);

    public delegate void OnEnableItemAnimator(Animator? animator, bool status);

    public delegate void OnEnableItemSelection(ItemSelection item, bool status);

    public delegate void OnPlayItemAnim(Animator? animator, string state);

    public delegate void OnPlaySound(SoundClip? clip);

    public delegate void OnPlayText(Node? template, ref Node? text);

    public delegate void OnCheckChangeScene();

    public ItemType itemType;
    public Node? parentItem;
    public HitBox? boxCheck;
    public RigView? skeAnim;
    public SoundSource? voiceClip;
    public Node? voiceTextTemplate;
    public bool doMouseDown;
    public Vector3 mouseDownPos;
    public Vector3 originPos;
    public bool moveable;
    public Vector3 targPos;
    public Vector3 dryerTargetPos, combTargetPos;
    public float dryerTargetRotation, combTargetRotation;

    Animator? itemAnimator;
    HitBox? boxCollider;

    public event OnChangeSpineAnim? onChangeSpineAnim;
    public event OnEnableItemAnimator? onEnableItemAnimator;
    public event OnEnableItemSelection? onEnableItemSelection;
    public event OnPlayItemAnim? onPlayItemAnim;
    public event OnPlaySound? onPlaySound;
    public event OnPlayText? onPlayText;
    public event OnCheckChangeScene? onCheckChangeScene;

    /// <summary>The tool can be used: from its creation until it is retired.</summary>
    public bool CanSelect { get; set; }

    /// <summary>The animator of the tool's parent, which slides it in and sends it off.</summary>
    public Animator? ItemAnimator => itemAnimator;

    protected override void OnCreated() => Init();

    public void Init()
    {
        itemAnimator = parentItem?.Get<Animator>();
        boxCollider = Get<HitBox>();
        dryerTargetPos = new(143, 397, 1);
        dryerTargetRotation = 51;
        combTargetPos = new(185, 97, -8);
        combTargetRotation = 57;
        originPos = Node.LocalPosition;
        (doMouseDown, moveable, CanSelect) = (false, false, true);
    }

    public void OnPress(Pointer pointer)
    {
        if (!CanSelect)
            return;
        doMouseDown = true;
        mouseDownPos = WorldAt(pointer.Position);
        onEnableItemAnimator?.Invoke(itemAnimator, false);
        PlayAnim();
        if (LionMiniGame.ST_Instance is { isActiveHand: true } game)
        {
            game.isActiveHand = false;
            game.ActiveTutorial(false);
        }
        if (itemType == ItemType.Dryer && voiceClip.IsAlive())
        {
            voiceClip.Loop = true;
            voiceClip.Play();
        }
    }

    public void OnDrag(Pointer pointer)
    {
        if (!CanSelect || !doMouseDown)
            return;
        onEnableItemAnimator?.Invoke(itemAnimator, false);
        var point = WorldAt(pointer.Position);
        Node.Position += new Vector3(point.X - mouseDownPos.X, point.Y - mouseDownPos.Y, 0);
        mouseDownPos = point;
        if (!boxCheck.IsAlive())
            return;
        if (boxCheck.Contains(point.XY))
        {
            ProcessItemActivity();
            UpdateTimer();
            moveable = false;
        }
        else
        {
            ReturnLionWait();
        }
    }

    public void OnRelease(Pointer pointer)
    {
        if (itemType == ItemType.Dryer && voiceClip.IsAlive())
        {
            voiceClip.Loop = false;
            voiceClip.Stop();
        }
        if (!CanSelect || !doMouseDown)
            return;
        Node.LocalPosition = originPos;
        StopAnim();
        ReturnLionWait();
        doMouseDown = false;
    }

    /// <summary>The comb's stroke sounds unless it does already; then the lion enjoys the tool.</summary>
    public void ProcessItemActivity()
    {
        if (itemType == ItemType.Comb && voiceClip.IsAlive() && !voiceClip.IsPlaying)
            voiceClip.Play();
        DoActivity();
    }

    public void DoActivity() => onChangeSpineAnim?.Invoke(
        itemType == ItemType.Comb ? LionMiniGame.SpineAnimationName.PombyAnimal_AVT_ChaiLong : LionMiniGame.SpineAnimationName.PombyAnimal_AVT_SayToc,
        true, false);

    public void ReturnLionWait() => onChangeSpineAnim?.Invoke(
        itemType == ItemType.Comb ? LionMiniGame.SpineAnimationName.PombyAnimal_AVT_BomXu : LionMiniGame.SpineAnimationName.PombyAnimal_AVT_Wait,
        true, false);

    public void UpdateTimer()
    {
        if (LionMiniGame.ST_Instance is not { } game)
            return;
        if (itemType == ItemType.Comb)
            game.UpdateCombTime();
        else
            game.UpdateDryTime();
    }

    /// <summary>The dryer's fan starts spinning and its air blowing.</summary>
    public void PlayAnim()
    {
        if (itemType != ItemType.Dryer || !skeAnim.IsAlive())
            return;
        skeAnim.TimeScale = 1;
        skeAnim.Play(DryerAnimation, true);
    }

    /// <summary>The dryer stops, frozen at the first moment of its animation.</summary>
    public void StopAnim()
    {
        if (itemType != ItemType.Dryer || !skeAnim.IsAlive())
            return;
        skeAnim.Clear();
        skeAnim.Play(DryerAnimation, true);
        skeAnim.TimeScale = 0;
    }

    /// <summary>The tool goes quiet and still, as it is retired.</summary>
    public void ResetStatus()
    {
        if (voiceClip.IsAlive())
        {
            voiceClip.Loop = false;
            voiceClip.Stop();
        }
        StopAnim();
    }

    /// <summary>Turns the tool to <paramref name="rotation"/> degrees and sends it toward <paramref name="position"/>; used by no step of the game.</summary>
    public void MoveItem(Vector3 position, float rotation)
    {
        Node.TurnTo(rotation, TurnSeconds);
        (targPos, moveable) = (position, true);
    }

    protected override void OnUpdate()
    {
        if (!moveable)
            return;
        Node.Position = Vector3.MoveTowards(Node.Position, targPos, MoveSpeed * Time.Delta);
        if (Vector3.Distance(Node.Position, targPos) < MoveArrived)
            moveable = false;
    }

    /// <summary>Switches the tool's own collider; used by no step of the game.</summary>
    public void EnableCollision(bool status) => boxCollider?.IsEnabled = status;

    /// <summary>The events that only the manager raises on the tool's behalf.</summary>
    public void RaiseEnableItemSelection(bool status) => onEnableItemSelection?.Invoke(this, status);

    public void RaisePlayItemAnim(string state) => onPlayItemAnim?.Invoke(itemAnimator, state);

    public void RaisePlaySound(SoundClip? clip) => onPlaySound?.Invoke(clip);

    public void RaisePlayText(ref Node? text) => onPlayText?.Invoke(voiceTextTemplate, ref text);

    public void RaiseCheckChangeScene() => onCheckChangeScene?.Invoke();

    Vector3 WorldAt(Vector2 screen) => Camera.Main.ScreenToWorld(screen) with { Z = Node.Position.Z };
}

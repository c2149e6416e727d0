namespace Zingo.Animals1;

/// <summary>
/// One food on the squirrel's forest floor: an acorn, a pepper or an onion. A press and a release both inside it, while
/// taps are open and it is in no sequence, start its sequence, which tells the manager each step through its events and
/// waits for the hops: for an acorn, the squirrel hops to it, picks it up, hops with it to the basket and puts it in, and
/// the acorn stays collected; for any other food, the squirrel turns to it and shakes its head, and 1.2 s later taps
/// open again.
/// </summary>
public sealed class FruitSelection : Component, IPressHandler, IReleaseHandler
{
    public enum FruitType
    {
        Pepper = 0,
        Oak = 1,
        Onion = 2,
    }

    /// <summary>How long the picking up and the putting away take, and how long a wrong food's head shake lasts.</summary>
    const float PickSeconds = 0.5f, PutAwaySeconds = 1, RefuseSeconds = 1.2f;

    public delegate void OnResetEvent();

    public delegate IEnumerable<Wait> OnMoveToFoodBasket();

    public delegate IEnumerable<Wait> OnMoveToFruit(FruitSelection fruit);

    public delegate void OnCheckDirection(Vector3 position);

    public delegate void OnPlayFruitAnim();

    public delegate void OnCheckGameProgress();

    public delegate void OnEnableFruitSelection(bool status);

    public delegate void OnFinalMinigame();

    public delegate void OnChangeSpineAnim(SquirrleMiniGame.SpineAnimationName anim, bool loop);

    public delegate void OnPlayText(Node? template, ref Node? text);

    public delegate IEnumerable<Wait> OnCheckChangeScene();

    public FruitType fruitType;
    public SpriteView? spriteRenderer;
    public bool doMouseDown;

    public bool isSeleted;

    HitBox? boxCollider;

    public event OnResetEvent? onReset;
    public event OnMoveToFoodBasket? onMoveToFoodBasket;
    public event OnMoveToFruit? onMoveToFruit;
    public event OnCheckDirection? onCheckDirection;
    public event OnPlayFruitAnim? onPlayFruitAnim;
    public event OnCheckGameProgress? onCheckGameProgress;
    public event OnEnableFruitSelection? onEnableFruitSelection;
    public event OnFinalMinigame? onFinal;
    public event OnChangeSpineAnim? onChangeSpineAnim;
    public event OnPlayText? onPlayText;
    public event OnCheckChangeScene? onCheckChangeScene;

    /// <summary>Taps on this food are open.</summary>
    public bool CanSelect { get; set; } = true;

    public HitBox? BoxCollider2D => boxCollider;

    protected override void OnCreated() => Init();

    public void Init()
    {
        boxCollider = Get<HitBox>();
        (CanSelect, doMouseDown, isSeleted) = (true, false, false);
    }

    public void OnPress(Pointer pointer) => doMouseDown = Inside(pointer.Position);

    public void OnRelease(Pointer pointer)
    {
        if (!doMouseDown || !Inside(pointer.Position))
            return;
        if (!CanSelect || isSeleted)
        {
            // The squirrel is busy, or the acorn is in the basket: the tap is seen to be heard.
            TapHeard.AtFinger();
            return;
        }
        onReset?.Invoke();
        (isSeleted, CanSelect) = (true, false);
        Run(DoActivity());
    }

    /// <summary>Starts the sequence without any test; the game does not call it.</summary>
    public void Refresh() => Run(DoActivity());

    public IEnumerable<Wait> DoActivity()
    {
        if (fruitType != FruitType.Oak)
        {
            onCheckDirection?.Invoke(Node.Position);
            onChangeSpineAnim?.Invoke(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Chonsai, false);
            onEnableFruitSelection?.Invoke(false);
            yield return Wait.Seconds(RefuseSeconds);
            onEnableFruitSelection?.Invoke(true);
            onChangeSpineAnim?.Invoke(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Wait, true);
            isSeleted = false;
            yield break;
        }
        onChangeSpineAnim?.Invoke(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Move, true);
        onEnableFruitSelection?.Invoke(false);
        if (onMoveToFruit?.Invoke(this) is { } toFruit)
            yield return Wait.For(toFruit);
        onChangeSpineAnim?.Invoke(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_NhatLen, false);
        yield return Wait.Seconds(PickSeconds);
        EnableSpriteRenderer(false);
        yield return Wait.Seconds(PickSeconds);
        onChangeSpineAnim?.Invoke(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Move_Hatde, true);
        if (onMoveToFoodBasket?.Invoke() is { } toBasket)
            yield return Wait.For(toBasket);
        onChangeSpineAnim?.Invoke(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_KetThuc, false);
        onCheckGameProgress?.Invoke();
        onPlayFruitAnim?.Invoke();
        yield return Wait.Seconds(PutAwaySeconds);
        if (SquirrleMiniGame.ST_Instance is not { IsGoalReached: true })
            onEnableFruitSelection?.Invoke(true);
        onChangeSpineAnim?.Invoke(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Wait, true);
        onFinal?.Invoke();
    }

    /// <summary>Does nothing: a food keeps what it has.</summary>
    public void Reset()
    {
    }

    public void EnableSpriteRenderer(bool status) => spriteRenderer?.IsEnabled = status;

    /// <summary>Switches the food's collider; the game does not call it.</summary>
    public void EnableCollision(bool status) => boxCollider?.IsEnabled = status;

    /// <summary>The events that no food of this game raises, for a scene that wants them.</summary>
    public void RaisePlayText(Node? template, ref Node? text) => onPlayText?.Invoke(template, ref text);

    public IEnumerable<Wait> RaiseCheckChangeScene() => onCheckChangeScene?.Invoke() ?? [];

    bool Inside(Vector2 screen) => boxCollider.IsAlive() && boxCollider.Contains(Camera.Main.ScreenToWorld(screen).XY);
}

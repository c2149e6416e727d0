/*
 * Acts for one saucer: a tap asks the controller for the next landscape, and Attack stages a
 * strike. The strike shows lightning, locks the active animals against touch and frightens those
 * that stand elsewhere. After attackTime, AttackDone runs the callbacks, lets the controller shoot
 * again unless a landscape is ending or changing, and hides the lightning. Callbacks last for one
 * strike, so they must be added anew before each one ends.
 */
namespace Zingo.Hub.ShapeUfo;

/// <summary>The saucer of one shape. It strikes a tapped animal with lightning; a tap on itself skips the landscape.</summary>
public sealed class ShapeUFO : CMenuItem
{
    public SHAPE_TYPE shape;
    public RigView skeAnimCharacter = null!, effectLightningLeft = null!, effectLightningRight = null!,
        effectLightningMid = null!;
    public Node anten = null!;
    public float attackTime = 0.5f;
    public bool isTouchable = true, isAttacking, enableAttackAll;

    Action? OnAttackDone;

    public override void OnTouch()
    {
        if (isTouchable)
            ShapeUFOController.Instance?.ShowNext(hideAnimal: false, delay: 0);
    }

    public void Setup() => HideAllEffect();

    public void HideAllEffect() => GameUtils.DeactiveAll([effectLightningLeft, effectLightningMid, effectLightningRight]);

    public void ShowAllEffect() => GameUtils.ActiveAll([effectLightningLeft, effectLightningMid, effectLightningRight]);

    public void ShowEffect(DIRECTION position) => (position switch
    {
        DIRECTION.LEFT => effectLightningLeft,
        DIRECTION.CENTER => effectLightningMid,
        DIRECTION.RIGHT => effectLightningRight,
        _ => null,
    })?.Node.IsActive = true;

    public void AddEventAttackDone(Action? callback) => OnAttackDone += callback;

    public void Attack(DIRECTION attackDirection)
    {
        isAttacking = true;
        if (enableAttackAll)
            ShowAllEffect();
        else
            ShowEffect(attackDirection);
        foreach (var animal in ShapeUFOController.Instance?.GetActiveAnimals() ?? [])
        {
            // This comes before the position check so that the struck animal is locked too,
            // although it is spared the scare.
            animal.isTouchable = false;
            if (animal.position == attackDirection)
                continue;
            animal.isScaring = true;
            animal.OpenAnimalBox();
            animal.SetAnimScare();
        }
        Delay(attackTime, AttackDone);
    }

    public void AttackDone()
    {
        // The callbacks run while isAttacking is still true. The list is emptied afterwards, so
        // none runs again at the next strike, and one added during this call is dropped with the
        // rest.
        OnAttackDone?.Invoke();
        (isAttacking, OnAttackDone) = (false, null);
        // A landscape that was skipped during the strike must not arm the next one.
        if (ShapeUFOController.Instance is { isSpawning: false } controller)
            controller.enableShooting = true;
        HideAllEffect();
    }

    public void ChangeAnimCharacterFun() => Perform("Final");

    public void ChangeAnimCharacterIdle() => Perform("Drive");

    protected override void OnFirstFrame() => Setup();

    void Perform(string action)
    {
        if (shape != SHAPE_TYPE.None)
            ChangeAnim(skeAnimCharacter, $"{shape}_{action}", loop: true);
    }
}

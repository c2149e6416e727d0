namespace Zingo.Animals2;

/// <summary>
/// The controller of a farm animal: an <see cref="AnimalActivity"/> on the farm that <see cref="FarmActivityScene"/> builds,
/// with the tractor behind the fence, the carrot cart that throws carrots onto the field and the grass that grows back.
/// </summary>
/// <remarks>
/// A tap on the tractor makes it hoot and hop, busy or not; the thrown carrots and the tufts of grass are eaten where they
/// lie, unless the animal lists them otherwise.
/// </remarks>
public abstract class FarmActivity : AnimalActivity
{
    public const float CarrotBiteSeconds = 0.28f;

    /// <summary>The cart's carrots, each waiting inactive until it is thrown.</summary>
    public List<ActivityObject> carrots = [];

    public Node? carrotCart;

    /// <summary>Where the thrown carrots land.</summary>
    public Rect spawnCarrotArea;

    public Tractor? tractor;

    public (float Low, float High) jumpPower = (260, 380);

    protected float cacheCarrotPrevRotate;

    bool carrotInAir;

    protected override void OnFirstFrame()
    {
        foreach (var carrot in carrots)
            carrot.Node.IsActive = false;
        base.OnFirstFrame();
    }

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Seed, ProcessSeedActivity },
        { ITEM_TYPE.Grass, ProcessEatGrassActivity },
    };

    public override void ProcessClick(ActivityObject item)
    {
        if (runningAnim && !AnswersWhileBusy)
            return;
        if (tractor is not null && item.Node == tractor.Node)
        {
            TapTractor();
            return;
        }
        base.ProcessClick(item);
    }

    /// <summary>Whether anything answers a tap while the animal is busy; a busy cow or sheep lets even the tractor be.</summary>
    protected virtual bool AnswersWhileBusy => true;

    /// <summary>The animal walks to a tuft of grass and grazes it away.</summary>
    protected virtual void ProcessEatGrassActivity(ActivityObject item)
    {
        // A tuft still growing is not there to eat yet.
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (WakeFirst(() => ProcessEatGrassActivity(item)))
            return;
        runningAnim = true;
        Graze(item);
    }

    /// <summary>
    /// A tap on the grass that cannot be answered yet: the tuft is still growing, or the animal wakes first and the tap
    /// comes again once it is up. For a tuft that is there the food menu closes.
    /// </summary>
    protected bool GrassWaits(ActivityObject item, Action again)
    {
        if (!item.isReady)
            return true;
        p_FoodController?.ActiveChooseFood(false);
        return WakeThenAgain(again);
    }

    /// <summary>
    /// The animal, busy now, walks to the tuft on its nearer side and eats it; a farm animal with something else in the
    /// ground, such as the hen's worms, goes for that.
    /// </summary>
    protected virtual void Graze(ActivityObject item)
    {
        var mouth = movement.Node.Position.X < item.Node.Position.X ? -GrazeDistance : GrazeDistance;
        WalkTo(item.Node.Position + new Vector3(mouth, 0, 0), (Anim("Walk"), normalSpeed), () =>
        {
            FlipFace(mouth < 0 ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
            After(CarrotBiteSeconds, () => GrassData.ReturnPool(item));
            ChangeAnim(Anim("Eat_Grass"), loop: false, forceChange: true);
        }, forceAnimation: true);
    }

    /// <summary>How far from a tuft the animal stands to graze it.</summary>
    protected virtual float GrazeDistance => 150;

    // ---- carrots

    /// <summary>The cart throws a carrot onto the field, and the animal goes to eat it.</summary>
    public void ClickCarrotCart()
    {
        if (runningAnim || carrotInAir || carrotCart is null || !CartThrows()
            || carrots.Find(carrot => !carrot.Node.IsActive) is not { } carrot)
        {
            // A car that must wait swells a little, so that the child sees the tap was heard.
            carrotCart?.Get<ActivityObject>()?.NodHeard();
            return;
        }
        m_isMouseDown = false;
        runningAnim = true;
        carrotInAir = true;
        var cart = carrotCart;
        var scale = cart.LocalScale;
        cart.ScaleTo(scale * 1.1f, 0.2f).Then(() => cart.ScaleTo(scale * 0.95f, 0.2f).Then(() => cart.ScaleTo(scale, 0.2f)));
        AudioManager.Play("Bounce");
        OnCarrotThrown();

        var node = carrot.Node;
        var spawn = cart.Find("Spawn") ?? cart;
        var picture = node.Find("Picture") ?? node;
        node.Position = spawn.Position;
        picture.LocalAngle = 0;
        node.IsActive = true;
        var landing = Rand.In(spawnCarrotArea);
        var angle = cacheCarrotPrevRotate < 0 ? Rand.Range(45f, 90f) : Rand.Range(-90f, -45f);
        picture.TurnLocalTo(angle + (angle > 0 ? 360 : -360), 0.6f, shortWay: false).Linear();
        cacheCarrotPrevRotate = angle;
        node.JumpTo(landing, Rand.Range(jumpPower.Low, jumpPower.High), 0.6f).Linear().Then(() =>
            node.MoveYTo(landing.Y + 15, 0.05f).Then(() => node.MoveYTo(landing.Y, 0.05f).Then(() =>
            {
                carrotInAir = false;
                carrot.isReady = true;
                ProcessSeedActivity(carrot);
            })));
    }

    /// <summary>
    /// Whether the cart can throw now: a cart that travels a way throws only until it heads for the way's last point, off
    /// the farm; one that stands always can.
    /// </summary>
    bool CartThrows() =>
        carrotCart?.Get<PathFollower>() is not { } way || way.currentWayPointID < way.creator.LinePointList.Count - 1;

    /// <summary>What the animal plays when it eats a carrot; an animal whose rig names it otherwise says so.</summary>
    protected virtual string CarrotAnimation => Anim("Eat_Carrot");

    /// <summary>A carrot has left the cart; the animal may look up.</summary>
    protected virtual void OnCarrotThrown() { }

    /// <summary>The animal goes to a carrot on the ground and eats it.</summary>
    public virtual void ProcessSeedActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        if (WakeFirst(() => ProcessSeedActivity(item)))
            return;
        runningAnim = true;
        var side = item.Node.Find("EatLeft") is { } left && item.Node.Find("EatRight") is { } right
            ? Vector2.Distance(left.Position.AsVector2(), movement.Node.Position.AsVector2())
                <= Vector2.Distance(right.Position.AsVector2(), movement.Node.Position.AsVector2()) ? left : right
            : item.Node;
        WalkTo(side.Position, (Anim("Walk"), normalSpeed), () =>
        {
            FlipFace(side.Name == "EatLeft" ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
            After(CarrotBiteSeconds, () =>
            {
                item.Node.IsActive = false;
                item.isReady = false;
            });
            ChangeAnim(CarrotAnimation, loop: false, forceChange: true);
        }, forceAnimation: true);
    }

    /// <summary>
    /// The tractor hoots and hops, busy or not. It drives behind the fence and is the first of <see cref="items"/>, so a tap
    /// on anything in front of it is that thing's.
    /// </summary>
    public void TapTractor() => tractor?.Tap();

    /// <summary>A visitor takes the animal over: it stops, and nothing else starts until the visit lets it go.</summary>
    protected void BeginVisit()
    {
        runningAnim = true;
        movement.Stop();
        isMoving = false;
    }
}

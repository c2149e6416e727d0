namespace Zingo.Animals2;

/// <summary>The three places of a river animal: the far bank at the top, the water between, the near bank at the bottom.</summary>
public enum RiverPlace { HighBank, Water, LowBank }

/// <summary>
/// The activity of an animal that lives by a river: the high bank at the top of the picture, the water in the middle, the
/// low bank at the bottom. A tap on open ground picks one of the three and sends the animal there; between a bank and the
/// water it always jumps, along the routes that eight points give. In the water it wears a cover of water over its lower
/// body, its draw order follows its height and its size follows its height; on a bank it walks and keeps its size.
/// </summary>
/// <remarks>
/// A prop that stands on a bank or floats first brings the animal to its place with <see cref="Reach"/>, which jumps once
/// and then calls the prop's handler again, so that from the far bank it takes two rounds. The animal's place is kept on
/// its own touch target: <see cref="ActivityObject.enviroment"/> and, for the bank it stands on or jumped from,
/// <see cref="ActivityObject.heightLevel"/> (<c>MEDIUM</c> the high bank, <c>LOW</c> the low bank). An animal names its
/// animations through <see cref="Moves"/> and its differences through the rules below it.
/// </remarks>
public abstract class RiverActivity : AnimalActivity
{
    /// <summary>The animations that the river's moves play.</summary>
    /// <param name="JumpOutLowFromLeft">The jump onto the low bank from the left end of its span.</param>
    public sealed record RiverMoves(string Walk, string Swim, string Idle, string SwimWait, string JumpIn, string JumpOut,
        string JumpOutLowFromLeft);

    public const string SplashAnimation = "Fish_Effect_NuocVang", SplashSound = "water-spill", DisableTag = "Disable";

    /// <summary>The tap zones, in the world: either bound of a pair counts; an empty one never does.</summary>
    public Rect highLand, highLand1, water_1, water_2, lowLand;

    /// <summary>
    /// The jump routes: 1 and 2 the left and right ends of the high bank's span, 3 and 4 the low bank's; the water's points
    /// are the exit spans toward the high bank (1, 2) and toward the low bank (3, 4). The y of 1 and 3 are the lines.
    /// </summary>
    public Node landPosition1 = null!, landPosition2 = null!, landPosition3 = null!, landPosition4 = null!,
        waterPosition1 = null!, waterPosition2 = null!, waterPosition3 = null!, waterPosition4 = null!;

    /// <summary>The water over the animal's lower body while it swims; it is shown where it rides and taken off at a jump.</summary>
    public SpriteView? waterCover;

    /// <summary>Where the cover rides, a child of the node that it follows.</summary>
    public Node? waterCoverPosition;

    /// <summary>The splash of a jump into the water.</summary>
    public RigView? skeAnimEffectWater;

    /// <summary>Sorts the animal by its height in the water.</summary>
    public RealtimeLayer? layerController;

    public int lowLandLayer, highLandLayer, swimLayer;

    /// <summary>Arc heights of a jump onto a bank and into the water, and how far sideways a jump from the high bank lands.</summary>
    public float jumpLandPower = 160, jumpWaterPower = 120, jumpTime = 0.425f, jumpDistanceX = 120;

    /// <summary>Set while the animal swims, and its size follows its height.</summary>
    public bool enableScare;

    /// <summary>The left edge of the river, where what drifts in leaves the picture.</summary>
    public ObjectTrigger2D? leftBound;

    /// <summary>The parts of an animal drawn in pieces, ordered five apart; without them the figure takes the order.</summary>
    public List<Visual>? srs;

    /// <summary>The speed of a swim; a walk goes at <see cref="AnimalActivity.normalSpeed"/>.</summary>
    public float swimSpeed = 260;

    /// <summary>The highest its feet go in the water: a tap on the water above it sends the animal to this height.</summary>
    public float swimTop = float.PositiveInfinity;

    /// <summary>The last delay of the controller's own, stopped when the scene ends.</summary>
    protected Routine? lastDelay;

    RiverMoves? moves;

    /// <summary>The animal's river animations; by default "Beaver_Walk", "Beaver_Swim", "Beaver_Idle", "Beaver_Swim_Wait".</summary>
    protected RiverMoves Moves => moves ??= NewMoves();

    protected virtual RiverMoves NewMoves() =>
        new(Anim("Walk"), Anim("Swim"), Anim("Idle"), Anim("Swim_Wait"), Anim("Idle"), Anim("Idle"), Anim("Swim"));

    /// <summary>Whether the animal is sorted by its height each frame in the water; the cover goes one order above it.</summary>
    protected virtual bool SortsInWater => true;

    /// <summary>
    /// Whether the animal is busy from the moment it sets off for a jump: then a tap on the way cannot drop the jump and
    /// what was to follow it. Otherwise a new tap on the way takes its place.
    /// </summary>
    protected virtual bool BusyOnWayToJump => false;

    /// <summary>Whether an animal in the water above the high bank's exit line, inside its span, jumps out at once.</summary>
    protected virtual bool JumpsUpFromAboveLine => false;

    /// <summary>Whether the cover stays on a jump onto the low bank until the landing, rather than going just after take-off.</summary>
    protected virtual bool KeepsCoverToLowLanding => false;

    /// <summary>The bank where the animal eats.</summary>
    protected virtual RiverPlace FoodBank => RiverPlace.HighBank;

    /// <summary>Where the animal is now; null on a bank of any other height, where nothing moves it.</summary>
    public RiverPlace? Place => activityAnimal.enviroment == ENVIROMENT_TYPE.WATER ? RiverPlace.Water
        : activityAnimal.heightLevel switch
        {
            HEIGHT_LEVEL.MEDIUM => RiverPlace.HighBank,
            HEIGHT_LEVEL.LOW => RiverPlace.LowBank,
            _ => null,
        };

    public bool InWater => activityAnimal.enviroment == ENVIROMENT_TYPE.WATER;

    protected override bool TimersRunWhileLocked => false;

    protected override bool TapsWhereReleased => true;

    protected override void OnFirstFrame()
    {
        EnableBot = false;
        waterCover?.Node.IsActive = false;
        skeAnimEffectWater?.Completed += _ => skeAnimEffectWater.Node.IsActive = false;
        leftBound?.TriggerEnter = DisableObject;
        base.OnFirstFrame();
        SetAnimalLayer(Place == RiverPlace.LowBank ? lowLandLayer : highLandLayer);
    }

    protected override void OnDestroyed()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        lastDelay?.Stop();
        base.OnDestroyed();
    }

    protected override void AfterInput()
    {
        if (enableScare)
            ScaleAnimal();
        if (InWater && SortsInWater && layerController is not null)
        {
            layerController.UpdateSortingOrder();
            waterCover?.Order = AnimalOrder + 1;
        }
    }

    // ---- the background tap

    protected override void ProcessClickOpenGround(Vector3 point)
    {
        var at = point.AsVector2();
        if (highLand.Contains(at) || highLand1.Contains(at))
            ProcessClickBG(point, ENVIROMENT_TYPE.LAND, HEIGHT_LEVEL.MEDIUM);
        else if (water_1.Contains(at) || water_2.Contains(at))
            ProcessClickBG(point, ENVIROMENT_TYPE.WATER, HEIGHT_LEVEL.LOW);
        else if (lowLand.Contains(at))
            ProcessClickBG(point, ENVIROMENT_TYPE.LAND, HEIGHT_LEVEL.LOW);
    }

    /// <summary>Sends the animal to a point of a zone: it walks on its own bank, swims in the water and jumps between.</summary>
    public void ProcessClickBG(Vector3 point, ENVIROMENT_TYPE enviroment, HEIGHT_LEVEL height)
    {
        p_FoodController?.ActiveChooseFood(false);
        playingItem = null;
        void Again() => ProcessClickBG(point, enviroment, height);
        if (WakeThenAgain(Again))
            return;
        switch (Place)
        {
            case RiverPlace.HighBank:
                if (enviroment == ENVIROMENT_TYPE.LAND && height == HEIGHT_LEVEL.MEDIUM)
                    WalkOnBank(point);
                else
                    JumpInWaterDown(Again);
                break;
            case RiverPlace.LowBank:
                if (enviroment == ENVIROMENT_TYPE.LAND && height == HEIGHT_LEVEL.LOW)
                    WalkOnBank(point);
                else
                    JumpInWaterUp(Again);
                break;
            case RiverPlace.Water when enviroment == ENVIROMENT_TYPE.WATER:
                Swim(point with { Y = Math.Min(point.Y, swimTop) });
                break;
            case RiverPlace.Water when height == HEIGHT_LEVEL.MEDIUM:
                JumpOutWaterUp(Again);
                break;
            case RiverPlace.Water:
                JumpOutWaterDown(Again);
                break;
        }
    }

    void WalkOnBank(Vector3 point)
    {
        Go(point, Moves.Walk, forced: false, turn: true, swim: false, () =>
        {
            if (!runningAnim)
                ChangeAnim(Moves.Idle, loop: true, forceChange: true);
        });
    }

    void Swim(Vector3 point)
    {
        Go(point, Moves.Swim, forced: false, turn: true, swim: true, () =>
        {
            enableScare = false;
            if (!runningAnim)
                ChangeAnim(Moves.SwimWait, loop: true, forceChange: true);
        });
    }

    /// <summary>Walks or swims the animal to a point in an animation, and calls back on arrival.</summary>
    protected void Go(Vector3 point, string animation, bool forced, bool turn, bool swim, Action arrived)
    {
        if (swim)
            enableScare = true;
        movement.p_speed = swim ? swimSpeed : normalSpeed;
        ChangeAnim(animation, loop: true, forceChange: forced);
        if (turn)
            AutoSwitchFaceDirection(movement.Node.Position, point);
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, arrived);
    }

    // ---- reaching a prop's place

    /// <summary>
    /// Whether the animal is at a prop's place; if not, it jumps once toward it and the request runs again on landing. On a
    /// bank of no known height nothing happens.
    /// </summary>
    protected bool Reach(RiverPlace place, Action again)
    {
        p_FoodController?.ActiveChooseFood(false);
        var here = Place;
        if (here == place || here is null)
            return here == place;
        switch (place, here)
        {
            case (RiverPlace.HighBank, RiverPlace.Water):
                JumpOutWaterUp(again);
                break;
            case (RiverPlace.LowBank, RiverPlace.Water):
                JumpOutWaterDown(again);
                break;
            case (_, RiverPlace.HighBank):
                JumpInWaterDown(again);
                break;
            default:
                JumpInWaterUp(again);
                break;
        }
        return false;
    }

    // ---- the jumps

    enum From { Place, Left, Right }

    /// <summary>From the high bank into the water; the callback runs once the animal swims.</summary>
    public void JumpInWaterDown(Action? callback) =>
        LineUp(landPosition1, landPosition2, landPosition1, jumpIn: true, atOnce: true, from =>
        {
            var p = movement.Node.Position;
            var dx = from == From.Right ? -jumpDistanceX : jumpDistanceX;
            JumpIn(new(p.X + dx, waterPosition2.Position.Y, p.Z), callback);
        });

    /// <summary>From the low bank into the water.</summary>
    public void JumpInWaterUp(Action? callback) =>
        LineUp(landPosition3, landPosition4, landPosition3, jumpIn: true, atOnce: true, _ =>
        {
            var p = movement.Node.Position;
            JumpIn(new(p.X, waterPosition3.Position.Y, p.Z), callback);
        });

    /// <summary>From the water onto the high bank; the callback runs once the animal has landed.</summary>
    public void JumpOutWaterUp(Action? callback) =>
        LineUp(waterPosition1, waterPosition2, waterPosition1, jumpIn: false, atOnce: JumpsUpFromAboveLine, from =>
            JumpOut(Landing(from, landPosition1, landPosition2), up: true, from, callback));

    /// <summary>From the water onto the low bank.</summary>
    public void JumpOutWaterDown(Action? callback) =>
        LineUp(waterPosition3, waterPosition4, waterPosition3, jumpIn: false, atOnce: false, from =>
            JumpOut(Landing(from, landPosition3, landPosition4), up: false, from, callback));

    Vector3 Landing(From from, Node left, Node right)
    {
        var p = movement.Node.Position;
        return from switch
        {
            From.Left => left.Position with { Z = p.Z },
            From.Right => right.Position with { Z = p.Z },
            _ => new(p.X, left.Position.Y, p.Z),
        };
    }

    /// <summary>
    /// Brings the animal to its jump: straight to the line when it stands between the span's ends (strictly), else to the
    /// nearer end, the left one only when it stands left of it. A new move given meanwhile replaces the jump. Between the
    /// ends it jumps at once when <paramref name="atOnce"/> and it already stands past the line: on the bank's side of it
    /// for a jump in, above it for a jump out.
    /// </summary>
    void LineUp(Node left, Node right, Node line, bool jumpIn, bool atOnce, Action<From> jump)
    {
        var p = movement.Node.Position;
        var animation = jumpIn ? Moves.Walk : Moves.Swim;
        if (BusyOnWayToJump)
            runningAnim = true;
        if (left.Position.X < p.X && p.X < right.Position.X)
        {
            if (atOnce && (jumpIn ? p.Y <= line.Position.Y : p.Y > line.Position.Y))
                jump(From.Place);
            else
                Go(p with { Y = line.Position.Y }, animation, forced: true, turn: false, swim: !jumpIn, () => jump(From.Place));
            return;
        }
        var end = p.X < left.Position.X ? left : right;
        Go(end.Position, animation, forced: true, turn: true, swim: !jumpIn, () => jump(end == left ? From.Left : From.Right));
    }

    /// <summary>
    /// Jumps the animal into the water at a point, with the splash, and on landing puts its cover on and goes on with the
    /// callback, or swims. An animal with routes of its own calls it where its routes end.
    /// </summary>
    protected void JumpIn(Vector3 target, Action? callback)
    {
        runningAnim = true;
        movement.Stop();
        ShowEffectAndChangeLayer(target);
        AutoSwitchFaceDirection(movement.Node.Position, target);
        ChangeAnim(Moves.JumpIn, loop: false, forceChange: true);
        movement.Node.JumpTo(target, jumpWaterPower, jumpTime).Eased(Ease.OutQuad).Then(() =>
        {
            activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
            if (waterCoverPosition is not null)
                ShowWaterCover(waterCoverPosition.Position);
            AttachWaterCover();
            JumpInWaterEndAction(callback);
        });
    }

    /// <summary>
    /// Jumps the animal out of the water onto the high bank or the low bank at a point, turned toward it or not, and goes on
    /// with the callback once it has landed, or stands idle. An animal with routes of its own calls it where they end.
    /// </summary>
    protected void JumpOut(Vector3 target, bool up, bool turn, Action? callback) =>
        JumpOut(target, up, turn ? From.Right : From.Place, callback);

    void JumpOut(Vector3 target, bool up, From from, Action? callback)
    {
        runningAnim = true;
        movement.Stop();
        ReleaseWaterCover();
        if (up)
            lastDelay = After(0.1f * jumpTime, () => HideWaterCover(0));
        else if (!KeepsCoverToLowLanding)
            HideWaterCover(0.2f * jumpTime);
        if (from != From.Place)
            AutoSwitchFaceDirection(movement.Node.Position, target);
        ChangeAnim(!up && from == From.Left ? Moves.JumpOutLowFromLeft : Moves.JumpOut, loop: false, forceChange: true);
        movement.Node.JumpTo(target, jumpLandPower, jumpTime).Linear().Then(() =>
        {
            enableScare = false;
            if (!up && KeepsCoverToLowLanding)
                HideWaterCover(0);
            SetAnimalLayer(up ? highLandLayer : lowLandLayer);
            activityAnimal.heightLevel = up ? HEIGHT_LEVEL.MEDIUM : HEIGHT_LEVEL.LOW;
            activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
            JumpLandEndAction(callback);
        });
    }

    public void JumpInWaterEndAction(Action? callback)
    {
        runningAnim = false;
        if (callback is not null)
            callback();
        else
            ChangeAnim(Moves.Swim, loop: true, forceChange: true);
    }

    public void JumpLandEndAction(Action? callback)
    {
        runningAnim = false;
        if (callback is not null)
            callback();
        else
            ChangeAnim(Moves.Idle, loop: true, forceChange: true);
    }

    // ---- splash, cover and order

    /// <summary>A jump into the water: the swim order soon after take-off, the splash just before it lands.</summary>
    public void ShowEffectAndChangeLayer(Vector3 position)
    {
        GameUtils.DelayCallBackMEC(0.15f * jumpTime, () => SetAnimalLayer(swimLayer));
        GameUtils.DelayCallBackMEC(0.7f * jumpTime, () => ShowEffectWater(position));
    }

    public void ShowEffectWater(Vector3 position)
    {
        if (skeAnimEffectWater is not { } splash)
            return;
        splash.BurstAt(position, SplashAnimation);
        AudioManager.Play(SplashSound);
        splash.Order = swimLayer + 10;
    }

    public void ShowWaterCover(Vector3 position)
    {
        if (waterCover is null)
            return;
        waterCover.Node.IsActive = true;
        waterCover.Node.Position = position with { Z = waterCover.Node.Position.Z };
        waterCover.Order = AnimalOrder + 1;
    }

    /// <summary>The cover rides the animal where <see cref="waterCoverPosition"/> sits.</summary>
    public void AttachWaterCover()
    {
        if (waterCover is null || waterCoverPosition?.Parent is not { } rider)
            return;
        var cover = waterCover.Node;
        cover.SetParent(rider);
        cover.LocalPosition = waterCoverPosition.LocalPosition;
        cover.LocalEulerAngles = waterCoverPosition.LocalEulerAngles;
        cover.LocalScale = waterCoverPosition.LocalScale;
    }

    /// <summary>The cover stays where it is, level, while the animal leaves it.</summary>
    public void ReleaseWaterCover()
    {
        if (waterCover is null)
            return;
        waterCover.Node.SetParent(Node, keepWorldPose: true);
        waterCover.Node.EulerAngles = Vector3.Zero;
    }

    public void HideWaterCover(float delay)
    {
        if (waterCover is null)
            return;
        if (delay > 0)
            GameUtils.DelayCallBackMEC(delay, () => waterCover.Node.IsActive = false);
        else
            waterCover.Node.IsActive = false;
    }

    /// <summary>The animal's draw order: its figure's, or the first of its parts'.</summary>
    public int AnimalOrder => srs is [var first, ..] ? first.Order : skeAnim.Order;

    /// <summary>Draws the animal at an order; an animal drawn in parts gets it on its first part and five more on each next.</summary>
    public void SetAnimalLayer(int order)
    {
        if (srs is { Count: > 0 } parts)
        {
            for (var i = 0; i < parts.Count; i++)
                parts[i].Order = order + i * 5;
            return;
        }
        skeAnim.Order = order;
    }

    // ---- size by height

    /// <summary>Lower in the water is nearer and larger; an animal blown up larger than life by a prop keeps its size.</summary>
    public void ScaleAnimal()
    {
        var node = movement.Node;
        if (node.LocalScale.X > 1 && node.LocalScale.Y > 1)
            return;
        var scale = FindScaleRatio(node.Position);
        node.LocalScale = scale with { X = node.LocalScale.X < 0 ? -scale.X : scale.X };
    }

    /// <summary>The size that the scaling band gives at a point, facing left.</summary>
    public Vector3 FindScaleRatio(Vector3 point)
    {
        var y = point.Y;
        float t;
        if (y <= beginScaleY || beginScaleY >= fullScaleY)
            t = 0;
        else if (fullScaleY - y > 0)
            t = 1 - (fullScaleY - y) / (fullScaleY - beginScaleY);
        else
            t = 1;
        var scale = Vector2.Lerp(minScale, maxScale, t);
        return new(scale.X, scale.Y, movement.Node.LocalScale.Z);
    }

    // ---- taps on the animal, food, waiting

    /// <summary>On a bank it says its name and plays one of its two tricks; in the water its water trick.</summary>
    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        movement.Stop();
        if (InWater)
        {
            PlayVoiceAnimal(() => ChangeAnim(Anim("Tap_3_Water"), loop: false, forceChange: true));
            return;
        }
        var t = Rand.Value;
        ChangeAnim(Moves.Idle, loop: true, forceChange: false);
        PlayVoiceAnimal(() => ChangeAnim(Anim(t > 0.5f ? "Tap_1" : "Tap_2"), loop: false, forceChange: true));
    }

    /// <summary>The animal eats on its own bank: it comes there first, then goes to the bowl.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim || WakeFirst(() =>
            {
                runningAnim = false;
                OnFoodChosen(index, eatingPosTrans);
            }) || !Reach(FoodBank, () => OnFoodChosen(index, eatingPosTrans)))
            return;
        runningAnim = true;
        var eat = eatingPosTrans.Position with { Z = movement.Node.Position.Z };
        if (playingItem is not null)
            AutoSwitchFaceDirection(movement.Node.Position, playingItem.Node.Position);
        movement.p_speed = normalSpeed;
        if (Vector2.Distance(movement.Node.Position.AsVector2(), eat.AsVector2()) > ArrivalDistance)
            ChangeAnim(Moves.Walk, loop: true, forceChange: true);
        movement.SetDestination(eat, () =>
        {
            activityAnimal.heightLevel = FoodBank == RiverPlace.HighBank ? HEIGHT_LEVEL.MEDIUM : HEIGHT_LEVEL.LOW;
            FlipFace(FACE_DIRECTION.RIGHT);
            // Any index past the two liked foods, a negative one too, is refused.
            ChangeAnim(TasteFood((uint)index <= 1, Anim("Eat"), Anim("Eat_Scare")), loop: false, forceChange: true);
        });
    }

    /// <summary>Left alone on a bank it looks about once; in the water it just swims on.</summary>
    protected override void OnIdleTimeUp()
    {
        if (!InWater && !movement.IsMoving)
            ChangeAnim(Anim("Wait"), loop: false, forceChange: true);
    }

    protected override void OnAnimationComplete(string role)
    {
        if (role == "Tap_3_Water")
        {
            runningAnim = false;
            ChangeAnim(Moves.SwimWait, loop: true, forceChange: true);
        }
    }

    // ---- the scene's own bindings

    /// <summary>What drifts into the left edge and is marked for it leaves the picture.</summary>
    public void DisableObject(Collider other)
    {
        if (other.Node.Tag == DisableTag)
            other.Node.IsActive = false;
    }

    /// <summary>The finger that is down taps nothing when it lifts.</summary>
    public void Block() => m_isMouseDown = false;

    public void Retry() { }

    /// <summary>Walks on the bank to a stop at the walk's speed, facing it, and calls back there.</summary>
    protected void WalkThere(Node stop, Action arrived)
    {
        movement.p_speed = normalSpeed;
        AutoSwitchFaceDirection(movement.Node.Position, stop.Position);
        ChangeAnim(Moves.Walk, loop: true, forceChange: true);
        movement.SetDestination(stop.Position with { Z = movement.Node.Position.Z }, arrived);
    }
}

/*
 * Runs the play within a landscape. OnUpdate reads the touch and counts down the reload; a tap on
 * a menu item goes to that item, and any other tap shows an effect and may fire a bolt. NoteTurned
 * passes the number of turned animals to the goal. Final remembers the last animal and sets
 * isSpawning, which stops the touches, and OnUpdate then waits for that animal to leave the screen
 * before it calls FlyOut. The active animals, the landscape and the saucer are shared with the
 * code that changes landscapes.
 */
namespace Zingo.Hub.ShapeUfo;

/// <summary>Runs the shape UFO game: reads taps, fires the bolts and sees when all three animals are shapes.</summary>
public sealed partial class ShapeUFOController : CGenericSingleton<ShapeUFOController>, IOpensTheCurtain
{
    public const string ShotSound = "Electric-01-cut";
    const float SortSeconds = 0.5f;

    public List<AnimalShapeBase> animals = [];
    public List<ShapeUFO> ufoShapes = [];
    public List<BackgroundShape> environments = [];
    public List<ElectricAmmo> ammunitions = [];
    public Node leftBound = null!, rightBound = null!;
    public float fireRate;
    public bool randomBG, enableShooting;
    public GoalMeter? goal;

    readonly List<AnimalShapeBase> listActiveAnimals = [];
    readonly List<Routine> savedRoutines = [];
    Node? hitObject, backgroundMusic;
    ShapeUFO? currentUfo;
    BackgroundShape? currentEnvironment;
    AnimalShapeBase? finalAnimal;
    readonly Timer reloadTime = new();
    bool onMouseDown, shootable, enableUpdate = true;

    /// <summary>Whether a screen is ending or changing, so that touches are ignored.</summary>
    public bool isSpawning { get; private set; }

    public static Vector2 ScreenSize => 2 * new Vector2(Camera.Main.HalfWidth, Camera.Main.HalfHeight);

    static Vector2 TouchPoint => Camera.Main.ScreenToWorld(Input.Position).XY;

    public static DIRECTION FindPosition(int index) =>
        index switch { 0 => DIRECTION.LEFT, 2 => DIRECTION.RIGHT, _ => DIRECTION.CENTER };

    /// <summary>Highest first; equals keep their order.</summary>
    public static List<AnimalShapeBase> SortList(IEnumerable<AnimalShapeBase> list) =>
        [.. list.OrderByDescending(animal => animal.Node.Y)];

    /// <summary>Points a bolt's down axis at a target.</summary>
    public static void RotateProjectitle(Node bolt, Vector2 target) => bolt.Angle = (bolt.XY - target).Angle - 90;

    public IReadOnlyList<AnimalShapeBase> GetActiveAnimals() => listActiveAnimals;

    public BackgroundShape? FindActiveEnviroment() => currentEnvironment;

    /// <summary>
    /// Finds the saucer whose shape matches the current landscape and, as a side effect, stores it
    /// in currentUfo. If none matches, the one stored before is kept, which is null until a first
    /// match.
    /// </summary>
    public ShapeUFO? FindActiveUFO() => currentUfo = ufoShapes.Find(ufo => ufo.shape == currentEnvironment?.shape) ?? currentUfo;

    public bool CheckSpawnCondition()
    {
        var shape = FindActiveUFO()?.shape;
        // An empty list also gives true, so the answer tells something only after animals have
        // been placed.
        return listActiveAnimals.TrueForAll(animal => animal.playingShape == shape);
    }

    public void BlockTouchUFO() => currentUfo?.isTouchable = false;

    /// <summary>An animal of the landscape has become its shape: the goal shows how many have.</summary>
    public void NoteTurned()
    {
        var shape = FindActiveUFO()?.shape;
        goal?.Reach(listActiveAnimals.Count(animal => animal.playingShape == shape));
    }

    /// <summary>The UFO celebrates until the last animal is out of sight.</summary>
    public void Final(AnimalShapeBase animal)
    {
        // An animal that was hit just as its landscape was skipped does not end the next one.
        if (!listActiveAnimals.Contains(animal))
            return;
        (isSpawning, enableShooting, finalAnimal) = (true, false, animal);
        currentUfo?.ChangeAnimCharacterFun();
    }

    /// <summary>
    /// The tap must be no higher than the saucer's node. Without a saucer the comparison is with
    /// null and therefore false, so nothing is fired.
    /// </summary>
    public bool CheckShootCodition(Vector2 point) => enableShooting && shootable && point.Y <= FindActiveUFO()?.Node.Y;

    public void ShootProjectile(Vector2 point)
    {
        if (!CheckShootCodition(point))
            return;
        // The reload starts before a bolt is sought, so a tap while all bolts are in flight fires
        // nothing and still costs the fireRate, 0.3 as the scene sets it.
        shootable = false;
        reloadTime.SetCountDown(fireRate);
        if (ammunitions.Find(ammo => !ammo.Node.IsActiveInScene) is not { } bolt)
            return;
        // The check above has just refreshed currentUfo and passes only if a saucer was found, so
        // it is not null here.
        bolt.Node.Position = currentUfo!.anten.Position;
        RotateProjectitle(bolt.Node, point);
        bolt.Fire();
        AudioManager.Play(ShotSound);
    }

    /// <summary>
    /// OnUpdate calls this only while isSpawning is false, so the countdown rests while a landscape
    /// ends or changes.
    /// </summary>
    public void ReloadProjectile()
    {
        reloadTime.Update(Time.Delta);
        if (reloadTime.IsDone())
            shootable = true;
    }

    public void TurnOffAllSound() => backgroundMusic?.IsActive = false;

    public void OnClickBack()
    {
        enableUpdate = onMouseDown = false;
        listActiveAnimals.ForEach(animal => animal.isTouchable = false);
        TurnOffAllSound();
        Utilities.ReturnToIsland();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CSceneTransitionManager.Instance.CloseAllTransitions();
    }

    protected override void OnFirstFrame()
    {
        CZingoUI.Instance.ResetUI();
        backgroundMusic = Node.Find("BG_Music");
        Setup();
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        if (!isSpawning)
        {
            ReadTouch();
            ReloadProjectile();
        }
        else if (finalAnimal is not null && Math.Abs(finalAnimal.Node.X) > ScreenSize.X / 2)
        {
            // Cleared first so that FlyOut starts once. isSpawning stays true during the flight,
            // and this branch would otherwise run again in each frame.
            finalAnimal = null;
            FlyOut();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Stops the delayed landscape changes still waiting, which would otherwise act on a scene
        // that is gone.
        savedRoutines.ForEach(GameUtils.KillMEC);
        Utilities.FreeMemory();
    }

    void ReadTouch()
    {
        if (Input.Pressed)
        {
            onMouseDown = true;
            hitObject = Colliders.At(TouchPoint)?.Node ?? hitObject;
        }
        else if (Input.Released && onMouseDown)
        {
            onMouseDown = false;
            Tap(TouchPoint);
        }
    }

    void Tap(Vector2 point)
    {
        // The release must land on the node remembered from the press. A finger that slides from
        // one item to another touches neither, and the tap is handled as one on open ground.
        if (Colliders.At(point)?.Node is { } hit && hit == hitObject && hit.Get<CMenuItem>() is { } item)
        {
            item.OnTouch();
            return;
        }
        EffectTapScreenManager.Instance?.ShowEffect(point.WithZ(0), Vector3.One);
        ShootProjectile(point);
    }

    IEnumerable<Wait> KeepLowerAnimalsInFront()
    {
        while (true)
        {
            // The wait must stay ahead of the check: continue jumps back to it, and without it the
            // loop would spin without yielding while shooting is off.
            yield return Wait.Seconds(SortSeconds);
            if (!enableShooting)
                continue;
            // The highest animal gets the lowest order, so lower ones are drawn over it. Animals
            // at -400, -450 and -500 get 0, 1 and 2, and their effects 1, 2 and 3.
            foreach (var (order, animal) in SortList(listActiveAnimals.Where(animal => animal.Node.IsActiveInScene)).Index())
            {
                animal.skeAnimAnimal.Order = order;
                animal.UpdateEffectLayer(order + 1);
            }
        }
    }
}

namespace Zingo.Animals1;

/// <summary>
/// What the pack carries from scene to scene: the animal the child picked last. It is made on first use, under
/// "~GameManager", lives across the pack's scenes and goes with the home button, so that the next visit starts afresh with
/// the alligator.
/// </summary>
public sealed class GameManagerAnimals : Component
{
    public const string ObjectName = "~GameManager";

    static readonly Slot<GameManagerAnimals?> instance = new();
    static readonly Slot<bool> isInit = new();

    /// <summary>Set once the manager has been made on demand; never cleared.</summary>
    public static bool IsInit { get => isInit.Value; private set => isInit.Value = value; }

    /// <summary>The manager, made if there is none.</summary>
    public static GameManagerAnimals Instance
    {
        get
        {
            if (instance.Value is not { } manager || !manager.IsAlive())
                Init();
            return instance.Value!;
        }
    }

    /// <summary>The animal picked last; the alligator until a menu animal is touched.</summary>
    public ANIMAL AnimalName { get; set; } = ANIMAL.ALLIGATOR;

    /// <summary>The animal picked in a habitat menu, whose page that menu shows when the child comes back to it, once.</summary>
    public ANIMAL? ReturnAnimal { get; set; }

    /// <summary>The animal whose page the habitat menu opens on, which it forgets, so that a later visit opens on the first.</summary>
    public ANIMAL? TakeReturnAnimal()
    {
        var animal = ReturnAnimal;
        ReturnAnimal = null;
        return animal;
    }

    /// <summary>Makes the manager on a node of its own that outlives the scenes.</summary>
    public static void Init()
    {
        IsInit = true;
        var node = new Node(ObjectName);
        instance.Value = node.Attach(new GameManagerAnimals());
        node.KeepAcrossScenes();
    }

    /// <summary>
    /// One placed in a scene: idle once a manager has been made on demand; else it becomes the manager, or goes if one
    /// is there already.
    /// </summary>
    protected override void OnCreated()
    {
        if (IsInit || instance.Value == this)
            return;
        if (instance.Value is { } other && other.IsAlive())
        {
            Node.Destroy();
            return;
        }
        instance.Value = this;
        AnimalName = ANIMAL.ALLIGATOR;
        Node.KeepAcrossScenes();
    }

    /// <summary>The pack is left: the manager goes, and with it what nothing shows any more.</summary>
    public void FreeMemory()
    {
        if (instance.Value == this)
            instance.Value = null;
        Node.Destroy();
    }
}

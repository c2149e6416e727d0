namespace Zingo.Engine;

/// <summary>A thing in a scene: a name, a pose, ordered children and the components that make it look and act.</summary>
/// <remarks>
/// A new node is dormant: its components get no callbacks until it hangs, however deep, under a stage that is awake. So a
/// tree can be built, placed and given its fields first, and a dormant tree can serve as a pattern for <see cref="Copy(Node)"/>.
/// </remarks>
public partial class Node(string name) : IMortal
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;

    /// <summary>How many of the components are bodies, so that a collider looking for its body passes most nodes by.</summary>
    int bodyCount;
    ContactCallbacks heard = ContactCallbacks.NotYetKnown;
    bool isActive = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field != value)
                Owner.NoteChange();
            field = value;
        }
    }

    /// <summary>
    /// Whether the visuals at and below it are drawn as pixels and laid down from them wherever a camera pans, as a board that
    /// stands still in the world is: see <see cref="PixelLayers"/>. In a canvas, its branch is laid down from pixels while it
    /// is drawn alike, as a panel's patterned ground is: see <see cref="BranchPixels"/>.
    /// </summary>
    public bool IsPixelLayer
    {
        get;
        set
        {
            if (field != value)
                Owner.NoteChange();
            field = value;
        }
    }

    /// <summary>The game that it belongs to.</summary>
    internal Game Owner { get; } = Game.Current;

    /// <summary>Counts up in order of creation.</summary>
    public int Serial { get; } = Game.Current.NextSerial();

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Writing it runs the callbacks of everything below that it wakes or puts to sleep.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            ThrowIfDead();
            if (isActive == value)
                return;
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this node and all above it are active, under a stage that is awake.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The node above; null at the top of a scene.</summary>
    public Node? Parent => parent is Stage ? null : parent;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The stage that this node hangs under; null while it is loose.</summary>
    public Stage? Stage => this as Stage ?? parent?.Stage;

    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as the node holds them, for the engine's loops that run in every step.</summary>
    internal List<Component> OwnComponents => components;

    /// <summary>Whether any of its components has a callback for such news of a contact.</summary>
    /// <remarks>Most resting pairs are heard by nobody, and this spares a walk through their components in every step.</remarks>
    internal bool MayHear(ContactPhase phase, bool isBump)
    {
        if (heard == ContactCallbacks.NotYetKnown)
        {
            heard = ContactCallbacks.None;
            foreach (var component in components)
                heard |= component.ContactCallbacksOverridden;
        }
        return (heard & Component.CallbackOf(phase, isBump)) != 0;
    }

    /// <summary>The names from the top of the scene down, as in "Canvas/Panel/Button".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            ThrowIfDead();
            if (parent is null)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.NoteTreeChange();
        }
    }

    /// <summary>Changes whenever anything at or below this node is added, removed, reordered or switched on or off.</summary>
    public int TreeVersion { get; private set; }

    bool IsGoing { get; set; }

    /// <summary>Adds an empty child and returns it.</summary>
    public Node Add(string name) => Add(new Node(name));

    /// <summary>Adds a child that wakes only once <paramref name="build"/> has made it whole.</summary>
    public Node Add(string name, Action<Node> build) => Add(new Node(name).Do(build));

    /// <summary>Adds a fresh instance of a template and returns it.</summary>
    public Node Add(Template template) => Add(template.Create());

    /// <summary>Adds a child, keeping its local pose, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Hangs this node under another, or with null at the top of the current scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        ThrowIfDead();
        newParent ??= Stage ?? World.Stage;
        newParent.ThrowIfDead();
        if (newParent == parent)
            return;
        if (newParent.IsAtOrBelow(this))
            throw new InvalidOperationException($"\"{Path}\" cannot hang under itself.");

        var before = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unhook();
        parent = newParent;
        parent.children.Add(this);
        InvalidatePose(keepPosition: false);
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = before;
        TellOfNewParent(keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Lets this node outlive its scene.</summary>
    public void KeepAcrossScenes() => SetParent(World.Persistent);

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || (parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>Adds a component and returns it. On an active node it is created and enabled inside this call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        ThrowIfDead();
        component.AttachTo(this);
        components.Add(component);
        if (component is Body)
            bodyCount++;
        heard = ContactCallbacks.NotYetKnown;
        NoteTreeChange();
        component.Refresh();
        return component;
    }

    /// <inheritdoc cref="Attach{T}(T)"/>
    public T Attach<T>() where T : Component, new() => Attach(new T());

    /// <summary>A deep copy under the given parent, or at the top of the scene, with the same local pose.</summary>
    public Node Copy(Node? parent = null) => (parent ?? World.Stage).Add(CopyDormant());

    /// <summary>A deep copy that already stands at the given world position when it wakes.</summary>
    public Node Copy(Node? parent, Vector3 position) => CopyDormant().WakeAt(parent, position);

    /// <summary>A deep copy that is still loose, to be placed and set up before it is added.</summary>
    public Node CopyDormant()
    {
        ThrowIfDead();
        return Copier.Copy(this);
    }

    /// <summary>Destroys this node and all below it at the end of the frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Game.Current.Lifecycle.Doom(this, delay);

    /// <summary>Destroys all that hangs under it, inside this call.</summary>
    public void DestroyChildren() => children.ToList().ForEach(child => child.DestroyNow());

    /// <summary>Destroys this node and all below it inside this call.</summary>
    /// <remarks>All are disabled, then all are told of their destruction, and only then is any of them dead.</remarks>
    public void DestroyNow()
    {
        if (IsDestroyed || IsGoing)
            return;
        IsGoing = true;

        // What the callbacks add to the tree goes with it, in a further round.
        List<Component> going;
        while ((going = Component.InWakeOrder(AllInChildren<Component>(includeInactive: true).Where(c => !c.IsGoing))).Count > 0)
            Component.TakeLeave(going);
        Unhook();
        MarkDead();
    }

    public override string ToString() => Path;

    internal Node WakeAt(Node? newParent, Vector3 position)
    {
        newParent ??= World.Stage;
        LocalPosition = newParent.ToLocal(position);
        newParent.ThrowIfDead();
        parent = newParent;
        parent.children.Add(this);
        InvalidatePose(keepPosition: false);
        Position = position;
        TellOfNewParent(keptWorldPose: true);
        RefreshActivity();
        return this;
    }

    internal void Detach(Component component)
    {
        if (components.Remove(component) && component is Body)
            bodyCount--;
        heard = ContactCallbacks.NotYetKnown;
        NoteTreeChange();
    }

    internal void ThrowIfDead()
    {
        if (IsDestroyed)
            throw new DeadObjectException(Name);
    }

    /// <summary>Brings the flags of the whole subtree up to date, and only then runs the callbacks that follow from them.</summary>
    private protected void RefreshActivity()
    {
        NoteTreeChange();
        List<Component>? affected = null;
        SpreadActivity(ref affected);
        if (affected is null)
            return;
        foreach (var component in Component.InWakeOrder(affected))
            component.Refresh();
    }

    void SpreadActivity(ref List<Component>? affected)
    {
        var active = isActive && (parent?.IsActiveInScene ?? this is Stage { IsAwake: true });
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        foreach (var component in components)
        {
            (affected ??= []).Add(component);
            if (!active)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.SpreadActivity(ref affected);
    }

    void TellOfNewParent(bool keptWorldPose)
    {
        foreach (var component in components)
            component.OnParentChanged(keptWorldPose);
    }

    void NoteTreeChange()
    {
        Owner.NoteChange();
        for (var node = this; node is not null; node = node.parent)
            node.TreeVersion++;
    }

    void Unhook()
    {
        parent?.children.Remove(this);
        parent?.NoteTreeChange();
        parent = null;
    }

    void MarkDead()
    {
        foreach (var component in components)
            component.MarkDead();
        foreach (var child in children)
            child.MarkDead();
        components.Clear();
        bodyCount = 0;
        heard = ContactCallbacks.None;
        children.Clear();
        (IsDestroyed, IsActiveInScene, isActive, parent) = (true, false, false, null);
    }
}

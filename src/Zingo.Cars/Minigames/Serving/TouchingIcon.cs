namespace Zingo.Cars;

/// <summary>
/// A place on a serving panel: it holds one food or item that the game puts in it; the child taps it, or drags it and
/// drops it on the game's target, and the game is told; after a drop it flies back. It can show a tick or a cross.
/// </summary>
/// <remarks>
/// The game is the one of the turn's vehicle: the food truck's takes foods, the mixer's items; for any other vehicle
/// the slot ignores the child. A food dropped while the food truck is busy flies back home too, so that the slot never
/// stays where it was let go (nor takes that spot as its home).
/// </remarks>
public sealed class TouchingIcon : Component, ITapHandler, IDragHandler
{
    public const int DraggedOrder = 1000;

    public Node? IconObject { get; set; }

    public bool IsClicked { get; set; }

    public X_Drawner? p_drawX;
    public V_Drawner? p_drawV;
    public bool p_disableDrag;

    public bool m_isDrag;
    public Vector3 m_oldPosition;
    public Node? m_parent;
    public RigView? m_cacheMesh;
    public int m_cacheSortingLayer;

    bool m_showingSymbol, returning;
    Tween? flight;

    public bool ShowingSymbol => m_showingSymbol;

    static CAR_TYPE Vehicle => GameManager.Instance.CarType;

    static bool IsBusy => Vehicle switch
    {
        CAR_TYPE.FOOD_TRUCK => MinigameFoodTruck.Instance?.IsProcessing ?? false,
        CAR_TYPE.AGITATOR_TRUCK => MinigameAgitator.Instance?.IsProcess ?? false,
        _ => false,
    };

    protected override void OnFirstFrame()
    {
        m_oldPosition = Node.Position;
        m_parent = Node.Parent;
    }

    bool Ignores => p_disableDrag || IconObject is null || IsClicked;

    public void OnTap(Pointer pointer)
    {
        if (IconObject is null || m_isDrag)
            return;
        switch (Vehicle)
        {
            case CAR_TYPE.FOOD_TRUCK when !IsBusy && MinigameFoodTruck.Instance is { } truck && IconObject.Get<Food>() is { } food:
                truck.OnClickFoodIcon(food.p_type, this);
                break;
            case CAR_TYPE.AGITATOR_TRUCK when !IsClicked && !IsBusy && MinigameAgitator.Instance is { } mixer && IconObject.Get<Item>() is { } item:
                mixer.OnClickItemIcon(item.p_type, this);
                break;
        }
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (Ignores || returning)
            return;
        if (IsBusy)
        {
            m_isDrag = false;
            return;
        }
        if (m_cacheMesh is { } mesh)
            (m_cacheSortingLayer, mesh.Order) = (mesh.Order, DraggedOrder);
        m_oldPosition = Node.Position;
        Node.SetParent(Node.Root, keepWorldPose: true);
        m_isDrag = true;
    }

    public void OnDrag(Pointer pointer)
    {
        if (Ignores || IsBusy || !m_isDrag)
            return;
        var point = Camera.Main.ScreenToWorld(pointer.Position);
        Node.Position = new Vector3(point.X, point.Y, 0);
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (Ignores || !m_isDrag)
            return;
        var point = Camera.Main.ScreenToWorld(pointer.Position).XY;
        switch (Vehicle)
        {
            case CAR_TYPE.FOOD_TRUCK:
                if (MinigameFoodTruck.Instance is { IsProcessing: false } truck && truck.GetTopOfQueue() is { p_bound: { } box }
                    && box.Contains(point) && IconObject?.Get<Food>() is { } food)
                    truck.OnClickFoodIcon(food.p_type, this);
                ReturnPosition();
                break;
            case CAR_TYPE.AGITATOR_TRUCK:
                if (MinigameAgitator.Instance is { } mixer && mixer.p_boxAgitator.Contains(point) && IconObject?.Get<Item>() is { } item)
                    mixer.OnDropItemIcon(item.p_type, this);
                else
                    ReturnPosition();
                break;
        }
    }

    public void ScaleObject(Vector3 scale, float seconds, Action? callback = null)
    {
        if (IconObject is not { } icon)
            return;
        var tween = icon.ScaleTo(scale, seconds);
        if (callback is not null)
            tween.Then(callback);
    }

    /// <summary>Flies back home, the quicker the farther away, and lies there again as before.</summary>
    public void ReturnPosition()
    {
        var distance = Vector3.Distance(Node.Position, m_oldPosition);
        Fly(distance > 250 ? 0.3f : 0.4f, null);
    }

    public void ReturnPosition(Action? callback) => Fly(0.4f, callback);

    void Fly(float seconds, Action? callback)
    {
        flight?.Kill();
        returning = true;
        flight = Node.MoveTo(m_oldPosition, seconds).Then(() =>
        {
            callback?.Invoke();
            Node.SetParent(m_parent, keepWorldPose: true);
            m_cacheMesh?.Order = m_cacheSortingLayer;
            m_isDrag = false;
            returning = false;
        });
    }

    /// <summary>Lays the slot's food where a food of its kind sits in the slot.</summary>
    public void SetSpawnPosition()
    {
        if (Get<CacheFood>() is not { } cache || IconObject?.Get<Food>() is not { } food)
            return;
        foreach (var anchor in cache.p_foodPositons.Where(anchor => anchor.p_foodType == food.p_type))
        {
            IconObject.Position = anchor.Node.Position;
            IconObject.SetParent(anchor.Node, keepWorldPose: true);
        }
    }

    public void ShowX(Action? callback = null)
    {
        if (p_drawX is null)
            return;
        p_drawX.Draw(callback);
        m_showingSymbol = true;
    }

    public void ShowV(Action? callback = null)
    {
        if (p_drawV is null)
            return;
        p_drawV.Draw(callback);
        m_showingSymbol = true;
    }

    public void ResetValue()
    {
        m_showingSymbol = false;
        p_drawX?.HideAll();
        p_drawV?.HideAll();
    }

    public void SaveMesh(RigView? mesh) => m_cacheMesh = mesh;
}

/// <summary>Where a food of each kind sits inside a food truck's slot.</summary>
public sealed class CacheFood : Component
{
    public List<FoodType> p_foodPositons = [];

    public Node? SeachItemPosition(FoodType type) => p_foodPositons.FirstOrDefault(anchor => anchor.p_foodType == type.p_foodType)?.Node;
}

/// <summary>An anchor marked with a food's kind.</summary>
public sealed class FoodType : Component
{
    public FOOD_TYPE p_foodType;
}

/// <summary>A drawn mark, played when asked, that runs its callback once drawn and can be hidden again.</summary>
public abstract class SymbolDrawer : Component
{
    public const string DrawAnimation = "Draw";

    public RigView? p_skeAnim;

    public void Draw(Action? callback = null)
    {
        p_skeAnim ??= Node.Get<RigView>();
        Node.IsActive = true;
        if (p_skeAnim is not { } view)
        {
            callback?.Invoke();
            return;
        }
        var play = view.Play(DrawAnimation, loop: false);
        if (callback is null)
            return;
        void Done(RigPlay ended)
        {
            view.Completed -= Done;
            callback();
        }
        view.Completed += Done;
    }

    public void HideAll() => Node.IsActive = false;
}

/// <summary>The cross drawn over a wrong choice.</summary>
public sealed class X_Drawner : SymbolDrawer;

/// <summary>The tick drawn over a right choice.</summary>
public sealed class V_Drawner : SymbolDrawer;

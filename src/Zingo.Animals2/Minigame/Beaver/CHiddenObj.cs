using static Zingo.Animals2.CBeaverManager;

namespace Zingo.Animals2;

/// <summary>Where a hidden object lies: its place, turn, size and drawing order, from the hiding-place table.</summary>
public sealed class CHiddenObjData(BeaverItemData row)
{
    public Vector2 Position { get; } = row.p_Pos;
    public Vector3 Rotation { get; } = row.p_Rot;

    /// <summary>Its size; a mirrored outline mirrors it.</summary>
    public Vector2 Scale { get; set; } = new(row.p_Scale.X, row.p_Scale.Y);

    public int SortingOrder { get; } = row.p_SortingOrder;
    public ItemType ItemType { get; } = row.p_ItemType;
}

/// <summary>Where a dashed outline goes, from the outline table.</summary>
public sealed class CBrokenLineData(BeaverItemData row)
{
    public Vector2 Position { get; } = row.p_Pos;
    public Vector3 Rotation { get; } = row.p_Rot;
    public Vector2 Scale { get; } = new(row.p_Scale.X, row.p_Scale.Y);
    public int SortingOrder { get; } = row.p_SortingOrder;
    public ItemType ItemType { get; } = row.p_ItemType;
}

/// <summary>Objects that are hidden together, or not at all.</summary>
public sealed class CHiddenObjManager : Component
{
    public MatchingLocationType p_MatchLocationType = MatchingLocationType.Free;

    readonly List<CHiddenObjController> m_HiddenObjControllerList = [];

    public IReadOnlyList<CHiddenObjController> HiddenObjControllerList => m_HiddenObjControllerList;

    public int TotalController => m_HiddenObjControllerList.Count;

    public void Init()
    {
        m_HiddenObjControllerList.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Get<CHiddenObjController>() is { } controller)
                m_HiddenObjControllerList.Add(controller);
        }
    }

    public void SetMatchCounCallback(Action callback)
    {
        foreach (var controller in m_HiddenObjControllerList)
            controller.OnMatchCount = callback;
    }

    public bool DoHaveHiddenObjWithType(ItemType type) => m_HiddenObjControllerList.Exists(controller => controller.IsSameItemType(type));

    /// <summary>Places each object from the table, stopping at the first that finds no place; true when all found one.</summary>
    public bool SetHiddenObjData(CHiddenObjLocationData table, ScreenRatioType ratio)
    {
        foreach (var controller in m_HiddenObjControllerList)
        {
            if (table.GetLocationForItemtype(controller.p_ItemType, ratio) is not { } data)
                return false;
            controller.Data = data;
            controller.SetData();
        }
        return true;
    }

    public bool IsSameLocationType(MatchingLocationType type) => p_MatchLocationType == type;

    public CHiddenObjController? GetNotMatchingObj() => m_HiddenObjControllerList.Find(controller => !controller.IsMatchingComplete);
}

/// <summary>
/// A thing of the beaver's garden, lying half hidden round the edge, dragged as a <see cref="PuzzlePiece"/> of its node.
/// Taken, it grows to its outline's size and follows the finger; dropped on its own outline it snaps home, anywhere else it
/// flies back. Held still too long, it flies back too.
/// </summary>
public sealed class CHiddenObjController : Component, IPieceGame
{
    /// <summary>What a drag movement sets the manager's idle timer to.</summary>
    public const float IdleSeconds = GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    public ItemType p_ItemType;

    SpriteView? m_SprRenderer;
    Collider? m_HiddenObjCol2D;
    Masking m_DefaultMaskInteraction;
    readonly Timer m_WaitToMatchTimer = new();
    bool m_IsWrongLine;
    int m_MatchingLayer;
    IReadOnlyList<CBrokenLineController> m_BrokenLineControllerList = [];
    CBrokenLineController? m_MatchedBrokenLine;
    CBeaverManager? m_BeaverManagerIns;

    public CHiddenObjData? Data { get; set; }

    public Action? OnMatchCount { private get; set; }

    public bool IsMatchingComplete { get; private set; }

    public bool Enable_Input { get; private set; }

    public PuzzlePiece Piece => Require<PuzzlePiece>();

    /// <summary>Whether a press is being followed.</summary>
    public bool IsHeld => Piece.IsHeld;

    public SpriteView? Sprite => m_SprRenderer;

    public void EnableInput(bool enable) => Enable_Input = enable;

    public bool IsSameItemType(ItemType type) => p_ItemType == type;

    protected override void OnCreated()
    {
        m_SprRenderer = Node.GetInChildren<SpriteView>();
        m_HiddenObjCol2D = Node.Get<Collider>();
        m_DefaultMaskInteraction = m_SprRenderer?.Masking ?? Masking.None;
        m_WaitToMatchTimer.SetCountDown(-1);
        Piece.Reach = Node.Find("intersectionArea")?.Get<Collider>();
        Piece.Game = this;
        Enable_Input = true;
        SetData();
    }

    protected override void OnFirstFrame()
    {
        m_BeaverManagerIns = CBeaverManager.Instance;
        m_BrokenLineControllerList = m_BeaverManagerIns?.ChosenBrokenLineList ?? [];
    }

    /// <summary>Lays the object at its record's place, turn, size and order.</summary>
    public void SetData()
    {
        if (Data is not { } data)
            return;
        Node.Position = data.Position.WithZ(0);
        Node.EulerAngles = data.Rotation;
        Node.LocalScale = new(data.Scale.X, data.Scale.Y, 0);
        SetOrder(data.SortingOrder);
    }

    protected override void OnUpdate()
    {
        if (m_WaitToMatchTimer.Tick())
        {
            Enable_Input = false;
            SetMasking(m_DefaultMaskInteraction);
            ProccedNotMatching(false);
        }
    }

    bool IPieceGame.CanLift(PuzzlePiece piece) => Enable_Input && !IsMatchingComplete && Data is not null;

    void IPieceGame.Lift(PuzzlePiece piece)
    {
        m_WaitToMatchTimer.SetCountDown(m_BeaverManagerIns?.MaxTimeToHoldItem ?? 3);
        // A thing taken while the tutorial's hand carries it stays under the finger: the demonstration stops at once.
        EndTutorial();
        SetOrder(m_BeaverManagerIns?.DraggedItemLayer ?? 30);
        AdjustScale(true);
        AudioManager.Play("Take");
    }

    bool IPieceGame.Follow(PuzzlePiece piece)
    {
        if (!Enable_Input || IsMatchingComplete)
            return false;
        m_BeaverManagerIns?.SetIdleTimerCountdown(IdleSeconds);
        EndTutorial();
        m_WaitToMatchTimer.SetCountDown(m_BeaverManagerIns?.MaxTimeToHoldItem ?? 3);
        SetMasking(Masking.None);
        return true;
    }

    void IPieceGame.Drop(PuzzlePiece piece)
    {
        if (!Enable_Input || IsMatchingComplete || Data is null)
            return;
        if (!piece.HasMoved)
        {
            SetOrder(Data.SortingOrder);
            SetMasking(m_DefaultMaskInteraction);
            AdjustScale(false);
            return;
        }
        SetMasking(m_DefaultMaskInteraction);
        m_MatchedBrokenLine = null;
        if (IsValidCollision())
        {
            IsMatchingComplete = true;
            Enable_Input = false;
            ProccedMatching();
            m_BeaverManagerIns?.Combo.Hit();
        }
        else
        {
            ProccedNotMatching(m_IsWrongLine);
            AudioManager.Play(Rand.Range(0f, 1f) > 0.5f ? "fall" : "Wrong-Nah-Dark-B");
            m_BeaverManagerIns?.Combo.Miss();
        }
        m_WaitToMatchTimer.SetCountDown(-1);
    }

    void EndTutorial()
    {
        if (m_BeaverManagerIns is { p_IsTutorial: true, DoEndTutorial: false } manager)
            manager.DoEndTutorial = true;
    }

    /// <summary>Whether the object lies on an outline of its own kind; the first such outline in the list is taken.</summary>
    public bool IsValidCollision()
    {
        m_MatchingLayer = m_SprRenderer?.Order ?? 0;
        m_IsWrongLine = false;
        if (m_HiddenObjCol2D is null)
            return false;
        foreach (var line in Piece.Touched(m_BrokenLineControllerList, line => line.BrokenLineCol2D))
        {
            if (line.p_ItemType == p_ItemType)
            {
                m_MatchingLayer = line.SortingOrder + 1;
                m_MatchedBrokenLine = line;
                return true;
            }
            m_IsWrongLine = true;
        }
        return false;
    }

    /// <summary>The idle nudge: a wobble that says "here I am".</summary>
    public void PunchHiddenObj() => Piece.Tremble();

    public void ProceedTimeUp()
    {
        Enable_Input = false;
        SetMasking(m_DefaultMaskInteraction);
        ProccedNotMatching(false);
    }

    /// <summary>Grows to the size of its outline while held, or shrinks back to its own.</summary>
    public void AdjustScale(bool grow)
    {
        Piece.StopTrembling();
        if (Data is null)
            return;
        var target = Data.Scale;
        if (grow && FindMatchingBrokenLine() is { } line)
        {
            var size = line.Node.WorldScale;
            target = new(MathF.CopySign(MathF.Abs(size.X), Data.Scale.X), MathF.CopySign(MathF.Abs(size.Y), Data.Scale.Y));
        }
        Node.ScaleTo(new Vector3(target, Node.WorldScale.Z), 0.7f).Eased(Ease.InOutFlash);
    }

    CBrokenLineController? FindMatchingBrokenLine() =>
        m_BrokenLineControllerList.FirstOrDefault(line => line.p_ItemType == p_ItemType);

    void ProccedMatching()
    {
        if (m_MatchedBrokenLine is not { } line)
            return;
        Node.KillTweens();
        Piece.Travel(PieceLie.Of(line.Node), 0.4f, Ease.InOutFlash).Then(() =>
        {
            line.Node.IsActive = false;
            SetOrder(m_MatchingLayer);
            var scale = Node.WorldScale;
            Node.ScaleTo(new Vector3(scale.X * 1.2f, scale.Y * 1.2f, scale.Z), 0.3f).Eased(Ease.InOutFlash).Looped(2, LoopKind.BackAndForth);
            OnMatchCount?.Invoke();
        });
    }

    void ProccedNotMatching(bool wrongLine)
    {
        if (Data is not { } data)
            return;
        Piece.LetGo();
        Enable_Input = false;
        var home = new PieceLie(data.Position, data.Rotation.Z, data.Scale);
        if (wrongLine)
            Piece.Shake(40, 0.7f).Then(Return);
        else
            Return();

        void Return() => Piece.Travel(home, 0.5f, Ease.InOutFlash).Then(() =>
        {
            Enable_Input = true;
            SetOrder(data.SortingOrder);
        });
    }

    void SetOrder(int order)
    {
        if (m_SprRenderer is { } sprite)
            sprite.Order = order;
    }

    void SetMasking(Masking masking)
    {
        if (m_SprRenderer is { } sprite)
            sprite.Masking = masking;
    }
}

/// <summary>A dashed outline on or by the beaver's house, where one thing belongs.</summary>
public sealed class CBrokenLineController : Component
{
    public ItemType p_ItemType;

    SpriteView? m_SprRenderer;

    public CBrokenLineData? Data { get; private set; }

    public Collider? BrokenLineCol2D { get; private set; }

    public int SortingOrder => m_SprRenderer?.Order ?? 0;

    public void Init()
    {
        m_SprRenderer = Node.GetInChildren<SpriteView>();
        BrokenLineCol2D = Node.Get<Collider>();
        SetData();
    }

    public bool SetBrokenlineData(CBrokenLineLocationData table, ScreenRatioType ratio)
    {
        Data = table.GetLocationForItemtype(p_ItemType, ratio);
        SetData();
        return Data is not null;
    }

    /// <summary>Takes a place drawn for it by the manager, and goes there.</summary>
    public void Place(CBrokenLineData data)
    {
        Data = data;
        SetData();
    }

    void SetData()
    {
        if (Data is not { } data)
            return;
        Node.Position = data.Position.WithZ(0);
        Node.EulerAngles = data.Rotation;
        Node.LocalScale = new(data.Scale.X, data.Scale.Y, 0);
        if (m_SprRenderer is { } sprite)
            sprite.Order = data.SortingOrder;
    }
}

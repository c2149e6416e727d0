namespace Zingo.Undersea;

/// <summary>
/// One reel of the slot machine: a strip of pictures that rolls down behind its window and stops with one of them in it.
/// A spin travels at least one whole turn and then to its picture, slowing twice near the end; a fast one takes a picture
/// a step. It never runs out of pictures above the window: the lowest one goes back to the top as it passes. Its steps:
/// <see cref="LogicState.Enter"/> (draws the picture that every reel of a win stops on), <see cref="LogicState.Update"/>
/// (rests, or rolls while spun) and <see cref="LogicState.Exit"/> once a spin has stopped, until it is reset.
/// </summary>
public sealed class CMachineSingleSlot(Node? rootTrans) : CStateComponent
{

    public const string SlotsName = "Slots", BlankPanelName = "BlankPanel";

    /// <summary>How far apart the pictures of a strip stand, and how close counts as lined up with the window.</summary>
    public const float ItemDistance = 2.5f, AlignedWithin = 0.01f;

    /// <summary>The countdown that the step counts down each update: a quarter of a physics step, as the reels were tuned.</summary>
    static float StepCountdown => Time.PhysicsStep / 4;

    /// <summary>The picture that every reel of a win stops on: one for the whole machine, in the game's slot.</summary>
    static readonly Slot<int> similarTargetItemIndex = new(0);

    public static int _similarTargetItemIndex { get => similarTargetItemIndex.Value; set => similarTargetItemIndex.Value = value; }

    readonly Color _bingoEffectColor = new(1, 0.9215686f, 0.0156863f, 1);
    readonly Node? _rootTrans = rootTrans;
    Node? _slotParentTrans;
    List<Node> _cachedSlotItems = [];
    Queue<Node> _recycleSlotItems = new();
    Timer? _travelStepTimer;
    Visual? _blankPanelRender;
    Tween? _bingoEffectTweener;
    int _totalItems;
    readonly float _itemDistance = ItemDistance;
    readonly int _travelDistanceSteps = 5;
    readonly float _travelDistanceStepInterval = StepCountdown;
    float _travelSpeed;
    float _minTravelDistanceToTargetItem;
    float _recycleDistance;
    readonly (int Min, int Max) _traveDistanceMultiplierRange = (1, 4);
    float _travelDistanceToTargetItem;
    float _defaultTravelDistanceToTargetItem;
    int _targetItemIndex;
    bool _isSpinning, _isFastResult;


    public bool IsSpinning => _isSpinning;

    /// <summary>The strip that rolls, or none.</summary>
    public Node? Strip => _slotParentTrans;

    public override void Init() => _logicState = LogicState.Enter;

    public override void Load()
    {
        if (_isLoaded)
            return;
        _slotParentTrans = _rootTrans?.Children.FirstOrDefault(child => child.Name == SlotsName);
        if (_slotParentTrans is not null)
        {
            _blankPanelRender = _rootTrans!.Children.FirstOrDefault(child => child.Name == BlankPanelName)?.Get<Visual>();
            _travelStepTimer = new();
            _travelStepTimer.SetCountDown(-1);
            _totalItems = _slotParentTrans.Children.Count;
            (_travelDistanceToTargetItem, _defaultTravelDistanceToTargetItem) = (0, 0);
            _recycleDistance = _minTravelDistanceToTargetItem = _itemDistance * _totalItems;
            _travelSpeed = _itemDistance / _travelDistanceSteps;
            _cachedSlotItems = [.. _slotParentTrans.Children];
            _recycleSlotItems = new(_cachedSlotItems);
        }
        _isLoaded = true;
    }

    public override void EnterState()
    {
        _logicState = LogicState.Update;
        _similarTargetItemIndex = Rand.Range(0, _totalItems);
    }

    public override void UpdateState()
    {
        _travelStepTimer?.Update(_travelDistanceStepInterval);
        if (!_isSpinning || _slotParentTrans is null || _travelStepTimer is null || !_travelStepTimer.IsDone())
            return;
        if (_travelDistanceToTargetItem > AlignedWithin)
        {
            RecycleItems();
            MoveOneStep();
        }
        else
        {
            _isSpinning = false;
            _logicState = LogicState.Exit;
        }
    }

    public override void ExitState() => (_isSpinning, _isFastResult) = (false, false);

    public void Reset()
    {
        _logicState = LogicState.Enter;
        (_isSpinning, _isFastResult) = (false, false);
    }



    /// <summary>Starts a spin to the win's picture or to one of its own, and says which; -1 for a reel with no strip.</summary>
    public int Spin(bool isAllSimilar, bool isFastResult)
    {
        if (_rootTrans is null || _slotParentTrans is null)
            return -1;
        (_isSpinning, _isFastResult) = (true, isFastResult);
        _targetItemIndex = isAllSimilar ? _similarTargetItemIndex : Rand.Range(0, _totalItems);
        _travelDistanceToTargetItem = _defaultTravelDistanceToTargetItem = MeasureDistance(_targetItemIndex);
        _travelStepTimer?.SetCountDown(_travelDistanceStepInterval);
        return _targetItemIndex;
    }

    /// <summary>The picture in the window: its number when the strip is lined up, else -1.</summary>
    public int CurrentItemIndex()
    {
        if (_slotParentTrans is null || _totalItems == 0)
            return -1;
        float y = MathF.Abs(_slotParentTrans.LocalPosition.Y);
        float off = y % _itemDistance;
        if (off > AlignedWithin && _itemDistance - off > AlignedWithin)
            return -1;
        return (int)MathF.Round(y / _itemDistance) % _totalItems;
    }

    float MeasureDistance(int target)
    {
        int current = CurrentItemIndex();
        int steps = target - current + (target < current ? _totalItems : 0);
        float distance = steps * _itemDistance;
        while (distance < _minTravelDistanceToTargetItem)
            distance += _recycleDistance;
        if (!_isFastResult)
            distance += Rand.Range(_traveDistanceMultiplierRange.Min, _traveDistanceMultiplierRange.Max) * _recycleDistance;
        return distance;
    }

    void MoveOneStep()
    {
        float step = _isFastResult ? _itemDistance : _travelSpeed;
        var strip = _slotParentTrans!;
        strip.LocalPosition = strip.LocalPosition with { Y = strip.LocalPosition.Y - step };
        _travelDistanceToTargetItem -= step;
        float left = _defaultTravelDistanceToTargetItem > 0 ? _travelDistanceToTargetItem / _defaultTravelDistanceToTargetItem : 0;
        float factor = _isFastResult ? 0.5f : left < 0.2f ? 2.5f : left < 0.5f ? 1.25f : 1;
        _travelStepTimer!.SetCountDown(_travelDistanceStepInterval * factor);
    }

    /// <summary>Moves the picture that has gone below the window back above the top one, once the strip is lined up.</summary>
    void RecycleItems()
    {
        if (_cachedSlotItems.Count == 0 || CurrentItemIndex() is var shown && shown < 0 || _recycleSlotItems.Count == 0)
            return;
        var top = _cachedSlotItems[0];
        foreach (var item in _cachedSlotItems)
        {
            if (item.LocalPosition.Y > top.LocalPosition.Y)
                top = item;
        }
        float window = -_slotParentTrans!.LocalPosition.Y;
        if (MathF.Abs(top.LocalPosition.Y - (window + _itemDistance)) > 0.001f)
            return;
        var next = _recycleSlotItems.Dequeue();
        next.LocalPosition = next.LocalPosition with { Y = top.LocalPosition.Y + _itemDistance };
        _recycleSlotItems.Enqueue(next);
    }

    /// <summary>Flashes the reel's panel yellow three times over in 1.5 s, ending on its own colour.</summary>
    public void PlayBingoEffect()
    {
        if (_blankPanelRender is not { } panel)
            return;
        _bingoEffectTweener?.Kill();
        _bingoEffectTweener = panel.TintTo(_bingoEffectColor, 0.25f).Eased(Ease.InOutQuart).Looped(6, LoopKind.BackAndForth);
    }
}

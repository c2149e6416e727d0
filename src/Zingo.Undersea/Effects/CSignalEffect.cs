namespace Zingo.Undersea;

/// <summary>
/// The marker over a place that the character is near: it spins slowly, grows in and pulses, and shrinks away before it
/// goes back to its pool. Every copy starts and ends a round at scale zero.
/// </summary>
public sealed class CSignalEffect : Component, IEffectPool
{
    Tween? _scaleTweener;
    bool _isShowing;
    bool _isHiding;

    public EffectType _effectType = EffectType.Signal;
    public float _rotateSpeed = 5;
    public float _scaleMin = 0.4f;
    public float _scaleMax = 0.6f;
    public float _scaleDuration = 0.5f;

    public EffectType Effect_Type => _effectType;

    public bool IsShowing => _isShowing;

    public bool IsHiding => _isHiding;

    public void Show()
    {
        if (_isShowing)
            return;
        (_isShowing, _isHiding) = (true, false);
        Scale();
    }

    /// <summary>Shrinks the marker away and gives it back; the callback follows, unless it was already hiding.</summary>
    public void Hide(Action? callback = null)
    {
        if (_isHiding)
            return;
        (_isHiding, _isShowing) = (true, false);
        Unscale(callback);
    }

    public void Reset()
    {
        _scaleTweener?.Kill();
        _scaleTweener = null;
        Node.LocalScale = Vector3.Zero;
    }

    public void Rotate() => Node.LocalAngle += _rotateSpeed * Time.Delta;

    public void Scale()
    {
        _scaleTweener?.Kill();
        bool small = Node.LocalScale.X < _scaleMin;
        var (first, pulse) = small ? (_scaleMin, _scaleMax) : (_scaleMax, _scaleMin);
        _scaleTweener = Node.ScaleTo(first, _scaleDuration / 1.5f).Eased(Ease.OutQuad).Then(() =>
            _scaleTweener = Node.ScaleTo(pulse, _scaleDuration).Eased(Ease.OutQuad).Forever(LoopKind.BackAndForth));
    }

    public void Unscale(Action? callback)
    {
        _scaleTweener?.Kill();
        _scaleTweener = Node.ScaleTo(0, _scaleDuration).Eased(Ease.OutQuad).Then(() =>
        {
            _scaleTweener = null;
            CEffectManager.Instance?.ReturnToPool(_effectType, Node);
            callback?.Invoke();
        });
    }

    public void OnPoolCreate()
    {
        Info("[CActivitySignalEffect-OnPoolCreate] Info: Create activity signal effect");
        Reset();
    }

    public void OnPoolRelease()
    {
        Info("[CActivitySignalEffect-OnPoolRelease] Info: Release activity signal effect");
        (_isShowing, _isHiding) = (false, false);
        Reset();
    }

    protected override void OnUpdate() => Rotate();

    static void Info(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.NoLimit, message);
}

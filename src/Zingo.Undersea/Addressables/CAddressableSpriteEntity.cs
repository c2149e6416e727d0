namespace Zingo.Undersea;

/// <summary>
/// A picture of the sea that is read only while it is near what the camera shows, and let go a while after it has gone
/// far: one read at a time across the whole sea, through the gate that every addressable entity shares. A read arrives a
/// few frames after it is asked for; until then the picture stays as it was.
/// </summary>
public sealed class CAddressableSpriteEntity : CAddressableBaseEntity
{
    /// <summary>The picture's resource path, set in the scene.</summary>
    public string _sprAssetReference = "";

    /// <summary>How long a picture that has gone far is kept, in case the camera comes back.</summary>
    public float _awaitUnloadingAssetInterval = 3;

    SpriteView? _sprRender;
    Request<Sprite>? _sprReferenceAsync;
    Timer _awaitUnloadingAssetTimer = new();

    public SpriteView? Renderer => _sprRender;

    public override void Init()
    {
        base.Init();
        _sprRender = Node.Get<SpriteView>();
        _sprReferenceAsync = null;
        _awaitUnloadingAssetTimer = new();
        _awaitUnloadingAssetTimer.SetCountDown(-1);
        _isAssetUnloaded = _sprRender?.Sprite is null;
    }

    /// <summary>
    /// Reads the picture when near; once it is far, starts the wait after which it is let go if still far, and steps it.
    /// The wait is started only while none runs, for a wait started again every frame would never end.
    /// </summary>
    public override void UpdateManually()
    {
        if (_isAssetUnloaded || _awaitUnloadingAssetTimer.IsDone() || EvaluateLoadingDistance())
            UpdateAssetStatus(allowToUnloadAsset: false);
        UpdateTimer();
    }

    public override void DestroyOnExit()
    {
        UnloadSprite();
        (_sprAssetReference, _sprRender) = ("", null);
    }

    public override bool PreloadAndUnload() => true;

    public void UpdateTimer()
    {
        _awaitUnloadingAssetTimer.Update(Time.Delta);
        if (_awaitUnloadingAssetTimer.IsJustDone())
            UpdateAssetStatus(allowToUnloadAsset: true);
    }

    /// <summary>
    /// Near, asks for the picture through the gate; far, lets it go at once when allowed, or else starts the wait after
    /// which it is let go if it is still far. False while the gate keeps this or another read waiting.
    /// </summary>
    public bool UpdateAssetStatus(bool allowToUnloadAsset)
    {
        if (EvaluateLoadingDistance())
        {
            if (IsAssetLoading)
                return false;
            if (!_isAssetUnloaded)
                return true;
            IsAssetLoading = true;
            LoadSpriteAsync();
            return false;
        }
        if (!_isAssetUnloaded)
        {
            if (allowToUnloadAsset)
                UnloadSprite();
            else
                _awaitUnloadingAssetTimer.SetCountDown(_awaitUnloadingAssetInterval);
        }
        return !IsAssetLoading;
    }

    public void LoadSpriteAsync()
    {
        var request = Request.Local(() => Sprite.Find(_sprAssetReference), $"No picture \"{_sprAssetReference}\".");
        _sprReferenceAsync = request;
        // The scheduler's own routine, so that the gate opens again even if this picture is switched off meanwhile.
        Scheduler.Run(Routine.Call(Wait.Until(() => request.IsDone), () => OnLoadComplete(request)));
    }

    /// <summary>A read that failed leaves the renderer empty, and still opens the gate for the next.</summary>
    public void OnLoadComplete(Request<Sprite> handle)
    {
        if (handle.Result is { } sprite && _sprRender is not null)
            _sprRender.Sprite = sprite;
        _isAssetUnloaded = false;
        IsAssetLoading = false;
    }

    public void UnloadSprite()
    {
        if (_sprRender is not null)
            _sprRender.Sprite = null;
        _sprReferenceAsync = null;
        _isAssetUnloaded = true;
        RaiseLoadAssetChanged();
    }
}

using System.Globalization;

namespace Zingo.Undersea;

/// <summary>The developers' panel for reading figures on demand; the scene holds one, and a second destroys itself.</summary>
public sealed class AddressableManager : Component
{
    static readonly Slot<AddressableManager?> instance = new();

    public static AddressableManager? Instance => instance.Value is { IsDestroyed: false } manager ? manager : null;

    protected override void OnCreated() => instance.Claim(this);
}

/// <summary>
/// A panel for trying on-demand reading by hand: a slider of movement speed, one of the distance beyond which a figure lets
/// its pictures go, and a switch for reading on demand at all. Its labels follow the sliders.
/// </summary>
public sealed class AddressableUI : Component
{
    const float Tolerance = 0.001f;

    static readonly Slot<AddressableUI?> instance = new();

    /// <summary>What stands for the player, whose place the figures measure from.</summary>
    public Node? playerController;

    public Slider? movementSpeedSlider, distanceToLoadSlider;
    public Toggle? isAddressable;
    public TextView? movementSpeedDes, distanceToLoadDes;
    public float _lastMovementSpeedValue = 2.5f, _lastDistanceToLoadValue = 15;

    public static AddressableUI? Instance => instance.Value is { IsDestroyed: false } panel ? panel : null;

    public float GetMovementSpeedValue() => movementSpeedSlider?.Value ?? 0;

    public float GetDistanceToLoadValue() => distanceToLoadSlider?.Value ?? 0;

    public bool IsAddressableOn() => isAddressable is { IsOn: true };

    protected override void OnCreated() => instance.Claim(this);

    protected override void OnUpdate()
    {
        if (movementSpeedSlider is { } speed && movementSpeedDes is not null && MathF.Abs(speed.Value - _lastMovementSpeedValue) > Tolerance)
            movementSpeedDes.Text = $"Movement Speed = {speed.Value.ToString("F2", CultureInfo.InvariantCulture)}";
        if (distanceToLoadSlider is { } distance && distanceToLoadDes is not null && MathF.Abs(distance.Value - _lastDistanceToLoadValue) > Tolerance)
            distanceToLoadDes.Text = $"Distacne To Load = {distance.Value.ToString("F2", CultureInfo.InvariantCulture)}";
    }
}

/// <summary>
/// A figure whose pictures are read on demand: farther from the panel's player than the panel's distance it lets them go
/// and is neither posed nor drawn; nearer, or with reading on demand switched off, it reads them again one after another
/// and shows itself once the last has come.
/// </summary>
public sealed class TestAddressable : Component
{
    /// <summary>The pictures that the figure is drawn from, set in the scene.</summary>
    public string[] _spineTex2DRef = [];

    /// <summary>What each read brought, by the same index.</summary>
    public Sprite?[] _spineMat = [];

    RigView? _spineSkeAnim;
    Request<Sprite>[] _refAysnc = [];
    bool _alreadyInitialized, _isUnloaded, _isLoading;

    public bool IsUnloaded => _isUnloaded;

    protected override void OnCreated()
    {
        _spineSkeAnim = Node.Get<RigView>();
        if (_spineMat.Length != _spineTex2DRef.Length)
            _spineMat = new Sprite?[_spineTex2DRef.Length];
    }

    protected override void OnUpdate()
    {
        if (!_alreadyInitialized)
        {
            // The figure's first pose stands for its first look being made: from then on it may go without its pictures.
            _alreadyInitialized = true;
            if (AddressableUI.Instance?.IsAddressableOn() == true)
                UnloadTex();
        }
        if (_isLoading || AddressableUI.Instance is not { } panel)
            return;
        var d = (panel.playerController?.XY ?? default) - Node.XY;
        float r = panel.GetDistanceToLoadValue();
        if (panel.IsAddressableOn() && d.LengthSquared() > r * r)
        {
            if (!_isUnloaded)
                UnloadTex();
            return;
        }
        if (_isUnloaded)
        {
            _isLoading = true;
            Run(LoadTex());
        }
    }

    /// <summary>Reads the pictures one after another, then shows the figure.</summary>
    public IEnumerable<Wait> LoadTex(Action<bool>? then = null)
    {
        _refAysnc = new Request<Sprite>[_spineTex2DRef.Length];
        for (int i = 0; i < _spineTex2DRef.Length; i++)
        {
            string path = _spineTex2DRef[i];
            var request = _refAysnc[i] = Request.Local(() => Sprite.Find(path), $"No picture \"{path}\".");
            yield return Wait.Until(() => request.IsDone);
            if (i < _spineMat.Length)
                _spineMat[i] = request.Result;
        }
        EnableSpine(true);
        (_isUnloaded, _isLoading) = (false, false);
        Log.Error($"LOAD TEX COMPLETE: {Node.Name}");
        then?.Invoke(true);
    }

    /// <summary>Hides the figure and lets its pictures go.</summary>
    public void UnloadTex()
    {
        EnableSpine(false);
        Array.Clear(_spineMat);
        _refAysnc = [];
        _isUnloaded = true;
        Log.Error($"UNLOAD TEX COMPLETE: {Node.Name}");
    }

    public void EnableSpine(bool enable)
    {
        if (_spineSkeAnim is { } view && view.IsAlive())
            (view.IsEnabled, view.Hidden) = (enable, !enable);
    }
}

/// <summary>Buttons of the performance scene: read the figure's pictures, let them go, or go to the empty scene.</summary>
public sealed class TestPerformanceUI : Component
{
    public TestAddressable? testAddressable;
    public Node? loadBtn, unloadBtn, loadEmptyScene;

    protected override void OnFirstFrame()
    {
        loadBtn?.OnTap(LoadTex);
        unloadBtn?.OnTap(UnloadTex);
        loadEmptyScene?.OnTap(ChangeEmptyScene);
    }

    public void LoadTex()
    {
        if (testAddressable is { } figure)
            Run(figure.LoadTex(figure.EnableSpine));
    }

    public void UnloadTex()
    {
        testAddressable?.EnableSpine(false);
        testAddressable?.UnloadTex();
    }

    public void ChangeEmptyScene() => Utilities.LoadSceneByNameWithTransition("EmptyScene", SceneTransitionType.Flash);
}

/// <summary>Tells of every hinge of its object that breaks: that it broke, and the pull and the twist that broke it.</summary>
public sealed class TestBreakforce : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var hinge in Node.Components.OfType<Hinge>())
            hinge.Broken += OnJointBreak2D;
    }

    void OnJointBreak2D(Hinge brokenJoint)
    {
        Log.Info("A joint has just been broken!");
        Log.Info($"The broken joint exerted a reaction force of {Text(brokenJoint.ReactionForce)}");
        Log.Info($"The broken joint exerted a reaction torque of {brokenJoint.ReactionTorque.ToString(CultureInfo.InvariantCulture)}");
    }

    static string Text(Vector2 force) =>
        $"({force.X.ToString("F2", CultureInfo.InvariantCulture)}, {force.Y.ToString("F2", CultureInfo.InvariantCulture)})";
}


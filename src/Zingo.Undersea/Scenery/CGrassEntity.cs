namespace Zingo.Undersea;

/// <summary>How a blade of sea grass sways: a spring that the current pushes, whose offset bends the blade's top edge.</summary>
static class GrassSway
{
    /// <summary>The current's push on the spring for one step at a time since the start.</summary>
    public static float WindForce(float baseForce, float offset, float period, float multiplier, float time) =>
        baseForce + MathF.Pow(0.05f + 0.7f * MathF.Sin(offset + time * period), 4) * 0.05f * multiplier;

    /// <summary>Moves the top corners of the blade's unit quad sideways, by a shift in its own units.</summary>
    public static void Bend(Mesh? mesh, int left, int right, float shift)
    {
        if (mesh is null)
            return;
        mesh.Move(right, mesh.Place(right) with { X = shift + 0.5f });
        mesh.Move(left, mesh.Place(left) with { X = shift - 0.5f });
    }

    /// <summary>The kin of the blades' triggers: blades stand in each other and have nothing to tell each other.</summary>
    public const int BladeKin = 0x6a55;

    /// <summary>
    /// A blade: a unit quad showing the picture, which a scene scales to the blade's width and height. Its trigger meets
    /// only what moves by a body, as only that swims into it: the rocks and places that it stands in have nothing to tell.
    /// </summary>
    public static Node Blade(Node node, string picture) =>
        node.Mesh(Mesh.Quad(1, 1), Sprite.Named(picture)).Box().AsTrigger()
            .Set<Collider>(static box => (box.Kin, box.MeetsOnlyBodies) = (BladeKin, true));

    /// <summary>A blade of the scenery's own order of corners: lower left, upper right, lower right, upper left.</summary>
    public static Node SceneryBlade(Node node, string picture)
    {
        var quad = new Mesh(4, [0, 2, 3, 3, 2, 1]);
        (float X, float Y)[] corners = [(0, 0), (1, 1), (1, 0), (0, 1)];
        for (int i = 0; i < 4; i++)
            quad.Set(i, new Vector2(corners[i].X - 0.5f, corners[i].Y - 0.5f), new(corners[i].X, corners[i].Y), Color.White);
        return node.Mesh(quad, Sprite.Named(picture));
    }
}

/// <summary>
/// A blade of sea grass that sways in the current, bends away from the character as it swims through and springs back
/// after it, rustling at whatever enters it. The entity manager steps it every frame.
/// </summary>
public sealed class CGrassEntity : CTriggerEntity, IManualLoader, IActivationOptimization
{
    public enum LoadState { LoadData, Complete }

    Spring? _spring;
    MeshView? _meshFilter;
    Collider? _collider2D;
    bool _isRebounding;
    bool _isBending;
    float _enterOffset;
    float _exitOffset;
    float _colliderHalfWidth;
    LoadState _loadState;
    bool _characterInside;

    public float _bendFactor = 0.5f;
    public float _bendForceOnExit = 0.5f;
    public bool _isWindEnabled = true;
    public float _baseWindForce;
    public float _windPeriod = 2;
    public float _windOffset = 1;
    public float _windForceMultiplier = 1;
    public bool _isTriggerEnabled = true;
    public float _triggerSoundVolume = 1;

    public bool IsBending => _isBending;

    public bool IsRebounding => _isRebounding;

    /// <summary>How far the blade's top edge stands from upright, in its own units.</summary>
    public float Bend => _meshFilter?.Mesh is { } mesh ? mesh.Place(3).X - 0.5f : 0;

    public override void Init() => _loadState = LoadState.LoadData;

    public override void Load()
    {
        if (_loadState == LoadState.LoadData)
        {
            LoadData();
            _loadState = LoadState.Complete;
            return;
        }
        _isLoaded = true;
    }

    public void LoadManually() => LoadData();

    public override void UpdateManually() => UpdateSimulation();

    public override void DestroyOnExit() => (_spring, _meshFilter, _collider2D) = (null, null, null);

    public void ToggleActivation(bool enable) => _allowLogicActivation = enable;

    public void SetLoadState(LoadState state) => _loadState = state;

    public static float Map(float x, float inMin, float inMax, float outMin, float outMax) =>
        (x - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    public void SetVertHorizontalOffset(float offset) =>
        GrassSway.Bend(_meshFilter?.Mesh, 2, 3, _bendFactor * offset / Node.LocalScale.X);

    void LoadData()
    {
        _spring = new Spring();
        _meshFilter = Node.Get<MeshView>();
        _collider2D = Node.Get<HitBox>();
        _colliderHalfWidth = _collider2D is HitBox box ? box.Size.X / 2 : 0;
    }

    void UpdateSimulation()
    {
        if (_spring is null)
            return;
        WatchCharacter();
        if (_isRebounding)
        {
            SetVertHorizontalOffset(_spring.simulate());
            if (MathF.Abs(_spring.p_Acceleration) < 0.00005f)
            {
                SetVertHorizontalOffset(0);
                _isRebounding = false;
            }
        }
        if (_isWindEnabled && !_isBending)
        {
            _spring.applyAdditiveForce(GrassSway.WindForce(_baseWindForce, _windOffset, _windPeriod, _windForceMultiplier, Time.UnscaledNow));
            if (!_isRebounding)
                SetVertHorizontalOffset(_spring.simulate());
        }
    }

    /// <summary>The character's reach is a box of its own, which the blade tests as a collider would be tested.</summary>
    void WatchCharacter()
    {
        if (!_isTriggerEnabled || _collider2D is null || EffectCharacter.Find() is not { } character)
            return;
        bool inside = character.EffectTrigger?.Bounds is var (min, max) && Rect.Between(min.XY, max.XY).Overlaps(_collider2D.Bounds);
        if (inside && !_characterInside)
            Entered(character.Node, isPlayer: true);
        if (inside)
            Stayed(character);
        else if (_characterInside)
            Left();
        _characterInside = inside;
    }

    /// <summary>Only what moves by a body swims in: scenery that merely stands in the blade, such as the next blade, does not.</summary>
    protected override void OnTriggerEntered(Collider other)
    {
        if (_isTriggerEnabled && other.Body is not null)
            Entered(other.Node, isPlayer: other.Node.Tag == EffectCharacter.PlayerName);
    }

    void Entered(Node other, bool isPlayer)
    {
        if (isPlayer)
            _enterOffset = other.X - Node.X;
        AudioManager.Play(CAudioNameCache.hayStep, _triggerSoundVolume);
    }

    void Stayed(CCharacterEntity character)
    {
        (_isRebounding, _isBending) = (false, true);
        float reachHalf = character.EffectTrigger?.Bounds is var (min, max) ? (max.X - min.X) / 2 : 0;
        float w = _colliderHalfWidth * MathF.Abs(Node.WorldScale.X) + reachHalf;
        float s = _enterOffset - (character.Node.X - Node.X);
        _exitOffset = (w - s) * 4 / (2 * w) - 2;
        SetVertHorizontalOffset(_exitOffset);
    }

    void Left()
    {
        if (_isBending)
            _spring?.applyForceStartingAtPosition(_bendForceOnExit * Maths.Sign(_exitOffset), _exitOffset);
        (_isRebounding, _isBending) = (true, false);
    }
}

/// <summary>A blade of grass of the scenery that only sways in the current, at every physics step.</summary>
public sealed class GrassController : Component
{
    Spring? m_Spring;
    MeshView? m_MeshFilter;
    bool m_IsRebounding;

    public float p_BEND_FACTOR = 0.5f;
    public float p_BEND_FORCE_ON_EXIT = 0.5f;
    public bool p_IsWindEnabled = true;
    public float p_BaseWindForce;
    public float p_WindPeriod = 2;
    public float p_WindOffset = 1;
    public float p_WindForceMultiplier = 1;

    protected override void OnCreated() => (m_Spring, m_MeshFilter) = (new Spring(), Node.Get<MeshView>());

    protected override void OnPhysicsStep()
    {
        if (m_Spring is null)
            return;
        if (m_IsRebounding)
        {
            SetVertHorizontalOffset(m_Spring.simulate());
            if (MathF.Abs(m_Spring.p_Acceleration) < 0.00005f)
                (m_IsRebounding, _) = (false, SetVertHorizontalOffset(0));
        }
        if (!p_IsWindEnabled)
            return;
        m_Spring.applyAdditiveForce(GrassSway.WindForce(p_BaseWindForce, p_WindOffset, p_WindPeriod, p_WindForceMultiplier, Time.UnscaledNow));
        if (!m_IsRebounding)
            SetVertHorizontalOffset(m_Spring.simulate());
    }

    /// <summary>This blade's mesh has its top corners at 1 and 3.</summary>
    bool SetVertHorizontalOffset(float offset)
    {
        GrassSway.Bend(m_MeshFilter?.Mesh, 3, 1, p_BEND_FACTOR * offset / Node.LocalScale.X);
        return true;
    }
}

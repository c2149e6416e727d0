namespace Zingo.Undersea;

/// <summary>
/// A barrel that floats on the surface in a current of its own: when the character bumps into it, the current turns to
/// carry it away from the character, with a knock, and then eases back to what it was. Loading finds the current, the
/// buoyancy area "Effectors/BarrelBuoyancy2D", and takes two calls; every frame the area keeps under the barrel. The
/// character swims by no body of its own, so its reach meeting the barrel's box counts as a bump, and gives the barrel the
/// knock that a body would have given it.
/// </summary>
public sealed class CBarrelTriggerEntity : CTriggerEntity
{
    public enum LoadState { LoadData, Complete }

    public const string EffectorsName = "Effectors", BuoyancyName = "BarrelBuoyancy2D";

    // A current this close to its own strength is back to it.
    const float FlowTolerance = 0.001f;

    // How fast the character's knock sends the barrel on its way, in units a second.
    const float KnockSpeed = 1.5f;

    LoadState _loadState;
    Node? _buoyancyEffectorTrans;
    BuoyancyArea? _buoyancyEffector2D;
    float _defaultFlowMagnitude;
    CCharacterEntity? _character;
    bool _characterTouches;

    /// <summary>How fast the current comes back to its own strength, in units of strength a second.</summary>
    public float _flowSpeed = 0.25f;

    /// <summary>The current that carries the barrel, once found.</summary>
    public BuoyancyArea? Current => _buoyancyEffector2D;

    public float DefaultFlowMagnitude => _defaultFlowMagnitude;

    public override void Init() => _loadState = LoadState.LoadData;

    public override void Load()
    {
        if (_loadState == LoadState.Complete)
        {
            _isLoaded = true;
            return;
        }
        _buoyancyEffectorTrans = World.Find(EffectorsName)?.Children.FirstOrDefault(static child => child.Name == BuoyancyName);
        _buoyancyEffector2D = _buoyancyEffectorTrans?.Get<BuoyancyArea>();
        _defaultFlowMagnitude = _buoyancyEffector2D?.FlowMagnitude ?? 0;
        _loadState = LoadState.Complete;
    }

    public override void UpdateManually()
    {
        if (_buoyancyEffectorTrans is not { IsDestroyed: false } area || _buoyancyEffector2D is not { } current)
            return;
        _character ??= FindCharacter();
        bool touches = Touches(_character?.EffectTrigger, Node.Get<Collider>());
        if (touches && !_characterTouches)
            PushedBy(_character!.Node, knock: true);
        _characterTouches = touches;
        area.X = Node.X;
        float flow = current.FlowMagnitude;
        if (MathF.Abs(flow - _defaultFlowMagnitude) > FlowTolerance)
        {
            float step = _flowSpeed * Time.Delta;
            current.FlowMagnitude = _defaultFlowMagnitude >= flow
                ? MathF.Min(flow + step, _defaultFlowMagnitude) : MathF.Max(flow - step, _defaultFlowMagnitude);
        }
    }

    public override void DestroyOnExit() => (_buoyancyEffectorTrans, _buoyancyEffector2D, _character) = (null, null, null);

    protected override void OnBumpBegan(Bump bump)
    {
        if (bump.Other.Node.Tag == CTagLayerDataGubbly.PLAYER_TAG)
            PushedBy(bump.Other.Node, knock: false);
    }

    /// <summary>The current carries the barrel away from what pushed it, which knocks on it.</summary>
    void PushedBy(Node pusher, bool knock)
    {
        if (_buoyancyEffector2D is not { } current)
            return;
        float away = Node.X >= pusher.X ? 1 : -1;
        current.FlowMagnitude = MathF.Abs(_defaultFlowMagnitude) * away;
        if (knock && Node.Get<Body>() is { } body)
            body.Velocity = body.Velocity with { X = KnockSpeed * away };
        AudioManager.Play(CAudioNameCache.hit, 1);
    }

    public void SetLoadState(LoadState state) => _loadState = state;
}

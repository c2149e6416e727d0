namespace Zingo.Undersea;

/// <summary>
/// The two ropes of a clothing place, each a chain of links hung from its hook, which physics swings: it loads a step a
/// call (the link, then both chains), hangs an item between the chains' loose ends and, once the item has torn loose, joins
/// those ends to each other.
/// </summary>
public sealed class CRopeSystem(Node root) : CBaseComponent
{
    public enum LoadState { Data, Setup, Complete }

    public const string LinkPrefabPath = "Prefabs/Rope/Link";

    /// <summary>The links of both ropes together; each rope has half, the odd one dropped.</summary>
    const int NumOfLinks = 45;

    Node? _leftRopeGo, _rightRopeGo;
    Template? _linkPrefabGo;
    Body[] _leftRopeLinkRbs = [], _rightRopeLinkRbs = [];
    Hinge[] _leftRopeLinkHjs = [], _rightRopeLinkHjs = [];
    Hinge? _endsJoint;
    LoadState _loadState;

    public static int LinksPerRope => NumOfLinks / 2;

    public IReadOnlyList<Body> LeftLinks => _leftRopeLinkRbs;

    /// <summary>Whether the loose ends hang joined.</summary>
    public bool AreEndsJoined => _endsJoint is { IsDestroyed: false };

    bool IsBuilt => _leftRopeLinkRbs.Length > 0 && _rightRopeLinkRbs.Length > 0;

    public Vector2 RopeCenterPosition => _leftRopeGo is { } left && _rightRopeGo is { } right
        ? (left.Position.XY + right.Position.XY) / 2
        : Vector2.Zero;

    public override void Init() => _loadState = LoadState.Data;

    public override void Load()
    {
        switch (_loadState)
        {
            case LoadState.Data:
                _linkPrefabGo = Catalog.Current.Find<Template>(LinkPrefabPath);
                _loadState = LoadState.Setup;
                break;
            case LoadState.Setup:
                _leftRopeGo = UtilitiesGubbly.FindObjectChild(root, "LeftRope");
                _rightRopeGo = UtilitiesGubbly.FindObjectChild(root, "RightRope");
                (_leftRopeLinkRbs, _leftRopeLinkHjs) = BuildChain(_leftRopeGo);
                (_rightRopeLinkRbs, _rightRopeLinkHjs) = BuildChain(_rightRopeGo);
                _loadState = LoadState.Complete;
                break;
            default:
                _isLoaded = true;
                break;
        }
    }

    (Body[], Hinge[]) BuildChain(Node? rope)
    {
        if (_linkPrefabGo is null || UtilitiesGubbly.FindObjectChild(rope, "Hook") is not { } hook
            || hook.Get<Body>() is not { } hookBody || hook.Get<Hinge>() is null)
            return ([], []);
        var bodies = new Body[LinksPerRope];
        var hinges = new Hinge[LinksPerRope];
        var previous = hookBody;
        for (var i = 0; i < LinksPerRope; i++)
        {
            var link = hook.Add(_linkPrefabGo);
            var length = link.Get<Visual>()?.Bounds.Size.Y ?? 0;

            // Each link below the one before, so that the chain hangs straight from the start.
            link.LocalPosition -= new Vector3(0, i * length / hook.WorldScale.Y, 0);
            bodies[i] = link.Get<Body>() ?? link.Attach(new Body());
            hinges[i] = link.Get<Hinge>() ?? link.Attach(new Hinge());
            hinges[i].ConnectedBody = previous;
            previous = bodies[i];
        }
        var last = hinges[^1];
        (last.UsesMotor, last.UsesLimits, last.LowerAngle, last.UpperAngle) = (false, true, 0, 0);
        last.ConnectedAnchor = Vector2.Zero;
        return (bodies, hinges);
    }

    /// <summary>Hangs an item's two hinges on the chains' loose ends, and undoes a joining of those ends.</summary>
    public void ConnectToRopeLinks(IReadOnlyList<Hinge> iconHinges)
    {
        if (!IsBuilt || iconHinges.Count != 2)
            return;
        iconHinges[0].ConnectedBody = _leftRopeLinkRbs[^1];
        iconHinges[1].ConnectedBody = _rightRopeLinkRbs[^1];
        _endsJoint?.RemoveNow();
        _endsJoint = null;
    }

    /// <summary>Joins the loose ends, so that they hang together once the item has gone.</summary>
    public void ConnectAllLinks()
    {
        if (!IsBuilt || AreEndsJoined)
            return;
        _endsJoint = _rightRopeLinkRbs[^1].Node.Attach(new Hinge
        {
            FindsConnectedAnchor = false,
            ConnectedAnchor = Vector2.Zero,
            ConnectedBody = _leftRopeLinkRbs[^1],
        });
    }

    public void EnableRope(bool enable)
    {
        _leftRopeGo?.IsActive = enable;
        _rightRopeGo?.IsActive = enable;
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit() { }
}

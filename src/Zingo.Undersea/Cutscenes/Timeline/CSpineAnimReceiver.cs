namespace Zingo.Undersea;

/// <summary>Plays one animation of the figure of its track, mirrored or not, at a speed, and may put on another of its skins.</summary>
public sealed class CSpineAnimMarker : CBaseMarker
{
    public string? _animName { get; init; }

    public float _timeScale { get; init; } = 1;

    public bool _isFlippedX { get; init; }

    public bool _isLoop { get; init; }

    public bool _isClearState { get; init; }

    public bool _setToSetupPose { get; init; }

    public bool _isRandomSkin { get; init; }

    /// <summary>The figure the animation was written for; the receiver plays on whatever figure it has.</summary>
    public Rig? _skeDataAsset { get; init; }

    public string? AnimName => _animName;

    public float TimeScale => _timeScale;

    public bool IsFlippedX => _isFlippedX;

    public bool IsLoop => _isLoop;

    public bool IsClearState => _isClearState;

    public bool SetToSetupPose => _setToSetupPose;

    public bool IsRandomSkin => _isRandomSkin;

    public Rig? SkeDataAsset => _skeDataAsset;
}

/// <summary>
/// Plays what an animation marker says on the figure of its own object: first a new skin when it asks for one, drawn
/// without repeats until every other skin has been worn, then the animation on the first track, shown at once. On the
/// character, a reset of its pose puts its dress back on.
/// </summary>
public sealed class CSpineAnimReceiver : CBaseReceiver
{
    public const string PlayerTag = "Player";

    RigView? _skeAnim;
    List<string> _poolSkins = [];

    public override void Init() => (_skeAnim, _poolSkins) = (Node.Get<RigView>(), []);

    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is not CSpineAnimMarker own)
            return;
        if (own.IsRandomSkin)
            RandomSkin();
        if (string.IsNullOrEmpty(own.AnimName))
            return;
        ChangeAnim(own);
        if (own.IsClearState || own.SetToSetupPose)
            ReloadCharacterData();
        ForceUpdatingAnim(own.AnimName);
    }

    public void ChangeAnim(CSpineAnimMarker marker)
    {
        if (_skeAnim is null || string.IsNullOrEmpty(marker.AnimName))
            return;
        if (marker.IsClearState)
            _skeAnim.Clear();
        if (marker.SetToSetupPose)
            _skeAnim.ResetPose();
        var scale = Node.LocalScale;
        Node.LocalScale = scale with { X = marker.IsFlippedX ? -Math.Abs(scale.X) : Math.Abs(scale.X) };
        _skeAnim.TimeScale = marker.TimeScale;
        _skeAnim.Play(marker.AnimName, marker.IsLoop);
    }

    /// <summary>Puts the character's dress back on after a reset took it off.</summary>
    public void ReloadCharacterData()
    {
        if (Node.Parent is { Tag: PlayerTag } player)
            player.Get<CCharacterEntity>()?.SetupCharacterManually();
    }

    /// <summary>
    /// Shows the new animation's pose in this very frame: a figure that is switched off is moved on by the whole animation,
    /// so that it stands in its last pose, and one that runs is posed where it starts.
    /// </summary>
    public void ForceUpdatingAnim(string animName)
    {
        if (_skeAnim?.Rig is not { } rig || !rig.HasAnimation(animName))
            return;
        _skeAnim.Step(_skeAnim.IsRunning ? 0 : rig.DurationOf(animName));
    }

    public void RandomSkin()
    {
        if (_skeAnim?.Rig is null)
            return;
        if (_poolSkins.Count == 0)
            _poolSkins = GetSkins();
        if (_poolSkins.Count == 0)
            return;
        int pick = Rand.Range(0, _poolSkins.Count);
        var skin = _poolSkins[pick];
        _poolSkins.RemoveAt(pick);
        _skeAnim.Skin = skin;
    }

    /// <summary>Every skin of the figure but the one it wears and the default.</summary>
    List<string> GetSkins()
    {
        var current = _skeAnim!.Skin;
        return [.. _skeAnim.Rig!.SkinNames.Where(skin => skin != Rig.DefaultSkin && (string.IsNullOrEmpty(current) || skin != current))];
    }
}

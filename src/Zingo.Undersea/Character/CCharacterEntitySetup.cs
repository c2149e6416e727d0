namespace Zingo.Undersea;

/// <summary>
/// The character of the set-up, "MainCharacter", which has no swimming controller and plays its own figure's animations:
/// one name is set only once in a row, and nothing dresses it again afterwards.
/// </summary>
public sealed class CCharacterEntitySetup : CCharacterEntity
{
    RigView? _skeAnim;
    string _lastAnimName = "";

    /// <summary>The character's figure, once it was found.</summary>
    public RigView? Figure => _skeAnim;

    public override void Init()
    {
        base.Init();
        _skeAnim = FindSpineAnimation();
    }

    public override void AddCompleteAnimCallback(Action<RigPlay> callback)
    {
        if (_skeAnim is null)
            return;
        _skeAnim.Completed -= callback;
        _skeAnim.Completed += callback;
    }

    public override void ChangeAnim(string animation, bool isLoop, bool isClearState = false, bool isSetToSetupPose = false)
    {
        if (_skeAnim is null || (_lastAnimName != "" && _lastAnimName == animation))
            return;
        _lastAnimName = animation;
        if (isClearState)
            _skeAnim.Clear();
        if (isSetToSetupPose)
            _skeAnim.ResetPose();
        _skeAnim.Play(animation, isLoop);
    }
}

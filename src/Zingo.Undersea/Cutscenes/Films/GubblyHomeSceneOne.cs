namespace Zingo.Undersea;

/// <summary>
/// The film at home that the sea starts with: the character sleeps beside its house until the child taps, anywhere but
/// on a button, and then plays. A hand shows the tap on the sleeper now and then while it waits.
/// </summary>
public sealed class GubblyHomeSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    public const string HandName = TapHint.HandName;

    /// <summary>How long the child may look before the hand shows the tap, and again between its taps.</summary>
    const float HintSeconds = 2.5f;

    // On the sleeper's body, behind and below its face, so that the hand that reaches down to it leaves the face in view.
    static readonly Vector3 HandOffset = new(-0.9f, -0.7f, 0);

    readonly TapHint _hint = new(HintSeconds);

    protected override CutsceneState AfterSetup => CutsceneState.WaitForInput;

    static CCharacterEntity? Character => CEntityManager.Instance?.FindCharacterEntityByName(CEventManager.PlayerName);

    protected override void OnSetup()
    {
        _hint.Stop();
        Character?.ChangeAnim(SeaFilms.Asleep, isLoop: true);
    }

    public override void UpdateState()
    {
        bool waiting = _cutsceneState == CutsceneState.WaitForInput;
        if (waiting && Character is { } character)
            _hint.Wait(character.GetPosition(local: false) + HandOffset);
        base.UpdateState();
        if (waiting && _cutsceneState != CutsceneState.WaitForInput)
            _hint.Stop();
    }
}

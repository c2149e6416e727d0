namespace Zingo.Undersea;

/// <summary>
/// The film at home that the sea starts with: the character sleeps beside its house until the child taps, anywhere but
/// on a button, and then plays.
/// </summary>
public sealed class GubblyHomeSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    protected override CutsceneState AfterSetup => CutsceneState.WaitForInput;

    protected override void OnSetup() =>
        CEntityManager.Instance?.FindCharacterEntityByName(CEventManager.PlayerName)?.ChangeAnim(SeaFilms.Asleep, isLoop: true);
}

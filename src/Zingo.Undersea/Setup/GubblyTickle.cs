namespace Zingo.Undersea;

/// <summary>
/// Gubbly in the set-up, tapped, giggles and turns a happy somersault on its stage, then waits again; a tap while it still
/// laughs, or while it takes what it was given, changes nothing. Taps on any of its item triggers count.
/// </summary>
public sealed class GubblyTickle : Component, ITapHandler
{
    CCharacterEntitySetup? _character;

    public void OnTap(Pointer pointer)
    {
        if ((_character ??= Node.Get<CCharacterEntitySetup>()) is not { } character || IsBusy(character))
            return;
        character.AddCompleteAnimCallback(BackToWaiting);
        character.ChangeAnim(GubblyRigs.Tickled, isLoop: false);
    }

    /// <summary>Whether Gubbly is in the middle of a laugh or of taking a new thing, which a tap does not cut short.</summary>
    internal static bool IsBusy(CCharacterEntitySetup character) =>
        character.Figure is { Current: { IsComplete: false } play }
        && play.Name is GubblyRigs.Tickled or GubblyRigs.ChooseFun or GubblyRigs.ChooseSad or GubblyRigs.ChooseSad2;

    void BackToWaiting(RigPlay play)
    {
        if (play.Name == GubblyRigs.Tickled && _character is { } character)
            character.ChangeAnim(GubblyRigs.Wait, isLoop: true);
    }
}

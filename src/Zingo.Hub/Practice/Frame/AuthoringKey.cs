namespace Zingo.Hub.Practice;

/// <summary>
/// The keys with which a developer places items in their holders: U deals, S keeps the placements and P writes them.
/// </summary>
static class AuthoringKey
{
    public static bool Deal => Pressed(Key.U);
    public static bool Keep => Pressed(Key.S);
    public static bool Write => Pressed(Key.P);

    static bool Pressed(Key key) => Game.Current.Options.DeveloperMode && Input.KeyPressed(key);
}

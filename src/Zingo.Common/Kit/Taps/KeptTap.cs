namespace Zingo.Common;

/// <summary>
/// A tap that the game cannot take yet, as while a character is busy, kept for when it can: it sparkles where it went
/// down (<see cref="TapHeard"/>), and once the game is free again it is taken as if it had come then. Only the last is
/// kept, so a child who taps one thing and then another while waiting gets the last one.
/// </summary>
public sealed class KeptTap
{
    Action? kept;

    public bool IsKept => kept is not null;

    /// <summary>Keeps <paramref name="take"/>, the tap's move, in place of any kept before, and answers the tap.</summary>
    public void Keep(Action take)
    {
        kept = take;
        TapHeard.AtFinger();
    }

    public void Forget() => kept = null;

    /// <summary>Takes the kept tap, if there is one, once: true if one was taken.</summary>
    public bool TakeKept()
    {
        if (kept is not { } take)
            return false;
        kept = null;
        take();
        return true;
    }
}

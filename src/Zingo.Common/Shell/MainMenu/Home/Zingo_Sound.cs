namespace Zingo.Common;

/// <summary>Lets one idle figure of the home island be heard at a time, and chooses another now and then.</summary>
public sealed class Zingo_Sound : Component
{
    public List<Zingo_Base> p_ZingoCharacters = [];

    /// <summary>Seconds between two choices.</summary>
    public float delayActive;

    readonly Timer timer = new();
    bool enableUpdate = true;

    public void Active() => enableUpdate = true;

    public void Deactive()
    {
        enableUpdate = false;
        Mute(p_ZingoCharacters);
    }

    protected override void OnFirstFrame() => timer.SetCountDown(0);

    protected override void OnUpdate()
    {
        if (!enableUpdate || !timer.TickEvery(delayActive))
            return;
        var idle = p_ZingoCharacters.FindAll(static figure => !figure.PlayingTapAnim);
        Mute(idle);
        Utilities.Random(idle)?.Voice?.UnMute();
    }

    static void Mute(List<Zingo_Base> figures) => figures.ForEach(static figure => figure.Voice?.Mute());
}

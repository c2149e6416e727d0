namespace Zingo.Mechanics.Films;

/// <summary>Fades a story's picture and music in and out, and sets off its effects on cue.</summary>
public sealed class StoryProjector : Component
{
    public const string BurstCue = "Burst";
    public const int VeilOrder = 100;

    const float FadeSeconds = 0.35f;

    public List<Burst> Bursts = [];
    public SpriteView Veil = null!;
    public SoundSource Music = null!;

    /// <summary>
    /// Whether the picture fades in from cream and out to it. A film that plays inside a scene, between other things on
    /// its screen, cuts in and stays on its last frame, so that the screen never stands blank; its music fades all the same.
    /// </summary>
    public bool Veiled { get; set; } = true;

    RigView film = null!;
    float fullVolume;
    bool holding;

    protected override void OnCreated()
    {
        (film, fullVolume) = (Require<RigView>(), Music.Volume);
        film.Cued += cue =>
        {
            if (cue.Name == BurstCue && Bursts[int.Parse(cue.Text)] is var burst)
                burst.Effect.Play(burst.At, burst.Size);
        };
    }

    /// <summary>
    /// Lifts the veil for good and leaves the film's last frame in view, silent, as a screen that stays on after the story
    /// shows it under its own buttons.
    /// </summary>
    public void HoldLastFrame()
    {
        holding = true;
        (Veil.Alpha, Veil.Hidden, Music.Volume) = (0, true, 0);
    }

    protected override void OnLateUpdate()
    {
        if (holding || film.Current is not { } play)
            return;
        // A film of several acts fades in only as its first begins and out only as its last ends.
        var acts = film.Rig?.AnimationNames ?? [];
        var sinceStart = acts.Count == 0 || play.Name == acts[0] ? play.AnimationTime : FadeSeconds;
        var untilEnd = acts.Count == 0 || play.Name == acts[^1] ? play.Duration - play.AnimationTime : FadeSeconds;
        var shown = Math.Clamp(Math.Min(sinceStart, untilEnd) / FadeSeconds, 0, 1);
        var veiled = Veiled ? 1 - shown : 0;
        (Veil.Alpha, Veil.Hidden, Music.Volume) = (veiled, veiled == 0, fullVolume * shown);
    }

    /// <summary>An effect and where it goes off.</summary>
    public sealed record Burst(Effect Effect, Vector2 At, float Size);
}

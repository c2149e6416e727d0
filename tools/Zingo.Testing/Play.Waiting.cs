using System.Runtime.CompilerServices;
using Zingo.Common;

namespace Zingo.Testing;

// Letting game time pass. Seconds are those of the unscaled clock.
public sealed partial class Play
{
    public const float Patience = 30;

    readonly List<string> sounds = [];
    int soundsBeforeTouch;

    /// <summary>The name of every sound that has started, in order.</summary>
    public IReadOnlyList<string> Sounds => sounds;

    /// <summary>The sounds that have started since a finger or a key last went down.</summary>
    public IReadOnlyList<string> SoundsSinceTouch => sounds[soundsBeforeTouch..];

    /// <summary>Whether the open scene has loaded, the curtain is open and input is switched on.</summary>
    public bool IsReady => Obstacle is null;

    /// <summary>
    /// Whether the open scene is still loading: it opens its curtain itself, once what it loads is ready, and has not yet
    /// asked for it to open, whether a curtain covers it or not.
    /// </summary>
    public bool IsLoading
    {
        get
        {
            game.MakeCurrent();
            return World.Stage is { } stage && CurtainOpener.IsStillLoading(stage);
        }
    }

    /// <summary>What keeps a child from playing, if anything does.</summary>
    internal string? Obstacle
    {
        get
        {
            game.MakeCurrent();
            if (IsLoading)
                return "the scene is still loading";
            if (World.Persistent.GetInChildren<ICurtain>() is { IsClosed: true })
                return "the curtain is closed";
            return PointerEvents.Enabled && CGameMasterInput.AllowMasterInput ? null : "input is switched off";
        }
    }

    public Play Wait(float seconds) => Frames(FramesIn(seconds));

    public Play Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Step();
        return this;
    }

    /// <summary>Plays on until the condition holds, and fails if it does not in time.</summary>
    public Play Until(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what.Replace("() => ", "")}.");

    /// <summary>Plays on until the condition holds or the time is up, and says which.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        game.MakeCurrent();
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Waits for the curtain to open and input to come on; a touch before that is lost, as a child's would be.</summary>
    public Play UntilReady(float seconds = Patience) => Until(() => IsReady, seconds, "play to begin");

    public Play UntilScene(string name, float seconds = Patience) => Until(() => Scene == name, seconds, $"the scene \"{name}\"");

    /// <summary>Waits for a sound to start; one that started since the last touch counts.</summary>
    public Play UntilSound(string name, float seconds = Patience) => Until(() => Heard(name), seconds, $"the sound \"{name}\"");

    /// <summary>Waits for an active object of this name or path.</summary>
    public Play UntilObject(string nameOrPath, float seconds = Patience) =>
        TryUntil(() => Has(nameOrPath), seconds) ? this : throw Failure($"Waited {seconds} s in vain. {WhyAbsent(nameOrPath)}");

    /// <summary>Waits until no object of this name or path is active.</summary>
    public Play UntilGone(string nameOrPath, float seconds = Patience) => Until(() => !Has(nameOrPath), seconds, $"\"{nameOrPath}\" to go");

    /// <summary>Whether the sound has started since the last touch.</summary>
    public bool Heard(string name) =>
        sounds.FindIndex(soundsBeforeTouch, sound => sound.Equals(name, StringComparison.OrdinalIgnoreCase)) >= 0;

    static int FramesIn(float seconds) => Math.Max(0, Maths.Round(seconds * Time.FramesPerSecond));
}

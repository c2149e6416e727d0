using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The moves, helpers and things that several of the animals' films share.</summary>
static class StoryPieces
{
    /// <summary>A pull on a rope or a thorn: lean back, and forward again.</summary>
    public static Motion Heave => Gestures.Bend((0, 0), (0.25, 12), (0.6, 0)) & Gestures.Step((0, 0), (0.25, 0.04), (0.6, 0));

    /// <summary>One blow of a hammer or a stick.</summary>
    public static Motion Swing => Gestures.RaiseRight((0.12, 100), (0.3, 0)) & Tap;

    /// <summary>The bot with something of the stories' own in its hand.</summary>
    public static Rig BotWith(string drawing, float height, float x = 0, float y = -20) =>
        Cast.Bot.Attach("hand_right", Rig.From($"stories/{drawing}"), x, y, height, name: drawing);

    /// <summary>The helper walks in from the right, out of the wings, to stand at this place.</summary>
    public static Beat ComesIn(double at, float to, float seconds = 2.8f) => (at, Go(Walk, seconds, to - Wings));

    /// <summary>Claps at the happy end, with the crowd cheering.</summary>
    public static Beat Cheers(double at) => (at, Clap.For(2), "Cheering");

    /// <summary>A thing thrown along an arc to an offset, spinning as it goes.</summary>
    public static Motion Toss(float x, float y, float height = 160, float seconds = 0.8f) =>
        Arc(Whole, x, y, height, seconds) & Turn(Whole, (seconds, x > 0 ? -360 : 360));

    /// <summary>Floats on water, rocking and bobbing, for so long.</summary>
    public static Motion Afloat(float seconds) => (Bob(Whole, 6, 1.4f) & Rock(Whole, 5, 1.8f)).For(seconds);

    /// <summary>The storyteller's five lines at the times that most of the films keep.</summary>
    public static Story ToldAsUsual(this Story story) => story.Told(0.6f, 5.6f, 9.8f, 13.8f, 18.2f);
}

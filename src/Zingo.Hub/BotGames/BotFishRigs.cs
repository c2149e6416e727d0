using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Hub.BotGames;

/// <summary>The cheeky bot fish on legs, and the motions that its roles share.</summary>
static class BotFishRigs
{
    public static Rig Fish => Rig.From("hub/botgames/bot-fish").WithFace(-34, 12, 92).Hiding("brows");

    public static Motion Wait =>
        Moves.Blink & Jiggle(AboveGround, 0.03f, 1.4f) & Rock("tail", 14, 0.7f) & Rock("fin_top", 6, 1.4f);

    /// <summary>Stamps and shakes its fists.</summary>
    public static Motion Rage => Reveal("brows").Held() & Face.Mouths(0.15f, "open", "sad") & Cue("AUDIO_Fish-Fume")
        & (Rise(0, 0.12, 0) & Stretch(0.9, 1.08, 0.9) & RaiseArms(60, 130, 60)).Lasting(0.3f).Times(4);
}

/*
 * Defines two rigs that work as one: the bomb carries the blast as an attachment named "blast".
 * Playing either effect on the bomb hides its body and performs the animation of the same name on
 * the blast. The blast's parts start hidden, so each motion reveals what it moves.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Hub.BotGames;

/// <summary>The animations of bombs and their blasts.</summary>
public enum BombAnim { Bom_Wait, Effect_Boom, Effect_Smoke }

/// <summary>A friendly bomb, and the comic blast that it goes up in.</summary>
public sealed class BombRigs : RigSet
{
    const int Puffs = 7;

    /// <summary>Invisible until it plays.</summary>
    public static Rig Blast => blast.Value;
    /// <summary>
    /// The smoke runs 0.8 seconds, so the full boom ends at 0.92.
    /// </summary>
    static readonly Remade<Rig> blast = new(() => Rig.From("hub/botgames/blast").Hiding("smoke", "flash", "stars")
        .Animation(BombAnim.Effect_Boom, Flash, Smoke.After(0.12f))
        .Animation(BombAnim.Effect_Smoke, Smoke));

    public static Rig Bomb => bomb.Value;
    static readonly Remade<Rig> bomb = new(() => Rig.From("hub/botgames/bomb").Attach("root", Blast, height: 760, name: "blast")
        .Animation(BombAnim.Bom_Wait, Jiggle("body", 0.025f, 0.9f), Spin("spark", 0.9f), Pulse("spark", 0.3f, 0.15f))
        .Animation(BombAnim.Effect_Boom, GoUpIn(BombAnim.Effect_Boom), Cue("AUDIO_Explosion-blast-2"))
        .Animation(BombAnim.Effect_Smoke, GoUpIn(BombAnim.Effect_Smoke)));

    static Motion Flash => Reveal("flash") & Reveal("stars")
        & Size("flash", (0, 0.2), (0.14, 1.1, Ease.OutQuad), (0.3, 1), (0.48, 0, Ease.InQuad)) & Turn("flash", (0.48, 25))
        & Size("stars", (0, 0.2), (0.75, 1.4, Ease.OutCubic)) & Turn("stars", (0.75, -30)) & Fade("stars", (0.5, 1), (0.75, 0));

    /// <summary>
    /// Puffs vanish at staggered times: puff 3 at 0.65 seconds, puff 4 at 0.8.
    /// </summary>
    static Motion Smoke => Reveal("smoke") & Size("smoke", (0, 0.5), (0.8, 1.3, Ease.OutCubic))
        & Together(Enumerable.Range(1, Puffs).Select(puff =>
            Size($"puff_{puff}", (0, 0.3), (0.12, 1.1), (0.3, 1), (0.8 - 0.05 * (puff % 4), 0))));

    /// <summary>
    /// The effect must also be an animation of Blast, which has no Bom_Wait.
    /// </summary>
    static Motion GoUpIn(BombAnim effect) => Hide("body") & Perform(effect.ToString()).On("blast");
}

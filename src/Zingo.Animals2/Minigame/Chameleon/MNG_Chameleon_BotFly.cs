using static Zingo.Animals2.BOT_FLY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// A flying bot of the chameleon's game: of <see cref="id"/> 1 it reels when licked and flies on, of 2 it takes fright
/// and drops off the screen. It buzzes now and then as it flies, one of two buzzes at the end of each flight loop.
/// </summary>
public sealed class MNG_Chameleon_BotFly : Component
{
    public int id = 1;
    public RigView skeAnim = null!;
    public SoundSource? soundFly1, soundFly2;
    public float normalSpeed = 200;
    public float fallSpeed = 450;

    /// <summary>Licked, and deaf to the tongue until it flies on again or is sent in anew.</summary>
    public bool isGoingDown;

    protected override void OnCreated() => skeAnim.Completed += Buzz;

    void Buzz(RigPlay play)
    {
        if (skeAnim.Animation != nameof(Char_Bot_Fly))
            return;
        var buzz = Rand.Range(0f, 1f) > 0.5f ? soundFly1 : soundFly2;
        buzz?.Play();
    }
}

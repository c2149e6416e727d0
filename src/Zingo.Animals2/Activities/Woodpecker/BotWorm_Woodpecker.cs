using static Zingo.Animals2.NameAnimCollection.Woodpecker.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The worm who lives in the big flower: now and then he comes out, nibbles a petal and goes back in. The woodpecker that
/// pecks at the flower catches him.
/// </summary>
/// <remarks>
/// Inside, a countdown of <see cref="timePerReplay"/> runs; then he comes out ("Bot_Sau_Out"), nibbles <see cref="numLoop"/>
/// + 1 times ("Bot_Sau_Wait") and goes in ("Bot_Sau_In"). <see cref="HitBotWorm"/> catches him: out, at once
/// ("Bot_Sau_Final", and the catch goes on); inside or coming out, once he is out. After the catch he stays inside for a
/// countdown again.
/// </remarks>
public sealed class BotWorm_Woodpecker : RestingLoop
{
    /// <summary>The woodpecker's catch, waiting for the worm to be out.</summary>
    public Action? callback;

    /// <summary>He came out by himself, rather than for a catch.</summary>
    public bool isWaitting = true;

    static readonly (float Above, string Sound)[] Nibbles = [(0.66f, "Eating-cut-B"), (0.33f, "Eat-Umm-B"), (-1, "Eat-Yummy-B")];

    RigView View => spineObject.skeAnimation;

    protected override string FirstAnimation => nameof(Bot_Sau_Out);

    protected override void OnBurst() => isWaitting = true;

    /// <summary>The woodpecker pecks at the flower: the worm is caught as soon as he is out, and the catch goes on then.</summary>
    public void HitBotWorm(Action then)
    {
        isAnimFinish = false;
        switch (View.Animation)
        {
            case nameof(Bot_Sau_Wait):
                spineObject.ChangeAnim(nameof(Bot_Sau_Final), loop: false);
                then();
                break;
            case nameof(Bot_Sau_Out) when View.TimeScale != 0 && View.Current is { IsComplete: false }:
                // Already on his way out: he is caught once he is.
                isWaitting = false;
                callback = then;
                break;
            default:
                isWaitting = false;
                callback = then;
                spineObject.ChangeAnim(nameof(Bot_Sau_Out), loop: false);
                break;
        }
    }

    protected override void OnPlayEnded(string name)
    {
        if (stopAnim)
            return;
        switch (name)
        {
            case nameof(Bot_Sau_Wait):
                if (numLoop < ++numLoopRun)
                    spineObject.ChangeAnim(nameof(Bot_Sau_In), loop: false);
                else
                    spineObject.ChangeAnim(nameof(Bot_Sau_Wait), loop: false);
                break;
            case nameof(Bot_Sau_Out) when isWaitting:
                numLoopRun = 0;
                spineObject.ChangeAnim(nameof(Bot_Sau_Wait), loop: false);
                var r = Rand.Range(0f, 1f);
                AudioManager.Play(Array.Find(Nibbles, nibble => r > nibble.Above).Sound);
                break;
            case nameof(Bot_Sau_Out):
                spineObject.ChangeAnim(nameof(Bot_Sau_Final), loop: false);
                var catchIt = callback;
                callback = null;
                catchIt?.Invoke();
                break;
            case nameof(Bot_Sau_In) or nameof(Bot_Sau_Final):
                isAnimFinish = true;
                runtime.SetCountDown(timePerReplay);
                break;
        }
    }
}

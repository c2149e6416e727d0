using static Zingo.Animals2.CHAMELEON_MINI_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The chameleon's cheer in the flies game, on its head: the figure gulps each fly down, and once this component is
/// switched on it cheers for good.
/// </summary>
public sealed class ChameleonCheer : Component
{
    public RigView figure = null!;

    protected override void OnEnabled() => figure.Play(nameof(Cham_Mini_Win), loop: true);

    /// <summary>A gulp, and back to breathing, unless the cheer has begun.</summary>
    public void Gulp()
    {
        if (!IsEnabled)
            figure.Play(nameof(Cham_Mini_Gulp), nameof(Cham_Mini_Idle));
    }
}

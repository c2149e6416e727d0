namespace Zingo.Animals1;

/// <summary>A star over the bowls: a tap on it, while the fish rests, leaps the fish; a good leap through it takes it.</summary>
public sealed class MNG_Fish_Star : FishBowlStar, ITapHandler
{
    public void OnTap(Pointer pointer) => (controller as MNG_Fish_Controller)?.OnStarTapped();
}

namespace Zingo.Animals1;

/// <summary>On the dog of the digging game: a tap on it asks the game for the dog's little reaction.</summary>
public sealed class DogMNGController : Component, ITapHandler
{
    public MNG_Dog manager = null!;

    public void OnTap(Pointer pointer) => manager.PlayAnimTapDog();
}

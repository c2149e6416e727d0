namespace Zingo.Animals1;

/// <summary>
/// On the dog of the digging game: a tap on it asks the game for the dog's little reaction, unless the dog stands over a
/// mound still to be dug, where the tap lands: then it is that mound's tap, as the child meant it.
/// </summary>
public sealed class DogMNGController : Component, ITapHandler
{
    public MNG_Dog manager = null!;

    public void OnTap(Pointer pointer)
    {
        if (Camera.Showing(Node) is { } camera && manager.MoundAt(camera.ScreenToWorld(pointer.Position).XY) is { } mound)
            mound.Touch();
        else
            manager.PlayAnimTapDog();
    }
}

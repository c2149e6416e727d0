namespace Zingo.Animals1;

/// <summary>
/// On the dog of the digging game: a tap on it asks the game for the dog's little reaction, unless the dog stands over a
/// mound still to be dug and the tap lands on that mound or on the dog's body below its head: then it is that mound's tap,
/// as the child meant it.
/// </summary>
public sealed class DogMNGController : Component, ITapHandler
{
    public MNG_Dog manager = null!;

    public void OnTap(Pointer pointer)
    {
        if (Camera.Showing(Node) is { } camera && camera.ScreenToWorld(pointer.Position).XY is var at
            && (manager.MoundAt(at) ?? manager.MoundUnderDog(at)) is { } mound)
            mound.Touch();
        else
            manager.PlayAnimTapDog();
    }
}

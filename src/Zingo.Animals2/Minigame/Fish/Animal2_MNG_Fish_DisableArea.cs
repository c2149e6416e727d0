namespace Zingo.Animals2;

/// <summary>The catch below the view: a fish that falls into it is put back over its bowl.</summary>
public sealed class Animal2_MNG_Fish_DisableArea : Component
{
    public Animal2_MNG_Fish_Controller controller = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Animal2_MNG_Fish_Controller.PlayerTag)
            controller.RespawnFish();
    }
}

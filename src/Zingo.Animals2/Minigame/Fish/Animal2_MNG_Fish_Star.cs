namespace Zingo.Animals2;

/// <summary>A star over the bowls: a fish passing through it on a good leap takes it, swells in a bounce and leaps on.</summary>
public sealed class Animal2_MNG_Fish_Star : Component
{
    public Animal2_MNG_Fish_Controller controller = null!;

    /// <summary>What shows where the star was taken.</summary>
    public Node? Effect;

    /// <summary>The pace of the fish's bounce: its beats last this many times their length.</summary>
    public float Speed = 0.8f;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node == controller.fishGo)
            controller.TakeStar(Node, Effect, Speed);
    }
}

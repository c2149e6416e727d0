namespace Zingo.Hub.ShapeUfo;

/// <summary>A bolt that flies along its own down axis and turns the first fleeing animal that it hits into a shape.</summary>
public sealed class ElectricAmmo : Component
{
    public const string TargetTag = "Player";

    public float p_speed = 1000;
    public bool isDestroy;

    public void Fire() => (isDestroy, Node.IsActive) = (false, true);

    protected override void OnPhysicsStep() => Node.Position -= Node.Up * p_speed * Time.Delta;

    protected override void OnTriggerEntered(Collider other)
    {
        if (isDestroy)
            return;
        if (other.Node.Tag == TargetTag && other.Node.Parent?.Get<AnimalShapeBase>() is { invulnerable: false } animal
            && animal.Node.Y < animal.untouchable.Y)
        {
            animal.isScaring = false;
            animal.TurnIntoShape();
            UseUp();
        }
        else if (other.Node.Tag == CTagLayerData.DISABLE_TAG)
        {
            UseUp();
        }
    }

    void UseUp() => (isDestroy, Node.IsActive) = (true, false);
}

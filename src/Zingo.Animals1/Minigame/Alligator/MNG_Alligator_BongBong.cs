namespace Zingo.Animals1;

/// <summary>
/// One foam bubble on a dirt spot of the alligator. It takes a number of water hits; each fades it, and once it has taken
/// them all it is gone, though it stays where it was, clear, and takes further hits.
/// </summary>
public sealed class MNG_Alligator_BongBong : Component
{
    public SpriteView sprite = null!;
    public float maxHealthPoint = 1;
    public float currentHealthPoint;
    public bool isActive;

    /// <summary>Comes when the spot first shows the bubble.</summary>
    protected override void OnCreated()
    {
        currentHealthPoint = maxHealthPoint;
        UpdateStatus();
    }

    public void Hit(float damage)
    {
        currentHealthPoint -= damage;
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        var left = currentHealthPoint / maxHealthPoint;
        isActive = left > 0;
        sprite.Color = Color.White.WithAlpha(left > 0 ? left : 0);
    }
}

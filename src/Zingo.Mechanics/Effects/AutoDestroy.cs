namespace Zingo.Mechanics.Effects;

/// <summary>Destroys its node some time after it is armed.</summary>
public sealed class AutoDestroy : Component
{
    readonly Timer life = new();
    bool armed;

    public void SetTimeDestroy(float seconds)
    {
        life.SetCountDown(seconds);
        armed = true;
    }

    protected override void OnUpdate()
    {
        if (armed && life.Tick())
            Node.Destroy();
    }
}

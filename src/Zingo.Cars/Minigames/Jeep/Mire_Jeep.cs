namespace Zingo.Cars;

/// <summary>A mud patch on the jeep's track: whatever drives into it splashes the mud up for a second.</summary>
public sealed class Mire_Jeep : Component
{
    public const string SplashSound = "Mud-Splash";
    const float SplashSeconds = 1;

    public Node? p_effectMireObject;

    protected override void OnTriggerEntered(Collider other)
    {
        if (p_effectMireObject is not { } splash || splash.IsActive)
            return;
        splash.IsActive = true;
        AudioManager.Play(SplashSound);
        After(SplashSeconds, () => splash.IsActive = false);
    }
}

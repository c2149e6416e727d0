namespace Zingo.Cars;

/// <summary>
/// A vehicle outside the games, as on the choice's pads: it idles, drives or cheers by its vehicle's "Idle", "Run" and
/// "Fun", and shows itself and its success's effects, which are hidden from its first frame until asked for.
/// </summary>
public sealed class CarTruck : Component
{
    public CAR_TYPE p_carType;
    public RigView p_skeAnim = null!;
    public List<Node> p_effects = [];

    protected override void OnFirstFrame()
    {
        SetAnimIdle();
        HideEffect();
    }

    public void SetAnimIdle() => ChangeAnim("Idle", loop: true);

    public void SetAnimRun() => ChangeAnim("Run", loop: true);

    public void SetAnimFun() => ChangeAnim("Fun", loop: true);

    /// <summary>Plays one of the vehicle's animations; a vehicle outside the twelve plays nothing.</summary>
    public void ChangeAnim(string name, bool loop)
    {
        if ((int)p_carType is >= 0 and < 12)
            p_skeAnim.Play(name, loop);
    }

    public void ShowCar() => Node.IsActive = p_skeAnim.Node.IsActive = true;

    public void HideCar() => Node.IsActive = p_skeAnim.Node.IsActive = false;

    public void ShowEffect() => p_effects.ForEach(effect => effect.IsActive = true);

    public void HideEffect() => p_effects.ForEach(effect => effect.IsActive = false);
}

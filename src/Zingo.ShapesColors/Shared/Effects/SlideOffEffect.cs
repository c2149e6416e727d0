namespace Zingo.ShapesColors.Shared;

/// <summary>
/// Sweeps its object off the screen to the left: from the middle of the world, faster and faster, in 60 physics steps;
/// then says so and is gone.
/// </summary>
sealed class SlideOffEffect : Component
{
    const int Steps = 60;
    const float FirstStep = 0.5f, Doubles = 20, Pause = 0.1f;

    public event Action OnFinishEffect = () => { };

    public void MoveOverScreen() => Run(Slide());

    IEnumerable<Wait> Slide()
    {
        float step = FirstStep;
        yield return Wait.Seconds(Pause);
        Node.Position = Vector3.Zero;
        yield return Wait.PhysicsStep;
        for (int i = 0; i < Steps; i++)
        {
            Node.Position -= new Vector3(step, 0, 0);
            if (step < Doubles)
                step *= 2;
            yield return Wait.PhysicsStep;
        }
        OnFinishEffect();
        Node.Destroy();
    }
}

namespace Zingo.Common;

/// <summary>Shows a small effect under the finger at every touch, from the current one of several sets.</summary>
public sealed class EffectTapScreenManager : CGenericSingleton<EffectTapScreenManager>
{
    public const string TapSound = "Take";

    public List<PoolEffectManager> effectTapManagers = [];
    public int currentEffectIndex;

    /// <summary>Set by scenes that decide for themselves which touches show an effect.</summary>
    public bool turnOff;

    public PoolEffectManager currentManager => effectTapManagers[currentEffectIndex];

    /// <summary>Shows the effect with its sound, whether touches show it or not.</summary>
    public void ShowEffect(Vector3 position, Vector3 size)
    {
        AudioManager.Play(TapSound);
        currentManager.ShowEffect(position, size);
    }

    public void TurnOffAutoInit() => turnOff = true;

    public void TurnOnAutoInit() => turnOff = false;

    public void TurnOnOff() => turnOff = !turnOff;

    public void NextEffect() => Choose(currentEffectIndex + 1);

    public void PrevEffect() => Choose(currentEffectIndex - 1);

    protected override void OnFirstFrame() => Choose(currentEffectIndex);

    protected override void OnUpdate()
    {
        if (!turnOff && Input.Pressed && Camera.FindMain() is { } camera)
            currentManager.ShowEffect(camera.ScreenToWorld(Input.Position) with { Z = Node.Position.Z }, Vector3.One);
    }

    void Choose(int index)
    {
        currentEffectIndex = Maths.Repeat(index, effectTapManagers.Count);
        foreach (var pool in effectTapManagers)
            pool.Node.IsActive = pool == currentManager;
    }
}

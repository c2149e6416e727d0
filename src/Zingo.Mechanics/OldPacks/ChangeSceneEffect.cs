namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// A wipe over the whole screen made of a run of pictures, each shown in turn for an equal share of the wipe's time on
/// the real clock; then it tells <see cref="OnFinishedEffect"/> and goes.
/// </summary>
public sealed class ChangeSceneEffect : Component
{
    public const float Seconds = 1;

    public event Action? OnFinishedEffect;

    public List<Sprite> m_listEffectTexture = [];

    /// <summary>The wipe's time, a second at least.</summary>
    public float m_fTime;

    /// <summary>The picture that shows the run.</summary>
    public SpriteView? m_MainMaterial;

    protected override void OnCreated()
    {
        m_fTime = Math.Max(m_fTime, Seconds);
        m_MainMaterial = Node.Get<SpriteView>();
    }

    public void PlayEffect() => Run(RunEffect(Seconds));

    public IEnumerable<Wait> RunEffect(float time)
    {
        foreach (var picture in m_listEffectTexture)
        {
            m_MainMaterial?.Sprite = picture;
            yield return Wait.RealSeconds(time / m_listEffectTexture.Count);
        }
        OnFinishedEffect?.Invoke();
        Node.Destroy();
    }
}

/// <summary>Puts its node away as soon as a scene change through <see cref="SceneController.ChangeScene"/> begins.</summary>
public sealed class DestroyChangeScene : Component
{
    protected override void OnFirstFrame() => SceneController.OnChangeScene += Leave;

    protected override void OnDestroyed() => SceneController.OnChangeScene -= Leave;

    void Leave()
    {
        if (Node.IsAlive())
            Node.Destroy();
    }
}

/// <summary>
/// "UI/MaskFadeScene": the wipe between the older packs' scenes, eight pictures of a band of light that sweeps across a
/// warm sky of stars, on a canvas above everything else, the curtains too.
/// </summary>
sealed class MaskFadeSceneTemplate() : Template(SceneController.WipeLoader.EffectPath)
{
    public const int Pictures = 8;
    const int CanvasOrder = 30100;

    protected override void Build(Node root)
    {
        root.AsCanvas(new() { SortingLayer = "UI", Order = CanvasOrder, CatchesPointer = false });
        List<Sprite> pictures = [.. Enumerable.Range(1, Pictures).Select(i => Sprite.Named($"oldpacks/wipe-{i}"))];
        root.Sprite(pictures[0]).With(new ChangeSceneEffect { m_listEffectTexture = pictures });
    }
}

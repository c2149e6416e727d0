namespace Zingo.ShapesColors.Shared;

/// <summary>The scene's memory helper: it lets go of pictures and sounds that nothing uses any more.</summary>
public sealed class GC : Component
{
    static readonly Slot<GC?> instance = new(() => null);

    public static GC? Instance => instance.Value;

    protected override void OnFirstFrame() => instance.Value = this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    public void ClearMemory() => Scenes.ReleaseUnusedMemory();

    /// <summary>Leaves the node as it is: its pictures go with it.</summary>
    public void SetNullObject(Node node)
    {
    }

    /// <summary>Leaves the node as it is.</summary>
    public void SetNoneMaterialForObject(Node node)
    {
    }

    /// <summary>Leaves the node as it is.</summary>
    public void SetNoneMaterialIamgeAssetLoad(Node node)
    {
    }
}

/// <summary>Hands its node to the scene's <see cref="GC"/> when it goes.</summary>
public sealed class SetNullSpineObject : Component
{
    protected override void OnDestroyed() => GC.Instance?.SetNullObject(Node);
}

/// <summary>Opens the older pack's scene "Intro" in the background as soon as the scene starts.</summary>
public sealed class CacheScene : Component
{
    public const string IntroScene = "Intro";

    protected override void OnFirstFrame()
    {
        if (Scenes.Exists(IntroScene))
            Scenes.LoadGradually(IntroScene);
        else
            Log.Info($"[CacheScene] - No scene {IntroScene}");
    }
}

/// <summary>Shows its objects each time a scene has loaded, those of them that are still there.</summary>
public sealed class OnLoadScene : Component
{
    public Node?[] m_ActiveOnLoadedObject = [];

    protected override void OnCreated() => Scenes.Loaded.Listen(Loaded);

    protected override void OnDestroyed() => Scenes.Loaded.Forget(Loaded);

    void Loaded(Scene _)
    {
        foreach (var node in m_ActiveOnLoadedObject)
        {
            if (node is { IsDestroyed: false })
                node.IsActive = true;
        }
    }
}

/// <summary>Sizes the camera on its node so that it sees the same width on every screen: 8/3 of the target, 2048 by default.</summary>
public sealed class CameraMultiResolutionColor : Component
{
    public float _target_resolution_ = 768;

    protected override void OnFirstFrame() => Get<Camera>()?.HalfHeight = HalfHeightFor(_target_resolution_, Screen.Width, Screen.Height);

    public static float HalfHeightFor(float target, float width, float height) => target * (height * 16 / width) / 12;
}

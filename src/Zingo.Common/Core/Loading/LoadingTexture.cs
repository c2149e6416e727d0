using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zingo.Common;

/// <summary>
/// The older packs' loading screen: it decodes one picture a frame behind a progress bar, reports each by its number from 1,
/// plays the pack's sound, reports the end, and hides the screen a frame later.
/// </summary>
public sealed class LoadingTexture : Component
{
    const string SoundConfigPath = "Configs/__sound_config";

    static readonly Slot<LoadingTexture?> instance = new();

    /// <summary>The bar, at its full size and pivoted at its centre.</summary>
    public SpriteView? m_MeshLoadingBarHide;
    public Node? m_gLoadingSlider;
    public Node? m_gLoadingScreen;

    /// <summary>The pictures: PNG, JPEG or drawings. The three lists below run parallel to it.</summary>
    public List<ContentFile> m_ListTextAssetTexture = [];
    public List<string> m_listNameTextAssetTexture = [];
    public List<Vector2> m_ListSizeTex = [];
    public List<bool>? m_listIsSprite;

    readonly List<Texture> m_ListTexture = [];
    readonly List<Sprite?> m_listSprite = [];
    Vector2 m_v3OriginScaleMesh;
    Vector2 m_v3OriginPositionMesh;
    Vector2 m_v3OriginPositionLoadingBarSlider;
    Routine? loading;

    public event Action? OnLoadingComplete;

    public event Action<int>? OnLoadStepbyStep;

    public static LoadingTexture? Instance => instance.Value;

    public bool IsLoadingComplete { get; private set; }

    public Texture GetTex(int number) => m_ListTexture[number - 1];

    public Texture GetTex(int number, out Vector2 size)
    {
        size = GetSize(number);
        return GetTex(number);
    }

    public Sprite? GetSpr(int number) => m_listSprite.ElementAtOrDefault(number - 1);

    public Vector2 GetSize(int number) => m_ListSizeTex[number - 1];

    public Texture? GetTexEditor(int number) => AuthoringOnly<Texture>();

    public Texture? GetTexEditor(int number, out Vector2 size)
    {
        size = Vector2.Zero;
        return GetTexEditor(number);
    }

    public Sprite? GetSprEditor(int number) => AuthoringOnly<Sprite>();

    public Texture? GetTexture(string path) => null;

    /// <summary>Calls back now if all pictures are there, or else when they are, unless the user has gone by then.</summary>
    public void WhenComplete(Component user, Action setUp)
    {
        if (IsLoadingComplete)
            setUp();
        else
            OnLoadingComplete += () => Game.Guard(user.IsAlive() ? setUp : null);
    }

    /// <summary>Lets go of all pictures and destroys the loader; their memory is freed once nothing shows them.</summary>
    public void FreeMemory(Action? callback = null)
    {
        loading?.Stop();
        m_ListTexture.Clear();
        m_listSprite.Clear();
        m_ListTextAssetTexture = [];
        (m_MeshLoadingBarHide, m_gLoadingSlider, m_gLoadingScreen) = (null, null, null);
        if (Instance == this)
            instance.Value = null;
        if (!IsDestroyed)
            Node.Destroy();
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        instance.Value = this;
        if (m_MeshLoadingBarHide is { } bar)
            (m_v3OriginScaleMesh, m_v3OriginPositionMesh) = (bar.Size, bar.Node.XY);
        m_v3OriginPositionLoadingBarSlider = m_gLoadingSlider?.XY ?? default;
        loading = Scheduler.Run(Load());
    }

    protected override void OnDestroyed()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        FreeMemory();
    }

    static T? AuthoringOnly<T>() where T : class
    {
        Log.Error("This script only use on editor");
        return null;
    }

    static string? EnterMenuSound()
    {
        try
        {
            return (JsonNode.Parse(Catalog.Current.ReadText(SoundConfigPath) ?? "{}") as JsonObject)?["EnterMenu"]?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    IEnumerable<Wait> Load()
    {
        m_gLoadingScreen?.IsActive = true;
        ShowProgress(0);
        for (int index = 0; index < m_ListTextAssetTexture.Count; index++)
        {
            Decode(index);
            yield return Wait.Frame;
            OnLoadStepbyStep?.Invoke(index + 1);
            ShowProgress((index + 1f) / m_ListTextAssetTexture.Count);
        }
        IsLoadingComplete = true;
        if (EnterMenuSound() is { } sound)
            AudioManager.Play(sound);
        OnLoadingComplete?.Invoke();
        yield return Wait.Frame;
        m_gLoadingScreen?.IsActive = false;
    }

    void Decode(int index)
    {
        var (file, size) = (m_ListTextAssetTexture[index], m_ListSizeTex[index]);
        var drawing = file.Extension == ".svg" ? Sprite.From(Drawing.Load(file.FullPath)) : null;
        var texture = drawing?.ToTexture((int)size.X, (int)size.Y) ?? Texture.Decode(file.ReadBytes());
        if (texture is null)
        {
            Log.Missing("picture", file.Path);
            texture = new Texture((int)size.X, (int)size.Y);
        }
        texture.Name = m_listNameTextAssetTexture[index];
        m_ListTexture.Add(texture);
        m_listSprite.Add(
            m_listIsSprite?[index] is true ? (drawing ?? Sprite.From(texture)).Sized(size.X, size.Y).Pivoted(0.5f, 0.5f) : null);
    }

    // One tile of the full size, cut short, shows the left part of the bar's picture.
    void ShowProgress(float fraction)
    {
        var full = m_v3OriginScaleMesh;
        if (m_MeshLoadingBarHide is { } bar)
        {
            (bar.Fill, bar.TileSize, bar.Width, bar.Height) = (SpriteFill.Tile, full, fraction * full.X, full.Y);
            bar.Node.X = m_v3OriginPositionMesh.X - (1 - fraction) * full.X / 2;
        }
        m_gLoadingSlider?.X = m_v3OriginPositionLoadingBarSlider.X + fraction * full.X;
    }
}

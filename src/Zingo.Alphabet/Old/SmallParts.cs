namespace Zingo.Alphabet.Old;

/// <summary>
/// A picture kept as the bytes of a PNG or JPEG file, shown as its node's sprite at its pixels per unit, at creation or after
/// a delay. Bytes that do not read leave the node as it was.
/// </summary>
public sealed class ImageTextAssetABC : Component
{
    public byte[]? m_ImageText;
    public string m_ImageTextName = "";
    public float m_PixelPerUnit, m_fDelaytime;

    string m_sName = "";

    /// <summary>The picture's name without ".png", wherever that stands in it.</summary>
    public string SpriteName => m_sName;

    public static string NameOf(string file) => file.Replace(".png", "", StringComparison.Ordinal);

    protected override void OnCreated()
    {
        m_sName = NameOf(m_ImageTextName);
        if (m_fDelaytime != 0)
            After(m_fDelaytime, Init);
        else
            Init();
    }

    public void setDelay(float seconds) => m_fDelaytime = seconds;

    public void Init()
    {
        if (m_PixelPerUnit == 0)
            m_PixelPerUnit = 1;
        if (m_ImageText is null || Texture.Decode(m_ImageText) is not { } texture)
            return;
        var sprite = Sprite.From(texture).Sized(texture.Width / m_PixelPerUnit);
        if (Node.Get<SpriteView>() is { } view)
            view.Sprite = sprite;
        else
            Node.Sprite(sprite);
    }
}

/// <summary>A picture kept as the bytes of a file, which its node's picture takes as its texture at creation.</summary>
public sealed class MaterialTextAssetABC : Component
{
    public byte[]? m_Texture;

    protected override void OnCreated()
    {
        if (m_Texture is not null && Texture.Decode(m_Texture) is { } texture && Node.Get<SpriteView>() is { } view)
            view.Sprite = Sprite.From(texture).Sized(view.Sprite?.Size.X);
    }
}

/// <summary>A text of the old pack's stories placed for the screen: higher on a tablet, lower on wider screens.</summary>
public sealed class StoryboardPombyABC : Component
{
    public Vector3 LagreScreenTextPos, smallScreenTextPos;
    public Node? text;

    protected override void OnFirstFrame() => Init();

    public void Init()
    {
        if (Node.Children.Count > 0)
            text = Node.Children[0];
        text?.LocalPosition = Screen.Pick(LagreScreenTextPos, smallScreenTextPos, smallScreenTextPos);
    }
}

/// <summary>Fits a camera's aspect to the screen's.</summary>
public sealed class ScreenResolutionABC : Component
{
    public Camera? m_Camera;

    /// <summary>The aspect set, width over height.</summary>
    public float Aspect { get; private set; }

    protected override void OnFirstFrame() => Aspect = (float)Screen.Width / Screen.Height;
}

/// <summary>
/// The developers' buttons of the old pack's letter scenes: a scene by name, the next or previous letter's scene (by its
/// first letter, Z wrapping to A), the story at once, and the scene again.
/// </summary>
public sealed class CTestGame : Component
{
    public Action? onClickShowSTB;

    public void TestDrag(string scene) => Scenes.Load(scene);

    public void NextDrag() => Scenes.Load(NextOf(Scenes.ActiveName));

    public void PreDrag() => Scenes.Load(PreviousOf(Scenes.ActiveName));

    public void ShowSTB() => onClickShowSTB?.Invoke();

    public void ResetScene() => Scenes.Load(Scenes.ActiveName);

    /// <summary>The scene after one named by a letter: C leads to D, Z to A.</summary>
    public static string NextOf(string scene) => scene.Length == 0 || scene[0] == 'Z' ? "A" : ((char)(scene[0] + 1)).ToString();

    public static string PreviousOf(string scene) => scene.Length == 0 || scene[0] == 'A' ? "Z" : ((char)(scene[0] - 1)).ToString();
}

/// <summary>Draws a red line between two points, for laying out a scene.</summary>
public static class ShowDirection
{
    public static Node Show(Vector3 from, Vector3 to) =>
        World.Stage.Add("Line Direction").Line(2, new Vector2(from.X, from.Y), new Vector2(to.X, to.Y)).Tint(Palette.Red);
}

using static Zingo.Engine.Motion;

namespace Zingo.Alphabet;

/// <summary>
/// The authors' tool bench of the pack: a picture frame that fills from the shipped icon pack (and, where an address is
/// set, from a test download), a field with three ways into the pack's scenes, seven copies of the bot, a glowing star
/// whose shader value is read back into the corner, a flag kept over the star, a slider that scrubs the bot's dance, and
/// three letter blocks that take one colour after a second.
/// </summary>
sealed class DebugToolsScene() : Scene(SceneName)
{
    public const string SceneName = "TestAlphabetTools";
    public const string FrameName = "Frame", FileButton = "BtnFromFile", DownloadButton = "BtnDownload", FieldName = "Field",
        StarName = "Star", FlagName = "Flag", DancerName = "Dancer", BlocksName = "Blocks", CopiesName = "Copies", SliderName = "Scrubber";

    /// <summary>The scene buttons, one for each member of <see cref="SCENCE"/>.</summary>
    public static string SceneButton(SCENCE scene) => $"Btn{scene}";

    static readonly TextStyle ButtonText = new() { Size = 34, Color = Color.White, ShrinksToFit = true, Wraps = false };

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        IntroScene.EggValley(stage, ValleyMood.Rounds[4], nest: false);
        stage.Sounds(["Click"]);
        var left = Screen.Pick(-700f, -760f, -980f);

        // The picture frame and its two loaders.
        var frame = stage.Add(FrameName).At(left, 180);
        frame.Add("Board").Sprite("cards/card-face", height: 460).Order(10);
        var picture = frame.Add("Picture").At(0, 60).With(new SpriteView()).Order(12);
        var loader = new LoadAssetBundle { m_SpriteRender = picture.Require<SpriteView>() };
        frame.With(loader);

        // The scene field: the bench opens each of its scenes as written.
        var canvas = stage.Canvas();
        canvas.HomeButton();
        var panel = canvas.Add("ScenePanel").Anchor(Corner.BottomLeft, 430, 150).Size(780, 220).Plate(Color.White.WithAlpha(0.85f), 40);
        var field = panel.Add(FieldName).Anchor(Corner.Top, 0, -60).TextField("name", 700);
        var opener = new LoadSceneTest { p_Input = field.Require<TextField>() };
        panel.With(opener);
        foreach (var (i, scene) in Enum.GetValues<SCENCE>().Index())
        {
            panel.Add(SceneButton(scene)).Anchor(Corner.Bottom, -240 + i * 240, 55).Size(220, 70).Plate(Palette.Sea, 35)
                .Do(button => button.Add("Label").Stretch().Label(scene.ToString(), ButtonText))
                .OnTap(opener.Open, scene);
        }
        canvas.Add(FileButton).Anchor(Corner.BottomLeft, 220, 330).Size(340, 70).Plate(Palette.Leaf, 35)
            .Do(button => button.Add("Label").Stretch().Label("from the pack", ButtonText))
            .OnTap(loader.ShowFromFile);
        canvas.Add(DownloadButton).Anchor(Corner.BottomLeft, 580, 330).Size(340, 70).Plate(Palette.Violet, 35)
            .Do(button => button.Add("Label").Stretch().Label("download", ButtonText))
            .OnTap(loader.Download);

        // The glowing star, its read-back value, and the flag held over it.
        var star = stage.Add(StarName).At(Screen.Pick(80f, 60f, 80f), 260).Sprite("stock/star", height: 240).Order(20).With(new PulseShader());
        stage.Add("ShaderDebugging").With(new ShaderDebugging { target = star });
        stage.Add(FlagName).At(-400, 470).Sprite(Sprite.Disc(70)).Tint(Palette.Red).Order(21).With(new SetPosToTarget { p_Target = star, X = true });

        // The dancer, frozen, and its scrubber.
        var dancer = stage.Add(DancerName).At(Screen.Pick(560f, 620f, 760f), -120).Rig(Cast.Bot, "Dance", height: 420).Order(30);
        dancer.With(new SetTimeSpine());
        var scrubber = canvas.Add(SliderName).Anchor(Corner.BottomRight, -330, 90);
        var slider = new Slider();
        scrubber.Slider(slider, 500, Palette.Orange);
        dancer.Require<SetTimeSpine>().p_Slider = slider;

        // Seven copies of a little bot in a row.
        var copies = stage.Add(CopiesName).At(320, -330);
        var model = stage.Add("BotModel").Rig(Cast.Bot, "Idle", height: 140).Order(26).Inactive();
        copies.With(new CreateSpineTest { obj = model });

        // The letter blocks, which turn one colour after a second.
        stage.Add(BlocksName).At(Screen.Pick(100f, 40f, 60f), -40).Rig(DebugRigs.Blocks, "Idle", height: 220).Order(24)
            .With(new SpineBledingColor { p_Color = Palette.Violet });
    }
}

/// <summary>The three toy letter blocks that the tool bench tints.</summary>
sealed class DebugRigs : RigSet
{
    /// <summary>Three blocks, A, B and C, each a tint group whose name starts with its letter, that bob out of step.</summary>
    public static Rig Blocks => blocks.Value;
    static readonly Remade<Rig> blocks = new(() => Rig.From("cards/abc-blocks").Named("alphabet/abc-blocks")
        .Animation("Idle", Bob("block-a", 10, 1.2f) & Bob("block-b", 10, 1.2f, 0.3f) & Bob("block-c", 10, 1.2f, 0.6f) & Sway("ribbon", 2, 2.4f)));
}

/// <summary>The scenes that the field's buttons open, by their names in the pack.</summary>
public enum SCENCE
{
    Intro = 0,
    TracingAndDrag = 1,
    MenuMainNew = 2,
}

/// <summary>
/// Shows a picture on a sprite: at its start from the test picture's address, where one is set; by hand from the shipped
/// icon pack, or from a test bundle at an address of its own.
/// </summary>
public sealed class LoadAssetBundle : Component
{
    /// <summary>The settings that hold the test picture's and the test bundle's addresses; empty, nothing is fetched.</summary>
    public const string PictureSetting = "ALPHABET_TEST_PICTURE_LINK", BundleSetting = "ALPHABET_TEST_BUNDLE_LINK";

    public string p_Path = TracingIcons.PackName, p_NameAsset = "Icon_Animals_A";
    public SpriteView? m_SpriteRender;

    protected override void OnFirstFrame() => Run(Loadremote(OperatorSettings.Get(PictureSetting)));

    /// <summary>Fetches a picture and shows it whole, its pivot at its corner.</summary>
    public IEnumerable<Wait> Loadremote(string address)
    {
        if (address.Length == 0)
            yield break;
        var picture = BundleTransfer.OfFile(address, 4 << 20);
        yield return Wait.Until(() => picture.IsDone);
        if (picture.FileBytes is not { } bytes || Texture.Decode(bytes) is not { } texture)
            yield break;
        var sprite = Sprite.From(texture).Moved(texture.Width / 2f, texture.Height / 2f);
        Log.Info("Not null");
        m_SpriteRender?.Sprite = sprite;
    }

    /// <summary>Fetches the test bundle and shows its picture of <see cref="p_NameAsset"/> two seconds after it came.</summary>
    public IEnumerable<Wait> InstantiateObject()
    {
        var address = OperatorSettings.Get(BundleSetting);
        Log.Info(" Uri  " + address);
        Log.Info("Time " + Time.Now);
        if (address.Length == 0)
        {
            Log.Info("There is no test bundle's address.");
            yield break;
        }
        var transfer = BundleTransfer.OfFile(address, ContentBundle.MostFileBytes);
        yield return Wait.Until(() => transfer.IsDone);
        if (transfer.Failure is { } failure || transfer.FileBytes is not { } bytes)
        {
            Log.Info(transfer.Failure ?? "The test bundle came empty.");
            yield break;
        }
        var folder = DataFolder.Current.Inside("bundles");
        if (!folder.Write("test_bundle", bytes) || folder.PathOf("test_bundle") is not { } path)
            yield break;
        Sprite? sprite;
        try
        {
            sprite = ContentBundle.Open(path).LoadAsset(p_NameAsset, typeof(Sprite)) as Sprite;
        }
        catch (InvalidDataException damaged)
        {
            Log.Info(damaged.Message);
            yield break;
        }
        if (sprite is null)
            yield break;
        yield return Wait.Seconds(2);
        Log.Info("DownLoad Complete");
        Log.Info("Time Complete " + Time.Now);
        m_SpriteRender?.Sprite = sprite;
    }

    /// <summary>The picture of <see cref="p_NameAsset"/> from the shipped pack <see cref="p_Path"/>, or nothing.</summary>
    public Sprite? LoadFromFileSprite()
    {
        Log.Info("Path " + p_Path);
        if (Catalog.Current.Find<AssetPack>(p_Path) is not { } pack)
        {
            Log.Info("Failed to load the icon pack " + p_Path);
            return null;
        }
        return pack.Open().OfType<Sprite>().FirstOrDefault(sprite => sprite.Name == p_NameAsset);
    }

    public void ShowFromFile()
    {
        if (LoadFromFileSprite() is { } sprite)
            m_SpriteRender?.Sprite = sprite;
    }

    public void Download() => Run(InstantiateObject());
}

/// <summary>The pack's icons of the animals, shipped with the app, as the tool bench loads them by name.</summary>
sealed class TracingIcons() : AssetPack(PackName, () => Icons())
{
    public const string PackName = "icon_tracing";

    static IEnumerable<Sprite> Icons() =>
        (Catalog.Current.ReadText("Data/CSVLevel_Animal") is { } table ? DataTcAndDragManager.ReadTable(table) : [])
            .Where(row => WordPictures.Of("Animal", row.p_Nameword) is not null)
            .Select(row => Sprite.Stack($"Icon_Animals_{row.p_Nameword[..1].ToUpperInvariant()}",
                Sprite.Named(WordPictures.Of("Animal", row.p_Nameword)!).Sized(260)));
}

/// <summary>Writes "pig" into its field; its buttons open the pack's scenes.</summary>
public sealed class LoadSceneTest : Component
{
    public SCENCE p_NameScene;
    public TextField? p_Input;

    protected override void OnFirstFrame() => p_Input?.Text = "pig";

    /// <summary>The scene of the pack that a member stands for.</summary>
    /// <remarks>The first and the last members' own names are no scenes; they stand for the intro and the menu.</remarks>
    public static string SceneOf(SCENCE scene) => scene switch
    {
        SCENCE.Intro => GlobalDefine.ALPHABET_NEW_SCENE_INTRO,
        SCENCE.MenuMainNew => GlobalDefine.ALPHABET_MENU_MAIN,
        _ => scene.ToString(),
    };

    public void LoadScene() => Scenes.Load(SceneOf(p_NameScene));

    public void Open(SCENCE scene)
    {
        p_NameScene = scene;
        LoadScene();
    }
}

/// <summary>Makes seven copies of its model under its own node, in a row.</summary>
public sealed class CreateSpineTest : Component
{
    public const int Copies = 7;
    public Node? obj;

    protected override void OnFirstFrame()
    {
        if (obj is null)
            return;
        var spacing = Screen.Pick(150f, 180f, 230f);
        for (var i = 0; i < Copies; i++)
        {
            var copy = obj.Copy(Node);
            copy.LocalPosition = new Vector3((i - (Copies - 1) / 2f) * spacing, 0, 0);
            copy.IsActive = true;
        }
    }
}

/// <summary>What a shader writes for its renderer to be read back: one four-number value.</summary>
public interface IShaderReadback
{
    void Write(Span<Vector4> buffer);
}

/// <summary>A glow that pulses its picture's tint and writes the tint it shows.</summary>
public sealed class PulseShader : Component, IShaderReadback
{
    public Color Low = Palette.Sun, High = Color.White;
    public float Seconds = 1.6f;

    Color Now => Color.Lerp(Low, High, (1 - MathF.Cos(Time.Now * MathF.Tau / Seconds)) / 2);

    protected override void OnUpdate() => Node.Get<SpriteView>()?.Color = Now;

    public void Write(Span<Vector4> buffer)
    {
        var now = Now;
        buffer[0] = new Vector4(now.R, now.G, now.B, now.A);
    }
}

/// <summary>Reads back the value that the target's shader writes and shows it in the corner while the target is seen.</summary>
public sealed class ShaderDebugging : Component
{
    public const string LabelName = "ShaderLabel";

    public Node? target;
    public Vector4[]? buffer;
    public Vector4[] element = [];
    public TextView? label;
    public Visual? render;
    IShaderReadback? material;

    protected override void OnFirstFrame() => Load();

    public void Load()
    {
        buffer = new Vector4[1];
        element = new Vector4[1];
        var canvas = Node.Find("Readout") ?? Node.Canvas("Readout");
        label = canvas.Add(LabelName).Anchor(Corner.TopLeft, 230 + 200, -50 - 50).Size(400, 100)
            .Label("", new TextStyle { Size = 32, Color = Palette.Ink, Alignment = new(0, 0.5f) }).Require<TextView>();
        render = target?.Get<Visual>();
        material = target?.Components.OfType<IShaderReadback>().FirstOrDefault();
    }

    protected override void OnUpdate()
    {
        if (buffer is null)
            return;
        Array.Clear(buffer);
        material?.Write(buffer);
        buffer.CopyTo(element, 0);
        label?.Text = render is { IsVisible: true } ? Format(element[0]) : "";
    }

    /// <summary>A value as the label shows it, three places after the point.</summary>
    public static string Format(Vector4 value) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({value.X:F3}, {value.Y:F3}, {value.Z:F3}, {value.W:F3})");

    protected override void OnDestroyed() => buffer = null;
}

/// <summary>Puts its node on the target's x or y at the start, or both, keeping the rest.</summary>
public sealed class SetPosToTarget : Component
{
    public Node? p_Target;
    public bool X, Y;
    public Vector3 m_Pos;

    protected override void OnFirstFrame()
    {
        if (p_Target is null)
            return;
        m_Pos = Node.Position;
        if (X)
            m_Pos.X = p_Target.Position.X;
        if (Y)
            m_Pos.Y = p_Target.Position.Y;
        Node.Position = m_Pos;
    }
}

/// <summary>Freezes its figure and lets a slider scrub through its animation.</summary>
public sealed class SetTimeSpine : Component
{
    public string p_NameAnim = "";
    public float m_fCurrentTimeAnim, m_fTotalTimeAnim = 1;
    public RigView? m_Skeleton;
    public Slider? p_Slider;

    protected override void OnCreated() => m_Skeleton = Node.Get<RigView>();

    protected override void OnFirstFrame()
    {
        TestTimeSpine();
        if (p_Slider is { } slider)
        {
            (slider.Min, slider.Max, slider.Value) = (0, m_fTotalTimeAnim, 0);
            slider.Changed.Listen(Scrub);
        }
    }

    public void TestTimeSpine()
    {
        if (m_Skeleton is not { Current: { } play } skeleton)
            return;
        p_NameAnim = play.Name;
        skeleton.TimeScale = 0;
        m_fTotalTimeAnim = play.Duration;
    }

    /// <summary>Shows the animation at so many seconds.</summary>
    public void Scrub(float seconds)
    {
        m_fCurrentTimeAnim = seconds;
        Log.Info("m_fCurrentTimeAnim " + m_fCurrentTimeAnim);
        m_Skeleton?.Seek(m_fCurrentTimeAnim);
    }
}

/// <summary>Freezes its figure and, a second later, gives its letters' tint groups one colour.</summary>
public sealed class SpineBledingColor : Component
{
    public Color p_Color = Palette.Violet;
    public RigView? p_Skele;

    protected override void OnCreated() => p_Skele = Node.Get<RigView>();

    protected override void OnFirstFrame()
    {
        if (p_Skele is not { } skeleton || skeleton.TintGroups.Count == 0)
        {
            Log.Info("Null");
            return;
        }
        skeleton.TimeScale = 0;
        Log.Info("not Null");
        After(1, SetColorMaterial);
    }

    /// <summary>Tints every group whose name, cut at "_" and " ", begins with a part of one character.</summary>
    public void SetColorMaterial()
    {
        if (p_Skele is not { } skeleton)
            return;
        foreach (var group in skeleton.TintGroups.Where(group => group.Split('_', ' ')[0].Length == 1))
            skeleton.Tint(group, p_Color);
    }

    /// <summary>Tints the figure's first group.</summary>
    public void SetColor()
    {
        if (p_Skele?.TintGroups.FirstOrDefault() is { } group)
            p_Skele.Tint(group, p_Color);
    }
}

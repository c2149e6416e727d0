using System.Text;
using SkiaSharp;

namespace Zingo.Alphabet;

/// <summary>
/// The developers' bench for the word card's effects: a title that bends and waves in a colour of chance; the current
/// word's picture in the middle with one of its finishing effects at a time (sun rays, a glow, confetti, stars, hearts),
/// stepped through by the arrows, each cheered as the card's end is; and at the side the picture washed white with the bot
/// fading in beside it.
/// </summary>
sealed class FlashcardTestersScene() : Scene(EffectTestManager.SceneName)
{
    public const string TitleName = "Title", EffectsName = "Effects", WhiteName = "WhitePicture", BotName = "Bot";
    public const float PictureSize = 460;

    /// <summary>The effects to step through, in order.</summary>
    public static readonly IReadOnlyList<string> EffectNames = ["Rays", "Glow", "Confetti", "Stars", "Hearts"];

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        var data = DataTcAndDragManager.Instance;
        if (data.p_DataUse is null)
        {
            data.GetIndexPlay();
            data.LoadData();
        }
        var row = data.p_DataUse;
        var picture = row is null ? "stock/star" : WordPictures.Of(data.p_NameLevel, row.p_Nameword) ?? "stock/star";
        var color = row is null ? Palette.Orange : UtilityCollection.ColorOf(row.p_HexColorLetterDrag, Palette.Orange);

        stage.FittedCamera();
        IntroScene.EggValley(stage, ValleyMood.Rounds[0], nest: false);
        stage.Add("Clips").With(AudioClipData.Of(FlashcardManager.SoundsOf(row, data.p_NameLevel)));
        // The card's manager, asleep, lends the bench its closing sounds.
        stage.Add("FlashcardManager").With(new FlashcardManager { IsEnabled = false });

        var title = stage.Add(TitleName).At(0, Screen.Pick(520f, 400f, 400f)).Scaled(4);
        title.Label(row?.p_Nameword ?? "Flashcard", new TextStyle { Size = 48, OutlineColor = Color.White, OutlineWidth = 0.08f }).Order(80)
            .With(new AnimationTextControll()).With(new TestTextMesh());

        var effects = stage.Add(EffectsName).At(Screen.Pick(180f, 260f, 300f), -120);
        var tester = new EffectTestManager();
        foreach (var name in EffectNames)
        {
            var shown = effects.Add(name).Inactive();
            switch (name)
            {
                case "Rays":
                    shown.Add("Rays").Sprite("cards/rays", height: PictureSize * 1.8f).Order(20).With(new Spin { DegreesPerSecond = 30 });
                    break;
                case "Glow":
                    shown.Add("Halo").Sprite(Sprite.Disc(PictureSize * 1.3f)).Tint(color.Lighter(0.5f).WithAlpha(0.45f)).Order(20);
                    break;
                case "Confetti":
                    shown.Add("Burst").At(0, PictureSize / 2).Burst(Effect.Confetti);
                    break;
                case "Stars":
                    shown.Add("Burst").Burst(Effect.Stars);
                    break;
                default:
                    shown.Add("Burst").At(0, PictureSize / 3).Burst(Effect.Hearts);
                    break;
            }
            var face = shown.Add("Picture").Sprite(picture, height: PictureSize).Order(22);
            if (name == "Glow")
                face.With(new CMeshGlowEffect { GlowColor = color.Lighter(0.4f), GlowBrightness = 1, OutlineWidth = 3 });
            tester.m_ListObj.Add(shown);
        }
        effects.With(tester);

        var side = stage.Add("Whitening").At(Screen.Pick(-620f, -700f, -860f), -200);
        var pixels = Sprite.Named(picture).ToTexture(360, 360);
        side.Add("Shadow").At(0, -190).Sprite(Sprite.Disc(300)).Tint(Palette.Ink.WithAlpha(0.15f)).Scaled(1, 0.18f).Order(18);
        var white = side.Add(WhiteName).Sprite(Sprite.From(pixels)).Order(21);
        var bot = side.Add(BotName).At(230, -190).Rig(Cast.Bot, "Wave", height: 300).Order(23);
        white.With(new TestopacitySpine { m_MainTexture = pixels, m_Skele = bot.Require<RigView>(), m_Color = Color.White.WithAlpha(0), m_IsSetColor = true });

        stage.RoundButton(EffectTestManager.BackName, Icon.Previous, Corner.BottomLeft).OnTap(tester.Back);
        stage.RoundButton(EffectTestManager.NextName, Icon.Next, Corner.BottomRight).OnTap(tester.Next);
        stage.HomeButton();
    }
}

/// <summary>Turns its node on and on, at an even pace.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond = 30;

    protected override void OnUpdate() => Node.LocalAngle += DegreesPerSecond * Time.Delta;
}

/// <summary>
/// Gives a text a colour of chance and bends its characters along a curve whose height swings up and down, so the word
/// rides a slow wave.
/// </summary>
public sealed class AnimationTextControll : Component
{
    /// <summary>How often the warp is worked out again, and how fast the swing goes (radians a second).</summary>
    public const float PassSeconds = 0.025f, Swing = 6;

    public TextView? m_TextComponent;

    /// <summary>By default two humps: up a quarter and three quarters along, down at the ends and the middle.</summary>
    public KeyedCurve VertexCurve = new((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0));

    public float CurveScale = 1, AngleMultiplier = 1, SpeedMultiplier = 1;

    /// <summary>How many times the characters were bent.</summary>
    public int Warps { get; private set; }

    protected override void OnCreated() => m_TextComponent = Node.Get<TextView>();

    protected override void OnFirstFrame()
    {
        if (m_TextComponent is not { } text)
            return;
        text.Style = text.Style with { Color = RandomOpaque() };
        Run(WarpText());
    }

    static Color RandomOpaque() => Color.FromBytes((byte)Rand.Range(0, 255), (byte)Rand.Range(0, 255), (byte)Rand.Range(0, 255));

    IEnumerable<Wait> WarpText()
    {
        if (m_TextComponent is not { } text)
            yield break;
        var pending = true;
        CurveScale *= 10;
        var oldScale = CurveScale;
        var oldCurve = VertexCurve.Copy();
        var start = Time.Now;
        var lastText = text.Text;
        while (true)
        {
            CurveScale = MathF.Cos((Time.Now - start) * Swing) * 10;
            pending |= text.Text != lastText;
            if (!pending && CurveScale == oldScale && oldCurve.ValueOfKey(1) == VertexCurve.ValueOfKey(1))
            {
                yield return Wait.Frame;
                continue;
            }
            (oldScale, oldCurve, pending, lastText) = (CurveScale, VertexCurve.Copy(), false, text.Text);
            var layout = text.Layout;
            if (layout.Characters.Count == 0)
                continue;
            text.Poses = Warp(layout, VertexCurve, CurveScale);
            Warps++;
            yield return Wait.Seconds(PassSeconds);
        }
    }

    static string Hex(Color color) => $"{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";

    /// <summary>
    /// Each character lifted by the curve at its place along the text, times the scale, and turned to the curve's slope.
    /// </summary>
    public static CharacterPose[] Warp(TextLayout layout, KeyedCurve curve, float scale)
    {
        var (minX, maxX) = (layout.Bounds.Left, layout.Bounds.Right);
        var poses = new CharacterPose[layout.Characters.Count];
        for (var i = 0; i < poses.Length; i++)
        {
            var character = layout.Characters[i].Character;
            if (Rune.IsWhiteSpace(character) || Rune.IsControl(character))
                continue;
            var mid = layout.PivotOf(i).X;
            var x0 = (mid - minX) / (maxX - minX);
            var x1 = x0 + 0.0001f;
            var (y0, y1) = (curve.Evaluate(x0) * scale, curve.Evaluate(x1) * scale);
            var tangent = Vector2.Normalize(new Vector2(x1 * (maxX - minX) + minX - mid, y1 - y0));
            var angle = MathF.Acos(tangent.X) * 57.29578f;
            poses[i] = new CharacterPose(new Vector2(0, y0), tangent.Y > 0 ? angle : 360 - angle);
        }
        return poses;
    }

    /// <summary>Walks the characters round and round, giving each in turn a colour of chance; nothing starts it.</summary>
    public IEnumerable<Wait> AnimateVertexColors()
    {
        if (m_TextComponent is not { } text)
            yield break;
        var plain = text.Text;
        var colors = new Dictionary<int, Color>();
        var current = 0;
        while (true)
        {
            var characters = plain.EnumerateRunes().ToList();
            if (characters.Count == 0)
            {
                yield return Wait.Seconds(0.25f);
                continue;
            }
            if (!Rune.IsWhiteSpace(characters[current]))
            {
                colors[current] = RandomOpaque();
                var tagged = new StringBuilder();
                foreach (var (i, rune) in characters.Index())
                    tagged.Append(colors.TryGetValue(i, out var color) ? $"<color=#{Hex(color)}>{rune}</color>" : rune.ToString());
                text.Text = tagged.ToString();
            }
            current = (current + 1) % characters.Count;
            Log.Info("Set Color");
            yield return Wait.Seconds(0.05f);
        }
    }
}

/// <summary>
/// A curve through keys with flat tangents, eased between them and held at its ends, as the warped text's shape.
/// </summary>
public sealed class KeyedCurve(params (float Time, float Value)[] keys)
{
    readonly (float Time, float Value)[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public KeyedCurve Copy() => new(keys);

    public float ValueOfKey(int index) => index < keys.Length ? keys[index].Value : 0;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var u = (time - from.Time) / (to.Time - from.Time);
            return from.Value + (to.Value - from.Value) * u * u * (3 - 2 * u);
        }
        return keys[^1].Value;
    }
}

/// <summary>
/// Shows one of the card's finishing effects at a time, cheered as the card's end is; the arrows step through them and the
/// last one shown is remembered.
/// </summary>
public sealed class EffectTestManager : Component
{
    public const string SceneName = "TestFlashCardEffects", NextName = "BtnNext", BackName = "BtnBack";
    public const string NAME_SAVE_EFFECT_TEST = "IndexEffectFlashCardActive";

    public readonly List<Node> m_ListObj = [];
    public int m_Index;

    protected override void OnFirstFrame()
    {
        GetIndexTest();
        ActiveObjIndex(m_Index);
    }

    public void ActiveObjIndex(int index)
    {
        if (index < 0 || index >= m_ListObj.Count || !m_ListObj[index].IsAlive())
            return;
        FlashcardManager.ST_Instance?.PlayAudioFinal();
        m_ListObj[index].IsActive = true;
        SaveIndexTest(index);
    }

    public void Next() => Show(m_Index + 1);

    public void Back() => Show(m_Index - 1);

    void Show(int index)
    {
        m_Index = CheckIndex(index);
        StopObjAll();
        ActiveObjIndex(m_Index);
    }

    public int CheckIndex(int index) => index >= m_ListObj.Count ? 0 : index < 0 ? m_ListObj.Count - 1 : index;

    public void StopObjAll()
    {
        foreach (var shown in m_ListObj)
            shown.IsActive = false;
    }

    public int GetIndexTest() => m_Index = Prefs.GetInt(NAME_SAVE_EFFECT_TEST);

    public void SaveIndexTest(int index) => Prefs.Set(NAME_SAVE_EFFECT_TEST, index);
}

/// <summary>A trial that reads through its text's characters and changes nothing.</summary>
public sealed class TestTextMesh : Component
{
    public TextView? m_TextComponent;

    /// <summary>How many characters it counted.</summary>
    public int Counted { get; private set; }

    protected override void OnCreated() => m_TextComponent = Node.Get<TextView>();

    protected override void OnFirstFrame()
    {
        if (m_TextComponent is { } text)
        {
            foreach (var _ in text.Layout.Characters)
                Counted++;
        }
    }

    protected override void OnUpdate()
    {
    }
}

/// <summary>
/// A trial that washes its picture's pixels white, where they are not clear, and fades a figure in beside it; the pixels
/// are given back when it goes.
/// </summary>
public sealed class TestopacitySpine : Component
{
    /// <summary>How much of its opacity the fading figure gains in a frame.</summary>
    public const float FadeStep = 0.07f;

    public SpriteView? m_MeshRD;
    public Texture? m_MainTexture;
    public Texture? m_NewTexture, m_NewTexture2;
    public SKColor[]? m_Main_colors, m_Cur_colors;
    public RigView? m_Skele;
    public Color m_Color = Color.White, m_AlphaColor = Color.White.WithAlpha(0);
    public bool m_IsSetColor;

    protected override void OnCreated() => m_MeshRD = Node.Get<SpriteView>();

    protected override void OnFirstFrame()
    {
        if (m_MeshRD is { } renderer)
        {
            Log.Error("Not Null " + renderer.Sprite?.Name);
            if (m_MainTexture is { } texture)
            {
                Log.Error("m_MainTexture not null " + texture.Name);
                m_NewTexture = texture;
                m_NewTexture2 = texture.Resized(texture.Width, texture.Height);
                SetColor();
            }
        }
        m_Skele?.Color = m_Color;
    }

    /// <summary>Keeps the pixels, and makes every one that is not nearly clear opaque white.</summary>
    public void SetColor()
    {
        if (m_MainTexture is not { } texture)
            return;
        m_Main_colors = texture.GetPixels();
        m_Cur_colors = [.. m_Main_colors];
        for (var i = 0; i < m_Cur_colors.Length; i++)
        {
            if (m_Cur_colors[i].Alpha > 0.01f * 255)
                m_Cur_colors[i] = SKColors.White;
        }
        texture.SetPixels(m_Cur_colors);
    }

    protected override void OnUpdate()
    {
        if (!m_IsSetColor)
            return;
        m_AlphaColor = m_AlphaColor.WithAlpha(m_AlphaColor.A + FadeStep);
        if (m_AlphaColor.A < 1)
        {
            m_Skele?.Color = m_AlphaColor;
            return;
        }
        m_AlphaColor = m_AlphaColor.WithAlpha(1);
        m_Skele?.Color = m_AlphaColor;
        m_IsSetColor = false;
    }

    public void ResetTexture()
    {
        if (m_MainTexture is { } texture && m_Main_colors is { } kept)
            texture.SetPixels(kept);
    }

    protected override void OnDestroyed()
    {
        Log.Error("OnDesTroy ");
        ResetTexture();
    }
}

namespace Zingo.Alphabet;

/// <summary>
/// The full egg of the round's word, in the word's egg colour. At the final it plays its decoration, a shiver with its
/// shine flaring, while a light bursts from it; when the light's own animation ends the egg breaks.
/// </summary>
public sealed class EggAnimSpineControll : Component
{
    public const string Decor = "EggDecor", Light = "EggLight";
    public const float DecorSeconds = 0.9f, LightSeconds = 0.9f;

    /// <summary>How the shell sorts: what is inside the egg sorts below it.</summary>
    public const int ShellOrder = 20;

    /// <summary>The scene's full egg, while it lives.</summary>
    public static EggAnimSpineControll? ST_Instance => m_Instance.Value;

    static readonly Slot<EggAnimSpineControll?> m_Instance = new();

    public string p_NameAnimEggDecor = Decor, p_NameAnimEggLight = Light;

    /// <summary>The light that bursts at the final, played by its animator; inactive until then.</summary>
    public Node? p_SkeletonAnimaEggLight;

    /// <summary>Further parts that take the egg colour.</summary>
    public List<Node> p_ListMatEgg = [];

    /// <summary>The name of the full egg's parts that take the egg colour.</summary>
    public string m_NameMatEggSetColor = WordAssets.Egg;

    /// <summary>The egg colour, which the round sets from the word's row.</summary>
    public Color p_ColorEgg = Palette.Sun;

    /// <summary>The loaded full egg, and its shell, shine and the word's picture inside it.</summary>
    public Node? m_EggFull, m_Body, m_Shine, m_Picture;

    /// <summary>The animation the full egg or its light is playing, empty when none.</summary>
    public string Playing { get; private set; } = "";

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    /// <summary>
    /// Makes the word's full egg below this object, tints it and calls back. Without one of its own the round plays with a
    /// plain egg.
    /// </summary>
    public void LoadEggFull(Template? template, Action? then)
    {
        if (template is null)
            Log.Warning($"The round of \"{DataTcAndDragManager.Instance.p_NameWord}\" has no egg of its own; it plays with a plain one.");
        m_EggFull = template?.Spawn(Node) ?? Node;
        var height = WordAssets.EggHeight;
        m_Body = (m_EggFull.Find(WordAssets.Egg) ?? Node.Add(WordAssets.Egg).At(0, height / 2).Sprite("menu/egg", height: height)).Order(ShellOrder);
        m_Shine = (m_EggFull.Find(LetterEggs.Shine) ?? Node.Add(LetterEggs.Shine).At(0, height / 2)
            .Sprite("menu/egg-shine", height: height)).Order(21);
        m_Picture = (m_EggFull.Find(WordAssets.Picture) ?? Node.Add(WordAssets.Picture).At(0, height * 0.45f)
            .Sprite("stock/star", height: height * 0.42f).Inactive()).Order(25);
        SetColorEggFull(m_EggFull.Descendants());
        SetColorMatEgg();
        then?.Invoke();
    }

    /// <summary>Every part of those given that is named as the egg's shell, before any space, takes the egg colour.</summary>
    public void SetColorEggFull(IEnumerable<Node?> parts)
    {
        foreach (var part in parts)
        {
            if (part is not null && part.Name.Split(' ')[0] == m_NameMatEggSetColor)
                part.Tint(p_ColorEgg);
        }
    }

    /// <summary>The further parts take the egg colour.</summary>
    public void SetColorMatEgg()
    {
        foreach (var part in p_ListMatEgg)
            part?.Tint(p_ColorEgg);
    }

    /// <summary>
    /// The light's burst: it opens from small to wide while its rays turn. Its end is where the egg breaks.
    /// </summary>
    public static KeyClip LightClip => new KeyClip(LightSeconds)
        .Scale("", (0, 0.3f), (LightSeconds, 1.25f, Ease.OutQuad));

    /// <summary>The final: the decoration plays once and the light opens; when it has played the egg breaks.</summary>
    public void RunAnimLight()
    {
        if (m_Body is { } egg)
        {
            Playing = p_NameAnimEggDecor;
            egg.PunchScale(new Vector3(0.07f, -0.05f, 0), DecorSeconds, 8).For(egg);
            egg.ShakePosition(new Vector3(14, 6, 0), DecorSeconds, 18).For(egg);
            if (m_Shine is { } shine)
                Tween.Sequence(shine.ScaleTo(1.12f, DecorSeconds / 2), shine.ScaleTo(1, DecorSeconds / 2)).For(shine);
        }
        if (p_SkeletonAnimaEggLight is not { } light || string.IsNullOrEmpty(p_NameAnimEggLight))
            return;
        Playing = p_NameAnimEggLight;
        light.LocalAngle = 0;
        light.IsActive = true;
        light.TurnBy(40, LightSeconds + 2).For(light);
        GameManagerTcAndDg.ST_Instance?.PlayAudioZoomOut01();
        if (light.Get<Animator>() is not { } animator)
            LightDone();
        else if (!listening)
        {
            listening = true;
            animator.Completed += _ => LightDone();
        }
    }

    bool listening;

    /// <summary>The egg breaks, and the full egg goes away.</summary>
    void LightDone()
    {
        Playing = "";
        EggControll.ST_Instance?.EggBroken();
        Node.IsActive = false;
    }
}

/// <summary>A sprite light that fades in and out once each time it is enabled, then puts its holder away.</summary>
public sealed class EggLightEffect : Component
{
    public Node? m_ParentEffect;
    public SpriteView? m_SpriteRender;
    public float m_SpeedChangeColor = 1, m_ValueA;
    public bool m_IsActiveEffect, m_IsStopEffect = true;

    protected override void OnCreated() => m_SpriteRender ??= Node.Get<SpriteView>();

    protected override void OnEnabled()
    {
        Shine(0);
        m_IsActiveEffect = true;
        m_IsStopEffect = true;
    }

    /// <summary>The light's sprite and those of its parts take the alpha.</summary>
    void Shine(float alpha)
    {
        m_SpriteRender?.Alpha = alpha;
        foreach (var part in Node.Children)
            part.Get<SpriteView>()?.Alpha = alpha;
    }

    protected override void OnUpdate()
    {
        if (m_IsActiveEffect)
        {
            if (m_ValueA < 1)
            {
                m_ValueA += Time.Delta * m_SpeedChangeColor * 1.2f;
                Shine(Math.Min(m_ValueA, 1));
            }
            else
            {
                m_IsActiveEffect = false;
                m_IsStopEffect = false;
            }
        }
        if (m_IsStopEffect)
            return;
        if (m_ValueA > 0)
        {
            m_ValueA -= Time.Delta * m_SpeedChangeColor * 0.5f;
            Shine(Math.Max(m_ValueA, 0));
        }
        else
        {
            m_IsStopEffect = true;
            m_ValueA = 0;
            m_ParentEffect?.IsActive = false;
        }
    }
}

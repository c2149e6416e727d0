namespace Zingo.Alphabet;

/// <summary>
/// The full egg of the round's word, in the word's egg colour. At the final it plays its decoration, a shiver with its
/// shine flaring, while a light bursts from it; when the light has opened fully the egg breaks.
/// </summary>
public sealed class EggAnimSpineControll : Component
{
    public const string Decor = "EggDecor", Light = "EggLight";
    public const float DecorSeconds = 0.9f, LightSeconds = 0.9f;

    /// <summary>The scene's full egg, while it lives.</summary>
    public static EggAnimSpineControll? ST_Instance => m_Instance.Value;

    static readonly Slot<EggAnimSpineControll?> m_Instance = new();

    public string p_NameAnimEggDecor = Decor, p_NameAnimEggLight = Light;

    /// <summary>The light that bursts at the final; inactive until then.</summary>
    public Node? p_SkeletonAnimaEggLight;

    /// <summary>The full egg's shell and shine, which play the decoration.</summary>
    public Node? m_EggFull, m_Shine;

    /// <summary>The animation the full egg or its light is playing, empty when none.</summary>
    public string Playing { get; private set; } = "";

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    /// <summary>The final: the decoration plays once and the light opens; at its full the egg breaks.</summary>
    public void RunAnimLight()
    {
        if (m_EggFull is { } egg)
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
        light.IsActive = true;
        light.LocalScale = new Vector3(0.3f);
        light.LocalAngle = 0;
        light.ScaleTo(1.25f, LightSeconds).Eased(Ease.OutQuad).For(light);
        light.TurnBy(40, LightSeconds + 2).For(light);
        GameManagerTcAndDg.ST_Instance?.PlayAudioZoomOut01();
        Tween.After(LightSeconds, () =>
        {
            Playing = "";
            EggControll.ST_Instance?.EggBroken();
        }).For(Node);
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

namespace Zingo.Common;

/// <summary>The sets of effects that a touch can show.</summary>
public enum TapEffect
{
    Sparkles,
    Bubbles,
    Stars,
    Fireworks,
}

/// <summary>The words that add pooled effects, the same size through any camera.</summary>
public static class TapBuilding
{
    const int TapPoolSize = 16;

    /// <summary>Makes every touch of the scene show an effect.</summary>
    public static Node TapEffects(this Stage stage, TapEffect first = TapEffect.Sparkles) =>
        stage.Add("EffectTapScreen", root => root
            .Sounds(EffectTapScreenManager.TapSound)
            .With(new EffectTapScreenManager
            {
                currentEffectIndex = (int)first,
                effectTapManagers =
                    [.. Enum.GetValues<TapEffect>().Select(set => root.EffectPool(TemplateOf(set), TapPoolSize, set == first))],
            }));

    /// <summary>
    /// Lets a character answer a tap (see <see cref="TapAnswer"/>) anywhere in a box that stands on its feet. In the world,
    /// its camera needs a <see cref="Raycaster"/>.
    /// </summary>
    public static Node AnswersTaps(
        this Node character, float width, float height, string answer = TapAnswer.Tapped, string? sound = null)
    {
        if (character.GetInParents<Canvas>() is null)
            character.Box(width, height, y: height / 2);
        else
            character.Size(width, height).Pivot(Corner.Bottom);
        character.CuedSounds();
        if (sound is not null)
            character.Sounds(sound);
        var tapAnswer = character.Attach(new TapAnswer { Animation = answer, Sound = sound });
        return character.OnTap(tapAnswer.Answer);
    }

    /// <summary>Adds a pool of the effect that a template makes.</summary>
    public static PoolEffectManager EffectPool(this Node parent, Template effect, int size, bool active = true) => parent
        .Add(new Node(effect.Name) { IsActive = active }.With<PixelSpace>())
        .Attach(new PoolEffectManager { poolSize = size, effectPrefabs = [effect] });

    /// <summary>A pooled star that pops into many.</summary>
    internal static Template StarBurst(float scale) => new("Stars", root => root
        .Rig(KitRigs.StarBurst).Order(Effect.Order, Effect.SortingLayer)
        .With(new PoolEffectElement
        {
            makerType = EFFECT_MAKER.SPINE,
            initScale = new(scale),
            animNames = [.. KitRigs.StarBurst.AnimationNames],
            randomAnimation = true,
        }));

    static Template TemplateOf(TapEffect set) => set switch
    {
        TapEffect.Sparkles => Pooled(Effect.Twinkle, scale: 0.7f, seconds: 0.9f),
        TapEffect.Bubbles => Pooled(Effect.Bubbles, scale: 0.7f, seconds: 1.7f),
        TapEffect.Stars => StarBurst(0.55f),
        _ => new("Fireworks", root => root
            .Fireworks(repeatAfter: 0, startAfter: null)
            .With(new PoolEffectElement { makerType = EFFECT_MAKER.CUSTOME, initScale = new(0.5f), lifeTime = 1.2f })),
    };

    static Template Pooled(Effect effect, float scale, float seconds) =>
        new(effect.Name, root => root.Burst(effect).With(new PoolEffectElement { initScale = new(scale), lifeTime = seconds }));
}

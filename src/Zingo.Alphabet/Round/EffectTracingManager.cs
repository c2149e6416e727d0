namespace Zingo.Alphabet;

/// <summary>
/// The two drifts of the letter being traced: snowflakes falling softly round it and little stars flying up from it. They
/// start as the letter shows; a finger coming down, and each new stroke, sweeps away what is in the air, and they drift in
/// again.
/// </summary>
public sealed class EffectTracingManager : Component
{
    public const string SnowflakeName = "Snowflakes", StarFlyName = "StarFly";

    public Emitter? p_EffectSnowflake, p_EffectStarFly;

    /// <summary>Builds both drifts below the letter, over a box of the letter's size: the snow behind its body, the stars over it.</summary>
    public static EffectTracingManager AddTo(Node letter, float size)
    {
        var snow = letter.Add(SnowflakeName).Particles(new ParticleStyle
        {
            Sprites = [Sprite.Named("stock/snowflake")],
            Colors = [Color.White, Color.Hex("#e3f6ff")],
            Rate = 5,
            Loops = true,
            StartsFull = true,
            Shape = EmitterShape.Box,
            Area = new(size * 1.2f, size * 1.1f),
            Direction = (255, 285),
            Lifetime = (3.5f, 5),
            Speed = (30, 60),
            Size = (30, 52),
            Angle = (0, 360),
            Spin = (-60, 60),
            Sway = 18,
            SizeOverLife = Profile.Through(0, 1, 1, 0),
            StaysInWorld = false,
        }).Order(38);
        var stars = letter.Add(StarFlyName).At(0, -size * 0.35f).Particles(new ParticleStyle
        {
            Sprites = [Sprite.Named("kit/effects/star-white"), Sprite.Named("kit/effects/sparkle")],
            Colors = [Palette.Sun, Color.White, Color.Hex("#ffd0e8")],
            Rate = 4,
            Loops = true,
            Shape = EmitterShape.Box,
            Area = new(size * 0.9f, 40),
            Direction = (70, 110),
            Lifetime = (1.6f, 2.4f),
            Speed = (90, 170),
            Size = (22, 40),
            Spin = (-120, 120),
            Sway = 12,
            SizeOverLife = Profile.Through(0, 1, 0),
            StaysInWorld = false,
        }).Order(46);
        var manager = new EffectTracingManager { p_EffectSnowflake = snow.Get<Emitter>(), p_EffectStarFly = stars.Get<Emitter>() };
        letter.With(manager);
        return manager;
    }

    /// <summary>Plays both drifts.</summary>
    public void StartEffect()
    {
        p_EffectSnowflake?.Play();
        p_EffectStarFly?.Play();
    }

    /// <summary>Sweeps both drifts' particles away; they go on drifting in.</summary>
    public void StopEffect()
    {
        p_EffectSnowflake?.Clear();
        p_EffectStarFly?.Clear();
    }
}

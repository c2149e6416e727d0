using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.ShapeTracing;

/// <summary>A mark on a shape, which lights up with a sound.</summary>
public abstract class ColliderBaseShapes(string sound) : StrokeMark
{
    /// <summary>What the scene must register for it.</summary>
    public virtual string Sound => sound;

    protected override float RestoreDelay => 0.1f;

    protected override void Show(bool passed, float seconds) => SpriteState(passed, seconds);

    protected override void Reached() => AudioManager.Play(Sound);
}

/// <summary>A dot on a shape.</summary>
public sealed class ColliderCircle() : ColliderBaseShapes("Rise-Up-cut");

/// <summary>A heart on a shape.</summary>
public sealed class ColliderHeart() : ColliderBaseShapes("Dau-Cham-Hoi");

/// <summary>A star on a shape, with a trail of light.</summary>
public sealed class ColliderStar() : ColliderBaseShapes("Star-Ring")
{
    /// <summary>The trail takes this share of the star's time to go.</summary>
    const float TrailHaste = 0.1f;

    public SpriteView m_sprLightTrail = null!;

    protected override void Show(bool passed, float seconds)
    {
        base.Show(passed, seconds);
        After(seconds * TrailHaste, () => m_sprLightTrail.Hidden = !passed);
    }
}

/// <summary>A mark that shows another picture once it is cut.</summary>
public sealed class ColliderTriangle() : ColliderBaseShapes("Scissors-Cut")
{
    const int MostSnips = 2;

    public Sprite? m_SpriteOn, m_SpriteOff;

    /// <summary>Its sound, if not the scissors.</summary>
    public string sfxNames = "";

    /// <summary>Whether its own sound must have ended before it is heard again.</summary>
    public bool IsDelayed;

    public override string Sound => sfxNames.Length > 0 ? sfxNames : base.Sound;

    protected override void Show(bool passed, float seconds) => ChangeSprite(passed ? m_SpriteOff : m_SpriteOn, seconds);

    protected override void Reached()
    {
        int playing = AudioManager.Instance.CountWorker(Sound);
        if (sfxNames.Length == 0 ? playing < MostSnips : !IsDelayed || playing == 0)
            base.Reached();
    }
}

/// <summary>A mark on the square, which stays as it is.</summary>
public sealed class ColliderSquare : Component;

/// <summary>A mark on the rectangle, which stays as it is.</summary>
public sealed class ColliderRectangle : Component;

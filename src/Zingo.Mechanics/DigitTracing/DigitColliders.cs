using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.DigitTracing;

/// <summary>A mark on a digit, which can have its character sound a star when it is reached and when it is given up.</summary>
public abstract class ColliderBase(bool soundsForward = false, bool soundsBack = false) : StrokeMark
{
    protected override float RestoreDelay => 2.2f;

    protected override void Reached()
    {
        if (soundsForward)
            ((PlayerBase)m_Player).PlayStarSfx();
    }

    protected override void GivenUp()
    {
        if (soundsBack)
            ((PlayerBase)m_Player).PlayStarSfx();
    }
}

/// <summary>A mark on a digit that shows another picture once it is passed.</summary>
public abstract class ChangingCollider() : ColliderBase(soundsForward: true, soundsBack: true)
{
    /// <summary>The first look and the passed one.</summary>
    public Sprite? m_Sprite_1, m_Sprite_2;

    protected override void Show(bool passed, float seconds) => ChangeSprite(passed ? m_Sprite_2 : m_Sprite_1, seconds);
}

/// <summary>A mark on 0, which vanishes and leaves a heart.</summary>
public sealed class ColliderZero() : ColliderBase(soundsForward: true, soundsBack: true)
{
    protected override void Show(bool passed, float seconds) => SpriteState(!passed, seconds);

    protected override void Reached()
    {
        base.Reached();
        ((PlayerZero)m_Player).ActiveEffectHeart(Node.Position);
    }
}

/// <summary>A mark on 1.</summary>
public sealed class ColliderOne : ChangingCollider;

/// <summary>A mark on 2, which stays as it is.</summary>
public sealed class ColliderTwo : ColliderBase;

/// <summary>A mark on 3.</summary>
public sealed class ColliderThree : ChangingCollider;

/// <summary>A mark on 4, which turns.</summary>
public sealed class ColliderFour() : ColliderBase(soundsForward: true, soundsBack: true)
{
    public float m_fAngleRotate;

    public void Rotate(float angle, float seconds) => After(seconds, () => Node.Angle = angle);

    protected override void Show(bool passed, float seconds) => Rotate(passed ? m_fAngleRotate : 0, seconds);
}

/// <summary>A mark on 5, which appears in silence.</summary>
public sealed class ColliderFive : ColliderBase
{
    protected override void Show(bool passed, float seconds) => SpriteState(passed, seconds);
}

/// <summary>A mark on 6, which appears.</summary>
public sealed class ColliderSix() : ColliderBase(soundsForward: true, soundsBack: true)
{
    protected override void Show(bool passed, float seconds) => SpriteState(passed, seconds);
}

/// <summary>A mark on 7, which stays as it is.</summary>
public sealed class ColliderSeven : ColliderBase;

/// <summary>A mark on 8, which vanishes in silence.</summary>
public sealed class ColliderEight : ColliderBase
{
    protected override void Show(bool passed, float seconds) => SpriteState(!passed, seconds);
}

/// <summary>A mark on 9, which appears with a note.</summary>
public sealed class ColliderNine() : ColliderBase(soundsForward: true)
{
    protected override float RestoreDelay => 2.8f;

    protected override void Show(bool passed, float seconds) => SpriteState(passed, seconds);
}

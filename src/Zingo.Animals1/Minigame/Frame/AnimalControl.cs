namespace Zingo.Animals1;

/// <summary>
/// A character of the bear's and the elephant's games that walks or flies to a point: the animal itself, and each bee. It
/// moves to where its target stands at the start of the move, at a speed in units a second, first turning to face that
/// way when asked, and calls back on arrival. Facing right is a positive x scale unless <see cref="m_FlipX"/> says the
/// drawing faces the other way.
/// </summary>
public abstract class AnimalControl : Component
{
    /// <summary>The character's figure; none for a character without a skeleton.</summary>
    public SpineControll? m_AnimControl;

    /// <summary>The drawing faces left, so that facing a target on the right is a negative x scale.</summary>
    public bool m_FlipX;

    /// <summary>Moves to where <paramref name="target"/> stands now, with the tweens' default easing.</summary>
    public void MoveTarget(Node? target, float speed, bool autoRotate, Action? onEnd) => Move(target, speed, autoRotate, onEnd);

    /// <summary>Moves to where <paramref name="target"/> stands now, at an even pace.</summary>
    public void MoveTargetLinear(Node? target, float speed, bool autoRotate, Action? onEnd) => Move(target, speed, autoRotate, onEnd)?.Linear();

    Tween? Move(Node? target, float speed, bool autoRotate, Action? onEnd)
    {
        if (!target.IsAlive())
            return null;
        var to = target!.Position;
        if (autoRotate)
            CheckRotate(to);
        return Node.MoveTo(to, speed).BySpeed().Then(onEnd);
    }

    /// <summary>Faces <paramref name="target"/>; one straight above or below leaves the facing as it was.</summary>
    public void CheckRotate(Vector3 target)
    {
        if (target.X == Node.Position.X)
            return;
        if (target.X > Node.Position.X != m_FlipX)
            RotateRight();
        else
            RotateLeft();
    }

    public void RotateRight() => Node.LocalScale = Node.LocalScale with { X = Math.Abs(Node.LocalScale.X) };

    public void RotateLeft() => Node.LocalScale = Node.LocalScale with { X = -Math.Abs(Node.LocalScale.X) };

    /// <summary>Plays an animation of the character's own list on its figure; <c>None</c>, or no figure, plays nothing.</summary>
    protected void Play<TName>(TName animation, bool loop) where TName : struct, Enum
    {
        if (Convert.ToInt32(animation) != 0)
            m_AnimControl?.ChangeAnim(animation.ToString(), loop);
    }

    /// <summary>The figure's one completion listener, replacing the last; none clears it.</summary>
    protected Action<string>? OnFigureComplete
    {
        set => m_AnimControl?.p_Action = value;
    }
}

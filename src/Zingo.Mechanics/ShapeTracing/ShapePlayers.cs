namespace Zingo.Mechanics.ShapeTracing;

/// <summary>A shape's character whose picture turns with it.</summary>
public abstract class TurningPlayer : PlayerBaseShapes
{
    protected override void PlaceCharacter(Node character)
    {
        base.PlaceCharacter(character);
        character.Angle = Node.Angle;
    }
}

/// <summary>The character of the arrow.</summary>
public sealed class PlayerArrow : TurningPlayer;

/// <summary>The character of the pentagon.</summary>
public sealed class PlayerPolygon : TurningPlayer;

/// <summary>The character of the circle, which is set straight after the demonstration.</summary>
public sealed class PlayerCircle : PlayerBaseShapes
{
    const float Turn = -80;

    /// <summary>What its picture's turn is measured from.</summary>
    public Node? m_gTranform;

    protected override void DemonstrationEnded()
    {
        base.DemonstrationEnded();
        if (m_gTranform is not null)
            Charater?.Angle = m_gTranform.Angle + Turn;
    }
}

/// <summary>The character of the heart.</summary>
public sealed class PlayerHeart : PlayerBaseShapes;

/// <summary>The character of the star, whose picture falls silent at the end.</summary>
public sealed class PlayerStar : PlayerBaseShapes
{
    protected override void OnFirstFrame() => OnEnd += () => Charater?.Get<AudioController>()?.Mute();
}

/// <summary>The character of the triangle.</summary>
public sealed class PlayerTriangle : PlayerBaseShapes;

/// <summary>The character that eats its shape away.</summary>
public sealed class PlayerWatermelon : PlayerBaseShapes;

namespace Zingo.Mechanics.OldPacks;

/// <summary>A circle of a hold gate that fills as its button is held: a disc that grows inside its ring.</summary>
public sealed class FillCircle : Component, IGateCircle
{
    /// <summary>The disc that shows how full the circle is.</summary>
    public Node disc = null!;

    /// <summary>How full the circle is, from 0 to 1.</summary>
    public float Amount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            // The disc's area, not its width, grows with the fill.
            disc.LocalScale = new Vector3(MathF.Sqrt(field));
        }
    }
}

namespace Zingo.Engine;

/// <summary>Makes a node's rectangle catch fingers although it shows no image there.</summary>
public sealed class TouchArea : Component
{
    /// <summary>How far it reaches beyond the rectangle.</summary>
    public float Margin { get; set; }
}

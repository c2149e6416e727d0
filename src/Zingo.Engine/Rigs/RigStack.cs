namespace Zingo.Engine;

/// <summary>
/// A figure drawn as a stack of parts, each at an order of its own, so that sprites of the scene can lie between them: a
/// water cover over the body and under the head. The figure's own view is the first part and draws all that no layer takes.
/// </summary>
/// <remarks>
/// <see cref="SetOrder"/> gives the parts, in list order, the orders n, n + <see cref="Spacing"/>, n + 2 <see cref="Spacing"/>
/// and so on, leaving room between two parts for what the scene puts there.
/// </remarks>
public sealed class RigStack : Component
{
    /// <summary>How far apart two parts of the stack are drawn.</summary>
    public const int Spacing = 5;

    /// <summary>The figure itself and then its layers, from back to front.</summary>
    public List<Visual> Parts { get; } = [];

    /// <summary>The order of the first part.</summary>
    public int Order => Parts.Count > 0 ? Parts[0].Order : 0;

    /// <summary>Draws the stack from this order on, its parts <see cref="Spacing"/> apart.</summary>
    public void SetOrder(int order)
    {
        for (var i = 0; i < Parts.Count; i++)
            Parts[i].Order = order + i * Spacing;
    }

    /// <summary>Moves every part of the stack to one sorting layer.</summary>
    public string SortingLayer
    {
        get => Parts.Count > 0 ? Parts[0].SortingLayer : SortingLayers.Default;
        set
        {
            foreach (var part in Parts)
                part.SortingLayer = value;
        }
    }
}

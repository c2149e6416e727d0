namespace Zingo.Undersea;

/// <summary>
/// Draws a part of a place's figure in front of the character, who then swims behind it rather than over it: the huge
/// monster's head, which rears out of its coils towards the viewer. The rest of the figure stays where the sea sorts it.
/// </summary>
sealed class NearHead : Component, ILayerAndOrder
{
    /// <summary>A little nearer than the character, which swims at the interaction layer's depth.</summary>
    const float Nearer = -0.01f;

    public SortingLayerAndOrderMode SortingMode => SortingLayerAndOrderMode.Manual;

    /// <summary>Stacks the part over the figure as a layer of its own, drawn with the sea's frontmost group.</summary>
    public static void AddTo(Node figure, string part)
    {
        figure.RigStack(part);
        var head = figure.Find(part)!.With<NearHead>().Require<RigLayer>();
        (head.SortingLayer, head.Order) = (nameof(SortingLayerType.Interaction), (int)SortingOrderType.Front);
    }

    protected override void OnFirstFrame()
    {
        if (Node.Parent is { } figure)
            Node.Position = Node.Position with { Z = figure.Position.Z + Nearer };
    }
}

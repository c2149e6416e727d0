namespace Zingo.Mechanics.Harvest;

/// <summary>The stars in the collector's thought, one of which lights up for each item in the cart.</summary>
public sealed class HarvestTally : Component
{
    const float PopSeconds = 0.35f;

    public List<Node> Stars = [];

    int lit;

    protected override void OnUpdate()
    {
        if (HarvestField.Current is not { } field)
            return;
        var count = field.CollectedCarrot;
        if (lit < count)
            Pop(Stars[lit++], 1, Ease.OutBack);
        else if (lit > count)
            Pop(Stars[--lit], 0, Ease.InBack);
    }

    static void Pop(Node star, float scale, Ease ease) => star.ScaleTo(scale, PopSeconds).Eased(ease);
}

namespace Zingo.Mechanics.Effects;

/// <summary>Copies of a word that rise from a touch one after another, swaying, and shrink away.</summary>
public sealed class EffectTextClickScreenControll : Component
{
    const float Interval = 0.3f, SeedScale = 1f / 7, GrowSeconds = 1;
    const float SwayWidth = 200, SwaySeconds = 0.5f, Rise = 500, RiseSeconds = 1.4f, LastRise = 100, ShrinkSeconds = 0.5f;

    public List<TextView> m_ListTransText = [];

    /// <summary>A burst of three.</summary>
    public static Template Burst { get; } = new("EffectTextClick", burst => burst.With(new EffectTextClickScreenControll
    {
        m_ListTransText = [.. Enumerable.Range(0, 3).Select(
            _ => burst.Add("Text").Label("", 160).Order(Effect.Order, Effect.SortingLayer).Require<TextView>())],
    }));

    /// <param name="colors">Each copy gets a different one, if there are enough.</param>
    /// <param name="direction">The side to which they sway: -1 or 1.</param>
    public void Click(Vector2 position, IReadOnlyList<Color> colors, string text, int direction)
    {
        Node.XY = position;
        var picks = colors.Count >= m_ListTransText.Count ? GameUtils.GetListRandom(colors.Count, m_ListTransText.Count) : null;
        foreach (var (index, word) in m_ListTransText.Index())
        {
            (word.Text, word.Color) = (text, picks is null ? word.Color : colors[picks[index]]);
            word.Node.At(0, 0).Scaled(0);
            Run(Float(word.Node, index, direction));
        }
    }

    IEnumerable<Wait> Float(Node word, int index, int direction)
    {
        yield return word.ScaleTo(SeedScale, index * Interval).Linear();
        word.ScaleTo(1, GrowSeconds);
        word.MoveLocalXTo(direction * SwayWidth, SwaySeconds).Linear().Forever(LoopKind.BackAndForth);
        yield return word.MoveLocalYTo(Rise, RiseSeconds).Linear();
        word.MoveLocalYTo(Rise + LastRise, ShrinkSeconds).Linear();
        yield return word.ScaleTo(0, ShrinkSeconds).Linear();
        word.IsActive = false;
        if (index == m_ListTransText.Count - 1)
            Node.Destroy();
    }
}

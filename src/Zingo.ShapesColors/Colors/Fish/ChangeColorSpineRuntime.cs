namespace Zingo.ShapesColors.Colors.Fish;

/// <summary>One palette: six-digit colours without "#", in the order of the slots' indices after the first.</summary>
public sealed class DictionaryColorValue
{
    public List<string> color = [];
}

/// <summary>
/// Paints chosen parts of a figure from a palette picked by index. The current colour list starts with "ffffff", which
/// leaves a part in its drawn colours; each part takes the entry its index names, as a wash that keeps its shades.
/// </summary>
public sealed class ChangeColorSpineRuntime : Component
{
    const string Untinted = "ffffff";

    public List<string> m_listSlotsName = [];
    public int[] m_color_index_in_slots = [];
    public List<DictionaryColorValue> m_dictionary = [];
    public List<string> m_color_to_slot = [];
    public RigView m_skeletonAnimation = null!;

    protected override void OnFirstFrame()
    {
        m_skeletonAnimation ??= Get<RigView>() ?? Node.GetInChildren<RigView>(true)!;
        try
        {
            Apply();
        }
        catch (ArgumentException)
        {
            // A part the figure lacks, or an index past the list: what was done so far stays.
        }
    }

    /// <summary>Makes the palette of that index current and paints the parts with it.</summary>
    public void ChangeColor(int value)
    {
        m_color_to_slot = [Untinted, .. m_dictionary[value].color];
        Apply();
    }

    void Apply()
    {
        m_skeletonAnimation.ResetSlots();
        for (var j = 0; j < m_listSlotsName.Count; j++)
        {
            var index = m_color_index_in_slots[j];
            if (index < 0 || index >= m_color_to_slot.Count)
                throw new ArgumentException($"colour {index} of part \"{m_listSlotsName[j]}\" is past the list of {m_color_to_slot.Count}");
            if (!m_skeletonAnimation.HasTint(m_listSlotsName[j]))
                throw new ArgumentException($"the figure has no part \"{m_listSlotsName[j]}\" to paint");
            var text = m_color_to_slot[index];
            if (!text.Equals(Untinted, StringComparison.OrdinalIgnoreCase))
                m_skeletonAnimation.Tint(m_listSlotsName[j], Color.Hex("#" + text));
        }
    }
}

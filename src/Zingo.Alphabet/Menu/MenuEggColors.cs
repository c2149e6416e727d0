namespace Zingo.Alphabet;

/// <summary>One topic's colours for the menu's eggs: the body, its two darker shades and a colour that nothing reads.</summary>
public sealed class ColorEggMenu
{
    public Color p_ColorEggFull = Color.White, p_ColorEggDark1 = Color.White, p_ColorEggDark2 = Color.White, p_ColorCircle = Color.White;
}

/// <summary>
/// The painted parts of one egg: its body, the shade along its lower side, the deeper shade at its rim, and two sets of
/// speckles, the upper ones in the first shade and the lower ones in the second.
/// </summary>
public sealed class Menu_EggColorControll : Component
{
    public SpriteView? m_RdEggFull, m_RdEggDark1, m_RdEggDark2;
    public List<SpriteView?> m_ListRdEggCircle1 = [], m_ListRdEggCircle2 = [];

    public void SetColorEgg(ColorEggMenu? colors)
    {
        if (colors is null)
            return;
        m_RdEggFull?.Color = colors.p_ColorEggFull;
        m_RdEggDark1?.Color = colors.p_ColorEggDark1;
        m_RdEggDark2?.Color = colors.p_ColorEggDark2;
        SetColorListRd(m_ListRdEggCircle1, colors.p_ColorEggDark2);
        SetColorListRd(m_ListRdEggCircle2, colors.p_ColorEggDark1);
    }

    public static void SetColorListRd(List<SpriteView?>? renderers, Color color)
    {
        foreach (var renderer in renderers ?? [])
            renderer?.Color = color;
    }
}

/// <summary>Paints every egg of the menu in the colours of a topic, by the topic's place among the topic figures.</summary>
public sealed class Menu_EggColorManager : Component
{
    public List<ColorEggMenu> m_ListColorEggMenu = [];
    public List<Menu_EggColorControll?> m_ListEggColorControll = [];

    public void ChangeColorEgg(int index)
    {
        if (index < 0 || index >= m_ListColorEggMenu.Count)
            return;
        foreach (var egg in m_ListEggColorControll)
            egg?.SetColorEgg(m_ListColorEggMenu[index]);
    }

    /// <summary>The topic's deeper shade, which the board takes; white for a topic without colours.</summary>
    public Color GetColorEggLevel(int index) =>
        index >= 0 && index < m_ListColorEggMenu.Count ? m_ListColorEggMenu[index].p_ColorEggDark2 : Color.White;
}

/// <summary>Shows on every egg of the menu the decoration of one topic and hides those of the other four.</summary>
public sealed class DecorEggMenuControll : Component
{
    static readonly Slot<DecorEggMenuControll?> m_Instance = new();

    public List<Node?> m_List_Animals = [], m_List_Fruit = [], m_List_Food = [], m_List_Natural = [], m_List_Thing = [];

    public static DecorEggMenuControll? ST_Instance => m_Instance.Value;

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    public void ChangDecorEggMenu(LEVEL level)
    {
        if (ListOf(level) is not { } shown)
            return;
        foreach (var list in new[] { m_List_Animals, m_List_Natural, m_List_Fruit, m_List_Thing, m_List_Food })
        {
            foreach (var decoration in list)
                decoration?.IsActive = list == shown;
        }
    }

    /// <summary>The decorations of a topic; none for a value that is not a topic.</summary>
    public List<Node?>? ListOf(LEVEL level) => level switch
    {
        LEVEL.Animal => m_List_Animals,
        LEVEL.Natural => m_List_Natural,
        LEVEL.Fruit => m_List_Fruit,
        LEVEL.Thing => m_List_Thing,
        LEVEL.Food => m_List_Food,
        _ => null,
    };
}

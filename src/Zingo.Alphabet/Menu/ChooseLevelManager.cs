namespace Zingo.Alphabet;

/// <summary>
/// The five topic figures: a tap on one names it, makes it hop, writes its name on the board and paints the eggs and
/// their letters in its colours. The board says "Nature" for the topic stored as "Natural".
/// </summary>
public sealed class ChooseLevelManager : Component
{
    public const string TitleName = "Title";

    /// <summary>A topic's figure (a member of the cast, or a picture where none fits), its colour and the board's word.</summary>
    public sealed record Topic(LEVEL Level, string Title, Color Color, Color Letter, Rig? Figure, string? Picture = null);

    public static IReadOnlyList<Topic> Topics { get; } =
    [
        new(LEVEL.Animal, "Animal", Palette.Orange, Color.White, Cast.Lion),
        new(LEVEL.Natural, "Nature", Palette.Leaf, Color.Hex("#fff8f0"), Cast.Snail),
        new(LEVEL.Fruit, "Fruit", Palette.Red, Color.White, Cast.Banana),
        new(LEVEL.Thing, "Thing", Palette.Sea, Color.Hex("#ffc83d"), null, "stock/teddy-bear"),
        new(LEVEL.Food, "Food", Palette.Violet, Color.Hex("#ffc83d"), null, "stock/hamburger"),
    ];

    public List<Node> m_ListButton = [];

    /// <summary>Paints the eggs by topic; without it the eggs keep their colours and the board stands white.</summary>
    public Menu_EggColorManager? m_EggManager;

    /// <summary>The board's word and the board's face, which takes the topic's deeper shade.</summary>
    public TextView? m_TexMeshLevel;

    public SpriteView? m_RdBoard;

    LEVEL chosen;
    int m_IndexLevel;

    public LEVEL Chosen => chosen;

    public static Topic Of(LEVEL level) => Topics.First(topic => topic.Level == level);

    /// <summary>A tap on a figure.</summary>
    public void Choose(LEVEL level)
    {
        if (MenuManager.ST_Instance is not { p_IsCheckChoosrLetter: true })
            return;
        Select(level);
        AudioMN.Instance.PlayAudioSetting("Topic-" + level);
        if (m_ListButton.Find(button => button.Name == level.ToString())?.Find("Figure") is { } figure)
        {
            if (figure.Get<RigView>() is { } rig)
                rig.Animation = "Jump";
            else
                figure.JumpTo(figure.XY, 70, 0.5f).For(figure);
        }
        DataTcAndDragManager.Instance.LoadData();
    }

    /// <summary>Selects a stored topic as if its figure had been tapped, without a word.</summary>
    public void GetLevel(string name) => Select(Enum.TryParse<LEVEL>(name, out var level) && Enum.IsDefined(level) ? level : LEVEL.Animal);

    /// <summary>
    /// Names the topic on the board, paints the eggs from the topic's colours and shows its decoration on them, tints the
    /// board with the topic's deeper shade, stores the topic and gives the letters its letter colour.
    /// </summary>
    void Select(LEVEL level)
    {
        chosen = level;
        m_IndexLevel = Topics.ToList().FindIndex(topic => topic.Level == level);
        var topic = Topics[m_IndexLevel];
        var board = Color.White;
        if (m_EggManager is { } eggs)
        {
            eggs.ChangeColorEgg(m_IndexLevel);
            board = eggs.GetColorEggLevel(m_IndexLevel);
        }
        DecorEggMenuControll.ST_Instance?.ChangDecorEggMenu(level);
        ResetAll();
        var menu = MenuManager.ST_Instance;
        menu?.SaveLevel(level);
        SetupBoardLevel(topic.Title, board);
        menu?.SaveColorLevel(topic.Letter);
        menu?.m_Scroll.SetColorText(topic.Letter);
    }

    /// <summary>The chosen figure stands forward on a bright spot; the others step back.</summary>
    void ResetAll()
    {
        foreach (var (i, button) in m_ListButton.Index())
        {
            var on = i == m_IndexLevel;
            button.Find("Spot")?.Faded(on ? 0.9f : 0.35f);
            button.ScaleTo(on ? 1.15f : 1, 0.25f).Eased(Ease.OutBack).For(button);
        }
    }

    public void SetupBoardLevel(string text, Color color)
    {
        if (m_TexMeshLevel is { } title)
            title.Style = title.Style with { Color = color };
        m_TexMeshLevel?.Text = text;
        m_RdBoard?.Color = color;
    }
}

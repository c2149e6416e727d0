namespace Zingo.Alphabet;

/// <summary>
/// The child's album: an open book with a page for each topic, dressed in that topic's scenery, on which every word
/// collected so far stands as a round picture where the child last left it. A touch says the word and lifts the picture; a
/// drag moves it about the page, and letting go sparkles. The arrows turn the pages round the five topics; home goes back
/// to the letters. Where the pictures stand is written down whenever a page is left.
/// </summary>
sealed class AlbumScene() : Scene(GlobalDefine.ALPHABET_ALBUM), IOpensTheCurtain
{
    public const string IconsName = "Icons", PageName = "Page";
    public const float IconSize = 250;

    /// <summary>The fold's shade lies over each page's sky and ground, under its scenery, so that the picture runs on across the binding.</summary>
    const int FoldOrder = 7;

    public override IReadOnlyList<string> Exit => [UIControllAlphabet.HomeName];

    /// <summary>The half width and half height of the page at this screen's shape.</summary>
    public static Vector2 PageHalf => Screen.Pick(new Vector2(940, 690), new Vector2(940, 520), new Vector2(1130, 520));

    protected override void Build(Stage stage)
    {
        var data = DataTcAndDragManager.Instance;
        data.GetNameLevel();
        stage.FittedCamera(background: Color.Hex("#8a5a3c"));
        stage.Music("Music-Playtime", 0.5f);
        stage.Add("Clips").With(AudioClipData.Of(Album_Manager.Sounds));
        var half = PageHalf;
        var book = stage.Add("Book");
        book.Add("Table").Sprite(Sprite.Box(6000, 4000)).Tint(Color.Hex("#b9825a")).Order(0);
        foreach (var (i, y) in new[] { -620f, -260f, 100f, 460f, 820f }.Index())
            book.Add($"Grain {i + 1}").At(i * 230 - 460, y).Sprite(Sprite.Box(2600, 26, 13)).Tint(Color.Hex("#a8734e")).Turned(2 - i).Order(1);
        book.Add("Cover").At(0, -14).Sprite(Sprite.Box(half.X * 2 + 70, half.Y * 2 + 70, 60)).Tint(Color.Hex("#7a3f2a")).Order(2);
        foreach (var side in new[] { -1, 1 })
        {
            var leaf = book.Add(side < 0 ? "Left Leaf" : "Right Leaf").At(side * half.X / 2, 0);
            leaf.Add("Paper").Sprite(Sprite.Box(half.X, half.Y * 2, 40)).Tint(Palette.Cream).Order(3);
            leaf.Add("Fold").At(-side * half.X * 0.45f, 0).Sprite(Sprite.Box(half.X * 0.1f, half.Y * 2, 0)).Tint(Palette.Ink.WithAlpha(0.06f)).Order(FoldOrder);
            leaf.Add("Crease").At(-side * half.X * 0.485f, 0).Sprite(Sprite.Box(half.X * 0.03f, half.Y * 2, 0)).Tint(Palette.Ink.WithAlpha(0.1f)).Order(FoldOrder);
        }
        for (var i = 0; i < 7; i++)
        {
            var ring = book.Add($"Ring {i + 1}").At(0, (i - 3) * half.Y * 0.28f).Sprite(Sprite.Box(70, 34, 17)).Tint(Palette.Sun).Order(40);
            ring.Add("Under").At(0, -6).Sprite(Sprite.Box(70, 22, 11)).Tint(Palette.Orange.Darker(0.1f)).Order(39);
            ring.Add("Glint").At(-12, 7).Sprite(Sprite.Box(26, 8, 4)).Tint(Color.White.WithAlpha(0.7f)).Order(41);
        }

        var manager = new Album_Manager();
        var page = stage.Add(PageName);
        foreach (var level in Enum.GetValues<LEVEL>())
            manager.Pages[level] = AlbumPages.Add(page, level, half);
        manager.m_IconParent = stage.Add(IconsName);
        stage.Add("Album_Manager").With(manager);
        manager.m_UI = UIControllAlphabet.AddTo(stage);
    }
}

/// <summary>
/// Runs the album: shows the stored topic's page, places its pictures a few at a time, turns the pages in a ring, says the
/// words, and writes down where the pictures stand before a page is left and when the album closes.
/// </summary>
/// <remarks>
/// A word recorded by a card stands at (0, 0) until it is moved; such a picture takes the place kept for it on the page
/// (<see cref="AlbumPages.Keep"/>), where its shadow stood, so that new words do not pile up in the middle and none moves
/// another. A picture let go, or read, outside the page is brought back
/// inside it.
/// </remarks>
public sealed class Album_Manager : Component
{
    public const float PairSeconds = 1.3f;

    /// <summary>Pictures are drawn over the book and its scenery.</summary>
    public const int IconOrder = 50;

    public static readonly string[] Sounds = ["Dau-Cham-Hoi", "Rise-Up", "Next-Pre"];

    static readonly Slot<Album_Manager?> m_Instance = new();

    public readonly Dictionary<LEVEL, Album_Item_Manager> Pages = [];
    public Node m_IconParent = null!;
    public UIControllAlphabet? m_UI;
    public bool m_IsTestLoadData;
    public LEVEL m_LevelActive = LEVEL.Animal;
    public List<Node> m_ListIconActive = [];
    public Album_Item_Manager? m_ItemMangerActive;

    readonly Dictionary<LEVEL, List<IconAlbum>> lists = [];
    Routine? placing;

    public static Album_Manager? ST_Instance => m_Instance.Value;

    static DataTcAndDragManager Data => DataTcAndDragManager.Instance;

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        SavePosAllIconInAlbum();
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        AddUI();
        if (m_IsTestLoadData)
            Data.LoadData();
        AudioMN.Instance.StopAllAudioST();
        m_LevelActive = Data.GetEnumLevelActive();
        LoadAudioData(m_LevelActive);
        ActiveLevelAlbum(m_LevelActive);
    }

    public void AddUI()
    {
        CZingoUI.Instance.HideAllPanel();
        if (m_UI is not { } ui)
            return;
        ui.DeActiveAllBtn();
        ui.ActiveHome(LoadMenu);
        ui.ActiveNextLevel(NextAlbum);
        ui.ActiveBackLevel(BackAlbum);
    }

    /// <summary>Shows a topic's page: its scenery comes on, the others go, and its pictures arrive.</summary>
    public void ActiveLevelAlbum(LEVEL level)
    {
        m_LevelActive = level;
        DestroyAllListItemActive();
        PlayRiseup();
        if (Enum.IsDefined(level))
        {
            lists[level] = Data.LoadDataAlbum(level.ToString());
            if (Pages.GetValueOrDefault(level) is { } shown)
                AlbumPages.ShowPlaces(shown.Node, level.ToString(), [.. lists[level].Select(icon => icon.p_Name)], ChooseLevelManager.Of(level).Color);
            placing = Run(LoadAssetIcon(lists[level], level.ToString()));
            foreach (var (other, page) in Pages.Where(page => page.Key != level))
                page.CloseActive();
            m_ItemMangerActive = Pages.GetValueOrDefault(level);
        }
        m_ItemMangerActive?.OpenActive();
    }

    /// <summary>Three pictures at once, then two every 1.3 s, each pair with a rising sound.</summary>
    public IEnumerable<Wait> LoadAssetIcon(List<IconAlbum>? list, string level)
    {
        if (list is null)
            yield break;
        var page = Pages.GetValueOrDefault(Enum.Parse<LEVEL>(level));
        var (_, places) = AlbumPages.Keep([.. WordPictures.Words(level)], list.Select(icon => icon.p_Name), page?.m_Places.Count ?? 0);
        for (var i = 0; i < list.Count; i++)
        {
            var icon = list[i];
            var place = places.GetValueOrDefault(icon.p_Name);
            var at = icon.p_Positon != Vector2.Zero ? icon.p_Positon : page is not null ? page.PlaceOf(place) : GridPlace(place);
            DataTcAndDragManager.Instance.LoadIconAlbum(level, icon.p_Name, template => SetUpIcon(icon.p_Name, template, at));
            if (i != 0 && i % 2 == 0)
            {
                PlayRiseup();
                yield return Wait.Seconds(PairSeconds);
            }
        }
    }

    /// <summary>A new picture on the page, grown out of nothing.</summary>
    public Node SetUpIcon(string word, Template template, Vector2 at)
    {
        var icon = template.Create().At(Clamp(at));
        icon.Name = SplitNameLast(word);
        icon.OrderAll(IconOrder);
        icon.LocalScale = Vector3.Zero;
        m_IconParent.Add(icon);
        var controll = icon.Require<Album_Item_Controll>();
        m_ListIconActive.Add(icon);
        controll.Open(0);
        return icon;
    }

    static (int Columns, int Rows) GridSize()
    {
        var page = AlbumScene.PageHalf;
        var (left, right, top, bottom) = (-page.X + AlbumScene.IconSize * 0.9f, page.X - AlbumScene.IconSize * 0.9f,
            page.Y - AlbumScene.IconSize * 1.3f, -page.Y + AlbumScene.IconSize * 0.9f);
        return (Math.Max(2, (int)((right - left) / (AlbumScene.IconSize * 1.1f)) + 1), Math.Max(1, (int)((top - bottom) / (AlbumScene.IconSize * 1.05f)) + 1));
    }

    /// <summary>The place of the n-th unplaced picture on a page that has no places of its own: rows across the page, from its top left.</summary>
    public static Vector2 GridPlace(int n)
    {
        var page = AlbumScene.PageHalf;
        var (left, right, top, bottom) = (-page.X + AlbumScene.IconSize * 0.9f, page.X - AlbumScene.IconSize * 0.9f,
            page.Y - AlbumScene.IconSize * 1.3f, -page.Y + AlbumScene.IconSize * 0.9f);
        var (columns, rows) = GridSize();
        var (column, row) = (n % columns, n / columns % rows);
        var step = new Vector2((right - left) / (columns - 1), rows > 1 ? (top - bottom) / (rows - 1) : 0);
        return new Vector2(left + column * step.X, top - row * step.Y) + new Vector2(n / (columns * rows) * 40);
    }

    /// <summary>A point kept on the page, clear of its edges.</summary>
    public static Vector2 Clamp(Vector2 at)
    {
        var half = AlbumScene.PageHalf - new Vector2(AlbumScene.IconSize / 2);
        return Vector2.Clamp(at, -half, half);
    }

    /// <summary>The name of a picture: the part after the last underscore, without "(Clone)".</summary>
    public static string SplitNameLast(string name) =>
        string.IsNullOrEmpty(name) ? "" : name[(name.LastIndexOf('_') + 1)..].Replace("(Clone)", "", StringComparison.Ordinal);

    public void DestroyAllListItemActive()
    {
        placing?.Stop();
        for (var i = m_ListIconActive.Count - 1; i >= 0; i--)
        {
            var icon = m_ListIconActive[i];
            m_ListIconActive.RemoveAt(i);
            icon.Destroy();
        }
    }

    public void NextAlbum() => TurnTo(Data.GetNextLevel);

    public void BackAlbum() => TurnTo(Data.GetBackLevel);

    void TurnTo(Func<LEVEL> step)
    {
        SavePosAllIconInAlbum();
        AudioMN.Instance.StopAllAudioST();
        PlayAudioNext();
        RemoveAudioData(m_LevelActive);
        var level = step();
        LoadAudioData(level);
        ActiveLevelAlbum(level);
    }

    public void SavePosAllIconInAlbum() => Data.SavePosIconInAlbum(m_ListIconActive, m_LevelActive.ToString());

    /// <summary>Registers the voices of the words on a topic's page.</summary>
    public void LoadAudioData(LEVEL level)
    {
        foreach (var icon in Data.LoadDataAlbum(level.ToString()).Where(static icon => icon.p_Name != ""))
            AudioClipData.ST_Instance?.AddAudioClip(SoundClip.Find(DataTcAndDragManager.VoiceOf(Data.p_NameLevel, icon.p_Name)));
    }

    public void RemoveAudioData(LEVEL level)
    {
        foreach (var icon in Data.LoadDataAlbum(level.ToString()))
            AudioClipData.ST_Instance?.RemoveAudioClip(DataTcAndDragManager.VoiceOf(level.ToString(), icon.p_Name));
    }

    public void LoadAllNameIconData()
    {
        foreach (var level in Enum.GetValues<LEVEL>())
            lists[level] = Data.LoadDataAlbum(level.ToString());
    }

    /// <summary>Says a word, unless it is being said already.</summary>
    public void PlayAudioWord(string word) => AudioMN.Instance.PlayAudioSetting(DataTcAndDragManager.VoiceOf(Data.p_NameLevel, word));

    public void PlayAudioWord()
    {
        if (Data.p_DataUse is { } row)
            AudioMN.Instance.PlayAudioSetting(DataTcAndDragManager.VoiceOf(Data.p_NameLevel, row.p_Nameword), isOverride: true);
    }

    public void PlayUpIcon() => AudioMN.Instance.PlayAudioSetting("Dau-Cham-Hoi", isOverride: true);

    public void PlayRiseup() => AudioMN.Instance.PlayAudioSetting("Rise-Up", isOverride: true);

    public void PlayAudioNext() => AudioMN.Instance.PlayAudioSetting("Next-Pre", isOverride: true);

    public void StopAllAudioST() => AudioMN.Instance.StopAllAudioST();

    public void LoadMenu() => Load(GlobalDefine.ALPHABET_MENU_MAIN);

    public void LoadSTB() => Load(GlobalDefine.ALPHABET_STORYBOARD);

    public void LoadFlashcard() => Load(GlobalDefine.ALPHABET_FLASHCARD);

    void Load(string scene) => Utilities.LoadSceneAsyncByNameWithTransition(this, scene, SceneTransitionType.Fade);
}

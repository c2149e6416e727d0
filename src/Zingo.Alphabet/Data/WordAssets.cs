namespace Zingo.Alphabet;

/// <summary>
/// The pack's content bundle, shipped with the app as the asset pack "pombyapps_dududezuredoz_runtime_assets": for each of
/// the 130 words six assets made from its one picture (<see cref="WordPictures"/>), the 52 letter characters and the
/// twenty bots of the case choice.
/// </summary>
/// <remarks>
/// Per word: "icon_" + topic + "_" + word in small letters, the word in its scene cut round (a sprite); "Alb_" + topic +
/// "_" + word, its album icon (a template: rim, scene, name, a round hit area and a dragged <see cref="Album_Item_Controll"/>);
/// "IconF_" + word, its card's picture (a template whose children "IconNotMask" and "IconMask" are the word alone);
/// "EggFull_" + word, its round's egg (a template: the egg, its shine and, hidden, the word that hatches); "DecorL_" +
/// word, its first letter wearing the word's scene as a badge (a template with a <see cref="DecorLetter"/>); "STB_" +
/// topic + "_" + word, its story (the template of <see cref="WordStories"/>). Then "DragUpper_A" to "DragLower_z", a
/// letter's node whose first child "Spine" shows its character, and the twenty bots of the case choice, "Animal_ChooseType_0"
/// to "Food_ChooseType_3" (<see cref="ChooseBotRigs"/>), each a node whose child "Spine" shows the bot over a hit area.
/// </remarks>
sealed class WordAssets() : AssetPack(PackName, Contents)
{
    public const string PackName = "pombyapps_dududezuredoz_runtime_assets";
    public const string IconPrefix = "icon_", AlbumPrefix = "Alb_", CardPrefix = "IconF_", EggPrefix = "EggFull_", DecorPrefix = "DecorL_";
    public const string BotSpine = "Spine";
    public const string NotMasked = "IconNotMask", Masked = "IconMask", Egg = "Egg", Picture = "Picture", Badge = "Badge";

    /// <summary>What the templates are drawn at: the egg's height and the card picture's height.</summary>
    public const float EggHeight = 1000, CardHeight = 1000, AlbumIconSize = AlbumScene.IconSize;

    /// <summary>How tall a bot of the case choice stands, hat and all.</summary>
    public const float BotHeight = 500;

    /// <summary>The names of a word's six assets.</summary>
    public static IReadOnlyList<string> NamesOf(string level, string word) =>
    [
        IconName(level, word), $"{AlbumPrefix}{level}_{word}", CardPrefix + word, EggPrefix + word, DecorPrefix + word,
        WordStories.PathOf(level, word),
    ];

    public static string IconName(string level, string word) => $"{IconPrefix}{level}_{word.Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant()}";

    static IEnumerable<object> Contents()
    {
        foreach (var (level, word, _) in WordStories.Words)
        {
            if (WordPictures.SubjectOf(level, word) is not { } subject)
                continue;
            var name = IconName(level, word);
            yield return WordPictures.SceneOf(level, word, name)!.CutBy(Sprite.Disc(WordPictures.SceneSize));
            yield return AlbumIcon(level, word);
            yield return new Template(CardPrefix + word, root =>
            {
                root.Add(NotMasked).Sprite(subject, height: CardHeight);
                root.Add(Masked).Sprite(subject, height: CardHeight);
            });
            yield return new Template(EggPrefix + word, root =>
            {
                root.Add(Egg).At(0, EggHeight / 2).Sprite("menu/egg", height: EggHeight);
                root.Add(LetterEggs.Shine).At(0, EggHeight / 2).Sprite("menu/egg-shine", height: EggHeight);
                root.Add(Picture).At(0, EggHeight * 0.45f).Sprite(subject, height: EggHeight * 0.42f).Inactive();
            });
            yield return new Template(DecorPrefix + word, root => Decor(root, level, word));
            if (Catalog.Current.Find<Template>(WordStories.PathOf(level, word)) is { } story)
                yield return story;
        }
        foreach (var rig in LetterRigs.Upper.Concat(LetterRigs.Lower))
        {
            var letter = rig.AnimationNames[0];
            yield return new Template(LetterRigs.NameOf(letter), root =>
                LetterRigs.Show(root.Add(TextSpine.SpineName), letter, LetterRigs.Em, LetterRigs.Idle));
        }
        foreach (var rig in ChooseBotRigs.Bots)
            yield return ChooseBot(rig);
    }

    /// <summary>A bot of the case choice: its figure with its controller, its voice and its event player, and a hit area.</summary>
    static Template ChooseBot(Rig rig) => new(rig.Name[ChooseBotRigs.Folder.Length..], root =>
    {
        root.Add(BotSpine).Rig(rig, ChooseBotRigs.Idle, height: BotHeight).SoundBoard(ChooseBotRigs.Sounds)
            .With(new SpineControllAlphabet()).With(new StbSoundPlayerAlphabet());
        var click = new EventClickBot();
        root.Box(BotHeight * 0.62f, BotHeight * 0.9f, y: BotHeight * 0.45f).With(click).OnTap(click.OnPointerDown);
    });

    /// <summary>A collected word's icon: its scene in a rim of its topic's colour, its name below.</summary>
    static Template AlbumIcon(string level, string word) => new($"{AlbumPrefix}{level}_{word}", icon =>
    {
        var color = ChooseLevelManager.Of(Enum.Parse<LEVEL>(level)).Color;
        icon.Add("Shadow").At(8, -12).Sprite(Sprite.Disc(AlbumIconSize)).Tint(Palette.Ink.WithAlpha(0.2f)).Order(0);
        icon.Add("Rim").Sprite(Sprite.Disc(AlbumIconSize)).Tint(color).Order(1);
        icon.Add(Picture).Sprite(WordPictures.SceneOf(level, word, word)!.CutBy(Sprite.Disc(WordPictures.SceneSize)),
            height: AlbumIconSize - 26).Order(2);
        icon.Add("Word").At(0, -AlbumIconSize * 0.38f).Label(word, new TextStyle
        {
            Size = 40,
            Color = Color.White,
            OutlineColor = color.Darker(0.35f),
            OutlineWidth = 0.12f,
        }).Order(4);
        icon.Circle(AlbumIconSize / 2).With(new Album_Item_Controll { m_Type = ALBUM_TYPE_ITEM.Scale, m_IsDrag = true });
    });

    /// <summary>The word's first letter, both cases, with the word's scene as a round badge on its chest.</summary>
    static void Decor(Node root, string level, string word)
    {
        var first = word[..1];
        root.With(new DecorLetter { p_Letters = [first.ToUpperInvariant(), first.ToLowerInvariant()] });
        root.Add(Badge).Sprite(WordPictures.SceneOf(level, word, word)!.CutBy(Sprite.Disc(WordPictures.SceneSize)), height: 1)
            .Order(1);
    }
}

/// <summary>
/// A word's decor letter: the letters that it draws, its first letter in either case, and the badge of the word's scene that
/// it wears. The word drag shows it in place of that letter's plain character.
/// </summary>
public sealed class DecorLetter : Component
{
    public List<string> p_Letters = [];
}

/// <summary>The hit area of a case-choice bot: a tap on it makes the bot laugh and hop.</summary>
public sealed class EventClickBot : Component
{
    public void OnPointerDown() => MenuManager.ST_Instance?.ClickBot();
}

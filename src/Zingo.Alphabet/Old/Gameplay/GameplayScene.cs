using Zingo.Mechanics.Effects;
using Zingo.Mechanics.Films;
using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet.Old;

/// <summary>
/// The old pack's one game scene: in the pack's golden valley, the current letter's template plays its letters' half and
/// its word's half; the buttons lead back to the letters, home, or to the next, previous or same letter.
/// </summary>
sealed class GameplayScene() : Scene(OldPack.Gameplay), IOpensTheCurtain
{
    public const string BackdropName = "EggValley", WorldName = "World";

    public override IReadOnlyList<string> Exit => [UIControllerABC.HomeName];

    /// <summary>What the letter games say and play.</summary>
    public static IEnumerable<string> Sounds =>
    [
        "Wrong", "Egg-Shell-Break", "Rainbow-Rolls-2", "Boost-Excited", "Zoom-Out-02", .. SoundInScene.Sounds,
        .. ComboClimb.Sounds(9),
    ];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        LettersPlayground(IntroScene.EggValley(stage, ValleyMood.Golden, nest: false));
        stage.Sounds(Sounds);
        var player = stage.Add("SoundInScene").Attach<SoundInScene>();
        var letters = Enumerable.Range(0, OldPack.Letters).Select(OldPack.LetterOf).ToList();
        SoundInScene.Fill(player.m_listAlphabetOnce, letters.Select(letter => "Letter-" + letter));
        SoundInScene.Fill(player.m_listAlphabetLoop, letters.Select(letter => letter + CharacterDragAnimation.LoopSuffix));
        SoundInScene.Fill(player.m_listVocabulary, LetterStories.All.Select(word => word.Voice));
        stage.Add("TapWords").With(new EffectTextClickScreenManager { p_Text = "" });
        UIControllerABC.AddTo(stage);
        stage.Add(WorldName).Scaled(OldPack.Unit).With<GameplayPombyABC>();
        // The word's egg waits for three taps; a child who stops is shown the next one. The letters' drags have their own hand.
        stage.IdleHand(FrameHint.IdleSeconds, () => SceneTwo.Instance()?.m_eggCtrl?.NextMove);
    }

    /// <summary>
    /// Where the windmill and the cottage stand, and how large the windmill is: at the sides, clear of the letters' board;
    /// the squarer screen's board is nearly as wide as the screen, so there a smaller windmill and the cottage stand wholly
    /// behind it and show once the board has gone.
    /// </summary>
    static (float X, float Scale) Mill => Screen.Pick((430f, 0.6f), (880f, 0.95f), (1056f, 0.95f));

    static float CottageX => Screen.Pick(-432f, -840f, -936f);

    /// <summary>How high the windmill's sails turn above its foot, at its scale 1.</summary>
    const float SailsHeight = 284;

    /// <summary>
    /// The valley where the letters play: a fence on the far field with a windmill and a cottage at its sides, balloons and
    /// butterflies in the sky, and toys and flowers at the front, leaving the middle to the letters and their board.
    /// </summary>
    static void LettersPlayground(Node valley)
    {
        var (wide, front) = (Screen.Pick(0.92f, 1f, 1.2f), Screen.Pick(-700f, -545f, -545f));
        valley.Strip("fence", -170, 0.75f).Order(-45);
        valley.Prop("windmill", Mill.X, -150, Mill.Scale).Order(-44);
        valley.Prop("windmill-sails", Mill.X, -150 + SailsHeight * Mill.Scale, Mill.Scale).Order(-43).Spin(-20);
        valley.Prop("cottage", CottageX, -160, 0.55f).Order(-44);
        valley.Prop("air-balloon", -420 * wide, 380, 0.8f).Order(-55).Bob(24, 5);
        valley.Prop("air-balloon", 1050 * wide, 200, 0.5f).Order(-55).Bob(16, 4).Tint(Color.Hex("#ffd3e6"));
        foreach (var (i, (x, y)) in new[] { (-300f, 250f), (330f, 280f), (-880f, -160f) }.Index())
            valley.Prop("butterfly", x * wide, y, 0.55f - i * 0.08f).Order(-34).Flutter(0.3f + i * 0.05f).Bob(30, 2.5f + i);
        valley.Prop("pebbles", -180 * wide, front + 140, 1.3f).Order(-36);
        valley.Prop("pebbles", 260 * wide, front + 230, 1f).Order(-36);
        valley.Prop("blocks", -560 * wide, front, 1.15f).Order(-18);
        valley.Prop("beach-ball", 560 * wide, front - 10, 1.25f).Order(-18).Sway(4, 3);
        valley.Prop("mushrooms", -1000 * wide, front + 70, 1f).Order(-19);
        foreach (var (i, x) in new[] { -820f, -380f, -120f, 160f, 420f, 880f, 1140f }.Index())
            valley.Prop(i % 2 == 0 ? "tulip" : "bluebell", x * wide, front - 20 - i % 3 * 12, 1.1f - i % 3 * 0.1f).Order(-17).Sway(4, 2.5f + i * 0.3f);
    }
}

/// <summary>
/// The 26 letter games, one template each, "Prefabs/Gameplay/PombyABC_A" to "_Z": the letters' half with three groups of
/// one, three and five letters around the game's own, and the word's half with its egg, its two items and their stories.
/// </summary>
sealed class LetterGames : IFamily<Template>
{
    /// <summary>A letter's scale before the game sets it on its frame, which puts the row of frames just below the middle.</summary>
    const float LetterStart = 0.15f;

    const float ItemHeight = 600, FigureShare = 0.8f, ItemStart = 0.25f, EggHeight = 260, TextSize = 40, TextScale = 3;
    static readonly Vector2 TextAt = new(60, -120);

    public IEnumerable<Template> Members => Enum.GetValues<SceneCtrlABC.SCENE_NAME>()
        .Select(name => new Template(OldPack.TemplateFolder + name, root => Build(root, (int)name)));

    static void Build(Node root, int index)
    {
        var controller = new GameCharacterController { m_SceneName = (SceneCtrlABC.SCENE_NAME)index };
        var one = root.Add("SceneOne");
        var sceneOne = new SceneOne();
        foreach (var size in new[] { 1, 3, 5 })
        {
            var group = new OptionCharacter();
            foreach (var k in Enumerable.Range(index - size / 2, size).Select(k => (k + OldPack.Letters) % OldPack.Letters))
                group.m_gListCharacter.Add(AddLetter(one, k));
            sceneOne.m_listOptionCharacter.Add(group);
        }
        one.With(sceneOne);

        var two = root.Add("SceneTwo").Inactive();
        var sceneTwo = new SceneTwo { p_Alphabet = OldPack.LetterOf(index)[0] };
        sceneTwo.m_gEgg = AddEgg(two, index);
        var words = OldWords.Of(index);
        foreach (var (i, word) in words.Index())
        {
            // The word's figure of the cast where it has one, drawn as the rest of the pack is, else its picture.
            var item = two.Add($"Item {i + 1}");
            if (word.Figure is { } figure)
                item.Rig(figure, "Idle", height: ItemHeight * FigureShare, order: SceneTwo.ItemOrder, centered: true);
            else
                item.Sprite(word.Picture, height: ItemHeight).Order(SceneTwo.ItemOrder);
            item.Scaled(ItemStart).Inactive();
            var effect = new SpriteEffect { m_gHalo = item.Add(SpriteEffect.HaloName).Sprite("old/halo", height: ItemHeight * 1.6f).Order(6).Inactive() };
            item.With(effect).With(new CItemName { p_ItemName = word.Word, p_SoundName = word.Voice });
            sceneTwo.m_listItem.Add(item);
            var story = Template.Load(LetterStories.FilmPathOf(word))?.Create();
            if (story is not null)
            {
                two.Add(story).Scaled(1 / OldPack.Unit).Inactive();
                story.Get<ScreenTV_PombyABC_Old>()?.IsEnabled = false;
                sceneTwo.m_listStory[i] = story;
            }
            sceneTwo.m_listVoice[i] = SoundClip.Named(word.LineVoice);
        }
        sceneTwo.m_gTextVocabulary = two.Add("Word").At(TextAt).Scaled(TextScale).Label("", new TextStyle
        {
            Size = TextSize,
            Color = Palette.Ink,
            OutlineColor = Color.White,
            OutlineWidth = 0.1f,
        }).Order(6).With<SpriteEffect>().Inactive();
        two.With(sceneTwo);

        controller.m_gSceneOne = one;
        controller.m_gSceneTwo = two;
        root.With(controller);
    }

    static CharacterDragAnimation AddLetter(Node parent, int index)
    {
        var letter = OldPack.LetterOf(index);
        var color = OldWords.ColorOf(index);
        var frame = LetterFigure.Frame(parent, letter, color);
        var node = LetterFigure.Letter(parent, letter, color, out var poses).Scaled(LetterStart);
        var drag = new CharacterDragAnimation
        {
            m_CharFrame = frame,
            m_CharName = (SceneCtrlABC.SCENE_NAME)index,
            p_ColorEffect = color,
            m_ListSprAnimation = poses,
        };
        node.With(drag);
        return drag;
    }

    /// <summary>The word's egg: whole, seven cracks, one of four patterns, and its opening into two halves.</summary>
    static Node AddEgg(Node parent, int index)
    {
        var egg = parent.Add("Egg").Inactive();
        var ctrl = new EggCtrl();
        ctrl.p_EggFullGO = egg.Add("Full").At(0, EggHeight / 2).Sprite("old/egg", height: EggHeight).Order(9);
        var cracks = new[] { (0f, 0.78f, 10f), (-0.2f, 0.6f, 35f), (0.18f, 0.55f, -30f), (0, 0.4f, 80f), (-0.22f, 0.3f, -15f), (0.22f, 0.28f, 20f), (0, 0.15f, 60f) };
        foreach (var (i, (x, y, turn)) in cracks.Index())
        {
            ctrl.p_EggCrackList.Add(egg.Add($"Crack {i + 1}").At(x * EggHeight * 0.8f, y * EggHeight)
                .Line(5, new Vector2(-26, 12), new Vector2(-8, -5), new Vector2(6, 10), new Vector2(26, -8)).Tint(Palette.Ink.WithAlpha(0.7f))
                .Turned(turn).Order(10).Inactive());
        }
        foreach (var (i, color) in new[] { Palette.Sea, Palette.Leaf, Palette.Violet, Palette.Orange }.Index())
        {
            var decor = egg.Add($"Decor {i + 1}").At(0, EggHeight * 0.62f).Inactive();
            foreach (var (j, (x, y)) in new[] { (-50f, 20f), (0f, 45f), (50f, 20f), (-30f, -25f), (30f, -25f) }.Index())
                decor.Add($"Spot {j + 1}").At(x, y).Sprite(Sprite.Disc(i % 2 == 0 ? 22 : 16)).Tint(color).Order(10);
            ctrl.p_EggDecorList.Add(decor);
        }
        var open = egg.Add("Open").Inactive();
        var top = open.Add("Top").Sprite("old/egg-top", height: EggHeight).Order(9);
        top.LocalPosition = new Vector3(0, EggHeight / 2, 0);
        var bottom = open.Add("Bottom").Sprite("old/egg-bottom", height: EggHeight).Order(6);
        bottom.LocalPosition = new Vector3(0, EggHeight / 2, 0);
        var opening = new EggOpening { Top = top, Bottom = bottom };
        open.With(opening);
        ctrl.p_EggSpine = open;
        ctrl.p_EggSpineDecorTop = top.Add("DecorTop");
        ctrl.p_EggSpineDecorBot = bottom.Add("DecorBot");
        ctrl.p_EggSpineCenter = egg.Add("Center").At(0, EggHeight * 0.45f);
        _ = index;
        return egg.Box(EggHeight * 0.8f, EggHeight, y: EggHeight / 2).With(new ShakingEgg()).With(ctrl);
    }
}

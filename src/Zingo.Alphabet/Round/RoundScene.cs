using Zingo.Mechanics.Minigames;
using Zingo.Mechanics.Paths;

namespace Zingo.Alphabet;

/// <summary>
/// One word's round, in one of five places that the word's table chooses: a big speckled egg drops onto the ground with the
/// word's letter on it to trace, breaks under taps to show the word's picture, and the word is spelt by dragging its letters.
/// </summary>
sealed class RoundScene() : Scene(GlobalDefine.ALPHABET_TRACING_AND_DRAG), IOpensTheCurtain
{
    public const string EggName = "Egg", FullEggName = "EggFull", BlackHoleName = "Black Hole", LightName = "Egg Light", LetterName = "LetterTC", WordName = "Word", BotName = "Bot", BlackName = "BlackBG";

    public override IReadOnlyList<string> Exit => [UIControllAlphabet.HomeName];

    static float EggFoot => Screen.Pick(-700f, -560f, -560f);

    static float EggHeight => Screen.Pick(1180f, 960f, 960f);

    protected override void Build(Stage stage)
    {
        var data = DataTcAndDragManager.Instance;
        if (data.p_DataUse is null)
        {
            // Opened straight, without the menu: the stored word and case.
            data.GetIndexPlay();
            data.GetTypeLetter();
            data.LoadData();
        }
        var row = data.p_DataUse;
        stage.FittedCamera();
        IntroScene.EggValley(stage, RoundPlaces.MoodOf(row), nest: false);
        stage.TapEffects();
        stage.Add("Clips").With(AudioClipData.Of(GameManagerTcAndDg.SoundsOf(row, data.p_NameLevel)));

        var manager = new GameManagerTcAndDg();
        stage.Add("GameManager").With(manager);

        var height = EggHeight;
        // The egg starts high above the ground and falls from the first frame.
        var egg = stage.Add(EggName).At(0, EggFoot + EggControll.DropHeight).Animator(EggControll.Chart(EggFoot));
        var controll = new EggControll { m_Rest = new Vector2(0, EggFoot) };
        // The word's egg out of the pack's bundle, with the word that hatches from it, comes when the round begins.
        var full = egg.Add(FullEggName).Scaled(height / WordAssets.EggHeight);
        foreach (var (i, (x, y, turn)) in new[] { (-0.18f, 0.78f, 30f), (0.2f, 0.66f, -40f), (-0.22f, 0.38f, 70f), (0.18f, 0.24f, -20f) }.Index())
        {
            var crack = egg.Add($"Crack {i + 1}").At(x * height * 0.8f, y * height)
                .Line(10, new Vector2(-60, 30), new Vector2(-20, -10), new Vector2(10, 25), new Vector2(60, -20)).Tint(Palette.Ink.WithAlpha(0.7f))
                .Turned(turn).Order(23).Inactive();
            AddCrackChips(crack);
            controll.p_ListColliderCrack.Add(crack);
        }
        var broken = controll.p_SpineEggBroken = egg.Add(BrokenEggName);
        foreach (var (i, (x, y)) in new[] { (-0.3f, 0.7f), (0.3f, 0.7f), (-0.35f, 0.3f), (0.35f, 0.3f), (0, 0.92f), (0, 0.12f) }.Index())
        {
            broken.Add($"Shard {i + 1}").At(x * height * 0.7f, y * height).Sprite(Sprite.Disc(100)).Scaled(1.4f, 0.8f).Turned(i * 50)
                .Tint(Palette.Cream).Order(24).Inactive();
        }
        controll.m_BlackHole = AddBlackHole(egg, height);
        var spine = new EggAnimSpineControll { p_SkeletonAnimaEggLight = AddEggLight(egg, height) };
        full.With(spine);
        controll.p_EggAnimSpineControll = spine;
        var bones = controll.p_BonesEgg = AddBones(egg, height, row?.p_Nameword.Length ?? 0);
        egg.Box(height * 0.8f, height, y: height / 2).With(controll);
        // Besides its dance, a hand taps on the egg that waits for taps.
        controll.p_TapHand = stage.IdleHand(EggControll.TapHintSeconds, () => controll.NextTap, name: "EggHand");

        var letter = TracingLetter(data);
        var scale = height * 0.6f / TraceFigure.Height;
        var tracing = new TracingAlphabet();
        var letterNode = egg.Add(LetterName).At(0, height * 0.47f).With(tracing);
        tracing.Init(letter, scale);
        tracing.m_ClassItemControll = ItemControll.AddTo(letterNode);
        tracing.p_EffectTracingManager = EffectTracingManager.AddTo(letterNode, TraceFigure.Height * scale);
        letterNode.Inactive();
        controll.m_Letter = letterNode;
        controll.p_ClassAnimLetterControll = AddLetterAnimation(egg, letterNode, height);

        var drag = new DragManager
        {
            SlotY = Screen.Pick(330f, 250f, 250f),
            HomeY = Screen.Pick(-430f, -350f, -350f),
            p_ListTransBoneEggBroken = [.. bones.Children],
            p_OrderOnBones = EggAnimSpineControll.ShellOrder - 1,
            p_KeepClear = () => spine.m_Picture?.Get<SpriteView>() is { IsRunning: true, Hidden: false } picture ? [picture.Bounds] : [],
        };
        stage.Add(WordName).With(drag);

        // The bot walks in from the left to the word's middle, behind its letters, and holds them up.
        var bot = stage.Add(BotName).At(-Screen.Width / 2 - 300, drag.SlotY - 260).Rig(Cast.Bot, "Idle", height: 520)
            .Order(DragManager.BotOrder).With(new DragFlashCard_BotControll()).Inactive();
        var black = stage.Add(BlackName).Sprite(Sprite.Box(8000, 6000)).Tint(Color.Black).Order(200, Effect.SortingLayer).Inactive();

        manager.p_ClassTracing = tracing;
        manager.m_EggDecorControll = spine;
        manager.m_ClassEggControll = controll;
        manager.m_DragManager = drag;
        manager.m_Bot = bot;
        manager.m_BlackBG = black;
        manager.m_UI = UIControllAlphabet.AddTo(stage);
    }

    public const string GlowName = "Letter Glow", BurstName = "Letter Burst", LetterCrackName = "Crack Letter";

    /// <summary>
    /// The traced letter's dive into the egg: a glow of rays that opens and turns behind it, a burst of stars where it goes
    /// in, and the crack that it leaves.
    /// </summary>
    static AnimLetterControll AddLetterAnimation(Node egg, Node letter, float height)
    {
        var at = letter.LocalXY;
        var glow = egg.Add(GlowName).At(at).Sprite("hub/topics/rays", width: height * 1.1f).Tint(Palette.Sun).Order(38).Inactive();
        glow.Add("Halo").Sprite(Sprite.Disc(height * 0.5f)).Tint(Palette.Cream.WithAlpha(0.55f)).Order(37);
        glow.Add("Rays").Sprite("hub/topics/rays", width: height * 0.9f).Tint(Color.White).Turned(15).Order(38);
        glow.Animator(new KeyClip(1.3f)
            .Scale("", (0, 0.2f), (0.35f, 1.1f, Ease.OutBack), (1.0f, 1), (1.3f, 0, Ease.InQuad))
            .Turn("", (0, 0), (1.3f, 160, Ease.Linear))
            .Active("", (0, true), (1.3f, false)));
        var burst = egg.Add(BurstName).At(at).Inactive();
        var flight = new KeyClip(0.7f).Active("", (0, true), (0.7f, false));
        for (var i = 0; i < 7; i++)
        {
            var star = $"Star {i + 1}";
            var angle = MathF.Tau * i / 7 + 0.3f;
            burst.Add(star).Sprite("kit/effects/star", height * (i % 2 == 0 ? 0.17f : 0.12f)).Order(46);
            flight.Move(star, (0, Vector2.Zero), (0.7f, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * height * 0.46f, Ease.OutQuad))
                .Scale(star, (0, 0.3f), (0.2f, 1.2f), (0.7f, 0.2f))
                .Turn(star, (0, 0), (0.7f, 180))
                .Alpha(star, (0, 1), (0.45f, 1), (0.7f, 0));
        }
        burst.Animator(flight);
        var crack = egg.Add(LetterCrackName).At(at).Inactive();
        foreach (var (i, turn) in new[] { 10f, 130f, 250f }.Index())
        {
            crack.Add($"Line {i + 1}").Line(9, new Vector2(8, 0), new Vector2(44, 14), new Vector2(70, -8), new Vector2(104, 10))
                .Tint(Palette.Ink.WithAlpha(0.65f)).Turned(turn).Order(22);
        }
        var animation = new AnimLetterControll { m_EffectStart = glow, p_EffectEnd = burst, p_Cracks = crack };
        letter.With(new Animator { Chart = new StateChart().State(AnimLetterControll.Dive, AnimLetterControll.DiveClip), IsEnabled = false })
            .With(animation);
        return animation;
    }

    /// <summary>The chips of shell that fly off a crack as it opens.</summary>
    static void AddCrackChips(Node crack)
    {
        var chips = crack.Add("Chips").Inactive();
        var flight = new KeyClip(0.6f).Active("", (0, true), (0.6f, false));
        foreach (var (i, to) in new[] { new Vector2(-70, 90), new Vector2(20, 120), new Vector2(80, 60) }.Index())
        {
            var chip = $"Chip {i + 1}";
            chips.Add(chip).Sprite(Sprite.Box(26, 18, 6)).Tint(Palette.Cream).Order(24);
            flight.Move(chip, (0, Vector2.Zero), (0.6f, to, Ease.OutQuad))
                .Turn(chip, (0, 0), (0.6f, 200 * (i - 1)))
                .Alpha(chip, (0, 1), (0.4f, 1), (0.6f, 0));
        }
        chips.Animator(flight);
    }

    /// <summary>The black hole on the egg's face, behind the letter: shut until its y scale opens it.</summary>
    static Node AddBlackHole(Node egg, float height)
    {
        var size = new Vector2(height * 0.62f, height * 0.7f);
        var hole = egg.Add(BlackHoleName).At(0, height * 0.47f);
        var shape = hole.Add("Hole").Scaled(1, 1 / EggControll.BlackHoleOpen);
        shape.Add("Rim").Sprite(Sprite.SoftDisc(size.X * 1.2f, size.Y * 1.2f, 0.6f)).Tint(Palette.Ink.WithAlpha(0.45f)).Order(38);
        shape.Add("Deep").Sprite(Sprite.SoftDisc(size.X, size.Y, 0.8f)).Tint(new Color(0.08f, 0.05f, 0.16f)).Order(38);
        shape.Add("Swirl").Sprite("hub/topics/rays", width: size.X * 0.9f).Tint(new Color(0.35f, 0.25f, 0.6f, 0.35f)).Order(38);
        hole.LocalScale = hole.LocalScale with { Y = 0 };
        return hole;
    }

    public const string BonesName = "Bones", BrokenEggName = "Broken Egg";

    /// <summary>
    /// Where the word's letters sit inside the egg at its final, at half their size, one bone each in a row across the
    /// egg's lower part that rises at its ends as the shell does; hidden until then.
    /// </summary>
    static Node AddBones(Node egg, float height, int count)
    {
        const float Size = 0.5f;
        var bones = egg.Add(BonesName).At(0, height * 0.2f).Scaled(Size).Inactive();
        var width = height * 0.4f / Size;
        for (var i = 0; i < count; i++)
        {
            var share = count == 1 ? 0 : i / (count - 1f) * 2 - 1;
            bones.Add($"Bone {i + 1}").At(share * width / 2, height * 0.05f / Size * share * share);
        }
        return bones;
    }

    /// <summary>The light that bursts from the full egg at the final and fades away over the broken one.</summary>
    static Node AddEggLight(Node egg, float height)
    {
        var light = egg.Add(LightName).At(0, height * 0.5f).Sprite(Sprite.SoftDisc(height * 1.7f, height * 1.7f, 0.35f))
            .Tint(new Color(1, 0.97f, 0.85f)).Order(60).Inactive();
        light.Add("Rays").Sprite("hub/topics/rays", width: height * 1.9f).Tint(Palette.Sun).Order(59);
        light.With(new EggLightEffect { m_ParentEffect = light })
            .Animator(new StateChart().State(EggAnimSpineControll.Light, EggAnimSpineControll.LightClip));
        var picture = light.Require<SpriteView>();
        light.With(new AddLightEgg { p_SpriteRender = picture, m_Color = picture.Color });
        return light;
    }

    /// <summary>The letter of the round in the chosen case.</summary>
    static TraceFigure TracingLetter(DataTcAndDragManager data)
    {
        var letter = data.p_NameLetter is { Length: > 0 } name ? name[..1] : "A";
        return Figures.LetterOf(data.p_TypeLetter == 1 ? letter.ToLowerInvariant() : letter.ToUpperInvariant());
    }
}

/// <summary>The five moods of the pack's valley in which the rounds and cards stand, by the number in a word's row.</summary>
static class RoundPlaces
{
    public static ValleyMood MoodOf(DataRoundPlayTcAndDg? row)
    {
        var skin = row is not null && int.TryParse(row.p_IndexSkinBG.Trim(), out var number) ? number : 1;
        return ValleyMood.Rounds[((skin - 1) % ValleyMood.Rounds.Count + ValleyMood.Rounds.Count) % ValleyMood.Rounds.Count];
    }
}

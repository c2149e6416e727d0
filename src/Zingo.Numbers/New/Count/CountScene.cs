namespace Zingo.Numbers;

/// <summary>
/// The counting game on the beach: the row's footprints pressed into the damp sand along the foot of the screen, each a
/// shallow hollow of its number's shape, seen lying flat in the sand, that glows softly while it waits, and the numbers, as
/// tall as the row lets them stand, landing and wandering on the open sand just above them, below the surf; a crab
/// scuttles on the damp sand beside the row.
/// </summary>
sealed class CountScene() : MinigameScene(GlobalDefine.NUMBERS_COUNT), IOpensTheCurtain
{
    public const float Gap = 120;

    /// <summary>Where the footprints' feet are: on the wet sand near the foot of the screen.</summary>
    public static float FootprintY => -Screen.Height / 2f + 60;

    /// <summary>The tallest a number stands on a wide screen, about two fifths of its height, and the room kept at the sides.</summary>
    const float TallestRow = 470, TallestPlus = 400, SideRoom = 150;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Beach();
        var chosen = UserCache_Pomby123_New.GetCurrentNumberPlayed();
        var manager = new GameManager_Pomby123_New { m_ChosenNumber = chosen };
        // The touch game has dealt the row and built its characters already, unless the game was opened some other way.
        var ready = DataManager_Pomby123_New.Instance;
        manager.m_RandomNumberList = ready is { RandomNumberList.Count: > 0 } ? [.. ready.RandomNumberList] : RandomNumberCountData.Choose(chosen);
        manager.m_RandomNumberPlusList = RandomNumberCountData.Addends(chosen);
        var sounds = SoundConfigData.Current;
        stage.Sounds([GameManager_Pomby123_New.LandSound, GameManager_Pomby123_New.FireOffSound, GameManager_Pomby123_New.SuckSound, .. sounds.m_CorrectMatchList,
            .. sounds.m_IncorrectMatchList, GameManager_Pomby123_New.SlideSound, GameManager_Pomby123_New.CelebrationSound,
            GameManager_Pomby123_New.PlusVoice, GameManager_Pomby123_New.EqualsVoice, "Star", MinigameManager.BackSound]);
        stage.TapEffects();

        var ground = stage.Add("Ground");
        manager.Ground = ground;
        var height = RowHeight(manager.m_RandomNumberList);
        var plusHeight = RowHeight(manager.m_RandomNumberPlusList, TallestPlus);
        manager.HeightOf = number => number.IsPlus ? plusHeight : height;
        // The open sand where they wander lies between the footprints' heads and the surf.
        manager.OpenBottom = OpenSandFrom(height);
        manager.OpenTop = Math.Min(manager.OpenBottom + 110, SurfFeet);
        // The manager builds the rows over its first frames and opens the curtain once they stand.
        (manager.Scenery, manager.CountHeight, manager.PlusHeight, manager.Preloads) = (stage, height, plusHeight, ready);
        manager.m_BlackBot_Drag_Center = stage.Add("BlackBot_Drag_Center").Rig(Cast.Bot, "Idle", height: 260, order: 6).Set<RigView>(bot => bot.FigureTint = BotTint)
            .Do(AddHook).With(BotBuilder()).Inactive().Attach<BotChangeScene>();
        // A pink bot keeps over its number as it drops, and lets go once it has landed: the number lands by itself, so
        // the bot has no joint to hang it from.
        if (chosen > 1)
        {
            BotChangeScene Pink(string name) => stage.Add(name).Rig(Cast.Bot, "Idle", height: 220, order: 6)
                .Set<RigView>(bot => bot.FigureTint = Palette.Pink.WithAlpha(0.6f)).With(BotBuilder()).Inactive().Attach<BotChangeScene>();
            (manager.m_PinkBot_Left_Drop, manager.m_PinkBot_Center_Drop, manager.m_PinkBot_Right_Drop) =
                (Pink("PinkBot_Left_Drop"), Pink("PinkBot_Center_Drop"), Pink("PinkBot_Right_Drop"));
        }
        stage.Add("GameManager_Pomby123_New").With(manager);
        stage.IdleHand(GameManager_Pomby123_New.IdleSeconds, () => manager.NextMove);
        UIController_Pomby123_New.Build(stage)
            .OnShowUIBtn(home: false, back: true, skip: Game.Current.Options.DeveloperMode, settings: false);
    }

    static readonly Color BotTint = Palette.Ink.WithAlpha(0.7f);

    /// <summary>What builds a bot's figure as it is first shown, idling until it is told to fly.</summary>
    static SpineCreateRuntime_Pomby123New BotBuilder() => new() { asset = Cast.Bot, m_AnimationName = "Idle", m_isLoop = true };

    /// <summary>
    /// The black bot's hook, hanging on its cable from behind the bot's belly in front of what it carries, with the joint
    /// at the foot of its curve, turned as far as a joint rests.
    /// </summary>
    static void AddHook(Node bot)
    {
        var hook = bot.Add(BotChangeScene.HookName).At(0, HookTop).Sprite("new/count/bot-hook", height: HookHeight).Order(5);
        var unit = HookHeight / 220;
        hook.Add(BotChangeScene.JointName).At(12 * unit, -201 * unit).LocalAngle = BotChangeScene.RestTurn;
    }

    /// <summary>Where the hook's cable leaves the bot, above its feet, and how long the hook hangs.</summary>
    const float HookTop = 90, HookHeight = 240;

    /// <summary>The hollow's damp sand, a little darker than the dry, and the glow round its edge.</summary>
    public static readonly Color WetSand = Color.Hex("#e4aa62").WithAlpha(0.85f), FootprintEdge = Color.White;

    /// <summary>
    /// How much of its number's height a hollow shows: it lies flat in the sand, so it is seen foreshortened, as a
    /// footprint is on the ground.
    /// </summary>
    public const float HollowDepth = 0.36f;

    /// <summary>Where the open sand begins for a row of this height: just over the footprints' heads.</summary>
    public static float OpenSandFrom(float height) => FootprintY + height * (HollowDepth + 0.05f);

    public const float FootprintEdgeWidth = 26;

    /// <summary>The highest the feet of a wandering number come: just below the surf.</summary>
    const float SurfFeet = -190;

    /// <summary>How tall the characters of a row stand: as tall as lets the whole row fit across the screen, up to a most.</summary>
    public static float RowHeight(IReadOnlyList<int> row) => RowHeight(row, TallestRow);

    static float RowHeight(IReadOnlyList<int> row, float tallest)
    {
        // A taller screen has as much more beach, and the numbers stand as much taller on it.
        tallest *= Screen.Height / Screen.SizeOf(ScreenRatio.Wide).Y;
        if (row.Count == 0)
            return tallest;
        var digits = row.Sum(value => value < 0 ? 1 : NumberFigure.DigitsOf(value).Length);
        return Math.Min(tallest, (Screen.Width - 2 * SideRoom - Gap * (row.Count - 1)) / (digits * NumberFigure.Pitch));
    }

    /// <summary>
    /// The crab of the beach, which scuttles to and fro on the wet sand beside the row, between the screen's side and the
    /// first footprint: below where the numbers wander, so that none stands in front of it. It is as large as that strip
    /// lets it be; where the row leaves it no room to walk, it claps its claws where it stands.
    /// </summary>
    public static void AddCrab(Node stage, IReadOnlyList<NumberController> row, float height)
    {
        var side = -Screen.Width / 2f;
        // A footprint reaches out past its digits by its character's arms.
        var rowLeft = row.Count == 0 ? 0 : row.Min(number => number.Footprint.X - WidthOf(number.NumberValue, height) / 2) - ArmReach * height;
        var crabHeight = Math.Clamp((rowLeft - side - 2 * CrabRoom) / CrabAspect, CrabLeast, CrabHeight);
        var half = crabHeight * CrabAspect / 2;
        var (from, to) = (side + CrabRoom + half, Math.Max(side + CrabRoom + half, rowLeft - CrabRoom - half));
        var walks = to - from >= CrabWalk;
        var crab = stage.Add(CrabName).At(from, FootprintY - 20).Rig(Cast.Crab, walks ? "Walk" : "Clap", height: crabHeight, order: 1);
        if (walks)
            crab.MoveXTo(to, 9).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth);
    }

    public const string CrabName = "Crab";

    /// <summary>
    /// The crab's greatest and least height, its width for its height, the room it keeps from the screen's side and from
    /// the row, and the least stretch worth walking.
    /// </summary>
    const float CrabHeight = 140, CrabLeast = 80, CrabAspect = 1.6f, CrabRoom = 12, CrabWalk = 60, ArmReach = 0.16f;

    /// <summary>
    /// How wide a row stands across the sand, its gaps included: <paramref name="widths"/> takes each character's width
    /// before the row's scale, and the row's entry of the layout the gap it is laid out with, the gap its file gives.
    /// </summary>
    static float GetNumberGroupSize(IReadOnlyList<int> values, List<float> widths, float height, NumberCountData.PositionData? entry)
    {
        widths.AddRange(values.Select(value => WidthOf(value, height)));
        if (entry is null)
            return widths.Sum() + Gap * (values.Count - 1);
        entry.SpecifiedDistance = entry.BaseDistance;
        return widths.Sum() * ScaleOf(entry) + entry.SpecifiedDistance * (values.Count - 1);
    }

    /// <summary>How large the row's numbers stand, as its entry of the layout gives it; as drawn when it gives none.</summary>
    static float ScaleOf(NumberCountData.PositionData? entry) => entry is { NumberScalePercent: > 0 } ? entry.NumberScalePercent : 1;

    /// <summary>How large a number's match burst stands for the row's entry: larger for a number of two or three digits, smaller for the plus sign.</summary>
    public static float EffectScaleOf(NumberCountData.PositionData? entry, int value)
    {
        var scale = entry?.EffectScaleV3.X is > 0 and var x ? x : EffectUnit;
        return (value is >= 10 and <= 100 ? scale + 4 : value < 0 ? scale / 1.3f : scale) / EffectUnit;
    }

    /// <summary>The match burst's scale in the layout that draws it as large as its effect is made.</summary>
    public const float EffectUnit = 8;

    /// <summary>
    /// A row of footprints centred along the water's edge, with a character for each and its collider; a character that
    /// waits ready of the same value for the same place is brought in and woken instead of built.
    /// </summary>
    /// <remarks>Each character is made as the row is walked, so that a routine may spread the row over frames.</remarks>
    public static IEnumerable<NumberController> AddRow(Node ground, string name, IReadOnlyList<int> values, float height, bool isPlus,
        List<float> widths, DataManager_Pomby123_New? ready = null)
    {
        widths.Clear();
        var entry = ConfigManager_Pomby123_New.NumberCound_Data.Of(values.Count);
        var (scale, matching) = (ScaleOf(entry), ConfigManager_Pomby123_New.NumberMatchingPos_Data);
        var x = -GetNumberGroupSize(values, widths, height, entry) / 2;
        var gap = entry?.SpecifiedDistance ?? Gap;
        foreach (var (i, value) in values.Index())
        {
            x += widths[i] * scale / 2;
            var middle = x;
            x += gap + widths[i] * scale / 2;
            var label = value < 0 ? "Plus" : $"{value}";
            var footprint = ground.Add($"{name} Footprint {label}").At(middle, FootprintY);
            // A hollow in the damp sand of the number's shape, lying flat, edged with a bright glow that breathes while it waits.
            var hollow = footprint.Add("Hollow");
            hollow.LocalScale = new Vector3(scale, scale * HollowDepth, 1);
            AddFigures(hollow, value, height, order: 0).ForEach(figure =>
            {
                figure.Silhouette = WetSand;
                figure.Animation = null;
                figure.Glow = new Glow(FootprintEdge, FootprintEdgeWidth);
            });
            footprint.Pulse(0.035f, 1.6f + 0.2f * i);
            // A number dropped here is taken by the box where it would stand on the footprint, which the finger never meets.
            footprint.Add(NumberController.FootprintName).OnLayer(Colliders.IgnoredLayer)
                .Box(widths[i] * scale, height * scale, y: height * scale / 2).AsTrigger();
            NumberController number;
            if (ready?.Preloaded(i, value) is { } kept)
            {
                kept.SetParent(ground, keepWorldPose: false);
                number = kept.Require<NumberController>();
                number.IsEnabled = true;
            }
            else
            {
                number = AddNumber(ground, $"{name} Number {label}", value, height);
            }
            // Its own voices are heard from the moment it takes part.
            number.Node.Get<AudioClipGetter>()?.IsEnabled = true;
            number.p_NumberStructure.Content?.LocalScale *= scale;
            if (number.Node.Get<HitBox>() is { } body)
                (body.Size, body.Offset) = (body.Size * scale, body.Offset * scale);
            number.p_MatchEffect ??= number.Node.Find(MatchEffectName);
            number.p_MatchEffect?.LocalScale = new Vector3(EffectScaleOf(entry, value), EffectScaleOf(entry, value), 1);
            number.StartingPos = new Vector3(middle, OpenSandFrom(height) + 60, 0);
            number.Node.LocalPosition = number.StartingPos;
            (number.Footprint, number.NumberGamePlayState) = (footprint, isPlus ? GameManager_Pomby123_New.GameplayState.Plus : GameManager_Pomby123_New.GameplayState.Count);
            number.MatchingPos = matching.Of(value);
            number.AnimDelay = entry?.DelaysOf(i) ?? [];
            number.IsNumberOnTheLeft = isPlus && i == 0;
            number.NumberDigit = Math.Abs(value) < 10 ? NumberDigit.One_Digit : Math.Abs(value) < 100 ? NumberDigit.Two_Digits : NumberDigit.Three_Digits;
            yield return number;
        }
    }

    public const string MatchEffectName = "MatchEffect";

    /// <summary>A number character standing on its node: its figures and the box a finger takes it by.</summary>
    public static NumberController AddNumber(Node parent, string name, int value, float height)
    {
        var node = parent.Add(name).Box(WidthOf(value, height), height, y: height / 2);
        // A finger that comes down on the character's edge, or where it stood as the child reached for it, takes it too.
        node.Add(NumberController.ReachName).Box(WidthOf(value, height) + 2 * NumberController.Reach, height + 2 * NumberController.Reach, y: height / 2)
            .AsTrigger();
        var content = node.Add(NumberController.ContentName);
        // The sparkles that burst round it as it stands on its footprint.
        node.Add(MatchEffectName).At(0, height / 2).Inactive().Burst(Effect.Sparkle);
        // Its voices: its name as it is reached and as a count goes up, and what it says while it wobbles in a finger, to
        // be heard once the row it stands in is laid out.
        string[] voices = value < 0 ? [GameManager_Pomby123_New.WiggleOf(value)]
            : [NumberVoices.Number(value), NumberVoices.Series(value), GameManager_Pomby123_New.WiggleOf(value)];
        node.Attach(new AudioClipGetter { p_AudioClipList = [.. voices.Select(SoundClip.Named).OfType<SoundClip>()] }).IsEnabled = false;
        return node.Attach(new NumberController
        {
            NumberValue = value,
            Figures = AddFigures(content, value, height, order: 2),
            p_NumberStructure = { p_Controller = node, p_StaticPart = content, p_AnimPart = content },
        });
    }

    /// <summary>
    /// How wide a number stands at a height: its digits' pictures side by side as the pack's sizes give them; the plus
    /// sign, and a digit the sizes lack, as wide as our digits are drawn.
    /// </summary>
    static float WidthOf(int value, float height)
    {
        if (value < 0)
            return height * NumberFigure.Pitch;
        var sizes = ConfigManager_Pomby123_New.TextureSize_Data;
        return NumberFigure.DigitsOf(value).Sum(digit => sizes.TextureSizeDic.TryGetValue(TextureSizeData.KeyOf(digit), out var size)
            ? size.X / GameManager_Pomby123_New.m_MAX_NUMBER_HEIGHT : NumberFigure.Pitch) * height;
    }

    static List<RigView> AddFigures(Node node, int value, float height, int order) => value < 0
        ? [node.Add("Digit 1").Rig(NumberRigs.Plus, NumberRigs.Idle, height: height, order: order).Require<RigView>()]
        : [.. node.AddDigits(value, height, order: order).Select(digit => digit.Require<RigView>())];

    /// <summary>
    /// The burst over the whole sum, hidden till then: confetti from both sides of the beach and a shower of sparkles in the
    /// colours of the chosen number's leading digit. A 1 has no sum, and none.
    /// </summary>
    public static Node? CreatePlusEndEffect(Node stage, int chosen)
    {
        if (chosen <= 1)
            return null;
        var digit = TouchCtrl.LeadingDigit(chosen);
        var effect = stage.Add($"MatchEffect_Plus_End_{digit}").Inactive();
        foreach (var side in new[] { -1f, 1f })
            effect.Add("Confetti").At(side * (Screen.Width / 2f - 260), -Screen.Height / 2f + 120).Burst(Effect.Confetti);
        var (body, shade) = NumberColours.Of(digit % 10);
        effect.Add("Sparkles").At(0, 260).Particles(EffectStyles.Stars with { Colors = [body, shade, Color.White] });
        return effect;
    }

    /// <summary>The slide that sweeps over the screen before the film: a wave of the sea with the bot riding it.</summary>
    public static RigView AddSlide(Node stage)
    {
        var slide = stage.Add(SlideName).Inactive();
        slide.Band("Sweep", 900, -900, Palette.Violet, Palette.Sea).Order(20);
        return slide.Add("Rider").At(-200, -150).Rig(Cast.Bot, "Cheer", height: 360, order: 21).Require<RigView>();
    }

    public const string SlideName = "ChangeScene";
}

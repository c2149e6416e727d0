namespace Zingo.Common;

/// <summary>The words that add celebrations to a scene.</summary>
public static class CelebrationBuilding
{
    const float BotHeight = 500, FireworksInward = 500;
    const int StarPoolSize = 12;

    /// <summary>Adds the bots that <see cref="EffectBotCongratulate"/> brings up in the screen's lower corners.</summary>
    public static Node CheeringBots(this Stage stage, string layer = Effect.SortingLayer) =>
        stage.Add("EffectBotCongratulate", party => party
            .With(new PixelSpace { IsCentred = true })
            .With(new EffectBotCongratulate
            {
                bots = [CheeringBot(party, -1, "Red", KitRigs.Cheering), CheeringBot(party, 1, "Blue", KitRigs.Dancing)],
            })
            .OrderAll(Effect.Order, layer));

    /// <summary>
    /// Adds a <see cref="Common.GoalMeter"/> of so many steps at the top of the stage's canvas, in the right corner unless the
    /// scene puts it elsewhere, each step a picture of the given size. Its scene registers <see cref="GoalMeter.Sounds"/>.
    /// </summary>
    public static GoalMeter GoalMeter(this Stage stage, int steps, Sprite picture, float size = 92, GoalPlace? place = null) =>
        stage.GoalMeter([.. Enumerable.Repeat(picture, steps)], size, Palette.Sun, place);

    /// <summary>Adds a <see cref="Common.GoalMeter"/> with a picture of its own for each step, faded until it is reached.</summary>
    public static GoalMeter GoalMeter(this Stage stage, IReadOnlyList<Sprite> pictures, float size, Color lit, GoalPlace? place = null)
    {
        int steps = pictures.Count;
        float pitch = size * 1.26f, width = steps * pitch + 30;
        var (corner, fromSide, fromTop) = place ?? GoalPlace.TopRight;
        float x = corner switch { Corner.TopLeft => width / 2 + fromSide, Corner.TopRight => -width / 2 - fromSide, _ => 0 };
        var holder = (stage.Find("Canvas") ?? stage.Canvas()).Add("Goal")
            .Anchor(corner, x, -fromTop).Size(width, size + 34)
            .Plate(Palette.Ink.WithAlpha(0.35f), float.PositiveInfinity).Untouchable();
        var meter = holder.Attach(new GoalMeter { litColor = lit });
        for (var i = 0; i < steps; i++)
        {
            meter.badges.Add(holder.Add($"Goal {i + 1}").Anchor(Corner.Center, (i - (steps - 1) / 2f) * pitch).Size(size, size)
                .Image(pictures[i]).Untouchable().Require<Image>());
        }
        meter.Begin();
        return meter;
    }

    /// <summary>Adds the stars that <see cref="EffectStarGreeting"/> pops.</summary>
    public static Node StarGreeting(this Stage stage, float size = 1) => stage.Add("EffectStarGreeting", root =>
        root.With(new EffectStarGreeting { poolManager = root.EffectPool(TapBuilding.StarBurst(size), StarPoolSize) }));

    /// <summary>Makes the node a pair of fireworks, some 700 units across. Without a start they wait to be let off.</summary>
    public static Node Fireworks(this Node node, float repeatAfter = 0.4f, float? startAfter = 0) =>
        node.With(new GenericEffectFireWork
        {
            m_Effect1 = Firework(node.Add("Effect1").At(-90, -20), size: 460, fuse: 0),
            m_Effect2 = Firework(node.Add("Effect2").At(150, 110), size: 340, fuse: 0.25f),
            p_Repeatrate = repeatAfter,
            p_Timer = startAfter ?? 0,
            p_AutoSetup = startAfter is not null,
        });

    /// <summary>Adds a child, "StarDust", of specks that twinkle over an oval, and answers that child.</summary>
    public static Node Stardust(this Node parent, float width, float height, int order = 10, int count = 7) =>
        parent.Add("StarDust", dust =>
        {
            const float goldenAngle = 137.5f;
            for (int i = 0; i < count; i++)
            {
                float reach = MathF.Sqrt((i + 2f) / (count + 1));
                var place = Vector2.FromAngle(i * goldenAngle) * reach * new Vector2(width, height) / 2;
                dust.Add($"Star{i + 1}").At(place).Scaled(0)
                    .Sprite("kit/effects/twinkle", (width + height) * (0.09f + i % 3 * 0.025f)).Order(order)
                    .With(new StardustEffect { timeDelay = i * 0.23f, lifeTime = 0.9f, timeBetweenLoop = 0.5f + i % 3 * 0.2f });
            }
            dust.With<CStardust>();
        });

    static BotCongratulate CheeringBot(Node party, int side, string skin, string cheer)
    {
        var place = new Vector3(side * (Screen.Width / 2f - 250), -Screen.Height / 2f + 40, 0);
        var hidden = place with { Y = place.Y - 1.6f * BotHeight };
        var bot = party.Add(side < 0 ? "BotLeft" : "BotRight").At(hidden).Scaled(side, 1).Inactive()
            .Rig(KitRigs.PartyBot, cheer, BotHeight, skin: skin);

        // The fireworks burst above the bot and towards the middle, clear of the buttons in the corners above it.
        var sky = bot.Add("Fireworks").At(-FireworksInward, 1.45f * BotHeight).Inactive();
        sky.Particles(EffectStyles.FireworkDisplay);
        sky.Add("Confetti").At(FireworksInward - 40, -BotHeight)
            .Particles(EffectStyles.Confetti with { Bursts = [new(36)], Duration = 1.6f, Loops = true });
        sky.Sound("Party-Popper", volume: 0.6f, playOnAwake: true);
        return bot.Attach(new BotCongratulate
        {
            p_Effect = sky.Require<Emitter>(),
            nameAnimStart = KitRigs.Greeting,
            nameAnimEnd = cheer,
            initPosition = place,
            hidePosition = hidden,
        });
    }

    static EffectFireWork Firework(Node node, float size, float fuse)
    {
        float end = fuse + 0.8f;
        var burst = new KeyClip(end)
            .Scale("", (0, 0), (fuse + 0.01f, 0.05f), (end, 1, Ease.OutCubic))
            .Alpha("", (0, 1), (end - 0.35f, 1), (end, 0))
            .Call<EffectFireWork>(end, firework => firework.DeActive());
        var chart = new StateChart().State("Idle").State("Burst", burst, then: "Idle")
            .OnBool(EffectFireWork.m_NameActive, true, "Burst", "Idle");
        return node.Scaled(0).Sprite("kit/effects/firework", size).Order(Effect.Order, Effect.SortingLayer).Animator(chart)
            .Attach(new EffectFireWork { ListColor = [.. EffectStyles.FireworkColors] });
    }
}

/// <summary>
/// Where a goal row stands: a top corner, or the top's middle, with its near end so far from the side (unused in the middle)
/// and its middle so far below the top, in canvas units.
/// </summary>
public readonly record struct GoalPlace(Corner Corner, float FromSide, float FromTop)
{
    public static GoalPlace TopRight => new(Corner.TopRight, 40, 96);
}

namespace Zingo.Cars;

/// <summary>
/// The building of the balcony games: eight balconies on three floors, numbered from the top left, the middle ones of
/// the two upper floors large; each with its railing in front of whoever stands on it, its aim point and its tap.
/// </summary>
public static class BalconyBuilding
{
    /// <summary>How high above a balcony's floor its aim point lies, about a figure's middle.</summary>
    public const float ItemRise = 110;

    public const int FigureOrder = 10, RailOrder = 20;

    /// <summary>The balconies in the order of their numbers: where each one's floor lies and its size.</summary>
    public static IReadOnlyList<(float X, float Y, BALCONY_SIZE Size)> Spots { get; } =
    [
        (-420, 270, BALCONY_SIZE.SMALL), (0, 270, BALCONY_SIZE.LARGE), (420, 270, BALCONY_SIZE.SMALL),
        (-420, 10, BALCONY_SIZE.SMALL), (0, 10, BALCONY_SIZE.LARGE), (420, 10, BALCONY_SIZE.SMALL),
        (-420, -250, BALCONY_SIZE.SMALL), (420, -250, BALCONY_SIZE.SMALL),
    ];

    /// <summary>The size of a balcony's tap, round whoever stands on it, and how high its middle lies above the floor.</summary>
    public static (float Width, float Height, float Rise) Tap { get; } = (280, 270, 120);

    /// <summary>
    /// Adds every balcony under a node "Balconies", at <see cref="Spots"/> or at a game's own <paramref name="spots"/>, each
    /// with a tap of <see cref="Tap"/>'s size or of <paramref name="tap"/>'s; <paramref name="dress"/> adds what a game hangs on each.
    /// </summary>
    public static List<Balcony> Add(Node game, string rail, Action<Node, Balcony>? dress = null,
        IReadOnlyList<(float X, float Y, BALCONY_SIZE Size)>? spots = null, (float Width, float Height, float Rise)? tap = null) =>
        [.. (spots ?? Spots).Select((spot, i) => Add(game.Find("Balconies") ?? game.Add("Balconies"), i + 1, spot.X, spot.Y, spot.Size, rail, dress, tap ?? Tap))];

    static Balcony Add(Node parent, int id, float x, float y, BALCONY_SIZE size, string rail, Action<Node, Balcony>? dress,
        (float Width, float Height, float Rise) tap)
    {
        var node = parent.Add($"Balcony_{id}").At(x, y);
        var item = node.Add("Item").At(0, ItemRise);
        var front = node.Add("Rail").Sprite(rail).Order(RailOrder);
        if (size == BALCONY_SIZE.LARGE)
            front.Scaled(1.15f, 1);
        node.Box(tap.Width, tap.Height, y: tap.Rise);
        var balcony = node.Attach(new Balcony { p_balconyId = id, p_itemTrans = item, p_size = size, p_spawnBotTrans = node.Add("SpawnBot") });
        node.OnTap(balcony.OnClick);
        dress?.Invoke(node, balcony);
        return balcony;
    }

    /// <summary>The pool of bots for the balconies, each a copy of a template that giggles and protests.</summary>
    public static BotCreator Bots(Node game, int count, float height)
    {
        var pool = game.Add("Bots");
        var template = pool.Add("BotTemplate").Rig(BotRigs.Bot, nameof(AnimCollection.BOT.Bot_Cuoi_1), height: height, order: FigureOrder);
        var giggle = template.Add("Giggle").Attach(new SoundSource { Volume = 0.7f, Mute = true });
        var sounds = template.Attach(new AudioController());
        sounds.AddAudioInfo(giggle, Bot.GiggleSound);
        var protest = template.Attach(new AudioHolder { p_sounds = [.. Bot.ProtestSounds], p_timeBetweenTwoSound = 0 });
        template.Attach(new Bot { p_skeAnim = template.Require<RigView>(), p_soundHolder = protest });
        return pool.Attach(new BotCreator { p_prefabBot = template, p_quantum = count });
    }
}

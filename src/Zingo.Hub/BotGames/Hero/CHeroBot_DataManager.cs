/*
 * Turns a randomly picked layout into things placed on the squares of one chunk. SetupBG walks the
 * layout's lists in a fixed order, and the helpers place things in one of two ways: Hold leaves
 * the square standing and caches its contents for the dig, while OpenPocket removes the square and
 * leaves the thing in plain view. The tags and names given here are what the bot's DigEnd later
 * reads, so both must change together.
 */
using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>Fills a chunk of the ground with one of the layouts, drawn by chance.</summary>
public sealed class CHeroBot_DataManager : BotTopicData
{
    public const int RestingBombOrder = 5;

    public IReadOnlyList<CHeroBot_OptionSetUpBG> p_ListOption = [];
    public Template m_Rock = null!;
    public Template m_Doo = null!;
    public Template m_BotMole = null!;
    public Template m_BotFish = null!;

    /// <summary>There is only this one, which each layout moves.</summary>
    public SpineControll m_BotSkeleton = null!;

    public Template m_cage = null!;
    public Template m_SpiderWeb = null!;
    public Template m_Seaweed = null!;
    public Template m_Boom = null!;
    public Template m_gate = null!;
    public IReadOnlyList<Template> m_ListItemDefault = [];
    public IReadOnlyList<Template> m_trees = [];

    /// <summary>
    /// Order matters where cells coincide: a later step overwrites the name, tag or cached thing of
    /// an earlier one.
    /// </summary>
    public void SetupBG(CHeroBot_GroundController chunk)
    {
        var layout = Rand.Pick(p_ListOption);
        Each(SetupRock, [.. layout.p_ListRock]);
        Each(square => Hold(square, Rand.Pick(m_ListItemDefault)).Name = nameof(MN_DOG_TAG.Item), [.. layout.p_ListItemDefault]);
        Each(SetupCage, [.. layout.p_Cages]);
        // Each passes over a null cell, so the callback runs only when the layout has a mole.
        Each(square => SetupMole(chunk, square, layout.p_BotMouse!), layout.p_BotMouse);
        Each(square => OpenPocket(square, m_Doo), layout.p_DoDo);
        SetupSkeleton(layout.p_SkeletonBot);
        // Web and seaweed share one tag, so the bot is slowed by either in the same way.
        Each(square => Hold(square, Rand.Chance(0.5f) ? m_SpiderWeb : m_Seaweed).Tag = nameof(MN_DOG_TAG.Spider),
            [.. layout.p_SpiderWebs]);
        Each(SetupBomb, [.. layout.p_Booms]);
        if (layout.p_Gate is not { } gate)
            return;
        Each(square => Hold(square, m_gate).Name = nameof(MN_DOG_TAG.Gate), gate);
        // Fills the rest of the gate's column with rock, so that the gate is the only way through
        // there. With 5 rows and the gate in row 2, rocks go to rows 0, 1, 3 and 4.
        Each(SetupRock, [.. Enumerable.Range(0, chunk.MapSize.Row).Except([gate.p_Y]).Select(row => gate with { p_Y = row })]);

        // Skips cells that are null or for which the chunk has no square.
        void Each(Action<CHeroBot_SquareGround> fill, params MN_Dog_DataItem?[] cells)
        {
            foreach (var cell in cells)
            {
                if (cell is not null && chunk.SquareAt(cell.p_X, cell.p_Y) is { } square)
                    fill(square);
            }
        }
    }

    public void SetupTree(CHeroBot_GroundController chunk, Vector3 position) => Rand.Pick(m_trees).Spawn(chunk.Node, position);

    /// <summary>
    /// Speed 0 holds the bomb on its animation until something sets the speed again.
    /// </summary>
    public static void ResetBoom(SpineControll bomb)
    {
        bomb.SetSpeed(0);
        bomb.ChangeAnim(HeroRigs.BombAnimation, loop: false);
        bomb.Node.Order(RestingBombOrder);
    }

    /// <summary>
    /// Hangs the thing under the chunk and not under the square, so that it stays visible when the
    /// square is switched off. The square must therefore already have a chunk above it.
    /// </summary>
    static Node Put(CHeroBot_SquareGround square, Template thing) =>
        thing.Spawn(square.Node.GetInParents<CHeroBot_GroundController>()!.Node, square.Node.Position);

    /// <summary>Answers the square's node, to be named or tagged after what it now holds.</summary>
    static Node Hold(CHeroBot_SquareGround square, Template thing)
    {
        square.CacheValue(Put(square, thing));
        return square.Node;
    }

    /// <summary>
    /// The inactive square also tells CheckDig that there is nothing left to dig here.
    /// </summary>
    static Node OpenPocket(CHeroBot_SquareGround square, Template thing)
    {
        square.Node.IsActive = false;
        return Put(square, thing);
    }

    void SetupRock(CHeroBot_SquareGround square)
    {
        square.Node.Tag = nameof(MN_DOG_TAG.Rock);
        Put(square, m_Rock);
    }

    void SetupCage(CHeroBot_SquareGround square)
    {
        var cage = OpenPocket(square, m_cage).Require<CHeroBot_CageController>();
        // With no content to show, the cage stays in its pocket without a dressed item or
        // stardust.
        if (GetRandomTopicContent() is not { } item)
            return;
        cage.InitSpine(item);
        cage.ShowEffect();
    }

    /// <summary>
    /// The den hangs under the home square's own node, so switching that node off would hide the
    /// mole too. The neighbours on all sides cache the same mole and take its territory name, so
    /// digging into any of them disturbs it. Neighbours beyond the chunk are skipped.
    /// </summary>
    void SetupMole(CHeroBot_GroundController chunk, CHeroBot_SquareGround home, MN_Dog_DataItem cell)
    {
        var den = (Rand.Chance(0.5f) ? m_BotMole : m_BotFish).Spawn(home.Node, home.Node.Position);
        var mole = den.GetInChildren<CHeroBot_BotMouse>()!;
        home.HideSquare();
        home.CacheValue(mole.Node);
        mole.p_PosStart = home.Node.Position;
        mole.ChangeAnimSleep();
        foreach (var direction in Enum.GetValues<MN_DOG_DIRECTION>())
        {
            var neighbour = chunk.SquareAt(cell.p_X + direction.Step.X, cell.p_Y + direction.Step.Y);
            neighbour?.Node.Name = CHeroBot_SquareGround.MoleTerritory;
            neighbour?.CacheValue(mole.Node);
        }
    }

    /// <summary>
    /// Speed 0 keeps the skeleton still, although its animation is set to loop.
    /// </summary>
    void SetupSkeleton(Vector3 position)
    {
        m_BotSkeleton.Node.Position = position;
        m_BotSkeleton.SetSpeed(0);
        m_BotSkeleton.ChangeAnim(nameof(MN_DOG_NAME_ANIM_BOTSKELETON.Mini_BX_Tap), loop: true);
    }

    void SetupBomb(CHeroBot_SquareGround square)
    {
        Hold(square, m_Boom).Tag = nameof(MN_DOG_TAG.Boom);
        // Relies on Hold having just cached the bomb in the square.
        ResetBoom(square.cacher!.GetInChildren<SpineControll>()!);
    }
}

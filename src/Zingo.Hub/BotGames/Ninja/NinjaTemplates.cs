/*
 * Describes how a board, a bomb and a dart are built, as templates that the scene's data manager
 * receives. Boards and bombs both pass through Flung, which gives them a body and their launch
 * values, while a dart carries its own speed. The three have trigger colliders, so they report
 * contact without pushing one another.
 */
using static Zingo.Hub.BotGames.Ninja.CNinjaBotWeapon;

namespace Zingo.Hub.BotGames.Ninja;

/// <summary>The boards, bombs and darts. They float lazily and are easy to hit, for slow and rough fingers.</summary>
static class NinjaTemplates
{
    public const int ItemOrder = 10;

    const float Gravity = 42, LaunchSpeed = 800, LaunchSpread = 100;
    const float BoardSide = 300, ItemSize = 380, DartSpeed = 2800, DartReach = 70;

    public static Template Board => new("Board", board =>
    {
        board.Sprite(NinjaRigs.Art + "board").Order(ItemOrder).Box(BoardSide, BoardSide).AsTrigger();
        Flung(board, spin: 0.3f, new CNinjaBoardController
        {
            Content = Content(board.Add("TopicContent")),
            m_BoardCoverRender = board.Add("Cover").Sprite(NinjaRigs.Art + "cover").Order(ItemOrder).Require<SpriteView>(),
        });
    });

    public static Template Bomb => new("Bomb", bomb =>
    {
        // The picture is left empty here; the data manager holds the three bomb sprites.
        bomb.Sprite(sprite: null, height: 260).Order(ItemOrder).Circle(90).AsTrigger();
        Flung(bomb, spin: 1.2f, new CNinjaBotBombController
        {
            m_BombSkeAnim = bomb.Add("Explosion").Rig(BombRigs.Blast, order: ItemOrder + 1).Require<RigView>(),
        });
    });

    /// <summary>
    /// The types differ only in name and Weapon_Type. The circle's radius of 70 is half the
    /// sprite's height of 140, so it spans the dart from top to bottom.
    /// </summary>
    public static Template Dart(WeaponType type) => new(type.ToString(), dart =>
    {
        dart.Add("Streak").Trail(44, 0.12f).Faded(0.7f).Order(NinjaScene.DartOrder);
        dart.Tagged(Tag).Sprite(sprite: null, height: 140).Order(NinjaScene.DartOrder).Circle(DartReach).AsTrigger()
            .With(new CNinjaBotWeapon { Weapon_Type = type, m_MovementSpeed = DartSpeed });
    });

    /// <summary>
    /// The launch values are set before the item joins the node. A bomb's spin of 1.2 is four times
    /// a board's 0.3.
    /// </summary>
    static void Flung(Node node, float spin, CNinjaBotItemController item)
    {
        (item.m_StartForce, item.m_ForceOffset, item.m_TorqueOffset) = (LaunchSpeed, LaunchSpread, spin);
        node.Body(gravityScale: Gravity).With(item);
    }

    /// <summary>
    /// With hands back the node and Attach the component, so the RigView has to be added first.
    /// Sizes follow ItemSize: at 380 the light measures 836 and the stardust 646 by 570.
    /// </summary>
    static CNinjaBoardTopicContent Content(Node node) => node.At(0, 6).With(new RigView { Order = ItemOrder })
        .Attach(new CNinjaBoardTopicContent
        {
            Size = ItemSize,
            m_ScaleMultiplier = 2.3f,
            Light = node.LightStar(2.2f * ItemSize, ItemOrder - 2, CTagLayerData.ITEM_SORTING_LAYER),
            m_EffectShiny = node.Stardust(1.7f * ItemSize, 1.5f * ItemSize).Inactive().Require<CStardust>(),
        });
}

/*
 * Breaks a board when a dart hits it and frees the item it carries. Carry loads the item before
 * the board is released; the base class later calls Explode once, which starts the item's show,
 * scatters the shards and destroys the board. A blank board skips the show, so the game is not
 * paused.
 */
namespace Zingo.Hub.BotGames.Ninja;

/// <summary>A wooden board that a dart breaks into pieces, letting out the item that it carries.</summary>
public sealed class CNinjaBoardController : CNinjaBotItemController
{
    const float CommonScaleOnBoard = 0.55f, CommonScaleInShow = 0.6f;
    const float ShardSpeed = 620, ShardLift = 350, ShardGravity = 220, ShardSpin = 400, ShardSeconds = 1.6f;

    /// <summary>Over the dimmed game, and under the item and its light.</summary>
    const int ShardOrder = 0;

    public SpriteView m_BoardCoverRender = null!;
    public CNinjaBoardTopicContent Content = null!;

    public bool IsBlankBoard => Content.Item is null;

    public void Carry(CTopicContentSO item)
    {
        Content.InitSpineRender(item);
        Content.Node.Scaled(item.IsCommonData ? CommonScaleOnBoard : 1);
    }

    protected override void OnCreated()
    {
        // The base call registers the board with the manager, without which pausing would not
        // freeze it.
        base.OnCreated();
        m_BoardCoverRender.Hidden = Rand.Chance(0.5f);
    }

    protected override void Explode(CNinjaBotWeapon dart)
    {
        // The item must leave first, as PerformExplosion destroys the board's node and what is
        // still under it.
        PerformTopicContent();
        PerformExplosion(dart);
        Manager.Ninja.ChangeAnim(CNinjaBotController.NinjaBotAnim.Bot_Fun);
        AudioManager.Play("Wood-Box-Break");
    }

    void PerformTopicContent()
    {
        if (Content.Item is not { } item)
            return;
        Content.Node.SetParent(null);
        Content.Execute(new(item.IsCommonData ? CommonScaleInShow : 1));
        AudioManager.Play("Appear-2");
    }

    void PerformExplosion(CNinjaBotWeapon dart)
    {
        // A spike dart gives 2 x 1 = 2 shards; one extra cut gives 2 x 2 = 4.
        var extraCuts = dart.Weapon_Type == CNinjaBotWeapon.WeaponType.Spin_Dart ? Rand.Range(1, 3) : 0;
        foreach (var shard in Picture.Shatter(columns: 2, rows: 1 + extraCuts))
        {
            // Shards are not item controllers, so they keep flying while the show pauses the game.
            shard.Order(ShardOrder, CTagLayerData.ITEM_SORTING_LAYER).SetParent(Manager.Playsection);
            var push = (shard.XY - Node.XY).Direction * ShardSpeed + Vector2.UnitY * ShardLift;
            shard.With(new Body { GravityScale = ShardGravity, Velocity = push, Spin = Rand.Range(-ShardSpin, ShardSpin) });
            shard.Destroy(ShardSeconds);
        }
        Node.Destroy();
    }
}

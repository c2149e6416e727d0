namespace Zingo.Hub.BotGames.Ninja;

/// <summary>Holds the ninja game's pace and makes its boards, bombs and darts, placed but still dormant.</summary>
public sealed class CNinjaBotDataManager : BotTopicData
{
    const float BlankBoardChance = 0.2f;

    public float m_MinSpawnDelay = 0.5f;
    public float m_MaxSpawnDelay = 1.5f;
    public float m_SpawnBombPercent = 0.2f;
    public float m_MaxBombSpawnDelay = 6;
    public float m_ItemLifeTime = 7;
    public float m_WeaponLifeTime = 7;
    public float m_SpawnWeaponInterval = 0.5f;

    public List<Sprite> m_BombSprList = [];
    public Template m_NinjaBoardPrefab = null!;
    public Template m_NinjaBombPrefab = null!;

    /// <summary>One for each <see cref="CNinjaBotWeapon.WeaponType"/>, in its order.</summary>
    public List<Template> m_NinjaWeaponPrefab = [];

    public List<Node> m_ItemSpawnPoints = [];

    /// <summary>A bomb now and then, otherwise a board, most of which carry an item.</summary>
    public CNinjaBotItemController GetRandomNinjaItem(Node point)
    {
        if (Rand.Chance(m_SpawnBombPercent))
            return GetNinjaBombItem(point);
        var board = MakeAt(m_NinjaBoardPrefab, point).Require<CNinjaBoardController>();
        if (!Rand.Chance(BlankBoardChance) && GetRandomTopicContent() is { } item)
            board.Carry(item);
        return board;
    }

    public CNinjaBotBombController GetNinjaBombItem(Node point)
    {
        var bomb = MakeAt(m_NinjaBombPrefab, point).Require<CNinjaBotBombController>();
        bomb.ChangeItemImg(Rand.Pick(m_BombSprList));
        return bomb;
    }

    public CNinjaBotWeapon GetNinjaWeapon(Vector2 position, float angle, CNinjaBotWeapon.WeaponType type, Sprite? picture)
    {
        var dart = m_NinjaWeaponPrefab[(int)type].Create().At(position).Turned(angle).Require<CNinjaBotWeapon>();
        dart.ChangeWeaponImg(picture);
        return dart;
    }

    static Node MakeAt(Template template, Node point) => template.Create().At(point.XY).Turned(point.Angle);
}

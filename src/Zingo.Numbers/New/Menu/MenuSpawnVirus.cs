namespace Zingo.Numbers;

/// <summary>
/// The germs on one digit of a menu tile: as many as the digit, where "Configs/VirusInNumber" puts them, while the tile
/// stands in the middle; none for a nought. Spawning waits two frames and can be killed with the menu's routines.
/// </summary>
public sealed class MenuSpawnVirus : Component
{
    /// <summary>The germ's height against a digit of the height that the touch game shows.</summary>
    const float VirusShare = 150f / 560, VirusScale = 1.25f, DrawingHeight = 550;

    public int m_nNumber;

    /// <summary>The digit's height on the tile, in the tile's units.</summary>
    public float m_DigitHeight = 330;

    public readonly List<Node?> m_arrVirus = [];

    bool m_isSpawning;

    public bool HasViruses => m_isSpawning || m_arrVirus is [{ IsDestroyed: false }, ..];

    public void SpawnVirus()
    {
        if (m_nNumber == 0 || HasViruses)
            return;
        m_isSpawning = true;
        Scheduler.Run(Spawning(VirusInNumberConfigData.Current.For(m_nNumber)), GameUtils.CanBeKilled);
    }

    IEnumerable<Wait> Spawning(IReadOnlyList<VirusInNumberConfigData.VirusConfig> layout)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (!m_isSpawning || !IsAttached)
            yield break;
        m_isSpawning = false;
        var unit = m_DigitHeight / DrawingHeight;
        m_arrVirus.Clear();
        foreach (var (i, place) in layout.Index())
        {
            var virus = Node.Add($"Virus {i + 1}").At(place.x * unit, place.y * unit)
                .Rig(TouchRigs.Virus, TouchRigs.Wriggle, height: VirusShare * m_DigitHeight, order: 3, centered: true);
            virus.LocalScale = new(place.scale * VirusScale, place.scale * VirusScale, 1);
            virus.LocalAngle = place.rotation;
            m_arrVirus.Add(virus);
        }
    }

    public void DestroyVirus()
    {
        m_isSpawning = false;
        foreach (var virus in m_arrVirus)
            if (virus is { IsDestroyed: false })
                virus.Destroy();
        m_arrVirus.Clear();
    }

    protected override void OnDestroyed() => Scheduler.Kill(GameUtils.CanBeKilled);
}

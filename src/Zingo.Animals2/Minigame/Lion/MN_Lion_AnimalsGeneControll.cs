/*
 * Runs a round for the group of hiders, from the draw to the finale. InitAnimal must come first,
 * as it fills m_ListAnimalActive, which ActiveAllAnimalsHide and the finale walk through. The
 * hiders claim their places in p_ListIndexPosActive before the bots are given the same list. Each
 * finished catch comes back through OnCompleteFind, and the third asks the manager to end the
 * game.
 */
namespace Zingo.Animals2;

/// <summary>
/// Draws three of the scene's hiders, shows them with their icons, sends them to their places with a puff of leaves,
/// counts the catches and, at the end, lets them out of their icons one by one.
/// </summary>
public sealed class MN_Lion_AnimalsGeneControll : Component
{
    /// <summary>The puff of leaves as everybody dives for cover.</summary>
    public const string BangSound = "bang-6";

    public List<int> p_ListIndexPosActive = [];
    public List<Node> m_ListAnimals = [];
    public List<MN_Lion_IconConTroll> m_ListIconControll = [];
    public List<Node> m_ListTransInitStart = [];
    /// <summary>
    /// Indexed by place number, not by hider: place 3 reads the fourth entry.
    /// </summary>
    public List<int> m_ListLayer = [];
    public List<Node> m_ListAnimalActive = [];
    public List<int> m_ListIndexAnimActive = [];
    public Node? m_Effect;
    public int m_CountAnimalComplete;

    public void InitAnimal()
    {
        m_ListAnimalActive.Clear();
        m_ListIndexAnimActive = GameUtils.GetListRandom(m_ListAnimals.Count, 3);
        for (var k = 0; k < m_ListIndexAnimActive.Count; k++)
        {
            // k picks the start spot and the icon, a picks the hider, so the first one drawn
            // stands at the first spot and shows in the first slot. The node's name is what ties a
            // hider to its icon later, in GetIcon.
            var a = m_ListIndexAnimActive[k];
            if (a < 0 || a >= m_ListAnimals.Count || m_ListAnimals[a] is not { } animal)
                continue;
            if (k < m_ListTransInitStart.Count)
            {
                animal.IsActive = true;
                animal.Position = m_ListTransInitStart[k].Position;
                m_ListAnimalActive.Add(animal);
            }
            if (k < m_ListIconControll.Count)
                m_ListIconControll[k].SetIcon(animal.Name);
        }
    }

    public void ActiveAllAnimalsHide()
    {
        var manager = MN_Lion_Manager.ST_instance;
        foreach (var animal in m_ListAnimalActive)
        {
            if (animal.Get<MN_Lion_AnimalsControll>() is not { } hider)
                continue;
            // Subscribed before hiding, so that a catch is counted from the moment the hider can
            // be tapped.
            hider.OnCompleteFind += CountAnimalsComplete;
            manager?.StartAnimCoverEyes();
            StartEffect();
            hider.InitHide(p_ListIndexPosActive, m_ListLayer);
            Run(GameUtils.DelayCallBack(0.7f, () =>
            {
                HideAllIcon();
                // The delay runs once for each hider, but only a waiting game is switched to play,
                // so the later ones change nothing and a status set in the meantime is kept. The
                // manager is looked up again because 0.7 seconds have passed.
                if (MN_Lion_Manager.ST_instance is { } current && current.p_Status == MN_LION_STATUS.Wait)
                    current.p_Status = MN_LION_STATUS.Play;
            }));
        }
        // After the loop, so that the hiders choose first and the bots look among what is left.
        if (manager?.p_BotManager.OrNull() is { } bots)
            bots.InitAllBot(p_ListIndexPosActive, m_ListLayer);
    }

    public void StartEffect()
    {
        if (m_Effect is null)
            return;
        m_Effect.IsActive = true;
        AudioManager.Play(BangSound);
    }

    public void HideAllIcon() => m_ListIconControll.ForEach(icon => icon.HideIcon());

    public void CountAnimalsComplete()
    {
        m_CountAnimalComplete++;
        // True from the third catch on, which matches the three hiders drawn in InitAnimal.
        if (m_CountAnimalComplete > 2)
            MN_Lion_Manager.ST_instance?.EndGame();
    }

    public MN_Lion_IconConTroll? GetIcon(string name) => m_ListIconControll.FirstOrDefault(icon => icon.p_NameAnimal == name);

    /// <summary>The order in which a place draws its hider, or the bush's own when the list has no entry.</summary>
    public static int LayerOf(List<int> layers, int index) => index >= 0 && index < layers.Count ? layers[index] : 0;

    /// <summary>
    /// Started under GameUtils.CanBeKilled, the same key OnDestroyed uses to stop it, so the finale
    /// does not outlive this component.
    /// </summary>
    public void EndGame() => Scheduler.Run(CallEndGame(), GameUtils.CanBeKilled);

    /// <summary>
    /// With three hiders they leave their icons at 1, 2.5 and 4 seconds, and the icons' closing
    /// animation starts at 5.5. A missing hider still uses up its 1.5 seconds.
    /// </summary>
    IEnumerable<Wait> CallEndGame()
    {
        yield return Wait.Seconds(1);
        var animals = m_ListAnimalActive.Select(animal => animal.Get<MN_Lion_AnimalsControll>()).ToList();
        for (var i = 0; i < animals.Count; i++)
        {
            if (animals[i].OrNull() is { } hider)
                hider.EndGame(i);
            yield return Wait.Seconds(1.5f);
        }
        foreach (var hider in animals)
            hider.OrNull()?.StartAnimIConFinal();
    }

    protected override void OnDestroyed() => Scheduler.Kill(GameUtils.CanBeKilled);
}

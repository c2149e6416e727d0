using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The celebration balloons of the tree-care rounds, dressed as the chosen fruit: released, each flies its own path up
/// across the screen, wobbling and trailing glitter, and a press pops it. The balloons are children of the manager's
/// object, which hides them all between celebrations.
/// </summary>
public sealed class EffectBBManager : Component
{
    public List<EffectBBCtr> m_ListBBCtr = [];

    public void Init(Fruit_Name fruit) => m_ListBBCtr.ForEach(balloon => balloon.Init(fruit));

    /// <summary>Shows the balloons and sends each up its first path in so many seconds.</summary>
    public void ActiveEffect1(float seconds)
    {
        Node.IsActive = true;
        m_ListBBCtr.ForEach(balloon => balloon.ActiveEffect1(seconds));
    }

    public void StopEffect() => Node.IsActive = false;
}

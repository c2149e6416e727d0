using Zingo.Mechanics.Digging;

namespace Zingo.Mechanics.Harvest;

/// <summary>What the one who gathers the harvest does at a moment of the game.</summary>
public enum HarvestMoment
{
    /// <summary>A ripe item was swiped out and flies to the heap.</summary>
    Pulled,

    /// <summary>A wilting item was swiped out and is thrown away.</summary>
    PulledWilted,

    /// <summary>The thief jumped out of its hole.</summary>
    ThiefOut,

    /// <summary>The thief carries the heap away.</summary>
    Robbed,
}

/// <summary>
/// A field of holes in rows, out of which items grow to be swiped onto a heap, and out of which a thief peeks who,
/// tapped, runs off with the heap: the game that runs it, as its rows, items, thief and tally see it.
/// </summary>
public interface IHarvestField
{
    /// <summary>The goal was reached.</summary>
    bool p_IsEndGame { get; }

    /// <summary>The tutorial, or a pause, holds the field.</summary>
    bool p_IsPauseGame { get; }

    /// <summary>The thief is out of its hole; nothing can be swiped.</summary>
    bool p_ActiveBot { get; set; }

    /// <summary>The theft is under way; nothing grows and what is in the ground sinks.</summary>
    bool p_IsResetCarrot { get; set; }

    /// <summary>Whether the field is ready to grow things.</summary>
    bool IsReady { get; }

    /// <summary>The heap, whose children are the items counted so far.</summary>
    Node p_TransCarrot { get; }

    int CollectedCarrot { get; }

    /// <summary>Whether what is in the holes is to sink away at its next step.</summary>
    bool IsClearing => p_IsEndGame || p_IsResetCarrot;

    /// <summary>Gives a new item its picture and its voice; false if there is none to give.</summary>
    bool DressItem(CCollectorBot_Item item);

    /// <summary>A swiped item has landed on the heap.</summary>
    void AddCarrot();

    void EndTutorial();

    void OnSelectCarrotOrBot();

    void OnReleaseCarrotOrBot();

    /// <summary>Where a swiped item lands on the heap.</summary>
    PosFall GetPosJump();

    /// <summary>Where a wilting item that is swiped is thrown.</summary>
    Vector3 GetPosJumpFade();

    void React(HarvestMoment moment);

    /// <summary>An item left too long starts to wilt as it sinks back.</summary>
    void OnWilting(CCollectorBot_Item item)
    {
    }

    /// <summary>Lays the heap's items on their sides, for the thief to carry.</summary>
    void SortCarrot();

    /// <summary>Counts the score down to nothing.</summary>
    void ResetTextScores();

    void SetLayerCarrotHarvest(int order);

    /// <summary>Destroys what the thief carried off and puts the heap back.</summary>
    void RessetCarrots();
}

/// <summary>The open harvest game, if any.</summary>
public static class HarvestField
{
    static readonly Slot<IHarvestField?> current = new();

    public static IHarvestField? Current
    {
        get => current.Value is Component { Node: var node } && !node.IsAlive() ? null : current.Value;
        set => current.Value = value;
    }
}

using System.Collections;

namespace Zingo.Animals2;

/// <summary>
/// What a tap on each kind of thing in an animal's room does: the activity that the kind starts, and whether it answers
/// while another activity runs. A kind that the table does not list does nothing when tapped.
/// </summary>
/// <remarks>
/// Written as a collection, <c>new(base.Props) { { ITEM_TYPE.Bath, ProcessBathActivity } }</c>: a kind listed again replaces
/// what the table it was copied from did with it.
/// </remarks>
public sealed class PropTable : IEnumerable<ITEM_TYPE>
{
    /// <summary>Said of a kind that answers a tap even while another activity runs.</summary>
    public const bool WhileBusy = true;

    readonly Dictionary<ITEM_TYPE, (Action<ActivityObject> Run, bool WhileBusy)> kinds = [];

    public PropTable() { }

    public PropTable(PropTable from) => kinds = new(from.kinds);

    public void Add(ITEM_TYPE kind, Action<ActivityObject> run, bool whileBusy = false) => kinds[kind] = (run, whileBusy);

    /// <summary>
    /// Runs what a tap on the thing does, unless the animal is busy and the thing waits for it: then the thing swells a
    /// little, to show that the tap was heard.
    /// </summary>
    public void Tap(ActivityObject item, bool busy)
    {
        if (!kinds.TryGetValue(item.itemType, out var kind))
            return;
        if (kind.WhileBusy || !busy)
            kind.Run(item);
        else if (item.itemType != ITEM_TYPE.Animal)
            item.NodHeard();
    }

    public IEnumerator<ITEM_TYPE> GetEnumerator() => kinds.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

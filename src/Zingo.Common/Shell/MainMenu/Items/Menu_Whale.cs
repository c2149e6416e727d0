/*
 * Shows one whale at a time: as a whale's animation completes, that whale is hidden and the next
 * is shown and started, with the last handing back to the first.
 */
namespace Zingo.Common;

/// <summary>Whales that surface one after the other, without end.</summary>
public sealed class Menu_Whale : Component
{
    public List<RigView> whales = [];
    public int whaleIndex;

    /// <summary>The whales' one animation.</summary>
    public enum WHALE_ANIM { Menu_Whale_123 }

    public void Setup()
    {
        foreach (var (index, whale) in whales.Index())
            whale.Node.IsActive = index == whaleIndex;
        CMenuItem.ChangeAnim(whales[whaleIndex], nameof(WHALE_ANIM.Menu_Whale_123), loop: false);
    }

    protected override void OnFirstFrame()
    {
        foreach (var whale in whales)
            whale.Completed += ShowNext;
        Setup();
    }

    void ShowNext(RigPlay finished)
    {
        // The remainder wraps the index, so three whales run 0, 1, 2 and 0 again.
        whaleIndex = (whaleIndex + 1) % whales.Count;
        Setup();
    }
}

/*
 * Keeps one live canvas reachable through Instance, so game code can push counts without holding a
 * reference. Labels are looked up on the first frame; until then an update to a label not already
 * set is silently skipped.
 */
namespace Zingo.Animals2;

/// <summary>The frog game's counters, each as the count reached over the count wanted, and its back button.</summary>
public sealed class UICanvas : Component
{
    static readonly Slot<UICanvas?> instance = new();

    /// <summary>
    /// A canvas whose node is dead reads as null, so the next one created can take the slot.
    /// </summary>
    public static UICanvas? Instance => instance.Value is { } canvas && canvas.Node.IsAlive() ? canvas : null;

    public TextView? m_GiftText, m_FlowerText, m_LotusText;
    public Node? m_Ending;

    protected override void OnCreated()
    {
        if (Instance is null)
            instance.Value = this;
        else
            Node.Destroy();
    }

    protected override void OnDestroyed()
    {
        // A duplicate destroyed by OnCreated also comes through here and must not clear the first
        // canvas's slot.
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        // A view already assigned is kept; a missing node leaves null.
        m_GiftText ??= Node.Find("Gift/Count")?.Get<TextView>();
        m_FlowerText ??= Node.Find("Flower/Count")?.Get<TextView>();
        m_LotusText ??= Node.Find("Lotus/Count")?.Get<TextView>();
        m_Ending ??= Node.Find("Ending");
    }

    /// <summary>
    /// Of(3, 10) gives "3/10".
    /// </summary>
    static string Of(int reached, int wanted) => string.Create(CultureInfo.InvariantCulture, $"{reached}/{wanted}");

    public void UpdateGiftInfo(int gifts, int flowers, int requiredGifts, int requiredFlowers)
    {
        m_GiftText?.Text = Of(gifts, requiredGifts);
        m_FlowerText?.Text = Of(flowers, requiredFlowers);
    }

    public void UpdateLotusInfo(int passed, int required) => m_LotusText?.Text = Of(passed, required);

    public void ShowEnding(bool show) => m_Ending?.IsActive = show;

    /// <summary>The back button: a ping, and a Fade back to the frog's pond.</summary>
    public void Back() => MNG_Frog_Manager.ST_Instance?.OnClickBack();
}

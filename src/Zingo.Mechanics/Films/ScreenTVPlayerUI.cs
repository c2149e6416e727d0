/*
 * Switches between two button sets found by name under this node, and binds callers' actions to
 * their buttons. OnCreated fills the fields that all else relies on; a call made before it, or for
 * a missing node, does nothing. The dim screen lies inside the second set, so it can be seen only
 * while that set is shown.
 */
namespace Zingo.Mechanics.Films;

/// <summary>The TV player's two sets of buttons: its own, and one for a pack's manager with next, replay and previous.</summary>
public sealed class ScreenTVPlayerUI : Component
{
    const string BackButton = "Button Back";

    Node? UI_Zingo, UI_Fennimo, btnNext, btnReplay, btnPrev;

    public Node? dimScreen { get; private set; }

    public void ShowUIZingo()
    {
        UI_Zingo?.IsActive = true;
        UI_Fennimo?.IsActive = false;
    }

    public void ShowUIFennimo()
    {
        UI_Zingo?.IsActive = false;
        UI_Fennimo?.IsActive = true;
        // Clears a dim screen left on from an earlier showing.
        HideDimScreen();
    }

    public void ShowDimScreenTwoButton() => ShowDimScreen(withPrevious: false);

    public void ShowDimScreenFullButton() => ShowDimScreen(withPrevious: true);

    public void HideDimScreen() => dimScreen?.IsActive = false;

    /// <summary>Binds back.</summary>
    public void SetEventButtonZingo(params Action[] actions) => Bind(actions, UI_Zingo?.FindDeep(BackButton));

    /// <summary>Binds back, next, replay and previous, as far as there are actions.</summary>
    public void SetEventButtonFennimo(params Action[] actions) =>
        Bind(actions, UI_Fennimo?.FindDeep(BackButton), btnNext, btnReplay, btnPrev);

    protected override void OnCreated()
    {
        (UI_Zingo, UI_Fennimo) = (Node.Find("UI Zingo"), Node.Find("UI Fennimo"));
        dimScreen = UI_Fennimo?.Find("Dim Screen");
        btnNext = dimScreen?.Find("Button Next");
        btnReplay = dimScreen?.Find("ReplayBtn");
        btnPrev = dimScreen?.Find("Button Prev");
    }

    static void Bind(Action[] actions, params Node?[] buttons)
    {
        // Pairs by position: three actions reach back, next and replay, and leave previous
        // unbound. A missing button keeps its place, so the others are not shifted.
        foreach (var (index, button) in buttons.Take(actions.Length).Index())
            button?.Get<Button>()?.Clicked.Listen(() => actions[index]());
    }

    void ShowDimScreen(bool withPrevious)
    {
        dimScreen?.IsActive = true;
        btnNext?.IsActive = true;
        btnReplay?.IsActive = true;
        // Set on each call, so the two-button form also hides a previous button shown earlier.
        btnPrev?.IsActive = withPrevious;
    }
}

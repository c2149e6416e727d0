using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers;

/// <summary>
/// The sibling apps panel's taps: a tap that starts and ends on one card, without a swipe, is that card's. An app card asks
/// the parents' gate and, once it is passed, opens the app's store page; the close card plays the close sound and closes
/// the panel.
/// </summary>
/// <remarks>
/// While the gate shows, the panel takes no taps and its cards do not swipe; the gate's close gives both back.
/// </remarks>
public sealed class MoreTouchController : Component
{
    public const int NothingHit = int.MaxValue;
    public const string CloseCard = "CloseBtn";
    public const string AnimalsSetting = "ANIMALS_APP_WEB_LINK", ColorsSetting = "COLORS_APP_WEB_LINK", FruitsSetting = "FRUITS_APP_WEB_LINK";

    /// <summary>The app cards by name, with the setting that names each store page.</summary>
    public static readonly IReadOnlyDictionary<string, string> StorePages = new Dictionary<string, string>
    {
        ["FennimoApps"] = OldPackLinks.Maker,
        ["DududEzuredozABC"] = OldPackLinks.Alphabet,
        ["PombyShapes"] = OldPackLinks.Shapes,
        ["PombyAnimals"] = AnimalsSetting,
        ["PombyColor"] = ColorsSetting,
        ["PombyNumbers123"] = OldPackLinks.Numbers,
        ["PombyFruits"] = FruitsSetting,
    };

    public SwipeControllerPomby123_New? m_SwipeController;
    public int m_SelectedObjectID = NothingHit;
    public bool m_unlockTouch = true;

    /// <summary>What the close card does after its sound.</summary>
    public Action? OnClose;

    Node? m_SelectedObject;

    protected override void OnFirstFrame() => m_SwipeController = Node.Get<SwipeControllerPomby123_New>();

    protected override void OnUpdate()
    {
        if (!m_unlockTouch)
            return;
        if (Input.Pressed)
        {
            m_SelectedObject = ObjectAt(Input.Position);
            m_SelectedObjectID = m_SelectedObject?.Serial ?? NothingHit;
        }
        else if (Input.Released && m_SwipeController is { IsScrolling: false }
            && ObjectAt(Input.Position) is { } released && released.Serial == m_SelectedObjectID && released == m_SelectedObject)
            ProcessSelectedObject(released);
    }

    /// <summary>What a tap on the card does, by its name; any other name does nothing.</summary>
    public void ProcessSelectedObject(Node card)
    {
        if (card.Name == CloseCard)
        {
            AudioManager.Play(SoundConfigData.Current.m_CloseBtnX, then: OnClose);
            return;
        }
        if (!StorePages.TryGetValue(card.Name, out var setting))
            return;
        EnableTouch(false);
        VerifyScreenPomby123_New.ShowVerify(() =>
        {
            EnableTouch(true);
            OldPackLinks.Open(setting);
        }, EnableTouch);
    }

    /// <summary>Gives the panel its taps and its cards their swiping, or takes both away.</summary>
    public void EnableTouch(bool isEnabled)
    {
        m_unlockTouch = isEnabled;
        m_SwipeController?.EnableUpdate = isEnabled;
    }

    // The object in front under the finger, as a ray into the screen meets it first.
    static Node? ObjectAt(Vector2 screen) =>
        Camera.FindMain() is { } camera
            ? Colliders.AllAt(camera.ScreenToWorld(screen).XY).Select(collider => collider.Node).OrderBy(node => node.Position.Z).FirstOrDefault()
            : null;
}

namespace Zingo.Cars;

/// <summary>
/// A vehicles scene's way to its bar and its dialogs: it keeps the screens and dialogs by name, makes the bar
/// "UI/Screen/UIScreenMain" under <see cref="p_screenRoot"/> and the message "UI/Dialog/UIDialogMessage" under
/// <see cref="p_dialogRoot"/> the first time they are asked for and the scene has none of its own, shows and hides the bar's
/// buttons, starts the scene's game again and opens the album. One to a scene: a second one takes itself away.
/// </summary>
/// <remarks>
/// A scene's own bar registers on its first frame, in place of one made before it; so a scene builds its bar before anything
/// that asks for a button on its own first frame.
/// </remarks>
public sealed class UIManager : Component
{
    public enum SCREEN { MAIN }

    public enum DIALOG { MESSAGE, VERIFY }

    public const string ScreenPath = "UI/Screen/", ScreenMainName = "UIScreenMain";
    public const string DialogPath = "UI/Dialog/", DialogMessageName = "UIDialogMessage", DialogVerifyName = "UIDialogVerify";

    /// <summary>The draw order of the canvas that <see cref="Add"/> makes: above the scene's own, below the app's overlay.</summary>
    public const int CanvasOrder = 100;

    static readonly Slot<UIManager?> instance = new();

    public static UIManager? Instance => instance.Value is { IsDestroyed: false } manager ? manager : null;

    /// <summary>Where screens made by the manager go; without it a button asked for of a scene with no bar shows nothing.</summary>
    public Node? p_screenRoot;

    /// <summary>Where dialogs made by the manager go; without it a message asked for shows nothing.</summary>
    public Node? p_dialogRoot;

    /// <summary>What the retry button starts again: the vehicle's game or the workshop's puzzle; nothing when unset.</summary>
    public GAME_MODE p_gameMode;

    /// <summary>The vehicle whose game the retry button starts again.</summary>
    public CAR_TYPE p_carType;

    public bool p_dontDestroyOnLoad;

    /// <summary>The screens and dialogs by the name of their <see cref="SCREEN"/> or <see cref="DIALOG"/>.</summary>
    public Dictionary<string, Node> UICache { get; } = [];

    /// <summary>
    /// Gives a scene its manager and its bar, with the buttons of <paramref name="shown"/> on it, on a canvas of their own
    /// over the scene: the dialogs under the bar, so that the way home stays in reach over a message. A scene whose game
    /// the retry button starts again names it in <paramref name="retry"/>, and its bar offers the button from its first frame.
    /// </summary>
    public static UIManager Add(Stage stage, BUTTON_FUNTION[] shown, GAME_MODE retry = 0, CAR_TYPE car = default)
    {
        var canvas = stage.Add(new Node("UI").AsCanvas(new() { Order = CanvasOrder }));
        var manager = new UIManager
        {
            p_dialogRoot = canvas.Add("Dialogs").Stretch(),
            p_screenRoot = canvas.Add("Screens").Stretch(),
            p_gameMode = retry,
            p_carType = car,
        };
        UIScreenMain.Make(manager.p_screenRoot, shown, showRetryButton: retry != 0);
        return stage.Add(nameof(UIManager)).Attach(manager);
    }

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            return;
        }
        instance.Value = this;
        if (p_dontDestroyOnLoad)
            Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        p_screenRoot?.IsActive = true;
        p_dialogRoot?.IsActive = true;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Keeps a screen or dialog under a name, in place of one kept under it before.</summary>
    public void CachUI(string key, Node ui) => UICache[key] = ui;

    /// <summary>Shows a button of the bar, made if the scene has none, and makes a tap on it do <paramref name="onClick"/>.</summary>
    public void ShowButtons(BUTTON_FUNTION function, Action? onClick) =>
        Cached(nameof(SCREEN.MAIN), ScreenPath + ScreenMainName, p_screenRoot)?.Get<UIScreenMain>()?.ShowButton(function, onClick);

    /// <summary>Hides those buttons of the bar; nothing when the scene has no bar.</summary>
    public void HideButton(params BUTTON_FUNTION[] functions)
    {
        if (Screen() is not { } screen)
            return;
        foreach (var function in functions)
            screen.HideButton(function);
    }

    /// <summary>Hides the buttons of one side of the bar; nothing when the scene has no bar.</summary>
    public void HideButton(GROUP_TYPE side) => Screen()?.HideGroupButton(side);

    /// <summary>Shows the message dialog with the words and what its button does after it has put the dialog away.</summary>
    public void ShowMessage(string message, Action? onClick) =>
        Cached(nameof(DIALOG.MESSAGE), DialogPath + DialogMessageName, p_dialogRoot)?.Get<UIDialogMessage>()?.ShowMessage(message, onClick);

    /// <summary>Starts the scene's game again from its start, with no curtain: the vehicle's game or the puzzle.</summary>
    public void OnClickRetry()
    {
        var scene = p_gameMode switch
        {
            GAME_MODE.MINIGAME => GlobalDefine.MinigameOf(p_carType),
            GAME_MODE.PUZZLE => GlobalDefine.POMBYCAR_SCENE_PUZZLE,
            _ => null,
        };
        if (scene is not null)
            Utilities.LoadSceneByName(scene);
    }

    /// <summary>Opens the album of pictures behind a fade.</summary>
    public void OnSnapshot() => GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_ALBUM);

    UIScreenMain? Screen() =>
        UICache.TryGetValue(nameof(SCREEN.MAIN), out var node) && node.IsAlive() ? node.Get<UIScreenMain>() : null;

    Node? Cached(string key, string template, Node? parent)
    {
        if (UICache.TryGetValue(key, out var node) && node.IsAlive())
            return node;
        if (parent is null || Template.Load(template) is not { } found)
            return null;
        node = found.Spawn(parent);
        CachUI(key, node);
        return node;
    }
}

using Zingo.ShapesColors.Shapes.Menu;

namespace Zingo.ShapesColors.Shapes.Storyboard;

/// <summary>
/// Plays the final story of the shape last chosen on the menu, found by name in the storyboard configuration, and when it
/// ends goes back to the menu with a Fade.
/// </summary>
/// <remarks>
/// Order of events: <see cref="Init"/> finds the pack's entry → <see cref="LoadSTB"/> starts the one story whose name holds
/// "final" and the shape's name → the curtain opens → the story's end leads to the menu. With no story for the shape the
/// scene goes straight back to the menu.
/// </remarks>
sealed class StoryGameController : Component, IOpensTheCurtain
{
    public const string AppName = nameof(FennimoApps.PombyShape), FinalWord = "final";

    public AppRuntimeAssetInfo? runtimeAssetInfo;
    public BundleDataInfo? bundleInfo;

    /// <summary>The story on screen, once it plays.</summary>
    public RigView? Story { get; private set; }

    bool leaving;

    protected override void OnFirstFrame()
    {
        Init();
        LoadSTB();
    }

    void Init() => runtimeAssetInfo =
        CConfigManager.Instance.StoryboardRuntimeAssetConfig?.STBRuntimeAssetInfoList.FindLast(app => app.AppName == AppName);

    void LoadSTB()
    {
        var shape = MainMenuController.playingShape.ToString().ToLowerInvariant();
        foreach (var topic in runtimeAssetInfo?.BundleDataInfoList ?? [])
        {
            var name = topic.BundleNameArr?.Select(bundle => bundle.ToLowerInvariant())
                .FirstOrDefault(bundle => bundle.Contains(FinalWord, StringComparison.Ordinal) && bundle.Contains(shape, StringComparison.Ordinal));
            if (name is null)
                continue;
            bundleInfo = topic;
            ProcessLoadSTB(name);
            return;
        }
        Log.Info($"No final story of {shape}");
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        DelayReturnMenu();
    }

    void ProcessLoadSTB(string bundle)
    {
        if (Template.Load(FinalStories.Folder + bundle) is not { } template)
        {
            CSceneTransitionManager.Instance.CloseAllTransitions(0);
            DelayReturnMenu();
            return;
        }
        var copy = template.Spawn(Node);
        Story = copy.GetInChildren<RigView>();
        Story?.Completed += _ => DelayReturnMenu();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    /// <summary>The back button: the story is left for the menu at once, as its end would leave it.</summary>
    public void Back() => DelayReturnMenu();

    void DelayReturnMenu()
    {
        if (leaving)
            return;
        leaving = true;
        CSceneTransitionManager.Instance.DeloyTransition(
            () => Utilities.LoadSceneByName(GlobalDefine.POMBYSHAPE_MENU), SceneTransitionType.Fade);
    }
}

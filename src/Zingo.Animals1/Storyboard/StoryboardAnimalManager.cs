using Zingo.Mechanics.Films;

namespace Zingo.Animals1;

/// <summary>
/// Finds the picked animal's story in the pack's part of the storyboard configuration, every story whose name holds the
/// animal's, and puts each on the screen with a <see cref="StoryboardControllerAnimal"/> to play it. Without one, nothing
/// plays, the curtain opens all the same and the back button is the way out.
/// </summary>
public sealed class StoryboardAnimalManager : Component
{
    public ANIMAL animalType = ANIMAL.ALLIGATOR;
    public bool enableTest;
    public string assetPath = "Prefabs";

    protected override void OnCreated() => enableTest = false;

    protected override void OnFirstFrame()
    {
        animalType = GameManagerAnimals.Instance.AnimalName;
        Run(LoadSTB());
    }

    IEnumerable<Wait> LoadSTB()
    {
        var pack = CConfigManager.Instance.StoryboardRuntimeAssetConfig?.STBRuntimeAssetInfoList
            .FindLast(info => info.AppName == nameof(FennimoApps.PombyAnimal_1));
        var name = animalType.ToString().ToLowerInvariant();
        var found = false;
        foreach (var topic in pack?.BundleDataInfoList ?? [])
        {
            foreach (var bundle in topic.BundleNameArr ?? [])
            {
                if (bundle.ToLowerInvariant().Contains(name, StringComparison.Ordinal))
                    found |= ProcessLoadSTB(Utilities.CombinePathSafely(assetPath, topic.TopicName, bundle));
            }
        }
        // With no story the curtain still opens, on the back button.
        if (!found)
            CSceneTransitionManager.Instance.CloseAllTransitions(0);
        yield return Wait.Frame;
    }

    bool ProcessLoadSTB(string assetName)
    {
        if (Template.Load(assetName) is not { } asset)
        {
            Log.Info($"[{nameof(StoryboardAnimalManager)}] - No story at {assetName} yet.");
            return false;
        }
        InitSTB(asset);
        return true;
    }

    void InitSTB(Template asset)
    {
        var story = Node.Add(asset.Create());
        // The squarer screen would show the setting with ground to spare below the animals; drawn closer, as every
        // storyboard is, they fill it.
        (story.LocalPosition, story.LocalScale) = (new(0, -StoryboardManager.FilmDrop, 0), new(StoryboardManager.FilmScale, StoryboardManager.FilmScale, 1));
        story.IsActive = true;
        story.With(new StoryboardControllerAnimal { animal = animalType, skeAnim = story.GetInChildren<RigView>(includeInactive: true) });
    }
}

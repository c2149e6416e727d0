using Zingo.Mechanics.Films;

namespace Zingo.Hub.Tv;

// Each family of packs builds its films in a way of its own. A film that is missing is logged, and back always works.
public sealed partial class ScreenTVPlayer
{
    const string CommonColorTopic = "NONE", NumberFilmTopic = "Storyboard", NumberManagerTopic = "Storyboard_Tv_Manager";

    /// <summary>The film that was created before the present one.</summary>
    Node? objCacher;

    void ProcessLoadSTB(Reel reel) => ProcessPlayStoryboard(reel.Paths, index: 0);

    /// <summary>Draws a colour, and plays its own films and then those that suit any colour.</summary>
    void ProcessLoadSTB_Color(List<BundleDataInfo> topics)
    {
        var color = Rand.Pick(Enum.GetValues<COLOR_TYPE>());
        var chosen = topics.FindAll(topic => topic.TopicName == $"{color}");
        chosen.AddRange(topics.Where(topic => topic.TopicName == CommonColorTopic));
        BundleInfo = chosen.LastOrDefault();
        string[] paths = [.. chosen.SelectMany(topic => new Reel(topic.TopicName, topic.BundleNameArr).Paths)];
        ProcessPlayStoryboard(paths, index: 0, film =>
        {
            var adapter = film.Get<ScreenTV_PombyColor_Old>();
            adapter?.SetSkin(color);
            adapter?.SetText(color);
            PlayVoiceColor(color);
        });
    }

    /// <summary>Replaces the film on the screen by the one at an index, which hands on to the next when it ends.</summary>
    /// <remarks>
    /// Films of a reel that have not come yet are passed over, so that a pack's films play in a row however many are still
    /// to come; a film that no other follows stays on the screen.
    /// </remarks>
    void ProcessPlayStoryboard(string[] assetPaths, int index, Action<RigView>? prepare = null)
    {
        Template? template = null;
        while (index < assetPaths.Length && (template = Template.Load(assetPaths[index])) is null)
            index++;
        if (template is null)
            return;
        if (objCacher is not null)
            DestroyAndFreeMemory(objCacher);
        objCacher = Create(template);
        if ((currentPlayingSTB = objCacher.GetInChildren<RigView>(includeInactive: true)) is not { } film)
            return;
        film.Node.IsActive = true;
        prepare?.Invoke(film);
        film.Completed += _ =>
        {
            if (index == assetPaths.Length - 1)
                OnClickBack();
            else
                ProcessPlayStoryboard(assetPaths, index + 1, prepare);
        };
    }

    IEnumerable<Wait> ProcessLoadSTB_123_Old(Reel reel)
    {
        var paths = reel.Paths;
        foreach (var (index, path) in paths.Index())
        {
            if (Template.Load(path) is not { } template)
                yield break;
            var film = Create(template);
            currentPlayingSTB = film.Get<RigView>();
            if (film.Get<ScreenTV_PombyNumber123_Old>() is not { } adapter)
                continue;
            if (index == paths.Length - 1)
                adapter.OnAnimFinish = OnClickBack;

            // The film before goes for the last one too, or its closing picture stays over it.
            yield return Wait.Frame;
            if (objCacher is not null)
                DestroyAndFreeMemory(objCacher.Inactive());
            objCacher = film;
            yield return Wait.Until(() => adapter.IsAnimDone);
        }
    }

    IEnumerable<Wait> ProcessLoadSTB_123_New(List<BundleDataInfo> topics)
    {
        BundleInfo = null;
        foreach (var topic in topics)
        {
            if (topic.TopicName == NumberFilmTopic)
                BundleInfo = topic;
            if (topic.TopicName != NumberManagerTopic || topic.BundleNameArr?.FirstOrDefault(IsOfGroup) is not { } name)
                continue;
            if (Template.Load(Utilities.CombinePathSafely(AssetDefautPath, topic.TopicName, name)) is { } template)
                Create(template).Get<INumberFilmManager>()?.p_manager = this;
            yield return Wait.Frame;
        }

        bool IsOfGroup(string name) => name.Contains(m_GroupName, StringComparison.Ordinal);
    }

    IEnumerable<Wait> ProcessLoadSTB_Car(Reel reel)
    {
        var paths = reel.Paths;
        foreach (var (index, path) in paths.Index())
        {
            if (Template.Load(path) is { } template)
                ProcessPlayStoryboardCar(template, isLast: index == paths.Length - 1);
            yield return Wait.Frame;
        }
    }

    /// <summary>Hangs a part of a vehicle's film on the one before it; the first that exists is shown.</summary>
    void ProcessPlayStoryboardCar(Template template, bool isLast)
    {
        var (previous, part) = (objCacher, Create(template, isShown: objCacher is null));
        objCacher = part;
        if (previous is null)
            return;
        previous.Get<IFilmPart>()?.p_nextObject = part;
        if (previous.Get<IFinalFilmPart>() is { } final)
            (final.p_playAnimCompleteHide, final.OnAnimFinish) = (true, () => part.IsActive = true);
        if (isLast)
            part.Get<IFinalFilmPart>()?.OnAnimFinish = OnClickBack;
    }

    void ProcessLoadSTB_Fruit(string? topic, string fruit)
    {
        if (Template.Load(Utilities.CombinePathSafely(topic, topic + fruit)) is { } template)
            Create(template).GetInChildren<IFilmSequence>()?.OnFinishCallback = OnClickBack;
    }
}

/*
 * Checks the manager that holds the films and runs their timelines, one at a time. Each test
 * starts from an awake character and works on the manager through its shared Instance. The first
 * two look at its list of films and its timeline state. The last two take away something a film
 * needs, its timeline or its second whirlpool, and require that the visit still ends and control
 * returns.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Cutscenes;

public class CutsceneManagerTests
{
    [Fact]
    public void Every_named_film_is_made_but_the_two_with_no_class_and_they_are_passed_over()
    {
        using var play = SeaPlay.Woken();
        var manager = CCutsceneManager.Instance!;
        var names = CCutsceneManager.GetCutsceneNames()!;
        // A film with no class keeps its slot as a null, so the list and the names can be matched
        // by index below.
        Assert.Equal(names.Length, manager.CreatedCutscenes.Count);
        var missing = names.Where((name, k) => manager.CreatedCutscenes[k] is null).ToList();
        Assert.Equal([CutsceneName.OctopusPoisonSceneTwo, CutsceneName.SeaweedSceneOne], missing);
        Assert.Null(manager.FindCutscene(CutsceneName.SeaweedSceneOne));
        // A film that cannot be made counts as complete, so nothing waits for it to finish.
        Assert.True(manager.IsCutsceneComplete(CutsceneName.SeaweedSceneOne));
        // Each film's class bears the same name as its enum value, so renaming one without the
        // other fails here.
        Assert.All(manager.CreatedCutscenes.OfType<CCutsceneBase>(), film => Assert.Equal(film.GetType().Name, film.CutsceneName.ToString()));

        // A second manager is refused and the first stays.
        var second = new CCutsceneManager();
        second.Init();
        Assert.Same(manager, CCutsceneManager.Instance);
    }

    [Fact]
    public void The_one_timeline_state_follows_play_pause_resume_and_stop_and_an_interrupted_film_is_not_called_back()
    {
        using var play = SeaPlay.Woken();
        var manager = CCutsceneManager.Instance!;
        var first = new Timeline("First", 2);
        var second = new Timeline("Second", 0.5f);
        List<string> heard = [];

        // With no timeline nothing starts: the state stays Idle and the callback is not run, as
        // the list checked at the end shows.
        manager.PlayCutscene(null, () => heard.Add("none"));
        Assert.Equal(TimelineState.Idle, manager.Timeline_State);
        manager.PlayCutscene(first, () => heard.Add("first"));
        Assert.Equal(TimelineState.Playing, manager.Timeline_State);
        // Resuming what is not paused changes nothing; only after a pause does the state become
        // Resumed, which is distinct from Playing.
        manager.ResumeCutscene();
        Assert.Equal(TimelineState.Playing, manager.Timeline_State);
        manager.PauseCutscene();
        manager.PauseCutscene();
        Assert.Equal(TimelineState.Paused, manager.Timeline_State);
        manager.ResumeCutscene();
        Assert.Equal(TimelineState.Resumed, manager.Timeline_State);

        // Started while the first timeline is unfinished. The first one's callback is dropped, and
        // the second's runs while the state is still Playing, so Stopped is set only afterwards.
        manager.PlayCutscene(second, () => heard.Add($"second while {manager.Timeline_State}"));
        Assert.Equal(TimelineState.Playing, manager.Timeline_State);
        // One second is enough for the half-second timeline to finish.
        play.Wait(1);
        Assert.Equal(["second while Playing"], heard);
        Assert.Equal(TimelineState.Stopped, manager.Timeline_State);
        Assert.Null(manager.Director!.Asset);
    }

    [Fact]
    public void A_film_without_its_timeline_says_so_and_completes_so_that_the_visit_ends()
    {
        using var play = SeaPlay.Woken();
        var film = (CStoryCutscene)CCutsceneManager.Instance!.FindCutscene(CutsceneName.VolcanoSceneOne)!;
        // Names a timeline that does not exist, so the film has nothing to play and must reach
        // Complete by another way.
        film.CutsceneSetting = new CActivityCutsceneSO { MainTimelineAsset = "No_Such_Film" };
        var place = play.All<CActivityEntity>().First(p => p.Activity_Name == ENumCollection.ActivityName.Volcano);
        CEventManager.Instance!.SetRunningActivity(place);
        SeaPlay.UntilControlIsBack(play, 60, "a film with no timeline");
        Assert.Equal(CStoryCutscene.CutsceneState.Complete, film.Cutscene_State);
    }

    [Fact]
    public void A_whirlpool_without_its_twin_ends_where_it_began_and_gives_control_back()
    {
        using var play = SeaPlay.Woken();
        // Sorted by X, so index 0 is the whirlpool further left, from which the visit starts.
        var whirlpools = play.All<CActivityEntity>().Where(place => place.Activity_Name == ENumCollection.ActivityName.Whirlpool)
            .OrderBy(place => place.WorldPosition.X).ToList();
        Assert.Equal(2, whirlpools.Count);
        // The far whirlpool goes by another name, so that the near one has no twin.
        typeof(CEntity).GetField("_name", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .SetValue(whirlpools[1], "Whirlpool_Far");
        var near = whirlpools[0];
        // The place's list is cut to the one film, so no other film can be chosen for this visit.
        var trigger = near.Data!.TriggerInfo!;
        (trigger.CutsceneNames, trigger.PlayingCutsceneMode) = ([CutsceneName.WhirlpoolSceneOne], CutscenePlayMode.Respective);
        CEventManager.Instance!.SetRunningActivity(near);
        SeaPlay.UntilControlIsBack(play, 60, "a whirlpool with no twin");
        var film = CCutsceneManager.Instance!.FindCutscene(CutsceneName.WhirlpoolSceneOne)!;
        // The end position is an offset, added here to the same whirlpool that was entered because
        // there is no other one to come out of.
        var end = near.WorldPosition + film.CutsceneSetting!.CharacterEndPosition;
        Assert.Equal(end, play.Find(CSeaWrap.PlayerName).Position);
    }
}

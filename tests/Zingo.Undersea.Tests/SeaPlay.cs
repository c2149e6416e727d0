using Zingo.Testing;

namespace Zingo.Undersea.Tests;

/// <summary>The sea as a child finds it: loaded, with the character woken from its nap by a tap, and the child in control.</summary>
static class SeaPlay
{
    public static bool ControlIsBack(CEventManager events) =>
        CGameManager.Instance.AllowUpdatingInput()
        && events is { Updating_State: CEventManager.UpdatingState.FindActivityToPlay, RunningActivity: null };

    /// <summary>Opens the sea, waits for the character's nap and wakes it with a tap in the open water.</summary>
    public static Play Woken(int seed = 1)
    {
        var play = Play.Start(GlobalDefine.GUBBLY_GAMEPLAY, seed: seed).UntilReady();
        return Wake(play);
    }

    public static Play Wake(Play play)
    {
        // Opened straight, the sea makes the curtain only as it opens it, and a tap made under the curtain is not seen.
        play.Until(IsAsleep, 10).UntilReady();
        return play.Tap(Target.Fraction(0.5f, 0.3f)).Until(() => ControlIsBack(CEventManager.Instance!), 20);
    }

    /// <summary>Whether the character naps at the start, waiting for the child's first tap.</summary>
    public static bool IsAsleep() => CCutsceneManager.Instance?.FindCutscene(CutsceneName.GubblyHomeSceneOne) is CStoryCutscene film
        && film.Cutscene_State == CStoryCutscene.CutsceneState.WaitForInput;

    /// <summary>Waits for the child's control to come back, tapping whenever a film waits for a tap.</summary>
    public static Play UntilControlIsBack(Play play, float seconds, string after)
    {
        var events = CEventManager.Instance!;
        for (float waited = 0; !ControlIsBack(events); waited += 0.25f)
        {
            if (waited > seconds)
                throw play.Failure($"control did not come back after {after}");
            TapWhatAFilmWaitsFor(play);
            play.Wait(0.25f);
        }
        return play;
    }

    /// <summary>A tap where a film waits for one: on the go button that leaves a shop, or anywhere in the water.</summary>
    public static void TapWhatAFilmWaitsFor(Play play)
    {
        if (IsShopOpen(play))
            play.Tap(CGameplayUI.GoButtonName);
        else if (IsWaitingForTap())
            play.Tap(Target.Fraction(0.5f, 0.3f));
    }

    public static bool IsShopOpen(Play play) =>
        play.Find("GameplayUI").FindDeep(CGameplayUI.GoButtonName) is { IsActiveInScene: true };

    /// <summary>Whether a film waits for the child: before it starts, or paused on a moment that a tap ends.</summary>
    public static bool IsWaitingForTap() =>
        CCutsceneManager.Instance is { } films && (films.Timeline_State == TimelineState.Paused
            || films.CreatedCutscenes.Any(film => film is CStoryCutscene { Cutscene_State: CStoryCutscene.CutsceneState.WaitForInput } waiting
            && !waiting.IsComplete()));
}

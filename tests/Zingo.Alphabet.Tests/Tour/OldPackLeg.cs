using Zingo.Alphabet.Old;
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>From the island to the older letters' wheel, a tap that skips its film, the letter A's game, and home again.</summary>
sealed class OldPackLeg : TourLeg
{
    /// <summary>The developers' benches.</summary>
    public override IReadOnlyList<string> NotForChildren => [AlphabetLabScene.SceneName, TracingManager.SceneName, TapAndDragManager.SceneName, Wordmanager.SceneName, EffectTestManager.SceneName, DebugToolsScene.SceneName];

    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_AlphabetOld").UntilScene(OldPack.Menu).UntilReady().Wait(1).Tap(new Vector2(0.5f, 0.2f))
            .UntilObject($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}", 3);
        var wheel = play.Find($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}").Require<DragWheel>();
        play.Until(() => wheel.m_CanClick, 12).Tap($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}/0")
            .UntilScene(OldPack.Gameplay, 5).UntilReady();
        OldPackTests.PlayLetters(play, "tour");
        play.Wait(1);
        play.LeaveForIsland();
    }
}

/// <summary>From the island through the whales' chooser to the older letters' title, a touch on it, the wheel, and home again.</summary>
sealed class OldPackTitleLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_Whale").UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady().Tap("Content/Alphabet")
            .UntilScene(OldPack.Intro, 5).UntilReady().UntilObject(IntroABCScene.PlayName, 5).Tap(new Vector2(0.5f, 0.5f))
            .UntilScene(OldPack.Menu, 5).UntilReady().Wait(1);
        play.LeaveForIsland();
    }
}

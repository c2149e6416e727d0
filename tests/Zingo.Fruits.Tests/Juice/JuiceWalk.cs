using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>A child's way through the juice bar, by touch.</summary>
static class JuiceWalk
{
    /// <summary>Plate into the juicer, a tap on the press, the cup over the glass, and the wait for the step menu.</summary>
    public static Play MakeJuice(this Play play)
    {
        play.UntilReady().Wait(0.5f).Drag(JuiceScene.PlateName, "Into Juicer", 0.6f);
        play.UntilObject(JuiceScene.PressName, 10).Wait(1.2f).Tap(JuiceScene.PressName);
        play.Until(() => play.Read(() => play.Find(CupCtr.NodeName).Require<Collider>().IsEnabled), 10);
        play.Drag(CupCtr.NodeName, "Over Glass", 0.6f);
        return play.UntilSound("Voice-Juice", 15).UntilObject(FruitsUi.GroupName, 10);
    }
}

using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>A child's way through the ice-pop corner, by touch.</summary>
static class PopsicleWalk
{
    /// <summary>Plate and milk into the blender, its button, the cup to the tray, and the refrigerator's three taps.</summary>
    public static Play MakePopsicle(this Play play)
    {
        play.FillMoulds().Wait(1.2f).Tap(PopsicleScene.FridgeName);
        play.Drag(PopsicleScene.TrayName, Target.Fraction(0.5f, 0.5f), 0.5f);
        play.Until(() => Fridge(play) == RefrigeratorCtr.Status.WaitClose, 10).Tap(PopsicleScene.FridgeName);
        play.Until(() => Fridge(play) == RefrigeratorCtr.Status.WaitOpenEnd, 10).Tap(PopsicleScene.FridgeName);
        return play.UntilSound("heaven", 3).UntilObject(FruitsUi.GroupName, 10);
    }

    /// <summary>Plate and milk into the blender, its button and the cup to the tray, until the refrigerator waits to open.</summary>
    public static Play FillMoulds(this Play play)
    {
        play.UntilReady().Wait(0.5f).Drag(PopsicleBlenderCtr.NameObjPlate, PopsicleScene.IntoBlender, 0.6f);
        play.Until(() => play.Read(() => play.Find(PopsicleBlenderCtr.NameObjMilk).Require<Collider>().IsEnabled), 10);
        play.Drag(PopsicleBlenderCtr.NameObjMilk, PopsicleScene.IntoBlender, 0.6f);
        play.Until(() => play.Read(() => play.Find(PopsicleScene.StartName).Require<Collider>().IsEnabled), 10).Tap(PopsicleScene.StartName);
        play.Until(() => play.Read(() => play.Find(PopsicleBlenderManager.MachineName).Require<Collider>().IsEnabled), 10);
        play.Drag(PopsicleBlenderManager.MachineName, PopsicleScene.OverTray, 0.8f);
        return play.Until(() => Fridge(play) == RefrigeratorCtr.Status.WaitOpen, 10);
    }

    public static RefrigeratorCtr.Status Fridge(Play play) => play.Read(() => play.Find(PopsicleScene.FridgeName).Require<RefrigeratorCtr>().p_Status);
}

using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>A child's way through a fruit's tree care, story, bakery and cake shop, by touch.</summary>
static class RoadWalk
{
    /// <summary>Every round of the tree's care, to the step menu.</summary>
    public static Play CareForTree(this Play play)
    {
        var manager = play.Get<ManagerTakecare>();
        play.Until(() => manager.State == ManagerTakecare.Status.Play, 10);
        foreach (var task in manager.RoundTasks)
        {
            play.Until(() => manager.State == ManagerTakecare.Status.Play && manager.Task == task, 15);
            var level = manager.Level;
            TakecarePlay.Round(play, manager, task);
            play.Until(() => manager.Level > level, 30);
        }
        return play.UntilObject(FruitsUi.GroupName, 20).Wait(1);
    }

    /// <summary>The fruit's story to its end.</summary>
    public static Play WatchStory(this Play play, Fruit_Name fruit) => play.UntilSound($"Story-{fruit}-1", 10).UntilObject(FruitsUi.GroupName, 90);

    /// <summary>A dish of the fruit's kitchen, the board to its end, and the dish's own scene.</summary>
    public static Play Cook(this Play play, string slot, DataCtr.FRUIT_SCENE dish) =>
        play.Wait(1.5f).Tap(slot).UntilScene(GlobalDefine.FRUITS_COOKING, 15).UntilReady().CutToTheEnd().UntilScene(dish.ToString(), 20).UntilReady();

    /// <summary>Every piece onto the pie, a tap on it, the oven opened and shut, to the step menu.</summary>
    public static Play BakePie(this Play play)
    {
        var plate = play.Read(() => play.Get<BakingFruitCtr>().Node.Path) + "/Plate";
        while (play.Read(() => BakingManager.ST_Instance!.p_Status) is not BakingManager.Status.WaitClickCake)
        {
            play.Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) is BakingManager.Status.WaitClickGetFruit or BakingManager.Status.WaitClickCake, 10);
            if (play.Read(() => BakingManager.ST_Instance!.p_Status) is BakingManager.Status.WaitClickGetFruit)
                play.Drag(plate, Target.Fraction(0.9f, 0.9f), 0.3f).Wait(0.5f);
        }
        play.Tap(plate.Replace("/Plate", "/Pie")).UntilSound("Boost-Positive", 2);
        play.Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitOpenMachine, 10).Wait(0.3f);
        play.Drag("Open From", "Open To", 0.8f).UntilSound("Oven-Door", 3).Wait(1);
        play.Drag("Close From", "Close To", 0.8f).UntilSound("Oven-Hum", 3);
        return play.UntilSound("Voice-Pie", 15).UntilObject(FruitsUi.GroupName, 10);
    }

    /// <summary>Cream from the bag and the pieces onto the cake, in whatever order the cake asks, to the step menu.</summary>
    public static Play MakeCake(this Play play)
    {
        var plate = play.Read(() => CakeDecorManager.ST_Instance!.m_CakeDecorCtr!.Node.Path) + "/Plate";
        for (var moves = 0; moves < 40 && !play.Heard("Melody-Swells"); moves++)
        {
            if (play.Read(() => play.Get<PastryBagCtr>().m_Status) == PastryBagCtr.Status.WaitClick)
                play.Tap(CakeScene.BagName).UntilSound("Ut", 2);
            else if (play.Read(() => play.Get<GetFruitsDecorCtr>().m_Status) == GetFruitsDecorCtr.Status.WaitClick)
                play.Drag(plate, Target.Fraction(0.5f, 0.3f), 0.3f).Wait(0.5f);
            else
                play.Wait(0.5f);
        }
        return play.UntilSound("Food-Cake", 15).UntilObject(FruitsUi.GroupName, 10);
    }

    /// <summary>Two taps on home, back to the fruit menu.</summary>
    public static Play HomeToMenu(this Play play) =>
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU).UntilReady();
}

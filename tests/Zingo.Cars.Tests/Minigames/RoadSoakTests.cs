using Zingo.Testing;

namespace Zingo.Cars.Tests;

/// <summary>The soaks weigh the whole process's memory, so nothing else of the pack runs beside them.</summary>
[CollectionDefinition(nameof(RoadSoakTests), DisableParallelization = true)]
public sealed class RoadSoakCollection;

[Collection(nameof(RoadSoakTests))]
public class RoadSoakTests
{
    /// <summary>Each road brought to where the child is asked to act while its tiles may keep leapfrogging.</summary>
    public static TheoryData<CAR_TYPE> Roads() => [CAR_TYPE.SCHOOL_BUS, CAR_TYPE.GARBAGE_TRUCK, CAR_TYPE.AMBULANCE];

    [Trait("Run", SideBySide.Long)]
    [Theory]
    [MemberData(nameof(Roads))]
    public void Ten_minutes_on_a_road_leave_the_objects_and_the_memory_flat(CAR_TYPE road)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(road)!).UntilReady();
        switch (road)
        {
            case CAR_TYPE.SCHOOL_BUS:
                // The friends board, and the road runs on beside the runners for as long as nobody takes one.
                SchoolBusTests.BoardAtTheStop(play);
                play.Until(() => MoveBG_SchoolBus.ST_Instance!.p_IsItem == 2, 12);
                break;
            case CAR_TYPE.GARBAGE_TRUCK:
                GarbageTruckTests.ClearGroup(play, 3);
                break;
            default:
                // The road cleared and Quaf taken in, the first bus waits in the lane while the road rolls.
                AmbulanceTests.ClearTheRoad(play);
                AmbulanceTests.LoadThePatient(play);
                break;
        }
        play.Wait(60);
        long Memory() => GC.GetTotalMemory(forceFullCollection: true);
        var (nodes, memory) = (World.AllNodes().Count, Memory());
        for (var minute = 0; minute < 9; minute++)
            play.Wait(60);
        Assert.InRange(World.AllNodes().Count, nodes - 40, nodes + 8);
        Assert.InRange(Memory(), 0, memory + 16 * 1024 * 1024);
    }
}

using Zingo.Testing;

namespace Zingo.Cars.Tests;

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
        var nodes = World.AllNodes().Count;
        // The process's memory holds the games of the tests that run beside this one, which come and go: what this
        // road keeps shows as a floor that rises, so the least of the last minutes is weighed against the most of the first.
        var memory = new List<long>();
        for (var minute = 0; minute < 9; minute++)
        {
            memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            play.Wait(60);
        }
        memory.Add(GC.GetTotalMemory(forceFullCollection: true));
        Assert.InRange(World.AllNodes().Count, nodes - 40, nodes + 8);
        Assert.InRange(memory.TakeLast(3).Min(), 0, memory.Take(3).Max() + 16 * 1024 * 1024);
    }
}

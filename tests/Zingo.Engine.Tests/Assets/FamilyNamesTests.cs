using Zingo.Engine.Tests;

[assembly: FamilyNames(typeof(FamilyNamesTests.WrittenRigs), "written/lamp", "written/gone")]

namespace Zingo.Engine.Tests;

/// <summary>
/// A rig table whose names are written down is listed by them alone: its static setup runs only when one of its rigs is
/// first found, and what it must have written down is what it makes.
/// </summary>
public sealed class FamilyNamesTests
{
    static int setups;

    // One test, in order: whatever makes every table of this assembly runs this one's setup too.
    [Fact]
    public void A_written_table_is_known_by_name_and_area_without_its_setup_and_made_when_a_rig_is_first_found()
    {
        var catalog = new Catalog([], [typeof(FamilyNamesTests).Assembly]);
        catalog.DiscoverAll<Rig>();
        Assert.Contains("written/lamp", catalog.Names<Rig>());
        Assert.Equal("tests", catalog.AreaOf(Rig.From("elsewhere/lamp").Named("Written/Lamp")));
        Assert.Equal(0, Volatile.Read(ref setups));

        var found = catalog.Find<Rig>("written/lamp");
        Assert.Same(WrittenRigs.Lamp, found);
        Assert.Equal(1, Volatile.Read(ref setups));
        Assert.Equal(typeof(WrittenRigs), catalog.OriginOf(found!));
        Assert.Equal("tests", catalog.AreaOf(WrittenRigs.Lamp.Sized(10)));
        Assert.Null(catalog.Find<Rig>("written/gone"));
        Assert.Null(catalog.Find<Rig>("written/unwritten"));
        Assert.Null(catalog.AreaOf(WrittenRigs.Unwritten));

        // What is written down lacks a rig and names one that the table does not make: what it should say shows both.
        var made = catalog.NamesOfFamilies<Rig>(typeof(FamilyNamesTests).Assembly).Single(family => family.Family == typeof(WrittenRigs));
        var written = catalog.WrittenNamesOfFamilies<Rig>(typeof(FamilyNamesTests).Assembly).Single(family => family.Family == typeof(WrittenRigs));
        Assert.Equal(["written/lamp", "written/unwritten"], made.Names);
        Assert.Equal(typeof(WrittenRigs), written.Family);
        Assert.Equal(["written/lamp", "written/gone"], written.Names);
        Assert.Equal(1, Volatile.Read(ref setups));
    }

    static Rig Counted(Rig rig)
    {
        Interlocked.Increment(ref setups);
        return rig;
    }

    internal sealed class WrittenRigs : RigSet
    {
        public static readonly Rig Lamp = Counted(Rig.From("lamp").Named("written/lamp"));

        public static readonly Rig Unwritten = Rig.From("lamp").Named("written/unwritten");
    }
}

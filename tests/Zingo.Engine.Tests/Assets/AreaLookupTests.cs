namespace Zingo.Engine.Tests;

[CollectionDefinition(nameof(AreaLookupTests), DisableParallelization = true)]
public sealed class AreaLookupCollection;

/// <summary>
/// Before a catalogue looks ahead, the area of a table's figure is found from the table that made it, without making the
/// tables that come after it; what no table made still has every table looked through, and the answers are those of a
/// catalogue that knows everything.
/// </summary>
[Collection(nameof(AreaLookupTests))]
public sealed class AreaLookupTests
{
    static int laterLooks;

    [Fact]
    public void A_catalogue_that_has_not_looked_ahead_finds_a_figures_area_from_its_own_table_alone()
    {
        var catalog = new Catalog([], [typeof(AreaLookupTests).Assembly], looksAhead: false);
        var before = Volatile.Read(ref laterLooks);

        Assert.Equal("tests", catalog.AreaOf(FirstTable.Lamp));
        Assert.Equal("tests", catalog.AreaOf(FirstTable.Lamp));
        Assert.Equal(before, Volatile.Read(ref laterLooks));

        // A copy that no table makes is looked for in every table, and has no area.
        Assert.Null(catalog.AreaOf(FirstTable.Lamp.Sized(2)));
        Assert.True(Volatile.Read(ref laterLooks) > before);

        var knowing = new Catalog([], [typeof(AreaLookupTests).Assembly]);
        knowing.DiscoverAll<Rig>();
        Assert.Equal(knowing.AreaOf(FirstTable.Lamp), new Catalog([], [typeof(AreaLookupTests).Assembly], looksAhead: false).AreaOf(FirstTable.Lamp));
        Assert.Equal(knowing.AreaOf(LaterTable.Post), catalog.AreaOf(LaterTable.Post));
    }

    internal sealed class FirstTable : RigSet
    {
        public static readonly Rig Lamp = Rig.From("lamp").Named("lookup/lamp");
    }

    internal sealed class LaterTable : IFamily<Rig>
    {
        public static readonly Rig Post = Rig.From("post").Named("lookup/post");

        public IEnumerable<Rig> Members
        {
            get
            {
                Interlocked.Increment(ref laterLooks);
                return [Post];
            }
        }
    }
}

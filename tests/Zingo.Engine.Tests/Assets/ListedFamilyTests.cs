/*
 * Tests how a Catalog handles families, the classes that supply the named members of a type. The
 * families are the small nested classes further down, which the catalog discovers in this
 * assembly, so adding or renaming one changes what the tests see. A listed family gives names and
 * makes a member on request, while a plain family hands over members already made. The tune and
 * song families count their calls of Make in one static dictionary, which the tests read to tell a
 * member that was kept from one made again.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Zingo.Engine.Tests;

/// <summary>
/// A listed family's members are known by name from the start and made only when asked for: once while a scene holds them,
/// and afresh after the scene that asked has gone.
/// </summary>
public sealed class ListedFamilyTests
{
    /// <summary>
    /// Shared by the tests of this class, while each test has a catalog of its own; the exact
    /// counts hold only as long as no two tests make the same name.
    /// </summary>
    static readonly ConcurrentDictionary<string, int> makings = new();

    readonly Catalog catalog = new([], [typeof(ListedFamilyTests).Assembly]);

    [Fact]
    public void Members_are_listed_by_name_without_being_made_and_made_once_while_held()
    {
        catalog.DiscoverAll<Tune>();
        // The names come back sorted, not in the family's order, and tunes/lost is among them
        // because nobody has tried to make it yet.
        Assert.Equal(["tunes/held", "tunes/lost", "tunes/solo"], catalog.Names<Tune>());
        Assert.Equal(0, Makings("tunes/held"));

        // Case and a trailing slash make no difference. Make is given the listed spelling, which
        // is why both the member's name and its count are found under tunes/held.
        var first = catalog.Find<Tune>("Tunes/Held/");
        Assert.Same(first, catalog.Find<Tune>("tunes/held"));
        Assert.Equal(("tunes/held", 1), (first!.Name, Makings("tunes/held")));
        Assert.Equal(typeof(TuneFamily), catalog.OriginOf(first));
        // This Tune was not made by the catalog, so its area has to come from its name.
        Assert.Equal("tests", catalog.AreaOf(new Tune("tunes/held")));
        // All leaves out tunes/lost, for which Make returns null.
        Assert.Equal(["tunes/held", "tunes/solo"], catalog.All<Tune>().Select(tune => tune.Name));
    }

    [Fact]
    public void A_member_goes_with_the_scene_that_asked_for_it_and_is_made_afresh_for_the_next()
    {
        using var game = new TestGame(adjust: options => options with { Catalog = catalog });
        // Only a weak reference is kept, so if the member survives the collection, something other
        // than this test is holding it.
        var asked = Ask("songs/released");
        Collect();
        Assert.True(asked.IsAlive, "the member went while its scene was open");
        Assert.Same(asked.Target, catalog.Find<Song>("songs/released"));
        Assert.Equal(1, Makings("songs/released"));

        // The step lets the new scene take the old one's place; until then the old scene would
        // still hold the member.
        Scenes.Load(new InlineScene("Next", null));
        game.Step();
        Collect();
        Assert.False(asked.IsAlive, "the member outlived its scene");
        Assert.NotNull(catalog.Find<Song>("songs/released"));
        Assert.Equal(2, Makings("songs/released"));
    }

    [Fact]
    public void A_name_that_is_not_listed_or_cannot_be_made_is_missing_and_a_template_reports_it()
    {
        // Two ways to be missing: the first name is in no list, the second is listed but its Make
        // returns null.
        Assert.Null(catalog.Find<Tune>("tunes/unheard"));
        Assert.Null(catalog.Find<Tune>("tunes/lost"));

        using var game = new TestGame(adjust: options => options with { Catalog = catalog });
        // The created object is named after the last part of the path, so listed/fanfare gives
        // fanfare.
        Assert.Equal("fanfare", Template.Load("listed/fanfare")!.Create().Name);
        Assert.Null(Template.Load("listed/gone"));
        Assert.Equal("listed/gone", Assert.Single(game.Game.Journal.TakeFaults()).MissingName);
    }

    [Fact]
    public void Two_families_that_list_one_name_or_a_member_made_under_another_name_fail_naming_the_classes()
    {
        // ListedClash gives clash/same and ClashingFamily gives Clash/Same. Names that differ only
        // in case are the same name, and asking for the names is enough to throw.
        var twice = Assert.Throws<InvalidOperationException>(() => catalog.Names<Clash>());
        Assert.Contains(nameof(ClashingFamily), twice.Message);
        Assert.Contains(nameof(ListedClash), twice.Message);

        // Make answers misnamed/asked with a member called misnamed/made, and the mismatch throws
        // instead of returning the member.
        var misnamed = Assert.Throws<InvalidOperationException>(() => catalog.Find<Misnamed>("misnamed/asked"));
        Assert.Contains("misnamed/made", misnamed.Message);
    }

    [Fact]
    public void A_name_is_looked_up_in_the_assemblies_in_order_and_a_later_one_is_discovered_only_when_the_first_lacks_it()
    {
        // An assembly of its own, after this one, whose family counts how often its names are listed.
        var far = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Zingo.Far"), AssemblyBuilderAccess.Run);
        // The emitted class adds only a constructor and inherits Names and Make, so its listings
        // are counted in FarListing, where this test can read them. FarListing has to be public
        // for a class of another assembly to derive from it.
        var family = far.DefineDynamicModule("Zingo.Far").DefineType("FarFamily", TypeAttributes.Public | TypeAttributes.Sealed, typeof(FarListing));
        family.DefineDefaultConstructor(MethodAttributes.Public);
        family.CreateType();
        var catalog = new Catalog([], [typeof(ListedFamilyTests).Assembly, far]);

        Assert.Equal("near/here", catalog.Find<Journey>("near/here")?.Name);
        Assert.Equal("tests", catalog.AreaOf(catalog.Find<Journey>("near/here")!));
        // near/here was found in the first assembly, so the far family has not been asked for its
        // names.
        Assert.Equal(0, FarListing.Listings);

        Assert.Equal("far", catalog.AreaOf(catalog.Find<Journey>("far/away")!));
        Assert.Null(catalog.Find<Journey>("far/nowhere"));
        Assert.Equal(["far/away", "near/here"], catalog.Names<Journey>());
        // One listing served the look that hit, the look that missed and the list of all names.
        Assert.Equal(1, FarListing.Listings);
    }

    /// <summary>
    /// A name that was never made has no entry and counts as zero.
    /// </summary>
    static int Makings(string name) => makings.GetValueOrDefault(name);

    // Kept out of the tests' own frames, where the runtime may hold a reference for longer.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference Ask(string name) => new(catalog.Find<Song>(name));

    /// <summary>
    /// The second collection frees what was still waiting for its finalizer during the first.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    public sealed class Tune(string name) : INamed
    {
        public string Name => name;
    }

    sealed class TuneFamily : IListedFamily<Tune>
    {
        public IEnumerable<string> Names => ["tunes/solo", "tunes/held", "tunes/lost"];

        public Tune? Make(string name)
        {
            // Counted before the outcome is known, so an attempt that returns null counts too.
            makings.AddOrUpdate(name, 1, (_, count) => count + 1);
            return name == "tunes/lost" ? null : new(name);
        }
    }

    public sealed class Song(string name) : INamed
    {
        public string Name => name;
    }

    sealed class SongFamily : IListedFamily<Song>
    {
        public IEnumerable<string> Names => ["songs/released"];

        public Song? Make(string name)
        {
            makings.AddOrUpdate(name, 1, (_, count) => count + 1);
            return new(name);
        }
    }

    sealed class ListedTemplates : IListedFamily<Template>
    {
        public IEnumerable<string> Names => ["listed/fanfare", "listed/gone"];

        public Template? Make(string name) => name == "listed/gone" ? null : new(name);
    }

    public sealed class Journey(string name) : INamed
    {
        public string Name => name;
    }

    sealed class NearFamily : IFamily<Journey>
    {
        public IEnumerable<Journey> Members => [new("near/here")];
    }

    /// <summary>What a family of another assembly derives from, so that a test sees when its names are listed.</summary>
    public abstract class FarListing : IListedFamily<Journey>
    {
        /// <summary>
        /// Static because the catalog creates the family's instance itself and the test has no hold
        /// on it.
        /// </summary>
        static int listings;

        public static int Listings => Volatile.Read(ref listings);

        public IEnumerable<string> Names
        {
            get
            {
                Interlocked.Increment(ref listings);
                return ["far/away"];
            }
        }

        public Journey? Make(string name) => new(name);
    }

    public sealed class Clash(string name) : INamed
    {
        public string Name => name;
    }

    sealed class ListedClash : IListedFamily<Clash>
    {
        public IEnumerable<string> Names => ["clash/same"];

        public Clash? Make(string name) => new(name);
    }

    sealed class ClashingFamily : IFamily<Clash>
    {
        public IEnumerable<Clash> Members => [new("Clash/Same")];
    }

    public sealed class Misnamed(string name) : INamed
    {
        public string Name => name;
    }

    sealed class MisnamingFamily : IListedFamily<Misnamed>
    {
        public IEnumerable<string> Names => ["misnamed/asked"];

        public Misnamed? Make(string name) => new("misnamed/made");
    }
}

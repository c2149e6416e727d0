/*
 * Checks when the configuration manager reads a record's file, how long it keeps the result and
 * when it gives none. A temporary folder serves as the catalog root, the tests rewrite one JSON
 * file in it, and two private record types are asked for through the manager. The game must exist
 * before the manager is used, and its catalog includes this assembly, where the record types live.
 */
namespace Zingo.Common.Tests;

/// <summary>An area's own configuration file, held by the hub's manager without the manager naming it.</summary>
public sealed class ConfigRecordTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("zingo-config-").FullName;
    readonly Game game;

    public ConfigRecordTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "pack", "config"));
        Write("""{ "speed": 3 }""");
        game = new(new GameOptions { Catalog = new([root], [typeof(ConfigRecordTests).Assembly]) });
    }

    public void Dispose()
    {
        // The game goes first because its catalog is rooted in the folder that is deleted next.
        game.Dispose();
        Directory.Delete(root, recursive: true);
    }

    void Write(string text) => File.WriteAllText(Path.Combine(root, "pack", "config", "speeds.json"), text);

    [Fact]
    public void A_record_is_read_at_its_first_use_not_at_start_read_anew_on_reload_and_kept_when_its_file_breaks()
    {
        var manager = CConfigManager.Instance;
        // The constructor wrote 3, so getting 4 shows that the file was not read at start.
        Write("""{ "speed": 4 }""");
        Assert.Equal(4, manager.Record<Speeds>()?.Speed);
        Write("""{ "speed": 5 }""");
        Assert.Equal(4, manager.Record<Speeds>()?.Speed);
        manager.LoadConfig();
        Assert.Equal(5, manager.Record<Speeds>()?.Speed);

        // The text is cut off and cannot be parsed, so the reload leaves the earlier 5 in place.
        Write("""{ "speed": """);
        manager.LoadConfig();
        Assert.Equal(5, manager.Record<Speeds>()?.Speed);
    }

    [Fact]
    public void A_record_of_the_wrong_shape_or_without_a_file_is_missing()
    {
        Write("[1, 2]");
        Assert.Null(CConfigManager.Instance.Record<Speeds>());
        // Missing accepts whatever it is given, so the null here comes from the absent file and
        // not from Read.
        Assert.Null(CConfigManager.Instance.Record<Missing>());
    }

    sealed class Speeds : ConfigRecord
    {
        public int Speed { get; private set; }

        public override string Path => "pack/config/speeds";

        protected override bool Read(Json root)
        {
            // Returning false refuses the root, and the manager then hands out null instead of a
            // record with default values.
            if (!root.IsObject)
                return false;
            Speed = root["speed"].Int();
            return true;
        }
    }

    sealed class Missing : ConfigRecord
    {
        public override string Path => "pack/config/nowhere";

        protected override bool Read(Json root) => true;
    }
}

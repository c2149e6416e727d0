using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Tests.Old;

/// <summary>Sets up every page of the older packs' store panel and intro links, so that their buttons show.</summary>
static class StorePages
{
    public static void SetUp()
    {
        foreach (var (name, _, setting) in ReviewGame.Stores)
            ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + setting] = $"https://example.org/{name}";
    }
}

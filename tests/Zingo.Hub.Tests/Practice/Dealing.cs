using Zingo.Hub.Practice;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Practice;

static class Dealing
{
    /// <summary>Waits for the first deal; a game that a test opens has no curtain to load behind.</summary>
    public static Play UntilDealt(this Play play) => play.Until(() => play.Get<ItemHolder>().voiceClip is not null).UntilReady();
}

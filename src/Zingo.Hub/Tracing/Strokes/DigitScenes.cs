using Zingo.Mechanics.Strokes;
using Zingo.Mechanics.Tracing;

namespace Zingo.Hub.Tracing.Strokes;

/// <summary>The ten digits, each with a little story of its own.</summary>
sealed class DigitScenes : IFamily<Scene>
{
    public IEnumerable<Scene> Members => DigitRows.All.Select(row => new OwnDigitScene(row));
}

/// <summary>A digit's own scene in the hub.</summary>
sealed class OwnDigitScene(DigitRow row) : DigitScene(OwnScenes.Home, row);

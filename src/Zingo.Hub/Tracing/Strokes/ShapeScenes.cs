using Zingo.Mechanics.Strokes;

namespace Zingo.Hub.Tracing.Strokes;

/// <summary>The ten shapes, each traced by a little one of its own kind.</summary>
sealed class ShapeScenes : IFamily<Scene>
{
    public IEnumerable<Scene> Members => ShapeRows.All.Select(row => new OwnShapeScene(row));
}

/// <summary>A shape's own scene in the hub.</summary>
sealed class OwnShapeScene(ShapeRow row) : ShapeScene(OwnScenes.Home, row);

using Zingo.Mechanics.Paths;

namespace Zingo.Mechanics.ShapeTracing;

/// <summary>A stroke that a shape's scene places to move an object of its own, apart from the tracing.</summary>
public sealed class PathCreatingShapes : PathCreating;

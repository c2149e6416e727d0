namespace Zingo.Mechanics.ShapeTracing;

/// <summary>The tracing of the arrow.</summary>
public sealed class DrawArrow : DrawGameBaseShape;

/// <summary>The tracing of the circle.</summary>
public sealed class DrawCircle : DrawGameBaseShape;

/// <summary>The tracing of the heart.</summary>
public sealed class DrawHeart : DrawGameBaseShape;

/// <summary>The tracing of the rectangle.</summary>
public sealed class DrawRectangle : DrawGameBaseShape;

/// <summary>The tracing of the square.</summary>
public sealed class DrawSquare : DrawGameBaseShape;

/// <summary>The tracing of the star.</summary>
public sealed class DrawStar : DrawGameBaseShape;

/// <summary>The tracing of the triangle.</summary>
public sealed class DrawTriangle : DrawGameBaseShape;

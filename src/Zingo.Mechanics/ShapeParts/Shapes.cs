namespace Zingo.Mechanics.ShapeParts;

/// <summary>How each of the ten shapes looks and is called.</summary>
public static class Shapes
{
    public static IReadOnlyList<SHAPE_TYPE> All { get; } = Enum.GetValues<SHAPE_TYPE>()[1..];

    extension(SHAPE_TYPE shape)
    {
        public string FileName => shape.ToString().ToLowerInvariant();

        public string Voice => shape == SHAPE_TYPE.Crecent ? "Shape-Crescent" : $"Shape-{shape}";

        /// <summary>The plain shape in white.</summary>
        public Sprite Picture => Sprite.Named($"mechanics/shapeparts/shapes#{shape}");

        /// <summary>The member of the cast who is this shape.</summary>
        public Rig Character =>
            Rig.From(shape == SHAPE_TYPE.Crecent ? "cast/crescent" : $"cast/{shape.FileName}").WithoutShadow();
    }
}

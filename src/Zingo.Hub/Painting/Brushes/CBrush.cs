namespace Zingo.Hub.Painting;

/// <summary>A chain of filters that turns a finger's positions into paint.</summary>
public sealed class CBrush
{
    /// <summary>Links the filters in the order given.</summary>
    public CBrush(string name, params IFilter[] filters)
    {
        (Name, Filters) = (name, filters);
        foreach (var (filter, next) in filters.Zip(filters.Skip(1)))
            (filter as FilterWithNextNode)?.NextFilter = next;
    }

    public string Name { get; }

    public IReadOnlyList<IFilter> Filters { get; }

    public IFilter StartFilter => Filters[0];

    public Vector2 MinSize { get; init; } = Vector2.One;

    public Vector2 BaseSize { get; init; } = new(100);
}

/// <summary>Whether a brush fixes a number itself or takes it from the line configuration.</summary>
public enum BrushPropertyType { Fixed, Adjustable }

/// <summary>A number of a brush.</summary>
public record CBrushFloatProperty(float Value, BrushPropertyType PropertyType);

/// <summary>The distance between a brush's swatches.</summary>
public sealed record CSpacingProperty(float Value, BrushPropertyType PropertyType = BrushPropertyType.Fixed)
    : CBrushFloatProperty(Value, PropertyType)
{
    public float GetSpacingValue(CBrushContext context) =>
        PropertyType == BrushPropertyType.Adjustable ? context.LineConfig.Spacing : Value;
}

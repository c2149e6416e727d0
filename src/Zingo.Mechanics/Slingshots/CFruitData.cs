namespace Zingo.Mechanics.Slingshots;

/// <summary>How a thrown thing's body lies in its holder at rest.</summary>
public sealed record CFruitData(Vector3 LocalPos, Vector3 LocalScale, Quaternion LocalRotation)
{
    /// <summary>How <paramref name="body"/> lies now.</summary>
    public static CFruitData Of(Node body) => new(body.LocalPosition, body.LocalScale, body.LocalRotation);

    /// <summary>Puts <paramref name="body"/> back as it lay, in the respects asked for.</summary>
    public void Restore(Node body, bool position = true, bool rotation = true, bool scale = true)
    {
        if (position)
            body.LocalPosition = LocalPos;
        if (rotation)
            body.LocalRotation = LocalRotation;
        if (scale)
            body.LocalScale = LocalScale;
    }
}

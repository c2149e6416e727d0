namespace Zingo.Undersea;

/// <summary>
/// Gives a character figure its three item triggers, where the shops and the set-up test what is dropped on it and where
/// each part's things are put on: the body in its middle, the bag on its back and the hat on its head. Everything is dropped
/// on the body's, so it spans the whole figure, head and back too, around the middle where clothes are put on.
/// </summary>
public static class GubblyItemTriggers
{
    /// <summary>The middle and size of each trigger, in shares of the figure's height from its middle, facing right.</summary>
    static readonly (string Name, Vector2 Center, Vector2 Size)[] Triggers =
    [
        (CCharacterEntity.BodyItemTriggerName, new(0.05f, -0.06f), new(0.74f, 0.9f)),
        (CCharacterEntity.BagItemTriggerName, new(-0.16f, 0.07f), new(0.2f, 0.26f)),
        (CCharacterEntity.HatItemTriggerName, new(0.2f, 0.33f), new(0.36f, 0.2f)),
    ];

    /// <param name="character">The object of the character, whose figure stands centred on it.</param>
    /// <param name="height">The figure's height in the character's own units.</param>
    public static void AddTo(Node character, float height)
    {
        foreach (var (name, center, size) in Triggers)
            character.Add(name).At(center.X * height, center.Y * height).With(new HitBox { Size = size * height, IsTrigger = true });
    }
}

namespace Zingo.Undersea;

/// <summary>
/// Gives a character figure its three item triggers, where the shops and the set-up test what is dropped on it and where
/// each part's things are put on: the body in its middle, the bag on its back and the hat on its head. Everything is dropped
/// on the body's box, so it spans the whole figure, back and head too, and a fingertip over the head, where a hat let go on
/// top of the one worn still lands; things are still put on around the body trigger's middle.
/// </summary>
public static class GubblyItemTriggers
{
    /// <summary>
    /// Where each trigger stands, where its box's middle lies from there, and the box's size, in shares of the figure's height
    /// from its middle, facing right.
    /// </summary>
    static readonly (string Name, Vector2 At, Vector2 Box, Vector2 Size)[] Triggers =
    [
        (CCharacterEntity.BodyItemTriggerName, new(0.05f, -0.06f), new(0.02f, 0.115f), new(0.78f, 1.13f)),
        (CCharacterEntity.BagItemTriggerName, new(-0.16f, 0.07f), Vector2.Zero, new(0.2f, 0.26f)),
        (CCharacterEntity.HatItemTriggerName, new(0.2f, 0.33f), Vector2.Zero, new(0.36f, 0.2f)),
    ];

    /// <param name="character">The object of the character, whose figure stands centred on it.</param>
    /// <param name="height">The figure's height in the character's own units.</param>
    public static void AddTo(Node character, float height)
    {
        foreach (var (name, at, box, size) in Triggers)
            character.Add(name).At(at.X * height, at.Y * height).With(new HitBox { Size = size * height, Offset = box * height, IsTrigger = true });
    }
}

namespace Zingo.Hub.Painting;

/// <summary>The parts of a brush or a pencil that show what it paints with.</summary>
public sealed class ToolLook : Component
{
    public SpriteView Body = null!;
    public SpriteView? Head, Pattern;

    public void CopyFrom(ToolLook other)
    {
        Body.Color = other.Body.Color;
        Head?.Color = other.Head!.Color;
        Pattern?.Sprite = other.Pattern!.Sprite;
    }
}

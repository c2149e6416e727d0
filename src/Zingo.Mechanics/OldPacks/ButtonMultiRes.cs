namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// A button of the older packs that takes its picture and size from the screen's shape. A click raises
/// <see cref="OnClick"/>, then the scene's own <see cref="onClick"/>, and sounds through the scene's
/// <see cref="ButtonSfxPlay"/>.
/// </summary>
public sealed class ButtonMultiRes : Component
{
    /// <summary>The picture for the squarer screen, the wide one and the widest; the first stands in for those not given.</summary>
    public List<Sprite> sprites = [];

    /// <summary>The button's width and height on the same three screens; none keeps the image's own.</summary>
    public List<Vector2> sizes = [];

    /// <summary>The scene's own click, after the listeners.</summary>
    public Action? onClick;

    /// <summary>The click's sound, by name; none is silent.</summary>
    public string clickSound = "";

    /// <summary>The listeners that code adds and removes.</summary>
    public event Action? OnClick;

    protected override void OnCreated()
    {
        var index = Screen.Pick(0, 1, 2);
        if (sprites.Count > 0 && Node.Get<Image>() is { } image)
            image.Sprite = sprites[Math.Min(index, sprites.Count - 1)];
        if (sizes.Count > 0 && Node.Get<UiRect>() is { } rect)
            rect.Size = sizes[Math.Min(index, sizes.Count - 1)];
        Node.Button().Require<Button>().Clicked.Bind(Click);
    }

    /// <summary>What a tap does: the listeners, the scene's click, and the sound.</summary>
    public void Click()
    {
        OnClick?.Invoke();
        onClick?.Invoke();
        if (clickSound != "")
            ButtonSfxPlay.Find()?.PlaySfx(clickSound);
    }
}

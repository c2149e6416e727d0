namespace Zingo.Animals2;

/// <summary>
/// A game of the pack: a scene named after its animal, with its manager and a back button that returns to the farm. The
/// animal's minigame button opens it as soon as it exists.
/// </summary>
abstract class MinigameScene(ANIMAL animal, string? name = null) : Scene(name ?? GlobalDefine.MinigameOf(animal))
{
    public const string BackButtonName = "BackBtn";

    protected ANIMAL Animal => animal;

    /// <summary>The back button alone, where the scene has one; a film without one leaves by what it marks as its exits.</summary>
    public override IReadOnlyList<string> Exit => base.Exit is var marked && marked.Contains(BackButtonName) ? [BackButtonName] : marked;

    /// <summary>The back button in the top left corner, which asks <paramref name="back"/> to go.</summary>
    protected static Node AddBackButton(Node canvas, Action back)
    {
        var button = canvas.Add(BackButtonName).InCorner(Corner.TopLeft).RoundButton(Icon.Back);
        button.OnTap(back);
        return button;
    }
}

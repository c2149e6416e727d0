namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>The dotted outline that a plate shows of its slice: it goes when the slice is set down there.</summary>
sealed class M6_HideOutLine : Component
{
    public string Tag = "";

    public void Hide() => Node.IsActive = false;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Tag)
            Hide();
    }
}

namespace Zingo.Hub.Practice;

/// <summary>
/// A towel with a word on it. It is the left page of an open book whose right page is nothing, so it can curl away.
/// </summary>
public sealed partial class CTowelController : Component
{
    public const string WaterAnimation = "Bot_Angry_Water";

    public CPracticeHole hole = null!;
    public RigView effectWater = null!;

    /// <summary>A flat copy that lies under the dimming while an item is presented.</summary>
    public Node cloneImage = null!;

    /// <summary>The word on the resting towel, on the curling one and on the copy.</summary>
    public List<TextView> textMeshes = [];

    Vector3 originScale;

    public void SetText(string spineName)
    {
        var word = PracticeHelpers.WordFor(spineName);
        foreach (var text in textMeshes)
            (text.Text, text.Style) = (word, text.Style with { Size = SizeFor(word) });
    }

    /// <summary>Shorter words get larger letters; a word of eleven letters or more is printed at the smallest size.</summary>
    static float SizeFor(string word) => word.Length switch { <= 4 => 128, <= 6 => 102, <= 8 => 86, 9 => 82, 10 => 71, _ => 61 };

    public void AnimScale(Action? done = null) => Node.Bounce(originScale).Then(done);

    public void PlayEffectWater()
    {
        effectWater.Node.IsActive = true;
        effectWater.Play(WaterAnimation);
    }

    public void ActiveCloneImage() => (Require<UiGroup>().Alpha, cloneImage.IsActive) = (0, true);

    public void DeactiveCloneImage() => (Require<UiGroup>().Alpha, cloneImage.IsActive) = (1, false);

    protected override void OnFirstFrame()
    {
        originScale = Node.LocalScale;
        MeasurePages();
        LayFlat();
    }
}

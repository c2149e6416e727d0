using Zingo.ShapesColors.Shared;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The oval's minigame: a heap of eggs in five layers lies on the oval, who naps under it; the child throws every egg
/// off the screen, flicked or tapped; with the last one the music stops, the oval rolls up and cheers, and the story follows.
/// </summary>
/// <remarks>
/// Order of events: start → an egg thrown (<see cref="RemoveEgg"/>) … the last → <see cref="Finish"/>: the music stops,
/// the oval turns in 0.5 s, its final and voice → the story. The hint shakes an egg of the top-most layer left.
/// </remarks>
sealed class MinigameOvalController : ShapeSceneMinigame
{
    const float TurnSeconds = 0.5f, TurnTo = 90;

    public Node objectCharacter = null!;
    public HitBox characterBox = null!;
    public List<ObjectTrigger2D> bounds = [];
    public List<ItemOval> eggs = [];
    public List<List<ItemOval>> itemsLayers = [];
    public int numEggOnScreen;

    protected override string Type => "Oval";

    protected override IReadOnlyList<Shaking> HintCandidates =>
        itemsLayers.Select(FindActiveItems).FirstOrDefault(layer => layer.Count > 0) ?? [];

    protected override string EndSound => soundVoice ?? "";

    protected override float PlainEndDelay => 2;

    protected override void SetUp()
    {
        numEggOnScreen = eggs.Count;
        bounds.ForEach(bound => bound.TriggerEnter += HideItem);
        characterBox.IsEnabled = false;
    }

    /// <summary>A trigger at the edge of the world takes a thrown egg away.</summary>
    public void HideItem(Collider collider)
    {
        if (collider.Node.Tag == ItemOval.TargetTag)
            collider.Node.IsActive = false;
    }

    public List<Shaking> FindActiveItems(List<ItemOval> layer) =>
        [.. layer.Where(egg => egg.Node.IsActive && egg.Dragable && egg.animShake is not null).Select(egg => egg.animShake!)];

    public void RemoveEgg()
    {
        numEggOnScreen--;
        if (numEggOnScreen > 0 || eggs.Exists(egg => egg.Dragable))
            return;
        Finish();
        BGSound?.StopPlay();
    }

    public void Finish()
    {
        characterBox.IsEnabled = true;
        PlayVoice();
        objectCharacter.TurnTo(new Vector3(0, 0, TurnTo), TurnSeconds).Eased(Ease.Linear).Then(() => Win(playEndSound: false));
    }

    public void ResetWaitTime() => runtime.SetCountDown(waitTimeShake);

    protected override void Play()
    {
    }
}

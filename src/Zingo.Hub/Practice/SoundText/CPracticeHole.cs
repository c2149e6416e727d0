/*
 * A hole owns both an item and a fish, and ActiceItem or ActiveFish decides which one this round
 * uses. The peeling towel checks whether the item is active and then calls ShowItem or ShowFish.
 * Both report back through a callback, from which the towel goes on to end the round or to anger
 * the fish. Until then item and fish wait at the reserve.
 */
namespace Zingo.Hub.Practice;

/// <summary>The hole under a towel, from which the item rises or the fish pops up.</summary>
public sealed class CPracticeHole() : ItemHolder(CPracticePositionData.PRACTICE_TYPE.SOUND_TEXT)
{
    const float Depth = 5, Lift = 1.25f, SunkScale = 0.2f, RisenFactor = 1.75f, ShownFactor = 2.5f;
    const float RiseSeconds = 0.5f, ComeSeconds = 0.35f, PulseSeconds = 0.25f;

    /// <summary>
    /// Used when the item has no position data of its own.
    /// </summary>
    static readonly CPositionInfo Unlisted = new("") { localPosition = new(0, 0.3f, 0), localScale = new(0.4f, 0.4f, 1) };

    public CPracticeBotFish botFish = null!;
    public Node effectLight = null!, showItemPos = null!;

    /// <summary>Where the item and the fish are parked, out of sight.</summary>
    public Node reserve = null!;
    public Vector3 initFishPosition, finalFishPosition;

    /// <summary>The item's order while it rises, and while it is presented.</summary>
    public int initItemLayer, showItemLayer;

    public CPracticeBotFish GetBot() => botFish;

    public void ActiceItem() => Fill(withItem: true);

    public void ActiveFish() => Fill(withItem: false);

    public void HideItem() => item.Node.IsActive = false;

    /// <summary>Says the towel's word and calls back at its end.</summary>
    public void PlayVoice(Action spoken)
    {
        PlayVoice();
        // Without a clip the wait is zero, and the towel still gets its callback.
        After(voiceClip?.Length ?? 0, spoken);
    }

    public void ShowItem(Action presented) => Run(Present(item.Node, itemPositionData ?? Unlisted, presented));

    public void ShowFish(Action risen)
    {
        // Set before the rise, because the risen callback starts the angry animation whose end
        // sinks the fish.
        botFish.OnPlayAnimComplete = HideFish;
        botFish.Node.At(initFishPosition).MoveLocalTo(finalFishPosition, RiseSeconds).Then(() =>
        {
            // Must come before risen, since the towel's callback turns the voice on again.
            botFish.DisableVoice();
            risen();
        });
    }

    public void HideFish()
    {
        botFish.DisableVoice();
        botFish.Node.MoveLocalTo(initFishPosition, RiseSeconds);
    }

    /// <summary>
    /// Placing only parks the item out of sight; Present applies the real placement when the towel
    /// is lifted.
    /// </summary>
    protected override void PlaceItem() => item.Node.LocalPosition = reserve.Position;

    /// <summary>
    /// The light goes off for either content, as it may still be on from the last presentation.
    /// </summary>
    void Fill(bool withItem)
    {
        (item.Node.IsActive, effectLight.IsActive) = (withItem, false);
        botFish.Node.LocalPosition = reserve.LocalPosition;
    }

    /// <summary>
    /// With the Unlisted placement the item starts at y = -4.7 and scale 0.2, rises to 1.55 at
    /// scale 0.7, then comes to showItemPos at scale 1.
    /// </summary>
    IEnumerable<Wait> Present(Node node, CPositionInfo placement, Action presented)
    {
        var manager = CPracticeSoundTextManager.Instance;
        item.Order = initItemLayer;
        (node.LocalPosition, node.LocalScale) = (placement.localPosition - Depth * Vector3.UnitY, new(SunkScale));
        manager?.ActiveCloneTowelImages();
        AudioManager.Play("Get-Item-1");
        node.ScaleTo(placement.localScale * RisenFactor, RiseSeconds);
        // Scaling and moving take the same time, so waiting for the move covers both; the next
        // stage works likewise.
        yield return node.MoveLocalTo(placement.localPosition + Lift * Vector3.UnitY, RiseSeconds);

        (effectLight.IsActive, item.Order) = (true, showItemLayer);
        manager?.ShowDimScreen(true);
        manager?.GetBot().PlayAnimFun();
        node.ScaleTo(placement.localScale * ShownFactor, ComeSeconds);
        yield return node.MoveTo(showItemPos.Position, ComeSeconds);

        PlayVoice();
        // The callback follows the pulse, not the end of the word, which may still be sounding.
        node.ScaleThrough(placement.localScale * ShownFactor, PulseSeconds, 1.15f, 1).Then(presented);
    }
}

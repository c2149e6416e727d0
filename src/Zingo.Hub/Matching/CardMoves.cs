namespace Zingo.Hub.Matching;

/// <summary>The ways in which a card comes, turns over, rejoices and goes.</summary>
static class CardMoves
{
    public const string PairSpawn = "PairSpawn", Select = "Select", Correct = "Correct", Wrong = "Wrong";
    public const string Remove = "Remove", RemoveFaceDown = "RemoveFaceDown";

    const int Face = CCardController.ShowingCardOrder, Back = CCardController.HiddenCardOrder;
    const float FlipSeconds = 0.32f, LeaveSeconds = 0.45f;

    // A wrong pair stays open this long, so that the child can take in the second card.
    const float RefusalSeconds = 0.5f;

    public static StateChart Chart => new StateChart()
        .State(PairSpawn, Clip(0.45f, [(0, Back)], (clip, part) => clip
            .Scale(part, (0, 0), (0.45f, 1, Ease.OutBack))
            .Turn(part, (0, 25), (0.45f, 0, Ease.OutBack))))
        .State(Select, TurningOver(0, Back, Face, (_, _) => { }))
        .State(Correct, Clip(0.7f, [(0, Face)], (clip, part) => clip
            .Scale(part, (0, 1), (0.08f, 0.92f), (0.25f, 1.14f), (0.7f, 1, Ease.OutBack))
            .Turn(part, (0.08f, 0), (0.25f, 6), (0.45f, -4), (0.7f, 0))))
        .State(Wrong, TurningOver(RefusalSeconds, Face, Back, (clip, part) => clip
            .Turn(part, (0, 0), (0.08f, 5), (0.2f, -5), (0.32f, 4), (0.44f, 0))))
        .State(Remove, Leaving(Face))
        .State(RemoveFaceDown, Leaving(Back));

    static KeyClip Leaving(int side) => Clip(LeaveSeconds, [(0, side)], (clip, part) => clip
        .Scale(part, (0, 1), (LeaveSeconds, 0, Ease.InBack))
        .Turn(part, (0, 0), (LeaveSeconds, -40, Ease.InBack)));

    /// <summary>The card lifts and turns edge-on; there it jumps half a turn, so that its other side is not mirrored.</summary>
    static KeyClip TurningOver(float start, int from, int to, Action<KeyClip, string> before)
    {
        const float jump = 0.001f;
        float edgeOn = start + 0.44f * FlipSeconds, end = start + FlipSeconds;
        return Clip(end, [(0, from), (edgeOn, to)], (clip, part) => before(clip
            .Flip(part, (start, 0), (edgeOn, 90, Ease.InSine), (edgeOn + jump, -90), (end, 0, Ease.OutSine))
            .Scale(part, (start, 1), (edgeOn, 1.16f), (end, 1)), part));
    }

    static KeyClip Clip(float seconds, ClipKey<int>[] sides, Action<KeyClip, string> move)
    {
        var clip = new KeyClip(seconds).Switch<CCardController, int>(
            "", card => card.GetCardSortingOrder(), (card, order) => card.SetCardSortingOrder(order), sides);
        move(clip, "CardFront");
        move(clip, "Shadow");
        return clip;
    }
}

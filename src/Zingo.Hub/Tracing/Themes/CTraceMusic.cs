namespace Zingo.Hub.Tracing;

/// <summary>Paints a stroke as a stave and strews notes on it.</summary>
sealed class CTraceMusic : Tracer
{
    /// <summary>The notes' pictures, taken in turn.</summary>
    public List<Sprite> m_MusicNoteList = [];

    protected override void Strew(Vector2 place)
    {
        var notes = Node["Effect"];
        var picture = m_MusicNoteList[notes.Children.Count % m_MusicNoteList.Count];
        notes.Add($"MusicNote_{Points.Count}").At(place).Sprite(picture).Order(TracingOrder.OnLine);
    }

    protected override void ResetData() => Node["Effect"].DestroyChildren();
}

/// <summary>The notes dance one after another: to one side, to the other and home, wobbling as they go.</summary>
sealed class CTraceMusicEffect : CTraceEffect
{
    const float SideStep = 0.5f;

    protected override IEnumerable<Wait> Perform()
    {
        foreach (var note in Things.Children.ToList())
        {
            var (home, side) = (note.LocalXY, new Vector2(Rand.Sign * SideStep, 0));
            Tween.Sequence(
                note.JumpLocalTo(home + side, height: 1, seconds: 0.75f).Eased(Ease.OutQuint),
                note.JumpLocalTo(home - side, height: 1.25f, seconds: 0.75f).Eased(Ease.OutQuint),
                note.JumpLocalTo(home, height: 2.5f, seconds: 2, jumps: 2).Eased(Ease.OutQuint)).For(note);
            note.ShakeTurn(new(0, 0, 35), seconds: 6).Eased(Ease.OutQuint);
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(3);
        ClearEffect();
    }

    protected override void ClearEffect()
    {
        foreach (var note in Things.Children)
            note.KillTweens();
    }
}

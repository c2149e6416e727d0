namespace Zingo.Hub.Piano;

/// <summary>Sends a note up from each background item that is tapped, while it has notes to spare.</summary>
public sealed class MusicNoteController : Component
{
    public List<ItemBackground> items = [];
    public List<CPianoMusicNote> musicNotes = [];

    public void OnCompleteAnim(Node location)
    {
        if (musicNotes.Find(static note => !note.Node.IsActiveInScene) is not { } spare)
            return;
        spare.Node.SetParent(location.Require<SpawnPosition>().point);
        spare.EnableGO(true);
        spare.Move();
    }

    protected override void OnFirstFrame()
    {
        GameUtils.DeactiveAll(musicNotes);
        items.ForEach(item => item.OnTouchComplete = OnCompleteAnim);
    }
}

namespace Zingo.Mechanics.Films;

/// <summary>Writes under a film what its storyteller says, line by line, as each line is heard.</summary>
public sealed class StoryCaption : Component
{
    public RigView film = null!;
    public TextView text = null!;
    public string story = "";
    public string[] lines = [];

    protected override void OnCreated()
    {
        text.Node.IsActive = false;
        var prefix = $"AUDIO_Story-{story}-";
        film.Cued += cue =>
        {
            if (!cue.Name.StartsWith(prefix, StringComparison.Ordinal)
                || !int.TryParse(cue.Name.AsSpan(prefix.Length), out var line) || line < 1 || line > lines.Length)
                return;
            text.Text = lines[line - 1];
            Captions.Grow(text.Node, Vector3.One);
        };
    }
}

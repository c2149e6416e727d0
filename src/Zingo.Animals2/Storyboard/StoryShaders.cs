namespace Zingo.Animals2;

/// <summary>
/// Gives each figure that a film draws apart a material of its own, and on the film's shader cues sets a shader on it: the
/// chameleon takes on the colour of whatever it hides by. A cue's text is the figure's name, the shader's name and the
/// seconds that the change takes, between bars.
/// </summary>
sealed class StoryShaders : Component
{
    public const string CueName = "Shader";

    public RigView film = null!;
    public List<Material> mats = [];

    /// <summary>The cue that sets a shader on a figure drawn apart, at a moment of a story.</summary>
    public static Story Change(Story story, float at, string figure, string shader, float seconds) =>
        story.Cue(at, CueName, FormattableString.Invariant($"{figure}|{shader}|{seconds}"));

    /// <summary>Puts it on a film's screen, with a material for each of the story's figures drawn apart.</summary>
    public static void Dress(Node root, RigView film, Story story)
    {
        if (story.Apart.Count == 0)
            return;
        root.With(new StoryShaders
        {
            film = film,
            mats = [.. story.Apart.Select(apart => new Material(apart.Name) { users = [root.Find(apart.Name)!.Require<RigView>()] })],
        });
    }

    protected override void OnCreated() => film.Cued += cue =>
    {
        if (cue.Name != CueName || cue.Text.Split('|') is not [var figure, var shader, var seconds])
            return;
        if (mats.Find(material => material.Name == figure) is not { } material)
        {
            Log.Missing("figure drawn apart", figure, Node.Path);
            return;
        }
        Node.Add($"Shader {shader}").With(new ShaderChanger
        {
            shaderName = shader,
            mats = [material],
            seconds = float.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture),
        });
    };
}

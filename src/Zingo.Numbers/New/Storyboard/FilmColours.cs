namespace Zingo.Numbers;

/// <summary>
/// The films' background colours, from "Configs/StoryboardColor": an entry for each number, the first colour the
/// camera's when its film is loaded, the second the one film 82 turns to.
/// </summary>
public sealed class FilmColours : ConfigRecord
{
    /// <summary>The file's top: one entry for each film, entry n - 1 for number n.</summary>
    public sealed record BGColor(List<ColorHTML> number);

    /// <summary>One film's colours as HTML colour texts.</summary>
    public sealed record ColorHTML(List<string> color);

    public override string Path => "new/Configs/StoryboardColor";

    public BGColor Colours { get; private set; } = new([]);

    public static FilmColours Current => CConfigManager.Instance.Record<FilmColours>() ?? new();

    /// <summary>The colours of a number's film, or null when the file has no entry for it or one that is no colour.</summary>
    public Color[]? Of(int number)
    {
        if (number < 1 || number > Colours.number.Count)
            return null;
        var texts = Colours.number[number - 1].color;
        var colours = new Color[texts.Count];
        for (var i = 0; i < texts.Count; i++)
        {
            if (!Color.TryParseHtml(texts[i], out colours[i]))
                return null;
        }
        return colours;
    }

    protected override bool Read(Json root)
    {
        Colours = new(root["number"].Records(entry => new ColorHTML([.. entry["color"].Texts ?? []])) ?? []);
        return root.IsObject;
    }
}

namespace Zingo.Common;

/// <summary>Shows developers the kit: one entry for each backdrop, and one for all the pieces of scenery.</summary>
public sealed class GalleryScene() : Scene("KitGallery")
{
    static readonly Slot<string?> Chosen = new();

    static readonly IReadOnlyList<(string Name, Action<Stage> Dress)> Pages =
    [
        ("Meadow", stage => stage.Meadow()),
        ("Farm", stage => stage.Farm()),
        ("Forest", stage => stage.Forest()),
        ("RiverBank", stage => stage.RiverBank()),
        ("Sea", stage => stage.Sea()),
        ("Beach", stage => stage.Beach()),
        ("Underwater", stage => stage.Underwater()),
        ("Room", stage => stage.Room()),
        ("Sky", stage => stage.Sky()),
        ("Sunset", stage => stage.Sea(time: Daytime.Sunset)),
        ("Night", stage => stage.Farm(time: Daytime.Night)),
        ("Pieces", LayOutPieces),
    ];

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Entries => [.. Pages.Select(page => page.Name)];

    public override void Prepare(string? entry) => Chosen.Value = entry;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        Pages.FirstOrDefault(page => page.Name == Chosen.Value, Pages[0]).Dress(stage);
    }

    static void LayOutPieces(Stage stage)
    {
        const int columns = 15;
        var cell = new Vector2(134, 142);
        foreach (var (index, file) in Catalog.Current.List(Props.Folder, ".svg").Index())
        {
            string name = Path.GetFileNameWithoutExtension(file.FullPath);
            var place = stage.Add(name).At(new Vector2(index % columns - 7, 3.6f - index / columns) * cell);
            place.Add("Picture").Sprite(Sprite.Named($"{Props.Folder}/{name}").Pivoted(0.5f, 0.5f)).FittedIn(122, 104);
            place.Add("Name").At(0, -66).Label(name, 21, Palette.Ink);
        }
    }
}

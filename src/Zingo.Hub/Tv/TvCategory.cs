namespace Zingo.Hub.Tv;

/// <summary>One category of films, and everything in the scene that stands for it.</summary>
/// <param name="Packs">The packs whose films it offers.</param>
/// <param name="Voices">What says its name, in turn.</param>
/// <param name="Thumbnail">Its picture on the TV.</param>
/// <param name="Icon">Its icon in the carousel.</param>
/// <param name="EmoIcon">What comes alive on that icon while it is chosen.</param>
/// <param name="Screen">Its grid of buttons.</param>
public sealed record TvCategory(
    FennimoApps[] Packs, SoundSource[] Voices, SpriteView Thumbnail, Node Icon, Node EmoIcon, Node Screen)
{
    /// <summary>What lies over its picture: the play control, or the dimming of a download.</summary>
    public Node Overlay => Thumbnail.Node["Canvas"];
}

using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing.Choice;

/// <summary>One figure as the list offers it.</summary>
/// <param name="TextContent">What its cell shows if it has no picture.</param>
sealed record CTraceUISO(
    string ShapeName, Sprite? ShapeSpr, Color ShapeBGColor, string TextContent, int UIOrder, SoundClip? VoiceClip);

/// <summary>The three packs of figures to choose from, made from the stroke table.</summary>
sealed class TraceItemPacks : IFamily<AssetPack>
{
    const string Folder = "Topics/UI/Tracing";

    /// <summary>Every picture is this large, so that a narrow letter is no taller than a wide one.</summary>
    const float Frame = 1120;

    static readonly Color[] CardColors =
        [Palette.Red, Palette.Orange, Palette.Leaf, Palette.Sea, Palette.Violet, Color.Hex("#ff6f9c")];

    public IEnumerable<AssetPack> Members => Enum.GetValues<TraceItemTitle>().Select(
        family => new AssetPack(TopicPack.NameOf(Folder, $"{family}"), () => Figures.Of(family).Select(ToItem)));

    /// <summary>A figure in white over a soft shade, kept in pixels at the size it is shown.</summary>
    /// <remarks>A band is hundreds of round joins, which cost more to fill every frame than all the rest of its card.</remarks>
    public static Sprite PictureOf(TraceFigure figure)
    {
        var body = figure.Body(figure.Family == TraceItemTitle.Tracing_Form_Shape ? 120 : 180);
        var shade = body.Tinted(Palette.Ink.WithAlpha(0.2f)).Moved(0, -36);
        return Sprite.Stack(Sprite.Box(Frame, Frame).Tinted(Color.Clear), shade, body).Cached();
    }

    static CTraceUISO ToItem(TraceFigure figure, int index) => new(
        figure.Name, PictureOf(figure), CardColors[index % CardColors.Length], figure.Name, index, SoundClip.Named(figure.Voice));
}

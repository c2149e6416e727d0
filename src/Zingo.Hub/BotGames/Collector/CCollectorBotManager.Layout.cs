/*
 * Moves the garden's nodes to the places in a CollectorResolutionInfo, which OnFirstFrame passes
 * in when the config has one. Each list goes through layout.Apply, which hands a value to the
 * setter given with it. Nodes are found by path, so the names in the scene must match the strings
 * here.
 */
namespace Zingo.Hub.BotGames.Collector;

// Places the garden's things for the screen's ratio.
public sealed partial class CCollectorBotManager
{
    static void SetupResolution(CollectorResolutionInfo layout)
    {
        var stage = World.Stage;
        Place(layout.PosBotMouseJump, stage["Position/PosBotMouseJump"]);
        Place(layout.PosBotMouseMoveEnd, stage["Position/PosBotMouseMoveEnd"]);
        Place(layout.PosSetLayerBot, stage["Position/PosSetLayerBot"]);
        foreach (var line in stage["FramDirt/land line"].Children)
            layout.Apply(layout.Landline_PosX, x => Spread(line, "P", x.X, x.Y, x.Z));
        foreach (var row in stage["FramDirt/Dirt"].Children)
        {
            Place(layout.TopicMaskPos, row["TopicMask"]);
            layout.Apply(layout.TopicMaskScaleX, width => row["TopicMask"].Scaled(width, 1));
            // Every row gets the same x values, so the holes line up in columns down the garden.
            layout.Apply(layout.HoleBody_PosX, x => Spread(row, "HoleBody_", x.X, x.Y, x.Z));
        }
        Place(layout.BotPiratePos, stage["SpineBotPirate"]);
        Place(layout.ItemCartPos, stage["BG/ItemCart"]);
        layout.Apply(layout.ItemCartScale, scale => stage["BG/ItemCart"].Scaled(scale.X, scale.Y));
        layout.Apply(layout.Decor_PosX, x => Spread(stage["BG/Decor"], "Fl", x.X, x.Y));

        void Place(IReadOnlyList<Vector2> places, Node node) => layout.Apply(places, place => node.At(place));
    }

    /// <summary>Sets the x of children whose names are numbered from 1.</summary>
    static void Spread(Node parent, string prefix, params float[] places)
    {
        // With prefix P and places 3, 5 and 8, the children P1, P2 and P3 get those x values and
        // keep their own y.
        foreach (var (index, x) in places.Index())
        {
            var child = parent[$"{prefix}{index + 1}"];
            child.LocalXY = child.LocalXY.WithX(x);
        }
    }
}

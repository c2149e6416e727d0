/*
 * Walks each given node and its descendants depth first, parents before children, into one shared
 * text; each line is joined from the facts a node yields, which in turn take in the state of its
 * components.
 */
using System.Text;

namespace Zingo.Testing;

/// <summary>Writes objects out a line each: name, world position, place on the screen as a script's target, and components.</summary>
static class ObjectTree
{
    public static string Describe(IEnumerable<Node> nodes)
    {
        var text = new StringBuilder();
        foreach (var node in nodes)
            Write(node, 0);
        return text.ToString();

        void Write(Node node, int depth)
        {
            // Two spaces a level, so a grandchild of a given node is indented by four.
            text.Append(' ', 2 * depth).AppendJoin(' ', Facts(node)).Append('\n');
            foreach (var child in node.Children)
                Write(child, depth + 1);
        }
    }

    static IEnumerable<string> Facts(Node node)
    {
        yield return $"\"{node.Name}\" ({node.X:0.##}, {node.Y:0.##})";
        if (!node.IsActive)
            yield return "inactive";
        // The pattern with var holds for any value and only names the quotient; the height is
        // turned over, so 0.9 of the way up reads 0.100.
        if (node.IsActiveInScene && Camera.FindMain() is not null && node.ScreenPoint() / Screen.Size is var place)
            yield return $"at {place.X:0.000},{1 - place.Y:0.000}";
        if (node.LocalScale.XY != Vector2.One)
            yield return $"scale {node.LocalScale.X:0.##},{node.LocalScale.Y:0.##}";
        if (node.LocalAngle != 0)
            yield return $"turned {node.LocalAngle:0.#}";
        foreach (var component in node.Components)
        {
            // Nulls drop out here, so a half-clear sprite gives "SpriteView(Fish, alpha 0.5)" and
            // a component with nothing to tell its bare type name.
            var state = string.Join(", ", State(component).OfType<string>());
            yield return state == "" ? component.GetType().Name : $"{component.GetType().Name}({state})";
        }
    }

    /// <summary>
    /// Line endings in a text become spaces, which keeps each node to one line.
    /// </summary>
    static IEnumerable<string?> State(Component component) =>
    [
        component switch
        {
            SpriteView view => view.Sprite?.Name,
            RigView view => $"{view.Rig?.Name}, {view.Animation ?? "at rest"}, skin {view.Skin}",
            TextView view => $"\"{view.Text.ReplaceLineEndings(" ")}\"",
            SoundSource source => source.IsPlaying ? $"playing {source.Clip?.Name}" : null,
            _ => null,
        },
        component.IsEnabled ? null : "disabled",
        component is Visual { Hidden: true } ? "hidden" : null,
        component is Visual { Alpha: < 1 } visual ? $"alpha {visual.Alpha:0.##}" : null,
    ];
}

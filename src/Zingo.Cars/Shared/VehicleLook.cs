namespace Zingo.Cars;

/// <summary>
/// A part of a vehicle's drawing on its own: a view of the whole vehicle that shows only some of its groups, the others
/// clear, laid so that the part's middle is at its node. The puzzle's parts and their places, the decoration's parts and
/// the album's pictures are such looks; a paint multiplies the part's colours, the face kept as drawn.
/// </summary>
public static class VehicleLook
{
    const string Face = "head";

    /// <summary>Shows the groups of the vehicle at the node's child "Look" and returns the part's box as the drawing stands at the node.</summary>
    /// <remarks>
    /// A <paramref name="silhouette"/> draws it in one flat colour; a <paramref name="tint"/> washes it in one colour that
    /// keeps its shades, so that it still reads as the vehicle, its darker shades going <paramref name="tintDepth"/> as far as drawn;
    /// with <paramref name="faceAsDrawn"/> the face keeps its own colours under it, as on a repainted body.
    /// </remarks>
    public static Rect Show(Node node, CAR_TYPE car, IReadOnlyCollection<string> groups, float height, int order, Color? paint = null, Color? silhouette = null,
        Color? tint = null, float tintDepth = 1, bool faceAsDrawn = false)
    {
        var look = node.Children.FirstOrDefault(child => child.Name == "Look") ?? node.Add("Look");
        look.LocalPosition = Vector3.Zero;
        look.Rig(CarRigs.Of(car), height: height, order: order);
        var view = look.Require<RigView>();
        view.Silhouette = silhouette;
        view.FigureTint = tint;
        view.FigureTintDepth = tintDepth;
        foreach (var group in PuzzleParts.TopGroups.Concat(PuzzleParts.OwnGroups(car)).Where(view.Has))
            view.Slot(group).Color = groups.Contains(group) ? paint ?? Color.White : Color.Clear;
        if (groups.Contains("body") && view.Has(Face))
        {
            if (paint is not null)
                view.Slot(Face).Color = Color.White;
            view.Slot(Face).KeepsOwnColours = tint is not null && faceAsDrawn;
        }
        var bounds = groups.Where(view.Has).Select(group => view.Bone(group).Bounds).Where(box => !box.IsEmpty)
            .Aggregate(Rect.Empty, (all, box) => all.IsEmpty ? box : all.Union(box));
        return bounds;
    }
}

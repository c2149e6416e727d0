namespace Zingo.Engine;

sealed partial class RigPose
{
    /// <summary>From a drawing's coordinates to a joint's.</summary>
    static readonly Matrix3x2 Upright = Matrix3x2.CreateScale(1, -1);

    /// <summary>Whether a shape that is shown now paints the point, in the object's coordinates; a clip is not looked at.</summary>
    public bool Covers(Vector2 point)
    {
        for (var i = 0; i < Skeleton.Joints.Length;)
        {
            var joint = Skeleton.Joints[i];
            ref readonly var posed = ref Joints[i];
            if (!posed.IsShown)
            {
                i = joint.End;
                continue;
            }
            i++;
            if (joint.Art is null || !joint.ArtBounds.Transformed(posed.Matrix).Contains(point)
                || !Matrix3x2.Invert(Upright * posed.Matrix, out var inward))
                continue;
            var inArt = Vector2.Transform(point, inward);
            if ((posed.Tinted ?? joint.Art).Shapes().Any(shape => shape.Path.Contains(inArt.X, inArt.Y)))
                return true;
        }
        return false;
    }

    /// <summary>Draws the joints that belong to a layer, or for null those that belong to none.</summary>
    public void Draw(Painter painter, Color color, RigLayer? layer) => Draw(painter, Skeleton.Joints[0], color, layer);

    void Draw(Painter painter, Joint joint, Color color, RigLayer? layer)
    {
        ref readonly var posed = ref Joints[joint.Index];
        if (!posed.IsShown)
            return;
        color = color.WithAlpha(color.A * posed.Alpha);
        if (joint.Art is not null)
        {
            if (posed.Layer != layer)
                return;
            var washed = painter.Washed;
            if (posed.IsUnwashed)
                painter.Washed = null;
            painter.Save();
            painter.Transform(Upright * posed.Matrix);
            painter.Draw(posed.Tinted ?? joint.Art, color * posed.Shade * posed.SlotColor);
            painter.Restore();
            painter.Washed = washed;
            return;
        }

        // A figure fades as one, so that its limbs do not show through its body.
        var fades = color.A < 1 && joint.End - joint.Index > 2;
        if (fades)
            painter.SaveFaded(BoundsOf(joint).Grown(2), color.A);
        else if (joint.Clip is not null)
            painter.Save();
        if (joint.Clip is { } clip && Matrix3x2.Invert(Upright * posed.Matrix, out var back))
        {
            painter.Transform(Upright * posed.Matrix);
            painter.Clip(clip);
            painter.Transform(back);
        }
        foreach (var child in joint.Children)
            Draw(painter, child, fades ? color.WithAlpha(1) : color, layer);
        if (fades || joint.Clip is not null)
            painter.Restore();
    }
}

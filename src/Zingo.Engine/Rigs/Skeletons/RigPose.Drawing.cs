namespace Zingo.Engine;

sealed partial class RigPose
{
    /// <summary>From a drawing's coordinates to a joint's.</summary>
    static readonly Matrix3x2 Upright = Matrix3x2.CreateScale(1, -1);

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
            painter.Save();
            painter.Transform(Upright * posed.Matrix);
            painter.Draw(posed.Tinted ?? joint.Art, color * posed.Shade * posed.SlotColor);
            painter.Restore();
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

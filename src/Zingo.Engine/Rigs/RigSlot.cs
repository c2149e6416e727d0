namespace Zingo.Engine;

/// <summary>One slot, or other named part, of a figure on stage. What is written to it stays until the pose is reset.</summary>
[Runtime]
public sealed class RigSlot
{
    readonly RigView view;
    bool hasPicture;
    string? picture;

    internal RigSlot(RigView view, string name) => (this.view, Name) = (view, name);

    public string Name { get; }

    /// <summary>Multiplies everything in it, except slots inside it that have a colour of their own.</summary>
    public Color Color
    {
        get => view.JointOf(Name) is { } joint ? view.Pose!.Posed(joint).SlotColor : Color.White;
        set
        {
            WrittenColor = value;
            view.Touch();
        }
    }

    /// <summary>The name of the picture that shows; null for none. Setting it overrules the animation.</summary>
    public string? Picture
    {
        get => view.JointOf(Name) is { } joint && view.Pose!.Posed(joint).Picture is >= 0 and var index
            ? view.Pose.Skeleton.Joints[index].Name
            : null;
        set
        {
            (hasPicture, picture) = (true, value);
            if (PictureIndex is null)
                Log.Missing("picture", value!, $"slot \"{Name}\" of rig \"{view.Rig}\"");
            view.Touch();
        }
    }

    /// <summary>Whether it and all inside it keep their own colours under the figure's <see cref="RigView.FigureTint"/>, as a face does on a repainted body.</summary>
    public bool KeepsOwnColours
    {
        get;
        set
        {
            field = value;
            view.Touch();
        }
    }

    internal Color? WrittenColor { get; set; }

    /// <summary>Whether the game chose its picture.</summary>
    internal bool HasPicture => hasPicture;

    internal int? PictureIndex => !hasPicture ? null : picture is null ? Channels.Nothing : view.PictureOf(Name, picture)?.Index;

    /// <summary>Leaves it to the animation again.</summary>
    public void Reset()
    {
        (WrittenColor, hasPicture) = (null, false);
        view.Touch();
    }
}

using System.Collections.Concurrent;

namespace Zingo.Engine;

/// <summary>A rig in one choice of skins, laid out for posing and drawing. It never changes once it is built.</summary>
sealed partial class Skeleton
{
    readonly ConcurrentDictionary<string, Clip> clips = new();
    float? mainBrightness;

    public required Rig Rig { get; init; }

    /// <summary>In drawing order. The first is the whole figure.</summary>
    public required Joint[] Joints { get; init; }

    /// <summary>Joints by their own names, slot names and aliases.</summary>
    public required IReadOnlyDictionary<string, Joint> Names { get; init; }

    /// <summary>Tint groups by their names and aliases.</summary>
    public required IReadOnlyDictionary<string, TintGroup> Tints { get; init; }

    public required string[] DrawnSkins { get; init; }

    public required string[] Problems { get; init; }

    public string[] BoneNames => [.. Joints.Skip(1).Where(joint => joint.IsBone).Select(joint => joint.Prefix + joint.Name)];

    public string[] SlotNames => [.. Joints.Where(joint => joint.Slot is not null).Select(joint => joint.Prefix + joint.Slot)];

    /// <summary>The box around the figure at rest.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>The brightness of the colour that covers the most of the figure, which a wash over all of it keeps.</summary>
    public float MainBrightness => mainBrightness ??=
        Wash.MainBrightnessOf(Joints.Where(joint => joint.Art is not null && !joint.IsHidden).SelectMany(joint => joint.Art!.Shapes()));

    /// <summary>Every channel of every joint, with nothing playing.</summary>
    public float[] RestPose => field ??= MakeRestPose();

    /// <summary>For each joint, whether it is a trailing part or has one hanging below it.</summary>
    public bool[] CarriesTrail => field ??= FindTrailCarriers();

    /// <summary>The joints that carry a trail, in drawing order: each comes after the one that it hangs from.</summary>
    public int[] TrailCarriers => field ??= [.. Enumerable.Range(0, Joints.Length).Where(i => CarriesTrail[i])];

    /// <summary>
    /// The names of the events that the rig's animations raise, each once, animation by animation. They are found without
    /// laying out what moves, which a figure that only asks which sounds it may need has no use for.
    /// </summary>
    public string[] CueNames => field ??= FindCueNames();

    float[] MakeRestPose()
    {
        var channels = Enum.GetValues<Channel>();
        var pose = new float[Joints.Length * channels.Length];
        var at = 0;
        foreach (var joint in Joints)
        {
            foreach (var channel in channels)
                pose[at++] = channel == Channel.Alpha && joint.IsHidden ? 0 : channel.Rest();
        }
        return pose;
    }

    public Clip? ClipOf(string name) => clips.TryGetValue(name, out var clip) ? clip
        : Rig.MotionOf(name) is { } motion ? clips.GetOrAdd(name, new Clip(name, motion, this))
        : null;

    /// <summary>A slot's picture, by its own name or an alias.</summary>
    public Joint? PictureOf(Joint slot, string name)
    {
        foreach (var child in slot.Children)
        {
            if (child.Name == name)
                return child;
        }
        return Names.TryGetValue(name, out var named) && named.Parent == slot ? named : null;
    }

    string[] FindCueNames()
    {
        var cuesOnly = new Figure(this, problems: null) { WritesOnlyCues = true };
        List<string> names = [];
        foreach (var animation in Rig.AnimationNames)
        {
            foreach (var cue in Rig.MotionOf(animation)!.WriteFor(cuesOnly).Cues)
            {
                if (!names.Contains(cue.Name))
                    names.Add(cue.Name);
            }
        }
        return [.. names];
    }

    // Each joint comes before all that hang on it, so going backwards finds its children already answered. A walk down
    // from every joint would cost a film of many actors half a megabyte on the frame where it first goes out of sight.
    bool[] FindTrailCarriers()
    {
        var carries = new bool[Joints.Length];
        for (var i = Joints.Length - 1; i >= 0; i--)
        {
            carries[i] = Joints[i].Trail != Vector2.Zero;
            foreach (var child in Joints[i].Children)
                carries[i] |= carries[child.Index];
        }
        return carries;
    }
}

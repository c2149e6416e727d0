/*
 * Supplies the figure that the rig tests share, with helpers to pose it and to check its bones.
 * Bare has only the drawing, and Rig adds animations, cues and skins to it. At puts a figure on
 * the current World.Stage, so a game must be running before it is called, and IsAt then checks
 * where a bone of that figure came to stand.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Engine.Tests;

/// <summary>A figure 100 high: a red body with a green arm in front, whose hand is 40 right of and 60 above its feet.</summary>
static class Puppet
{
    /// <summary>
    /// The root's pivot (100, 100) is the figure's origin, and y counts upwards from it. The hand's
    /// pivot (140, 40) therefore stands at (40, 60) and the body's (100, 50) at (0, 50), the
    /// numbers from which the tests work out their positions.
    /// </summary>
    public static readonly Rig Bare = Rig.From(Drawing.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
          <g id="root" data-pivot="100 100">
            <g id="body" data-pivot="100 50">
              <g data-tint="coat"><rect x="80" width="40" height="100" fill="#f00"/><rect x="80" y="90" width="40" height="10" fill="#800000"/></g>
              <g id="tail" data-pivot="80 80"><rect x="50" y="78" width="30" height="4"/></g>
              <g data-slot="eyes"><circle id="open" cx="100" cy="10" r="4"/><circle id="shut" display="none" cx="100" cy="10" r="2"/>
                <circle id="wide" display="none" cx="100" cy="10" r="6"/></g>
              <g id="arm_right" data-pivot="100 40"><rect x="100" y="35" width="40" height="10" fill="#0f0"/><g id="hand" data-pivot="140 40"/></g>
              <g id="arm_left" data-pivot="100 40"/>
              <rect id="badge" data-skin="sheriff" display="none" x="90" y="60" width="10" height="10"/>
            </g>
          </g>
        </svg>
        """, "puppet"));

    public static readonly Rig Rig = Bare
        .Animation("Idle", Rock("arm_right", 10, 0.5f))
        .Animation("Lift", Turn("arm_right", 90), Cue(0, "start"), Cue(0.5f, "half", "text", 0.25f), Cue(1, "end"))
        .Animation("Slide", Pause(1).By(100))
        .Skin("Blue", "coat", new Color(0, 0, 1))
        .Skin("Armed", rig => rig.Attach("hand", Bare, height: 10, name: "doll"));

    /// <summary>A new figure on stage that plays a motion once, and stands at a moment of it.</summary>
    public static RigView At(float seconds, Motion motion, Rig? rig = null)
    {
        // Animation gives a changed copy, so adding "Test" leaves the shared rig as it was for
        // other tests.
        var view = World.Stage.Add("Puppet").Rig((rig ?? Bare).Animation("Test", motion), "Test", loop: false).Require<RigView>();
        view.Seek(seconds);
        return view;
    }

    public static void IsAt(this RigBone bone, float x, float y) =>
        Assert.True(Vector2.Distance(bone.Position, new(x, y)) < 0.1f, $"{bone.Name} is at {bone.Position}, not ({x}, {y})");
}

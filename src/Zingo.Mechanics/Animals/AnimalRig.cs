using System.Collections.Immutable;

namespace Zingo.Mechanics.Animals;

/// <summary>
/// One of the 24 animals as the packs' rooms show it: the cast's drawing with the bones and parts that its animations
/// need, and what it does, each a role under a name of the animal's own ("Idle", "Eat_Carrot"). A pack shows it through a
/// rig of its own table, under the pack's own rig name, whose animations are the roles under the pack's own animation
/// names; another pack names the same roles as it names them, and draws and copies nothing.
/// </summary>
/// <remarks>
/// Nothing here is listed in the catalogue: the rig is the pack's, found by its name in the pack's RigNames.cs, and finds
/// its drawings and its cues' sounds in the pack's area.
/// </remarks>
public sealed class AnimalRig
{
    readonly Rig body;
    readonly ImmutableList<(string Role, Motion[] Motions)> roles;

    public AnimalRig(Rig body) : this(body, []) { }

    AnimalRig(Rig body, ImmutableList<(string Role, Motion[] Motions)> roles) => (this.body, this.roles) = (body, roles);

    /// <summary>The roles in the order in which they were added, which is the order of a rig's animations.</summary>
    public IReadOnlyList<string> Roles => [.. roles.Select(role => role.Role)];

    /// <summary>Adds a role that plays the motions together.</summary>
    public AnimalRig Role(string role, params Motion[] motions) => new(body, roles.Add((role, motions)));

    /// <summary>Changes the body, as every role sees it: a skin, a part or a bone added after the roles.</summary>
    public AnimalRig Dressed(Func<Rig, Rig> dress) => new(dress(body), roles);

    /// <summary>The rig of a pack whose animations are the roles after a prefix of its own: "Cow_" and "Idle" make "Cow_Idle".</summary>
    public Rig Rig(string name, string prefix) =>
        roles.Aggregate(body.Named(name), (rig, role) => rig.Animation(prefix + role.Role, role.Motions));

    /// <summary>The rig of a pack that names some of the roles in its own words, its animations in the order given.</summary>
    public Rig Rig(string name, params IEnumerable<(string Animation, string Role)> names) =>
        names.Aggregate(body.Named(name), (rig, named) => rig.Animation(named.Animation, MotionsOf(named.Role)));

    Motion[] MotionsOf(string role) => roles.Find(own => own.Role == role).Motions
        ?? throw new ArgumentException($"The animal has no role \"{role}\".", nameof(role));
}

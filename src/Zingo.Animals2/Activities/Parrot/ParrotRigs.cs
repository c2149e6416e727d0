using static Zingo.Animals2.PARROT_GL_ANIM;

namespace Zingo.Animals2;

/// <summary>The parrot of the cast, drawn facing right, with what it plays in its room and the toys that its animations show.</summary>
sealed class ParrotRigs : RigSet
{

    public static Rig Parrot => parrotMade.Value;
    static readonly Remade<Rig> parrotMade = new(() => Herd.Parrot.Dressed(parrot => parrot
        .Attach("head", Rig.From("parrot/bell"), x: -40, y: 20, height: 120, name: "bell")
        .Attach("wing_near", Rig.From("parrot/spray"), x: -70, y: -70, height: 150, name: "spray")
        .Attach(Whole, Rig.From("parrot/mist"), x: -150, y: 470, height: 130, name: "mist")
        .Attach(Whole, Rig.From("parrot/nest"), x: 10, y: -40, height: 160, name: "nest")
        .Hiding("bell", "spray", "mist", "nest")).Rig("animals2/parrot", "Parrot_"));
}

/*
 * Builds the figures that live in the ground, each in a factory that loads its picture from under
 * Art and registers its animations by name. The mole's digging and scolding each come in three
 * headings, made by Shovel and Scold over the shared Facing pose, so a change to Facing alters six
 * animations. Callers such as MN_Dog_DooControll ask for an animation by its enum member's name,
 * so members and registrations must stay in agreement.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Digging.MN_Dog_DooControll;

namespace Zingo.Mechanics.Digging;

/// <summary>The mole's animations; the plain ones are to the right.</summary>
public enum MN_DOG_NAME_ANIM_BOTMOLE
{
    ChuotChui_Angry,
    ChuotChui_Angry_Down,
    ChuotChui_Angry_Up,
    ChuotChui_Sleep,
    ChuotChui_Walk,
    ChuotChui_Walk_Down,
    ChuotChui_Walk_Up,
}

/// <summary>Those who live in the ground.</summary>
public sealed class DiggingRigs : RigSet
{
    public const string Art = "mechanics/digging/";

    public static Rig Mole => mole.Value;
    /// <summary>
    /// Brows and zzz start hidden: Facing reveals the brows for scolding and digging, and only
    /// sleep reveals the zzz. The sleeping motions share the figure 2.6 to stay in step, so change
    /// it in all of them.
    /// </summary>
    static readonly Remade<Rig> mole = new(() => Rig.From(Art + "mole").WithFace(-8, 72, 96).Attach("body", Art + "mole-nose", -8, 66)
        .Attach("root", Art + "zzz", -120, 270).Hiding("brows", "zzz").Flipped()
        .Animation(MN_DOG_NAME_ANIM_BOTMOLE.ChuotChui_Angry, Scold(10, 0))
        .Animation(MN_DOG_NAME_ANIM_BOTMOLE.ChuotChui_Angry_Down, Scold(0, -1))
        .Animation(MN_DOG_NAME_ANIM_BOTMOLE.ChuotChui_Angry_Up, Scold(0, 1))
        .Animation(MN_DOG_NAME_ANIM_BOTMOLE.ChuotChui_Sleep, Face.Yawning, Jiggle(AboveGround, 0.045f, 2.6f),
            Reveal("zzz").Held(), Bob("zzz", 12, 2.6f), Pulse("zzz", 0.2f, 2.6f), Rock("cap", 4, 2.6f))
        .Animation(MN_DOG_NAME_ANIM_BOTMOLE.ChuotChui_Walk, Shovel(12, 0))
        .Animation(MN_DOG_NAME_ANIM_BOTMOLE.ChuotChui_Walk_Down, Shovel(0, -1))
        .Animation(MN_DOG_NAME_ANIM_BOTMOLE.ChuotChui_Walk_Up, Shovel(0, 1)));

    public static Rig Doo => doo.Value;
    /// <summary>
    /// Both skins recolour the same coat, so a doo wears one or the other.
    /// </summary>
    static readonly Remade<Rig> doo = new(() => Rig.From(Art + "doo").WithFace(0, 8, 62)
        .Skin("Yellow", "coat", Palette.Sun).Skin("Blue", "coat", Palette.Sky)
        .Animation(MN_DOG_NAME_ANIM_DOO.Mini_Doo_Tap, Moves.Surprise, Cue("AUDIO_Whoah-B"))
        .Animation(MN_DOG_NAME_ANIM_DOO.Mini_Doo_Wait, Moves.Idle)
        .Animation(MN_DOG_NAME_ANIM_DOO.Mini_Doo_Wait_2, Moves.Hop, Face.Laughing));

    public static Rig Skeleton => skeleton.Value;
    /// <summary>
    /// Each track starts and ends at 0, so the dance finishes in the pose it began with and can be
    /// replayed without a jump.
    /// </summary>
    static readonly Remade<Rig> skeleton = new(() => Rig.From(Art + "skeleton").Animation(MN_DOG_NAME_ANIM_BOTSKELETON.Mini_BX_Tap,
        RaiseLeft(0, 110, 10, 110, 0) & RaiseRight(0, 10, 110, 10, 0) & SpreadLegs(0, 24, 0, 24, 0) & Bend(0, 7, -7, 7, 0),
        MoveY("head", 0, 34, 0, 34, 0) & MoveY("jaw", 0, -14, 0, -14, 0, -14, 0)));

    public static Rig Web => web.Value;
    static readonly Remade<Rig> web = new(() => Rig.From(Art + "web").Animation("Idle", Bob("spider", 12, 2.2f), Rock("spider", 7, 1.1f)));

    /// <summary>Leans by some degrees, and turns its face up (1) or down (-1).</summary>
    static Motion Facing(float lean, float up) => (Bend(lean) & MoveY("head", 12 * up) & MoveY("mole-nose", 16 * up)
        & MoveY("brows", 12 * up) & MoveY("pupils", 9 * up) & Stretch(1 + 0.07 * up) & Reveal("brows")).Held();

    /// <summary>
    /// One shake of the arms lasts 0.36 seconds and is done three times, about 1.08 seconds in all,
    /// while the Facing pose is held.
    /// </summary>
    static Motion Scold(float lean, float up) => Facing(lean, up) & Face.Mouths(0.18f, "open", "sad") & Cue("AUDIO_Mole-Grumble")
        & (RaiseArms(70, 130, 70) & Rise(0, 0.06, 0)).Lasting(0.36f).Times(3);

    /// <summary>
    /// The arms work in opposition, one at 110 while the other is at 0, and each track ends where
    /// it starts, so repeats join smoothly.
    /// </summary>
    static Motion Shovel(float lean, float up) => Facing(lean, up) & Face.Mouth("chew")
        & (RaiseLeft(0, 110, 0) & RaiseRight(110, 0, 110) & Tip(0, 4, 0, -4, 0)).Lasting(0.3f);
}

/*
 * Builds the rigs of the mixer's game from drawn figures and motions, where & plays motions
 * together and Then plays them in turn. Clips are named with nameof from the AnimCollection enums,
 * so renaming an enum member renames its clip. The mixer's and the mould's clips know nothing of
 * each other and agree only through PourSeconds, so they must be started together; the three
 * finishing clips share BuildSeconds in the same way.
 */
using static Zingo.Engine.Motion;
using AGITATOR = Zingo.Cars.AnimCollection.AGITATOR;
using FINISH = Zingo.Cars.AnimCollection.AGITATOR_ANIM_FINISH;
using PIRRO_AGITATOR = Zingo.Cars.AnimCollection.PIRRO_AGITATOR;
using THAO = Zingo.Cars.AnimCollection.AGITATOR_THAO;
using ZUD_AGITATOR = Zingo.Cars.AnimCollection.ZUD_AGITATOR;

namespace Zingo.Cars;

/// <summary>
/// The mixer's game: the mixer truck, whose drum whirls as it pours through its chute; the mould it fills, by half and
/// then to the brim; the three jobs the concrete is for (a house that rises on its frame, a hole in the road that is
/// filled, a wall that grows); the eight items; Pirro and Zud in their roles here.
/// </summary>
public sealed class AgitatorRigs : RigSet
{
    /// <summary>
    /// Key times are reckoned from these, so PourSeconds must stay above 0.9, or the stream would
    /// fade out before it is fully in, and BuildSeconds above 2.8, where the cones land.
    /// </summary>
    public const float PourSeconds = 2.4f, BuildSeconds = 3.2f;

    /// <summary>
    /// Named without the "AUDIO_" that the mixer's cue puts before it.
    /// </summary>
    public const string PourSound = "Concrete-Pour";

    public static Rig Mixer => mixer.Value;
    /// <summary>
    /// In the pouring clip the chute is down at 0.4 s, just before the mould's stream is full at
    /// 0.5 s, stays down until 2.0 s and is back at 2.4 s.
    /// </summary>
    static readonly Remade<Rig> mixer = new(() => Rig.From(Cast.Agitator.Name).Named("cars/mg-agitator")
        .Animation(nameof(AGITATOR.Idle), Moves.Idle & Rock("drum", 3, 1.6f))
        .Animation(nameof(AGITATOR.Run), Moves.Drive & Rock("drum", 4, 0.8f))
        .Animation(nameof(AGITATOR.Fun), (Moves.Hop & Face.Happy).Then(Moves.Idle.For(0.6f) & Face.Laughing))
        .Animation(nameof(AGITATOR.DoXiMang), Rock("drum", 7, 0.35f).For(PourSeconds) & Jiggle("drum", 0.04f, 0.3f)
            & Turn("chute", (0, 0), (0.4, -24, Ease.OutBack), (PourSeconds - 0.4, -24), (PourSeconds, 0))
            & Bob("body", 5, 0.3f) & Face.Excited.For(PourSeconds), Cue(0.3f, "AUDIO_" + PourSound)));

    public static Rig Container => container.Value;
    static readonly Remade<Rig> container = new(() => Rig.From("agitator/container").Named("cars/mould")
        .Animation(nameof(THAO.DoVaoThao_Lan1), Pour(0.04, 0.5))
        .Animation(nameof(THAO.DoVaoThao_Lan2), Pour(0.5, 1)));

    /// <summary>
    /// The level waits at its start until the stream is full at 0.5 s, then rises until 2.2 s; the
    /// stream thins out from 2.0 to 2.3 s. The first pour begins with an empty mould, so its fill
    /// fades in, while the second begins in plain sight at 0.5, the level where the first ended.
    /// Those two numbers must stay equal, or the concrete jumps between pours.
    /// </summary>
    static Motion Pour(double from, double to) =>
        ScaleY("fill", (0, from), (0.5, from), (PourSeconds - 0.2, to, Ease.OutSine))
        & Fade("fill", (0, from < 0.1 ? 0 : 1), (0.5, 1))
        & Fade("stream", (0, 0), (0.35, 0), (0.5, 1), (PourSeconds - 0.4, 1), (PourSeconds - 0.1, 0))
        & ScaleY("stream", (0, 0.2), (0.5, 1));

    public static Rig House => house.Value;
    /// <summary>
    /// The walls rise until 1.8 s; only then does the roof show and drop, as the frame fades, and
    /// the walls give a little as it lands at 2.5 s.
    /// </summary>
    static readonly Remade<Rig> house = new(() => Rig.From("agitator/house").Named("cars/finish-house")
        .Still(nameof(FINISH.Finish_House_Wait), Hidden("walls"), Hidden("roof"))
        .Animation(nameof(FINISH.Finish_House), ScaleY("walls", (0, 0), (0.3, 0), (1.8, 1, Ease.OutBack)) & Fade("walls", (0, 0), (0.3, 1))
            & MoveY("roof", (0, 300), (1.8, 300), (2.5, 0, Ease.OutBounce)) & Fade("roof", (0, 0), (1.8, 0), (1.9, 1)) & Fade("frame", (0, 1), (1.8, 1), (2.2, 0))
            & Squash("walls", (2.5, 1), (2.7, 0.96), (BuildSeconds, 1))));

    public static Rig Hole => hole.Value;
    /// <summary>
    /// The pit fades only from 1.6 s, when the patch has nearly covered it, and the cones hop after
    /// that. The pause holds the clip to its full 3.2 s.
    /// </summary>
    static readonly Remade<Rig> hole = new(() => Rig.From("agitator/hole").Named("cars/finish-hole")
        .Still(nameof(FINISH.Finish_Hole_Wait), Hidden("patch"))
        .Animation(nameof(FINISH.Finish_Hole), Scale("patch", (0, 0.1), (1.8, 1, Ease.OutBack)) & Fade("patch", (0, 0), (0.3, 1))
            & Fade("pit", (0, 1), (1.6, 1), (1.9, 0)) & MoveY("cones", (0, 0), (2.0, 0), (2.4, 40, Ease.OutQuad), (2.8, 0, Ease.OutBounce)) & Pause(BuildSeconds)));

    public static Rig Wall => wall.Value;
    static readonly Remade<Rig> wall = new(() => Rig.From("agitator/wall").Named("cars/finish-wall")
        .Animation(nameof(FINISH.Finish_Wall), ScaleY("high", (0, 0), (0.4, 0), (2.6, 1, Ease.OutBack)) & Fade("high", (0, 0), (0.4, 0), (0.5, 1)) & Pause(BuildSeconds)));

    /// <summary>
    /// Holds a bone unseen with two equal keys, so that a waiting pose does not show the finished
    /// work.
    /// </summary>
    static Motion Hidden(string bone) => Fade(bone, (0, 0), (1, 0));

    public static Rig PirroHere => pirroHere.Value;
    static readonly Remade<Rig> pirroHere = new(() => Rig.From(Cast.Pirro.Name).Named("cars/agitator-pirro")
        .Animation(nameof(PIRRO_AGITATOR.Pi_Wait), (Moves.Idle & Face.Happy).For(2.2f).Then((Moves.LookAround & Face.Happy).For(1.4f)))
        .Animation(nameof(PIRRO_AGITATOR.Pi_Surprise), (Moves.Surprise & Face.Surprised).For(1))
        .Animation(nameof(PIRRO_AGITATOR.Pi_Surprise_loop), (Moves.Clap & Face.Excited).For(1.4f))
        .Animation(nameof(PIRRO_AGITATOR.Pi_Happy), (Moves.Cheer & Face.Laughing).For(1.6f)));

    public static Rig ZudHere => zudHere.Value;
    /// <summary>
    /// Zud's wait lasts 4 s and Pirro's 3.6 s, so when both loop they drift out of step.
    /// </summary>
    static readonly Remade<Rig> zudHere = new(() => Rig.From(Cast.Zud.Name).Named("cars/agitator-zud")
        .Animation(nameof(ZUD_AGITATOR.Zud_Wait), (Moves.Idle & Face.Happy).For(2.6f).Then((Moves.Think & Face.Happy).For(1.4f)))
        .Animation(nameof(ZUD_AGITATOR.Zud_Suprise), (Moves.Surprise & Face.Surprised).For(1))
        .Animation(nameof(ZUD_AGITATOR.Zud_Fun_Finish), (Moves.Cheer & Face.Laughing).For(1.6f)));

    /// <summary>Each item's rig, idling and wobbling under its own names.</summary>
    public static Rig ItemOf(ITEM_TYPE type) => Items[(int)type];

    static Rig[] Items => items.Value;
    /// <summary>
    /// ItemOf uses the enum's value as the index here, so the values of ITEM_TYPE must run from 0
    /// without gaps or repeats.
    /// </summary>
    static readonly Remade<Rig[]> items = new(() => [.. Enum.GetValues<ITEM_TYPE>().Select(type => Rig.From(PictureOf(type)).Named($"cars/item-{type.ToString().ToLowerInvariant()}")
        .Animation(Item.IdleAnimation, Squash("item", (0, 1), (0.6, 0.96, Ease.InOutSine), (1.2, 1.02, Ease.InOutSine), (1.8, 1, Ease.InOutSine)) & Rock("face", 3, 1.8f))
        .Animation(Item.WrongAnimation, Rock("item", 14, 0.25f).For(1) & Squash("item", (0, 1), (0.15, 0.85), (0.4, 1.05), (0.7, 0.95), (1, 1))))]);

    /// <summary>
    /// A type without a case of its own gets the rock's picture, so a new item needs a line here.
    /// </summary>
    public static string PictureOf(ITEM_TYPE type) => type switch
    {
        ITEM_TYPE.SAND => "agitator/sand",
        ITEM_TYPE.CUI => "agitator/firewood",
        ITEM_TYPE.LA => "agitator/leaves",
        ITEM_TYPE.WATER => "agitator/water",
        ITEM_TYPE.RAC => "agitator/rubbish",
        ITEM_TYPE.SOAP => "agitator/soap",
        ITEM_TYPE.XIMANG => "agitator/cement",
        _ => "agitator/rock",
    };
}

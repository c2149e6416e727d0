using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The seeking lion, the five forest hiders and the bots who hide among them.</summary>
sealed class LionHideRigs : RigSet
{
    /// <summary>
    /// The lion: it claps its paws over its eyes and lowers its head while everybody hides, peeks out between its paws,
    /// points at whoever is found, jumps at a bot and dances at the end.
    /// </summary>
    public static readonly Rig Lion = Rig.From(Cast.Lion.Name).Named("animals2/lionhide-lion")
        .Animation(MN_LION_ANIM_LION.Lion_Idle, Moves.Idle & Face.Happy)
        .Animation(MN_LION_ANIM_LION.Lion_Fun, (Moves.Cheer.Then(Moves.Hop.Times(2)) & Face.Laughing).Lasting(2.4f),
            Cue(0.1f, "AUDIO_Call-Lion", volume: 0.7f))
        .Animation(MN_LION_ANIM_LION.Lion_CheMat, (Moves.Breathe & RaiseArms((0, 130), (1.2, 130)) & Face.Asleep & TiltHead((0, 10), (0.6, 13), (1.2, 10))).Lasting(1.2f))
        .Animation(MN_LION_ANIM_LION.Lion_CheMat_Down,
            (RaiseArms((0, 0), (0.45, 130), (0.667, 130)) & TiltHead((0, 0), (0.4, 14)) & Face.Asleep).Lasting(0.667f))
        .Animation(MN_LION_ANIM_LION.Lion_CheMat_Up,
            (RaiseArms((0, 130), (0.3, 0)) & TiltHead((0, 10), (0.3, 0)) & Face.Excited).Lasting(0.3f))
        .Animation(MN_LION_ANIM_LION.Lion_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.Laugh.Lasting(0.8f) & Face.Laughing))
        .Animation(MN_LION_ANIM_LION.Lion_Scare_Trung, (Moves.Ouch & Face.Surprised).Then(Moves.ShakeOff.Lasting(0.7f) & Face.Dizzy))
        .Animation(MN_LION_ANIM_LION.Lion_Tap, (Moves.Point & Face.Excited).Lasting(0.8f), Cue(0.05f, "AUDIO_Pop", volume: 0.6f));

    /// <summary>The hiders by the first half of their animation names, with the cast's animal each is drawn from.</summary>
    public static readonly IReadOnlyDictionary<MN_LION_ANIM_NAME_ANIMALS, Rig> Hiders = new Dictionary<MN_LION_ANIM_NAME_ANIMALS, Rig>
    {
        [MN_LION_ANIM_NAME_ANIMALS.Bear] = Hider(Cast.Bear.Name, MN_LION_ANIM_NAME_ANIMALS.Bear),
        [MN_LION_ANIM_NAME_ANIMALS.Ele] = Hider(Cast.Elephant.Name, MN_LION_ANIM_NAME_ANIMALS.Ele),
        [MN_LION_ANIM_NAME_ANIMALS.Monkey] = Hider(Cast.Monkey.Name, MN_LION_ANIM_NAME_ANIMALS.Monkey),
        [MN_LION_ANIM_NAME_ANIMALS.Squirrel] = Hider(Cast.Squirrel.Name, MN_LION_ANIM_NAME_ANIMALS.Squirrel),
        [MN_LION_ANIM_NAME_ANIMALS.WoodPK] = Hider(Cast.Woodpecker.Name, MN_LION_ANIM_NAME_ANIMALS.WoodPK),
    };

    /// <summary>
    /// A hider: it looks about from its place, giggles when it is found (or jumps with fright), and dances out of its icon.
    /// </summary>
    static Rig Hider(string cast, MN_LION_ANIM_NAME_ANIMALS prefix)
    {
        string Name(MN_LION_ANIM_ANIMALS value) => prefix + "_" + value;
        return Rig.From(cast).Named("animals2/lionhide-" + prefix.ToString().ToLowerInvariant())
            .Animation(Name(MN_LION_ANIM_ANIMALS.Idle), (Moves.Idle & Face.Happy).Then(Moves.LookAround))
            .Animation(Name(MN_LION_ANIM_ANIMALS.Fun), (Moves.Cheer.Then(Moves.Hop) & Face.Laughing).Lasting(2f))
            .Animation(Name(MN_LION_ANIM_ANIMALS.Tap), (Moves.Surprise & Face.Surprised).Then(Moves.Wave & Face.Happy),
                Cue(0.05f, "AUDIO_Pop"))
            .Animation(Name(MN_LION_ANIM_ANIMALS.Tap_Fun), (Moves.Surprise & Face.Surprised).Then(Moves.Laugh.Lasting(0.9f) & Face.Laughing),
                Cue(0.05f, "AUDIO_Pop"))
            .Animation(Name(MN_LION_ANIM_ANIMALS.Tap_Scare), (Moves.Scared & Face.Afraid).Then(Moves.Laugh.Lasting(0.8f) & Face.Laughing),
                Cue(0.05f, "AUDIO_Pop"));
    }

    /// <summary>A bot hiding with the others, in a costume by its name: it startles, grumbles, giggles and trots off.</summary>
    public static Rig Bot(MN_LION_ANIM_NAME_BOTS prefix, string costume)
    {
        string Name(MN_LION_ANIM_BOTS value) => prefix + "_" + value;
        return Cast.Bot.Named("animals2/lionhide-" + prefix.ToString().ToLowerInvariant()).Dressed(costume)
            .Animation(Name(MN_LION_ANIM_BOTS.Wait), (Moves.Idle & Face.Happy).Then(Moves.Laugh.Lasting(0.6f) & Face.Laughing))
            .Animation(Name(MN_LION_ANIM_BOTS.Scare), (Moves.Surprise & Face.Surprised).Then(Moves.Tremble.For(0.4f) & Face.Afraid),
                Cue(0.05f, "AUDIO_Bot-Oops"))
            .Animation(Name(MN_LION_ANIM_BOTS.Angry), (Moves.ShakeHead & Face.Disgusted).Lasting(1f), Cue(0.05f, "AUDIO_Bot-Oops"))
            .Animation(Name(MN_LION_ANIM_BOTS.Walk), Moves.Walk & Face.Happy)
            .Animation(Name(MN_LION_ANIM_BOTS.Trung), (Moves.Ouch & Face.Dizzy).Lasting(0.8f))
            .Animation(Name(MN_LION_ANIM_BOTS.Move_Scare), Moves.Run & Face.Afraid);
    }
}

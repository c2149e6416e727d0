namespace Zingo.Animals2;

/// <summary>The seeking lion, the five forest hiders and the bots who hide among them.</summary>
sealed class LionHideRigs : RigSet
{
    /// <summary>
    /// The lion: it claps its paws over its eyes and lowers its head while everybody hides, peeks out between its paws,
    /// points at whoever is found, jumps at a bot and dances at the end.
    /// </summary>
    public static Rig Lion => lion.Value;
    static readonly Remade<Rig> lion = new(() => Rig.From(Cast.Lion.Name).Named("animals2/lionhide-lion")
        .Attach("head", Rig.From("lionhide/paw"), x: EyeLeft, y: PawUnderEye, height: PawHeight, name: "paw_left")
        .Attach("head", Rig.From("lionhide/paw").Flipped(), x: EyeRight, y: PawUnderEye, height: PawHeight, name: "paw_right")
        .Hiding("paw_left", "paw_right")
        .Animation(MN_LION_ANIM_LION.Lion_Idle, Moves.Idle & Face.Happy)
        .Animation(MN_LION_ANIM_LION.Lion_Fun, (Moves.Cheer.Then(Moves.Hop.Times(2)) & Face.Laughing).Lasting(2.4f),
            Cue(0.1f, "AUDIO_Call-Lion", volume: 0.7f))
        .Animation(MN_LION_ANIM_LION.Lion_CheMat, (Moves.Breathe & PawsOverEyes((0, 0), (1.2, 0)) & Face.Asleep
            & TiltHead((0, 10), (0.6, 13), (1.2, 10))).Lasting(1.2f))
        // The paws are over the eyes at once and stay there, the head bowed and nodding as it counts, for as long as
        // everybody runs to hide; they come away only in the last moment, with a grin.
        .Animation(MN_LION_ANIM_LION.Lion_CheMat_Down,
            (PawsOverEyes((0, -PawRise), (0.14, 0, Ease.OutQuad), (0.667, 0))
                & TiltHead((0, 0), (0.14, 14), (0.35, 9), (0.5, 14), (0.667, 10)) & Face.Asleep).Lasting(0.667f))
        .Animation(MN_LION_ANIM_LION.Lion_CheMat_Up,
            (PawsOverEyes((0, 0), (0.2, 0), (0.3, -PawRise, Ease.InQuad)) & Fade("paw_left", (0.22, 1), (0.3, 0))
                & Fade("paw_right", (0.22, 1), (0.3, 0)) & TiltHead((0, 10), (0.2, 12), (0.3, 0))
                & Face.Asleep.Lasting(0.2f).Then(Face.Excited)).Lasting(0.3f))
        .Animation(MN_LION_ANIM_LION.Lion_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.Laugh.Lasting(0.8f) & Face.Laughing))
        .Animation(MN_LION_ANIM_LION.Lion_Scare_Trung, (Moves.Ouch & Face.Surprised).Then(Moves.ShakeOff.Lasting(0.7f) & Face.Dizzy))
        .Animation(MN_LION_ANIM_LION.Lion_Tap, (Moves.Point & Face.Excited).Lasting(0.8f), Cue(0.05f, "AUDIO_Pop", volume: 0.6f)));

    /// <summary>Where the paws cover the eyes, on the head, how big they are, and how far below they rise from.</summary>
    const float EyeLeft = -60, EyeRight = 22, PawUnderEye = 30, PawHeight = 118, PawRise = 170;

    /// <summary>
    /// Both front paws up over the eyes, each risen by its offset: the legs they lift from leave the ground, and the body
    /// sits back a little.
    /// </summary>
    static Motion PawsOverEyes(params MotionKey[] rise) =>
        Reveal("paw_left") & Reveal("paw_right") & MoveY("paw_left", rise) & MoveY("paw_right", rise)
        & Hide("leg_front_near").Held() & Hide("leg_front_far").Held() & Tip((0, -8), (1, -8));

    /// <summary>The hiders by the first half of their animation names, with the cast's animal each is drawn from.</summary>
    public static IReadOnlyDictionary<MN_LION_ANIM_NAME_ANIMALS, Rig> Hiders => hiders.Value;
    static readonly Remade<IReadOnlyDictionary<MN_LION_ANIM_NAME_ANIMALS, Rig>> hiders = new(() => new Dictionary<MN_LION_ANIM_NAME_ANIMALS, Rig>
    {
        [MN_LION_ANIM_NAME_ANIMALS.Bear] = Hider(Cast.Bear.Name, MN_LION_ANIM_NAME_ANIMALS.Bear),
        [MN_LION_ANIM_NAME_ANIMALS.Ele] = Hider(Cast.Elephant.Name, MN_LION_ANIM_NAME_ANIMALS.Ele),
        [MN_LION_ANIM_NAME_ANIMALS.Monkey] = Hider(Cast.Monkey.Name, MN_LION_ANIM_NAME_ANIMALS.Monkey),
        [MN_LION_ANIM_NAME_ANIMALS.Squirrel] = Hider(Cast.Squirrel.Name, MN_LION_ANIM_NAME_ANIMALS.Squirrel),
        [MN_LION_ANIM_NAME_ANIMALS.WoodPK] = Hider(Cast.Woodpecker.Name, MN_LION_ANIM_NAME_ANIMALS.WoodPK),
    });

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

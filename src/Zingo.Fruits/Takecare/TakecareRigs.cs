using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>The woodpecker of the bird round, the gardener, and the fruits' faces of the tree-care rounds with their six moods.</summary>
sealed class TakecareRigs : RigSet
{
    /// <summary>Flapping in, flinching when chased, landing with a bounce, and pecking at the bark with a nod.</summary>
    public static Rig Woodpecker => woodpecker.Value;
    static readonly Remade<Rig> woodpecker = new(() => Cast.Woodpecker.Named("fruits/woodpecker")
        .Animation(Bird.ANIM_BIRD.PombyFruits_TakeCare_Chim_Bay, Moves.Fly)
        .Animation(Bird.ANIM_BIRD.PombyFruits_TakeCare_Chim_BiDuoi, Moves.Scared.Lasting(1) & Face.Afraid.For(1))
        .Animation(Bird.ANIM_BIRD.PombyFruits_TakeCare_Chim_DapXuong, Moves.DropIn)
        .Animation(Bird.ANIM_BIRD.PombyFruits_TakeCare_Chim_GoGo, Moves.Peck.Times(2) & Face.Happy, Cue(0.1f, "AUDIO_Knock")));

    /// <summary>
    /// The bot who tends the tree: it stands by it, now and then looking round it and nodding that all is well, and claps and
    /// cheers as the cast does. Between its looks it stands still, so that a long round draws it no more than it moves.
    /// </summary>
    public static Rig Gardener => gardener.Value;
    static readonly Remade<Rig> gardener = new(() => Cast.Bot.Named("fruits/gardener")
        .Animation(ManagerTakecare.GardenerIdle, Pause(4).Then(Moves.LookAround).Then(Pause(3.5f)).Then(Moves.Nod).Looping()));

    /// <summary>
    /// The celebration balloon, its rubber the colour each balloon is given, with a skin for every fruit that rides on one
    /// ("Balloon_Apple" shows an apple on it); the cherries and the grape fly balloons of their own shape instead.
    /// </summary>
    public static Rig Balloon => balloon.Value;
    static readonly Remade<Rig> balloon = new(() => FruitsOnBalloons.Aggregate(Rig.From("takecare/balloon").Named("fruits/balloon"),
        (rig, fruit) => rig.Skin(EffectBBCtr.SkinOf(fruit), dressed => dressed.Attach(Whole, Rig.From(TakecareScene.FruitPicture(fruit)), 0, 165, 120, "fruit"))));

    static IEnumerable<Fruit_Name> FruitsOnBalloons => Enum.GetValues<Fruit_Name>().Where(fruit => !EffectBBCtr.HasOwnShape(fruit));

    public static IReadOnlyList<Rig> Faces => faces.Value;
    static readonly Remade<IReadOnlyList<Rig>> faces = new(() => FruitFigures.Each(Moods));

    /// <summary>
    /// Hot: it droops and pants; cold: it shivers; bugs: it squirms in disgust; birds: it flinches at each peck; sick: it sways,
    /// dizzy; fun: it dances with joy.
    /// </summary>
    static Rig Moods(Fruit_Name fruit)
    {
        var face = Cast.Fruits[(int)fruit].Named($"fruits/{fruit.ToString().ToLowerInvariant()}-face");
        string Name(ManagerTakecare.AnimFruits mood) => $"PombyFruits_{fruit}_Takecare_{mood}";
        return face
            .Animation(Name(ManagerTakecare.AnimFruits.Hot), (Moves.Sad & Squash(Whole, (0, 1), (0.8, 0.93), (1.6, 1))).Lasting(1.6f).Looping(),
                Cue(0.2f, "AUDIO_Sigh-Fruit"))
            .Animation(Name(ManagerTakecare.AnimFruits.Cold), (Moves.Tremble & Face.Afraid).Lasting(1.4f).Looping(), Cue(0.1f, "AUDIO_Brr-Fruit"))
            .Animation(Name(ManagerTakecare.AnimFruits.Bug), (Moves.ShakeOff & Face.Disgusted).Lasting(1.6f).Looping())
            .Animation(Name(ManagerTakecare.AnimFruits.Bird), (Moves.Surprise & Face.Surprised).Lasting(1.5f).Looping())
            .Animation(Name(ManagerTakecare.AnimFruits.Benh), (Moves.Dizzy & Face.Dizzy).Lasting(2).Looping(), Cue(0.3f, "AUDIO_Sigh-Fruit"))
            .Animation(Name(ManagerTakecare.AnimFruits.Fun), (Moves.Dance & Face.Laughing).Lasting(2).Looping(), Cue(0.1f, "AUDIO_Boing-Fruit"));
    }
}

namespace Zingo.Mechanics.Films;

/// <summary>
/// The two friends who sit on the rug before a wall of TVs: sat down, they watch, breathing and glancing along the wall, and
/// now and then laugh, still sitting.
/// </summary>
public sealed class TvViewerRigs : RigSet
{
    public const string Watch = "Watch", Laugh = "Laugh";

    public static Rig Horse => horse.Value;
    static readonly Remade<Rig> horse = new(() => Sitting(Cast.Horse, "mechanics/tv-horse"));

    public static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Sitting(Cast.Bot, "mechanics/tv-bot"));

    static Motion Sat => Moves.Sit.Held().Lasting(0.01f);

    static Rig Sitting(Rig figure, string name) => Rig.From(figure.Name).Named(name)
        .Animation(Watch, Sat & (Moves.Breathe & Face.Happy).For(3.2f))
        .Animation(Laugh, Sat & Moves.Laugh & Face.Laughing);
}

using static Zingo.Engine.Motion;

namespace Zingo.Cars;

/// <summary>
/// The drivers as they wait beside the three vehicles: each carries every reaction name of the choice scenes (its own,
/// the group's "Choose_All_*", and for Yorv in the jeep Pirro's), a cheer for "Right", a disappointed shake of the head
/// for "Wrong", a sulk for the wrong loop and a patient wait for "Idle".
/// </summary>
public sealed class ChooseRigs : RigSet
{
    public static Rig Quaf => quaf.Value;
    static readonly Remade<Rig> quaf = new(() => Driver(Cast.Quaf, "quaf"));
    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Driver(Cast.Pirro, "pirro"));
    public static Rig Wendra => wendra.Value;
    static readonly Remade<Rig> wendra = new(() => Driver(Cast.Wendra, "wendra"));
    public static Rig Zud => zud.Value;
    static readonly Remade<Rig> zud = new(() => Driver(Cast.Zud, "zud"));
    public static Rig Yorv => yorv.Value;
    static readonly Remade<Rig> yorv = new(() => Driver(Cast.Yorv, "yorv"));

    public static Rig Of(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => Quaf,
        CHARACTER_ENUM.PIRRO => Pirro,
        CHARACTER_ENUM.WENDRA => Wendra,
        CHARACTER_ENUM.ZUD => Zud,
        _ => Yorv,
    };

    static Rig Driver(Rig cast, string name)
    {
        var word = char.ToUpperInvariant(name[0]) + name[1..];
        var rig = Rig.From(cast.Name).Named($"cars/choose-{name}");
        foreach (var reaction in CharacterChooseCar.NamesOf(Enum.Parse<CHARACTER_ENUM>(name.ToUpperInvariant())))
        {
            rig = reaction switch
            {
                _ when reaction.EndsWith("_Right", StringComparison.Ordinal) =>
                    rig.Animation(reaction, (Moves.Cheer & Face.Excited).Then(Moves.Hop & Face.Laughing), Cue(0.1f, $"AUDIO_{word}-Yay")),
                _ when reaction.EndsWith("_Wrong", StringComparison.Ordinal) =>
                    rig.Animation(reaction, (Moves.ShakeHead & Face.Sad).Then(Moves.Sad.For(0.8f)), Cue(0.1f, $"AUDIO_{word}-Sad")),
                _ when reaction.Contains("_Wrong_", StringComparison.OrdinalIgnoreCase) =>
                    rig.Animation(reaction, (Moves.Sad & Face.Sad).For(2.4f)),
                _ => rig.Animation(reaction, Moves.Idle.For(2.4f)),
            };
        }
        return rig;
    }
}

using static Zingo.Engine.Motion;

namespace Zingo.Cars;

/// <summary>
/// The steamroller's game: the intro, in which a naughty bot stamps three times on the cliff top and at each stamp a
/// boulder breaks loose and tumbles down onto the new road in a cloud of dust; and the bot that stamps.
/// </summary>
public sealed class SteamrollerRigs : RigSet
{
    public const string IntroAnimation = "Rockfall", StampAnimation = "Stamp", RumbleSound = "Rocks-Rumble";

    /// <summary>When the three stamps land, each shaking the ground: the first at 1.9 s, then every 0.4 s.</summary>
    public static readonly float[] Stamps = [1.9f, 2.3f, 2.7f];

    public const float IntroSeconds = 3.8f, FallSeconds = 0.7f;

    /// <summary>Where each boulder comes to rest, in the intro's drawing units from its middle on the road.</summary>
    public static readonly float[] RestX = [-260, -20, 230];

    /// <summary>How far up the cliff, and how far to the side, each boulder starts.</summary>
    static readonly (float X, float Y)[] Start = [(170, 470), (40, 530), (-160, 480)];

    public static Rig Rockfall => rockfall.Value;
    static readonly Remade<Rig> rockfall = new(() => Rig.From("steamroller/rockfall").Named("cars/steamroller-rockfall")
        .Animation(IntroAnimation, Together(Enumerable.Range(0, 3).Select(Fall)) & Pause(IntroSeconds)));

    /// <summary>Laughs, then three stamps that land on <see cref="Stamps"/>, then jeers down at the road.</summary>
    public static Rig StampingBot => stampingBot.Value;
    static readonly Remade<Rig> stampingBot = new(() => Rig.From(Cast.Bot.Name).Named("cars/steamroller-stamping-bot")
        .Animation(StampAnimation, (Moves.Laugh & Face.Laughing).Lasting(Stamps[0] - 0.4f)
            .Then((Moves.Hop & Face.Excited).Lasting(0.4f).Times(3), (Moves.Laugh & Face.Laughing).Lasting(IntroSeconds - Stamps[^1]))));

    public const string FrightAnimation = "Fright", WaitAnimation = "Wait", CheerAnimation = "Cheer";

    /// <summary>The friends at the village: frightened by the rockfall, then beckoning the steamroller on, then cheering it.</summary>
    public static Rig Yorv => yorv.Value;
    static readonly Remade<Rig> yorv = new(() => Friend(Cast.Yorv, "yorv"));
    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Friend(Cast.Pirro, "pirro"));
    public static Rig Zud => zud.Value;
    static readonly Remade<Rig> zud = new(() => Friend(Cast.Zud, "zud"));

    static Rig Friend(Rig cast, string name) => Rig.From(cast.Name).Named($"cars/steamroller-{name}")
        .Animation(FrightAnimation, (Moves.Idle & Face.Happy).Lasting(Stamps[0] - 0.1f).Then((Moves.Surprise & Face.Surprised).Lasting(0.5f),
            (Moves.Tremble & Face.Afraid).Lasting(IntroSeconds - Stamps[0] - 0.4f)))
        .Animation(WaitAnimation, (Moves.Beckon & Face.Happy).For(2.2f).Then((Moves.Wave & Face.Happy).For(1.6f)))
        .Animation(CheerAnimation, (Moves.Cheer & Face.Laughing).For(1.4f).Then((Moves.Hop & Face.Excited).For(0.8f)));

    static Motion Fall(int i)
    {
        var (at, rock, dust) = ((double)Stamps[i], $"rock_{i + 1}", $"dust_{i + 1}");
        var landed = at + FallSeconds;
        return MoveY(rock, (0, Start[i].Y), (at, Start[i].Y), (landed, 0, Ease.OutBounce))
            & MoveX(rock, (0, Start[i].X), (at, Start[i].X), (landed, 0, Ease.OutQuad))
            & Turn(rock, (0, 0), (at, 0), (landed, Start[i].X > 0 ? 300 : -300, Ease.OutQuad))
            & Fade(rock, (0, 0), (at - 0.05, 0), (at, 1))
            & Fade(dust, (0, 0), (landed - 0.35, 0), (landed - 0.25, 0.9), (landed + 0.6, 0))
            & Scale(dust, (0, 0.4), (landed - 0.35, 0.4), (landed + 0.6, 1.3, Ease.OutQuad))
            & Cue((float)at, "AUDIO_" + RumbleSound);
    }
}

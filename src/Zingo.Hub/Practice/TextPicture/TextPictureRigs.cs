/*
 * Builds two rigs from one shared bot, red-shelled and in diving gear: the diver, tilted for
 * swimming, and the parade, a film with a shark, a big gold coin, the bot and a trail of small
 * coins. Both parade animations share these actors, so each first hides those that belong to the
 * other. Their names come from the effect that plays them, which keeps the two in step.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Hub.Practice;

/// <summary>The diver whom the shark chases, and the same diver in triumph.</summary>
public sealed class TextPictureRigs : RigSet
{
    const string Folder = PracticeRigs.Folder;
    const int Coins = 6;

    static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Rig.From("cast/bot").WithoutShadow().Tint("shell", Palette.Red)
        .Dressed("back_airtank", "hat_diver"));

    public static Rig Diver => diver.Value;
    static readonly Remade<Rig> diver = new(() => Bot.Named($"{Folder}/diver").Centered().Turned(-60)
        .Animation(PracticeRigs.Swimming, (Moves.Run & Face.Surprised).For(1.6f), Cue(0.1f, "AUDIO_Underwater-Bubbles")));

    public static Rig Parade => parade.Value;
    /// <summary>
    /// The trail runs leftwards in three rows: coin 0 stands at (-230, -70), coin 4 at (-398, 10)
    /// and coin 5 at (-440, 90). The bobbing lags by 0.2 a coin, so it passes along the trail as a
    /// wave.
    /// </summary>
    static readonly Remade<Rig> parade = new(() => Enumerable.Range(0, Coins)
        .Aggregate(Rig.Film($"{Folder}/parade"), (rig, i) =>
            rig.Actor($"coin_{i}", $"{Folder}/coin", x: -230 - i * 42, y: i % 3 * 80 - 70))
        .Actor("shark", Rig.From("cast/shark").Centered().Flipped(), x: -50, y: 10, height: 430)
        .Actor("gold", Rig.From($"{Folder}/coin"), y: -30, height: 300)
        .Actor("bot", Bot, x: 20, y: 100, height: 340)
        .Animation(EffectBotSharkCongratulate.WithCoins,
            Hide("shark"), Spin("gold", 0.8f, turns: -1), (Moves.Run & Face.Laughing).On("bot"),
            Together(Enumerable.Range(0, Coins).Select(i => Bob($"coin_{i}", 30, 0.8f, lag: i * 0.2f))))
        .Animation(EffectBotSharkCongratulate.WithShark,
            Hide("gold"), Together(Enumerable.Range(0, Coins).Select(i => Hide($"coin_{i}"))),
            (Moves.Swim & Face.Laughing).On("shark"), Moves.Cheer.On("bot")));
}

using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>The hats of the dog's five outfits, in the order of their animations.</summary>
    public static readonly IReadOnlyList<string> DogOutfits = ["hat_party", "hat_cowboy", "hat_pirate", "hat_crown", "hat_aviator"];

    /// <summary>A wag of the tail, quick and happy.</summary>
    static Motion DogWag(float seconds) => Rock("tail", 22, 0.3f).For(seconds);

    /// <summary>Little z's rise from the sleeping dog's head and fade, twice.</summary>
    static Motion DogSnooze => Reveal("zzz") & (Fade("zzz", (0, 0), (0.4, 1), (1.5, 1), (2, 0))
        & MoveY("zzz", (0, 0), (2, 45)) & Scale("zzz", (0, 0.6), (2, 1.1))).Times(2);

    /// <summary>One bark: head up, mouth wide, a little jump of the front.</summary>
    static Motion DogWoof => (Moves.Call & Face.Excited & Turn("head", (0, 0), (0.1, 10), (0.3, 0))).Lasting(0.5f);

    /// <summary>Shows off an outfit: a hop, a turn of the head and a proud wiggle, under the hat of the outfit.</summary>
    static Motion DogShow(string hat, Motion trick) => Reveal(hat) & (Fade(hat, (0, 0), (0.25, 1))
        & (Moves.Hop & Face.Excited).Then(trick, Moves.Wiggle & Face.Laughing & DogWag(1)));

    /// <summary>
    /// The dog: it barks, sleeps, plays with a ball, a teddy, a bone and a paper that it tears, has a shower, and shows off
    /// five outfits under their hats. The toys, the shower and the hats are the pack's, dressed on its body.
    /// </summary>
    public static AnimalRig Dog => dog.Value;
    static readonly Remade<AnimalRig> dog = new(() => new AnimalRig(Rig.From(Cast.Dog.Name))
        .Role("Idle", Moves.Idle & Rock("tail", 12, 0.8f))
        .Role("Walk", Moves.Walk & Rock("tail", 14, 0.4f))
        .Role("Wait", (Moves.LookAround & DogWag(2.6f)).Then(Moves.Yawn), Cue(2.7f, "AUDIO_Dog-Whine"))
        .Role("Jump", Moves.Leap(0.2f, 0.6f) & Face.Excited & Turn("tail", (0.1, 30), (0.4, -20), (0.6, 0)),
            Cue(0.02f, "AUDIO_Jump-short"))
        .Role("Sleep", Moves.FallAsleep.Then(Moves.Sleep.For(5) & DogSnooze), Cue(1.4f, "AUDIO_Snore"), Cue(3.8f, "AUDIO_Snore"))
        .Role("Sleep_Tap", Moves.Wake.Then(Moves.ShakeOff & DogWag(0.6f)), Cue(0.4f, "AUDIO_Dog-Whine"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & DogWag(2.2f) & Face.Happy.After(1.2f),
            Cue(0.3f, "AUDIO_Chew"), Cue(1.2f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Dog-Whine"))
        .Role("GauGau", DogWoof.Times(2).Then(Face.Excited.Lasting(0.3f)), Cue(0.05f, "AUDIO_Dog-Bark"), Cue(0.55f, "AUDIO_Dog-Bark"))
        .Role("Tap_1", (Moves.Hop.Times(2) & Face.Laughing & DogWag(0.8f)).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Dog-Pant"))
        .Role("Tap_2", (Moves.Bow & DogWag(1.2f)).Then(DogWoof & Face.Laughing), Cue(1.0f, "AUDIO_Call-Dog"))
        .Role("Play_Ball", Reveal("ball") & (Crouch((0.25, 0.2), (0.6, 0.2), (0.7, 0)) & Face.Excited).Then(
                (Moves.Hop & Turn("leg_front_near", (0.1, -60), (0.3, 0))).Times(3) & Face.Laughing & DogWag(1.2f))
            & MoveY("ball", (0.7, 0), (0.9, 110, Ease.OutQuad), (1.1, 0, Ease.InQuad), (1.3, 90, Ease.OutQuad), (1.5, 0, Ease.InQuad),
                (1.7, 60, Ease.OutQuad), (1.9, 0, Ease.InQuad))
            & MoveX("ball", (0.7, 0), (1.1, -50), (1.5, 10), (1.9, 0)) & Turn("ball", (0.7, 0), (1.9, 540)),
            Cue(1.1f, "AUDIO_Bounce"), Cue(1.5f, "AUDIO_Bounce"), Cue(1.9f, "AUDIO_Bounce"), Cue(0.3f, "AUDIO_Dog-Pant"))
        .Role("Play_Bear", Reveal("bear") & (Moves.Sit.Held().Lasting(0.4f).Then(
                (Tip((0, 0), (0.4, -10), (0.8, 0), (1.2, -10), (1.6, 0)) & Face.Happy & DogWag(1.6f)), Moves.Sit.Undone().Lasting(0.3f))
            & MoveX("bear", (0.4, 0), (0.6, 60), (2.0, 60), (2.3, 0)) & Turn("bear", (0.6, 0), (1.0, -12), (1.4, 8), (1.8, -12), (2.2, 0))),
            Cue(0.5f, "AUDIO_Toy-Squeak"), Cue(1.4f, "AUDIO_Dog-Pant"))
        .Role("Play_BoneToy", Reveal("bone") & (Moves.LowerHead.AndBack(Moves.ShakeHead.Times(2)) & DogWag(2.2f) & Face.Laughing),
            Cue(0.5f, "AUDIO_Toy-Squeak"), Cue(1.1f, "AUDIO_Toy-Squeak"), Cue(1.7f, "AUDIO_Toy-Squeak"))
        .Role("Play_Paper", Reveal("paper") & Reveal("paper_bits")
            & Fade("paper_bits", (0, 0), (0.8, 0), (1.0, 1), (2.4, 1), (2.8, 0))
            & Fade("paper", (0, 1), (1.6, 1), (1.8, 0))
            & MoveY("paper_bits", (0.8, 40), (1.2, 0)) & Scale("paper_bits", (0.8, 0.6), (1.4, 1.1))
            & (Moves.LowerHead.AndBack(Moves.ShakeHead.Times(3)) & Face.Laughing).Then(Moves.Wiggle & DogWag(0.8f)),
            Cue(0.6f, "AUDIO_Paper-Tear"), Cue(1.2f, "AUDIO_Paper-Tear"), Cue(1.8f, "AUDIO_Paper-sound"))
        .Role("Play_Shower", Reveal("shower") & Reveal("drops") & Reveal("bubbles")
            & MoveY("drops", (0, 0), (0.5, -60)).Times(5) & Fade("drops", (0, 1), (2.3, 1), (2.5, 0))
            & Scale("bubbles", (0, 0.2), (0.8, 1), (2.2, 1.15), (2.6, 0))
            & (Moves.Sit.Held().Lasting(0.2f).Then((Face.Asleep & Tip((0, 0), (0.5, 6), (1, -6), (1.5, 6), (2, 0))).Lasting(2.2f),
                Moves.Sit.Undone().Lasting(0.3f), Moves.ShakeOff & Face.Laughing)),
            Cue(0.05f, "AUDIO_Shower-Rain"), Cue(0.8f, "AUDIO_Bubble-pop"), Cue(2.9f, "AUDIO_Dog-Bark"))
        .Role("Clothes_Skin_1", DogShow(DogOutfits[0], Moves.TurnAround), Cue(0.05f, "AUDIO_Outfit-Sparkle"), Cue(1.0f, "AUDIO_Call-Dog"))
        .Role("Clothes_Skin_2", DogShow(DogOutfits[1], Moves.RearUp), Cue(0.05f, "AUDIO_Outfit-Sparkle"), Cue(0.9f, "AUDIO_Dog-Bark"))
        .Role("Clothes_Skin_3", DogShow(DogOutfits[2], Moves.Bow), Cue(0.05f, "AUDIO_Outfit-Sparkle"), Cue(1.0f, "AUDIO_Dog-Pant"))
        .Role("Clothes_Skin_4", DogShow(DogOutfits[3], Moves.Nod), Cue(0.05f, "AUDIO_Outfit-Sparkle"))
        .Role("Clothes_Skin_5", DogShow(DogOutfits[4], Moves.Jump), Cue(0.05f, "AUDIO_Outfit-Sparkle"), Cue(0.8f, "AUDIO_Dog-Bark")));
}

/*
 * Each rig starts from a base rig and gets a name and the animations that the practice code plays
 * by enum name or shared constant. A property hands out the value of its Remade holder. The two
 * chest motions mirror each other in how they swap the lid and the contents.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Hub.Practice;

/// <summary>The diver, the chest and the pirate fish of the gates.</summary>
public sealed class SoundPictureRigs : RigSet
{
    const string Folder = PracticeRigs.Folder;

    /// <summary>Its origin is in its tummy, where the item that it is given goes.</summary>
    public static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Rig.From("cast/bot").Named($"{Folder}/asking-diver").Dressed("back_airtank", "hat_diver")
        .Shifted(0, -120)
        .Animation(CSoundPictureBot.BOT_ANIM.Greating, Moves.Cheer)
        .Animation(CSoundPictureBot.BOT_ANIM.Voice, Moves.Talk.For(1))
        .Animation(CSoundPictureBot.BOT_ANIM.Wait, Moves.Idle));

    public static Rig Chest => chest.Value;
    /// <summary>
    /// The unlocking sound at 0.3 falls within the rocking, before the lid goes at 0.45.
    /// </summary>
    static readonly Remade<Rig> chest = new(() => Rig.From("shell/island/chest").Named($"{Folder}/chest")
        .Animation(CHEST_ANIM.KhoBau_Close, Closing)
        .Animation(CHEST_ANIM.KhoBau_Open, Opening, Cue(0.3f, "AUDIO_Chest-Unlock")));

    public static Rig PirateFish => pirateFish.Value;
    static readonly Remade<Rig> pirateFish = new(() => Rig.From("cast/clownfish").Named($"{Folder}/pirate-fish").Dressed("hat_pirate")
        .Centered()
        .Animation(PracticeRigs.Swimming, Moves.Swim & Face.Laughing));

    /// <summary>
    /// The contents shrink to 0.6 by 0.2 and are gone at 0.21, just as the lid appears, so the swap
    /// is hardly seen.
    /// </summary>
    static Motion Closing => ScaleY("inside", (0, 1), (0.2, 0.6), (0.21, 0)) & Size("lid", (0, 0), (0.19, 0), (0.2, 1))
        & Squash("body", (0, 1), (0.2, 1), (0.3, 0.85), (0.5, 1));

    /// <summary>
    /// The body rocks for 0.4 seconds, then lid and contents swap around 0.45; the contents start
    /// at 0.6 and spring past full height before settling at 0.7.
    /// </summary>
    static Motion Opening => Turn("body", 0, 6, -6, 5, 0).Lasting(0.4f)
        & Squash("body", (0, 1), (0.4, 0.85), (0.6, 1.12), (0.8, 1))
        & Size("lid", (0, 1), (0.45, 1), (0.46, 0))
        & ScaleY("inside", (0, 0), (0.44, 0), (0.45, 0.6), (0.7, 1, Ease.OutBack));
}

/*
 * Plays a police game driver's animations and matches sounds to them. Balcony asks for fright or
 * relief through the SetAnim methods, which go through Show, where p_animStatus drops repeated
 * requests. From there the figure's own events carry on: ChainOnComplete picks the follow-up
 * animation, while VoiceOnStart and VoiceOnComplete choose a sound from the driver and the
 * animation now playing. The handlers are attached in ExtendFuntionStart, and without a figure
 * none of them runs.
 */
using PIRRO = Zingo.Cars.AnimCollection.PIRRO;
using QUAF = Zingo.Cars.AnimCollection.QUAF;
using ZUD_POLICE = Zingo.Cars.AnimCollection.ZUD_POLICE;

namespace Zingo.Cars;

/// <summary>
/// A driver on a balcony of the police game: it waits and waves, starts when the searchlight finds it and shivers while
/// it stays, sighs with relief when it goes, and cheers at the end. Its voices follow what it plays.
/// </summary>
/// <remarks>
/// Its handlers read the figure's current animation afresh at each test: a completed light goes on to the shivering
/// loop, a completed relief to the wait. Pirro's cheer is heard on one completion in three.
/// </remarks>
public sealed class CharacterPolice : Character
{
    public const string QuafScream = "Scream-S", PirroSad = "Sad-Pi", PirroHappy = "Happy-Pi", ZudScare = "Scare-C";

    /// <summary>Each driver's sounds; the first two are its waiting voices.</summary>
    public static IReadOnlyList<string> SoundsOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => ["Quaf-Hello", "Quaf-Laugh", QuafScream],
        CHARACTER_ENUM.PIRRO => ["Pirro-Hello", "Pirro-Laugh", PirroSad, PirroHappy],
        _ => ["Zud-Hello", "Zud-Laugh", ZudScare],
    };

    /// <summary>
    /// Positions in the holder's p_sounds, not names, so the holder must keep the order of
    /// SoundsOf, with hello at 0 and laugh at 1; a sound put in front would be picked as a waiting
    /// voice.
    /// </summary>
    static readonly int[] WaitingVoices = [0, 1];

    /// <summary>The police game's three drivers' rigs.</summary>
    public static Rig RigOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => DriverRigs.Quaf,
        CHARACTER_ENUM.PIRRO => DriverRigs.Pirro,
        _ => DriverRigs.ZudPolice,
    };

    /// <summary>Wait, light, relief and cheer of a driver, in that order; none for a driver the game does not know.</summary>
    static (string Idle, string Scare, string NoMoreScare, string Fun)? NamesOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => (nameof(QUAF.Quaf_Police_Wait), nameof(QUAF.Quaf_Police_Light), nameof(QUAF.Quaf_Police_AfterLight_Wait), nameof(QUAF.Quaf_Police_Fun)),
        CHARACTER_ENUM.PIRRO => (nameof(PIRRO.Pi_Wait), nameof(PIRRO.Pi_Light), nameof(PIRRO.Pi_AfterLight_Wait), nameof(PIRRO.Pi_Fun)),
        CHARACTER_ENUM.ZUD => (nameof(ZUD_POLICE.Zud_Wait), nameof(ZUD_POLICE.Zud_Light), nameof(ZUD_POLICE.Zud_AfterLight_Wait), nameof(ZUD_POLICE.Zud_Fun)),
        _ => null,
    };

    /// <summary>
    /// The last state asked for, not the animation on screen: it turns IDLE as soon as relief
    /// begins, before the waiting animation follows.
    /// </summary>
    public ANIM_STATUS p_animStatus = ANIM_STATUS.NONE;
    public AudioHolder? p_soundsHolder;
    public int loopCount;

    bool blacklisted;

    string? Current => p_skeAnim?.Animation;

    protected override void ExtendFuntionStart()
    {
        if (p_skeAnim is null)
            return;
        // Handlers of an ordinary event run in the order they were added, so the chain moves the
        // figure on before VoiceOnComplete looks at Current. Swapping the two would make the voice
        // judge the animation that has just ended.
        p_skeAnim.Completed += ChainOnComplete;
        p_skeAnim.Started += VoiceOnStart;
        p_skeAnim.Completed += VoiceOnComplete;
    }

    public void SetAnimIdle() => Show(ANIM_STATUS.IDLE, ANIM_STATUS.IDLE, names => names.Idle, loop: true);

    public void SetAnimScare() => Show(ANIM_STATUS.SCARE, ANIM_STATUS.SCARE, names => names.Scare, loop: false);

    /// <summary>
    /// Shares the IDLE status with SetAnimIdle, so whichever comes first blocks the other until a
    /// fright. The wait is then reached through ChainOnComplete, once the relief has played out.
    /// </summary>
    public void SetAnimNoMoreScare() => Show(ANIM_STATUS.IDLE, ANIM_STATUS.IDLE, names => names.NoMoreScare, loop: false);

    /// <summary>
    /// Neither checks nor sets p_animStatus, so each call asks for the cheer again, and a later
    /// fright or relief is still judged by the status from before the cheer.
    /// </summary>
    public void SetAnimFun()
    {
        if (NamesOf(p_charName) is { } names)
            ChangeAnim(names.Fun, true);
    }

    public void SetAnimChooseCorrect()
    {
    }

    /// <summary>
    /// Balcony.OnUpdate repeats its request on every frame while the light is near or far, and
    /// without the status test the animation would be asked for afresh each time. Near, near, far
    /// gives one fright, one ignored call, then one relief. For a driver without names the status
    /// still changes, though nothing is played.
    /// </summary>
    void Show(ANIM_STATUS ignoredWhen, ANIM_STATUS after, Func<(string Idle, string Scare, string NoMoreScare, string Fun), string> pick, bool loop)
    {
        if (p_animStatus == ignoredWhen)
            return;
        if (NamesOf(p_charName) is { } names)
            ChangeAnim(pick(names), loop);
        p_animStatus = after;
    }

    void ChainOnComplete(RigPlay play)
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.QUAF:
                // These are separate tests, not else-branches, and their order follows the
                // animations. If ChangeAnim switches the figure at once, a finished Light becomes
                // AfterLight here, matches the next test and reaches the loop within the same
                // completion.
                if (Current == nameof(QUAF.Quaf_Police_Light))
                    ChangeAnim(nameof(QUAF.Quaf_Police_AfterLight), false);
                if (Current == nameof(QUAF.Quaf_Police_AfterLight))
                    ChangeAnim(nameof(QUAF.Quaf_Police_AfterLight_Loop), true);
                if (Current == nameof(QUAF.Quaf_Police_AfterLight_Wait))
                    ChangeAnim(nameof(QUAF.Quaf_Police_Wait), true);
                break;
            case CHARACTER_ENUM.ZUD:
                if (Current == nameof(ZUD_POLICE.Zud_Light))
                {
                    // Zud has no case in VoiceOnStart, so his first sound of a fright comes from
                    // here, picked from all that the holder offers; the loop's completions then
                    // add ZudScare.
                    p_soundsHolder?.PlayRandomSounds();
                    ChangeAnim(nameof(ZUD_POLICE.Zud_AfterLight), false);
                }
                if (Current == nameof(ZUD_POLICE.Zud_AfterLight))
                    ChangeAnim(nameof(ZUD_POLICE.Zud_AfterLight_Loop), true);
                if (Current == nameof(ZUD_POLICE.Zud_AfterLight_Wait))
                    ChangeAnim(nameof(ZUD_POLICE.Zud_Wait), true);
                break;
            case CHARACTER_ENUM.PIRRO:
                // Pirro's AfterLight is itself played as a loop, so he needs no further step to a
                // separate loop animation.
                if (Current == nameof(PIRRO.Pi_Light))
                    ChangeAnim(nameof(PIRRO.Pi_AfterLight), true);
                if (Current == nameof(PIRRO.Pi_AfterLight_Wait))
                    ChangeAnim(nameof(PIRRO.Pi_Wait), true);
                break;
        }
    }

    void VoiceOnStart(RigPlay play)
    {
        if (p_soundsHolder is not { } holder)
            return;
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Quaf_Police_Wait)) or (CHARACTER_ENUM.PIRRO, nameof(PIRRO.Pi_Wait)):
                // Forced when the animation starts, while VoiceOnComplete asks for the same voices
                // without force on later completions.
                holder.PlayRandomSounds(WaitingVoices, forcePlay: true);
                break;
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Quaf_Police_AfterLight_Loop)):
                Say(QuafScream, force: true);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO.Pi_AfterLight)):
                Say(PirroSad, force: true);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO.Pi_Fun)):
                Say(PirroHappy, force: true);
                break;
        }
    }

    void VoiceOnComplete(RigPlay play)
    {
        if (p_soundsHolder is not { } holder)
            return;
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Quaf_Police_Wait)) or (CHARACTER_ENUM.PIRRO, nameof(PIRRO.Pi_Wait)):
                holder.PlayRandomSounds(WaitingVoices);
                break;
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Quaf_Police_AfterLight_Loop)):
                Say(QuafScream, force: false);
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_POLICE.Zud_AfterLight_Loop)):
                Say(ZudScare, force: false);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO.Pi_AfterLight)):
                Say(PirroSad, force: false);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO.Pi_Fun)):
                // Plays nothing itself: it only sets whether Say lets PirroHappy through, and the
                // one request for that sound is in VoiceOnStart.
                CountCheer();
                break;
        }
    }

    /// <summary>Pirro's cheer is heard on the third completion of each three: the first two are kept quiet.</summary>
    void CountCheer()
    {
        // With loopCount starting at 0, completions 1 and 2 shut the cheer out and completion 3
        // resets the count and lets it in again; completion 4 counts as 1. The controller's
        // blacklist and the blacklisted flag change together, as Say reads only the flag.
        var controller = Node.GetOrAttach<AudioController>();
        loopCount++;
        if (loopCount < 3)
        {
            controller.RegisterBlacklist(PirroHappy);
            blacklisted = true;
        }
        else
        {
            loopCount = 0;
            controller.ClearBlacklist();
            blacklisted = false;
        }
    }

    void Say(string sound, bool force)
    {
        if (p_soundsHolder is not { } holder || (blacklisted && sound == PirroHappy))
            return;
        // Looked up by name because PlayDirectSound takes an index: with Quaf's list from
        // SoundsOf, QuafScream gives 2. A sound the holder lacks gives -1 and is skipped.
        var index = Array.IndexOf(holder.p_sounds, sound);
        if (index >= 0)
            holder.PlayDirectSound(index, force);
    }
}

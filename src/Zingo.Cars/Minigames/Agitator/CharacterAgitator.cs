/*
 * Holds the pieces the mixer game moves and animates: the items, the anchors that seat them in a
 * slot, and the drivers who watch. The game calls a driver's ChangeAnim methods to set a mood, and
 * from there the figure runs by itself on its rig's events. Its handlers ignore the play they are
 * given and look up driver and current animation together, so an animation without an entry
 * changes nothing and makes no sound. A new driver or animation therefore needs its entry in each
 * table that should react to it.
 */
using PIRRO_AGITATOR = Zingo.Cars.AnimCollection.PIRRO_AGITATOR;
using QUAF = Zingo.Cars.AnimCollection.QUAF;
using YORV = Zingo.Cars.AnimCollection.YORV;
using ZUD_AGITATOR = Zingo.Cars.AnimCollection.ZUD_AGITATOR;

namespace Zingo.Cars;

/// <summary>An item for the mixer: it idles on its slot and wobbles at a wrong choice.</summary>
public sealed class Item : Component
{
    public const string IdleAnimation = "Idle", WrongAnimation = "Wrong";

    public RigView? p_skeAnim;
    public ITEM_TYPE p_type;

    /// <summary>Wobbles for about a second, then idles again.</summary>
    public void SetAnimWrong()
    {
        // Items made by the scene already have their rig; one that was given only a type looks on
        // its own node at first use.
        p_skeAnim ??= Node.Get<RigView>();
        if (p_skeAnim is not { } view)
            return;
        // Wrong loops so that it fills the time until the queued Idle replaces it; without the
        // queue the wobble would go on.
        view.Play(WrongAnimation, loop: true);
        view.Queue(IdleAnimation, loop: true, delay: 1);
    }
}

/// <summary>Where each item sits inside a mixer's slot.</summary>
public sealed class CacheItems : Component
{
    public List<Item> p_itemPositons = [];

    /// <summary>
    /// Matches by type, not by instance, and gives null when the slot has no anchor for that type;
    /// the caller then leaves the item where it is.
    /// </summary>
    public Node? SeachItemPosition(Item item) => p_itemPositons.FirstOrDefault(anchor => anchor.p_type == item.p_type)?.Node;
}

/// <summary>
/// A driver watching the mixer: it waits and calls out, starts at each pour and is pleased after it; a table of the
/// current animation gives what follows and which of its two voice holders speaks.
/// </summary>
public sealed class CharacterAgitator : Character
{
    public AudioHolder? p_soundHolder_1, p_soundHolder_2;

    string? Current => p_skeAnim?.Animation;

    /// <summary>
    /// A driver without an entry gets Yorv's rig here and his sounds in SoundsOf, while the
    /// ChangeAnim methods below do nothing for such a driver.
    /// </summary>
    public static Rig RigOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => DriverRigs.Quaf,
        CHARACTER_ENUM.PIRRO => AgitatorRigs.PirroHere,
        CHARACTER_ENUM.ZUD => AgitatorRigs.ZudHere,
        _ => DriverRigs.Yorv,
    };

    /// <summary>A driver's two holders: the first for its starts and calls, the second for its waiting.</summary>
    public static (string[] First, string[] Second) SoundsOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => (["Quaf-Wow", "Quaf-Yay"], ["Quaf-Mix", "Quaf-Laugh"]),
        CHARACTER_ENUM.PIRRO => (["Pirro-Wow", "Pirro-Yay"], ["Pirro-Mix", "Pirro-Laugh"]),
        CHARACTER_ENUM.ZUD => (["Zud-Mix", "Zud-Laugh"], ["Zud-Wow"]),
        _ => (["Yorv-Mix", "Yorv-Laugh"], ["Yorv-Wow"]),
    };

    protected override void ExtendFuntionStart()
    {
        if (p_skeAnim is not { } view)
            return;
        // Handlers run in the order they are added, so SoundOnComplete reads the animation that
        // AfterSurprise has left as the current one, not necessarily the one that just ended.
        view.Completed += AfterSurprise;
        view.Completed += SoundOnComplete;
        view.Started += SoundOnStart;
    }

    public void ChangeAnimIdle()
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.QUAF:
                ChangeAnim(nameof(QUAF.Agitator_Quaf_Wait), true);
                break;
            case CHARACTER_ENUM.PIRRO:
                ChangeAnim(nameof(PIRRO_AGITATOR.Pi_Wait), true);
                break;
            case CHARACTER_ENUM.ZUD:
                ChangeAnim(nameof(ZUD_AGITATOR.Zud_Wait), true);
                break;
            case CHARACTER_ENUM.YORV:
                ChangeAnim(nameof(YORV.YOrv_Agitator_Wait), true);
                break;
        }
    }

    /// <summary>
    /// Played once, not looped, so that its end can lead on through AfterSurprise. Yorv has no
    /// entry there, so he stays in this animation until the game calls ChangeAnimIdle after the
    /// pour.
    /// </summary>
    public void ChangeAnimSurprise()
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.QUAF:
                ChangeAnim(nameof(QUAF.Agitator_Quaf_Surprise), false);
                break;
            case CHARACTER_ENUM.PIRRO:
                ChangeAnim(nameof(PIRRO_AGITATOR.Pi_Surprise), false);
                break;
            case CHARACTER_ENUM.ZUD:
                ChangeAnim(nameof(ZUD_AGITATOR.Zud_Suprise), false);
                break;
            case CHARACTER_ENUM.YORV:
                ChangeAnim(nameof(YORV.YOrv_Agitator_Final), false);
                break;
        }
    }

    public void ChangeAnimHappy()
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.QUAF:
                ChangeAnim(nameof(QUAF.Agitator_Quaf_Happy), true);
                break;
            case CHARACTER_ENUM.PIRRO:
                ChangeAnim(nameof(PIRRO_AGITATOR.Pi_Happy), true);
                break;
            case CHARACTER_ENUM.ZUD:
                // This is also his surprise, here looped. AfterSurprise goes by the name alone, so
                // it moves him on to Zud_Fun_Finish when a pass completes.
                ChangeAnim(nameof(ZUD_AGITATOR.Zud_Suprise), true);
                break;
            case CHARACTER_ENUM.YORV:
                ChangeAnim(nameof(YORV.YOrv_Agitator_Fun), true);
                break;
        }
    }

    public void StopAllSoundPlaying()
    {
        p_soundHolder_1?.Stop();
        p_soundHolder_2?.Stop();
    }

    /// <summary>
    /// Each driver goes from surprise into a loop: Quaf straight back to waiting, Pirro and Zud
    /// into a loop of their own, which lasts until the game sets the next mood.
    /// </summary>
    void AfterSurprise(RigPlay play)
    {
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Agitator_Quaf_Surprise)):
                ChangeAnim(nameof(QUAF.Agitator_Quaf_Wait), true);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO_AGITATOR.Pi_Surprise)):
                ChangeAnim(nameof(PIRRO_AGITATOR.Pi_Surprise_loop), true);
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_AGITATOR.Zud_Suprise)):
                ChangeAnim(nameof(ZUD_AGITATOR.Zud_Fun_Finish), true);
                break;
        }
    }

    /// <summary>
    /// Quaf and Pirro wait with the second holder, Zud and Yorv with the first. That is why
    /// SoundsOf lists the Mix and Laugh sounds second for one pair and first for the other;
    /// swapping them there changes what is heard while waiting.
    /// </summary>
    void SoundOnStart(RigPlay play)
    {
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Agitator_Quaf_Wait)):
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO_AGITATOR.Pi_Surprise_loop) or nameof(PIRRO_AGITATOR.Pi_Wait)):
                p_soundHolder_2?.PlayRandomSounds();
                break;
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Agitator_Quaf_Final)):
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO_AGITATOR.Pi_Surprise)):
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_AGITATOR.Zud_Wait)):
            case (CHARACTER_ENUM.YORV, nameof(YORV.YOrv_Agitator_Wait)):
                p_soundHolder_1?.PlayRandomSounds();
                break;
        }
    }

    /// <summary>
    /// Covers the waiting loops, so a driver who keeps waiting asks for another sound at the end of
    /// each pass, from the same holder that SoundOnStart uses for that loop.
    /// </summary>
    void SoundOnComplete(RigPlay play)
    {
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Agitator_Quaf_Wait)):
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO_AGITATOR.Pi_Surprise_loop) or nameof(PIRRO_AGITATOR.Pi_Wait)):
                p_soundHolder_2?.PlayRandomSounds();
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD_AGITATOR.Zud_Wait)):
            case (CHARACTER_ENUM.YORV, nameof(YORV.YOrv_Agitator_Wait)):
                p_soundHolder_1?.PlayRandomSounds();
                break;
        }
    }
}

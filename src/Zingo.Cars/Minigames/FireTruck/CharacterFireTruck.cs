/*
 * Plays one driver's animations and voices from fright to relief. At start it hooks three handlers
 * onto the main figure; from then on a finished one-shot clip hands over to its loop, and a
 * finished or newly started clip may ask for a voice. FireTruck calls PrepareSubChar as a spray
 * begins and SetAnimAfterWatering at nine tenths of it. Yorv and Wendra show relief on the main
 * figure, while Pirro swaps to p_subSkeAnim, which gets a voice handler of its own. The static
 * methods give the scene each driver's rig, first animation and sounds.
 */
using PIRRO = Zingo.Cars.AnimCollection.PIRRO;
using WENDRA = Zingo.Cars.AnimCollection.WENDRA;
using YORV = Zingo.Cars.AnimCollection.YORV;

namespace Zingo.Cars;

/// <summary>
/// A driver on a balcony of the burning building: frightened while the fire burns beside it, splashed by the hose, then
/// relieved and waving. Pirro switches to his second figure for the relief, which is ready from the spray's start.
/// </summary>
/// <remarks>Its handlers read the figure's current animation afresh at each test, as the police drivers' do.</remarks>
public sealed class CharacterFireTruck : Character
{
    public const string YorvScare = "Scare-G", YorvCry = "Cry-Hoo-G", PirroSad = CharacterPolice.PirroSad, PirroScare = "Scare-Pi";

    /// <summary>Each driver's sounds; the first two are its voices of relief.</summary>
    public static IReadOnlyList<string> SoundsOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.PIRRO => ["Pirro-Laugh", "Pirro-Yay", PirroSad, PirroScare],
        CHARACTER_ENUM.YORV => ["Yorv-Laugh", "Yorv-Yay", YorvScare, YorvCry],
        _ => ["Wendra-Laugh", "Wendra-Yay"],
    };

    /// <summary>
    /// Indexes into the holder's p_sounds, which the scene fills from SoundsOf, so the two relief
    /// voices must stay first in each list there.
    /// </summary>
    static readonly int[] ReliefVoices = [0, 1];

    /// <summary>
    /// Like SoundsOf and ScareOf, this treats any driver but Pirro and Yorv as Wendra; a new driver
    /// needs a case in all three, or its rig and clips will not match.
    /// </summary>
    public static Rig RigOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.PIRRO => DriverRigs.Pirro,
        CHARACTER_ENUM.YORV => DriverRigs.Yorv,
        _ => DriverRigs.Wendra,
    };

    /// <summary>The frightened wait of a driver of the game, which the scene gives it.</summary>
    public static string ScareOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.PIRRO => nameof(PIRRO.Pi_Scare),
        CHARACTER_ENUM.YORV => nameof(YORV.YOrv_FireTruck_Scare),
        _ => nameof(WENDRA.Wen_Scare),
    };

    public Node? p_fireObject;
    public AudioHolder? p_soundsHolder;

    string? Current => p_skeAnim?.Animation;

    protected override void ExtendFuntionStart()
    {
        if (p_skeAnim is null)
            return;
        // Handlers run in the order they are added, so VoiceOnComplete judges the animation that
        // ChainOnComplete has just set. When Yorv's AfterWatering ends, the chain starts its loop
        // and the cry is asked for at once, not a loop later.
        p_skeAnim.Completed += ChainOnComplete;
        p_skeAnim.Completed += VoiceOnComplete;
        p_skeAnim.Started += VoiceOnStart;
    }

    public void SetAnimIdle()
    {
        // Unlike ScareOf, this has no default case: any other driver keeps its current animation.
        switch (p_charName)
        {
            case CHARACTER_ENUM.PIRRO:
                ChangeAnim(nameof(PIRRO.Pi_Scare), true);
                break;
            case CHARACTER_ENUM.WENDRA:
                ChangeAnim(nameof(WENDRA.Wen_Scare), true);
                break;
            case CHARACTER_ENUM.YORV:
                ChangeAnim(nameof(YORV.YOrv_FireTruck_Scare), true);
                break;
        }
    }

    public void SetAnimWatering()
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.PIRRO:
                ShowMainAnim();
                ChangeAnim(nameof(PIRRO.Pi_Watering), false);
                // The loop starts on the second figure together with the one-shot on the main one,
                // so it is already running when ChainOnComplete shows it.
                ChangeSubAnim(nameof(PIRRO.Pi_Watering_Loop), true);
                break;
            case CHARACTER_ENUM.WENDRA:
                ChangeAnim(nameof(WENDRA.Wen_Watering), false);
                break;
            case CHARACTER_ENUM.YORV:
                ChangeAnim(nameof(YORV.YOrv_FireTruck_Watering), false);
                break;
        }
    }

    public void SetAnimAfterWatering()
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.PIRRO:
                ShowSubAnim();
                // The handlers added at start listen to the main figure only, so the second one
                // needs its own before its loops can be voiced.
                SetupSubAnimEvent();
                break;
            case CHARACTER_ENUM.WENDRA:
                ChangeAnim(nameof(WENDRA.Wen_AfterWatering), false);
                break;
            case CHARACTER_ENUM.YORV:
                ChangeAnim(nameof(YORV.YOrv_FireTruck_AfterWatering), false);
                break;
        }
        // Stands outside the switch, so the flame goes out whoever the driver is; a driver without
        // one is left alone.
        p_fireObject?.IsActive = false;
    }

    /// <summary>Pirro's second figure starts its relief loop, out of sight until it is shown.</summary>
    public void PrepareSubChar()
    {
        // FireTruck calls this for whichever driver is on the balcony, so the test makes it do
        // nothing for the others.
        if (p_charName == CHARACTER_ENUM.PIRRO && p_subSkeAnim is not null)
            ChangeSubAnim(nameof(PIRRO.Pi_AfterWatering_Loop), true);
    }

    /// <summary>
    /// Keeps the handler from being added twice, which would ask for two relief voices at each
    /// completed loop.
    /// </summary>
    bool subSubscribed;

    public void SetupSubAnimEvent()
    {
        if (p_subSkeAnim is null || subSubscribed)
            return;
        subSubscribed = true;
        p_subSkeAnim.Completed += _ =>
        {
            // Pi_Watering_Loop plays on this figure too and must stay silent.
            if (p_subSkeAnim.Animation == nameof(PIRRO.Pi_AfterWatering_Loop))
                p_soundsHolder?.PlayRandomSounds(ReliefVoices);
        };
    }

    void ChainOnComplete(RigPlay play)
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.YORV:
                if (Current == nameof(YORV.YOrv_FireTruck_Watering))
                    ChangeAnim(nameof(YORV.YOrv_FireTruck_Watering_Loop), true);
                // Reads the animation again after the step above may have changed it;
                // Watering_Loop matches neither name, so one completion moves at most one step.
                if (Current == nameof(YORV.YOrv_FireTruck_AfterWatering))
                    ChangeAnim(nameof(YORV.YOrv_FireTruck_AfterWatering_Loop), true);
                break;
            case CHARACTER_ENUM.WENDRA:
                if (Current == nameof(WENDRA.Wen_Watering))
                    ChangeAnim(nameof(WENDRA.Wen_Watering_Loop), false);
                if (Current == nameof(WENDRA.Wen_AfterWatering))
                    ChangeAnim(nameof(WENDRA.Wen_AfterWatering_Loop), true);
                break;
            case CHARACTER_ENUM.PIRRO:
                if (Current is nameof(PIRRO.Pi_Watering) or nameof(PIRRO.Pi_AfterWatering))
                    ShowSubAnim();
                break;
        }
    }

    void VoiceOnComplete(RigPlay play)
    {
        if (p_soundsHolder is not { } holder)
            return;
        // Wendra has no case, so her completed clips ask for no voice.
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.YORV, nameof(YORV.YOrv_FireTruck_Scare)):
                Say(YorvScare);
                break;
            case (CHARACTER_ENUM.YORV, nameof(YORV.YOrv_FireTruck_AfterWatering_Loop)):
                Say(YorvCry);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO.Pi_AfterWatering_Loop)):
                holder.PlayRandomSounds(ReliefVoices);
                break;
            case (CHARACTER_ENUM.PIRRO, nameof(PIRRO.Pi_Scare)):
                Say(PirroSad);
                break;
        }
    }

    void VoiceOnStart(RigPlay play)
    {
        if (p_charName == CHARACTER_ENUM.PIRRO && Current == nameof(PIRRO.Pi_AfterWatering))
            Say(PirroScare, force: true);
    }

    void Say(string sound, bool force = false)
    {
        if (p_soundsHolder is not { } holder)
            return;
        // Looks the sound up by name in this driver's own list; IndexOf gives -1 for a missing
        // one, and the call then passes silently.
        var index = Array.IndexOf(holder.p_sounds, sound);
        if (index >= 0)
            holder.PlayDirectSound(index, force);
    }
}

/*
 * Runs one trapped driver of the excavator's game through animation events. SetAnimStart loops the
 * trapped animation, and StandUp later stores a callback and plays the rising animation once. When
 * that completes, StandUpChain sparkles, moves the driver on to walking or running and hands over
 * to Stood, which runs the callback. Beside this, VoiceOnStart and VoiceOnComplete choose sounds
 * from the driver and its current animation. ExtendFuntionStart subscribes all three handlers, so
 * it must have run before an animation can speak or lead on to the next.
 */
using DIRECTION = Zingo.Cars.ENumCollection.DIRECTION;
using QUAF = Zingo.Cars.AnimCollection.QUAF;
using WENDRA = Zingo.Cars.AnimCollection.WENDRA;
using WENDRA_DECOR = Zingo.Cars.AnimCollection.WENDRA_DECOR;
using ZUD = Zingo.Cars.AnimCollection.ZUD;

namespace Zingo.Cars;

/// <summary>
/// A driver trapped under a heap: it moans at each loop of its trapped animation, stands up with a sparkle once freed,
/// and walks or runs off the site; Zud jumps up, cheers, spins round and runs.
/// </summary>
/// <remarks>Its handlers read the figure's current animation afresh at each test, as the other drivers' do.</remarks>
public sealed class CharacterExcavator : Character
{
    /// <summary>
    /// Say finds these by name in the holder's sounds, so each must also stand in its driver's
    /// SoundsOf list, or it stays silent.
    /// </summary>
    public const string ZudMoan = "Moan-C", ZudTired = "Tired-Moan-C", WendraMoan = "Moan-P", QuafGiggle = "Laugh-Giggle-2-Qu";

    /// <summary>The wait before Zud runs off, once he has spun round.</summary>
    public const float RunAfter = 0.5f;

    /// <summary>Each driver's sounds; the first ones are its voices picked at random.</summary>
    public static IReadOnlyList<string> SoundsOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => ["Quaf-Sad", "Quaf-Wow", QuafGiggle],
        CHARACTER_ENUM.ZUD => ["Zud-Yay", "Zud-Laugh", "Zud-Wow", ZudMoan, ZudTired],
        _ => ["Wendra-Yay", "Wendra-Laugh", "Wendra-Wow", WendraMoan],
    };

    /// <summary>
    /// Any driver but Quaf and Zud gets Wendra's rig, in step with the catch-all arm of SoundsOf.
    /// </summary>
    public static Rig RigOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => DriverRigs.Quaf,
        CHARACTER_ENUM.ZUD => DriverRigs.Zud,
        _ => DriverRigs.Wendra,
    };

    /// <summary>
    /// Positions in the SoundsOf lists: Quaf has two voices and then the giggle at 2, while Zud and
    /// Wendra have three voices, with their moans from 3 on. Reordering those lists changes what
    /// these pick.
    /// </summary>
    static readonly int[] TwoVoices = [0, 1], ThreeVoices = [0, 1, 2];

    /// <summary>
    /// The way the figure looks while its X scale is positive; Turn compares against it.
    /// </summary>
    public DIRECTION p_faceDirection = DIRECTION.LEFT;
    public Node? p_efxSparking;
    public AudioHolder? p_soundHolder;
    public AudioController? p_audioController;

    /// <summary>
    /// Doubles as the sign that a rise is under way: StandUp sets it, Stood clears it, and while it
    /// is null StandUpChain does nothing.
    /// </summary>
    Action? onStood;

    string? Current => p_skeAnim?.Animation;

    protected override void ExtendFuntionStart()
    {
        p_efxSparking?.IsActive = false;
        p_audioController = p_skeAnim?.Node.Get<AudioController>();
        // Without a figure there are no events to listen to, so neither the voices nor the
        // standing chain run.
        if (p_skeAnim is null)
            return;
        p_skeAnim.Started += VoiceOnStart;
        p_skeAnim.Completed += VoiceOnComplete;
        p_skeAnim.Completed += StandUpChain;
    }

    public void SetAnimStart()
    {
        // A driver other than these three keeps the animation it has.
        switch (p_charName)
        {
            case CHARACTER_ENUM.QUAF:
                ChangeAnim(nameof(QUAF.Quaf_Hurt), true);
                break;
            case CHARACTER_ENUM.ZUD:
                ChangeAnim(nameof(ZUD.Zud_QuayMongMong), true);
                break;
            case CHARACTER_ENUM.WENDRA:
                ChangeAnim(nameof(WENDRA.Wen_Faint), true);
                break;
        }
    }

    public void SetAnimWalk()
    {
        switch (p_charName)
        {
            case CHARACTER_ENUM.QUAF:
                ChangeAnim(nameof(QUAF.Quaf_Walk), true);
                break;
            case CHARACTER_ENUM.ZUD:
                ChangeAnim(nameof(ZUD.C_foodtruck_walk), true);
                break;
            case CHARACTER_ENUM.WENDRA:
                ChangeAnim(nameof(WENDRA_DECOR.Decor_Car_Move), true);
                break;
        }
    }

    /// <summary>Stands up, and runs the callback once it is on its way.</summary>
    public void StandUp(Action? callback)
    {
        // Stored before the animation changes, so it is in place by the time the completion
        // arrives. A second call before then replaces the first callback, which never runs; a null
        // one leaves the chain switched off.
        onStood = callback;
        switch (p_charName)
        {
            case CHARACTER_ENUM.QUAF:
                // VoiceOnStart has no sound for Quaf_Stand that would take over from a sob still
                // playing, so his sounds are stopped here.
                p_audioController?.Reset();
                p_soundHolder?.Stop();
                ChangeAnim(nameof(QUAF.Quaf_Stand), false);
                break;
            case CHARACTER_ENUM.ZUD:
                ChangeAnim(nameof(ZUD.Zud_QuayMongMong_Up), false);
                break;
            case CHARACTER_ENUM.WENDRA:
                ChangeAnim(nameof(WENDRA.Wen_Happy), false);
                break;
        }
    }

    void StandUpChain(RigPlay play)
    {
        // Completed also comes at each round of the trapped loop; this lets those pass until
        // StandUp has been called.
        if (onStood is null)
            return;
        // Tested before the switch, since its arms change the animation: once Quaf_Stand has
        // become Quaf_Walk, this would no longer match.
        if (Current is nameof(QUAF.Quaf_Stand) or nameof(ZUD.Zud_QuayMongMong_Up) or nameof(WENDRA.Wen_Happy))
            Sparkle();
        switch (p_charName)
        {
            case CHARACTER_ENUM.QUAF when Current == nameof(QUAF.Quaf_Stand):
                ChangeAnim(nameof(QUAF.Quaf_Walk), true);
                // Called after the change of animation, so the callback finds the driver already
                // walking.
                Stood();
                break;
            case CHARACTER_ENUM.ZUD when Current == nameof(ZUD.Zud_QuayMongMong_Up):
                ChangeAnim(nameof(ZUD.Zud_Fun), false);
                // Current is read again after the change: with the cheer in place, the spin
                // follows within this same call, without waiting for the cheer to complete.
                if (Current == nameof(ZUD.Zud_Fun))
                {
                    ChangeAnim(nameof(ZUD.Zud_Xoay), false);
                    // The callback stays pending during this wait. Should the spin complete
                    // meanwhile, StandUpChain is entered again but finds no arm for Zud_Xoay, so
                    // nothing happens twice.
                    After(RunAfter, () =>
                    {
                        ChangeAnim(nameof(ZUD.Zud_Run), true);
                        Stood();
                    });
                }
                break;
            case CHARACTER_ENUM.WENDRA when Current == nameof(WENDRA.Wen_Happy):
                ChangeAnim(nameof(WENDRA_DECOR.Decor_Car_Move), true);
                Stood();
                break;
        }
    }

    void Sparkle()
    {
        // Prefers the driver's own effect node, hidden since the start; without one, a general
        // sparkle plays 150 above the figure's position.
        if (p_efxSparking is { } sparkle)
            sparkle.IsActive = true;
        else
            Effect.Sparkle.Play(Node.XY + new Vector2(0, 150));
    }

    void Stood()
    {
        // Cleared before the call, so the callback runs once and may itself call StandUp without
        // its new callback being wiped.
        var then = onStood;
        onStood = null;
        then?.Invoke();
    }

    public void TurnLeft() => Turn(DIRECTION.LEFT);

    public void TurnRight() => Turn(DIRECTION.RIGHT);

    void Turn(DIRECTION way)
    {
        var scale = Node.LocalScale;
        // Turning the way of p_faceDirection takes the absolute value, so an X scale of -1 becomes
        // 1 and one of 1 stays; Y and Z are kept.
        Node.LocalScale = scale with { X = p_faceDirection == way ? Math.Abs(scale.X) : -scale.X };
    }

    void VoiceOnStart(RigPlay play)
    {
        if (p_soundHolder is not { } holder)
            return;
        // The three trapped animations speak without force, the others with it. A pair not listed,
        // such as Zud running, makes no sound.
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.ZUD, nameof(ZUD.Zud_Fun)):
                holder.PlayRandomSounds(ThreeVoices, forcePlay: true);
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD.Zud_QuayMongMong)):
                Say(ZudMoan);
                break;
            case (CHARACTER_ENUM.ZUD, nameof(ZUD.Zud_QuayMongMong_Up)):
                Say(ZudTired, force: true);
                break;
            case (CHARACTER_ENUM.WENDRA, nameof(WENDRA.Wen_Happy_Up)):
                holder.PlayRandomSounds(ThreeVoices, forcePlay: true);
                break;
            case (CHARACTER_ENUM.WENDRA, nameof(WENDRA.Wen_Faint)):
                Say(WendraMoan);
                break;
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Quaf_Hurt)):
                holder.PlayRandomSounds(TwoVoices);
                break;
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Quaf_Happy)):
                Say(QuafGiggle, force: true);
                break;
        }
    }

    void VoiceOnComplete(RigPlay play)
    {
        if (p_soundHolder is not { } holder)
            return;
        // Lists only the trapped animations, to repeat their voice at each round. Once StandUp has
        // changed the animation nothing matches, and the moaning ends.
        switch (p_charName, Current)
        {
            case (CHARACTER_ENUM.ZUD, nameof(ZUD.Zud_QuayMongMong)):
                Say(ZudMoan);
                break;
            case (CHARACTER_ENUM.WENDRA, nameof(WENDRA.Wen_Faint)):
                Say(WendraMoan);
                break;
            case (CHARACTER_ENUM.QUAF, nameof(QUAF.Quaf_Hurt)):
                holder.PlayRandomSounds(TwoVoices);
                break;
        }
    }

    void Say(string sound, bool force = false)
    {
        if (p_soundHolder is not { } holder)
            return;
        // The holder plays by index, so the name is looked up first: in Zud's list ZudMoan is 3
        // and ZudTired 4. A missing name gives -1 and is passed over.
        var index = Array.IndexOf(holder.p_sounds, sound);
        if (index >= 0)
            holder.PlayDirectSound(index, force);
    }
}

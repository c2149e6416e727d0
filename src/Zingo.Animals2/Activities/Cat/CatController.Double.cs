using static Zingo.Animals2.NameAnimCollection.Cat.CAT_ANIMS;

namespace Zingo.Animals2;

/// <summary>The cat's three scenes that its double plays in its place: the sand bath, the carrier and the fright.</summary>
public sealed partial class CatController
{
    /// <summary>When, in the cat's fright, the mouse runs home.</summary>
    const float ScareSeconds = 1.65f;

    /// <summary>The double lies in the carrier until a tap lets it out; no stuck guard may free the parked cat meanwhile.</summary>
    bool caged;

    public bool IsCaged => caged;

    protected override bool HoldsStuckGuard => caged;

    /// <summary>How long the cat lies in the carrier untouched before she calls to be let out, and again after each call.</summary>
    public const float CageCallSeconds = 4;

    float cageWait;

    /// <summary>The hand that, with each of her calls from the carrier, taps on her to show that a tap lets her out.</summary>
    public HandTutorial? carrierHand;

    protected override void AfterInput()
    {
        base.AfterInput();
        CallFromCarrier();
    }

    /// <summary>
    /// Shut in the carrier, the cat waits for a tap to let her out, and every few seconds without a touch she says so: the
    /// carrier swells with her, she meows, and the hand taps on her.
    /// </summary>
    void CallFromCarrier()
    {
        if (!caged || !subActivityCat.isReady || Input.Held)
        {
            cageWait = 0;
            return;
        }
        if ((cageWait += Time.Delta) < CageCallSeconds)
            return;
        cageWait = 0;
        subActivityCat.ScaleObjectOnWait();
        AudioManager.Play("Cat-Meow-Happy");
        carrierHand?.TouchScreen(new Vector3(subSkeAnim.Bounds.Center, 0));
    }

    /// <summary>Whether the double plays one of the cat's scenes now.</summary>
    public bool DoubleOnStage => subCat.IsOnStage;

    /// <summary>The double comes on where the cat stands, or at a point, with its scene's animation, and the cat is parked.</summary>
    void Swap(Enum scene, Vector3 at, int order, bool catIdles, bool loopIdle = false)
    {
        AnimateDouble(subCat, scene, loop: false);
        subCat.TakeStage(at, movement.Node, skeAnim, order);
        if (catIdles)
            Animate(Cat_Idle, loop: loopIdle, forceChange: true);
        voice?.Mute();
    }

    /// <summary>The cat comes back where the double's scene ended, and the double is parked again.</summary>
    void Return(Vector3 at, Enum doubleAfter, float freeAfter, FACE_DIRECTION facing = FACE_DIRECTION.NONE)
    {
        movement.Node.Position = at with { Z = movement.Node.Position.Z };
        FlipFace(facing);
        Animate(Cat_Idle, loop: true, forceChange: true);
        voice?.UnMute();
        StandIn.Mute(skeAnim, false);
        subCat.Park();
        subCat.Play(doubleAfter.ToString());
        FreeIn(freeAfter);
    }

    // ---- the sand bath

    /// <summary>In the tray it rolls and shakes itself in the sand, and steps out a little forward.</summary>
    void ProcessSandtrayActivity(ActivityObject item)
    {
        HidePanel();
        if (WokenFirst(() => ProcessSandtrayActivity(item)))
            return;
        OnFoot(item, Level == item.heightLevel, () =>
        {
            subActivityCat.isReady = false;
            AnimateDouble(subCat, Cat_Idle, loop: false);
        }, feedback: true, onFloor =>
        {
            playingItem = item;
            Swap(Cat_Shower, movement.Node.Position, sandTray.Order + 1, catIdles: true);
            if (onFloor)
                item.StopTween();
        });
    }

    // ---- the carrier

    /// <summary>The carrier's door opens, the cat walks in and lies down behind the bars until it is tapped out.</summary>
    void ProcessCageActivity(ActivityObject item)
    {
        HidePanel();
        if (WokenFirst(() => ProcessCageActivity(item)))
            return;
        var cage = item.Get<SpineObject>();
        OnFoot(item, Level == HEIGHT_LEVEL.LOW, () =>
        {
            if (cage is not null)
            {
                cage.skeAnimation.TimeScale = 1;
                cage.skeAnimation.Play(nameof(Cat_Cage_Out));
            }
            AnimateDouble(subCat, Cat_Cage_In, loop: false);
            subCat.View.TimeScale = StandIn.PosedTimeScale;
        }, feedback: true, onFloor =>
        {
            playingItem = item;
            activityAnimal.heightLevel = item.heightLevel;
            subActivityCat.isReady = false;
            caged = true;
            var order = cage?.skeAnimation.Order ?? sandTray.Order;
            Swap(Cat_Cage_In, item.Node.Position, order, catIdles: true, loopIdle: !onFloor);
            if (onFloor)
                item.StopTween();
            item.Node.IsActive = false;
        });
    }

    /// <summary>A tap on the cat in the carrier lets it out.</summary>
    void ProcessSubAnimals(ActivityObject item)
    {
        HidePanel();
        if (!item.isReady)
            return;
        AnimateDouble(subCat, Cat_Cage_Out, loop: false);
        carrierHand?.ForceStop();
        item.isReady = false;
    }

    // ---- the mouse

    /// <summary>The cat creeps up on the mouse bot while it waits outside its hole, and startles at it.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        HidePanel();
        if (WokenFirst(() => ProcessBotActivity(item)))
            return;
        OnFoot(item, Level == HEIGHT_LEVEL.LOW, () =>
        {
            subActivityCat.isReady = false;
            AnimateDouble(subCat, Cat_Idle, loop: false);
            AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
        }, feedback: false, onFloor =>
        {
            if (!bot.activityMouse.isReady)
            {
                runningAnim = false;
                Animate(Cat_Idle, loop: true, forceChange: true);
                return;
            }
            AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
            bot.BonusTime();
            var order = bot.skeAnimation.Order + (onFloor ? 2 : 1);
            AnimateDouble(subCat, Cat_Mouse_Scare, loop: false);
            subCat.TakeStage(movement.Node.Position, movement.Node, skeAnim, order);
            voice?.Mute();
            Later(ScareSeconds, bot.ShowBotScare);
        }, turn: false);
    }

    // ---- the double's ends

    void OnSubAnimComplete(string? name)
    {
        if (!Enum.TryParse<NameAnimCollection.Cat.CAT_ANIMS>(name, out var anim) || !subCat.IsOnStage)
            return;
        switch (anim)
        {
            case Cat_Cage_In:
                AnimateDouble(subCat, Cat_Cage_In_Loop, loop: true);
                subActivityCat.isReady = true;
                break;
            case Cat_Cage_Out:
                caged = false;
                var cage = playingItem;
                Return(cage is null ? subCat.Root.Position : cage.Stop.Position, Cat_Cage_In, FreeAfter, FACE_DIRECTION.LEFT);
                if (cage is not null)
                {
                    cage.Node.IsActive = true;
                    cage.Get<SpineObject>()?.skeAnimation.Play(nameof(Cat_Cage_In));
                }
                activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
                break;
            case Cat_Mouse_Scare:
                Return(subCat.Landing(CatRigs.ScareLeap), Cat_Idle, FreeAfter);
                break;
            case Cat_Shower:
                Return(subCat.Landing(CatRigs.ShowerShift), Cat_Idle, FreeAfterShower, FACE_DIRECTION.LEFT);
                break;
        }
    }
}

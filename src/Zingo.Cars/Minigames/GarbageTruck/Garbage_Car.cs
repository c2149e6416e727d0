using Zingo.Mechanics.Rigs;
using GARBAGE_TRUCK = Zingo.Cars.AnimCollection.GARBAGE_TRUCK;

namespace Zingo.Cars;

/// <summary>
/// The garbage truck: it drives on its driving figure and halts when something but a flung bot meets its front; its
/// working figure, shown instead while it works, reaches out with the arm for a bin and empties it. It counts the bots
/// of each group still in its way, and when a group is cleared shows the next and drives on.
/// </summary>
/// <remarks>
/// The front's trigger, the zone and the arm's trigger are of one kin, so that they never meet each other.
/// </remarks>
public sealed class Garbage_Car : Component
{
    public const string FlungName = "BotFly";
    public const int TruckKin = 61;

    static readonly Slot<Garbage_Car?> instance = new();
    static readonly Slot<HitBox?> box2D = new();

    public static Garbage_Car? ST_Instance => instance.Value;

    /// <summary>The arm's trigger.</summary>
    public static HitBox? ST_Box2D { get => box2D.Value; set => box2D.Value = value; }

    public int p_CountBotsActive = 3;
    public int p_Item = 1;
    public List<Node> p_ListItem = [];
    public RigView p_skeAnimSubTrashCar = null!;
    public RigView p_SkeletoneAnimation_Garbage = null!;
    public ObjectTrigger2D? p_triggerZone;
    public PlayAudioCar? m_PlayAudio;
    public Tween? m_SequenceCar;

    /// <summary>The bots that the game put in the road, in groups, for the hand.</summary>
    public List<BotsGarbageTruck> p_bots = [];

    BoneSpawner? m_BoneSpawner;

    public BoneSpawner? BoneSpawner => m_BoneSpawner ??= Node.GetInChildren<BoneSpawner>();

    /// <summary>The shown bots not yet flung that stand in the view.</summary>
    public IEnumerable<BotsGarbageTruck> BotsInTheWay() => p_bots.Where(bot => bot.Node.IsActiveInScene && !bot.IsFlung
        && Math.Abs(bot.Node.Position.X) < Screen.Width / 2f - 100);

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        m_PlayAudio ??= PlayAudioCar.ST_Instance;
        Node.KillTweens();
        p_skeAnimSubTrashCar.Play(nameof(GARBAGE_TRUCK.Run), loop: true);
        m_PlayAudio?.Play(PlayAudioCar.Running, CAR_TYPE.GARBAGE_TRUCK);
        if (BoneSpawner is not { } spawner)
            return;
        if (spawner.IsFinish)
        {
            if (spawner.LastBone is { } bone)
                SetBoneChild(bone);
        }
        else
        {
            spawner.OnFinish += () =>
            {
                if (spawner.LastBone is { } bone)
                    SetBoneChild(bone);
            };
        }
    }

    /// <summary>Something but a flung bot meets the truck's front: the road halts.</summary>
    public void OnFrontEntered(Collider other)
    {
        if (other.Node.Name != FlungName)
            MoveBG_Garbage.p_StopBG = true;
    }

    /// <summary>At the end of the frame: the driving figure plays, the working one is put away.</summary>
    public void ChangeAnimSubGarbage(string _Name, bool _Loop) => Run(SubGarbage(_Name, _Loop));

    IEnumerable<Wait> SubGarbage(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        p_skeAnimSubTrashCar.Node.IsActive = true;
        p_skeAnimSubTrashCar.Play(name, loop);
        p_SkeletoneAnimation_Garbage.IsEnabled = false;
        p_SkeletoneAnimation_Garbage.Node.IsActive = false;
        if (m_PlayAudio is { } audio && Enum.TryParse<GARBAGE_TRUCK>(name, out var value) && (int)value is -1 or -2)
            audio.Play((int)value, CAR_TYPE.GARBAGE_TRUCK);
    }

    /// <summary>At the end of the frame: the working figure is shown and plays, the driving one is hidden.</summary>
    public void ChangeAnimGarbage(string _Name, bool _Loop) => Run(Garbage(_Name, _Loop));

    IEnumerable<Wait> Garbage(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        var working = p_SkeletoneAnimation_Garbage;
        working.TimeScale = 1;
        working.Node.IsActive = true;
        working.IsEnabled = true;
        working.Play(name, loop);
        p_skeAnimSubTrashCar.Node.IsActive = false;
    }

    /// <summary>Drives forward to <paramref name="_PositionX"/> over <paramref name="Speed"/> seconds.</summary>
    public void MoveCarGarbage(float _PositionX, float Speed)
    {
        ChangeAnimSubGarbage(nameof(GARBAGE_TRUCK.Run), true);
        m_SequenceCar?.Kill();
        m_SequenceCar = Node.MoveXTo(_PositionX, Speed);
    }

    public void StopCarGarBage()
    {
        ChangeAnimSubGarbage(nameof(GARBAGE_TRUCK.Idle), true);
        m_SequenceCar?.Pause();
    }

    public void PlayCarGarBage()
    {
        ChangeAnimSubGarbage(nameof(GARBAGE_TRUCK.Run), true);
        m_SequenceCar?.Resume();
    }

    /// <summary>The next group of the road shows when the one before has been cleared.</summary>
    public void SetActiveItem(int _Index)
    {
        p_Item = _Index;
        if (_Index - 2 >= 0 && _Index - 2 < p_ListItem.Count && p_ListItem[_Index - 2] is { IsActive: false } group)
            group.IsActive = true;
    }

    /// <summary>Equips the object that follows the arm: a trigger below it, switched off, a body, and the dump.</summary>
    public void SetBoneChild(Node _BoneParent)
    {
        var box = _BoneParent.Attach(new HitBox { Size = new(50, 100), Offset = new(0, -90), IsTrigger = true, Kin = TruckKin });
        ST_Box2D = box;
        box.IsEnabled = false;
        _BoneParent.Attach(new Body { Kind = BodyKind.Kinematic });
        var dump = _BoneParent.Attach(new OnTriggerDompGarbage());
        if (p_triggerZone is { } zone)
            zone.TriggerExit += dump.StopCarEvent;
        ChangeAnimSubGarbage(nameof(GARBAGE_TRUCK.Run), true);
    }
}

namespace Zingo.Fruits;

/// <summary>
/// The blender: the plate that reaches its jar tips its pieces in, the milk poured in after them, and its start button,
/// pressed once, mixes them; then its cup goes with the handle the child drags to the tray.
/// </summary>
/// <remarks>Plate in → AddFruit → the milk may be taken → milk in → AddMilk → camera closer, Wait2 and the button →
/// press → Mix → the tray is ready, the handle may be taken and the cup follows it.</remarks>
public sealed class PopsicleBlenderCtr : Component
{
    public enum NameAnim
    {
        PombyFruit_MNG_Popsicle_AddFruit,
        PombyFruit_MNG_Popsicle_AddMilk,
        PombyFruit_MNG_Popsicle_Mix,
        PombyFruit_MNG_Popsicle_Wait,
        PombyFruit_MNG_Popsicle_Wait2,
    }

    public const string NameObjPlate = "Plate", NameObjMilk = "Milk", NameObjCup = "All_Cup";

    /// <summary>The start button's relay; its collider is off until the milk is in.</summary>
    public ClickEvent? m_CheckClickStart;

    /// <summary>The jar's opening, which takes the plate and the milk; shut once both are in, so that it never covers the cup.</summary>
    public Collider? m_Trigger;

    SpineControll? m_SpineCtr;
    MyBoneCtroll? m_BoneCtr;
    RigView? figure;

    public void ChangeAnim(NameAnim animation, bool loop) => m_SpineCtr?.ChangeAnim(animation.ToString(), loop);

    public void ChangeSkin(string skin) => m_SpineCtr?.ChangeSkin(skin);

    /// <summary>A collider came into the blender's jar.</summary>
    public void Entered(Collider other)
    {
        var item = other.Node.Get<ItemDragCtr>();
        if (item is { p_IsComplete: true })
            return;
        switch (other.Node.Name)
        {
            case NameObjPlate:
                m_BoneCtr?.SetUpdateBone(NameObjPlate, false);
                Deliver(item);
                AddFruits();
                break;
            case NameObjMilk:
                Deliver(item);
                AddMilk();
                break;
        }
    }

    public void AddFruits()
    {
        ChangeAnim(NameAnim.PombyFruit_MNG_Popsicle_AddFruit, false);
        PopsicleBlenderManager.ST_Instance?.PlayFailRoll();
        m_SpineCtr?.m_TrackEntry?.OnComplete = _ => PopsicleBlenderManager.ST_Instance?.EnableMilk();
    }

    public void AddMilk()
    {
        m_Trigger?.IsEnabled = false;
        figure?.Clear();
        ChangeAnim(NameAnim.PombyFruit_MNG_Popsicle_AddMilk, false);
        m_SpineCtr?.m_TrackEntry?.OnComplete = _ => Run(EndAddMilk());
    }

    public IEnumerable<Wait> EndAddMilk()
    {
        PopsicleBlenderManager.ST_Instance?.ZoomToBlender();
        PopsicleBlenderManager.ST_Instance?.ActiveTutorialClick(0);
        yield return Wait.EndOfFrame;
        ChangeAnim(NameAnim.PombyFruit_MNG_Popsicle_Wait2, true);
        StartCheckClickStart();
    }

    public void StartCheckClickStart()
    {
        if (m_CheckClickStart is not { } start)
            return;
        start.Get<Collider>()?.IsEnabled = true;
        start.Down = StartMachine;
    }

    public void StartMachine()
    {
        TutorialCtr.ST_Instance?.DeActiveHand();
        ChangeAnim(NameAnim.PombyFruit_MNG_Popsicle_Mix, false);
        m_CheckClickStart?.Get<Collider>()?.IsEnabled = false;
        m_CheckClickStart?.Down = null;
        m_SpineCtr?.m_TrackEntry?.OnComplete = _ =>
        {
            PopsicleBlenderManager.ST_Instance?.EndStartPopsicleBlender();
            m_BoneCtr?.SetUpdateBone(NameObjCup, true);
        };
    }

    protected override void OnCreated()
    {
        m_SpineCtr = Get<SpineControll>();
        m_BoneCtr = Get<MyBoneCtroll>();
        figure = Get<RigView>();
    }

    static void Deliver(ItemDragCtr? item)
    {
        if (item is null)
            return;
        item.p_IsComplete = true;
        item.Node.IsActive = false;
    }
}

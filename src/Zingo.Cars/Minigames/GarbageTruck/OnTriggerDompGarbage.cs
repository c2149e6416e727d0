using GARBAGE_TRUCK = Zingo.Cars.AnimCollection.GARBAGE_TRUCK;

namespace Zingo.Cars;

/// <summary>
/// The garbage truck's arm at work: when the bin leaves the truck's zone, truck and road stop and the arm reaches out;
/// its trigger then meets the bin, takes it, tips it over the truck, where its rubbish is seen falling in, while the
/// driver cheers, and puts it back. A
/// little after, the play is recorded and the end storyboard's scene opens.
/// </summary>
public sealed class OnTriggerDompGarbage : Component
{
    public const string BinName = "Dustbin";

    /// <summary>How long after the arm has taken the bin it puts it back: the emptying and the reach down fit into it.</summary>
    public const float PutBackSeconds = 2.7f;

    public Garbage_Car? m_ClassGarbage;
    public bool m_Stop, IsDompDustBin;
    public Node? m_Dustbin, m_PositionObjDustbin, m_ParentDustBin;
    public Item_Garbage? m_itemGarbage;
    public string m_NameAnim = "";

    /// <summary>Whether the game has been handed over to its end.</summary>
    public bool IsFinished { get; private set; }

    protected override void OnFirstFrame()
    {
        (IsDompDustBin, m_Stop) = (false, false);
        m_ClassGarbage = Node.GetInParents<Garbage_Car>() ?? Garbage_Car.ST_Instance;
        if (m_ClassGarbage?.p_SkeletoneAnimation_Garbage is { } working)
            working.Completed += OnWorkCompleted;
    }

    /// <summary>The bin has left the truck's zone: truck and road stop, and the arm reaches out for it.</summary>
    public void StopCarEvent(Collider other)
    {
        if (other.Node.Name != BinName || m_Stop || m_ClassGarbage is not { } truck)
            return;
        m_Stop = true;
        MoveBG_Garbage.p_StopBG = true;
        truck.StopCarGarBage();
        m_Dustbin = other.Node;
        if (m_Dustbin.Get<Item_Garbage>() is { } item)
            item.SetAnimatorEnabled(false);
        Run(ReachOut());
    }

    IEnumerable<Wait> ReachOut()
    {
        yield return Wait.EndOfFrame;
        m_ClassGarbage?.ChangeAnimGarbage(nameof(GARBAGE_TRUCK.Lay_Rac), false);
    }

    void OnWorkCompleted(RigPlay play)
    {
        if (IsDompDustBin || m_ClassGarbage is not { } truck)
            return;
        m_NameAnim = truck.p_SkeletoneAnimation_Garbage.Animation ?? "";
        if (m_NameAnim == nameof(GARBAGE_TRUCK.Do_Rac))
        {
            IsDompDustBin = true;
            truck.ChangeAnimGarbage(nameof(GARBAGE_TRUCK.Lay_Rac), false);
        }
        else if (m_NameAnim == nameof(GARBAGE_TRUCK.Lay_Rac) && Garbage_Car.ST_Box2D is { } box)
        {
            box.Offset = Vector2.Zero;
        }
    }

    /// <summary>The arm's trigger meets the bin while the truck stands for it: it takes the bin.</summary>
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name != BinName || !m_Stop || IsDompDustBin || m_PositionObjDustbin is not null)
            return;
        m_PositionObjDustbin = other.Node;
        m_ParentDustBin = other.Node.Parent;
        m_itemGarbage = m_ParentDustBin?.Get<Item_Garbage>();
        Run(TakeAndEmpty(other.Node));
    }

    IEnumerable<Wait> TakeAndEmpty(Node bin)
    {
        yield return Wait.Seconds(0.2f);
        m_itemGarbage?.HideShadow(true);
        bin.SetParent(Node, keepWorldPose: true);
        if (m_ClassGarbage is { } truck)
        {
            truck.p_SkeletoneAnimation_Garbage.Clear();
            truck.ChangeAnimGarbage(nameof(GARBAGE_TRUCK.Do_Rac), false);
        }
        Run(PutBack(bin));
        Pomby_GarBage.ST_Instance?.ChangeAnimPomby(nameof(AnimCollection.WENDRA_DECOR.Decor_Car_Fun));
        yield return Wait.Seconds(0.5f);
        if (bin.Children.Count > 0 && bin.Children[0] is { IsActive: true } rubbish)
        {
            rubbish.IsActive = false;
            Pour(rubbish);
        }
    }

    public const string PouringName = "Pouring";

    /// <summary>How far and how long the rubbish falls out of the tipped bin into the truck's open top.</summary>
    const float PourDrop = 150, PourSeconds = 0.7f;

    /// <summary>The rubbish falls out of the tipped bin down into the truck's open top, growing smaller as it goes in.</summary>
    void Pour(Node rubbish)
    {
        if (m_ClassGarbage is not { } truck || truck.Node.Parent is not { } game || rubbish.Get<SpriteView>() is not { } drawn)
            return;
        // It falls from where it lay in the bin's mouth, upright.
        var mouth = drawn.Bounds.Center;
        var falling = game.Add(PouringName);
        falling.LocalScale = new Vector3(rubbish.WorldScale.X, rubbish.WorldScale.Y, 1);
        var picture = falling.Attach(new SpriteView { Sprite = drawn.Sprite, Order = truck.p_SkeletoneAnimation_Garbage.Order + 1 });
        falling.Position = falling.Position + (mouth - picture.Bounds.Center).WithZ(0);
        falling.MoveYTo(falling.Y - PourDrop, PourSeconds).Eased(Ease.InQuad);
        falling.ScaleTo(falling.LocalScale * 0.35f, PourSeconds).Eased(Ease.InQuad);
        picture.FadeTo(0, PourSeconds).Eased(Ease.InCubic).Then(() => falling.Destroy());
    }

    IEnumerable<Wait> PutBack(Node bin)
    {
        yield return Wait.Seconds(PutBackSeconds);
        m_itemGarbage?.HideShadow(false);
        if (m_ParentDustBin is { } parent)
            bin.SetParent(parent, keepWorldPose: true);
        if (m_Dustbin is { } dustbin)
            dustbin.LocalAngle = 0;
        if (Node.Get<HitBox>() is { } armBox)
            armBox.IsEnabled = false;
        if (m_Dustbin?.Get<Item_Garbage>() is { } item)
            item.SetAnimatorEnabled(true);
        MoveBG_Garbage.p_StopBG = false;
        m_ClassGarbage?.PlayCarGarBage();
        yield return Wait.Seconds(1);
        (m_Stop, IsDompDustBin) = (false, false);
        Item_Garbage.ST_lockClick = false;
        if (Garbage_Car.ST_Box2D is { } box)
            box.IsEnabled = false;
        yield return Wait.Seconds(1);
        Finish();
    }

    public void Finish()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        MinigameGarbageTruck.Instance?.EndPlay();
        GameManager.Instance.SaveGame();
        LoadSceneSTBFinal();
    }

    public static void LoadSceneSTBFinal() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYCAR_SCENE_STB_FINAL), SceneTransitionType.Fade);
}

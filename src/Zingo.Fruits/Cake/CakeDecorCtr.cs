namespace Zingo.Fruits;

/// <summary>
/// The decorator of a fruit's cake: it lists the cake's steps (cream, fruit) for the manager to run and gives each step its
/// finishing touch: more cream growing, or more fruit fading in.
/// </summary>
public class CakeDecorCtr : Component
{
    public const float DefaultSpeed = 0.7f;

    public List<PointStartEnd?> m_ListPointDecorFruits = [];
    public List<Node?> m_ListObjDecorCream = [];
    public ClickEvent? pr_ClickEvent;
    public Node? pr_DecorEnd, pr_FruitInPlateFinal;
    public List<Node?>? m_ListCreamFinal, m_ListFruitFinal;
    public float m_SpeedCreamFinal = DefaultSpeed, m_SpeedFruitFinal = DefaultSpeed;

    public List<PointStartEnd?> p_ListPointDecorFruits => m_ListPointDecorFruits;

    public List<Node?> p_ListObjDecorCream => m_ListObjDecorCream;

    public virtual void StartChild()
    {
    }

    public virtual void UpdateChild()
    {
    }

    public virtual void ActiveFinalGame() => pr_DecorEnd?.IsActive = true;

    public virtual void FinalDecorCream()
    {
    }

    public virtual void FinalDecorFruit()
    {
    }

    protected void Cream() => CakeDecorManager.ST_Instance?.ActiveDecorCream(m_ListObjDecorCream);

    protected void Fruit() => CakeDecorManager.ST_Instance?.ActiveDecorFruits(m_ListPointDecorFruits, pr_ClickEvent);

    protected void Begin(params List<Action> steps)
    {
        CakeDecorManager.ST_Instance?.CreateAction(steps);
        CakeDecorManager.ST_Instance?.ActiveAction();
    }

    /// <summary>Each listed swirl grows in turn, then the step hands over.</summary>
    protected void CreamFinishing()
    {
        if (m_ListCreamFinal is not { } list)
        {
            CakeDecorManager.ST_Instance?.EndDecorAllCream();
            return;
        }
        if (list.Count > 0)
            CakeDecorManager.PlayAudioCreamEnd();
        Run(Grow(list));
    }

    /// <summary>Each listed piece fades in in turn, the next after <paramref name="interval"/>, then the step hands over.</summary>
    protected void FruitFinishing(float interval)
    {
        if (m_ListFruitFinal is not { } list)
        {
            CakeDecorManager.ST_Instance?.EndDecorAllFruit();
            return;
        }
        Run(FadeIn(list, interval));
    }

    IEnumerable<Wait> Grow(List<Node?> list)
    {
        foreach (var swirl in list)
        {
            if (swirl is null)
                continue;
            swirl.IsActive = true;
            swirl.ScaleTo(Vector3.One, m_SpeedCreamFinal);
            yield return Wait.Seconds(m_SpeedCreamFinal);
        }
        CakeDecorManager.ST_Instance?.EndDecorAllCream();
    }

    IEnumerable<Wait> FadeIn(List<Node?> list, float interval)
    {
        foreach (var piece in list)
        {
            if (piece?.Get<Visual>() is not { } picture)
                continue;
            picture.Color = Color.White.WithAlpha(0);
            piece.IsActive = true;
            picture.TintTo(Color.White, m_SpeedCreamFinal);
            yield return Wait.Seconds(interval);
        }
        CakeDecorManager.ST_Instance?.EndDecorAllFruit();
    }

    protected override void OnFirstFrame() => StartChild();

    protected override void OnUpdate() => UpdateChild();
}

/// <summary>The banana cake: cream first, then the slices; the slices need no finishing.</summary>
public sealed class CakeDecorBananaCtr : CakeDecorCtr
{
    public override void StartChild() => Begin(Cream, Fruit);

    public override void FinalDecorCream() => CreamFinishing();

    public override void FinalDecorFruit() => CakeDecorManager.ST_Instance?.EndDecorAllFruit();
}

/// <summary>The cherry cake: cherries only, and the last ones left on the plate go onto the cake one by one.</summary>
public sealed class CakeDecorCherriesCtr : CakeDecorCtr
{
    public override void StartChild() => Begin(Fruit);

    public override void FinalDecorCream() => CreamFinishing();

    public override void FinalDecorFruit()
    {
        pr_FruitInPlateFinal?.IsActive = false;
        FruitFinishing(m_SpeedFruitFinal);
    }
}

/// <summary>The strawberry cake: the berries first, then the cream.</summary>
public sealed class CakeDecorStrawberryCtr : CakeDecorCtr
{
    public override void StartChild() => Begin(Fruit, Cream);

    public override void FinalDecorCream() => CreamFinishing();

    public override void FinalDecorFruit() => FruitFinishing(m_SpeedCreamFinal);
}

/// <summary>The orange's cake holder, which decorates nothing.</summary>
public sealed class CakeDecorOrangeCtr : Component
{
}

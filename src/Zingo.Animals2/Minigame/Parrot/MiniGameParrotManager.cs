namespace Zingo.Animals2;

/// <summary>
/// The parrot's colour game: three buckets in three colours and three toys at the bottom that carry exactly those colours.
/// A toy dropped on its colour's bucket goes in and a new one takes its place; on another colour it shakes and slides back.
/// Three toys fill a bucket, and when all three are full the parrot cheers, the bulbs race and the room comes back.
/// </summary>
public sealed class MiniGameParrotManager : MinigameManager
{
    public const string StarSound = "Get-Item-2", WinSound = "Cheering", WrongFall = "fall", WrongVoice = "Wrong-Nah-Dark-B";

    /// <summary>Seconds from the last full bucket to the way back.</summary>
    public const float BackDelay = 7;

    public const int Combos = 10;

    public static MiniGameParrotManager? ST_Instance => Current as MiniGameParrotManager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.PARROT);

    public List<ColorParrot> m_ListColor = [];
    public List<ColorParrot> m_ListColorUse = [];
    public List<ToyControll> m_ListToy = [];
    public List<int> m_IndexToyUse = [];
    public List<Node> m_ListPos = [];
    public Node m_PosBottom = null!;
    public List<Collider> m_ListBucket = [];
    public List<Node?> m_ListTransStart = [];
    public Vector2 m_SizeStar = Vector2.One;
    public AnimParrotControll? m_ClassAnimParrot;
    public Node? m_ParentToys;
    public Node? m_EffectCelebration;
    public MN_Hand? m_Hand;
    public int CountComplete;

    /// <summary>The praise for right drops in a row, the first to the tenth; a wrong drop does not break it.</summary>
    public readonly ComboClimb Combo = new(Combos);

    public bool m_IsGuide;

    protected override void SetUp() => Init();

    /// <summary>Deals three colours to the buckets and the same three to the toys, and shows the first move.</summary>
    public void Init()
    {
        (CountComplete, m_IsGuide) = (0, false);
        var colours = Distinct(3, m_ListColor.Count);
        m_IndexToyUse = Distinct(3, m_ListToy.Count);
        var buckets = Distinct(3, 3);
        m_ListColorUse.Clear();
        foreach (var toy in m_ListToy)
            toy.Node.IsActive = false;
        for (var i = 0; i < 3; i++)
        {
            var colour = m_ListColor[colours[i]];
            var toy = m_ListToy[m_IndexToyUse[i]];
            toy.Node.Position = new Vector3(m_ListPos[i].X, m_PosBottom.Y, 0);
            toy.Node.IsActive = true;
            (toy.p_Index, toy.p_ColorToy) = (m_IndexToyUse[i], colour);
            toy.Init();
            var bucket = m_ListBucket[buckets[i]].Require<BucketControll>();
            bucket.p_ColorBucket = colour;
            bucket.Init();
            m_ListColorUse.Add(colour);
        }
        if (m_ListTransStart.Count > 1 && m_ListTransStart[0] is { } first)
            m_SizeStar = first.LocalScale.XY;

        var shown = m_ListBucket[Rand.Range(0, m_ListBucket.Count)];
        var wanted = shown.Require<BucketControll>().p_ColorBucket.p_ColorName;
        var guided = m_IndexToyUse.Select(index => m_ListToy[index]).FirstOrDefault(toy => toy.p_ColorToy.p_ColorName == wanted)
            ?? m_ListToy[m_IndexToyUse[2]];
        if (m_Hand is { } hand)
        {
            hand.Node.Parent!.IsActive = true;
            hand.Init(guided.Node.XY, shown.Node.XY);
        }
        Combo.Miss();
    }

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>
    /// After the first right drop, the drag of a toy at rest onto the bucket of its colour: one whose bucket still has room,
    /// or, where every toy lying there is of a full bucket's colour, one of those, which its bucket still takes and whose
    /// place is dealt a colour still wanted.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (!m_IsGuide)
                return null;
            MoveHint? intoAFullBucket = null;
            foreach (var toy in m_IndexToyUse.Select(index => m_ListToy[index]))
            {
                if (!toy.Node.IsActiveInScene || toy is { m_IsDrag: true } or { m_IsMoveBack: true } or { m_IsLocked: true })
                    continue;
                if (m_ListBucket.Select(box => box.Get<BucketControll>()).FirstOrDefault(bucket => bucket is not null && bucket.p_ColorBucket == toy.p_ColorToy) is not { } bucket)
                    continue;
                if (bucket.m_Score < bucket.m_CountStart)
                    return MoveHint.Drag(toy.Node.XY, bucket.Node.XY);
                intoAFullBucket ??= MoveHint.Drag(toy.Node.XY, bucket.Node.XY);
            }
            return intoAFullBucket;
        }
    }

    /// <summary>Three different numbers below <paramref name="below"/>, drawn until they differ.</summary>
    static List<int> Distinct(int count, int below)
    {
        var drawn = new List<int>(count);
        while (drawn.Count < count)
        {
            var pick = Rand.Range(0, below);
            if (!drawn.Contains(pick))
                drawn.Add(pick);
        }
        return drawn;
    }

    /// <summary>Judges a toy let go: true if it lay on a bucket, the first of the list that it touches, right or wrong.</summary>
    public bool CheckCollider(Collider box)
    {
        var bounds = box.Bounds;
        var bucketBox = m_ListBucket.FirstOrDefault(bucket => bucket.Bounds.Overlaps(bounds));
        if (bucketBox is null)
            return false;
        if (bucketBox.Get<BucketControll>() is not { } bucket || box.Get<ToyControll>() is not { } toy)
            return true;
        if (bucket.p_ColorBucket.p_Color == toy.p_ColorToy.p_Color)
        {
            ChangeAnimParrot(PARROT_MN_ANIM.Parrot_Mini_Right, false);
            bucket.FallToy(toy);
            if (!m_IsGuide)
            {
                m_IsGuide = true;
                m_Hand?.Node.Parent?.IsActive = false;
            }
            Combo.Hit();
        }
        else
        {
            ChangeAnimParrot(PARROT_MN_ANIM.Parrot_Mini_Wrong, false);
            toy.ChooseFail();
            AudioManager.Instance.PlayNewSoundV1(Rand.Chance(0.5f) ? WrongFall : WrongVoice);
        }
        return true;
    }

    /// <summary>Deals a toy in place of one that has gone into its bucket, in a colour still wanted.</summary>
    public void ResetToy(ToyControll used)
    {
        m_IndexToyUse.Remove(used.p_Index);
        if (m_ListColorUse.Count == 0)
            return;
        int index;
        do
            index = Rand.Range(0, m_ListToy.Count);
        while (m_IndexToyUse.Contains(index));
        m_IndexToyUse.Add(index);
        var toy = m_ListToy[index];
        toy.Node.KillTweens();
        toy.Node.Position = used.PosToyOld.WithZ(0);
        toy.Node.IsActive = true;
        (toy.p_Index, toy.p_ColorToy) = (index, m_ListColorUse[Rand.Range(0, m_ListColorUse.Count)]);
        toy.Init();
        toy.Node.LocalScale = Vector3.Zero;
        toy.Node.ScaleTo(toy.m_DefaultScale, 0.25f);
    }

    /// <summary>A bucket is full: its star lights, its colour is no longer dealt, and at the third the game is won.</summary>
    public void TestScore(ColorParrot colour, int indexPos)
    {
        CountComplete++;
        if (indexPos >= 0 && indexPos < m_ListTransStart.Count && m_ListTransStart[indexPos] is { } star)
        {
            star.ScaleTo((m_SizeStar * 1.1f).WithZ(0), 0.2f).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth);
            star.Get<MN_Parrot_EffectLightStar>()?.StartEffect();
        }
        m_ListColorUse.RemoveAll(used => used.p_ColorName == colour.p_ColorName);
        if (CountComplete <= 2)
            return;
        PointLightControllParrot.ST_Instance?.IsSpeedUp = true;
        ChangeAnimParrot(PARROT_MN_ANIM.Parrot_Mini_Greating, true);
        m_EffectCelebration?.IsActive = true;
        m_ParentToys?.IsActive = false;
        AudioManager.Instance.PlayNewSoundV1(WinSound);
        FinishGame(BackDelay);
    }

    public void ChangeAnimParrot(PARROT_MN_ANIM animation, bool loop) => m_ClassAnimParrot?.ChangeAnimParrot(animation, loop);

    /// <summary>The back button.</summary>
    public void ChangeScence() => OnClickBack();

    public void BackToSceneActivity() => BackToActivity();
}

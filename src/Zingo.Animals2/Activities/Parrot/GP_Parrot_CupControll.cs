namespace Zingo.Animals2;

/// <summary>
/// The cup game at the table: the bean goes under a cup, the cups lift to show it and change places six times, and the
/// child taps the cup that hides it. The parrot walks up to the cup over the bean and pecks it; the cups lift, and the
/// parrot is pleased when the child was right and sorry when not.
/// </summary>
public sealed class GP_Parrot_CupControll : Component
{
    /// <summary>How long after the parrot starts its peck the cups lift.</summary>
    public const float PeckSeconds = 0.667f;

    /// <summary>How far to the left of the bean, and above it, the parrot stands to peck its cup.</summary>
    public static readonly Vector2 PeckOffset = new(-200, 20);

    public GP_Parrot_Manager manager = null!;
    public List<Node> m_ListCup = [];
    public List<Node> m_ListShadowCup = [];
    public Node? m_CupLight;

    /// <summary>The table's own collider, on exactly while the cups take no taps.</summary>
    public HitBox? m_BoxCupRoot;

    public Node? m_TransCupRoot;
    public Node m_TransBeen = null!;

    /// <summary>How high a cup arcs as it changes place, and how long that takes.</summary>
    public float m_Value = 30, m_Speed = 0.7f;

    /// <summary>How far the cups lift to show what is under them.</summary>
    public float m_ValueMoveOpen = 80;

    /// <summary>Where the bean and a cup's shadow lie under a cup, and the shadow's size, in the cup's units.</summary>
    public Vector3 m_PosBeen = new(0, -33.2f, 0), m_PosShadow = new(0, -55, 0), m_SizeShadow = new(0.4f, 0.8f, 1);

    /// <summary>A cup's size at rest.</summary>
    public Vector3 m_RestScale = Vector3.One;

    int m_countConvert, m_ValueConvert;
    bool m_TypeConvert, m_IsChoose;
    List<int> m_ListIndexRd = [];
    Node m_CupParent = null!;
    Node? m_transCupBeen;

    /// <summary>How many times two cups have changed places in this game, for those who watch.</summary>
    public int SwapCount { get; private set; }

    /// <summary>Whether the cups now take a tap.</summary>
    public bool TakesChoice => m_ListCup.Count > 0 && m_ListCup[0].Get<HitBox>() is { IsEnabled: true };

    /// <summary>The cup that hides the bean.</summary>
    public int BeanCup => m_transCupBeen is { } cup ? m_ListCup.IndexOf(cup) : -1;

    protected override void OnCreated() => m_CupParent = Node.Parent!;

    /// <summary>At rest the table takes the press that starts a game, and the cups none.</summary>
    protected override void OnFirstFrame() => ActiveBoxCup(false);

    public void StartConvertCup()
    {
        m_IsChoose = false;
        m_countConvert = Rand.Range(1, 2);
        m_ValueConvert = 0;
        SwapCount = 0;
        AddBeen();
        ActiveBoxCup(false);
        OpenCup(0, () => ConvertCup(() =>
        {
            ActiveBoxCup(true);
            Run(StartAnimAllCup());
            manager.EndConvertCup();
        }));
    }

    void AddBeen()
    {
        var cup = m_ListCup[Rand.Range(0, 3)];
        m_transCupBeen = cup;
        m_TransBeen.SetParent(cup, keepWorldPose: false);
        m_TransBeen.LocalPosition = m_PosBeen;
        m_TransBeen.LocalScale = Vector3.One;
    }

    /// <summary>Lets the cups take taps, and the table none; or the other way round.</summary>
    public void ActiveBoxCup(bool on)
    {
        foreach (var cup in m_ListCup)
            cup.Get<HitBox>()?.IsEnabled = on;
        m_BoxCupRoot?.IsEnabled = !on;
    }

    /// <summary>The cups lift, stay up a while and come down, leaving the bean and their shadows where they are.</summary>
    public void OpenCup(float closeDelay, Action? callback)
    {
        m_TransBeen.SetParent(m_CupParent, keepWorldPose: true);
        foreach (var shadow in m_ListShadowCup)
            shadow.SetParent(m_CupParent, keepWorldPose: true);
        AudioManager.Play("Cup-Lift", 0.8f);
        var rest = Node.LocalPosition.Y;
        Node.MoveLocalYTo(rest + m_ValueMoveOpen, 1).Then(() => After(closeDelay, () =>
            Node.MoveLocalYTo(rest, 1).Then(() =>
            {
                AudioManager.Play("Cup-Down", 0.8f);
                for (var i = 0; i < m_ListShadowCup.Count && i < m_ListCup.Count; i++)
                {
                    var shadow = m_ListShadowCup[i];
                    shadow.SetParent(m_ListCup[i], keepWorldPose: false);
                    shadow.LocalPosition = m_PosShadow;
                    shadow.LocalScale = m_SizeShadow;
                }
                if (m_transCupBeen is { } cup)
                    m_TransBeen.SetParent(cup, keepWorldPose: true);
                callback?.Invoke();
            })));
    }

    /// <summary>One pass of the shuffle: two cups change places, then two more; the game runs three passes.</summary>
    public void ConvertCup(Action callback)
    {
        SwapPair(() => SwapPair(() =>
        {
            if (m_countConvert >= m_ValueConvert)
            {
                m_ValueConvert++;
                ConvertCup(callback);
            }
            else
            {
                callback();
            }
        }));
    }

    void SwapPair(Action then)
    {
        m_ListIndexRd = GetListRandom(3, 2);
        if (Rand.Range(0, 2) == 0)
            m_TypeConvert = false;
        AudioManager.Instance.PlayNewSoundV1("Slide", 1, false);
        ConvertCup(m_ListCup[m_ListIndexRd[0]], m_ListCup[m_ListIndexRd[1]], m_Speed, m_Value, then, m_TypeConvert);
    }

    /// <summary>Two cups change places, one arcing down in front and the other up behind.</summary>
    public void ConvertCup(Node _TranCupLeft, Node _TranCupRight, float _Speed, float _Value, Action? callback, bool _IsTop)
    {
        SwapCount++;
        var power = _Value;
        if (_IsTop)
        {
            SetLayerCup(_TranCupLeft, LAYER_CUP.TOP);
            SetLayerCup(_TranCupRight, LAYER_CUP.BOTTOM);
            power = -power;
        }
        else
        {
            SetLayerCup(_TranCupLeft, LAYER_CUP.BOTTOM);
            SetLayerCup(_TranCupRight, LAYER_CUP.TOP);
        }
        var left = _TranCupLeft.LocalPosition;
        var right = _TranCupRight.LocalPosition;
        _TranCupLeft.JumpLocalTo(right, -power, _Speed);
        _TranCupRight.JumpLocalTo(left, power, _Speed).Then(() =>
        {
            SetLayerCup(_TranCupLeft, LAYER_CUP.CENTER);
            SetLayerCup(_TranCupRight, LAYER_CUP.CENTER);
            callback?.Invoke();
        });
    }

    /// <summary>Draws the cup behind, in front of or among the others; the bean and the shadow under it keep their own places.</summary>
    public static void SetLayerCup(Node cup, LAYER_CUP layer) => cup.Find("Picture")?.Get<SpriteView>()?.Order = (int)layer;

    /// <summary>Distinct numbers below the count, drawn until there are as many as wanted, in the order drawn.</summary>
    public static List<int> GetListRandom(int count, int wanted)
    {
        var list = new List<int>();
        while (list.Count < Math.Min(count, wanted))
        {
            var value = Rand.Range(0, count);
            if (!list.Contains(value))
                list.Add(value);
        }
        return list;
    }

    /// <summary>The cups pulse one after another, asking for a tap, until one is chosen.</summary>
    public IEnumerable<Wait> StartAnimAllCup()
    {
        for (var i = 0; i < m_ListCup.Count; i++)
        {
            yield return Wait.Seconds(Rand.Range(0.1f, 0.2f));
            if (!m_IsChoose)
                StartAnimCup(i);
        }
    }

    public void StartAnimCup(int index)
    {
        var cup = m_ListCup[index];
        var scale = cup.LocalScale;
        cup.ScaleTo(new Vector3(scale.X * 1.08f, scale.Y * 1.08f, scale.Z), 0.25f).Forever(LoopKind.BackAndForth);
    }

    public void StopAnimCup(int index)
    {
        var cup = m_ListCup[index];
        cup.KillTweens();
        cup.LocalScale = m_RestScale;
    }

    public void StopAnimAllCup()
    {
        for (var i = 0; i < m_ListCup.Count; i++)
            StopAnimCup(i);
    }

    /// <summary>The child taps a cup.</summary>
    public void UserChooseCup(int _IndexCup)
    {
        if (m_IsChoose || _IndexCup < 0 || _IndexCup >= m_ListCup.Count)
            return;
        m_IsChoose = true;
        ActiveBoxCup(false);
        StopAnimAllCup();
        StartAnimCup(_IndexCup);
        var chosen = m_ListCup[_IndexCup];
        StartLightCup(chosen);
        AudioManager.Play("Select");
        var bean = m_TransBeen.XY;
        var beanCup = FindIndexCupRight(bean.X);
        var result = beanCup == _IndexCup ? PARROT_GL_ANIM.Parrot_Tap_2 : PARROT_GL_ANIM.Parrot_Gameplay_Wrong;
        manager.StartParrotPick(bean + PeckOffset, result, () =>
        {
            StopAnimCup(_IndexCup);
            StopLightCup(chosen);
            OpenCup(2, manager.EndPlayCup);
            After(1, () => AudioManager.Play(beanCup == _IndexCup ? "Correct" : "Wrong"));
        });
    }

    public void StartLightCup(Node cup)
    {
        if (m_CupLight is not { } light)
            return;
        light.SetParent(cup, keepWorldPose: false);
        light.LocalPosition = new(1, 1, 0);
        light.IsActive = true;
    }

    public void StopLightCup(Node cup)
    {
        if (m_CupLight is not { } light)
            return;
        light.SetParent(cup.Parent, keepWorldPose: true);
        light.IsActive = false;
    }

    /// <summary>The cup that stands where the bean is: the nearest by x, so that a cup moved by a tween still counts.</summary>
    public int FindIndexCupRight(float x)
    {
        var best = 0;
        for (var i = 0; i < m_ListCup.Count; i++)
        {
            if (MathF.Abs(m_ListCup[i].X - x) < MathF.Abs(m_ListCup[best].X - x))
                best = i;
        }
        return best;
    }
}

/// <summary>A cup of the game: a tap chooses it.</summary>
public sealed class GP_Parrot_Cup : Component, ITapHandler
{
    public GP_Parrot_CupControll game = null!;
    public int index;

    public void OnTap(Pointer pointer) => game.UserChooseCup(index);
}

namespace Zingo.Fruits;

/// <summary>
/// The step menu: each time it is shown it offers the chosen fruit's steps that are not done yet. Two or three jump into
/// their places and their lights run in turn until the child taps one; a single step left opens at once, and with none
/// left the fruit menu opens.
/// </summary>
public sealed class MenuIconCtr : Component
{
    public const float LightOn = 0.4f, LightOff = 0.2f, ChosenOn = 0.3f, ChosenOff = 0.2f;

    static readonly Slot<MenuIconCtr?> m_Instance = new();

    public List<Node> m_ListIcon = [];
    public List<Node> m_ListPosGroup2 = [], m_ListPosGroup3 = [];
    public Node? m_Panel;
    public Color m_Color = Color.Hex("#ffc83d");
    public List<Color> m_ListColor = [];

    public string NamSceneNext = GlobalDefine.FRUITS_MENU;

    readonly List<Node> m_ListIconActive = [];
    readonly List<Image> m_ListImageLightActive = [];
    readonly Color m_ColorOff = new(1, 1, 1, 0.5f);
    bool m_IsAnimLight, m_IsAnimLightLoop;

    public static MenuIconCtr? ST_Instance => m_Instance.Value;

    public bool p_IsClick { get; set; }

    /// <summary>The icons on show, in the order of the steps.</summary>
    public IReadOnlyList<Node> ActiveIcons => m_ListIconActive;

    /// <summary>Offers the steps not done, or opens the one left, or the fruit menu.</summary>
    public void ActiveICon()
    {
        p_IsClick = false;
        ResetIcon();
        m_ListIconActive.Clear();
        m_ListImageLightActive.Clear();
        foreach (var icon in m_ListIcon)
        {
            if (icon.Get<BtnLoadSceneCtr>() is not { } step || DataCtr.GetStatus(step.NAME_SCENE.ToString()) != 0)
                continue;
            m_ListIconActive.Add(icon);
            NamSceneNext = icon.Name;
            if (step.ImageLight is { } light)
                m_ListImageLightActive.Add(light);
        }
        switch (m_ListIconActive.Count)
        {
            case > 1:
                SetUpGroup(m_ListIconActive);
                ActiveEffectLight();
                break;
            case 1:
                LoadSceneNext(NamSceneNext);
                break;
            default:
                LoadSceneNext(NamSceneNext = GlobalDefine.FRUITS_MENU);
                break;
        }
    }

    /// <summary>Two or three icons jump from aside into their places and grow in.</summary>
    public void SetUpGroup(List<Node> icons)
    {
        List<Node> slots;
        if (icons.Count == 2)
        {
            slots = m_ListPosGroup2;
            m_Panel?.IsActive = true;
        }
        else if (icons.Count == 3)
        {
            slots = m_ListPosGroup3;
            m_Panel?.IsActive = ControlMenuFruits.Instance is null;
        }
        else
            return;
        for (var i = 0; i < slots.Count && i < icons.Count; i++)
        {
            var icon = icons[i];
            icon.SetParent(slots[i], keepWorldPose: false);
            (icon.LocalPosition, icon.LocalScale) = (new(200, 300, 0), Vector3.Zero);
            icon.IsActive = true;
            icon.JumpLocalTo(Vector3.Zero, 300, 0.6f).Linear();
            Tween.Sequence().Append(icon.ScaleTo(1.1f, 0.7f).Linear()).Append(icon.ScaleTo(1f, 0.1f).Linear());
        }
    }

    public void ActiveEffectLight()
    {
        m_IsAnimLight = true;
        StartAnimLights(0, LightOn, LightOff, m_Color, m_ColorOff);
    }

    public void ClickChoose(Image? light)
    {
        p_IsClick = true;
        if (light is not null)
            ActiveLightLoopClick(light);
    }

    public void ActiveLightLoopClick(Image light)
    {
        ResetLight();
        m_IsAnimLightLoop = true;
        StartAnimLightLoop(light);
    }

    public void ResetIcon() => m_ListIcon.ForEach(static icon => icon.IsActive = false);

    public void ResetLight()
    {
        m_IsAnimLight = false;
        foreach (var light in m_ListImageLightActive)
        {
            light.KillTweens();
            light.Color = m_ColorOff;
        }
    }

    public void ResetMenuIcon()
    {
        m_IsAnimLightLoop = false;
        ResetLight();
    }

    /// <summary>Opens a step's scene, or the fruit menu, behind the fade.</summary>
    public static void LoadSceneNext(string name)
    {
        var scene = DataCtr.ConvertSceneNameEnum(name);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene.ToString()), SceneTransitionType.Fade);
    }

    /// <summary>The lights flash one after another round the icons on show, each a hint to tap its icon.</summary>
    public void StartAnimLights(int index, float on, float off, Color onColor, Color offColor)
    {
        if (!m_IsAnimLight || m_ListImageLightActive.Count == 0)
            return;
        if (index >= m_ListIconActive.Count || index >= m_ListImageLightActive.Count)
            index = 0;
        var light = m_ListImageLightActive[index];
        light.Color = offColor;
        // The light that comes on is the menu's hint to tap that step, once the icon stands in its place.
        if (m_ListIconActive[index] is var icon && icon.LocalPosition == Vector3.Zero)
            HintLog.NoteTapOn(icon);
        StartAnimLight(light, on, off, onColor, offColor, () => StartAnimLights(index + 1, on, off, onColor, offColor));
    }

    public void StartAnimLight(Image light, float on, float off, Color onColor, Color offColor, Action next)
    {
        if (!m_IsAnimLight)
            return;
        Tween.Sequence().Append(light.TintTo(onColor, on)).Append(light.TintTo(offColor, off).Linear()).Then(next);
    }

    /// <summary>The chosen icon's light flashes on in ever new colours.</summary>
    public void StartAnimLightLoop(Image light)
    {
        if (!m_IsAnimLightLoop)
            return;
        var color = m_ListColor.Count == 0 ? m_Color : m_ListColor[Rand.Range(0, m_ListColor.Count)];
        Tween.Sequence().Append(light.TintTo(color, ChosenOn)).Append(light.TintTo(m_ColorOff, ChosenOff).Linear())
            .Then(() => StartAnimLightLoop(light));
    }

    protected override void OnCreated() => m_Instance.ClaimIfFree(this);

    protected override void OnEnabled()
    {
        m_IsAnimLight = true;
        ActiveICon();
    }

    protected override void OnDisabled() => ResetMenuIcon();

    protected override void OnDestroyed() => m_Instance.Release(this);
}

namespace Zingo.Animals2;

/// <summary>
/// One of the three slots at the top that show whom the child is looking for: lit at the start, dimmed while its hider is
/// hidden, lit with a sparkle when it is caught; at the end it shakes to let its hider out, then wobbles with a glow.
/// </summary>
public sealed class MN_Lion_IconConTroll : Component
{
    public const string CatchSound = "Get-Item-2";

    public string p_NameAnimal = "";

    /// <summary>Every hider's picture, each on a node named "Icon_" and its hider's name.</summary>
    public List<Node> m_animalIcons = [];
    public Node? m_EffectICon, m_EffectGlow;
    public float m_ValueRotateGet = 3, m_ValueRotateEnd = 5;
    public Node? m_Sprite;
    Node? m_parent;

    protected override void OnCreated() => m_parent = Node.Parent;

    public void SetIcon(string name)
    {
        p_NameAnimal = name;
        if (m_animalIcons.FirstOrDefault(icon => icon.Name == "Icon_" + name) is { } picture)
        {
            m_Sprite = picture;
            m_animalIcons.ForEach(icon => icon.IsActive = icon == picture);
        }
        Tint(MN_Lion_Manager.ST_instance?.p_ColorIConShow ?? Color.White);
    }

    public void HideIcon() => Tint(MN_Lion_Manager.ST_instance?.p_ColorIConHide ?? new Color(0.35f, 0.35f, 0.42f, 0.85f));

    public void ShowIcon()
    {
        Tint(MN_Lion_Manager.ST_instance?.p_ColorIConShow ?? Color.White);
        if (m_EffectICon is null)
            return;
        AudioManager.Play(CatchSound);
        m_EffectICon.IsActive = true;
    }

    /// <summary>Whether the slot shows its hider lit.</summary>
    public bool IsLit => m_Sprite?.Get<RigView>() is { } view && view.Color == (MN_Lion_Manager.ST_instance?.p_ColorIConShow ?? Color.White);

    void Tint(Color color)
    {
        if (m_Sprite?.Get<RigView>() is { } view)
            view.Color = color;
    }

    public void StartAnimGetAnimals(Action? callback)
    {
        if (m_parent is not { } parent)
            return;
        var shake = Tween.Sequence(
            parent.TurnLocalTo(m_ValueRotateGet, 0.1f).Linear(),
            parent.TurnLocalTo(-m_ValueRotateGet, 0.1f).Linear().Looped(8, LoopKind.BackAndForth),
            parent.TurnLocalTo(0, 0.1f).Linear());
        shake.Then(callback);
    }

    public void StartAnimEnd()
    {
        if (m_parent is { } parent)
            parent.TurnLocalTo(m_ValueRotateEnd, 0.2f).Linear()
                .Then(() => parent.TurnLocalTo(-m_ValueRotateEnd, 0.4f).Linear().Forever(LoopKind.BackAndForth));
        m_EffectGlow?.IsActive = true;
    }
}

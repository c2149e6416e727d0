namespace Zingo.Hub.BotGames.Ninja;

/// <summary>The ninja, boy or girl, who takes on the chosen look each time play starts.</summary>
public sealed class CNinjaBotController : Component
{
    public static readonly IReadOnlyList<string> DartSlots =
        ["Ninja_Boy/PhiTieu_2", "Ninja_Boy/PhiTieu_3", "Ninja_Boy/PhiTieu_4", "Ninja_Boy/PhiTieu_5"];

    public Figure m_NinjaMale = null!;
    public Figure m_NinjaFemale = null!;

    bool m_ChangeSkeAnim;

    /// <summary>Which of the two ninjas the child chose.</summary>
    public enum Gender { Male, Female }

    /// <summary>The ninja's animations.</summary>
    public enum NinjaBotAnim { Bot_Attack, Bot_Fun, Bot_Idle, Bot_Tap_1, Bot_Tap_2 }

    public Gender NinjaBotGender { get; private set; }

    public Figure Shown => NinjaBotGender == Gender.Male ? m_NinjaMale : m_NinjaFemale;

    static CNinjaBotManager Manager => CNinjaBotManager.Instance!;

    /// <summary>An animation that is running already is not restarted.</summary>
    public void ChangeAnim(NinjaBotAnim animation, bool loop = false)
    {
        if (Shown.View.Animation == animation.ToString())
            return;
        if (animation == NinjaBotAnim.Bot_Fun)
            Shown.View.Clear();
        Shown.View.Play(animation, loop);
    }

    /// <summary>The rig's own darts are for its tricks on the item panel; in play it holds the real one.</summary>
    public void ChangeSkin(int skinIndex)
    {
        Shown.View.WearSkin(skinIndex);
        foreach (var slot in DartSlots)
            Shown.View.Slot(slot).Color = Color.Clear;
    }

    public void EnableNinjaWeapon(bool enable) => m_NinjaMale.Weapon.Hidden = m_NinjaFemale.Weapon.Hidden = !enable;

    public Vector2 GetNinjaWeaponPos() => Shown.WeaponSpawner.XY;

    public void TurnOffAudio() => Shown.View.Require<AudioController>().Mute();

    public void TurnOnAudio() => Shown.View.Require<AudioController>().UnMute();

    protected override void OnCreated()
    {
        m_NinjaMale.View.Completed += OnAnimComplete;
        m_NinjaFemale.View.Completed += OnAnimComplete;
    }

    protected override void OnEnabled()
    {
        m_ChangeSkeAnim = true;
        EnableNinjaWeapon(true);
    }

    protected override void OnUpdate()
    {
        if (!m_ChangeSkeAnim || !Manager.Topics.IsLoadingComplete)
            return;
        m_ChangeSkeAnim = false;
        NinjaBotGender = Manager.BotSkeDataAsset == m_NinjaMale.View.Rig ? Gender.Male : Gender.Female;
        ChangeAnim(NinjaBotAnim.Bot_Idle, loop: true);
        ChangeSkin(Manager.BotSkinIndex);
        Shown.Weapon.Sprite = Manager.NinjaWeaponImg;
        m_NinjaMale.View.Node.IsActive = NinjaBotGender == Gender.Male;
        m_NinjaFemale.View.Node.IsActive = NinjaBotGender == Gender.Female;
    }

    void OnAnimComplete(RigPlay play)
    {
        ChangeAnim(NinjaBotAnim.Bot_Idle, loop: true);
        EnableNinjaWeapon(true);
    }

    /// <summary>One of the two ninjas, with the dart in its hand and the point from which a thrown one starts.</summary>
    public sealed record Figure(RigView View, SpriteView Weapon, Node WeaponSpawner);
}

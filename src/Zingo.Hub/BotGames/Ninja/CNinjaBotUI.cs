namespace Zingo.Hub.BotGames.Ninja;

/// <summary>
/// The ninja game's canvas. Each skin button stands for a boy or a girl, the skin that its name ends in, and a dart.
/// </summary>
public sealed class CNinjaBotUI() : BotGameCanvas<CNinjaBotManager>(FeatureGameName.NinjaBot)
{
    public List<CNinjaBotWeapon.WeaponType> m_WeaponTypeList = [];
    public List<Sprite> m_WeaponImgList = [];
    public AudioController m_AudioControllerNinjaBoy = null!;
    public AudioController m_AudioControllerNinjaGirl = null!;

    protected override bool AcceptsTaps => Manager.AllowInput;

    protected override void OnCreated()
    {
        base.OnCreated();

        // A change of topic reloads the scene, and must not turn the girl whom the child chose into the boy.
        Equip(Enumerable.Range(0, SkinBtnList.Count).FirstOrDefault(button => SkinIndexOf(button) == Manager.BotSkinIndex));
        ShowOnBoard(RigOf(0));
    }

    protected override void ChooseSkin(int button)
    {
        ShowOnBoard(RigOf(button));
        ChangeBotSkin(SkinIndexOf(button));
        Equip(button);
    }

    protected override void SwitchTo(FeatureGameStartStatus status)
    {
        if (status == FeatureGameStartStatus.ItemChoice)
            Manager.Pause();
        base.SwitchTo(status);
        if (status == FeatureGameStartStatus.Play)
            Manager.Resume();
        Manager.AllowInput = true;
    }

    protected override void SetupScreenResolution(GamePlayResolutionInfo layout)
    {
        base.SetupScreenResolution(layout);
        Manager.EnableBG(layout.RowForScreen);
    }

    Rig RigOf(int button) => SkinBtnList[button]["Bot"].Require<RigView>().Rig!;

    int SkinIndexOf(int button) => SkinBtnList[button].Name[^1] - '0';

    void Equip(int button) => (Manager.BotSkeDataAsset, Manager.NinjaWeaponType, Manager.NinjaWeaponImg) =
        (RigOf(button), m_WeaponTypeList[button], m_WeaponImgList[button]);

    void ShowOnBoard(Rig ninja)
    {
        var bot = m_SkeGraphic!;
        bot.Rig = ninja;
        bot.Require<CFeatureGameRandomAnim>().ResetData();
        bot.Require<StbSoundPlayer>().p_audioController =
            ninja.Name.Contains("Boy") ? m_AudioControllerNinjaBoy : m_AudioControllerNinjaGirl;
    }
}

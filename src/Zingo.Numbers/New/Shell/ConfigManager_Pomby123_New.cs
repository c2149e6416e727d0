namespace Zingo.Numbers;

/// <summary>
/// The pack's configuration: its sound table, where the floating counts' digits stand, how each row of the counting game is
/// laid out and dealt, where a number stands on its footprint, the digits' picture sizes, the sum's vacuum list, where
/// the germs sit in each digit and the counting rows of every number,
/// each read from its file under "Configs/" on first use and held with the app's configuration until the pack is left
/// for the island; one whose file cannot be read is tried again at the next ask.
/// </summary>
public static class ConfigManager_Pomby123_New
{
    public const string m_SoundConfigPath = "new/Configs/__sound_config", m_NumberEffectConfigPath = "new/Configs/__NumberEffectLocalPosConfig",
        m_VirusInNumberConfigPath = "new/Configs/VirusInNumber", m_RandomNumberCountConfigPath = "new/Configs/RandomNumber";

    /// <summary>The sound table, or its defaults while its file cannot be read.</summary>
    public static SoundConfigData SoundConfigData => m_SoundConfigData ?? new();

    /// <summary>Where the digits of each floating count stand, or none while its file cannot be read.</summary>
    public static NumberEffectConfigData? NumberEffectConfigData => ParseNumberEffectConfig();

    /// <summary>Where each number stands on its footprint; empty while its file cannot be read.</summary>
    public static MatchingPosData NumberMatchingPos_Data => ParseNumberMatchingPosData() ?? new();

    /// <summary>The sizes of the digits' pictures; empty while its file cannot be read.</summary>
    public static TextureSizeData TextureSize_Data => m_TextureSizeData ?? new();

    /// <summary>The sum's vacuum list; empty while its file cannot be read.</summary>
    public static NumberVirusVacuumData NumberVirusVacuum_Data => ParseNumberVirusVacuumData() ?? new();

    /// <summary>Where the germs sit in each digit, or none while its file cannot be read.</summary>
    public static VirusInNumberConfigData.VirusInNumberData VirusInNumberData => ParseVirusInNumberData()?.m_VirusInNumberData ?? new();

    /// <summary>The counting rows of each number, or none while its file cannot be read.</summary>
    public static RandomNumberCountData? RandomNumberCount_Data => ParseRandomNumberCountData();

    /// <summary>How each length of row is dealt, or an empty table while its file cannot be read.</summary>
    public static NumberCountData NumberCound_Data => ParseNumberCountData() ?? new();

    /// <summary>The sound table and the digits' picture sizes as the app's configuration holds them, read on first ask.</summary>
    static SoundConfigData? m_SoundConfigData => ParseSoundConfig();

    static TextureSizeData? m_TextureSizeData => ParseTextureSizeData();

    public static NumberCountData? ParseNumberCountData() => CConfigManager.Instance.Record<NumberCountData>();

    public static SoundConfigData? ParseSoundConfig() => CConfigManager.Instance.Record<SoundConfigData>();

    public static NumberEffectConfigData? ParseNumberEffectConfig() => CConfigManager.Instance.Record<NumberEffectConfigData>();

    public static MatchingPosData? ParseNumberMatchingPosData() => CConfigManager.Instance.Record<MatchingPosData>();

    public static TextureSizeData? ParseTextureSizeData() => CConfigManager.Instance.Record<TextureSizeData>();

    public static NumberVirusVacuumData? ParseNumberVirusVacuumData() => CConfigManager.Instance.Record<NumberVirusVacuumData>();

    public static VirusInNumberConfigData? ParseVirusInNumberData() => CConfigManager.Instance.Record<VirusInNumberConfigData>();

    public static RandomNumberCountData? ParseRandomNumberCountData() => CConfigManager.Instance.Record<RandomNumberCountData>();

    /// <summary>Reads all eight, in this order.</summary>
    public static void ParseJsonData()
    {
        ParseSoundConfig();
        ParseNumberEffectConfig();
        ParseNumberCountData();
        ParseNumberMatchingPosData();
        ParseTextureSizeData();
        ParseNumberVirusVacuumData();
        ParseVirusInNumberData();
        ParseRandomNumberCountData();
    }

    /// <summary>Lets go of all eight as the pack is left; they are read again when it is next opened.</summary>
    public static void FreeMemory()
    {
        CConfigManager.Instance.Forget<SoundConfigData>();
        CConfigManager.Instance.Forget<NumberEffectConfigData>();
        CConfigManager.Instance.Forget<NumberCountData>();
        CConfigManager.Instance.Forget<MatchingPosData>();
        CConfigManager.Instance.Forget<TextureSizeData>();
        CConfigManager.Instance.Forget<NumberVirusVacuumData>();
        CConfigManager.Instance.Forget<VirusInNumberConfigData>();
        CConfigManager.Instance.Forget<RandomNumberCountData>();
    }
}

/*
 * Switches the driver's figure and the engine sound together. OnCreated hides the three figures;
 * OnFirstFrame then reads the chosen driver, shows one figure and fills m_skeAnim and the two
 * animation names that the run and stop methods rely on afterwards. Those methods hand a name to a
 * routine that plays it at the end of the frame, and the start of a drive animation comes back
 * through StartAnim, which sounds the voice. m_IsIdle and waitForIdle together decide whether
 * idling follows a stop.
 */
using JEEP = Zingo.Cars.AnimCollection.JEEP;

namespace Zingo.Cars;

/// <summary>
/// The driver in the jeep: Yorv, Pirro or Wendra, whoever the child chose, waits at the wheel while the jeep stands and
/// drives while it goes, calling out as the drive begins; the engine runs, brakes and, after a while standing, idles.
/// </summary>
public sealed class SetAnimPombyDriverCar : Component
{
    /// <summary>How long the jeep stands before its engine idles.</summary>
    const float IdleAfter = 1.2f;

    public RigView? p_Char_Yorv, p_Char_Pirro, p_Char_Wendra;
    public AudioHolder? p_soundsHolder_Yorv, p_soundsHolder_Pirro, p_soundsHolder_Wendra;
    public RigView? m_skeAnim;
    public PlayAudioCar? m_PlaySoundCar;
    public CHARACTER_ENUM p_charName;
    public string m_NameAnimStop = "", m_NameAnimRun = "";
    public bool m_IsIdle;

    Routine? waitForIdle;

    static readonly Dictionary<CHARACTER_ENUM, (JEEP Wait, JEEP Drive)> Animations = new()
    {
        [CHARACTER_ENUM.YORV] = (JEEP.YOrv_Wait, JEEP.YOrv_Drive),
        [CHARACTER_ENUM.PIRRO] = (JEEP.Pirro_Wait, JEEP.Pirro_Drive),
        [CHARACTER_ENUM.WENDRA] = (JEEP.Wendra_Wait, JEEP.Wendra_Drive),
    };

    protected override void OnCreated()
    {
        foreach (var figure in new[] { p_Char_Yorv, p_Char_Pirro, p_Char_Wendra })
        {
            if (figure is not null)
                figure.Node.IsActive = false;
        }
        // A player assigned beforehand wins, then one found by Get, then the shared instance; with
        // none, the driver still animates and no engine sound is asked for.
        m_PlaySoundCar ??= Get<PlayAudioCar>() ?? PlayAudioCar.ST_Instance;
    }

    protected override void OnFirstFrame()
    {
        var driver = GameManager.Instance.CharacterName;
        m_NameAnimStop = Get_Name_Character(driver);
        m_NameAnimRun = Get_NameAnimPomby(driver);
        // Anyone but Wendra or Pirro gets Yorv's figure. A driver missing from Animations has
        // empty names, so that figure is shown but WaitForChangeAnim plays nothing on it.
        m_skeAnim = driver switch
        {
            CHARACTER_ENUM.WENDRA => p_Char_Wendra,
            CHARACTER_ENUM.PIRRO => p_Char_Pirro,
            _ => p_Char_Yorv,
        };
        if (m_skeAnim is not null)
            m_skeAnim.Node.IsActive = true;
        Run(WaitForChangeAnim(m_NameAnimStop));
        SetEventStartAnim();
        m_IsIdle = true;
    }

    /// <summary>Records the driver and answers its waiting animation; none for a driver who does not drive the jeep.</summary>
    public string Get_Name_Character(CHARACTER_ENUM driver)
    {
        p_charName = driver;
        return Animations.TryGetValue(driver, out var names) ? names.Wait.ToString() : "";
    }

    public static string Get_NameAnimPomby(CHARACTER_ENUM driver) =>
        Animations.TryGetValue(driver, out var names) ? names.Drive.ToString() : "";

    /// <summary>
    /// Needs m_skeAnim chosen first. Each call adds a handler, so a second one would sound the
    /// voice twice per drive.
    /// </summary>
    public void SetEventStartAnim()
    {
        if (m_skeAnim is not null)
            m_skeAnim.Started += StartAnim;
    }

    void StartAnim(RigPlay play)
    {
        if (!Animations.TryGetValue(p_charName, out var names) || play.Name != names.Drive.ToString())
            return;
        var voice = p_charName switch
        {
            CHARACTER_ENUM.PIRRO => p_soundsHolder_Pirro,
            CHARACTER_ENUM.WENDRA => p_soundsHolder_Wendra,
            _ => p_soundsHolder_Yorv,
        };
        voice?.PlayRandomSounds();
    }

    public IEnumerable<Wait> WaitForChangeAnim(string name)
    {
        yield return Wait.EndOfFrame;
        if (name.Length > 0)
            m_skeAnim?.Play(name, loop: true);
    }

    public void ChangeAnimPombyDriverRun()
    {
        m_IsIdle = false;
        Run(WaitForChangeAnim(m_NameAnimRun));
        waitForIdle?.Stop();
        m_PlaySoundCar?.Play(PlayAudioCar.Running, CAR_TYPE.JEEP);
    }

    public void ChangeAnimPombyDriverStop()
    {
        m_IsIdle = true;
        Run(WaitForChangeAnim(m_NameAnimStop));
        m_PlaySoundCar?.Play(PlayAudioCar.Stopping, CAR_TYPE.JEEP);
        // Restarting the countdown makes idling count from the latest stop: stops at 0 and 1.0
        // seconds bring it at 2.2, not 1.2.
        waitForIdle?.Stop();
        waitForIdle = Run(WaitForIdle());
    }

    public IEnumerable<Wait> WaitForIdle()
    {
        yield return Wait.Seconds(IdleAfter);
        // A second guard beside the Stop in ChangeAnimPombyDriverRun: a countdown that ends while
        // the jeep drives stays silent.
        if (m_IsIdle)
            m_PlaySoundCar?.Play(PlayAudioCar.Idling, CAR_TYPE.JEEP);
    }
}

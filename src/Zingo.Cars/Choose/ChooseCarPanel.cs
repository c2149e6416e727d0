namespace Zingo.Cars;

/// <summary>
/// The choice: three vehicles, one of them the turn's, and the driver beside them. The right one bounces, says its name,
/// the driver cheers, and the puzzle opens; a wrong one drives off and its pad dims, and the driver is disappointed.
/// </summary>
/// <remarks>In order for the right one: "Success-Cute", its fun and a bounce of 1.4 and back in 1.2 s, its name; after the name the driver's cheer; at the cheer's end a Fade to the puzzle.</remarks>
public sealed class ChooseCarPanel : Component
{
    const float Bounce = 1.4f, BounceSeconds = 0.35f, BounceHold = 0.5f, DriveOff = 2, DriveDistance = 2600;

    static readonly Slot<ChooseCarPanel?> instance = new();

    public static ChooseCarPanel? Instance => instance.Value;

    public CharacterChooseCar? p_charChooseCar;
    public List<ButtonChooseCar> p_buttons = [];
    public string p_voiceCar = "";

    readonly List<int> m_ListIndexBtn = [];

    public bool isChoosed { get; private set; }

    protected override void OnCreated()
    {
        if (instance.Value is { IsDestroyed: false })
            Node.Destroy();
        else
            instance.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        GameManager.Instance.GameFlow = GAME_FLOW.CHOOSE_CAR;
        m_ListIndexBtn.AddRange([1, 2, 3]);
        AudioManager.Play("Choose-car");
    }

    public static bool CheckCarType(CAR_TYPE car) => car == GameManager.Instance.CarType;

    public void OnClickCar(ButtonChooseCar button)
    {
        var number = button.Number;
        var car = button.p_car;
        if (CheckCarType(button.p_carType))
        {
            isChoosed = true;
            AudioManager.Play("Success-Cute");
            if (p_charChooseCar is null)
            {
                ChangeScene();
                return;
            }
            car.Require<RigView>().Play("Fun", loop: true);
            var anchor = button.Node;
            var start = anchor.LocalScale;
            anchor.ScaleTo(new Vector3(start.X * Bounce, start.Y * Bounce, 1), BounceSeconds).Then(() =>
                After(BounceHold, () => anchor.ScaleTo(start, BounceSeconds)));
            var voice = AudioManager.Play(p_voiceCar);
            m_ListIndexBtn.Remove(number);
            var driver = p_charChooseCar;
            driver.SetCorrect(ChangeScene);
            After(voice?.Clip?.Length ?? 0, driver.ChooseCorrect);
            return;
        }
        if (p_charChooseCar is null)
            return;
        AudioManager.Play("fall");
        if (m_ListIndexBtn.Remove(number))
        {
            car.Require<RigView>().Play("Run", loop: true);
            car.Require<RigView>().Order = -1;
            car.MoveBy(new(DriveDistance, 0), DriveOff * 1.5f).Eased(Ease.InSine);
            button.DimeButton();
            PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Running, button.p_carType);
            After(DriveOff, () =>
            {
                car.IsActive = false;
                PlayAudioCar.ST_Instance?.StopAll();
            });
        }
        p_charChooseCar.ChooseWrong();
    }

    /// <summary>Whether the puzzle has been asked for.</summary>
    public bool IsLeaving { get; private set; }

    public void ChangeScene()
    {
        IsLeaving = true;
        GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_PUZZLE);
    }
}

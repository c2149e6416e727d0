using Zingo.Mechanics.Minigames;

namespace Zingo.Cars;

/// <summary>
/// The choice: three vehicles, one of them the turn's, and the driver beside them. The right one bounces, says its name,
/// sparkles and gets a green tick drawn above it, the driver cheers, and the puzzle opens; a wrong one drives off, its pad
/// dims and a red cross is drawn over it, and the driver is disappointed.
/// </summary>
/// <remarks>
/// A child who touches nothing for <see cref="HintSeconds"/> is shown the right one by the hand, which taps on it, and again
/// after as long while the child still waits; a touch puts the hand away.
/// In order for the right one: "Success-Cute", its fun and a bounce of 1.4 and back in 1.2 s, its name; after the name the driver's cheer; at the cheer's end a Fade to the puzzle.</remarks>
public sealed class ChooseCarPanel : Component
{
    const float Bounce = 1.4f, BounceSeconds = 0.35f, BounceHold = 0.5f, DriveOff = 2, DriveDistance = 2600;

    /// <summary>How long a child may wait before the hand shows the right vehicle.</summary>
    public const float HintSeconds = 6;

    /// <summary>How far above its pad the hand taps on the vehicle.</summary>
    const float HintAbovePad = 130;

    static readonly Slot<ChooseCarPanel?> instance = new();

    public static ChooseCarPanel? Instance => instance.Value;

    public CharacterChooseCar? p_charChooseCar;
    public List<ButtonChooseCar> p_buttons = [];
    public string p_voiceCar = "";

    /// <summary>The hand that shows a child who waits the right vehicle.</summary>
    public HandTutorial? p_hint;

    readonly List<int> m_ListIndexBtn = [];
    readonly IdleHint idle = new(HintSeconds);
    AudioWorker? instruction;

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
        instruction = AudioManager.Play("Choose-car");
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            idle.Restart();
            p_hint?.ForceStop();
        }
        if (idle.Tick(Time.Delta, paused: isChoosed) && p_buttons.FirstOrDefault(button => CheckCarType(button.p_carType)) is { } right)
            p_hint?.TouchScreen(right.Node.Position + new Vector3(0, HintAbovePad, 0));
    }

    public static bool CheckCarType(CAR_TYPE car) => car == GameManager.Instance.CarType;

    public void OnClickCar(ButtonChooseCar button)
    {
        instruction?.Stop();
        if (p_charChooseCar is { } waiting)
        {
            foreach (var player in waiting.audioPlayerTemps)
            {
                player.p_unmuteAfter = -1;
                player.Mute();
            }
        }
        var number = button.Number;
        var car = button.p_car;
        if (CheckCarType(button.p_carType))
        {
            isChoosed = true;
            p_hint?.ForceStop();
            AudioManager.Play("Success-Cute");
            if (p_charChooseCar is null)
            {
                ChangeScene();
                return;
            }
            button.Truck.SetAnimFun();
            button.Truck.ShowEffect();
            DrawMark(button.Node, right: true);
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
            button.Truck.SetAnimRun();
            car.Require<RigView>().Order = -1;
            car.MoveBy(new(DriveDistance, 0), DriveOff * 1.5f).Eased(Ease.InSine);
            button.DimeButton();
            DrawMark(button.Node, right: false);
            PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Running, button.p_carType);
            After(DriveOff, () =>
            {
                car.IsActive = false;
                PlayAudioCar.ST_Instance?.StopAll();
            });
        }
        p_charChooseCar.ChooseWrong();
    }

    public const string MarkName = "Mark";

    static readonly Color TickColor = Color.Hex("#3fb56b"), CrossColor = Color.Hex("#f4675f");

    /// <summary>The mark drawn for a vehicle: beside its pad, so that it stays still while the vehicle bounces.</summary>
    public static string MarkOf(Node button) => $"{MarkName} {button.Name}";

    /// <summary>A tick above a right vehicle, a cross over a wrong one's pad, drawn stroke by stroke, as wide as half the pad.</summary>
    static void DrawMark(Node button, bool right)
    {
        if (button.Parent is not { } panel || panel.Find(MarkOf(button)) is not null)
            return;
        float pad = (button.Find("Pad")?.LocalScale.Y ?? 1) * 290, scale = pad / 240;
        var mark = panel.Add(MarkOf(button));
        Node Stroke(string name) => mark.Add(name).Line(26 * scale, Vector2.Zero, Vector2.Zero, Vector2.Zero).Tint(right ? TickColor : CrossColor).Order(40);
        if (right)
        {
            mark.At(button.LocalXY + new Vector2(-85 * scale, pad * 1.15f)).Scaled(scale);
            mark.Attach(new Drawing2line { p_LineObj = Stroke("Pen") });
        }
        else
        {
            mark.At(button.LocalXY + new Vector2(-60 * scale, pad * 0.35f - 40 * scale)).Scaled(scale);
            mark.Attach(new Drawing1line { p_LineObj1 = Stroke("Pen1"), p_LineObj2 = Stroke("Pen2"), p_Speed = 500 });
        }
    }

    /// <summary>Whether the puzzle has been asked for.</summary>
    public bool IsLeaving { get; private set; }

    public void ChangeScene()
    {
        IsLeaving = true;
        GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_PUZZLE);
    }
}

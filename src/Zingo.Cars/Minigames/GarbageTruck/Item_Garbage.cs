namespace Zingo.Cars;

/// <summary>
/// Something by the garbage truck's road that answers a tap once the truck has come up to it: the bin ("Garbage")
/// bounces and calls, and when that ends the road creeps on and the truck drives up to it; anything else gives a twirl.
/// While a bin is being handled, taps on the road's things are ignored.
/// </summary>
/// <remarks>
/// Its animator is a bounce ("IsScale") and a twirl ("Turn") of the object itself, each ending in its event.
/// </remarks>
public sealed class Item_Garbage : Component, ITapHandler
{
    public const string GarbageName = "Garbage", ScaleParameter = "IsScale", TurnParameter = "Turn";
    public const float ScaleSeconds = 1.1f, TurnSeconds = 0.8f;

    static readonly Slot<bool> lockClick = new();

    /// <summary>Whether taps on the road's things are ignored: a bin is being handled.</summary>
    public static bool ST_lockClick { get => lockClick.Value; set => lockClick.Value = value; }

    public bool enableScript = true;
    public Node? p_PositionCar;
    public Node? shadow;
    public HitBox? clickZone, playZone;

    /// <summary>What bounces or twirls; the object itself by default.</summary>
    public Node? p_Figure;

    /// <summary>The voice of the bin when it is tapped.</summary>
    public string p_TapSound = "";

    bool animatorEnabled = true;
    Routine? playing;

    public bool IsScale { get; private set; }

    public bool Turn { get; private set; }

    /// <summary>Whether a tap counts now: the truck has come up to it.</summary>
    public bool IsTappable => enableScript && !ST_lockClick && (p_PositionCar is null || Node.Position.X >= p_PositionCar.Position.X);

    protected override void OnFirstFrame()
    {
        ST_lockClick = false;
        clickZone?.IsEnabled = true;
        playZone?.IsEnabled = false;
    }

    public void OnTap(Pointer pointer)
    {
        if (!IsTappable)
            return;
        if (Node.Name == GarbageName)
        {
            SetBool(ScaleParameter, true);
            ST_lockClick = true;
            clickZone?.IsEnabled = false;
            playZone?.IsEnabled = true;
        }
        else
        {
            SetBool(TurnParameter, true);
        }
    }

    /// <summary>Sets a parameter of its animator, which starts its animation while the animator is on.</summary>
    public void SetBool(string parameter, bool value)
    {
        if (parameter == ScaleParameter)
            IsScale = value;
        else if (parameter == TurnParameter)
            Turn = value;
        if (value && animatorEnabled)
            Animate(parameter);
    }

    public void SetAnimatorEnabled(bool enabled)
    {
        animatorEnabled = enabled;
        if (!enabled)
        {
            playing?.Stop();
            (p_Figure ?? Node).KillTweens(complete: true);
        }
    }

    void Animate(string parameter)
    {
        var figure = p_Figure ?? Node;
        figure.KillTweens(complete: true);
        playing?.Stop();
        if (parameter == ScaleParameter)
        {
            if (p_TapSound != "")
                AudioManager.Play(p_TapSound);
            figure.PunchScale(new Vector3(0.22f, 0.3f, 0), ScaleSeconds, vibrato: 6);
            playing = After(ScaleSeconds, EventAnimationDustbinStop);
        }
        else
        {
            figure.ShakeTurn(new Vector3(0, 0, 18), TurnSeconds, vibrato: 8);
            playing = After(TurnSeconds, EventAnimationStop);
        }
    }

    /// <summary>The end of the twirl.</summary>
    public void EventAnimationStop() => Turn = false;

    /// <summary>The end of the bin's bounce: the road creeps on and the truck drives up to the bin.</summary>
    public void EventAnimationDustbinStop()
    {
        MoveBG_Garbage.p_StopBG = false;
        MoveBG_Garbage.Speed = 100;
        Garbage_Car.ST_Box2D?.IsEnabled = true;
        IsScale = false;
        Garbage_Car.ST_Instance?.MoveCarGarbage(Node.Position.X + 2000, 15);
    }

    public void HideShadow(bool hide)
    {
        if (shadow is { } ground)
            ground.IsActive = !hide;
    }
}

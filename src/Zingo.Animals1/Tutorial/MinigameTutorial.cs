namespace Zingo.Animals1;

/// <summary>
/// A hand that shows one tap on its own, over and over, while it is switched on: it waits, climbs to the point it shows,
/// taps there with the flip-book of its "Effect" child, holds a second, and jumps back to rest for the next wait.
/// </summary>
/// <remarks>
/// Order of events: a 2 s countdown → the climb (frames, at <see cref="speed"/>) → the effect's frames, one a frame →
/// its second frame held for 1 s → back at <see cref="originalPos"/> and <see cref="waitingTime"/> on the countdown.
/// <see cref="EnableTutorial"/> with false stops the climb and the effect and hides the hand, which shows again once it
/// is switched back on; either way the hand is put back at rest.
/// </remarks>
public sealed class MinigameTutorial : Component
{
    const float FirstWait = 2, Near = 1, Hold = 1;
    const string EffectName = "Effect";

    public Vector3 originalPos = new(553, -878, 0);
    public Vector3 desPos = new(553, 3, 0);
    public List<Sprite> effectSpriteArr = [];
    public float speed = 500;
    public float waitingTime = 4;

    Timer timer = new();
    Node? effectObj;
    SpriteView? effectSpriteRenderer;
    bool doEnableTutorial;
    Routine? travel, effect;

    /// <summary>Whether the countdown to the next showing runs.</summary>
    public bool IsEnabledTutorial => doEnableTutorial;

    protected override void OnFirstFrame()
    {
        doEnableTutorial = true;
        timer = new Timer();
        timer.SetCountDown(FirstWait);
        effectObj = Node.Find(EffectName);
        effectSpriteRenderer = effectObj?.Get<SpriteView>();
    }

    protected override void OnUpdate()
    {
        if (doEnableTutorial && timer.Tick())
        {
            HintLog.Note(Node, HintGesture.Tap, desPos.XY);
            travel = Run(Travel());
        }
    }

    public void EnableTutorial(bool status)
    {
        doEnableTutorial = status;
        foreach (var child in Node.Children)
            child.IsActive = status;
        if (!status)
        {
            effect?.Stop();
            travel?.Stop();
        }
        Reset();
    }

    public void SetTimer(float time) => timer.SetCountDown(time);

    public void Reset()
    {
        timer.SetCountDown(FirstWait);
        GetBackToOriginalPos();
    }

    public void GetBackToOriginalPos() => Node.Position = originalPos;

    IEnumerable<Wait> Travel()
    {
        while (Vector3.Distance(Node.Position, desPos) > Near)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, desPos, speed * Time.Delta);
            yield return Wait.Frame;
        }
        effect = Run(Effect());
    }

    IEnumerable<Wait> Effect()
    {
        foreach (var frame in effectSpriteArr)
        {
            effectSpriteRenderer?.Sprite = frame;
            yield return Wait.EndOfFrame;
        }
        if (effectSpriteArr.Count > 1)
            effectSpriteRenderer?.Sprite = effectSpriteArr[1];
        yield return Wait.Seconds(Hold);
        GetBackToOriginalPos();
        SetTimer(waitingTime);
    }
}

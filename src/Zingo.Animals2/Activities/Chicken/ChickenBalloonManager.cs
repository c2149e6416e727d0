namespace Zingo.Animals2;

/// <summary>
/// The balloon tied by the hen house, which the hen bursts with a jump and a peck; a few seconds later another, of a colour
/// drawn at random, fades in on its string.
/// </summary>
/// <remarks>Showing (ready to be burst), bursting, waiting <see cref="timeRefreshBalloon"/> seconds, fading in, showing.</remarks>
public sealed class ChickenBalloonManager : Component
{
    /// <summary>How long the burst's pieces stay before they fade, and how long a fade takes.</summary>
    public const float PiecesSeconds = 0.1f, FadeSeconds = 0.15f;

    public ActivityObject item = null!;
    public SpriteView balloonPiece = null!;
    public List<Node> balloons = [];
    public List<Color> balloonColors = [];
    public SpineObject effectBoom = null!;
    public string nameEffectBoom = "Boom";
    public float timeRefreshBalloon = 5;
    public readonly Timer runTimer = new();
    public int balloonIndex;
    public bool isActive;

    protected override void OnFirstFrame()
    {
        balloonIndex = RandomBalloon();
        ActiveBalloon(balloonIndex);
        balloonPiece.Node.IsActive = false;
        effectBoom.skeAnimation.TimeScale = 0;
        isActive = true;
    }

    protected override void OnUpdate()
    {
        if (isActive)
            return;
        if (Countdown.Runs(runTimer))
            return;
        isActive = true;
        balloonIndex = RandomBalloon();
        ShowBalloon();
    }

    public void BoomBalloon()
    {
        item.isReady = false;
        balloons[balloonIndex].IsActive = false;
        var color = balloonColors[balloonIndex];
        effectBoom.SetColor(color);
        effectBoom.ChangeAnim(nameEffectBoom, loop: false);
        balloonPiece.Node.IsActive = true;
        balloonPiece.Color = color;
        After(PiecesSeconds, HideBrokenBalloon);
    }

    public void HideBrokenBalloon() => balloonPiece.FadeTo(0, FadeSeconds).Then(() =>
    {
        balloonPiece.Node.IsActive = false;
        isActive = false;
        runTimer.SetCountDown(timeRefreshBalloon);
    });

    public void ShowBalloon()
    {
        var balloon = ActiveBalloon(balloonIndex);
        var sprite = balloon.Require<SpriteView>();
        sprite.Color = Color.White.WithAlpha(0);
        sprite.FadeTo(1, FadeSeconds).Then(() => item.isReady = true);
    }

    public int RandomBalloon() => Rand.Range(0, balloons.Count);

    public Node ActiveBalloon(int index)
    {
        foreach (var balloon in balloons)
            balloon.IsActive = false;
        balloons[index].IsActive = true;
        return balloons[index];
    }
}

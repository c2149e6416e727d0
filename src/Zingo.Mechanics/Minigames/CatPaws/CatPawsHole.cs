using static Zingo.Mechanics.Minigames.CatPawsBotAnims;

namespace Zingo.Mechanics.Minigames;

/// <summary>
/// A hole of the cat's paws game, out of which a toy mouse or, now and then, the bot rises, stays a while and sinks again. A
/// tap on what is up sends a paw to strike it. The first mouse up holds the whole game until the child has struck it.
/// </summary>
public abstract class CatPawsHole : Component, ITapHandler
{
    /// <summary>Above this height a rising toy counts as up, and at or below <see cref="FreeBelow"/> a sinking one as gone.</summary>
    public const float ShowingAbove = -225, FreeBelow = -500;

    /// <summary>How close to its mark a toy must come to have arrived.</summary>
    const float Arrived = 5;

    /// <summary>How long a struck mouse stays squashed before it sinks, and a struck bot before it goes and play resumes.</summary>
    const float MouseSinkDelay = 0.3f, BotPause = 3;

    /// <summary>What the bot says as it pops up.</summary>
    public const string BotGiggle = "Giggle-Cute-B";

    static readonly Slot<bool> stop = new();

    /// <summary>Told after each accepted tap.</summary>
    [Runtime]
    public Action? OnTouch { get; set; }

    public CatPawsGame mgCatManager = null!;
    public Node mouseToy = null!, botToy = null!;

    /// <summary>The mouse's picture, squashed when struck.</summary>
    public Node mouse = null!;

    /// <summary>The bot's figure, active only while the bot is this hole's toy.</summary>
    public RigView bot = null!;

    public float speed = 500;
    public Vector2 showTime = new(3.5f, 5);
    public Vector3 showPosition = new(0, -100, 0);
    public Vector3 hidePosition = new(0, -400, 0);
    public HIT_DIRECTION hitDir;

    /// <summary>Where beside the toy's face a paw lands, at this hole's size, and on which side: -1 left, 1 right, 0 the paw's own.</summary>
    public Vector2 strikeBeside;
    public int strikeSide;
    public bool randomBot;

    public bool ShowingObject, IsHit, isBotActive;
    public bool isShow, isHide, enableTimer, isStop;
    readonly Timer counting = new();

    AudioController? botAudioController;

    /// <summary>The stop that holds every hole while the first mouse is shown to the child.</summary>
    public static bool ST_IsStop
    {
        get => stop.Value;
        set => stop.Value = value;
    }

    /// <summary>The toy that this hole moves now.</summary>
    public Node ActiveToy => isBotActive ? botToy : mouseToy;

    /// <summary>Starts the chosen toy rising.</summary>
    public void ShowObject()
    {
        (IsHit, isShow, isHide) = (false, true, false);
        if (isBotActive)
        {
            bot.Play(Mini_Bot_Wait, loop: true);
            botAudioController?.UnMute();
            AudioManager.Play(BotGiggle, 0.7f);
        }
        else
            mouse.LocalScale = Vector3.One;
    }

    /// <summary>Makes the toy the bot half the time, if this hole allows one; otherwise a mouse.</summary>
    public void RandomShowObject()
    {
        isBotActive = randomBot && Rand.Value > 0.5f;
        bot.Node.IsActive = isBotActive;
    }

    /// <summary>Makes the toy a mouse.</summary>
    public void ChooseMouse()
    {
        isBotActive = false;
        bot.Node.IsActive = false;
    }

    public void HideObject() => (enableTimer, isShow, isHide) = (false, false, true);

    public void Resume() => ST_IsStop = isStop = false;

    public void OnTap(Pointer pointer)
    {
        if (isStop || IsHit || !ShowingObject || mgCatManager.p_IsEndGame || !mgCatManager.HaveFreeHand(hitDir))
            return;
        if (!mgCatManager.ShowCatHand(hitDir, Node.Position, Struck, strikeBeside * Node.LocalScale.X, strikeSide))
            return;
        enableTimer = false;
        IsHit = true;
        OnTouch?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        ST_IsStop = false;
        botAudioController = bot.Node.Get<AudioController>();
        bot.Node.IsActive = false;
        mouseToy.LocalPosition = botToy.LocalPosition = hidePosition;
        counting.SetCountDown(DrawShowTime());
        isStop = true;
    }

    protected override void OnUpdate()
    {
        if (enableTimer && !ST_IsStop)
        {
            counting.Update(Time.Delta);
            if (counting.IsDone())
            {
                counting.SetCountDown(DrawShowTime());
                HideObject();
            }
        }
        if (ST_IsStop)
            return;
        var step = speed * Time.PhysicsStep;
        var toy = ActiveToy;
        if (isShow)
            Rise(toy, step);
        if (isHide)
            Sink(toy, step);
    }

    void Rise(Node toy, float step)
    {
        toy.LocalPosition = Vector3.MoveTowards(toy.LocalPosition, showPosition, step);
        if (toy.LocalPosition.Y > ShowingAbove)
            ShowingObject = true;
        if (MathF.Abs(toy.LocalPosition.Y - showPosition.Y) >= Arrived)
            return;
        (isShow, enableTimer) = (false, true);
        counting.SetCountDown(DrawShowTime());
        if (isBotActive || !isStop)
            return;
        ST_IsStop = true;
        isStop = false;
        mgCatManager.ActiveGuide(Node);
    }

    void Sink(Node toy, float step)
    {
        toy.LocalPosition = Vector3.MoveTowards(toy.LocalPosition, hidePosition, step);
        if (toy.LocalPosition.Y <= FreeBelow)
            ShowingObject = false;
        if (MathF.Abs(toy.LocalPosition.Y - hidePosition.Y) >= Arrived)
            return;
        if (isBotActive)
        {
            bot.Play(Mini_Bot_Wait, loop: false);
            botAudioController?.Mute();
            bot.Node.IsActive = false;
        }
        isHide = false;
    }

    /// <summary>What a strike does, a little after the paw lands.</summary>
    void Struck()
    {
        if (!Node.IsAlive())
            return;
        if (!isBotActive)
        {
            mouse.LocalScale = new(1, 0.7f, 1);
            Effect.Stars.Play(Node.XY);
            mgCatManager.DeActiveGuide();
            mgCatManager.IncreaseScore();
            After(MouseSinkDelay, HideObject);
            return;
        }
        mgCatManager.pauseSpawning = true;
        bot.Play(Mini_Bot_Kich, loop: false);
        foreach (var hole in mgCatManager.holes.Where(hole => hole != this))
            hole.HideObject();
        After(BotPause, () =>
        {
            HideObject();
            mgCatManager.pauseSpawning = false;
        });
    }

    float DrawShowTime() => Rand.Range(showTime.X, showTime.Y);
}

namespace Zingo.Alphabet.Old;

/// <summary>A part of the menu's film: it plays from its start each time it is shown and tells when it is over.</summary>
public sealed class IntroFilm : Component
{
    public float Duration = 4;
    public Action<Node>? Play;

    public event Action? Completed;

    /// <summary>Seconds since it was last shown.</summary>
    public float PlayingTime { get; private set; }

    bool done, starting;

    /// <summary>It starts in its first frame on screen, so that being shown and hidden in one go plays nothing.</summary>
    protected override void OnEnabled() => (PlayingTime, done, starting) = (0, false, true);

    protected override void OnUpdate()
    {
        if (starting)
        {
            starting = false;
            Play?.Invoke(Node);
        }
        PlayingTime += Time.Delta;
        if (done || PlayingTime < Duration)
            return;
        done = true;
        Completed?.Invoke();
    }
}

/// <summary>The menu's two-part film, in the valley.</summary>
static class MenuIntro
{
    /// <summary>The bot's height: it fills the yard, larger on the squarer screen.</summary>
    static float BotHeight => Screen.Pick(620f, 540f, 540f);

    /// <summary>The balloons grow with the bot where the sky has room for them.</summary>
    static float BunchScale => Screen.Pick(1.2f, 1, 1);

    /// <summary>Where the bunch floats: its letters hang over the bot's head and beside it.</summary>
    static float BunchY => Foot + BotHeight + 60 * BunchScale;

    static float Foot => Screen.Pick(-560f, -450f, -450f);

    static float SecondPartBotX => Screen.Pick(770f, 740f, 800f);

    /// <summary>How tall the letters stand under their balloons, and once they have dropped onto the grass.</summary>
    const float HangingEm = 170, LandingEm = 300;
    static readonly string[] Letters = ["A", "B", "C"];

    /// <summary>The bot walks in under a bunch of balloons, each carrying a letter; it waves, and the balloons rise away.</summary>
    public static Node PartOne(Node part)
    {
        var bot = part.Add("Bot").At(-1500, Foot).Rig(Cast.Bot, "Walk", height: BotHeight).Order(30);
        var bunch = part.Add("Balloons").At(-1500, BunchY).Scaled(BunchScale);
        foreach (var (i, letter) in Letters.Index())
        {
            var x = (i - 1) * 230f;
            var y = i == 1 ? 120f : 0;
            var color = OldWords.ColorOf(i);
            var balloon = bunch.Add($"Balloon {letter}").At(x, y + 260).Sprite("old/balloon", height: 260).Tint(color.Lighter(0.25f)).Order(28);
            balloon.Add("String").Line(4, new Vector2(0, -130), new Vector2(-x * 0.6f, -y - 260 - 40)).Tint(Color.White).Order(27);
            var hanging = bunch.Add($"Letter {letter}").At(x, y - HangingEm * 0.55f).Bob(14, 1.6f + i * 0.3f);
            LetterRigs.Show(hanging.Add(LetterFigure.FigureName), letter, HangingEm, LetterRigs.Wiggle, 29).Require<RigView>()
                .Tint(LetterRigs.BodyGroup(letter), color);
        }
        return part.With(new IntroFilm
        {
            Duration = 5,
            Play = node =>
            {
                (bot.X, bunch.X, bunch.Y) = (-1500, -1500, BunchY);
                var view = bot.Require<RigView>();
                view.Animation = "Walk";
                // It walks on to where the second part finds it, so the change between them is seamless under the flash.
                Tween.Sequence().Append(bot.MoveXTo(-120, 2.2f).Eased(Ease.OutQuad)).Call(() => view.Animation = "Wave")
                    .Wait(1).Call(() => view.Animation = "Walk").Append(bot.MoveXTo(SecondPartBotX, 1.7f).Eased(Ease.InOutSine))
                    .Call(() => view.Animation = "Cheer").For(bot);
                Tween.Sequence().Append(bunch.MoveXTo(-60, 2.2f).Eased(Ease.OutQuad)).Wait(1.2f)
                    .Append(bunch.MoveYTo(1400, 1.6f).Eased(Ease.InQuad)).For(bunch);
            },
        });
    }

    /// <summary>A, B and C drop out of the sky onto the grass, bounce and call hello, and the bot cheers them on.</summary>
    public static Node PartTwo(Node part)
    {
        var bot = part.Add("Bot").At(SecondPartBotX, Foot).Rig(Cast.Bot, "Cheer", height: BotHeight).Order(30);
        var letters = Letters.Select((letter, i) =>
        {
            var node = part.Add($"Letter {letter}").At((i - 1) * 420f, 1300);
            LetterRigs.Show(node.Add(LetterFigure.FigureName), letter, LandingEm, LetterRigs.Dizzy, 29).Require<RigView>()
                .Tint(LetterRigs.BodyGroup(letter), OldWords.ColorOf(i));
            return node;
        }).ToList();
        return part.With(new IntroFilm
        {
            Duration = 3.6f,
            Play = node =>
            {
                bot.Require<RigView>().Animation = "Cheer";
                foreach (var (i, letter) in letters.Index())
                {
                    letter.Y = 1300;
                    var view = letter.Find(LetterFigure.FigureName)!.Require<RigView>();
                    view.Animation = LetterRigs.Dizzy;
                    Tween.Sequence().Wait(0.2f + i * 0.45f).Append(letter.MoveYTo(Foot + 40, 0.6f).Eased(Ease.OutBounce))
                        .Call(() => view.Play(LetterRigs.Happy, then: LetterRigs.Idle))
                        .Call(() => AudioManager.Instance.PlayNewSoundV1($"Letter-{Letters[i]}"))
                        .Append(letter.PunchScale(new Vector3(0.15f, -0.15f, 0), 0.5f, 5)).For(letter);
                }
            },
        });
    }
}

/// <summary>How a letter of the wheel is made: the letter standing on the rim, holding the string of its balloon.</summary>
static class WheelLetters
{
    const float LetterLift = LetterFigure.BaseHeight / 2, BalloonY = 500, BalloonHeight = 220;

    public static Node Build(Node wheel, int index, Color balloon)
    {
        var letter = OldPack.LetterOf(index);
        var node = wheel.Add(letter);
        var figure = LetterFigure.Letter(node, letter, OldWords.ColorOf(index), out _);
        figure.LocalPosition = new Vector3(0, LetterLift, 0);
        figure.IsActive = true;
        figure.Get<Collider>()!.IsEnabled = false;
        figure.OrderAll(20);
        // The character's eyes are its own: they roll as it falls.
        var eyes = LetterFigure.FigureOf(figure) is { } view ? new List<Node> { view.Node } : [];
        var top = node.Add("Hand").At(0, LetterFigure.BaseHeight);
        var ball = node.Add("Ballon").At(0, BalloonY).Sprite("old/balloon", height: BalloonHeight).Tint(balloon).Order(18)
            .Sway(4, 2.4f + index % 4 * 0.3f);
        ball.With(new LineBallon { m_point = top, m_Color = Color.White.WithAlpha(0.9f) });
        var burst = node.Add("BallonBreak").At(0, BalloonY).Sprite("old/balloon-burst", height: BalloonHeight).Tint(balloon).Order(19).Inactive();
        node.Box(LetterFigure.BaseHeight * 0.85f, BalloonY + BalloonHeight / 2, y: (BalloonY + BalloonHeight / 2) / 2);
        node.With(new WheelComponent()).With(new MenuCharacter
        {
            m_Ballon = ball,
            m_BallonBreak = burst,
            m_eye1 = eyes.ElementAtOrDefault(0),
            m_eye2 = eyes.ElementAtOrDefault(1),
        });
        return node;
    }
}

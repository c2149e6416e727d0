using Zingo.App;

namespace Zingo.Testing;

// The window's way of running the game, for input that must arrive as a mouse on a real screen does.
public sealed partial class Play
{
    WindowLoop? window;

    /// <summary>
    /// From now on runs the game as the window's loop does, with a mouse whose reports are timed on its clock: see
    /// <see cref="WindowLoop"/>. Once asked for, the same loop is given again, whatever rate is asked.
    /// </summary>
    /// <param name="picturesPerSecond">60 for a machine that keeps up, or fewer, as 15 for a slow one.</param>
    /// <param name="touchScreen">Reports a finger on a touch screen, as the window does, in place of the mouse.</param>
    public WindowLoop AsWindow(int picturesPerSecond = 60, bool touchScreen = false) =>
        window ??= new WindowLoop(this, picturesPerSecond, touchScreen);

    /// <summary>
    /// Runs a game as the desktop window's loop does, on a clock of its own: each turn hands the game what the mouse reported
    /// since the last, then runs the logic frames that have fallen due and draws the last of them, through the same pacer.
    /// The mouse is reported in whole pixels of a window of <see cref="WindowSize"/>, mapped onto the virtual screen as the
    /// window maps it, and a press that only repeats the click before it is dropped as the window drops it. On a touch screen
    /// each press is a finger of its own, numbered on from the last, as the window numbers the system's fingers.
    /// </summary>
    /// <remarks>
    /// At 60 pictures a second each turn runs one frame. At 15, as on a slow machine, a picture takes a fifteenth of a
    /// second to draw, so four frames run at a time and all that the mouse did in between reaches the first of them: a press,
    /// its moves and even its release may come in one turn.
    /// </remarks>
    public sealed partial class WindowLoop
    {
        /// <summary>The window's size in pixels, that of a laptop's screen.</summary>
        public static readonly Vector2 WindowSize = new(1280, 720);

        /// <summary>What a picture takes to draw on a machine that keeps up with the frames.</summary>
        static readonly TimeSpan QuickPicture = TimeSpan.FromMilliseconds(4);

        readonly Play play;
        readonly FramePacer pacer;
        readonly TimeSpan pictureTakes;
        readonly ClickEcho echo = new();
        readonly PriorityQueue<Report, (TimeSpan At, long Order)> reports = new();
        long order;

        readonly bool touchScreen;
        int nextFinger, finger;

        internal WindowLoop(Play play, int picturesPerSecond, bool touchScreen)
        {
            this.touchScreen = touchScreen;
            if (picturesPerSecond is <= 0 or > Time.FramesPerSecond)
                throw new ArgumentOutOfRangeException(nameof(picturesPerSecond), picturesPerSecond, "From 1 to the frames a second.");
            this.play = play;
            PicturesPerSecond = picturesPerSecond;
            pictureTakes = picturesPerSecond == Time.FramesPerSecond ? QuickPicture : TimeSpan.FromSeconds(1.0 / picturesPerSecond);
            pacer = new FramePacer(play.Game, () => Now);
        }

        public int PicturesPerSecond { get; }

        /// <summary>The loop's wall clock, from when it began.</summary>
        public TimeSpan Now { get; private set; }

        /// <summary>Pictures drawn so far.</summary>
        public long Pictures => pacer.Pictures;

        /// <summary>How many virtual pixels one pixel of the window stands for.</summary>
        public float PixelSize
        {
            get
            {
                play.game.MakeCurrent();
                return Screen.Size.X / Renderer.Letterbox((int)WindowSize.X, (int)WindowSize.Y).Width;
            }
        }

        /// <summary>The left button goes down at a point of the virtual screen at a time on the loop's clock.</summary>
        public void Press(TimeSpan at, Vector2 point) => Add(at, Kind.Press, point);

        public void Move(TimeSpan at, Vector2 point) => Add(at, Kind.Move, point);

        public void Release(TimeSpan at, Vector2 point) => Add(at, Kind.Release, point);

        /// <summary>Whether reports are still waiting for their time.</summary>
        public bool IsReporting => reports.Count > 0;

        /// <summary>When the next report waiting for its time is due, if any is.</summary>
        public TimeSpan? NextReportAt => reports.TryPeek(out _, out var key) ? key.At : null;

        /// <summary>Goes round the loop until its clock reaches <paramref name="until"/>.</summary>
        public void RunUntil(TimeSpan until)
        {
            while (Now < until)
            {
                play.game.MakeCurrent();
                while (reports.TryPeek(out var report, out var key) && key.At <= Now)
                {
                    reports.Dequeue();
                    Take(report, key.At);
                    pacer.Stir();
                }
                if (pacer.Run(Now, Draw) > 0)
                {
                    play.AfterFrames();
                    continue;
                }
                var next = pacer.WakeAt < until ? pacer.WakeAt : until;
                if (reports.TryPeek(out _, out var first) && first.At < next)
                    next = first.At;
                Now = next > Now ? next : Now + TimeSpan.FromTicks(1);
            }
        }

        public void RunFor(TimeSpan span) => RunUntil(Now + span);

        void Draw()
        {
            play.options.Draw?.Invoke();
            Now += pictureTakes;
        }

        void Add(TimeSpan at, Kind kind, Vector2 point)
        {
            play.game.MakeCurrent();
            reports.Enqueue(new(kind, ThroughWindow(point, whole: !touchScreen)), (at, order++));
        }

        /// <summary>Where the window would report a point on the virtual screen: a mouse to the nearest of its pixels.</summary>
        static Vector2 ThroughWindow(Vector2 point, bool whole)
        {
            var box = Renderer.Letterbox((int)WindowSize.X, (int)WindowSize.Y);
            var pixel = new Vector2(box.Left + point.X / Screen.Size.X * box.Width, box.Bottom - point.Y / Screen.Size.Y * box.Height);
            return Renderer.WindowToScreen(WindowSize, whole ? Vector2.Round(pixel) : pixel);
        }

        /// <summary>Whether it reports a finger on a touch screen rather than the mouse.</summary>
        public bool IsTouchScreen => touchScreen;

        // As the window passes on its mouse, or a finger of its touch screen.
        void Take(Report report, TimeSpan at)
        {
            var queue = play.Queue;
            if (touchScreen)
            {
                switch (report.Kind)
                {
                    case Kind.Press:
                        play.NoteTouch();
                        queue.Press(finger = nextFinger++, report.At);
                        break;
                    case Kind.Release:
                        queue.Release(finger);
                        break;
                    case Kind.Move:
                        queue.Move(finger, report.At);
                        break;
                }
                return;
            }
            switch (report.Kind)
            {
                case Kind.Press when !echo.IsEcho(at.TotalSeconds, report.At):
                    play.NoteTouch();
                    queue.MouseDown(MouseButton.Left, report.At);
                    break;
                case Kind.Release:
                    echo.Released(at.TotalSeconds, report.At);
                    queue.MouseUp(MouseButton.Left);
                    break;
                case Kind.Move:
                    echo.Moved(report.At);
                    queue.MouseMove(report.At);
                    break;
            }
        }

        enum Kind { Press, Move, Release }

        readonly record struct Report(Kind Kind, Vector2 At);
    }
}

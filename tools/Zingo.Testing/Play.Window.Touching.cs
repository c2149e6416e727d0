using System.Runtime.CompilerServices;

namespace Zingo.Testing;

// Clicks, drags and waits on the window loop's clock, for checks that play as the window's mouse or finger does.
public sealed partial class Play
{
    public sealed partial class WindowLoop
    {
        /// <summary>How long a quick click holds the button down: at fifteen pictures a second it is pressed and let go within one.</summary>
        public const float ClickSeconds = 0.05f;

        /// <summary>
        /// Waits a while, then clicks where the target stands (the mouse coming to it first) or lays a finger on it, lets go
        /// after <paramref name="held"/> and goes round the loop until the release has been handed on and answered.
        /// </summary>
        public WindowLoop Tap(Target target, float after = 0, float held = ClickSeconds)
        {
            Wait(after);
            var point = play.Locate(target);
            if (!IsOnScreen(point))
                throw play.Failure($"{target} is off the screen, at {point.X / Screen.Width:0.00},{1 - point.Y / Screen.Height:0.00}.");
            if (!touchScreen)
                Move(Now, point);
            var down = Now + TimeSpan.FromMilliseconds(20);
            Press(down, point);
            Release(down + TimeSpan.FromSeconds(held), point);
            return Handed();
        }

        /// <summary>Where the mouse or the finger was last reported, in pixels of the virtual screen.</summary>
        Vector2 pointer;

        /// <summary>Presses where the target stands, the mouse coming to it first, and keeps the button or the finger down.</summary>
        public WindowLoop Press(Target target)
        {
            pointer = play.Locate(target);
            if (!touchScreen)
                Move(Now, pointer);
            Press(Now + TimeSpan.FromMilliseconds(20), pointer);
            return Handed();
        }

        /// <summary>Moves what is down through every target in turn at an even pace, a report every frame, and keeps it down.</summary>
        public WindowLoop MoveAlong(float seconds, params Target[] path)
        {
            Vector2[] points = [pointer, .. path.Select(play.Locate)];
            var lengths = points.Zip(points.Skip(1), Vector2.Distance).ToArray();
            var whole = Math.Max(lengths.Sum(), 1e-3f);
            var (start, steps) = (Now, Math.Max(1, (int)(seconds * Time.FramesPerSecond)));
            for (var step = 1; step <= steps; step++)
            {
                var along = whole * step / steps;
                var leg = 0;
                while (leg < lengths.Length - 1 && along > lengths[leg])
                    along -= lengths[leg++];
                pointer = Vector2.Lerp(points[leg], points[leg + 1], lengths[leg] == 0 ? 1 : Math.Min(1, along / lengths[leg]));
                Move(start + TimeSpan.FromSeconds(seconds * step / steps), pointer);
            }
            return Handed();
        }

        /// <summary>Lets go where the mouse or the finger was last reported.</summary>
        public WindowLoop Release()
        {
            Release(Now, pointer);
            return Handed();
        }

        /// <summary>Presses on the first target, goes to the second at an even pace, a report every frame, and lets go there.</summary>
        public WindowLoop Drag(Target from, Target to, float seconds = 0.5f)
        {
            var (start, end) = (play.Locate(from), play.Locate(to));
            if (!touchScreen)
                Move(Now, start);
            var down = Now + TimeSpan.FromMilliseconds(20);
            Press(down, start);
            var steps = Math.Max(1, (int)(seconds * Time.FramesPerSecond));
            for (var step = 1; step <= steps; step++)
                Move(down + TimeSpan.FromSeconds(seconds * step / steps), Vector2.Lerp(start, end, (float)step / steps));
            Release(down + TimeSpan.FromSeconds(seconds + 0.05), end);
            return Handed();
        }

        /// <summary>Goes round the loop until every report has been handed on, and a picture more, for the game to answer it.</summary>
        WindowLoop Handed()
        {
            while (IsReporting)
                RunFor(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            return Wait(1f / PicturesPerSecond);
        }

        public WindowLoop Wait(float seconds)
        {
            RunFor(TimeSpan.FromSeconds(seconds));
            return this;
        }

        /// <summary>Goes round the loop, a frame's time at a turn, until the condition holds, or fails after so many seconds.</summary>
        public WindowLoop Until(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var until = Now + TimeSpan.FromSeconds(seconds);
            while (!play.Look(condition))
            {
                if (Now >= until)
                    throw play.Failure($"Waited {seconds} s of the window's clock in vain for {what.Replace("() => ", "")}.");
                RunFor(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            }
            return this;
        }
    }
}

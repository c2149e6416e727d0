/*
 * Plays the current game with random finger input, queued by one call of Act before each frame. A
 * slot in the finger array holds the gesture under way, or null at rest; Act moves it on, lifts it
 * at its end, or now and then presses a new one. Call LetGo before stepping without Act, or a
 * finger under way gets no release.
 */
namespace Zingo.Testing;

/// <summary>Random taps, holds, drags and scribbles with up to three fingers, more often on things than beside them.</summary>
public sealed class Toddler(int seed)
{
    /// <summary>
    /// Timing, gestures and aim share this source, so adding or reordering a draw changes what a
    /// seed plays.
    /// </summary>
    readonly Random random = new(seed);
    readonly Gesture?[] fingers = new Gesture?[3];

    /// <summary>Queues the input of the current game's next frame.</summary>
    public void Act()
    {
        var input = Game.Current.Service<InputQueue>();
        for (var finger = 0; finger < fingers.Length; finger++)
        {
            // A resting first finger presses in one frame of 12 on average, the others in one of
            // 300.
            var meanFramesOfRest = finger == 0 ? 12 : 300;
            if (fingers[finger] is { } gesture)
            {
                if (gesture.Advance() is { } point)
                    input.Move(finger, point);
                else
                    Lift(finger);
            }
            else if (random.Next(meanFramesOfRest) == 0)
            {
                input.Press(finger, (fingers[finger] = Invent()).Start);
            }
        }
    }

    /// <summary>Takes every finger off the screen.</summary>
    public void LetGo()
    {
        for (var finger = 0; finger < fingers.Length; finger++)
            Lift(finger);
    }

    void Lift(int finger)
    {
        fingers[finger] = null;
        Game.Current.Service<InputQueue>().Release(finger);
    }

    Gesture Invent() => random.Next(10) switch
    {
        < 5 => new([Aim()], random.Next(1, 8)),
        < 6 => new([Aim()], random.Next(20, 120)),
        < 9 => new([Aim(), Aim()], random.Next(4, 50)),
        _ => new([Aim(), Aim(), Aim(), Aim(), Aim()], random.Next(30, 120)),
    };

    Vector2 Aim()
    {
        const int Tries = 8;
        // An empty list, forced one time in three or without a main camera, leads to the random
        // point below.
        var things = Camera.FindMain() is null || random.Next(3) == 0 ? [] : World.FindAll<Component>().FindAll(thing => thing is not SpriteView);
        for (var i = 0; i < Tries && things.Count > 0; i++)
        {
            if (things[random.Next(things.Count)].Node.ScreenPoint() is var point && Play.IsOnScreen(point))
                return point;
        }
        return new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
    }

    sealed class Gesture(Vector2[] path, int frames)
    {
        int frame;

        public Vector2 Start => path[0];

        /// <summary>Where the finger is in the next frame, or null when it lifts.</summary>
        public Vector2? Advance()
        {
            if (++frame > frames)
                return null;
            // Five points over 30 frames: frame 10 gives 1.33, a third of the way from path[1] to
            // path[2]. The last frame gives exactly 4, whose ceiling is still in range.
            var along = (path.Length - 1f) * frame / frames;
            return Vector2.Lerp(path[(int)along], path[(int)MathF.Ceiling(along)], along % 1);
        }
    }
}

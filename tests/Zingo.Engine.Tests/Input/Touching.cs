namespace Zingo.Engine.Tests;

/// <summary>Gestures for a bare game, one frame for each step.</summary>
static class Touching
{
    extension(TestGame game)
    {
        public InputQueue Queue => game.Game.Service<InputQueue>();

        public TestGame Press(Vector2 at, int finger = 0) => game.After(queue => queue.Press(finger, at));

        public TestGame Move(Vector2 to, int finger = 0) => game.After(queue => queue.Move(finger, to));

        public TestGame Release(int finger = 0) => game.After(queue => queue.Release(finger));

        public TestGame Tap(Vector2 at) => game.Press(at).Release();

        public TestGame Tap(string path) => game.Tap(World.Find(path)!.ScreenPoint());

        /// <summary>Presses and slides by the same step in each of some frames, without lifting.</summary>
        public TestGame Slide(Vector2 from, Vector2 step, int frames)
        {
            game.Press(from);
            for (var frame = 1; frame <= frames; frame++)
                game.Move(from + step * frame);
            return game;
        }

        public TestGame After(Action<InputQueue> report)
        {
            report(game.Queue);
            game.Step();
            return game;
        }
    }

    public static Vector2 Middle => Screen.Size / 2;
}

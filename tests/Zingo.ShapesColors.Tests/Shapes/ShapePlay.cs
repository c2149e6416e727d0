using Zingo.Mechanics.StrokeGames;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>What a child does in a shape's scene, step by step.</summary>
static class ShapePlay
{
    /// <summary>
    /// Waits through the film and the demonstration until the child's turn, and drags the character along each stroke from
    /// its start, lifting the finger on arriving: one drag a stroke, or the play fails saying where the character stands.
    /// </summary>
    public static Play Trace(this Play play)
    {
        var game = play.UntilReady().UntilObject("DrawGameController", 40).Get<StrokeGame>();
        play.Until(() => game is { IsPlay: true, IsScaling: false }, 40).Wait(0.4f);
        for (var drags = 0; game.IsPlay; drags++)
        {
            if (drags == game.m_list_path.Count)
            {
                throw play.Failure($"stroke {game.GetPlayerInPath} of {game.m_list_path.Count} stays at point "
                    + $"{game.GetPointPlayerInPath} of {game.GetListPath.Count} after a drag to its end");
            }
            var points = game.GetListPath;
            play.Press(points[0]).MoveAlong(points.Skip(1).Select(point => (Target)point), 3).Release().Wait(0.6f);
        }
        return play;
    }

    /// <summary>Carries the basket under each circle that falls, and away from every other shape, until ten are in.</summary>
    public static Play CatchCircles(this Play play)
    {
        var game = play.UntilObject("Minigame", 20).Get<M1_CatchShapes>();
        play.Until(() => game.Node.IsActive, 20);
        while (!game.IsDoneGame)
        {
            // A shape falls every 5 to 15 s, and four in ten are not circles: allow for a long run of other shapes.
            play.Until(() => game.FallingShapes.Any(shape => shape.Tag == M1_CatchShapes.CircleTag) || game.IsDoneGame,
                12 * game.maxTime);
            if (game.IsDoneGame)
                break;
            var circle = game.FallingShapes.First(shape => shape.Tag == M1_CatchShapes.CircleTag);
            var start = game.Character.Position.XY + new Vector2(0, 100);
            play.Press(start).Move(start with { X = circle.Position.X }, 0.2f).Release();
            play.Until(() => !circle.IsAlive() || circle.Tag != M1_CatchShapes.CircleTag, 5);
        }
        return play;
    }

    /// <summary>The game of pieces in the scene, once it has begun.</summary>
    public static T PieceGame<T>(this Play play) where T : Component
    {
        var game = play.UntilObject("Minigame", 20).Get<T>();
        play.Until(() => game.Node.IsActive, 20).Wait(0.5f);
        return game;
    }

    /// <summary>Drags the turn's square from where it lies into the house, once a turn, until every window is filled.</summary>
    public static Play FillWindows(this Play play)
    {
        var game = play.PieceGame<M3_MatchSquarePos>();
        var zone = game.Node.FindDeep(IPieceReceiver.ZoneName)!;
        while (!game.IsDoneGame)
        {
            var square = game.currentSquare!;
            int filled = game.currentIndex;
            play.Until(() => square.LocalPosition.Y > -1000, 5);
            play.Drag(square.Position.XY, zone.Position.XY, 0.4f).Until(() => game.currentIndex > filled || game.IsDoneGame, 5);
        }
        return play;
    }

    /// <summary>Taps each chest on the river bed in turn, so that the hook passes the fish, until three are on the jetty.</summary>
    public static Play FishChests(this Play play)
    {
        var game = play.PieceGame<M2_SpawnFish>();
        var hook = play.Find("Minigame/Hook").Require<M2_GoldMine>();
        while (!hook.lockHook)
        {
            play.Until(() => hook.CurState == M2_GoldMine.PodState.StateRotation, 10);
            var chest = game.Node.Find("Chests")!.Children.First(chest => chest.Tag == M2_Chest.ChestTag);
            int caught = hook.numChestCatched;
            play.Tap(chest.Position.XY + new Vector2(0, 60)).Until(() => hook.numChestCatched > caught, 10);
        }
        return play;
    }

    /// <summary>Taps each slice left on the board and waits while the triangle carries it to its plate.</summary>
    public static Play ServePizza(this Play play)
    {
        var game = play.PieceGame<M5_MovePizzaController>();
        var slices = game.Node.Find("Slices")!;
        while (slices.Children.FirstOrDefault(slice => slice.Tag == M5_MovePizzaController.SliceTag) is { } slice)
        {
            int filled = game.currentDiskFill;
            play.Tap(slice.Position.XY).Until(() => game.currentDiskFill > filled, 10);
        }
        return play;
    }

    /// <summary>Taps the mark of each piece of the pentagon's stone and waits while the pentagon chips it off.</summary>
    public static Play CutStone(this Play play)
    {
        var game = play.Find("Game").Require<MinigamePentagonController>();
        foreach (var piece in game.cutZones.Select(zone => zone.Require<StoneFragment>()).Where(piece => !piece.isDisable))
        {
            play.Until(() => !game.isPlaying, 5);
            play.Tap(piece.cutPoint).Until(() => piece.isDisable, 5);
        }
        return play;
    }

    /// <summary>Drags each heart that is offered to the pump and waits for it to swell and rise, until the sky is full.</summary>
    public static Play PumpHearts(this Play play)
    {
        var game = play.PieceGame<M6_PumpController>();
        var zone = game.Node.FindDeep(IPieceReceiver.ZoneName)!;
        while (game.TutorialBalloon is { } heart)
        {
            int done = game.currentBallonOK;
            play.Until(() => heart.LocalPosition.Y > -1000, 5);
            play.Drag(heart.Position.XY + new Vector2(0, 96 * heart.LocalScale.Y), zone.Position.XY, 0.4f)
                .Until(() => game.currentBallonOK > done, 8);
        }
        return play.Until(() => game.IsDoneGame, 10);
    }

    /// <summary>Drags every star on the hill into the bucket, one after another.</summary>
    public static Play GatherStars(this Play play)
    {
        var game = play.PieceGame<M4_MatchStarPos>();
        var zone = game.Node.FindDeep(IPieceReceiver.ZoneName)!;
        while (game.Node.Children.FirstOrDefault(piece => piece.Tag == game.RightTag) is { } star)
        {
            int placed = game.currentIndex;
            play.Drag(star.Position.XY, zone.Position.XY, 0.4f).Until(() => game.currentIndex > placed, 5);
        }
        return play.Until(() => game.IsDoneGame, 2);
    }

    /// <summary>Taps each crescent fruit on the blanket, waiting for the crescent between bites, until the third set is eaten.</summary>
    public static Play EatCrescents(this Play play)
    {
        var game = play.Find("Game").Require<MinigameCrescentController>();
        while (game.numPlay < game.numReplay)
        {
            play.Until(() => !game.isPlaying || game.numPlay >= game.numReplay, 10);
            if (game.numPlay >= game.numReplay)
                break;
            var fruit = game.listFruitOnScreen.First(fruit => fruit.shape == game.playingShape && fruit.Node.IsActive);
            play.Tap(fruit.Node.Position.XY).Until(() => !fruit.Node.IsActive, 3);
        }
        return play;
    }

    /// <summary>Taps every egg left on the heap once at its middle, top layer first, each as soon as the one before has flown.</summary>
    public static Play ThrowEggs(this Play play)
    {
        var game = play.Find("Game").Require<MinigameOvalController>();
        foreach (var egg in game.eggs.Where(egg => egg.Dragable).ToList())
        {
            var at = egg.Node.Position.XY;
            if (!play.Tap(at).TryUntil(() => !egg.Dragable, 1))
                throw play.Failure($"a tap at the middle of the egg at {at} threw nothing");
        }
        return play;
    }

    /// <summary>Aims the rocket at each balloon in turn, lets go, and waits for the reload, until none is left.</summary>
    public static Play ShootBalloons(this Play play)
    {
        var game = play.Find("Game").Require<MinigameArrowController>();
        while (game.fruits.FirstOrDefault(balloon => balloon.Node.IsActive) is { } balloon)
        {
            play.Until(() => game.isReadyToFire, 8);
            int left = game.numFruit;
            var aim = balloon.Node.Children[0].Position.XY;
            play.Press(aim).Move(aim + new Vector2(1, 1), 0.1f).Release().Until(() => game.numFruit < left, 5);
        }
        return play;
    }
}

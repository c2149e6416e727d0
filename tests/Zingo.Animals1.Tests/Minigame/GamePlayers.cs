/*
 * Holds one routine per mini-game that plays it to its finish through touches alone, looked up by
 * the game's short name in All. Each routine follows the same rhythm: wait until the game's state
 * says that it will take a touch, make the touch, then wait for a lasting sign that it worked.
 * Those signs are read from the games' own fields, so a routine breaks when their meaning changes.
 * The waits carry a time limit and a description of what was expected. Repeated rubbing is capped
 * as well, so a game that stops responding fails at a named step.
 */
using Zingo.Testing;
using Zingo.Mechanics.Ropes;

namespace Zingo.Animals1.Tests;

/// <summary>How each game is played to its end by a slow child who only does what the game shows: until it is won.</summary>
static class GamePlayers
{
    /// <summary>
    /// The keys are the endings of the scene names, as in PombyAnimal_MiniGame_Rabbit, and callers
    /// index by them directly, so an unknown name throws.
    /// </summary>
    public static readonly Dictionary<string, Action<Play>> All = new()
    {
        ["Cat"] = PlayCat,
        ["Chameleon"] = PlayChameleon,
        ["Chicken"] = PlayChicken,
        ["Cow"] = PlayCow,
        ["Dog"] = PlayDog,
        ["Mouse"] = PlayMouse,
        ["Rabbit"] = PlayRabbit,
        ["Turtle"] = PlayTurtle,
        ["Bear"] = PlayBear,
        ["Elephant"] = PlayElephant,
        ["Woodpecker"] = PlayWoodpecker,
        ["Fish"] = PlayFish,
        ["Parrot"] = PlayParrot,
        ["Beaver"] = PlayBeaver,
        ["Monkey"] = PlayMonkey,
        ["Lion"] = PlayLion,
        ["Squirrel"] = PlaySquirrel,
        ["Hippo"] = PlayHippo,
        ["Flamingo"] = PlayFlamingo,
        ["Frog"] = PlayFrog,
        ["Horse"] = PlayHorse,
        ["Alligator"] = PlayAlligator,
        ["Sheep"] = PlaySheep,
        ["Pig"] = PlayPig,
    };

    /// <summary>
    /// The wait's condition does the playing: each time it is asked, it taps the first hole that
    /// shows something not yet hit and not held by the bot, then reports whether the game has
    /// ended.
    /// </summary>
    static void PlayCat(Play play)
    {
        var game = play.Get<MNG_Cat_Mouse_Controller>();
        play.Until(() =>
        {
            if (game.holes.FirstOrDefault(hole => hole is { ShowingObject: true, IsHit: false, isBotActive: false }) is { } up)
                play.SlowTap(up.Node.XY);
            return game.p_IsEndGame;
        }, 120, "ten mice");
    }

    static void PlayParrot(Play play)
    {
        var game = play.Get<ParrotMiniGame>();
        // Boards are numbered from 1 and the list from 0, so board 3 is entry 2. They are chosen
        // out of order, so the game cannot rely on a left-to-right sequence.
        foreach (var board in new[] { 3, 1, 4, 2 })
        {
            var chosen = game.BtnSelectList[board - 1];
            // A board takes its tap only once it is back in view and the reading has stopped.
            play.Until(() => chosen.Node.IsActive && !game.IsReading, 12, $"board {board} back");
            play.SlowTap(chosen.Node.XY);
            play.Until(() => chosen.isSeleted, 2, $"board {board} chosen");
        }
    }

    static void PlayFish(Play play)
    {
        var game = play.Get<MNG_Fish_Controller>();
        play.Until(() => game.enableTouch && game.tutorialPanel.IsActive, 10, "the lesson's hand");
        // The lesson's tap takes the first star and brings the level to 2, which is why the loop
        // starts there and has two leaps left.
        play.SlowTap(game.yellowArea1.XY);
        for (var level = 2; level <= 3; level++)
        {
            play.Until(() => game.NextStar is not null, 6, $"the star of level {level}");
            play.SlowTap(game.NextStar!.Node.XY);
            // A leap counts once the level has passed the star's own number: for star 2 the wait
            // ends when the level reaches 3.
            var taken = level;
            play.Until(() => game.level > taken, 4, $"the leap through star {level}");
        }
        play.Until(() => game.p_IsEndGame, 4, "the last landing");
    }

    static void PlayTurtle(Play play)
    {
        // The turtles are tapped one after another with no wait between them; only the end of the
        // game is awaited.
        foreach (var turtle in new[] { "Turtle 1", "Turtle 2", "Turtle 3", "Turtle 4" })
            play.SlowTap(play.Find(turtle).XY + new Vector2(0, 100));
        play.Until(() => play.Get<MNG_Turtle_Control>().p_IsEndGame, 2, "four turtles");
    }

    static void PlayRabbit(Play play)
    {
        var game = play.Get<MNG_Rabbit_Control>();
        foreach (var carrot in new[] { 3, 1, 4, 2 })
        {
            // The count is noted before the tap, so the wait ends on this carrot's pull and not on
            // an earlier one.
            var pulled = game.Pulled;
            play.SlowTap(play.Find($"Carrots/Carrot {carrot}").XY + new Vector2(0, 90)).Until(() => game.Pulled > pulled, 15, $"carrot {carrot}");
        }
    }

    static void PlayChicken(Play play)
    {
        var hen = play.Get<MNG_Chicken>();
        for (var egg = 1; egg <= MNG_Chicken.Eggs; egg++)
        {
            // The hen takes a tap only in this state, so each pass waits for her to come back to
            // it before the next egg.
            play.Until(() => hen.State == MNG_Chicken.STATE.WAIT02, 6, "the hen waiting");
            play.SlowTap(play.Find("Hen").XY + new Vector2(0, 150));
        }
        play.Until(() => hen.p_IsEndGame, 6, "four eggs");
    }

    static void PlayCow(Play play)
    {
        var cow = play.Get<MNG_Cow>();
        // Touches alternate between the cow and a bottle, and CanTouch is awaited before each
        // because the cow is busy after it.
        foreach (var target in new[] { "Cow", "Bottles/Bottle 3", "Cow", "Bottles/Bottle 1" })
        {
            play.Until(() => cow.CanTouch, 6, "the cow waiting");
            play.SlowTap(play.Find(target).XY + new Vector2(0, 120));
        }
        play.Until(() => cow.p_IsEndGame, 8, "four milkings and the cheer");
    }

    static void PlayDog(Play play)
    {
        var game = play.Get<MNG_Dog>();
        for (var screen = 1; screen <= 3; screen++)
        {
            // Holes on a screen are dug in order until the completed count rises above this value.
            // If the third hole is the right one, holes 1, 2 and 3 are dug and the loop moves on
            // to the next screen.
            var found = game.numComplete;
            for (var hole = 1; game.numComplete == found; hole++)
            {
                var target = play.Get<Hole>($"Holes/Hole {screen}-{hole}");
                play.Until(() => !game.isMoving && target.CanTouch, 10, "the dog waiting");
                play.SlowTap(target.Node.XY);
                play.Until(() => target.IsDug, 8, $"hole {screen}-{hole} dug");
            }
        }
    }

    static void PlayBear(Play play)
    {
        var game = play.Get<BearManager>();
        // There is one tap for each position in the list, and tap number n goes to Hive n, 120
        // below its origin.
        for (var tap = 1; tap <= game.m_ListTransPosActive.Count; tap++)
        {
            play.Until(() => game.m_StatusBear is BearManager.STATUS_BEAR.Idle or BearManager.STATUS_BEAR.Wait, 15, "the bear ready");
            play.SlowTap(play.Find($"Hives/Hive {tap}").XY + new Vector2(0, -120));
        }
        play.Until(() => game.p_IsEndGame, 8, "the bees' chase");
    }

    static void PlayMouse(Play play)
    {
        var mouse = play.Get<MNG_Mouse>();
        foreach (var heap in new[] { 3, 1, 5, 2, 4 })
        {
            play.Until(() => !mouse.IsMoving, 10, "the mouse waiting");
            play.SlowTap(play.Find($"Rice/Heap {heap}").XY + new Vector2(0, 30));
            // The mouse must be seen to leave before the next pass; otherwise that pass would find
            // it still standing and tap the next heap too early.
            play.Until(() => mouse.IsMoving, 3, $"the mouse off to heap {heap}");
        }
        play.Until(() => mouse.IsDone, 10, "five meals");
    }

    static void PlayElephant(Play play)
    {
        var game = play.Get<ElephantManager>();
        foreach (var plant in new[] { 3, 1, 4, 2 })
        {
            play.Until(() => game.m_StatusElaphant == ElephantManager.STATUS_ELEPHANT.Idle, 10, "the elephant ready");
            play.SlowTap(play.Find($"Plants/Plant {plant}").XY + new Vector2(0, 80));
            // Waiting for the growth itself, and not only for Idle, ties each tap to its own plant
            // and shows which one failed.
            play.Until(() => play.Get<ElephantItemControl>($"Plants/Plant {plant}").IsGrown, 12, $"plant {plant} grown");
        }
        play.Until(() => game.p_IsEndGame, 4, "the trumpet");
    }

    static void PlayChameleon(Play play)
    {
        var chameleon = play.Get<MNG_Chameleon>();
        // The fruits have a fixed order, and each number is the PositionIndex that the chameleon
        // reaches by walking to that fruit: 1 for red up to 4 for green.
        foreach (var (fruit, index) in new[] { ("Red", 1), ("Yellow", 2), ("Blue", 3), ("Green", 4) })
        {
            play.Until(() => !Ctrler_Mng_Chameleon.isMoving && play.Get<OnTouchPomby_Chameleon>($"Fruits/{fruit}").canTouch, 12, $"the {fruit} fruit's turn");
            play.SlowTap(play.Find($"Fruits/{fruit}").XY + new Vector2(0, 60));
            play.Until(() => chameleon.PositionIndex == index, 8, $"the walk to {fruit}");
        }
        play.Until(() => play.Get<RigView>("Chameleon/Change").Animation == nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Multi_Final), 10, "the finale");
    }

    static void PlayWoodpecker(Play play)
    {
        var game = play.Get<WoodpeckerManager>();
        // One more meal is played than there are positions in the list, so a list of three means
        // four taps.
        for (var meal = 1; meal <= game.m_ListPosEat.Count + 1; meal++)
        {
            play.Until(() => game.p_StaBird == WoodpeckerManager.StatusBirt.Wait, 10, "the bird waiting");
            play.SlowTap(play.Find($"Holes/Hole {meal}").XY);
            // The last meal may end the game without the bird leaving Wait, so either change is
            // accepted.
            play.Until(() => game.p_StaBird != WoodpeckerManager.StatusBirt.Wait || game.p_IsEndGame, 3, $"meal {meal}");
        }
        play.Until(() => game.p_IsEndGame, 10, "the last meal");
    }

    static void PlayBeaver(Play play)
    {
        var beaver = play.Get<MNG_Beaver>();
        foreach (var log in new[] { 2, 3, 1 })
        {
            play.Until(() => !beaver.isMoving, 10, "the beaver waiting");
            // Gnawed is read before the tap, so a rise means that this log is finished, whichever
            // of the three it is.
            var gnawed = beaver.Gnawed;
            play.SlowTap(play.Find($"Logs/Log {log}/Wood").XY);
            play.Until(() => beaver.Gnawed > gnawed, 15, $"log {log}");
        }
        play.Until(() => beaver.p_IsEndGame, 8, "the cheer");
    }

    static void PlayMonkey(Play play)
    {
        var game = play.Get<MN_MonKey_Manager>();
        var hand = play.Get<MN_MonKey_Hand>();
        // The crossing is a matter of timing, so the condition watches for the moment to tap. It
        // taps only while the status is Move, a next grip exists and the hand's box overlaps it;
        // otherwise it lets the time pass.
        play.Until(() =>
        {
            // A tap anywhere whenever the paws meet the next grip.
            if (game.Crossing.p_Status == MN_MONKEY_STATUS.Move && game.Crossing.GetBoxNext(hand.m_IndexNext) is { } box && hand.m_BoxHand!.Bounds.Overlaps(box.Bounds))
                play.SlowTap(play.Find("Target").XY - new Vector2(0, 500));
            return game.p_IsEndGame;
        }, 90, "across the river");
    }

    static void PlayLion(Play play)
    {
        var game = play.Get<LionMiniGame>();
        var mane = play.Find("Mane").XY;
        foreach (var name in new[] { "Dryer", "Comb" })
        {
            var tool = play.Get<ItemSelection>($"{name} Place/{name}");
            // The tool is gripped a little off its centre, as a child's finger would be, and
            // carried to the mane in one press. The finger stays down through the rubbing and
            // lifts only at the release below.
            play.Press(LionMiniGame.GripOf(tool) + new Vector2(20, -10)).Move(mane, 0.6f);
            // Rubbing stops as soon as the tool can no longer be selected, which marks its work as
            // done. After twelve rubs it stops anyway, and an unfinished tool then shows up in the
            // wait for the finish.
            for (var rub = 0; rub < 12 && tool.CanSelect; rub++)
                play.Move(mane + new Vector2(110, 70), 0.35f).Move(mane - new Vector2(110, 50), 0.35f);
            play.Release().Wait(0.5f);
        }
        play.Until(() => game.p_IsEndGame, 8, "the finish");
    }

    static void PlaySquirrel(Play play)
    {
        var game = play.Get<SquirrleMiniGame>();
        // Three of the five picks are oaks, and these are the acorns that the last wait speaks of.
        // The onion and the pepper go in between to show that after them the squirrel still
        // becomes ready for the next pick.
        foreach (var food in new[] { "Onion 1", "Oak 2", "Oak 1", "Pepper 2", "Oak 3" })
        {
            // The first food's CanSelect is read as the sign that the squirrel is ready, whichever
            // food comes next.
            play.Until(() => game.BtnSelectList[0].CanSelect, 15, "the squirrel waiting");
            var fruit = play.Get<FruitSelection>($"Foods/{food}");
            play.SlowTap(fruit.Node.XY + new Vector2(0, 60));
        }
        play.Until(() => game.p_IsEndGame, 15, "three acorns");
    }

    /// <summary>Each passenger dragged by a wobbly finger onto the hippo's back, and after the crossing onto the far bank.</summary>
    static void PlayHippo(Play play)
    {
        var hippo = play.Get<MNG_Hippo>();
        foreach (var name in new[] { "Squirrel", "Mouse", "Chicken" })
        {
            // A passenger is found under Passengers only before boarding. Once aboard it hangs
            // under its own seat on the hippo's back, so the second loop looks it up again by that
            // path.
            var passenger = play.Get<MNG_Hippo_Animals>($"Passengers/{name}");
            play.SlowDrag(passenger.Node.XY + new Vector2(0, 80), play.Find("Hippo/Back/Seat").XY);
            play.Until(() => passenger.OnBodyHippo, 2, $"the {name} aboard");
        }
        // Nobody can be put ashore before the hippo has left its waiting state, so the second
        // round of drags starts only after this.
        play.Until(() => !hippo.IsWaitingAnimals, 8, "the crossing");
        foreach (var name in new[] { "Chicken", "Squirrel", "Mouse" })
        {
            var passenger = play.Get<MNG_Hippo_Animals>($"Hippo/Back/{name} Seat/{name}");
            play.SlowDrag(passenger.Node.XY + new Vector2(0, 80), play.Find($"FarBank/{name} Spot").XY + new Vector2(0, 60));
            play.Until(() => passenger.IsAshore, 2, $"the {name} ashore");
        }
        play.Until(() => hippo.p_IsEndGame, 8, "the cheer");
    }

    static void PlayFlamingo(Play play)
    {
        var flamingo = play.Get<MNG_Flamingo>();
        foreach (var food in new[] { "Snail", "Shellfish", "Shrimp" })
        {
            var item = play.Get<MNG_Flamingo_Items>($"Food/{food}");
            // CanTouch passes from one food to the next, so this waits for the food's turn as well
            // as for the end of the meal before it.
            play.Until(() => item.CanTouch, 10, $"the {food}'s turn");
            play.SlowTap(item.Node.XY);
            // Both conditions are needed: the food must have lost its turn, and the flamingo must
            // have finished moving.
            play.Until(() => !item.CanTouch && !flamingo.isMoving, 12, $"the {food} eaten");
        }
        play.Until(() => flamingo.p_IsEndGame, 4, "the end");
    }

    /// <summary>Across by the open points, with a hop back to the stone on the way, till the frog cheers on the far bank.</summary>
    static void PlayFrog(Play play)
    {
        var game = play.Get<MNG_Frog_Control>();
        var frog = play.Get<MNG_Frog>();
        foreach (var point in new[] { 2, 1, 2, 3, 4, 5 })
        {
            // Only neighbours of the frog's point are open, so the list moves by one each time.
            // The hop from 2 back to 1 proves that a step backwards does not block the way.
            play.Until(() => !frog.IsJumping && game.IsOpen(point), 10, $"point {point} open");
            play.SlowTap(play.Find($"Points/Point {point}").XY + new Vector2(0, 40));
            play.Until(() => frog.m_nIndexPoint == point && !frog.IsJumping, 4, $"the leap to point {point}");
        }
        play.Until(() => frog.m_SkeletonAnim.Animation == nameof(MNG_Frog.ANIM_NAME.Frog_Final), 2, "the cheer");
    }

    /// <summary>
    /// Slow taps, and a rough swipe upwards when the hand shows it or a fence comes near; a tap is held but does not wander,
    /// since a finger that slides 25 pixels is no tap in this game.
    /// </summary>
    static void PlayHorse(Play play)
    {
        var game = play.Get<MNG_Horse_Controller>();
        play.Until(() =>
        {
            // A swipe is due while the hand shows it or, after the tutorial, once the horse is
            // within 900 units of where the jump over the next fence starts. For a start at 3000
            // that is from 2100 on.
            if (game.showingDragHand || (!game.isTutorial && game.playerObject is { } fence && game.horse.X > fence.horseJumpFallStart.X - 900))
            {
                var x = Rand.Range(0.45f, 0.7f);
                // Screen fractions count downwards from the top, so going from 0.75 to 0.45 is a
                // swipe upwards; the end may drift sideways by up to 0.04 of the width.
                play.Drag(Target.Fraction(x, 0.75f), Target.Fraction(x + Rand.Range(-0.04f, 0.04f), 0.45f), 0.3f);
            }
            else
                play.Press(Target.Fraction(Rand.Range(0.3f, 0.8f), Rand.Range(0.35f, 0.8f))).Wait(0.25f).Release();
            play.Wait(0.3f);
            return game.endGame;
        }, 180, "nine fences and the finish");
    }

    /// <summary>Each smudge scrubbed in wobbly strokes till it foams, then the foam sprayed from beside the alligator's head.</summary>
    static void PlayAlligator(Play play)
    {
        var game = play.Get<MNG_Alligator>();
        var brush = play.Get<MNG_Alligator_Brush>();
        // The brush slides in from the side, and it is ready once the zone has stopped and its X
        // is below 1000.
        play.Until(() => !game.IsZoneMoving && brush.Node.X < 1000, 5, "the brush in");
        foreach (var number in new[] { 2, 1, 3 })
        {
            var spot = play.Get<MNG_Alligator_Dirty>($"Spot {number}");
            // Strokes on one spot can also foam a neighbour, so a spot that is already done is
            // skipped.
            if (spot.IsBrusingDone)
                continue;
            play.Press(brush.Node.XY + new Vector2(60, 0)).Wait(0.2f);
            // Each stroke swings from one side of the spot to the other: an offset of 30 gives
            // (30, 15) and -30 gives (-30, -15).
            for (var stroke = 0; stroke < 12 && !spot.IsBrusingDone; stroke++)
                play.Move(ToBrush(play, spot, 30), 0.25f).Move(ToBrush(play, spot, -30), 0.25f);
            play.Release().Wait(0.3f);
        }
        var sprayer = game.m_Sprayer;
        play.Until(() => !game.IsZoneMoving && sprayer.Node.IsActiveInScene && sprayer.Node.X < 1000, 6, "the sprayer in");
        play.Press(sprayer.Node.XY).Wait(0.2f);
        // The remainder takes the sweeps round the spots as 1, 2, 3, 1 and so on. The loop ends
        // early on the end flag or on the closing animation, whichever is seen first.
        for (var sweep = 0; sweep < 12 && !game.p_IsEndGame && game.m_SkeletonAnim.Animation != nameof(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_KetThuc); sweep++)
        {
            var spot = play.Get<MNG_Alligator_Dirty>($"Spot {sweep % 3 + 1}").Node.XY;
            play.Move(spot + new Vector2(30, 40), 0.4f).Move(spot + new Vector2(-20, -40), 0.4f);
        }
        play.Release();
        play.Until(() => game.m_SkeletonAnim.Animation == nameof(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_KetThuc), 2, "the grin");
    }

    /// <summary>The finger rubs the spot itself, a little to one side: the brush's head lies under it.</summary>
    static Vector2 ToBrush(Play play, MNG_Alligator_Dirty spot, float aside) => spot.Node.XY + new Vector2(aside, aside / 2);

    /// <summary>For each sheep at the spot the scissor is taken, dragged onto the wool and rubbed to and fro till it is shorn.</summary>
    static void PlaySheep(Play play)
    {
        var game = play.Get<MNG_Sheep_Control>();
        // One fixed point serves for each sheep, because they are shorn at the same spot, one
        // after another.
        var wool = new Vector2(240, -18);
        for (var number = 1; number <= MNG_Sheep_Control.Sheep; number++)
        {
            play.Until(() => game.AtTheSpot is not null, 15, $"sheep {number} at the spot");
            // The sheep is kept in a local so that the checks below go on asking about this one,
            // even when AtTheSpot changes after the shearing.
            var sheep = game.AtTheSpot!;
            play.Press(game.m_Scissor.Node.XY + new Vector2(60, -20)).Wait(0.3f).Move(wool, 0.6f);
            for (var rub = 0; rub < 12 && !sheep.IsShorn; rub++)
                play.Move(wool + new Vector2(90, 50), 0.3f).Move(wool - new Vector2(90, 40), 0.3f);
            // The finger is lifted after each sheep, so the scissor has to be picked up anew, from
            // wherever it then lies, for the next one.
            play.Release().Wait(0.3f);
            play.Until(() => sheep.IsShorn, 1, $"sheep {number} shorn");
        }
    }

    /// <summary>The hinted pig dragged by a wobbly finger onto the shower, the next one tapped, the last dragged again.</summary>
    static void PlayPig(Play play)
    {
        var game = play.Get<MNG_Pig_Control>();
        var shower = play.Find("ShowerArea").XY;
        for (var turn = 1; turn <= MNG_Pig_Control.Pigs; turn++)
        {
            play.Until(() => game.NextPig is not null, 15, $"pig {turn}'s turn");
            // The pig is kept for the whole turn, because NextPig may already be empty or name
            // another one by the time this pig is done.
            var pig = game.NextPig!;
            var at = pig.Node.XY + new Vector2(0, 150);
            // Only the second turn uses a plain tap, so one run covers both ways to send a pig to
            // the shower. Either way the same m_isDone must follow.
            if (turn == 2)
                play.Tap(at);
            else
                play.SlowDrag(at, shower);
            play.Until(() => pig.m_isDone, 4, $"pig {turn} under the shower");
        }
    }
}

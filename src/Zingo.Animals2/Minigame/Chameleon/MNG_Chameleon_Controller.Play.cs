using static Zingo.Animals2.BOT_FLY_ANIMS;
using DIRECTION = Zingo.Animals2.FlyMovement.DIRECTION;
using static Zingo.Animals2.FRUIT_FLIES_ANIMS;

namespace Zingo.Animals2;

// The play: the touch that aims, the tongue out and home, the catches and the licks, and the flies and bots coming and going.
public sealed partial class MNG_Chameleon_Controller
{
    public const string CatchSound = "Slip", SplashSound = "Impact-Wet-Hit", BotOuch = "Ahhh-B", BotGrumble = "Bot-Grumble";

    /// <summary>How near the tip must come to a point to have reached it.</summary>
    const float Reached = 5;

    /// <summary>How long the tongue drifts on with a fly before it comes home, and how much slower than its flight.</summary>
    const float DriftSeconds = 0.5f, DriftSlowdown = 15;

    const float SplashSeconds = 0.5f, KnockedHome = 0.2f, KnockedSplat = 0.22f, KnockedSeconds = 1, DropAfter = 0.1f;

    /// <summary>The touch and the tongue, one frame: the tongue's phases while it is out, else a press or a release.</summary>
    void TouchAndTongue()
    {
        if (eating)
        {
            // The tongue is out: a tap waits for nothing, but it is seen to be heard.
            if (Input.Pressed)
                TapHeard.AtFinger();
            AdvanceTongue();
            return;
        }
        // At rest the tip sits in the mouth, wherever the head has turned it.
        tongueChameleon.Node.Position = initPos.Position with { Z = tongueChameleon.Node.Position.Z };
        if (Input.Pressed)
            touchDown = true;
        else if (Input.Released && touchDown)
        {
            var point = Camera.Main.ScreenToWorld(Input.Position);
            touchZone.GetBound();
            if (touchZone.CheckHitBound(point.XY))
                SetTarget(point with { Z = 0 });
            touchDown = false;
        }
    }

    void AdvanceTongue()
    {
        var tip = tongueChameleon.Node;
        var step = speed * Time.Delta;
        if (backward)
        {
            var home = initPos.Position with { Z = tip.Position.Z };
            if (Vector2.Distance(tip.XY, home.XY) > Reached)
                tip.Position = MoveTowards(tip.Position, home, step);
            else
            {
                if (eatingObject is { } fly)
                {
                    fly.IsActive = false;
                    fly.SetParent(poolEnemy, keepWorldPose: false);
                    eatingObject = null;
                    IncreaseScore();
                }
                if (enableUpdate)
                    ShowNormalEyes();
                (eating, backward) = (false, false);
            }
        }
        if (forward)
        {
            if (Vector2.Distance(tip.XY, targetPos.XY) > Reached)
                tip.Position = MoveTowards(tip.Position, targetPos with { Z = tip.Position.Z }, step);
            else
                (forward, backward) = (false, true);
        }
        if (inAir)
        {
            if (inAirTime > 0)
            {
                inAirTime -= Time.Delta;
                tip.Position += tip.Up * (speed / DriftSlowdown * Time.Delta);
            }
            else
                (inAir, forward, backward) = (false, false, true);
        }
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var way = to - from;
        var length = way.Length();
        return length <= step ? to : from + way / length * step;
    }

    /// <summary>Aims the tongue at a point of the world and sends it off.</summary>
    public void SetTarget(Vector3 target)
    {
        targetPos = target;
        (eating, forward, backward) = (true, true, false);
        RotateTongue(target);
        RotateHead(target);
    }

    /// <summary>Turns the tip so that its up axis points at the target.</summary>
    public void RotateTongue(Vector3 target) => tongueChameleon.Node.LocalAngle = AngleTowards(tongueChameleon.Node.XY, target.XY);

    /// <summary>Turns the chameleon to the target's side and its head toward the target, as far as its neck lets it.</summary>
    public void RotateHead(Vector3 target)
    {
        if (headChameleon is not { } head)
            return;
        if (head.Get<ChameleonNeck>()?.FaceTowards(target.X) == true)
        {
            // Turned round, the head and the mouth are on the other side now, and the tongue leaves from there.
            head.Get<BoneFollower>()?.Follow();
            initPos.Get<BoneFollower>()?.Follow();
            if (forward)
            {
                tongueChameleon.Node.Position = initPos.Position with { Z = tongueChameleon.Node.Position.Z };
                RotateTongue(target);
            }
        }
        var angle = AngleTowards(head.XY, target.XY);
        if (angle > maxRotateLeft)
            angle = maxRotateLeft;
        if (angle < maxRotateRight)
            angle = maxRotateRight;
        head.LocalAngle = angle;
    }

    /// <summary>The turn about z that points an up axis at <paramref name="to"/> from <paramref name="from"/>.</summary>
    public static float AngleTowards(Vector2 from, Vector2 to)
    {
        var away = Vector2.Normalize(from - to);
        return float.IsNaN(away.X) ? 0 : 90 + MathF.Atan2(away.Y, away.X) * 180 / MathF.PI;
    }

    /// <summary>What the tip touches while it flies out: the first fly is taken, and a bot reacts after its kind.</summary>
    public void TongueTriggerTarget(Collider other)
    {
        if (!forward)
            return;
        var piece = other.Node;
        if (piece.Tag == "Enemy")
        {
            if (eatingObject is not null)
                return;
            eatingObject = piece;
            piece.SetParent(tongueChameleon.Node, keepWorldPose: true);
            piece.Require<FlyMovement>().autoMode = false;
            if (piece.Get<SpineObject>() is { } figure)
            {
                figure.ChangeAnim(nameof(Chameleon_Fly_Tap), false);
                AudioManager.Play(CatchSound);
            }
            ShowEffectTap(piece.Position);
            forward = false;
            numEnemyActive--;
            ShowFunEyes();
        }
        else if (piece.Tag == "Bot" && piece.Get<MNG_Chameleon_BotFly>() is { } bot)
            LickBot(piece, bot);
    }

    void LickBot(Node piece, MNG_Chameleon_BotFly bot)
    {
        if (bot.isGoingDown)
            return;
        var flight = piece.Require<FlyMovement>();
        flight.autoMode = false;
        var figure = piece.Get<SpineObject>();
        switch (bot.id)
        {
            case 1:
                if (figure is not null)
                {
                    figure.ChangeAnim(nameof(Char_Bot_Tap1), false);
                    AudioManager.Play(Rand.Range(0f, 1f) > 0.5f ? BotOuch : BotGrumble);
                }
                (forward, bot.isGoingDown) = (false, true);
                ShowSadEyes();
                After(KnockedHome, SetFinish);
                After(KnockedSplat, () => AudioManager.Play(SplashSound));
                After(KnockedSeconds, () =>
                {
                    flight.autoMode = true;
                    bot.isGoingDown = false;
                    figure?.ChangeAnim(nameof(Char_Bot_Fly), true);
                });
                break;
            case 2:
                figure?.ChangeAnim(nameof(Char_Bot_Tap2), false);
                (forward, bot.isGoingDown) = (false, true);
                After(DropAfter, () =>
                {
                    (flight.speed, flight.moveDir, flight.autoMode) = (bot.fallSpeed, DIRECTION.DOWN, true);
                    SetFinish();
                });
                break;
        }
    }

    /// <summary>A splash where the fly was taken, and the tongue drifts on with it for a moment.</summary>
    public void ShowEffectTap(Vector3 point)
    {
        if (effectSpineTap.Find(effect => !effect.Node.IsActive) is { } effect)
        {
            effect.Node.IsActive = true;
            effect.Node.Position = point with { Z = effect.Node.Position.Z };
            effect.Play(nameof(Charmeleon_Tap));
            AudioManager.Play(SplashSound);
            After(SplashSeconds, () => effect.Node.IsActive = false);
        }
        (inAir, inAirTime) = (true, DriftSeconds);
    }

    /// <summary>Sends the tongue home.</summary>
    public void SetFinish() => (inAir, forward, backward) = (false, false, true);

    public void ReturnOrigin() => forward = false;

    /// <summary>A fly or bot that has left the play area is put back in its pool.</summary>
    public void OutOfScreenTrigger(Collider other)
    {
        var piece = other.Node;
        if (piece.Tag == "Enemy")
        {
            piece.IsActive = false;
            numEnemyActive--;
        }
        else if (piece.Tag == "Bot")
        {
            piece.IsActive = false;
            numBotOnScreen--;
        }
    }

    /// <summary>Sends in so many flies, the first free ones, and so many bots, drawn from the free ones.</summary>
    public void InitGame(int flies, int bots)
    {
        for (var i = 0; i < flies; i++)
            if (enemys.Find(fly => !fly.IsActive) is { } fly)
                SpawnFly(fly);
        for (var i = 0; i < bots; i++)
            if (FreeBot() is { } bot)
                SpawnBot(bot);
    }

    Node? FreeBot()
    {
        var free = bots.FindAll(bot => !bot.IsActive);
        return free.Count == 0 ? null : Rand.Pick(free);
    }

    public int RandomSpawnFlyZone() => Rand.Range(0, spawnFlyZones.Count);

    public void SpawnFly(Node fly)
    {
        var index = tutorial ? (Rand.Range(0f, 1f) > 0.5f ? 0 : 1) : RandomSpawnFlyZone();
        fly.SetParent(poolEnemy, keepWorldPose: false);
        Place(fly, fly.Require<FlyMovement>(), spawnFlyZones[index], index, index < 2 ? default : index == 2 ? rotate_2 : rotate_1);
        fly.IsActive = true;
        fly.Get<SpineObject>()?.ChangeAnim(nameof(Chameleon_Fly), true);
        numEnemyActive++;
    }

    public void SpawnBot(Node bot)
    {
        var flyer = bot.Require<MNG_Chameleon_BotFly>();
        var flight = bot.Require<FlyMovement>();
        flyer.isGoingDown = false;
        flight.speed = flyer.normalSpeed;
        var index = RandomSpawnFlyZone();
        bot.SetParent(poolBot, keepWorldPose: false);
        Place(bot, flight, spawnBotZones[index], index, index < 2 ? default : index == 2 ? botRotate_1 : botRotate_2);
        bot.IsActive = true;
        if (bot.Get<SpineObject>() is { } figure)
        {
            RandomSkinColor(figure);
            figure.ChangeAnim(nameof(Char_Bot_Fly), true);
        }
        numBotOnScreen++;
    }

    /// <summary>
    /// Puts a piece on the edge of its zone: on a side zone at a height drawn in it, going across and bobbing; on a bottom
    /// or top zone at a place drawn along it, tilted so that it crosses on a slant. Even zones send it right, odd ones left.
    /// </summary>
    static void Place(Node piece, FlyMovement flight, Box2D_Utils zone, int index, Vector2 tilt)
    {
        zone.GetBound();
        var side = index < 2;
        var (x, y) = side ? (zone.Node.X, Rand.Range(zone.Bottom, zone.Top)) : (Rand.Range(zone.Left, zone.Right), zone.Node.Y);
        var right = index % 2 == 0;
        piece.Position = new Vector3(x, y, zone.Node.Position.Z);
        flight.moveDir = right ? DIRECTION.RIGHT : DIRECTION.LEFT;
        (flight.pingPong, flight.randomPingPong) = (side, side);
        if (side && flight.minMaxPingPongRadius != default)
        {
            flight.RandomValue();
            (flight.pingPongValue, flight.pingPongUp) = (0, true);
        }
        piece.Get<SpineObject>()?.FlipFace(right ? SpineObject.FACE_DIRECTION.RIGHT : SpineObject.FACE_DIRECTION.LEFT);
        piece.LocalAngle = side ? 0 : Rand.Range(tilt.X, tilt.Y);
        flight.autoMode = true;
    }

    public void RandomSkinColor(SpineObject figure)
    {
        if (nameSkins.Count > 0)
            figure.SetSkin(Rand.Pick(nameSkins));
    }

    /// <summary>Holds every fly and bot on screen still, and spawning with them.</summary>
    public void PauseAllObject() => SetAllFlying(paused: true);

    public void ResumeAllObject() => SetAllFlying(paused: false);

    void SetAllFlying(bool paused)
    {
        pauseGame = paused;
        foreach (var piece in enemys.Concat(bots).Where(piece => piece.IsActive))
        {
            piece.Require<FlyMovement>().autoMode = !paused;
            piece.Get<SpineObject>()?.skeAnimation.TimeScale = paused ? 0 : 1;
        }
    }

    /// <summary>Sends in a fly at every wait, the first few at the base wait and then half as often.</summary>
    IEnumerable<Wait> SpawnFlies()
    {
        var wait = timeDelaySpawnEnemy;
        while (enableSpawn)
        {
            yield return Wait.Seconds(wait);
            if (!pauseGame && enableSpawn && enemys.Find(fly => !fly.IsActive) is { } fly)
            {
                SpawnFly(fly);
                if (numFastSpawnFly >= 1)
                    numFastSpawnFly--;
                else
                    wait = 2 * timeDelaySpawnEnemy;
            }
        }
    }

    /// <summary>Sends in a bot at every wait while more than one fly and at most two bots are about.</summary>
    IEnumerable<Wait> SpawnBots()
    {
        var wait = timeDelaySpawnBot;
        while (enableSpawn)
        {
            yield return Wait.Seconds(wait);
            if (!pauseGame && enableSpawn && numEnemyActive > 1 && numBotOnScreen <= 2 && FreeBot() is { } bot)
            {
                SpawnBot(bot);
                if (numFastSpawnBot >= 1)
                    numFastSpawnBot--;
                else
                    wait = 2 * timeDelaySpawnBot;
            }
        }
    }
}

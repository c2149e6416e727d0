namespace Zingo.Common;

// How the strip moves by itself, a little in every physics step, and how the camera's zoom follows it.
public sealed partial class MenuController
{
    const float Arrived = 0.05f, BrakingDistance = 25, ZoomMargin = 10, FarIslandShare = 1 / 3f, WeatherShare = 1 / 2f;
    const float SlowFling = 1, SlowFlingBraking = 1 / 4f;

    /// <summary>How many times <see cref="scrollBackSpeed"/> the strip passes the islets on its way back to the island.</summary>
    const float BackKeySpeedUp = 3;

    /// <summary>Units a second. Each must be high enough to outlast the braking, or its glide never arrives.</summary>
    public float scrollSpeed, firstScrollSpeed, scrollBackSpeed;

    /// <summary>The speed lost in a physics step.</summary>
    public float decelerationRate = 0.135f;

    StripGlide glide;
    Action? QuickScrollComplete;
    DIRECTION autoScrollDir;
    float velocity, speed, scrollDir, autoScrollRange;

    /// <summary>How the strip is moving by itself, if at all.</summary>
    enum StripGlide { None, Fling, Home, ToFirstStop, Quick, Back }

    Vector3 Home => cacheScreenMainPosition;

    /// <summary>Where the home island rests while the first content screen is in view.</summary>
    Vector3 FirstStop => Home - new Vector3(mainScreenSizeX, initPos.Y, 0);

    /// <summary>Slides the strip until what now stands at the target is in the middle, then calls back.</summary>
    public void ScrollToItem(Vector3 target, float startSpeed, Action? callback)
    {
        (glide, speed, velocity, QuickScrollComplete) = (StripGlide.Quick, startSpeed, 0, callback);
        (autoScrollRange, autoScrollDir) = (target.Length(), target.X > 0 ? DIRECTION.RIGHT : DIRECTION.LEFT);
    }

    protected override void OnPhysicsStep()
    {
        switch (glide)
        {
            case StripGlide.None:
                return;
            case StripGlide.Home:
            case StripGlide.Fling when Main.Position.X > -mainScreenSizeX / 2:
                AutoScrollBack();
                break;
            case StripGlide.Fling:
                AutoScroll();
                break;
            case StripGlide.ToFirstStop:
                AutoScrollToFirstItem();
                break;
            case StripGlide.Quick:
                AutoScrollToItem();
                break;
            case StripGlide.Back:
                GlideBackToIsland();
                break;
        }
        UpdateCamera();
    }

    /// <summary>
    /// Out on the sea the back key takes the child back to the island: the strip runs on past the islets, wrapping as a drag
    /// would, until the island has come round, and then glides home. On the island, in developer mode, it opens the list of
    /// every scene. Says whether it did anything.
    /// </summary>
    bool OnBackKey()
    {
        var atHome = !hasDisableMain && Main.Position.X >= Home.X - Arrived;
        if (atHome && Game.Current.Options.DeveloperMode)
        {
            OnClickBack();
            return true;
        }
        if (atHome || blocking || glide is StripGlide.Home or StripGlide.Back || !CGameMasterInput.AllowMasterInput)
            return false;
        LockUpdate();
        (glide, speed, velocity) = (StripGlide.Back, BackKeySpeedUp * scrollBackSpeed, 0);
        uiMenu.ShowParentText(false);
        AudioManager.Play("Ocean-Wave-Small");
        return true;
    }

    void GlideBackToIsland()
    {
        if (!hasDisableMain && Main.Position.X > FirstStop.X)
        {
            (glide, speed) = (StripGlide.Home, scrollBackSpeed);
            AutoScrollBack();
            return;
        }
        var step = speed * Time.Delta;
        MoveStrip(hasDisableMain ? step : MathF.Min(step, FirstStop.X - Main.Position.X + Arrived), 0);
        OnScroll();
    }

    void AutoScrollBack()
    {
        velocity = 0;
        if (!GlideTowards(Home))
            return;
        uiMenu.ShowParentText(true);
        zingoSound.Active();
    }

    void AutoScrollToFirstItem()
    {
        if (GlideTowards(FirstStop))
            zingoSound.Deactive();
        else
            OnScroll();
    }

    /// <summary>Takes one step, and says whether the home island was already there, which ends the glide.</summary>
    bool GlideTowards(Vector3 target)
    {
        var from = Main.Position;
        var distance = Vector3.Distance(from, target);
        if (distance > Arrived)
        {
            var step = Vector3.MoveTowards(from, target, speed * Time.Delta) - from;
            MoveStrip(step.X, step.Y);
            BrakeWithin(distance);
            return false;
        }
        MoveStrip(target.X - from.X, 0);
        (glide, blocking) = (StripGlide.None, false);
        return true;
    }

    void AutoScroll()
    {
        if (velocity == 0)
        {
            glide = StripGlide.None;
            return;
        }
        MoveStrip(scrollDir * float.Lerp(velocity, MathF.Abs(velocity - decelerationRate), Time.Delta), 0);
        OnScroll();
        velocity = MathF.Max(0, velocity - decelerationRate * (velocity < SlowFling ? SlowFlingBraking : 1));
    }

    void AutoScrollToItem()
    {
        if (autoScrollRange <= Arrived)
        {
            glide = StripGlide.Fling;
            QuickScrollComplete?.Invoke();
            return;
        }
        var step = speed * Time.Delta;
        autoScrollRange -= step;
        MoveStrip(autoScrollDir == DIRECTION.RIGHT ? -step : step, step);
        OnScroll();
        BrakeWithin(autoScrollRange);
    }

    void BrakeWithin(float distanceLeft)
    {
        if (distanceLeft < BrakingDistance)
            speed = MathF.Max(0, speed - decelerationRate);
    }

    void MoveStrip(float dx, float dy)
    {
        foreach (var screen in items)
        {
            var from = screen.Node.Position;
            screen.Node.Position = new(from.X + dx, Maths.Clamp(from.Y + dy, initPos.Y, 0), from.Z);
        }
        foreach (var island in bgIsland)
            island.Position += Vector3.UnitX * dx * FarIslandShare;
        MoveWeather(dx * WeatherShare);
    }

    void UpdateCamera()
    {
        if (Main.Position.X > FirstStop.X - ZoomMargin && Main.Position.X < ZoomMargin)
            Camera.Main.HalfHeight = CameraSize();
    }

    float CameraSize()
    {
        var left = Main.Position.X < FirstStop.X ? 0 : Vector3.Distance(Main.Position, FirstStop);
        return Maths.Lerp(minOrthographicSize, maxOrthographicSize, 1 - left / Vector3.Distance(Home, FirstStop));
    }
}

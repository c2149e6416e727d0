namespace Zingo.Common;

// The finger: it drags the strip, and its release is a tap or starts a glide.
public sealed partial class MenuController
{
    const float DragSlack = 0.25f, TapSlack = 1.28f, TapEffectSlack = 1, RisePerDrag = 0.5f, VoiceMargin = 1, NoLimit = -1;

    /// <summary>
    /// A finger that has come to rest for this long, or moved slower than <see cref="SlowestFling"/> (in screen widths a
    /// second) on its way, is let go where it is: the strip stops under it instead of flinging on past the islet wanted.
    /// </summary>
    const float RestSeconds = 0.1f, SlowestFling = 0.5f;

    /// <summary>How much of the finger's speed in a frame counts against that of the frames before.</summary>
    const float SpeedShare = 0.3f;

    /// <summary>The limits of a fling, in units a physics step. A greatest of -1 switches both off.</summary>
    public float minVelocity = 0.1f, maxVelocity = 5;

    public float scrollSensitivity = 1, minHoldTime = 0.01f, scaleTime = 10;

    Vector3 touchPosition, currentTouchPosition;
    Node? hitObject;
    float holdTime, movedAt, fingerSpeed;
    bool onMouseDown, clickable;

    public void ProcessMouseDown(Vector3 point)
    {
        if (onMouseDown)
            return;
        (glide, clickable, onMouseDown) = (StripGlide.None, false, true);
        touchPosition = currentTouchPosition = point;
    }

    public void OnClickPlay()
    {
        (glide, speed, onMouseDown) = (StripGlide.ToFirstStop, firstScrollSpeed, false);
        uiMenu.ShowParentText(false);
        AudioManager.Play("Bonus-Item");
        AudioManager.Play("Ocean-Wave-Small");
    }

    void ProcessTouch(Finger finger)
    {
        var point = Camera.Main.ScreenToWorld(finger.Position);
        switch (finger.Phase)
        {
            case FingerPhase.Began:
                // The last touch may have ended unseen, over a button or behind a curtain.
                (holdTime, onMouseDown, fingerSpeed, movedAt) = (0, false, 0, Time.Now);
                ProcessMouseDown(point);
                FireRaycast(point);
                break;
            case FingerPhase.Moved when onMouseDown:
                ProcessMouseDrag(point);
                break;
            case FingerPhase.Ended:
                if (onMouseDown)
                    ProcessMouseUp(point);
                ProcessRaycastResult(point);
                onMouseDown = false;
                break;
        }
    }

    void FireRaycast(Vector3 point) => hitObject = Colliders.At(point)?.Node ?? hitObject;

    void ProcessMouseDrag(Vector3 point)
    {
        var (step, mainX) = (point.X - currentTouchPosition.X, Main.Position.X);
        if (step != 0)
        {
            fingerSpeed = float.Lerp(fingerSpeed, MathF.Abs(step) / MathF.Max(Time.Delta, 1e-4f), SpeedShare);
            movedAt = Time.Now;
        }
        var rise = mainX <= 0 && mainX > -mainScreenSizeX / 2 ? -RisePerDrag * step : 0;
        (glide, currentTouchPosition) = (StripGlide.None, point);
        if (MathF.Abs(point.X - touchPosition.X) > DragSlack)
        {
            uiMenu.ShowParentText(false);
            if (mainX + step < Home.X)
            {
                MoveStrip(step, rise);
                OnScroll();
            }
            if (Main.Position.X > -(DataManager.MainObjectSizeIpad.X + VoiceMargin))
                zingoSound.Active();
        }
        holdTime += Time.Delta;
        UpdateCamera();
    }

    void ProcessMouseUp(Vector3 point)
    {
        var dragged = point.X - touchPosition.X;
        scrollDir = Maths.Sign(dragged);
        clickable = MathF.Abs(dragged) <= TapSlack;
        if (clickable)
            return;
        if (Main.Position.X > -distanceTwoScreen && Main.Position.X < Home.X)
            LeaveHomeZone();
        else
            Fling(MathF.Abs(dragged));
    }

    /// <summary>
    /// The strip does not rest between home and the first stop: it glides on to whichever the finger was heading for.
    /// </summary>
    void LeaveHomeZone()
    {
        (glide, speed) = scrollDir > 0 ? (StripGlide.Home, scrollBackSpeed) : (StripGlide.ToFirstStop, firstScrollSpeed);
        AudioManager.Play("Ocean-Wave-Small");
        LockUpdate();
    }

    void Fling(float distance)
    {
        var screenWidth = 2 * Camera.Main.HalfHeight * Screen.Aspect;
        if (Time.Now - movedAt > RestSeconds || fingerSpeed < SlowestFling * screenWidth)
        {
            (glide, velocity) = (StripGlide.None, 0);
            return;
        }
        holdTime = MathF.Max(holdTime, minHoldTime);
        if (scrollDir < 0 || Main.Position.X < Home.X)
            velocity = distance * scrollSensitivity / (holdTime * scaleTime);
        if (maxVelocity != NoLimit)
            velocity = velocity < minVelocity ? 0 : MathF.Min(velocity, maxVelocity);
        (glide, speed) = (StripGlide.Fling, scrollSpeed);
    }

    void ProcessRaycastResult(Vector3 point)
    {
        if (clickable && Colliders.At(point)?.Node is { } hit && hit == hitObject && Touch(hit))
            return;
        if (Vector3.Distance(touchPosition, point) < TapEffectSlack)
            EffectTapScreenManager.Instance?.ShowEffect(point.WithZ(0), Vector3.One);
    }

    /// <summary>Says whether the tapped node answered.</summary>
    bool Touch(Node tapped)
    {
        if (tapped == playButton)
        {
            OnClickPlay();
            return true;
        }
        if (tapped.Get<CMenuItem>() is not { Touchable: true } item)
            return false;
        item.OnTouch();
        return true;
    }
}

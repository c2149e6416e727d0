namespace Zingo.Mechanics.Minigames;

/// <summary>The lesson of the fish's game: the first zone pops in, the spotlight and the hand show the tap, and any tap leaps.</summary>
public abstract partial class FishBowlGame
{
    const float BlinkSeconds = 0.1f, TapAgainAfter = 1;
    const int Blinks = 4;

    /// <summary>The first zone swells and settles while the game holds, and the dim and the hand wait hidden.</summary>
    void PrepareTutorial()
    {
        (enableTouch, enableUpdate) = (false, false);
        tutorialPanel.IsActive = false;
        hand.ForceStop();
        var zone = yellowArea1;
        var size = zone.LocalScale;
        var picture = zone.Require<SpriteView>();
        var order = picture.Order;
        zone.LocalScale = size * 1.2f;
        picture.Order = 1 + order;
        Tween.Sequence()
            .Wait(0.3f)
            .Append(zone.ScaleTo(size * 0.7f, 0.6f))
            .Call(() => picture.Order = order)
            .Append(zone.ScaleTo(size, 0.2f))
            .Append(zone.ScaleTo(size * 0.95f, 0.1f))
            .Append(zone.ScaleTo(size, 0.1f))
            .For(this).Then(() => enableUpdate = true);
    }

    /// <summary>The marker has reached the middle of the first zone: the spotlight closes in on it and the hand taps there.</summary>
    void ShowTutorial()
    {
        mask.KillTweens();
        (mask.LocalPosition, mask.LocalScale) = (Vector3.Zero, blackScreen.LocalScale);
        tutorialPanel.IsActive = true;
        hand.ShowHand();
        mask.MoveTo(maskPlace, 0.5f);
        mask.ScaleTo(maskScale, 0.5f);

        var zone = yellowArea1.Require<SpriteView>();
        var colour = zone.Color;
        var zoneBlink = Tween.Sequence();
        for (var i = 0; i < Blinks; i++)
            zoneBlink.Call(() => zone.Color = colour.WithAlpha(0)).Wait(BlinkSeconds).Call(() => zone.Color = colour).Wait(BlinkSeconds);
        zoneBlink.For(this);

        var marker = go.Require<SpriteView>();
        var markerBlink = Tween.Sequence();
        for (var i = 0; i < Blinks; i++)
            markerBlink.Call(() => marker.Color = Color.White.WithAlpha(0)).Wait(BlinkSeconds).Call(() => marker.Color = Color.White).Wait(BlinkSeconds);
        markerBlink.For(this).Then(() =>
        {
            marker.Color = Color.White;
            hand.OnDone = () => After(TapAgainAfter, TapAgain);
            TapAgain();
            enableTouch = true;
        });
    }

    void TapAgain()
    {
        if (playTutorial)
            hand.TouchScreen(yellowArea1.Position);
    }

    /// <summary>The lesson's tap, wherever the marker is: the dim opens away, and the fish leaps straight up, a good leap.</summary>
    protected virtual void LeapForTheLesson()
    {
        mask.KillTweens();
        mask.MoveLocalTo(Vector3.Zero, 0.5f);
        mask.ScaleTo(blackScreen.LocalScale, 0.5f).Then(() => tutorialPanel.IsActive = false);
        hand.OnDone = null;
        hand.ForceStop();
        playTutorial = false;
        isJumpSuccess = true;
        hasLanded = false;
        Launch(LessonLeap);
        After(SplashAllowedAfter, () => jumpIn = true);
    }
}

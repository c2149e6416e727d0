/*
 * Chooses the sun's animation from the one now playing, so no separate field records what it
 * wears. A tap plays a change once, and the Completed handler then starts the matching wait loop.
 */
namespace Zingo.Common;

/// <summary>The sun, which swaps its sunglasses for a hat, and back, at every tap.</summary>
public sealed class Menu_Weather_Sun : SkyGuest
{
    /// <summary>The sun's animations.</summary>
    public enum SUN_ANIM { Sun_Change_Glass, Sun_Change_Glass_Wait, Sun_Change_Hat, Sun_Change_Hat_Wait }

    public override void OnTouch()
    {
        // A change counts as its new outfit from its first moment, so a second tap halfway through
        // turns it back.
        var wearsGlasses = skeAnimation.Animation is nameof(SUN_ANIM.Sun_Change_Glass) or nameof(SUN_ANIM.Sun_Change_Glass_Wait);
        skeAnimation.Play(wearsGlasses ? SUN_ANIM.Sun_Change_Hat : SUN_ANIM.Sun_Change_Glass);
        AudioManager.Play(TapSound);
    }

    public void ChangeAnimIdle() =>
        skeAnimation.Play(Rand.Chance(0.5f) ? SUN_ANIM.Sun_Change_Glass_Wait : SUN_ANIM.Sun_Change_Hat_Wait, loop: true);

    protected override void OnArrived() => ChangeAnimIdle();

    protected override void OnFirstFrame() => skeAnimation.Completed += _ =>
    {
        // A finished wait loop matches neither branch and simply goes on.
        if (skeAnimation.Animation == nameof(SUN_ANIM.Sun_Change_Glass))
            skeAnimation.Play(SUN_ANIM.Sun_Change_Glass_Wait, loop: true);
        else if (skeAnimation.Animation == nameof(SUN_ANIM.Sun_Change_Hat))
            skeAnimation.Play(SUN_ANIM.Sun_Change_Hat_Wait, loop: true);
    };
}

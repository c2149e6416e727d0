using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>What a child does on the way into the new numbers pack.</summary>
static class NewPlay
{
    /// <summary>Sees the pack's logo, which the island opens, and taps it away into the intro.</summary>
    public static Play ThroughTheLogo(this Play play)
    {
        play.UntilScene(LogoScene.SceneName, 10).UntilReady().UntilSound("Jump-short", 1);
        return play.Tap(Target.Fraction(0.5f, 0.5f)).UntilScene(GlobalDefine.FENNIMO123_NEW_INTRO, 5);
    }
}

/*
 * Sends the scene's one bot across the screen from left to right. The static call places the node
 * beyond the left edge, wakes it and starts one of two looping animations, each as likely as the
 * other; at the far side the node is put to sleep until the next call.
 */
namespace Zingo.Hub.Practice;

/// <summary>The bot who crosses the screen in triumph, on the shark or on a rolling coin.</summary>
public sealed class EffectBotSharkCongratulate : SceneEffect<EffectBotSharkCongratulate>
{
    public const string WithCoins = "Greating_Bot_Coin", WithShark = "Greating_Bot_Shark";

    const float Margin = 7.5f, Height = -3;

    public static void ShowBotCongratulate(float duration, Action? crossed = null)
    {
        // With no instance the call returns at once, and crossed is not invoked.
        if (Instance?.Node is not { } node)
            return;
        var reach = Camera.Main.HalfWidth + Margin;
        node.Position = new(-reach, Height, 0);
        node.IsActive = true;
        node.Require<RigView>().Clear();
        node.Require<RigView>().Play(Rand.Value > 0.5f ? WithCoins : WithShark, loop: true);
        node.MoveXTo(reach, duration).Linear().Then(() =>
        {
            node.IsActive = false;
            crossed?.Invoke();
        });
    }

    protected override void OnFirstFrame() => Node.IsActive = false;
}

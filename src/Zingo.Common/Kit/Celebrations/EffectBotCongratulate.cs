namespace Zingo.Common;

/// <summary>The scene's cheering bots, who come and go together. In a scene without them nothing happens.</summary>
public sealed class EffectBotCongratulate : SceneEffect<EffectBotCongratulate>
{
    public List<BotCongratulate> bots = [];

    /// <summary>Brings the bots on and calls back at once, without waiting for them.</summary>
    public static void ShowEffect(Action? callback = null)
    {
        if (Instance is not { } party)
            return;
        party.bots.ForEach(bot => bot.ShowEffect());
        callback?.Invoke();
    }

    public static void HideEffect() => Instance?.bots.ForEach(bot => bot.HideEffect());

    public static void SetSortingOrder(int newLayer) => Instance?.bots.ForEach(bot => bot.SetSortingOrder(newLayer));

    protected override void OnFirstFrame() => bots.ForEach(bot => bot.Init(bot.hidePosition));
}

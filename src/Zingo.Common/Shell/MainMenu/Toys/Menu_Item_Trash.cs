/*
 * Runs one round of a piece of trash: ShowTrash picks a kind and fades it in, OnTouch starts the
 * leap, and the end of the leap's animation leads through OnLanded to SwimDown, which raises
 * OnCompleteSwimDown. Two figures share the bot's part: botAnim leaps, then subBotAnim takes over
 * at the same position and shrinks into the distance. The flags isReady and riseUp keep these
 * stages apart. SaveLayer and ShowTrash must come before a tap, because the leap uses the stored
 * layers and the chosen trash.
 */
namespace Zingo.Common;

/// <summary>Floating trash. At a tap the bot leaps out of the sea, eats it, and swims down again.</summary>
public sealed class Menu_Item_Trash : CMenuItem
{
    public const string SplashAnimation = "Fish_Effect_NuocVang", TrashMaskName = "Mask Trash";

    const float FadeInSeconds = 0.5f, SnatchDelay = 0.05f, SplashDelay = 0.3f;
    const float SwimSeconds = 2, NearScale = 0.8f, DeepScale = 0.2f;
    const int BotAbove = 3;

    public SpineObject botAnim = null!, subBotAnim = null!, effectWater = null!;
    public Mask maskBot = null!;

    /// <summary>The kinds of trash. The leaping bot has a skin of the same name for each, in which it holds that kind.</summary>
    public List<Node> trashs = [];

    Node? trash;
    Mask? trashMask;
    PingPongMove pingPongTrash = null!;
    Vector3 swimDownPos;
    int initSortingOrder, botJumpSortingOrder;
    string initLayerName = SortingLayers.Default, botJumpLayerName = SortingLayers.Default;
    bool riseUp, isReady;

    /// <summary>Raised once the bot has gone.</summary>
    public event Action? OnCompleteSwimDown;

    /// <summary>The bot's animations.</summary>
    public enum BOT_TRASH_ANIM { Garbage_Eat, Garbage_Eat_Fly }

    /// <summary>
    /// Found through pingPongTrash, which ShowTrash sets, so SetTrashLayer may only be called after
    /// ShowTrash.
    /// </summary>
    SpriteView Picture => pingPongTrash.Node.Require<SpriteView>();

    public void ShowTrash()
    {
        // Taps are ignored until the fade-in has ended, although touch is enabled at once.
        isReady = false;
        trash = Rand.Pick(trashs);
        trash.IsActive = true;
        var floating = trash.GetInChildren<CObjectFloating>()!;
        // The node returns to its origin first, so that CacheData runs there and not wherever the
        // last float left it.
        floating.Node.At(0, 0);
        floating.CacheData();

        pingPongTrash = trash.GetInChildren<PingPongMove>()!;
        pingPongTrash.Node.At(0, 0).Turned(0);
        pingPongTrash.StopMove();
        pingPongTrash.BeginPingPong(0);

        Picture.Alpha = 0;
        Picture.FadeTo(1, FadeInSeconds).Then(() => isReady = true);
        trashMask = trash.FindDeep(TrashMaskName)?.Get<Mask>() ?? trashMask;
        EnableTouch(true);
    }

    public void HideTrash()
    {
        trash?.IsActive = false;
        EnableTouch(false);
    }

    public void SaveLayer(int order, string layer, int jumpOrder, string jumpLayer) =>
        (initSortingOrder, initLayerName, botJumpSortingOrder, botJumpLayerName) = (order, layer, jumpOrder, jumpLayer);

    public void SetTrashLayer(int order, string layer)
    {
        Picture.Order = order;
        if (trashMask is not null)
            SetRangeAround(trashMask, order, layer);
    }

    /// <summary>
    /// Stacks the bot above the given order: with order 10 both figures get 13, the splash 14, and
    /// the bot's mask a range from 12 to 14.
    /// </summary>
    public void SetBotLayer(int order, string layer)
    {
        botAnim.Node.Order(order + BotAbove, layer);
        subBotAnim.Node.Order(order + BotAbove, layer);
        effectWater.Node.Order(order + BotAbove + 1, layer);
        SetRangeAround(maskBot, order + BotAbove, layer);
    }

    public override void OnTouch()
    {
        if (!isReady)
            return;
        (riseUp, isReady) = (true, false);
        EnableTouch(false);
        maskBot.Node.IsActive = botAnim.Node.IsActive = true;
        botAnim.SetSkin(trash!.Name);
        botAnim.ChangeAnim(nameof(BOT_TRASH_ANIM.Garbage_Eat_Fly), loop: false);
        AudioManager.Play("Take");
        Delay(SnatchDelay, () =>
        {
            // The bot's skin already shows this trash, so the floating piece disappears just as
            // the bot moves to its jump layer.
            HideTrash();
            SetBotLayer(botJumpSortingOrder, botJumpLayerName);
        });
        Delay(SplashDelay, () =>
        {
            effectWater.Node.IsActive = true;
            effectWater.ChangeAnim(SplashAnimation, loop: false);
        });
    }

    public void ShowSubBot()
    {
        subBotAnim.Node.Position = botAnim.Node.Position;
        // The last dive left this figure small and faded, so scale and colour are set anew before
        // it replaces the leaping one.
        subBotAnim.Node.Scaled(NearScale).IsActive = true;
        subBotAnim.SetColor(Color.White);
        botAnim.Node.IsActive = false;
    }

    public void HideSubBot() => (botAnim.Node.IsActive, subBotAnim.Node.IsActive) = (true, false);

    public void SwimDown()
    {
        Utilities.ShowSkeAnimFadeEffect(subBotAnim.skeAnimation, SwimSeconds, doFadeIn: false);
        subBotAnim.Node.ScaleTo(DeepScale, SwimSeconds);
        subBotAnim.Node.MoveLocalTo(swimDownPos, SwimSeconds).Then(() =>
        {
            GameUtils.DeactiveAll([subBotAnim, maskBot, effectWater]);
            // The leap moved the bot to its jump layer; this undoes it before listeners hear that
            // the round is over.
            SetBotLayer(initSortingOrder, initLayerName);
            OnCompleteSwimDown?.Invoke();
        });
    }

    protected override void OnFirstFrame()
    {
        GameUtils.DeactiveAll(trashs);
        // The place where the figure was built is where the dive ends, so it is read before
        // ShowSubBot first moves the figure.
        swimDownPos = subBotAnim.Node.LocalPosition;
        botAnim.skeAnimation.Completed += _ => OnLanded();
    }

    /// <summary>
    /// Limits the mask to one step on either side of the order within one layer: order 5 gives 4 to
    /// 6.
    /// </summary>
    static void SetRangeAround(Mask mask, int order, string layer)
    {
        mask.BackLayerId = mask.FrontLayerId = SortingLayers.IdOf(layer);
        (mask.HasRange, mask.BackOrder, mask.FrontOrder) = (true, order - 1, order + 1);
    }

    void OnLanded()
    {
        // The handler hears every completion on the leaping figure; riseUp lets through only the
        // first one after a tap.
        if (!riseUp)
            return;
        riseUp = false;
        ShowSubBot();
        SwimDown();
        subBotAnim.ChangeAnim(nameof(BOT_TRASH_ANIM.Garbage_Eat), loop: false);
    }
}

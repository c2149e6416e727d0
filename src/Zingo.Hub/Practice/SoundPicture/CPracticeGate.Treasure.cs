/*
 * Prepares, opens and empties the chest behind a right door. HideShark sets the chest up shut,
 * OpenChest sets it going, and the end of its animation starts the reward. From there
 * PresentReward and the wait for the next game run side by side. InitTreasure must come before
 * HideShark, which restores the placement recorded there.
 */
namespace Zingo.Hub.Practice;

// Behind the right door: the chest opens, and its item is shown large and then flies to the bot.
public sealed partial class CPracticeGate
{
    /// <summary>
    /// HatchScale is a scale in itself, while the two factors multiply the item's own. An item at
    /// scale 2 goes from 0.2 to 6 and then to 0.5.
    /// </summary>
    const float HatchScale = 0.2f, ShownFactor = 3, GivenFactor = 0.25f;
    const float ComeSeconds = 0.5f, ShowSeconds = 1.5f, FlySeconds = 0.75f, CheerSeconds = 2;

    public RigView skeAnimTreasure = null!, itemReward = null!;
    public CStardust effectShiny = null!;

    Vector3 itemOrginPos, itemOriginScale;

    public RigView GetItemReward() => itemReward;

    /// <summary>Puts the closed chest behind the door.</summary>
    public void HideShark()
    {
        (SkeAnimShark.Node.IsActive, skeAnimTreasure.Node.IsActive) = (false, true);
        skeAnimTreasure.Clear();
        // A time scale of 0 holds the opening animation at its start, which shows as a shut chest
        // until OpenChest sets the scale to 1.
        skeAnimTreasure.TimeScale = 0;
        skeAnimTreasure.Play(CHEST_ANIM.KhoBau_Open);
        (itemReward.Node.LocalPosition, itemReward.Node.LocalScale) = (itemOrginPos, itemOriginScale);
        itemReward.Node.IsActive = effectShiny.Node.IsActive = false;
    }

    void InitTreasure()
    {
        (itemOrginPos, itemOriginScale) = (itemReward.Node.LocalPosition, itemReward.Node.LocalScale);
        skeAnimTreasure.Completed += ProcessSpineChest;
    }

    void OpenChest()
    {
        skeAnimTreasure.TimeScale = 1;
        skeAnimTreasure.Play(CHEST_ANIM.KhoBau_Open);
    }

    void ProcessSpineChest(RigPlay play)
    {
        if (!play.Is(CHEST_ANIM.KhoBau_Open))
            return;
        // The presentation takes 0.5 + 1.5 + 0.75 + 2 = 4.75 seconds, but nothing waits for it:
        // openTime counts from this same moment.
        Run(PresentReward(itemReward.Node, Manager.GetBot()));
        After(openTime, () =>
        {
            Manager.CloseAllDoor();
            Manager.ResetNewGame(resetTime);
        });
    }

    IEnumerable<Wait> PresentReward(Node reward, RigView bot)
    {
        PlayVoice();
        reward.IsActive = effectShiny.Node.IsActive = true;
        effectShiny.StartEffect();
        // One order below the item, so that the stardust shines behind it.
        effectShiny.SetLayer(itemReward.Order - 1, SortingLayers.Default);
        Manager.FadeInPanel();
        EffectBotCongratulate2.ShowEffect();
        bot.Play(CSoundPictureBot.BOT_ANIM.Greating, loop: true);
        AudioManager.Play("Cheering");

        // Read before the next line overwrites it, because both later sizes are multiples of it.
        var scale = reward.LocalScale;
        reward.LocalScale = new(HatchScale);
        reward.MoveTo(Vector3.Zero, ComeSeconds);
        reward.ScaleTo(scale * ShownFactor, ComeSeconds);
        yield return Wait.Seconds(ComeSeconds + ShowSeconds);

        AudioManager.Play("Exactly");
        reward.MoveTo(bot.Node.Position, FlySeconds);
        reward.ScaleTo(scale * GivenFactor, FlySeconds).Then(() => reward.IsActive = false);
        // The item vanishes on reaching the bot, and the bot goes on cheering for another 2
        // seconds.
        yield return Wait.Seconds(FlySeconds + CheerSeconds);

        bot.Play(CSoundPictureBot.BOT_ANIM.Wait, loop: true);
        Manager.FadeOutPanel();
        EffectBotCongratulate2.HideEffect();
    }
}

using static Zingo.Animals2.NameAnimCollection.Monkey;
using static Zingo.Animals2.NameAnimCollection.Monkey.MONKEY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The monkey's plays: six by its double (the banana tree, the glove, the branch, the flower, the toy and the stick), the
/// hollow, the mushroom, and the banana thrown at the thief.
/// </summary>
/// <remarks>
/// A play by the double: the hints snap back, the double is posed all but still with the play's first frame, and the monkey
/// walks to the prop's stop; there the double takes its place at the prop's drawing order, plays, and at its end hands the
/// monkey back where it stands.
/// </remarks>
public sealed partial class MonkeyController
{
    /// <summary>When the toy's shadow goes and comes back after arrival: while it flies.</summary>
    public const float ToyShadowGoes = MonkeyRigs.TossStarts, ToyShadowBack = MonkeyRigs.TossEnds;

    /// <summary>When the stick's shadow goes after arrival, as it is picked up.</summary>
    public const float StickShadowGoes = 0.2f;

    /// <summary>How long the branch holds the double once it lets go, before the monkey is back.</summary>
    public const float BranchLetGo = 0.05f;

    /// <summary>When the mushroom is eaten up after arrival, and how long its fade back in takes.</summary>
    public const float MushroomEaten = 1.3f, MushroomFade = 1;

    /// <summary>How long after the throw begins the banana leaves the hand, and how fast it flies.</summary>
    public const float ThrowRelease = 0.2f, BananaSpeed = 1500;

    static Node StopOf(ActivityObject item) => item.Require<StopPosition>().stopPos;

    void PlaceOn(Vector3 point) => movement.Node.Position = point with { Z = movement.Node.Position.Z };

    /// <summary>Sets how much a prop bone of the double follows its prop in the glade: 1 wholly, 0 not at all.</summary>
    void Hold(string bone, float weight) => skeAnimSubMonkey.Bone(bone).Weight = weight;

    /// <summary>The common start of a play by the double; on arrival the double takes over and <paramref name="arrived"/> follows.</summary>
    void PlayProp(ActivityObject item, MONKEY_ANIMS play, Visual mesh, Action arrived, float posed = 0.05f, bool stick = false)
    {
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        runningAnim = true;
        var stop = StopOf(item);
        subMonkey.Pose(play.ToString(), posed);
        WalkTo(stop.Position, (nameof(Monkey_Walk), normalSpeed), () =>
        {
            if (play == Monkey_DuCay)
                CheckLayer();
            if (play is Monkey_DamBoc or Monkey_Play_Apple or Monkey_Play_KhucCay)
                playingItem = item;
            PlaceOn(stop.Position);
            subMonkey.Play(play.ToString());
            var order = (play == Monkey_DuCay ? meshMonkey.Order : mesh.Order) + 1;
            subMonkey.TakeStage(movement.Node.Position, movement.Node, skeAnim, order);
            var size = stick ? movement.Node.LocalScale : stop.LocalScale;
            skeAnimSubMonkey.Node.LocalScale = stick ? new(MathF.Abs(size.X), MathF.Abs(size.Y), 1) : size;
            ChangeAnim(nameof(Monkey_Idle), loop: false, forceChange: true);
            arrived();
        }, forceAnimation: true);
    }

    /// <summary>The double's play is over: the monkey is back where it ended, idle, and the double goes to its parking.</summary>
    void SwapBack()
    {
        ChangeAnim(nameof(Monkey_Idle), loop: true, forceChange: true);
        subMonkey.HandBack(movement.Node, skeAnim);
        skeAnimSubMonkey.TimeScale = 1;
        skeAnimSubMonkey.Play(nameof(Monkey_Idle));
        CheckLayer();
    }

    /// <summary>Up the banana tree's liana for a banana, which it eats on the ground, while the tree shakes.</summary>
    public void ProcessSeedActivity(ActivityObject item)
    {
        spineUtilsBananaTree.enableUpdate = false;
        spineUtilsBananaTree.stopAnim = true;
        PlayProp(item, Monkey_CayChuoi, meshVines, () =>
        {
            meshVines.Node.IsActive = false;
            skeAnimBananaTree.TimeScale = 1;
            skeAnimBananaTree.Play(TreeShake);
        });
    }

    void ProcessGloveActivity(ActivityObject item) => PlayProp(item, Monkey_DamBoc, meshGlove, () =>
    {
        Hold(gloveBone, 0);
        meshGlove.Node.IsActive = false;
        item.shadow?.IsActive = false;
    });

    void ProcessBranchActivity(ActivityObject item) => PlayProp(item, Monkey_DuCay, meshTreeBranch, () =>
    {
        Hold(treeBranchBone, 0);
        meshTreeBranch.Node.IsActive = false;
    }, posed: 0);

    void ProcessFlowerActivity(ActivityObject item) => PlayProp(item, Monkey_LumHoa, meshFlower, () => flowerBone.IsActive = false);

    void ProcessToyActivity(ActivityObject item) => PlayProp(item, Monkey_Play_Apple, meshToy, () =>
    {
        Hold(toyBone, 0);
        meshToy.Node.IsActive = false;
        After(ToyShadowGoes, () => item.shadow?.IsActive = false);
        After(ToyShadowBack, () => item.shadow?.IsActive = true);
    });

    void ProcessStickActivity(ActivityObject item) => PlayProp(item, Monkey_Play_KhucCay, meshWoodenStick, () =>
    {
        Hold(stickBone, 0);
        meshWoodenStick.Node.IsActive = false;
        After(StickShadowGoes, () => item.shadow?.IsActive = false);
    }, stick: true);

    void OnSubAnimationEnd(string name)
    {
        if (!Enum.TryParse<MONKEY_ANIMS>(name, out var ended))
            return;
        switch (ended)
        {
            case Monkey_CayChuoi:
                runningAnim = false;
                spineUtilsBananaTree.stopAnim = false;
                spineUtilsBananaTree.enableUpdate = true;
                spineUtilsBananaTree.ResetTime();
                SwapBack();
                meshVines.Node.IsActive = true;
                break;
            case Monkey_DamBoc:
                runningAnim = false;
                SwapBack();
                Hold(gloveBone, 1);
                meshGlove.Node.IsActive = true;
                playingItem?.shadow?.IsActive = true;
                break;
            case Monkey_DuCay:
                Hold(treeBranchBone, 1);
                After(BranchLetGo, () =>
                {
                    runningAnim = false;
                    SwapBack();
                    meshTreeBranch.Node.IsActive = true;
                });
                break;
            case Monkey_LumHoa:
                runningAnim = false;
                SwapBack();
                flowerBone.IsActive = true;
                break;
            case Monkey_Play_Apple:
                runningAnim = false;
                SwapBack();
                Hold(toyBone, 1);
                meshToy.Node.IsActive = true;
                break;
            case Monkey_Play_KhucCay:
                runningAnim = false;
                SwapBack();
                Hold(stickBone, 1);
                meshWoodenStick.Node.IsActive = true;
                playingItem?.shadow?.IsActive = true;
                break;
        }
    }

    /// <summary>The monkey feels in the hollow: a worm, an apple, or the bat who lives there, never the same find twice running.</summary>
    void ProcessHoleActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        spineUtilsBot?.Stop();
        runningAnim = true;
        var stop = StopOf(item).Position;
        WalkTo(stop, (nameof(Monkey_Walk), normalSpeed), () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            PlaceOn(stop);
            var chosen = NextHollowAnimation(prevAnim, Rand.Range(0f, 1f));
            if (chosen == Monkey_HocCay_Bot)
            {
                skeAnimBotHocCay.TimeScale = 1;
                skeAnimBotHocCay.Play(CreatureMeet);
            }
            ChangeAnim(chosen.ToString(), loop: false, forceChange: true);
            prevAnim = chosen;
        }, forceAnimation: true);
    }

    /// <summary>What the monkey finds in the hollow, by what it found last and a draw.</summary>
    public static MONKEY_ANIMS NextHollowAnimation(MONKEY_ANIMS previous, float draw) => previous switch
    {
        Monkey_HocCay_Bot => draw > 0.5f ? Monkey_HocCay_Sau : Monkey_HocCay_Tao,
        _ when draw > 0.4f => Monkey_HocCay_Bot,
        Monkey_HocCay_Tao => Monkey_HocCay_Sau,
        _ => Monkey_HocCay_Tao,
    };

    /// <summary>The monkey eats the toadstool and goes dizzy; it is gone a moment later, and grows back and fades in after a while.</summary>
    void ProcessEatGrassActivity(ActivityObject item)
    {
        if (!TakeReadyTap(item))
            return;
        runningAnim = true;
        var stop = StopOf(item).Position;
        WalkTo(stop, (nameof(Monkey_Walk), normalSpeed), () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            PlaceOn(stop);
            ChangeAnim(nameof(Monkey_NamDoc), loop: false, forceChange: true);
            After(MushroomEaten, () =>
            {
                item.Node.IsActive = false;
                After(timeRespawnMushroom, () => GrowBack(item));
            });
        }, forceAnimation: true);
    }

    static void GrowBack(ActivityObject mushroom)
    {
        mushroom.Node.IsActive = true;
        if (mushroom.Node.Find("Picture")?.Get<SpriteView>() is not { } picture)
        {
            mushroom.isReady = true;
            return;
        }
        picture.Color = Color.White.WithAlpha(0);
        picture.FadeTo(1, MushroomFade).Then(() => mushroom.isReady = true);
    }

    /// <summary>Once the thief has his bananas, the monkey throws one at him: it flies after him and hits while he is in reach.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        runningAnim = true;
        item.isReady = false;
        movement.Stop();
        isMoving = false;
        p_FoodController?.ActiveChooseFood(false);
        AutoSwitchFaceDirection(movement.Node.Position, bot.Node.Position);
        ChangeAnim(nameof(Monkey_Choi_Bot), loop: false, forceChange: true);
        After(ThrowRelease, () =>
        {
            var banana = movementBanana.Node;
            banana.Position = shootPosition.Position with { Z = banana.Position.Z };
            banana.IsActive = true;
            banana.LocalAngle = 0;
            banana.TurnLocalTo(-720, 1, shortWay: false).Linear();
            movementBanana.p_speed = BananaSpeed;
            movementBanana.SetTarget(bot.hitPosition, () =>
            {
                if (bot.vulnerable)
                    bot.Hit();
                banana.IsActive = false;
            });
        });
    }
}

using static Zingo.Common.Menu_Characters;
using static Zingo.Common.SpineObject;

namespace Zingo.Common;

/// <summary>The nest counts its eggs aloud. When it is full they hatch: the bot from one, two animals from the others.</summary>
public sealed class Menu_Nest : Component
{
    const int HighestCount = 3;

    /// <summary>The places in the nest, in the order in which they fill, and the eggs' places on the ground.</summary>
    public List<Node> slots = [], spawnSlots = [];

    public List<SpineObject> chickens = [], birds = [], worms = [];
    public List<Menu_Egg> eggReserve = [];
    public RigView bot = null!;
    public HitBox boxNest = null!;

    readonly List<Menu_Egg> eggs = [];
    List<CHARACTER> playableAnimals = [];

    public Node GetFreeSlot() => slots[Math.Min(eggs.Count, slots.Count - 1)];

    public void AttachEgg(Menu_Egg egg)
    {
        eggs.Add(egg);
        PlaySoundCount(eggs.Count);
    }

    public void CheckHatchCondition()
    {
        if (eggs.Count != slots.Count)
            return;
        boxNest.IsEnabled = false;
        HatchEggs();
    }

    public static void PlaySoundCount(int count)
    {
        if (count is >= 1 and <= HighestCount)
            AudioManager.Play($"{count}-r");
    }

    public void RefillData() => playableAnimals = [CHARACTER.BIRD, CHARACTER.CHICK, CHARACTER.WORM];

    /// <summary>Draws a kind of animal. Each comes once before any comes again.</summary>
    public List<SpineObject> RandomListAnimal()
    {
        if (playableAnimals.Count == 0)
            RefillData();
        var kind = Rand.Pick(playableAnimals);
        playableAnimals.Remove(kind);
        return kind switch { CHARACTER.CHICK => chickens, CHARACTER.BIRD => birds, _ => worms };
    }

    public void RefreshValue()
    {
        eggs.Clear();
        foreach (var (egg, place) in eggReserve.Zip(spawnSlots))
        {
            egg.Node.Position = place.Position;
            egg.ShowEgg();
        }
        GameUtils.DeactiveAll([.. chickens, .. birds, .. worms, bot]);
        boxNest.IsEnabled = true;
    }

    protected override void OnFirstFrame() => Node.Parent!.Require<GameObjectUtils>().OnDisableAction += RefreshValue;

    /// <summary>Puts a hatchling, small and still, into an egg. It comes to life when the shell has gone.</summary>
    static void Tuck(RigView baby, Menu_Egg egg, int order, STATUS mood)
    {
        // Its size is set outright, because the last hatching may have been cut short before it had grown.
        var (node, size) = (baby.Node, egg.babyScaleDownRatio);
        node.KillTweens();
        node.SetParent(egg.attachBabySlot, keepWorldPose: false);
        node.At(0, 0).Scaled(MathF.CopySign(size, node.LocalScale.X), size).IsActive = true;
        baby.Clear();
        baby.ResetBones();
        (baby.Order, baby.TimeScale) = (order, 0);

        var character = node.Require<Menu_Characters>();
        egg.OnCompleteHideEgg = () => character.InitAnim(mood);
    }

    void HatchEggs()
    {
        var botEgg = Rand.Range(0, eggs.Count);
        var animals = new Queue<SpineObject>(RandomListAnimal());
        foreach (var (index, egg) in eggs.Index())
        {
            if (index == botEgg)
            {
                Tuck(bot, egg, egg.babyLayer + 1, STATUS.Normal);
            }
            else
            {
                // The bot's neighbours turn to scold the stranger.
                var (animal, isNeighbour) = (animals.Dequeue(), Math.Abs(index - botEgg) == 1);
                Tuck(animal.skeAnimation, egg, egg.babyLayer, isNeighbour ? STATUS.Angry : STATUS.Normal);
                if (isNeighbour)
                    animal.FlipFace(index < botEgg ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
            }
            egg.Hatch();
        }
    }
}

using static Zingo.Animals2.NameAnimCollection.Chamelon.WORM_ANIMS;

namespace Zingo.Animals2;

/// <summary>A flower of the chameleon's room: which drink reaches it, where a worm comes out and where it crawls to.</summary>
public sealed class Flower_Chameleon : Component
{
    public int Index = 1;
    public Node spawnWormPosition = null!, destination = null!;
}

/// <summary>A jar whose colour the chameleon takes on: the name of the colour change it plays.</summary>
public sealed class SkinChameleon : Component
{
    public string skinName = "Cham_Blue";
}

/// <summary>A drop of water that the sprayer leaves on a flower, for the tongue to take.</summary>
public sealed class WaterTear : Component
{
    ActivityObject? cacheFlower;

    public void SaveFlower(ActivityObject? flower) => cacheFlower = flower;

    public ActivityObject? GetFlower() => cacheFlower;
}

/// <summary>A worm that fades in at the flower pot and crawls up to a flower, where it waits to be eaten.</summary>
public sealed class Worm : Component
{
    public Movement movement = null!;
    public SpineObject spineObject = null!;
    public float transparentTime = 1;
    public bool readyForEat, transparnet;
    Color cacheColor = Color.White;
    ActivityObject? cacheFlower;

    public void SaveFlower(ActivityObject? flower) => cacheFlower = flower;

    public ActivityObject? GetFlower() => cacheFlower;

    public void ShowWorm(Vector3 position, float angle, Vector3 scale, Node? parent)
    {
        readyForEat = false;
        transparnet = true;
        Node.IsActive = true;
        if (parent is not null)
            Node.SetParent(parent, keepWorldPose: true);
        Node.Position = position;
        Node.Angle = angle;
        Node.LocalScale = scale;
        cacheColor = Color.White.WithAlpha(0);
        Tween.Value(cacheColor, Color.White, transparentTime, color => cacheColor = color).For(this).Then(() =>
        {
            cacheColor = Color.White;
            spineObject.SetColor(cacheColor);
            transparnet = false;
        });
        spineObject.ChangeAnim(nameof(Cham_Worm_Idle), true);
    }

    public void MoveWorm(Node destination)
    {
        spineObject.ChangeAnim(nameof(Cham_Worm_Walk), true);
        movement.SetDestination(destination.Position with { Z = Node.Position.Z }, () =>
        {
            spineObject.ChangeAnim(nameof(Cham_Worm_Wait), true);
            Node.TurnLocalTo(destination.LocalAngle, 0.2f).Then(() => readyForEat = true);
        });
    }

    protected override void OnUpdate()
    {
        if (transparnet)
            spineObject.SetColor(cacheColor);
    }
}

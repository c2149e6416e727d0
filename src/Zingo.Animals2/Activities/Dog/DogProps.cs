namespace Zingo.Animals2;

/// <summary>An outfit in the dog's wardrobe: the name of the dog's animation that shows it off.</summary>
public sealed class SkinDog : Component
{
    public string skinName = nameof(NameAnimCollection.Dog.DOG_ANIMS.Dog_Clothes_Skin_1);
}

/// <summary>
/// A toy that the dog's double takes in its mouth or paws: at full weight it lies where it is in the room; at none the
/// double holds its own copy and the room's is not drawn.
/// </summary>
public sealed class PropLink : Component
{
    public float overrideWeight
    {
        get => Node.IsActive ? 1 : 0;
        set => Node.IsActive = value > 0.5f;
    }
}

/// <summary>A picture button that pulses now and then to be noticed: larger, and back with two little bounces.</summary>
public sealed class PictureDog : Component
{
    public float timePerScale = 4;

    public readonly Timer runtime = new();

    /// <summary>Whether it waits for its next pulse; while a pulse plays, or when the room does not want it, it is clear.</summary>
    public bool isAnimFinish;

    Vector3 originScale;

    protected override void OnFirstFrame()
    {
        runtime.SetCountDown(timePerScale);
        originScale = Node.LocalScale;
    }

    protected override void OnUpdate()
    {
        if (!Countdown.Ends(ref isAnimFinish, runtime))
            return;
        runtime.SetCountDown(timePerScale);
        Scale();
    }

    public void Scale()
    {
        var big = originScale * 1.1f;
        Node.ScaleTo(big, 0.2f).Then(() => Node.ScaleTo(originScale, 0.2f).Then(() => Node.ScaleTo(big, 0.2f)
            .Then(() => Node.ScaleTo(originScale, 0.2f).Then(() => isAnimFinish = true))));
    }

    public void StopTween()
    {
        Node.KillTweens();
        Node.LocalScale = originScale;
    }
}

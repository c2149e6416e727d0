namespace Zingo.Animals1;

/// <summary>
/// The elephant of the sugarcane game. Sent for water it walks to the bucket, dips its trunk and sucks the bucket dry,
/// then holds the water, and the bucket fills again; sent to a plant it walks there, faces the plants' way and sprays,
/// the plant growing a second later, and then waits, trunk swinging. At the end it trumpets for joy until its story.
/// </summary>
public sealed class ElephantControl : AnimalControl
{
    public enum ANIM_NAME
    {
        None = 0,
        PombyAnimal_ATV_HutNuoc = 1,
        PombyAnimal_ATV_Fun = 2,
        PombyAnimal_ATV_Idle = 3,
        PombyAnimal_ATV_HutNuoc_Wait = 4,
        PombyAnimal_ATV_PhunNuoc = 5,
        PombyAnimal_ATV_Walk = 6,
    }

    public const float Speed = 300, NearBucket = 10, GrowAfter = 1;

    public void ChangeAnim(ANIM_NAME animation, bool loop) => Play(animation, loop);

    /// <summary>Walks to <paramref name="standAt"/> by the bucket, unless already there, and sucks up its water.</summary>
    public void ElephantWater(Node? standAt, Action? onComplete)
    {
        if (!standAt.IsAlive())
            return;
        if (Vector2.Distance(Node.XY, standAt!.XY) > NearBucket)
        {
            OnFigureComplete = null;
            ChangeAnim(ANIM_NAME.PombyAnimal_ATV_Walk, loop: true);
        }
        MoveTarget(standAt, Speed, autoRotate: true, () =>
        {
            m_AnimControl?.p_Skele?.Clear();
            RotateRight();
            OnFigureComplete = null;
            ChangeAnim(ANIM_NAME.PombyAnimal_ATV_HutNuoc, loop: false);
            ElephantManager.ST_Instance?.ActiveBucket(false, 0);
            OnFigureComplete = _ =>
            {
                OnFigureComplete = null;
                ChangeAnim(ANIM_NAME.PombyAnimal_ATV_HutNuoc_Wait, loop: true);
                ElephantManager.ST_Instance?.ActiveBucket(true, 0);
                onComplete?.Invoke();
            };
        });
    }

    /// <summary>
    /// Walks to <paramref name="standAt"/> and sprays; <paramref name="grow"/> a second later. After every animation that ends
    /// from then on it waits once more and calls <paramref name="onComplete"/>, until its next walk.
    /// </summary>
    public void ElephantSugercane(Node? standAt, Action? grow, Action? onComplete)
    {
        OnFigureComplete = null;
        ChangeAnim(ANIM_NAME.PombyAnimal_ATV_Walk, loop: true);
        MoveTarget(standAt, Speed, autoRotate: true, () =>
        {
            RotateRight();
            ChangeAnim(ANIM_NAME.PombyAnimal_ATV_PhunNuoc, loop: false);
            ElephantManager.ST_Instance?.WaitCallAction(GrowAfter, grow);
            OnFigureComplete = _ =>
            {
                ChangeAnim(ANIM_NAME.PombyAnimal_ATV_HutNuoc_Wait, loop: false);
                onComplete?.Invoke();
            };
        });
    }

    /// <summary>The joy at the end, looping till the story comes; the wait after the spray no longer follows it.</summary>
    public void EndPlay()
    {
        OnFigureComplete = null;
        ChangeAnim(ANIM_NAME.PombyAnimal_ATV_Fun, loop: true);
    }
}

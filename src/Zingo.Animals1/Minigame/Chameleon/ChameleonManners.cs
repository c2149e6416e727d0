namespace Zingo.Animals1;

/// <summary>
/// How the chameleon of the colour game shows it is alive: its eyes follow the fruit whose turn it is (the finger while
/// one is down), and the fruit that its tongue has caught is pulled back with the tongue into its mouth.
/// </summary>
/// <remarks>
/// Order of events: <see cref="Catch"/> as the eating starts → the tongue's tip at the fruit and its hold → the fruit
/// pulled in with the tongue → the callback.
/// </remarks>
public sealed class ChameleonManners : Component
{
    const float PupilReach = 9, Swallowed = 0.4f;

    public RigView Figure = null!;
    public Ctrler_Mng_Chameleon Game = null!;

    /// <summary>Where the tongue's tip is, in the world.</summary>
    public Vector2 TongueTip => Figure.Has("tongue_tip") ? Figure.Bone("tongue_tip").Position : Mouth;

    /// <summary>Where the tongue leaves the mouth, in the world.</summary>
    public Vector2 Mouth => Figure.Has("tongue") ? Figure.Bone("tongue").Position : Figure.Node.XY;

    protected override void OnUpdate()
    {
        if (!Figure.Has("pupils") || !Figure.IsEnabled)
            return;
        var next = Game.m_nextcolor == Ctrler_Mng_Chameleon.NEXTCOLOR.DONE ? null : Game.FruitOf(Game.m_nextcolor);
        Vector2? target = null;
        if (Input.Pressed)
            target = Camera.Main.ScreenToWorld(Input.Position) is var finger ? new Vector2(finger.X, finger.Y) : null;
        else if (next?.Node.IsActive == true)
            target = next.Node.XY;
        var look = target is { } at ? at - Mouth : Vector2.Zero;
        // The figure is drawn turned to the right, so its own x runs the other way.
        look.X = -look.X;
        Figure.Bone("pupils").Offset = look == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(look) * PupilReach;
    }

    /// <summary>Once the tongue has caught the fruit, pulls it with the tongue into the mouth, then calls <paramref name="caught"/>.</summary>
    public void Catch(Node fruit, Action caught) =>
        Run(GameUtils.DelayCallBack(ChameleonGameRigs.TipAtFruit + Herd.ChameleonHold, () =>
        {
            if (!fruit.IsAlive())
                return;
            fruit.MoveTo(Mouth, Herd.ChameleonBack).Eased(Ease.InQuad);
            fruit.ScaleTo(Swallowed, Herd.ChameleonBack).Eased(Ease.InQuad).Then(caught);
        }));
}

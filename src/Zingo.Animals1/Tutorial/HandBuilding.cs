namespace Zingo.Animals1;

/// <summary>The words that add the pack's tutorial hands to a scene.</summary>
static class HandBuilding
{
    const float HandHeight = 230;
    const int Order = Effect.Order + 100;

    /// <summary>The sizes of the ripple's rings, one a step, in world units.</summary>
    static readonly float[] Rings = [50, 80, 110, 140];

    /// <summary>Adds the hand, hidden until it is asked for a demonstration, with its ripple at the fingertip.</summary>
    public static Node TutorialHand(this Node parent, out Hand_Tutorial hand, string name = "Hand_Tutorial")
    {
        var holder = parent.Add(name);
        var ripple = holder.Add("Touch").Sprite("kit/guide/circle", height: Rings[0]).Order(Order - 1);
        var rings = ripple.Require<SpriteView>();
        rings.IsEnabled = false;
        var touch = ripple.Attach(new Hand_TouchAnim
        {
            m_MainRenderer = rings,
            m_StopSprite = rings.Sprite,
            m_arrSpriteAnim = [.. Rings.Select(size => rings.Sprite!.Sized(size))],
        });
        var picture = holder.Add("Finger").Sprite(GuideBuilding.HandPicture, height: HandHeight).Order(Order);
        var renderer = picture.Require<SpriteView>();
        renderer.IsEnabled = false;
        hand = holder.Attach(new Hand_Tutorial { m_Anim = touch, m_Renderer = renderer });
        return holder;
    }

    /// <summary>
    /// Adds the self-timed hand of <see cref="MinigameTutorial"/>, at rest at its start, with its tap's rings on a child named
    /// "Effect" at the fingertip.
    /// </summary>
    public static MinigameTutorial SelfTimedHand(this Node parent, Vector3 rest, Vector3 shown, string name = "MinigameTutorial")
    {
        var holder = parent.Add(name).At(rest.X, rest.Y);
        var effect = holder.Add("Effect").Sprite("kit/guide/circle", height: Rings[^1]).Order(Order - 1);
        var rings = effect.Require<SpriteView>();
        holder.Add("Finger").Sprite(GuideBuilding.HandPicture, height: HandHeight).Order(Order);
        return holder.Attach(new MinigameTutorial
        {
            originalPos = rest,
            desPos = shown,
            effectSpriteArr = [.. Rings.Select(size => rings.Sprite!.Sized(size))],
        });
    }
}

namespace Zingo.Hub.Tracing;

/// <summary>An arrow that takes its dot's place again and again, and nudges towards the next dot.</summary>
sealed class TCArrowControll : Component
{
    public float p_DisMove = 22;

    /// <summary>Starts the pulse. It is the arrow's own tween, so it ends with the arrow and takes nothing else along.</summary>
    public void StartArrow(TCDotControll dot, Node target)
    {
        var (arrow, skin) = (Require<SpriteView>(), dot.p_Skin);
        var way = (target.XY - Node.XY).Direction;
        Node.Angle = way.Angle;
        arrow.Color = skin.Color.WithAlpha(0);
        Pulse();

        void Pulse()
        {
            Node.Scaled(0).At(-way * p_DisMove);
            Tween.Sequence(Node.ScaleTo(1, 0.5f))
                .Insert(0, arrow.FadeTo(1, 0.2f))
                .Insert(0, skin.FadeTo(0, 0.1f))
                .Insert(0.1f, Node.MoveLocalTo(Vector2.Zero, 0.3f).Linear())
                .Insert(0.7f, arrow.FadeTo(0, 0.7f))
                .Insert(1.2f, skin.FadeTo(1, 0.7f))
                .For(Node).Then(Pulse);
        }
    }
}

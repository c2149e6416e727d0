namespace Zingo.Common;

/// <summary>
/// A picture that hangs from its top, as a shaft of light does, slanted sideways and swaying to and fro about that slant.
/// It is drawn as its picture under a slant, which keeps a shading from its top to its foot along the window's rows: the
/// processor fills each row of it in one colour, where under a turn it works out every pixel. Where the scenery rests, as
/// in a film that nobody touches, its swing eases in to the slant, and out again from there.
/// </summary>
public sealed class Leaner : Component
{
    // Steps of the golden ratio spread neighbours evenly over the cycle, as the rockers' do.
    const float GoldenRatio = 0.618034f;

    /// <summary>How far the foot stands to the right of the top, in degrees; the swing goes this far to each side of it.</summary>
    public float Degrees, Swing;

    public float Seconds = 9;

    float phase;
    float liveliness = 1, swung = float.NaN;
    Mesh? quad;
    Rect box;

    protected override void OnCreated()
    {
        phase = Serial * GoldenRatio % 1;
        liveliness = Game.Current.Idle.SceneryRests ? 0 : 1;
        var view = Node.Get<MeshView>();
        (quad, box) = (view?.Mesh, view?.Picture?.Bounds ?? Rect.Empty);
        Lean();
    }

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta / Seconds) % 1;
        liveliness = Game.Current.Idle.Liven(liveliness, Time.Delta);
        Lean();
    }

    void Lean()
    {
        var swing = IdleWatch.Ease(liveliness) * float.SinPi(2 * phase);
        if (quad is null || swing == swung)
            return;
        swung = swing;
        float slant = MathF.Tan(float.DegreesToRadians(Degrees + Swing * swing));
        for (int i = 0; i < quad.Count; i++)
        {
            var place = box.Min + new Vector2(i % 2, i / 2) * box.Size;
            quad.Move(i, place with { X = place.X - place.Y * slant });
        }
    }

    /// <summary>Hangs a picture from the node, its foot slanted so many degrees to the right, swaying so many to each side.</summary>
    public static Node Hang(Node node, Sprite picture, float degrees, float swing, float seconds)
    {
        var quad = Mesh.Quad(1, 1);
        for (int i = 0; i < quad.Count; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            quad.Set(i, picture.Bounds.Min + corner * picture.Bounds.Size, corner, Color.White);
        }
        return node.Mesh(quad, picture).With(new Leaner { Degrees = degrees, Swing = swing, Seconds = seconds });
    }
}

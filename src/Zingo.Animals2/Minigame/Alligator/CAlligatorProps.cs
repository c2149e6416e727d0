namespace Zingo.Animals2;

/// <summary>A piece of food stuck in the alligator's mouth, which the tweezers pull out and drop into the bin.</summary>
public sealed class CAlligatorPlentifulFare : Component
{
    SpriteView? m_SprRenderer;
    Collider? m_Col2D;
    Body? m_Rb2D;

    public SpriteView? SprRenderer => m_SprRenderer ??= Get<SpriteView>() ?? Node.Children.Select(child => child.Get<SpriteView>()).FirstOrDefault(view => view is not null);

    public Collider? Col2D => m_Col2D ??= Get<Collider>();

    public Body? Rb2D => m_Rb2D ??= Get<Body>();

    /// <summary>Until a drop, it holds still where it is put, in the mouth or in the tweezers.</summary>
    protected override void OnFirstFrame()
    {
        _ = (SprRenderer, Col2D);
        Rb2D?.Simulated = false;
    }

    public void EnableSimulation(bool enable)
    {
        if (Rb2D is not { } body)
            return;
        body.Simulated = enable;
        body.Stop();
    }

    public void SetRigidbodyType(BodyKind kind) => Rb2D?.Kind = kind;

    public void SetMaskInteraction(Masking masking) => SprRenderer?.Masking = masking;
}

/// <summary>A yellow stain on a tooth, which goes once every foam patch has been brushed up.</summary>
public sealed class CAlligatorStain : Component
{
    public SpriteView? m_SprRenderer;

    protected override void OnFirstFrame() => m_SprRenderer ??= Get<SpriteView>();

    /// <summary>Made see-through, its colour kept.</summary>
    public void HideStain() => m_SprRenderer?.FadeTo(0, 0.3f);
}

/// <summary>
/// A patch of foam on the teeth: the brush rubs it up bit by bit to its full size, and the water rinses it down to nothing.
/// Each end is told once.
/// </summary>
public sealed class CAlligatorSoap : Component
{
    public const float FullFrom = 0.9f, GoneBelow = 0.15f;

    public float m_ScaleUpValue = 0.012f, m_ScaleDownValue = 0.009f;

    public Node? m_SprRenderer;
    Collider? m_Col2D;

    public Action? OnSoapScaleUpDone { get; set; }

    public Action? OnSoapScaleDownDone { get; set; }

    public Collider? Col2D => m_Col2D ??= Get<Collider>();

    protected override void OnCreated() => m_SprRenderer ??= Node.Find("spr");

    /// <summary>How far the brush goes over a patch for each <see cref="m_ScaleUpValue"/> that it swells, and the frame that the rinse's rate is for.</summary>
    public const float RubStep = 6, FrameSeconds = 1 / 60f;

    /// <summary>The brush rubbing so far over the patch: it swells by how far it was rubbed, however fast the screen draws.</summary>
    public void ScaleUp(float rubbed)
    {
        if (m_SprRenderer is not { } foam)
            return;
        var d = Rand.Range(m_ScaleUpValue, 2 * m_ScaleUpValue) * rubbed / RubStep;
        var (x, y) = (foam.LocalScale.X + d, foam.LocalScale.Y + d);
        if (x < FullFrom || y < FullFrom)
        {
            foam.LocalScale = new(x, y, foam.LocalScale.Z);
            return;
        }
        foam.LocalScale = Vector3.One;
        if (OnSoapScaleUpDone is { } done)
        {
            OnSoapScaleUpDone = null;
            AudioManager.Play("Bubble-pop", 0.5f);
            done();
        }
    }

    /// <summary>So long under the water: it shrinks at <see cref="m_ScaleDownValue"/> a sixtieth of a second, however fast the screen draws.</summary>
    public void ScaleDown(float seconds)
    {
        if (m_SprRenderer is not { } foam)
            return;
        var d = Rand.Range(m_ScaleDownValue, 1.8f * m_ScaleDownValue) * seconds / FrameSeconds;
        var (x, y) = (foam.LocalScale.X - d, foam.LocalScale.Y - d);
        if (x > GoneBelow || y > GoneBelow)
        {
            foam.LocalScale = new(x, y, foam.LocalScale.Z);
            return;
        }
        foam.LocalScale = Vector3.Zero;
        if (OnSoapScaleDownDone is { } done)
        {
            OnSoapScaleDownDone = null;
            AudioManager.Play("Bubble-pop", 0.4f);
            done();
        }
    }
}

namespace Zingo.Animals2;

/// <summary>
/// A puff of foam on the pig: its picture (the first child) swells with each scrub of the sponge until it is full, and
/// shrinks under the water until it is gone, whether it was full or not.
/// </summary>
public sealed class MN_Pig_foam : Component
{
    /// <summary>Near this size in either direction a swelling puff snaps full, and a shrinking one vanishes near 0.1.</summary>
    public const float FullFrom = 0.9f, GoneBelow = 0.1f;

    /// <summary>The least step of swelling and shrinking; a step is up to 2.2 times this when swelling, twice when shrinking.</summary>
    public float m_ValueFoam = 0.009f;

    public bool m_IsEndBrush, m_IsEndWatertap;
    public Node? m_TransChild;

    protected override void OnCreated() => m_TransChild = Node.Children.Count > 0 ? Node.Children[0] : null;

    protected override void OnFirstFrame() => (m_IsEndBrush, m_IsEndWatertap) = (false, false);

    /// <summary>One scrub of the sponge.</summary>
    public void InCreaseFoam()
    {
        if (m_IsEndBrush || m_TransChild is not { } foam)
            return;
        var x = foam.LocalScale.X + Rand.Range(m_ValueFoam, 2.2f * m_ValueFoam);
        var y = foam.LocalScale.Y + Rand.Range(m_ValueFoam, 2.2f * m_ValueFoam);
        if (x < FullFrom && y < FullFrom)
        {
            foam.LocalScale = new(x, y, 0);
            return;
        }
        foam.LocalScale = new(1, 1, 0);
        m_IsEndBrush = true;
        AudioManager.Instance.PlayNewSoundV1("Bubble-pop", 0.5f);
        MN_Pig_Manager.ST_Instance?.CheckEndWipeSoap();
    }

    /// <summary>One physics step under the water.</summary>
    public void ReduceFoam()
    {
        if (m_IsEndWatertap || m_TransChild is not { } foam)
            return;
        var x = foam.LocalScale.X - Rand.Range(m_ValueFoam, 2 * m_ValueFoam);
        var y = foam.LocalScale.Y - Rand.Range(m_ValueFoam, 2 * m_ValueFoam);
        if (x > GoneBelow && y > GoneBelow)
        {
            foam.LocalScale = new(x, y, 0);
            return;
        }
        foam.LocalScale = Vector3.Zero;
        m_IsEndWatertap = true;
        AudioManager.Instance.PlayNewSoundV1("Bubble-pop", 0.4f);
        MN_Pig_Manager.ST_Instance?.CheckEndSpraySoap();
    }
}

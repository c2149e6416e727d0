namespace Zingo.Hub.BotGames.Ninja;

/// <summary>A bomb among the boards. It goes off with a bang and costs nothing.</summary>
public sealed class CNinjaBotBombController : CNinjaBotItemController
{
    const float BlastSeconds = 1;

    public RigView m_BombSkeAnim = null!;

    /// <summary>The smallest and the largest factor on its size.</summary>
    public Vector2 m_BombScaleMutiplier = new(1, 1.3f);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Node.LocalScale *= Rand.Range(m_BombScaleMutiplier.X, m_BombScaleMutiplier.Y);
    }

    protected override void Explode(CNinjaBotWeapon dart)
    {
        m_BombSkeAnim.Play(BombAnim.Effect_Boom);
        Picture.Hidden = true;
        Node.Destroy(BlastSeconds);
        AudioManager.Play("Explosion-blast-23");
    }
}

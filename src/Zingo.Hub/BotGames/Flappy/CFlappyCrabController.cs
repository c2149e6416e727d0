namespace Zingo.Hub.BotGames.Flappy;

/// <summary>A crab that scuttles to and fro on the bank, with a rest at each end.</summary>
public sealed class CFlappyCrabController : Component
{
    const float WalkSeconds = 2, RestSeconds = 1;

    public float m_MoveXOffset = 200;

    /// <summary>What a crab can do.</summary>
    public enum CrabAnim { Move, Wait }

    protected override void OnCreated()
    {
        var home = Node.LocalPosition.X;
        var patrol = Tween.Sequence();
        foreach (var (x, ease) in new[] { (home + m_MoveXOffset, Ease.Linear), (home, Ease.OutQuad) })
        {
            patrol.Append(Node.MoveLocalXTo(x, WalkSeconds).Eased(ease))
                .Call(() => Play(CrabAnim.Wait)).Wait(RestSeconds).Call(() => Play(CrabAnim.Move));
        }
        patrol.For(Node).Forever();
    }

    void Play(CrabAnim anim) => Require<RigView>().Play(anim, loop: true);
}

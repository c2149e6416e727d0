namespace Zingo.Cars;

/// <summary>A bot standing in the crane's street and watching; whatever else it is made to play, it goes back to what it played first.</summary>
public sealed class Bots_Crane : Component
{
    public RigView? m_SkeletonAnimation;
    public string m_NameAnim = "", m_NameAnimNew = "";
    public bool m_IsGetNameAnminStart;

    protected override void OnFirstFrame()
    {
        m_SkeletonAnimation ??= Get<RigView>();
        if (m_SkeletonAnimation is not { } figure)
            return;
        m_NameAnim = figure.Animation ?? "";
        figure.Completed += play =>
        {
            m_NameAnimNew = play.Name;
            if (play.Name != m_NameAnim && m_NameAnim.Length > 0)
                Run(Change(m_NameAnim, true));
        };
    }

    public void ChangeAnimBotsName(string name, bool loop) => Run(Change(name, loop));

    public void ChangeAnimBotsIndex(int index, bool loop) => Run(MarkStart());

    IEnumerable<Wait> Change(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        m_SkeletonAnimation?.Play(name, loop);
    }

    IEnumerable<Wait> MarkStart()
    {
        yield return Wait.EndOfFrame;
        m_IsGetNameAnminStart = true;
    }
}

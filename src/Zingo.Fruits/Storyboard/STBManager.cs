using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// Plays a fruit's story part after part: each part that ends hides and hands over to the next; after the last, which stays
/// in view, the storyboard scene is told and the finish callback runs (the TV's way back).
/// </summary>
public sealed class STBManager : Component, IFilmSequence
{
    public List<STBFruitControll> m_ListSTBControll = [];

    int m_indexActive = -1;
    STBFruitControll? m_STBControllActive;

    public Action? OnFinishCallback { get; set; }

    /// <summary>Whether the last part has ended.</summary>
    public bool IsFinished { get; private set; }

    public void Init()
    {
        m_indexActive = -1;
        m_ListSTBControll.ForEach(static part => part.Node.IsActive = false);
        ActiveNextSTB();
    }

    public void ActiveNextSTB()
    {
        m_indexActive++;
        m_STBControllActive = m_indexActive < m_ListSTBControll.Count ? m_ListSTBControll[m_indexActive] : null;
        if (m_STBControllActive is null)
            return;
        m_STBControllActive.p_OnCallEndSTB = EndSTB;
        m_STBControllActive.ActiveSTB();
    }

    public void EndSTB() => CheckEndAllSTB();

    public void CheckEndAllSTB()
    {
        if (m_ListSTBControll.Count != m_indexActive + 1)
        {
            DeActiveSTB();
            ActiveNextSTB();
            return;
        }
        EndAllSTB();
        OnFinishCallback?.Invoke();
    }

    public void DeActiveSTB() => m_STBControllActive?.Node.IsActive = false;

    public void EndAllSTB()
    {
        IsFinished = true;
        STBManagerMain.ST_Instance?.AddUIChooseGL();
    }

    protected override void OnFirstFrame() => Init();
}

namespace Zingo.Alphabet;

/// <summary>
/// Runs work on a thread of its own, started on the component's first frame, and lets the main thread learn when it is
/// done: <see cref="Poll"/> is false until every function of <see cref="ThreadFunction"/> has returned, then true, each
/// time running <see cref="OnFinished"/> on the thread that asks. The work must not touch the scene.
/// </summary>
public class MultiThreading : Component
{
    Thread? m_Thread;
    int m_IsDone;

    /// <summary>The work, run in the order added.</summary>
    public Action? ThreadFunction;

    public bool IsDone
    {
        get => Volatile.Read(ref m_IsDone) != 0;
        set => Volatile.Write(ref m_IsDone, value ? 1 : 0);
    }

    public Thread? Worker => m_Thread;

    protected override void OnFirstFrame() => StartWorker();

    /// <summary>Makes the worker and starts it.</summary>
    protected virtual void StartWorker()
    {
        // The log belongs to the main thread, so the worker's start is noted here.
        Log.Info("Run");
        m_Thread = new Thread(Run) { IsBackground = true, Name = Node.Name };
        m_Thread.Start();
    }

    void Run()
    {
        try
        {
            ThreadFunction?.Invoke();
        }
        catch (Exception error)
        {
            // A failed function ends the work; the main thread hears of it at its next poll.
            Volatile.Write(ref failure, error);
        }
        IsDone = true;
    }

    Exception? failure;

    /// <summary>False while the work runs; once it is done, runs <see cref="OnFinished"/> and says true, every time.</summary>
    public virtual bool Poll()
    {
        if (!IsDone)
            return false;
        if (Interlocked.Exchange(ref failure, null) is { } error)
            Log.Error($"{Node.Name}: the work on its own thread failed: {error.Message}");
        OnFinished();
        return true;
    }

    /// <summary>What follows the work, on the thread that polls.</summary>
    protected virtual void OnFinished()
    {
    }

    /// <summary>A routine that polls once a frame and ends after the first true.</summary>
    public IEnumerable<Wait> WaitFor()
    {
        while (!Poll())
            yield return Wait.Frame;
    }

    /// <summary>The worker at the highest priority, and a background thread that does not keep the app alive.</summary>
    public virtual void SetAffinity()
    {
        if (m_Thread is null)
            return;
        m_Thread.Priority = ThreadPriority.Highest;
        m_Thread.IsBackground = true;
    }

    /// <summary>
    /// Gives up the worker: a thread cannot be stopped from outside here, so it is left to end by itself as a background
    /// thread and its result is no longer waited for.
    /// </summary>
    public virtual void Abort()
    {
        m_Thread = null;
        ThreadFunction = null;
    }
}

/// <summary>
/// A trial of loading work for the flashcard: its worker notes that it ran, and the main thread then shows
/// <see cref="childThread"/>, as only the main thread may change the scene.
/// </summary>
public sealed class FlashcardLoadManager : MultiThreading
{
    public Node? childThread, mainThread;
    public readonly ManualResetEvent ChildThreadWait = new(true), MainThreadWait = new(true);

    int showChild;

    protected override void OnCreated() => ThreadFunction += () => Volatile.Write(ref showChild, 1);

    protected override void OnUpdate()
    {
    }

    protected override void OnFinished()
    {
        if (Interlocked.Exchange(ref showChild, 0) != 1)
            return;
        Log.Info("thre");
        childThread?.IsActive = true;
    }

    /// <summary>Loads the alligator's story picture as a trial, keeping nothing.</summary>
    public void Thread1()
    {
        Log.Info("Thread1");
        _ = Template.Load("STB_Animal/STB_Animal_Alligator");
    }

    public void Thread2() => mainThread?.IsActive = true;

    protected override void OnDestroyed()
    {
        ChildThreadWait.Dispose();
        MainThreadWait.Dispose();
    }
}

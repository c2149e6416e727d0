using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>Work on a thread of its own, and the main thread learning that it is done.</summary>
public sealed class MultiThreadingTests
{
    sealed class Counting : MultiThreading
    {
        public int Finished;

        protected override void OnFinished() => Finished++;
    }

    [Fact]
    public void A_poll_says_false_until_the_work_has_returned_and_then_true_each_time_with_what_follows()
    {
        using var gate = new ManualResetEventSlim();
        var order = new List<int>();
        Counting worker = null!;
        using var play = Play.Start(stage => worker = stage.Add("Worker").Attach(new Counting
        {
            ThreadFunction = () =>
            {
                gate.Wait(TimeSpan.FromSeconds(10));
                order.Add(1);
            },
        })).UntilReady();
        Assert.False(worker.Poll());
        Assert.Equal(0, worker.Finished);

        gate.Set();
        Assert.True(worker.Worker!.Join(TimeSpan.FromSeconds(10)));
        Assert.True(worker.Poll());
        Assert.True(worker.Poll());
        Assert.Equal(2, worker.Finished);
        Assert.Equal([1], order);
    }

    [Fact]
    public void The_flashcard_loader_shows_its_object_on_the_main_thread_once_its_worker_is_done()
    {
        FlashcardLoadManager loader = null!;
        Node shown = null!;
        using var play = Play.Start(stage =>
        {
            shown = stage.Add("Child").Inactive();
            loader = stage.Add("Loader").Attach(new FlashcardLoadManager { childThread = shown });
        }).UntilReady();

        // The worker runs on the wall clock, however few frames it takes: a busy machine may keep it waiting for its turn.
        Assert.True(loader.Worker!.Join(TimeSpan.FromSeconds(30)));
        play.Do(() => loader.Run(loader.WaitFor())).Until(() => shown.IsActive, 1);
        Assert.True(loader.IsDone);
    }
}

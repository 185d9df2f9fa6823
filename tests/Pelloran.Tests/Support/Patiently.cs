using System.Runtime.ExceptionServices;

namespace Pelloran.Tests.Support;

/// <summary>Work done on a thread of its own, waited for as a worker is.</summary>
internal static class Patiently
{
    /// <summary>
    /// What the work gives, and the bytes that it allocated. A busy machine lengthens the wait, and
    /// work that never ends fails it, saying what was <paramref name="waitedFor"/>.
    /// </summary>
    public static (T Result, long Allocated) Run<T>(Func<T> work, string waitedFor)
    {
        (T, long)? done = null;
        ExceptionDispatchInfo? fault = null;
        var worker = new Thread(() =>
        {
            try
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                var result = work();
                done = (result, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            catch (Exception error)
            {
                fault = ExceptionDispatchInfo.Capture(error);
            }
        })
        {
            IsBackground = true,
        };
        worker.Start();
        var patience = Patience.WithOtherThreads(TestGame.WorkerLimits);
        while (!worker.Join(10))
        {
            if (patience.Spent() is { } why)
                Assert.Fail($"{waitedFor} never came, as {why}.");
        }
        fault?.Throw();
        return done!.Value;
    }
}

using Microsoft.Extensions.Time.Testing;

namespace Pelloran.Tests.Support;

/// <summary>
/// The manual clock of a test. It can also hold up the other threads that read it, as a busy machine
/// holds up a worker between two of its steps, while the test moves it on.
/// </summary>
public sealed class TestClock() : FakeTimeProvider(new(2026, 1, 1, 9, 0, 0, TimeSpan.Zero))
{
    private Hold? hold;

    /// <summary>
    /// Until the hold is disposed, each thread but this one that reads the clock waits, and then reads
    /// the time as it is when it goes on.
    /// </summary>
    public Hold HoldOthers() => hold = new(this);

    public override DateTimeOffset GetUtcNow()
    {
        hold?.Wait();
        return base.GetUtcNow();
    }

    public sealed class Hold(TestClock clock) : IDisposable
    {
        private readonly int holder = Environment.CurrentManagedThreadId;
        private readonly ManualResetEventSlim over = new();
        private int readers;

        /// <summary>How many threads have been held up.</summary>
        public int Readers => Volatile.Read(ref readers);

        public void Dispose()
        {
            Interlocked.CompareExchange(ref clock.hold, null, this);
            over.Set();
        }

        internal void Wait()
        {
            if (Environment.CurrentManagedThreadId == holder || over.IsSet)
                return;
            Interlocked.Increment(ref readers);
            over.Wait();
        }
    }
}

/*
 * Fails an attempt once its counted seconds reach the limit; until then each new count brings Step
 * back to compare again.
 */
namespace Pelloran.Account.LoginS.StateS;

/// <summary>Bounds the whole attempt, whichever step it hangs in.</summary>
public sealed class CheckTimeOutUpdate : AttemptUpdate<Log>
{
    private Routine? updateTimeRoutine;

    protected override void Follow(Wiring wire, Log data) => wire.DirtyOn(data.time, data.timeOut);

    protected override void Step(Log data)
    {
        // Reaching the limit is enough: with 300, a count of 299 goes on and 300 fails.
        if (data.time.v >= data.timeOut.v)
            login.Fail(StateFail.Reason.TimeOut);
        else
            startRoutine(ref updateTimeRoutine, updateTime(data));
    }

    private static IEnumerable<Wait> updateTime(Log attempt) => SecondCounter.Count(attempt.time);
}

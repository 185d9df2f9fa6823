using System.Globalization;
using Pelloran.Desktop;

namespace Pelloran.Tests.Desktop;

public class ButtonPairsTests
{
    private const int Mouse = 4;

    /// <summary>
    /// Events in order: "d" a device's own event that was taken, "m" a master pointer's, each with
    /// "+" for a press or "-" for a release, the time, and the device after a colon where it is not
    /// the mouse. What the master's events are: "p" the pair of one taken, "o" one of its own.
    /// </summary>
    public static TheoryData<string, string, string> Cases =>
        new()
        {
            { "pairs as they come", "d+10 m+10 d-20 m-20", "pp" },
            { "held back", "d+10 d-20 m+10 m-20", "pp" },
            { "two taps held back", "d+10 d-20 d+40 d-50 m+10 m-20 m+40 m-50", "pppp" },
            { "pressed and let go at one time", "d+10 d-10 m+10 m-10", "pp" },
            { "not taken from the device", "m+10 m-20", "oo" },
            { "another device", "d+10 m+10:6 m+10", "op" },
            { "a master's that went elsewhere", "d+10 d-20 d+40 m+40 m-20", "po" },
            {
                "two devices held back at once",
                "d+10 d+10:6 d-20 d-30:6 m+10 m+10:6 m-20 m-30:6",
                "pppp"
            },
            {
                "one below the bound",
                HeldBack(ButtonPairs.Most - 1),
                Repeat('p', ButtonPairs.Most - 1)
            },
            { "at the bound", HeldBack(ButtonPairs.Most), Repeat('p', ButtonPairs.Most) },
            {
                "beyond the bound",
                HeldBack(ButtonPairs.Most + 1),
                'o' + Repeat('p', ButtonPairs.Most)
            },
            {
                "a thousand times beyond the bound",
                HeldBack(ButtonPairs.Most * 1000),
                Repeat('o', ButtonPairs.Most * 999) + Repeat('p', ButtonPairs.Most)
            },
        };

    [Theory, MemberData(nameof(Cases))]
    public void A_masters_event_is_the_pair_only_of_a_devices_event_that_was_taken(
        string why,
        string events,
        string masters
    )
    {
        var pairs = new ButtonPairs();
        var said = "";
        foreach (var step in events.Split(' '))
        {
            var (time, device) = step.Split(':') is [var at, var other]
                ? (at, int.Parse(other, CultureInfo.InvariantCulture))
                : (step, Mouse);
            var e = new ButtonEvent(
                step[1] == '+',
                device,
                ulong.Parse(time[2..], CultureInfo.InvariantCulture)
            );
            if (step[0] == 'd')
                pairs.Took(e);
            else
                said += pairs.IsPairOfTaken(e) ? 'p' : 'o';
        }
        Assert.True(masters == said, $"{why}: {said}");
    }

    /// <summary>
    /// Presses and releases in turn that a window manager holds back: every device's event, then
    /// every master's.
    /// </summary>
    private static string HeldBack(int count)
    {
        string[] made =
        [
            .. Enumerable.Range(1, count).Select(i => $"{(i % 2 == 1 ? '+' : '-')}{i * 10}"),
        ];
        return string.Join(' ', made.Select(e => $"d{e}").Concat(made.Select(e => $"m{e}")));
    }

    private static string Repeat(char what, int times) => new(what, times);
}

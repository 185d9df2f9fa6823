namespace Pelloran.Tests.Shell;

public sealed class EventDispatcherTests : IDisposable
{
    private const EventID Event = EventID.OnPaused;

    private readonly TestGame game = TestGame.Empty();
    private readonly EventDispatcher bus;
    private string heard = "";

    public EventDispatcherTests() => bus = game.Root.Child("Bus").Add<EventDispatcher>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listeners_are_called_in_order_once_for_each_registration()
    {
        var a = Listen("a");
        Listen("b");
        bus.RegisterListener(Event, a);
        Assert.Equal("aba", Post());

        bus.RemoveListener(Event, a);
        bus.RemoveListener(EventID.OnUnPaused, a);
        Assert.Equal("ba", Post());
    }

    [Fact]
    public void A_post_goes_to_those_present_when_it_began_less_those_removed_meanwhile()
    {
        EventCallback? a = null,
            c = null;
        a = Listen(
            "a",
            then: () =>
            {
                bus.RemoveListener(Event, a!);
                bus.RemoveListener(Event, c!);
                Listen("e");
            }
        );
        Listen("b");
        c = Listen("c");
        Listen("d");

        Assert.Equal("abd", Post());
        Assert.Equal("bde", Post());
    }

    [Fact]
    public void A_listener_that_throws_is_dropped_and_the_post_goes_on()
    {
        Listen("a");
        Listen("b", then: () => throw new InvalidOperationException());
        Listen("c");

        Assert.Equal("abc", Post());
        Assert.Equal("ac", Post());
    }

    [Fact]
    public void Callbacks_of_destroyed_components_can_be_swept_out()
    {
        var gone = game.Root.Child("Gone");
        bus.RegisterListener(Event, gone.Add<Ear>().Hear);
        bus.RegisterListener(Event, gone.Add<Ear>().Hear);
        bus.RegisterListener(Event, game.Root.Add<Ear>().Hear);
        gone.DestroyNow();

        bus.RemoveRedundancies();

        Assert.Equal(1, bus.ListenerCount(Event));
    }

    private EventCallback Listen(string name, Action? then = null)
    {
        EventCallback callback = (_, _) =>
        {
            heard += name;
            then?.Invoke();
        };
        bus.RegisterListener(Event, callback);
        return callback;
    }

    private string Post()
    {
        heard = "";
        bus.PostEvent(Event);
        return heard;
    }

    private sealed class Ear : Component
    {
        public void Hear(Component? sender, object? parameter) { }
    }
}

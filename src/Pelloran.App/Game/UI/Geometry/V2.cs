/*
 * A mutable pair of values and its int version; the parameterless constructors fill in defaults.
 */
namespace Pelloran.Game.UI;

public class V2<T>(T x, T y)
{
    public T x = x;
    public T y = y;

    public V2()
        : this(default!, default!) { }
}

public sealed class V2I(int x, int y) : V2<int>(x, y)
{
    public V2I()
        : this(0, 0) { }
}

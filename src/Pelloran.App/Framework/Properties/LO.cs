namespace Pelloran.Framework.Properties;

/// <summary>A property holding a list of values that it does not own.</summary>
public sealed class LO<T> : ListProperty<T>
{
    private protected override bool StandsFor(T item, T value) =>
        ValueEquality<T>.Same(item, value);

    private protected override bool MatchInPlace(T item, T source) => StandsFor(item, source);

    private protected override T CopyOf(T source) => source;
}

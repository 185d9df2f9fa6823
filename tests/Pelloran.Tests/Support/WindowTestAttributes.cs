namespace Pelloran.Tests.Support;

/// <summary>A test with a <see cref="RealGame"/>, whose virtual display exists on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = SkipReason;

    internal static string? SkipReason => OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.SkipReason;
}

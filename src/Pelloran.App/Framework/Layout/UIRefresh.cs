namespace Pelloran.Framework.Layout;

/// <summary>A marker that templates may carry.</summary>
public sealed class UIRefresh : Component;

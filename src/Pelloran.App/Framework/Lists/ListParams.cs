namespace Pelloran.Framework.Lists;

/// <summary>
/// The node of a recycling list. A list derives its own, which owns the row nodes in an
/// <see cref="LD{T}"/>. The layout settings are those of the list widget in the template.
/// </summary>
public class ListParams : Data;

/*
 * Closes the generic number editor over int, long and float, pairing each with a limit type and
 * the update that runs its request. Parsing, the slider and drawing all come from
 * RequestChangeNumberUI.
 */
using Pelloran.Editors.Requests;

namespace Pelloran.Editors.Values;

public sealed class RequestChangeIntUI(SceneObject root)
    : RequestChangeNumberUI<RequestChangeIntUI.UIData, int, IntLimit, RequestChangeIntUpdate>(root)
{
    public static readonly Template<RequestChangeIntUI> Template = new(root =>
        root.Add(new RequestChangeIntUI(root))
    );

    public sealed class UIData() : NumberEditorData<int, IntLimit>(new IntLimit.No());
}

public sealed class RequestChangeLongUI(SceneObject root)
    : RequestChangeNumberUI<RequestChangeLongUI.UIData, long, IntLimit, RequestChangeLongUpdate>(
        root
    )
{
    public static readonly Template<RequestChangeLongUI> Template = new(root =>
        root.Add(new RequestChangeLongUI(root))
    );

    /// <summary>
    /// The long shares IntLimit, and its slider works in floats, which hold whole numbers exactly
    /// only up to 16,777,216. A typed value is parsed as a long and keeps its digits.
    /// </summary>
    public sealed class UIData() : NumberEditorData<long, IntLimit>(new IntLimit.No());
}

public sealed class RequestChangeFloatUI(SceneObject root)
    : RequestChangeNumberUI<
        RequestChangeFloatUI.UIData,
        float,
        FloatLimit,
        RequestChangeFloatUpdate
    >(root)
{
    public static readonly Template<RequestChangeFloatUI> Template = new(root =>
        root.Add(new RequestChangeFloatUI(root))
    );

    public sealed class UIData() : NumberEditorData<float, FloatLimit>(new FloatLimit.No());
}

/*
 * Moves the client on from None: the step has the parent CrossAdsManager's state become Ask, if
 * there is one.
 */
namespace Pelloran.Promo.CrossAdsS;

/// <summary>The client has not been started.</summary>
public sealed class None : CrossAdsManager.State
{
    public override Type getType() => Type.None;
}

public sealed class NoneUpdate : UpdateBehavior<None>
{
    protected override void Step(None data) =>
        data.findDataInParent<CrossAdsManager>()?.state.Ensure<Ask>();
}

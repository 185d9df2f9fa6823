using Pelloran.Promo.CrossAdsS;

namespace Pelloran.Promo;

/// <summary>Runs the configuration client. Creating it sends the run's one request.</summary>
public sealed class CrossAdsManagerUpdate : UpdateBehavior<CrossAdsManager>
{
    protected override CrossAdsManager OwnNode => CrossAdsManager.instance;

    protected override void Follow(Wiring wire, CrossAdsManager data) =>
        wire.Slot(data.state).Run<NoneUpdate>().Run<AskUpdate>();
}

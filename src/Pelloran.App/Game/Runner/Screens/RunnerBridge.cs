using Pelloran.Game.UI;

namespace Pelloran.Game.Runner;

/// <summary>Lets the back key leave the runner as its home button does.</summary>
public sealed class RunnerBridge(MGManager manager) : SceneBridge<RunnerBridge.UIData>
{
    protected override void GoBack() => manager.BackToHome();

    public sealed class UIData : SceneBridgeData;
}

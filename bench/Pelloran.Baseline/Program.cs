// What the window and drawing libraries cost with none of the game's code.
using Pelloran.Baseline;
using Pelloran.Bench;

using var window = new BareWindow();
var meter = new Meter();
window.Show(canvas => canvas.Clear());
meter.ReportFirstFrame();
if (args is ["start"])
    return;

using var scene = new LayersAndSprites();
var draw = scene.Draw;
meter.Measure("baseline", () => window.Show(draw));
Meter.ReportPeakMemory();

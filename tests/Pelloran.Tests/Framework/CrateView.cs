/*
 * Lets tests see when a view is wired, redrawn and despawned. The lid and the items are shown with
 * the same template, so a tree of crates becomes a tree of views.
 */
namespace Pelloran.Tests.Framework;

/// <summary>Shows a crate, its lid and its items, and counts its redraws.</summary>
public class CrateView : UIBehavior<Crate>
{
    public static readonly Template<CrateView> Template = new(root => root.Add(new CrateView()));

    public List<int> Drawn { get; } = [];
    public int Frames { get; private set; }
    public int Despawns { get; private set; }

    /// <summary>Takes the place of the usual wiring.</summary>
    public Action<Wiring, Crate>? Wires { get; init; }

    public override void onDespawn() => Despawns++;

    protected override void Follow(Wiring wire, Crate data)
    {
        if (Wires is not null)
        {
            Wires(wire, data);
            return;
        }
        wire.DirtyOn(data.weight);
        wire.Slot(data.lid).Show(Template).DirtyOn(lid => lid.label);
        wire.Slot(data.items).Show(Template);
    }

    /// <summary>
    /// Keeps the weight at each redraw, so the list tells both how often and with what value.
    /// </summary>
    protected override void Redraw(Crate data) => Drawn.Add(data.weight.v);

    protected override void OnFrame()
    {
        Frames++;
        base.OnFrame();
    }
}

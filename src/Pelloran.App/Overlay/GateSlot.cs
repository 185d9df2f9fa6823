namespace Pelloran.Overlay;

/// <summary>The three steps of a view that guards something with a gate in a slot of its data.</summary>
public static class GateSlot
{
    /// <summary>In the button's handler: puts up a gate, unless one is up already.</summary>
    public static bool TryOpen(this VD<ParentGateUI.UIData> slot)
    {
        if (slot.v is not null)
            return false;
        AudioManager.instance.playClickButton();
        slot.Put(new ParentGateUI.UIData());
        return true;
    }

    /// <summary>In the wiring: shows the gate over the view, and goes dirty as it is answered.</summary>
    public static void Gate(
        this Wiring wire,
        VD<ParentGateUI.UIData> slot,
        Template<ParentGateUI> template
    ) => wire.Slot(slot).Show(template).DirtyOn(gate => gate.state);

    /// <summary>In the redraw: takes down a gate that is over, and answers true once if it was passed.</summary>
    public static bool TakePass(this VD<ParentGateUI.UIData> slot)
    {
        var state = slot.v?.state.v;
        if (state is ParentGateUI.UIData.State.Success or ParentGateUI.UIData.State.Close)
            slot.v = null;
        return state == ParentGateUI.UIData.State.Success;
    }
}

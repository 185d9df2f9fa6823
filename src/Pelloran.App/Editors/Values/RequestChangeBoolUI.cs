/*
 * Edits a bool with one button whose icon and colour tell the state. A click passes the opposite
 * value to Choose, which writes it to the request, and Draw later shows the request's value,
 * whether it is pending and whether it differs from the compared one.
 */
using Pelloran.Editors.Requests;

namespace Pelloran.Editors.Values;

/// <summary>A check box. "Off" shows as a dot while it is pending or differs, and else as nothing.</summary>
public sealed class RequestChangeBoolUI
    : RequestChangeUI<RequestChangeBoolUI.UIData, bool, RequestChangeBoolUpdate>,
        IShortKeyView
{
    public static readonly Color PendingColor = Color.Hex(0x1F74D0);

    public static readonly Template<RequestChangeBoolUI> Template = new(root =>
        root.Add(new RequestChangeBoolUI(root))
    );

    public readonly KitButton btnValue;
    public readonly Image checkMark;

    private RequestChangeBoolUI(SceneObject root)
    {
        const float Side = ToolLook.Row;
        var box = Place.At(Anchor.Left, Side / 2, 0, Side, Side);
        btnValue = root.BareButton("Value", box, onClickBtnChange);
        btnValue.Face!.Image(ToolLook.Controls.Box, Place.Full);
        checkMark = btnValue.Face!.Image(ToolLook.IconOf("check"), Place.Inset(3));
    }

    public void onClickBtnChange()
    {
        // The request's current value is negated, not the stored one, so a second click while the
        // first is pending takes it back. Without an update to ask, the click does nothing.
        if (data?.getUpdate() is { } update)
            Choose(!update.current.v);
    }

    public bool useShortKey(KeyEvent e) => btnValue.ClickOn(Key.KeypadEnter, e);

    protected override void Draw(UIData data, RequestChangeUpdate.UpdateData<bool> update)
    {
        var isOn = update.current.v;
        btnValue.Interactable = update.canRequestChange.v;
        checkMark.Sprite = ToolLook.IconOf(isOn ? "check" : "dot");
        // The first match wins, so pending hides a difference. A settled, unmarked "off" reaches
        // the last case: the dot is set but drawn clear, which leaves the box empty.
        checkMark.Color =
            update.changeState.v != Data.ChangeState.None ? PendingColor
            : data.IsMarked(isOn) ? DifferentColor
            : isOn ? NormalColor
            : Color.Clear;
    }

    public sealed class UIData : RequestChange.UIData<bool>
    {
        public readonly VO<bool> showDifferent = new(false);
        public readonly VO<bool> compare = new(true);

        protected override (VO<bool>, VO<bool>) Comparison => (showDifferent, compare);

        public bool processEvent(KeyEvent e) => false;
    }
}

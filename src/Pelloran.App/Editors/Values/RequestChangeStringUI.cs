/*
 * Edits a string in a text field that fills its parent. The text reaches the request only when the
 * edit ends, and Draw writes the request's current value back with its colour, placeholder and
 * content type.
 */
using Pelloran.Editors.Requests;

namespace Pelloran.Editors.Values;

public sealed class RequestChangeStringUI
    : RequestChangeUI<RequestChangeStringUI.UIData, string?, RequestChangeStringUpdate>
{
    public static readonly Template<RequestChangeStringUI> Template = new(root =>
        root.Add(new RequestChangeStringUI(root))
    );

    public readonly InputField edtValue;

    /// <summary>
    /// Public so that another template can build the editor and add to it, as SortDataUI does with
    /// its lens.
    /// </summary>
    public RequestChangeStringUI(SceneObject root)
    {
        edtValue = root.Field(Place.Full, ToolLook.Controls);
        edtValue.EditEnded += _ => Enter(edtValue, edtValue.Text);
    }

    protected override void Draw(UIData data, RequestChangeUpdate.UpdateData<string?> update)
    {
        edtValue.ContentType = data.contentType.v;
        edtValue.Placeholder.Text = data.placeHolder.v;
        // Without anybody to ask, an edit stays pending for good, which is not worth showing.
        var color = update.request.v is null ? NormalColor : ColorOf(data, update);
        // A null value shows as an empty field, so ending an edit there untouched enters "" in
        // place of null.
        ShowIn(edtValue, update.current.v ?? "", update.canRequestChange.v, color);
    }

    public sealed class UIData : RequestChange.UIData<string?>
    {
        public readonly VO<bool> showDifferent = new(false);
        public readonly VO<string?> compare = new("");
        public readonly VO<string> placeHolder = new("");
        public readonly VO<ContentType> contentType = new(ContentType.Standard);

        protected override (VO<bool>, VO<string?>) Comparison => (showDifferent, compare);
    }
}

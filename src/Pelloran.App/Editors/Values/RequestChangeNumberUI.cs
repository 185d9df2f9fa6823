using System.Globalization;
using Pelloran.Editors.Requests;

namespace Pelloran.Editors.Values;

/// <summary>A field for a number, with a slider beside it while the number has a range.</summary>
public abstract class RequestChangeNumberUI<TData, T, TLimit, TUpdate>
    : RequestChangeUI<TData, T, TUpdate>
    where TData : NumberEditorData<T, TLimit>
    where T : struct, INumber<T>
    where TLimit : Data
    where TUpdate : RequestChangeUpdate<T>, new()
{
    public readonly InputField edtValue;
    public readonly Slider sliderValue;

    protected RequestChangeNumberUI(SceneObject root)
    {
        // The slider does not round: a whole number is its value truncated toward zero.
        sliderValue = root.Slider(ToolLook.Strip(0, 0.5f), ToolLook.Controls);
        sliderValue.Changed += value => Enter(sliderValue, FromSlider(value));

        edtValue = root.Field(ToolLook.Strip(0, 1), ToolLook.Controls);
        edtValue.EditEnded += _ =>
        {
            if (T.TryParse(edtValue.Text, CultureInfo.CurrentCulture, out var typed))
                Enter(edtValue, typed);
        };
    }

    protected override void Follow(Wiring wire, TData data)
    {
        base.Follow(wire, data);
        wire.Slot(data.limit).DirtyOnAny();
    }

    protected override void Draw(TData data, RequestChangeUpdate.UpdateData<T> update)
    {
        (sliderValue.Min, sliderValue.Max) = RangeOf(data.limit.v);
        var hasRange = sliderValue.Min < sliderValue.Max;
        sliderValue.Owner.Active = hasRange;
        sliderValue.Interactable = update.canRequestChange.v;
        // A knob between two whole numbers stays under the pointer while it stands for the value.
        if (FromSlider(sliderValue.Value) != update.current.v)
            sliderValue.SetQuietly(float.CreateSaturating(update.current.v));

        var layout = hasRange
            ? UIConstants.RequestChangePartRect
            : UIConstants.RequestChangeFullRect;
        layout.set(edtValue.Owner);
        var text = update.current.v.ToString(null, CultureInfo.CurrentCulture);
        ShowIn(edtValue, text, update.canRequestChange.v, ColorOf(data, update));
    }

    /// <summary>
    /// The slider's value, truncated toward zero for a whole number. The ends of its range are floats,
    /// which may lie a little beyond the limit's whole numbers.
    /// </summary>
    private T FromSlider(float value) =>
        data?.limit.v is IntLimit.Have whole
            ? T.Max(
                T.CreateSaturating(whole.min.v),
                T.Min(T.CreateSaturating(value), T.CreateSaturating(whole.max.v))
            )
            : T.CreateSaturating(value);

    private static (float Min, float Max) RangeOf(TLimit? limit) =>
        limit switch
        {
            IntLimit.Have whole => (whole.min.v, whole.max.v),
            FloatLimit.Have real => (real.min.v, real.max.v),
            _ => (0, 0),
        };
}

/*
 * Opens the Editors scene in a test game, works its widgets through EditorPlay and by hand, and
 * checks both the specimen being edited and what the widgets show. Sheet leads from the scene to
 * the UI's data, and Specimen from there to the node that holds the values. Tests also set limits,
 * permissions and requests on that data directly, then run the game for a while so that the
 * widgets catch up before they are used or read.
 */
using Pelloran.Editors.Sample;
using Pelloran.Editors.Values;

namespace Pelloran.Tests.Editors;

public sealed class EditorsSceneTests : IDisposable
{
    private readonly TestGame game = TestGame.Open("Editors");

    private SpecimenUI.UIData Sheet => game.Find<SpecimenUI>().data!;
    /// <summary>
    /// The origin, not a copy shown for editing: a value seen here has reached its owner.
    /// </summary>
    private Specimen Specimen => Sheet.Edit.v!.origin.v.data!;
    private RequestChangeIntUI Bones => game.Find<RequestChangeIntUI>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachEditorChangesItsValueAndMarksItAsDifferent()
    {
        game.Enter(game.Find<RequestChangeStringUI>().edtValue, "");
        game.Enter(game.Find<RequestChangeLongUI>().edtValue, "9000000000");
        game.Enter(game.Find<RequestChangeFloatUI>().edtValue, "1e1");
        // Let go over the text field, off its own track, the knob must give 5.
        game.Drag(game.PointOf(Bones.sliderValue), game.PointOf(Bones.edtValue));
        game.Tap(game.Find<RequestChangeBoolUI>().btnValue);
        game.Pick(game.Find<RequestChangeEnumUI>().drValues, "Fish");

        // In the order of pts: string, int, long, float, bool and enum. 9,000,000,000 does not fit
        // an int, and 1e1 is read as 10.
        Assert.Equal<object?>(
            ["", 5, 9_000_000_000, 10f, false, Specimen.Diet.Fish],
            Specimen.pts.Select(property => property.getValue())
        );
        Assert.All(
            [
                Bones.edtValue.Label.Color,
                game.Find<RequestChangeBoolUI>().checkMark.Color,
                game.Find<RequestChangeEnumUI>().drValues.Caption.Color,
            ],
            color => Assert.Equal(RequestChangeIntUI.DifferentColor, color)
        );
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Spaces around a number are allowed. Text that is not a whole int, such as 1.5 or
    /// 3,000,000,000, which is over int.MaxValue, leaves the 3 that was held before.
    /// </summary>
    [Theory]
    [InlineData(" -4 ", -4)]
    [InlineData("40", 40)]
    [InlineData("", 3)]
    [InlineData("4x", 3)]
    [InlineData("1.5", 3)]
    [InlineData("3000000000", 3)]
    public void ATypedNumberIsTakenAsItIsOrNotAtAll(string typed, int held)
    {
        game.Enter(Bones.edtValue, typed);
        Assert.Equal(held, Specimen.bones.v);
    }

    /// <summary>
    /// 2.9 gives 2 and -2.9 gives -2, where rounding would give 3 and -3. The last two rows go past
    /// the ends of int: as a float, int.MaxValue becomes 2,147,483,648, one too many for an int, so
    /// the top end must still come out as int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(-5, 5, -2.9f, -2)]
    [InlineData(-5, 5, -0.6f, 0)]
    [InlineData(-5, 5, 0.6f, 0)]
    [InlineData(-5, 5, 2.9f, 2)]
    [InlineData(-5, 5, -9, -5)]
    [InlineData(-5, 5, 9, 5)]
    [InlineData(int.MinValue, int.MaxValue, -3e9f, int.MinValue)]
    [InlineData(int.MinValue, int.MaxValue, 3e9f, int.MaxValue)]
    public void AWholeNumberSliderTruncatesTowardZeroAndStaysWithinItsLimit(
        int min,
        int max,
        float slid,
        int held
    )
    {
        var age = game.Find<RequestChangeLongUI>();
        Sheet.bones.v!.limit.Put(new IntLimit.Have { min = { v = min }, max = { v = max } });
        Sheet.age.v!.limit.Put(new IntLimit.Have { min = { v = min }, max = { v = max } });
        Specimen.age.v = 3;
        // The sliders need their new limits first: Slide works out where to drag from their Min
        // and Max.
        game.Run(0.1);

        game.Slide(Bones.sliderValue, slid);
        game.Slide(age.sliderValue, slid);
        game.Run(1);

        Assert.Equal(
            (held, $"{held}", held, $"{held}"),
            (Specimen.bones.v, Bones.edtValue.Text, Specimen.age.v, age.edtValue.Text)
        );
    }

    [Fact]
    public void ARedrawNeverChangesAValueThatItsWidgetCannotShow()
    {
        // 2^24 + 1, the first whole number that a float cannot hold. A slider that wrote its own
        // value back would make it 16,777,216.
        const long TooFineForAFloat = 16_777_217;
        // Raises the upper limit above the value, so that the float's precision is what is tested
        // and not the limit.
        Sheet.age.v!.limit.Put(new IntLimit.Have { max = { v = int.MaxValue } });
        (Specimen.age.v, Specimen.length.v, Specimen.diet.v) = (
            TooFineForAFloat,
            99,
            (Specimen.Diet)7
        );

        game.Run(1);

        Assert.Equal(
            (TooFineForAFloat, 99f, 7),
            (Specimen.age.v, Specimen.length.v, (int)Specimen.diet.v)
        );
    }

    [Fact]
    public void TheSliderNeedsARangeAndALockedEditorTakesNothing()
    {
        // Measured while the slider is still beside the field: without a range the slider goes,
        // and the field must grow to more than twice this width.
        var narrow = Bones.edtValue.Owner.Size.X;
        ((IntLimit.Have)Sheet.bones.v!.limit.v!).min.v = 5;
        Sheet.Edit.v!.canEdit.v = false;
        game.Run(0.1);
        // The typed 1 must be gone from the field as well as kept out of the specimen: both show 3
        // again below.
        game.Enter(Bones.edtValue, "1");
        game.Tap(game.Find<RequestChangeBoolUI>().btnValue);
        game.Run(0.5);

        Assert.False(Bones.sliderValue.Owner.Active);
        Assert.True(Bones.edtValue.Owner.Size.X > 2 * narrow);
        Assert.Equal(
            ("3", 3, true),
            (Bones.edtValue.Text, Specimen.bones.v, Specimen.isComplete.v)
        );
    }

    [Fact]
    public void AnUnansweredEditShowsAsPendingButAClickOnlyFromTheNinthFrame()
    {
        // With no request to call, nothing carries an edit to the origin, so it stays pending for
        // as long as the test looks.
        Sheet.bones.v!.getUpdate()!.request.v = null;
        Sheet.isComplete.v!.getUpdate()!.request.v = null;
        game.Enter(Bones.edtValue, "1");
        Assert.Equal(RequestChangeIntUI.RequestColor, Bones.edtValue.Label.Color);

        var box = game.Find<RequestChangeBoolUI>();
        // The key goes straight to the editor, so the frames are counted from here: after eight
        // the mark still has its normal colour, and the ninth turns it.
        Assert.True(box.useShortKey(new(Key.KeypadEnter, IsDown: false)));
        game.Step(8);
        Assert.Equal(RequestChangeBoolUI.NormalColor, box.checkMark.Color);
        game.Step();
        Assert.Equal(RequestChangeBoolUI.PendingColor, box.checkMark.Color);
    }

    [Fact]
    public void ThePageFollowsTheLanguageButKeepsTheNamesOfTypesAndValues()
    {
        Settings.instance.language.v = Language.Type.vi;
        game.Run(0.3);

        Assert.True(Says("Trình sửa giá trị") && Says("Số xương tìm được"));
        Assert.False(Says("Bones found"));
        // Names of types and enum values are not translated.
        Assert.True(Says("float") && Says("Plants"));
    }

    [Fact]
    public void AFieldUnderThePointerSwellsOnlyALittle()
    {
        var field = game.Find<RequestChangeStringUI>().edtValue;
        game.Move(game.PointOf(field));
        game.Run(0.5);
        // The lower bound proves that it swells at all, the upper that it stays within 5%.
        Assert.InRange(field.Face!.LocalScale.X, 1.001f, 1.05f);
    }

    private bool Says(string text) => game.Shows<Label>(label => label.Text == text);
}

/*
 * Checks where panels end up and how they move: anchored layouts, content fitters, the sliding
 * panel, the screen size counter and the easing curves. Tests that need a panel put it under a
 * frame of 400 by 300 in the middle of an empty game, so the frame's edges lie at 200 and 150 on
 * either side of zero, with y pointing up. Sizes and animations are worked out as frames pass, so
 * those tests step the game before they measure.
 */
using Pelloran.Framework.Effects;

namespace Pelloran.Tests.Framework;

public sealed class LayoutTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject frame;

    public LayoutTests() => frame = game.Root.Child("Frame", Place.Center(400, 300));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALayoutEndsWithTheEdgesOfItsOffsets()
    {
        (UIRectTransform Layout, Rect InFrame)[] cases =
        [
            (UIRectTransform.CreateFullRect(10, 20, 30, 40), new(-190, -110, 370, 230)),
            (UIRectTransform.CreateCenterRect(100, 50, 10, 20), new(-40, -5, 100, 50)),
            (new(UIRectTransform.CreateTopBottomRect(80), posY: 30), new(-200, 40, 400, 80)),
            (UIConstants.RequestRect, new(-110, 100, 300, 50)),
            (UIConstants.MiniGameDataUIRect, new(-40, 0, 90, 100)),
            (UIConstants.PostureMiniGameDataUIRect, new(-40, -35, 90, 80)),
        ];
        Assert.All(
            cases,
            each =>
            {
                // The result has its origin in the middle of the frame. For the first case the
                // left edge is -200 + 10 = -190, the width 400 - 10 - 20 = 370, the lower edge
                // -150 + 40 = -110 and the height 300 - 30 - 40 = 230.
                var panel = frame.Child("Panel");
                each.Layout.set(panel);
                Assert.Equal(each.InFrame, panel.Bounds.Transformed(panel.LocalToWorld));
            }
        );
    }

    /// <summary>
    /// The position counts inward from the anchored edge: down from the top, so -30, and up from
    /// the bottom, so 30. A middle anchor centers the panel at 0. An anchor of 0.3 is none of
    /// these, and both offset and height keep their first values, 20 and 80.
    /// </summary>
    [Theory]
    [InlineData(1, -30)]
    [InlineData(0, 30)]
    [InlineData(0.5f, 0)]
    [InlineData(0.3f, 20)]
    public void PositionAndHeightAreSetFromTheAnchoredEdge(float anchor, float expectedY)
    {
        var panel = frame.Child("Panel", Pinned(new(anchor), 0, 20, 10, 80));

        UIRectTransform.SetPosY(panel, 30);
        UIRectTransform.SetHeight(panel, 50);

        Assert.Equal((expectedY, anchor == 0.3f ? 80 : 50), (panel.Place.Offset.Y, panel.Size.Y));
    }

    [Fact]
    public void NestedFittersGrowWithTheirContent()
    {
        var outer = frame.Add(new WrapContent { paddingTop = 5, paddingBottom = 5 });
        var inner = frame
            .Child("Inner", Pinned(Anchor.TopLeft, 0, -40, 1, 1))
            .Add(
                new WrapContent
                {
                    horizontalFit = WrapContent.FitMode.PreferredSize,
                    paddingLeft = 20,
                }
            );
        inner.Owner.Child("Logic");
        inner.Owner.Child("Right", Pinned(Anchor.TopLeft, 100, 0, 50, 20));
        game.Step(frames: 3);
        // The width is that of "Right" plus the left padding, 50 + 20. The outer height counts
        // from the frame's top: 40 down to the inner panel, its 20, and 5 + 5 of padding. "Logic"
        // adds nothing.
        Assert.Equal((new Vector2(70, 20), 70f), (inner.Owner.Size, outer.Owner.Size.Y));

        inner.Owner.Child("Left", Pinned(Anchor.TopLeft, 0, -20, 50, 30));
        game.Step(frames: 3);
        // The children now span 0 to 150 across, which gives 170 with the padding, and reach 50
        // down, so the outer height is 40 + 50 + 10.
        Assert.Equal((new Vector2(170, 50), 100f), (inner.Owner.Size, outer.Owner.Size.Y));
    }

    [Fact]
    public void APanelSlidesInAndOutAndSaysWhenItIsHidden()
    {
        var panel = frame.Child("Panel", Pinned(Anchor.Bottom, 0, 0, 100, 60));
        var data = new ShowAnimationUI.UIData();
        List<float> hiddenAt = [];
        data.onHide.v = () => hiddenAt.Add(panel.Place.Offset.Y);
        panel.Add<ShowAnimationUI>().setData(data);

        data.show();
        // Comes while the panel is still sliding in and has no effect: the panel arrives at 0, and
        // the callback is not called for it.
        data.hide();
        game.Step(frames: 5);
        Assert.Equal(-40, panel.Place.Offset.Y, tolerance: 0.01f);
        game.Step(frames: 15);
        Assert.Equal(0, panel.Place.Offset.Y);

        data.hide();
        game.Step(frames: 20);
        // One call, made when the panel of height 60 has moved fully below the frame's lower edge.
        Assert.Equal([-60], hiddenAt);
        Assert.IsType<ShowAnimationUI.Normal>(data.state.v);
    }

    [Fact]
    public void TheSizeCounterCountsOnlyChangesOfTheScreenWhileItIsSet()
    {
        var (counter, device) = (new GlobalSizeCheckChange(), Global.instance);

        counter.setData();
        counter.setData();
        device.screenHeight.v++;
        device.networkReachability.v = default;
        // One call ends the listening even after two calls of setData, so the change of width
        // below is not counted and the device keeps no listener.
        counter.removeData();
        device.width.v++;

        Assert.Equal(2, counter.change.v);
        Assert.Empty(device.callBacks);
    }

    [Fact]
    public void CurvesStartAndEndWhereTheyShouldAndPassTheirLandmarks()
    {
        (Func<float, float> Curve, float AtQuarter, float AtEnd)[] cases =
        [
            (t => Interpolator.AnimationCurvePolator(0, 1, t), 0.15625f, 1),
            (t => Interpolator.BounceLinearPolator(0, 1, t), 0.5f, 0),
            (t => Interpolator.DecelerateInterpolator(0, 1, t, 1), 0.4375f, 1),
            (t => Interpolator.AccelerateDecelerateInterpolator(0, 1, t), 0.14645f, 1),
            (t => Interpolator.OvershootInterpolator(0, 1, t, 2), 0.85938f, 1),
            (t => Interpolator.AnticipateOvershootInterpolator(0, 1, t, 2, 3), -0.0625f, 1),
            (t => Interpolator.BounceInterpolator(0, 1, t), 0.63012f, 1),
            (t => Interpolator.HesitateInterpolator(0, 1, t), 0.4375f, 1),
        ];
        Assert.All(
            cases,
            each =>
            {
                // Times of -1 and 2 lie outside the run from 0 to 1, so each curve has to hold its
                // first and last value there. BounceLinearPolator goes up and back, which is why
                // it ends at 0. The quarter tells the shapes apart: 0.15625, for one, is 3t² - 2t³
                // at t = 0.25.
                Assert.Equal(0, each.Curve(-1), tolerance: 0.001f);
                Assert.Equal(each.AtQuarter, each.Curve(0.25f), tolerance: 0.001f);
                Assert.Equal(each.AtEnd, each.Curve(2), tolerance: 0.001f);
            }
        );
    }

    /// <summary>
    /// One point serves as all three anchors, so the size is fixed and the offset is measured from
    /// that point of the parent.
    /// </summary>
    private static Place Pinned(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new(x, y), new(width, height));
}

namespace Pelloran.Framework.Layout;

/// <summary>The value editors' standard sizes, colours and layouts. Each layout read is a new copy.</summary>
public static class UIConstants
{
    /// <summary>The height of an editor's header.</summary>
    public const float HeaderHeight = 30;

    /// <summary>The side of a data preview.</summary>
    public const float DefaultMiniGameDataUISize = 120;

    /// <summary>The room around a data preview.</summary>
    public const float DefaultMiniGameDataUIPadding = 20;

    /// <summary>The height of a row of a list.</summary>
    public const float ItemHeight = 60;

    /// <summary>The side of a check box.</summary>
    public const float RequestBoolDim = 40;

    /// <summary>The height of a choice's field.</summary>
    public const float RequestEnumHeight = 30;

    /// <summary>The height of a text or number field.</summary>
    public const float RequestHeight = 50;

    private const float LabelWidth = 90;
    private const float EndMargin = 10;
    private const float PostureTop = 105;

    /// <summary>The colour of a title whose value agrees with the original.</summary>
    public static Color NormalTitleColor => Color.Hex(0x323232);

    /// <summary>The colour of a title whose value differs from the original.</summary>
    public static Color DifferentIndicatorColor => Color.Hex(0xFF0000);

    /// <summary>The whole of the parent.</summary>
    public static UIRectTransform FullParent => Place.Full;

    /// <summary>A data preview, hung from the top of the parent.</summary>
    public static UIRectTransform MiniGameDataUIRect =>
        new(new Place(Anchor.Top, Anchor.Top, Anchor.Top, new(0, -50), new(80, 80)))
        {
            offsetMin = new(-40, -150),
            offsetMax = new(50, -50),
        };

    /// <summary>A data preview hung lower: its top edge 105 below the parent's.</summary>
    public static UIRectTransform PostureMiniGameDataUIRect => new(MiniGameDataUIRect, PostureTop);

    /// <summary>A check box after an editor's label.</summary>
    public static UIRectTransform RequestBoolRect =>
        new(
            new Place(
                Anchor.TopLeft,
                Anchor.TopLeft,
                Anchor.TopLeft,
                new(LabelWidth, 0),
                new(RequestBoolDim)
            )
        )
        {
            offsetMin = new(90, -130),
            offsetMax = new(130, -90),
        };

    /// <summary>A choice's field after an editor's label.</summary>
    public static UIRectTransform RequestEnumRect =>
        UIRectTransform.createRequestRect(LabelWidth, EndMargin, RequestEnumHeight);

    /// <summary>A text or number field after an editor's label.</summary>
    public static UIRectTransform RequestRect =>
        UIRectTransform.createRequestRect(LabelWidth, EndMargin, RequestHeight);

    /// <summary>A field across the whole width of its row.</summary>
    public static UIRectTransform RequestChangeFullRect =>
        Place.Between(Anchor.Left, Anchor.Right, new(0, -15), new(0, 15));

    /// <summary>A field across the right half of its row.</summary>
    public static UIRectTransform RequestChangePartRect =>
        Place.Between(Anchor.Center, Anchor.Right, new(5, -15), new(0, 15));
}

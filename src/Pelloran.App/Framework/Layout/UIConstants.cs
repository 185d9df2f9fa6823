namespace Pelloran.Framework.Layout;

/// <summary>The value editors' standard sizes, colours and layouts. Each layout read is a new copy.</summary>
public static class UIConstants
{
    public const float HeaderHeight = 30;
    public const float DefaultMiniGameDataUISize = 120;
    public const float DefaultMiniGameDataUIPadding = 20;
    public const float ItemHeight = 60;
    public const float RequestBoolDim = 40;
    public const float RequestEnumHeight = 30;
    public const float RequestHeight = 50;

    private const float LabelWidth = 90;
    private const float EndMargin = 10;
    private const float PostureTop = 105;

    public static Color NormalTitleColor => Color.Hex(0x323232);
    public static Color DifferentIndicatorColor => Color.Hex(0xFF0000);

    public static UIRectTransform FullParent => Place.Full;

    public static UIRectTransform MiniGameDataUIRect =>
        new(new Place(Anchor.Top, Anchor.Top, Anchor.Top, new(0, -50), new(80, 80)))
        {
            offsetMin = new(-40, -150),
            offsetMax = new(50, -50),
        };

    public static UIRectTransform PostureMiniGameDataUIRect => new(MiniGameDataUIRect, PostureTop);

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

    public static UIRectTransform RequestEnumRect =>
        UIRectTransform.createRequestRect(LabelWidth, EndMargin, RequestEnumHeight);

    public static UIRectTransform RequestRect =>
        UIRectTransform.createRequestRect(LabelWidth, EndMargin, RequestHeight);

    public static UIRectTransform RequestChangeFullRect =>
        Place.Between(Anchor.Left, Anchor.Right, new(0, -15), new(0, 15));

    public static UIRectTransform RequestChangePartRect =>
        Place.Between(Anchor.Center, Anchor.Right, new(5, -15), new(0, 15));
}

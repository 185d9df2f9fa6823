namespace Pelloran.FileBrowser.Toolbar;

/// <summary>What the button of one kind of batch says.</summary>
public sealed record BatchTexts
{
    public static readonly TxtLanguage txtCancel = new("cancel", vi: "huỷ");
    public static readonly TxtLanguage txtFail = new("fail", vi: "thất bại");

    public required TxtLanguage Idle { get; init; }

    /// <summary>At the start, and before the name of the entry in work.</summary>
    public required TxtLanguage Working { get; init; }
    public required TxtLanguage WorkingUnnamed { get; init; }
    public required TxtLanguage Success { get; init; }

    /// <summary>Before the name of the entry that failed.</summary>
    public required TxtLanguage Verb { get; init; }
    public required TxtLanguage FailUnnamed { get; init; }

    /// <summary>While a batch of another kind runs.</summary>
    public required TxtLanguage Blocked { get; init; }
}

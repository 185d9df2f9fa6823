/*
 * Builds the mailto link that the settings popup opens for its mail button, with a subject and a
 * form-like body in English or Vietnamese.
 */
namespace Pelloran.Overlay;

/// <summary>The mail to the maker's support, for the user's own mail program to finish.</summary>
internal static class SupportMail
{
    private const string Product = "Pelloran";

    private static readonly string[] EnglishBody =
    [
        "Hello,",
        "Thank you for contacting us. Please leave the following information for us to support you:",
        "Your first and last name:",
        "Your phone number:",
        "Your request: ",
        "We will contact you as soon as possible.",
        "Best regards,",
        "Mellu Team",
    ];

    private static readonly string[] VietnameseBody =
    [
        "Chào bạn,",
        "Vui lòng để lại một số thông tin sau để chúng tôi liên hệ hỗ trợ bạn:",
        "Họ và tên:",
        "Số điện thoại:",
        "Yêu cầu cần hỗ trợ:",
        "Mellu cảm ơn bạn đã liên hệ hỗ trợ. Chúng tôi sẽ liên hệ với bạn trong thời gian sớm nhất.",
        "Trân trọng,",
        "Mellu Team",
    ];

    /// <summary>Empty when the build has no support address.</summary>
    public static string Link(bool inEnglish)
    {
        if (Links.SupportMail.Length == 0)
            return "";
        string subject = inEnglish
            ? $"Support for the app [{Product}]"
            : $"Hỗ trợ ứng dụng [{Product}]";
        // Each array element becomes one line of the mail, so the user can type an answer after
        // each label.
        string body = string.Join('\n', inEnglish ? EnglishBody : VietnameseBody);
        // Both texts are escaped, or their spaces and line breaks would break the link: "Support
        // for the app [Pelloran]" becomes "Support%20for%20the%20app%20%5BPelloran%5D", and a line
        // break becomes %0A.
        return $"mailto:{Links.SupportMail}?subject={SettingUI.MyEscapeURL(subject)}&body={SettingUI.MyEscapeURL(body)}";
    }
}

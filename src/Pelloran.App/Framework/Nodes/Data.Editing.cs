using Pelloran.Editors.Values;

namespace Pelloran.Framework.Nodes;

public abstract partial class Data
{
    /// <summary>Whether an editor's change applies at once or when it is confirmed.</summary>
    public enum EditType
    {
        Immediate,
        Later,
    }

    /// <summary>The progress of a request to change a value.</summary>
    public enum ChangeState
    {
        None,
        Request,
        Requesting,
    }

    /// <summary>The name of the edit mode that applies a change at once.</summary>
    public static TxtLanguage txtImmediately => EditTexts.Immediately;

    /// <summary>The name of the edit mode that applies a change once it is confirmed.</summary>
    public static TxtLanguage txtLater => EditTexts.Later;

    /// <summary>Makes an enumeration editor's options the edit modes, in the current language.</summary>
    public static void RefreshStrEditType(RequestChangeEnumUI.UIData? editor) =>
        editor?.options.copyList(EditTexts.Current());

    /// <summary>Makes a dropdown's options the edit modes, in the current language.</summary>
    public static void RefreshStrEditType(Dropdown? dropdown) =>
        UIUtils.RefreshDropDownOptions(dropdown, EditTexts.Current());

    // The texts are nodes themselves, so they cannot be made while this class is being initialised.
    private static class EditTexts
    {
        public static readonly TxtLanguage Immediately = new("Immediately", vi: "Ngay lập tức");
        public static readonly TxtLanguage Later = new("Later", vi: "Sau này");

        public static string[] Current() => [Immediately.get(), Later.get()];
    }
}

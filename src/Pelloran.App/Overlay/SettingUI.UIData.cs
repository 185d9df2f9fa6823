/*
 * Keeps the settings popup's state: slots for the popups opened over it, null while closed, and
 * the link that waits for the gate.
 */
namespace Pelloran.Overlay;

public sealed partial class SettingUI
{
    public sealed class UIData : Data
    {
        public readonly VD<ParentGateUI.UIData> parentGate = new();

        /// <summary>The link that the gate guards.</summary>
        public readonly VO<OpenType> openType = new(OpenType.Rate);
        public readonly VD<PopUpRateUI.UIData> popUpRate = new();
        public readonly VD<AboutUI.UIData> about = new();

        public enum OpenType
        {
            Rate = 0,
            /// <summary>
            /// Numbering resumes here, so Youtube is 3 and PrivacyPolicy 9; 1 stays unused.
            /// </summary>
            Facebook = 2,
            Youtube,
            Website,
            Hotline,
            Mail,
            Zalo,
            Twitter,
            PrivacyPolicy,
        }

        /// <summary>
        /// Popups on top get the key first, and the settings close only if none took it.
        /// </summary>
        public bool processEvent(KeyEvent e) =>
            about.v?.processEvent(e) == true
            || popUpRate.v?.processEvent(e) == true
            || parentGate.v?.processEvent(e) == true
            || this.CloseOnBack(e);
    }
}

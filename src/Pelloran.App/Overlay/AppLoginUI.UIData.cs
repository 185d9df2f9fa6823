using Pelloran.Promo.Banners;
using Pelloran.Promo.MoreGames;
using Pelloran.Promo.Versions;

namespace Pelloran.Overlay;

public sealed partial class AppLoginUI
{
    /// <summary>The overlay's root. A popup is opened by filling its slot and closed by emptying it.</summary>
    public sealed class UIData : Data
    {
        public readonly VO<bool> canForceOpenLogin = new(false);
        public readonly VO<ForceOpenType> isForceOpen = new(ForceOpenType.False);

        /// <summary>The account panel, which the view chooses from the session while <see cref="isOpen"/>.</summary>
        public readonly VD<Sub> sub = new();
        public readonly VO<bool> isOpen = new(false);
        public readonly VD<SettingUI.UIData> setting = new();

        [NameByte(6)]
        public readonly VD<MessageUI.UIData> message = new();

        /// <summary>The screen beneath the popups; it gets the keys that none of them takes.</summary>
        [NameByte(8)]
        public readonly VD<MainUISub> mainUISub = new();

        [NameByte(10)]
        public readonly VD<ImageBannerUI.UIData> imageBanner = new();

        public enum ForceOpenType
        {
            Check,
            True,
            False,
        }

        public static UIData instance => Runtime.Current.Single<UIData>();

        /// <summary>Whether anything of the overlay stands between the player and the scene.</summary>
        public bool IsCovering =>
            isBlackScreen()
            || imageBanner.v is not null
            || ForceUpdateVersionManager.UIData.instance.IsShown
            || PopupParentGate.Instance is { IsOpen: true };

        public static UIData get() => instance;

        /// <summary>Whether a panel or popup dims the scene.</summary>
        public bool isBlackScreen() =>
            isOpen.v
            || sub.v is not null
            || setting.v is not null
            || message.v is not null
            || MoreGamePopUpManager.UIData.instance.moreGamePopUp.v is not null
            || CampaignPopUpManager.UIData.instance.campaignPopUp.v is not null;

        /// <summary>Offers a key to each open popup from the top down, and last to the main screen.</summary>
        public bool processEvent(KeyEvent e)
        {
            // Digits typed beside a field may be a phone number or a one-time code.
            if (e.Key is < Key.Digit0 or > Key.Digit9)
                Log.Debug($"processEvent: {e}; {this}");
            if (PopupParentGate.Instance?.processEvent(e) == true)
                return true;
            // What the forced update hides must not be closed, or left, unseen.
            if (ForceUpdateVersionManager.UIData.instance.IsShown)
                return imageBanner.v?.processEvent(e) == true;
            return CampaignPopUpManager.UIData.instance.processEvent(e)
                || MoreGamePopUpManager.UIData.instance.processEvent(e)
                || message.v?.processEvent(e) == true
                || imageBanner.v?.processEvent(e) == true
                || setting.v?.processEvent(e) == true
                || sub.v?.processEvent(e) == true
                || mainUISub.v?.processEvent(e) == true;
        }

        /// <summary>Opens the settings, with the rate popup over them when that is due.</summary>
        public void onClickBtnSetting()
        {
            if (setting.v is not null)
                return;
            AudioManager.instance.playClickButton();
            var opened = setting.Ensure<SettingUI.UIData>();
            if (RateOffer.CountOpening())
                opened.popUpRate.Put(new PopUpRateUI.UIData());
        }

        /// <summary>Has no effect: going back is a key, which <see cref="processEvent"/> routes.</summary>
        public void onBackButton() { }

        public void reset()
        {
            sub.v = null;
            isOpen.v = false;
            setting.v = null;
            message.v = null;
            mainUISub.v = null;
            imageBanner.v = null;
        }

        /// <summary>The data of an account panel.</summary>
        public abstract class Sub : Data
        {
            public enum Type
            {
                BeforeLogin,
                AfterLogin,
                Disconnect,
            }

            public abstract Type getType();

            /// <summary>True when it takes the key.</summary>
            public abstract bool processEvent(KeyEvent e);
        }

        /// <summary>The data of a main screen, which it keeps in <see cref="mainUISub"/> while shown.</summary>
        public abstract class MainUISub : Data
        {
            /// <summary>True when it takes the key.</summary>
            public abstract bool processEvent(KeyEvent e);
        }
    }
}

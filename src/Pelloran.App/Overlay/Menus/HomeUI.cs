/*
 * Runs the menu scene's main screen, which leads to cave selection, the settings and, behind a
 * parental gate, the login panel. A tap on login just puts a gate into the data's parentGate slot.
 * The gate's change of state makes this view dirty through the wiring, and the next Redraw takes
 * down a finished gate and opens the panel if it was passed.
 */
using Pelloran.Account;
using Pelloran.Game.Menu;
using Pelloran.Promo;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Versions;

namespace Pelloran.Overlay;

/// <summary>The menu scene as the overlay's main screen, with the gate before the account panel.</summary>
public sealed class HomeUI : MainScreenUI<HomeUI.UIData>
{
    public required MenuSceneManager menuSceneManager;
    public PickMapUI? pickMapUI;
    public SceneObject? btnLogin;
    public Template<ParentGateUI> parentGateTemplate = ParentGateUI.Template;

    private readonly ServerAppVersionCheckChange serverAppVersionCheckChange = new();

    public bool IsGateOpen => data?.parentGate.v is not null;

    private static AppLoginUI.UIData Overlay => AppLoginUI.UIData.instance;

    public void onClickBtnStart()
    {
        // With a question up, a tap on start must not leave for the caves beneath it.
        if (IsGateOpen)
            return;
        MyAnalytics.LogEventClickPlay();
        AudioManager.instance.playClickButton();
        menuSceneManager.OpenSelectCave();
    }

    public void onClickBtnSetting() => Overlay.onClickBtnSetting();

    public void onClickBtnLogin() => data?.parentGate.TryOpen();

    public void openLoginPopUp()
    {
        // Without a login view to show it, the open flag stays untouched and no click is heard.
        if (Overlay.findCallBack<AppLoginUI>() is null)
            return;
        AudioManager.instance.playClickButton();
        Overlay.isOpen.v = true;
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOn(Settings.instance.ipAddressCountry, AppData.instance.state);
        wire.Counter(serverAppVersionCheckChange);
        wire.Gate(data.parentGate, parentGateTemplate);
    }

    protected override void Redraw(UIData data)
    {
        btnLogin?.Active = AppInfo.Can_Show_UI_When_ServerAppVersion_Compare_Application_Version(
            needAppState: true
        );
        // TakePass empties the slot as it answers true, so later redraws do not open the panel
        // again.
        if (data.parentGate.TakePass())
            openLoginPopUp();
    }

    public sealed class UIData : AppLoginUI.UIData.MainUISub
    {
        public readonly VD<ParentGateUI.UIData> parentGate = new();

        /// <summary>
        /// The gate gets the key first. The map sees it if the gate did not use it, and then only
        /// while the map's object is active.
        /// </summary>
        public override bool processEvent(KeyEvent e) =>
            parentGate.v?.processEvent(e) == true
            || (
                findCallBack<HomeUI>()?.pickMapUI is { Owner.IsActive: true, data: { } map }
                && map.processEvent(e)
            );
    }
}

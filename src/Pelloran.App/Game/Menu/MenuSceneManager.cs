using System.Runtime.CompilerServices;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Menu;

/// <summary>Switches the menu scene between the intro page and the map.</summary>
public sealed class MenuSceneManager : Component
{
    public IntroScreenManager introScreenManager = null!;
    public ContinentSelectScreenManager selectCaveManager = null!;

    public enum PlayAppNameState
    {
        NotAllow,
        Allow,
        AlreadyPlay,
    }

    /// <summary>The splash sets Allow once its logo has finished.</summary>
    public static PlayAppNameState playAppNameState
    {
        get => Runtime.Current.Single<StrongBox<PlayAppNameState>>().Value;
        set => Runtime.Current.Single<StrongBox<PlayAppNameState>>().Value = value;
    }

    public void OpenSelectCave() => ShowPage(map: true);

    public void OpenIntro() => ShowPage(map: false);

    public void OpenSetting() => AppLoginUI.UIData.instance.onClickBtnSetting();

    /// <summary>Runs an action once a grown-up has answered the gate's question.</summary>
    public void ShowParentGateWithCallback(EventDelegate action)
    {
        PopupParentGate.Instance?.CreateMatch();
        PopupParentGate.SucceedAnswer = action;
    }

    protected override void OnStart()
    {
        MusicManager.Instance?.FadeIn(MusicManager.MUSIC_TRACK.MENU);
        if (playAppNameState == PlayAppNameState.Allow)
            playAppNameState = PlayAppNameState.AlreadyPlay;
        ShowPage(map: Config.IS_BACK_TO_SELECT_CONTINENT);
        Config.IS_BACK_TO_SELECT_CONTINENT = false;
    }

    private void ShowPage(bool map)
    {
        introScreenManager.Owner.Active = !map;
        selectCaveManager.Owner.Active = map;
    }
}

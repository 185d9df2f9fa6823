namespace Pelloran.Account.Session;

/// <summary>
/// Restores the saved session at the start, and saves it in the frame after the session's state
/// changes. It is switched on only while it has something to save.
/// </summary>
public sealed class AppDataPreferenceUpdate : Component, ValueChangeCallBack
{
    private readonly AppData session = AppData.instance;
    private bool stateChanged;

    public void onAddCallBack(Data data) => Enabled = true;

    public void onRemoveCallBack(Data data, bool isHide) { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (wrapProperty == session.state)
            Enabled = stateChanged = true;
    }

    protected override void OnCreate()
    {
        if (SavedSession.Current.Read() is { } user)
        {
            session.user.Put(user);
            session.state.Put(new AppData.State.Disconnect());
        }
        else if (session.state.v is AppData.State.NotLoad)
            session.state.Ensure<AppData.State.Offline>();
        // Only now, so that the restore writes nothing back.
        session.addCallBack(this);
    }

    protected override void OnFrame()
    {
        Enabled = false;
        SaveChange();
    }

    protected override void OnDestroy()
    {
        session.removeCallBack(this);
        SaveChange();
    }

    private void SaveChange()
    {
        if (!stateChanged)
            return;
        stateChanged = false;
        if (session.state.v is AppData.State.Offline)
            SavedSession.Current.Erase();
        else if (session is { state.v: AppData.State.Connect, user.v: { } user })
            SavedSession.Current.Write(user);
    }
}

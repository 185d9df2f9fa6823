namespace Pelloran.Account.Session;

/// <summary>
/// Restores the saved session at the start, and saves it in the frame after the session's state
/// changes. It is switched on only while it has something to save.
/// </summary>
public sealed class AppDataPreferenceUpdate : Component, ValueChangeCallBack
{
    public const string UserPref = SavedSession.UserPref;

    private readonly AppData session = AppData.instance;

    /// <summary>The name bytes of the session's properties whose change waits to be saved.</summary>
    private readonly HashSet<byte> appDataUpdateNames = [];

    /// <summary>True for JSON, which the game uses; false for a compressed binary record.</summary>
    public static bool UsePrefOrFile => SavedSession.Current.UsePrefOrFile;

    /// <summary>Whether a save pass is due; it is the component's switch.</summary>
    public bool Dirty
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>The file of the binary form.</summary>
    public static string GetUserDataPrefPath() =>
        Runtime.Current.Secrets.PathOf(SavedSession.UserDataPref);

    public void onAddCallBack(Data data) => Dirty = true;

    public void onRemoveCallBack(Data data, bool isHide) { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (wrapProperty != session.state)
            return;
        appDataUpdateNames.Add(wrapProperty.n);
        Dirty = true;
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
        Dirty = false;
        SaveChange();
    }

    protected override void OnDestroy()
    {
        session.removeCallBack(this);
        SaveChange();
    }

    private void SaveChange()
    {
        if (!appDataUpdateNames.Remove(session.state.n))
            return;
        if (session.state.v is AppData.State.Offline)
            SavedSession.Current.Erase();
        else if (session is { state.v: AppData.State.Connect, user.v: { } user })
            SavedSession.Current.Write(user);
    }
}

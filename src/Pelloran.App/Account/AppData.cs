namespace Pelloran.Account;

/// <summary>The root of the optional account session. It changes state by replacing its state node.</summary>
[StoredIn("AppDataS")]
public sealed partial class AppData : Data
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    public readonly VD<State> state = new(new State.NotLoad());

    /// <summary>Keeps its values after a logout, until the next sign-in overwrites them.</summary>
    public readonly VD<User> user = new(new User());

    public static AppData instance => Runtime.Current.Single<AppData>();

    /// <summary>The account server's address, whose path ends in "/api".</summary>
    public static string BaseUrl => Runtime.Current.BuildSettings["Servers:Account"];

    /// <summary>The server's id of the signed-in user; null without a session.</summary>
    public string? UserId =>
        state.v is State.Connect or State.Disconnect ? user.v?.data.v?.user_id.v : null;

    /// <summary>The sign-in that the player can start or has started; null unless offline.</summary>
    public LoginS.Login? SignIn => (state.v as State.Offline)?.login.v;

    public static AppData get() => instance;

    /// <summary>Ends the session: a confirmed one with the server, an unconfirmed one at once.</summary>
    public void logout()
    {
        if (state.v is State.Disconnect)
            state.Put(new State.Offline());
        else if (state.v is State.Connect { state.v: State.Connect.State.Normal } connect)
            connect.state.v = State.Connect.State.Logout;
    }
}

namespace Pelloran.Account.Services;

/// <summary>Facebook Login. It calls each callback on any thread it likes.</summary>
public interface IFacebookLogin
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The signed-in player's access token.</summary>
    string CurrentAccessToken { get; }

    /// <summary><paramref name="gameShown"/> hears when the service's own screen covers the game and when it leaves.</summary>
    void Init(Action completed, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>Calls back once, with the user id of the access token; null if there is none.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> completed);

    /// <summary>Sends a GET to the Graph API, and calls back once with the result's fields, if it has any.</summary>
    void GraphGet(string path, Action<IReadOnlyDictionary<string, string>?> completed);

    void LogOut();
}

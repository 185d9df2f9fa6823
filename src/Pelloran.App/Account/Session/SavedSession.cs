using System.Text;

namespace Pelloran.Account.Session;

/// <summary>The user of the last session. It holds keys and tokens, so it is kept among the run's secrets.</summary>
public sealed class SavedSession
{
    /// <summary>The name of the JSON form, also in the plain preferences of earlier versions.</summary>
    public const string UserPref = "UserPref";

    /// <summary>The name of the binary form.</summary>
    public const string UserDataPref = "UserDataPref";

    public static SavedSession Current => Runtime.Current.Single<SavedSession>();

    /// <summary>True for JSON, which the game uses; false for a compressed binary record.</summary>
    public bool UsePrefOrFile { get; init; } = true;

    private static ProtectedStore Secrets => Runtime.Current.Secrets;

    private static Preferences Plain => Runtime.Current.Preferences;

    /// <summary>Null when nothing readable is stored. What cannot be read is left as it is.</summary>
    public User? Read() => UsePrefOrFile ? ReadJson() : ReadBinary();

    public void Write(User user)
    {
        if (UsePrefOrFile)
            WriteJson(user.convertToJSON().ToJsonString());
        else
            Secrets.Write(UserDataPref, Utils.Compress(Data.MakeBinary(user)!));
    }

    public void Erase()
    {
        Secrets.Write(UsePrefOrFile ? UserPref : UserDataPref, []);
        DeletePlainCopy();
    }

    private static User? ReadJson()
    {
        var text = Plain.GetString(UserPref);
        if (text.Length > 0)
            WriteJson(text);
        else
        {
            DeletePlainCopy();
            text = Encoding.UTF8.GetString(Secrets.Read(UserPref));
        }

        if (JsonReading.ParseObject(text) is not { } json)
            return null;
        var user = new User();
        user.parseJson(json, needAccount: true);
        return user;
    }

    private static User? ReadBinary()
    {
        try
        {
            return Utils.Decompress(Secrets.Read(UserDataPref)) is { Length: > 0 } record
                ? Data.parseBinary(record) as User
                : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static void WriteJson(string text)
    {
        if (Secrets.Write(UserPref, Encoding.UTF8.GetBytes(text)))
            DeletePlainCopy();
    }

    private static void DeletePlainCopy()
    {
        if (!Plain.HasKey(UserPref))
            return;
        Plain.DeleteKey(UserPref);
        Plain.Save();
    }
}

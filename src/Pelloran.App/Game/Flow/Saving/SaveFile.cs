namespace Pelloran.Game.Flow;

/// <summary>The run's save and its file. No file that might hold progress is ever overwritten unread.</summary>
internal sealed class SaveFile
{
    private DataSave? save;

    private static readonly TxtLanguage txtNotSaved = new(
        "Your progress could not be saved.",
        vi: "Không thể lưu tiến trình chơi của bạn."
    );

    /// <summary>Whether the file on disk is one that this run has read or written.</summary>
    private bool ownsFile;

    /// <summary>Whether the last save failed, so that the player has been told.</summary>
    private bool failing;

    public DataSave Save => save ??= Read() ?? Create();

    /// <summary>Writes the save; false when that failed, which the player is told once a run of failures.</summary>
    public bool Write()
    {
        if (save is null)
            return true;
        lock (save)
        {
            if (WriteFiles(save) is not { } failure)
            {
                failing = false;
                return true;
            }
            Log.Error($"The game could not be saved: {failure}");
            if (!failing)
                Toast.showMessage(txtNotSaved.get());
            failing = true;
            return false;
        }
    }

    /// <summary>Null once the save and its flag are on the disk; otherwise what went wrong.</summary>
    private string? WriteFiles(DataSave save)
    {
        try
        {
            if (!ownsFile)
                SetAside(Constants.PATH_DATA_SAVE);
            // Nothing unread is left in its place, even if the write fails after the rename.
            ownsFile = true;
            // The flag goes first: a save without it would not be read, while a flag without a
            // save only starts the game afresh, as it would have anyway.
            Prefs.Instance.SetCreateXMLFile();
            Runtime.Current.Files.Write(Constants.PATH_DATA_SAVE, SaveFormat.Write(save));
        }
        catch (Exception error) when (IsFileError(error))
        {
            return error.Message;
        }
        return Runtime.Current.Preferences.IsSaved ? null : "the preferences could not be saved.";
    }

    private DataSave? Read()
    {
        var path = Constants.PATH_DATA_SAVE;
        var wasWritten = Prefs.Instance.IsHadCreateXMLFile();
        Log.Debug($"Path: {path} - create xml? : {wasWritten}");
        if (!wasWritten || !File.Exists(path))
        {
            Log.Debug("create new");
            return null;
        }

        Log.Debug("read old file");
        try
        {
            // A pipe or a device would be waited on for ever; it is set aside at the first save.
            if (!SafeFiles.IsRegularFile(path))
                throw new IOException($"{path} is not a regular file.");
            using var document = File.OpenRead(path);
            var read = SaveFormat.Read(document);
            ownsFile = true;
            return read;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"error read old file: {error.Message}");
            return null;
        }
    }

    private static DataSave Create()
    {
        var fresh = new DataSave();
        fresh.InitConfig();
        return fresh;
    }

    private static void SetAside(string path)
    {
        if (!File.Exists(path))
            return;
        var shelter = Runtime.Current.Files.SetAside(path);
        Log.Warning($"A save that was not loaded is kept as {shelter}");
    }

    // The XML serialiser wraps all its complaints in an InvalidOperationException.
    private static bool IsFileError(Exception error) =>
        SafeFiles.IsFileError(error)
        || error is InvalidOperationException or System.Xml.XmlException;
}

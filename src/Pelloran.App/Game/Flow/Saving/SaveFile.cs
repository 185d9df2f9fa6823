namespace Pelloran.Game.Flow;

/// <summary>The run's save and its file. No file that might hold progress is ever overwritten unread.</summary>
internal sealed class SaveFile
{
    private DataSave? save;

    /// <summary>Whether the file on disk is one that this run has read or written.</summary>
    private bool ownsFile;

    public DataSave Save => save ??= Read() ?? Create();

    public bool Write()
    {
        if (save is null)
            return true;
        lock (save)
        {
            try
            {
                if (!ownsFile)
                    SetAside(Constants.PATH_DATA_SAVE);
                // The flag goes first: a save without it would not be read, while a flag without a
                // save only starts the game afresh, as it would have anyway.
                Prefs.Instance.SetCreateXMLFile();
                Runtime.Current.Files.Write(Constants.PATH_DATA_SAVE, SaveFormat.Write(save));
            }
            catch (Exception error) when (IsFileError(error))
            {
                Log.Error($"The game could not be saved: {error.Message}");
                return false;
            }
            ownsFile = true;
            return true;
        }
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

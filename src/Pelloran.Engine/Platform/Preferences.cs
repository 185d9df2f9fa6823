using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pelloran.Engine.Platform;

/// <summary>
/// The key-value store: one flat JSON object of numbers and texts. Changes reach the disk at
/// <see cref="Save"/>. A key that is absent, or holds the other kind of value, gives the fallback. A
/// key that holds neither kind, or a text of more than <see cref="LongestText"/> characters, is left
/// out of the store, and so of the file at the next save.
/// </summary>
public sealed class Preferences(string folder, SafeFiles files)
{
    /// <summary>The store's file in the data folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>The most characters that a key or a text is read back with: those of the longest usual reply.</summary>
    public const int LongestText = WebRequest.UsualLargestReply;

    private const int ReadingBuffer = 16 << 10;

    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(folder, FileName);
    private bool changed;
    private bool fileIsUnreadable;

    /// <summary>Each value is a double or a string.</summary>
    private OrderedDictionary<string, object> Values => field ??= Load();

    /// <summary>Whether the file holds every change.</summary>
    public bool IsSaved => !changed;

    /// <summary>Whether anything is stored under a key.</summary>
    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>The whole number under a key.</summary>
    public int GetInt(string key, int fallback = 0) =>
        Find(key) is double number ? (int)number : fallback;

    /// <summary>The number under a key.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        Find(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    /// <summary>The text under a key.</summary>
    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    /// <summary>Stores a whole number.</summary>
    public void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>Stores a number; JSON has no infinity or NaN, so they are stored as 0.</summary>
    public void SetFloat(string key, float value)
    {
        // By way of its shortest text, so that the file says 0.1 and not 0.10000000149.
        var text = (float.IsFinite(value) ? value : 0).ToString(CultureInfo.InvariantCulture);
        Set(key, double.Parse(text, CultureInfo.InvariantCulture));
    }

    /// <summary>Stores a text.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Forgets a key.</summary>
    public void DeleteKey(string key) => changed |= Values.Remove(key);

    /// <summary>
    /// Writes the store if it has changed. A failure is logged and gives false; the changes are
    /// kept for the next save.
    /// </summary>
    public bool Save()
    {
        if (!changed)
            return true;
        try
        {
            if (fileIsUnreadable && File.Exists(path))
                Log.Warning($"The unreadable preferences are kept as {files.SetAside(path)}");
            fileIsUnreadable = false;
            files.Write(path, Serialise());
            changed = false;
            return true;
        }
        catch (Exception error) when (SafeFiles.IsFileError(error))
        {
            Log.Warning($"Cannot save the preferences: {error.Message}");
            return false;
        }
    }

    private object? Find(string key) => Values.TryGetValue(key, out var value) ? value : null;

    private void Set(string key, object value)
    {
        changed |= !value.Equals(Find(key));
        Values[key] = value;
    }

    private OrderedDictionary<string, object> Load()
    {
        try
        {
            if (!File.Exists(path))
                return [];
            if (!SafeFiles.IsRegularFile(path))
                throw new IOException("It is not a regular file.");
            var kept = new KeptPreferences();
            Read(kept.First);
            if (kept.HasRest)
                Read(kept.Last);
            Report(kept);
            return kept.Values;
        }
        catch (Exception error) when (SafeFiles.IsFileError(error) || error is JsonException)
        {
            Log.Warning($"Cannot read {path}: {error.Message}");
            fileIsUnreadable = true;
            return [];
        }
    }

    private void Read(IPreferenceEntries entries)
    {
        // As a whole file is read: in UTF-8 unless a byte order mark says otherwise.
        using var text = new StreamReader(path, Encoding.UTF8, true, ReadingBuffer);
        new PreferencesReader(text).Read(entries);
    }

    private void Report(KeptPreferences kept)
    {
        foreach (var key in kept.OddKeys)
        {
            var what = key is null
                ? "a key is no text"
                : $"\"{key[..Math.Min(key.Length, 100)]}\" is neither a number nor a text";
            Log.Warning($"{path}: {what} of at most 1 MB; it is left out.");
        }
        if (kept.OddCount > kept.OddKeys.Count)
            Log.Warning(
                $"{path}: {kept.OddCount - kept.OddKeys.Count} more such keys are left out."
            );
        if (kept.LeftOut > 0)
            Log.Warning(
                $"{path}: it holds more than is ever written, and the "
                    + $"{kept.LeftOut} keys between its first and its last are left out."
            );
        changed |= kept.OddCount + kept.LeftOut > 0;
    }

    private byte[] Serialise()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}

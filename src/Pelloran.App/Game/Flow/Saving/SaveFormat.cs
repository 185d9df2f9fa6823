/*
 * Converts a save to indented XML bytes and back, repairing what it reads before returning it, so
 * that callers get flag lists of full length and no ids out of range.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Pelloran.Game.Flow;

/// <summary>The XML form of a <see cref="DataSave"/>.</summary>
public static class SaveFormat
{
    private static readonly XmlSerializer Serializer = new(typeof(DataSave));

    public static byte[] Write(DataSave save)
    {
        using var bytes = new MemoryStream();
        // Passing false leaves out the byte order mark.
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        // Disposing the writer flushes it, so this block must end before the bytes are copied out.
        using (var writer = XmlWriter.Create(bytes, settings))
            Serializer.Serialize(writer, save);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidOperationException">The document is not a save.</exception>
    public static DataSave Read(Stream document)
    {
        using var reader = XmlReader.Create(document);
        var save =
            (DataSave?)Serializer.Deserialize(reader)
            ?? throw new InvalidOperationException("The document is empty.");
        save.Repair();
        return save;
    }
}

namespace Pelloran.Shell.Localisation;

/// <summary>The locales that a <see cref="TxtLanguage"/> can be translated into.</summary>
[StoredIn("CommonLibrary")]
public sealed partial class Language : Data
{
    /// <summary>The locales that the app offers, in the order in which it lists them.</summary>
    public static readonly IReadOnlyList<Type> SupportTypes = [Type.en, Type.vi];

    /// <summary>The English name of every locale.</summary>
    public static IReadOnlyDictionary<Type, string> dict => Table.Names;

    /// <summary>A locale's place in <see cref="SupportTypes"/>; English's if it has none.</summary>
    public static int GetSupportIndex(Type type) =>
        SupportTypes.Index().FirstOrDefault(each => each.Item == type).Index;

    /// <summary>The locale at a place in <see cref="SupportTypes"/>; English if there is none.</summary>
    public static Type GetSupportType(int index) =>
        index >= 0 && index < SupportTypes.Count ? SupportTypes[index] : Type.en;

    /// <summary>Whether one display follows the settings' language or has its own.</summary>
    public abstract class Force : Data
    {
        public enum Type
        {
            None,
            Have,
        }

        public abstract Type getType();

        public sealed class None : Force
        {
            public override Type getType() => Type.None;
        }

        public sealed class Have : Force
        {
            public readonly VO<Language.Type> language = new(Language.Type.en);

            public override Type getType() => Type.Have;
        }
    }

    // A class of its own, so that the file is read only if somebody asks.
    private static class Table
    {
        public static readonly Dictionary<Type, string> Names = Read();

        private static Dictionary<Type, string> Read()
        {
            using var file = new StreamReader(
                typeof(Language).Assembly.GetManifestResourceStream("locales.tsv")!
            );
            Dictionary<Type, string> names = [];
            while (file.ReadLine()?.Split('\t') is [var key, var name])
                names[Enum.Parse<Type>(key)] = name;
            return names;
        }
    }
}

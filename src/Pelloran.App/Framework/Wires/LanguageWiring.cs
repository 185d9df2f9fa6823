namespace Pelloran.Framework.Wires;

/// <summary>The rule that every view with texts of its own needs.</summary>
public static class LanguageWiring
{
    /// <summary>Goes dirty when the language of the settings changes.</summary>
    public static void DirtyOnLanguage(this Wiring wire) =>
        wire.DirtyOn(Settings.instance.language);
}

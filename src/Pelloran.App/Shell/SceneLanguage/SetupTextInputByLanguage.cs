namespace Pelloran.Shell.SceneLanguage;

/// <summary>Keeps the placeholder of the input field on its object at a row of the text dictionary.</summary>
public sealed class SetupTextInputByLanguage : TextElement
{
    protected override void Show(string text)
    {
        Log.Info($"Set Text: {keyText} on {Owner.Name}");
        Require<InputField>().Placeholder.Text = text;
    }
}

namespace Pelloran.Shell.SceneLanguage;

/// <summary>Keeps the label on its object at a row of the text dictionary.</summary>
public sealed class SetupTextByLanguage : TextElement
{
    public override void ChangeKeyText(int keyText)
    {
        SetKeyText(keyText);
        if (keyText != NoRow)
            Log.Info($"Key: {keyText} - Text: {Require<Label>().Text} - on {Owner.Name}");
    }

    protected override void Show(string text) => Require<Label>().Text = text;
}

namespace Pelloran.Shell.SceneLanguage;

/// <summary>An element that shows a row of the text dictionary.</summary>
public abstract class TextElement : LanguageElement
{
    public int keyText = NoRow;

    /// <summary>Shows another row at once.</summary>
    public void SetKeyText(int keyId)
    {
        keyText = keyId;
        Redraw();
    }

    /// <summary>The same as <see cref="SetKeyText"/>, with a line in the log.</summary>
    public virtual void ChangeKeyText(int keyText) => SetKeyText(keyText);

    protected abstract void Show(string text);

    protected override void Redraw()
    {
        if (keyText == NoRow)
            Log.Error(NoRowMessage);
        else
            Show(RegisterDictionary.Instance.GetText(keyText));
    }
}

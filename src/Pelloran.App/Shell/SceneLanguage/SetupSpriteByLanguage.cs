namespace Pelloran.Shell.SceneLanguage;

/// <summary>Shows the current language's picture in the sprite on its object.</summary>
public sealed class SetupSpriteByLanguage : LanguageElement
{
    /// <summary>A language that is given no picture shows the English one.</summary>
    public Sprite? english;
    public Sprite? german;
    public Sprite? french;
    public Sprite? protugal;
    public Sprite? spain;
    public Sprite? italy;
    public Sprite? vietnamese;

    protected override void Redraw()
    {
        Sprite?[] pictures = [english, german, french, protugal, spain, italy, vietnamese];
        var language = LanguageToolExtensions.LANGUAGE;
        if (language is >= TYPE_LANGUAGE.ENGLISH and < TYPE_LANGUAGE.NOT_DEFINE)
            Require<SpriteRenderer>().Sprite = pictures[(int)language] ?? english;
        else
            Log.Info("Check language");
    }
}

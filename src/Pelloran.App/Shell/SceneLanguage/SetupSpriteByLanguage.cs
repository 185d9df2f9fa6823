namespace Pelloran.Shell.SceneLanguage;

/// <summary>Shows the current language's picture in the sprite on its object.</summary>
public sealed class SetupSpriteByLanguage : LanguageElement
{
    /// <summary>A language that is given no picture shows the English one.</summary>
    public readonly Pictures sprites = new();

    protected override void Redraw()
    {
        var language = LanguageToolExtensions.LANGUAGE;
        if (language is >= TYPE_LANGUAGE.ENGLISH and < TYPE_LANGUAGE.NOT_DEFINE)
            Require<SpriteRenderer>().Sprite = sprites.In(language) ?? sprites.english;
        else
            Log.Info("Check language");
    }

    public sealed class Pictures() : PerLanguage<Sprite?>(() => null);
}

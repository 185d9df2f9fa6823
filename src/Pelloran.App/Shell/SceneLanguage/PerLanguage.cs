namespace Pelloran.Shell.SceneLanguage;

/// <summary>One value for each language of the scenes.</summary>
public abstract class PerLanguage<T>(Func<T> initial)
{
    public T english = initial();
    public T german = initial();
    public T french = initial();
    public T portugal = initial();
    public T spain = initial();
    public T italy = initial();
    public T vietnamese = initial();

    /// <summary>The values, in the order of <see cref="TYPE_LANGUAGE"/>.</summary>
    public T[] All => [english, german, french, portugal, spain, italy, vietnamese];

    /// <summary>The value of a language; the type's default if that is no language.</summary>
    public T? In(TYPE_LANGUAGE language) =>
        language switch
        {
            TYPE_LANGUAGE.ENGLISH => english,
            TYPE_LANGUAGE.GERMAN => german,
            TYPE_LANGUAGE.FRENCH => french,
            TYPE_LANGUAGE.PORTUGAL => portugal,
            TYPE_LANGUAGE.SPAIN => spain,
            TYPE_LANGUAGE.ITALY => italy,
            TYPE_LANGUAGE.VIETNAMESE => vietnamese,
            _ => default,
        };
}

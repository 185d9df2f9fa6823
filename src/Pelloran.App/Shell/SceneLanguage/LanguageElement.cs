namespace Pelloran.Shell.SceneLanguage;

/// <summary>A part of a scene that follows the language for as long as it is switched on.</summary>
public abstract class LanguageElement : Component
{
    /// <summary>The row of an element that has not been given one.</summary>
    public const int NoRow = -1;

    protected string NoRowMessage =>
        $"Update text fail! Not assign key text on gameobject: {Owner.Name}";

    protected abstract void Redraw();

    protected override void OnEnable()
    {
        Redraw();
        Listen();
    }

    protected override void OnDisable() =>
        this.RemoveListener(EventID.OnChangeLanguage, OnLanguage);

    protected void Listen() => this.RegisterListener(EventID.OnChangeLanguage, OnLanguage);

    /// <summary>The component that the element draws into.</summary>
    protected T Require<T>()
        where T : Component =>
        Owner.Get<T>()
        ?? throw new InvalidOperationException($"{Owner.Name} has no {typeof(T).Name}.");

    private void OnLanguage(Component? sender, object? parameter) => Redraw();
}

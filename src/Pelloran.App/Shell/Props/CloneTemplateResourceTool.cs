namespace Pelloran.Shell.Props;

/// <summary>Handlers with which a button can make copies of templates.</summary>
public sealed class CloneTemplateResourceTool : Component
{
    public object? CreateFromResource(string name) =>
        Runtime.Resources.Load<ITemplate<object>>(name)?.Instantiate();

    public T CreateObject<T>(ITemplate<T> template)
        where T : class => template.Instantiate();

    public void SelfDestroy() => DestroyNow();
}

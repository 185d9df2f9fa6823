namespace Pelloran.Framework.Binding;

/// <summary>A component of which a run has one, found or made when it is first asked for.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>The run's one component; setting it replaces the one found or made.</summary>
    public static T Instance
    {
        get => InstanceOf<T>.Current ??= FindOrMake();
        set => InstanceOf<T>.Current = value;
    }

    private static T FindOrMake()
    {
        var name = typeof(T).Name;
        var scenes = Runtime.Current.Scenes;
        var found = scenes.FindAll<T>().ToList();
        if (found is [var only])
        {
            only.Owner.Name = name;
            return only;
        }
        if (found.Count > 1)
            Log.Error(
                $"Class {name} exists multiple times in violation of singleton pattern. Destroying all copies"
            );
        found.ForEach(copy => copy.Owner.Destroy());
        return new SceneObject(name, scenes.KeptRoot).Add<T>();
    }
}

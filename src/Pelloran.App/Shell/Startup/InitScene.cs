using Pelloran.Promo;

namespace Pelloran.Shell.Startup;

/// <summary>The first of the app's code to run.</summary>
public sealed class InitScene
{
    private bool alreadyInit;

    /// <summary>Counts the launch and makes the start-up object, once in a run.</summary>
    public static void BeforeFirstScene()
    {
        var hook = Runtime.Current.Single<InitScene>();
        if (hook.alreadyInit)
            return;
        hook.alreadyInit = true;
        PopUpManager.CountOpenApp++;
        Runtime
            .Current.Resources.Load<ITemplate<GlobalObject>>(GlobalObject.ResourceName)
            ?.Instantiate();
    }
}

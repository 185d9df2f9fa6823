/*
 * Ties resource names to what makes them. PelloranApp.Start calls Register before the start-up
 * hook and the first scene, so that both can load by name.
 */
using Pelloran.Game.Cave;
using Pelloran.Game.Content;

namespace Pelloran.Shell;

/// <summary>Everything that code loads by name.</summary>
public static class ResourceCatalog
{
    public static void Register(Resources resources)
    {
        // Passed as a lambda, so the template is not touched until the resource is asked for.
        resources.Register(GlobalObject.ResourceName, () => GlobalObject.Template);
        resources.Register(PoolHost.ResourceName, () => ViewPool.Template);
        resources.Register(EmptyObject.TreeResourceName, () => EmptyObject.emptyObject);
        LanguageAssets.Register(resources);
        Dinosaurs.Register(resources);
        CaveMaps.Register(resources);
    }
}

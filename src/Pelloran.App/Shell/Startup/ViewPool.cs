/*
 * Describes a Sorvik with one recycle bin for each of the settings, parent gate and message views.
 */
using Pelloran.Overlay;

namespace Pelloran.Shell.Startup;

/// <summary>The views that open often enough to be kept between two showings.</summary>
public static class ViewPool
{
    public static Template<Sorvik> Template { get; } =
        new(root =>
            root.Add(
                new Sorvik
                {
                    recycleBinCollection =
                    {
                        Bin(SettingUI.Template),
                        Bin(ParentGateUI.Template),
                        Bin(MessageUI.Template),
                    },
                }
            )
        );

    /// <summary>
    /// Sets persistBetweenScenes on each bin, so a view added through here gets the same lifetime
    /// as the others.
    /// </summary>
    private static SorvikRecycleBin Bin(ITemplate<Sorvik.DespawnInterface> template) =>
        new(template) { persistBetweenScenes = true };
}

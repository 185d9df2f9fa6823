/*
 * Stacks the scenery in layers which pass at different speeds to give depth. The sky hangs on the
 * camera itself and so stands still on the screen. Each band and the foreground follow the camera
 * by their pace: the lower the z, the nearer the layer and the higher its pace.
 */
using Pelloran.Game.Flow;

namespace Pelloran.Game.Runner;

/// <summary>The landscape that the platforms float in, from the sky to the nearest reeds.</summary>
public static class Lagoon
{
    public const string Folder = "scenes/runner/scenery/";

    /// <summary>The height at which a falling runner is seen to meet the water.</summary>
    public const float Surface = -3.45f;

    public static void Build(SceneObject root, Camera camera)
    {
        camera.Owner.Sprite(Folder + "sky", z: 9);
        Band("clouds", y: 2.9f, z: 8, pace: 0.06f);
        Band("mountains", y: 0.3f, z: 7, pace: 0.12f);
        Band("jungle", y: -0.5f, z: 6, pace: 0.3f);
        Band("bg", y: -2.9f, z: 5, pace: 0.5f);
        // From here on z is below that of the runners and items, and the pace above the platforms'
        // 1, so these layers pass in front.
        Band("waves", y: -4.55f, z: -0.5f, pace: 1.1f);
        root.Child("Foreground", y: -3.5f, z: -0.6f)
            .Add(
                new MGForegroundManager
                {
                    cam = camera,
                    pace = 1.1f,
                    listNameStr = ["reeds", "lily", "rocks", "frog"],
                    minDistanceAdd = 2.8f,
                    maxDistanceAdd = 5,
                }
            );

        // A pace of 0.06 means that the band slips back 0.6 while the camera goes 10.
        void Band(string name, float y, float z, float pace) =>
            root.Child(name, y: y, z: z)
                .Add(
                    new MGBackgroundManager(name)
                    {
                        cam = camera,
                        distanceAdd = Constants.WIDTH_SCREEN,
                        pace = pace,
                    }
                );
    }
}

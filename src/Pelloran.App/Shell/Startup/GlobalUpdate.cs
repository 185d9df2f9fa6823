/*
 * Polls the device, the screen and a measuring object once a frame and stores the results in the
 * shared Global, whose listeners react to the changes.
 */
namespace Pelloran.Shell.Startup;

/// <summary>Copies the device's state into <see cref="Global"/> every frame.</summary>
public sealed class GlobalUpdate : Component
{
    public SceneObject? mainUI;
    public SceneObject? getSizeUI;

    protected override void OnFrame()
    {
        var (global, device) = (Global.instance, Runtime.Device);
        global.mainUI = mainUI;
        global.networkReachability.v = device.Reachability;
        global.deviceOrientation.v = device.Orientation;
        global.screenOrientation.v = device.ScreenOrientation;
        // Without a measuring object, width and height keep their last values, at first 480 by
        // 640.
        if (getSizeUI is not null)
            (global.width.v, global.height.v) = (getSizeUI.Size.X, getSizeUI.Size.Y);
        global.screenWidth.v = Runtime.Screen.Width;
        global.screenHeight.v = Runtime.Screen.Height;
    }
}

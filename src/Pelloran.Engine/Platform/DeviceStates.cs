namespace Pelloran.Engine.Platform;

/// <summary>Whether and how the internet can be reached.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ViaCarrierData = 1,
    ViaLocalNetwork = 2,
}

/// <summary>How a device is held.</summary>
public enum DeviceOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    FaceUp = 5,
    FaceDown = 6,
}

/// <summary>Which way up a screen is drawn.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}

namespace Pelloran.Game.Runner;

// These only say what their object is.

public sealed class MGShadowPlayer : Component;

public sealed class MGGround : Component;

public sealed class MGCamera : Component;

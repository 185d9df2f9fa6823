using Pelloran.Game.UI;

namespace Pelloran.Game.Runner;

/// <summary>One band of the lagoon, along the whole of the camera's way.</summary>
public sealed class MGBackgroundManager(string spriteName = "bg")
    : TileStrip(Art.Sprite(Lagoon.Folder + spriteName));

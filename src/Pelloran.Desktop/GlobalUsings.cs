global using Pelloran.Engine;
global using Pelloran.Engine.Platform;

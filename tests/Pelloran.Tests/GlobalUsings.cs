global using Pelloran.Engine;
global using Pelloran.Engine.Audio;
global using Pelloran.Engine.Drawing;
global using Pelloran.Engine.Input;
global using Pelloran.Engine.Platform;
global using Pelloran.Engine.Scenes;
global using Pelloran.Engine.Timing;
global using Pelloran.Tests.Support;

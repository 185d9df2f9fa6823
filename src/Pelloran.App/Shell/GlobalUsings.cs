global using Pelloran.Shell.Events;
global using Pelloran.Shell.Localisation;
global using Pelloran.Shell.Options;
global using Pelloran.Shell.SceneLanguage;
global using Pelloran.Shell.Sound;

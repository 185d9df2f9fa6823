using Pelloran.Game.Flow;

namespace Pelloran.Tests.Desktop;

/// <summary>Saves without rest, each time with the next number, which it prints once both files have it.</summary>
internal sealed class RestlessSaver : Component
{
    /// <summary>Set in its environment, this makes <see cref="ProbeProgram"/> the real game with a saver in it.</summary>
    public const string Variable = "PROBE_SAVES";

    public const string Key = "saves";

    protected override void OnFrame()
    {
        while (true)
        {
            var number = (int)++Config.DataSave.xCamFarm;
            ScreenManager.Instance.SaveChanges();
            Prefs.Instance.SetInt(Key, number);
            Console.WriteLine(number);
        }
    }
}

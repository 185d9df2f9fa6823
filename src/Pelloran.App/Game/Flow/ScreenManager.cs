using System.Globalization;

namespace Pelloran.Game.Flow;

/// <summary>Writes the save when it has changed, and refills energy. One for the whole run.</summary>
public sealed class ScreenManager : Component
{
    private const float AutosaveSeconds = 60;
    private const float SecondsPerEnergy = 60;

    public float lastTimeSave;

    /// <summary>The save holds changes that the file does not.</summary>
    public bool isDataChange;

    public bool isSaveData;
    public float energy;
    public float maxEnergy;

    /// <summary>The live instance, made on first use when no scene has placed one.</summary>
    public static ScreenManager Instance =>
        InstanceOf<ScreenManager>.Current
        ?? new SceneObject(
            nameof(ScreenManager),
            Runtime.Current.Scenes.KeptRoot
        ).Add<ScreenManager>();

    private DateTime Now => Runtime.WallClock.GetLocalNow().DateTime;

    /// <summary>Writes the save if it has changed. After a failure it stays marked as changed.</summary>
    public void ForceSaveData()
    {
        if (!isDataChange || isSaveData)
            return;
        isSaveData = true;
        try
        {
            isDataChange = !Config.SaveData();
        }
        finally
        {
            isSaveData = false;
            lastTimeSave = 0;
        }
    }

    /// <summary>Marks the save as changed and writes it at once.</summary>
    public void SaveChanges()
    {
        isDataChange = true;
        ForceSaveData();
    }

    protected override void OnCreate() => Enabled = InstanceOf<ScreenManager>.Claim(this);

    protected override void OnStart()
    {
        // A time that cannot be read, or lies ahead of the clock, earns nothing.
        if (DateTime.TryParse(Prefs.Instance.GetLastTimeAddEnergy(), out var then) && then < Now)
            energy += (int)(Now - then).TotalMinutes;
        maxEnergy = Prefs.Instance.GetMaxEnergy();
        energy = MathF.Min(energy, maxEnergy);
        StampEnergy();
    }

    protected override void OnFrame()
    {
        lastTimeSave += Time.Delta;
        if (lastTimeSave >= AutosaveSeconds)
        {
            lastTimeSave = 0;
            ForceSaveData();
        }
        RefillEnergy();
    }

    protected override void OnQuit() => ForceSaveData();

    private void RefillEnergy()
    {
        // While time stands still a whole number would be stored again in every frame.
        if (energy >= maxEnergy || Time.Delta == 0)
            return;
        energy += Time.Delta / SecondsPerEnergy;
        if (!float.IsInteger(energy))
            return;
        StampEnergy();
        Prefs.Instance.SetEnergy(energy);
    }

    private void StampEnergy() =>
        Prefs.Instance.SetLastTimeAddEnergy(Now.ToString(CultureInfo.CurrentCulture));
}

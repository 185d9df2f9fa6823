namespace Pelloran.Game.Flow;

/// <summary>The save, and what one scene leaves for the next.</summary>
public static class Config
{
    private const int NoCave = -1;

    /// <summary>Change it in place, then set <see cref="ScreenManager.isDataChange"/>.</summary>
    public static DataSave DataSave => SaveFile.Save;

    /// <summary>The dinosaur in play; until one is picked, the furthest that was dug out.</summary>
    public static int ID_CURRENT_CAVE
    {
        get
        {
            if (Run.Cave == NoCave)
                Run.Cave = Math.Clamp(Prefs.Instance.MaxLevel, 0, Constants.DinosaurCount - 1);
            return Run.Cave;
        }
        set => Prefs.Instance.LastPageMenu = Run.Cave = value;
    }

    /// <summary>Asks the menu scene to open on the map.</summary>
    public static bool IS_BACK_TO_SELECT_CONTINENT
    {
        get => Run.BackToMap;
        set => Run.BackToMap = value;
    }

    /// <summary>Asks the gallery to open on the current dinosaur's page.</summary>
    public static bool IS_BACK_TO_DETAIL_BONE
    {
        get => Run.BackToDetail;
        set => Run.BackToDetail = value;
    }

    /// <summary>Whether the map has yet to lead on from a dinosaur that was just dug out.</summary>
    public static bool HasNewPath =>
        Prefs.Instance.IsFoundNew && Prefs.Instance.MaxLevel != Constants.DinosaurCount - 1;

    private static SaveFile SaveFile => Runtime.Current.Single<SaveFile>();
    private static RunState Run => Runtime.Current.Single<RunState>();

    /// <summary>Writes the save; false when that failed. Scenes use <see cref="ScreenManager"/>.</summary>
    public static bool SaveData() => SaveFile.Write();

    public static int ReCalculateTotalDinosaurFinish() =>
        Enumerable
            .Range(0, Constants.TOTAL_DINOSAUR)
            .Count(id =>
                Enumerable
                    .Range(id * Constants.BoneIdStride, Constants.BonesPerDinosaur)
                    .All(DataSave.bones.Contains)
            );

    private sealed class RunState
    {
        public int Cave = NoCave;
        public bool BackToMap;
        public bool BackToDetail;
    }
}

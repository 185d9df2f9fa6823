namespace Pelloran.Game.Flow;

public static class Constants
{
    public const int DinosaurCount = 10;
    public const int BonesPerDinosaur = 5;

    /// <summary>A bone's id is its dinosaur's id times this, plus its index.</summary>
    public const int BoneIdStride = 10;

    public const float WIDTH_SCREEN = 12.8f;
    public const float HEIGHT_SCREEN = 7.2f;
    public const float HALF_WIDTH_SCREEN = WIDTH_SCREEN / 2;
    public const float HALF_HEIGHT_SCREEN = HEIGHT_SCREEN / 2;

    /// <summary>How many dinosaurs <c>ReCalculateTotalDinosaurFinish</c> looks at; not all there are.</summary>
    public const int TOTAL_DINOSAUR = 4;

    public const float SCROLL_SPEED = 600;
    public const float GRAVITY = -9.81f;
    public const float H_GRAVITY = -7.3575f;

    public const string SaveFileName = "dinosaur.xml";

    public static string PATH_DATA_SAVE => Path.Combine(Runtime.Current.DataFolder, SaveFileName);
}

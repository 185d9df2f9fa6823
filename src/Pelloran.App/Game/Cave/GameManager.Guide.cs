/*
 * Runs the guide's two speeches. Both slide her in, let her talk until a tap or a time limit, and
 * slide her out; the first then returns to the dig, the second leads to the gallery. GuideEnters
 * sets isHumanShowed, which the dig checks so that the sweeping is explained only once.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Cave;

// What the guide says: once at a visit's first bone, and once when the cave is finished.
public sealed partial class GameManager
{
    private const int AllBonesRow = 14;
    private const int FirstBoneRow = 15;
    private const float SpeechSeconds = 2;
    private const float PauseBeforeGallery = 4;

    public SceneObject boardTxtHuman => skeHuman.Board;
    public SetupTextByLanguage txtInfoHuman => skeHuman.Text;

    /// <summary>Has no work: the finished cave announces itself.</summary>
    public void AnnouceFullBone() { }

    /// <summary>
    /// Only raises a flag, which the speech loop checks each frame.
    /// </summary>
    public void CloseSkeHuman() => isHotCloseSkeHuman = true;

    public void ShowComeToGallery() => Run(IEShowComeToGallery());

    private IEnumerable<Wait> ExplainSweeping()
    {
        yield return GuideEnters(FirstBoneRow);
        yield return Wait.For(GuideSpeaksAndLeaves("onFinishFirstBone"));
        yield return Wait.Seconds(Guide.SlideSeconds);
        // Switched off only after the slide out has had time to end, or she would vanish midway.
        skeHuman.Owner.Active = false;
    }

    private IEnumerable<Wait> IEShowComeToGallery()
    {
        isComeToGallery = true;
        yield return GuideEnters(AllBonesRow);
        Shade(1);
        yield return Wait.For(GuideSpeaksAndLeaves("onFoundAllDinosaurBone"));
        yield return Wait.Seconds(PauseBeforeGallery);
        ClickToGallery();
    }

    private Wait GuideEnters(int row)
    {
        isHumanShowed = true;
        skeHuman.SlideIn(row);
        return Wait.Seconds(Guide.SlideSeconds);
    }

    private IEnumerable<Wait> GuideSpeaksAndLeaves(string line)
    {
        skeHuman.Speak("true");
        Play(line);
        // Cleared as she starts to speak, so a tap made while she was sliding in does not cut her
        // short.
        isHotCloseSkeHuman = false;
        for (var spoken = 0f; spoken <= SpeechSeconds && !isHotCloseSkeHuman; spoken += Time.Delta)
            yield return Wait.Frame;
        skeHuman.SlideOut();
    }
}

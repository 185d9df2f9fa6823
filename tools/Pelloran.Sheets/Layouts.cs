/*
 * Decides what each sheet shows: all dinosaurs in one pose, their skeletons, or one figure's clips
 * frame by frame. Each method only queues captioned build actions; they run when the sheet is
 * saved, each on a stage of its own. Hold poses a living figure and Assemble lays out bones.
 */
using Pelloran.Game.Content;

namespace Pelloran.Sheets;

/// <summary>What goes on each kind of sheet.</summary>
internal static class Layouts
{
    private const int Columns = 5;
    private const int CellWidth = 480;
    private const int StripFrames = 8;
    private const int StripCellWidth = 250;

    /// <summary>The room around a figure in a strip, as a share of its size: a long neck laid down reaches past its standing bounds.</summary>
    private const float Elbowroom = 0.2f;

    /// <summary>
    /// In world units, x from -4.2 to 5.4 and y from -0.4 to 6. One fixed view for all figures
    /// keeps their sizes comparable across cells.
    /// </summary>
    private static readonly Rect LivingView = new(-4.2f, -0.4f, 9.6f, 6.4f);
    private static readonly Rect SkeletonView = new(-4.2f, -0.4f, 8.4f, 6.4f);
    private static readonly Color Paper = Color.Hex(0xFFF6E0);
    private static readonly Color LabMat = Color.Hex(0xD8F0E0);

    private static IEnumerable<DinosaurSet> Records =>
        DinosaurArt.All.Select(art => Dinosaurs.Record(art.Id));

    public static Sheet Figures(string clip, float progress)
    {
        var sheet = new Sheet(Columns, CellWidth, LivingView, Paper);
        foreach (var set in Records)
            sheet.Add(
                set.Name,
                cell => Hold(Dinosaurs.Living(set.id).Instantiate(cell), clip, progress)
            );
        return sheet;
    }

    /// <summary>Laid out from the records, as the lab does it.</summary>
    public static Sheet Skeletons()
    {
        var sheet = new Sheet(Columns, CellWidth, SkeletonView, LabMat);
        foreach (var set in Records)
            sheet.Add(set.Name, cell => Assemble(set, cell.Child("Lab")));
        return sheet;
    }

    public static Sheet Strips(FigureData figure, string[] clips)
    {
        var bounds = figure.Rig.Bounds;
        var room = bounds.Size * Elbowroom;
        // The room is split unevenly: a full share on each side, 0.2 below and 1.2 above. Bounds
        // 10 wide and 5 high gain 2 left and right, 0.2 below and 1.2 above.
        var view = new Rect(
            bounds.Min - room * new Vector2(1, 0.2f),
            bounds.Size + room * new Vector2(2, 1.4f)
        );
        var sheet = new Sheet(StripFrames, StripCellWidth, view, Paper);
        // No clips named means all that the figure has. With as many columns as frames, each clip
        // fills one row.
        foreach (var clip in clips.Length > 0 ? clips : figure.Clips.Select(each => each.Name))
        {
            foreach (var frame in Enumerable.Range(0, StripFrames))
            {
                // Samples the middle of each eighth, from 0.0625 to 0.9375, so a looping clip does
                // not show the same pose at both ends.
                var progress = (frame + 0.5f) / StripFrames;
                sheet.Add(
                    frame == 0 ? clip : "",
                    cell => Hold(cell.Add(new Figure(figure)), clip, progress)
                );
            }
        }
        return sheet;
    }

    /// <summary>
    /// Starts the clip and advances it in one step: a progress of 0.25 in a two-second clip stops
    /// at half a second.
    /// </summary>
    private static void Hold(Figure figure, string clip, float progress)
    {
        figure.HasShadow = true;
        figure.Play(clip);
        figure.Advance(figure.Duration(clip) * progress);
    }

    private static void Assemble(DinosaurSet set, SceneObject lab)
    {
        // Cancels the skeleton's own offset, so that each one lands in the shared view. The shift
        // is on a child of the cell, which leaves the caption in place.
        lab.LocalPosition = -set.posSkeleton;
        var outline = set.posImgFinal;
        lab.Sprite(
            set.imgFinal,
            outline.X,
            outline.Y,
            1,
            set.sclImgFinal * DinosaurSet.SilhouetteZoom
        );
        foreach (var bone in set.listDinosaurBone)
        {
            // Bones keep their recorded depth and take the lab's scale, while the silhouette has
            // its own scale and a depth of 1.
            var place = bone.posInSkeleton;
            lab.Sprite(bone.img, place.X, place.Y, place.Z, set.sclSkeletonLab);
        }
    }
}

using Pelloran.Game.Content;
using Pelloran.Game.UI;

namespace Pelloran.Game.Gallery;

/// <summary>
/// The measures that tie the lab's views together. The detail page is the album seen from closer:
/// a dinosaur on its stand, zoomed about <see cref="ZoomCentre"/>, lands on <see cref="Stage"/>.
/// </summary>
public static class Lab
{
    public const string Folder = "scenes/gallery/";

    /// <summary>The scale of the album and the room behind a detail page.</summary>
    public const float CloseUp = 1.47f;

    /// <summary>The leaves are nearer, so they grow more.</summary>
    public const float LeavesCloseUp = 1.8f;

    /// <summary>Where a dinosaur's feet are on the detail page.</summary>
    public static readonly Vector2 Stage = new(-1.25f, -2.55f);

    /// <summary>Where they are in the album.</summary>
    public static readonly Vector2 Stand = new(0, -2);

    public static readonly Vector2 ZoomCentre = (CloseUp * Stand - Stage) / (CloseUp - 1);

    /// <summary>A child that scales about the centre of the zoom; dress what <paramref name="inside"/> gives.</summary>
    internal static SceneObject ZoomLayer(
        this SceneObject parent,
        string name,
        float z,
        out SceneObject inside
    )
    {
        var layer = parent.Child(name, ZoomCentre.X, ZoomCentre.Y, z);
        inside = layer.Child("Inside", -ZoomCentre.X, -ZoomCentre.Y);
        return layer;
    }

    /// <summary>A new living figure, upright and facing left, idling.</summary>
    internal static Figure NewFigure(this DinosaurSet dinosaur, SceneObject parent)
    {
        var figure = Dinosaurs.Living(dinosaur.id).Instantiate(parent);
        figure.Owner.LocalScale = new(dinosaur.sclSkeleton, -dinosaur.sclSkeleton, 1);
        figure.HasShadow = true;
        figure.Play("idle", loop: true);
        return figure;
    }

    /// <summary>A brass plate for a dinosaur's name, in design pixels.</summary>
    internal static Label NamePlate(this SceneObject parent, Place at, float letters) =>
        parent
            .Image(Folder + "album/plate", at)
            .Owner.Label(Styles.Caption(Hue.Cream, letters), Place.Inset(34, 4, 34, 4));

    /// <summary>The rosette that marks a dinosaur as new; it starts hidden.</summary>
    internal static SceneObject NewBadge(this SceneObject parent, Vector3 at, float scale = 1)
    {
        var badge = parent.Sprite(Folder + "album/new", at.X, at.Y, at.Z, scale).Owner;
        badge.Add(new AutoLoopScale { ratioScl = 1.1f, time = 0.5f });
        badge.Active = false;
        return badge;
    }
}

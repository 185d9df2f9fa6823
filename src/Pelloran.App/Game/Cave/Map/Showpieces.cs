using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Cave;

// Bones and stones to look at, outside a dig.

/// <summary>Shows all bones of the dinosaur in play, one to a slot.</summary>
public sealed class PopupGameFullBone : Component
{
    public required SpriteRenderer[] sprites;

    public void Setup()
    {
        var bones = Dinosaurs.Record(Config.ID_CURRENT_CAVE).listDinosaurBone;
        foreach (var (index, slot) in sprites.Index())
        {
            slot.Owner.Active = index < bones.Count;
            if (!slot.Owner.Active)
                continue;
            slot.Owner.LocalPosition = slot.Owner.LocalPosition.WithZ(0);
            slot.Sprite = bones[index].img;
        }
    }
}

/// <summary>Shows the two layers of a stone.</summary>
public sealed class StoneDataObjLab : Component
{
    public required SpriteRenderer _sprTop,
        _sprBot;

    public void Setup(Sprite top, Sprite bottom) =>
        (_sprTop.Sprite, _sprBot.Sprite) = (top, bottom);
}

/// <summary>The pictures of a hole that cannot be dug.</summary>
public sealed class CaveHoleItem : Component
{
    public SpriteRenderer? top,
        bone,
        bot;
    public DinosaurSet? dinoSet;
    public int idBone,
        idHole;
}

public sealed class ToolCaptureStone : Component;

/*
 * Plans what waits on a long platform, without placing anything. PlanItems moves a cursor along
 * the platform; for each slot it draws a kind, lets the matching planner add its items to the
 * plan, and goes on by the width which that planner answers. The planners take the level from
 * lastY, so planning has to be done before AddStretch moves lastY to the next platform. The count
 * of slots in countBomb carries over from one platform to the next.
 */
namespace Pelloran.Game.Runner;

// A long platform is divided into slots, each with a friend, a row of bombs, a sky bomb or a rest.
public sealed partial class MGMapManager
{
    private const float FirstSlot = 2;
    private const float SlotSpacing = 1;
    private const int OneInOpeningSkyBomb = 3;
    private const float OpeningSkyBombAt = 3.5f;
    private const float FirstSlotAfterSkyBomb = 6;
    private const float LandingRoom = 2;
    private const int SlotsBetweenSpecials = 5;
    private const int OneInFuse = 3;
    private const float BombPitch = 1.34f;

    private const int SmallArmy = 3;
    private const int LargeArmy = 5;
    private const int MostAsked = 9;

    /// <summary>The slots planned since the last special one.</summary>
    private int countBomb;

    /// <summary>Drawn by number; every number between a rescue and a sky bomb is a row of bombs.</summary>
    private enum Slot
    {
        Special = 0,
        Rescue = 1,
        SkyBomb = 5,
    }

    public static List<MGItemMap> CreateItemsForSingleBlock(
        float start,
        float length,
        float level
    ) => [new(start + length / 2, level, MINIGAME_ENEMY.RESCUSE_GROUP)];

    private List<MGItemMap> PlanItems(float start, float length)
    {
        // In the count below, a waiting group adds one to the army, whatever its note.
        List<MGItemMap> plan = [];
        // The army as it will be if everyone who waits on the way joins it.
        var army =
            manager.listZombie.Count + listObject.Count(each => each.Tag == Tags.RescueGroup);
        var (cursor, isFirst) = (FirstSlot, true);
        if (Random.Range(0, OneInOpeningSkyBomb) == 0)
        {
            plan.Add(new(start + OpeningSkyBombAt, lastY, MINIGAME_ENEMY.SKYBOMB));
            (cursor, isFirst) = (FirstSlotAfterSkyBomb, false);
        }

        // Stops while a short jump's width and one spacing are still free before the platform's
        // end.
        for (; ShortJump.Width + cursor < length - SlotSpacing; isFirst = false, countBomb++)
        {
            var slot = DrawSlot(army);
            // Whoever has just landed is not met by bombs: a first slot drawn as bombs turns into
            // friends and moves from 2 to 4.
            if (isFirst && slot is > Slot.Rescue and < Slot.SkyBomb)
                (slot, cursor) = (Slot.Rescue, cursor + LandingRoom);
            // Overrides whatever was drawn. The loop's increment then makes the count 1, so four
            // other slots pass before the next is forced.
            if (countBomb >= SlotsBetweenSpecials)
                (slot, countBomb) = (Slot.Special, 0);

            var x = start + cursor;
            var width = slot switch
            {
                Slot.Special => PlanSpecial(plan, x),
                Slot.Rescue => PlanRescue(plan, x, army++),
                Slot.SkyBomb => PlanCentred(plan, x, Random.Range(2f, 3f), MINIGAME_ENEMY.SKYBOMB),
                _ => PlanBombs(plan, x, room: length - cursor),
            };
            cursor += width + SlotSpacing;
        }
        return plan;
    }

    /// <summary>A small army meets mostly friends; a large one, fewer.</summary>
    private Slot DrawSlot(int army)
    {
        var gentle = (Slot)Random.Range(0, 4);
        if (army < SmallArmy && gentle != Slot.Rescue)
            return Random.Coin() ? gentle : Slot.Rescue;
        // Of the five numbers, one is a rescue, three are bombs and one is a sky bomb. The second
        // draw for a large army brings a rescue down from 1 in 5 to 1 in 25.
        var slot = AnySlot();
        return army >= LargeArmy && slot == Slot.Rescue ? AnySlot() : slot;

        Slot AnySlot() => (Slot)Random.Range((int)Slot.Rescue, (int)Slot.SkyBomb + 1);
    }

    /// <summary>
    /// When any condition fails, nothing is planned and the slot is a rest of 2.4.
    /// </summary>
    private float PlanSpecial(List<MGItemMap> plan, float x) =>
        manager.stateZombie == MINIGAME_ZOMBIE_PRESENT.ARMY
        && specialItems is null
        && Random.Range(0, OneInFuse) == 0
            ? PlanCentred(plan, x, Random.Range(3f, 5f), MINIGAME_ENEMY.FUSE)
            : lengthMiddleBlock;

    private float PlanRescue(List<MGItemMap> plan, float x, int army)
    {
        var width = Random.Range(2f, 3f) * lengthMiddleBlock;
        // The upper bound is left out of the draw: an army of 2 is asked for 1 or 2, one of 4 for
        // 1 to 4, and one of 5 for 1 to 9.
        var asked = army switch
        {
            < SmallArmy => Random.Range(1, SmallArmy),
            < LargeArmy => Random.Range(1, LargeArmy),
            _ => Math.Min(MostAsked, Random.Range(1, army + LargeArmy)),
        };
        return PlanCentred(plan, x, width, MINIGAME_ENEMY.RESCUSE_GROUP, asked);
    }

    /// <summary>As many bombs as one jump clears.</summary>
    private float PlanBombs(List<MGItemMap> plan, float x, float room)
    {
        var (low, high) = (ShortJump, LongJump);
        // The stretch over which the short jump is above bomb height, with the rise and the fall
        // taken off.
        var shortest = low.Width - 2 * low.RunUp;
        // How much further the long jump stays above bomb height than the short one, cut down
        // where the platform has little room left.
        var longest = MathF.Min(high.Width - high.RunUp, room) - (low.Width - low.RunUp);
        var count = Random.Range((int)(shortest / BombPitch), (int)(longest / BombPitch));
        // Less than one pitch of 1.34 rounds down to no bombs, and the slot would be empty.
        if (count == 0)
            count = 1;

        var row = count * BombPitch;
        // Each bomb stands in the middle of its pitch: after a run-up of 1, three bombs are at
        // 1.67, 3.01 and 4.35 from x.
        var runUp = Random.Range(low.RunUp, high.RunUp);
        for (var i = 0; i < count; i++)
            plan.Add(new(x + runUp + (i + 0.5f) * BombPitch, lastY, MINIGAME_ENEMY.BOMB));
        // The second run-up is room to land. The caller adds its own spacing to this one.
        return runUp + row + runUp + SlotSpacing;
    }

    private float PlanCentred(
        List<MGItemMap> plan,
        float x,
        float width,
        MINIGAME_ENEMY kind,
        int note = 0
    )
    {
        plan.Add(new(x + width / 2, lastY, kind, note));
        return width;
    }
}

using Pelloran.Game.Flow;

namespace Pelloran.Game.Runner;

// Joining the army, and leaving it.
public sealed partial class MGGamePlayManager
{
    private const int PlacesTried = 10;
    private const float PlaceProbe = 1;
    private const float FallbackBehind = 0.5f;

    private static readonly Vector3 CheerOffset = new(0.5f, 1, 0);

    /// <summary>The army's commands over the ground that is still in play, oldest first.</summary>
    private readonly List<ActionZombie> trail = [];

    public MGZombie? GetLeadZombie()
    {
        MGZombie? lead = null;
        foreach (var runner in listZombie)
            if (lead is null || runner.X > lead.X)
                lead = runner;
        return lead;
    }

    public void CatchRescueGroup(MGZombieRescueGroup group)
    {
        var figure = group.Catch();
        if (IsFused)
            Enlist(figure, Vector3.Zero).Owner.Active = false;
        else
        {
            var lead = GetLeadZombie()!;
            var place = figure.Owner.Position.WithX(PlaceBehind(lead));
            ShowTheWay(Enlist(figure, place), lead);
            Effects.Play(Effects.Cheer, place + CheerOffset);
        }
        Play("huyt");
        Play("haha");
        Runtime.Scenes.Pool.Release(group.Owner);
        FireWork();
    }

    public void FireWork()
    {
        parFirework.Owner.Position = parFirework.Owner.Position.WithX(CameraX);
        parFirework.Play();
        Play("firework2");
        Play("zee");
    }

    public void RemoveZombie(MGZombie runner)
    {
        if (!listZombie.Remove(runner))
            return;
        Lose(runner);
        runner.Owner.Destroy();
        CountLosses();
    }

    private MGZombie Enlist(Figure figure, Vector3 position)
    {
        var runner = templateZombie.Instantiate(Owner);
        runner.idZombie = nextIDZombie++;
        runner.StealSke(figure, position, this);
        listZombie.Add(runner);
        ShowCount();
        return runner;
    }

    /// <summary>An x with ground under it; the larger the army, the further back it may be.</summary>
    private float PlaceBehind(MGZombie lead)
    {
        var leftEdge = CameraX - Constants.HALF_WIDTH_SCREEN;
        var places = Enumerable
            .Range(0, PlacesTried)
            .Select(k => float.Lerp(lead.X, leftEdge, k / (float)PlacesTried))
            .Where(x => MGRunner.GroundBelow(new(x, lead.Owner.Position.Y), PlaceProbe) is not null)
            .ToList();
        // The first place is the lead's own.
        return places.Count > 1
            ? places[Random.Range(1, Math.Min(places.Count, 2 * listZombie.Count))]
            : lead.X - FallbackBehind;
    }

    private void CommandArmy(ActionZombie action)
    {
        trail.RemoveAll(old => old.posXAction < CameraX - Constants.WIDTH_SCREEN);
        trail.Add(action);
        foreach (var runner in listZombie)
            runner.AddActionCommand(action);
    }

    /// <summary>
    /// Hands a newcomer the jumps between it and the lead, and the one that the lead is in. Without
    /// them it would run into the gap that the lead is just crossing.
    /// </summary>
    private void ShowTheWay(MGZombie newcomer, MGZombie lead)
    {
        var takeOff = lead.isOnGround
            ? null
            : trail.FindLast(action => action.typeAction == TYPE_ZOMBIE_ACTION.JUMP_LONG);
        var from = MathF.Min(newcomer.X, takeOff?.posXAction ?? newcomer.X);
        foreach (var action in trail.Where(action => action.posXAction >= from))
            newcomer.AddActionCommand(action);
    }

    private void UpdateArmy(float speed)
    {
        for (var i = 0; i < listZombie.Count; )
        {
            var count = listZombie.Count;
            listZombie[i].UpdateZombie(speed);
            // A runner that was lost just now has left its index to the next.
            if (listZombie.Count == count)
                i++;
        }
    }

    private static void Lose(MGRunner runner)
    {
        Play("dying");
        Effects.Play(Effects.Puff, runner.Owner.Position);
        runner.Owner.Active = false;
    }

    private void CountLosses()
    {
        ShowCount();
        if (listZombie.Count == 0)
            EndGame();
    }

    private void ShowCount() => txtCountZombie.Text = $"x{listZombie.Count}";
}

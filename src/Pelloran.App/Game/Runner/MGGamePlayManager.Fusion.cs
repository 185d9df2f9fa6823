/*
 * Swaps the army for one big dinosaur and back. FuseToBigZombie hides the runners but keeps them
 * in listZombie, so the army's size survives. UpdateFusion then replaces UpdateArmy in each frame,
 * counts timeEffect down and, near the end, gets a place to split from the map; ReleaseBigZombie
 * sets the runners off again there. If the big dinosaur is lost first, the hidden army goes with
 * it and the run ends.
 */
namespace Pelloran.Game.Runner;

// The big dinosaur, from the fusion to the split.
public sealed partial class MGGamePlayManager
{
    private const float FusionTime = 20;
    private const float WarningTime = 2;
    private const float FusionCheerScale = 2;

    // The army reappears between these distances behind the camera.
    private const float SplitRear = 5.4f;
    private const float SplitFront = 1.1f;

    private static readonly Vector3 FrontCheerOffset = new(0.5f, 1, -1);

    /// <summary>The seconds left of the big dinosaur.</summary>
    public float timeEffect = FusionTime;

    private float posXReleaseBigZombie = MGMapManager.Nowhere;

    public void FuseToBigZombie()
    {
        var place = GetLeadZombie()!.Owner.Position;
        bigZombie.CloneSke(miniGameManager.listSke[0], place, this);
        bigZombie.Owner.Active = true;
        Effects.Play(Effects.Cheer, place + FrontCheerOffset, FusionCheerScale);
        Play("fusion");

        posXReleaseBigZombie = MGMapManager.Nowhere;
        stateZombie = MINIGAME_ZOMBIE_PRESENT.FUSE;
        foreach (var runner in listZombie)
            runner.Owner.Active = false;
        mapManager.specialItems = null;
        timeEffect = FusionTime;
        FireWork();
    }

    public void RemoveBigZombie(MGBigZombie big)
    {
        Lose(big);
        // Destroyed directly and not through RemoveZombie, so there is one puff and one sound for
        // the whole army.
        foreach (var runner in listZombie)
            runner.Owner.Destroy();
        listZombie.Clear();
        CountLosses();
    }

    private void UpdateFusion(float speed)
    {
        timeEffect -= Time.Delta;
        if (timeEffect <= WarningTime)
        {
            // While the map answers Nowhere this asks again in the next frame, and the big
            // dinosaur runs on, even past zero.
            if (posXReleaseBigZombie == MGMapManager.Nowhere)
                ChooseSplit();
            bigZombie.Flask();
        }

        var isPlaceChosen = posXReleaseBigZombie != MGMapManager.Nowhere;
        if (timeEffect < 0 && isPlaceChosen && posXReleaseBigZombie < bigZombie.X)
            ReleaseBigZombie();
        else
            bigZombie.UpdateZombie(speed);
    }

    private void ChooseSplit()
    {
        // Where the camera will be when the time is up: from x 100 at speed 4, that is 108.
        var cameraThen = CameraX + WarningTime * rbCam.Velocity.X;
        posXReleaseBigZombie = mapManager.createPositionReleaseBigZombie(cameraThen);
        Log.Debug(
            $"---------------------------------: Release Big Zombie pos: {posXReleaseBigZombie}"
        );
    }

    private void ReleaseBigZombie()
    {
        bigZombie.PoolSke();
        bigZombie.Owner.Active = false;
        foreach (var (i, runner) in listZombie.Index())
        {
            // The longest-serving runner is furthest back: four of them stand 5.4, 4.325, 3.25 and
            // 2.175 behind the camera.
            var behind = float.Lerp(SplitRear, SplitFront, i / (float)listZombie.Count);
            runner.SetOff(bigZombie.Owner.Position.WithX(CameraX - behind));
            runner.Owner.Active = true;
            Effects.Play(Effects.Cheer, runner.Owner.Position + FrontCheerOffset);
        }
        stateZombie = MINIGAME_ZOMBIE_PRESENT.ARMY;
    }
}

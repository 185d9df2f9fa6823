using Pelloran.Engine.Physics;
using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Cave;

/// <summary>Ties a cave's holes to its saved record, and turns a tap on a stone into a dig.</summary>
public sealed partial class CaveMapManager : Component
{
    private const float PressWobble = 0.5f;

    public int idCave;
    public string Name = "";
    public required DinosaurSet dinoSet;

    /// <summary>In the order of the saved states.</summary>
    public DinosaurBoneItem[] boneItems = [];

    private Camera cam = null!;
    private SceneObject? objectClick;
    private DataSaveCave dsc = null!;
    private GameManager? gameManager;

    public void Init(Camera mapCam, GameManager gameManager)
    {
        (cam, this.gameManager) = (mapCam, gameManager);
        dsc = Config.DataSave.caves.Find(cave => cave.idCave == idCave) ?? NewRecord();
        // Holes that a record lacks are closed; states without a hole are dropped.
        Array.Resize(ref dsc.caveState, boneItems.Length);
        foreach (var item in boneItems)
        {
            item.dinosaurSet = dinoSet;
            item.SetStateEffect(dsc.caveState[item.idHole]);
        }
        ValidateStart();
        CheckCountBone(isEff: false);
    }

    public void SetStateBone(DinosaurBoneItem item, int state)
    {
        item.SetStateEffect(state);
        dsc.caveState[item.idHole] = state;
    }

    public void CheckCountBone(bool isEff) =>
        gameManager?.SetTextCountDinosaur(
            boneItems.Count(item => item.HasBone && item.stateStone == DataSaveCave.Collected),
            Constants.BonesPerDinosaur,
            isEff
        );

    public bool CheckFinishMap()
    {
        CheckCountBone(isEff: false);
        return boneItems.All(item => !item.HasBone || item.stateStone == DataSaveCave.Collected);
    }

    /// <summary>Takes up the last bone that lies open and unswept, if there is one.</summary>
    public void ValidateStart() =>
        gameManager?.ShowUIGetBone(
            boneItems.LastOrDefault(item =>
                item.HasBone && dsc.caveState[item.idHole] == DataSaveCave.Opened
            )
        );

    // A tap is a press and a release on one stone, with no other under the pointer in between.
    protected override void OnFrame()
    {
        if (gameManager is not { isDigBone: false, isComeToGallery: false })
            return;
        if (!(Pointer.Held || Pointer.Released))
            return;
        var hit = TapCollider.Nearest(cam, Pointer.Position)?.Owner;
        if (Pointer.Pressed)
            Press(hit);
        if (hit is not null && hit != objectClick)
            objectClick = null;
        if (!Pointer.Released)
            return;
        if (hit == objectClick)
            gameManager.ShowUIGetBone(ClosedStone(hit));
        objectClick = null;
    }

    private static DinosaurBoneItem? ClosedStone(SceneObject? hit) =>
        hit?.Tag == DinosaurBoneItem.Tag
        && hit.Get<DinosaurBoneItem>() is { stateStone: DataSaveCave.Closed } item
            ? item
            : null;

    private void Press(SceneObject? hit)
    {
        objectClick = hit;
        if (ClosedStone(hit) is not { } stone)
            return;
        stone.Wobble(PressWobble);
        AudioManager.instance.playClickButton();
    }

    private DataSaveCave NewRecord()
    {
        var record = new DataSaveCave { idCave = idCave };
        Config.DataSave.caves.Add(record);
        ScreenManager.Instance.isDataChange = true;
        Log.Info("new cave");
        return record;
    }
}

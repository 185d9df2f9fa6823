using Pelloran.Engine.Physics;
using Pelloran.Game.Content;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Farm.Herd;
using Pelloran.Game.Farm.Scenery;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Farm;

/// <summary>Builds the farm. In depth the herd stands from 0 to 1, with the scenery around it.</summary>
public static class FarmScene
{
    public const string Folder = "scenes/farm";

    private const float NearestLane = -3.1f;
    private const float FarthestLane = -1;
    private const float FoodDepth = -2;

    /// <summary>Behind every layer, counted from the camera.</summary>
    private const float SkyDepth = 30;

    /// <summary>Just wide enough for the longest dinosaur to wrap out of sight.</summary>
    private const float NarrowestDomain = 8.7f;

    /// <summary>The field grows with the herd, so that about three are in view.</summary>
    private const float DomainPerDinosaur = 2.3f;

    /// <summary>Far more than the view, so that a food let go outside the window still falls.</summary>
    private const float GroundSize = 1000;

    public static Scene Scene { get; } =
        new(ScreenLoadManager.SCREEN_MINIGAME, Build)
        {
            Art = () => Art.Folder(Folder).Concat(DinosaurArt.AllFigureSprites),
        };

    private static void Build(SceneObject root)
    {
        var herd = Config.DataSave.dinosaur;
        if (herd.Count == 0)
        {
            root.Runtime.Scenes.Load(ScreenLoadManager.SCREEN_MENU);
            return;
        }

        var camera = root.WorldCamera();
        var sky = camera.Owner.Sprite(Folder + "/sky", z: SkyDepth).Owner;
        sky.Tag = FarmScreenManager.GroundTag;
        sky.Add(new TapCollider { Size = new(GroundSize) });

        var hud = root.ScreenRoot();
        var icon = FoodBar.Build(hud);
        var hint = FeedingHint.Build(hud, icon, [.. herd.Select(Dinosaurs.Record)]);
        var farm = root.Add(
            new FarmScreenManager
            {
                iconFood = icon,
                parentFoods = icon.Owner.Parent!,
                currFood = FarmFoodItem.Build(root.Child("Food", z: FoodDepth)),
                foodSet = new FarmFoodSet(),
                cam = camera,
                uiCam = hud.Get<Camera>()!,
                parallaxs = Landscape.Build(root.Child("Scenery"), camera),
                borderDomain = MathF.Max(NarrowestDomain, DomainPerDinosaur * herd.Count),
                borderLineYDinosaurTop = FarthestLane,
                borderLineYDinosaurBot = NearestLane,
                tutDinosaur = hint.Owner,
                parEatings = EatingEffects.Build(root),
                dinoTemplate = FarmDinosaur.Template,
                parentDino = root.Child("Herd"),
            }
        );
        root.Add(new PelloranUI { farmScreenManager = farm });
        hint.closeButton.Clicked += farm.CloseTutorial;
        hud.IconButton(Icon.Back, Spots.TopLeft(), farm.BackToScreen);
        hud.IconButton(Icon.Settings, Spots.TopRight(), farm.OpenSettingPopup);
    }
}

using Pelloran.Game.Farm;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Farm.Herd;
using Pelloran.Game.Flow;

namespace Pelloran.Tests.Game.Farm;

/// <summary>What a child does on the farm.</summary>
public static class FarmPlay
{
    public const int Triceratops = 0;
    public const int Tyrannosaurus = 1;
    public const int Stegosaurus = 2;

    /// <summary>A spot in the sky where no dinosaur and no button is.</summary>
    public static readonly Vector2 Sky = new(640, 560);

    public static DataSaveFarmDino Resident(
        int id,
        float x = 0,
        STATE_FARM_DINOSAUR state = STATE_FARM_DINOSAUR.Idle,
        float stamina = 50,
        float y = -2
    ) => new(id, stamina, (int)state, x, y);

    public static TestGame VisitWith(params DataSaveFarmDino[] herd) =>
        Visit(save =>
            save.WithAlive([.. herd.Select(each => each.id)]).farmDinosaur.AddRange(herd)
        );

    public static TestGame VisitWithAllTen() =>
        Visit(save => save.WithAlive([.. Enumerable.Range(0, Constants.DinosaurCount)]));

    public static TestGame Visit(Action<DataSave> earlier) =>
        TestGame.Open(ScreenLoadManager.SCREEN_MINIGAME, new TestMachine().WithSave(earlier));

    public static FarmScreenManager Farm(this TestGame game) => game.Find<FarmScreenManager>();

    public static FarmDinosaur Dinosaur(this TestGame game, int id) =>
        game.Find<FarmDinosaur>(dinosaur => dinosaur.dinoSet.id == id);

    public static void Pet(this TestGame game, FarmDinosaur dinosaur) =>
        game.Tap(game.PointAt(dinosaur.Owner.Position.XY() + new Vector2(0, 0.8f)));

    /// <summary>Drags the sky by a share of the screen's width; to the left when it is negative.</summary>
    public static void Swipe(this TestGame game, float widths, int frames = 10)
    {
        var half = new Vector2(widths * game.Runtime.Screen.Width / 2, 0);
        game.Drag(Sky - half, Sky + half, frames);
    }

    /// <summary>Waits for the basket, drags its food to a point of the world and holds it there.</summary>
    public static void HoldFoodAt(this TestGame game, Vector2 world, int? food = null)
    {
        var farm = game.Farm();
        game.AwaitFood();
        if (food is { } index)
            farm.iconFood.Setup(farm, farm.foodSet.lunchs[index], index);
        game.Press(game.PointOf(farm.iconFood));
        game.Glide(game.PointAt(world - new Vector2(0, FarmScreenManager.CarryHeight)));
    }

    /// <summary>Holds a food out before a dinosaur and lets go when it begs.</summary>
    public static void Feed(this TestGame game, FarmDinosaur dinosaur)
    {
        game.HoldFoodBefore(dinosaur);
        game.Release();
        game.AwaitState(dinosaur, STATE_FARM_DINOSAUR.EatSuccess);
    }

    /// <summary>Holds a food out before a dinosaur until it begs for it.</summary>
    public static void HoldFoodBefore(this TestGame game, FarmDinosaur dinosaur)
    {
        game.AwaitFood();
        var side = dinosaur.X > game.Farm().CameraX ? -1 : 1;
        game.HoldFoodAt(new(dinosaur.X + 3.2f * side, -0.5f));
        game.AwaitClip(dinosaur, "eat_body_idle");
        // It may have sniffed at the food on its way past, and only now turn to follow it.
        game.Run(3);
    }

    public static void AwaitFood(this TestGame game)
    {
        var farm = game.Farm();
        game.RunUntil(() =>
            farm.iconFood.foodState == FarmFoodIcon.FOOD_STATE.READY && farm.state != StateFarm.LOCK
        );
    }

    public static void AwaitState(
        this TestGame game,
        FarmDinosaur dinosaur,
        STATE_FARM_DINOSAUR state,
        double within = 10
    ) => game.RunUntil(() => dinosaur.State == state, within, $"{dinosaur} in {state}");

    public static void AwaitClip(this TestGame game, FarmDinosaur dinosaur, string clip) =>
        game.RunUntil(() => dinosaur.ske.Current() == clip, what: $"{dinosaur} plays {clip}");
}

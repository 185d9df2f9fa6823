/*
 * Plays one of two games with a scripted pointer for a given time and samples memory along the
 * way. Play loads the scene, then before each frame advances an endless iterator, Feed or Run, by
 * one step and lets MemorySamples print if it is due. A yield in an iterator therefore means that
 * one frame is played before the script goes on. The iterators time themselves by the same clock
 * as the samples and count into static fields, which Play prints at the end.
 */
using System.Diagnostics;
using Pelloran.Engine.Drawing;
using Pelloran.Engine.Scenes;
using Pelloran.Game.Farm;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Farm.Herd;
using Pelloran.Game.Runner;
using Pelloran.Shell;
using Pelloran.Shell.Loading;
using static Pelloran.Shell.Loading.ScreenLoadManager;

namespace Pelloran.Bench;

/// <summary>
/// Plays the farm or the runner by pointer at the game's own pace for a long while, as a child would,
/// and samples the process's memory every half minute.
/// </summary>
internal static class LongPlay
{
    public static readonly string[] Games = ["farm", "runner"];

    private static readonly TimeSpan FeedEvery = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan JumpEvery = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan JumpHeld = TimeSpan.FromSeconds(0.25);

    /// <summary>How long a food is held out before a dinosaur that has not come for it.</summary>
    private static readonly TimeSpan HeldOut = TimeSpan.FromSeconds(6);

    public static void Play(Player player, string game, TimeSpan length)
    {
        player.Find<SplashControl>().Owner.Active = false;
        // Whatever is not "farm" plays the runner, so a name added to Games needs a case here and
        // at the choice of script.
        player.Load(game == "farm" ? SCREEN_MINIGAME : SCREEN_RUNNER);
        // Started after the scene has loaded, so loading counts neither towards the length nor in
        // the samples' minutes.
        var clock = Stopwatch.StartNew();
        var samples = new MemorySamples(player.Runtime, clock);
        using var script = (
            game == "farm" ? Feed(player, clock) : Run(player, clock)
        ).GetEnumerator();
        player.PlayAlong(
            () => clock.Elapsed < length,
            () =>
            {
                // The result can be ignored because both scripts loop for ever; the length alone
                // ends the play, even in the middle of a drag.
                script.MoveNext();
                samples.TakeIfDue();
            }
        );
        samples.ReportSlopes();
        Console.WriteLine($"{meals} meals eaten, {runs} runs begun, {jumps} jumps");
    }

    private static int meals,
        runs,
        jumps;

    /// <summary>Every 20 s, drags the basket's food to a dinosaur that eats it, and lets go when it begs.</summary>
    private static IEnumerable<object?> Feed(Player player, Stopwatch clock)
    {
        var farm = player.Find<FarmScreenManager>();
        while (true)
        {
            // Taken before the wait for the food, so that wait is part of the 20 seconds.
            var began = clock.Elapsed;
            while (
                farm.iconFood.foodState != FarmFoodIcon.FOOD_STATE.READY
                || farm.state == StateFarm.LOCK
            )
                yield return null;

            // Of the dinosaurs that like this food, the one nearest the camera sideways. With none
            // the result is null, and the turn is just waited out.
            var eater = player
                .FindAll<FarmDinosaur>()
                .Where(dinosaur => dinosaur.Likes(farm.iconFood.food))
                .MinBy(dinosaur => MathF.Abs(dinosaur.X - farm.CameraX));
            if (eater is not null)
            {
                var from = player.InWindow(farm.iconFood.Owner);
                player.TouchWindow(from, down: true);
                yield return null;
                // The food stops 3.2 units from the dinosaur on the camera's side: with the camera
                // at 0, an eater at 5 gives 1.8 and one at -5 gives -1.8. The point is worked out
                // once, so the glide does not follow a dinosaur that walks on.
                var side = eater.X > farm.CameraX ? -1 : 1;
                var to = player.InWindow(
                    new Vector2(eater.X + 3.2f * side, -0.5f - FarmScreenManager.CarryHeight)
                );
                const int GlideFrames = 10;
                // Starts at 1 because the press was already at the starting point; the tenth step
                // lands exactly on the target.
                for (var i = 1; i <= GlideFrames; i++)
                {
                    player.MoveWindow(Vector2.Lerp(from, to, i / (float)GlideFrames));
                    yield return null;
                }
                var held = clock.Elapsed;
                while (eater.ske.Current() != "eat_body_idle" && clock.Elapsed - held < HeldOut)
                    yield return null;
                player.TouchWindow(to, down: false);
                // Read straight after the release with no frame between, so a dinosaur that is
                // still begging counts as fed. One that was given up on after six seconds does
                // not, unless its state already says so.
                if (
                    eater.State == STATE_FARM_DINOSAUR.EatSuccess
                    || eater.ske.Current() == "eat_body_idle"
                )
                    meals++;
            }
            // A feeding that took 8 s is followed by a wait of 12 s; one that took longer than 20
            // s is followed by the next at once.
            while (clock.Elapsed - began < FeedEvery)
                yield return null;
        }
    }

    /// <summary>Jumps every 2 s, and when a run is over begins the next from the start page.</summary>
    private static IEnumerable<object?> Run(Player player, Stopwatch clock)
    {
        while (true)
        {
            // The increment sits last in the condition so that it happens when Play was found and
            // not otherwise; the comparison merely makes it a condition. A tap on Replay is not
            // counted as a run.
            if (player.FindNamed("Play") is { } play && ++runs > 0)
                foreach (var frame in Tap(player, play))
                    yield return frame;
            else if (
                player.FindAll<MGPopupEndGame>().Any() && player.FindNamed("Replay") is { } again
            )
                foreach (var frame in Tap(player, again))
                    yield return frame;
            else
            {
                // Kept for the release as well, so that the finger lifts where it went down even
                // if the camera has moved.
                var middle = player.InWindow(Camera.Main!.View.Center);
                var began = clock.Elapsed;
                player.TouchWindow(middle, down: true);
                jumps++;
                while (clock.Elapsed - began < JumpHeld)
                    yield return null;
                player.TouchWindow(middle, down: false);
            }
            // Counted from the release, so presses in a run come about 2.25 s apart.
            var since = clock.Elapsed;
            while (clock.Elapsed - since < JumpEvery)
                yield return null;
        }
    }

    private static IEnumerable<object?> Tap(Player player, SceneObject button)
    {
        // The button is located once, before the press, since the press may already move or remove
        // it.
        var at = player.InWindow(button);
        player.TouchWindow(at, down: true);
        yield return null;
        player.TouchWindow(at, down: false);
        yield return null;
    }
}

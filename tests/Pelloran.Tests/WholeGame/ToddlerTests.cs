/*
 * Plays the game with random input, one sitting at a time, and checks that nothing breaks or stays
 * stuck. A sitting's number fixes its opening scene and seeds both its random choices and the
 * game, so a failure can be played again from that number. Sit prepares a machine, lets a Toddler
 * loose on the launched game, then clears popups, finishes any dig or puzzle and backs out. Last
 * it relaunches the game and compares the save with the one held before. Sittings run in parallel,
 * and their failures are gathered into one assertion.
 */
using System.Collections.Concurrent;
using Pelloran.FileBrowser;
using Pelloran.Game.Cave;
using Pelloran.Game.Flow;
using Pelloran.Game.Gallery;
using Pelloran.Shell;
using Pelloran.Tests.Promo;

namespace Pelloran.Tests.WholeGame;

public class ToddlerTests
{
    /// <summary>
    /// Inputs are spent in whole sittings: the usual 15,000 make 30 of them.
    /// </summary>
    private const int InputsPerSitting = 500;
    private const int UsualInputs = 15_000;

    /// <summary>Longer than any load, zoom, scan or flight of a bone.</summary>
    private const double SettlingTime = 12;

    // The file tools would delete real files.
    private static readonly string[] Scenes =
    [
        .. SceneCatalog
            .All.Except([BrowserScenes.Browse, BrowserScenes.Edit])
            .Select(scene => scene.Name),
    ];

    private static readonly string[] ScenesOfTheGame =
    [
        ScreenLoadManager.SCREEN_MENU,
        ScreenLoadManager.SCREEN_GAME,
        ScreenLoadManager.SCREEN_GALLERY,
        ScreenLoadManager.SCREEN_MINIGAME,
        ScreenLoadManager.SCREEN_RUNNER,
    ];

    /// <summary>Half of the sittings begin in the game proper, the others in every scene in turn.</summary>
    private static string SceneOf(int sitting) =>
        sitting % 2 == 0
            ? Scenes[sitting / 2 % Scenes.Length]
            : ScenesOfTheGame[sitting / 2 % ScenesOfTheGame.Length];

    // scripts/toddler sets the two variables.
    [Fact]
    public void RandomInputBreaksNothingAndLeavesNothingStuck()
    {
        // To replay one failure, set TODDLER_FIRST to its sitting and TODDLER_INPUTS to 500, which
        // gives a single sitting.
        var first = Variable("TODDLER_FIRST", 0);
        // The division rounds down, so 1,200 inputs give two sittings; anything under 500 would
        // give none and is raised to one.
        var sittings = Math.Max(1, Variable("TODDLER_INPUTS", UsualInputs) / InputsPerSitting);
        var failures = new ConcurrentQueue<string>();
        // Without buffering, each worker takes one sitting when it is free, so a slow sitting does
        // not hold back others queued behind it.
        Parallel.ForEach(
            Partitioner.Create(
                Enumerable.Range(first, sittings),
                EnumerablePartitionerOptions.NoBuffering
            ),
            new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            sitting =>
            {
                // Catching the exception here lets the remaining sittings run; one that escaped
                // would keep the loop from starting more.
                if (Record.Exception(() => Sit(sitting)) is { } failure)
                    failures.Enqueue($"Sitting {sitting}, from {SceneOf(sitting)}: {failure}");
            }
        );

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    private static int Variable(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : usual;

    private static void Sit(int sitting)
    {
        // Every choice below draws from this one generator, so adding, removing or reordering a
        // draw changes what each sitting number replays.
        var random = new Random(sitting);
        var machine = new TestMachine();
        // Four sittings in five start from an earlier save, the rest from a fresh machine.
        if (random.Next(5) > 0)
            machine.WithSave(save => PlayedBefore(save, random));
        using var server = random.Next(4) == 0 ? Promotion(machine) : null;
        if (random.Next(4) == 0)
            machine.Store(stored => stored.SetString("UserPref", """{"data":{"user_id":"7"}}"""));
        using var game = TestGame.Launch(SceneOf(sitting), machine, seed: sitting);
        var living = game.Saved().dinosaur;

        var toddler = new Toddler(game, random);
        toddler.Play(InputsPerSitting);
        toddler.Leave();
        game.Run(SettlingTime);

        // Checked only after the settling time, when a load begun by the last input has had time
        // to end.
        Assert.False(ScreenLoadManager.Instance.IsLockScreen(), "The loading overlay stays.");
        ClosePopups(game);
        FinishWhatWasBegun(game);
        if (ScenesOfTheGame.Contains(game.Scene))
            BackOutOfTheGame(game);

        // Taken before the relaunch, as the save in Config afterwards is the one to compare it
        // with.
        var played = SaveFormat.Write(Config.DataSave);
        game.Relaunch();
        // Random play may bring more dinosaurs to life, but those alive at the launch must still
        // be there.
        Assert.Superset(living.ToHashSet(), Config.DataSave.dinosaur.ToHashSet());
        Assert.Equal(Text(played), Text(SaveFormat.Write(Config.DataSave)));
        Assert.Empty(game.Log.Printed);

        static string Text(byte[] save) => System.Text.Encoding.UTF8.GetString(save);
    }

    private static void PlayedBefore(DataSave save, Random random)
    {
        // The upper bound of Next is exclusive, so the added one allows a save that has reached
        // every dinosaur, and zero one that has reached none.
        var reached = random.Next(Constants.DinosaurCount + 1);
        for (var id = 0; id < reached; id++)
        {
            // Alive, waiting for its puzzle, or alive with a second set of bones.
            var stage = random.Next(4);
            if (stage > 0)
                save.WithAlive(id);
            // Stage 0 is found only, 1 is both alive and found, 2 and 3 are alive only.
            if (stage < 2)
                save.WithFound(id);
        }
        Prefs.Instance.MaxLevel = reached - 1;
        Prefs.Instance.IsFoundNew = random.Next(2) == 0;
        Prefs.Instance.Language =
            random.Next(2) == 0 ? TYPE_LANGUAGE.ENGLISH : TYPE_LANGUAGE.VIETNAMESE;
    }

    /// <summary>Brings the banner, the grid of other games, the rate popup and the account within reach.</summary>
    private static PromoServer Promotion(TestMachine machine)
    {
        var server = new PromoServer();
        server.AddBanner("banner");
        server.AddApp("app");
        server.Config["show_popup_rate_app"] = "1";
        server.Serve(machine);
        return server;
    }

    private static void ClosePopups(TestGame game)
    {
        // Each press gets a second of game time to take effect; a cover still there after eight
        // presses fails the sitting.
        for (var presses = 0; AppLoginUI.UIData.instance.IsCovering; presses++)
        {
            Assert.True(presses < 8, "A popup does not close.");
            game.Hit(Key.Escape);
            game.Run(1);
        }
    }

    private static void FinishWhatWasBegun(TestGame game)
    {
        // The puzzle is looked for after the dig is done, so one that is showing by then gets
        // finished too.
        if (game.Shows<GameManager>())
        {
            game.DigWholeCave();
            game.AwaitZoom();
        }
        if (game.Shows<GalleryDinosaurPuzzleItem>())
        {
            game.PlaceAllBones();
            game.AwaitLivingPage();
        }
    }

    /// <summary>The back key leads from anywhere to the title page, and from there out.</summary>
    private static void BackOutOfTheGame(TestGame game)
    {
        // Waits before each press, so a page just opened has a second to settle; eight presses
        // must be enough to quit.
        for (var presses = 0; !game.Runtime.IsQuitting; presses++)
        {
            Assert.True(presses < 8, $"The back key does not lead out of {game.Scene}.");
            game.Run(1);
            game.Hit(Key.Escape);
        }
        // Leaving must restore normal speed: a pause that outlasts its page would show here.
        Assert.Equal(1, game.Runtime.Time.Scale);
    }
}

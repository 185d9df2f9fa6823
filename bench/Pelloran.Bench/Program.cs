/*
 * Chooses what to run by the shape of the arguments and turns the outcome into an exit code: 0
 * when done, 1 when a comparison is over a limit, 2 for arguments that fit no case.
 */
using Pelloran.Bench;

switch (args)
{
    case ["start", var dataFolder]:
        // Launch reports the first frame itself, so there is nothing left to play.
        Player.Launch(dataFolder, _ => { });
        return 0;
    case ["tour", var dataFolder]:
        Player.Launch(dataFolder, Tour.Play);
        return 0;
    case ["tour", var dataFolder, var stop]:
        Player.Launch(dataFolder, player => Tour.PlayOne(player, stop));
        return 0;
    case ["save ten", var dataFolder]:
        Rounds.SaveAllTenAlive(dataFolder);
        return 0;
    // An unknown game or minutes that are no number fail the guard and end up at the usage
    // message.
    case ["play", var dataFolder, var game, var minutes]
        when LongPlay.Games.Contains(game) && double.TryParse(minutes, out var length):
        Player.Launch(
            dataFolder,
            player => LongPlay.Play(player, game, TimeSpan.FromMinutes(length)),
            measured: false
        );
        return 0;
    case ["compare", var baseline]:
        return Table.Print(new Rounds(baseline).Run()) ? 0 : 1;
    default:
        Console.Error.WriteLine("Run this through scripts/bench or scripts/long-play.");
        return 2;
}

/*
 * Checks what of a session survives a relaunch, where it is stored, and what happens when storing
 * or reading fails. Each test opens a game on a test machine and relaunches it, so the second
 * start sees only what the first left in the preferences or the protected store.
 */
using System.Text;
using Pelloran.Account;
using Pelloran.Account.Session;

namespace Pelloran.Tests.Account;

public sealed class SavedSessionTests
{
    /// <summary>
    /// The smallest record these tests need: both account keys, so the phone account is restored,
    /// and a user id and secret key to recognise it by.
    /// </summary>
    private const string Record =
        """{"account_type":2,"account":{"phoneNumber":"0912345678"},"data":{"user_id":"7","secret_key":"key"}}""";

    private static AppData Session => AppData.instance;

    [Fact]
    public void AFirstStartWritesNoSecret()
    {
        using var game = TestGame.Open();
        Assert.IsType<AppData.State.Offline>(Session.state.v);
        Assert.False(File.Exists(game.Runtime.Secrets.PathOf(SavedSession.UserPref)));
        Assert.False(File.Exists(game.Machine.PathOf(ProtectedStore.KeyFileName)));
    }

    [Fact]
    public void APlainRecordGoesOnlyOnceItIsSafeElsewhere()
    {
        var machine = new TestMachine().Store(plain =>
            plain.SetString(SavedSession.UserPref, Record)
        );
        // The key cannot be written, while the preferences can.
        var obstacle = Directory.CreateDirectory(machine.PathOf(ProtectedStore.KeyFileName));
        using var game = TestGame.Open(machine: machine);
        // The session is restored from the plain record, which stays because no protected copy
        // could be made.
        Assert.Equal(
            ("7", Record),
            (Session.UserId, machine.SavedPreferences().GetString(SavedSession.UserPref))
        );

        // With the directory gone the key can be written, so the next start moves the record and
        // removes the plain one. The start after that has only the protected copy to restore user
        // 7 from.
        obstacle.Delete();
        game.Relaunch();
        Assert.False(machine.SavedPreferences().HasKey(SavedSession.UserPref));
        game.Relaunch();
        Assert.Equal("7", Session.UserId);
    }

    [Fact]
    public void AnUnreadableRecordRestoresNothingAndIsLeftAlone()
    {
        using var game = TestGame.Open();
        // Written through the store itself, so it can be read back as bytes and only its content
        // is bad.
        game.Runtime.Secrets.Write(SavedSession.UserPref, "{ not json"u8.ToArray());
        game.Relaunch();
        // Gives the running game time in which it might save over the record, before the bytes are
        // compared.
        game.Run(1);
        Assert.IsType<AppData.State.Offline>(Session.state.v);
        Assert.Equal(
            "{ not json",
            Encoding.UTF8.GetString(game.Runtime.Secrets.Read(SavedSession.UserPref))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherFormKeepsTheLastStateEvenIfTheGameQuitsAtOnce(bool json)
    {
        using var game = TestGame.Open(
            machine: new TestMachine().Provide(new SavedSession { UsePrefOrFile = json })
        );
        Session.user.v!.parseJson(JsonReading.ParseObject(Record)!.Value, needAccount: true);
        // No frame is played before the relaunch, so the save cannot depend on a later update.
        Session.state.Put(new AppData.State.Connect());
        game.Relaunch();
        Assert.True(
            Session.user.v
                is {
                    account.v: AccountPhone { phoneNumber.v: "0912345678" },
                    data.v.secret_key.v: "key"
                }
        );

        Session.state.Put(new AppData.State.Connect());
        Session.state.Put(new AppData.State.Offline());
        // From here nothing more can be written, so Offline must already be stored. A save put off
        // until quitting would be lost, and the Connect before it could come back.
        game.Machine.Files.DiskFull = true;
        game.Relaunch();
        Assert.IsType<AppData.State.Offline>(Session.state.v);
    }
}

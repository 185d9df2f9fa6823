namespace Pelloran.Tests.Shell;

public sealed class PropTests
{
    [Fact]
    public void APooledObjectComesBackWithoutItsOldTimers()
    {
        using var game = TestGame.Empty();
        var (pool, template) = (game.Runtime.Scenes.Pool, new Template<SceneObject>(root => root));
        var effect = pool.Spawn(template);
        AutoDestroy.Attach(effect, 2);
        AutoPool.AttackPool(effect, 5);
        game.Run(2.1);

        Assert.Equal((false, false), (effect.Active, effect.IsDestroyed));
        Assert.Same(effect, pool.Spawn(template));
        Assert.Empty(effect.Components);
    }

    [Fact]
    public void AShareEndsAndGivesItsButtonBack()
    {
        using var game = TestGame.Open();
        var button = game.Root.ScreenRoot().IconButton(Icon.Camera, Spots.TopLeft());
        var share = game.Root.Add(new PluginShare { shareButton = button });
        share.ShareButtonTapped();
        share.ShareScreenShot("again", _ => Assert.Fail("Two shares ran at once."));
        Assert.False(button.Owner.Active);
        game.Step();

        Assert.Equal((true, false), (button.Owner.Active, PluginShare.isSharingScreenShot));
        Assert.Equal(["Already sharing screenshot - aborting"], game.Log.Errors);
    }

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 1f)]
    public void AHeldPressTweenStaysDownOnlyIfItMay(bool canBeHeld, float heldScale)
    {
        using var game = TestGame.Empty();
        var target = game.Root.ScreenRoot().Child("target", Place.Center(200, 200));
        target.Add(new BtnTween { ctx = target, canButtonBeHeldDown = canBeHeld });
        game.Press(game.PointOf(target));
        game.Run(0.5);
        Assert.Equal(heldScale, target.LocalScale.X);
        game.Release();
        game.Run(0.5);
        Assert.Equal(1, target.LocalScale.X);
    }

    [Theory]
    [InlineData("a@bc.de", true)]
    [InlineData("first.last@10.0.0.255", true)]
    [InlineData("someone@nowhere", false)]
    [InlineData(
        "a@aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.!",
        false
    )]
    [InlineData(null, false)]
    public void MailAddressesAreRecognised(string? address, bool valid) =>
        Assert.Equal(valid, Utils.validateEmail(address));
}

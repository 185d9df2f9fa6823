/*
 * Checks PerspectiveView by the colour of the middle pixel. One mesh holds a red face at depth 4
 * and a blue one at depth 6, both before an eye that looks along z. Moved vertices must show in
 * the next picture, changed pixels only once they are uploaded.
 */
using Pelloran.Engine.Meshes;
using SkiaSharp;

namespace Pelloran.Tests.Engine.Meshes;

public sealed class PerspectiveViewTests
{
    [Fact]
    public void TheNearestFaceThatLooksAtTheEyeShowsAndFollowsItsMeshAndUploads()
    {
        using var game = TestGame.Empty();
        var texture = new PixelTexture("Two colours", 2, 1);
        texture.SetPixels(0, 0, 2, [SKColors.Red, SKColors.Blue]);
        texture.Upload();
        Vector2[] redThenBlue =
        [
            .. Enumerable.Repeat(Vector2.Zero, 3),
            .. Enumerable.Repeat(Vector2.One, 3),
        ];
        var mesh = new Mesh("Two faces", [.. Face(4), .. Face(6)], redThenBlue, [0, 1, 2, 3, 4, 5]);
        game.Root.WorldCamera();
        game.Root.Child("Mesh").Add(new MeshRenderer(mesh, new("", Shader.Unlit, texture)));
        game.Root.Add(new PerspectiveView(0, new(Vector3.Zero, Vector3.UnitZ, focalLength: 5)));
        Assert.Equal(SKColors.Red, Middle());

        // Red drops out in three ways: at 8 it lies behind blue, at -4 behind the eye, and
        // reversed it turns its back.
        Vector3[][] redGoneFromView = [Face(8), Face(-4), [.. Enumerable.Reverse(Face(4))]];
        foreach (var red in redGoneFromView)
        {
            mesh.SetVertices([.. red, .. Face(6)]);
            Assert.Equal(SKColors.Blue, Middle());
        }

        texture.SetPixels(1, 0, 1, [SKColors.Lime]);
        Assert.Equal(SKColors.Blue, Middle());
        texture.Upload();
        Assert.Equal(SKColors.Lime, Middle());

        SKColor Middle() => game.PixelAt(640, 360);
        static Vector3[] Face(float depth) =>
            [new(-1, -1, depth), new(0, 1, depth), new(1, -1, depth)];
    }
}

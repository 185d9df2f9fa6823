/*
 * Builds a small jointed figure for tests from an SVG drawing and JSON clips. Read parses the two
 * into new FigureData, AddPuppet puts a Figure of it under the game's root, and AssertHandAt
 * checks where the arm's point has come to. Clips name the drawing's ids, so an id changed in one
 * has to change in the other.
 */
using System.Xml.Linq;

namespace Pelloran.Tests.Engine.Figures;

/// <summary>A black and white body, a red arm between its two colours, and a hidden blue lid.</summary>
internal static class Puppet
{
    /// <summary>
    /// Later shapes paint over earlier ones: the white square spans x 150 to 250 and hides the
    /// arm's first 50 units, leaving red from 250 to 350.
    /// </summary>
    public const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="200" viewBox="0 0 400 200" data-pivot="200 200">
          <g id="body" data-pivot="200 150">
            <rect x="100" y="100" width="200" height="100" fill="#000"/>
            <g id="arm" data-pivot="200 150">
              <rect x="200" y="130" width="150" height="40" fill="#F00"/>
              <circle id="point-hand" cx="300" cy="150" r="0"/>
            </g>
            <rect x="150" y="100" width="100" height="100" fill="#FFF"/>
          </g>
          <g id="lid" data-pivot="200 50" data-parent="body" opacity="0">
            <rect x="150" y="0" width="100" height="100" fill="#00F"/>
          </g>
        </svg>
        """;

    private const string Clips = """
        {
          "clips": {
            "slide": { "duration": 1, "body.x": [[0, 0], [1, 100]] },
            "raise": { "duration": 0.5, "arm.angle": 90, "lid.opacity": 1 },
            "lower": { "duration": 0.5, "arm.angle": -90, "body.y": 300 }
          }
        }
        """;

    public static FigureData Read(string clips = Clips, string drawing = Drawing) =>
        new(new SvgDrawing(XElement.Parse(drawing)), clips);

    public static Figure AddPuppet(this TestGame game, string clips = Clips) =>
        game.Root.Child("Puppet").Add(new Figure(Read(clips)));

    public static void AssertHandAt(this Figure figure, float x, float y)
    {
        var hand = figure.Point("hand").Position.XY();
        Assert.True(Vector2.Distance(hand, new(x, y)) < 0.01f, $"The hand is at {hand}.");
    }
}

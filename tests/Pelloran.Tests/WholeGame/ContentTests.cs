/*
 * Checks the content folder against the source text and the loaded game data. InTheCode runs a
 * pattern over the C# files under src, so a name in a branch that no test plays is still found.
 * Files lists the content once for the class, and Paths picks from it by ending. A literal must
 * keep the shape that its pattern expects, or it drops out of the check.
 */
using System.Text.RegularExpressions;
using Pelloran.Shell;
using SkiaSharp;

namespace Pelloran.Tests.WholeGame;

/// <summary>The content as a whole, against the names that the code uses, rare branches included.</summary>
public partial class ContentTests
{
    /// <summary>
    /// Relative paths with forward slashes, so that they compare with the literals in the code on
    /// any platform.
    /// </summary>
    private static readonly string[] Files =
    [
        .. Directory
            .GetFiles(ContentFiles.Root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ContentFiles.Root, file).Replace('\\', '/'))
            .Where(file => !file.StartsWith("fixtures/", StringComparison.Ordinal)),
    ];

    [Fact]
    public void EveryPathInTheCodeLeadsToContent()
    {
        // Literals whose first segment is no content folder, such as a media type, are passed
        // over.
        var folders = Files.Select(file => file.Split('/')[0]).ToHashSet();
        var paths = InTheCode(PathLiteral())
            .Where(match => folders.Contains(match.Groups["folder"].Value))
            .ToList();

        Assert.NotEmpty(paths);
        Assert.All(
            paths,
            match =>
            {
                // Of a path that is put together at run time, only the beginning is known.
                var path = Regex.Escape(match.Groups["path"].Value);
                // A whole path may omit its extension or name a folder: "a/rex" fits a/rex.svg and
                // a/rex/figure.svg but not a/rexy.svg. One that ends in "/" or runs into "{" need
                // only begin some file's path.
                var isWhole = match.Groups["end"].Value != "{" && !path.EndsWith('/');
                Assert.Contains(
                    Files,
                    file => Regex.IsMatch(file, isWhole ? $"^{path}($|[./])" : $"^{path}")
                );
            }
        );
    }

    [Fact]
    public void EveryNameThatTheCodePlaysIsASoundOrAFiguresClip()
    {
        using var game = TestGame.Open();
        var clips = Paths("/figure.svg")
            .SelectMany(folder => FigureData.Load(folder).Clips)
            .Select(clip => clip.Name);
        var played = InTheCode(PlayedName()).Select(match => match.Groups["name"].Value).ToList();

        // A known name must turn up, or a pattern that had stopped matching would let the next
        // assertion pass on an empty list.
        Assert.Contains("dapda", played);
        Assert.Empty(played.Except(clips).Except(SoundManager.Instance!.soundMap.Keys));
    }

    [Fact]
    public void EveryDictionaryRowIsWrittenAndSpokenInBothLanguages()
    {
        using var game = TestGame.Empty();
        var (texts, voices) = (LanguageAssets.Instance.TextDict, LanguageAssets.Instance.SoundDict);

        Assert.All(
            InTheCode(RowConstant()).Select(match => match.Groups["row"].Value).Select(int.Parse),
            row => Assert.InRange(row, 0, texts.keys.Count - 1)
        );
        // A text of blanks or punctuation alone fails, since it has no word character.
        Assert.All(texts.english.Concat(texts.vietnamese), text => Assert.Matches(@"\w", text));
        Assert.All(
            voices.english.Concat(voices.vietnamese),
            voice => Assert.True(voice is { Length: > 0.3f })
        );
    }

    [Fact]
    public void EveryRecordingReadsAndEveryDrawingShowsSomething()
    {
        using var game = TestGame.Empty();
        Assert.All(Paths(".ogg"), path => Assert.True(game.Runtime.Audio.Clip(path).Length > 0));

        var ofScenes = SceneCatalog.All.SelectMany(scene => scene.Art().Concat(scene.LaterArt()));
        Assert.All(
            Paths(".svg").Select(Art.Sprite).Union(ofScenes),
            sprite =>
            {
                // The factor shrinks as the drawing grows, which keeps large art cheap: 256 by 64
                // pixels gives 64 / 128 = 0.5.
                using var image = sprite.Rasterise(
                    64 / MathF.Sqrt(sprite.PixelSize.X * sprite.PixelSize.Y)
                );
                using var pixels = SKBitmap.FromImage(image);
                Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
            }
        );
    }

    private static IEnumerable<string> Paths(string ending) =>
        Files
            .Where(file => file.EndsWith(ending, StringComparison.Ordinal))
            .Select(file => file[..^ending.Length]);

    /// <summary>
    /// Climbs from the test's output folder to the one with the solution file, so the tests must
    /// run from somewhere beneath it. Files are read only as the result is enumerated.
    /// </summary>
    private static IEnumerable<Match> InTheCode(Regex pattern)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Pelloran.slnx")))
            root = root.Parent!;
        return Directory
            .EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => pattern.Matches(File.ReadAllText(file)));
    }

    /// <summary>
    /// The lookbehind skips a literal that has // earlier on its line. The end group records
    /// whether the literal closed, met an interpolation or reached a "#".
    /// </summary>
    [GeneratedRegex("""(?<!//.*)"(?<path>(?<folder>[a-z]+)/[\w./-]*)(?<end>["{#])""")]
    private static partial Regex PathLiteral();

    [GeneratedRegex("""\b(?:Play\w*|Queue|Speak|Duration)\(\s*"(?<name>[\w-]+)["]""")]
    private static partial Regex PlayedName();

    [GeneratedRegex(@"const int \w+Row = (?<row>\d+);")]
    private static partial Regex RowConstant();
}

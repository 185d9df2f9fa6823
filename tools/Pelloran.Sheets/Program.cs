/*
 * Turns the command line into one sheet and writes it as a PNG. The runtime comes first, because
 * saving a sheet renders through the current one, and the dinosaurs are registered before any
 * layout asks for them.
 */
using Pelloran.Game.Content;
using Pelloran.Sheets;

const string Usage = """
    Draws the game's figures with the game's own renderer.

      figures OUT.png [CLIP [PROGRESS]]   all ten dinosaurs, at 0 to 1 of a clip
      skeletons OUT.png                   their bones on their silhouettes
      strips OUT.png FOLDER [CLIP...]     the clips of a figure such as dinosaurs/minmi
    """;

var scratch = Directory.CreateTempSubdirectory();
try
{
    using var runtime = new Runtime(new() { DataFolder = scratch.FullName });
    Dinosaurs.Register(runtime.Resources);
    var sheet = args switch
    {
        ["figures", _] => Layouts.Figures("idle", 0),
        ["figures", _, var clip] => Layouts.Figures(clip, 0.5f),
        ["figures", _, var clip, var at] => Layouts.Figures(clip, SvgDrawing.Numbers(at)[0]),
        ["skeletons", _] => Layouts.Skeletons(),
        ["strips", _, var folder, .. var clips] => Layouts.Strips(FigureData.Load(folder), clips),
        _ => throw new ArgumentException(Usage),
    };
    // Every accepted form has the output path second, so this index exists.
    sheet.Save(args[1]);
    return 0;
}
catch (Exception fault)
    when (fault is ArgumentException or FormatException or IOException or InvalidDataException)
{
    Console.Error.WriteLine(fault.Message);
    return 2;
}
finally
{
    // The runtime, declared inside the try block, is disposed of before its data folder goes.
    scratch.Delete(recursive: true);
}

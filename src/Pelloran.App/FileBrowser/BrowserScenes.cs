using Pelloran.Editors;

namespace Pelloran.FileBrowser;

/// <summary>The developers' two file browsers. Nothing in the game leads to them.</summary>
public static class BrowserScenes
{
    public static Scene Browse { get; } =
        new("FileBrowser", root => root.Add(new InitFileSystemBrowser(root.ToolScreen())))
        {
            Art = Icons,
        };

    public static Scene Edit { get; } =
        new("FileEdit", root => root.Add(new InitFileEdit(root.ToolScreen()))) { Art = Icons };

    private static IEnumerable<Sprite> Icons() =>
        [.. ToolLook.AllIcons, Icon.File.Sprite(), Icon.Folder.Sprite()];
}
